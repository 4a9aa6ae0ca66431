/*
 * Checks the achievements from their content file to the popup, the life story and the record file
 * that outlasts a life. The loading tests swap in a broken achievements file and expect a
 * ContentException naming the entry. The game tests change the player or the log, let a frame or
 * Check look for what has been earned, and then read Earned for the present life or Record for all
 * lives. The last tests work on AchievementRecord alone, in temporary folders that they delete.
 */
using System.Text;
using Quillmere.Core;
using Quillmere.Story;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Story;

public class AchievementTests
{
    private static string RecordPath(TestGame g) => Path.Combine(g.Folder, AchievementRecord.FileName);

    /// <summary>
    /// A popup without that label gives an empty text, so it stays in the list and cannot pass for
    /// an achievement.
    /// </summary>
    private static List<string> Popups(TestGame g) =>
        g.Screen.SmallPopups().Select(w => (w.Find("notificationObjectText") as Label)?.Text ?? "").ToList();

    private static Achievements Of(TestGame g) => g.Manager.Story.Achievements;

    [Fact]
    public void The_shipped_achievements_are_many_and_each_named_once()
    {
        var all = GameContent.LoadShipped().Achievements;
        Assert.True(all.Count >= 30, all.Count + " achievements");
        Assert.Equal(all.Count, all.Select(a => a.Id).Distinct().Count());
        // Index has to equal the position in the list, without gaps and starting from 0.
        Assert.Equal(Enumerable.Range(0, all.Count), all.Select(a => a.Index));
        foreach (var id in (string[])["degree", "first-million", "golden-wedding", "hit-song", "sold-for-a-fortune", "hundredth-birthday", "first-time-pass"])
            Assert.Contains(id, all.Select(a => a.Id));
    }

