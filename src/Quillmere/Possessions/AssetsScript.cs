namespace Quillmere.Possessions;

/// <summary>An item of the shop or an owned item.</summary>
public sealed class AssetScript : Ui.Component
{
    public string assetName = "";
    public string type = "";
    public long price;
    public string purchaseText = "";
}

/// <summary>The shop's items and what the player owns.</summary>
public sealed class AssetsScript
{
    public List<AssetScript> items = [];
    public AssetScript currentAsset = null!;

    /// <summary>Gives the current item to the player without taking money.</summary>
    public void Gift() { }
}
