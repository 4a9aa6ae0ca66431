/*
 * Tests the rules of owning a business through the page's own fields and buttons: founding,
 * funding, staffing, yearly costs and selling. Most tests start with BusinessFixture.Adult, found
 * and open a business, then compare the business's figures, the player's figures and the text on
 * screen. Opening matters, because the amount fields and product panels act on the business on
 * screen. Two tests begin from a plain TestGame instead, since they check how the page becomes
 * available with age.
 */
using Quillmere.Core;
using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

public class BusinessTests
{
    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void The_businesses_button_opens_once_the_player_is_over_seventeen(int age, bool open)
    {
        using var game = new TestGame();
        game.Frame();
        Assert.False(game.BusinessesPage().businessesButton.Interactable);
        game.Player.age = age;
        // The age is set directly, so the button's state has to be worked out again by this call.
        game.Businesses().ButtonsCheck();
        Assert.Equal(open, game.BusinessesPage().businessesButton.Interactable);
    }

    // The industry picked is the one joined, and every category of it is offered, the third included.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(4, 3)]
    [InlineData(2, 1)]
    [InlineData(8, 3)]
    public void A_business_joins_the_chosen_industry_and_category(int industry, int category)
    {
        using var game = BusinessFixture.Adult();
        var b = game.Businesses();
        var page = game.BusinessesPage();
        // No name has been typed yet, so there is nothing to found.
        Assert.False(page.startBusinessButton.Interactable);
        page.businessIndustryDropdown.Choose(industry);
        var chosen = game.Screen.Content.Businesses.Industries[industry];
        // Choosing an industry refills the category list and puts it back to the first entry. That
        // is why Found picks the industry before the category; the other way round, the category
        // would be lost.
        Assert.Equal(chosen.businessTypes.Select(c => c.businessCategory), page.businessTypeDropdown.Options);
        Assert.Equal(0, page.businessTypeDropdown.Value);

        var business = game.Found("Lantern & Co", industry, category);
        Assert.Equal(industry, business.businessIndustryId);
        Assert.Same(chosen, business.businessIndustry);
        Assert.Equal(category, business.businessCategoryId);
        Assert.Same(chosen.businessTypes[category], business.businessCategory);
        Assert.Equal(game.Manager.dateYear, business.yearStarted);
        Assert.Equal(("Lantern & Co", "Value: 0.00"), (game.Row(business).businessNameText.Text, game.Row(business).valueText.Text));
        // A new business holds nothing, yet already owes its owner a salary of 12000 a year.
        Assert.Equal((0L, 0L, 12000L), (business.value, business.money, business.salary));
        Assert.Same(game.Row(business).Owner.Parent, game.BusinessesPage().businessesContent);
    }

    [Fact]
    public void The_statistics_show_the_business_on_screen()
    {
        using var game = BusinessFixture.Adult();
        // Set before founding, because the business takes its starting year from the manager at
        // that moment.
        game.Manager.dateYear = 2031;
        var business = game.Found("Kettle Works", 1, 2);
        game.Open(business);
        game.Invest(1234567);
        game.Employ(3);
        var b = game.Businesses();
        var page = game.BusinessesPage();
        Assert.Equal("Kettle Works", page.businessNameText.Text);
        Assert.Equal("Kettle Works", page.businessNameText2.Text);
        // Still the full amount invested although three people were hired, as hiring itself costs
        // nothing; wages are taken when the year passes.
        Assert.Equal("Value: 1,234,567.00", page.businessValueText.Text);
        Assert.Equal("Bank Balance: 1,234,567.00", page.businessMoneyText.Text);
        Assert.Equal("Employees: 3", page.businessEmployeesText.Text);
        Assert.Equal("Year Started: 2031", page.businessYearStartedText.Text);
        Assert.Equal("Industry: " + business.businessIndustry.businessIndustry, page.businessIndustryText.Text);
        Assert.Equal("Product: " + business.businessCategory.businessCategory, page.businessCategoryText.Text);
        Assert.Equal("Value: 1,234,567.00", game.Row(business).valueText.Text);
    }

