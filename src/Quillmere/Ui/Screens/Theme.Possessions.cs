namespace Quillmere.Ui;

public static partial class Theme
{
    /// <summary>A house on the market or owned: its picture, and its name over its value and condition.</summary>
    public const float HouseRowHeight = 76;
    public const float HouseThumbWidth = 104;
    public const float HouseThumbHeight = 64;
    /// <summary>A car's row, with its picture at the left.</summary>
    public const float CarRowHeight = 76;
    public const float CarThumbWidth = 104;
    public const float CarThumbHeight = 60;
    /// <summary>The car or house drawn large on its details and options panels.</summary>
    public const float CarPictureWidth = 300;
    public const float CarPictureHeight = 150;
    /// <summary>The body-type choice and the two price fields over the car market.</summary>
    public const float FilterFieldWidth = 120;
    /// <summary>The panels of a house or car: wider than a message, to hold two columns of details.</summary>
    public const float DetailsWidth = 496;
}
