/*
 * Checks that houses and cars survive a save and a restore, and that damaged saves are refused.
 * Furnished builds a life with two owned houses and two owned cars, one of each bought outright
 * and one on credit, and overwrites their fields with distinctive values. Both tests take a
 * SaveDataScript snapshot of that life: one compares it with a snapshot of a second game opened on
 * the same folder, the other spoils it and hands it to SaveCheck.Problem.
 */
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Possessions;
using Quillmere.Tests.Persistence;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

public class PossessionsSaveTests
{
    /// <summary>A life with houses and cars on the market, owned outright, on a mortgage and on finance.</summary>
    private static TestGame Furnished()
    {
        var game = new TestGame(new SeededRandom(11));
        game.Frame();
        game.Player.age = 40;
        game.Player.bankBalance = 50_000_000;
        game.Manager.dateYear = 2031;
        game.Screen.Houses.Age();
        game.Screen.Cars.Age();
        var (houses, cars) = (game.Screen.Houses, game.Screen.Cars);

        houses.houses[0].Selected();
        houses.Purchase();
        // Index 0 again: the house just bought has left the market list, so this is another one.
        houses.houses[0].Selected();
        houses.Mortgage();
        game.Screen.MarketsPage.mortgageTerm.Value = 23;
        houses.PurchaseMortgage();
        var (outright, mortgaged) = (houses.Owned[0], houses.Owned[1]);
        (outright.garden, outright.condition, outright.price, outright.value) = (true, 41, 123_457, 87_001);
        (mortgaged.bedrooms, mortgaged.bathrooms, mortgaged.garageCars, mortgaged.drivewayCars) = (7, 5, 3, 9);
        (mortgaged.condition, mortgaged.price, mortgaged.value, mortgaged.mortgagePayments) = (63, 777_777, 555_555, 4_321);
        mortgaged.mortgageDuration = 19;
        // One more than the payment of 4,321 set above, so a restore that added up the payments
        // instead of reading the saved total would give a different figure. The cars' 613 against
        // 612 works the same way.
        houses.monthlyMortgage = 4_322;

        cars.carsForSale[0].Selected();
        cars.Purchase();
        cars.carsForSale[0].Selected();
        cars.Finance();
        game.Screen.MarketsPage.financeTerm.Value = 6;
        game.Screen.MarketsPage.Refresh();
        cars.PurchaseFinance();
        var (owned, financed) = (cars.Owned[0], cars.Owned[1]);
        (owned.mileage, owned.condition, owned.year, owned.value, owned.broken) = (34_567, 58, 2017, 6_543, true);
        (financed.mileage, financed.condition, financed.year, financed.value) = (8_765, 92, 2029, 23_456);
        (financed.financeDuration, financed.financePayments, financed.colour) = (5, 612, 2);
        // The colour was written straight to the car, so the row's tint is set by hand to match
        // it.
        game.Screen.MarketsPage.RowOf(financed)!.image.Tint = MarketsPage.Paint(financed);
        cars.monthlyFinance = 613;
        game.Frame();
        return game;
    }

