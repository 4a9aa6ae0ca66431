/*
 * Carries product data between the business rules and two popups, one that sets up a new product
 * and one that shows an existing product. Input handlers copy a field into the rules and run their
 * checks; NewProductChanged carries the resulting texts and the start button's state back. The
 * category and the kinds are read from the current business, and the product popup from the
 * current product, so each must be chosen before its method runs.
 */
using System.Globalization;
using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>The new-product popup and the popup of one product.</summary>
public sealed partial class BusinessesPage
{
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
    public Button socialMediaAdvertisingButton = null!, televisionAdvertisingButton = null!, radioAdvertisingButton = null!,
        magazineAdvertisingButton = null!;

    /// <summary>
    /// Closes at most one popup per call, the product's before the new-product one. With both
    /// shown, the first call hides the product and the second hides the other; a third returns
    /// false because nothing was left to close.
    /// </summary>
    public bool ClosePopup()
    {
        var open = productPanel.Shown ? productPanel : newProductPanel.Shown ? newProductPanel : null;
        open?.Hide();
        return open is not null;
    }

    /// <summary>
    /// Needs a current business, since its category supplies the wording and the slider's upper
    /// limit. Run it again when the business changes, or the labels keep the previous category's
    /// words.
    /// </summary>
    public void CategoryShown()
    {
        var category = businesses.currentBusiness!.businessCategory;
        newProductText.Text = category.newProduct;
        newProductOpenText.Text = category.newProduct;
        releaseProductText.Text = category.releaseProduct;
        productsButtonText.Text = category.businessCategory;
        productsText.Text = category.businessCategory;
        cancelProductButton.Text = category.cancelProduct;
        productProductionSlider.MaxValue = category.productionSliderMaxValue;
    }

    /// <summary>
    /// Rebuilds the list from the current category, clearing first so that kinds from an earlier
    /// category do not pile up. The first kind is then selected without raising the change event.
    /// </summary>
    public void KindsShown()
    {
        productDropdown.ClearOptions();
        productDropdown.AddOptions(businesses.currentBusiness!.businessCategory.businessProducts.Select(k => k.product));
        productDropdown.SetValueWithoutNotify(0);
    }

    /// <summary>The fields as the rules leave them, employees first; a field written runs its own rule.</summary>
    public void NewProductChanged()
    {
        // A short name for the rules, not a snapshot: each line below reads them afresh, so a
        // value changed by an earlier field's rule is the one written next.
        var b = businesses;
        productEmployeesInput.Text = b.productEmployeesInput;
        productWeeklyHoursInput.Text = b.productWeeklyHoursInput;
        productNameInput.Text = b.productNameInput;
        productProductionText.Text = b.productProductionText;
        // Comes last, so the button follows the checks that writing the fields may have run.
        newProductButton.Interactable = b.canStartProduct;
    }

    // Each field brings its text to the rules, which check it and then the start button.
    public void ProductNameTyped()
    {
        businesses.productNameInput = productNameInput.Text;
        businesses.NewProductCheck();
    }

    /// <summary>
    /// The hours rule runs on the new text before the general check, so the start button is judged
    /// on what that rule left.
    /// </summary>
    public void ProductHoursTyped()
    {
        businesses.productWeeklyHoursInput = productWeeklyHoursInput.Text;
        businesses.ProductWeeklyHours();
        businesses.NewProductCheck();
    }

    public void ProductEmployeesTyped()
    {
        businesses.productEmployeesInput = productEmployeesInput.Text;
        businesses.ProductEmployees();
        businesses.NewProductCheck();
    }

    /// <summary>
    /// Works like the typed fields, but the cast drops any fraction: a slider at 7.9 gives the
    /// rules 7.
    /// </summary>
    public void ProductionMoved()
    {
        businesses.productProduction = (int)productProductionSlider.Value;
        businesses.ProductProduction();
        businesses.NewProductCheck();
    }

    /// <summary>The start button: production of the kind chosen.</summary>
    public void StartProduct() => businesses.NewProduct(productTypeDropdown.CaptionText);

    public void NewProductOpened() => Open(newProductPanel);

    public void NewProductClosed() => newProductPanel.Hide();

    /// <summary>
    /// Exactly one of the two inner panels is active: development while production is true,
    /// released once it is false. The contents are written before the popup opens.
    /// </summary>
    public void ProductOpened()
    {
        var p = businesses.currentProduct!;
        productDevelopmentPanel.SetActive(p.production);
        productReleasedPanel.SetActive(!p.production);
        productNameText.Text = p.productName;
        productStatusText.Text = BusinessesScript.StatusOf(p);
        // The figures are filled in only for a released product; during production these labels
        // keep their earlier text.
        if (!p.production) ProductStats(p);
        productReleasedHint.Text = BusinessesScript.ReleasedHint(p);
        Open(productPanel);
    }

    public void ProductClosed() => productPanel.Hide();

    /// <summary>
    /// The invariant culture keeps separators the same on every machine: 1234.5 is written
    /// "1,234.50" with N2, and 1234 as "1,234" with N0.
    /// </summary>
    private void ProductStats(BusinessProduct p)
    {
        var n = CultureInfo.InvariantCulture;
        productNameText.Text = p.productName;
        productTypeText.Text = "Genre: " + p.productType;
        productEarningsText.Text = "Earnings: " + p.earnings.ToString("N2", n);
        productSalesText.Text = "Sales: " + p.sales.ToString("N0", n);
        productScoreText.Text = "Rating: " + p.quality.ToString(n) + "/100";
        productProductionCostText.Text = "Production Cost: " + p.productionCost.ToString("N2", n);
        productProductionDurationText.Text = "Production Time: " + p.productionYears.ToString(n) + " Years";
    }

    public void AdvertisingChanged()
    {
        // The order here is the advertising type number the rules use: 0 social media, 1
        // television, 2 radio, 3 magazine. Moving a button would give it another medium's text and
        // availability. Both rule lists need an entry for each of the four.
        Button[] buttons = [socialMediaAdvertisingButton, televisionAdvertisingButton, radioAdvertisingButton, magazineAdvertisingButton];
        for (int type = 0; type < buttons.Length; type++)
        {
            buttons[type].Interactable = businesses.advertisingOpen[type];
            buttons[type].Text = businesses.advertisingText[type];
        }
    }

    /// <summary>
    /// Shows the panel first, then plays its opening if it has one; a panel without a transition
    /// simply appears.
    /// </summary>
    private static void Open(Panel panel)
    {
        panel.Show();
        if (panel.OpenTransition is { } open) panel.Play(open);
    }
}
