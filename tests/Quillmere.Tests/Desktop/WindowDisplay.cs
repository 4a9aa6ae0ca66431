namespace Quillmere.Tests.Desktop;

/// <summary>
/// What the window tests need from the machine. Without it they are skipped, so a run without a
/// display says so; where a display is promised (CI, or <see cref="RequireVariable"/> set to 1)
/// a missing one fails them instead.
/// </summary>
public static class WindowDisplay
{
    public const string RequireVariable = "QUILLMERE_REQUIRE_DISPLAY";

    public static bool Required =>
        Environment.GetEnvironmentVariable(RequireVariable) == "1" || Environment.GetEnvironmentVariable("CI") == "true";

    /// <summary>Skips (or fails, where required) unless a display is set.</summary>
    public static void Require()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return;
        Missing("no display is set (DISPLAY and WAYLAND_DISPLAY are empty)");
    }

    /// <summary>The virtual X server's program, to start displays of a test's own.</summary>
    public static string RequireXvfb()
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            var candidate = Path.Combine(dir, "Xvfb");
            if (File.Exists(candidate)) return candidate;
        }
        Missing("Xvfb is not installed");
        return "";
    }

    /// <summary>ALSA's library, through which raylib opens a sound device on Linux.</summary>
    public static void RequireAlsa()
    {
        if (System.Runtime.InteropServices.NativeLibrary.TryLoad("libasound.so.2", out var handle))
        {
            System.Runtime.InteropServices.NativeLibrary.Free(handle);
            return;
        }
        Missing("ALSA's library (libasound2) is not installed");
    }

    private static void Missing(string why)
    {
        if (Required) Assert.Fail($"The window tests must run here ({RequireVariable}=1 or CI=true), but {why}.");
        Assert.Skip($"Window test skipped: {why}. Set {RequireVariable}=1 to make this a failure.");
    }
}
