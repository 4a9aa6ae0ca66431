/*
 * Checks that a scroll list which places only the entries near its view behaves like one that
 * places them all. LongLife and Friends build long lists through the game itself, FullStack works
 * out where the entries would sit in a complete stack, and Shown reads which ones the layout
 * really put in view; tests compare the two. Others follow the scroll offset through rewrapping,
 * additions, removals, a new year and a restored life. The last two measure memory allocated once
 * the frames are warm. Positions are read after a layout, as setting an offset does not by itself
 * move entries.
 */
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Tests.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class VirtualListTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;

    /// <summary>
    /// Presses the next-year button up to the given number of times, with a frame after each press,
    /// and stops at a death, so a test that needs a long log must check its length. The fixed seed
    /// makes runs repeatable. The caller disposes of the game.
    /// </summary>
    private static TestGame LongLife(int years, string? folder = null)
    {
        var game = new TestGame(new SeededRandom(3), ads: false, folder: folder);
        game.Frame();
        for (int i = 0; i < years && !game.Player.dead; i++)
        {
            game.Manager.Home().nextYearButton.Click();
            game.Frame();
        }
        return game;
    }

    /// <summary>Where every entry of a list sits when all of it is stacked: the list's own spacing and padding, each entry's height.</summary>
    private static (float Top, float Height)[] FullStack(ScrollList list)
    {
        // Entries get the list's width less its side padding, which decides how their text wraps
        // and so how tall they are.
        float width = list.Bounds.W - list.Padding.Horizontal, y = list.Padding.Top;
        var result = new (float, float)[list.Children.Count];
        for (int i = 0; i < result.Length; i++)
        {
            var entry = list.Children[i];
            // An inactive entry is recorded with height 0 and adds neither height nor spacing, so
            // the next one takes its place.
            if (!entry.ActiveSelf) { result[i] = (y, 0); continue; }
            float h = Layout.ContentHeight(entry, width, M);
            result[i] = (y, h);
            y += h + list.Spacing;
        }
        return result;
    }

    /// <summary>Entries the layout placed that show inside the list's box.</summary>
    private static List<int> Shown(ScrollList list)
    {
        var shown = new List<int>();
        // EndShown is exclusive. The range can include a margin of entries outside the view, which
        // the test below filters out.
        for (int i = list.FirstShown; i < list.EndShown; i++)
        {
            var r = list.Children[i].WorldRect;
            // Strict comparisons: an entry that only touches the top or bottom edge does not count
            // as shown.
            if (list.Children[i].ActiveSelf && r.Bottom > list.WorldRect.Y && r.Y < list.WorldRect.Bottom) shown.Add(i);
        }
        return shown;
    }

    /// <summary>
    /// A log read to its end stays at its end when its lines wrap again: the window's font measures
    /// them first after an approximate one, and a wide window's pane is another width. One read
    /// from the top stays at the top.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_log_at_its_end_stays_there_when_its_lines_wrap_again_and_one_at_the_top_stays_at_the_top(bool atEnd)
    {
        using var game = LongLife(40);
        var log = ((LogPage)game.Manager.logView).eventsLog;
        game.Game.Layout(M);
        // Only the top case sets an offset; the other relies on the log standing at its end after
        // the first layout.
        if (!atEnd) log.ScrollOffset = 0;
        Assert.True(log.MaxScroll > 0);
        float before = log.ScrollOffset;

        game.Game.Layout(new ScaledTextMeasure(M, 1.4f));
        Assert.Equal(atEnd ? log.MaxScroll : 0, log.ScrollOffset, 0.5);
        // Without growth, an offset left untouched would pass as being at the end.
        Assert.True(!atEnd || log.ScrollOffset > before + 1, "the larger text did not make the log longer");
        // The wider window gives the log another width, so its lines wrap a second time.
        game.Game.FitWindow(1920, 1080);
        game.Game.Layout(new ScaledTextMeasure(M, 1.4f));
        Assert.Equal(atEnd ? log.MaxScroll : 0, log.ScrollOffset, 0.5);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(100f)]
    [InlineData(1234.5f)]
    [InlineData(0.5f)]  // of the way down
    [InlineData(1f)]    // the very end
    [InlineData(99999f)]
    public void A_long_log_shows_at_each_scroll_position_exactly_the_entries_a_full_list_would(float scroll)
    {
        using var game = LongLife(80);
        var log = game.Screen.Log.eventsLog;
        game.Game.Layout(M);
        Assert.True(log.Children.Count > 150, $"only {log.Children.Count} log lines");
        // Values up to 1 are shares of the full scroll: 0.5 becomes half of MaxScroll and 1 the
        // very end. Larger values, such as 100, are used as they are.
        if (scroll <= 1) scroll *= log.MaxScroll;

        log.ScrollOffset = scroll;
        game.Game.Layout(M);
        var full = FullStack(log);
        // An offset past the end, such as 99999, must be brought back to MaxScroll.
        float offset = Math.Clamp(scroll, 0, log.MaxScroll);
        Assert.Equal(offset, log.ScrollOffset);
        Assert.Equal(full[^1].Top + full[^1].Height + log.Padding.Bottom, log.ContentHeight, 0.01);

        // The same overlap rule as in Shown, but worked out from the full stack, so the two lists
        // of indices come from separate sources.
        var expected = Enumerable.Range(0, full.Length)
            .Where(i => full[i].Height > 0 && full[i].Top - offset < log.Bounds.H && full[i].Top + full[i].Height - offset > 0).ToList();
        Assert.Equal(expected, Shown(log));
        foreach (int i in expected)
            Assert.Equal(log.WorldRect.Y + full[i].Top - offset, log.Children[i].WorldRect.Y, 0.01);
        // Laid out: what shows and a margin, never the whole life.
        Assert.InRange(log.EndShown - log.FirstShown, expected.Count, expected.Count + 30);
    }

    /// <summary>
    /// The game is handed back undisposed along with the list, so the callers take it over with a
    /// using declaration. The page and its tab are opened and settled before the layout, which
    /// gives the entries their rectangles.
    /// </summary>
    private static (TestGame, ScrollList, List<Person>) Friends(int count)
    {
        var game = new TestGame(new SeededRandom(5), ads: false);
        game.Frame();
        var roster = game.Screen.Relationships;
        // ToList runs AddFriend once per friend here; left lazy, each later pass over the sequence
        // would add more people.
        var friends = Enumerable.Range(0, count).Select(_ => roster.AddFriend()).ToList();
        game.Press("relationshipsButton");
        game.Press("friendsTab");
        game.Settle();
        game.Game.Layout(M);
        return (game, roster.Page().friendsContent, friends);
    }

    [Fact]
    public void Pressing_an_entry_in_view_of_a_scrolled_list_selects_that_person()
    {
        var (game, list, friends) = Friends(40);
        using var _ = game;
        list.ScrollOffset = 1500;
        // The new offset needs a layout before the entries' rectangles can be used as pointer
        // targets.
        game.Game.Layout(M);
        var shown = Shown(list);
        Assert.NotEmpty(shown);
        // The middle entry is taken because the first and last may be partly outside the view.
        var target = list.Children[shown[shown.Count / 2]];
        var r = target.WorldRect;
        game.Game.Input.Move(r.X + r.W / 2, r.Y + r.H / 2);
        game.Game.Input.Down(r.X + r.W / 2, r.Y + r.H / 2);
        game.Game.Input.Up(r.X + r.W / 2, r.Y + r.H / 2);
        Assert.Same(target.GetComponent<PersonRow>()!.person, game.Screen.Relationships.currentRelationship);
        Assert.Contains(target.GetComponent<PersonRow>()!.person, friends);
    }

    [Fact]
    public void Entries_added_moved_or_destroyed_while_scrolled_up_keep_the_view_and_update_the_extent()
    {
        var (game, list, friends) = Friends(30);
        using var _ = game;
        var roster = game.Screen.Relationships;
        // A snapshot of entries and rectangles, made into a list now so that later layouts cannot
        // alter what is compared.
        var before = Shown(list).Select(i => (list.Children[i], list.Children[i].WorldRect)).ToList();
        // One entry's share of the extent: its height and the spacing that goes with it.
        float extent = list.ContentHeight, step = friends[0].Entry().WorldRect.H + list.Spacing;

        for (int i = 0; i < 12; i++) friends.Add(roster.AddFriend());
        game.Frame();
        game.Game.Layout(M);
        Assert.Equal(0, list.ScrollOffset);
        Assert.Equal(before, Shown(list).Select(i => (list.Children[i], list.Children[i].WorldRect)));
        // The new friends join below the view, so the extent grows while what shows stays put.
        Assert.Equal(extent + 12 * step, list.ContentHeight, 0.01);

        // The first two go, one moved to the partners, one destroyed: the rest move up two places.
        friends[0].Entry().SetParent(roster.Page().partnerContent);
        friends[1].Entry().Destroy();
        game.Game.Layout(M);
        // Twelve added and two gone leaves ten more than at the start.
        Assert.Equal(extent + 10 * step, list.ContentHeight, 0.01);
        Assert.Equal(before[0].WorldRect, friends[2].Entry().WorldRect);
        var full = FullStack(list);
        // The offset is still 0, so the distance from the list's top equals the place in the full
        // stack with nothing to subtract.
        Assert.Equal(Shown(list).Select(i => full[i].Top), Shown(list).Select(i => list.Children[i].WorldRect.Y - list.WorldRect.Y));
    }

    [Fact]
    public void A_new_year_written_while_the_log_is_scrolled_up_brings_the_end_into_view()
    {
        using var game = LongLife(30);
        var log = game.Screen.Log.eventsLog;
        game.Game.Layout(M);
        log.ScrollOffset = 0;
        game.Game.Layout(M);
        // Confirms that the log really is at its start, so the jump to the end below is caused by
        // the new year.
        Assert.Equal(0, Shown(log)[0]);

        game.Manager.Home().nextYearButton.Click();
        game.Frame();
        game.Game.Layout(M);
        Assert.Equal(log.MaxScroll, log.ScrollOffset);
        Assert.Equal(log.Children.Count - 1, Shown(log)[^1]);
    }

    [Fact]
    public void A_restored_life_shows_the_same_end_of_its_log()
    {
        using var game = LongLife(60);
        game.Game.Layout(M);
        var log = game.Screen.Log.eventsLog;
        // Compares by text, since the two games hold different widgets. Each entry must have a
        // label named "text", or this throws.
        string[] Texts(ScrollList l) => [.. Shown(l).Select(i => ((Label)l.Children[i].Find("text")!).Text)];
        var shown = Texts(log);
        float extent = log.ContentHeight;

        // Same folder but another seed, so a matching log has to come from what was saved and not
        // from repeating the same random choices.
        using var again = new TestGame(new SeededRandom(9), ads: false, folder: game.Folder);
        again.Frame();
        again.Game.Layout(M);
        var restored = again.Screen.Log.eventsLog;
        Assert.Equal(log.Children.Count, restored.Children.Count);
        Assert.Equal(extent, restored.ContentHeight, 0.01);
        Assert.Equal(restored.MaxScroll, restored.ScrollOffset);
        Assert.Equal(shown, Texts(restored));
    }

    [Fact]
    public void A_warm_frame_of_a_long_life_allocates_nothing_in_layout_and_input()
    {
        using var game = LongLife(60);
        game.Press("relationshipsButton");
        game.Settle();
        // The pointer moves a little from call to call so the input code has new positions to
        // handle, while a wheel turn of 0 takes that path without scrolling.
        void Frame(int i)
        {
            game.Game.Layout(M);
            game.Game.Input.Move(100 + i % 7, 300 + i % 5);
            game.Game.Input.Wheel(100, 300, 0);
        }
        // Ten unmeasured rounds let first-time work, such as filling caches and growing buffers,
        // finish before the count begins.
        for (int i = 0; i < 10; i++) Frame(i);
        // The counter covers this thread only and never falls when memory is collected, so a
        // difference of 0 means that nothing was allocated in between.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_warm_frame_of_a_built_game_screen_allocates_nothing(int windowWidth, int windowHeight)
    {
        using var game = LongLife(60);
        game.Game.FitWindow(windowWidth, windowHeight);
        void Frame(int i)
        {
            // Unlike the test above, this one includes the game's own frame and not just layout
            // and input.
            game.Frame();
            game.Game.Layout(M);
            game.Game.Input.Move(100 + i % 7, 300 + i % 5);
        }
        for (int i = 0; i < 10; i++) Frame(i);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The measured rounds reuse the warm-up's pointer positions, so they meet no position for
        // the first time.
        for (int i = 0; i < 5; i++) Frame(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
