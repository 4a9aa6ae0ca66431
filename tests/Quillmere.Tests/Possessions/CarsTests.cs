/*
 * Tests the car market, from the yearly draw through filtering, buying, finance, repair and sale.
 * Most tests script the dice with Dice.Then and compare the ranges asked for, so both the number
 * and the order of draws are part of what is checked. At gives a fixture in a fixed year, and
 * Market builds on it a small market with known styles, prices and years. Cars.Age is the yearly
 * step: it draws the cars for sale and takes the finance payments. Markets.Refresh and Game.Frame
 * bring rows and buttons up to date.
 */
using Quillmere.Possessions;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

public class CarsTests
{
    /// <summary>
    /// Fixed, so that the ages of cars, and with them the expected values, can be worked out by
    /// hand.
    /// </summary>
    private const int Year = 2030;

    private static PossessionsFixture At(int year = Year, int age = 30, long bank = 1_000_000)
    {
        var f = new PossessionsFixture(age, bank);
        f.Game.Manager.dateYear = year;
        return f;
    }

    [Fact]
    public void The_market_offers_only_models_begun_before_this_year_drawing_model_age_miles_condition_and_paint_in_order()
    {
        using var f = At();
        // Out of production by 2030, so it can only be used; its last possible year is 2009, one
        // before its end year.
        var old = f.Model("Old", "Hatch", 2000, 2010, 20000, prestige: 0.5f, usage: 10, colours: 4);
        var current = f.Model("Current", "SUV", 2020, 2040, 30000, colours: 5);
        // Starts in the current year itself and so is not yet offered: only indexes 0 and 1 are
        // available below.
        var starting = f.Model("Starting", "Coupe", Year, 2040, 40000);
        f.Catalogue(old, current, starting);
        // Old (out of production): year from 2000 to 2009, miles, condition, paint.
        // Current, new: the new-or-used draw, paint. Current, used: the draw 0, its year, miles, condition, paint.
        f.Dice.Then(0, 2005, 100, 61, 3);
        // Model 1, then 2 for new, then paint 4. A new car asks for no year, miles or condition.
        f.Dice.Then(1, 2, 4);
        // Model 1 again, but the 0 makes it used, so year, miles and condition are drawn before
        // the paint.
        f.Dice.Then(1, 0, 2027, 50, 90, 0);
        // Marks the place in the record of draws, so that only those made by the yearly step are
        // compared.
        int from = f.Dice.Asked.Count;
        f.Cars.Age();
        Assert.Equal([0, 1], f.Cars.availableCars);
        var asked = f.AskedSince(from);
        // 100 x 25 years x 10 = 25,000 miles: three started ten thousands, floor 100 x 0.85^3 = 61.41.
        Assert.Equal([(0, 1), (2000, 2009), (50, 1499), (61, 100), (0, 3)], asked[..5]);
        Assert.Equal([(0, 1), (0, 2), (0, 4)], asked[5..8]);
        // 50 x 3 years x 10 = 1,500 miles: one started ten thousand, floor 85.
        Assert.Equal([(0, 1), (0, 2), (2020, 2029), (50, 1499), (85, 100), (0, 4)], asked[8..14]);
        // Only three cars are scripted; the other seventeen come from the dice's own draws.
        Assert.Equal(20, f.Cars.carsForSale.Count);
        Assert.Equal(20, f.Markets.carsForSaleContent.Children.Count);

        var (a, b, c) = (f.Cars.carsForSale[0], f.Cars.carsForSale[1], f.Cars.carsForSale[2]);
        Assert.Equal(("Old", 2005, 25_000, 61, 3), (a.carName, a.year, a.mileage, a.condition, a.colour));
        // Over ten years old: prestige applied ten times, 20000 x 0.5^10 = 19.53, at 61% = 11.9.
        Assert.Equal(11, a.value);
        Assert.Equal(Colour.Hex(a.colours[3]), f.Markets.RowOf(a)!.image.Tint);
        // A new car takes the current year, no miles, full condition and the whole list price.
        Assert.Equal(("Current", Year, 0, 100, 30000L, 4), (b.carName, b.year, b.mileage, b.condition, b.value, b.colour));
        // Three years old: 30000 x 0.125 = 3750, at 90% = 3375.
        Assert.Equal(("Current", 2027, 1500, 90, 3375L, 0), (c.carName, c.year, c.mileage, c.condition, c.value, c.colour));
        Assert.All(f.Cars.carsForSale, car => Assert.False(car.purchased));
    }

