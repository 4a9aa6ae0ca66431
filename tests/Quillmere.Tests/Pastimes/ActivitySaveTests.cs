/*
 * Checks that the state of activities and driving survives a save, that a one-off entry is kept
 * from counting as running, and that two lives share authored entries but not running flags. The
 * save test plays one game, lets it write to its folder, then opens a second TestGame on that
 * folder and compares the two through SaveDataScript records built from their managers. An entry's
 * id doubles as its index in the activity array and in the saved doingActivity array, so the order
 * of entries has to match between the lives.
 */
using Quillmere.Core;
using Quillmere.Pastimes;
using Quillmere.Persistence;
using Quillmere.Tests.Persistence;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Pastimes;

public class ActivitySaveTests
{
    [Fact]
    public void Running_yearly_entries_the_hours_and_the_licence_come_back()
    {
        using var game = new TestGame(new SeededRandom(8));
        game.Frame();
        var a = game.Screen.Activities;
        var yearly = a.activity.Where(e => e.yearlyActivity).ToArray();
        Assert.True(yearly.Length >= 3);
        var withItem = yearly.First(e => e.requirement);
        // One entry without an item and one with, so that both ways of starting are saved; the
        // third, idle, has to come back as not running.
        var running = new[] { yearly.First(e => !e.requirement), withItem };
        var idle = yearly.First(e => !running.Contains(e));
        game.Player.age = 30;
        game.Player.bankBalance = 100_000;
        var assets = game.Screen.Assets;
        assets.currentAsset = assets.items.First(i => i.item == withItem.requiredItem);
        // Two items of the same name are given, so the end of the test can tell which of them the
        // restored entry holds.
        assets.Gift();
        assets.Gift();
        foreach (var e in running)
        {
            game.Open(ActivityPages.For(e.category)!.Name);
            game.Press(e);
            game.ActivitiesPage().notificationPanel.Hide();
            game.Screen.SubPageBackButtons.First(b => b.ActiveInHierarchy).Click();
            game.Settle();
        }
        Assert.All(running, e => Assert.True(e.doingActivity));
        int hours = running.Sum(e => e.yearlyActivityDuration);
        // The extra 7 hours set the total apart from the sum of the running entries, so a load
        // that merely added up their durations would fail here.
        a.weeklyHours += 7;
        a.fitnessCap = 17;
        a.currentId = idle.id;
        // With an id of zero, a currentId that was never restored would look the same as one that
        // was.
        Assert.NotEqual(0, idle.id);
        game.Screen.Driving.drivingLicence = true;
        // The changes stand for the actions that would make them.
        LifeChanges.Mark();
        game.Frame();
        game.Frame();
        var saved = new SaveDataScript(game.Manager);
        Assert.Equal((hours + 7, 17, idle.id, true), (saved.weeklyHours, saved.fitnessCap, saved.currentActivityId, saved.drivingLicence));
        Assert.Equal(a.activity.Select(e => running.Contains(e)).ToArray(), saved.doingActivity);

        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        // The other seed keeps matching values from being put down to the same dice; the folder is
        // what ties this game to the first.
        again.Frame();
        var b = again.Screen.Activities;
        Assert.Equal(a.activity.Select(e => e.doingActivity).ToArray(), b.activity.Select(e => e.doingActivity).ToArray());
        Assert.Equal((hours + 7, 17, idle.id), (b.weeklyHours, b.fitnessCap, b.currentId));
        Assert.True(again.Screen.Driving.drivingLicence);
        RecordAssert.Equal(saved, new SaveDataScript(again.Manager));

        // The restored entry wears an item of its name: the one a check would find now, the later one.
        var restoredWith = b.activity[withItem.id];
        Assert.Same(again.Screen.Assets.assets[^1], restoredWith.usedAsset);
        // One yearly step wears the held item by one point, which leaves the earlier item at 100
        // and the later at 99.
        b.Age();
        Assert.Equal([100, 99], again.Screen.Assets.assets.Select(x => x.condition).ToArray());
    }

    [Fact]
    public void A_one_off_entry_is_never_saved_as_running()
    {
        using var game = new TestGame(new SeededRandom(8));
        game.Frame();
        var a = game.Screen.Activities;
        var oneOff = a.activity.First(e => !e.yearlyActivity);
        oneOff.doingActivity = true;
        var saved = new SaveDataScript(game.Manager);
        Assert.False(saved.doingActivity[oneOff.id]);

        // The flag is forced into the record so that the restoring side is tested by itself:
        // RestoreFrom has to turn down a running one-off entry even when the record claims one.
        saved.doingActivity[oneOff.id] = true;
        var fresh = new TestGame(new SeededRandom(2));
        using (fresh)
        {
            fresh.Frame();
            var b = fresh.Screen.Activities;
            b.RestoreFrom(saved);
            Assert.False(b.activity[oneOff.id].doingActivity);
        }
    }
    [Fact]
    public void Two_lives_point_at_the_same_authored_entries_and_keep_their_own_running_flags()
    {
        using var one = new TestGame(new SeededRandom(1));
        using var two = new TestGame(new SeededRandom(2));
        var (a, b) = (one.Screen.Activities.activity, two.Screen.Activities.activity);
        Assert.Equal(a.Length, b.Length);
        for (int i = 0; i < a.Length; i++)
        {
            // The wrapper differs per life because it carries doingActivity, while the authored
            // data behind it is one shared object.
            Assert.NotSame(a[i], b[i]);
            Assert.Same(a[i].authored, b[i].authored);
            Assert.Equal((i, i), (a[i].id, b[i].id));
        }
        int yearly = Array.FindIndex(a, e => e.yearlyActivity);
        Assert.True(yearly >= 0);
        a[yearly].doingActivity = true;
        Assert.False(b[yearly].doingActivity);

        var (da, db) = (one.Screen.Driving.drive, two.Screen.Driving.drive);
        Assert.Equal(da.Length, db.Length);
        for (int i = 0; i < da.Length; i++)
        {
            Assert.NotSame(da[i], db[i]);
            Assert.Same(da[i].authored, db[i].authored);
        }
        Assert.Contains(da, d => d.activity == DriveScript.Test);
    }
}
