/*
 * Plays products of a business from the new-product panel through yearly production to release or
 * cancellation, and checks the scores, prices, sales, money and texts along the way. Tests that
 * need a running game begin with Business, which builds a funded, staffed workshop, and dispose of
 * that game themselves. From there they drive the page's controls directly, or let game.Develop
 * start a product and Businesses().Age() carry it through a year. Where an outcome depends on
 * chance, a ScriptedRandom is filled with draws before the year that uses them, so the order of
 * the queued values matters. The pure sums, Triangular and UnitPrice, are checked without a game.
 */
using System.Globalization;
using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

public class ProductTests
{
    /// <summary>
    /// The category is swapped before the business is opened, so the page is opened on the one
    /// under test; with null the business keeps the category it was founded with. Intelligence 50
    /// makes the factor on hours exactly 60 / 60 = 1, which keeps the expected scores whole. The
    /// caller owns the returned game and must dispose of it.
    /// </summary>
    private static (TestGame, Business) Business(ScriptedRandom? dice = null, BusinessCategory? category = null)
    {
        var game = BusinessFixture.Adult(dice);
        var business = game.Found("Workshop");
        if (category is not null) business.businessCategory = category;
        game.Open(business);
        game.Invest(10_000_000);
        game.Employ(5);
        game.Player.intelligence = 50;
        game.Frame();
        return (game, business);
    }

    /// <summary>
    /// The result is the smallest a for which a x (a + 1) / 2 reaches the score. 4 x 5 / 2 = 10
    /// gives 4 for a score of 10, and 11 already needs 5; likewise 156 x 157 / 2 = 12246. For
    /// int.MaxValue, 65535 falls short at 2,147,450,880, so 65536 is needed, and its product no
    /// longer fits an int.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    [InlineData(10, 4)]
    [InlineData(11, 5)]
    [InlineData(12246, 156)]
    [InlineData(12247, 157)]
    [InlineData(int.MaxValue, 65536)]
    public void The_triangular_number_of_a_score(int score, long a) => Assert.Equal(a, BusinessProduct.Triangular(score));

    /// <summary>
    /// The price is multiplied by the number of digits in the score: 12345 has five, so 5 x 10 =
    /// 50. A score of 0 counts as one digit and still costs 4. A static price ignores the score.
    /// Ten digits at 300,000,000 would be 3,000,000,000, which stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(12345, 10, false, 50)]
    [InlineData(7, 10, false, 10)]
    [InlineData(0, 4, false, 4)]
    [InlineData(12345, 10, true, 10)]
    [InlineData(int.MaxValue, 300_000_000, false, int.MaxValue)]
    public void The_unit_price_from_the_digits_of_the_score(int score, int price, bool staticPrice, int unit) =>
        Assert.Equal(unit, BusinessProduct.UnitPrice(score, BusinessFixture.Category(price: price, staticPrice: staticPrice)));

    [Fact]
    public void The_panel_offers_the_categorys_kinds_and_the_chosen_kind_is_the_products_type()
    {
        var (game, business) = Business();
        using var _ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        game.Press("newProductPanelButton");
        Assert.True(page.newProductPanel.Shown);
        // Both names must lead to one control, so that a kind chosen through either is the same
        // choice.
        Assert.Same(page.productDropdown, page.productTypeDropdown);
        Assert.Equal(business.businessCategory.businessProducts.Select(p => p.product), page.productDropdown.Options);
        Assert.Equal(business.businessCategory.newProduct, page.newProductText.Text);
        Assert.Equal(business.businessCategory.productionSliderMaxValue, page.productProductionSlider.MaxValue);
        page.newProductPanel.Hide();
        // The kind is an index from 0 into the category's businessProducts, so kind 2 is the third
        // entry. The panel opened above is hidden first, which lets Develop begin from a closed
        // one.
        var product = game.Develop("Skyline", hours: 3, employees: 0, years: 2, kind: 2);
        Assert.Equal(business.businessCategory.businessProducts[2].product, product.productType);
    }

