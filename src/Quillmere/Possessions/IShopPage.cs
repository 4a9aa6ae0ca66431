namespace Quillmere.Possessions;

/// <summary>What shows the shop and the owned items: the rules keep the entries, the page their rows.</summary>
public interface IShopPage
{
    /// <summary>An item joins the owned technology or equipment.</summary>
    void Added(AssetScript item, bool technology);

    /// <summary>An owned item goes.</summary>
    void Removed(AssetScript item);

    /// <summary>An owned car goes.</summary>
    void CarLost(CarScript car);
}
