using System.Globalization;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Possessions;

public sealed partial class BusinessesScript
{
    public List<BusinessProduct> products = [];
    /// <summary>The product a new one is copied from; the input rules fill in its hours and employees.</summary>
    public BusinessProduct product = null!;
    public BusinessProduct? currentProduct;
    public List<Advertising> socialMediaAdvertising = [], televisionAdvertising = [], radioAdvertising = [], magazineAdvertising = [];

    public InputField productNameInput = null!, productWeeklyHoursInput = null!, productEmployeesInput = null!;
    public Slider productProductionSlider = null!;
    public Label productProductionText = null!;
    /// <summary>The kinds of product of the category; the chosen one is the new product's type.</summary>
    public Dropdown productDropdown = null!;
    public Dropdown productTypeDropdown = null!;
    public Button newProductButton = null!;
    /// <summary>The button on the business page that opens the new-product panel; it reads as the panel's title.</summary>
    public Label newProductOpenText = null!;
    public Label newProductText = null!, releaseProductText = null!, productsButtonText = null!, productsText = null!;
    public Button cancelProductButton = null!;
    public Panel newProductPanel = null!;
    public Panel productPanel = null!;
    public Widget productDevelopmentPanel = null!, productReleasedPanel = null!;
    public Label productNameText = null!, productStatusText = null!, productTypeText = null!, productEarningsText = null!,
        productSalesText = null!, productScoreText = null!, productProductionCostText = null!, productProductionDurationText = null!;
    /// <summary>Under a released product's figures: why advertising it now changes nothing.</summary>
    public Label productReleasedHint = null!;
    public const string SoldHint = "Its sales were settled at release: advertising bought now will not sell more.";
    public const string GivenAwayHint = "This kind of product is given away, not sold, so it brings in no money.";
    public Button socialMediaAdvertisingButton = null!, televisionAdvertisingButton = null!, radioAdvertisingButton = null!,
        magazineAdvertisingButton = null!;

    /// <summary>Escape: the product popup on top closes; false when neither is open.</summary>
    public bool ClosePopup()
    {
        var open = productPanel.Shown ? productPanel : newProductPanel.Shown ? newProductPanel : null;
        open?.Hide();
        return open is not null;
    }

    public static string ProductionStatus(int years) =>
        years == 1 ? "Production (1 Year Remaining)" : "Production (" + years.ToString(CultureInfo.InvariantCulture) + " Years Remaining)";

    public static string StatusOf(BusinessProduct p) =>
        p.production ? ProductionStatus(p.productionYearsRemaining) : p.cancelled ? "Cancelled" : "Released";

    /// <summary>The product view of the selected business: its category's wording and only its products.</summary>
    public void Selected()
    {
        if (currentBusiness is not { } b) return;
        var category = b.businessCategory;
        newProductText.Text = category.newProduct;
        newProductOpenText.Text = category.newProduct;
        releaseProductText.Text = category.releaseProduct;
        productsButtonText.Text = category.businessCategory;
        productsText.Text = category.businessCategory;
        cancelProductButton.Text = category.cancelProduct;
        productProductionSlider.MaxValue = category.productionSliderMaxValue;
        page.ProductsShown(b);
    }

    public void NewProductPanel()
    {
        if (currentBusiness is not { } b) return;
        productEmployeesInput.Text = "";
        productWeeklyHoursInput.Text = "";
        productNameInput.Text = "";
        productDropdown.ClearOptions();
        productDropdown.AddOptions(b.businessCategory.businessProducts.Select(k => k.product));
        productDropdown.SetValueWithoutNotify(0);
        ProductProduction();
        NewProductCheck();
        newProductPanel.Show();
        if (newProductPanel.OpenTransition is { } open) newProductPanel.Play(open);
    }

    // Each field is kept within one range that starts at 0, so a correction is never corrected back: a week
    // already overbooked (free hours below 0) or a payroll with no one to spare (available employees below 0)
    // leaves only 0. No more hours are given than a week holds.
    public void ProductWeeklyHours()
    {
        if (!ProductNumber(productWeeklyHoursInput, out long hours)) return;
        long kept = Math.Clamp(hours, 0, Math.Clamp(player.freeHours, 0, PlayerScript.HoursInWeek));
        if (kept != hours) productWeeklyHoursInput.Text = Whole(kept);
        product.weeklyHours = (int)kept;
    }

    public void ProductEmployees()
    {
        if (!ProductNumber(productEmployeesInput, out long count) || currentBusiness is not { } b) return;
        long kept = Math.Clamp(count, 0, Math.Max(0, b.availableEmployees));
        if (kept != count) productEmployeesInput.Text = Whole(kept);
        product.employees = (int)kept;
    }

    /// <summary>A number in a product field; a lone minus is no number and is cleared.</summary>
    private static bool ProductNumber(InputField field, out long n)
    {
        n = 0;
        if (field.Text.Length == 0) return false;
        if (field.Text == "-") { field.Text = ""; return false; }
        return SettingsScript.TryWhole(field.Text, out n);
    }