    /// <summary>
    /// Started ten thousands are counted upwards: 10,000 miles is one, giving 85, while 10,001 is
    /// already two, giving 100 x 0.85^2 = 72.25, cut to 72. At 5,000,000 miles the power is
    /// practically zero and the floor stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 85)]
    [InlineData(10_000, 85)]
    [InlineData(10_001, 72)]
    [InlineData(15_000, 72)]
    [InlineData(20_000, 72)]
    [InlineData(20_001, 61)]
    [InlineData(5_000_000, 1)]
    public void The_condition_floor_loses_fifteen_percent_for_every_started_ten_thousand_miles(int miles, int floor) =>
        Assert.Equal(floor, CarsScript.ConditionFloor(miles));

    [Fact]
    public void A_model_ending_the_year_it_started_is_used_from_its_one_year_and_one_in_production_all_along()
    {
        using var f = At();
        // Short's one year is 2010, so the usual range from start year to the year before the end
        // is turned round, 2010 to 2009.
        f.Catalogue(f.Model("Short", "Van", 2010, 2010, 1000), f.Model("Long", "MPV", 2029, 2029, 1000));
        // Takes model 0, Short, and then its year.
        f.Dice.Then(0, 2010);
        int from = f.Dice.Asked.Count;
        f.Cars.Age();
        // The year's draw is asked from 2010 to 2009 and yields 2010.
        Assert.Equal([(0, 1), (2010, 2009)], f.AskedSince(from)[..2]);
        Assert.Equal(2010, f.Cars.carsForSale[0].year);
    }

    [Fact]
    public void With_no_model_begun_before_this_year_no_car_is_offered()
    {
        // The year equals the model's start year, the nearest case that must still be refused.
        using var f = At(year: 2000);
        f.Catalogue(f.Model("Future", "Hatch", 2000, 2010, 1000));
        int from = f.Dice.Asked.Count;
        f.Cars.Age();
        Assert.Empty(f.Cars.carsForSale);
        // With nothing to choose from, the step must not touch the dice at all.
        Assert.Empty(f.AskedSince(from));
    }

    /// <summary>
    /// Gives a market of exactly the listed cars, in the listed order, all marked as not used
    /// whatever their year. The yearly step draws twenty cars; the first ones are overwritten and
    /// the rest removed, so at most twenty can be asked for. The caller disposes the fixture.
    /// </summary>
    private static PossessionsFixture Market(params (string body, long price, int year)[] cars)
    {
        var f = At();
        var models = cars.Select((c, i) => f.Model("Car" + i, c.body, 2000, 2040, c.price)).ToArray();
        f.Catalogue(models);
        f.Cars.Age();
        for (int i = 0; i < cars.Length; i++)
        {
            var car = f.Cars.carsForSale[i];
            // Shows the row whatever state the draw left it in, so each test starts with every
            // entry visible.
            f.Markets.RowOf(car)!.row.SetActive(true);
            // The entry is of the model named for it, whichever the market drew.
            car.model = f.Cars.cars[i];
            (car.value, car.year, car.used) = (cars[i].price, cars[i].year, false);
        }
        // Removes from the end, so the prepared cars keep their indexes. The row is destroyed
        // before its car leaves the list, which keeps rows and cars matched.
        while (f.Cars.carsForSale.Count > cars.Length)
        {
            f.Markets.RowOf(f.Cars.carsForSale[^1])!.row.Destroy();
            f.Cars.carsForSale.RemoveAt(f.Cars.carsForSale.Count - 1);
        }
        return f;
    }

    [Fact]
    public void The_frame_names_and_prices_each_entry_and_passes_one_drawn_entry_through_the_filter()
    {
        // One car of this year, one of the year before and one of the year after: only the middle
        // one may end up used.
        using var f = Market(("Hatch", 1500, Year), ("SUV", 2500, Year - 1), ("Sedan", 999, Year + 1));
        f.Cars.bodyStyle = "All";
        for (int i = 0; i < 3; i++)
        {
            int from = f.Dice.Asked.Count;
            f.Dice.Then(i);
            f.Markets.Refresh();
            // A single draw over the three indexes for each refresh: one entry is filtered at a
            // time, so it takes three refreshes to pass them all.
            Assert.Equal([(0, 2)], f.AskedSince(from));
        }
        var cars = f.Cars.carsForSale;
        Assert.Equal([0, 1, 2], cars.Select(c => c.id));
        Assert.Equal([true, true, false], cars.Select(c => f.Markets.RowOf(c)!.row.ActiveSelf));
        Assert.Equal([false, true, false], cars.Select(c => c.used));
        // One more refresh, because a row is named before that refresh's filter marks its car; a
        // mark shows in the name only the next time.
        f.Markets.Refresh();
        Assert.Equal(["New Car0", "Used Car1", "New Car2"], cars.Select(c => f.Markets.RowOf(c)!.nameText.Text));
        Assert.Equal(["1,500.00", "2,500.00", "999.00"], cars.Select(c => f.Markets.RowOf(c)!.valueText.Text));
    }

