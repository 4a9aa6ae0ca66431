using System.Globalization;
using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Possessions;

/// <summary>The player's businesses: setting one up, its money and staff, the yearly costs and the sale.</summary>
public sealed partial class BusinessesScript
{
    /// <summary>
    /// The yearly cost of one employee. Age charges it, and EmployInput uses it to limit hiring.
    /// </summary>
    public const long EmployeeCost = 20000;
    /// <summary>
    /// Compared with "greater than", so the button is still disabled at 17 and opens at 18.
    /// </summary>
    public const int AdultAge = 17;

    public List<Business> businesses = [];
    /// <summary>The best price a business has been sold for since the game screen opened; not saved, only what it earns is.</summary>
    public long largestSale;
    /// <summary>The business a new one is copied from; setting up fills in its name, industry and category.</summary>
    public Business business = null!;
    public Business? currentBusiness;
    public List<BusinessIndustry> businessIndustries = [];

    // The money and staff fields as the player left them; the page brings them here as they change.
    public string investInput = "", withdrawInput = "", employInput = "", dismissInput = "";
    /// <summary>Whether each amount's button takes the amount in its field.</summary>
    public bool canInvest, canWithdraw, canEmploy, canDismiss;
    public IBusinessesPage page = null!;
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public RelationshipsScript relationships = null!;
    public IRandomSource random = null!;

    public static string ValueLine(long value) => "Value: " + value.ToString("N2", CultureInfo.InvariantCulture);

    public void ButtonsCheck() => page.AgeChanged();

    // Setting up.

    /// <summary>A business can be founded once it has a name.</summary>
    public bool CanStartBusiness => business.businessName.Length > 0;

    public void BusinessName(string name) => business.businessName = name;

    /// <summary>The industry chosen; the page then offers every category of it in order.</summary>
    public void BusinessIndustry(int option)
    {
        int id = Math.Clamp(option, 0, businessIndustries.Count - 1);
        business.businessIndustryId = id;
        business.businessIndustry = businessIndustries[id];
    }

    public void StartBusiness(int category)
    {
        business.yearStarted = gameManager.dateYear;
        business.businessCategoryId = category;
        business.businessCategory = business.businessIndustry.businessTypes[business.businessCategoryId];
        var copy = business.Copy();
        businesses.Add(copy);
        page.BusinessAdded(copy);
    }

    /// <summary>An entry's press: this business becomes the one on screen.</summary>
    public void SelectBusiness(Business b)
    {
        currentBusiness = b;
        page.BusinessSelected();
        Selected();
        OpenBusiness();
    }

    // The business on screen.

    public void BusinessStats()
    {
        if (currentBusiness is not null) page.StatsChanged();
    }

    /// <summary>Shows the page of the selected business with fresh fields.</summary>
    public void OpenBusiness()
    {
        investInput = withdrawInput = employInput = dismissInput = "";
        page.AmountsChanged();
        canInvest = canWithdraw = canEmploy = canDismiss = false;
        page.AmountsChanged();
        BusinessStats();
        page.BusinessOpened();
    }

    // Input rules: each caps its amount to what is possible before its button is enabled; the page
    // shows the field and the button as they leave them.

    public void InvestInput()
    {
        if (!Amount(ref investInput, out long amount)) canInvest = false;
        else
        {
            canInvest = amount > 0;
            if (amount > player.bankBalance) investInput = Whole(player.bankBalance);
        }
        page.AmountsChanged();
    }

    public void WithdrawInput()
    {
        if (!Amount(ref withdrawInput, out long amount) || currentBusiness is not { } b) canWithdraw = false;
        else
        {
            bool possible = amount >= 1 && amount <= b.money;
            canWithdraw = possible;
            if (!possible) withdrawInput = Whole(b.money);
        }
        page.AmountsChanged();
    }