    public void ProductProduction()
    {
        int years = (int)productProductionSlider.Value;
        productProductionText.Text = years == 1 ? "Production Time: 1 Year" : "Production Time: " + Whole(years) + " Years";
    }

    public void NewProductCheck() =>
        newProductButton.Interactable = productNameInput.Text.Length > 0 && productWeeklyHoursInput.Text.Length > 0
            && productEmployeesInput.Text.Length > 0 && (product.weeklyHours > 0 || product.employees > 0);

    public void NewProduct()
    {
        var b = currentBusiness!;
        b.availableEmployees -= product.employees;
        product.production = true;
        product.productionYears = (int)productProductionSlider.Value;
        product.productionYearsRemaining = product.productionYears;
        product.productName = productNameInput.Text;
        product.yearCreated = gameManager.dateYear;
        product.productType = productTypeDropdown.CaptionText;
        product.business = b;
        player.additionalWorkingHours += product.weeklyHours;
        var copy = product.Copy();
        products.Add(copy);
        page.ProductAdded(copy);
        newProductPanel.Hide();
    }

    public void CancelProduct()
    {
        var p = currentProduct!;
        p.production = false;
        p.cancelled = true;
        player.additionalWorkingHours -= p.weeklyHours;
        p.business.availableEmployees += p.employees;
        p.employees = 0;
        page.StatusChanged(p);
        productPanel.Hide();
    }

    /// <summary>A product entry's click: its panel by its state, and the advertising it can still buy.</summary>
    public void SelectProduct(BusinessProduct p)
    {
        currentProduct = p;
        if (p.production || p.released)
        {
            productDevelopmentPanel.SetActive(p.production);
            productReleasedPanel.SetActive(!p.production);
            productNameText.Text = p.productName;
            productStatusText.Text = StatusOf(p);
            if (!p.production) ProductStats();
            productReleasedHint.Text = p.business.businessCategory.productType == 1 ? SoldHint : GivenAwayHint;
            productPanel.Show();
            if (productPanel.OpenTransition is { } open) productPanel.Play(open);
        }
        ProductAdvertisementButtons();
    }

    public void ProductStats()
    {
        if (currentProduct is not { } p) return;
        var n = CultureInfo.InvariantCulture;
        productNameText.Text = p.productName;
        productTypeText.Text = "Genre: " + p.productType;
        productEarningsText.Text = "Earnings: " + p.earnings.ToString("N2", n);
        productSalesText.Text = "Sales: " + p.sales.ToString("N0", n);
        productScoreText.Text = "Rating: " + p.quality.ToString(n) + "/100";
        productProductionCostText.Text = "Production Cost: " + p.productionCost.ToString("N2", n);
        productProductionDurationText.Text = "Production Time: " + p.productionYears.ToString(n) + " Years";
    }

    public List<Advertising> Ladder(int type) => type switch
    {
        0 => socialMediaAdvertising,
        1 => televisionAdvertising,
        2 => radioAdvertising,
        _ => magazineAdvertising,
    };

    private static int StepsBought(BusinessProduct p, int type) => type switch
    {
        0 => p.socialMediaAdvertising,
        1 => p.televisionAdvertising,
        2 => p.radioAdvertising,
        _ => p.magazineAdvertising,
    };

    private static void BuyStep(BusinessProduct p, int type)
    {
        switch (type)
        {
            case 0: p.socialMediaAdvertising += 1; break;
            case 1: p.televisionAdvertising += 1; break;
            case 2: p.radioAdvertising += 1; break;
            default: p.magazineAdvertising += 1; break;
        }
    }

    private Button AdvertisingButton(int type) => type switch
    {
        0 => socialMediaAdvertisingButton,
        1 => televisionAdvertisingButton,
        2 => radioAdvertisingButton,
        _ => magazineAdvertisingButton,
    };

    public void ProductAdvertisementButtons()
    {
        if (currentProduct is not { } p || p.business is null) return;
        for (int type = 0; type < 4; type++)
        {
            var ladder = Ladder(type);
            var button = AdvertisingButton(type);
            int bought = StepsBought(p, type);
            if (bought >= 0 && bought < ladder.Count)
            {
                var step = ladder[bought];
                button.Interactable = p.business.money >= step.advertisingPrice;
                button.Text = step.advertisingName + " (" + step.advertisingPrice.ToString("N0", CultureInfo.InvariantCulture) + ")";
            }
            else
            {
                button.Interactable = false;
                button.Text = ladder[^1].advertisingName + " (Complete)";
            }
        }
    }

    public void ProductAdvertisement(int type)
    {
        var p = currentProduct!;
        var b = p.business;
        var step = Ladder(type)[StepsBought(p, type)];
        b.money = Saturating.Subtract(b.money, step.advertisingPrice);
        b.value = Saturating.Subtract(b.value, step.advertisingPrice);
        p.productionCost = Saturating.Add(p.productionCost, step.advertisingPrice);
        p.advertising = Saturating.Add(p.advertising, step.advertisingScore);
        BuyStep(p, type);
        page.ValueChanged(b);
        BusinessStats();
        ProductAdvertisementButtons();
    }
}
