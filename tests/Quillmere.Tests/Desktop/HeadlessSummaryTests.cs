using Quillmere.Tests.Support;

namespace Quillmere.Tests.Desktop;

public class HeadlessSummaryTests
{
    /// <summary>
    /// Fails with the program's error text on a nonzero exit, and also when more or less than one
    /// non-empty line was printed.
    /// </summary>
    private static string Line(DesktopProcess.Result run)
    {
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        return Assert.Single(run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_headless_run_ends_with_the_years_it_lived_the_age_and_where_the_save_is()
    {
        var folder = DesktopProcess.TempFolder();
        try
        {
            // All three runs share this folder, so the age carries over: 0, then 0 + 1 = 1, then 1
            // + 2 = 3.
            var data = Path.Combine(folder, "data");
            var save = Path.Combine(data, "Quillmere.data");
            Assert.Equal($"Quillmere: lived 0 years in this run; age 0, alive; the save is {save}",
                Line(DesktopProcess.Run("--headless", "--frames", "3", "--seed", "4", "--data-dir", data)));
            Assert.Equal($"Quillmere: lived 1 year in this run; age 1, alive; the save is {save}",
                Line(DesktopProcess.Run("--headless", "--years", "1", "--seed", "4", "--data-dir", data)));
            // A restored life counts only the years of this run.
            Assert.Equal($"Quillmere: lived 2 years in this run; age 3, alive; the save is {save}",
                Line(DesktopProcess.Run("--headless", "--years", "2", "--seed", "4", "--data-dir", data)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_life_that_ends_in_a_headless_run_gives_the_death_line()
    {
        var folder = DesktopProcess.TempFolder();
        try
        {
            var data = Path.Combine(folder, "data");
            // No one lives past fitness + health + 99 (at most 299), so four hundred years end every life.
            // This seed's life ends by natural causes rather than in a life event.
            var line = Line(DesktopProcess.Run("--headless", "--years", "400", "--seed", "1", "--data-dir", data));

            // The age is read from the save the run left, so the test does not fix how long this
            // seed lives. The life began in that run, so years lived and age are the same number.
            using var saved = new TestGame(folder: data);
            saved.Frame();
            Assert.True(saved.Player.dead);
            int age = saved.Player.age;
            Assert.Equal($"Quillmere: lived {age} years in this run; age {age}, dead (You have died from natural causes at {age} years old); "
                         + $"the save is {Path.Combine(data, "Quillmere.data")}", line);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_life_ended_by_a_life_event_gives_that_events_line()
    {
        using var game = new TestGame();
        game.Frame();
        // The text given to Event before Dead is what the summary must show as the cause; the 0
        // passed to Summary is the count of years lived.
        game.Manager.Event("A wave takes you off the pier and you are never seen again.");
        game.Manager.Dead();
        game.Frame();

        var summary = Quillmere.Desktop.HeadlessRunner.Summary(game.Game, 0);

        Assert.StartsWith("Quillmere: lived 0 years in this run; age 0, dead (A wave takes you off the pier and you are never seen again.); the save is ", summary);
    }

    /// <summary>
    /// Three lives of one family played by the program: the run ends with the family, each life
    /// carried on by a child, the last ending as it ended; a start after it restores the last life
    /// and its family without changing a byte of either.
    /// </summary>
    [Fact]
    public void A_headless_family_of_three_lives_ends_with_its_family_and_restores_unchanged()
    {
        var folder = DesktopProcess.TempFolder();
        try
        {
            var run = DesktopProcess.Run("--headless", "--generations", "3", "--seed", "2", "--data-dir", folder);
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            var lines = run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToList();
            Assert.Equal(5, lines.Count);
            Assert.StartsWith("Quillmere: lived ", lines[0]);
            Assert.Equal("Quillmere: the family, 3 lives:", lines[1]);
            var carried = new System.Text.RegularExpressions.Regex(@"^  [^(]+ \(\d{4} to \d{4}\), inherited [\d,]+\.\d\d, carried on by [^(]+ \(\d+\)$");
            Assert.Matches(carried, lines[2]);
            Assert.StartsWith("  ", lines[3]);
            Assert.Matches(carried, lines[3]);
            Assert.Matches(@"^  [^(]+ \(born \d{4}\), inherited [\d,]+\.\d\d, (died|alive) at \d+$", lines[4]);
            // The first life inherited nothing; the lives after it each what their parent's will gave them.
            Assert.Contains("inherited 0.00, carried on by", lines[2]);

            string save = Path.Combine(folder, "Quillmere.data"), family = Path.Combine(folder, Quillmere.Story.Lineage.FileName);
            var (savedBytes, familyBytes) = (File.ReadAllBytes(save), File.ReadAllBytes(family));
            var again = DesktopProcess.Run("--headless", "--frames", "3", "--data-dir", folder);
            Assert.True(again.ExitCode == 0, $"exit {again.ExitCode}: {again.Error}");
            Assert.Equal(savedBytes, File.ReadAllBytes(save));
            Assert.Equal(familyBytes, File.ReadAllBytes(family));
            Assert.True(Quillmere.Story.LineageFormat.TryDecode(familyBytes, out _, out _, out var lives));
            Assert.Equal(2, lives.Count);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
