using Quillmere.Persistence;

namespace Quillmere.Pastimes;

public sealed partial class ActivitiesScript
{
    public void CaptureTo(SaveDataScript s)
    {
        s.weeklyHours = weeklyHours;
        s.fitnessCap = fitnessCap;
        s.currentActivityId = currentId;
    }

    public void RestoreFrom(SaveDataScript s)
    {
        weeklyHours = s.weeklyHours;
        fitnessCap = s.fitnessCap;
        currentId = s.currentActivityId;
    }
}
