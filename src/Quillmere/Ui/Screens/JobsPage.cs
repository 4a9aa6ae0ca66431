using System.Globalization;
using Quillmere.Careers;
using Quillmere.Core;

namespace Quillmere.Ui;

/// <summary>
/// The work tab's jobs: one row per listing and per job held or left, each pointing at its job,
/// and the category buttons. The rows are written from what the jobs hold; a press selects the job.
/// </summary>
public sealed class JobsPage : IJobsPage
{
    public JobsScript jobs = null!;
    public GameManager manager = null!;
    public Button fullTimeJobsButton = null!, partTimeJobsButton = null!, freelanceJobsButton = null!, workButton = null!;
    public Widget currentJobsContent = null!, previousJobsContent = null!;
    public Panel currentJobPanel = null!;
    public Label currentJobTitle = null!, currentJobSalary = null!, currentJobHours = null!, currentJobYears = null!,
        currentJobRoleYears = null!, currentJobType = null!;
    public Button quitJobButton = null!, promotionButton = null!, raiseButton = null!, retireButton = null!;
    public Panel ApplyPanel = null!;
    public Label titleText = null!, educationText = null!, experienceText = null!, salaryText = null!, hoursText = null!;
    /// <summary>Under the education and experience lines: whether the player has what each asks, shown only when it asks something.</summary>
    public Label educationMetText = null!, experienceMetText = null!;
    public Panel interviewPanel = null!;
    public Label interviewText = null!;
    public Button attend = null!, skip = null!;
    /// <summary>Where the jobs popups open.</summary>
    public OverlayStack overlays = null!;
    private readonly Dictionary<Job, Row> rows = [];
    /// <summary>The listings' rows, in the listings' order, for the openings lines.</summary>
    private readonly List<Row> listingRows = [];

    private sealed class Row(Widget widget, Job job, Label title, Label detail)
    {
        public readonly Widget Widget = widget;
        public readonly Job Job = job;
        public readonly Label Title = title, Detail = detail;
        /// <summary>What the line under the title last showed: openings for a listing, pay for a job.</summary>
        public long Shown = long.MinValue;
    }

    /// <summary>The row of a listing or of a job held or left.</summary>
    public Widget RowOf(Job job) => rows[job].Widget;

    /// <summary>A listing's row at the end of its category's list.</summary>
    public void AddListing(Widget list, Job listing)
    {
        var row = MakeRow(listing);
        list.Add(row.Widget);
        listingRows.Add(row);
        ShowDetail(row);
    }

    public void JobsChanged()
    {
        // Rows keep their places; a job taken is appended to the held list, one left to the former list.
        foreach (var job in jobs.currentJobs) Place(job, currentJobsContent);
        foreach (var job in jobs.previousJobs) Place(job, previousJobsContent);
        foreach (var row in listingRows) ShowDetail(row);
        manager.UpdateYearlySalary();
    }

    public void AgeChanged()
    {
        fullTimeJobsButton.Interactable = jobs.FullTimeOpen;
        partTimeJobsButton.Interactable = jobs.PartTimeOpen;
        freelanceJobsButton.Interactable = jobs.FreelanceOpen;
        workButton.Interactable = jobs.FreelanceOpen;
    }

    public void ShowListing(Job job)
    {
        salaryText.Text = jobs.salaryLine;
        titleText.Text = job.jobTitle;
        educationText.Text = JobsScript.EducationLine(job);
        // The week the job takes, worded as the job's own panel words it.
        hoursText.Text = "Weekly Hours: " + job.weeklyHours.ToString(CultureInfo.InvariantCulture);
        experienceText.Text = "Experience: " + (job.experience is { } needed ? needed.jobTitle : "None");
        Met(educationMetText, !job.noRequirements, job.educationRequirements,
            job.educationRequirements ? "You have this" : "You do not have " + JobsScript.AskedEducation(job));
        string held = jobs.experienceHeld == 0 ? "none" : jobs.experienceHeld.ToString(CultureInfo.InvariantCulture);
        Met(experienceMetText, job.experience is not null, job.experienceRequirements,
            "It asks for " + JobsScript.AskedExperience(job) + "; you have " + held);
        ApplyPanel.Show();
    }

