/*
 * Tests the housing market, from the draw of a house through purchase, mortgage, renovation and
 * sale. PossessionsFixture supplies the game, the scripted dice and the bank balance, and
 * MarketHouse a house of known price and condition. Selecting a house makes it the current one, on
 * which Purchase, Mortgage and Sell then act. Houses.Age is the yearly step: it renews the market,
 * takes twelve payments for each running mortgage and works out the monthly total again. Amounts
 * are whole numbers, so many expected values depend on where a division drops its remainder.
 */
using Quillmere.Possessions;

namespace Quillmere.Tests.Possessions;

public class HousesTests
{
    // Type index, type, and the bounds of bedrooms, bathrooms, garage, driveway and base amount.
    public static TheoryData<int, string, int[]> Types => new()
    {
        { 0, "Apartment", [1, 4, 1, 2, 0, 1, 0, 2, 5000, 49999] },
        { 1, "Bungalow", [1, 5, 1, 3, 0, 2, 0, 6, 5000, 49999] },
        { 2, "Cabin", [1, 4, 1, 3, 0, 1, 0, 5, 5000, 49999] },
        { 3, "Castle", [12, 29, 8, 19, 20, 39, 30, 59, 5, 79] },
        { 4, "Cottage", [1, 5, 1, 3, 0, 2, 0, 6, 5000, 49999] },
        { 5, "Detached", [2, 6, 1, 4, 0, 3, 0, 7, 5000, 49999] },
        { 6, "Penthouse", [4, 8, 3, 6, 5, 10, 0, 0, 10000, 99999] },
        { 7, "Manor", [4, 20, 3, 11, 2, 7, 5, 20, 100, 999] },
        { 8, "Tree House", [1, 2, 1, 1, 0, 0, 0, 0, 1000, 9999] },
        { 9, "Semi-Detached", [2, 5, 1, 3, 0, 2, 0, 5, 5000, 49999] },
    };

    [Theory, MemberData(nameof(Types))]
    public void A_new_house_draws_its_type_rooms_space_base_and_condition_in_order_within_its_type(int index, string type, int[] b)
    {
        using var f = new PossessionsFixture();
        var h = f.MarketHouse(0, 0);
        // Each type is drawn twice, with every number at its upper and then at its lower bound, so
        // both ends of the price are covered.
        foreach (var top in new[] { true, false })
        {
            int from = f.Dice.Asked.Count;
            int Pick(int lo, int hi) => top ? hi : lo;
            int bed = Pick(b[0], b[1]), bath = Pick(b[2], b[3]), garage = Pick(b[4], b[5]), drive = Pick(b[6], b[7]), baseAmount = Pick(b[8], b[9]);
            // The dice are answered in the order in which NewHouse asks: type, bedrooms,
            // bathrooms, garage, driveway, base amount and condition.
            f.Dice.Then(index, bed, bath, garage, drive, baseAmount, 37);
            h.NewHouse();
            f.Markets.HousesDrawn();
            Assert.Equal([(0, 9), (b[0], b[1]), (b[2], b[3]), (b[4], b[5]), (b[6], b[7]), (b[8], b[9]), (0, 100)], f.AskedSince(from));
            // Garage and driveway count one more than their spaces, so a house without either
            // keeps its price. A tree house at its upper bounds costs 9999 x 2 x 1 x 1 x 1 =
            // 19,998.
            long price = (long)baseAmount * bed * bath * (garage + 1) * (drive + 1);
            Assert.Equal((type, bed, bath, garage, drive, 37, false), (h.type, h.bedrooms, h.bathrooms, h.garageCars, h.drivewayCars, h.condition, h.purchased));
            Assert.Equal(price, h.price);
            // Half the price is fixed and the other half follows the condition. At a price of
            // 1,000 and condition 37 that is 500 + 185 = 685.
            Assert.Equal(price / 2 + price / 2 * 37 / 100, h.value);
            Assert.Equal($"{bed} Bedroom {type}", f.Markets.RowOf(h)!.label.Text);
        }
    }

