using System.Globalization;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Careers;

/// <summary>
/// One job: an authored listing, or a copy of one that the player holds or has held. The copy
/// keeps its listing's <see cref="jobId"/>, which is how a save names it.
/// </summary>
public sealed class JobScript : Component
{
    public bool apprenticeship;
    public int apprenticeshipDuration;
    public JobScript? promotion;
    public JobScript? experience;
    public int experienceYears;
    public bool currentJob;
    public bool previousJob;
    public int yearsAtJob;
    public int yearsInRole;
    public int availableJobs;
    public bool noRequirements;
    public bool primary, secondary, further, higherBusiness, higherComputing, higherEngineering, higherLaw, higherMedicine,
        higherScience, higherTeaching;
    public int jobId;
    public bool fullTime;
    public string jobTitle = "";
    public long yearlySalary;
    public int yearlySalaryMin, yearlySalaryMax;
    public float yearlySalaryMultiplier = 1;
    public long yearlySalaryTotal;
    public int age;
    public int weeklyHours;
    public bool requirements;
    public bool educationRequirements;
    public bool experienceRequirements;
    public bool drivingLicenceRequired;
    public string educationRequirement = "";
    public string workExperienceType = "";
    public int workExperienceYears;
    public Label jobTitleText = null!;
    public int random;
    public GameManager gameManager = null!;
    public JobsScript jobsScript = null!;

    /// <summary>Freelance work is listed apart from part-time work; neither is full-time.</summary>
    public bool freelance;
    /// <summary>The line under the title in a list: openings for a listing, pay for a held or former job.</summary>
    public Label? detailText;
    private long shownDetail = long.MinValue;

    public const string Apprenticeship = "Apprenticeship";
    public const string FullTimeJob = "Full Time Job";
    public const string PartTimeJob = "Part Time Job";
    public const string FreelanceJob = "Freelance Job";

    public bool IsListing => !currentJob && !previousJob;

    /// <summary>A salary draw for this entry.</summary>
    public void Load()
    {
        yearlySalary = jobsScript.dice.Range(yearlySalaryMin, yearlySalaryMax - 1);
        yearlySalaryTotal = (long)(yearlySalaryMultiplier * yearlySalary);
    }

    /// <summary>What kind of work this is, as the job panel names it.</summary>
    public string TypeText => apprenticeship ? Apprenticeship : fullTime ? FullTimeJob : freelance ? FreelanceJob : PartTimeJob;

    /// <summary>The entry was pressed: a held or former job shows its panel, a listing is applied for.</summary>
    public void Selected() => jobsScript.Selected(this);

    /// <summary>Writes the line under the title when what it shows has changed.</summary>
    public void ShowDetail()
    {
        if (detailText is null) return;
        long value = IsListing ? availableJobs : yearlySalaryTotal;
        if (value == shownDetail) return;
        shownDetail = value;
        var n = CultureInfo.InvariantCulture;
        string openings = availableJobs <= 0 ? "no openings this year"
            : availableJobs == 1 ? "1 opening"
            : availableJobs.ToString(n) + " openings";
        detailText.Text = !IsListing ? yearlySalaryTotal.ToString("N2", n) + " per year"
            : "From " + yearlySalaryMin.ToString("N0", n) + " a year \u00B7 " + openings;
    }

    protected internal override void AfterClone(CloneMap map) => shownDetail = long.MinValue;
}
