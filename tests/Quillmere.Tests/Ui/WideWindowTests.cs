using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>The frame in a window wider than tall: the log beside the page, a third pane where it fits, and back again.</summary>
public class WideWindowTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;

    [Theory]
    // Tall windows keep the phone column.
    [InlineData(540, 960, 540, 960)]
    [InlineData(1080, 1920, 540, 960)]
    [InlineData(1000, 1000, 540, 960)]
    // 720 tall draws at scale 1: 1280 x 720 units.
    [InlineData(1280, 720, 1280, 720)]
    // Past 960 tall the canvas grows no taller, it is drawn larger: 1080 / 960 = 1.125, 1920 / 1.125 = 1706.67.
    [InlineData(1920, 1080, 1706.67f, 960)]
    // 1440 / 960 = 1.5; 2560 / 1.5 = 1706.67.
    [InlineData(2560, 1440, 1706.67f, 960)]
    // 900 tall at scale 1 is 1000 wide, short of the 1080 two panes need: 1000 / 1080 = 0.926, 900 / 0.926 = 972.
    [InlineData(1000, 900, 1080, 972)]
    public void The_canvas_takes_the_window_shape_and_draws_text_full_size_from_1280_by_720(int w, int h, float canvasW, float canvasH)
    {
        var (cw, ch) = FrameLayout.CanvasFor(w, h);
        Assert.Equal(canvasW, cw, 0.01f);
        Assert.Equal(canvasH, ch, 0.01f);
        if (w >= 1280 && h >= 720 && w > h) Assert.True(Math.Min(w / cw, h / ch) >= 1, $"{w} x {h} draws at {Math.Min(w / cw, h / ch)}");
    }

    private static TestGame Game(int w, int h)
    {
        var game = new TestGame(new SeededRandom(4), ads: false);
        game.Game.FitWindow(w, h);
        game.Frame();
        game.Game.Layout(M);
        return game;
    }

    private static void Lay(TestGame game)
    {
        game.Settle();
        game.Game.Layout(M);
    }

    [Fact]
    public void At_1920_by_1080_the_log_the_page_and_the_portrait_with_the_bars_stand_side_by_side()
    {
        using var game = Game(1920, 1080);
        game.Press("relationshipsButton");
        Lay(game);
        var log = game.Screen.Pages[0];
        var people = game.Screen.Pages[2];
        var side = game.Root.Find("sidePane")!;
        Assert.True(log.Shown && people.Shown && side.ActiveInHierarchy);
        // 1706.67 units wide: the third pane takes 480, the log floor(1226.67 / 2) = 613, the page the 613.67 left.
        Assert.Equal(new Rect(0, 72, 613, 816), log.WorldRect);
        Assert.Equal(613, people.WorldRect.X, 0.01f);
        Assert.Equal(613.67f, people.WorldRect.W, 0.01f);
        Assert.Equal(1226.67f, side.WorldRect.X, 0.01f);
        Assert.Equal(480, side.WorldRect.W, 0.01f);
        // The portrait from the Me page and the bars from under the log are in the third pane.
        Assert.Same(side, game.Root.Find("aboutCard")!.Parent);
        Assert.Same(side, game.Root.Find("statsCard")!.Parent);
        // Age Up under the log, the four other tabs under the pages; no Life tab.
        var age = game.Manager.Home().nextYearButton.WorldRect;
        Assert.Equal(new Rect(16, 895, 581, 58), age);
        Assert.False(game.Manager.Home().eventsLogButton.ActiveInHierarchy);
        var work = game.Manager.Home().workButton.WorldRect;
        Assert.True(work.X >= log.WorldRect.Right && work.Y >= 888, $"the Work tab at {work}");
        Assert.True(game.Manager.Home().playerButton.WorldRect.Right <= 1706.67f);
    }

    [Fact]
    public void At_1280_by_720_two_panes_and_the_bars_stay_under_the_log()
    {
        using var game = Game(1280, 720);
        Lay(game);
        var log = game.Screen.Pages[0];
        Assert.Equal(new Rect(0, 72, 640, 576), log.WorldRect);
        Assert.False(game.Root.Find("sidePane")!.ActiveInHierarchy);
        Assert.Same(log, game.Root.Find("statsCard")!.Parent);
        Assert.Equal("statsList", game.Root.Find("aboutCard")!.Parent!.Name);
        // Nothing chosen yet: the Me page fills the pane beside the log.
        Assert.Same(game.Screen.Pages[4], game.Screen.PageInFront());
        Assert.Equal(640, game.Screen.Pages[4].WorldRect.X);
        Assert.True(log.Shown);
    }

    [Fact]
    public void Age_up_brings_the_log_forward_in_the_phone_column_and_leaves_the_page_in_a_wide_window()
    {
        using var game = Game(540, 960);
        game.Press("workButton");
        Lay(game);
        Assert.Same(game.Screen.Pages[1], game.Screen.PageInFront());
        game.Press("nextYearButton");
        game.Screen.Events.CloseEvent();
        Lay(game);
        Assert.Same(game.Screen.Pages[0], game.Screen.PageInFront());
        Assert.False(game.Screen.Pages[1].Shown);
        // The new year's lines at the foot of the log, in view.
        var list = game.Screen.Log.eventsLog;
        Assert.Equal(list.MaxScroll, list.ScrollOffset);
        Assert.Equal(list.Children.Count, list.EndShown);

        game.Game.FitWindow(1920, 1080);
        game.Game.Layout(M);
        game.Press("workButton");
        Lay(game);
        game.Press("nextYearButton");
        game.Screen.Events.CloseEvent();
        Lay(game);
        Assert.Same(game.Screen.Pages[1], game.Screen.PageInFront());
        Assert.True(game.Screen.Pages[0].Shown);
    }

    [Fact]
    public void Resizing_keeps_the_page_and_how_far_the_log_is_scrolled()
    {
        using var game = Game(540, 960);
        for (int i = 0; i < 12; i++)
        {
            game.Press("nextYearButton");
            game.Screen.Events.CloseEvent();
        }
        Lay(game);
        var list = game.Screen.Log.eventsLog;
        Assert.True(list.MaxScroll > 300, $"the log scrolls {list.MaxScroll}");
        list.ScrollOffset = 150;
        game.Game.Layout(M);

        // Wide: the log stays where it was; the pane beside it takes the Me page.
        game.Game.FitWindow(1920, 1080);
        Lay(game);
        Assert.Equal(150, list.ScrollOffset);
        Assert.Same(game.Screen.Pages[4], game.Screen.PageInFront());
        // Narrow again: the Me page was only filling room, the log is the page again.
        game.Game.FitWindow(540, 960);
        Lay(game);
        Assert.Equal(150, list.ScrollOffset);
        Assert.Equal(["logPage"], Shown(game));
        Assert.Same(game.Screen.Pages[0], game.Root.Find("statsCard")!.Parent);

        // A page chosen in the wide window is the page in the narrow one.
        game.Game.FitWindow(1920, 1080);
        game.Game.Layout(M);
        game.Press("relationshipsButton");
        Lay(game);
        Assert.Equal(["logPage", "peoplePage"], Shown(game));
        game.Game.FitWindow(540, 960);
        Lay(game);
        Assert.Equal(["peoplePage"], Shown(game));
        Assert.Equal(new Rect(0, 72, 540, 760), game.Screen.Pages[2].WorldRect);
        Assert.Equal(new Rect(16, 842, 508, 58), game.Manager.Home().nextYearButton.WorldRect);
        Assert.True(game.Manager.Home().eventsLogButton.ActiveInHierarchy);
        Assert.Equal(150, list.ScrollOffset);
    }

    [Fact]
    public void Escape_beside_the_log_goes_back_to_the_me_page_and_no_further()
    {
        using var game = Game(1920, 1080);
        game.Press("workButton");
        Lay(game);
        Assert.True(game.Key(UiKey.Escape));
        Lay(game);
        Assert.Equal(["logPage", "statsPage"], Shown(game));
        Assert.False(game.Key(UiKey.Escape));
        Lay(game);
        Assert.Equal(["logPage", "statsPage"], Shown(game));
    }

    [Fact]
    public void A_page_open_when_the_window_widens_stays_the_page_in_front_with_its_tab_lit()
    {
        using var game = Game(540, 960);
        game.Press("workButton");
        Lay(game);
        game.Game.FitWindow(1920, 1080);
        Lay(game);
        Assert.Equal(["logPage", "workPage"], Shown(game));
        Assert.Same(game.Screen.Pages[1], game.Screen.PageInFront());
        var tabs = new Quillmere.Desktop.Drawing.TabState();
        tabs.BeginFrame(game.Root);
        Assert.True(tabs.IsActive(game.Manager.Home().workButton));
        Assert.True(game.Key(UiKey.Escape));
        Lay(game);
        Assert.Same(game.Screen.Pages[4], game.Screen.PageInFront());
    }

    [Fact]
    public void A_new_life_begins_in_the_same_wide_frame()
    {
        using var game = Game(1920, 1080);
        var before = game.Screen;
        game.Press("settingsButton");
        Lay(game);
        // The settings cover the page and the third pane, from x 613 to the canvas's right edge, and leave the log.
        Assert.Equal(613, game.Screen.SettingsPage.WorldRect.X, 0.01f);
        Assert.Equal(1706.67f, game.Screen.SettingsPage.WorldRect.Right, 0.01f);
        game.Press("randomLifeButton");
        game.Press("confirmationConfirmButton");
        Lay(game);
        Assert.NotSame(before, game.Screen);
        Assert.True(game.Screen.FrameLayout.Wide && game.Screen.FrameLayout.ThreePanes);
        Assert.Equal(["logPage", "statsPage"], Shown(game));
        Assert.Equal(new Rect(0, 72, 613, 816), game.Screen.Pages[0].WorldRect);
    }

    private static string[] Shown(TestGame game) =>
        [.. game.Screen.Pages.Concat(game.Screen.SubPages).Where(p => p.Shown).Select(p => p.Name)];
}
