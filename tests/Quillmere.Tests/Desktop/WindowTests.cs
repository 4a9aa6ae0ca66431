/*
 * Starts the desktop program as a child process and judges it by its exit code, its error output
 * and the files it leaves. The screenshot test uses the display the machine offers, the two server
 * tests bring up their own VirtualDisplay and go through OpenWindow, and the headless test needs
 * no display. Each run gets a temporary folder that is deleted in a finally block, so a failed
 * assertion leaves nothing behind.
 */
using Quillmere.Desktop.Window;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Tests.Desktop;

public class WindowTests
{
    [Fact]
    public void The_window_runs_120_frames_and_saves_a_screenshot_of_the_game_screen()
    {
        WindowDisplay.Require();
        var folder = DesktopProcess.TempFolder();
        try
        {
            var png = Path.Combine(folder, "shot.png");
            var run = DesktopProcess.Run("--frames", "120", "--screenshot", png, "--data-dir", Path.Combine(folder, "data"), "--seed", "3");
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            Assert.True(File.Exists(png));

            // The image lives in raylib's native memory, which the garbage collector does not
            // free, hence the inner try and finally around each use of it.
            var image = Raylib.LoadImage(png);
            try
            {
                Assert.True(image.Width > 100 && image.Height > 100);
                var view = CanvasView.Fit(image.Width, image.Height);
                // Takes canvas units, not pixels: the view fitted to the picture's size maps them,
                // so the sample points hold at whatever size the window opened. Channels go from
                // 0..255 to the 0..1 range of Colour.
                Colour At(float x, float y)
                {
                    var p = view.ToWindow(x, y);
                    var c = Raylib.GetImageColor(image, (int)p.X, (int)p.Y);
                    return new Colour(c.R / 255f, c.G / 255f, c.B / 255f);
                }
                // The top bar, the page behind the log card and the age-up button, where the game screen puts them.
                AssertNear(Theme.Header, At(270, 4));
                AssertNear(Theme.Page, At(4, 300));
                AssertNear(Theme.Accent, At(60, 860));
                // Three matching samples could still come from a bare background, so the picture
                // must also hold many colours. Every seventh pixel in both directions is enough: a
                // 540 by 960 picture gives 78 by 138 samples. Each colour is packed into one
                // number so that the set counts it once.
                var distinct = new HashSet<uint>();
                for (int y = 0; y < image.Height; y += 7)
                    for (int x = 0; x < image.Width; x += 7)
                    {
                        var c = Raylib.GetImageColor(image, x, y);
                        distinct.Add((uint)(c.R << 16 | c.G << 8 | c.B));
                    }
                Assert.True(distinct.Count > 40, $"only {distinct.Count} colours: the picture is nearly blank");
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// A server that ends with its last client: any moment at which the program leaves it
    /// clientless before the window is open kills the start, every time.
    /// </summary>
    [Fact]
    public void The_window_opens_on_a_server_that_ends_when_its_last_client_leaves()
    {
        // Asks for the Xvfb program and not for a set display, since this test starts a server of
        // its own.
        WindowDisplay.RequireXvfb();
        using var display = new VirtualDisplay("-terminate");
        var folder = DesktopProcess.TempFolder();
        try
        {
            var run = OpenWindow(display, Path.Combine(folder, "data"));
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A server that resets whenever it is left without clients, as a plain virtual display does.</summary>
    [Fact]
    public void The_window_starts_twenty_times_in_a_row_on_a_virtual_display()
    {
        WindowDisplay.RequireXvfb();
        // One server serves all twenty starts. Each program that exits leaves it without clients,
        // so the next start can meet it while it resets.
        using var display = new VirtualDisplay();
        // Failures are collected and not asserted at once, so the final message shows how many of
        // the twenty starts failed and which.
        var failures = new List<string>();
        for (int i = 0; i < 20; i++)
        {
            var folder = DesktopProcess.TempFolder();
            try
            {
                var run = OpenWindow(display, Path.Combine(folder, "data"));
                if (run.ExitCode != 0) failures.Add($"start {i + 1}: exit {run.ExitCode}: {run.Output.Trim()} {run.Error.Trim()}");
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        // Checked before the failures: if the server itself died, that explains the failed starts
        // better than their own output does.
        Assert.False(display.HasExited, "the virtual display ended");
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    /// <summary>
    /// Points the child at the test's own server. The Wayland variable is cleared so that a Wayland
    /// session on the machine cannot take the window instead.
    /// </summary>
    private static DesktopProcess.Result OpenWindow(VirtualDisplay display, string data) =>
        DesktopProcess.Run(["--frames", "3", "--data-dir", data, "--seed", "2"],
            new Dictionary<string, string?> { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null });

    [Fact]
    public void A_headless_life_of_eighty_years_exits_cleanly_and_keeps_its_data_folder()
    {
        var folder = DesktopProcess.TempFolder();
        try
        {
            var data = Path.Combine(folder, "data");
            var run = DesktopProcess.Run("--headless", "--years", "80", "--seed", "1", "--data-dir", data);
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            Assert.Equal("", run.Error);
            Assert.True(Directory.Exists(data));
            // The folder must be open to its owner alone, mode 700. Unix modes are not supported
            // on Windows, where reading one throws.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(data));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void AssertNear(Colour expected, Colour actual)
    {
        // Colours pass through 8-bit channels, so exact equality would be too strict. 0.03 of 255
        // is 7.65, which lets a channel be about seven steps off.
        const float tolerance = 0.03f;
        Assert.True(Math.Abs(expected.r - actual.r) < tolerance && Math.Abs(expected.g - actual.g) < tolerance
                    && Math.Abs(expected.b - actual.b) < tolerance, $"expected {expected}, found {actual}");
    }
}
