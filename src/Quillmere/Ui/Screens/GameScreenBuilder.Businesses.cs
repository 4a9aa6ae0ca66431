using Quillmere.Core;
using Quillmere.Possessions;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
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
        var rows = new BusinessesPage { businesses = b, businessRow = BusinessRow, productRow = ProductRow };
        b.page = rows;
        (b.player, b.gameManager, b.relationships, b.random) = (manager.player, manager, manager.relationships, manager.platform.Random);
        b.businessIndustries = data.Industries;
        (b.socialMediaAdvertising, b.televisionAdvertising, b.radioAdvertising, b.magazineAdvertising) =
            (data.SocialMedia, data.Television, data.Radio, data.Magazine);

        var (listPage, listBack) = SubPage(layer, "businessesPage", "Businesses", statsPage);
        var listBody = UiFactory.Body(listPage, "businessesBody");
        var setup = UiFactory.Card(listBody, "businessSetupCard", Theme.ControlGap);
        UiFactory.Heading(setup, "businessSetupTitle", "Found a business");
        b.businessNameInput = Field(setup, "businessNameInput", "Name", "Name your business", InputContent.Standard, SettingsScript.NameLimit);
        b.businessNameInput.OnValueChanged.AddAuthored(b.BusinessName);
        var choice = UiFactory.Row(setup, "businessChoiceRow", Theme.FormGap);
        b.businessIndustryDropdown = Choice(choice, "businessIndustryDropdown", "Industry");
        b.businessIndustryDropdown.AddOptions(data.Industries.Select(i => i.businessIndustry));
        b.businessIndustryDropdown.OnValueChanged.AddAuthored(_ => b.BusinessIndustry());
        b.businessTypeDropdown = Choice(choice, "businessTypeDropdown", "Product");
        b.startBusinessButton = UiFactory.Button(setup, "startBusinessButton", "Start Business", ButtonStyle.Accent, () =>
        {
            b.StartBusiness();
            b.businessNameInput.Text = "";
        });
        b.startBusinessButton.Interactable = false;
        UiFactory.Text(setup, "businessSetupHint", "A new business has no money of its own until you invest.", Theme.CaptionText,
            colour: Theme.MutedText);

        var owned = UiFactory.Card(listBody, "businessesCard", Theme.ControlGap);
        UiFactory.Text(owned, "businessesTitle", "Your businesses", Theme.BodyText, bold: true, colour: Theme.Secondary);
        rows.businessesContent = owned.Add(new ScrollList("businessesContent") { Grow = true, Padding = 0, Spacing = Theme.ListGap });
        hints.Add(rows.businessesContent, owned, "No business yet. Name one above, pick its industry and what it makes.");

        var (page, pageBack) = SubPage(layer, "businessPage", "", listPage);
        b.businessBackButton = pageBack;
        b.businessNameText = (Label)page.Find("businessPage.title")!;
        var body = UiFactory.Body(page, "businessBody");
        BuildBusinessStats(body, b);
        BuildBusinessProducts(body, b, rows, hints);
        BuildBusinessMoney(body, b);
        UiFactory.Button(body, "sellBusinessButton", "Sell Business", ButtonStyle.Danger, b.SellBusiness);
        b.businessPageNavigation = new NavigationScript { openPage = page, closePages = [listPage] };

        b.business = new BusinessScript { businesses = b, value = data.Start.Value, money = data.Start.Money, salary = data.Start.Salary };
        b.product = new BusinessProduct { businesses = b };

        b.businessIndustryDropdown.SetValueWithoutNotify(0);
        b.BusinessIndustry();
        return new BusinessPages(listPage, listBack, page, pageBack);
    }

    /// <summary>The new-product and product popups, over the bars and under the game's own popups.</summary>
    private static void BuildBusinessPopups(Widget root, BusinessesScript b)
    {
        BuildNewProductPanel(root, b);
        BuildProductPanel(root, b);
    }

    /// <summary>A button on the "Me" page, beside the other possessions, that opens the businesses.</summary>
    private static void LinkBusinessPages(Widget statsList, Panel statsPage, BusinessPages pages, BusinessesScript b)
    {
        var card = statsList.Find("thingsCard") ?? UiFactory.Card(statsList, "thingsCard");
        var row = UiFactory.Row(card, "businessRow", Theme.CardGap);
        var page = (BusinessesPage)b.page;
        page.businessesButton = UiFactory.Button(row, "businessesButton", "Businesses", ButtonStyle.Secondary, height: Theme.ButtonHeight + 2);
        var nav = page.businessesButton.AddComponent(new NavigationScript { openPage = pages.Businesses, closePages = [statsPage] });
        page.businessesButton.OnClick.AddAuthored(nav.Next);
        b.ButtonsCheck();
        // A card laid out across holds its buttons side by side; one laid out down stacks the row under the others.
        if (card.Flow == Flow.Horizontal) row.Flow = Flow.Horizontal;
    }

    private static void BuildBusinessStats(Widget body, BusinessesScript b)
    {
        var card = UiFactory.Card(body, "businessStatsCard");
        b.businessNameText2 = UiFactory.Text(card, "businessNameText2", "", Theme.TitleText, bold: true, colour: Theme.Header);
        b.businessValueText = UiFactory.Text(card, "businessValueText", "", Theme.BodyText, bold: true);
        b.businessMoneyText = UiFactory.Text(card, "businessMoneyText");
        b.businessEmployeesText = UiFactory.Text(card, "businessEmployeesText");
        b.businessYearStartedText = UiFactory.Text(card, "businessYearStartedText");
        b.businessIndustryText = UiFactory.Text(card, "businessIndustryText");
        b.businessCategoryText = UiFactory.Text(card, "businessCategoryText");
    }

    private static void BuildBusinessMoney(Widget body, BusinessesScript b)
    {
        var card = UiFactory.Card(body, "businessMoneyCard", Theme.ControlGap);
        UiFactory.Text(card, "businessMoneyTitle", "Money and staff", Theme.BodyText, bold: true, colour: Theme.Secondary);
        (InputField, Button) Line(string name, string caption, string button, Action onInput, Action onClick)
        {
            var row = UiFactory.Row(card, name + "Row", Theme.ControlGap);
            row.AlignChildren = Align.End;
            var field = Field(row, name + "InputField", caption, "0", InputContent.IntegerNumber, WholeNumberLimit);
            field.OnValueChanged.AddAuthored(_ => onInput());
            var press = UiFactory.Button(row, name + "Button", button, ButtonStyle.Primary, onClick, Theme.FieldHeight, Theme.SmallButtonText);
            press.Width = Size.Fixed(Theme.NarrowButtonWidth);
            press.Interactable = false;
            return (field, press);
        }
        (b.investInputField, b.investButton) = Line("invest", "Invest from your bank", "Invest", b.InvestInput, b.Invest);
        (b.withdrawInputField, b.withdrawButton) = Line("withdraw", "Withdraw to your bank", "Withdraw", b.WithdrawInput, b.Withdraw);
        (b.employInputField, b.employButton) = Line("employ", "Employ (20,000 a year each)", "Employ", b.EmployInput, b.Employ);
        (b.dismissInputField, b.dismissButton) = Line("dismiss", "Dismiss", "Dismiss", b.DismissInput, b.Dismiss);
    }

    private static void BuildBusinessProducts(Widget body, BusinessesScript b, BusinessesPage rows, EmptyListHints hints)
    {
        var card = UiFactory.Card(body, "businessProductsCard", Theme.ControlGap);
        b.productsText = UiFactory.Text(card, "productsText", "", Theme.BodyText, bold: true, colour: Theme.Secondary);
        b.productsButtonText = new Label("productsButtonText");
        rows.productsContent = card.Add(new ScrollList("productsContent") { Grow = true, Padding = 0, Spacing = Theme.ListGap });
        hints.Add(rows.productsContent, card, "Nothing made yet. Start a product, give it your hours or your staff, and release it when it is ready.");
        var open = UiFactory.Button(card, "newProductPanelButton", "New Product", ButtonStyle.Accent, b.NewProductPanel, Theme.SmallButtonHeight,
            Theme.SmallButtonText);
        b.newProductOpenText = open.Label!;
    }

    private static BusinessEntry BusinessRow(BusinessScript business)
    {
        var row = EntryRow("business");
        var entry = row.AddComponent(new BusinessEntry { business = business });
        (entry.businessNameText, entry.valueText) = EntryLines(row, "business");
        ((Button)row.Find("businessEntryButton")!).OnClick.AddAuthored(business.Selected);
        return entry;
    }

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

    private static (Label, Label) EntryLines(Widget row, string name)
    {
        var line = UiFactory.Row(row, name + "Line", Theme.CardGap, Insets.Symmetric(Theme.CardInsetX - 2, 0));
        line.Height = Size.Fill();
        var title = UiFactory.Text(line, name + "NameText", "", Theme.BodyText, bold: true);
        var detail = UiFactory.Text(line, name + "DetailText", "", Theme.CaptionText, colour: Theme.MutedText, align: TextAlign.Right);
        detail.Width = Size.Content;
        return (title, detail);
    }

    private static void BuildNewProductPanel(Widget root, BusinessesScript b)
    {
        var shade = UiFactory.Shade(root, "newProductPanel");
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.PopupCard(shade, "newProductCard", Theme.EventWidth);
        card.Spacing = Theme.ControlGap;
        b.newProductText = UiFactory.Heading(card, "newProductTitle", "");
        b.productNameInput = Field(card, "productNameInput", "Name", "Name the product", InputContent.Standard, SettingsScript.NameLimit);
        b.productDropdown = Choice(card, "productDropdown", "Kind");
        // One control both lists the category's kinds and sets the product's type.
        b.productTypeDropdown = b.productDropdown;
        var numbers = UiFactory.Row(card, "productNumbersRow", Theme.FormGap);
        b.productWeeklyHoursInput = Field(numbers, "productWeeklyHoursInput", "Your hours a week", "0", InputContent.IntegerNumber, WholeNumberLimit);
        b.productEmployeesInput = Field(numbers, "productEmployeesInput", "Employees", "0", InputContent.IntegerNumber, WholeNumberLimit);
        b.productProductionText = UiFactory.Text(card, "productProductionText", "", Theme.SmallText);
        b.productProductionSlider = card.Add(new Slider("productProductionSlider")
        {
            WholeNumbers = true,
            Fill = Theme.Secondary,
            Height = Size.Fixed(Theme.SliderHeight),
        });
        b.productProductionSlider.MinValue = 1;
        b.productProductionSlider.MaxValue = 1;
        b.productProductionSlider.OnValueChanged.AddAuthored(_ => { b.ProductProduction(); b.NewProductCheck(); });
        b.productNameInput.OnValueChanged.AddAuthored(_ => b.NewProductCheck());
        b.productWeeklyHoursInput.OnValueChanged.AddAuthored(_ => { b.ProductWeeklyHours(); b.NewProductCheck(); });
        b.productEmployeesInput.OnValueChanged.AddAuthored(_ => { b.ProductEmployees(); b.NewProductCheck(); });
        var buttons = UiFactory.Row(card, "newProductButtons", Theme.CardGap);
        b.newProductButton = UiFactory.Button(buttons, "newProductButton", "Start Production", ButtonStyle.Accent, b.NewProduct, Theme.BigButtonHeight);
        UiFactory.Button(buttons, "newProductClose", "Close", ButtonStyle.Secondary, shade.Hide, Theme.BigButtonHeight);
        b.newProductPanel = shade;
        shade.Hide();
    }

    private static void BuildProductPanel(Widget root, BusinessesScript b)
    {
        var shade = UiFactory.Shade(root, "productPanel");
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.PopupCard(shade, "productCard", Theme.EventWidth);
        card.Spacing = Theme.ControlGap;
        // A long name wraps rather than being cut short.
        b.productNameText = UiFactory.Paragraph(card, "productNameText", "", Theme.TitleText, Theme.Header);
        b.productNameText.Bold = true;
        b.productStatusText = UiFactory.Text(card, "productStatusText", "", Theme.SmallText, colour: Theme.MutedText);

        b.productDevelopmentPanel = UiFactory.Column(card, "productDevelopmentPanel", Theme.ControlGap);
        UiFactory.Paragraph(b.productDevelopmentPanel, "productDevelopmentHint",
            "Each year of production builds its score from your hours, your staff and your wits. Advertising bought now lifts its sales at release.",
            Theme.SmallText, Theme.MutedText);
        b.cancelProductButton = UiFactory.Button(b.productDevelopmentPanel, "cancelProductButton", "Cancel", ButtonStyle.Danger, b.CancelProduct,
            Theme.SmallButtonHeight, Theme.SmallButtonText);

        b.productReleasedPanel = UiFactory.Column(card, "productReleasedPanel", Theme.LineGap);
        b.releaseProductText = UiFactory.Text(b.productReleasedPanel, "releaseProductText", "", Theme.SmallText, bold: true, colour: Theme.Secondary);
        b.productTypeText = UiFactory.Text(b.productReleasedPanel, "productTypeText");
        b.productScoreText = UiFactory.Text(b.productReleasedPanel, "productScoreText");
        b.productSalesText = UiFactory.Text(b.productReleasedPanel, "productSalesText");
        b.productEarningsText = UiFactory.Text(b.productReleasedPanel, "productEarningsText");
        b.productProductionCostText = UiFactory.Text(b.productReleasedPanel, "productProductionCostText");
        b.productProductionDurationText = UiFactory.Text(b.productReleasedPanel, "productProductionDurationText");
        b.productReleasedHint = UiFactory.Paragraph(b.productReleasedPanel, "productReleasedHint", "", Theme.CaptionText, Theme.MutedText);

        var ads = UiFactory.Column(card, "productAdvertising", Theme.ControlGap);
        UiFactory.Text(ads, "productAdvertisingTitle", "Advertising", Theme.SmallText, bold: true, colour: Theme.Secondary);
        Button Ad(string name, int type) =>
            UiFactory.Button(ads, name, "Advertise", ButtonStyle.Primary, () => b.ProductAdvertisement(type), Theme.SmallButtonHeight, Theme.SmallButtonText);
        b.socialMediaAdvertisingButton = Ad("socialMediaAdvertisingButton", 0);
        b.televisionAdvertisingButton = Ad("televisionAdvertisingButton", 1);
        b.radioAdvertisingButton = Ad("radioAdvertisingButton", 2);
        b.magazineAdvertisingButton = Ad("magazineAdvertisingButton", 3);
        UiFactory.Button(card, "productClose", "Close", ButtonStyle.Secondary, shade.Hide, Theme.BigButtonHeight);
        b.productPanel = shade;
        shade.Hide();
    }

    /// <summary>Digits enough for any amount; longer numbers saturate when read.</summary>
    private const int WholeNumberLimit = 24;

    /// <summary>A caption over a one-line field.</summary>
    private static InputField Field(Widget parent, string name, string caption, string placeholder, InputContent kind, int limit)
    {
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
        var group = UiFactory.Column(parent, name + "Group", Theme.LineGap / 2);
        UiFactory.Text(group, name + "Caption", caption, Theme.FieldCaptionText, colour: Theme.MutedText);
        return group.Add(new Dropdown(name) { Background = Theme.Page, Border = Theme.CardBorder, Height = Size.Fixed(Theme.FieldHeight) });
    }
}
