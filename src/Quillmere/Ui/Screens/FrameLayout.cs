namespace Quillmere.Ui;

/// <summary>
/// The fixed frame for the window's shape. A tall window gets the 540 x 960 phone column: one
/// page at a time between the bars. A wide one gets the life log in view beside the page the
/// player is on, the Age Up button under the log and the tabs under the page, and where there
/// is room a third pane with the player's portrait and bars. Moving between the two keeps the
/// page and how far each list is scrolled.
/// </summary>
public sealed class FrameLayout
{
    /// <summary>The least height of a wide canvas: a 1280 x 720 window draws its text full size.</summary>
    public const float WideMinHeight = 720;
    /// <summary>Beyond this a taller window draws larger rather than fitting more in.</summary>
    public const float WideMaxHeight = 960;
    /// <summary>The log and the page side by side, each with a phone column's room.</summary>
    public const float TwoPaneWidth = 2 * Layout.CanvasWidth;
    /// <summary>The narrowest third pane worth having, and the widest it grows.</summary>
    public const float SideMinWidth = 320, SideMaxWidth = 480;
    public const float WideBarHeight = 72;

    public required Widget Root { get; init; }
    public required Widget Pages { get; init; }
    public required Widget TopBar { get; init; }
    public required Widget SettingsButton { get; init; }
    public required Widget BottomBar { get; init; }
    public required Widget AgeButton { get; init; }
    public required Button[] Tabs { get; init; }
    public required Panel LogPage { get; init; }
    public required Panel StatsPage { get; init; }
    /// <summary>Every page shown beside the log in a wide window: the main ones but the log, the sub pages, a person's profile.</summary>
    public required Panel[] PagePane { get; init; }
    public required Panel SettingsPage { get; init; }
    public required Widget SaveBanner { get; init; }
    /// <summary>The third pane, and what moves into it from the log and the Me page.</summary>
    public required Widget Side { get; init; }
    public required Widget Bars { get; init; }
    public required Widget About { get; init; }
    public required NavigationScript LifeTab { get; init; }
    /// <summary>Once the life is over its pages stay closed: nothing is opened to fill the pane.</summary>
    public required Func<bool> LifeOver { get; init; }

    public bool Wide { get; private set; }
    public bool ThreePanes { get; private set; }
    public float Width { get; private set; } = Layout.CanvasWidth;
    public float Height { get; private set; } = Layout.CanvasHeight;

    // The Me page opened only so the pane beside the log is not empty; given back to the log when the window narrows.
    private long restOpened = -1;

    /// <summary>
    /// The canvas, in units drawn at the display's normal size, for a window of that many units:
    /// the phone column when the window is as tall as it is wide, else as wide as the window.
    /// </summary>
    public static (float Width, float Height) CanvasFor(float windowWidth, float windowHeight)
    {
        if (!(windowWidth > windowHeight) || !(windowHeight > 0)) return (Layout.CanvasWidth, Layout.CanvasHeight);
        float h = Math.Clamp(windowHeight, WideMinHeight, WideMaxHeight);
        float scale = windowHeight / h;
        float w = windowWidth / scale;
        if (w >= TwoPaneWidth) return (w, h);
        // Too narrow for two panes at this height: shrink until they fit.
        scale = windowWidth / TwoPaneWidth;
        return (TwoPaneWidth, windowHeight / scale);
    }

    /// <summary>Places the frame on a canvas of this size. Cheap when nothing changed: it runs every frame.</summary>
    public void Fit(float width, float height)
    {
        bool wide = width > height && width >= TwoPaneWidth;
        if (!wide) (width, height) = (Layout.CanvasWidth, Layout.CanvasHeight);
        bool changed = wide != Wide || width != Width || height != Height;
        (Width, Height) = (width, height);
        if (changed)
        {
            if (wide) PlaceWide(width, height);
            else PlaceNarrow();
        }
        if (wide) KeepPageBesideLog();
    }

