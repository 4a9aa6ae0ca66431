/*
 * Runs the ask-out table against a known friend and checks what reaches the log, the popups and
 * the open event. Setup swaps in a small table and makes the friend the current relationship,
 * which is the person the outcomes act on. R builds the table's rows, and the scripted dice both
 * decide the draws and record the ranges asked for. The tests then start the table through
 * Selected, the button on the person's page or an event's result.
 */
using Quillmere.Events;
using Quillmere.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;
using static Quillmere.Tests.Events.EventFixture;

namespace Quillmere.Tests.Events;

public class AskOutTests
{
    /// <summary>
    /// The friend's fields are set by hand so that the expected texts can be written out in full.
    /// The game's own table is replaced, so the results passed here are the only ones that can be
    /// drawn.
    /// </summary>
    private static (InteractionOutcomes, Person) Setup(TestGame game, bool compatable, params InteractionResult[] results)
    {
        var askOut = game.Screen.Interactions.askOutOutcomes;
        askOut.results = [.. results];
        var friend = game.Screen.Relationships.AddFriend();
        (friend.firstName, friend.lastName, friend.gender, friend.age, friend.compatable) = ("Noor", "Vale", "Female", 24, compatable);
        friend.relationship = "Friend";
        game.Screen.Relationships.currentRelationship = friend;
        return (askOut, friend);
    }

    /// <summary>
    /// The tickets are the row's weight in the draw. A keen row carries the &lt;interested&gt;
    /// requirement, so it counts only for a compatible person.
    /// </summary>
    private static InteractionResult R(string message, int tickets, bool keen = false, string type = "") => new()
    {
        resultMessage = message,
        resultType = type,
        resultChance = [new Chance { value = tickets }],
        resultRequirement = keen ? [new Requirement { requirement = "<interested>" }] : [],
    };

    /// <summary>
    /// The top of the roll is the sum of the eligible tickets less one. For a compatible friend 3 +
    /// 1 tickets give a roll of 0 to 3; otherwise the keen row drops out and 1 ticket gives 0 to 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "No from <name>.")]
    [InlineData(true, 3, "Yes from Noor Vale, Friend, 24: she said her and hers.")]
    public void A_keen_answer_needs_a_compatible_person_and_fills_every_word(bool compatable, int top, string logged)
    {
        using var game = Game(out var dice);
        var (askOut, _) = Setup(game, compatable,
            R("Yes from <name>, <relationship>, <age>: <he/she> said <him/her> and <his/hers>.", 3, keen: true),
            R("No from <name>.", 1));
        // Draws made while setting up are forgotten, so that Asked holds just those of the answer.
        dice.Asked.Clear();
        dice.Then(0);
        askOut.Selected();
        Assert.Equal([(0, top)], dice.Asked);
        Assert.Equal(logged.Replace("<name>", "Noor Vale"), game.Log[^1]);
        Assert.Equal(game.Log[^1], game.Manager.HomeMessage());
        Assert.Single(game.Manager.Home().popupContent.Children);
    }

    [Fact]
    public void The_button_on_the_persons_page_runs_the_table_and_each_run_has_its_own_popup()
    {
        using var game = Game(out _);
        var (_, friend) = Setup(game, true, R("Plain and simple.", 1));
        Quillmere.Tests.People.PeopleFixture.Select(game, friend);
        game.Press("askOut");
        game.Press("askOut");
        Assert.Equal(["Plain and simple.", "Plain and simple."], game.Log.TakeLast(2));
        Assert.Equal(2, game.Manager.Home().popupContent.Children.Count);
    }

    [Fact]
    public void A_murderous_answer_draws_a_phrase_and_ends_the_life()
    {
        using var game = Game(out var dice);
        // Four phrases make the second draw run from 0 to 3, after the draw of 0 to 0 for the
        // single one-ticket row. The scripted 3 picks the last phrase, "four".
        game.Events().murdered = ["one", "two", "three", "four"];
        var (askOut, _) = Setup(game, true, R("Killed by <murdered>.", 1, type: "<murdered>"));
        dice.Asked.Clear();
        dice.Then(0, 3);
        askOut.Selected();
        Assert.Equal([(0, 0), (0, 3)], dice.Asked);
        // The death is told first, and the will read after it.
        int will = game.Log.FindLastIndex(l => l.StartsWith("Your estate came to ", StringComparison.Ordinal));
        Assert.Equal("Killed by four.", game.Log[will - 1]);
        Assert.True(game.Player.dead);
    }

    [Fact]
    public void An_empty_answer_does_nothing_at_all()
    {
        using var game = Game(out _);
        var (askOut, _) = Setup(game, true, R("", 1));
        int lines = game.Log.Count;
        askOut.Selected();
        Assert.Equal(lines, game.Log.Count);
        Assert.Empty(game.Manager.Home().popupContent.Children);
    }

    [Fact]
    public void An_answer_with_a_follow_up_opens_it_for_the_same_person()
    {
        using var game = Game(out _);
        // Added with pool: false, so the event is reached here through resultEvent and not by a
        // year's draw.
        var next = game.Add(Event("", "", options: Option("Somewhere quiet", Result(type: "<start dating>"))), pool: false);
        var yes = R("<name> said yes.", 1);
        yes.resultEvent = next;
        var (askOut, friend) = Setup(game, true, yes);
        friend.attraction = 100;
        friend.relationshipStrength = 100;
        askOut.Selected();
        Assert.Equal("Noor Vale said yes.", game.Log[^1]);
        // The answer also becomes the follow-up's text, yet it is logged once and gets no popup of
        // its own.
        Assert.Single(game.Log, "Noor Vale said yes.");
        Assert.Equal("Noor Vale said yes.", game.Events().eventText);
        Assert.Empty(game.Manager.Home().popupContent.Children);
        Assert.True(game.Events().open);
        game.Choose(0);
        Assert.Same(friend, game.Screen.Relationships.currentRelationship);
    }

    [Fact]
    public void A_meeting_result_asks_the_new_person_out()
    {
        using var game = Game(out _);
        Setup(game, true, R("<name> blinked.", 1));
        game.Show(Event("<meet>", "Someone new.", options: Option("Ask them out", Result(type: "<ask out>"))));
        // Read after the event is shown, because the meeting replaces the friend from Setup as the
        // current relationship.
        var met = game.Screen.Relationships.currentRelationship!;
        game.Choose(0);
        Assert.Equal(met.FullName + " blinked.", game.Log[^1]);
    }
}
