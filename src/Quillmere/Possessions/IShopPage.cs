namespace Quillmere.Possessions;

/// <summary>What shows the shop and the owned items: the rules keep the entries, the page their rows.</summary>
public interface IShopPage
{
    /// <summary>An item joins the owned technology or equipment.</summary>
    void Added(Item item, bool technology);

    /// <summary>An owned item goes.</summary>
    void Removed(Item item);

    /// <summary>An owned car goes.</summary>
    void CarLost(Car car);
}
