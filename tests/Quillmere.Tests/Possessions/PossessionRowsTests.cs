/*
 * Checks that the row a page shows for a possession follows the object behind it through buying,
 * selling, refreshing and restoring. Each test gets the row through RowOf and compares its texts
 * and parent widget with expected values. One test opens a second TestGame on the first one's
 * folder to restore the life; the others use PossessionsFixture, whose dice can be scripted.
 */
using Quillmere.Core;
using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

/// <summary>The rows the pages make for the shop's items, the houses and the cars, read as the player sees them.</summary>
public class PossessionRowsTests
{
    [Fact]
    public void A_bought_item_gets_an_owned_row_and_a_restored_life_makes_it_again()
    {
        using var game = new TestGame(new SeededRandom(3));
        game.Frame();
        game.Press("playerButton");
        game.Settle();
        game.Press("shopButton");
        game.Settle();
        var shop = game.Screen.ShopPage;
        var laptop = game.Screen.Assets.items.First(i => i.item == "Laptop");
        var shopRow = shop.RowOf(laptop)!;
        Assert.Equal(($"Laptop ({laptop.price})", "Technology"), (shopRow.label.Text, shopRow.detail.Text));
        game.Player.bankBalance = laptop.price;
        Assert.True(shopRow.button.Click());
        var owned = Assert.Single(game.Screen.Assets.assets);
        // Buying makes a separate object for the owner, so the shop's item and the owned one each
        // have a row of their own.
        Assert.NotSame(laptop, owned);
        var row = shop.RowOf(owned)!;
        Assert.Same(shop.assetsTechnology, row.row.Parent);
        Assert.Equal(("Laptop", "Condition: 100%"), (row.label.Text, row.detail.Text));
        // The shop's row still sells it.
        Assert.Equal($"Laptop ({laptop.price})", shopRow.label.Text);
        game.Frame();
        // The second game shares the folder but has another seed, so a matching laptop must come
        // from the save and not from repeated draws.
        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        var restored = Assert.Single(again.Screen.Assets.assets);
        var againRow = again.Screen.ShopPage.RowOf(restored)!;
        Assert.Same(again.Screen.ShopPage.assetsTechnology, againRow.row.Parent);
        Assert.Equal(("Laptop", "Condition: 100%"), (againRow.label.Text, againRow.detail.Text));
        // A restored item starts from the blank one, which ends holding the shop's last item.
        Assert.Equal(again.Screen.Assets.items[^1].purchaseText, restored.purchaseText);
    }

    [Fact]
    public void An_owned_house_row_follows_its_value_and_condition_on_the_next_frame()
    {
        using var f = new PossessionsFixture();
        var h = Owned.House(f.Game, 3, "Cottage", 50);
        f.Game.Screen.Assets.housesAssetts.Add(h);
        var row = f.Markets.RowOf(h)!;
        // 10,000 / 2 + 5,000 x 50 / 100 = 7,500.
        Assert.Equal(("3 Bedroom Cottage", "7,500  ·  Condition 50/100"), (row.label.Text, row.detail.Text));
        (h.condition, h.value) = (80, House.Value(10_000, 80));
        // Changing the house does not touch its row: the old text stays until Refresh reads the
        // fields again.
        Assert.Equal("7,500  ·  Condition 50/100", row.detail.Text);
        f.Markets.Refresh();
        // 5,000 + 5,000 x 80 / 100 = 9,000.
        Assert.Equal("9,000  ·  Condition 80/100", row.detail.Text);
    }

    [Fact]
    public void A_market_car_is_one_of_the_catalogue_records_and_its_row_moves_to_the_owned_cars_when_bought()
    {
        using var f = new PossessionsFixture();
        f.Game.Manager.dateYear = 2030;
        // In 2030 the first model's years, 2000 to 2010, are over, while the second's, 2020 to
        // 2040, are running.
        f.Catalogue(f.Model("Old", "Hatch", 2000, 2010, 20000), f.Model("Current", "SUV", 2020, 2040, 30000));
        // The second model, new this year, in its third paint.
        f.Dice.Then(1, 1, 2);
        f.Cars.Age();
        var car = f.Cars.carsForSale[0];
        // Catalogue stores a renumbered copy of each model, so the car is compared with the entry
        // in the list and not with what Model returned.
        Assert.Same(f.Cars.cars[1], car.model);
        var row = f.Markets.RowOf(car)!;
        Assert.Same(f.Markets.carsForSaleContent, row.row.Parent);
        // The third paint has index 2, and the fixture makes it 0x102030 x 3 = 0x306090.
        Assert.Equal(("car/SUV", Colour.Hex(0x306090)), (row.image.Picture, row.image.Tint));
        f.Markets.Refresh();
        Assert.Equal(("New Current", "30,000.00"), (row.nameText.Text, row.valueText.Text));

        // Exactly the price, so the purchase must leave 0.
        f.Bank = 30_000;
        f.Game.Press("playerButton");
        f.Game.Settle();
        f.Game.Press("carsButton");
        f.Game.Settle();
        Assert.True(row.button.Click());
        Assert.True(f.Markets.carPurchaseButton.Click());
        Assert.Equal(0, f.Bank);
        // The purchase moves the same row to another parent instead of building a new one, so the
        // reference taken earlier still serves for the sale below.
        Assert.Same(row, f.Markets.RowOf(car));
        Assert.Same(f.Markets.assetsCars, row.row.Parent);
        Assert.Equal(("Current", "", "2030  ·  Condition 100/100"), (row.nameText.Text, row.valueText.Text, row.detailText.Text));
        Assert.Equal((false, true), (row.valueText.ActiveSelf, row.detailText.ActiveSelf));
        // Selling, from the possessions, takes the row away with the car.
        f.Game.Screen.GoBack();
        f.Game.Settle();
        f.Game.Press("possessionsButton");
        f.Game.Settle();
        Assert.True(row.button.Click());
        Assert.True(f.Markets.sellCarButton.Click());
        Assert.Null(f.Markets.RowOf(car));
        Assert.True(row.row.Destroyed);
    }
}
