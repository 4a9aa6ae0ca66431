using Quillmere.Careers;
using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private sealed record WorkParts(Panel Tab, Panel Listings, Button ListingsBack, JobsPage Jobs, EducationPage School);

    /// <summary>The work tab: school and study, the job categories, and the jobs held and left.</summary>
    private static WorkParts BuildWork(Widget layer, GameManager manager, JobsScript jobs, EducationScript education,
        GameContent content, EmptyListHints hints)
    {
        var page = new JobsPage { jobs = jobs, manager = manager };
        jobs.page = page;
        var schooling = new EducationPage { education = education };
        education.page = schooling;
        var tab = Page(layer, "workPage");
        var header = PageHeader(tab, "workHeader");
        UiFactory.Heading(header, "workTitle", "Work & School").Margin = new Insets(Theme.PageTitleInset, 0, 0, 0);
        var body = UiFactory.Body(tab, "workBody");

        // School: the stage, its hours and the study slider.
        var school = UiFactory.Card(body, "schoolCard", Theme.ControlGap);
        var stage = UiFactory.Row(school, "schoolStageRow", Theme.ControlGap);
        schooling.educationTypeButton = UiFactory.Button(stage, "educationTypeButton", education.stageLabel, ButtonStyle.Secondary, education.StageChoice,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        schooling.educationTypeButton.Interactable = false;
        schooling.educationButton = UiFactory.Button(stage, "educationButton", "Report", ButtonStyle.Secondary, education.SchoolReport,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        schooling.educationButton.Width = Size.Fixed(Theme.NarrowButtonWidth);
        schooling.educationHoursText = UiFactory.Text(school, "educationHoursText", "", Theme.SmallText);
        schooling.studyinggHoursText = UiFactory.Text(school, "studyinggHoursText", "", Theme.SmallText);
        schooling.studySlider = school.Add(new Slider("studySlider")
        {
            WholeNumbers = true,
            Fill = Theme.Secondary,
            Height = Size.Fixed(Theme.SliderHeight),
        });
        schooling.studySlider.MaxValue = 0;
        // The hours follow the slider at once, so leaving school stops the study the same frame.
        schooling.studySlider.OnValueChanged.AddAuthored(v => education.studyingHours = (int)v);
        var schoolButtons = UiFactory.Row(school, "schoolButtons", Theme.ControlGap);
        schooling.studyButton = UiFactory.Button(schoolButtons, "studyButton", "Study More", ButtonStyle.Primary, schooling.StudyMore,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        schooling.classButton = UiFactory.Button(schoolButtons, "classButton", "Classmates", ButtonStyle.Secondary, () =>
        {
            manager.Home().relationshipsButton.Click();
            (layer.Find("classmatesTab") as Button)?.Click();
        }, Theme.SmallButtonHeight, Theme.SmallButtonText);
        var uni = UiFactory.Button(schoolButtons, "goToHigherEducationButton", "University", ButtonStyle.Accent, education.HigherEducationPanel,
            Theme.SmallButtonHeight, Theme.SmallButtonText);
        schooling.goToHigherEducationButton = uni;
        uni.SetActive(false);

        // Jobs: the four kinds of listing, two by two.
        var find = UiFactory.Card(body, "jobsCard", Theme.ControlGap);
        var listings = BuildListings(layer, tab, manager, jobs, page, content);
        var findHeader = UiFactory.Row(find, "jobsHeader", Theme.ControlGap);
        UiFactory.Text(findHeader, "jobsCaption", "Jobs", Theme.BodyText, bold: true, colour: Theme.Secondary);
        // The way into work: the listings that suit the player's age best.
        page.workButton = UiFactory.Button(findHeader, "findWorkButton", "Find Work", ButtonStyle.Accent, () =>
        {
            var p = jobs.player;
            // Retired, the way back into work is part-time.
            if (jobs.FullTimeOpen) listings.Open(listings.FullTime, "Full Time Jobs");
            else if (p.age > 15) listings.Open(listings.PartTime, "Part Time Jobs");
            else listings.Open(listings.Freelance, "Freelance Work");
        }, Theme.SmallButtonHeight, Theme.SmallButtonText);
        page.workButton.Width = Size.Fixed(Theme.NarrowButtonWidth);
        var kinds = UiFactory.Row(find, "jobKindsTop", Theme.ControlGap);
        Button Category(Widget row, string name, string text, ScrollList list, string title) =>
            UiFactory.Button(row, name, text, ButtonStyle.Primary, () => listings.Open(list, title), Theme.ButtonHeight, Theme.SmallButtonText);
        page.fullTimeJobsButton = Category(kinds, "fullTimeJobsButton", "Full Time", listings.FullTime, "Full Time Jobs");
        page.partTimeJobsButton = Category(kinds, "partTimeJobsButton", "Part Time", listings.PartTime, "Part Time Jobs");
        var kinds2 = UiFactory.Row(find, "jobKindsBottom", Theme.ControlGap);
        page.freelanceJobsButton = Category(kinds2, "freelanceJobsButton", "Freelance", listings.Freelance, "Freelance Work");
        schooling.apprenticeshipsButton = Category(kinds2, "apprenticeshipsButton", "Apprenticeships", listings.Apprenticeships, "Apprenticeships");

        ScrollList Jobs(string card, string title, string name, string empty)
        {
            var c = UiFactory.Card(body, card, Theme.ControlGap);
            UiFactory.Text(c, name + "Title", title, Theme.BodyText, bold: true, colour: Theme.Secondary);
            var list = c.Add(new ScrollList(name) { Grow = true, Padding = 0, Spacing = Theme.ListGap });
            hints.Add(list, c, empty);
            return list;
        }
        page.currentJobsContent = Jobs("currentJobsCard", "Your jobs", "currentJobsContent",
            "No job yet. Paper rounds and odd jobs open at eight, part-time work at sixteen and full-time work at eighteen.");
        page.previousJobsContent = Jobs("previousJobsCard", "Former jobs", "previousJobsContent",
            "Jobs you leave, finish or are promoted from stay here, and count as experience.");

        schooling.workTab = tab;
        schooling.openWork = [listings.Page, listings.Apprenticeships];
        schooling.closeWork = [listings.FullTime, listings.PartTime, listings.Freelance];
        schooling.showApprenticeships = () => listings.Show(listings.Apprenticeships, "Apprenticeships");
        schooling.apprenticeshipBackButton = listings.Back;
        schooling.workBackButton = listings.Back;
        return new WorkParts(tab, listings.Page, listings.Back, page, schooling);
    }

    /// <summary>
    /// One page shared by four lists, of which Show leaves one active. BuildListings sets every
    /// field before returning the object, which is why the null placeholders are never checked.
    /// </summary>
    private sealed class ListingParts
    {
        public Panel Page = null!, Tab = null!;
        public Button Back = null!;
        public Label Title = null!;
        public ScrollList FullTime = null!, PartTime = null!, Freelance = null!, Apprenticeships = null!;

        /// <summary>Slides the page in with one kind of listing.</summary>
        public void Open(ScrollList list, string title)
        {
            // The list and title are settled and the page shown before the transitions play, so it
            // does not slide in with the previous listing.
            Show(list, title);
            Page.Play("OpenRight");
            Tab.Play("CloseLeft");
        }

        public void Show(ScrollList list, string title)
        {
            Title.Text = title;
            // Lists are compared by reference, so exactly the one passed stays active. A list that
            // is not one of the four would leave them all hidden.
            FullTime.SetActive(list == FullTime);
            PartTime.SetActive(list == PartTime);
            Freelance.SetActive(list == Freelance);
            Apprenticeships.SetActive(list == Apprenticeships);
            // The lists are kept between visits, so the scroll position is reset to start at the
            // top.
            list.ScrollOffset = 0;
            Page.BringToFront();
            Page.Show();
        }
    }

    /// <summary>The page of listings of one kind, each entry a listing the player may open.</summary>
    private static ListingParts BuildListings(Widget layer, Panel tab, GameManager manager, JobsScript jobs, JobsPage rows, GameContent content)
    {
        var (page, back) = SubPage(layer, "jobListingsPage", "", tab);
        var parts = new ListingParts { Page = page, Tab = tab, Back = back, Title = (Label)page.Find("jobListingsPage.title")! };
        ScrollList List(string name) => page.Add(new ScrollList(name) { Spacing = Theme.ListGap, Padding = Theme.PagePadding, Height = Size.Fill() });
        parts.FullTime = List("fullTimeJobsContent");
        parts.PartTime = List("partTimeJobsContent");
        parts.Freelance = List("freelanceJobsContent");
        parts.Apprenticeships = List("apprenticeshipsContent");

        jobs.jobs = new Job[content.Jobs.Count];
        foreach (var listing in content.Jobs)
        {
            var list = listing.Apprenticeship ? parts.Apprenticeships : listing.FullTime ? parts.FullTime : listing.Freelance ? parts.Freelance : parts.PartTime;
            var job = new Job { gameManager = manager, jobsScript = jobs };
            Fill(job, listing);
            rows.AddListing(list, job);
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

    private static void Fill(Job job, JobListing l)
    {
        job.listing = l;
        job.apprenticeship = l.Apprenticeship;
        job.yearsAtJob = l.YearsAtJob;
        job.availableJobs = l.AvailableJobs;
    }
}
