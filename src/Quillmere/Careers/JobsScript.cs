using System.Globalization;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Careers;

/// <summary>
/// The jobs: authored listings, applying, the interview and the offer, the jobs held and left,
/// and the yearly pay, raises, promotions and finished apprenticeships.
/// </summary>
public sealed partial class JobsScript
{
    public JobScript[] jobs = [];
    public List<JobScript> currentJobs = [];
    public List<JobScript> previousJobs = [];
    /// <summary>The page that lists the jobs and holds the category buttons.</summary>
    public IJobsPage page = null!;
    public Panel currentJobPanel = null!;
    public Label currentJobTitle = null!, currentJobSalary = null!, currentJobHours = null!, currentJobYears = null!,
        currentJobRoleYears = null!, currentJobType = null!;
    public Button quitJobButton = null!, promotionButton = null!, raiseButton = null!;
    public Panel ApplyPanel = null!;
    public Label titleText = null!, educationText = null!, experienceText = null!, salaryText = null!, hoursText = null!;
    public Panel interviewPanel = null!;
    public Label interviewText = null!;
    public Button attend = null!, skip = null!;
    public Panel notificationPanel = null!;
    public Label notificationText = null!;
    public JobScript? currentJob;
    public bool requirements;
    public int weeklyHours;
    public string currentFullTimeJobTitle = "";
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public int random;

    /// <summary>Where the jobs popup's copies are placed.</summary>
    public Widget popupsContent = null!;
    public EducationScript education = null!;
    public IRandomSource dice = null!;
    public IDiagnosticLog diagnostics = null!;

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    internal static string Money(long amount) => amount.ToString("N2", Numbers);

    /// <summary>The category buttons follow the player's age.</summary>
    public void ButtonsCheck() => page.AgeChanged();

    /// <summary>Full-time work opens at eighteen, part-time at sixteen, freelance work and the work tab at eight.</summary>
    public bool FullTimeOpen => player.age > 17;
    public bool PartTimeOpen => player.age > 15;
    public bool FreelanceOpen => player.age > 7;

    public void FindJob() => ApplyPanel.Show();

    /// <summary>The jobs popup with one message.</summary>
    public void Popup(string text)
    {
        notificationText.Text = text;
        Widget.Instantiate(notificationPanel, popupsContent);
    }

    public void Selected(JobScript job)
    {
        job.educationRequirements = job.SchooledFor(player.qualifications);
        currentJob = job;

        if (job.currentJob || job.previousJob)
        {
            ShowJobPanel(job);
            return;
        }

        if (player.freeHours < job.weeklyHours)
        {
            Popup("You do not have enough free time for this job");
            return;
        }
        if (player.fullTimeJob && job.fullTime)
        {
            foreach (var held in currentJobs)
                if (held.fullTime) currentFullTimeJobTitle = held.jobTitle;
            Popup("You are already working full time as a " + currentFullTimeJobTitle);
            return;
        }
        if (job.availableJobs <= 0)
        {
            Popup("You cannot find any " + job.jobTitle + (job.apprenticeship ? "s" : " jobs"));
            return;
        }

        job.availableJobs -= 1;
        page.JobsChanged();
        job.Load();
        salaryText.Text = Money(job.yearlySalaryTotal) + " per year";
        titleText.Text = job.jobTitle;
        educationText.Text = EducationLine(job);
        // The week the job takes, worded as the job's own panel words it.
        hoursText.Text = "Weekly Hours: " + job.weeklyHours.ToString(Numbers);

        bool experienced = true;
        if (job.experience is { } needed)
        {
            experienceText.Text = "Experience: " + needed.jobTitle;
            int years = 0;
            foreach (var former in previousJobs)
                if (former.jobId == needed.jobId) years += former.yearsInRole;
            experienced = years >= job.experienceYears;
        }
        else experienceText.Text = "Experience: None";

        job.experienceRequirements = experienced;
        job.requirements = job.educationRequirements && experienced;
        ApplyPanel.Show();
    }

    private static string EducationLine(JobScript job) =>
        job.primary ? "Education: Primary Education"
        : job.secondary ? "Education: Secondary Education"
        : job.further ? "Education: Further Education"
        : job.higherBusiness ? "Education: Business Degree"
        : job.higherComputing ? "Education: Computing Degree"
        : job.higherEngineering ? "Education: Engineering Degree"
        : job.higherLaw ? "Education: Law Degree"
        : job.higherMedicine ? "Education: Medicine Degree"
        : job.higherScience ? "Education: Science Degree"
        : job.higherTeaching ? "Education: Teaching Degree"
        : "Education: None";

    private void ShowJobPanel(JobScript job)
    {
        bool held = job.currentJob;
        currentJobType.Text = job.TypeText;
        if (job.apprenticeship)
        {
            raiseButton.Interactable = held;
            promotionButton.Interactable = false;
            quitJobButton.Interactable = false;
        }
        else
        {
            raiseButton.Interactable = held;
            promotionButton.Interactable = held;
            quitJobButton.Interactable = held;
        }
        currentJobTitle.Text = job.jobTitle;
        currentJobSalary.Text = "Yearly Salary: " + Money(job.yearlySalaryTotal);
        currentJobHours.Text = "Weekly Hours: " + job.weeklyHours.ToString(Numbers);
        currentJobYears.Text = "Years at job: " + job.yearsAtJob.ToString(Numbers);
        currentJobRoleYears.Text = "Years in role: " + job.yearsInRole.ToString(Numbers);
        currentJobPanel.Show();
    }

    /// <summary>
    /// The raise and promotion buttons: both come only with the yearly review, so a press says
    /// so instead of seeming to do nothing.
    /// </summary>
    public void AskForRaise() => Popup(ReviewText());

    public void AskForPromotion() => Popup(ReviewText());

    private string ReviewText()
    {
        int years = currentJob?.yearsInRole ?? 0;
        return "Raises and promotions are decided at your yearly review. You have been in this role for "
               + years.ToString(Numbers) + (years == 1 ? " year" : " years");
    }
}
