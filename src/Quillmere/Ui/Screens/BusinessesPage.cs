using System.Globalization;
using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>
/// The businesses' button on the "Me" page, the setup, the page of one business and the rows of
/// the businesses and their products, made here for each one the rules hold. The fields bring
/// what is typed to the rules; the rules say what changed and the page writes it at once.
/// </summary>
public sealed partial class BusinessesPage : IBusinessesPage
{
    public BusinessesScript businesses = null!;
    public Button businessesButton = null!;
    public ScrollList businessesContent = null!;
    public ScrollList productsContent = null!;
    /// <summary>The rows each kind of entry is made as.</summary>
    public Func<Business, BusinessEntry> businessRow = null!;
    public Func<BusinessProduct, ProductEntry> productRow = null!;
    private readonly Dictionary<Business, BusinessEntry> businessEntries = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<BusinessProduct, ProductEntry> productEntries = new(ReferenceEqualityComparer.Instance);

    public Dropdown businessIndustryDropdown = null!;
    public Dropdown businessTypeDropdown = null!;
    public InputField businessNameInput = null!;
    public Button startBusinessButton = null!;
    public InputField investInputField = null!, withdrawInputField = null!, employInputField = null!, dismissInputField = null!;
    public Button investButton = null!, withdrawButton = null!, employButton = null!, dismissButton = null!;
    public Label businessNameText = null!, businessNameText2 = null!, businessValueText = null!, businessMoneyText = null!,
        businessEmployeesText = null!, businessYearStartedText = null!, businessIndustryText = null!, businessCategoryText = null!;
    public Button businessBackButton = null!;
    /// <summary>Opens the page of the selected business.</summary>
    public NavigationScript businessPageNavigation = null!;

    public BusinessEntry Entry(Business business) => businessEntries[business];

    public ProductEntry Entry(BusinessProduct product) => productEntries[product];

    public void BusinessAdded(Business business)
    {
        var entry = businessRow(business);
        entry.WriteLabels();
        businessesContent.Add(entry.Owner);
        businessEntries.Add(business, entry);
    }

    public void BusinessRemoved(Business business)
    {
        if (businessEntries.Remove(business, out var entry)) entry.Owner.Destroy();
    }

    public void ValueChanged(Business business) => Entry(business).valueText.Text = BusinessesScript.ValueLine(business.value);

    public void ProductAdded(BusinessProduct product)
    {
        var entry = productRow(product);
        entry.WriteLabels();
        productsContent.Add(entry.Owner);
        productEntries.Add(product, entry);
    }

    public void ProductRemoved(BusinessProduct product)
    {
        if (productEntries.Remove(product, out var entry)) entry.Owner.Destroy();
    }

    public void ProductsShown(Business business)
    {
        foreach (var p in businesses.products) Entry(p).Owner.SetActive(p.business == business);
    }

    public void StatusChanged(BusinessProduct product) => Entry(product).productStatusText.Text = BusinessesScript.StatusOf(product);

    public void AgeChanged() => businessesButton.Interactable = businesses.player.age > BusinessesScript.AdultAge;

    // Setting up.

    public void NameTyped()
    {
        businesses.BusinessName(businessNameInput.Text);
        startBusinessButton.Interactable = businesses.CanStartBusiness;
    }

    /// <summary>The industry chosen in its dropdown, and every category of it offered in order.</summary>
    public void IndustryChosen()
    {
        businesses.BusinessIndustry(businessIndustryDropdown.Value);
        businessTypeDropdown.ClearOptions();
        businessTypeDropdown.AddOptions(businesses.business.businessIndustry.businessTypes.Select(c => c.businessCategory));
        businessTypeDropdown.SetValueWithoutNotify(0);
    }

    /// <summary>The start button: the business joins the category chosen, and the name field empties for the next.</summary>
    public void Start()
    {
        businesses.StartBusiness(businessTypeDropdown.Value);
        businessNameInput.Text = "";
    }

    // The business on screen.

    public void BusinessSelected() => businessNameText.Text = businesses.currentBusiness!.businessName;

    public void StatsChanged()
    {
        var b = businesses.currentBusiness!;
        var n = CultureInfo.InvariantCulture;
        businessNameText2.Text = b.businessName;
        businessValueText.Text = BusinessesScript.ValueLine(b.value);
        businessMoneyText.Text = "Bank Balance: " + b.money.ToString("N2", n);
        businessEmployeesText.Text = "Employees: " + b.employees.ToString("N0", n);
        businessYearStartedText.Text = "Year Started: " + b.yearStarted.ToString(n);
        businessIndustryText.Text = "Industry: " + b.businessIndustry.businessIndustry;
        businessCategoryText.Text = "Product: " + b.businessCategory.businessCategory;
    }

    /// <summary>Each field as the rules leave it, then each button; a field written runs its own rule.</summary>
    public void AmountsChanged()
    {
        var b = businesses;
        investInputField.Text = b.investInput;
        withdrawInputField.Text = b.withdrawInput;
        employInputField.Text = b.employInput;
        dismissInputField.Text = b.dismissInput;
        investButton.Interactable = b.canInvest;
        withdrawButton.Interactable = b.canWithdraw;
        employButton.Interactable = b.canEmploy;
        dismissButton.Interactable = b.canDismiss;
    }

    // Each field brings its text to the rules, which check it.
    public void InvestTyped()
    {
        businesses.investInput = investInputField.Text;
        businesses.InvestInput();
    }

    public void WithdrawTyped()
    {
        businesses.withdrawInput = withdrawInputField.Text;
        businesses.WithdrawInput();
    }

    public void EmployTyped()
    {
        businesses.employInput = employInputField.Text;
        businesses.EmployInput();
    }

    public void DismissTyped()
    {
        businesses.dismissInput = dismissInputField.Text;
        businesses.DismissInput();
    }

    public void BusinessOpened() => businessPageNavigation?.Next();

    public void BusinessClosed() => businessBackButton.GetComponent<NavigationScript>()!.Back();
}
