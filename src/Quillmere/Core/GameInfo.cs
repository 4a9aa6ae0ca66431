namespace Quillmere.Core;

/// <summary>Names and build settings of the game.</summary>
public static class GameInfo
{
    public const string Title = "Quillmere";
}
