/*
 * Checks the event content shipped with the game, both as written and as played. Some tests count
 * and scan the authored records for age coverage, used words and listed files. The others build a
 * game with FullLife and click through the options, or ask a friend out repeatedly, to show that
 * the content runs. The option test matches authored events to live ones by index, so both lists
 * must keep the same order.
 */
using System.Text.RegularExpressions;
using Quillmere.Core;
using Quillmere.Events;
using Quillmere.Events.Content;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Events;

public partial class ShippedEventsTests
{
    private static EventContent Content => GameContent.LoadShipped().Events;

    [Fact]
    public void The_pool_covers_every_age_and_part_of_life()
    {
        var pool = Content.Pool.Select(a => a.Json).ToList();
        Assert.True(pool.Count >= 160, $"{pool.Count} events in the pool");
        // The minimum age can be null, and a comparison with null is false, so an event without
        // one counts towards none of these bands.
        Assert.True(pool.Count(e => e.MinAge < 12) >= 25);
        Assert.True(pool.Count(e => e.MinAge is >= 12 and < 18) >= 35);
        Assert.True(pool.Count(e => e.MinAge is >= 18 and < 65) >= 60);
        Assert.True(pool.Count(e => e.MinAge >= 65) >= 25);
        // Both ends are included: an event for ages 12 to 17 counts at 12 and at 17.
        for (int age = 0; age <= 100; age++)
            Assert.True(pool.Count(e => e.MinAge <= age && age <= e.MaxAge) >= 3, $"age {age} has fewer than three events");
        // Nine tenths in whole numbers: with 160 events, at least 144 must have two to four
        // options.
        Assert.True(pool.Count(e => e.Options.Count is >= 2 and <= 4) * 10 >= pool.Count * 9, "most events have two to four options");
        Assert.True(pool.Count(e => e.Options.Any(o => o.Results.Any(r => r.ResultEvent is not null))) >= 25, "events with follow-ups");
        Assert.True(Content.Setup.Attacked.Count >= 10 && Content.Setup.Murdered.Count >= 10);
    }

    /// <summary>
    /// Brackets are barred inside a match, so two words side by side are found as two, not as one
    /// long match.
    /// </summary>
    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Word();

    [Fact]
    public void Every_word_of_the_vocabulary_is_used()
    {
        var used = new HashSet<string>();
        void Take(string s) { foreach (Match m in Word().Matches(s)) used.Add(m.Value); }
        foreach (var a in Content.AllEvents)
        {
            var e = a.Json;
            Take(e.EventType); Take(e.EventText);
            e.Requirement.ForEach(r => Take(r.Requirement));
            foreach (var o in e.Options)
            {
                Take(o.OptionText);
                o.OptionRequirement.ForEach(r => Take(r.Requirement));
                foreach (var r in o.Results)
                {
                    Take(r.ResultMessage); Take(r.ResultType);
                    r.ResultRequirement.ForEach(q => Take(q.Requirement));
                    r.ResultChance.ForEach(c => Take(c.Chance));
                    r.ResultAffect.ForEach(f => Take(f.Affect));
                }
            }
        }
        // The ask-out results live in the setup rather than among the events, so the loop above
        // does not reach them.
        foreach (var r in Content.Setup.AskOut.Results) { Take(r.ResultMessage); Take(r.ResultType); r.ResultRequirement.ForEach(q => Take(q.Requirement)); }
        string[] vocabulary =
        [
            "<parent>", "<friend>", "<partner>", "<interested>", "<car>", "<house>", "<meet>", "<trip>", "<activity>",
            "<internet access>", "<job>", "<activate>", "<bank balance>", "<appearance>", "<+>", "<->",
            "<become friends>", "<destroy relationship>", "<ask out>", "<start relationship>", "<start dating>", "<conversation>",
            "<find>", "<death>", "<murdered>", "<attacked>", "<house fire>", "<car stolen>", "<lost some>", "<lost all>",
            "<name>", "<relationship>", "<age>", "<value>", "<he/she>", "<him/her>", "<his/hers>",
        ];
        // The difference is taken one way: a listed word that no content uses fails, while a word
        // used but not listed passes.
        Assert.Empty(vocabulary.Except(used));
    }

