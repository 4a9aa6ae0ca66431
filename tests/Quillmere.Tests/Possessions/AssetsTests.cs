/*
 * Plays the shop through its buttons and checks the money, the owned items, their rows and the
 * popups. InTheShop opens the page, ShopItem picks an entry from the game's own list, and Buy
 * presses its row and runs a frame so the page can catch up. Shop entries and owned items both
 * have rows found by RowOf, but a press on an owned one only describes it. The birthday test skips
 * the buttons and scripts the random draws instead.
 */
using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

public class AssetsTests
{
    private static Item ShopItem(TestGame game, Func<Item, bool> which) => game.Screen.Assets.items.First(which);

    /// <summary>
    /// Leaves the game on the shop page. Settle follows each press so that one page change has
    /// finished before the next button is looked for; the final check stops a test early if the
    /// page never opened. The default argument holds a null Random, which is passed on to TestGame.
    /// </summary>
    private static TestGame InTheShop(IRandomSourceOrNull dice = default)
    {
        var game = new TestGame(dice.Random);
        game.Frame();
        game.Press("playerButton");
        game.Settle();
        game.Press("shopButton");
        game.Settle();
        Assert.True(game.Screen.SubPages[0].Shown);
        return game;
    }

    /// <summary>
    /// Throws if the item has no row, so asking for a label also checks that one exists.
    /// </summary>
    private static Label Label(TestGame game, Item item) => game.Screen.ShopPage.RowOf(item)!.label;

    public readonly record struct IRandomSourceOrNull(Quillmere.Core.IRandomSource? Random);

    /// <summary>
    /// Presses the item's row, whether or not that leads to a purchase. The click itself must be
    /// accepted even for an item that is too dear or already owned, so callers check the effect
    /// afterwards.
    /// </summary>
    private static void Buy(TestGame game, Item item)
    {
        Assert.True(game.Screen.ShopPage.RowOf(item)!.button.Click());
        game.Frame();
    }

    [Fact]
    public void Buying_takes_the_price_shows_a_popup_and_adds_the_item()
    {
        using var game = InTheShop();
        var assets = game.Screen.Assets;
        var laptop = ShopItem(game, i => i.item == "Laptop");
        Assert.Equal($"Laptop ({laptop.price})", Label(game, laptop).Text);
        // Enough for exactly two laptops with 5 left over, so the third press further down is one
        // that cannot be paid for.
        game.Player.bankBalance = laptop.price * 2 + 5;
        Buy(game, laptop);
        Buy(game, laptop);
        Assert.Equal(5, game.Player.bankBalance);
        Assert.Equal(2, assets.assets.Count);
        // An owned item starts at condition 100, and its row shows the name without the price that
        // the shop's row has.
        Assert.All(assets.assets, a => Assert.True(a.purchased && a.condition == 100 && Label(game, a).Text == "Laptop"));
        Assert.Equal(2, game.Screen.ShopPage.assetsTechnology.Children.Count);
        Assert.Equal(2, game.Manager.Home().popupContent.Children.Count);
        Assert.Equal("You bought " + laptop.purchaseText, game.Manager.HomeMessage());

        // A purchase that can't be afforded is ignored; owned entries buy nothing when pressed.
        Buy(game, laptop);
        // Clears the popups over a copied list, since destroying one changes the children, before
        // moving to the possessions page where the owned rows are pressed.
        game.Screen.Manager.Home().popupContent.Children.ToList().ForEach(p => p.Destroy());
        game.Screen.SubPageBackButtons[0].Click();
        game.Settle();
        game.Press("possessionsButton");
        game.Settle();
        Buy(game, assets.assets[0]);
        Assert.Equal(2, assets.assets.Count);
        Assert.Equal(5, game.Player.bankBalance);
    }

