/*
 * Builds the fixed frame of the main screen: the top bar with name, balance and settings, the log
 * page with the stat bars, and the bottom bar with the yearly button and five tabs. Widgets that
 * change during play are stored on the PlayerPanel, the LogPage or the manager's home object. The
 * tabs switch pages through NavigationScript components, which need the finished pages, so those
 * have to be built before the bottom bar.
 */
using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// Elements are placed by fixed rectangles and not by flow, so a change to one width or
    /// position has to be checked against its neighbours.
    /// </summary>
    private static void BuildTopBar(Widget root, GameManager manager, PlayerPanel playerPanel, HomeParts home)
    {
        var bar = root.Add(new Widget("topBar", new Rect(0, 0, Layout.CanvasWidth, TopBarHeight)) { Background = Theme.Header });
        playerPanel.playerText = bar.Add(new Label("playerText", new Rect(20, 8, 400, 32))
        {
            Rich = true,
            Bold = true,
            FontSize = Theme.TitleText,
            Colour = Theme.HeaderText,
            // A long name gives way to an ellipsis before the age does.
            KeepEndFrom = " (",
        });
        UiFactory.Text(bar, "bankCaption", new Rect(20, 40, 60, 24), "Bank", Theme.CaptionText, colour: Theme.HeaderText.WithAlpha(0.7f));
        playerPanel.bankBalanceText = UiFactory.Text(bar, "bankBalanceText", new Rect(70, 40, 300, 24), "", Theme.LineText, bold: true, colour: Theme.Warm);

        var settings = UiFactory.Button(bar, "settingsButton", new Rect(470, 12, 52, 48), "", ButtonStyle.Flat);
        settings.Icon = "settings";
        // No pages are given, because the button runs Settings and not Open.
        var nav = settings.AddComponent(new NavigationScript());
        settings.OnClick.AddAuthored(nav.Settings);
        // The button is kept in two places, on the manager's home object and in the HomeParts of
        // this build, so both must be updated if it is ever replaced.
        manager.Home().settingsButton = settings;
        home.SettingsButton = settings;
    }

    /// <summary>
    /// Lays out the log above the stats: the log card fills the height that the stats card leaves.
    /// Also creates the manager's LogPage, so manager.logView is unset until this has run.
    /// </summary>
    private static Panel BuildLogPage(Widget root, GameManager manager, PlayerPanel playerPanel)
    {
        var page = Page(root, "logPage");
        page.Padding = Theme.PagePadding;
        page.Spacing = Theme.CardGap;
        var logCard = page.Add(new Widget("logCard")
        {
            Flow = Flow.Overlay,
            Height = Size.Fill(),
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.CardRadius,
        });
        // The entry is created without a parent and handed to the LogPage, which can place it in
        // the log when a life ends.
        var entry = NewLifeEntry(out var carryOn, out var carryOnList);
        manager.logView = new LogPage
        {
            eventsLog = logCard.Add(new ScrollList("eventsLog") { Spacing = Theme.LogLineGap, Padding = Theme.LogInset, Height = Size.Fill() }),
            newLifeEntry = entry,
            carryOn = carryOn,
            carryOnList = carryOnList,
            manager = manager,
        };

        var stats = UiFactory.Card(page, "statsCard");
        // Shared by the five stats so that they get the same look; the name given is also the
        // widget's name.
        Slider StatBar(string name) => UiFactory.Bar(stats, name, statBar: true);
        playerPanel.happienessSlider = StatBar("happienessSlider");
        playerPanel.appearanceSlider = StatBar("appearanceSlider");
        playerPanel.intelligenceSlider = StatBar("intelligenceSlider");
        playerPanel.fitnessSlider = StatBar("fitnessSlider");
        playerPanel.healthSlider = StatBar("healthSlider");
        return page;
    }

    /// <summary>
    /// The end of a finished life's log: the living children to carry it on as, and a plain way
    /// to begin another. Placed at death.
    /// </summary>
    private static Widget NewLifeEntry(out Widget carryOn, out Widget carryOnList)
    {
        var entry = new Widget("newLifeEntry")
        {
            Flow = Flow.Vertical,
            Spacing = Theme.ControlGap,
            Padding = new Insets(Theme.CardInsetX, Theme.CardGap, Theme.CardInsetX, Theme.LineGap),
        };
        UiFactory.Text(entry, "newLifeText", "This life has ended.", Theme.LineText, colour: Theme.MutedText, align: TextAlign.Center);
        carryOn = UiFactory.Column(entry, "carryOn", Theme.ControlGap);
        UiFactory.Heading(carryOn, "carryOnTitle", "Carry on as\u2026");
        carryOnList = UiFactory.Column(carryOn, "carryOnList", Theme.ControlGap);
        // Hidden separately from the entry as a whole, so that a life with no living children can
        // end with the plain button and no empty "Carry on as" heading.
        carryOn.SetActive(false);
        var button = UiFactory.Button(entry, "newLifeButton", "Start a new life", ButtonStyle.Accent, height: Theme.BigButtonHeight,
            textSize: Theme.TitleText);
        var nav = button.AddComponent(new NavigationScript());
        // Runs the same Settings action as the button in the top bar, so a change to that action
        // affects both ways in.
        button.OnClick.AddAuthored(nav.Settings);
        entry.SetActive(false);
        return entry;
    }

    /// <summary>
    /// Expects pages in tab order: Life, Work, People, Activities, Me. Fewer than five pages fail
    /// with an index error; a page past the fifth would be closed by the tabs but have none of its
    /// own.
    /// </summary>
    private static void BuildBottomBar(Widget root, GameManager manager, Panel[] pages, Panel[] subPages, HomeParts home, Func<bool> onePageAtATime)
    {
        var bar = root.Add(new Widget("bottomBar", new Rect(0, ContentBottom, Layout.CanvasWidth, Layout.CanvasHeight - ContentBottom))
        {
            Background = Theme.Header,
        });
        var age = UiFactory.Button(bar, "nextYearButton", new Rect(16, 10, 508, 58), "Age Up  +1 Year", ButtonStyle.Accent);
        age.Label!.FontSize = Theme.BarTitleText;
        age.Icon = "age";
        manager.Home().nextYearButton = age;

        (string name, string text, string icon)[] tabs =
        [
            ("eventsLogButton", "Life", "log"),
            ("workButton", "Work", "work"),
            ("relationshipsButton", "People", "people"),
            ("activitiesButton", "Activities", "activities"),
            ("playerButton", "Me", "me"),
        ];
        // Tabs share the width equally, and each is inset by 4 on both sides: tab 0 ends at w - 4
        // and tab 1 starts at w + 4, which leaves a gap of 8.
        float w = Layout.CanvasWidth / tabs.Length;
        var buttons = new Button[tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            var b = UiFactory.Button(bar, tabs[i].name, new Rect(i * w + 4, 74, w - 8, 50), tabs[i].text, ButtonStyle.Tab);
            // The caption along the bottom, the icon drawn above it.
            (b.Label!.FontSize, b.Label.Height, b.Label.AlignSelf, b.Label.Margin) = (Theme.CaptionText, Size.Fixed(Theme.TabCaptionHeight), Align.End, new Insets(0, 0, 0, Theme.TabCaptionInset));
            b.Icon = tabs[i].icon;
            // A tab closes the other tabs' pages and the sub-pages, whichever are open. With five
            // pages, tab 1 closes pages 0, 2, 3 and 4 plus the sub-pages, but not its own page 1.
            var nav = b.AddComponent(new NavigationScript { openPage = pages[i], closePages = [.. pages.Where(p => p != pages[i]), .. subPages] });
            b.OnClick.AddAuthored(nav.Open);
            buttons[i] = b;
        }
        // With one page at a time, the new year's lines are on the log: it comes forward first.
        var life = buttons[0].GetComponent<NavigationScript>()!;
        // The layout is asked at each click and not once at build time, so a change between one
        // page and several takes effect with the next year.
        age.OnClick.AddAuthored(() =>
        {
            if (onePageAtATime()) life.Open();
        });
        // Added after the page switch, so the log is in front before the year is played. Swapping
        // the two registrations would reverse that.
        age.OnClick.AddAuthored(manager.Age);
        // The indices follow the tabs array above; reordering the tabs means changing these lines
        // and the order of pages too.
        manager.Home().eventsLogButton = buttons[0];
        manager.Home().workButton = buttons[1];
        manager.Home().relationshipsButton = buttons[2];
        manager.Home().activitiesButton = buttons[3];
        manager.Home().playerButton = buttons[4];
    }

    /// <summary>
    /// Child names come from the page's name with a dotted suffix: a page called x gets x.body,
    /// x.title, x.card and x.blurb.
    /// </summary>
    private static Panel BuildPlaceholderPage(Widget root, string name, string title, string blurb)
    {
        var page = Page(root, name);
        var body = UiFactory.Body(page, name + ".body");
        var heading = UiFactory.Heading(body, name + ".title", title);
        heading.Margin = new Insets(Theme.PageTitleInset, Theme.LineGap, 0, 0);
        var card = UiFactory.Card(body, name + ".card");
        card.Padding = Theme.CardInsetX;
        UiFactory.Paragraph(card, name + ".blurb", blurb, Theme.BodyText, Theme.MutedText);
        return page;
    }
}
