using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>The shop's rows and the owned technology and equipment, copied from the shop or the blank item.</summary>
public sealed class ShopPage : IShopPage
{
    public static readonly Colour Unaffordable = Theme.MutedText.WithAlpha(0.75f);

    public AssetsScript assets = null!;
    public Widget asset = null!;
    public ScrollList assetsTechnology = null!, assetsEquipment = null!;

    public AssetScript NewOwned(AssetScript? of, bool technology) =>
        Widget.Instantiate(of?.Owner ?? asset, technology ? assetsTechnology : assetsEquipment).GetComponent<AssetScript>()!;

    public void Written(AssetScript item) => item.WriteLabel();

    public void Removed(AssetScript item) => item.Owner.Destroy();

    public void CarLost(CarScript car) => car.Owner?.Destroy();

    /// <summary>Every frame while the shop is on screen: what the player cannot afford is greyed.</summary>
    public void Refresh()
    {
        var items = assets.items;
        if (items.Count == 0 || !items[0].Owner.ActiveInHierarchy) return;
        foreach (var item in items)
        {
            bool affordable = assets.player.bankBalance >= item.price;
            item.label.Colour = affordable ? Theme.Text : Unaffordable;
            item.detail.Colour = affordable ? Theme.MutedText : Theme.Disabled;
        }
    }
}
