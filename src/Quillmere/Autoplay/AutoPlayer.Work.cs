using Quillmere.Careers;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>
    /// A year of school and work: the choices school leaves are answered, a little study, an
    /// application for a job the player could get, and now and then a job given up.
    /// </summary>
    private void Work()
    {
        AnswerSchool();
        var e = Screen.Education;
        var school = Screen.EducationPage;
        if (school.studyButton.Interactable && e.studyingHours < 6 && OneIn(2)) Press(school.studyButton);
        LookForWork();
        if (OneIn(10)) QuitAJob();
        Retire();
        AnswerOpenPanels();
    }

    private void Press(Button button)
    {
        if (!button.ActiveInHierarchy) Screen.Home.workButton.Click();
        button.Click();
        Frame();
    }

    private void AnswerSchool()
    {
        var e = Screen.Education;
        var school = Screen.EducationPage;
        var p = Screen.Player;
        // A choice closed unanswered is taken up again from the stage button while still young.
        if (!e.InEducation && p.secondaryEducation && !p.furtherEducation && !p.hasApprenticeship && p.age <= 19
            && !school.furtherEducationPanel.Shown && !school.furtherEducationPanel2.Shown)
            Press(school.educationTypeButton);
        if (school.furtherEducationPanel.Shown) Press((Button)school.furtherEducationPanel.Find("furtherEducationNext")!);
        if (school.furtherEducationPanel2.Shown)
        {
            // College most often; otherwise an apprenticeship, if one can be had.
            if (choices.Range(1, 10) <= 6) Press((Button)school.furtherEducationPanel2.Find("collegeButton")!);
            else
            {
                Press((Button)school.furtherEducationPanel2.Find("apprenticeshipButton")!);
                Settle();
                Apply(Screen.Jobs.jobs.Where(j => j.apprenticeship).ToList());
                if (school.apprenticeshipBackButton.ActiveInHierarchy) school.apprenticeshipBackButton.Click();
                Settle();
                // No apprenticeship to be had this year: college instead.
                if (school.furtherEducationPanel2.Shown)
                    Press((Button)school.furtherEducationPanel2.Find(p.hasApprenticeship ? "closeButton1" : "collegeButton")!);
            }
        }
        if (school.higherEducationPanel.Shown)
        {
            if (OneIn(4))
            {
                school.higherEducationPanel.Hide();
                return;
            }
            Press((Button)school.higherEducationPanel.Find("chooseCourseButton")!);
            Press(Pick(school.courseButtons));
            Press(school.coursesContinueButton);
            Press(OneIn(2) ? school.askParentsToPayButton : school.payYourselfButton);
            Press(school.applyToCourseButton);
        }
    }

    /// <summary>Applies for one listing the player qualifies for and has the time for, as often as a job is wanted.</summary>
    private void LookForWork()
    {
        var p = Screen.Player;
        var jobs = Screen.Jobs;
        bool wantsFullTime = p.age > 17 && !p.fullTimeJob && !Screen.Education.InEducation && !jobs.retired;
        bool wantsSomething = jobs.currentJobs.Count == 0 && p.age > 7 && OneIn(p.age < 16 ? 4 : 2);
        if (!wantsFullTime && !wantsSomething) return;
        var open = jobs.jobs.Where(j => !j.apprenticeship && j.availableJobs > 0 && j.weeklyHours <= p.freeHours && Qualifies(j)
                                        && (wantsFullTime ? j.fullTime : !j.fullTime)).ToList();
        Apply(open);
    }

    private void Apply(List<Job> open)
    {
        var p = Screen.Player;
        open.RemoveAll(j => !Qualifies(j) || j.availableJobs <= 0 || j.weeklyHours > p.freeHours || (j.fullTime && p.fullTimeJob));
        if (open.Count == 0) return;
        // The best paid steps first: a player aims as high as they can.
        open.Sort((a, b) => b.yearlySalaryMin.CompareTo(a.yearlySalaryMin));
        var job = open[Math.Min(open.Count - 1, choices.Range(0, 2))];
        var jobs = Screen.Jobs;
        var category = job.apprenticeship ? Screen.EducationPage.apprenticeshipsButton
            : job.fullTime ? Screen.JobsPage.fullTimeJobsButton
            : job.freelance ? Screen.JobsPage.freelanceJobsButton
            : Screen.JobsPage.partTimeJobsButton;
        var row = Screen.JobsPage.RowOf(job);
        if (!row.ActiveInHierarchy)
        {
            Screen.Home.workButton.Click();
            Frame();
            if (!category.Click()) return;
            Frame();
        }
        if (row.Find("jobButton") is not Button entry || !entry.Click()) return;
        Frame();
        var page = Screen.JobsPage;
        if (!page.ApplyPanel.Shown) return;
        ((Button)page.ApplyPanel.Find("applyForJobButton")!).Click();
        Frame();
        if (page.interviewPanel.Shown) (OneIn(8) ? page.skip : page.attend).Click();
        Frame();
    }

    /// <summary>What the listing asks for, as its panel would show it.</summary>
    private bool Qualifies(Job j)
    {
        var p = Screen.Player;
        if (!j.SchooledFor(p.qualifications)) return false;
        if (j.experience is not { } needed) return true;
        int years = Screen.Jobs.previousJobs.Where(f => f.jobId == needed.jobId).Sum(f => f.yearsInRole);
        return years >= j.experienceYears;
    }

    /// <summary>
    /// Dice for retiring, apart from the other choices so a life stays as it was until then;
    /// none means the player works on.
    /// </summary>
    public IRandomSource? RetireChoices { get; init; }

    /// <summary>From sixty, now and then, the full-time job is retired from by its own button.</summary>
    private void Retire()
    {
        var jobs = Screen.Jobs;
        if (RetireChoices is not { } dice || jobs.retired || Screen.Player.age < JobsScript.RetirementAge) return;
        var job = jobs.currentJobs.Find(j => j.fullTime && !j.apprenticeship);
        if (job is null || dice.Range(1, 3) != 1) return;
        Screen.Home.workButton.Click();
        Frame();
        if (Screen.JobsPage.RowOf(job).Find("jobButton") is not Button entry || !entry.Click()) return;
        Frame();
        if (Screen.JobsPage.retireButton.ActiveInHierarchy) Screen.JobsPage.retireButton.Click();
        else Screen.JobsPage.currentJobPanel.Hide();
        Frame();
    }

    private void QuitAJob()
    {
        var held = Screen.Jobs.currentJobs.Where(j => !j.apprenticeship).ToList();
        if (held.Count == 0) return;
        var job = Pick(held);
        Screen.Home.workButton.Click();
        Frame();
        if (Screen.JobsPage.RowOf(job).Find("jobButton") is Button entry && entry.Click())
        {
            Frame();
            Screen.JobsPage.quitJobButton.Click();
            Frame();
        }
    }
}
