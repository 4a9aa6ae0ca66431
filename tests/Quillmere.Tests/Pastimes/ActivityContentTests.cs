/*
 * Checks the shipped activity content in three ways: as loaded records, through a running game,
 * and by breaking it. The first test reads the records straight from the loader and sets floors on
 * what they must hold. The next two press real buttons in a game from ActivityFixture and compare
 * money, log, popup and captions with the entry's own data. The last swaps one content file for
 * faulty text, leaves the others as shipped, and expects loading to stop with an error that names
 * the place.
 */
using Quillmere.Core;
using Quillmere.Pastimes;
using Quillmere.Tests.Support;
using static Quillmere.Tests.Pastimes.ActivityFixture;

namespace Quillmere.Tests.Pastimes;

public class ActivityContentTests
{
    /// <summary>
    /// The counts are floors and not exact totals, so content may grow without touching this test,
    /// while removing entries can fail it.
    /// </summary>
    [Fact]
    public void Shipped_entries_fill_every_page_with_what_the_life_needs()
    {
        var content = GameContent.LoadShipped();
        var entries = content.Activities.Entries.Select(e => e.Json).ToList();
        Assert.True(entries.Count >= 50);
        Assert.True(entries.Count(e => e.Category == "trips") >= 8);
        Assert.True(entries.Count(e => e.Category == "activities") >= 6);
        Assert.True(entries.Count(e => e.YearlyActivity) >= 8);
        Assert.True(entries.Count(e => e.RequiredItem is not null) >= 8);
        // Pages without categories are left out, because the check matches entries to pages by
        // category and nothing could match them.
        foreach (var page in ActivityPages.All.Where(p => p.Categories.Length > 0))
            Assert.Contains(entries, e => page.Categories.Contains(e.Category));
        // The two kinds of entry must also meet in one: a yearly entry that depends on an item is
        // what the rule about losing the item applies to.
        Assert.Contains(entries, e => e.YearlyActivity && e.RequiredItem is not null);
        Assert.Contains(entries, e => e.Activity == "Gym" && e.YearlyActivity);
        // Something for a child's allowance on every page a child can open.
        foreach (var page in ActivityPages.All.Where(p => p.FromAge <= 10 && p.Categories.Length > 0))
            Assert.Contains(entries, e => page.Categories.Contains(e.Category) && e.Price <= 15 && e.Age <= 10);
        var drives = content.Activities.Drives;
        // The lesson and the test are left out of the count, so at least five drives for pleasure
        // must exist beside them.
        Assert.True(drives.Count(d => d.Activity is not ("Driving Lesson" or "Driving Test")) >= 5);
        Assert.True(content.Activities.AvailableJackpots > 0);

        // Events after entries and events that draw an entry for a year.
        var forActivities = content.Events.AllEvents.Where(e => e.ForActivity).ToList();
        Assert.True(forActivities.Count >= 30);
        // Both sides are sorted, so file order does not matter, but a name that stands on one side
        // only fails, whether it is an event no entry uses or an entry's event that is not marked
        // for activities.
        Assert.Equal(content.Activities.EventNames.Order(), forActivities.Select(e => e.Json.EventName).Order());
        // Events that follow an entry must stay out of the yearly pool, since their text only
        // makes sense with the entry's message in front.
        Assert.DoesNotContain(content.Events.Pool, e => e.ForActivity);
        Assert.True(content.Events.Pool.Count(e => e.Json.EventType.Contains("<trip>") || e.Json.EventType.Contains("<activity>")) >= 10);
        // The count above could be met by activity events alone, so a trip event is asked for
        // separately.
        Assert.Contains(content.Events.Pool, e => e.Json.EventType.Contains("<trip>"));
    }