    [Fact]
    public void In_frames_where_nothing_happens_each_car_the_filter_marks_used_is_named_used_the_frame_after()
    {
        // All three are from earlier years, yet Market leaves used false, so every "Used" below
        // must come from the filter.
        using var f = Market(("Hatch", 1500, Year - 1), ("SUV", 2500, Year - 1), ("Sedan", 999, Year - 2));
        f.Cars.bodyStyle = "All";
        var cars = f.Cars.carsForSale;
        string[] Names() => [.. cars.Select(c => f.Markets.RowOf(c)!.nameText.Text)];
        // Something happened: every row is written, then the frame's filter takes the second car.
        Quillmere.Persistence.LifeChanges.Mark();
        f.Dice.Then(1);
        f.Game.Frame();
        // The second car is already marked, but its row was written earlier in the same frame and
        // still says New.
        Assert.Equal(["New Car0", "New Car1", "New Car2"], Names());
        Assert.Equal([false, true, false], cars.Select(c => c.used));
        // The frame after is looked at whole; from then on only the car the frame before filtered.
        foreach (var (draw, names) in new[]
        {
            (2, new[] { "New Car0", "Used Car1", "New Car2" }),
            (0, new[] { "New Car0", "Used Car1", "Used Car2" }),
            (0, new[] { "Used Car0", "Used Car1", "Used Car2" }),
        })
        {
            // Each draw picks the car to mark, and its name follows one frame later. Draw 2 marks
            // the third car while the row of the second, marked before, turns to Used; the next
            // frame names the third and marks the first; the last names the first.
            f.Dice.Then(draw);
            f.Game.Frame();
            Assert.Equal(names, Names());
        }
        Assert.Equal([true, true, true], cars.Select(c => c.used));
    }

    [Fact]
    public void Filters_by_body_type_and_price_bounds_taken_from_the_texts()
    {
        using var f = Market(("Hatch", 1500, Year), ("SUV", 2500, Year), ("Hatch", 999, Year));
        var cars = f.Cars;
        bool[] Shown() => [.. cars.carsForSale.Select(c => f.Markets.RowOf(c)!.row.ActiveSelf)];
        // The number is an index into the body types: 1 is Hatch, 2 Sedan, 4 SUV and 0 All.
        cars.BodyType(1);
        Assert.Equal("Hatch", cars.bodyStyle);
        Assert.Equal([true, false, true], Shown());
        // Neither 8 nor -1 is the index of a body type, and both leave the filter on Hatch.
        cars.BodyType(8);
        cars.BodyType(-1);
        Assert.Equal("Hatch", cars.bodyStyle);
        cars.BodyType(4);
        Assert.Equal([false, true, false], Shown());
        cars.BodyType(0);
        cars.MinPrice("1000");
        Assert.Equal([true, true, false], Shown());
        // With both bounds at 1,500 only the car of exactly that price is left.
        cars.MinPrice("1500");
        cars.MaxPrice("1500");
        Assert.Equal([true, false, false], Shown());
        // A bound may be met exactly, on both sides.
        cars.MinPrice("1501");
        Assert.Equal([false, false, false], Shown());
        // An emptied field puts the bound back to its default, 0 below and a thousand million
        // above, which lets all three cars through again.
        cars.MinPrice("");
        Assert.Equal(0, cars.minPrice);
        cars.MaxPrice("");
        Assert.Equal(1_000_000_000, cars.maxPrice);
        Assert.Equal([true, true, true], Shown());
        // Text that is no whole number leaves the bound; one too large stops at the largest.
        cars.MaxPrice("2000");
        cars.MaxPrice("12a");
        cars.MaxPrice("-");
        Assert.Equal(2000, cars.maxPrice);
        cars.MaxPrice("99999999999");
        Assert.Equal(int.MaxValue, cars.maxPrice);
        // A negative whole number is accepted as it is.
        cars.MinPrice("-5");
        Assert.Equal(-5, cars.minPrice);

        // Typed into the page's fields, as a player would.
        f.Game.Press("playerButton");
        f.Game.Settle();
        f.Game.Press("carsButton");
        f.Game.Settle();
        cars.FilterAll();
        var max = (Quillmere.Ui.InputField)f.Game.Root.Find("maxPriceInput")!;
        max.Focus();
        // The field drops the x as it is typed, so the bound becomes 20 and hides every car.
        max.Type("2x0");
        Assert.Equal("20", max.Text);
        Assert.Equal(20, cars.maxPrice);
        Assert.Equal([false, false, false], Shown());
        ((Quillmere.Ui.Dropdown)f.Game.Root.Find("bodyTypeDropdown")!).Choose(2);
        Assert.Equal("Sedan", cars.bodyStyle);
    }

