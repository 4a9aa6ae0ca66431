using System.Text.Json;
using Quillmere.Core.Json;
using static Quillmere.Core.Json.StrictJson;

namespace Quillmere.Desktop.Platform;

/// <summary>
/// The settings file read strictly, so a start with settings does not wait for the serializer's
/// set-up; left to <see cref="DesktopSettingsJson"/> when the strict reader gives up.
/// </summary>
public static class DesktopSettingsReader
{
    // The records take their values when made; these gather them first.
    private sealed class Placement
    {
        public int X, Y, Width, Height;
    }

    private sealed class Settings
    {
        public WindowPlacement? Window;
        public string? TextSize;
    }

    private static readonly StrictObject<Placement> PlacementObject = new StrictObject<Placement>()
        .Add("x", Int, (o, v) => o.X = v)
        .Add("y", Int, (o, v) => o.Y = v)
        .Add("width", Int, (o, v) => o.Width = v)
        .Add("height", Int, (o, v) => o.Height = v);

    private static readonly StrictRead<WindowPlacement?> Window = static (ref Utf8JsonReader r, out WindowPlacement? v) =>
    {
        v = null;
        if (!PlacementObject.OrNull(ref r, out var p)) return false;
        if (p is not null) v = new WindowPlacement(p.X, p.Y, p.Width, p.Height);
        return true;
    };

    private static readonly StrictObject<Settings> SettingsObject = new StrictObject<Settings>()
        .Add("window", Window, (o, v) => o.Window = v)
        .Add("textSize", TextOrNull, (o, v) => o.TextSize = v);

    /// <summary>The settings file: the serializer's context implies no reader options of its own.</summary>
    public static readonly JsonFileKind<DesktopSettings> File = new(
        static (ref Utf8JsonReader r, out DesktopSettings v) =>
        {
            v = null!;
            if (!SettingsObject.Read(ref r, out var s)) return false;
            v = new DesktopSettings { Window = s.Window, TextSize = s.TextSize };
            return true;
        },
        default, static () => DesktopSettingsJson.Default.DesktopSettings);
}