    private static void Met(Label line, bool asked, bool met, string text)
    {
        line.SetActive(asked);
        line.Text = asked ? text : "";
        line.Colour = met ? Theme.AccentDark : Theme.Danger;
    }

    public void ShowJob(Job job)
    {
        var n = CultureInfo.InvariantCulture;
        bool held = job.currentJob;
        currentJobType.Text = job.TypeText;
        // An apprenticeship runs its course: it can be neither quit nor promoted early.
        raiseButton.Interactable = held;
        promotionButton.Interactable = held && !job.apprenticeship;
        quitJobButton.Interactable = held && !job.apprenticeship;
        // Retiring is offered only where it can be done: a full-time job held from sixty.
        retireButton.SetActive(jobs.CanRetire(job));
        currentJobTitle.Text = job.jobTitle;
        currentJobSalary.Text = "Yearly Salary: " + job.yearlySalaryTotal.ToString("N2", n);
        currentJobHours.Text = "Weekly Hours: " + job.weeklyHours.ToString(n);
        currentJobYears.Text = "Years at job: " + job.yearsAtJob.ToString(n);
        currentJobRoleYears.Text = "Years in role: " + job.yearsInRole.ToString(n);
        currentJobPanel.Show();
    }

    public void JobLeft() => currentJobPanel.Hide();

    public void Interview(string text)
    {
        interviewText.Text = text;
        interviewPanel.Show();
        skip.OnClick.AddListener(jobs.SkipInterview);
        attend.OnClick.AddListener(jobs.AttendInterview);
        skip.Text = "Skip Interview";
        attend.Text = "Attend Interview";
    }

    public void InterviewAnswered()
    {
        attend.OnClick.RemoveAllListeners();
        skip.OnClick.RemoveAllListeners();
    }

    /// <summary>The name of the message popups this page makes, its OK button's name with "Close".</summary>
    public const string PopupName = "jobsNotification";

    public void Popup(string text)
    {
        var popup = UiFactory.MessagePopup(PopupName, out var line);
        line.Text = text;
        overlays.Push(popup);
    }

    private void Place(Job job, Widget list)
    {
        if (!rows.TryGetValue(job, out var row)) row = MakeRow(job);
        if (row.Widget.Parent != list) row.Widget.SetParent(list);
        ShowDetail(row);
    }

    /// <summary>One job's entry: its title and a line of openings or pay; pressing it selects the job.</summary>
    private Row MakeRow(Job job)
    {
        var widget = new Widget("job")
        {
            Flow = Flow.Overlay,
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.ItemRadius,
        };
        var press = widget.Add(new Button("jobButton") { Style = ButtonStyle.Flat, Height = Size.Fill() });
        press.OnClick.AddAuthored(job.Selected);
        var lines = UiFactory.Column(widget, "jobLines", Theme.LineGap / 2, Insets.Symmetric(Theme.CardInsetX - 2, Theme.RowInset));
        var title = UiFactory.Text(lines, "jobTitleText", job.jobTitle, Theme.BodyText, bold: true);
        var detail = UiFactory.Text(lines, "jobDetailText", "", Theme.CaptionText, colour: Theme.MutedText);
        var row = new Row(widget, job, title, detail);
        rows.Add(job, row);
        return row;
    }

    /// <summary>Writes the line under the title when what it shows has changed.</summary>
    private static void ShowDetail(Row row)
    {
        var job = row.Job;
        long value = job.IsListing ? job.availableJobs : job.yearlySalaryTotal;
        if (value == row.Shown) return;
        row.Shown = value;
        var n = CultureInfo.InvariantCulture;
        string openings = job.availableJobs <= 0 ? "no openings this year"
            : job.availableJobs == 1 ? "1 opening"
            : job.availableJobs.ToString(n) + " openings";
        row.Detail.Text = !job.IsListing ? job.yearlySalaryTotal.ToString("N2", n) + " per year"
            : "From " + job.yearlySalaryMin.ToString("N0", n) + " a year \u00B7 " + openings;
    }
}