    // What is typed in the new-product fields, against 40 free hours and 5 available employees.
    [Theory]
    [InlineData("hours", "-3", "0")]
    [InlineData("hours", "40", "40")]
    [InlineData("hours", "41", "40")]
    [InlineData("hours", "99999999999999999999999", "40")]
    [InlineData("hours", "-", "")]
    [InlineData("employees", "-1", "0")]
    [InlineData("employees", "5", "5")]
    [InlineData("employees", "6", "5")]
    [InlineData("employees", "99999999999999999999999", "5")]
    public void The_new_product_fields_keep_within_the_free_hours_and_available_employees(string field, string typed, string reads)
    {
        var (game, _) = Business();
        using var __ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        game.Press("newProductPanelButton");
        // Set after the last frame, because a frame works the free hours out again from the
        // player's week and would bring back 112.
        game.Player.freeHours = 40;
        var input = field == "hours" ? page.productWeeklyHoursInput : page.productEmployeesInput;
        // A number too long for an int has to end at the limit like any other excess, and a
        // negative one at 0. A lone "-" is no number and leaves the field empty.
        input.Enter(typed);
        Assert.Equal(reads, input.Text);
        // An empty field has no number to compare, so the "-" case stops at the text.
        if (reads.Length > 0)
            Assert.Equal(int.Parse(reads, CultureInfo.InvariantCulture), field == "hours" ? b.product.weeklyHours : b.product.employees);
    }

    // name, hours, employees -> whether production can start.
    [Theory]
    [InlineData("Orbit", "1", "0", true)]
    [InlineData("Orbit", "0", "1", true)]
    [InlineData("Orbit", "0", "0", false)]
    [InlineData("", "4", "2", false)]
    [InlineData("Orbit", "", "2", false)]
    [InlineData("Orbit", "4", "", false)]
    public void Production_starts_only_with_a_name_and_some_hours_or_staff(string name, string hours, string employees, bool enabled)
    {
        var (game, _) = Business();
        using var __ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        game.Press("newProductPanelButton");
        page.productNameInput.Enter(name);
        page.productWeeklyHoursInput.Enter(hours);
        // One of the two amounts may be 0 as long as the other is above it, but an empty field
        // blocks the start even when the other holds a usable number. That is why "0" and "" are
        // separate cases here.
        page.productEmployeesInput.Enter(employees);
        Assert.Equal(enabled, page.newProductButton.Interactable);
    }

    [Fact]
    public void The_rules_keep_the_new_products_fields_as_the_panel_shows_them()
    {
        var (game, _) = Business(category: BusinessFixture.Category(maxYears: 4));
        using var __ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        game.Press("newProductPanelButton");
        page.productNameInput.Enter("Orbit");
        // 112 free hours in an adult's week, 5 employees to spare: both fields fall back to them.
        page.productWeeklyHoursInput.Enter("200");
        page.productEmployeesInput.Enter("9");
        page.productProductionSlider.Value = 3;
        // The values are read twice, from the rules in b and from the controls on the page. A
        // limit applied on one side alone would leave the two disagreeing, with the player seeing
        // 200 hours while the product takes 112.
        Assert.Equal(("Orbit", "112", "5"), (b.productNameInput, b.productWeeklyHoursInput, b.productEmployeesInput));
        Assert.Equal(("112", "5"), (page.productWeeklyHoursInput.Text, page.productEmployeesInput.Text));
        Assert.Equal((112, 5), (b.product.weeklyHours, b.product.employees));
        Assert.Equal((3, "Production Time: 3 Years"), (b.productProduction, b.productProductionText));
        Assert.Equal("Production Time: 3 Years", page.productProductionText.Text);
        Assert.True(b.canStartProduct);
        Assert.True(page.newProductButton.Interactable);

        // Emptying the hours has to withdraw the start on both sides, although the name and the 5
        // employees are still in place.
        page.productWeeklyHoursInput.Enter("-");
        Assert.Equal(("", false), (b.productWeeklyHoursInput, b.canStartProduct));
        Assert.Equal(("", false), (page.productWeeklyHoursInput.Text, page.newProductButton.Interactable));
    }