    /// <summary>
    /// An entry without an id is named by its position, counted from 0. The test puts a sound entry
    /// in front, so the broken one is "#1".
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        // the entry as written, the entry the message names, its problem
        { """{ "id": "x", "title": "X", "text": "x", "when": "height", "atLeast": 3 }""", "x", "\"when\" is one of" },
        { """{ "id": "x", "title": "X", "text": "x", "when": "bank" }""", "x", "\"atLeast\" is missing" },
        { """{ "id": "x", "title": "X", "text": "x", "when": "bank", "atLeast": 0 }""", "x", "\"atLeast\" is a whole number from 1" },
        { """{ "id": "x", "title": "X", "text": "x", "when": "log" }""", "x", "\"line\" is missing" },
        { """{ "id": "x", "title": "X", "text": "x", "when": "retired", "line": "You" }""", "x", "\"line\" is only for \"log\"" },
        { """{ "id": "x", "title": "", "text": "x", "when": "retired" }""", "x", "\"title\" is empty" },
        { """{ "id": "x", "title": "X\u2019s", "text": "x", "when": "retired" }""", "x", "\"title\" holds a character other than plain ASCII" },
        { """{ "id": "X Y", "title": "X", "text": "x", "when": "retired" }""", "X Y", "an id is lower-case letters, digits and dashes" },
        { """{ "title": "X", "text": "x", "when": "retired" }""", "#1", "\"id\" is missing" },
        { """{ "id": "x", "title": "X", "text": "x", "when": "age", "atLeast": 3, "line": "You" }""", "x", "\"line\" is only for \"log\"" },
    };

    [Theory, MemberData(nameof(Broken))]
    public void A_broken_achievement_stops_the_load_naming_the_file_and_entry(string entry, string named, string problem)
    {
        var json = """{ "achievements": [ { "id": "fine", "title": "Fine", "text": "Fine.", "when": "retired" }, """ + entry + " ] }";
        // The achievements file alone is replaced and the rest is read as shipped, so the
        // exception can come from nothing but the entry under test.
        var e = Assert.Throws<ContentException>(() => GameContent.Load(p => p == AchievementContent.File ? json : ShippedContent.Read(p)));
        Assert.Equal((AchievementContent.File, named), (e.File, e.Entry));
        Assert.Contains(problem, e.Message);
    }

    [Fact]
    public void Twice_the_same_id_stops_the_load()
    {
        var json = """{ "achievements": [ { "id": "a", "title": "A", "text": "A.", "when": "retired" }, { "id": "a", "title": "B", "text": "B.", "when": "retired" } ] }""";
        // Each entry is sound by itself, so the fault shows when the second is compared with the
        // ids before it.
        var e = Assert.Throws<ContentException>(() => GameContent.Load(p => p == AchievementContent.File ? json : ShippedContent.Read(p)));
        Assert.Equal(("a", "Content file 'Achievements/achievements.json', entry 'a': the id is used twice"), (e.Entry, e.Message));
    }

    [Fact]
    public void An_achievement_earned_pops_up_once_shows_on_the_life_story_and_is_kept_across_lives()
    {
        using var g = new TestGame(new ScriptedRandom(5));
        g.Frame();
        // One year short of the achievement, with a frame to show that 17 earns nothing. The next
        // year then crosses the limit through the ordinary button.
        g.Player.age = 17;
        g.Frame();
        Assert.DoesNotContain(Popups(g), t => t.StartsWith("Achievement", StringComparison.Ordinal));

        g.Press("nextYearButton");
        g.Screen.Events.CloseEvent();
        g.Frame();
        Assert.Equal(["Achievement: Coming of Age. Reached eighteen."], Popups(g).Where(t => t.StartsWith("Achievement", StringComparison.Ordinal)));
        // The record is a header line and then one id to a line, each ended by a line feed. It is
        // already on disk at this point, without any separate save by the test.
        Assert.Equal("QMAC 1\ncoming-of-age\n", File.ReadAllText(RecordPath(g)));
        g.Frame();
        Assert.Single(Popups(g), t => t.StartsWith("Achievement", StringComparison.Ordinal));

        g.Press("playerButton");
        g.Settle();
        g.Press("lifeStoryButton");
        g.Settle();
        int all = Of(g).All.Count;
        Assert.Equal("1 of " + all + " in this life, 1 across all lives", ((Label)g.Root.Find("lifeStoryAchievementsCount")!).Text);
        Assert.Equal(["Coming of Age: Reached eighteen."], g.Root.Find("lifeStoryAchievementLines")!.Children.Select(c => ((Label)c).Text));

        // The life restored has it already: no popup again.
        using (var again = new TestGame(new ScriptedRandom(5), folder: g.Folder))
        {
            again.Settle();
            Assert.DoesNotContain(Popups(again), t => t.StartsWith("Achievement", StringComparison.Ordinal));
            // The second game uses the same folder, so it finds both the saved life and the
            // record. What was earned has to come back with the life, and without being announced
            // as new.
            Assert.Equal(["coming-of-age"], Of(again).Earned(again.Manager).Select(a => a.Id));
        }

        // A new life from the settings starts with none of its own, and the count across lives stays.
        g.Press("lifeStoryBack");
        g.Settle();
        g.Press("settingsButton");
        g.Settle();
        g.Press("randomLifeButton");
        g.Press("confirmationConfirmButton");
        g.Settle();
        Assert.Equal(0, g.Player.age);
        Assert.Empty(Of(g).Earned(g.Manager));
        // Earned follows the life and is empty again, while Record belongs to the folder and keeps
        // the id.
        Assert.Equal(["coming-of-age"], Of(g).Record.Ids);
    }

    /// <summary>
    /// Each pair lies on either side of a limit: 54 - 30 = 24 years earns nothing and 25 the silver
    /// wedding; 49 is still silver alone and 50 adds the golden one.
    /// </summary>
    public static TheoryData<int, int, string[]> Weddings => new()
    {
        // married at, age now, earned
        { 30, 54, [] },
        { 30, 55, ["silver-wedding"] },
        { 30, 79, ["silver-wedding"] },
        { 30, 80, ["silver-wedding", "golden-wedding"] },
    };

    [Theory, MemberData(nameof(Weddings))]
    public void The_years_married_are_counted_from_the_wedding_in_the_log(int at, int now, string[] earned)
    {
        using var g = new TestGame(new ScriptedRandom(5));
        g.Frame();
        var m = g.Manager;
        var spouse = g.Screen.Relationships.AddPartner();
        spouse.marriedToPlayer = true;
        // The year heading has to come before the wedding line, because the age at the wedding is
        // taken from the heading it stands under. Here that is 30, and the years married are the
        // present age less that.
        m.EventBold("2040 - " + at + " Years Old");
        m.Event("You are now married to " + spouse.FullName);
        g.Player.age = now;
        g.Frame();
        Of(g).Check(m);
        Assert.Equal(earned, Of(g).Earned(g.Manager).Select(a => a.Id).Where(id => id.EndsWith("-wedding", StringComparison.Ordinal)));
        // Without the partner alive there is no marriage to count.
        using var widowed = new TestGame(new ScriptedRandom(5));
        widowed.Frame();
        var late = widowed.Screen.Relationships.AddPartner();
        (late.marriedToPlayer, late.dead) = (true, true);
        widowed.Manager.EventBold("2040 - " + at + " Years Old");
        widowed.Manager.Event("You are now married to " + late.FullName);
        widowed.Player.age = now;
        Of(widowed).Check(widowed.Manager);
        // The log is the same as for the living couple, so the difference comes from the partner
        // being dead.
        Assert.DoesNotContain(Of(widowed).Earned(widowed.Manager), a => a.Id.EndsWith("-wedding", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_licence_counts_as_first_time_only_with_no_test_failed_before(bool failedBefore, bool earned)
    {
        using var g = new TestGame(new ScriptedRandom(5));
        g.Frame();
        var m = g.Manager;
        if (failedBefore)
        {
            // Counting the same key again raises the number on the one note, so two failed tests
            // give a single note with 2. One such note is enough to rule out the first-time pass.
            m.Story.Count(m, Achievements.FailedTestNote);
            m.Story.Count(m, Achievements.FailedTestNote);
            // However many tests fail, they are one note.
            Assert.Equal(new HistoryNote(Achievements.FailedTestNote, 2, ""), Assert.Single(m.Story.Notes(m), n => n.Key == Achievements.FailedTestNote));
        }
        m.drivingScript.drivingLicence = true;
        Of(g).Check(m);
        Assert.Equal(earned, Of(g).Earned(g.Manager).Any(a => a.Id == "first-time-pass"));
    }

    /// <summary>
    /// Windows line ends are accepted, and a repeated or unknown id is dropped without losing the
    /// others. A different number in the header, or no header at all, makes the whole file count as
    /// empty.
    /// </summary>
    public static TheoryData<string, string[]> Records => new()
    {
        // the file, the ids read from it
        { "QMAC 1\ndegree\nfirst-million\n", ["degree", "first-million"] },
        { "QMAC 1\r\ndegree\r\ndegree\r\nno-such-thing\r\n", ["degree"] },
        { "QMAC 2\ndegree\n", [] },
        { "degree\n", [] },
        { "", [] },
    };

    [Theory, MemberData(nameof(Records))]
    public void The_record_of_all_lives_keeps_only_known_ids_once(string file, string[] ids)
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-record-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, AchievementRecord.FileName), file);
            var record = new AchievementRecord(folder);
            record.Read(GameContent.LoadShipped().Achievements);
            Assert.Equal(ids, record.Ids);
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void A_record_too_large_or_not_text_counts_as_none_and_is_written_afresh()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-record-").FullName;
        try
        {
            var path = Path.Combine(folder, AchievementRecord.FileName);
            var all = GameContent.LoadShipped().Achievements;
            // The last two bytes are not valid UTF-8. They spoil the whole file, so even the sound
            // "degree" line before them is not taken over.
            File.WriteAllBytes(path, [.. Encoding.UTF8.GetBytes("QMAC 1\ndegree\n"), 0xFF, 0xFE]);
            var bad = new AchievementRecord(folder);
            bad.Read(all);
            Assert.Empty(bad.Ids);
            // 70 x 1024 = 71,680 characters after a sound beginning, which is over the size the
            // record accepts. The file is refused as a whole and not read up to the limit.
            File.WriteAllText(path, "QMAC 1\ndegree\n" + new string('x', 70 * 1024));
            var big = new AchievementRecord(folder);
            big.Read(all);
            Assert.Empty(big.Ids);
            Assert.True(big.Add("hit-song", all));
            // Adding after a refused read writes the file anew from the ids in memory, so the old
            // "degree" line is gone along with the filler.
            Assert.Equal("QMAC 1\nhit-song\n", File.ReadAllText(path));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
