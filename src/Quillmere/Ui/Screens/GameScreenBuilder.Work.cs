using Quillmere.Careers;
using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private sealed record WorkParts(Panel Tab, Panel Listings, Button ListingsBack);

    /// <summary>The work tab: school and study, the job categories, and the jobs held and left.</summary>
    private static WorkParts BuildWork(Widget layer, GameManager manager, JobsScript jobs, EducationScript education,
        GameContent content, EmptyListHints hints)
    {
        var tab = Page(layer, "workPage");
        var header = PageHeader(tab, "workHeader");
        UiFactory.Heading(header, "workTitle", "Work & School").Margin = new Insets(Theme.PageTitleInset, 0, 0, 0);
        var body = UiFactory.Body(tab, "workBody");

        // School: the stage, its hours and the study slider.
        var school = UiFactory.Card(body, "schoolCard", Theme.ControlGap);
        var stage = UiFactory.Row(school, "schoolStageRow", Theme.ControlGap);
        education.educationTypeButton = UiFactory.Button(stage, "educationTypeButton", "Education", ButtonStyle.Secondary, education.StageChoice,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        education.educationTypeButton.Interactable = false;
        education.educationButton = UiFactory.Button(stage, "educationButton", "Report", ButtonStyle.Secondary, education.SchoolReport,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        education.educationButton.Width = Size.Fixed(Theme.NarrowButtonWidth);
        education.educationHoursText = UiFactory.Text(school, "educationHoursText", "", Theme.SmallText);
        education.studyinggHoursText = UiFactory.Text(school, "studyinggHoursText", "", Theme.SmallText);
        education.studySlider = school.Add(new Slider("studySlider")
        {
            WholeNumbers = true,
            Fill = Theme.Secondary,
            Height = Size.Fixed(Theme.SliderHeight),
        });
        education.studySlider.MaxValue = 0;
        // The hours follow the slider at once, so leaving school stops the study the same frame.
        education.studySlider.OnValueChanged.AddAuthored(v => education.studyingHours = (int)v);
        var schoolButtons = UiFactory.Row(school, "schoolButtons", Theme.ControlGap);
        education.studyButton = UiFactory.Button(schoolButtons, "studyButton", "Study More", ButtonStyle.Primary, education.StudyMore,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        education.classButton = UiFactory.Button(schoolButtons, "classButton", "Classmates", ButtonStyle.Secondary, () =>
        {
            manager.relationshipsButton.Click();
            (layer.Find("classmatesTab") as Button)?.Click();
        }, Theme.SmallButtonHeight, Theme.SmallButtonText);
        var uni = UiFactory.Button(schoolButtons, "goToHigherEducationButton", "University", ButtonStyle.Accent, education.HigherEducationPanel,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        education.goToHigherEducationButton = uni;
        uni.SetActive(false);

        // Jobs: the four kinds of listing, two by two.
        var find = UiFactory.Card(body, "jobsCard", Theme.ControlGap);
        var listings = BuildListings(layer, tab, manager, jobs, content);
        var findHeader = UiFactory.Row(find, "jobsHeader", Theme.ControlGap);
        UiFactory.Text(findHeader, "jobsCaption", "Jobs", Theme.BodyText, bold: true, colour: Theme.Secondary);
        // The way into work: the listings that suit the player's age best.
        jobs.workButton = UiFactory.Button(findHeader, "findWorkButton", "Find Work", ButtonStyle.Accent, () =>
        {
            var p = jobs.player;
            if (p.age > 17) listings.Open(listings.FullTime, "Full Time Jobs");
            else if (p.age > 15) listings.Open(listings.PartTime, "Part Time Jobs");
            else listings.Open(listings.Freelance, "Freelance Work");
        }, Theme.SmallButtonHeight, Theme.SmallButtonText);
        jobs.workButton.Width = Size.Fixed(Theme.NarrowButtonWidth);
        var kinds = UiFactory.Row(find, "jobKindsTop", Theme.ControlGap);
        Button Category(Widget row, string name, string text, ScrollList list, string title) =>
            UiFactory.Button(row, name, text, ButtonStyle.Primary, () => listings.Open(list, title), Theme.ButtonHeight, Theme.SmallButtonText);
        jobs.fullTimeJobsButton = Category(kinds, "fullTimeJobsButton", "Full Time", listings.FullTime, "Full Time Jobs");
        jobs.partTimeJobsButton = Category(kinds, "partTimeJobsButton", "Part Time", listings.PartTime, "Part Time Jobs");
        var kinds2 = UiFactory.Row(find, "jobKindsBottom", Theme.ControlGap);
        jobs.freelanceJobsButton = Category(kinds2, "freelanceJobsButton", "Freelance", listings.Freelance, "Freelance Work");
        education.apprenticeshipsButton = Category(kinds2, "apprenticeshipsButton", "Apprenticeships", listings.Apprenticeships, "Apprenticeships");

        ScrollList Jobs(string card, string title, string name, string empty)
        {
            var c = UiFactory.Card(body, card, Theme.ControlGap);
            UiFactory.Text(c, name + "Title", title, Theme.BodyText, bold: true, colour: Theme.Secondary);
            var list = c.Add(new ScrollList(name) { Grow = true, Padding = 0, Spacing = Theme.ListGap });
            hints.Add(list, c, empty);
            return list;
        }
        jobs.currentJobsContent = Jobs("currentJobsCard", "Your jobs", "currentJobsContent",
            "No job yet. Paper rounds and odd jobs open at eight, part-time work at sixteen and full-time work at eighteen.");
        jobs.previousJobsContent = Jobs("previousJobsCard", "Former jobs", "previousJobsContent",
            "Jobs you leave, finish or are promoted from stay here, and count as experience.");

        education.workTab = tab;
        education.openWork = [listings.Page, listings.Apprenticeships];
        education.closeWork = [listings.FullTime, listings.PartTime, listings.Freelance];
        education.showApprenticeships = () => listings.Show(listings.Apprenticeships, "Apprenticeships");
        education.apprenticeshipBackButton = listings.Back;
        education.workBackButton = listings.Back;
        return new WorkParts(tab, listings.Page, listings.Back);
    }

    private sealed class ListingParts
    {
        public Panel Page = null!, Tab = null!;
        public Button Back = null!;
        public Label Title = null!;
        public ScrollList FullTime = null!, PartTime = null!, Freelance = null!, Apprenticeships = null!;

        /// <summary>Slides the page in with one kind of listing.</summary>
        public void Open(ScrollList list, string title)
        {
            Show(list, title);
            Page.Play("OpenRight");
            Tab.Play("CloseLeft");
        }

        public void Show(ScrollList list, string title)
        {
            Title.Text = title;
            FullTime.SetActive(list == FullTime);
            PartTime.SetActive(list == PartTime);
            Freelance.SetActive(list == Freelance);
            Apprenticeships.SetActive(list == Apprenticeships);
            list.ScrollOffset = 0;
            Page.BringToFront();
            Page.Show();
        }
    }

    /// <summary>The page of listings of one kind, each entry a listing the player may open.</summary>
    private static ListingParts BuildListings(Widget layer, Panel tab, GameManager manager, JobsScript jobs, GameContent content)
    {
        var (page, back) = SubPage(layer, "jobListingsPage", "", tab);
        var parts = new ListingParts { Page = page, Tab = tab, Back = back, Title = (Label)page.Find("jobListingsPage.title")! };
        ScrollList List(string name) => page.Add(new ScrollList(name) { Spacing = Theme.ListGap, Padding = Theme.PagePadding, Height = Size.Fill() });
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
        var row = new Widget("job")
        {
            Flow = Flow.Overlay,
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.ItemRadius,
        };
        var job = row.AddComponent(new JobScript { gameManager = manager, jobsScript = jobs });
        var press = row.Add(new Button("jobButton") { Style = ButtonStyle.Flat, Height = Size.Fill() });
        press.OnClick.AddAuthored(job.Selected);
        var lines = UiFactory.Column(row, "jobLines", Theme.LineGap / 2, Insets.Symmetric(Theme.CardInsetX - 2, Theme.RowInset));
        job.jobTitleText = UiFactory.Text(lines, "jobTitleText", "", Theme.BodyText, bold: true);
        job.detailText = UiFactory.Text(lines, "jobDetailText", "", Theme.CaptionText, colour: Theme.MutedText);
        return row;
    }

    /// <summary>The application, interview and job panels, the jobs popup, and the choices of school.</summary>
    private static void BuildWorkOverlays(Widget root, JobsScript jobs, EducationScript education)
    {
        jobs.notificationPanel = UiFactory.MessagePopup("jobsNotification", out jobs.notificationText);

        var apply = UiFactory.Shade(root, "ApplyPanel");
        var applyCard = UiFactory.PopupCard(apply, "applyCard");
        applyCard.Spacing = Theme.ControlGap;
        jobs.titleText = UiFactory.Paragraph(applyCard, "applyTitleText", "", Theme.TitleText);
        jobs.titleText.Bold = true;
        jobs.titleText.Colour = Theme.Header;
        jobs.salaryText = UiFactory.Text(applyCard, "applySalaryText", "", Theme.BodyText, bold: true);
        jobs.educationText = UiFactory.Text(applyCard, "applyEducationText", "", Theme.LineText);
        jobs.experienceText = UiFactory.Paragraph(applyCard, "applyExperienceText", "", Theme.LineText);
        jobs.hoursText = UiFactory.Text(applyCard, "applyHoursText", "", Theme.LineText);
        var applyButtons = UiFactory.Row(applyCard, "applyButtons", Theme.CardGap);
        applyButtons.Margin = new Insets(0, Theme.ControlGap, 0, 0);
        var applyButton = UiFactory.Button(applyButtons, "applyForJobButton", "Apply", ButtonStyle.Accent, apply.Hide, Theme.BigButtonHeight);
        applyButton.OnClick.AddAuthored(jobs.ApplyForJob);
        UiFactory.Button(applyButtons, "applyCancelButton", "Not Now", ButtonStyle.Secondary, apply.Hide, Theme.BigButtonHeight);
        jobs.ApplyPanel = apply;
        apply.Hide();

        var interview = UiFactory.Shade(root, "interviewPanel");
        var interviewCard = UiFactory.PopupCard(interview, "interviewCard");
        jobs.interviewText = UiFactory.PopupMessage(interviewCard, "interviewText", "interviewMessage");
        var answers = UiFactory.Row(interviewCard, "interviewAnswers", Theme.CardGap);
        jobs.attend = UiFactory.Button(answers, "attend", "Attend Interview", ButtonStyle.Accent, interview.Hide, Theme.BigButtonHeight, Theme.SmallButtonText);
        jobs.skip = UiFactory.Button(answers, "skip", "Skip Interview", ButtonStyle.Secondary, interview.Hide, Theme.BigButtonHeight, Theme.SmallButtonText);
        jobs.interviewPanel = interview;
        interview.Hide();

        var detail = UiFactory.Shade(root, "currentJobPanel");
        var detailCard = UiFactory.PopupCard(detail, "currentJobCard");
        detailCard.Spacing = Theme.ControlGap;
        jobs.currentJobTitle = UiFactory.Paragraph(detailCard, "currentJobTitle", "", Theme.TitleText);
        jobs.currentJobTitle.Bold = true;
        jobs.currentJobTitle.Colour = Theme.Header;
        jobs.currentJobType = UiFactory.Text(detailCard, "currentJobType", "", Theme.SmallText, colour: Theme.MutedText);
        jobs.currentJobSalary = UiFactory.Text(detailCard, "currentJobSalary", "", Theme.BodyText, bold: true);
        jobs.currentJobHours = UiFactory.Text(detailCard, "currentJobHours", "", Theme.LineText);
        jobs.currentJobYears = UiFactory.Text(detailCard, "currentJobYears", "", Theme.LineText);
        jobs.currentJobRoleYears = UiFactory.Text(detailCard, "currentJobRoleYears", "", Theme.LineText);
        var asks = UiFactory.Row(detailCard, "currentJobAsks", Theme.CardGap);
        asks.Margin = new Insets(0, Theme.ControlGap, 0, 0);
        jobs.raiseButton = UiFactory.Button(asks, "raiseButton", "Ask for a Raise", ButtonStyle.Primary, jobs.AskForRaise, Theme.BigButtonHeight, Theme.SmallButtonText);
        jobs.promotionButton = UiFactory.Button(asks, "promotionButton", "Ask for Promotion", ButtonStyle.Primary, jobs.AskForPromotion, Theme.BigButtonHeight,
            Theme.SmallButtonText);
        var ends = UiFactory.Row(detailCard, "currentJobEnds", Theme.CardGap);
        jobs.quitJobButton = UiFactory.Button(ends, "quitJobButton", "Quit Job", ButtonStyle.Danger, jobs.QuitJob, Theme.BigButtonHeight, Theme.SmallButtonText);
        UiFactory.Button(ends, "currentJobClose", "Close", ButtonStyle.Secondary, detail.Hide, Theme.BigButtonHeight, Theme.SmallButtonText);
        jobs.currentJobPanel = detail;
        detail.Hide();

        BuildSchoolChoices(root, education);
    }

    private static void BuildSchoolChoices(Widget root, EducationScript education)
    {
        Panel Choice(string name, string text, out Widget card)
        {
            var shade = UiFactory.Shade(root, name);
            card = UiFactory.PopupCard(shade, name + "Card");
            card.Spacing = Theme.ControlGap;
            var message = UiFactory.PopupMessage(card, name + "Text", name + "Message");
            message.Text = text;
            message.Parent!.Margin = new Insets(0, 0, 0, Theme.PopupGap - Theme.ControlGap);
            shade.Hide();
            return shade;
        }
        Button Answer(Widget card, string name, string text, ButtonStyle style, Action? onClick = null) =>
            UiFactory.Button(card, name, text, style, onClick, Theme.BigButtonHeight, Theme.ListButtonText);

        var done = Choice("furtherEducationPanel", "You have finished secondary school. What will you do next?", out var doneCard);
        var choice = Choice("furtherEducationPanel2",
            "You can go to college for two years, or start an apprenticeship and learn a trade while you are paid.", out var choiceCard);
        var next = Answer(doneCard, "furtherEducationNext", "See My Options", ButtonStyle.Accent, done.Hide);
        next.OnClick.AddAuthored(choice.Show);
        education.closeButton = Answer(doneCard, "closeButton", "Not Now", ButtonStyle.Secondary, done.Hide);

        var college = Answer(choiceCard, "collegeButton", "Go to College", ButtonStyle.Accent, choice.Hide);
        college.OnClick.AddAuthored(education.College);
        Answer(choiceCard, "apprenticeshipButton", "Find an Apprenticeship", ButtonStyle.Primary, education.Apprenticeship);
        education.closeButton1 = Answer(choiceCard, "closeButton1", "Not Now", ButtonStyle.Secondary, choice.Hide);

        var higher = Choice("higherEducationPanel", "You have passed college. You can go on to university and study for a degree.", out var higherCard);
        var courses = Choice("higherEducationCoursePanel", "Choose a course. Every degree takes two years.", out var coursesCard);
        var payment = Choice("higherEducationPaymentPanel", "Who will pay for your studies?", out var paymentCard);
        var choose = Answer(higherCard, "chooseCourseButton", "Choose a Course", ButtonStyle.Accent, higher.Hide);
        choose.OnClick.AddAuthored(education.ChooseCourse);
        education.closeButton2 = Answer(higherCard, "closeButton2", "Not Now", ButtonStyle.Secondary, higher.Hide);

        Widget? pair = null;
        for (int i = 1; i < EducationScript.Courses.Length; i++)
        {
            int course = i;
            if (i % 2 == 1) pair = UiFactory.Row(coursesCard, "courseRow" + i, Theme.ControlGap);
            var b = UiFactory.Button(pair!, "course" + EducationScript.Courses[i], EducationScript.Courses[i], ButtonStyle.Secondary,
                () => education.HigherEducationCourse(course), Theme.SmallButtonHeight, Theme.SmallButtonText);
            education.courseButtons.Add(b);
        }
        // Seven courses: the last row's second place stays empty.
        pair!.Add(new Widget("courseRowEnd") { Height = Size.Fixed(Theme.SmallButtonHeight) });
        var toPayment = Answer(coursesCard, "coursePaymentButton", "Continue", ButtonStyle.Accent, courses.Hide);
        toPayment.Margin = new Insets(0, Theme.ControlGap, 0, 0);
        toPayment.OnClick.AddAuthored(education.HigherEducationPayment);
        education.coursesContinueButton = toPayment;

        education.askParentsToPayButton = Answer(paymentCard, "askParentsToPayButton", "Ask Parents to Pay", ButtonStyle.Secondary,
            () => education.ChoosePayer(parents: true));
        education.payYourselfButton = Answer(paymentCard, "payYourselfButton", "Pay Yourself", ButtonStyle.Secondary,
            () => education.ChoosePayer(parents: false));
        education.applyToCourseButton = Answer(paymentCard, "applyToCourseButton", "Apply to Course", ButtonStyle.Accent, payment.Hide);
        education.applyToCourseButton.Margin = new Insets(0, Theme.ControlGap, 0, 0);
        education.applyToCourseButton.OnClick.AddAuthored(education.ApplyToCourse);
        Answer(paymentCard, "paymentBackButton", "Back", ButtonStyle.Secondary, payment.Hide).OnClick.AddAuthored(courses.Show);

        education.furtherEducationPanel = done;
        education.furtherEducationPanel2 = choice;
        education.higherEducationPanel = higher;
        education.higherEducationCoursePanel = courses;
        education.higherEducationPaymentPanel = payment;
    }
}
