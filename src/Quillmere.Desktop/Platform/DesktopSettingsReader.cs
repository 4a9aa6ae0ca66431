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
        public bool? Sound, Music;
        public int? Volume;
    }

    private static readonly StrictObject<Placement> PlacementObject = new StrictObject<Placement>()
        .Add("x", static (ref r, o) => o.X = Int(ref r))
        .Add("y", static (ref r, o) => o.Y = Int(ref r))
        .Add("width", static (ref r, o) => o.Width = Int(ref r))
        .Add("height", static (ref r, o) => o.Height = Int(ref r));

    private static readonly StrictObject<Settings> SettingsObject = new StrictObject<Settings>()
        .Add("window", static (ref r, o) => o.Window = PlacementObject.OrNull(ref r) is { } p ? new WindowPlacement(p.X, p.Y, p.Width, p.Height) : null)
        .Add("textSize", static (ref r, o) => o.TextSize = TextOrNull(ref r))
        .Add("sound", static (ref r, o) => o.Sound = BoolOrNull(ref r))
        .Add("music", static (ref r, o) => o.Music = BoolOrNull(ref r))
        .Add("volume", static (ref r, o) => o.Volume = IntOrNull(ref r));

    /// <summary>The settings file: the serializer's context implies no reader options of its own.</summary>
    public static readonly JsonFileKind<DesktopSettings> File = new(static (ref r) =>
        {
            var s = SettingsObject.Read(ref r);
            return new DesktopSettings { Window = s.Window, TextSize = s.TextSize, Sound = s.Sound, Music = s.Music, Volume = s.Volume };
        },
        default, static () => DesktopSettingsJson.Default.DesktopSettings);
}
