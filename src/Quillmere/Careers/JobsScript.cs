using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Careers;

/// <summary>
/// The jobs: authored listings, applying, the interview and the offer, the jobs held and left,
/// and the yearly pay, raises, promotions and finished apprenticeships.
/// </summary>
public sealed partial class JobsScript
{
    public Job[] jobs = [];
    public List<Job> currentJobs = [];
    public List<Job> previousJobs = [];
    /// <summary>The page that lists the jobs and holds their panels, the interview and the jobs popup.</summary>
    public IJobsPage page = null!;
    public Job? currentJob;
    /// <summary>The pay of the listing last opened, as its panel words it and the offer's log line repeats it.</summary>
    public string salaryLine = "";
    public bool requirements;
    /// <summary>Years the player has worked in the role the listing last opened asks experience of.</summary>
    public int experienceHeld;
    public int weeklyHours;
    public string currentFullTimeJobTitle = "";
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public int random;

    public EducationScript education = null!;
    public IRandomSource dice = null!;
    public IDiagnosticLog diagnostics = null!;

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    /// <summary>
    /// Groups thousands and keeps two decimals whatever the machine's locale: 25000 becomes
    /// 25,000.00.
    /// </summary>
    internal static string Money(long amount) => amount.ToString("N2", Numbers);

    /// <summary>The category buttons follow the player's age.</summary>
    public void ButtonsCheck() => page.AgeChanged();

    /// <summary>A life carried on: the year's openings as they stood, and the buttons for the heir's age.</summary>
    public void Openings(IReadOnlyList<int> open)
    {
        for (int i = 0; i < jobs.Length && i < open.Count; i++) jobs[i].availableJobs = open[i];
        page.JobsChanged();
        ButtonsCheck();
    }

    /// <summary>Full-time work opens at eighteen (and closes on retiring), part-time at sixteen, freelance work and the work tab at eight.</summary>
    public bool FullTimeOpen => player.age > 17 && !retired;
    public bool PartTimeOpen => player.age > 15;
    public bool FreelanceOpen => player.age > 7;

    /// <summary>The jobs popup with one message.</summary>
    public void Popup(string text) => page.Popup(text);

    public void Selected(Job job)
    {
        job.educationRequirements = job.SchooledFor(player.qualifications);
        currentJob = job;

        if (job.currentJob || job.previousJob)
        {
            page.ShowJob(job);
            return;
        }

        if (player.freeHours < job.weeklyHours)
        {
            Popup("You do not have enough free time for this job");
            return;
        }
        if (retired && job.fullTime)
        {
            Popup("You have retired from full-time work");
            return;
        }
        if (player.fullTimeJob && job.fullTime)
        {
            foreach (var held in currentJobs)
                if (held.fullTime) currentFullTimeJobTitle = held.jobTitle;
            Popup("You are already working full time as " + Articles.A(currentFullTimeJobTitle));
            return;
        }
        if (job.availableJobs <= 0)
        {
            Popup("You cannot find any " + (job.apprenticeship ? job.apprenticeshipName + "s" : job.jobTitle + " jobs"));
            return;
        }

        job.availableJobs -= 1;
        page.JobsChanged();
        job.Load();
        salaryLine = Money(job.yearlySalaryTotal) + " per year";

        bool experienced = true;
        experienceHeld = 0;
        if (job.experience is { } needed)
        {
            int years = 0;
            foreach (var former in previousJobs)
                if (former.jobId == needed.jobId) years += former.yearsInRole;
            experienced = years >= job.experienceYears;
            experienceHeld = years;
        }

        job.experienceRequirements = experienced;
        job.requirements = job.educationRequirements && experienced;
        page.ShowListing(job);
    }

    /// <summary>The schooling a listing asks for, as its panel words it: the first it names.</summary>
    public static string EducationLine(Job job)
    {
        foreach (var (qualification, name) in EducationScript.Reported)
            if (job.requiredEducation.Has(qualification)) return "Education: " + name;
        return "Education: None";
    }

    /// <summary>The schooling a listing takes, any one of them: "Secondary Education", "a Law Degree or Further Education".</summary>
    public static string AskedEducation(Job job)
    {
        var names = new List<string>();
        foreach (var (qualification, name) in EducationScript.Reported)
            if (job.requiredEducation.Has(qualification)) names.Add(name.EndsWith(" Degree", StringComparison.Ordinal) ? "a " + name : name);
        return string.Join(" or ", names);
    }

    /// <summary>The experience a listing asks for: "2 years as a Barista".</summary>
    public static string AskedExperience(Job job)
    {
        string title = job.experience?.jobTitle ?? "";
        string article = title.Length > 0 && "AEIOU".Contains(char.ToUpperInvariant(title[0])) ? "an " : "a ";
        return Years(job.experienceYears) + " as " + article + title;
    }

    /// <summary>"1 year", "3 years".</summary>
    public static string Years(int years) => years.ToString(Numbers) + (years == 1 ? " year" : " years");

    /// <summary>
    /// The raise and promotion buttons: both come only with the yearly review, so a press says
    /// so instead of seeming to do nothing.
    /// </summary>
    public void AskForRaise() => Popup(ReviewText());

    public void AskForPromotion() => Popup(ReviewText());

    private string ReviewText()
    {
        // No job picked counts as 0 and reads "0 years"; only exactly 1 takes the singular.
        int years = currentJob?.yearsInRole ?? 0;
        return "Raises and promotions are decided at your yearly review. You have been in this role for "
               + years.ToString(Numbers) + (years == 1 ? " year" : " years");
    }
}
