/*
 * Covers the choice among an entry's done-lines. The tests put a ScriptedRandom in lineDice,
 * separate from the life's dice, and read the Asked lists of both to prove which one was drawn
 * from; the chosen line then has to appear in the log and, where one is shown, in the popup. A
 * last test checks the shipped entries' texts against the rules that make a friend's name fit
 * behind them.
 */
using Quillmere.Core;
using Quillmere.Pastimes;
using Quillmere.Tests.Support;
using static Quillmere.Tests.Pastimes.ActivityFixture;

namespace Quillmere.Tests.Pastimes;

/// <summary>Which of an entry's done-lines is said, and that the life's dice never choose it.</summary>
public class DoneLineTests
{
    /// <summary>
    /// The first line equals the fixture's own message, so appending the other two gives a list in
    /// exactly this order and a draw can be used as an index here.
    /// </summary>
    private static readonly string[] Lines = ["You had an outing", "You went out for the day", "You spent an afternoon out"];

    /// <summary>
    /// Changes the given entry and returns it for chaining. The entry's MessageY stays first, an
    /// order the shipped entries keep too.
    /// </summary>
    private static ActivityScript WithLines(ActivityScript entry, params string[] more)
    {
        entry.authored = entry.authored with { DoneLines = [entry.authored.MessageY, .. more] };
        return entry;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_one_off_entry_says_the_line_its_own_dice_draw_in_the_log_and_the_popup(int draw)
    {
        using var game = Game(out var dice, bank: 100);
        var entry = WithLines(OneOff(price: 10), Lines[1..]);
        game.Use(entry);
        var lineDice = new ScriptedRandom().Then(draw);
        game.Activities().lineDice = lineDice;
        // Forgets draws made while the game was set up, so what follows is about the press alone.
        dice.Asked.Clear();
        game.Press(entry);
        // Both bounds are included: three lines are asked for as 0 to 2, and a draw of 2 gives the
        // last one.
        Assert.Equal([(0, 2)], lineDice.Asked);
        Assert.DoesNotContain((0, 2), dice.Asked);
        Assert.Equal(Lines[draw], game.Log[^1]);
        Assert.Equal(Lines[draw], game.PopupText());
        Assert.Equal(90, game.Player.bankBalance);
    }

    [Fact]
    public void A_line_said_with_a_friend_names_the_friend_after_it()
    {
        using var game = Game(out var dice);
        var entry = WithLines(OneOff(), Lines[1..]);
        game.Use(entry);
        var friend = game.Screen.Relationships.AddFriend();
        game.Screen.Relationships.currentRelationship = friend;
        // DoActivity is called without a button, so the entry and the friend have to be chosen by
        // hand first; index 0 is the entry just installed.
        game.Activities().currentId = 0;
        game.Activities().lineDice = new ScriptedRandom().Then(1);
        dice.Asked.Clear();
        dice.Then(7);
        game.Activities().DoActivity(true);
        // The life's dice are asked for the friendship only, as they always were.
        Assert.Equal([(5, 10)], dice.Asked);
        string line = "You went out for the day with your Friend " + friend.firstName + " " + friend.lastName;
        Assert.Equal(line, game.Log[^1]);
        Assert.Equal(line, game.PopupText());
    }

    [Fact]
    public void A_yearly_entry_draws_its_line_each_year_and_an_entry_with_one_line_draws_nothing()
    {
        using var game = Game(out _, bank: 1000);
        var yearly = WithLines(Yearly(price: 100), "Another year of it", "A year well spent");
        var plain = Yearly(price: 100, name: "Choir");
        game.Use(yearly, plain);
        (yearly.doingActivity, plain.doingActivity) = (true, true);
        var lineDice = new ScriptedRandom().Then(2, 1);
        game.Activities().lineDice = lineDice;
        game.Activities().Age();
        game.Activities().Age();
        // Two draws for four lines: the choir has one line and asks for none. Draw 2 gives "A year
        // well spent" in the first year, draw 1 "Another year of it" in the second.
        Assert.Equal([(0, 2), (0, 2)], lineDice.Asked);
        Assert.Equal(["A year well spent", "Another year of Choir", "Another year of it", "Another year of Choir"],
            game.Log.Where(l => l.StartsWith("A", StringComparison.Ordinal) && l.Contains("year", StringComparison.Ordinal)).TakeLast(4));
    }

    [Fact]
    public void Every_shipped_entry_has_several_different_done_lines_written_to_go_on_with_a_friend()
    {
        using var game = new TestGame(new SeededRandom(1));
        game.Frame();
        foreach (var e in game.Screen.Activities.activity)
        {
            Assert.True(e.doneLines.Count >= 3, $"{e.activity} has {e.doneLines.Count} done-lines");
            Assert.Equal(e.doneLines.Count, e.doneLines.Distinct().Count());
            Assert.Equal(e.messageY, e.doneLines[0]);
            foreach (var line in e.doneLines)
            {
                // " with your Friend Ada Vale" follows straight on: no full stop, and no "with" of its own before it.
                Assert.False(line.EndsWith('.') || line.EndsWith('!'), line);
                // In these two categories a line with its own "with" would read doubled once the
                // friend is added.
                if (e.category is ActivityPages.Trips or ActivityPages.Activities)
                    Assert.DoesNotContain(" with ", line, StringComparison.Ordinal);
            }
        }
    }
}
