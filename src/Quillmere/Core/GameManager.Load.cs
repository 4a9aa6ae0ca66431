using Quillmere.Persistence;

namespace Quillmere.Core;

public sealed partial class GameManager
{
    /// <summary>Rebuilds a saved life on a freshly made game screen.</summary>
    public void LoadGame(SaveDataScript save)
    {
        restoring = true;
        try
        {
            Restore(save);
        }
        finally
        {
            restoring = false;
        }
        if (player.dead) logView.LifeEnded();
    }

    // A dead life restored is not a death: its last year was written when it died.
    private bool restoring;

    private void Restore(SaveDataScript save)
    {
        var made = saveScript.TakeMade(save);
        RestoreLog(save, made);
        foreach (var restore in Subsystems.Restores) restore(this, save, made);
    }

    /// <summary>
    /// Start of the game screen with the save in hand: a save that cannot be read, or whose
    /// positions do not resolve, is kept aside under a new name and a new life begins. When it
    /// cannot be moved, it stays where it is and the new life is not saved over it. A new life
    /// asked for in the settings (<paramref name="restore"/> false) never restores, but a save
    /// that could not be restored is still kept from being written over.
    /// </summary>
    private void StartFromSave(bool restore = true)
    {
        saveScript.RemoveLeftoverTemp();
        var save = saveScript.LoadData();
        string? problem = save is null ? null : SaveCheck.Problem(save, this);
        if (restore && save is not null && problem is null)
        {
            LoadGame(save);
            saveScript.Restored();
            return;
        }
        bool unrestorable = save is null ? saveScript.LastReadUnreadable : problem is not null;
        NewLife();
        if (!unrestorable) return;
        if (problem is not null) platform.DiagnosticLog.Log("Saved life not restored: " + problem);
        // A save left in place is the save warning's to explain, with what to do about it.
        if (!saveScript.TryKeepAside(out var kept)) return;
        if (!restore)
        {
            if (kept is not null) Notify("The saved life that could not be read was kept at " + kept);
            return;
        }
        Notify(kept is null
            ? "Your saved life could not be read, so a new life has begun."
            : "Your saved life could not be read, so a new life has begun. The old save was kept at " + kept);
    }
}