    [Fact]
    public void The_largest_castle_stays_within_32_bits_and_its_mortgage_within_64()
    {
        using var f = new PossessionsFixture(bank: 200_000_000);
        var h = f.MarketHouse(0, 0);
        // Type 3, the castle, with every draw at its upper bound and full condition.
        f.Dice.Then(3, 29, 19, 39, 59, 79, 100);
        h.NewHouse();
        Assert.Equal(79L * 29 * 19 * 40 * 60, h.price);
        Assert.True(h.price < int.MaxValue);
        // Halved and doubled as the value is; an odd price would lose one here, as 101 does in the
        // theory below.
        Assert.Equal(h.price / 2 * 2, h.value);
        h.Selected();
        f.Houses.Mortgage();
        f.Markets.mortgageTerm.Value = 1;
        f.Markets.mortgageDeposit.Value = f.Markets.mortgageDeposit.MinValue;
        // 104,469,600 x 5% = 5,223,480; (104,469,600 - 5,223,480) / 1 / 12 = 8,270,510.
        Assert.Equal(104_469_600, h.price);
        Assert.Equal(5_223_480f, f.Markets.mortgageDeposit.Value);
        Assert.Equal(1f, f.Markets.mortgageTerm.Value);
        Assert.Equal(8_270_510, f.Houses.mortgageMontheyPayments);
        f.Houses.PurchaseMortgage();
        f.Houses.Age();
        // The balance left is 95,530,400: the deposit, then twelve payments that together make
        // 99,246,120.
        Assert.Equal(200_000_000 - 5_223_480 - 8_270_510L * 12, f.Bank);
    }

    /// <summary>
    /// The price is halved first, dropping the remainder, so 101 at full condition is worth 50 + 50
    /// = 100 and not 101.
    /// </summary>
    [Theory]
    [InlineData(101, 100, 100)]
    [InlineData(101, 0, 50)]
    [InlineData(1000, 37, 685)]
    public void A_house_is_worth_half_its_price_and_the_rest_by_condition(long price, int condition, long value) =>
        Assert.Equal(value, House.Value(price, condition));

    [Fact]
    public void The_yearly_step_replaces_the_market_with_fifteen_houses_and_opens_the_button_at_eighteen()
    {
        using var f = new PossessionsFixture(age: 17);
        f.Houses.Age();
        Assert.False(f.Markets.housesButton.Interactable);
        // A copy, since the second step replaces the houses in the market; the rows are looked up
        // now for the same reason, to be checked once they are destroyed.
        var old = f.Houses.houses.ToList();
        Assert.Equal(15, old.Count);
        var oldRows = old.Select(h => f.Markets.RowOf(h)!).ToList();
        f.Game.Player.age = 18;
        // Taken just before the second step, so the draws of the first are not counted.
        int from = f.Dice.Asked.Count;
        f.Houses.Age();
        Assert.True(f.Markets.housesButton.Interactable);
        Assert.Equal(15, f.Houses.houses.Count);
        Assert.All(oldRows, r => Assert.True(r.row.Destroyed));
        Assert.Equal(15, f.Markets.houseContent.Children.Count(c => c.Name == "house"));
        // Seven draws a house, each starting with the type.
        var asked = f.AskedSince(from);
        Assert.Equal(15 * 7, asked.Count);
        for (int i = 0; i < 15; i++) Assert.Equal((0, 9), asked[i * 7]);
    }

    [Fact]
    public void The_details_panel_shows_the_house_and_buys_only_what_can_be_afforded()
    {
        using var f = new PossessionsFixture();
        // Price 2,000 at condition 50 is worth 1,000 + 500 = 1,500, the amount the panel asks for.
        var h = f.MarketHouse(2000, 50, "Tree House", 2);
        (h.bathrooms, h.garageCars, h.drivewayCars) = (1, 0, 0);
        f.Bank = 1499;
        h.Selected();
        var hs = f.Houses;
        Assert.True(f.Markets.houseDetailsPanel.Shown);
        Assert.Equal(["Bedrooms: 2", "Bathrooms: 1", "Driveway Space: 0", "Garage Space: 0", "Tree House", "Condition: 50/100"],
            [f.Markets.bedroomsText.Text, f.Markets.bathroomsText.Text, f.Markets.drivewaySpaceText.Text, f.Markets.garageSpaceText.Text, f.Markets.typeText.Text, f.Markets.conditionText.Text]);
        Assert.Equal("Cannot Afford: 1,500", f.Markets.purchaseButtonText.Text);
        Assert.False(f.Markets.purchaseButton.Click());
        f.Bank = 1500;
        // Opened again so that the button is worked out from the new balance.
        h.Selected();
        Assert.Equal("Purchase: 1,500", f.Markets.purchaseButtonText.Text);
        // Noted before the purchase to show that buying a house raises no popup and writes nothing
        // to the log.
        int popups = f.Popups, log = f.Game.Log.Count;
        Assert.True(f.Markets.purchaseButton.Click());
        Assert.Equal(0, f.Bank);
        Assert.True(h.purchased);
        Assert.DoesNotContain(h, hs.houses);
        Assert.Same(h, Assert.Single(hs.Owned));
        // The house's row now stands under the owned houses.
        Assert.Same(f.Markets.assetsHouses, f.Markets.RowOf(h)!.row.Parent);
        Assert.Equal((popups, log), (f.Popups, f.Game.Log.Count));
    }