    public void EmployInput()
    {
        if (!Amount(ref employInput, out long count) || currentBusiness is not { } b) canEmploy = false;
        else
        {
            canEmploy = count > 0;
            if (b.money < ((Int128)count + b.employees) * EmployeeCost) employInput = Whole(b.money / EmployeeCost - b.employees);
        }
        page.AmountsChanged();
    }

    public void DismissInput()
    {
        if (!Amount(ref dismissInput, out long count) || currentBusiness is not { } b) canDismiss = false;
        else
        {
            canDismiss = count > 0;
            if (count > b.availableEmployees) dismissInput = Whole(b.availableEmployees);
        }
        page.AmountsChanged();
    }

    /// <summary>Reads a field; an empty text or a lone minus clears it and reads as no amount.</summary>
    private static bool Amount(ref string text, out long amount)
    {
        amount = 0;
        if (text.Length == 0 || text == "-")
        {
            text = "";
            return false;
        }
        return SettingsScript.TryWhole(text, out amount);
    }

    private static string Whole(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static long Read(string text) => SettingsScript.TryWhole(text, out long n) ? n : 0;

    // Actions: they trust the input rules and do not check again.

    public void Invest()
    {
        var b = currentBusiness!;
        long amount = Read(investInput);
        b.money = Saturating.Add(b.money, amount);
        player.bankBalance = Saturating.Subtract(player.bankBalance, amount);
        b.value = Saturating.Add(b.value, amount);
        AfterAction(b, ref investInput);
    }

    public void Withdraw()
    {
        var b = currentBusiness!;
        long amount = Read(withdrawInput);
        b.money = Saturating.Subtract(b.money, amount);
        player.bankBalance = Saturating.Add(player.bankBalance, amount);
        b.value = Saturating.Subtract(b.value, amount);
        AfterAction(b, ref withdrawInput);
    }

    public void Employ()
    {
        var b = currentBusiness!;
        int count = (int)Math.Clamp(Read(employInput), int.MinValue, int.MaxValue);
        b.employees = Saturating.Add(b.employees, count);
        b.availableEmployees = Saturating.Add(b.availableEmployees, count);
        AfterAction(b, ref employInput);
    }

    public void Dismiss()
    {
        var b = currentBusiness!;
        int count = (int)Math.Clamp(Read(dismissInput), int.MinValue, int.MaxValue);
        b.employees = Saturating.Add(b.employees, -(long)count);
        b.availableEmployees = Saturating.Add(b.availableEmployees, -(long)count);
        AfterAction(b, ref dismissInput);
    }

    /// <summary>The entry and the statistics show the new figures; the field is cleared for the next amount.</summary>
    private void AfterAction(Business b, ref string field)
    {
        page.ValueChanged(b);
        field = "";
        page.AmountsChanged();
        BusinessStats();
        ProductAdvertisementButtons();
    }

    // The year and the sale.

    public void Age()
    {
        foreach (var b in businesses)
        {
            player.AdditionalEarnings(b.salary);
            long costs = Saturating.Add(b.salary, b.employees * EmployeeCost);
            b.value = Saturating.Subtract(b.value, costs);
            b.money = Saturating.Subtract(b.money, costs);
            page.ValueChanged(b);
        }
        foreach (var product in products) product.Age();
        ButtonsCheck();
    }

    public void SellBusiness()
    {
        var b = currentBusiness!;
        relationships.Popup("You have sold " + b.businessName + " for " + b.value.ToString("N2", CultureInfo.InvariantCulture));
        player.bankBalance = Saturating.Add(player.bankBalance, b.value);
        largestSale = Math.Max(largestSale, b.value);
        for (int i = products.Count - 1; i >= 0; i--)
        {
            var product = products[i];
            if (product.business != b) continue;
            if (product.production) player.additionalWorkingHours -= product.weeklyHours;
            page.ProductRemoved(product);
            products.RemoveAt(i);
        }
        businesses.Remove(b);
        page.BusinessRemoved(b);
        currentBusiness = null;
        if (currentProduct?.business == b) currentProduct = null;
        page.BusinessClosed();
    }
}