    // (employees, salary): value and money both fall by salary + 20000 a head, and the salary is paid to the player.
    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 12000)]
    [InlineData(2, 5000)]
    public void Every_year_the_salary_and_each_employee_cost_the_business(int employees, long salary)
    {
        using var game = BusinessFixture.Adult();
        var business = game.Found("Yearly");
        game.Open(business);
        game.Invest(500000);
        // An amount of 0 leaves the employ button off, so the step is skipped when nobody is to be
        // hired.
        if (employees > 0) game.Employ(employees);
        // Replaces the 12000 set at founding, so each case has its own salary.
        business.salary = salary;
        long earnedBefore = game.Player.additionalEarnings;
        game.Businesses().Age();
        // For 2 employees and a salary of 5000 the cost is 5000 + 40000 = 45000, leaving 455000
        // after one year and 410000 after two.
        long cost = salary + employees * 20000L;
        Assert.Equal((500000 - cost, 500000 - cost), (business.value, business.money));
        Assert.Equal(earnedBefore + salary, game.Player.additionalEarnings);
        // The second year shows that the same cost is taken again, with nothing left over from the
        // first.
        game.Businesses().Age();
        Assert.Equal((500000 - 2 * cost, 500000 - 2 * cost), (business.value, business.money));
        Assert.Equal("Value: " + (500000 - 2 * cost).ToString("N2", System.Globalization.CultureInfo.InvariantCulture), game.Row(business).valueText.Text);
    }

    [Fact]
    public void Money_moves_both_ways_and_staff_come_and_go()
    {
        using var game = BusinessFixture.Adult();
        var business = game.Found("Ledger");
        game.Open(business);
        // Typed and pressed by hand here because the Invest helper may raise the balance, and this
        // test follows the player's exact money.
        game.Player.bankBalance = 70000;
        game.BusinessesPage().investInputField.Enter("70000");
        game.Press("investButton");
        Assert.Equal((0L, 70000L, 70000L), (game.Player.bankBalance, business.money, business.value));
        Assert.Equal("", game.BusinessesPage().investInputField.Text);

        game.BusinessesPage().withdrawInputField.Enter("25000");
        game.Press("withdrawButton");
        // 70000 - 25000 leaves 45000 in the business, and money and value fall together.
        Assert.Equal((25000L, 45000L, 45000L), (game.Player.bankBalance, business.money, business.value));
        Assert.Equal("Value: 45,000.00", game.Row(business).valueText.Text);

        game.Employ(2);
        Assert.Equal((2, 2), (business.employees, business.availableEmployees));
        game.BusinessesPage().dismissInputField.Enter("1");
        game.Press("dismissButton");
        Assert.Equal((1, 1), (business.employees, business.availableEmployees));
        // Neither the hiring nor the dismissal touched the money.
        Assert.Equal(45000L, business.money);
    }

    // field, typed, the business's money, employees, player's bank -> what the field reads, and whether its button is on.
    [Theory]
    [InlineData("invest", "500", 0, 0, 500, "500", true)]
    [InlineData("invest", "501", 0, 0, 500, "500", true)]
    [InlineData("invest", "0", 0, 0, 500, "0", false)]
    [InlineData("invest", "-40", 0, 0, 500, "-40", false)]
    [InlineData("invest", "99999999999999999999999", 0, 0, 500, "500", true)]
    [InlineData("invest", "-", 0, 0, 500, "", false)]
    [InlineData("withdraw", "0", 1000, 0, 0, "1000", true)]
    [InlineData("withdraw", "1", 1000, 0, 0, "1", true)]
    [InlineData("withdraw", "1000", 1000, 0, 0, "1000", true)]
    [InlineData("withdraw", "1001", 1000, 0, 0, "1000", true)]
    [InlineData("withdraw", "-5", 1000, 0, 0, "1000", true)]
    [InlineData("withdraw", "5", 0, 0, 0, "0", false)]
    [InlineData("withdraw", "99999999999999999999999", 1000, 0, 0, "1000", true)]
    [InlineData("employ", "5", 50000, 1, 0, "1", true)]
    [InlineData("employ", "1", 40000, 1, 0, "1", true)]
    [InlineData("employ", "1", 39999, 1, 0, "0", false)]
    [InlineData("employ", "0", 50000, 0, 0, "0", false)]
    [InlineData("employ", "99999999999999999999999", 100000, 2, 0, "3", true)]
    [InlineData("dismiss", "4", 100000, 3, 0, "3", true)]
    [InlineData("dismiss", "3", 100000, 3, 0, "3", true)]
    [InlineData("dismiss", "0", 100000, 3, 0, "0", false)]
    [InlineData("dismiss", "1", 100000, 0, 0, "0", false)]
    public void The_input_rules_cap_each_amount_before_the_button_is_enabled(string field, string typed, long money, int employees,
        long bank, string reads, bool enabled)
    {
        using var game = BusinessFixture.Adult();
        var business = game.Found("Rules");
        game.Open(business);
        (business.money, business.employees, business.availableEmployees) = (money, employees, employees);
        // The figures must be in place before the typing, because the cap is applied as the text
        // goes in.
        game.Player.bankBalance = bank;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        var (input, button) = field switch
        {
            "invest" => (page.investInputField, page.investButton),
            "withdraw" => (page.withdrawInputField, page.withdrawButton),
            "employ" => (page.employInputField, page.employButton),
            _ => (page.dismissInputField, page.dismissButton),
        };
        // The employ cap is the number of whole 20000s in the money, less the staff already there:
        // 50000 with 1 employee gives 2 - 1 = 1, and 39999 gives 1 - 1 = 0. Investing is capped by
        // the bank balance, withdrawing by the business's money and dismissing by its staff. A
        // number too long for a long still counts as over the cap.
        input.Enter(typed);
        // Low amounts differ by field: invest leaves "0" and "-40" as typed with its button off,
        // while withdraw turns "0" and "-5" into all the money, 1000, and stays enabled.
        Assert.Equal(reads, input.Text);
        Assert.Equal(enabled, button.Interactable);
        // Clearing the field must switch the button off again, even after a valid amount.
        input.Enter("");
        Assert.False(button.Interactable);
    }

    // field, typed, the business's money, employees, player's bank -> what the rules keep of the field, and whether the amount is taken.
    [Theory]
    [InlineData("invest", "501", 0, 0, 500, "500", true)]
    [InlineData("invest", "-", 0, 0, 500, "", false)]
    [InlineData("withdraw", "1001", 1000, 0, 0, "1000", true)]
    [InlineData("employ", "5", 50000, 1, 0, "1", true)]
    [InlineData("dismiss", "4", 100000, 3, 0, "3", true)]
    public void The_rules_keep_each_field_as_the_page_shows_it_and_empty_it_after_the_press(string field, string typed, long money,
        int employees, long bank, string kept, bool taken)
    {
        using var game = BusinessFixture.Adult();
        var business = game.Found("Rules");
        game.Open(business);
        (business.money, business.employees, business.availableEmployees) = (money, employees, employees);
        game.Player.bankBalance = bank;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        var (input, button) = field switch
        {
            "invest" => (page.investInputField, page.investButton),
            "withdraw" => (page.withdrawInputField, page.withdrawButton),
            "employ" => (page.employInputField, page.employButton),
            _ => (page.dismissInputField, page.dismissButton),
        };
        (string, bool) Rules() => field switch
        {
            "invest" => (b.investInput, b.canInvest),
            "withdraw" => (b.withdrawInput, b.canWithdraw),
            "employ" => (b.employInput, b.canEmploy),
            _ => (b.dismissInput, b.canDismiss),
        };
        input.Enter(typed);
        Assert.Equal((kept, taken), Rules());
        // The page has to repeat what the rules hold, both the text and the button, without a
        // frame in between.
        Assert.Equal((kept, taken), (input.Text, button.Interactable));
        // A refused amount leaves the button off, so there is no press to check.
        if (!taken) return;
        Assert.True(button.Click());
        // The press uses up the amount: the rules and the page both return to empty, so a second
        // press cannot repeat it.
        Assert.Equal(("", false), Rules());
        Assert.Equal(("", false), (input.Text, button.Interactable));
    }

    [Theory]
    [InlineData("12ab3", "123")]
    [InlineData("4-5", "45")]
    [InlineData("-7", "-7")]
    [InlineData("1 000", "1000")]
    public void The_amount_fields_take_whole_numbers_only(string typed, string kept)
    {
        using var game = BusinessFixture.Adult();
        game.Open(game.Found("Digits"));
        var b = game.Businesses();
        var page = game.BusinessesPage();
        page.dismissInputField.Enter(typed);
        page.employInputField.Enter(typed);
        // Far above the typed numbers, so the invest cap leaves them alone and only the filtering
        // of characters shows. This business has no money or staff, so the other two fields would
        // cap a positive number to 0.
        game.Player.bankBalance = 1_000_000;
        page.investInputField.Enter(typed);
        Assert.Equal(kept, page.investInputField.Text);
    }

    [Fact]
    public void Selling_pays_the_value_removes_its_products_and_gives_back_the_hours_of_one_in_production()
    {
        using var game = BusinessFixture.Adult();
        var keep = game.Found("Keeper");
        var sold = game.Found("Seller");
        game.Open(keep);
        // Four years keeps this product in production through both Age calls, so its 5 hours stay
        // booked and must survive the other business's sale.
        var kept = game.Develop("Kept Thing", hours: 5, employees: 0, years: 4);
        game.Open(sold);
        game.Invest(2500000);
        game.Employ(3);
        game.Player.bankBalance = 1000;
        game.Frame();
        // Two years, so the two Age calls release it. That gives the sale a finished product as
        // well as one in production.
        var made = game.Develop("Made Thing", hours: 8, employees: 2, years: 2);
        game.Businesses().Age();
        game.Businesses().Age();
        Assert.True(made.released);
        var busy = game.Develop("Busy Thing", hours: 7, employees: 1, years: 3);
        // The released product's 8 hours are no longer counted; only the two products in
        // production are.
        Assert.Equal(5 + 7, game.Player.additionalWorkingHours);
        // The value, balance and rows are taken before the sale, because selling changes the
        // balance and removes the rows from the lists.
        long value = sold.value, bank = game.Player.bankBalance;
        Widget[] rows = [game.Row(sold).Owner, game.Row(made).Owner, game.Row(busy).Owner];

        game.Press("sellBusinessButton");
        game.Settle();
        // Only the 7 hours of the product in production come back. Handing back the released
        // product's 8 too would take hours from the kept business.
        Assert.Equal(5, game.Player.additionalWorkingHours);
        Assert.Equal(bank + value, game.Player.bankBalance);
        Assert.Equal([keep], game.Businesses().businesses);
        Assert.Equal([kept], game.Businesses().products);
        Assert.All(rows, r => Assert.True(r.Destroyed));
        Assert.Equal("You have sold Seller for " + value.ToString("N2", System.Globalization.CultureInfo.InvariantCulture),
            game.Screen.Relationships.notificationObjectText.Text);
        Assert.Single(game.Screen.Relationships.popupsContent.Children);
        // The sold business's page has nothing left to show, so the player lands on the list.
        Assert.True(game.Screen.SubPages.First(p => p.Name == "businessesPage").Shown);
        Assert.False(game.Screen.SubPages.First(p => p.Name == "businessPage").Shown);
    }

    [Fact]
    public void Age_up_opens_businesses_at_eighteen_and_takes_each_business_through_its_year()
    {
        using var game = new TestGame();
        game.Frame();
        game.Player.age = 17;
        // The button has to open through the year itself, with no direct call to ButtonsCheck.
        game.Press("nextYearButton");
        Assert.Equal(18, game.Player.age);
        Assert.True(game.BusinessesPage().businessesButton.Interactable);

        game.Press("playerButton");
        game.Settle();
        game.Press("businessesButton");
        game.Settle();
        var business = game.Found("Ageing");
        game.Open(business);
        game.Invest(100000);
        game.Employ(2);
        var product = game.Develop("Slowburn", hours: 3, employees: 1, years: 2);
        game.Press("nextYearButton");
        // The default salary and two employees cost 52000, leaving 48000.
        Assert.Equal((100000 - 12000 - 40000L, 100000 - 12000 - 40000L), (business.money, business.value));
        // One of the two years is used up. The 20000 is recorded on the product and not charged on
        // top, as the money fell by the 52000 alone.
        Assert.Equal((1, 20000L), (product.productionYearsRemaining, product.productionCost));
    }
}