    /// <summary>
    /// Having exactly the price is enough; one less is not.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void What_cannot_be_afforded_is_greyed_and_a_tap_says_so_without_changing_anything(int offset, bool affordable)
    {
        using var game = InTheShop();
        var radio = ShopItem(game, i => i.item == "Radio");
        // Dearer than the radio and so out of reach in both cases, which shows that each row is
        // judged by its own price.
        var dearer = ShopItem(game, i => i.price > radio.price);
        game.Player.bankBalance = radio.price + offset;
        game.Frame();
        Assert.Equal(affordable ? Theme.Text : ShopPage.Unaffordable, Label(game, radio).Colour);
        Assert.Equal(ShopPage.Unaffordable, Label(game, dearer).Colour);
        // If the two colours were ever made the same, the checks above would pass without showing
        // anything.
        Assert.NotEqual(Theme.Text, ShopPage.Unaffordable);
        Assert.Equal($"Radio ({radio.price})", Label(game, radio).Text);
        if (affordable) return;

        Buy(game, radio);
        Assert.Equal(radio.price - 1, game.Player.bankBalance);
        Assert.Empty(game.Screen.Assets.assets);
        Assert.Single(game.Manager.Home().popupContent.Children);
        // The price is shown as a whole number and the balance with two decimals: at 40 for the
        // radio the text ends "it costs 40 and you have 39.00."
        Assert.Equal($"You cannot afford {radio.purchaseText}: it costs {radio.price} and you have {radio.price - 1}.00.",
            game.Manager.HomeMessage());
        // Money coming in lifts the grey on the next frame.
        game.Player.bankBalance = radio.price;
        game.Frame();
        Assert.Equal(Theme.Text, Label(game, radio).Colour);
    }

    [Fact]
    public void Greying_the_shop_each_frame_allocates_nothing()
    {
        using var game = InTheShop();
        var shop = game.Screen.ShopPage;
        // One refresh before measuring, so that anything allocated only the first time is not
        // counted.
        shop.Refresh();
        // Counts this thread's allocations only, so tests running in parallel do not disturb it.
        // The loop of 100 makes even an occasional allocation show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) shop.Refresh();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Items_that_are_not_kept_still_cost_money_and_show_the_popup()
    {
        using var game = InTheShop();
        // Technology and Equipment are the kinds that stay with the player; this picks the first
        // item of any other kind.
        var treat = ShopItem(game, i => i.type is not ("Technology" or "Equipment"));
        game.Player.bankBalance = treat.price;
        Buy(game, treat);
        Assert.Equal(0, game.Player.bankBalance);
        Assert.Empty(game.Screen.Assets.assets);
        Assert.Single(game.Manager.Home().popupContent.Children);
    }

    [Fact]
    public void Birthday_gifts_from_six_to_eighteen_are_free_shop_items()
    {
        var dice = new ScriptedRandom(4);
        using var game = new TestGame(dice);
        game.Frame();
        var p = game.Player;
        var items = game.Screen.Assets.items;
        int equipment = items.FindIndex(i => i.type == "Equipment");
        p.age = 5;
        p.bankBalance = 0;
        // Clears the draws made while the game started, so that the indexes into Asked count from
        // this birthday.
        dice.Asked.Clear();
        dice.Then(2, equipment, -2);     // growth, the gift, then looks drift
        p.Age();
        // The second draw chooses the gift, and its range covers the whole item list, first to
        // last.
        Assert.Equal((0, items.Count - 1), dice.Asked[1]);
        Assert.Equal(0, p.bankBalance);
        // The wording depends on whether this life has a father, so the test reads that from the
        // game instead of assuming it.
        var giver = game.Screen.Relationships.noFather ? "Your Mother has given you " : "Your parents have given you ";
        Assert.Contains(giver + items[equipment].purchaseText + " for your birthday", game.Log);
        Assert.Single(game.Screen.ShopPage.assetsEquipment.Children);

        // The other end of the range: this birthday is the nineteenth, so there is no gift and no
        // line in the log.
        p.age = 18;
        int lines = game.Log.Count;
        p.Age();
        Assert.Equal(lines, game.Log.Count);
        Assert.Single(game.Screen.ShopPage.assetsEquipment.Children);
    }

    [Fact]
    public void An_owned_item_pressed_says_what_it_cost_and_its_condition()
    {
        using var game = InTheShop();
        var assets = game.Screen.Assets;
        var radio = ShopItem(game, i => i.item == "Radio");
        game.Player.bankBalance = radio.price;
        Buy(game, radio);
        game.Screen.Manager.Home().popupContent.Children.ToList().ForEach(p => p.Destroy());
        var owned = Assert.Single(assets.assets);
        // Set to something other than the starting 100, so the message has to read the item's real
        // condition.
        owned.condition = 87;
        game.Screen.SubPageBackButtons[0].Click();
        game.Settle();
        game.Press("possessionsButton");
        game.Settle();
        // Presses the owned row. The checks after it show that this bought no second radio and
        // took no money.
        Buy(game, owned);
        Assert.Equal("Radio: bought for 40, in 87% condition", game.Manager.HomeMessage());
        Assert.Single(assets.assets);
        Assert.Equal(0, game.Player.bankBalance);
    }
}