    [Fact]
    public void Every_content_file_is_in_the_order_list()
    {
        var shipped = typeof(GameContent).Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith("Quillmere.Content.Events/", StringComparison.Ordinal) && !n.EndsWith("setup.json", StringComparison.Ordinal))
            .Select(n => n["Quillmere.Content.Events/".Length..]);
        // Both sides are sorted, so only membership matters here; a file missing from the list,
        // listed twice or listed without existing fails.
        Assert.Equal(shipped.Order(), Content.Setup.Files.Order());
    }

    /// <summary>A life with someone of every kind and something of every possession, so any tag finds what it needs.</summary>
    private static TestGame FullLife(int seed, int age)
    {
        var game = new TestGame(new SeededRandom(seed));
        game.Frame();
        EventDrawingTests.Life(game, "friend partner classmate 85 car house trips Laptop job");
        var acts = game.Screen.Activities;
        // Replaces the whole list with one trip and one activity, so an event needing either kind
        // has exactly one to find.
        acts.activity =
        [
            new Quillmere.Pastimes.ActivityScript
            {
                authored = new Quillmere.Pastimes.ActivityRecord
                {
                    Category = "trips", InviteMessage = "Fancy a week by the lakes?", EventMessage = "On the train,", MessageY = "You went to the lakes",
                    Happieness = 5,
                },
            },
            new Quillmere.Pastimes.ActivityScript
            {
                authored = new Quillmere.Pastimes.ActivityRecord
                {
                    Category = "activities", InviteMessage = "Fancy trying the climbing wall?", EventMessage = "Afterwards,",
                    MessageY = "You climbed the wall", Happieness = 3,
                },
            },
        ];
        // Age and balance are set last, so the requested values stand whatever the earlier set-up
        // did.
        game.Player.age = age;
        game.Player.bankBalance = 50_000;
        return game;
    }

    [Fact]
    public void Every_option_of_every_event_runs_against_a_played_life()
    {
        int runs = 0;
        var names = Content.AllEvents.Select(a => a.Json.EventName).ToList();
        for (int i = 0; i < names.Count; i++)
        {
            var authored = Content.AllEvents[i].Json;
            // Every event gets a fresh game with its own seed, so a failure can be repeated
            // without playing the events before it. An event with no minimum age is played at 30.
            using var game = FullLife(seed: 1000 + i, age: authored.MinAge ?? 30);
            var events = game.Screen.Events;
            for (int k = 0; k < authored.Options.Count; k++)
                for (int attempt = 0; attempt < 3; attempt++)
                {
                    // This leaves only the inner loop, but the player stays dead, so the remaining
                    // options of this event are skipped the same way.
                    if (game.Player.dead) break;
                    var e = events.allEvents[i];
                    if (e.events is null) throw new InvalidOperationException(names[i]);
                    // Setting the event directly bypasses the draw, so it is played even when it
                    // would not have been drawn for this life.
                    events.currentEvent = e;
                    events.DoEvent(false);
                    Assert.True(events.open, names[i]);
                    var button = events.Page().optionsButtons[k];
                    // An option whose requirement is unmet may be hidden; forcing the button
                    // active lets its results run anyway.
                    button.SetActive(true);
                    Assert.True(button.Click(), $"{names[i]} option {k}");
                    game.Frame();
                    // A click may close the event or lead to another page, but an open page needs
                    // at least one active button or the player would be stuck.
                    Assert.True(!events.open || events.Page().optionsButtons.Any(b => b.ActiveSelf), $"{names[i]} option {k} left nothing to press");
                    // Closes any follow-up still open, so the next attempt starts from a closed
                    // event.
                    events.CloseEvent();
                    runs++;
                }
        }
        // Deaths cut runs short without failing, so this floor of 1,200 completed runs shows that
        // the loops really did their work.
        Assert.True(runs >= 3 * 400);
    }

    [Fact]
    public void The_ask_out_table_runs_for_compatible_and_incompatible_people()
    {
        using var game = FullLife(7, 20);
        var roster = game.Screen.Relationships;
        var askOut = game.Screen.Interactions.askOutOutcomes;
        var person = roster.relationships.Find(p => p.relationshipType == "Friend")!;
        roster.currentRelationship = person;
        for (int n = 0; n < 40; n++)
        {
            // Even rounds are compatible and odd ones are not, giving twenty of each.
            person.compatable = n % 2 == 0;
            askOut.Selected();
            var events = game.Screen.Events;
            // Not every outcome opens an event. When one does, its first active option is pressed,
            // and whatever follows is closed before the next round.
            if (events.open) events.Page().optionsButtons.First(b => b.ActiveSelf).Click();
            events.CloseEvent();
            game.Frame();
        }
        Assert.False(game.Player.dead);
    }
}