    [Theory]
    [InlineData(1, "Production Time: 1 Year")]
    [InlineData(3, "Production Time: 3 Years")]
    public void The_production_slider_names_its_years(int years, string text)
    {
        var (game, _) = Business();
        using var __ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        game.Press("newProductPanelButton");
        page.productProductionSlider.Value = years;
        Assert.Equal(text, page.productProductionText.Text);
    }

    [Fact]
    public void Each_production_year_builds_the_score_and_the_last_one_releases()
    {
        // The script is handed to the game before any draw is made and filled later, once the
        // product exists, so that setting up cannot use up the values meant for the three years.
        var dice = new ScriptedRandom();
        var (game, business) = Business(dice, BusinessFixture.Category(maxYears: 4));
        using var _ = game;
        // Set before Develop, since the product takes its yearCreated from the manager's date when
        // production starts.
        game.Manager.dateYear = 2040;
        int hoursBefore = game.Player.additionalWorkingHours;
        var product = game.Develop("Comet", hours: 10, employees: 2, years: 3);
        Assert.Equal((true, 3, 3, 2040), (product.production, product.productionYears, product.productionYearsRemaining, product.yearCreated));
        // Starting takes 2 of the 5 employees out of the available ones and adds the 10 hours to
        // the player's week. Both are held until release, when they have to come back in full.
        Assert.Equal((3, hoursBefore + 10), (business.availableEmployees, game.Player.additionalWorkingHours));
        Assert.Equal("Production (3 Years Remaining)", game.Row(product).productStatusText.Text);
        Assert.Same(business, product.business);

        // Intelligence 50: (60 / 60) x 10 hours + 2 x 40 = 90, times the draw.
        dice.ThenReal(1f, 0.9f, 1.11f, 50.5f, 1f);
        // Forgets the draws asked for during setup, so the list compared at the end holds those of
        // the three production years and the release.
        dice.AskedReal.Clear();
        game.Businesses().Age();
        // Two employees at 20,000 make 40,000 for the year. The cost is added again in every
        // production year, the releasing one included, hence 3 x 40,000 at the end.
        Assert.Equal((90, 40000L), (product.score, product.productionCost));
        Assert.Equal("Production (2 Years Remaining)", game.Row(product).productStatusText.Text);
        game.Businesses().Age();
        // The second draw of 0.9 turns the same 90 points into 81. They are added to the score so
        // far and do not replace it.
        Assert.Equal(90 + 81, product.score);
        Assert.Equal("Production (1 Year Remaining)", game.Row(product).productStatusText.Text);
        game.Businesses().Age();
        // 0.9 x ... then 1.11 x 90 = 99.9, whole part 99.
        Assert.Equal(90 + 81 + 99, product.score);
        Assert.Equal((false, true, "Released"), (product.production, product.released, game.Row(product).productStatusText.Text));
        Assert.Equal((5, 0, hoursBefore), (business.availableEmployees, product.employees, game.Player.additionalWorkingHours));
        Assert.Equal(3 * 40000L, product.productionCost);
        // Quality from (3 - 1) / 4 x 100 = 50 to 101, then the sales draw from 1 to 2.
        Assert.Equal([(0.9f, 1.11f), (0.9f, 1.11f), (0.9f, 1.11f), (50f, 101f), (1f, 2f)], dice.AskedReal);
        // The draw of 50.5 keeps its whole part, 50. The quality factor then comes from 50^4 /
        // 1,000,000 = 6.25, whole part 6, plus 1, which is the 7 used for the sales below.
        Assert.Equal(50, product.quality);
        // Score 270: a = 23 (23 x 24 / 2 = 276); quality factor 7; three digits x 10 = 30 a unit.
        Assert.Equal(23 * 7 * 3, product.sales);
        Assert.Equal(30, product.price);
        // 23 x 7 x 3 = 483 units at 30 each bring in 14,490. The product is worked out as a long,
        // matching the type of the earnings.
        Assert.Equal(30L * 483, product.earnings);
    }

