namespace Quillmere.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public int? Years { get; init; }
    public string? Screenshot { get; init; }
    public bool NoAds { get; init; }
    public int PressAgeUp { get; init; }
    public string? OpenPage { get; init; }
    /// <summary>Buttons pressed by name, or canvas points "X,Y" clicked, at start-up in order.</summary>
    public IReadOnlyList<string> Press { get; init; } = [];
    /// <summary>Keys pressed by name at start-up, after the presses.</summary>
    public IReadOnlyList<string> Keys { get; init; } = [];
    /// <summary>A window size asked for instead of fitting the monitor.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
    /// <summary>Text typed into the focused field at start-up, after the presses.</summary>
    public string? Type { get; init; }
    /// <summary>Open the sound device in a counted window run, play every sound once it is ready and log what reached the mixer.</summary>
    public bool SoundCheck { get; init; }

    /// <summary>Frames a screenshot run waits before capturing when --frames is not given.</summary>
    public const int DefaultScreenshotFrames = 120;
}
