using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Possessions;

public sealed partial class BusinessesScript
{
    public List<BusinessProduct> products = [];
    /// <summary>The product a new one is copied from; the input rules fill in its hours and employees.</summary>
    public BusinessProduct product = null!;
    public BusinessProduct? currentProduct;
    public List<Advertising> socialMediaAdvertising = [], televisionAdvertising = [], radioAdvertising = [], magazineAdvertising = [];

    // The new-product fields as the player left them; the page brings them here as they change.
    public string productNameInput = "", productWeeklyHoursInput = "", productEmployeesInput = "";
    /// <summary>The years of production the slider is at.</summary>
    public int productProduction = 1;
    public string productProductionText = "";
    public bool canStartProduct;
    public const string SoldHint = "Its sales were settled at release: advertising bought now will not sell more.";
    public const string GivenAwayHint = "This kind of product is given away, not sold, so it brings in no money.";
    /// <summary>Each advertising button by kind (social media, television, radio, magazine): whether it is on and its words.</summary>
    public readonly bool[] advertisingOpen = [true, true, true, true];
    public readonly string[] advertisingText = ["Advertise", "Advertise", "Advertise", "Advertise"];

    /// <summary>Escape: the product popup on top closes; false when neither is open.</summary>
    public bool ClosePopup() => page.ClosePopup();

    public static string ProductionStatus(int years) =>
        years == 1 ? "Production (1 Year Remaining)" : "Production (" + years.ToString(CultureInfo.InvariantCulture) + " Years Remaining)";

    public static string StatusOf(BusinessProduct p) =>
        p.production ? ProductionStatus(p.productionYearsRemaining) : p.cancelled ? "Cancelled" : "Released";

    /// <summary>The product view of the selected business: its category's wording and only its products.</summary>
    public void Selected()
    {
        if (currentBusiness is not { } b) return;
        page.CategoryShown();
        page.ProductsShown(b);
    }

    public void NewProductPanel()
    {
        if (currentBusiness is null) return;
        productEmployeesInput = productWeeklyHoursInput = productNameInput = "";
        page.NewProductChanged();
        page.KindsShown();
        ProductProduction();
        NewProductCheck();
        page.NewProductOpened();
    }

    // Each field is kept within one range that starts at 0, so a correction is never corrected back: a week
    // already overbooked (free hours below 0) or a payroll with no one to spare (available employees below 0)
    // leaves only 0. No more hours are given than a week holds.
    public void ProductWeeklyHours()
    {
        if (!ProductNumber(ref productWeeklyHoursInput, out long hours)) return;
        long kept = Math.Clamp(hours, 0, Math.Clamp(player.freeHours, 0, PlayerScript.HoursInWeek));
        if (kept != hours) productWeeklyHoursInput = Whole(kept);
        product.weeklyHours = (int)kept;
        page.NewProductChanged();
    }

    public void ProductEmployees()
    {
        if (!ProductNumber(ref productEmployeesInput, out long count) || currentBusiness is not { } b) return;
        long kept = Math.Clamp(count, 0, Math.Max(0, b.availableEmployees));
        if (kept != count) productEmployeesInput = Whole(kept);
        product.employees = (int)kept;
        page.NewProductChanged();
    }

    /// <summary>A number in a product field; a lone minus is no number and is cleared.</summary>
    private bool ProductNumber(ref string text, out long n)
    {
        n = 0;
        if (text.Length == 0) return false;
        if (text == "-")
        {
            text = "";
            page.NewProductChanged();
            return false;
        }
        return SettingsScript.TryWhole(text, out n);
    }

    public void ProductProduction()
    {
        int years = productProduction;
        productProductionText = years == 1 ? "Production Time: 1 Year" : "Production Time: " + Whole(years) + " Years";
        page.NewProductChanged();
    }

    public void NewProductCheck()
    {
        canStartProduct = productNameInput.Length > 0 && productWeeklyHoursInput.Length > 0
            && productEmployeesInput.Length > 0 && (product.weeklyHours > 0 || product.employees > 0);
        page.NewProductChanged();
    }

    /// <summary>The start button: production of the kind chosen, named as typed.</summary>
    public void NewProduct(string kind)
    {
        var b = currentBusiness!;
        b.availableEmployees -= product.employees;
        product.production = true;
        product.productionYears = productProduction;
        product.productionYearsRemaining = product.productionYears;
        product.productName = productNameInput;
        product.yearCreated = gameManager.dateYear;
        product.productType = kind;
        product.business = b;
        player.additionalWorkingHours += product.weeklyHours;
        var copy = product.Copy();
        products.Add(copy);
        page.ProductAdded(copy);
        page.NewProductClosed();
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
        page.ProductClosed();
    }

    /// <summary>A product entry's click: its panel by its state, and the advertising it can still buy.</summary>
    public void SelectProduct(BusinessProduct p)
    {
        currentProduct = p;
        if (p.production || p.released) page.ProductOpened();
        ProductAdvertisementButtons();
    }

    /// <summary>Why advertising a product now changes nothing, by whether its kind is sold.</summary>
    public static string ReleasedHint(BusinessProduct p) => p.business.businessCategory.productType == 1 ? SoldHint : GivenAwayHint;

    /// <summary>
    /// Types are 0 social media, 1 television, 2 radio, and any other number magazine. StepsBought,
    /// BuyStep and AdvertisingButton share this numbering and must change together with it, or a
    /// click would charge for one ladder and advance another.
    /// </summary>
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

    public void ProductAdvertisementButtons()
    {
        if (currentProduct is not { } p || p.business is null) return;
        for (int type = 0; type < 4; type++)
        {
            var ladder = Ladder(type);
            int bought = StepsBought(p, type);
            if (bought >= 0 && bought < ladder.Count)
            {
                var step = ladder[bought];
                advertisingOpen[type] = p.business.money >= step.advertisingPrice;
                advertisingText[type] = step.advertisingName + " (" + step.advertisingPrice.ToString("N0", CultureInfo.InvariantCulture) + ")";
            }
            else
            {
                advertisingOpen[type] = false;
                advertisingText[type] = ladder[^1].advertisingName + " (Complete)";
            }
        }
        page.AdvertisingChanged();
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
