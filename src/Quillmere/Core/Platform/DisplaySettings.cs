namespace Quillmere.Core;

/// <summary>How big the canvas's text is drawn.</summary>
public enum TextSize { Normal, Large }

/// <summary>
/// The player's display choices. They belong to the machine, not to the life, so they are kept
/// outside the save; the desktop keeps them in its settings file.
/// </summary>
public interface IDisplaySettings
{
    TextSize TextSize { get; set; }
    /// <summary>The short sounds for presses and the life's moments.</summary>
    bool SoundOn { get; set; }
    bool MusicOn { get; set; }
    /// <summary>From 0 (silent) to <see cref="SoundLevels.MaxVolume"/>.</summary>
    int Volume { get; set; }
}

/// <summary>The volume's range and where a new machine starts.</summary>
public static class SoundLevels
{
    public const int MaxVolume = 100;
    public const int DefaultVolume = 70;

    /// <summary>A volume kept within its range.</summary>
    public static int Clamp(int volume) => Math.Clamp(volume, 0, MaxVolume);
}

/// <summary>Display choices that last as long as the game runs (tests, headless runs).</summary>
public sealed class MemoryDisplaySettings : IDisplaySettings
{
    private int volume = SoundLevels.DefaultVolume;

    public TextSize TextSize { get; set; }
    public bool SoundOn { get; set; } = true;
    public bool MusicOn { get; set; } = true;
    public int Volume { get => volume; set => volume = SoundLevels.Clamp(value); }
}
