using Quillmere.Persistence;

namespace Quillmere.Pastimes;

public sealed partial class ActivitiesScript
{
    public void CaptureTo(SaveDataScript s)
    {
        s.weeklyHours = weeklyHours;
        s.fitnessCap = fitnessCap;
        s.currentActivityId = currentId;
        var doing = SaveArrays.Fit(ref s.doingActivity, activity.Length);
        for (int i = 0; i < activity.Length; i++) doing[i] = activity[i].yearlyActivity && activity[i].doingActivity;
    }

    /// <summary>
    /// The running flags come back in entry order; a save made before later entries were added
    /// simply has fewer flags.
    /// </summary>
    public void RestoreFrom(SaveDataScript s)
    {
        weeklyHours = s.weeklyHours;
        fitnessCap = s.fitnessCap;
        currentId = s.currentActivityId;
        int n = Math.Min(activity.Length, s.doingActivity.Length);
        for (int i = 0; i < n; i++)
            if (activity[i].yearlyActivity) activity[i].doingActivity = s.doingActivity[i];
    }

    /// <summary>
    /// Once the owned items are back: the save does not say which item a running entry wore, so it
    /// takes the one an equipment check would find now; with none it stops at the next year.
    /// </summary>
    public void RestoreItems()
    {
        foreach (var entry in activity)
        {
            if (!entry.doingActivity || !entry.requirement) continue;
            entry.usedAsset = assets.assets.FindLast(a => a.item == entry.requiredItem);
        }
    }
}