    /// <summary>
    /// Plays one shipped entry from button to event. The log and panel text are built from two
    /// pieces of content, the entry's message and the event's text, and this shows them joined.
    /// </summary>
    [Fact]
    public void Each_entry_s_events_follow_it_with_its_message_in_front()
    {
        using var game = Game(out var dice, age: 30, bank: 100_000);
        var a = game.Activities();
        var events = game.Screen.Events;
        // An activity's events are reachable through allEvents but are missing from events, the
        // list this test expects to be free of them.
        Assert.All(a.activity.SelectMany(e => e.events), ev => Assert.DoesNotContain(ev, events.events));
        Assert.All(a.activity.SelectMany(e => e.events), ev => Assert.Contains(ev, events.allEvents));
        var bowling = a.activity.First(e => e.activity == "Bowling");
        // The order matters here: the index scripted below picks from this list, so 1 means the
        // stuck ball.
        Assert.Equal(["act-bowling-next-lane", "act-bowling-stuck-ball"], bowling.events.Select(e => e.eventName));
        game.Open("leisure");
        // A roll of 0 is the one that attaches an event to the popup; 1 or 2 would leave the popup
        // with nothing to follow it.
        dice.Then(0);
        game.Press(bowling);
        // The event is drawn when the popup closes and not when the entry is pressed, so its index
        // must be queued before this click.
        dice.Then(1);
        Assert.True(game.ActivitiesPage().notificationCloseButton.Click());
        game.Frame();
        Assert.Equal("At the bowling alley, your ball gets stuck halfway down the lane and the machine starts beeping.", events.eventText);
    }

    /// <summary>
    /// Walks through the pages as a player would and does each entry once in a single game. Items,
    /// a car and plenty of money are given first, so that a refused click points to the content or
    /// the page and not to the player's means.
    /// </summary>
    [Fact]
    public void Every_shipped_entry_can_be_done_once()
    {
        using var game = Game(out _, age: 40, bank: 1_000_000);
        var a = game.Activities();
        var assets = game.Screen.Assets;
        // Several entries can need the same item, so Distinct gives each item once.
        foreach (var item in a.activity.Where(e => e.requirement).Select(e => e.requiredItem).Distinct())
        {
            // Gift works on currentAsset, so the item has to be selected before the call.
            assets.currentAsset = assets.items.First(i => i.item == item);
            assets.Gift();
        }
        game.Screen.Assets.carsAssetts.Add(Owned.Car(game));
        foreach (var page in ActivityPages.All)
        {
            game.Open(page.Name);
            if (page.Name == "driving")
            {
                // The lesson and the test are skipped because they do not follow the plain pattern
                // of paying the price and logging canAffordMessage.
                foreach (var d in game.Screen.Driving.drive.Where(d => !d.IsLessonOrTest))
                {
                    // The licence is set by hand, as this walk never takes the test, and the frame
                    // runs before the click so that the page can take in the change.
                    game.Screen.Driving.drivingLicence = true;
                    game.Frame();
                    long before = game.Player.bankBalance;
                    Assert.True(game.DriveButton(d).Click(), d.activity);
                    Assert.Equal(before - d.price, game.Player.bankBalance);
                    Assert.Equal(d.canAffordMessage, game.Log[^1]);
                }
            }
            else
            {
                foreach (var e in a.activity.Where(e => page.Categories.Contains(e.category)))
                {
                    long before = game.Player.bankBalance;
                    // Happiness is put back to 50 for each entry, so the gains of earlier entries
                    // do not pile up towards the top of the bar.
                    game.Player.happieness = 50;
                    Assert.Equal(e.Caption(), game.EntryCaption(e).Text);
                    Assert.True(game.EntryButton(e).Click(), e.activity);
                    // The dice are not scripted here, so the click may have attached an event.
                    // Setting the count to 0 drops it, and no event panel opens in the middle of
                    // the walk.
                    game.Activities().eventsAfterPopup = 0;
                    if (e.yearlyActivity)
                    {
                        // Pressing a yearly entry only starts it: the log gets messageB, and the
                        // price and the done-line are checked after Age below.
                        Assert.True(e.doingActivity, e.activity);
                        Assert.Equal(e.messageB, game.Log[^1]);
                        game.Frame();
                        // A running entry's caption turns into an offer to stop. The Gym is the
                        // one name that reads with "to the" in it.
                        Assert.StartsWith(e.activity == "Gym" ? "Stop going to the Gym (" : "Stop " + e.activity + " (", game.EntryCaption(e).Text);
                    }
                    else
                    {
                        // A one-off entry takes its price at the click, and exactly once.
                        Assert.Equal(before - e.price, game.Player.bankBalance);
                        // One of its done-lines, the same in the log and the popup.
                        Assert.Contains(game.Log[^1], e.doneLines);
                        Assert.Equal(game.Log[^1], game.PopupText());
                    }
                }
            }
            // The pages have a back button each, and the active one belongs to the page now open.
            // Settle lets the change of page finish before the next page is opened.
            game.Screen.SubPageBackButtons.First(b => b.ActiveInHierarchy).Click();
            game.Settle();
        }
        long bank = game.Player.bankBalance;
        int hours = a.weeklyHours;
        // The walk started each yearly entry and stopped none, so the hours in use must equal the
        // sum over them all.
        Assert.Equal(a.activity.Where(e => e.yearlyActivity).Sum(e => e.yearlyActivityDuration), hours);
        a.Age();
        // Age charges one year's price for each running entry. The cast makes the sum a long, the
        // type of the balance.
        Assert.Equal(bank - a.activity.Where(e => e.yearlyActivity).Sum(e => (long)e.price), game.Player.bankBalance);
        // Exactly one of an entry's done-lines may stand in the log: none would mean the year was
        // not played out, two that it was told twice.
        Assert.All(a.activity.Where(e => e.yearlyActivity), e => Assert.Single(e.doneLines, game.Log.Contains));
    }