    /// <summary>
    /// With one year remaining, the first step both does the year's work and releases, so there is
    /// no extra year between the last production year and the sale.
    /// </summary>
    [Fact]
    public void A_one_year_production_releases_at_the_first_yearly_step()
    {
        var (game, _) = Business();
        using var __ = game;
        var product = game.Develop("Blink", hours: 2, employees: 0, years: 1);
        Assert.Equal("Production (1 Year Remaining)", game.Row(product).productStatusText.Text);
        game.Businesses().Age();
        Assert.True(product.released);
        Assert.False(product.production);
    }

    // score, quality draw, advertising, sales draw -> units and revenue, with multiplier 3 and 10 a digit.
    [Theory]
    [InlineData(10, 50.5f, 9, 1f, 4 * 7 * 3, 20L * 84)]
    [InlineData(10, 50.5f, 10, 1f, 4 * 7 * 3 * 2, 20L * 168)]
    [InlineData(11, 50.5f, 0, 1f, 5 * 7 * 3, 20L * 105)]
    [InlineData(12345, 0f, 0, 1f, 157 * 3, 50L * 471)]
    [InlineData(10, 50.5f, 0, 1.5f, 126, 20L * 126)]
    public void Release_sets_quality_price_and_sales(int score, float qualityDraw, int advertising, float salesDraw, int sales, long revenue)
    {
        // Units are the triangular number x the quality factor x 3, then the advertising and sales
        // factors. For a score of 10 that is 4 x 7 x 3 = 84. Nine advertising points add nothing
        // and ten double the units to 168; a sales draw of 1.5 makes 84 into 126. The unit price
        // follows the digits, so 10 sells at 20 and 12345 at 50.
        var dice = new ScriptedRandom();
        var (game, business) = Business(dice, BusinessFixture.Category(maxYears: 4));
        using var _ = game;
        var product = game.Develop("Spark", hours: 1, employees: 0, years: 1);
        product.advertising = advertising;
        long money = business.money, value = business.value;
        // The order is that of the calls in the releasing year: the production draw, then the
        // quality, then the sales. A one-year product has a lowest quality of 0, which is what
        // allows the 0 draw.
        dice.ThenReal(0.9f, qualityDraw, salesDraw);
        // Written over the product after it has started, so that the release works from exactly
        // this score whatever its hours would have built.
        product.score = score;
        // The year adds nothing: 0.9 of (60 / 60) x 1 hour has whole part 0.
        game.Businesses().Age();
        Assert.Equal(score, product.score);
        Assert.Equal((sales, revenue), (product.sales, product.earnings));
        // The year costs 12,000 plus 20,000 for each of the 5 employees. Both money and value move
        // by the revenue less these costs, so a change to yearly costs has to be carried over
        // here.
        const long yearlyCosts = 12000 + 5 * 20000;
        Assert.Equal((money - yearlyCosts + revenue, value - yearlyCosts + revenue), (business.money, business.value));
        Assert.Equal("Value: " + business.value.ToString("N2", CultureInfo.InvariantCulture), game.Row(business).valueText.Text);
    }

    [Fact]
    public void Sales_and_revenue_of_a_huge_score_stop_at_the_top_of_their_range_instead_of_wrapping()
    {
        var dice = new ScriptedRandom();
        var (game, business) = Business(dice, BusinessFixture.Category(maxYears: 4));
        using var _ = game;
        var product = game.Develop("Colossus", hours: 1, employees: 0, years: 1);
        product.score = int.MaxValue;
        product.advertising = 1000;
        // So close to the top that the revenue of more than 214 billion, even after the yearly
        // costs, would pass long.MaxValue. The sum has to stop there and not turn negative.
        business.money = long.MaxValue - 5;
        dice.ThenReal(1.11f, 100f, 2f);
        game.Businesses().Age();
        Assert.Equal(int.MaxValue, product.score);
        Assert.Equal(int.MaxValue, product.sales);
        // int.MaxValue has ten digits, and 10 x 10 = 100 a unit. The units have already been held
        // at int.MaxValue, so the earnings of 100 times that still fit a long and are exact.
        Assert.Equal(100, product.price);
        Assert.Equal(100L * int.MaxValue, product.earnings);
        Assert.Equal(long.MaxValue, business.money);
        Assert.True(business.value > 0);
    }

