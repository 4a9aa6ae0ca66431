using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

/// <summary>The new-product fields against weeks and payrolls far out of the ordinary.</summary>
public class ProductFieldTests
{
    public enum Week { Ordinary, ThousandHoursWorked, FreeHoursNegative, FreeHoursLowest, FreeHoursHighest }

    // A business with 10,000,000 and 5 employees; an adult's week of 8 hours' sleep leaves 168 - 56 = 112 free.
    private static (TestGame, Business) Business()
    {
        var game = BusinessFixture.Adult();
        var business = game.Found("Workshop");
        game.Open(business);
        game.Invest(10_000_000);
        game.Employ(5);
        game.Frame();
        return (game, business);
    }

    // The week, the employees to spare, what is typed in the hours and then the employees field,
    // and what each field reads after; then the hours typed once more, after the employees.
    [Theory]
    [InlineData(Week.ThousandHoursWorked, 5, "1000", "3", "0", "3", true)]
    [InlineData(Week.ThousandHoursWorked, 5, "-1", "6", "0", "5", true)]
    [InlineData(Week.FreeHoursNegative, 5, "7", "0", "0", "0", false)]
    [InlineData(Week.FreeHoursLowest, 5, "99999999999999999999999", "2", "0", "2", true)]
    [InlineData(Week.Ordinary, int.MinValue, "10", "4", "10", "0", true)]
    [InlineData(Week.Ordinary, int.MinValue, "0", "-4", "0", "0", false)]
    [InlineData(Week.Ordinary, -1, "0", "1", "0", "0", false)]
    [InlineData(Week.Ordinary, int.MaxValue, "1000", "99999999999", "112", "2147483647", true)]
    [InlineData(Week.FreeHoursHighest, int.MaxValue, "99999999999", "2147483647", "168", "2147483647", true)]
    [InlineData(Week.FreeHoursHighest, 0, "169", "1", "168", "0", true)]
    public void The_fields_settle_within_the_week_and_the_payroll(Week week, int available, string hours, string employees,
        string hoursReads, string employeesReads, bool canStart)
    {
        var (game, business) = Business();
        using var _ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        business.availableEmployees = available;
        if (week == Week.ThousandHoursWorked)
        {
            game.Player.additionalWorkingHours = 1000;
            game.Frame();
            Assert.Equal(112 - 1000, game.Player.freeHours);
        }
        else Assert.Equal(112, game.Player.freeHours);
        game.Press("newProductPanelButton");
        Assert.True(page.newProductPanel.Shown);
        game.Player.freeHours = week switch
        {
            Week.FreeHoursNegative => -1,
            Week.FreeHoursLowest => int.MinValue,
            Week.FreeHoursHighest => int.MaxValue,
            _ => game.Player.freeHours,
        };

        page.productNameInput.Enter("Orbit");
        page.productWeeklyHoursInput.Enter(hours);
        page.productEmployeesInput.Enter(employees);
        Assert.Equal(hoursReads, page.productWeeklyHoursInput.Text);
        Assert.Equal(employeesReads, page.productEmployeesInput.Text);
        Assert.Equal(int.Parse(hoursReads), b.product.weeklyHours);
        Assert.Equal(int.Parse(employeesReads), b.product.employees);
        Assert.Equal(canStart, page.newProductButton.Interactable);

        // The hours typed again, now that the employees are in: each field keeps to its own.
        page.productWeeklyHoursInput.Enter(hours);
        Assert.Equal(hoursReads, page.productWeeklyHoursInput.Text);
        Assert.Equal(employeesReads, page.productEmployeesInput.Text);
    }

    [Fact]
    public void A_week_already_overbooked_starts_production_on_the_employees_alone()
    {
        var (game, business) = Business();
        using var _ = game;
        var b = game.Businesses();
        var page = game.BusinessesPage();
        game.Player.additionalWorkingHours = 1000;
        game.Frame();
        game.Press("newProductPanelButton");
        page.productNameInput.Enter("Orbit");
        // Typed a digit at a time: each one above the free hours falls back to 0.
        page.productWeeklyHoursInput.Enter("");
        foreach (var digit in "25") page.productWeeklyHoursInput.Type(digit.ToString());
        Assert.Equal("0", page.productWeeklyHoursInput.Text);
        page.productEmployeesInput.Enter("2");
        game.Press("newProductButton");

        var product = b.products[^1];
        Assert.Equal(0, product.weeklyHours);
        Assert.Equal(2, product.employees);
        Assert.Equal(3, business.availableEmployees);
        Assert.Equal(1000, game.Player.additionalWorkingHours);
    }
}
