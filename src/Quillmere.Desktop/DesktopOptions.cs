namespace Quillmere.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public string? DataDir { get; init; }
    public int? Seed { get; init; }
    public bool Headless { get; init; }
    public int? Frames { get; init; }
    public int? Years { get; init; }
    /// <summary>Lives of one family to play headless, each carried on as a child of the last.</summary>
    public int? Generations { get; init; }
    public string? Screenshot { get; init; }
    public bool NoAds { get; init; }
    public int PressAgeUp { get; init; }
    public string? OpenPage { get; init; }
    /// <summary>The presses, keys and typing of --press, --key and --type, in the order the command line gives them.</summary>
    public IReadOnlyList<StartupStep> Steps { get; init; } = [];
    /// <summary>A window size asked for instead of fitting the monitor.</summary>
    public (int Width, int Height)? WindowSize { get; init; }
    /// <summary>Open the sound device in a counted window run, play every sound once it is ready and log what reached the mixer.</summary>
    public bool SoundCheck { get; init; }

    /// <summary>Frames a screenshot run waits before capturing when --frames is not given.</summary>
    public const int DefaultScreenshotFrames = 120;
}

public enum StartupStepKind { Press, Key, Type }

/// <summary>One step of a start-up script: a button pressed by name or a canvas point "X,Y" clicked, a key, or text typed.</summary>
public readonly record struct StartupStep(StartupStepKind Kind, string Value)
{
    public static StartupStep Press(string button) => new(StartupStepKind.Press, button);
    public static StartupStep Key(string key) => new(StartupStepKind.Key, key);
    public static StartupStep Type(string text) => new(StartupStepKind.Type, text);
}