    /// <summary>
    /// Reads a content file embedded in the game's assembly. It gives null for a path that has no
    /// resource, which leaves the loader to deal with an absent file.
    /// </summary>
    private static string? Shipped(string path)
    {
        using var s = typeof(GameContent).Assembly.GetManifestResourceStream("Quillmere.Content." + path);
        return s is null ? null : new StreamReader(s).ReadToEnd();
    }

    /// <summary>
    /// The fields of a valid one-off entry without the braces around them, so that a case can
    /// append a field or replace one and spoil just that.
    /// </summary>
    private const string Good = "\"activity\": \"Kite Flying\", \"category\": \"leisure\", \"age\": 6, \"price\": 0, \"type\": \"happieness\", " +
                                "\"messageY\": \"You flew a kite\", \"messageN\": \"You cannot afford a kite\"";
    /// <summary>
    /// Valid but for messageC, which is left out on purpose: the first choir case expects that
    /// complaint, and the later ones add the field so that loading gets as far as their own fault.
    /// </summary>
    private const string Yearly = "\"activity\": \"Choir\", \"category\": \"lessons\", \"age\": 6, \"price\": 100, \"type\": \"singing\", " +
                                  "\"messageY\": \"A year of choir\", \"messageN\": \"No choir\", \"yearlyActivity\": true, \"yearlyActivityDuration\": 2, " +
                                  "\"messageA\": \"You left the choir\", \"messageB\": \"You joined the choir\"";

