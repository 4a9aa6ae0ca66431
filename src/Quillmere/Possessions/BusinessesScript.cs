using System.Globalization;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Possessions;

/// <summary>The player's businesses: setting one up, its money and staff, the yearly costs and the sale.</summary>
public sealed partial class BusinessesScript
{
    public const long EmployeeCost = 20000;
    public const int AdultAge = 17;

    public List<BusinessScript> businesses = [];
    public ScrollList businessesContent = null!;
    /// <summary>The entry a new business is copied from; setting up fills in its name, industry and category.</summary>
    public BusinessScript business = null!;
    public BusinessScript? currentBusiness;
    public List<BusinessIndustry> businessIndustries = [];

    public Dropdown businessIndustryDropdown = null!;
    public Dropdown businessTypeDropdown = null!;
    public InputField businessNameInput = null!;
    public Button startBusinessButton = null!;
    public InputField investInputField = null!, withdrawInputField = null!, employInputField = null!, dismissInputField = null!;
    public Button investButton = null!, withdrawButton = null!, employButton = null!, dismissButton = null!;
    public Label businessNameText = null!, businessNameText2 = null!, businessValueText = null!, businessMoneyText = null!,
        businessEmployeesText = null!, businessYearStartedText = null!, businessIndustryText = null!, businessCategoryText = null!;
    public IBusinessesPage page = null!;
    public Button businessBackButton = null!;
    /// <summary>Opens the page of the selected business.</summary>
    public NavigationScript businessPageNavigation = null!;
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public RelationshipsScript relationships = null!;
    public IRandomSource random = null!;

    public static string ValueLine(long value) => "Value: " + value.ToString("N2", CultureInfo.InvariantCulture);

    public void ButtonsCheck() => page.AgeChanged();

    // Setting up.

    public void BusinessName(string name)
    {
        business.businessName = name;
        startBusinessButton.Interactable = name.Length > 0;
    }

    /// <summary>The industry chosen in its dropdown, and every category of it offered in order.</summary>
    public void BusinessIndustry()
    {
        int id = Math.Clamp(businessIndustryDropdown.Value, 0, businessIndustries.Count - 1);
        business.businessIndustryId = id;
        business.businessIndustry = businessIndustries[id];
        businessTypeDropdown.ClearOptions();
        businessTypeDropdown.AddOptions(business.businessIndustry.businessTypes.Select(c => c.businessCategory));
        businessTypeDropdown.SetValueWithoutNotify(0);
    }

    public void StartBusiness()
    {
        business.yearStarted = gameManager.dateYear;
        business.businessCategoryId = businessTypeDropdown.Value;
        business.businessCategory = business.businessIndustry.businessTypes[business.businessCategoryId];
        business.WriteLabels();
        var copy = Widget.Instantiate(business.Owner, businessesContent).GetComponent<BusinessScript>()!;
        businesses.Add(copy);
    }

    // The business on screen.

    public void BusinessStats()
    {
        if (currentBusiness is not { } b) return;
        var n = CultureInfo.InvariantCulture;
        businessNameText2.Text = b.businessName;
        businessValueText.Text = ValueLine(b.value);
        businessMoneyText.Text = "Bank Balance: " + b.money.ToString("N2", n);
        businessEmployeesText.Text = "Employees: " + b.employees.ToString("N0", n);
        businessYearStartedText.Text = "Year Started: " + b.yearStarted.ToString(n);
        businessIndustryText.Text = "Industry: " + b.businessIndustry.businessIndustry;
        businessCategoryText.Text = "Product: " + b.businessCategory.businessCategory;
    }

    /// <summary>Shows the page of the selected business with fresh fields.</summary>
    public void OpenBusiness()
    {
        foreach (var field in (ReadOnlySpan<InputField>)[investInputField, withdrawInputField, employInputField, dismissInputField])
            field.Text = "";
        investButton.Interactable = withdrawButton.Interactable = employButton.Interactable = dismissButton.Interactable = false;
        BusinessStats();
        businessPageNavigation?.Next();
    }

