/*
 * Plays the business side of a simulated life by filling the page's fields and pressing its
 * buttons, with rolls from choices deciding what to do. RunBusinesses opens the businesses page,
 * founds a business or tends one picked at random, then hides the product panels and returns to
 * the events log. A business just founded is tended in the same visit, and tending can lead on to
 * developing a product, advertising one or selling up. The steps share one random source, so
 * adding or moving a roll changes what later choices draw.
 */
using System.Globalization;
using Quillmere.Possessions;
using Quillmere.Ui;

namespace Quillmere.Autoplay;

public sealed partial class AutoPlayer
{
    private static readonly string[] BusinessFirstWords = ["Bright", "Copper", "North", "Little", "Silver", "Harbour", "Willow", "Granite"];
    private static readonly string[] BusinessLastWords = ["Works", "& Co", "Studio", "Trading", "House", "Collective", "Labs", "Partners"];
    private static readonly string[] ProductWords = ["Ember", "Atlas", "Nimbus", "Juniper", "Quartz", "Meadow", "Orbit", "Saffron", "Tundra", "Velvet"];

    /// <summary>
    /// Some adults found a business and now and then invest, employ, make a product, advertise,
    /// take money out or sell, all through the business pages' own buttons.
    /// </summary>
    private void RunBusinesses()
    {
        var b = Screen.Businesses;
        var page = (BusinessesPage)b.page;
        // Leaves before the first roll, so a turn when the pages can't be reached uses up no
        // random numbers.
        if (!page.businessesButton.Interactable || !Screen.Home.playerButton.Interactable) return;
        // Without a business the chance to found is one in six, and a miss ends the visit. With
        // one it drops to one in forty, and a miss still goes on to tend a business two times in
        // three.
        bool found = b.businesses.Count == 0 ? choices.Range(1, 6) == 1 : choices.Range(1, 40) == 1;
        if (!found && (b.businesses.Count == 0 || choices.Range(1, 3) == 1)) return;

        Screen.Home.playerButton.Click();
        Settle();
        page.businessesButton.Click();
        Settle();
        if (found) FoundBusiness(b, page);
        else if (b.businesses.Count > 0) TendBusiness(b, page, b.businesses[choices.Range(0, b.businesses.Count - 1)]);
        page.newProductPanel.Hide();
        page.productPanel.Hide();
        AnswerOpenPanels();
        Screen.Home.eventsLogButton.Click();
        Settle();
    }

    private void FoundBusiness(BusinessesScript b, BusinessesPage page)
    {
        var name = BusinessFirstWords[choices.Range(0, BusinessFirstWords.Length - 1)] + " "
                   + BusinessLastWords[choices.Range(0, BusinessLastWords.Length - 1)];
        page.businessNameInput.Text = "";
        page.businessNameInput.Focus();
        page.businessNameInput.Type(name);
        page.businessIndustryDropdown.Choose(choices.Range(0, page.businessIndustryDropdown.Options.Count - 1));
        page.businessTypeDropdown.Choose(choices.Range(0, page.businessTypeDropdown.Options.Count - 1));
        if (!page.startBusinessButton.Click()) return;
        game.Frame(1f / 60);
        // The new business is taken to be the last in the list, after a frame has run.
        TendBusiness(b, page, b.businesses[^1]);
    }

