namespace Quillmere.Careers;

/// <summary>One job the player holds.</summary>
public sealed class JobScript : Ui.Component
{
    public string jobTitle = "";
    public long yearlySalaryTotal;
}

/// <summary>The player's jobs: weekly hours and the yearly pay.</summary>
public sealed class JobsScript
{
    public List<JobScript> currentJobs = [];
    public int weeklyHours;

    public void Age() { }

    public void CaptureTo(Persistence.SaveDataScript s) => s.weeklyHoursJobs = weeklyHours;

    public void RestoreFrom(Persistence.SaveDataScript s) => weeklyHours = s.weeklyHoursJobs;
}
