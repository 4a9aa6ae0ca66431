/*
 * Plays one seeded life with an automatic player and checks that activities, yearly entries,
 * driving and their events all turn up in it without being forced. The log is the main evidence:
 * each year's new lines are compared with the lines the content can produce. At the end the life
 * is saved and loaded into a second game, and both must give the same save data.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Persistence;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Pastimes;

public class ActivityLifeTests(ITestOutputHelper output)
{
    [Fact]
    public void A_seeded_life_of_70_years_does_activities_every_year_runs_a_yearly_one_passes_the_test_and_drives()
    {
        using var game = new TestGame(new SeededRandom(1));
        game.Frame();
        // The player's choices come from a generator of their own, so they do not use up rolls of
        // the game's.
        var play = new AutoPlayer(game.Game, new SeededRandom(1 ^ 0x5EED));
        var a = game.Screen.Activities;
        // Only one-off entries and drives count as done in a year; a yearly entry logs its line
        // without anyone pressing it.
        var said = a.activity.Where(e => !e.yearlyActivity).SelectMany(e => e.doneLines)
            .Concat(game.Screen.Driving.drive.Select(d => d.canAffordMessage)).ToHashSet();
        var yearlyRan = new HashSet<string>();
        int yearsWithActivities = 0;
        for (int year = 0; year < 70 && !game.Player.dead; year++)
        {
            int from = game.Log.Count;
            // A balance in the red refuses even a free entry, so only years that start out of it must have one.
            play.AnswerOpenPanels();
            bool solvent = game.Player.bankBalance >= 0;
            play.Year(interactions: 2);
            // Collected year by year, since an entry that ran for a while may have ended before
            // the life is examined.
            foreach (var e in a.activity.Where(e => e.doingActivity)) yearlyRan.Add(e.activity);
            bool did = game.Log.Skip(from).Any(said.Contains);
            if (did) yearsWithActivities++;
            // The check starts at 7, so the first years, when little is open to a child, may pass
            // without an activity.
            if (game.Player.age > 6 && solvent) Assert.True(did, $"no activity in the year to {game.Player.age}");
        }
        Assert.True(yearsWithActivities >= 60, $"activities in {yearsWithActivities} years");
        foreach (var line in game.Log.Where(l => !l.Contains("Years Old")).Take(300)) output.WriteLine(line);
        Assert.False(game.Player.dead);
        Assert.NotEmpty(yearlyRan);
        Assert.Contains(a.activity, e => e.yearlyActivity && e.doneLines.Any(game.Log.Contains));
        Assert.True(game.Screen.Driving.drivingLicence);
        Assert.Contains("You passed your driving test", game.Log);
        Assert.Contains(game.Log, l => game.Screen.Driving.drive.Any(d => !d.IsLessonOrTest && d.canAffordMessage == l));
        Assert.Contains(game.Log, l => l.StartsWith("You did not win the lottery", StringComparison.Ordinal) || l.StartsWith("You won ", StringComparison.Ordinal));
        // Events after activities carry their entry's words in front; trips and activities turn up in the year's events.
        Assert.Contains(game.Log, l => a.activity.Any(e => e.events.Count > 0 && l.StartsWith(e.eventMessage + " ", StringComparison.Ordinal)));
        var invited = a.activity.Where(e => e.category is "trips" or "activities").Select(e => e.inviteMessage).ToList();
        // Lines that begin with an entry's event message are ruled out first, so a match here must
        // come from an event that invites the player and not from one that follows an activity.
        Assert.Contains(game.Log, l => !a.activity.Any(e => l.StartsWith(e.eventMessage + " ", StringComparison.Ordinal)) && invited.Any(l.Contains));

        game.Frame();
        var saved = new SaveDataScript(game.Manager);
        // The second game opens the same folder with another seed, so equal data can only come
        // from what was saved and not from playing the same rolls again.
        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        again.Frame();
        RecordAssert.Equal(saved, new SaveDataScript(again.Manager));
    }
}
