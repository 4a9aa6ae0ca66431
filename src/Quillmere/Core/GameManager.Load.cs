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
    /// positions do not resolve, is kept aside under a new name and a new life begins. When it
    /// cannot be moved, it stays where it is and the new life is not saved over it.
    /// </summary>
    private void StartFromSave()
    {
        saveScript.RemoveLeftoverTemp();
        var save = saveScript.LoadData();
        string? problem = save is null ? null : SaveCheck.Problem(save, this);
        if (save is not null && problem is null)
        {
            LoadGame(save);
            return;
        }
        if (save is null && !saveScript.LastReadUnreadable)
        {
            NewLife();
            return;
        }
        if (problem is not null) platform.DiagnosticLog.Log("Saved life not restored: " + problem);
        bool moved = saveScript.TryKeepAside(out var kept);
        NewLife();
        // A save left in place is the save warning's to explain, with what to do about it.
        if (!moved) return;
        Notify(kept is null
            ? "Your saved life could not be read, so a new life has begun."
            : "Your saved life could not be read, so a new life has begun. The old save was kept at " + kept);
    }
}
