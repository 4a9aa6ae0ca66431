using Quillmere.Persistence;

namespace Quillmere.Core;

public sealed partial class GameManager
{
    /// <summary>Rebuilds a saved life on a freshly made game screen.</summary>
    public void LoadGame(SaveDataScript save)
    {
        RestoreLog(save);
        player.RestoreFrom(save);
        relationships.RestoreFrom(save);
        activities.RestoreFrom(save);
        assets.RestoreFrom(save);
        houses.RestoreFrom(save);
        education.RestoreFrom(save);
        jobs.RestoreFrom(save);
        relationships.RestoreNamingPanels(save);
        eventsScript.RestoreFrom(save);
    }

    /// <summary>
    /// Start of the game screen with the save in hand: a save that cannot be read, or whose
    /// positions do not resolve, is kept aside under a new name and a new life begins.
    /// </summary>
    private void StartFromSave()
    {
        var save = saveScript.LoadData();
        if (save is not null && SaveCheck.Problem(save, this) is null)
        {
            LoadGame(save);
            return;
        }
        if (save is null && !saveScript.LastReadUnreadable)
        {
            NewLife();
            return;
        }
        if (save is not null) platform.DiagnosticLog.Log("Saved life not restored: " + SaveCheck.Problem(save, this));
        var kept = saveScript.KeepAside();
        NewLife();
        Notify(kept is null
            ? "Your saved life could not be read, so a new life has begun."
            : "Your saved life could not be read, so a new life has begun. The old save was kept at " + kept);
    }
}
