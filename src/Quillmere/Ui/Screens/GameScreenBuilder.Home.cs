using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private static void BuildTopBar(Widget root, GameManager manager, PlayerScript player, HomeParts home)
    {
        var bar = root.Add(new Widget("topBar", new Rect(0, 0, Layout.CanvasWidth, TopBarHeight)) { Background = Theme.Header });
        player.playerText = bar.Add(new Label("playerText", new Rect(20, 8, 400, 32))
        {
            Rich = true,
            Bold = true,
            FontSize = 22,
            Colour = Theme.HeaderText,
        });
        UiFactory.Text(bar, "bankCaption", new Rect(20, 40, 60, 24), "Bank", 15, colour: Theme.HeaderText.WithAlpha(0.7f));
        player.bankBalanceText = UiFactory.Text(bar, "bankBalanceText", new Rect(70, 40, 300, 24), "", 17, bold: true, colour: Theme.Warm);

        var settings = UiFactory.Button(bar, "settingsButton", new Rect(470, 12, 52, 48), "", ButtonStyle.Flat);
        settings.Icon = "settings";
        var nav = settings.AddComponent(new NavigationScript());
        settings.OnClick.AddAuthored(nav.Settings);
        manager.settingsButton = settings;
        home.SettingsButton = settings;
    }

    private static Panel BuildLogPage(Widget root, GameManager manager, PlayerScript player)
    {
        var page = Page(root, "logPage");
        var logCard = UiFactory.Card(page, "logCard", new Rect(12, 12, 516, 490));
        manager.eventsLog = logCard.Add(new ScrollList("eventsLog", new Rect(0, 0, 516, 490)) { Spacing = 2, Padding = 14 });

        // Templates for log lines live outside the tree; each line is a copy.
        var plain = new Widget("textObject", new Rect(0, 0, 488, 26)) { FitChildren = true };
        plain.Add(new Label("text", new Rect(0, 0, 488, 26)) { Wrap = true, AutoHeight = true, FontSize = 18, CenterVertically = false });
        plain.AddComponent(new TextScript());
        manager.textObject = plain;
        var bold = new Widget("textObjectBold", new Rect(0, 0, 488, 30)) { FitChildren = true };
        bold.Add(new Label("text", new Rect(0, 0, 488, 30))
        {
            Wrap = true,
            AutoHeight = true,
            Bold = true,
            FontSize = 21,
            Colour = Theme.Header,
            CenterVertically = false,
        });
        manager.textObjectBold = bold;
        manager.newLifeEntry = NewLifeEntry();

        var stats = UiFactory.Card(page, "statsCard", new Rect(12, 512, 516, 236));
        float y = 12;
        Slider StatBar(string name)
        {
            var s = UiFactory.Bar(stats, name, new Rect(18, y, 480, 40), statBar: true);
            y += 44;
            return s;
        }
        player.happienessSlider = StatBar("happienessSlider");
        player.appearanceSlider = StatBar("appearanceSlider");
        player.intelligenceSlider = StatBar("intelligenceSlider");
        player.fitnessSlider = StatBar("fitnessSlider");
        player.healthSlider = StatBar("healthSlider");
        return page;
    }

    /// <summary>The end of a finished life's log: a plain way to begin another. Placed at death.</summary>
    private static Widget NewLifeEntry()
    {
        var entry = new Widget("newLifeEntry", new Rect(0, 0, 488, 128));
        UiFactory.Text(entry, "newLifeText", new Rect(0, 12, 488, 28), "This life has ended.", 18, colour: Theme.MutedText, align: TextAlign.Center);
        var button = UiFactory.Button(entry, "newLifeButton", new Rect(44, 52, 400, 60), "Start a new life", ButtonStyle.Accent);
        button.Label!.FontSize = 22;
        var nav = button.AddComponent(new NavigationScript());
        button.OnClick.AddAuthored(nav.Settings);
        entry.SetActive(false);
        return entry;
    }

    private static void BuildBottomBar(Widget root, GameManager manager, Panel[] pages, Panel[] subPages, HomeParts home)
    {
        var bar = root.Add(new Widget("bottomBar", new Rect(0, ContentBottom, Layout.CanvasWidth, Layout.CanvasHeight - ContentBottom))
        {
            Background = Theme.Header,
        });
        var age = UiFactory.Button(bar, "nextYearButton", new Rect(16, 10, 508, 58), "Age Up  +1 Year", ButtonStyle.Accent);
        age.Label!.FontSize = 24;
        age.Icon = "age";
        age.OnClick.AddAuthored(manager.Age);
        manager.nextYearButton = age;

        (string name, string text, string icon)[] tabs =
        [
            ("eventsLogButton", "Life", "log"),
            ("workButton", "Work", "work"),
            ("relationshipsButton", "People", "people"),
            ("activitiesButton", "Activities", "activities"),
            ("playerButton", "Me", "me"),
        ];
        float w = Layout.CanvasWidth / tabs.Length;
        var buttons = new Button[tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            var b = UiFactory.Button(bar, tabs[i].name, new Rect(i * w + 4, 74, w - 8, 50), tabs[i].text, ButtonStyle.Tab);
            b.Label!.FontSize = 15;
            b.Label.Bounds = new Rect(0, 28, w - 8, 20);
            b.Icon = tabs[i].icon;
            var nav = b.AddComponent(new NavigationScript { openPage = pages[i], closePages = [.. pages.Where(p => p != pages[i]), .. subPages] });
            b.OnClick.AddAuthored(nav.Open);
            buttons[i] = b;
        }
        manager.eventsLogButton = buttons[0];
        manager.workButton = buttons[1];
        manager.relationshipsButton = buttons[2];
        manager.activitiesButton = buttons[3];
        manager.playerButton = buttons[4];
    }

    private static Panel BuildPlaceholderPage(Widget root, string name, string title, string blurb)
    {
        var page = Page(root, name);
        UiFactory.Heading(page, name + ".title", new Rect(24, 18, 492, 36), title);
        var card = UiFactory.Card(page, name + ".card", new Rect(12, 64, 516, 150));
        card.Add(new Label(name + ".blurb", new Rect(20, 16, 476, 118), blurb)
        {
            Wrap = true,
            FontSize = 18,
            Colour = Theme.MutedText,
            CenterVertically = false,
        });
        return page;
    }
}