    [Fact]
    public void A_huge_score_from_hours_and_staff_stops_at_the_top_of_its_range()
    {
        var (game, business) = Business();
        using var _ = game;
        // Three years, so that the product is still in production after both steps below and no
        // release takes its employees away.
        var product = game.Develop("Mountain", hours: 1, employees: 0, years: 3);
        (product.employees, product.weeklyHours) = (int.MaxValue / 2, int.MaxValue / 2);
        game.Businesses().Age();
        // The first step brings the score to the top from the hours and staff alone, as over a
        // billion employees times 40 is beyond an int. The second adds to a score that is already
        // there, which must not wrap either.
        game.Businesses().Age();
        Assert.Equal(int.MaxValue, product.score);
        // 1,073,741,823 employees at 20,000 a year is far outside an int, so a cost worked out in
        // int could come out negative.
        Assert.True(product.productionCost > 0);
    }

    [Fact]
    public void A_product_of_a_category_that_does_not_sell_is_released_with_nothing_earned()
    {
        var dice = new ScriptedRandom();
        var (game, business) = Business(dice, BusinessFixture.Category(productType: 0));
        using var _ = game;
        var product = game.Develop("Gift", hours: 20, employees: 3, years: 1);
        long money = business.money;
        dice.AskedReal.Clear();
        game.Businesses().Age();
        Assert.True(product.released);
        Assert.Equal((0, 0, 0, 0L), (product.sales, product.quality, product.price, product.earnings));
        // The one draw is that of the production year. Quality and sales are not drawn for a
        // category that does not sell, so a draw added there would shift the values of a scripted
        // run.
        Assert.Single(dice.AskedReal);
        // The 3 employees on the product are among the 5 paid here. Its production cost is a tally
        // of what was spent on it and is not taken from the money a second time.
        Assert.Equal(money - 12000 - 5 * 20000, business.money);
        game.Select(product);
        Assert.Equal(BusinessesScript.GivenAwayHint, game.BusinessesPage().productReleasedHint.Text);
    }

    [Fact]
    public void Cancelling_gives_back_hours_and_staff_and_nothing_spent()
    {
        var (game, business) = Business();
        using var _ = game;
        int hoursBefore = game.Player.additionalWorkingHours;
        var product = game.Develop("Dud", hours: 6, employees: 4, years: 3);
        game.Businesses().Age();
        // Kept after one full year, to show that cancelling leaves the recorded cost as it is and
        // that the next yearly step adds nothing to it.
        long cost = product.productionCost;
        game.Select(product);
        Assert.True(game.BusinessesPage().productDevelopmentPanel.ActiveSelf);
        Assert.Equal(business.businessCategory.cancelProduct, game.BusinessesPage().cancelProductButton.Text);
        game.Press("cancelProductButton");
        Assert.Equal((false, true, "Cancelled"), (product.production, product.cancelled, game.Row(product).productStatusText.Text));
        Assert.Equal((5, 0, hoursBefore), (business.availableEmployees, product.employees, game.Player.additionalWorkingHours));
        Assert.Equal(cost, product.productionCost);
        game.Businesses().Age();
        Assert.Equal(cost, product.productionCost);

        // A cancelled product opens no panel.
        game.Settle();
        game.Select(product);
        Assert.False(game.BusinessesPage().productPanel.Shown);
    }

