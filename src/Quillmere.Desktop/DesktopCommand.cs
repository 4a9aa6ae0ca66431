using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quillmere.Desktop;

/// <summary>The command line: its options, their checks and the help text.</summary>
public static class DesktopCommand
{
    /// <summary>Pages the developer option --open-page knows, by the tab button that opens them.</summary>
    public static readonly IReadOnlyDictionary<string, string> PageButtons = new Dictionary<string, string>
    {
        ["life"] = "eventsLogButton",
        ["work"] = "workButton",
        ["people"] = "relationshipsButton",
        ["activities"] = "activitiesButton",
        ["me"] = "playerButton",
        ["settings"] = "settingsButton",
    };

    public static RootCommand Create(Func<DesktopOptions, int> run)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for the save file and the diagnostics log (default: the app's private data folder)",
            HelpName = "DIR",
        };
        var seed = new Option<int?>("--seed") { Description = "Seed for the dice, for a reproducible life", HelpName = "N" };
        var headless = new Option<bool>("--headless") { Description = "Run without a window (needs --frames or --years)" };
        var frames = new Option<int?>("--frames")
        {
            Description = "Run this many frames and exit; with --screenshot, capture after them (default " + DesktopOptions.DefaultScreenshotFrames + ")",
            HelpName = "N",
        };
        var years = new Option<int?>("--years")
        {
            Description = "With --headless: press the age-up button once a frame for N frames, answering shown life events at random",
            HelpName = "N",
        };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save a PNG of the window to FILE after the frames and exit", HelpName = "FILE" };
        var noAds = new Option<bool>("--no-ads") { Description = "The advertising service never has an advert ready" };
        var pressAgeUp = new Option<int>("--press-age-up")
        {
            Description = "Developer: press the age-up button N times at start-up",
            HelpName = "N",
        };
        var openPage = new Option<string?>("--open-page")
        {
            Description = "Developer: open a page at start-up (" + string.Join(", ", PageButtons.Keys) + ")",
            HelpName = "PAGE",
        };
        openPage.AcceptOnlyFromAmong([.. PageButtons.Keys]);
        var press = new Option<string[]>("--press")
        {
            Description = "Developer: at start-up, after --open-page, press a button by name or click a canvas point X,Y (540 x 960 units); repeatable, in order",
            HelpName = "BUTTON|X,Y",
            AllowMultipleArgumentsPerToken = false,
        };

        var windowSize = new Option<string?>("--window-size")
        {
            Description = "Developer: open the window at WxH pixels instead of fitting the monitor",
            HelpName = "WxH",
        };
        windowSize.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<string?>() is { } v && ParseSize(v) is null) r.AddError($"--window-size wants WxH, not '{v}'");
        });
        var type = new Option<string?>("--type") { Description = "Developer: type TEXT into the focused field at start-up", HelpName = "TEXT" };

        NotNegative(frames);
        NotNegative(years);
        pressAgeUp.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int>() < 0) r.AddError("--press-age-up must be 0 or more");
        });

        var root = new RootCommand("Quillmere: one life, one year at a time.")
        {
            dataDir, seed, headless, frames, years, screenshot, noAds, pressAgeUp, openPage, press, type, windowSize,
        };
        root.Validators.Add(r =>
        {
            bool isHeadless = r.GetValue(headless);
            if (r.GetValue(years) is not null && !isHeadless) r.AddError("--years needs --headless");
            if (isHeadless && r.GetValue(screenshot) is not null) r.AddError("--screenshot needs a window; leave out --headless");
            if (isHeadless && r.GetValue(frames) is null && r.GetValue(years) is null)
                r.AddError("--headless needs --frames N or --years N");
        });
        root.SetAction(result => run(new DesktopOptions
        {
            DataDir = result.GetValue(dataDir),
            Seed = result.GetValue(seed),
            Headless = result.GetValue(headless),
            Frames = result.GetValue(frames),
            Years = result.GetValue(years),
            Screenshot = result.GetValue(screenshot),
            NoAds = result.GetValue(noAds),
            PressAgeUp = result.GetValue(pressAgeUp),
            OpenPage = result.GetValue(openPage),
            Press = result.GetValue(press) ?? [],
            Type = result.GetValue(type),
            WindowSize = result.GetValue(windowSize) is { } size ? ParseSize(size) : null,
        }));
        return root;
    }

    public static (float X, float Y)? ParsePoint(string text)
    {
        var parts = text.Split(',');
        var n = System.Globalization.CultureInfo.InvariantCulture;
        if (parts.Length == 2 && float.TryParse(parts[0], n, out var x) && float.TryParse(parts[1], n, out var y)) return (x, y);
        return null;
    }

    public static (int Width, int Height)? ParseSize(string text)
    {
        var parts = text.Split('x');
        var n = System.Globalization.CultureInfo.InvariantCulture;
        if (parts.Length == 2 && int.TryParse(parts[0], n, out var w) && int.TryParse(parts[1], n, out var h) && w >= 100 && h >= 100)
            return (w, h);
        return null;
    }

    private static void NotNegative(Option<int?> option) =>
        option.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int?>() is < 0) r.AddError(option.Name + " must be 0 or more");
        });
}
