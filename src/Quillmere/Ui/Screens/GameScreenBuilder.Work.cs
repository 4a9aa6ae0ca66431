using Quillmere.Careers;
using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private sealed record WorkParts(Panel Tab, Panel Listings, Button ListingsBack);

    /// <summary>The work tab: school and study, the job categories, and the jobs held and left.</summary>
    private static WorkParts BuildWork(Widget layer, GameManager manager, PlayerScript player, JobsScript jobs, EducationScript education,
        GameContent content)
    {
        var tab = Page(layer, "workPage");
        UiFactory.Heading(tab, "workTitle", new Rect(24, 14, 300, 40), "Work & School");

        // School: the stage, its hours and the study slider.
        var school = UiFactory.Card(tab, "schoolCard", new Rect(12, 62, 516, 236));
        education.educationTypeButton = UiFactory.Button(school, "educationTypeButton", new Rect(16, 12, 300, 44), "Education", ButtonStyle.Secondary);
        education.educationTypeButton.Interactable = false;
        education.educationTypeButton.OnClick.AddAuthored(education.StageChoice);
        education.educationButton = UiFactory.Button(school, "educationButton", new Rect(330, 12, 170, 44), "Report", ButtonStyle.Secondary,
            education.SchoolReport);
        education.educationHoursText = UiFactory.Text(school, "educationHoursText", new Rect(18, 62, 480, 26), "", 17);
        education.studyinggHoursText = UiFactory.Text(school, "studyinggHoursText", new Rect(18, 92, 480, 26), "", 17);
        education.studySlider = school.Add(new Slider("studySlider", new Rect(18, 124, 480, 28)) { WholeNumbers = true, Fill = Theme.Secondary });
        education.studySlider.MaxValue = 0;
        // The hours follow the slider at once, so leaving school stops the study the same frame.
        education.studySlider.OnValueChanged.AddAuthored(v => education.studyingHours = (int)v);
        education.studyButton = UiFactory.Button(school, "studyButton", new Rect(18, 164, 150, 48), "Study More", ButtonStyle.Primary);
        education.studyButton.OnClick.AddAuthored(education.StudyMore);
        education.classButton = UiFactory.Button(school, "classButton", new Rect(178, 164, 150, 48), "Classmates", ButtonStyle.Secondary);
        education.classButton.OnClick.AddAuthored(() =>
        {
            manager.relationshipsButton.Click();
            (layer.Find("classmatesTab") as Button)?.Click();
        });
        var uni = UiFactory.Button(school, "goToHigherEducationButton", new Rect(338, 164, 160, 48), "University", ButtonStyle.Accent);
        uni.OnClick.AddAuthored(education.HigherEducationPanel);
        education.goToHigherEducationButton = uni;
        uni.SetActive(false);

        // Jobs: the four kinds of listing.
        var work = UiFactory.Card(tab, "jobsCard", new Rect(12, 308, 516, 128));
        UiFactory.Text(work, "jobsCaption", new Rect(18, 8, 300, 28), "Find work", 18, bold: true, colour: Theme.Secondary);
        var listings = BuildListings(layer, tab, manager, player, jobs, education, content);
        Button Category(string name, string text, Rect rect, Widget list, string title)
        {
            var b = UiFactory.Button(work, name, rect, text, ButtonStyle.Primary);
            b.Label!.FontSize = 17;
            b.OnClick.AddAuthored(() => listings.Open(list, title));
            return b;
        }
        jobs.fullTimeJobsButton = Category("fullTimeJobsButton", "Full Time", new Rect(16, 40, 118, 48), listings.FullTime, "Full Time Jobs");
        jobs.partTimeJobsButton = Category("partTimeJobsButton", "Part Time", new Rect(140, 40, 118, 48), listings.PartTime, "Part Time Jobs");
        jobs.freelanceJobsButton = Category("freelanceJobsButton", "Freelance", new Rect(264, 40, 118, 48), listings.Freelance, "Freelance Work");
        education.apprenticeshipsButton = Category("apprenticeshipsButton", "Apprentice", new Rect(388, 40, 112, 48), listings.Apprenticeships, "Apprenticeships");
        jobs.workButton = UiFactory.Button(work, "findWorkButton", new Rect(0, 0, 0, 0), "");
        jobs.workButton.SetActive(false);

        // Held and former jobs.
        var heldCard = UiFactory.Card(tab, "heldJobsCard", new Rect(12, 446, 516, 300));
        var heldList = heldCard.Add(new ScrollList("jobsHeldList", new Rect(0, 0, 516, 300)) { Spacing = 6, Padding = 12 });
        UiFactory.Text(heldList, "currentJobsHeading", new Rect(0, 0, 492, 28), "Your jobs", 17, bold: true, colour: Theme.Secondary);
        jobs.currentJobsContent = heldList.Add(new ScrollList("currentJobsContent", new Rect(0, 0, 492, 0)) { Grow = true, Padding = 0, Spacing = 6 });
        UiFactory.Text(heldList, "previousJobsHeading", new Rect(0, 0, 492, 28), "Former jobs", 17, bold: true, colour: Theme.Secondary);
        jobs.previousJobsContent = heldList.Add(new ScrollList("previousJobsContent", new Rect(0, 0, 492, 0)) { Grow = true, Padding = 0, Spacing = 6 });

        education.workTab = tab;
        education.openWork = [listings.Page, listings.Apprenticeships];
        education.closeWork = [listings.FullTime, listings.PartTime, listings.Freelance];
        education.showApprenticeships = () => listings.Open(listings.Apprenticeships, "Apprenticeships");
        education.apprenticeshipBackButton = listings.Back;
        education.workBackButton = listings.Back;
        return new WorkParts(tab, listings.Page, listings.Back);
    }

    private sealed class ListingParts
    {
        public Panel Page = null!;
        public Button Back = null!;
        public Label Title = null!;
        public ScrollList FullTime = null!, PartTime = null!, Freelance = null!, Apprenticeships = null!;

        public void Open(Widget list, string title)
        {
            Title.Text = title;
            foreach (var l in new Widget[] { FullTime, PartTime, Freelance, Apprenticeships }) l.SetActive(l == list);
            Page.BringToFront();
            Page.Show();
        }
    }

    /// <summary>The page of listings of one kind, each entry a listing the player may open.</summary>
    private static ListingParts BuildListings(Widget layer, Panel tab, GameManager manager, PlayerScript player, JobsScript jobs,
        EducationScript education, GameContent content)
    {
        var parts = new ListingParts { Page = Page(layer, "jobListingsPage") };
        var page = parts.Page;
        parts.Back = UiFactory.Button(page, "jobListingsBack", new Rect(12, 12, 96, 42), "Back", ButtonStyle.Secondary);
        parts.Back.OnClick.AddAuthored(page.Hide);
        parts.Title = UiFactory.Heading(page, "jobListingsTitle", new Rect(124, 14, 392, 40), "");
        ScrollList List(string name) =>
            page.Add(new ScrollList(name, new Rect(0, 62, Layout.CanvasWidth, ContentHeight - 62)) { Spacing = 8, Padding = 12 });
        parts.FullTime = List("fullTimeJobsContent");
        parts.PartTime = List("partTimeJobsContent");
        parts.Freelance = List("freelanceJobsContent");
        parts.Apprenticeships = List("apprenticeshipsContent");

        var template = JobTemplate(manager, jobs);
        jobs.jobs = new JobScript[content.Jobs.Count];
        foreach (var listing in content.Jobs)
        {
            var list = listing.Apprenticeship ? parts.Apprenticeships : listing.FullTime ? parts.FullTime : listing.Freelance ? parts.Freelance : parts.PartTime;
            var job = Widget.Instantiate(template, list).GetComponent<JobScript>()!;
            Fill(job, listing);
            job.jobTitleText.Text = job.jobTitle;
            job.ShowDetail();
            jobs.jobs[listing.JobId] = job;
        }
        for (int i = 0; i < content.Jobs.Count; i++)
        {
            var l = content.Jobs[i];
            if (l.Promotion >= 0) jobs.jobs[i].promotion = jobs.jobs[l.Promotion];
            if (l.Experience >= 0) jobs.jobs[i].experience = jobs.jobs[l.Experience];
        }
        page.Hide();
        return parts;
    }

    private static void Fill(JobScript job, JobListing l)
    {
        job.apprenticeship = l.Apprenticeship;
        job.experienceYears = l.ExperienceYears;
        job.yearsAtJob = l.YearsAtJob;
        job.availableJobs = l.AvailableJobs;
        job.noRequirements = l.Education.Count == 0;
        foreach (var q in l.Education)
        {
            switch (q)
            {
                case "primary": job.primary = true; break;
                case "secondary": job.secondary = true; break;
                case "further": job.further = true; break;
                case "business": job.higherBusiness = true; break;
                case "computing": job.higherComputing = true; break;
                case "engineering": job.higherEngineering = true; break;
                case "law": job.higherLaw = true; break;
                case "medicine": job.higherMedicine = true; break;
                case "science": job.higherScience = true; break;
                case "teaching": job.higherTeaching = true; break;
            }
        }
        job.jobId = l.JobId;
        job.fullTime = l.FullTime;
        job.freelance = l.Freelance;
        job.jobTitle = l.JobTitle;
        job.yearlySalaryMin = l.YearlySalaryMin;
        job.yearlySalaryMax = l.YearlySalaryMax;
        job.age = l.Age;
        job.weeklyHours = l.WeeklyHours;
        job.drivingLicenceRequired = l.DrivingLicenceRequired;
        job.educationRequirement = l.EducationRequirement;
        job.workExperienceType = l.WorkExperienceType;
        job.workExperienceYears = l.WorkExperienceYears;
    }

    /// <summary>One job's entry: its title and a line of openings or pay; pressing it selects the job.</summary>
    private static Widget JobTemplate(GameManager manager, JobsScript jobs)
    {
        var row = new Widget("job", new Rect(0, 0, 516, 70)) { Background = Theme.Card, Border = Theme.CardBorder, CornerRadius = 14 };
        var job = row.AddComponent(new JobScript { gameManager = manager, jobsScript = jobs });
        var press = row.Add(new Button("jobButton", new Rect(0, 0, 516, 70)) { Style = ButtonStyle.Flat });
        press.OnClick.AddAuthored(job.Selected);
        job.jobTitleText = row.Add(new Label("jobTitleText", new Rect(18, 6, 480, 32)) { FontSize = 18, Bold = true });
        job.detailText = UiFactory.Text(row, "jobDetailText", new Rect(18, 36, 480, 26), "", 15, colour: Theme.MutedText);
        return row;
    }

    /// <summary>The application, interview and job panels, the jobs popup, and the choices of school.</summary>
    private static void BuildWorkOverlays(Widget root, GameManager manager, JobsScript jobs, EducationScript education)
    {
        jobs.notificationPanel = UiFactory.MessagePopup("jobsNotification", out jobs.notificationText);

        var apply = UiFactory.Shade(root, "ApplyPanel");
        var applyCard = UiFactory.Card(apply, "applyCard", new Rect(30, 250, 480, 420));
        jobs.titleText = UiFactory.Heading(applyCard, "applyTitleText", new Rect(24, 18, 432, 40), "");
        jobs.educationText = UiFactory.Text(applyCard, "applyEducationText", new Rect(24, 72, 432, 30), "", 18);
        jobs.experienceText = UiFactory.Text(applyCard, "applyExperienceText", new Rect(24, 108, 432, 30), "", 18);
        jobs.salaryText = UiFactory.Text(applyCard, "applySalaryText", new Rect(24, 144, 432, 30), "", 18, bold: true);
        jobs.hoursText = UiFactory.Text(applyCard, "applyHoursText", new Rect(24, 180, 432, 30), "", 18);
        var applyButton = UiFactory.Button(applyCard, "applyForJobButton", new Rect(24, 330, 210, 60), "Apply", ButtonStyle.Accent);
        applyButton.OnClick.AddAuthored(apply.Hide);
        applyButton.OnClick.AddAuthored(jobs.ApplyForJob);
        UiFactory.Button(applyCard, "applyCancelButton", new Rect(246, 330, 210, 60), "Not Now", ButtonStyle.Secondary, apply.Hide);
        jobs.ApplyPanel = apply;
        apply.Hide();

        var interview = UiFactory.Shade(root, "interviewPanel");
        var interviewCard = UiFactory.Card(interview, "interviewCard", new Rect(40, 330, 460, 260));
        jobs.interviewText = interviewCard.Add(new Label("interviewText", new Rect(24, 20, 412, 140)) { Wrap = true, FontSize = 20, Align = TextAlign.Center });
        jobs.attend = UiFactory.Button(interviewCard, "attend", new Rect(24, 180, 200, 56), "Attend Interview", ButtonStyle.Accent, interview.Hide);
        jobs.skip = UiFactory.Button(interviewCard, "skip", new Rect(236, 180, 200, 56), "Skip Interview", ButtonStyle.Secondary, interview.Hide);
        jobs.attend.Label!.FontSize = 17;
        jobs.skip.Label!.FontSize = 17;
        jobs.interviewPanel = interview;
        interview.Hide();

        var detail = UiFactory.Shade(root, "currentJobPanel");
        var detailCard = UiFactory.Card(detail, "currentJobCard", new Rect(30, 220, 480, 480));
        jobs.currentJobTitle = UiFactory.Heading(detailCard, "currentJobTitle", new Rect(24, 18, 432, 40), "");
        jobs.currentJobType = UiFactory.Text(detailCard, "currentJobType", new Rect(24, 60, 432, 28), "", 16, colour: Theme.MutedText);
        jobs.currentJobSalary = UiFactory.Text(detailCard, "currentJobSalary", new Rect(24, 100, 432, 30), "", 18, bold: true);
        jobs.currentJobHours = UiFactory.Text(detailCard, "currentJobHours", new Rect(24, 136, 432, 30), "", 18);
        jobs.currentJobYears = UiFactory.Text(detailCard, "currentJobYears", new Rect(24, 172, 432, 30), "", 18);
        jobs.currentJobRoleYears = UiFactory.Text(detailCard, "currentJobRoleYears", new Rect(24, 208, 432, 30), "", 18);
        jobs.raiseButton = UiFactory.Button(detailCard, "raiseButton", new Rect(24, 262, 210, 56), "Ask for a Raise", ButtonStyle.Primary, jobs.AskForRaise);
        jobs.promotionButton = UiFactory.Button(detailCard, "promotionButton", new Rect(246, 262, 210, 56), "Ask for Promotion", ButtonStyle.Primary, jobs.AskForPromotion);
        jobs.raiseButton.Label!.FontSize = 17;
        jobs.promotionButton.Label!.FontSize = 17;
        jobs.quitJobButton = UiFactory.Button(detailCard, "quitJobButton", new Rect(24, 330, 432, 56), "Quit Job", ButtonStyle.Danger, jobs.QuitJob);
        UiFactory.Button(detailCard, "currentJobClose", new Rect(24, 400, 432, 56), "Close", ButtonStyle.Secondary, detail.Hide);
        jobs.currentJobPanel = detail;
        detail.Hide();

        BuildSchoolChoices(root, education);
    }

    private static void BuildSchoolChoices(Widget root, EducationScript education)
    {
        Panel Choice(string name, string text, out Widget card)
        {
            var shade = UiFactory.Shade(root, name);
            card = UiFactory.Card(shade, name + "Card", new Rect(30, 240, 480, 460));
            card.Add(new Label(name + "Text", new Rect(24, 20, 432, 110), text) { Wrap = true, FontSize = 20, Align = TextAlign.Center });
            shade.Hide();
            return shade;
        }

        var done = Choice("furtherEducationPanel", "You have finished secondary school. What will you do next?", out var doneCard);
        var choice = Choice("furtherEducationPanel2", "You can go to college for two years, or start an apprenticeship and learn a trade while you are paid.", out var choiceCard);
        var next = UiFactory.Button(doneCard, "furtherEducationNext", new Rect(24, 300, 432, 56), "See My Options", ButtonStyle.Accent);
        next.OnClick.AddAuthored(done.Hide);
        next.OnClick.AddAuthored(choice.Show);
        education.closeButton = UiFactory.Button(doneCard, "closeButton", new Rect(24, 370, 432, 56), "Not Now", ButtonStyle.Secondary, done.Hide);

        var college = UiFactory.Button(choiceCard, "collegeButton", new Rect(24, 160, 432, 56), "Go to College", ButtonStyle.Accent);
        college.OnClick.AddAuthored(choice.Hide);
        college.OnClick.AddAuthored(education.College);
        UiFactory.Button(choiceCard, "apprenticeshipButton", new Rect(24, 230, 432, 56), "Find an Apprenticeship", ButtonStyle.Primary, education.Apprenticeship);
        education.closeButton1 = UiFactory.Button(choiceCard, "closeButton1", new Rect(24, 370, 432, 56), "Not Now", ButtonStyle.Secondary, choice.Hide);

        var higher = Choice("higherEducationPanel", "You have passed college. You can go on to university and study for a degree.", out var higherCard);
        var courses = Choice("higherEducationCoursePanel", "Choose a course", out var coursesCard);
        var payment = Choice("higherEducationPaymentPanel", "Who will pay for your studies?", out var paymentCard);
        var choose = UiFactory.Button(higherCard, "chooseCourseButton", new Rect(24, 300, 432, 56), "Choose a Course", ButtonStyle.Accent);
        choose.OnClick.AddAuthored(higher.Hide);
        choose.OnClick.AddAuthored(education.ChooseCourse);
        education.closeButton2 = UiFactory.Button(higherCard, "closeButton2", new Rect(24, 370, 432, 56), "Not Now", ButtonStyle.Secondary, higher.Hide);

        var courseList = coursesCard.Add(new ScrollList("courseList", new Rect(0, 70, 480, 300)) { Spacing = 6, Padding = 24 });
        for (int i = 1; i < EducationScript.Courses.Length; i++)
        {
            int course = i;
            var b = UiFactory.Button(courseList, "course" + EducationScript.Courses[i], new Rect(0, 0, 432, 40), EducationScript.Courses[i], ButtonStyle.Secondary);
            b.Label!.FontSize = 17;
            b.OnClick.AddAuthored(() => education.HigherEducationCourse(course));
            education.courseButtons.Add(b);
        }
        var toPayment = UiFactory.Button(coursesCard, "coursePaymentButton", new Rect(24, 384, 432, 56), "Continue", ButtonStyle.Accent);
        toPayment.OnClick.AddAuthored(courses.Hide);
        toPayment.OnClick.AddAuthored(education.HigherEducationPayment);
        education.coursesContinueButton = toPayment;

        education.askParentsToPayButton = UiFactory.Button(paymentCard, "askParentsToPayButton", new Rect(24, 140, 432, 56), "Ask Parents to Pay", ButtonStyle.Secondary,
            () => education.ChoosePayer(parents: true));
        education.payYourselfButton = UiFactory.Button(paymentCard, "payYourselfButton", new Rect(24, 206, 432, 56), "Pay Yourself", ButtonStyle.Secondary,
            () => education.ChoosePayer(parents: false));
        education.applyToCourseButton = UiFactory.Button(paymentCard, "applyToCourseButton", new Rect(24, 300, 432, 56), "Apply to Course", ButtonStyle.Accent);
        education.applyToCourseButton.OnClick.AddAuthored(payment.Hide);
        education.applyToCourseButton.OnClick.AddAuthored(education.ApplyToCourse);
        UiFactory.Button(paymentCard, "paymentBackButton", new Rect(24, 370, 432, 56), "Back", ButtonStyle.Secondary, () =>
        {
            payment.Hide();
            courses.Show();
        });

        education.furtherEducationPanel = done;
        education.furtherEducationPanel2 = choice;
        education.higherEducationPanel = higher;
        education.higherEducationCoursePanel = courses;
        education.higherEducationPaymentPanel = payment;
    }
}
