/*
 * Turns the argument list into a DesktopOptions and hands it to the caller's run function, whose
 * result becomes the exit code. Invoke builds the command through Create and parses; faults found
 * by the option validators and number parsers end there with one error line. Only a clean parse
 * reaches the root action, which gathers the values, puts the start-up steps back in command-line
 * order and asks Refusal whether the combination makes sense before calling run. The button names
 * are looked up lazily, and the --press check and the help text share the one result.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Quillmere.Desktop;

/// <summary>The command line: its options, their checks and the help text.</summary>
public static class DesktopCommand
{
    /// <summary>Exit code of a command line that cannot run; nothing has started by then.</summary>
    public const int UsageExit = 2;

    /// <summary>Pages the developer option --open-page knows, by the tab button that opens them.</summary>
    public static readonly IReadOnlyDictionary<string, string> PageButtons = new Dictionary<string, string>
    {
        ["life"] = "eventsLogButton",
        ["work"] = "workButton",
        ["people"] = "relationshipsButton",
        ["activities"] = "activitiesButton",
        ["me"] = "playerButton",
        ["settings"] = "settingsButton",
        ["lifeStory"] = "lifeStoryButton",
    };

    // In the order the help lists them.
    private static readonly (string Name, Quillmere.Ui.UiKey Key, bool Shift)[] Keys =
    [
        ("tab", Quillmere.Ui.UiKey.Tab, false),
        ("shift+tab", Quillmere.Ui.UiKey.Tab, true),
        ("enter", Quillmere.Ui.UiKey.Enter, false),
        ("space", Quillmere.Ui.UiKey.Space, false),
        ("escape", Quillmere.Ui.UiKey.Escape, false),
        ("left", Quillmere.Ui.UiKey.Left, false),
        ("right", Quillmere.Ui.UiKey.Right, false),
        ("up", Quillmere.Ui.UiKey.Up, false),
        ("down", Quillmere.Ui.UiKey.Down, false),
        ("pageup", Quillmere.Ui.UiKey.PageUp, false),
        ("pagedown", Quillmere.Ui.UiKey.PageDown, false),
        ("home", Quillmere.Ui.UiKey.Home, false),
        ("end", Quillmere.Ui.UiKey.End, false),
    ];

    /// <summary>The key the developer option --key names, and whether Shift is held with it.</summary>
    public static bool TryKey(string name, out (Quillmere.Ui.UiKey Key, bool Shift) key)
    {
        // A search of a short list: a dictionary of this value type would be compiled at run time as the game starts.
        foreach (var k in Keys)
            if (k.Name == name)
            {
                // The match is exact and case-sensitive: "shift+tab" gives Tab with Shift held,
                // while "Tab" matches nothing.
                key = (k.Key, k.Shift);
                return true;
            }
        // An out value has to be set even on a miss, so callers must go by the returned bool and
        // not by this key.
        key = default;
        return false;
    }

    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Keys;
    /// above it, KeyNameList would find Keys still null and the type would fail to initialise.
    /// </summary>
    private static readonly string KeyList = KeyNameList();

    private static string KeyNameList()
    {
        var names = new string[Keys.Length];
        for (int i = 0; i < Keys.Length; i++) names[i] = Keys[i].Name;
        return string.Join(", ", names);
    }

    /// <summary>
    /// Parses and runs. A command line that cannot run gets one line per fault on the error
    /// writer and <see cref="UsageExit"/>, never the whole help or a stack trace.
    /// </summary>
    public static int Invoke(string[] args, Func<DesktopOptions, int> run, TextWriter? output = null, TextWriter? error = null,
        Func<IReadOnlyList<string>>? buttonNames = null)
    {
        // The console is asked for only once the line is parsed: getting it ready takes some
        // milliseconds, and Program has another thread do that meanwhile.
        var result = Create(run, buttonNames).Parse(args);
        // Checked before the command is invoked, so with a faulty line neither the root action nor
        // run is reached.
        if (result.Errors.Count > 0)
        {
            // The first fault alone: fixing it often mends the rest, and one line is read.
            (error ?? Console.Error).WriteLine(ErrorLine(result.Errors[0].Message));
            return UsageExit;
        }
        // Runs whichever action the line selected: the root action, whose result is run's own or
        // UsageExit, or the help action. Both write to the writers given here, so a caller that
        // passes its own captures the help text and the refusals too.
        return result.Invoke(new InvocationConfiguration { Output = output ?? Console.Out, Error = error ?? Console.Error });
    }

    /// <summary>
    /// Builds the whole command without parsing anything. The validators and number parsers
    /// attached here work during Parse; the action set at the end works only on Invoke. Without
    /// buttonNames, the names come from PressNames.OfFreshScreen.
    /// </summary>
    public static RootCommand Create(Func<DesktopOptions, int> run, Func<IReadOnlyList<string>>? buttonNames = null)
    {
        var dataDir = new Option<string?>("--data-dir")
        {
            Description = "Folder for the save file and the diagnostics log (default: the app's private data folder)",
            HelpName = "DIR",
        };
        // The lowest minimum there is, so negative seeds are accepted; the other whole-number
        // options start at 0 or 1.
        var seed = Whole("--seed", "Seed for the dice, for a reproducible life", int.MinValue);
        var headless = new Option<bool>("--headless") { Description = "Run without a window (needs --frames or --years)" };
        var frames = Whole("--frames",
            "Run this many frames and exit; with --screenshot, capture after them (default " + DesktopOptions.DefaultScreenshotFrames + ")");
        var years = Whole("--years",
            "With --headless: live N years, a year at a time, answering shown life events at random and trying a few interactions with people each year");
        // The minimum of 1 makes --generations 0 a parse error, whereas --years 0 and --frames 0
        // parse.
        var generations = Whole("--generations",
            "With --headless: play N lives of one family, each to its end, carrying on as a living child after each death (with --years, at most N years a life)",
            1);
        var screenshot = new Option<string?>("--screenshot") { Description = "Save a PNG of the window to FILE after the frames and exit", HelpName = "FILE" };
        var noAds = new Option<bool>("--no-ads") { Description = "The advertising service never has an advert ready" };
        var pressAgeUp = Whole("--press-age-up", "Developer: press the age-up button N times at start-up");
        var openPage = new Option<string?>("--open-page")
        {
            Description = "Developer: open a page at start-up (" + string.Join(", ", PageButtons.Keys) + ")",
            HelpName = "PAGE",
        };
        openPage.Validators.Add(r =>
        {
            // A null value means the option was left out, which is no fault. Page names are
            // matched with their exact case, so "lifeStory" passes and "lifestory" does not.
            if (r.GetValueOrDefault<string?>() is { } v && !PageButtons.ContainsKey(v))
                r.AddError($"--open-page takes {string.Join(", ", PageButtons.Keys)}, not '{v}'");
        });
        var press = new Option<string[]>("--press")
        {
            Description = "Developer: at start-up, after --open-page, press a button by name (listed below) or click a canvas point X,Y (canvas units, 540 x 960 in a tall window); repeatable, in order with --key and --type",
            HelpName = "BUTTON|X,Y",
            AllowMultipleArgumentsPerToken = false,
        };
        // Evaluated at most once, and only when a --press value is not a point or the help is
        // printed; other runs do not pay for collecting the names.
        var names = new Lazy<IReadOnlySet<string>>(() => new HashSet<string>(buttonNames?.Invoke() ?? PressNames.OfFreshScreen(), StringComparer.Ordinal));
        press.Validators.Add(r =>
        {
            // The point test comes first, so a line whose presses are all points, such as 270,480,
            // never asks for the button names. Checking stops at the first bad value.
            foreach (var token in r.Tokens)
                if (ParsePoint(token.Value) is null && !names.Value.Contains(token.Value))
                {
                    r.AddError($"--press has no button named '{token.Value}'");
                    return;
                }
        });

        var key = new Option<string[]>("--key")
        {
            Description = "Developer: at start-up, after --open-page, press a key (" + KeyList + "); repeatable, in order with --press and --type",
            HelpName = "KEY",
            AllowMultipleArgumentsPerToken = false,
        };
        key.Validators.Add(r =>
        {
            foreach (var token in r.Tokens)
                if (!TryKey(token.Value, out _))
                {
                    r.AddError($"--key takes {KeyList}, not '{token.Value}'");
                    return;
                }
        });

        var windowSize = new Option<string?>("--window-size")
        {
            Description = "Developer: open the window at WxH pixels instead of fitting the monitor",
            HelpName = "WxH",
        };
        windowSize.Validators.Add(r =>
        {
            // Only tests the text; the root action parses it again to get the numbers, and by then
            // it is known to succeed.
            if (r.GetValueOrDefault<string?>() is { } v && ParseSize(v) is null) r.AddError($"--window-size wants WxH of at least 100x100, not '{v}'");
        });
        var type = new Option<string[]>("--type")
        {
            Description = "Developer: at start-up, after --open-page, type TEXT into the focused field; repeatable, in order with --press and --key",
            HelpName = "TEXT",
            AllowMultipleArgumentsPerToken = false,
        };
        var soundCheck = new Option<bool>("--sound-check")
        {
            Description = "Developer: in a window run, open the sound device, play every sound once it is ready and write in the diagnostics log which reached the mixer",
        };

        var root = new RootCommand("Quillmere: one life, one year at a time.")
        {
            dataDir, seed, headless, frames, years, generations, screenshot, noAds, pressAgeUp, openPage, press, key, type, windowSize, soundCheck,
        };
        // Wraps the help action already on the root, so the usual text is kept and the names
        // follow it. The names are passed as a function, so they are collected only when help is
        // shown.
        if (root.Options.OfType<HelpOption>().FirstOrDefault() is { Action: SynchronousCommandLineAction help } helpOption)
            helpOption.Action = new HelpWithButtonNames(help, () => names.Value.Order(StringComparer.Ordinal));
        root.SetAction(result =>
        {
            // Options left out stay null where the type allows it, which is how Refusal tells "not
            // given" from 0: --headless --frames 0 counts as having frames.
            var options = new DesktopOptions
            {
                DataDir = result.GetValue(dataDir),
                Seed = result.GetValue(seed),
                Headless = result.GetValue(headless),
                Frames = result.GetValue(frames),
                Years = result.GetValue(years),
                Generations = result.GetValue(generations),
                Screenshot = result.GetValue(screenshot),
                NoAds = result.GetValue(noAds),
                PressAgeUp = result.GetValue(pressAgeUp) ?? 0,
                OpenPage = result.GetValue(openPage),
                Steps = Steps(result, press, key, type),
                WindowSize = result.GetValue(windowSize) is { } size ? ParseSize(size) : null,
                SoundCheck = result.GetValue(soundCheck),
            };
            // Rules that span several options are tested here because each validator sees only its
            // own option.
            if (Refusal(options) is not { } refusal) return run(options);
            result.InvocationConfiguration.Error.WriteLine(ErrorLine(refusal));
            return UsageExit;
        });
        return root;
    }

    /// <summary>
    /// The presses, keys and typing in the order the line gives them, so a script can type a name
    /// and then press the button that takes it. Each option's own values keep their order; the
    /// tokens of the whole line say how the three interleave.
    /// </summary>
    private static List<StartupStep> Steps(ParseResult result, Option<string[]> press, Option<string[]> key, Option<string[]> type)
    {
        // Keyed by the text of the option token as typed. An alias added to one of these options
        // would need its own entry, or its values would be left out of the steps.
        var kinds = new Dictionary<string, StartupStepKind>(StringComparer.Ordinal)
        {
            [press.Name] = StartupStepKind.Press,
            [key.Name] = StartupStepKind.Key,
            [type.Name] = StartupStepKind.Type,
        };
        // Values come from the parsed result and the order from the tokens; each queue hands out
        // its option's values first to last.
        var values = new Dictionary<StartupStepKind, Queue<string>>
        {
            [StartupStepKind.Press] = new(result.GetValue(press) ?? []),
            [StartupStepKind.Key] = new(result.GetValue(key) ?? []),
            [StartupStepKind.Type] = new(result.GetValue(type) ?? []),
        };
        var steps = new List<StartupStep>();
        // Each option token takes one value from its own queue, which fits because these options
        // accept one value per token. For example, --press a --type Bo --press b becomes Press a,
        // Type Bo, Press b.
        foreach (var token in result.Tokens)
            if (token.Type == TokenType.Option && kinds.TryGetValue(token.Value, out var kind) && values[kind].TryDequeue(out var value))
                steps.Add(new StartupStep(kind, value));
        return steps;
    }

    /// <summary>
    /// Reads "X,Y" with a point as the decimal sign whatever the machine's culture: "270,480.5"
    /// gives (270, 480.5). Text without exactly one comma gives null, which is how --press tells a
    /// point from a button name. The canvas bounds are not checked here.
    /// </summary>
    public static (float X, float Y)? ParsePoint(string text)
    {
        var parts = text.Split(',');
        var n = CultureInfo.InvariantCulture;
        if (parts.Length == 2 && float.TryParse(parts[0], n, out var x) && float.TryParse(parts[1], n, out var y)) return (x, y);
        return null;
    }

    /// <summary>
    /// Reads "WxH" with a lower-case x: "1280x720" gives (1280, 720), while "1280X720" and "99x400"
    /// give null. There is no upper limit beyond int.
    /// </summary>
    public static (int Width, int Height)? ParseSize(string text)
    {
        var parts = text.Split('x');
        var n = CultureInfo.InvariantCulture;
        if (parts.Length == 2 && int.TryParse(parts[0], n, out var w) && int.TryParse(parts[1], n, out var h) && w >= 100 && h >= 100)
            return (w, h);
        return null;
    }

    /// <summary>Why options that parsed cannot run together, or null when they can.</summary>
    public static string? Refusal(DesktopOptions options)
    {
        // The first rule that applies is the one reported, so the order decides the message:
        // --headless --screenshot without --frames is told about the window, not about the missing
        // count.
        if (options.Years is not null && !options.Headless) return "--years needs --headless";
        if (options.Generations is not null && !options.Headless) return "--generations needs --headless";
        if (options.Headless && options.Screenshot is not null) return "--screenshot needs a window; leave out --headless";
        if (options.Headless && options.Frames is null && options.Years is null && options.Generations is null)
            return "--headless needs --frames N, --years N or --generations N";
        if (options.Headless && options.SoundCheck) return "--sound-check needs a window; leave out --headless";
        return null;
    }

    /// <summary>
    /// Splitting on a null separator breaks at any white space, line breaks included, so a message
    /// of several lines is joined into one. The cast picks the char array overload.
    /// </summary>
    private static string ErrorLine(string message) =>
        "Quillmere: " + string.Join(' ', message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)) + " (--help lists the options)";

    /// <summary>A whole-number option that reads its own text, so a bad number is a message and never an exception.</summary>
    private static Option<int?> Whole(string name, string description, int min = 0)
    {
        var option = new Option<int?>(name) { Description = description, HelpName = "N" };
        option.CustomParser = r =>
        {
            // The empty text used when there is no token fails the parse below and so ends in the
            // same message.
            string text = r.Tokens.Count > 0 ? r.Tokens[^1].Value : "";
            // Only digits with an optional leading sign pass: "+5" does, but " 5", "1,000" and
            // "5.0" do not. A number too big for int, such as 3000000000, fails like any other bad
            // text, and so does one below min.
            if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) && value >= min) return value;
            r.AddError($"{name} wants a whole number from {min} to {int.MaxValue}, not '{text}'");
            // This null comes with an error, so Invoke stops before it could be taken for an
            // option left out.
            return null;
        };
        return option;
    }

    private const int HelpWidth = 100;

    /// <summary>The usual help, then the names --press takes.</summary>
    private sealed class HelpWithButtonNames(SynchronousCommandLineAction help, Func<IEnumerable<string>> names) : SynchronousCommandLineAction
    {
        public override int Invoke(ParseResult parseResult)
        {
            // The usual help goes first and its exit code is returned unchanged at the end.
            int exit = help.Invoke(parseResult);
            var output = parseResult.InvocationConfiguration.Output;
            output.WriteLine("Buttons --press takes by name:");
            var line = new System.Text.StringBuilder("  ");
            foreach (var name in names())
            {
                // The line starts as two spaces of indent, so a length above 2 means it already
                // holds a name; without that test an overlong first name would print a blank line
                // before it. The 2 added is for the comma and space: at length 90, a name of 8
                // makes 100 and stays, a name of 9 wraps.
                if (line.Length > 2 && line.Length + name.Length + 2 > HelpWidth)
                {
                    // Only the space is trimmed, so the comma shows that the list goes on.
                    output.WriteLine(line.ToString().TrimEnd());
                    line.Clear().Append("  ");
                }
                line.Append(name).Append(", ");
            }
            // The last line loses its comma as well; with no names at all it comes out empty.
            output.WriteLine(line.ToString().TrimEnd(',', ' '));
            output.WriteLine();
            return exit;
        }
    }
}