    [Fact]
    public void The_details_panel_shows_the_whole_specification_and_buys_at_the_value()
    {
        using var f = Market(("Hatch", 1500, Year - 2));
        var car = f.Cars.carsForSale[0];
        (car.mileage, car.condition, car.used) = (12345, 77, true);
        // One short of the price, to test the refusal at its edge; the exact price is enough
        // further down.
        f.Bank = 1499;
        car.Selected();
        var c = f.Cars;
        Assert.True(f.Markets.carDetailsPanel.Shown);
        // Expected texts and labels are paired by position, so a new fact must go into both lists
        // at the same place.
        Assert.Equal(
            ["Body Type: Hatch", "Doors: 5", "Seats: 5", "Year: 2028", "Mileage: 12,345", "Power: 150 HP", "Weight: 1200 KG",
                "0-60 MPH: 7.4 Seconds", "Top Speed: 130 MPH", "Engine: 2.0 I4 Turbo", "Condition: 77/100", "Drivetrain: FWD",
                "Gearbox: 6 Speed Manual", "Engine Position: Front", "Fuel Consumption: 40 MPG", "Fuel Type: Petrol"],
            [f.Markets.bodyStyleText.Text, f.Markets.doorsText.Text, f.Markets.seatsText.Text, f.Markets.yearText.Text, f.Markets.mileageText.Text, f.Markets.powerText.Text, f.Markets.weightText.Text,
                f.Markets.accelerationText.Text, f.Markets.topSpeedText.Text, f.Markets.engineText.Text, f.Markets.carConditionText.Text, f.Markets.drivetrainText.Text,
                f.Markets.gearboxText.Text, f.Markets.enginePlacementText.Text, f.Markets.mpgText.Text, f.Markets.fuelTypeText.Text]);
        Assert.Equal("Cannot Afford: 1,500.00", f.Markets.carPurchaseButtonText.Text);
        Assert.False(f.Markets.carPurchaseButton.Click());
        f.Bank = 1500;
        // The panel is opened again so that its button is worked out from the new balance.
        car.Selected();
        Assert.Equal("Purchase: 1,500.00", f.Markets.carPurchaseButtonText.Text);
        Assert.True(f.Markets.carPurchaseButton.Click());
        Assert.Equal(0, f.Bank);
        Assert.True(car.purchased);
        Assert.Empty(c.carsForSale);
        Assert.Same(car, Assert.Single(c.Owned));
        var row = f.Markets.RowOf(car)!;
        Assert.Same(f.Markets.assetsCars, row.row.Parent);
        // An owned car's row loses the New or Used before the name, and its price.
        Assert.Equal(("Car0", ""), (row.nameText.Text, row.valueText.Text));
        // Owned cars keep their miles, condition and value through the years.
        f.Cars.Age();
        Assert.Equal((12345, 77, 1500L), (car.mileage, car.condition, car.value));
    }

