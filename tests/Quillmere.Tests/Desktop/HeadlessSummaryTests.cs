/*
 * Checks the single line a headless run prints about the life it played. Two tests run the real
 * program through DesktopProcess and compare its output; the last builds a TestGame in this
 * process and calls HeadlessRunner.Summary directly. The save in the data folder links the steps:
 * a later run, or a TestGame opened on the same folder, picks up the life left there.
 */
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
}
