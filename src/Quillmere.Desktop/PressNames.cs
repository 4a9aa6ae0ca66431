using Quillmere.Core;
using Quillmere.Desktop.Platform;
using Quillmere.Ui;

namespace Quillmere.Desktop;

/// <summary>The button names --press takes: those of the game screen, read from a screen built for the purpose.</summary>
public static class PressNames
{
    /// <summary>With those the log only shows once the life is over ("Start a new life", "Your life").</summary>
    public static IReadOnlyList<string> Of(GameScreen screen) =>
        [.. screen.Root.Descendants().Concat(screen.Log.newLifeEntry.Descendants()).OfType<Button>().Select(b => b.Name)
            .Where(n => n.Length > 0).Distinct().Order(StringComparer.Ordinal)];

    /// <summary>Builds a screen that never starts, so no save is read or written.</summary>
    public static IReadOnlyList<string> OfFreshScreen()
    {
        var platform = new PlatformServices
        {
            Random = new SeededRandom(0),
            DataFolder = Path.GetTempPath(),
            Advertising = new LocalAdvertising(enabled: false),
            WebLinks = new NullWebLinks(),
            DiagnosticLog = new NullDiagnosticLog(),
            Build = DesktopBuild.Settings,
        };
        return Of(GameScreenBuilder.Build(platform, GameContent.LoadShipped(), () => { }));
    }
}