    [Fact]
    public void Finance_bounds_the_deposit_takes_twelve_payments_a_year_and_a_sale_pays_the_full_value()
    {
        using var f = Market(("Coupe", 10_000, Year));
        var car = f.Cars.carsForSale[0];
        // Set to 600 so that a deposit of 600 meets the balance exactly and 599 falls one below
        // it.
        f.Bank = 600;
        car.Selected();
        var c = f.Cars;
        c.Finance();
        Assert.True(f.Markets.financePanel.Shown);
        // The deposit runs from 5% to 95% of the value.
        Assert.Equal((500f, 9500f), (f.Markets.financeDeposit.MinValue, f.Markets.financeDeposit.MaxValue));
        f.Markets.financeTerm.Value = 2;
        f.Markets.financeDeposit.Value = 600;
        // (10000 - 600) / 2 / 12 = 391.67.
        Assert.Equal(392, c.financeMonthlyPayments);
        Assert.Equal("Finance Deposit: 600.00", f.Markets.financeDepositText.Text);
        Assert.Equal("Finance Term: 2 Years", f.Markets.financeTermText.Text);
        Assert.Equal("Monthly Payments: 392", f.Markets.financeMonthlyPaymentsText.Text);
        // A deposit equal to the whole balance is refused; it must be smaller.
        Assert.Equal(("Can't Afford Deposit", false), (f.Markets.financePurchase.Text, f.Markets.financePurchase.Interactable));
        f.Markets.financeDeposit.Value = 599;
        c.NumberAndFilter();
        Assert.Equal(("Purchase", true), (f.Markets.financePurchase.Text, f.Markets.financePurchase.Interactable));
        Assert.True(f.Markets.financePurchase.Click());
        Assert.Equal(1, f.Bank);
        Assert.Equal((true, true, 2), (car.purchased, car.finance, car.financeDuration));
        long monthly = car.financePayments;
        Assert.Equal(392, monthly); // 9401 / 24 = 391.7
        Assert.Equal(392, c.monthlyFinance);

        f.Cars.Age();
        // The twelve payments, 4,704 in all, are taken although only 1 is left, so the balance
        // falls to -4,703.
        Assert.Equal(1 - 392 * 12, f.Bank);
        Assert.Equal((true, 1, 392L), (car.finance, car.financeDuration, c.monthlyFinance));
        // Emptied so that the balance after the sale is the sale's proceeds alone.
        f.Bank = 0;
        car.Selected();
        // A year of finance is still open, but nothing is taken off for it: the car brings its
        // full 10,000.
        Assert.Equal("Sell (10,000)", f.Markets.sellCarButton.Text);
        f.Markets.sellCarButton.Click();
        Assert.Equal(10_000, f.Bank);
        Assert.Equal("You have sold your Car0", f.LastPopup);
        Assert.Empty(c.Owned);
        // The sale leaves the monthly total as it was; the next yearly step works it out anew, and
        // takes no payment for the sold car.
        Assert.Equal(392, c.monthlyFinance);
        f.Cars.Age();
        Assert.Equal((10_000L, 0L), (f.Bank, c.monthlyFinance));
    }

    /// <summary>
    /// The finance flag outlives the last payment by a year. The first step takes 42 x 12 = 504 and
    /// brings the duration to 0 with the flag still set; the second takes nothing, clears the flag
    /// and brings the monthly total to 0.
    /// </summary>
    [Fact]
    public void A_last_finance_year_leaves_no_years_and_the_next_step_ends_the_finance()
    {
        using var f = Market(("Coupe", 10_000, Year));
        var car = f.Cars.carsForSale[0];
        car.Selected();
        f.Cars.Finance();
        f.Markets.financeTerm.Value = 1;
        f.Markets.financeDeposit.Value = 9500;
        f.Cars.PurchaseFinance();
        Assert.Equal(42, car.financePayments); // 500 / 12 = 41.7
        long bank = f.Bank;
        f.Cars.Age();
        Assert.Equal((bank - 504, true, 0), (f.Bank, car.finance, car.financeDuration));
        f.Cars.Age();
        Assert.Equal((bank - 504, false, 0L), (f.Bank, car.finance, f.Cars.monthlyFinance));
    }

