using Quillmere.Core;
using Quillmere.Desktop.Platform;
using Quillmere.Ui;

namespace Quillmere.Desktop;

/// <summary>
/// The names --press takes: the game screen's buttons, and its fields, lists and switches (a press
/// on one does what a click does), read from a screen built for the purpose.
/// </summary>
public static class PressNames
{
    /// <summary>
    /// With those the log only shows once the life is over ("Start a new life", "Your life"), and
    /// those of the popups and rows made when wanted (a message's OK, an account's row).
    /// </summary>
    public static IReadOnlyList<string> Of(GameScreen screen) =>
        [.. screen.Root.Descendants().Concat(screen.Log.newLifeEntry.Descendants())
            .Concat(GameScreenBuilder.MadeOnDemand().SelectMany(w => w.Descendants().Prepend(w))).Where(IsPressable).Select(w => w.Name)
            .Where(n => n.Length > 0).Distinct().Order(StringComparer.Ordinal)];

    private static bool IsPressable(Widget w) => w is Button or InputField or Dropdown or Toggle;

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
