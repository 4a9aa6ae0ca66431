using System.Text.Json.Serialization;

namespace Quillmere.Desktop.Platform;

/// <summary>What the desktop remembers between runs, apart from the life: the window, the text size and the sound.</summary>
public sealed record DesktopSettings
{
    public WindowPlacement? Window { get; init; }
    /// <summary>"Normal" or "Large"; anything else reads as normal.</summary>
    public string? TextSize { get; init; }
    /// <summary>Sound effects and music, on when not given.</summary>
    public bool? Sound { get; init; }
    public bool? Music { get; init; }
    /// <summary>0 to 100; missing or outside that reads as the default.</summary>
    public int? Volume { get; init; }
}

/// <summary>Where the window was and how big, in the desktop's screen units.</summary>
public sealed record WindowPlacement(int X, int Y, int Width, int Height);

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(DesktopSettings))]
internal sealed partial class DesktopSettingsJson : JsonSerializerContext;