    private void TendBusiness(BusinessesScript b, BusinessesPage page, Business business)
    {
        // A refused click means the business's page did not open, so nothing below may be pressed.
        if (!((Button)page.Entry(business).Owner.Find("businessEntryButton")!).Click()) return;
        Settle();
        var player = Screen.Player;
        // Invests between a fifth and a half of the balance: 60000 divided by 3 puts in 20000.
        if (player.bankBalance > 40000 && choices.Range(1, 3) == 1)
            EnterAndPress(page.investInputField, page.investButton, player.bankBalance / choices.Range(2, 5));
        // Needs money for the whole staff plus one more: with 4 employees, five times
        // EmployeeCost.
        if (business.money >= (business.employees + 1) * BusinessesScript.EmployeeCost && choices.Range(1, 2) == 1)
            EnterAndPress(page.employInputField, page.employButton, choices.Range(1, 3));
        if (business.availableEmployees > 0 && business.money < 0 && choices.Range(1, 2) == 1)
            EnterAndPress(page.dismissInputField, page.dismissButton, business.availableEmployees);
        if (business.money > 100000 && choices.Range(1, 4) == 1)
            EnterAndPress(page.withdrawInputField, page.withdrawButton, business.money / 4);

        var mine = b.products.Where(p => p.business == business).ToList();
        // Develops only while nothing is in production and the business has fewer than six
        // products.
        if (!mine.Exists(p => p.production) && mine.Count < 6 && choices.Range(1, 2) == 1) DevelopProduct(page, business);
        // Queried again rather than filtered from the earlier list, so a product just developed
        // can be advertised in this visit.
        var inProduction = b.products.Where(p => p.business == business && p.production).ToList();
        if (inProduction.Count > 0 && choices.Range(1, 2) == 1) Advertise(page, inProduction[choices.Range(0, inProduction.Count - 1)]);

        if (choices.Range(1, 30) == 1)
        {
            page.productPanel.Hide();
            ((Button)Screen.Root.Find("sellBusinessButton")!).Click();
            Settle();
        }
    }

    private void DevelopProduct(BusinessesPage page, Business business)
    {
        ((Button)Screen.Root.Find("newProductPanelButton")!).Click();
        game.Frame(1f / 60);
        page.productNameInput.Text = "";
        page.productNameInput.Focus();
        page.productNameInput.Type(ProductWords[choices.Range(0, ProductWords.Length - 1)] + " " + choices.Range(1, 9).ToString(CultureInfo.InvariantCulture));
        page.productDropdown.Choose(choices.Range(0, page.productDropdown.Options.Count - 1));
        // A third of the free hours, at most 20: 30 free hours give 10, so 1 to 10 is typed; 2
        // free hours give 0, so 0 or 1 is typed.
        int hours = Math.Clamp(Screen.Player.freeHours / 3, 0, 20);
        TypeAmount(page.productWeeklyHoursInput, choices.Range(hours > 0 ? 1 : 0, Math.Max(1, hours)));
        TypeAmount(page.productEmployeesInput, choices.Range(0, business.availableEmployees));
        var slider = page.productProductionSlider;
        slider.Value = choices.Range((int)slider.MinValue, (int)slider.MaxValue);
        // A refused product leaves its panel up, so it is hidden here.
        if (!page.newProductButton.Click()) page.newProductPanel.Hide();
        game.Frame(1f / 60);
    }

    private void Advertise(BusinessesPage page, BusinessProduct product)
    {
        if (!((Button)page.Entry(product).Owner.Find("productEntryButton")!).Click()) return;
        Settle();
        Button[] kinds = [page.socialMediaAdvertisingButton, page.televisionAdvertisingButton, page.radioAdvertisingButton, page.magazineAdvertisingButton];
        // A button that can't be pressed is left out, so the roll falls only on kinds on offer.
        var affordable = kinds.Where(k => k.Interactable).ToList();
        if (affordable.Count > 0) affordable[choices.Range(0, affordable.Count - 1)].Click();
        game.Frame(1f / 60);
        page.productPanel.Hide();
    }

    /// <summary>
    /// The amount must be in the field before the press; a refused press is ignored and the visit
    /// goes on.
    /// </summary>
    private void EnterAndPress(InputField field, Button button, long amount)
    {
        TypeAmount(field, amount);
        button.Click();
        game.Frame(1f / 60);
    }

    private static void TypeAmount(InputField field, long amount)
    {
        // Cleared first, since typing would otherwise add to the text already there.
        field.Text = "";
        field.Focus();
        field.Type(amount.ToString(CultureInfo.InvariantCulture));
    }
}
