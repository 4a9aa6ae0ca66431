namespace Quillmere.Pastimes;

/// <summary>One-off and yearly activities; the yearly ones take weekly hours.</summary>
public sealed partial class ActivitiesScript
{
    public int weeklyHours;
    public int fitnessCap;
    public int currentId;

    public void Age() { }

    /// <summary>Looks over the yearly activities after the player's birthday.</summary>
    public void Check() { }
}

/// <summary>Driving lessons and the test.</summary>
public sealed class DrivingScript
{
}