    private void PlaceNarrow()
    {
        const float w = Layout.CanvasWidth, h = Layout.CanvasHeight;
        float top = GameScreenBuilder.ContentTop, bottom = GameScreenBuilder.ContentBottom;
        bool was = Wide;
        (Wide, ThreePanes) = (false, false);
        Root.Bounds = new Rect(0, 0, w, h);
        TopBar.Bounds = new Rect(0, 0, w, GameScreenBuilder.TopBarHeight);
        SettingsButton.Bounds = new Rect(w - 70, 12, 52, 48);
        BottomBar.Bounds = new Rect(0, bottom, w, h - bottom);
        AgeButton.Bounds = new Rect(16, 10, w - 32, 58);
        float tw = w / Tabs.Length;
        for (int i = 0; i < Tabs.Length; i++)
        {
            Tabs[i].Bounds = new Rect(i * tw + 4, 74, tw - 8, 50);
            Tabs[i].SetActive(true);
        }
        var page = new Rect(0, top, w, bottom - top);
        LogPage.Bounds = page;
        foreach (var p in PagePane) p.Bounds = page;
        (SettingsPage.FillsParent, SettingsPage.Bounds) = (true, new Rect(0, 0, w, h));
        SaveBanner.Bounds = new Rect(8, top + 6, w - 16, 52);
        Unside();
        if (!was) return;
        LogPage.Docked = false;
        // One page at a time again: the log goes behind a page the player chose, and comes
        // back in front if the page beside it was only there to fill the room.
        var front = FrontOfPagePane();
        bool rested = front == StatsPage && StatsPage.OpenedOrder == restOpened;
        restOpened = -1;
        if (front is null || rested) LifeTab.OpenAtOnce();
        else LogPage.Hide();
    }

    private void PlaceWide(float w, float h)
    {
        float side = w >= TwoPaneWidth + SideMinWidth ? Math.Min(SideMaxWidth, w - TwoPaneWidth) : 0;
        float logW = MathF.Floor((w - side) / 2), pageX = logW, pageW = w - side - logW;
        float top = GameScreenBuilder.ContentTop, bar = WideBarHeight, bottom = h - bar;
        (Wide, ThreePanes) = (true, side > 0);
        Root.Bounds = new Rect(0, 0, w, h);
        TopBar.Bounds = new Rect(0, 0, w, GameScreenBuilder.TopBarHeight);
        SettingsButton.Bounds = new Rect(w - 70, 12, 52, 48);
        BottomBar.Bounds = new Rect(0, bottom, w, bar);
        // Age Up under the log it writes to, the tabs under the pages they open.
        AgeButton.Bounds = new Rect(16, 7, logW - 32, 58);
        Tabs[0].SetActive(false);
        float tw = (w - pageX) / (Tabs.Length - 1);
        for (int i = 1; i < Tabs.Length; i++)
        {
            Tabs[i].Bounds = new Rect(pageX + (i - 1) * tw + 4, 11, tw - 8, 50);
            Tabs[i].SetActive(true);
        }
        LogPage.Bounds = new Rect(0, top, logW, bottom - top);
        var page = new Rect(pageX, top, pageW, bottom - top);
        foreach (var p in PagePane) p.Bounds = page;
        // The settings cover the page and the third pane; the life they would change stays in view.
        (SettingsPage.FillsParent, SettingsPage.Bounds) = (false, new Rect(pageX, 0, w - pageX, h));
        SaveBanner.Bounds = new Rect(8, top + 6, logW - 16, 52);
        if (side > 0)
        {
            Side.Bounds = new Rect(w - side, top, side, bottom - top);
            Side.SetActive(true);
            if (About.Parent != Side) Side.Add(About);
            if (Bars.Parent != Side) Side.Add(Bars);
        }
        else Unside();
        LogPage.Show();
        LogPage.Stop();
        LogPage.Docked = true;
    }

    /// <summary>The portrait back at the top of the Me page and the bars under the log.</summary>
    private void Unside()
    {
        Side.SetActive(false);
        if (About.Parent == Side) StatsPage.Find("statsList")!.Insert(0, About);
        if (Bars.Parent == Side) LogPage.Add(Bars);
    }

    /// <summary>The pane beside the log is not left empty while the life goes on: with nothing else in it, the Me page.</summary>
    private void KeepPageBesideLog()
    {
        if (LifeOver()) return;
        foreach (var p in PagePane) if (p.Shown) return;
        StatsPage.BringToFront();
        StatsPage.Show();
        StatsPage.Stop();
        restOpened = StatsPage.OpenedOrder;
    }

    private Panel? FrontOfPagePane()
    {
        Panel? front = null;
        foreach (var p in PagePane)
            if (p.Shown && !p.Leaving && (front is null || p.OpenedOrder > front.OpenedOrder)) front = p;
        return front;
    }
}
