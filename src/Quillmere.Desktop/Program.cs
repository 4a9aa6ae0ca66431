using Quillmere.Core;
using Quillmere.Desktop;
using Quillmere.Desktop.Platform;
using Quillmere.Desktop.Window;
using Quillmere.Ui;

// Before any thread starts: the native runtime can deadlock when threads first make its statics at once.
RuntimeStatics.Make();
StartupCollections.Hold();
// Started first so that the content's threads find the JSON reader's code compiled.
StartupWork.Warm(static () => Quillmere.Core.Json.JsonWarmUp.Run());
// The content does not depend on the command line, so it is read while the line is parsed. Its
// thread then makes the first screen's live events while the main thread builds the rest of it.
var content = StartupWork.Start(GameContent.LoadShipped, then: static c => c.Events.MakeSpare());
// The console's first use costs some milliseconds; it is made ready while the line is parsed.
StartupWork.Warm(static () =>
{
    _ = Console.Out;
    _ = Console.Error;
});
return DesktopCommand.Invoke(args, options => Run(options, content));

static int Run(DesktopOptions options, Task<GameContent> content)
{
    string folder;
    try
    {
        folder = Path.GetFullPath(options.DataDir ?? DataFolder.DefaultPath());
    }
    catch (Exception e) when (e is IOException or ArgumentException)
    {
        Console.Error.WriteLine($"Quillmere cannot use the data folder: {e.Message}");
        return 1;
    }
    try
    {
        DataFolder.Prepare(folder, appOwned: options.DataDir is null);
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        // The game still starts: it tells the player the life is not being saved, and why.
    }

    // Decoded while the content is read and the screen is built.
    long saveBytes = SaveFileBytes(folder);
    var earlySave = Quillmere.Persistence.SaveScript.ReadEarly(folder);
    var log = new FileDiagnosticLog(folder);
    var display = new DesktopDisplaySettings(new SettingsFile(folder, log));
    var platform = new PlatformServices
    {
        Random = new SeededRandom(options.Seed),
        DataFolder = folder,
        Advertising = new LocalAdvertising(enabled: !options.NoAds),
        WebLinks = new DesktopWebLinks(log),
        DiagnosticLog = log,
        Build = DesktopBuild.Settings,
        Display = display,
        EarlySave = earlySave,
    };

    // Written while the content is still being read: the first write to the log takes a few
    // milliseconds, and this thread has nothing else to do until the content is ready.
    log.Log($"Started (seed {options.Seed?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"}, {(options.Headless ? "headless" : "window")}).");

    QuillmereGame game;
    try
    {
        // Waiting for the content would leave this thread idle.
        if (!content.IsCompleted) Quillmere.Ui.WidgetWarmUp.Run();
        game = new QuillmereGame(platform, content.GetAwaiter().GetResult());
    }
    catch (ContentException e)
    {
        Console.Error.WriteLine("Quillmere cannot start because its content is broken:");
        Console.Error.WriteLine("  " + e.Message);
        return 1;
    }

    // Decoding a save far larger than a life's leaves hundreds of megabytes behind, refused or
    // not: they go back to the system before the window takes its own.
    if (saveBytes > LargeSaveBytes) GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    // The start-up presses meet the frame of the window they will be seen in.
    if (!options.Headless && options.WindowSize is { } size) game.FitWindow(size.Width, size.Height);
    StartupActions.Apply(game, options);
    StartupCollections.Release();
    return options.Headless ? HeadlessRunner.RunWithSummary(game, options) : GameWindow.Run(game, options, log, display);
}

static long SaveFileBytes(string folder)
{
    try
    {
        var file = new FileInfo(Path.Combine(folder, Quillmere.Persistence.SaveFile.FileName));
        return file.Exists ? file.Length : 0;
    }
    catch (Exception e) when (e is IOException or UnauthorizedAccessException)
    {
        return 0;
    }
}

partial class Program
{
    // Five times the save of a life of 220 years.
    private const long LargeSaveBytes = 1024 * 1024;
}
