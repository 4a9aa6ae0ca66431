/*
 * Runs the desktop program on a virtual X display that reports 192 dpi and checks that its window
 * is twice the canvas size, both in a screenshot and in the saved settings. SetResource writes the
 * density to the X server through Xlib, which must happen before the program starts. The first run
 * captures a PNG whose pixels are sampled at canvas positions; the second takes no screenshot, and
 * its settings file is read back.
 */
using System.Runtime.InteropServices;
using System.Text;
using Quillmere.Desktop.Platform;
using Quillmere.Desktop.Window;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Tests.Desktop;

/// <summary>A display at twice the usual density, as the X resource database tells a desktop's programs.</summary>
public class HighDensityWindowTests
{
    [Fact]
    public void On_a_2x_display_the_window_opens_at_twice_the_pixels_and_draws_the_canvas_across_all_of_them()
    {
        // Elsewhere the test returns at once and counts as passed; it needs Xvfb and libX11.
        if (!OperatingSystem.IsLinux()) return;
        WindowDisplay.RequireXvfb();
        // The server must keep the setting when the client that wrote it leaves.
        using var display = new VirtualDisplay("2560x2400x24", ["-noreset"]);
        // 96 dpi is the usual density, so 192 means scale 2, and a 540 x 960 canvas becomes 1080 x
        // 1920.
        SetResource(display.Name, "Xft.dpi:\t192\n");
        var folder = DesktopProcess.TempFolder();
        try
        {
            var data = Path.Combine(folder, "data");
            var png = Path.Combine(folder, "shot.png");
            // The null removes WAYLAND_DISPLAY from the child's environment, so a Wayland session
            // on the machine cannot draw the window away from the virtual display.
            var env = new Dictionary<string, string?> { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null };
            var run = DesktopProcess.Run(["--frames", "10", "--data-dir", data, "--seed", "3", "--screenshot", png], env);
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            var image = Raylib.LoadImage(png);
            try
            {
                Assert.Equal((1080, 1920), (image.Width, image.Height));
                var view = CanvasView.Fit(image.Width, image.Height);
                Assert.Equal(2, view.Scale);
                // Takes canvas units and reads the image pixel there: at scale 2 with no margin,
                // (536, 956) is pixel (1072, 1912), just inside the far corner. Channels go from
                // 0-255 to 0-1 to match Colour.
                Colour At(float x, float y)
                {
                    var p = view.ToWindow(x, y);
                    var c = Raylib.GetImageColor(image, (int)p.X, (int)p.Y);
                    return new Colour(c.R / 255f, c.G / 255f, c.B / 255f);
                }
                // The canvas's corners are where the game screen puts them: all of the framebuffer is drawn.
                Near(Theme.Header, At(4, 4));
                Near(Theme.Header, At(536, 956));
                Near(Theme.Page, At(4, 300));
                Near(Theme.Accent, At(60, 860));
            }
            finally
            {
                Raylib.UnloadImage(image);
            }

            // A run that is not a capture writes the window back in pixels.
            run = DesktopProcess.Run(["--frames", "3", "--data-dir", data, "--seed", "3"], env);
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            var saved = new DesktopDisplaySettings(new SettingsFile(data, new Quillmere.Core.NullDiagnosticLog())).Current.Window;
            // With no saved window both values are null, so the comparison fails instead of
            // throwing.
            Assert.Equal((1080, 1920), (saved?.Width, saved?.Height));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Each channel may be off by less than 0.05, about 12 steps of 255.
    /// </summary>
    private static void Near(Colour expected, Colour actual) =>
        Assert.True(Math.Abs(expected.r - actual.r) < 0.05f && Math.Abs(expected.g - actual.g) < 0.05f && Math.Abs(expected.b - actual.b) < 0.05f,
            $"expected {expected}, found {actual}");

    /// <summary>
    /// Displays, windows and atoms are pointer-sized in Xlib on 64-bit Linux, hence nint.
    /// </summary>
    [DllImport("libX11.so.6")] private static extern nint XOpenDisplay(string name);
    [DllImport("libX11.so.6")] private static extern nint XDefaultRootWindow(nint display);
    [DllImport("libX11.so.6")] private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);
    [DllImport("libX11.so.6")] private static extern int XChangeProperty(nint display, nint window, nint property, nint type, int format, int mode, byte[] data, int count);
    [DllImport("libX11.so.6")] private static extern int XCloseDisplay(nint display);

    /// <summary>What `xrdb` does: the resource database on the root window.</summary>
    private static void SetResource(string displayName, string resources)
    {
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        var bytes = Encoding.ASCII.GetBytes(resources);
        const int XaString = 31, Replace = 0;
        // Format 8 makes the count a number of bytes; no terminating zero is sent. Xlib queues the
        // request, and closing the display flushes it to the server.
        XChangeProperty(display, XDefaultRootWindow(display), XInternAtom(display, "RESOURCE_MANAGER", false), XaString, 8, Replace, bytes, bytes.Length);
        XCloseDisplay(display);
    }
}
