namespace Quillmere.Ui;

public static partial class Theme
{
    /// <summary>A chart on the "Your life" page.</summary>
    public const float ChartHeight = 250;
    /// <summary>The age before a line of the timeline.</summary>
    public const float TimelineAgeWidth = 64;
    public static readonly Colour ChartGrid = Colour.Hex(0xECE7DC);
    public static readonly Colour ChartAxis = Colour.Hex(0xB9B2A4);
    public static readonly Colour Plum = Colour.Hex(0x8E5B9A);
}