    [Fact]
    public void Repairs_cost_a_two_hundredth_of_the_price_per_missing_point_and_restore_the_value()
    {
        using var f = Market(("Estate", 10_000, Year - 2));
        var car = f.Cars.carsForSale[0];
        // The with expression makes a changed copy, so the model in the catalogue keeps its own
        // price and prestige.
        car.model = car.model with { Price = 20_399, Prestige = 0.5f };
        (car.condition, car.value) = (60, 1);
        f.Cars.currentCar = car;
        f.Cars.Purchase();
        // The division comes first and is whole: 20,399 / 200 gives 101, and the 40 points missing
        // from 60 make 4,040.
        long cost = 20_399 / 200 * 40; // 101 x 40
        Assert.Equal(4040, cost);
        // One short of the cost, so the button shows the price but stays closed.
        f.Bank = 4039;
        car.Selected();
        Assert.Equal("Repair (4,040)", f.Markets.repairCarButton.Text);
        Assert.False(f.Markets.repairCarButton.Interactable);
        f.Bank = 4040;
        car.Selected();
        Assert.True(f.Markets.repairCarButton.Click());
        Assert.Equal(0, f.Bank);
        // Two years old: 20399 x 0.25 = 5099.75, whole.
        Assert.Equal((100, 5099L), (car.condition, car.value));
        Assert.Equal("You repaired your Car0", f.LastPopup);
        // Money is plentiful here, so only the full condition can be what closes the button.
        f.Bank = 1_000_000;
        car.Selected();
        Assert.Equal("Repair (0)", f.Markets.repairCarButton.Text);
        Assert.False(f.Markets.repairCarButton.Interactable);
    }

    /// <summary>
    /// Age is held between 0 and 10: a car dated three years ahead counts as new, and twelve years
    /// cost no more than ten. With prestige 0.5, ten years leave 102,400 / 1,024 = 100, and
    /// condition 50 halves that to 50.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(-3, 1f)]
    [InlineData(1, 0.5f)]
    [InlineData(10, 1f / 1024)]
    [InlineData(12, 1f / 1024)]
    public void A_car_keeps_its_price_times_prestige_once_a_year_for_up_to_ten_years(int age, float share)
    {
        using var f = Market(("Hatch", 102_400, Year));
        var car = f.Cars.carsForSale[0];
        // Powers of two keep the floating-point products exact, so the factors can be compared
        // without a tolerance.
        car.model = car.model with { Price = 102_400, Prestige = 0.5f };
        (car.year, car.condition) = (Year - age, 50);
        Assert.Equal(102_400 * share, car.ValueFactor(Year));
        Assert.Equal((long)(102_400 * share * 0.5f), car.ValueAt(Year));
    }

    /// <summary>
    /// Two thresholds, each tested just below and at its age: 15 and 16 for the cars button, 17 and
    /// 18 for finance.
    /// </summary>
    [Theory]
    [InlineData(15, false, false)]
    [InlineData(16, true, false)]
    [InlineData(17, true, false)]
    [InlineData(18, true, true)]
    public void The_cars_button_opens_at_sixteen_and_finance_at_eighteen(int age, bool cars, bool finance)
    {
        using var f = At(age: age);
        f.Markets.Refresh();
        Assert.Equal((cars, finance), (f.Markets.carsButton.Interactable, f.Markets.carFinanceButton.Interactable));
    }

    [Fact]
    public void The_dearest_model_on_the_longest_finance_stays_far_within_64_bits()
    {
        using var f = Market(("Supercar", CarCatalogueReader.MostPrice, Year));
        var car = f.Cars.carsForSale[0];
        // The fullest balance possible, so that the deposit and the payments are taken from the
        // very end of the range.
        f.Bank = long.MaxValue;
        car.Selected();
        f.Cars.Finance();
        f.Markets.financeTerm.Value = 1;
        f.Markets.Refresh();
        // (10,000,000 - 500,000) / 12 = 791,666.7.
        Assert.Equal(791_667, f.Cars.financeMonthlyPayments);
        // The deposit slider was not moved and stands at its minimum, 5% or 500,000, which is the
        // first amount taken off below.
        f.Cars.PurchaseFinance();
        f.Cars.Age();
        Assert.Equal(long.MaxValue - 500_000 - 791_667L * 12, f.Bank);
    }

    [Fact]
    public void A_frame_of_the_market_and_the_finance_panel_allocates_nothing_once_warm()
    {
        using var f = Market(("Hatch", 1500, Year), ("SUV", 2500, Year - 1), ("Sedan", 999, Year));
        // A house is bought and the car finance panel opened first, so that the measured refreshes
        // have owned entries and an open panel to deal with.
        f.Houses.Age();
        f.Houses.houses[0].Selected();
        f.Houses.Purchase();
        f.Cars.carsForSale[0].Selected();
        f.Cars.Finance();
        // Unmeasured refreshes let one-time allocations happen before the count starts.
        for (int i = 0; i < 10; i++) f.Markets.Refresh();
        // Counted for this thread alone, so tests running beside it do not disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) f.Markets.Refresh();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
