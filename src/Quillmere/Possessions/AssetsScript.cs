using System.Globalization;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Possessions;

/// <summary>An item of the shop, or one the player owns.</summary>
public sealed class AssetScript : Component
{
    public bool purchased;
    public string item = "";
    public int price;
    public int value;
    public int condition;
    public string type = "";
    public string purchaseText = "";
    public AssetsScript assets = null!;
    public PlayerScript player = null!;
    public Label label = null!;
    public Label detail = null!;

    /// <summary>A shop item's click buys it; an owned item's click does nothing.</summary>
    public void Selected()
    {
        if (purchased) return;
        assets.currentAsset = this;
        assets.Purchase();
    }

    /// <summary>What an entry reads when it is made.</summary>
    public void WriteLabel()
    {
        label.Text = purchased ? item : item + " (" + price + ")";
        detail.Text = purchased ? "Condition: " + condition + "%" : type;
    }
}

/// <summary>The shop, the player's owned items, and the owned cars and houses.</summary>
public sealed partial class AssetsScript
{
    public const string Technology = "Technology";
    public const string Equipment = "Equipment";

    public List<AssetScript> items = [];
    public List<AssetScript> assets = [];
    public ScrollList assetsTechnology = null!;
    public ScrollList assetsEquipment = null!;
    public AssetScript currentAsset = null!;
    public List<CarScript> carsAssetts = [];
    public List<HouseScript> housesAssetts = [];
    public Widget asset = null!;
    public PlayerScript player = null!;
    public GameManager gameManager = null!;

    public void Purchase()
    {
        if (player.bankBalance < currentAsset.price)
        {
            // Nothing changes; the player is only told why nothing happened.
            gameManager.Notify(CannotAfford(currentAsset, player.bankBalance));
            return;
        }
        player.bankBalance -= currentAsset.price;
        gameManager.Notify("You bought " + currentAsset.purchaseText);
        AddEquipment();
    }

    public void AddEquipment()
    {
        var container = currentAsset.type switch
        {
            Technology => assetsTechnology,
            Equipment => assetsEquipment,
            _ => null,
        };
        if (container is null) return;
        var copy = Widget.Instantiate(currentAsset.Owner, container).GetComponent<AssetScript>()!;
        copy.purchased = true;
        copy.condition = 100;
        copy.WriteLabel();
        assets.Add(copy);
    }

    public void Gift() => AddEquipment();

    public static string CannotAfford(AssetScript item, long bankBalance) =>
        "You cannot afford " + item.purchaseText + ": it costs " + item.price.ToString(CultureInfo.InvariantCulture)
        + " and you have " + bankBalance.ToString("N2", CultureInfo.InvariantCulture) + ".";

    public static readonly Colour Unaffordable = Theme.MutedText.WithAlpha(0.75f);

    /// <summary>Every frame while the shop is on screen: what the player cannot afford is greyed.</summary>
    public void Refresh()
    {
        if (items.Count == 0 || !items[0].Owner.ActiveInHierarchy) return;
        foreach (var item in items)
        {
            bool affordable = player.bankBalance >= item.price;
            item.label.Colour = affordable ? Theme.Text : Unaffordable;
            item.detail.Colour = affordable ? Theme.MutedText : Theme.Disabled;
        }
    }

    /// <summary>Owned items with a name, for activities that need them.</summary>
    public AssetScript? Owned(string name) => assets.Find(a => a.item == name);

    /// <summary>An owned car goes, its row with it.</summary>
    public void LoseCar(CarScript car)
    {
        carsAssetts.Remove(car);
        car.Owner?.Destroy();
    }

    /// <summary>The owned item at <paramref name="at"/> goes, its row with it.</summary>
    public void LoseItem(int at)
    {
        assets[at].Owner.Destroy();
        assets.RemoveAt(at);
    }
}
