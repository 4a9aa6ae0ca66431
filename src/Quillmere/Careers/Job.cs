using Quillmere.Core;

namespace Quillmere.Careers;

/// <summary>
/// One job: an authored listing, or a copy of one that the player holds or has held. Both point
/// at the listing's read-only record for what the listing says; a copy keeps only what is its own
/// (its pay, its years, whether it is held), and the save names it by its listing's <see cref="jobId"/>.
/// </summary>
public sealed class Job
{
    /// <summary>The authored record this job is, or was copied from.</summary>
    public JobListing listing = null!;
    /// <summary>Kept per job because the save keeps it per job; set from the listing.</summary>
    public bool apprenticeship;
    public int apprenticeshipDuration;
    public Job? promotion;
    public Job? experience;
    public int experienceYears => listing.ExperienceYears;
    public bool currentJob;
    public bool previousJob;
    /// <summary>Kept per job because the save keeps it per job; set from the listing.</summary>
    public int yearsAtJob;
    public int yearsInRole;
    public int availableJobs;
    public bool noRequirements => listing.Education.Count == 0;
    /// <summary>The qualifications of which the listing asks for any one.</summary>
    public Qualifications requiredEducation => listing.RequiredEducation;

    /// <summary>Whether a player holding <paramref name="held"/> meets the listing's schooling.</summary>
    public bool SchooledFor(Qualifications held) => noRequirements || (requiredEducation & held) != 0;
    public int jobId => listing.JobId;
    public bool fullTime => listing.FullTime;
    public string jobTitle => listing.JobTitle;

    /// <summary>What a sentence calls the training of an apprentice's title: "Plumbing apprenticeship" for "Plumbing Apprentice".</summary>
    public string apprenticeshipName =>
        (jobTitle.EndsWith(" Apprentice", StringComparison.Ordinal) ? jobTitle[..^" Apprentice".Length] : jobTitle) + " apprenticeship";

    /// <summary>What a sentence calls the opening: "Plumber job", or "Plumbing apprenticeship".</summary>
    public string openingName => apprenticeship ? apprenticeshipName : jobTitle + " job";
    public long yearlySalary;
    public int yearlySalaryMin => listing.YearlySalaryMin;
    public int yearlySalaryMax => listing.YearlySalaryMax;
    public float yearlySalaryMultiplier = 1;
    public long yearlySalaryTotal;
    public int age => listing.Age;
    public int weeklyHours => listing.WeeklyHours;
    public bool requirements;
    public bool educationRequirements;
    public bool experienceRequirements;
    public bool drivingLicenceRequired => listing.DrivingLicenceRequired;
    public string educationRequirement => listing.EducationRequirement;
    public string workExperienceType => listing.WorkExperienceType;
    public int workExperienceYears => listing.WorkExperienceYears;
    public GameManager gameManager = null!;
    public JobsScript jobsScript = null!;

    /// <summary>Freelance work is listed apart from part-time work; neither is full-time.</summary>
    public bool freelance => listing.Freelance;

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

    /// <summary>A held copy of this listing: its own values as they are now, the salary just drawn with it.</summary>
    public Job Copy() => (Job)MemberwiseClone();
}
