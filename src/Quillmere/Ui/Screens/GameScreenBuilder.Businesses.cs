/*
 * Builds the screens for founding and running businesses: the setup form and list, the page of one
 * business, and the popups for a new and an existing product. BuildBusinesses comes first, because
 * it creates the BusinessesPage, stores it in b.page and gives the script its collaborators and
 * data; BuildBusinessPopups and LinkBusinessPages both cast b.page back. Typing and dropdown
 * changes go to methods of the page, while button presses go either to the page or straight to the
 * BusinessesScript. List rows are not made during building: BusinessRow and ProductRow are handed
 * to the page as functions it can call for each entry.
 */
using Quillmere.Core;
using Quillmere.Possessions;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// Each page travels with its own back button, in list-then-detail order; LinkBusinessPages
    /// uses the first page as the target of the button on the "Me" page.
    /// </summary>
    private sealed record BusinessPages(Panel Businesses, Button BusinessesBack, Panel Business, Button BusinessBack);

    /// <summary>
    /// The businesses a player founds, reached from the "Me" page with the other possessions:
    /// the setup and the list, the page of one business, and the product popups.
    /// </summary>
    private static BusinessPages BuildBusinesses(Widget layer, Panel statsPage, GameManager manager, GameContent content,
        EmptyListHints hints)
    {
        var b = manager.businesses;
        var data = content.Businesses;
        // The page receives its row builders as functions, so it can create rows when the lists
        // change without knowing how a row is laid out.
        var page = new BusinessesPage { businesses = b, businessRow = BusinessRow, productRow = ProductRow };
        // Script and page point at each other from here on. The link has to be made early because
        // the popup and link builders find the page only through it.
        b.page = page;
        (b.player, b.gameManager, b.relationships, b.random) = (manager.player, manager, manager.relationships, manager.platform.Random);
        // The script gets the same industries, in the same order, that fill the dropdown below, so
        // a dropdown index means the same industry in both.
        b.businessIndustries = data.Industries;
        (b.socialMediaAdvertising, b.televisionAdvertising, b.radioAdvertising, b.magazineAdvertising) =
            (data.SocialMedia, data.Television, data.Radio, data.Magazine);

        var (listPage, listBack) = SubPage(layer, "businessesPage", "Businesses", statsPage);
        var listBody = UiFactory.Body(listPage, "businessesBody");
        var setup = UiFactory.Card(listBody, "businessSetupCard", Theme.ControlGap);
        UiFactory.Heading(setup, "businessSetupTitle", "Found a business");
        page.businessNameInput = Field(setup, "businessNameInput", "Name", "Name your business", InputContent.Standard, SettingsScript.NameLimit);
        // The new text passed with the event is ignored; the page keeps the input field itself and
        // can read it from there. The other inputs and dropdowns are wired the same way.
        page.businessNameInput.OnValueChanged.AddAuthored(_ => page.NameTyped());
        var choice = UiFactory.Row(setup, "businessChoiceRow", Theme.FormGap);
        page.businessIndustryDropdown = Choice(choice, "businessIndustryDropdown", "Industry");
        // Only the industries are filled in here. The product dropdown beside it gets no options
        // in this method, as they depend on the industry chosen.
        page.businessIndustryDropdown.AddOptions(data.Industries.Select(i => i.businessIndustry));
        page.businessIndustryDropdown.OnValueChanged.AddAuthored(_ => page.IndustryChosen());
        page.businessTypeDropdown = Choice(choice, "businessTypeDropdown", "Product");
        page.startBusinessButton = UiFactory.Button(setup, "startBusinessButton", "Start Business", ButtonStyle.Accent, page.Start);
        // Starts off because the name field is still empty.
        page.startBusinessButton.Interactable = false;
        UiFactory.Text(setup, "businessSetupHint", "A new business has no money of its own until you invest.", Theme.CaptionText,
            colour: Theme.MutedText);

        var owned = UiFactory.Card(listBody, "businessesCard", Theme.ControlGap);
        UiFactory.Text(owned, "businessesTitle", "Your businesses", Theme.BodyText, bold: true, colour: Theme.Secondary);
        page.businessesContent = owned.Add(new ScrollList("businessesContent") { Grow = true, Padding = 0, Spacing = Theme.ListGap });
        // The hint is registered with the list and its card, so the card can explain itself while
        // there are no rows.
        hints.Add(page.businessesContent, owned, "No business yet. Name one above, pick its industry and what it makes.");

        // The title is left empty because it will carry the name of whichever business is open.
        // Its parent page is the list, not the "Me" page, so going back passes through the list.
        var (onePage, pageBack) = SubPage(layer, "businessPage", "", listPage);
        page.businessBackButton = pageBack;
        // The title label is found by the page's name plus ".title". If either part of that name
        // changes, the lookup gives null and the field fails only later, when the name is first
        // written.
        page.businessNameText = (Label)onePage.Find("businessPage.title")!;
        var body = UiFactory.Body(onePage, "businessBody");
        BuildBusinessStats(body, page);
        BuildBusinessProducts(body, b, page, hints);
        BuildBusinessMoney(body, page);
        UiFactory.Button(body, "sellBusinessButton", "Sell Business", ButtonStyle.Danger, b.SellBusiness);
        // No button owns this navigation: it is kept on the page so that code can swap the list
        // for the business page when an entry is selected.
        page.businessPageNavigation = new NavigationScript { openPage = onePage, closePages = [listPage] };

        // A placeholder business, carrying the starting value, money and salary from the content,
        // so that b.business is not null before the player founds or opens one.
        b.business = new Business { businesses = b, value = data.Start.Value, money = data.Start.Money, salary = data.Start.Salary };
        // The same for the product: code that reads b.product finds an object before any product
        // has been started or picked.
        b.product = new BusinessProduct { businesses = b };

        // Selecting the first industry without notifying skips the event, so IndustryChosen is
        // called by hand and runs exactly once. It comes last because both dropdowns and the
        // script's industry data must be in place by then.
        page.businessIndustryDropdown.SetValueWithoutNotify(0);
        page.IndustryChosen();
        return new BusinessPages(listPage, listBack, onePage, pageBack);
    }

    /// <summary>The new-product and product popups, over the bars and under the game's own popups.</summary>
    private static void BuildBusinessPopups(Widget root, BusinessesScript b)
    {
        // Needs the page that BuildBusinesses stored; the two panels add their widgets to that
        // same object.
        var page = (BusinessesPage)b.page;
        BuildNewProductPanel(root, b, page);
        BuildProductPanel(root, b, page);
    }

    /// <summary>A button on the "Me" page, beside the other possessions, that opens the businesses.</summary>
    private static void LinkBusinessPages(Widget statsList, Panel statsPage, BusinessPages pages, BusinessesScript b)
    {
        // The card is shared with the other possessions. It is reused if it already stands in the
        // list and created otherwise, so this works whether or not they were built before.
        var card = statsList.Find("thingsCard") ?? UiFactory.Card(statsList, "thingsCard");
        var row = UiFactory.Row(card, "businessRow", Theme.CardGap);
        var page = (BusinessesPage)b.page;
        page.businessesButton = UiFactory.Button(row, "businessesButton", "Businesses", ButtonStyle.Secondary, height: Theme.ButtonHeight + 2);
        // The navigation closes the "Me" page as it opens the list, which is the reverse of the
        // list's back button.
        var nav = page.businessesButton.AddComponent(new NavigationScript { openPage = pages.Businesses, closePages = [statsPage] });
        page.businessesButton.OnClick.AddAuthored(nav.Next);
        // Called only after businessesButton is set on the page, so a check that touches the
        // button finds it.
        b.ButtonsCheck();
        // A card laid out across holds its buttons side by side; one laid out down stacks the row under the others.
        if (card.Flow == Flow.Horizontal) row.Flow = Flow.Horizontal;
    }

    /// <summary>
    /// Lays out the labels in reading order and leaves them without content; the page holds each
    /// one so it can write the figures of the open business.
    /// </summary>
    private static void BuildBusinessStats(Widget body, BusinessesPage page)
    {
        var card = UiFactory.Card(body, "businessStatsCard");
        // A second place for the name: this one stands in the card, the other is the title at the
        // top of the page.
        page.businessNameText2 = UiFactory.Text(card, "businessNameText2", "", Theme.TitleText, bold: true, colour: Theme.Header);
        page.businessValueText = UiFactory.Text(card, "businessValueText", "", Theme.BodyText, bold: true);
        page.businessMoneyText = UiFactory.Text(card, "businessMoneyText");
        page.businessEmployeesText = UiFactory.Text(card, "businessEmployeesText");
        page.businessYearStartedText = UiFactory.Text(card, "businessYearStartedText");
        page.businessIndustryText = UiFactory.Text(card, "businessIndustryText");
        page.businessCategoryText = UiFactory.Text(card, "businessCategoryText");
    }

    /// <summary>
    /// Makes four lines of the same shape through one local function. It takes the script from
    /// page.businesses, so the page must have been created with it.
    /// </summary>
    private static void BuildBusinessMoney(Widget body, BusinessesPage page)
    {
        var card = UiFactory.Card(body, "businessMoneyCard", Theme.ControlGap);
        UiFactory.Text(card, "businessMoneyTitle", "Money and staff", Theme.BodyText, bold: true, colour: Theme.Secondary);
        (InputField, Button) Line(string name, string caption, string button, Action onInput, Action onClick)
        {
            // Names grow from the short one: "invest" gives investRow, investInputField and
            // investButton. Anything that looks widgets up by name depends on this.
            var row = UiFactory.Row(card, name + "Row", Theme.ControlGap);
            // The field has a caption above it and the button has none, so aligning to the end
            // sets the button level with the field itself.
            row.AlignChildren = Align.End;
            var field = Field(row, name + "InputField", caption, "0", InputContent.IntegerNumber, WholeNumberLimit);
            field.OnValueChanged.AddAuthored(_ => onInput());
            var press = UiFactory.Button(row, name + "Button", button, ButtonStyle.Primary, onClick, Theme.FieldHeight, Theme.SmallButtonText);
            press.Width = Size.Fixed(Theme.NarrowButtonWidth);
            // Off until an amount has been typed; an untouched field shows only the "0"
            // placeholder and holds no number.
            press.Interactable = false;
            return (field, press);
        }
        // In each line below, typing goes to the page and the press goes to the script. The yearly
        // cost in the Employ caption is fixed text, not read from the content's salary.
        var b = page.businesses;
        (page.investInputField, page.investButton) = Line("invest", "Invest from your bank", "Invest", page.InvestTyped, b.Invest);
        (page.withdrawInputField, page.withdrawButton) = Line("withdraw", "Withdraw to your bank", "Withdraw", page.WithdrawTyped, b.Withdraw);
        (page.employInputField, page.employButton) = Line("employ", "Employ (20,000 a year each)", "Employ", page.EmployTyped, b.Employ);
        (page.dismissInputField, page.dismissButton) = Line("dismiss", "Dismiss", "Dismiss", page.DismissTyped, b.Dismiss);
    }

    /// <summary>
    /// The heading above the list is an empty label kept on the page, since its wording depends on
    /// the business being shown.
    /// </summary>
    private static void BuildBusinessProducts(Widget body, BusinessesScript b, BusinessesPage page, EmptyListHints hints)
    {
        var card = UiFactory.Card(body, "businessProductsCard", Theme.ControlGap);
        page.productsText = UiFactory.Text(card, "productsText", "", Theme.BodyText, bold: true, colour: Theme.Secondary);
        // This label is given no parent, so text written to it is not drawn; it gives the page's
        // field an object to write to.
        page.productsButtonText = new Label("productsButtonText");
        page.productsContent = card.Add(new ScrollList("productsContent") { Grow = true, Padding = 0, Spacing = Theme.ListGap });
        hints.Add(page.productsContent, card, "Nothing made yet. Start a product, give it your hours or your staff, and release it when it is ready.");
        var open = UiFactory.Button(card, "newProductPanelButton", "New Product", ButtonStyle.Accent, b.NewProductPanel, Theme.SmallButtonHeight,
            Theme.SmallButtonText);
        // The button's own label is kept so that its wording can be changed while the button stays
        // the same.
        page.newProductOpenText = open.Label!;
    }

    /// <summary>
    /// Makes the row for one business and returns its entry without adding it to any list; placing
    /// it is up to the caller. The button found by name comes from EntryRow, where "business"
    /// becomes "businessEntryButton", so the two names have to change together.
    /// </summary>
    private static BusinessEntry BusinessRow(Business business)
    {
        var row = EntryRow("business");
        var entry = row.AddComponent(new BusinessEntry { business = business });
        (entry.businessNameText, entry.valueText) = EntryLines(row, "business");
        ((Button)row.Find("businessEntryButton")!).OnClick.AddAuthored(business.Selected);
        return entry;
    }

    /// <summary>
    /// The same steps for a product. The right-hand label that shows a value for a business serves
    /// as the status here.
    /// </summary>
    private static ProductEntry ProductRow(BusinessProduct product)
    {
        var row = EntryRow("product");
        var entry = row.AddComponent(new ProductEntry { product = product });
        (entry.productNameText, entry.productStatusText) = EntryLines(row, "product");
        ((Button)row.Find("productEntryButton")!).OnClick.AddAuthored(product.Selected);
        return entry;
    }

    /// <summary>A list row that is one big button, with a name on the left and a detail on the right.</summary>
    private static Widget EntryRow(string name)
    {
        // Unlike the overload that takes a list, this one returns a row without a parent and gives
        // it a fixed height, so rows made one at a time stay equally tall.
        var row = new Widget(name)
        {
            Flow = Flow.Overlay,
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.ItemRadius,
            Height = Size.Fixed(Theme.ItemRowHeight),
        };
        row.Add(new Button(name + "EntryButton") { Style = ButtonStyle.Flat, Height = Size.Fill() });
        return row;
    }

    /// <summary>
    /// Returns the name label first and the detail second; both callers unpack them in that order,
    /// so swapping them would put the text on the wrong side.
    /// </summary>
    private static (Label, Label) EntryLines(Widget row, string name)
    {
        var line = UiFactory.Row(row, name + "Line", Theme.CardGap, Insets.Symmetric(Theme.CardInsetX - 2, 0));
        line.Height = Size.Fill();
        var title = UiFactory.Text(line, name + "NameText", "", Theme.BodyText, bold: true);
        var detail = UiFactory.Text(line, name + "DetailText", "", Theme.CaptionText, colour: Theme.MutedText, align: TextAlign.Right);
        // The detail is only as wide as its text, which leaves the rest of the line to the name.
        detail.Width = Size.Content;
        return (title, detail);
    }

    private static void BuildNewProductPanel(Widget root, BusinessesScript b, BusinessesPage page)
    {
        var shade = UiFactory.Shade(root, "newProductPanel");
        // The transition is looked up by this name, so it must equal the one given on the next
        // line.
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.PopupCard(shade, "newProductCard", Theme.EventWidth);
        card.Spacing = Theme.ControlGap;
        page.newProductText = UiFactory.Heading(card, "newProductTitle", "");
        page.productNameInput = Field(card, "productNameInput", "Name", "Name the product", InputContent.Standard, SettingsScript.NameLimit);
        // Created without options; the kinds depend on the business, so they cannot be filled in
        // while the screen is being built.
        page.productDropdown = Choice(card, "productDropdown", "Kind");
        // One control both lists the category's kinds and sets the product's type.
        page.productTypeDropdown = page.productDropdown;
        var numbers = UiFactory.Row(card, "productNumbersRow", Theme.FormGap);
        page.productWeeklyHoursInput = Field(numbers, "productWeeklyHoursInput", "Your hours a week", "0", InputContent.IntegerNumber, WholeNumberLimit);
        page.productEmployeesInput = Field(numbers, "productEmployeesInput", "Employees", "0", InputContent.IntegerNumber, WholeNumberLimit);
        page.productProductionText = UiFactory.Text(card, "productProductionText", "", Theme.SmallText);
        page.productProductionSlider = card.Add(new Slider("productProductionSlider")
        {
            WholeNumbers = true,
            Fill = Theme.Secondary,
            Height = Size.Fixed(Theme.SliderHeight),
        });
        // The range starts as 1 to 1, which leaves nothing to drag until the maximum is raised.
        page.productProductionSlider.MinValue = 1;
        page.productProductionSlider.MaxValue = 1;
        // The script's number is copied by hand because the change handler is not attached yet;
        // without this the slider and the script could begin with different values.
        b.productProduction = (int)page.productProductionSlider.Value;
        // The handlers are attached after the inputs, the slider and its range are set up, so
        // building them does not call page methods that expect the finished form.
        page.productProductionSlider.OnValueChanged.AddAuthored(_ => page.ProductionMoved());
        page.productNameInput.OnValueChanged.AddAuthored(_ => page.ProductNameTyped());
        page.productWeeklyHoursInput.OnValueChanged.AddAuthored(_ => page.ProductHoursTyped());
        page.productEmployeesInput.OnValueChanged.AddAuthored(_ => page.ProductEmployeesTyped());
        var buttons = UiFactory.Row(card, "newProductButtons", Theme.CardGap);
        page.newProductButton = UiFactory.Button(buttons, "newProductButton", "Start Production", ButtonStyle.Accent, page.StartProduct, Theme.BigButtonHeight);
        // Close only hides the panel. It clears no field and tells the script nothing, so what was
        // typed is still in the inputs afterwards.
        UiFactory.Button(buttons, "newProductClose", "Close", ButtonStyle.Secondary, shade.Hide, Theme.BigButtonHeight);
        page.newProductPanel = shade;
        shade.Hide();
    }

    /// <summary>
    /// One popup serves a product in both stages of its life. The development and released parts
    /// are separate columns, so the page can show one and hide the other, while the title, status
    /// and advertising sit outside both.
    /// </summary>
    private static void BuildProductPanel(Widget root, BusinessesScript b, BusinessesPage page)
    {
        var shade = UiFactory.Shade(root, "productPanel");
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.PopupCard(shade, "productCard", Theme.EventWidth);
        card.Spacing = Theme.ControlGap;
        // A long name wraps rather than being cut short.
        page.productNameText = UiFactory.Paragraph(card, "productNameText", "", Theme.TitleText, Theme.Header);
        page.productNameText.Bold = true;
        page.productStatusText = UiFactory.Text(card, "productStatusText", "", Theme.SmallText, colour: Theme.MutedText);

        // Everything in this column, the Cancel button included, appears and disappears with it,
        // so cancelling is tied to the development stage.
        page.productDevelopmentPanel = UiFactory.Column(card, "productDevelopmentPanel", Theme.ControlGap);
        UiFactory.Paragraph(page.productDevelopmentPanel, "productDevelopmentHint",
            "Each year of production builds its score from your hours, your staff and your wits. Advertising bought now lifts its sales at release.",
            Theme.SmallText, Theme.MutedText);
        page.cancelProductButton = UiFactory.Button(page.productDevelopmentPanel, "cancelProductButton", "Cancel", ButtonStyle.Danger, b.CancelProduct,
            Theme.SmallButtonHeight, Theme.SmallButtonText);

        // Holds the results of a product that is out. The labels are left without figures for the
        // page to write when a product is opened.
        page.productReleasedPanel = UiFactory.Column(card, "productReleasedPanel", Theme.LineGap);
        page.releaseProductText = UiFactory.Text(page.productReleasedPanel, "releaseProductText", "", Theme.SmallText, bold: true, colour: Theme.Secondary);
        page.productTypeText = UiFactory.Text(page.productReleasedPanel, "productTypeText");
        page.productScoreText = UiFactory.Text(page.productReleasedPanel, "productScoreText");
        page.productSalesText = UiFactory.Text(page.productReleasedPanel, "productSalesText");
        page.productEarningsText = UiFactory.Text(page.productReleasedPanel, "productEarningsText");
        page.productProductionCostText = UiFactory.Text(page.productReleasedPanel, "productProductionCostText");
        page.productProductionDurationText = UiFactory.Text(page.productReleasedPanel, "productProductionDurationText");
        page.productReleasedHint = UiFactory.Paragraph(page.productReleasedPanel, "productReleasedHint", "", Theme.CaptionText, Theme.MutedText);

        // Added to the card rather than to either column, so hiding one of them leaves the
        // advertising in view; it can be bought before release and after.
        var ads = UiFactory.Column(card, "productAdvertising", Theme.ControlGap);
        UiFactory.Text(ads, "productAdvertisingTitle", "Advertising", Theme.SmallText, bold: true, colour: Theme.Secondary);
        // Each call captures its own type number, so the four buttons share one script method: 0
        // is social media, 1 television, 2 radio and 3 magazines. The numbers must agree with what
        // ProductAdvertisement expects.
        Button Ad(string name, int type) =>
            UiFactory.Button(ads, name, "Advertise", ButtonStyle.Primary, () => b.ProductAdvertisement(type), Theme.SmallButtonHeight, Theme.SmallButtonText);
        page.socialMediaAdvertisingButton = Ad("socialMediaAdvertisingButton", 0);
        page.televisionAdvertisingButton = Ad("televisionAdvertisingButton", 1);
        page.radioAdvertisingButton = Ad("radioAdvertisingButton", 2);
        page.magazineAdvertisingButton = Ad("magazineAdvertisingButton", 3);
        UiFactory.Button(card, "productClose", "Close", ButtonStyle.Secondary, shade.Hide, Theme.BigButtonHeight);
        page.productPanel = shade;
        // Hidden only after the page holds it, ready to be shown when a product is selected.
        shade.Hide();
    }

    /// <summary>Digits enough for any amount; longer numbers saturate when read.</summary>
    private const int WholeNumberLimit = 24;

    /// <summary>A caption over a one-line field.</summary>
    private static InputField Field(Widget parent, string name, string caption, string placeholder, InputContent kind, int limit)
    {
        // The bare name stays with the field itself; its wrapper and caption add "Group" and
        // "Caption". For "investInputField" that gives investInputFieldGroup and
        // investInputFieldCaption, so a search by the bare name finds the input.
        var group = UiFactory.Column(parent, name + "Group", Theme.LineGap / 2);
        UiFactory.Text(group, name + "Caption", caption, Theme.FieldCaptionText, colour: Theme.MutedText);
        return group.Add(new InputField(name)
        {
            Placeholder = placeholder,
            CharacterLimit = limit,
            Content = kind,
            Background = Theme.Page,
            Border = Theme.CardBorder,
            Height = Size.Fixed(Theme.FieldHeight),
        });
    }

    private static Dropdown Choice(Widget parent, string name, string caption)
    {
        // Built like Field, with the caption above and only the control returned. The list starts
        // empty, so each caller has to see that options are added.
        var group = UiFactory.Column(parent, name + "Group", Theme.LineGap / 2);
        UiFactory.Text(group, name + "Caption", caption, Theme.FieldCaptionText, colour: Theme.MutedText);
        return group.Add(new Dropdown(name) { Background = Theme.Page, Border = Theme.CardBorder, Height = Size.Fixed(Theme.FieldHeight) });
    }
}
