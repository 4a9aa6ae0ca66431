/*
 * Checks how a NavigationScript swaps pages, first on small trees of panels built by hand and then
 * through the buttons of a whole game. The hand-built panels have no game to move them, so those
 * tests call Advance themselves, while the game tests use Press and Settle. Pages to be left hide
 * at once or when a transition ends, depending on whether a hook is attached. The last test runs
 * eight threads to check that OpenedOrder still tells the newer page.
 */
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class NavigationTests
{
    /// <summary>
    /// Makes one hidden panel to open and two shown ones to leave. With the hook, the opened panel
    /// has a 0.2 second transition whose end closes the others; without it there is no transition
    /// to wait for.
    /// </summary>
    private static (Panel open, Panel a, Panel b, NavigationScript nav) Pages(bool hook)
    {
        var root = new Widget("root");
        var open = root.Add(new Panel("open"));
        var a = root.Add(new Panel("a"));
        var b = root.Add(new Panel("b"));
        open.Hide();
        if (hook)
        {
            // Nothing here gives the hook a or b: the script alone holds that list, so the hook
            // has to get it from the script's Open.
            var events = open.AddComponent(new AnimationEvent());
            open.OpenTransition = "Open";
            open.AddTransition("Open", Motion.PopIn, 0.2f).Ended.AddAuthored(events.ClosePages);
        }
        var button = root.Add(new Button("go"));
        var nav = button.AddComponent(new NavigationScript { openPage = open, closePages = [a, b] });
        return (open, a, b, nav);
    }

    [Fact]
    public void Open_without_a_hook_hides_the_pages_it_leaves_at_once()
    {
        var (open, a, b, nav) = Pages(hook: false);
        nav.Open();
        Assert.True(open.Shown);
        Assert.False(a.Shown);
        Assert.False(b.Shown);
    }

    [Fact]
    public void Open_with_a_hook_hides_them_when_the_opening_ends()
    {
        var (open, a, b, nav) = Pages(hook: true);
        nav.Open();
        Assert.True(open.Shown && a.Shown && b.Shown);
        // Half of the 0.2 seconds has gone, so the pages must still stand; the next 0.15 brings
        // the total to 0.25, past the end, and Ended closes them.
        open.Advance(0.1f);
        Assert.True(a.Shown);
        open.Advance(0.15f);
        Assert.False(a.Shown);
        Assert.False(b.Shown);
        Assert.True(open.Shown);
    }

    [Fact]
    public void The_main_buttons_move_between_pages_and_a_quick_second_press_wins()
    {
        using var game = new TestGame();
        game.Frame();
        var pages = game.Screen.Pages;
        game.Press("workButton");
        // Straight after the press the old page is still shown behind the arriving one; it hides
        // only as the game settles.
        Assert.True(pages[0].Shown && pages[1].Shown);
        game.Settle();
        Assert.Equal([false, true, false, false, false], pages.Select(p => p.Shown));

        // No frame runs between these two presses, so the second arrives when the first opening
        // has barely begun. Only the last page may remain, with pages[2] and pages[1] both hidden.
        game.Press("relationshipsButton");
        game.Press("playerButton");
        game.Settle();
        Assert.Equal([false, false, false, false, true], pages.Select(p => p.Shown));

        // Back leads to the log page at index 0, not to the work page visited before, so it does
        // not retrace the presses.
        Assert.True(game.Game.Back());
        game.Settle();
        Assert.Equal([true, false, false, false, false], pages.Select(p => p.Shown));
    }

    [Fact]
    public void Settings_twice_opens_and_then_closes_the_settings_page()
    {
        using var game = new TestGame();
        game.Frame();
        var settings = game.Screen.SettingsPage;
        game.Press("settingsButton");
        Assert.True(settings.Shown);
        // The page counts as shown from the press itself; the name of the playing transition tells
        // which way the same button went this time.
        Assert.Equal("OpenSettings", settings.Playing?.Name);
        game.Settle();
        Assert.True(settings.Shown);
        game.Press("settingsButton");
        Assert.Equal("CloseSettings", settings.Playing?.Name);
        game.Settle();
        Assert.False(settings.Shown);
    }

    [Theory]
    [InlineData("Next", "OpenRight", "CloseLeft")]
    [InlineData("Back", "OpenLeft", "CloseRight")]
    public void Next_and_back_slide_both_ways_and_the_left_page_hides_at_the_end(string how, string opening, string closing)
    {
        var root = new Widget("root");
        // Both pages get both transitions, so either could arrive or leave. The motions are the
        // same in both rows of data; the test tells the directions apart by transition name.
        Panel MakePage(string name)
        {
            var p = root.Add(new Panel(name));
            var hook = p.AddComponent(new AnimationEvent());
            p.AddTransition(opening, Motion.SlideInFromRight);
            // The hook on the closing transition is what hides the page; without it the page would
            // finish its slide and still count as shown.
            p.AddTransition(closing, Motion.SlideOutToLeft).Ended.AddAuthored(hook.Close);
            return p;
        }
        var to = MakePage("to");
        var from = MakePage("from");
        to.Hide();
        var nav = new NavigationScript { openPage = to, closePages = [from] };
        if (how == "Next") nav.Next(); else nav.Back();
        Assert.Equal(opening, to.Playing?.Name);
        Assert.Equal(closing, from.Playing?.Name);
        // Each panel is advanced separately, and one second has to outlast the transitions'
        // default length.
        from.Advance(1);
        to.Advance(1);
        Assert.False(from.Shown);
        Assert.True(to.Shown);
    }

    [Fact]
    public void Notifications_close_by_hiding_or_destroying_their_pages()
    {
        var root = new Widget("root");
        var box = root.Add(new Panel("box"));
        // No openPage is set, so closing has to work with closePages alone. Hiding leaves the box
        // in the tree, which is why the same box can then be destroyed and the root found empty.
        new NavigationScript { closePages = [box] }.CloseNotification();
        Assert.False(box.Shown);
        new NavigationScript { closePages = [box] }.DestroyNotification();
        Assert.True(box.Destroyed);
        Assert.Empty(root.Children);
    }

    [Fact]
    public void A_page_opened_after_another_is_the_newer_while_games_on_other_threads_open_theirs()
    {
        // Each thread is a game of its own, as in the soak and the property tests, pressing back
        // and forth between two pages of its own.
        const int games = 8, presses = 100_000;
        // Each thread writes only its own slot, so the counts need no lock.
        var misordered = new int[games];
        // Holds the threads until all eight are ready; otherwise the first could be done before
        // the last had started, and their presses would not overlap.
        using var start = new Barrier(games);
        var threads = Enumerable.Range(0, games).Select(g => new Thread(() =>
        {
            var root = new Widget("root");
            var a = root.Add(new Panel("a"));
            var b = root.Add(new Panel("b"));
            b.Hide();
            var toB = new NavigationScript { openPage = b, closePages = [a] };
            var toA = new NavigationScript { openPage = a, closePages = [b] };
            start.SignalAndWait();
            for (int i = 0; i < presses; i++)
            {
                // Even presses go from a to b and odd ones back, which fits the start with b
                // hidden; left is the page opened the time before.
                var (nav, left) = i % 2 == 0 ? (toB, a) : (toA, b);
                nav.Open();
                // Equal numbers count as misordered too, since a tie would not tell which page is
                // newer.
                if (nav.openPage!.OpenedOrder <= left.OpenedOrder) misordered[g]++;
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        // Compared here after the joins, because a failed assertion inside a plain thread would
        // bring down the whole test process.
        Assert.Equal(new int[games], misordered);
    }
}
