/*
 * Runs one window test in a child process with the display variables unset and reads the runner's
 * exit code and summary line. The skip or failure thus comes from WindowDisplay as a real run
 * would report it, and the outcome depends only on the require variable passed in.
 */
namespace Quillmere.Tests.Desktop;

/// <summary>How a window test reports a machine without a display: run through this test program itself.</summary>
public class WindowDisplayTests
{
    private const string WindowTest = "Quillmere.Tests.Desktop.WindowTests.The_window_runs_120_frames_and_saves_a_screenshot_of_the_game_screen";

    /// <summary>
    /// CI is cleared too, because WindowDisplay.Required also accepts CI=true: on a build machine
    /// the child would otherwise fail where the first test expects a skip.
    /// </summary>
    private static DesktopProcess.Result RunWindowTestWithoutDisplay(string? require) =>
        DesktopProcess.RunAssembly(typeof(WindowDisplayTests).Assembly.Location, ["-method", WindowTest, "-noColor", "-noLogo"],
            new Dictionary<string, string?>
            {
                ["DISPLAY"] = null,
                ["WAYLAND_DISPLAY"] = null,
                ["CI"] = null,
                [WindowDisplay.RequireVariable] = require,
            });

    [Fact]
    public void Without_a_display_a_window_test_is_reported_skipped_not_passed()
    {
        var run = RunWindowTestWithoutDisplay(require: null);
        Assert.True(run.ExitCode == 0, run.Output + run.Error);
        Assert.Contains("Total: 1, Errors: 0, Failed: 0, Skipped: 1", run.Output);
        Assert.Contains("no display is set", run.Output);
    }

    [Fact]
    public void Where_a_display_is_required_a_missing_one_fails_the_window_test()
    {
        var run = RunWindowTestWithoutDisplay(require: "1");
        Assert.NotEqual(0, run.ExitCode);
        Assert.Contains("Total: 1, Errors: 0, Failed: 1, Skipped: 0", run.Output);
        Assert.Contains("The window tests must run here", run.Output);
    }
}
