using Quillmere.Core;

namespace Quillmere.Persistence;

public sealed partial class SaveDataScript
{
    /// <summary>The whole live life as a record; reads the game and changes nothing.</summary>
    public SaveDataScript(GameManager gameManager) => Capture(gameManager);

    /// <summary>
    /// Fills this record from the whole live life, keeping its arrays where their lengths still
    /// fit, so that a save made again and again costs no garbage once the life settles.
    /// </summary>
    public void Capture(GameManager gameManager)
    {
        gameManager.CaptureTo(this);
        foreach (var capture in Subsystems.Captures) capture(gameManager, this);
    }
}
