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
        gameManager.player.CaptureTo(this);
        gameManager.relationships.CaptureTo(this);
        gameManager.activities.CaptureTo(this);
        gameManager.assets.CaptureTo(this);
        gameManager.houses.CaptureTo(this);
        gameManager.cars.CaptureTo(this);
        gameManager.CaptureCareers(this);
        gameManager.education.CaptureTo(this);
        gameManager.drivingScript.CaptureTo(this);
        gameManager.jobs.CaptureTo(this);
        gameManager.businesses.CaptureTo(this);
        gameManager.socialMedia.CaptureTo(this);
    }
}