    [Fact]
    public void A_released_product_shows_its_figures()
    {
        var dice = new ScriptedRandom();
        var (game, business) = Business(dice, BusinessFixture.Category(maxYears: 4));
        using var _ = game;
        var product = game.Develop("Lumen", hours: 10, employees: 2, years: 1, kind: 1);
        // The draws are for production, quality and sales. The 10 hours and 2 x 40 from the
        // employees give the score of 90, and 75.2 is cut to a rating of 75.
        dice.ThenReal(1f, 75.2f, 1f);
        game.Businesses().Age();
        game.Select(product);
        var b = game.Businesses();
        var page = game.BusinessesPage();
        Assert.True(page.productPanel.Shown && page.productReleasedPanel.ActiveSelf && !page.productDevelopmentPanel.ActiveSelf);
        // Score 90: a = 13; 75^4 / 1000000 = 31; 13 x 32 x 3 = 1248 units at 20.
        Assert.Equal("Lumen", page.productNameText.Text);
        Assert.Equal("Genre: Gizmo", page.productTypeText.Text);
        Assert.Equal("Earnings: 24,960.00", page.productEarningsText.Text);
        Assert.Equal("Sales: 1,248", page.productSalesText.Text);
        Assert.Equal("Rating: 75/100", page.productScoreText.Text);
        Assert.Equal("Production Cost: 40,000.00", page.productProductionCostText.Text);
        Assert.Equal("Production Time: 1 Years", page.productProductionDurationText.Text);
        Assert.Equal("Released Gadgets", page.releaseProductText.Text);
        Assert.Equal(BusinessesScript.SoldHint, page.productReleasedHint.Text);
    }

    [Fact]
    public void Advertising_climbs_its_ladder_until_it_is_complete()
    {
        var (game, business) = Business();
        using var _ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        var product = game.Develop("Beacon", hours: 2, employees: 0, years: 3);
        game.Select(product);
        var ladder = b.radioAdvertising;
        long total = ladder.Sum(s => (long)s.advertisingPrice);
        int score = ladder.Sum(s => s.advertisingScore);
        // Exactly the price of the whole ladder, so the last step is bought with the last of the
        // money and any step charged too much would leave the button disabled.
        business.money = total;
        long value = business.value;
        for (int i = 0; i < ladder.Count; i++)
        {
            // Before each click the button has to name the step about to be bought, with its
            // price, so a purchase must refresh the text and the button without waiting for a
            // frame.
            Assert.Equal(ladder[i].advertisingName + " (" + ladder[i].advertisingPrice.ToString("N0", CultureInfo.InvariantCulture) + ")",
                page.radioAdvertisingButton.Text);
            Assert.True(page.radioAdvertisingButton.Interactable);
            Assert.True(page.radioAdvertisingButton.Click());
        }
        Assert.Equal(ladder.Count, product.radioAdvertising);
        Assert.Equal((0L, value - total), (business.money, business.value));
        // Advertising counts towards the product's production cost. No year passes in this test,
        // so the steps bought are the whole of it.
        Assert.Equal(total, product.productionCost);
        Assert.Equal(score, product.advertising);
        Assert.False(page.radioAdvertisingButton.Interactable);
        Assert.Equal(ladder[^1].advertisingName + " (Complete)", page.radioAdvertisingButton.Text);
        Assert.Equal("Value: " + business.value.ToString("N2", CultureInfo.InvariantCulture), game.Row(business).valueText.Text);
        Assert.Equal(0, product.socialMediaAdvertising + product.televisionAdvertising + product.magazineAdvertising);
    }

    // The business's money against the price of the next step, on each side.
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void An_advertising_step_can_be_bought_only_when_the_business_can_pay(long offset, bool enabled)
    {
        var (game, business) = Business();
        using var _ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        var product = game.Develop("Signal", hours: 2, employees: 0, years: 3);
        // Money equal to the price is enough, and one less is not. It is set before the product is
        // selected, so the panel opens with the amount under test.
        business.money = b.televisionAdvertising[0].advertisingPrice + offset;
        game.Select(product);
        Assert.Equal(enabled, page.televisionAdvertisingButton.Interactable);
    }

    [Fact]
    public void Escape_closes_the_product_popups_before_leaving_the_business()
    {
        var (game, _) = Business();
        using var __ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        var product = game.Develop("Drift", hours: 2, employees: 0, years: 2);
        game.Select(product);
        Assert.True(game.Screen.GoBack());
        Assert.False(page.productPanel.Shown);
        game.Press("newProductPanelButton");
        Assert.True(game.Screen.GoBack());
        Assert.False(page.newProductPanel.Shown);
        // Each GoBack closes one popup and goes no further, so after two of them the business page
        // is still in front.
        Assert.Same(game.Screen.SubPages.First(p => p.Name == "businessPage"), game.Screen.PageInFront());
    }
}
