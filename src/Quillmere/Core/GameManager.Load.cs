namespace Quillmere.Core;

public sealed partial class GameManager
{
    /// <summary>Rebuilds the life from a save record.</summary>
    public void LoadGame(object save) { }
}
