using Quillmere.Core;
using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

/// <summary>An adult life on the businesses page, and the steps a player takes there.</summary>
internal static class BusinessFixture
{
    public static TestGame Adult(IRandomSource? dice = null, string? folder = null)
    {
        var game = new TestGame(dice, folder: folder);
        game.Frame();
        // The age is set directly and not reached through birthdays, so ButtonsCheck is run by
        // hand before the businesses page is opened.
        game.Player.age = 18;
        game.Screen.Businesses.ButtonsCheck();
        game.Press("playerButton");
        game.Settle();
        game.Press("businessesButton");
        game.Settle();
        return game;
    }

    public static BusinessesScript Businesses(this TestGame game) => game.Screen.Businesses;

    /// <summary>The businesses' button and the rows' lines the year writes.</summary>
    public static BusinessesPage BusinessesPage(this TestGame game) => (BusinessesPage)game.Screen.Businesses.page;

    /// <summary>The business's row in the businesses list.</summary>
    public static BusinessEntry Row(this TestGame game, Business business) => game.BusinessesPage().Entry(business);

    /// <summary>The product's row in the products list.</summary>
    public static ProductEntry Row(this TestGame game, BusinessProduct product) => game.BusinessesPage().Entry(product);

    public static Business Found(this TestGame game, string name, int industry = 0, int category = 0)
    {
        var b = game.Businesses();
        var page = game.BusinessesPage();
        page.businessNameInput.Focus();
        page.businessNameInput.Type(name);
        page.businessIndustryDropdown.Choose(industry);
        page.businessTypeDropdown.Choose(category);
        game.Press("startBusinessButton");
        return b.businesses[^1];
    }

    /// <summary>Opens a business's page by its entry, as a player would.</summary>
    public static void Open(this TestGame game, Business business)
    {
        if (!game.BusinessesPage().businessesContent.ActiveInHierarchy)
        {
            game.Screen.SubPageBackButtons[Array.IndexOf(game.Screen.SubPages, game.Screen.SubPages.First(p => p.Name == "businessPage"))].Click();
            game.Settle();
        }
        Assert.True(((Button)game.Row(business).Owner.Find("businessEntryButton")!).Click());
        game.Settle();
    }

    /// <summary>Types into a field as a player does: clear it, then the characters.</summary>
    public static void Enter(this InputField field, string text)
    {
        field.Text = "";
        field.Focus();
        field.Type(text);
    }

    /// <summary>Puts money into the business on screen through the invest field.</summary>
    public static void Invest(this TestGame game, long amount)
    {
        var b = game.Businesses();
        var page = game.BusinessesPage();
        game.Player.bankBalance = Math.Max(game.Player.bankBalance, amount);
        page.investInputField.Enter(amount.ToString());
        game.Press("investButton");
    }

    public static void Employ(this TestGame game, int count)
    {
        game.BusinessesPage().employInputField.Enter(count.ToString());
        game.Press("employButton");
    }

    /// <summary>Starts a product on the business on screen through the new-product panel.</summary>
    public static BusinessProduct Develop(this TestGame game, string name, int hours, int employees, int years, int kind = 0)
    {
        var b = game.Businesses();
        var page = game.BusinessesPage();
        game.Press("newProductPanelButton");
        game.Settle();
        page.productNameInput.Enter(name);
        page.productDropdown.Choose(kind);
        page.productWeeklyHoursInput.Enter(hours.ToString());
        page.productEmployeesInput.Enter(employees.ToString());
        page.productProductionSlider.DragTo((years - page.productProductionSlider.MinValue) /
                                         Math.Max(1, page.productProductionSlider.MaxValue - page.productProductionSlider.MinValue));
        game.Press("newProductButton");
        return b.products[^1];
    }

    public static void Select(this TestGame game, BusinessProduct product)
    {
        Assert.True(((Button)game.Row(product).Owner.Find("productEntryButton")!).Click());
        game.Settle();
    }

    /// <summary>A category of known figures, so sales can be worked out by hand.</summary>
    public static BusinessCategory Category(int productType = 1, float multiplier = 3, int price = 10, bool staticPrice = false, int maxYears = 4) =>
        new()
        {
            businessCategory = "Test Gadgets",
            businessProducts = [new Product { product = "Widget" }, new Product { product = "Gizmo" }],
            productType = productType,
            newProduct = "New Gadget",
            releaseProduct = "Released Gadgets",
            cancelProduct = "Cancel Gadget",
            salesMultiplier = multiplier,
            price = price,
            staticPrice = staticPrice,
            productionSliderMaxValue = maxYears,
        };
}
