using Quillmere.Core;

namespace Quillmere.Persistence;

public sealed partial class SaveDataScript
{
    /// <summary>The whole live life as a record; reads the game and changes nothing.</summary>
    public SaveDataScript(GameManager gameManager) => Capture(gameManager);

    /// <summary>
    /// Fills this record from the live life, keeping its arrays where their lengths still fit,
    /// so that the save made every frame costs no garbage once the life settles.
    /// </summary>
    public void Capture(GameManager gameManager)
    {
        gameManager.CaptureTo(this);
        gameManager.player.CaptureTo(this);
        gameManager.relationships.CaptureTo(this);
        gameManager.activities.CaptureTo(this);
        gameManager.assets.CaptureTo(this);
        gameManager.houses.CaptureTo(this);
        gameManager.cars.CaptureTo(this);
        gameManager.CaptureCareers(this);
        gameManager.education.CaptureTo(this);
        gameManager.jobs.CaptureTo(this);
        gameManager.businesses.CaptureTo(this);
    }
}