    [Fact]
    public void The_mortgage_panel_bounds_the_deposit_and_recomputes_the_payment_as_the_sliders_move()
    {
        using var f = new PossessionsFixture(bank: 100);
        // At full condition the value equals the price, 1,000, so the sums below can be read
        // straight from it.
        var h = f.MarketHouse(1000, 100);
        h.Selected();
        var hs = f.Houses;
        hs.Mortgage();
        Assert.True(f.Markets.mortgagePanel.Shown);
        // The deposit runs from 5% to 95% of the value.
        Assert.Equal((50f, 950f), (f.Markets.mortgageDeposit.MinValue, f.Markets.mortgageDeposit.MaxValue));
        f.Markets.mortgageDeposit.Value = 100;
        f.Markets.mortgageTerm.Value = 2;
        // (1000 - 100) / 2 / 12 = 37.5, rounded to the even 38.
        Assert.Equal(38, hs.mortgageMontheyPayments);
        Assert.Equal("Mortgage Deposit: 100.00", f.Markets.mortgageDepositText.Text);
        Assert.Equal("Mortgage Term: 2 Years", f.Markets.mortgageTermText.Text);
        Assert.Equal("Monthly Payments: 38.00", f.Markets.mortgageMontheyPaymentsText.Text);
        // A deposit equal to the balance is refused; one unit less is taken.
        Assert.Equal("Can't Afford Deposit", f.Markets.mortgagePurchase.Text);
        Assert.False(f.Markets.mortgagePurchase.Interactable);
        f.Markets.mortgageDeposit.Value = 99;
        Assert.Equal("Purchase", f.Markets.mortgagePurchase.Text);
        Assert.Equal(38, hs.mortgageMontheyPayments); // 901 / 24 = 37.54
        f.Markets.mortgageTerm.Value = 3;
        Assert.Equal(25, hs.mortgageMontheyPayments); // 901 / 36 = 25.03
        // Beyond either end the slider stops at its bound, and the payment follows the bound and
        // not the number given.
        f.Markets.mortgageDeposit.Value = 10_000;
        Assert.Equal(950f, f.Markets.mortgageDeposit.Value);
        f.Markets.mortgageDeposit.Value = 0;
        Assert.Equal(50f, f.Markets.mortgageDeposit.Value);
        Assert.Equal(26, hs.mortgageMontheyPayments); // 950 / 36 = 26.4
        Assert.True(f.Markets.mortgagePurchase.Click());
        // The deposit alone leaves the bank at the purchase; payments wait for the yearly step.
        Assert.Equal(50, f.Bank);
        Assert.Equal((true, true, 3, 26L), (h.purchased, h.mortgage, h.mortgageDuration, h.mortgagePayments));
        Assert.Equal(26, hs.monthlyMortgage);
        Assert.Same(h, Assert.Single(hs.Owned));
    }

    [Fact]
    public void A_one_year_mortgage_is_paid_at_the_first_step_and_ends_at_the_second_and_a_sale_then_yields_the_value()
    {
        using var f = new PossessionsFixture(bank: 100);
        var h = f.MarketHouse(1000, 100);
        h.Selected();
        f.Houses.Mortgage();
        f.Markets.mortgageTerm.Value = 1;
        f.Markets.mortgageDeposit.Value = 50;
        Assert.Equal(79, f.Houses.mortgageMontheyPayments); // 950 / 12 = 79.17
        f.Houses.PurchaseMortgage();
        Assert.Equal(50, f.Bank);

        f.Houses.Age();
        // Twelve payments take the balance below zero.
        Assert.Equal(50 - 79 * 12, f.Bank);
        // The last year has been paid, but the mortgage flag stays set with no years left, and the
        // monthly total still counts it; only the next step clears both, without taking money.
        Assert.Equal((true, 0), (h.mortgage, h.mortgageDuration));
        Assert.Equal(79, f.Houses.monthlyMortgage);
        f.Houses.Age();
        Assert.Equal(50 - 79 * 12, f.Bank);
        Assert.False(h.mortgage);
        Assert.Equal(0, f.Houses.monthlyMortgage);

        // Emptied, so that the balance after the sale shows the proceeds alone.
        f.Bank = 0;
        h.Selected();
        // Fetched before the sale, because the test then checks that this very row was destroyed.
        var row = f.Markets.RowOf(h)!;
        Assert.Equal("Sell (1,000)", f.Markets.sellHouseButton.Text);
        f.Markets.sellHouseButton.Click();
        Assert.Equal(1000, f.Bank);
        Assert.Empty(f.Houses.Owned);
        Assert.True(row.row.Destroyed);
        Assert.Equal("You have sold your 3 Bedroom Cottage for 1,000", f.LastPopup);
    }

