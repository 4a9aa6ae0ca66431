/*
 * Checks that a set of live events prepared in advance goes to the next screen built, and matches
 * a set made on demand. The test prepares the spare, builds two screens from the same content and
 * compares the text Describe writes for each. Equal text is not enough, so it also checks that the
 * events belong to their own screen and that the two screens share none.
 */
using System.Text;
using Quillmere.Core;
using Quillmere.Events;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Events;

/// <summary>A set of live events made ahead for the next screen, as start-up makes one.</summary>
public class LiveEventsTests
{
    [Fact]
    public void A_screen_takes_the_set_made_ahead_which_is_as_a_set_made_for_it_and_no_other_screen_gets_it()
    {
        // Content of its own, so no other test's screen can take the set made ahead.
        var content = GameContent.Load(ShippedContent.Read);
        // Must come before the first Build, which uses the spare up; the second Build then finds
        // none and has to make its own set.
        content.Events.MakeSpare();
        Assert.True(content.Events.HasSpare);
        var ahead = Build(content);
        Assert.False(content.Events.HasSpare);
        var made = Build(content);

        Assert.Equal(Describe(made), Describe(ahead));
        Assert.Equal(content.Events.AllEvents.Count, ahead.Events.allEvents.Count);
        Assert.NotEmpty(ahead.Events.events);
        // The set was made before its screen existed, so its links must be tied to that screen
        // when it is taken. The text comparison does not cover these links.
        Assert.All(ahead.Events.allEvents, e => Assert.Same(ahead.Events, e.events));
        Assert.All(ahead.Events.allEvents, e => Assert.Same(ahead.Activities, e.activities));
        // An event holds one link to its owner, so an event shared by two screens could not belong
        // to both.
        Assert.Empty(ahead.Events.allEvents.Intersect(made.Events.allEvents));
    }

    /// <summary>
    /// The seed is the same on each call, so chance cannot make two screens differ.
    /// </summary>
    private static GameScreen Build(GameContent content) => GameScreenBuilder.Build(new PlatformServices
    {
        Random = new SeededRandom(4),
        DataFolder = Path.Combine(Path.GetTempPath(), "quillmere-unused"),
        Advertising = new LocalAdvertising(true),
        WebLinks = new NullWebLinks(),
        DiagnosticLog = new NullDiagnosticLog(),
    }, content, () => { });

    /// <summary>Every live event with its options, results and links, and the ask-out results, as text.</summary>
    private static string Describe(GameScreen screen)
    {
        // Everything is written in list order, so a changed order counts as a difference too. A
        // follow-up is given by name only, which keeps the text finite even where events lead back
        // to each other, and a missing one leaves the space empty.
        var text = new StringBuilder();
        static string Reqs(List<Requirement> rs) => string.Join(",", rs.Select(r => r.requirement + "=" + r.value));
        foreach (var e in screen.Events.allEvents)
        {
            text.Append($"{e.eventName}|{e.eventType}|{e.eventText}|{e.minAge}-{e.maxAge}|{Reqs(e.requirement)}|{e.find}|{e.findMinValue}|{e.findMaxValue}|pool={screen.Events.events.Contains(e)}\n");
            foreach (var o in e.options)
            {
                text.Append($"  {o.optionText}|{Reqs(o.optionRequirement)}\n");
                foreach (var r in o.results)
                    text.Append($"    {r.resultMessage}|{Reqs(r.resultRequirement)}|{string.Join(",", r.resultChance.Select(c => c.chance + "=" + c.value))}|{r.resultType}|{r.resultEvent?.eventName}|{r.exit}|{string.Join(",", r.resultAffect.Select(a => a.affect + "=" + a.value))}|{string.Join(",", r.addOption)}|{string.Join(",", r.removeOption)}\n");
            }
        }
        text.Append(string.Join(";", screen.Events.attacked)).Append(string.Join(";", screen.Events.murdered)).Append('\n');
        var askOut = screen.Relationships.interactionsScript.askOutOutcomes;
        foreach (var r in askOut.results)
            text.Append($"ask {r.resultMessage}|{Reqs(r.resultRequirement)}|{string.Join(",", r.resultChance.Select(c => c.chance + "=" + c.value))}|{r.resultType}|{r.resultEvent?.eventName}\n");
        return text.ToString();
    }
}
