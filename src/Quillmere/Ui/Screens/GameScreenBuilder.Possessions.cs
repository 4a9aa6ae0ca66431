/*
 * Builds the house and car market pages and the popups that lie over them, all tied to one
 * MarketsPage that holds their widgets. BuildPossessionPages must run before
 * BuildPossessionPanels: it creates that page object and stores it in houses.page, where the
 * second method picks it up to fill in the popups' fields. The market scripts come from the
 * GameManager, and buttons, filters and sliders call their methods directly. Box, Fact, Picture,
 * Closer and LoanControls give the popups a common shape, with Closer also providing the way back
 * from a loan panel to the details behind it.
 */
using Quillmere.Core;
using Quillmere.Possessions;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// Pairs each market's panel with its back button; Page is the single object both markets
    /// share.
    /// </summary>
    private sealed record PossessionPages(Panel Houses, Button HousesBack, Panel Cars, Button CarsBack, MarketsPage Page);

    /// <summary>The house and car markets, reached from the "Me" page; the owned lists sit on the possessions page.</summary>
    private static PossessionPages BuildPossessionPages(Widget layer, Panel statsPage, GameManager manager, PlayerScript player,
        AssetsScript assets, GameContent content, ShopPages shop)
    {
        // The script already exists on the manager, so it is only supplied here with the player,
        // assets, manager and random source it works with. The cars script gets the same four
        // below.
        var houses = manager.houses;
        (houses.player, houses.assetsScript, houses.gameManager, houses.random) = (player, assets, manager, manager.platform.Random);
        // The owned lists are taken from the shop pages, which therefore have to be built earlier.
        var page = new MarketsPage { houses = houses, assetsHouses = shop.OwnedHouses, assetsCars = shop.OwnedCars };
        // BuildPossessionPanels reads this back and casts it to MarketsPage, so no other kind of
        // page may be stored here.
        houses.page = page;
        page.cars = manager.cars;
        var cars = manager.cars;
        (cars.player, cars.assetsScript, cars.gameManager, cars.random) = (player, assets, manager, manager.platform.Random);
        cars.page = page;

        var (housePage, houseBack) = SubPage(layer, "housesPage", "Houses", statsPage);
        page.houseContent = UiFactory.Body(housePage, "houseContent", Theme.ListGap);
        Hint(page.houseContent, "Tap a house to look around it. A new market opens every year.");

        var (carPage, carBack) = SubPage(layer, "carsPage", "Cars", statsPage);
        // Added before the list so that the filter stands above the cars on the page.
        BuildCarFilter(carPage, cars);
        page.carsForSaleContent = UiFactory.Body(carPage, "carsForSaleContent", Theme.ListGap);
        // No padding at the top, because the filter row above already brings its own vertical
        // padding.
        page.carsForSaleContent.Padding = new Insets(Theme.PagePadding, 0, Theme.PagePadding, Theme.PagePadding);

        // The cars are appended, not assigned, so this method is meant to run once for each
        // manager; a second run would list every car twice.
        cars.cars.AddRange(content.Cars);
        shop.Page.markets = page;
        return new PossessionPages(housePage, houseBack, carPage, carBack, page);
    }

    /// <summary>
    /// The line is a child of the list itself, so whatever fills or empties that list shares it
    /// with this text. Its name comes from the list: "houseContent" gives "houseContentHint".
    /// </summary>
    private static void Hint(Widget list, string text) =>
        UiFactory.Text(list, list.Name + "Hint", text, Theme.CaptionText, colour: Theme.MutedText).Margin =
            new Insets(Theme.PageTitleInset, 0, 0, 0);

    /// <summary>The body type and the two price bounds over the car market.</summary>
    private static void BuildCarFilter(Panel page, CarsScript cars)
    {
        var row = UiFactory.Row(page, "carFilter", Theme.FormGap, Insets.Symmetric(Theme.PagePadding, Theme.ControlGap));
        // Lines the groups up at their lower edge, which keeps the controls level even if one
        // caption is taller than the others.
        row.AlignChildren = Align.End;
        // Makes a captioned column and returns it for the control to be added to. The name
        // "minPriceInput" gives "minPriceInputGroup" and "minPriceInputCaption".
        Widget Group(string name, string caption)
        {
            var group = UiFactory.Column(row, name + "Group", Theme.LineGap / 2);
            UiFactory.Text(group, name + "Caption", caption, Theme.FieldCaptionText, colour: Theme.MutedText);
            return group;
        }
        var body = Group("bodyType", "Body type").Add(new Dropdown("bodyTypeDropdown")
        {
            Background = Theme.Card,
            Border = Theme.CardBorder,
            Height = Size.Fixed(Theme.FieldHeight),
        });
        body.AddOptions(CarsScript.BodyTypes);
        // Attached after the options are added, so filling the dropdown cannot count as a choice
        // by the player.
        body.OnValueChanged.AddAuthored(cars.BodyType);
        // The handler receives the field's text, not a number, on each change. It has to allow for
        // a cleared field, which means no bound ("Any"), and for ten digits such as 9999999999,
        // which is more than an int can hold.
        InputField Price(string name, string caption, Action<string> changed)
        {
            var group = Group(name, caption);
            group.Width = Size.Fixed(Theme.FilterFieldWidth);
            var field = group.Add(new InputField(name)
            {
                Placeholder = "Any",
                Content = InputContent.IntegerNumber,
                CharacterLimit = 10,
                Background = Theme.Card,
                Border = Theme.CardBorder,
                Height = Size.Fixed(Theme.FieldHeight),
            });
            field.OnValueChanged.AddAuthored(changed);
            return field;
        }
        Price("minPriceInput", "Lowest price", cars.MinPrice);
        Price("maxPriceInput", "Highest price", cars.MaxPrice);
    }

    /// <summary>The houses' and cars' panels over the pages: details, mortgage and finance, and the owned options.</summary>
    private static Panel[] BuildPossessionPanels(Widget root, GameManager manager)
    {
        var houses = manager.houses;
        var cars = manager.cars;
        // Depends on BuildPossessionPages having run for this manager. If the page were still
        // null, the cast would pass and the first assignment below would throw.
        var page = (MarketsPage)houses.page;

        // The card variable is reused: each later Box call replaces it, so a widget lands on the
        // popup whose Box line came last. Keep the lines of one popup together when moving or
        // adding controls.
        var details = Box(root, "houseDetailsPanel", out var card);
        page.houseImage = Picture(card, "houseDetailsImage");
        page.typeText = UiFactory.Heading(card, "typeText", "");
        var facts = UiFactory.Column(card, "houseFacts", Theme.LineGap);
        page.bedroomsText = Fact(facts, "bedroomsText");
        page.bathroomsText = Fact(facts, "bathroomsText");
        page.garageSpaceText = Fact(facts, "garageSpaceText");
        page.drivewaySpaceText = Fact(facts, "drivewaySpaceText");
        page.conditionText = Fact(facts, "conditionText");
        page.purchaseButton = UiFactory.Button(card, "housePurchaseButton", "Purchase", ButtonStyle.Accent, houses.Purchase);
        page.purchaseButtonText = page.purchaseButton.Label!;
        // The button has two handlers: the script's Mortgage, and hiding the details so that they
        // do not stay open behind the loan panel. The Back button below shows them again.
        UiFactory.Button(card, "mortgageButton", "Mortgage", ButtonStyle.Secondary, houses.Mortgage).OnClick.AddAuthored(details.Hide);
        Closer(card, "houseDetailsClose", details);
        page.houseDetailsPanel = details;

        var mortgage = Box(root, "mortgagePanel", out card);
        UiFactory.Heading(card, "mortgageTitle", "Mortgage");
        page.mortgageHouseText = UiFactory.Text(card, "mortgageHouseText", "", Theme.SmallText, colour: Theme.MutedText);
        (page.mortgageDepositText, page.mortgageDeposit, page.mortgageTermText, page.mortgageTerm, page.mortgageMontheyPaymentsText) =
            LoanControls(card, "mortgage", HousesMostYears, HousesTermStart, houses.MortgageCheck);
        var answers = UiFactory.Row(card, "mortgageAnswers", Theme.CardGap);
        page.mortgagePurchase = UiFactory.Button(answers, "mortgagePurchase", "Purchase", ButtonStyle.Accent, houses.PurchaseMortgage);
        // Passing details as the panel to go back to returns the player to the same house, where a
        // plain close would leave no popup open.
        Closer(answers, "mortgageCancel", mortgage, "Back", details);
        page.mortgagePanel = mortgage;

        var options = Box(root, "houseOptionsPanel", out card);
        page.ownedHouseImage = Picture(card, "ownedHouseImage");
        UiFactory.Heading(card, "houseOptionsTitle", "Your house");
        page.sellHouseButton = UiFactory.Button(card, "sellHouseButton", "Sell", ButtonStyle.Secondary, houses.Sell);
        page.renovateHouseButton = UiFactory.Button(card, "renovateHouseButton", "Renovate", ButtonStyle.Secondary, houses.Renovate);
        // Unlike Sell and Renovate, this button is not stored on the page, so the page has no
        // field through which to change its text or state.
        UiFactory.Button(card, "housePartyButton", "Throw a house party", ButtonStyle.Secondary, houses.HouseParty);
        Closer(card, "houseOptionsClose", options);
        page.houseOptionsPanel = options;

        var carDetails = Box(root, "carDetailsPanel", out card);
        page.carImage = Picture(card, "carDetailsImage");
        page.carNameText = UiFactory.Heading(card, "carNameText", "");
        var columns = UiFactory.Row(card, "carFacts", Theme.FormGap);
        // The two columns hold eight facts each, and aligning them at the start keeps their first
        // lines level when a wrapped fact makes one column longer.
        columns.AlignChildren = Align.Start;
        var left = UiFactory.Column(columns, "carFactsLeft", Theme.LineGap);
        var right = UiFactory.Column(columns, "carFactsRight", Theme.LineGap);
        page.bodyStyleText = Fact(left, "bodyStyleText");
        page.yearText = Fact(left, "yearText");
        page.mileageText = Fact(left, "mileageText");
        page.carConditionText = Fact(left, "carConditionText");
        page.doorsText = Fact(left, "doorsText");
        page.seatsText = Fact(left, "seatsText");
        page.fuelTypeText = Fact(left, "fuelTypeText");
        page.mpgText = Fact(left, "mpgText");
        page.engineText = Fact(right, "engineText");
        page.powerText = Fact(right, "powerText");
        page.accelerationText = Fact(right, "accelerationText");
        page.topSpeedText = Fact(right, "topSpeedText");
        page.weightText = Fact(right, "weightText");
        page.gearboxText = Fact(right, "gearboxText");
        page.drivetrainText = Fact(right, "drivetrainText");
        page.enginePlacementText = Fact(right, "enginePlacementText");
        var buy = UiFactory.Row(card, "carBuy", Theme.CardGap);
        page.carPurchaseButton = UiFactory.Button(buy, "carPurchaseButton", "Purchase", ButtonStyle.Accent, cars.Purchase, textSize: Theme.SmallButtonText);
        page.carPurchaseButtonText = page.carPurchaseButton.Label!;
        page.carFinanceButton = UiFactory.Button(buy, "carFinanceButton", "Finance", ButtonStyle.Secondary, cars.Finance);
        // The same handover as for the mortgage: the details give way to the finance panel, and
        // its Back button restores them.
        page.carFinanceButton.OnClick.AddAuthored(carDetails.Hide);
        page.carFinanceButton.Width = Size.Fixed(Theme.NarrowButtonWidth);
        Closer(card, "carDetailsClose", carDetails);
        page.carDetailsPanel = carDetails;

        var finance = Box(root, "financePanel", out card);
        UiFactory.Heading(card, "financeTitle", "Finance");
        page.financeCarText = UiFactory.Text(card, "financeCarText", "", Theme.SmallText, colour: Theme.MutedText);
        (page.financeDepositText, page.financeDeposit, page.financeTermText, page.financeTerm, page.financeMonthlyPaymentsText) =
            LoanControls(card, "finance", CarsMostYears, CarsTermStart, cars.FinanceCheck);
        // Reuses the variable from the mortgage block; the buttons made there already belong to
        // their own row and are not affected.
        answers = UiFactory.Row(card, "financeAnswers", Theme.CardGap);
        page.financePurchase = UiFactory.Button(answers, "financePurchase", "Purchase", ButtonStyle.Accent, cars.PurchaseFinance);
        Closer(answers, "financeCancel", finance, "Back", carDetails);
        page.financePanel = finance;

        var carOptions = Box(root, "carOptionsPanel", out card);
        page.ownedCarImage = Picture(card, "ownedCarImage");
        page.ownedCarNameText = UiFactory.Heading(card, "ownedCarNameText", "");
        page.sellCarButton = UiFactory.Button(card, "sellCarButton", "Sell", ButtonStyle.Secondary, cars.Sell);
        page.repairCarButton = UiFactory.Button(card, "repairCarButton", "Repair", ButtonStyle.Secondary, cars.Repair);
        Closer(card, "carOptionsClose", carOptions);
        page.carOptionsPanel = carOptions;

        // The caller receives only the popups named here, so a new one has to be added to this
        // array as well as built.
        return [details, mortgage, options, carDetails, finance, carOptions];
    }

    // The sliders' ranges, in whole years, and where the term starts.
    internal const int HousesMostYears = 35, HousesTermStart = 25, CarsMostYears = 7, CarsTermStart = 4;

    /// <summary>The deposit and term sliders; each move sends both values on.</summary>
    private static (Label, Slider, Label, Slider, Label) LoanControls(Widget card, string name, int mostYears, int termStart,
        Action<float, float> check)
    {
        // Both start as null because each slider's handler reads both of them. The lambda captures
        // the variables, not their values, so it sees the sliders once they are assigned below.
        // The returned tuple holds three labels of the same type, so swapping two of them at a
        // call would compile and put figures in the wrong place.
        Slider deposit = null!, term = null!;
        Slider Control(string control)
        {
            var slider = card.Add(new Slider(control)
            {
                WholeNumbers = true,
                Fill = Theme.Secondary,
                Height = Size.Fixed(Theme.SliderHeight),
            });
            // The event's own value is ignored and both sliders are read, since the check needs
            // the pair. Moving the deposit to 20 while the term stands at 25 calls check(20, 25).
            slider.OnValueChanged.AddAuthored(_ => check(deposit.Value, term.Value));
            return slider;
        }
        var depositText = Fact(card, name + "DepositText");
        deposit = Control(name + "Deposit");
        var termText = Fact(card, name + "TermText");
        term = Control(name + "Term");
        // The limits are set before the value, so the starting term is applied to its proper
        // range: 25 within 1 to 35 for houses, 4 within 1 to 7 for cars. Both sliders exist by
        // now, so a change event raised here finds the two values. The deposit's range is not set
        // in this method.
        term.MinValue = 1;
        term.MaxValue = mostYears;
        term.Value = termStart;
        var payments = UiFactory.Text(card, name + "MonthlyPaymentsText", "", Theme.BodyText, bold: true);
        payments.Margin = new Insets(0, Theme.LineGap, 0, 0);
        return (depositText, deposit, termText, term, payments);
    }

    /// <summary>
    /// Makes a popup in two layers: the returned shade is what gets shown and hidden, and the card
    /// handed out is where the controls go.
    /// </summary>
    private static Panel Box(Widget root, string name, out Widget card)
    {
        var shade = UiFactory.Shade(root, name);
        // Names the transition registered on the next line, so the two strings must stay the same.
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.18f);
        card = UiFactory.PopupCard(shade, name + "Card", Theme.DetailsWidth);
        card.Spacing = Theme.ControlGap;
        // Every popup starts hidden; otherwise all of them would cover the pages as soon as the
        // screen is built.
        shade.Hide();
        return shade;
    }

    // A fact too long for its column at the larger text ("Gearbox: 7 Speed Dual-Clutch") goes on to a second line, whole.
    private static Label Fact(Widget parent, string name) => UiFactory.Paragraph(parent, name, "", Theme.SmallText);

    /// <summary>
    /// The size is fixed, so the card keeps its layout whichever picture is put in later. House
    /// pictures use the same measurements as car pictures.
    /// </summary>
    private static Image Picture(Widget card, string name) =>
        card.Add(new Image(name)
        {
            Width = Size.Fixed(Theme.CarPictureWidth),
            Height = Size.Fixed(Theme.CarPictureHeight),
            AlignSelf = Align.Center,
        });

    /// <summary>Hides the panel, and shows the one it was opened from, if any.</summary>
    private static void Closer(Widget parent, string name, Panel panel, string text = "Close", Panel? back = null)
    {
        var button = UiFactory.Button(parent, name, text, ButtonStyle.Flat, panel.Hide);
        if (back is not null) button.OnClick.AddAuthored(back.Show);
        // In a row the button shares the width with its neighbour, so it gets a narrow fixed one;
        // in a column it keeps the factory's width. The test reads the parent's flow, so that must
        // be set before this call.
        if (parent.Flow == Flow.Horizontal) button.Width = Size.Fixed(Theme.NarrowButtonWidth);
    }
}
