using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Possessions;

/// <summary>An item of the shop, or one the player owns.</summary>
public sealed class Item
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

    /// <summary>A shop item's click buys it; an owned item's says what it cost and how worn it is.</summary>
    public void Selected()
    {
        if (purchased)
        {
            assets.gameManager.Notify(item + ": bought for " + price.ToString(CultureInfo.InvariantCulture) + ", in "
                                      + condition.ToString(CultureInfo.InvariantCulture) + "% condition");
            return;
        }
        assets.currentAsset = this;
        assets.Purchase();
    }

    /// <summary>What an entry's row reads: the name, with the price while it is for sale.</summary>
    public string Caption => purchased ? item : item + " (" + price + ")";

    /// <summary>An owned item's condition, or a shop item's type.</summary>
    public string Detail => purchased ? "Condition: " + condition + "%" : type;

    /// <summary>A copy of the entry, as bought or restored.</summary>
    public Item Copy() => (Item)MemberwiseClone();
}

/// <summary>The shop, the player's owned items, and the owned cars and houses.</summary>
public sealed partial class AssetsScript
{
    public const string Technology = "Technology";
    public const string Equipment = "Equipment";

    public List<Item> items = [];
    /// <summary>The ages from and to which each shop item suits a birthday gift, by the item's place in <see cref="items"/>.</summary>
    public List<(int From, int To)> giftAges = [];
    /// <summary>The toys of a small child's birthdays, each as it is said ("a wooden train").</summary>
    public List<string> toys = [];
    public List<Item> assets = [];
    public IShopPage page = null!;
    /// <summary>What a restored item starts from: it ends holding the shop's last item, as it always has.</summary>
    public Item blank = new();
    public Item currentAsset = null!;
    public List<Car> carsAssetts = [];
    public List<House> housesAssetts = [];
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
        if (currentAsset.type is not (Technology or Equipment)) return;
        var copy = currentAsset.Copy();
        copy.purchased = true;
        copy.condition = 100;
        page.Added(copy, currentAsset.type == Technology);
        assets.Add(copy);
    }

    public void Gift() => AddEquipment();

    /// <summary>Whether the shop item suits a birthday gift at this age.</summary>
    public bool GiftAt(Item item, int age)
    {
        int at = items.IndexOf(item);
        return at >= 0 && at < giftAges.Count && age >= giftAges[at].From && age <= giftAges[at].To;
    }

    public static string CannotAfford(Item item, long bankBalance) =>
        "You cannot afford " + item.purchaseText + ": it costs " + item.price.ToString(CultureInfo.InvariantCulture)
        + " and you have " + bankBalance.ToString("N2", CultureInfo.InvariantCulture) + ".";

    /// <summary>Owned items with a name, for activities that need them.</summary>
    public Item? Owned(string name) => assets.Find(a => a.item == name);

    /// <summary>An owned car goes, its row with it.</summary>
    public void LoseCar(Car car)
    {
        carsAssetts.Remove(car);
        page.CarLost(car);
    }

    /// <summary>The owned item at <paramref name="at"/> goes, its row with it.</summary>
    public void LoseItem(int at)
    {
        page.Removed(assets[at]);
        assets.RemoveAt(at);
    }
}