    /// <summary>
    /// Each row holds the file to replace, its new text, the entry the error must name and a piece
    /// of its message. For example, changing the kite's age from 6 to 4 must give "opens at 6",
    /// since the leisure page is closed to a child of 4.
    /// </summary>
    public static TheoryData<string, string, string, string> Broken => new()
    {
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good.Replace("happieness\"", "charisma\"") + " } ] }", "activity 'Kite Flying'", "\"type\"" },
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good + ", \"requiredItem\": \"Kite\" } ] }", "activity 'Kite Flying'", "not sold" },
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good + ", \"requiredItem\": \"Raincoat\" } ] }", "activity 'Kite Flying'", "never owned" },
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good.Replace("\"leisure\"", "\"sport\"") + " } ] }", "activity 'Kite Flying'", "not shown by any page" },
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good.Replace("\"age\": 6", "\"age\": 4") + " } ] }", "activity 'Kite Flying'", "opens at 6" },
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good.Replace(", \"price\": 0", "") + " } ] }", "activity 'Kite Flying'", "\"price\"" },
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good.Replace("\"leisure\"", "\"activities\"") + " } ] }", "activity 'Kite Flying'", "inviteMessage" },
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good + ", \"messageA\": \"Stopped\" } ] }", "activity 'Kite Flying'", "only for a yearly" },
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good + " }, { " + Good + " } ] }", "activity 'Kite Flying'", "used by another" },
        { "Activities/leisure.json", "{ \"activities\": [ { " + Good + ", \"colour\": 3 } ] }", "activities[0].colour", "not valid" },
        { "Activities/lessons.json", "{ \"activities\": [ { " + Yearly + " } ] }", "activity 'Choir'", "messageC" },
        { "Activities/lessons.json", "{ \"activities\": [ { " + Yearly.Replace("\"yearlyActivityDuration\": 2", "\"yearlyActivityDuration\": 0") + ", \"messageC\": \"x\" } ] }", "activity 'Choir'", "weekly hours" },
        { "Activities/lessons.json", "{ \"activities\": [ { " + Yearly + ", \"messageC\": \"x\", \"requiredItem\": \"Keyboard\" } ] }", "activity 'Choir'", "messageD" },
        { "Activities/trips.json", "{ \"activities\": [] }", "trips", "no entry" },
        { "Activities/setup.json", "{ \"files\": [\"leisure.json\", \"trips.json\"], \"availableJackpots\": 0 }", "availableJackpots", "above 0" },
        { "Activities/shopping.json", "{ \"activities\": [ { " + Good + ", \"eventMessage\": \"Up a hill,\", \"events\": [\"no-such-event\"] } ] }", "activity 'Kite Flying'", "not an event" },
        { "Activities/shopping.json", "{ \"activities\": [ { " + Good + ", \"events\": [\"act-bowling-stuck-ball\"] } ] }", "activity 'Kite Flying'", "eventMessage" },
        { "Activities/shopping.json", "{ \"activities\": [ { " + Good + ", \"eventMessage\": \"Up a hill,\", \"events\": [\"pastime-friend-trip\"] } ] }", "activity 'Kite Flying'", "draws another activity" },
        { "Activities/lessons.json", "{ \"activities\": [ { " + Yearly + ", \"messageC\": \"x\", \"eventMessage\": \"In choir,\", \"events\": [\"act-bowling-stuck-ball\"] } ] }", "activity 'Choir'", "never a yearly" },
        { "Activities/driving.json", "{ \"drive\": [ { \"activity\": \"Driving Lesson\", \"age\": 17, \"price\": 5, \"canAffordMessage\": \"a\", \"cannotAffordMessage\": \"b\" } ] }", "Driving Test", "needs this entry" },
        { "Activities/driving.json", "{ \"drive\": [ { \"activity\": \"Driving Test\", \"age\": 16, \"price\": 5 } ] }", "drive 'Driving Test'", "opens at 17" },
        { "Activities/driving.json", "{ \"drive\": [ { \"activity\": \"Driving Test\", \"age\": 17, \"price\": 5 }, { \"activity\": \"Cruise\", \"age\": 17, \"price\": 5 } ] }", "drive 'Cruise'", "canAffordMessage" },
    };

    [Theory, MemberData(nameof(Broken))]
    public void Broken_entries_fail_at_load_naming_the_file_and_entry(string file, string text, string entry, string problem)
    {
        // Only the named file is replaced. The others come from the shipped content, so references
        // from the faulty text to items, events and pages are checked against real data.
        string? Read(string path) => path == file ? text : Shipped(path);
        var e = Assert.Throws<ContentException>(() => GameContent.Load(Read));
        // An empty trips file is the exception: the fault is a category without entries, not a bad
        // entry, so it is reported against the setup file.
        Assert.Equal(entry == "trips" ? "Activities/setup.json" : file, e.File);
        Assert.Equal(entry, e.Entry);
        Assert.Contains(problem, e.Message);
    }
}