    [Fact]
    public void Houses_and_cars_in_every_state_restore_with_all_their_fields()
    {
        using var game = Furnished();
        var saved = new SaveDataScript(game.Manager);
        // Market and owned entries share one list per field. The 13 market houses take places 0 to
        // 12 and the owned ones 13 and 14, so the slice from 12 starts at the last market house.
        // The owned cars take places 0 and 1, and the first car for sale is at 2.
        Assert.Equal((13, 2, 18, 2), (saved.housesCount, saved.housesAssettsCount, saved.carsForSaleCount, saved.carsAssettsCount));
        // Houses: the market first; cars: the owned ones first.
        Assert.Equal([false, true, true], saved.purchasedHouse[12..]);
        Assert.Equal([true, true, false], saved.purchased[..3]);

        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        var restored = new SaveDataScript(again.Manager);
        // Comparing snapshots cannot show a fault that both share, so the checks below read the
        // restored houses, cars and rows themselves.
        RecordAssert.Equal(saved, restored);

        var (houses, cars) = (again.Screen.Houses, again.Screen.Cars);
        Assert.Equal(4_322, houses.monthlyMortgage);
        Assert.Equal(613, cars.monthlyFinance);
        Assert.Equal(13, houses.houses.Count);
        Assert.Equal(13, again.Screen.MarketsPage.houseContent.Children.Count(c => c.Name == "house"));
        var (outright, mortgaged) = (houses.Owned[0], houses.Owned[1]);
        Assert.Same(again.Screen.MarketsPage.assetsHouses, again.Screen.MarketsPage.RowOf(mortgaged)!.row.Parent);
        Assert.Equal((true, false, true, 41, 123_457L, 87_001L), (outright.purchased, outright.mortgage, outright.garden, outright.condition, outright.price, outright.value));
        Assert.Equal((true, 19, 4_321L, 7, 5, 3, 9, 63), (mortgaged.mortgage, mortgaged.mortgageDuration, mortgaged.mortgagePayments,
            mortgaged.bedrooms, mortgaged.bathrooms, mortgaged.garageCars, mortgaged.drivewayCars, mortgaged.condition));
        Assert.Equal($"7 Bedroom {mortgaged.type}", again.Screen.MarketsPage.RowOf(mortgaged)!.label.Text);
        Assert.True(again.Screen.MarketsPage.housesButton.Interactable);

        var (owned, financed) = (cars.Owned[0], cars.Owned[1]);
        var financedRow = again.Screen.MarketsPage.RowOf(financed)!;
        Assert.Same(again.Screen.MarketsPage.assetsCars, financedRow.row.Parent);
        Assert.Equal((34_567, 58, 2017, 6_543L, true, false), (owned.mileage, owned.condition, owned.year, owned.value, owned.broken, owned.finance));
        Assert.Equal((true, 5, 612L, 2, 92, 8_765), (financed.finance, financed.financeDuration, financed.financePayments, financed.colour,
            financed.condition, financed.mileage));
        // Rebuilt from the model: its name, specification and paints come from the catalogue.
        var model = again.Screen.Content.Cars[financed.carId];
        Assert.Equal((model.CarName, model.Power, model.Price), (financed.carName, financed.power, financed.price));
        Assert.Equal(Colour.Hex(model.Colours[2]), financedRow.image.Tint);
        Assert.Equal((financed.carName, ""), (financedRow.nameText.Text, financedRow.valueText.Text));
        Assert.Equal(18, cars.carsForSale.Count);
        Assert.All(cars.carsForSale, c => Assert.Equal(Colour.Hex(c.colours[c.colour]), again.Screen.MarketsPage.RowOf(c)!.image.Tint));

        // The restored life carries on: the payments fall due at the next step.
        long bank = again.Player.bankBalance;
        again.Screen.Houses.Age();
        again.Screen.Cars.Age();
        // One step takes twelve payments of each: 4,321 x 12 = 51,852 and 612 x 12 = 7,344,
        // together 59,196. The amounts match the payments held by the house and the car, not the
        // totals of 4,322 and 613.
        Assert.Equal(bank - 4_321 * 12 - 612 * 12, again.Player.bankBalance);
        // The step also works the totals out anew, which drops the extra 1 that Furnished put on
        // each.
        Assert.Equal((4_321L, 612L), (houses.monthlyMortgage, cars.monthlyFinance));
    }

    [Theory]
    [InlineData("carId")]
    [InlineData("colour")]
    [InlineData("typeHouse")]
    [InlineData("count")]
    public void A_save_naming_no_model_no_paint_or_with_short_lists_is_not_restored(string broken)
    {
        using var game = Furnished();
        var s = new SaveDataScript(game.Manager);
        switch (broken)
        {
            // Ids are places in the catalogue counted from 0, so the count itself is the first one
            // past the end.
            case "carId": s.carId[3] = game.Screen.Cars.cars.Count; break;
            case "colour": s.colour[0] = 8; break;
            // Leaves one type fewer than the 13 + 2 houses the counts call for.
            case "typeHouse": s.typeHouse = s.typeHouse[1..]; break;
            // The lists hold 18 cars for sale and 2 owned, 20 entries; a count of 19 asks for 21.
            default: s.carsForSaleCount = 19; break;
        }
        Assert.NotNull(SaveCheck.Problem(s, game.Manager));
    }
}