    // Input rules: each caps its amount to what is possible before its button is enabled.

    public void InvestInput()
    {
        if (!Amount(investInputField, out long amount)) { investButton.Interactable = false; return; }
        investButton.Interactable = amount > 0;
        if (amount > player.bankBalance) investInputField.Text = Whole(player.bankBalance);
    }

    public void WithdrawInput()
    {
        if (!Amount(withdrawInputField, out long amount) || currentBusiness is not { } b) { withdrawButton.Interactable = false; return; }
        bool possible = amount >= 1 && amount <= b.money;
        withdrawButton.Interactable = possible;
        if (!possible) withdrawInputField.Text = Whole(b.money);
    }

    public void EmployInput()
    {
        if (!Amount(employInputField, out long count) || currentBusiness is not { } b) { employButton.Interactable = false; return; }
        employButton.Interactable = count > 0;
        if (b.money < ((Int128)count + b.employees) * EmployeeCost)
            employInputField.Text = Whole(b.money / EmployeeCost - b.employees);
    }

    public void DismissInput()
    {
        if (!Amount(dismissInputField, out long count) || currentBusiness is not { } b) { dismissButton.Interactable = false; return; }
        dismissButton.Interactable = count > 0;
        if (count > b.availableEmployees) dismissInputField.Text = Whole(b.availableEmployees);
    }

    /// <summary>Reads a field; an empty text or a lone minus clears it and reads as no amount.</summary>
    private static bool Amount(InputField field, out long amount)
    {
        amount = 0;
        if (field.Text.Length == 0 || field.Text == "-")
        {
            field.Text = "";
            return false;
        }
        return SettingsScript.TryWhole(field.Text, out amount);
    }

    private static string Whole(long n) => n.ToString(CultureInfo.InvariantCulture);

    private static long Read(InputField field) => SettingsScript.TryWhole(field.Text, out long n) ? n : 0;

    // Actions: they trust the input rules and do not check again.

    public void Invest()
    {
        var b = currentBusiness!;
        long amount = Read(investInputField);
        b.money = Saturating.Add(b.money, amount);
        player.bankBalance = Saturating.Subtract(player.bankBalance, amount);
        b.value = Saturating.Add(b.value, amount);
        AfterAction(b, investInputField);
    }

    public void Withdraw()
    {
        var b = currentBusiness!;
        long amount = Read(withdrawInputField);
        b.money = Saturating.Subtract(b.money, amount);
        player.bankBalance = Saturating.Add(player.bankBalance, amount);
        b.value = Saturating.Subtract(b.value, amount);
        AfterAction(b, withdrawInputField);
    }

    public void Employ()
    {
        var b = currentBusiness!;
        int count = (int)Math.Clamp(Read(employInputField), int.MinValue, int.MaxValue);
        b.employees = Saturating.Add(b.employees, count);
        b.availableEmployees = Saturating.Add(b.availableEmployees, count);
        AfterAction(b, employInputField);
    }

    public void Dismiss()
    {
        var b = currentBusiness!;
        int count = (int)Math.Clamp(Read(dismissInputField), int.MinValue, int.MaxValue);
        b.employees = Saturating.Add(b.employees, -(long)count);
        b.availableEmployees = Saturating.Add(b.availableEmployees, -(long)count);
        AfterAction(b, dismissInputField);
    }

    /// <summary>The entry and the statistics show the new figures; the field is cleared for the next amount.</summary>
    private void AfterAction(BusinessScript b, InputField field)
    {
        b.WriteLabels();
        field.Text = "";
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
        for (int i = products.Count - 1; i >= 0; i--)
        {
            var product = products[i];
            if (product.business != b) continue;
            if (product.production) player.additionalWorkingHours -= product.weeklyHours;
            product.Owner.Destroy();
            products.RemoveAt(i);
        }
        businesses.Remove(b);
        b.Owner.Destroy();
        currentBusiness = null;
        if (currentProduct?.business == b) currentProduct = null;
        businessBackButton.GetComponent<NavigationScript>()!.Back();
    }
}
