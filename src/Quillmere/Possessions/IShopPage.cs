namespace Quillmere.Possessions;

/// <summary>What shows the shop and the owned items: the rules keep the entries, the page their rows.</summary>
public interface IShopPage
{
    /// <summary>A copy of a shop item, or of the blank item when none, in the owned technology or equipment.</summary>
    AssetScript NewOwned(AssetScript? of, bool technology);

    /// <summary>An entry's words changed.</summary>
    void Written(AssetScript item);

    /// <summary>An owned item goes.</summary>
    void Removed(AssetScript item);

    /// <summary>An owned car goes.</summary>
    void CarLost(CarScript car);
}
