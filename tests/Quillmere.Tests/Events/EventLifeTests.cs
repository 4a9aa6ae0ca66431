/*
 * Plays lives with the loaded events and checks that an open event survives saving and reopening,
 * then checks the panel's layout, the outcome popup and the refusal of bad saved event data. The
 * life tests that reopen change a game, run a frame and start a second game on the same folder;
 * they call no save themselves, so the frame must come before the file is read. The two games are
 * then compared by text, buttons and current event. Panel and popup tests use EventFixture with
 * events written on the spot.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Persistence;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Events;

/// <summary>
/// These games keep their loaded events, which long play and lookups such as "the-vase" need;
/// EventFixture.Game would clear them.
/// </summary>
public class EventLifeTests
{
    private static SaveDataScript Saved(string folder)
    {
        Assert.True(new SaveFile(folder).TryRead(out var record, out _));
        return record!;
    }

    /// <summary>
    /// Opens a second game on the first one's folder. Its seed differs, so matching results come
    /// from the save and not from repeated rolls. The caller disposes of it.
    /// </summary>
    private static TestGame Reopen(TestGame before)
    {
        var game = new TestGame(new SeededRandom(99), folder: before.Folder);
        for (int i = 0; i < 3; i++) game.Frame();
        return game;
    }

    [Fact]
    public void A_long_life_meets_many_events_and_comes_back_exactly_with_one_open()
    {
        using var game = new TestGame(new SeededRandom(2025));
        game.Frame();
        var play = new AutoPlayer(game.Game, new SeededRandom(77));
        var events = game.Screen.Events;
        var seen = new HashSet<string>();
        for (int year = 0; year < 80 && !game.Player.dead; year++)
        {
            play.Year(2);
            // Looked at once a year, so an event followed by another in the same year is missed
            // and the count is a lower bound.
            if (events.currentEvent is { } e) seen.Add(e.eventName);
        }
        Assert.True(seen.Count >= 20, $"only {seen.Count} different events");
        var log = game.Log;
        // Texts whose tags were filled in do not match the log, so this count is low too.
        Assert.True(events.allEvents.Count(e => e.eventText.Length > 0 && log.Contains(e.eventText)) >= 10);

        // An event waits on screen when the life is saved.
        for (int tries = 0; tries < 50 && !events.open; tries++) events.Event(false);
        // The tries are limited to 50, so draws that show nothing fail here instead of looping
        // forever.
        Assert.True(events.open);
        game.Frame();
        var before = Saved(game.Folder);
        Assert.True(before.panelsOpen[0]);
        using var again = Reopen(game);
        RecordAssert.Equal(before, Saved(again.Folder));
        var restored = again.Screen.Events;
        Assert.True(restored.open);
        Assert.Equal(events.eventText, restored.eventText);
        Assert.Equal(events.Page().optionsButtons.Select(b => (b.Text, b.ActiveSelf)), restored.Page().optionsButtons.Select(b => (b.Text, b.ActiveSelf)));
        // Each game has its own event objects, so the current event is compared by its place in
        // the list.
        Assert.Equal(events.allEvents.IndexOf(events.currentEvent!), restored.allEvents.IndexOf(restored.currentEvent!));
    }

    /// <summary>
    /// The player's choices have their own dice, seeded at seven times the game's seed: 77 for 11.
    /// An outcome's &lt;name&gt; is logged as written, so this guards the wording of the loaded
    /// events as well as the filling of tags.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    [InlineData(13)]
    public void A_played_life_never_shows_a_word_left_in_angle_brackets(int seed)
    {
        using var game = new TestGame(new SeededRandom(seed));
        game.Frame();
        var play = new AutoPlayer(game.Game, new SeededRandom(seed * 7));
        for (int year = 0; year < 100 && !game.Player.dead; year++) play.Year(3);
        Assert.DoesNotContain(game.Log, l => l.Contains('<') || l.Contains('>'));
    }

    /// <summary>
    /// The first option leaves the event open and hides its own button, and that half-answered
    /// state must survive reopening.
    /// </summary>
    [Fact]
    public void A_life_saved_with_one_option_used_comes_back_with_the_same_buttons_and_can_be_answered()
    {
        using var game = new TestGame(new SeededRandom(3));
        game.Frame();
        var events = game.Screen.Events;
        game.Player.age = 7;
        game.Screen.Relationships.noFather = false;
        game.Screen.Relationships.father.dead = false;
        var vase = events.allEvents.Find(e => e.eventName == "the-vase")!;
        events.currentEvent = vase;
        events.DoEvent(false);
        Assert.True(events.Page().optionsButtons[0].Click());
        game.Frame();
        // Holds whichever person the event made current, whatever the variable's name says. The
        // last line expected below takes its relationship from here, so the reopened game must
        // have restored that person.
        var mother = game.Screen.Relationships.currentRelationship!;
        string[] shown = [.. events.Page().optionsButtons.Select(b => b.ActiveSelf ? b.Text : "(" + b.Text + ")")];
        Assert.Equal(["(Hide the pieces)", "Own up right away", "Glue it back together"], shown);
        game.Frame();

        using var again = Reopen(game);
        var restored = again.Screen.Events;
        Assert.Same(restored.allEvents.Find(e => e.eventName == "the-vase"), restored.currentEvent);
        Assert.Equal(events.eventText, restored.eventText);
        Assert.Equal(shown, restored.Page().optionsButtons.Select(b => b.ActiveSelf ? b.Text : "(" + b.Text + ")"));
        Assert.True(restored.Page().optionsButtons[2].Click());
        again.Frame();
        Assert.False(restored.open);
        Assert.Empty(restored.Page().optionsButtons);
        Assert.Equal("It holds water again, mostly. Your " + mother.relationship + " has never said a word, which is suspicious.", again.Log[^1]);
    }

    [Fact]
    public void A_panel_saved_with_two_of_three_options_hidden_shows_just_the_third()
    {
        using var game = new TestGame(new SeededRandom(4));
        game.Frame();
        var events = game.Screen.Events;
        // With no type and no requirements the event needs no setup and starts with its three
        // buttons shown. Hiding the first and last then leaves the middle one.
        var three = events.events.First(e => e.options.Count == 3 && e.eventType.Length == 0 && e.requirement.Count == 0
                                             && e.options.All(o => o.optionRequirement.Count == 0));
        game.Player.age = three.minAge;
        events.currentEvent = three;
        events.DoEvent(false);
        events.ShowOption(0, false);
        events.ShowOption(2, false);
        game.Frame();

        using var again = Reopen(game);
        var restored = again.Screen.Events;
        Assert.Equal(events.eventText, restored.eventText);
        Assert.Equal([three.options[1].optionText], restored.Page().optionsButtons.Where(b => b.ActiveSelf).Select(b => b.Text));
        // Hidden buttons come back too, so a button's position still names its option.
        Assert.Equal(3, restored.Page().optionsButtons.Count);
    }
}

/// <summary>
/// Both tests settle the game and run Layout before they read WorldRect, since the rectangles
/// depend on how the text wraps.
/// </summary>
public class EventPanelTests
{
    [Fact]
    public void An_option_button_takes_a_click_where_it_is_drawn()
    {
        using var game = EventFixture.Game(out _);
        game.Show(EventFixture.Event(text: "A long text that needs to wrap over more than one line of the event card, to see where the buttons go.",
            options: [EventFixture.Option("First", EventFixture.Result("one")), EventFixture.Option("Second", EventFixture.Result("two"))]));
        game.Settle();
        game.Game.Layout(ApproximateTextMeasure.Instance);
        var second = game.Events().Page().optionsButtons[1];
        var r = second.WorldRect;
        Assert.True(r.H > 30 && r.W > 300, r.ToString());
        Assert.Same(second, PointerInput.Hit(game.Root, r.X + r.W / 2, r.Y + r.H / 2));
    }

    [Fact]
    public void A_long_option_wraps_inside_a_taller_button_within_the_card()
    {
        using var game = EventFixture.Game(out _);
        game.Show(EventFixture.Event(options:
        [
            EventFixture.Option("Short", EventFixture.Result("one")),
            EventFixture.Option("A much longer answer that cannot possibly fit on one line of the button", EventFixture.Result("two")),
        ]));
        game.Settle();
        game.Game.Layout(ApproximateTextMeasure.Instance);
        var (shortOne, longOne) = (game.Events().Page().optionsButtons[0], game.Events().Page().optionsButtons[1]);
        Assert.True(longOne.Label!.Lines(ApproximateTextMeasure.Instance).Count >= 2);
        Assert.True(longOne.WorldRect.H > shortOne.WorldRect.H);
        var card = game.Root.Find("eventCard")!.WorldRect;
        Assert.True(longOne.WorldRect.Bottom <= card.Bottom && longOne.WorldRect.Right <= card.Right);
        Assert.True(longOne.Label.WorldRect.Bottom <= longOne.WorldRect.Bottom);
    }
}

public class OutcomePopupTests
{
    /// <summary>
    /// Each way of closing gets a new event in the same game, so the second pass also shows that
    /// the popup can open again.
    /// </summary>
    [Fact]
    public void The_outcome_popup_closes_with_its_button_or_escape()
    {
        using var game = EventFixture.Game(out _);
        var popup = game.Screen.ActivitiesPage.notification2Panel;
        foreach (var close in new Action[] { () => game.Press("notification2Close"), () => Assert.True(game.Game.Back()) })
        {
            game.Show(EventFixture.Event(options: EventFixture.Option("Go", EventFixture.Result("Gone."))));
            game.Choose(0);
            Assert.True(popup.Shown);
            Assert.Equal("Gone.", game.Screen.ActivitiesPage.notification2Text.Text);
            close();
            Assert.False(popup.Shown);
        }
    }
}

public class EventSaveCheckTests
{
    /// <summary>
    /// Positions outside the event list are refused, and so are two labels with one flag, since
    /// both arrays describe the same buttons. Equal lengths pass, also when both are empty. A null
    /// problem means the save is accepted.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0, "the current life event")]
    [InlineData(100_000, 0, 0, "the current life event")]
    [InlineData(3, 2, 1, "option labels and flags")]
    [InlineData(3, 2, 2, null)]
    [InlineData(0, 0, 0, null)]
    public void A_saved_event_that_names_nothing_here_is_refused_before_restore(int id, int labels, int flags, string? problem)
    {
        using var game = new TestGame(new SeededRandom(8));
        game.Frame();
        // Filled from a running game, so the three fields changed next are what the check reacts
        // to.
        var s = new SaveDataScript(game.Manager);
        (s.currentEventId, s.optionsText, s.optionsUsed) = (id, new string?[labels], new bool[flags]);
        var found = SaveCheck.Problem(s, game.Manager);
        if (problem is null) Assert.Null(found);
        else Assert.Contains(problem, found);
    }
}
