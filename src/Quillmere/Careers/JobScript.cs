using Quillmere.Core;
using static Quillmere.Careers.QualificationFlags;
using Q = Quillmere.Careers.Qualifications;

namespace Quillmere.Careers;

/// <summary>
/// One job: an authored listing, or a copy of one that the player holds or has held. The copy
/// keeps its listing's <see cref="jobId"/>, which is how a save names it.
/// </summary>
public sealed class JobScript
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
    /// <summary>The qualifications of which the listing asks for any one.</summary>
    public Qualifications requiredEducation;
    public bool primary { get => requiredEducation.Has(Q.Primary); set => Set(ref requiredEducation, Q.Primary, value); }
    public bool secondary { get => requiredEducation.Has(Q.Secondary); set => Set(ref requiredEducation, Q.Secondary, value); }
    public bool further { get => requiredEducation.Has(Q.Further); set => Set(ref requiredEducation, Q.Further, value); }
    public bool higherBusiness { get => requiredEducation.Has(Q.Business); set => Set(ref requiredEducation, Q.Business, value); }
    public bool higherComputing { get => requiredEducation.Has(Q.Computing); set => Set(ref requiredEducation, Q.Computing, value); }
    public bool higherEngineering { get => requiredEducation.Has(Q.Engineering); set => Set(ref requiredEducation, Q.Engineering, value); }
    public bool higherLaw { get => requiredEducation.Has(Q.Law); set => Set(ref requiredEducation, Q.Law, value); }
    public bool higherMedicine { get => requiredEducation.Has(Q.Medicine); set => Set(ref requiredEducation, Q.Medicine, value); }
    public bool higherScience { get => requiredEducation.Has(Q.Science); set => Set(ref requiredEducation, Q.Science, value); }
    public bool higherTeaching { get => requiredEducation.Has(Q.Teaching); set => Set(ref requiredEducation, Q.Teaching, value); }

    /// <summary>Whether a player holding <paramref name="held"/> meets the listing's schooling.</summary>
    public bool SchooledFor(Qualifications held) => noRequirements || (requiredEducation & held) != 0;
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
    public GameManager gameManager = null!;
    public JobsScript jobsScript = null!;

    /// <summary>Freelance work is listed apart from part-time work; neither is full-time.</summary>
    public bool freelance;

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

    /// <summary>A held copy of this listing: every field as it is now, the salary just drawn with it.</summary>
    public JobScript Copy() => (JobScript)MemberwiseClone();
}