    /// <summary>
    /// What is still owed, 2 x 12 x 10 = 240, comes off the value. A house worth 1,000 brings 760,
    /// while one worth 100 costs its owner 140.
    /// </summary>
    [Theory]
    [InlineData(1000, 760)]
    [InlineData(100, -140)]
    public void Selling_with_two_years_left_at_ten_a_month_settles_240_from_the_sale(long value, long brought)
    {
        using var f = new PossessionsFixture(bank: 0);
        var h = f.MarketHouse(value * 2, 0);
        // Condition 0: worth half the price.
        (h.value, h.purchased, h.mortgage, h.mortgageDuration, h.mortgagePayments) = (0, true, true, 2, 10);
        // Moved by hand from the market to the owned houses, since no purchase is made; the
        // monthly total is set by hand too.
        f.Houses.houses.Remove(h);
        f.Houses.Owned.Add(h);
        f.Houses.monthlyMortgage = 10;
        // Selecting works out the value afresh from price and condition, replacing the 0 set
        // above.
        h.Selected();
        Assert.Equal(value, h.value);
        Assert.Equal($"Sell ({brought:N0})", f.Markets.sellHouseButton.Text);
        f.Houses.Sell();
        Assert.Equal(brought, f.Bank);
        // The popup names the house's value, not the smaller amount that reached the bank.
        Assert.Equal($"You have sold your 3 Bedroom Cottage for {value:N0}", f.LastPopup);
        // The payment leaves the month's outgoings only at the next step.
        Assert.Equal(10, f.Houses.monthlyMortgage);
        f.Houses.Age();
        Assert.Equal(0, f.Houses.monthlyMortgage);
    }

    [Fact]
    public void Renovation_costs_a_three_hundredth_of_the_price_per_missing_point_and_is_closed_at_full_condition()
    {
        using var f = new PossessionsFixture();
        var h = f.MarketHouse(3299, 90);
        f.Houses.Purchase();
        h.Selected();
        f.Houses.Purchase();
        // The division comes first: 3,299 / 300 gives 10, and the ten points missing from 90 make
        // 100.
        long cost = 3299 / 300 * 10; // 10 x 10 = 100
        Assert.Equal(100, cost);
        f.Bank = 99;
        h.Selected();
        Assert.Equal("Renovate (100)", f.Markets.renovateHouseButton.Text);
        Assert.False(f.Markets.renovateHouseButton.Interactable);
        f.Bank = 100;
        h.Selected();
        Assert.True(f.Markets.renovateHouseButton.Click());
        Assert.Equal((0L, 100), (f.Bank, h.condition));
        Assert.Equal("You renovated your 3 Bedroom Cottage", f.LastPopup);
        // With ample money, only the full condition can keep the button closed.
        f.Bank = 1_000_000;
        h.Selected();
        Assert.Equal("Renovate (0)", f.Markets.renovateHouseButton.Text);
        Assert.False(f.Markets.renovateHouseButton.Interactable);
        Assert.Equal(House.Value(3299, 100), h.value);

        // A party raises one popup and changes neither the balance nor the condition.
        int popups = f.Popups;
        f.Houses.HouseParty();
        Assert.Equal("You threw a house party in your 3 Bedroom Cottage", f.LastPopup);
        Assert.Equal(popups + 1, f.Popups);
        Assert.Equal((1_000_000L, 100), (f.Bank, h.condition));
    }

    [Fact]
    public void Payments_and_sales_at_the_ends_of_64_bits_stop_there_instead_of_wrapping()
    {
        // Only five above the lowest balance, so the payments, each a third of the highest number,
        // would pass the end many times over.
        using var f = new PossessionsFixture(bank: long.MinValue + 5);
        var h = f.MarketHouse(1000, 100);
        (h.purchased, h.mortgage, h.mortgageDuration, h.mortgagePayments) = (true, true, 35, long.MaxValue / 3);
        f.Houses.houses.Remove(h);
        f.Houses.Owned.Add(h);
        f.Houses.Age();
        Assert.Equal(long.MinValue, f.Bank);
        Assert.Equal(long.MaxValue / 3, f.Houses.monthlyMortgage);
        // The step has left 34 years. What they cost is beyond 64 bits and is held at the highest
        // number before it is taken from the value of 1,000.
        Assert.Equal(1000 - long.MaxValue, h.SaleValue);
        f.Bank = long.MaxValue - 1;
        // With no years left nothing is owed, and the sale brings the full 10: nine more than the
        // balance has room for, so it stops at the top.
        h.mortgageDuration = 0;
        h.value = 10;
        f.Houses.currentHouse = h;
        f.Houses.Sell();
        Assert.Equal(long.MaxValue, f.Bank);
    }
}
