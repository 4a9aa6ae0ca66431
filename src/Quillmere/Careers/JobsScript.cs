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
}
