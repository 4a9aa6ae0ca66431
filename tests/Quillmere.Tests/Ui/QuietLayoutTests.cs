/*
 * Checks that list entries keep their places through repeated layouts, yet move as soon as
 * something that places them changes. The first test builds a small widget tree by hand, lays it
 * out until it is at rest, applies one named change, and compares the fourth entry with numbers
 * worked out beforehand. The second does the same to the event log of a played game, with the
 * mouse wheel as the change. Both lay out again after a change before the final comparison, so a
 * place that is right once but lost in the next quiet layout fails too.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>
/// A list's entries keep their places from one layout to the next while nothing they are placed
/// from changes; each of those things moves them the layout it changes.
/// </summary>
public class QuietLayoutTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;

    /// <summary>A page holding a list 200 wide and 100 high of twenty entries 20 high; the fourth may be a panel of its own.</summary>
    private sealed class Tree
    {
        public readonly Widget Root = new("root", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight));
        public readonly Panel Page;
        public readonly ScrollList List;
        public readonly List<Widget> Entries = [];

        /// <summary>
        /// Sizes are fixed so that places can be worked out by hand: the entries stack to more than
        /// the list's height of 100, which leaves room to scroll by 30. The page gets both
        /// transitions here, but neither plays until Change asks for it.
        /// </summary>
        public Tree(bool panelEntry)
        {
            Page = Root.Add(new Panel("page", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight)));
            Page.AddTransition("slide", Motion.SlideInFromRight, duration: 1);
            Page.AddTransition("fade", Motion.FadeIn, duration: 1);
            List = Page.Add(new ScrollList("list", new Rect(0, 0, 200, 100)));
            for (int i = 0; i < 20; i++)
            {
                var entry = i == 3 && panelEntry ? new Panel("entry3") : new Widget("entry" + i);
                entry.Height = Size.Fixed(20);
                Entries.Add(List.Add(entry));
            }
            // Guarded by the same flag that made entry 3 a panel, because Fourth casts and would
            // throw on a plain widget.
            if (panelEntry) Fourth.AddTransition("slide", Motion.SlideInFromRight, duration: 1);
        }

        /// <summary>
        /// Valid only in a tree built with panelEntry true; otherwise the cast throws
        /// InvalidCastException.
        /// </summary>
        public Panel Fourth => (Panel)Entries[3];
    }

    // Padding 8 and spacing 6: the fourth entry's top is 8 + 3 x (20 + 6) = 86, its width 200 - 16 = 184.
    // Half way through a one-second slide from the right, eased out: (1 - 0.5)^3 x 540 = 67.5 still to go.
    // Half way through a fade in: 1 - 0.5^3 = 0.875.
    public static TheoryData<string, float, float, float, float> Changes() => new()
    {
        { "nothing", 8, 86, 184, 1 },
        { "scrolled down 30", 8, 56, 184, 1 },
        { "the list moved to 10, 50", 18, 136, 184, 1 },
        { "the list narrowed to 100", 8, 86, 84, 1 },
        { "the second entry grew to 40", 8, 106, 184, 1 },
        { "the second entry hidden", 8, 60, 184, 1 },
        { "the page half way through a slide", 75.5f, 86, 184, 1 },
        { "the page half way through a fade", 8, 86, 184, 0.875f },
        { "the entry half way through its own slide", 75.5f, 86, 184, 1 },
    };

    /// <summary>
    /// The names double as test data and as switch keys, so a new row in Changes needs a case here
    /// with exactly the same text, or the default branch throws. The changes touch the tree only;
    /// the caller must run the layout before reading positions.
    /// </summary>
    private static void Change(Tree t, string what)
    {
        switch (what)
        {
            case "nothing": break;
            case "scrolled down 30": t.List.ScrollBy(30); break;
            case "the list moved to 10, 50": t.List.Bounds = new Rect(10, 50, 200, 100); break;
            // The entry follows the list's width: 100 - 16 = 84.
            case "the list narrowed to 100": t.List.Bounds = new Rect(0, 0, 100, 100); break;
            // Twenty more above the fourth entry pushes it from 86 to 106.
            case "the second entry grew to 40": t.Entries[1].Height = Size.Fixed(40); break;
            // A hidden entry gives up its spacing as well as its height: 8 + 2 x (20 + 6) = 60.
            case "the second entry hidden": t.Entries[1].SetActive(false); break;
            // The entry takes on the shift of the page two levels above it: 8 + 67.5 = 75.5.
            case "the page half way through a slide": t.Page.Play("slide"); t.Page.Advance(0.5f); break;
            case "the page half way through a fade": t.Page.Play("fade"); t.Page.Advance(0.5f); break;
            case "the entry half way through its own slide": t.Fourth.Play("slide"); t.Fourth.Advance(0.5f); break;
            default: throw new ArgumentException(what);
        }
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void An_entry_kept_in_place_by_quiet_layouts_moves_with_what_places_it(string what, float x, float y, float width, float opacity)
    {
        // Picks out the one row that needs the fourth entry to be a panel, by the words in its
        // name.
        var t = new Tree(panelEntry: what.Contains("its own", StringComparison.Ordinal));
        Layout.Run(t.Root, M);
        // A second run with nothing changed, so the change below meets a list that has already
        // been through a quiet layout.
        Layout.Run(t.Root, M);
        var fourth = t.Entries[3].WorldRect;
        Assert.Equal((8f, 86f, 184f, 20f), (fourth.X, fourth.Y, fourth.W, fourth.H));

        Change(t, what);
        Layout.Run(t.Root, M);
        // Repeats the layout after the change, to show that the new place also survives a quiet
        // one.
        Layout.Run(t.Root, M);

        var moved = t.Entries[3];
        Assert.Equal((x, y, width, 20f), (moved.WorldRect.X, moved.WorldRect.Y, moved.WorldRect.W, moved.WorldRect.H));
        // An exact comparison works because 0.875 has an exact binary form.
        Assert.Equal(opacity, moved.Opacity);
    }

    [Fact]
    public void A_player_scrolling_a_full_log_with_the_wheel_moves_every_line_in_view_by_the_wheel_s_step()
    {
        using var game = new TestGame(new SeededRandom(3), ads: false);
        game.Frame();
        var play = new AutoPlayer(game.Game, new SeededRandom(103));
        // Stops early if the character dies, so thirty years is an upper limit; the check on
        // ScrollOffset below confirms that the log became long enough.
        for (int i = 0; i < 30 && !game.Player.dead; i++) play.Year(interactions: 0);
        var log = game.Screen.Log.eventsLog;
        game.Settle();
        for (int i = 0; i < 3; i++)
        {
            game.Frame();
            game.Game.Layout(M);
        }
        // Two notches move 96, so a smaller offset would be stopped at the top and the distances
        // below would not hold.
        Assert.True(log.ScrollOffset > 96, $"the log scrolls only {log.ScrollOffset}");
        // EndShown is one past the last entry placed, hence the - 1.
        int last = log.EndShown - 1;
        float before = log.Children[last].WorldRect.Y;
        var centre = (x: log.WorldRect.X + log.WorldRect.W / 2, y: log.WorldRect.Y + log.WorldRect.H / 2);

        // Two notches up: 2 x 48 towards the start.
        float offset = log.ScrollOffset;
        game.Game.Input.Wheel(centre.x, centre.y, 2);
        // The wheel changes the offset at once, before a frame or layout; the lines' rectangles
        // are read only after both.
        Assert.Equal(offset - 96, log.ScrollOffset);
        game.Frame();
        game.Game.Layout(M);
        Assert.Equal(before + 96, log.Children[last].WorldRect.Y);
        // A further frame with no input must leave the line where the wheel put it, not move it a
        // second time.
        game.Frame();
        game.Game.Layout(M);
        Assert.Equal(before + 96, log.Children[last].WorldRect.Y);

        // The same two notches back towards the end must restore the first position exactly.
        game.Game.Input.Wheel(centre.x, centre.y, -2);
        game.Frame();
        game.Game.Layout(M);
        Assert.Equal(before, log.Children[last].WorldRect.Y);
    }
}
