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
}

/// <summary>Display choices that last as long as the game runs (tests, headless runs).</summary>
public sealed class MemoryDisplaySettings : IDisplaySettings
{
    public TextSize TextSize { get; set; }
}
