/*
 * Builds the popups for working life and schooling on the screen's root: applying for a job,
 * answering an interview, the details of the current job, and the steps from leaving secondary
 * school to applying for a university course. Each panel is created hidden or hidden once filled,
 * and is stored on the JobsPage or EducationPage, which can then fill and show it. Buttons either
 * move between panels, which is wired here, or call the jobs or education controller or the school
 * page. BuildWorkOverlays needs both page objects to exist already, and ends by running
 * BuildSchoolChoices.
 */
using Quillmere.Careers;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>The application, interview and job panels, and the choices of school.</summary>
    private static void BuildWorkOverlays(Widget root, JobsScript jobs, JobsPage page, EducationScript education, EducationPage school)
    {
        var apply = UiFactory.Shade(root, "ApplyPanel");
        var applyCard = UiFactory.PopupCard(apply, "applyCard");
        applyCard.Spacing = Theme.ControlGap;
        // The labels are created empty and kept on the page, so one card can serve different jobs
        // by a change of text.
        page.titleText = UiFactory.Paragraph(applyCard, "applyTitleText", "", Theme.TitleText);
        page.titleText.Bold = true;
        page.titleText.Colour = Theme.Header;
        page.salaryText = UiFactory.Text(applyCard, "applySalaryText", "", Theme.BodyText, bold: true);
        page.educationText = UiFactory.Text(applyCard, "applyEducationText", "", Theme.LineText);
        page.educationMetText = UiFactory.Paragraph(applyCard, "applyEducationMetText", "", Theme.SmallText);
        page.experienceText = UiFactory.Paragraph(applyCard, "applyExperienceText", "", Theme.LineText);
        page.experienceMetText = UiFactory.Paragraph(applyCard, "applyExperienceMetText", "", Theme.SmallText);
        page.hoursText = UiFactory.Text(applyCard, "applyHoursText", "", Theme.LineText);
        var applyButtons = UiFactory.Row(applyCard, "applyButtons", Theme.CardGap);
        applyButtons.Margin = new Insets(0, Theme.ControlGap, 0, 0);
        // Hide goes in through the factory and the application itself is added as a second
        // listener, so one press both closes the panel and applies.
        var applyButton = UiFactory.Button(applyButtons, "applyForJobButton", "Apply", ButtonStyle.Accent, apply.Hide, Theme.BigButtonHeight);
        applyButton.OnClick.AddAuthored(jobs.ApplyForJob);
        UiFactory.Button(applyButtons, "applyCancelButton", "Not Now", ButtonStyle.Secondary, apply.Hide, Theme.BigButtonHeight);
        page.ApplyPanel = apply;
        apply.Hide();

        var interview = UiFactory.Shade(root, "interviewPanel");
        var interviewCard = UiFactory.PopupCard(interview, "interviewCard");
        page.interviewText = UiFactory.PopupMessage(interviewCard, "interviewText", "interviewMessage");
        var answers = UiFactory.Row(interviewCard, "interviewAnswers", Theme.CardGap);
        // As wired here, both answers do no more than hide the panel. The page holds the two
        // buttons, and that is how an outcome can be attached to them.
        page.attend = UiFactory.Button(answers, "attend", "Attend Interview", ButtonStyle.Accent, interview.Hide, Theme.BigButtonHeight, Theme.SmallButtonText);
        page.skip = UiFactory.Button(answers, "skip", "Skip Interview", ButtonStyle.Secondary, interview.Hide, Theme.BigButtonHeight, Theme.SmallButtonText);
        page.interviewPanel = interview;
        interview.Hide();

        var detail = UiFactory.Shade(root, "currentJobPanel");
        var detailCard = UiFactory.PopupCard(detail, "currentJobCard");
        detailCard.Spacing = Theme.ControlGap;
        page.currentJobTitle = UiFactory.Paragraph(detailCard, "currentJobTitle", "", Theme.TitleText);
        page.currentJobTitle.Bold = true;
        page.currentJobTitle.Colour = Theme.Header;
        page.currentJobType = UiFactory.Text(detailCard, "currentJobType", "", Theme.SmallText, colour: Theme.MutedText);
        page.currentJobSalary = UiFactory.Text(detailCard, "currentJobSalary", "", Theme.BodyText, bold: true);
        page.currentJobHours = UiFactory.Text(detailCard, "currentJobHours", "", Theme.LineText);
        page.currentJobYears = UiFactory.Text(detailCard, "currentJobYears", "", Theme.LineText);
        page.currentJobRoleYears = UiFactory.Text(detailCard, "currentJobRoleYears", "", Theme.LineText);
        var asks = UiFactory.Row(detailCard, "currentJobAsks", Theme.CardGap);
        asks.Margin = new Insets(0, Theme.ControlGap, 0, 0);
        // Raise, promotion, quit and retire go straight to the controller and do not hide this
        // panel themselves; Close is the button wired to do that.
        page.raiseButton = UiFactory.Button(asks, "raiseButton", "Ask for a Raise", ButtonStyle.Primary, jobs.AskForRaise, Theme.BigButtonHeight, Theme.SmallButtonText);
        page.promotionButton = UiFactory.Button(asks, "promotionButton", "Ask for Promotion", ButtonStyle.Primary, jobs.AskForPromotion, Theme.BigButtonHeight,
            Theme.SmallButtonText);
        var ends = UiFactory.Row(detailCard, "currentJobEnds", Theme.CardGap);
        page.quitJobButton = UiFactory.Button(ends, "quitJobButton", "Quit Job", ButtonStyle.Danger, jobs.QuitJob, Theme.BigButtonHeight, Theme.SmallButtonText);
        page.retireButton = UiFactory.Button(ends, "retireButton", "Retire", ButtonStyle.Accent, jobs.Retire, Theme.BigButtonHeight, Theme.SmallButtonText);
        UiFactory.Button(ends, "currentJobClose", "Close", ButtonStyle.Secondary, detail.Hide, Theme.BigButtonHeight, Theme.SmallButtonText);
        page.currentJobPanel = detail;
        detail.Hide();

        BuildSchoolChoices(root, education, school);
    }

    /// <summary>
    /// Builds two chains of panels. Leaving school leads from "done" to "choice"; passing college
    /// leads from "higher" to "courses" to "payment", with a way back from payment to courses.
    /// </summary>
    private static void BuildSchoolChoices(Widget root, EducationScript education, EducationPage school)
    {
        // Makes one hidden panel with its message and hands back the card, to which the caller
        // adds the buttons. The inner names derive from the panel's: "higherEducationPanel" gives
        // "higherEducationPanelCard", "higherEducationPanelText" and
        // "higherEducationPanelMessage", so renaming a panel renames those too.
        Panel Choice(string name, string text, out Widget card)
        {
            var shade = UiFactory.Shade(root, name);
            card = UiFactory.PopupCard(shade, name + "Card");
            card.Spacing = Theme.ControlGap;
            var message = UiFactory.PopupMessage(card, name + "Text", name + "Message");
            message.Text = text;
            // The card already puts ControlGap between its items, so the margin adds just the
            // remainder: message and first button stand PopupGap apart, while the buttons stay
            // ControlGap apart.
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
        // Together with done.Hide above, this swaps the first panel for the second in one press.
        next.OnClick.AddAuthored(choice.Show);
        school.closeButton = Answer(doneCard, "closeButton", "Not Now", ButtonStyle.Secondary, done.Hide);

        var college = Answer(choiceCard, "collegeButton", "Go to College", ButtonStyle.Accent, choice.Hide);
        college.OnClick.AddAuthored(education.College);
        // Unlike the college button, this one does not hide the panel here; the press goes to the
        // page's Apprenticeship alone.
        Answer(choiceCard, "apprenticeshipButton", "Find an Apprenticeship", ButtonStyle.Primary, school.Apprenticeship);
        school.closeButton1 = Answer(choiceCard, "closeButton1", "Not Now", ButtonStyle.Secondary, choice.Hide);

        var higher = Choice("higherEducationPanel", "You have passed college. You can go on to university and study for a degree.", out var higherCard);
        var courses = Choice("higherEducationCoursePanel", "Choose a course. Every degree takes two years.", out var coursesCard);
        var payment = Choice("higherEducationPaymentPanel", "Who will pay for your studies?", out var paymentCard);
        var choose = Answer(higherCard, "chooseCourseButton", "Choose a Course", ButtonStyle.Accent, higher.Hide);
        // The course panel is not shown directly from here: the press goes through the page's
        // ChooseCourse.
        choose.OnClick.AddAuthored(school.ChooseCourse);
        school.closeButton2 = Answer(higherCard, "closeButton2", "Not Now", ButtonStyle.Secondary, higher.Hide);

        // Lays the courses out two to a row, starting at index 1, so entry 0 gets no button. An
        // odd index opens a row: 1 and 2 share courseRow1, 3 and 4 courseRow3, 5 and 6 courseRow5,
        // and 7 stands in courseRow7. The filler added after the loop relies on that odd count;
        // with an even count it would be a third item in a full row. There must be at least one
        // course past entry 0, or pair is still null there.
        Widget? pair = null;
        for (int i = 1; i < EducationScript.Courses.Length; i++)
        {
            // The lambda below captures a variable, not its value, and a for loop has one i for
            // all its turns. Without this copy each button would pass the final i, which equals
            // Courses.Length and is past the last course.
            int course = i;
            if (i % 2 == 1) pair = UiFactory.Row(coursesCard, "courseRow" + i, Theme.ControlGap);
            var b = UiFactory.Button(pair!, "course" + EducationScript.Courses[i], EducationScript.Courses[i], ButtonStyle.Secondary,
                () => education.HigherEducationCourse(course), Theme.SmallButtonHeight, Theme.SmallButtonText);
            // Buttons are added in index order, course 1 first, so a button's place among them is
            // one less than its course number.
            school.courseButtons.Add(b);
        }
        // Seven courses: the last row's second place stays empty.
        pair!.Add(new Widget("courseRowEnd") { Height = Size.Fixed(Theme.SmallButtonHeight) });
        // Picking a course leaves the panel open, so the choice can be changed; this button closes
        // it and moves on through the page.
        var toPayment = Answer(coursesCard, "coursePaymentButton", "Continue", ButtonStyle.Accent, courses.Hide);
        toPayment.Margin = new Insets(0, Theme.ControlGap, 0, 0);
        toPayment.OnClick.AddAuthored(school.HigherEducationPayment);
        school.coursesContinueButton = toPayment;

        // The two payer buttons differ just in the flag they pass, and leave the panel open for
        // Apply to Course or Back.
        school.askParentsToPayButton = Answer(paymentCard, "askParentsToPayButton", "Ask Parents to Pay", ButtonStyle.Secondary,
            () => school.ChoosePayer(parents: true));
        school.payYourselfButton = Answer(paymentCard, "payYourselfButton", "Pay Yourself", ButtonStyle.Secondary,
            () => school.ChoosePayer(parents: false));
        school.applyToCourseButton = Answer(paymentCard, "applyToCourseButton", "Apply to Course", ButtonStyle.Accent, payment.Hide);
        school.applyToCourseButton.Margin = new Insets(0, Theme.ControlGap, 0, 0);
        school.applyToCourseButton.OnClick.AddAuthored(education.ApplyToCourse);
        // Going back shows the course panel itself and does not run ChooseCourse again.
        Answer(paymentCard, "paymentBackButton", "Back", ButtonStyle.Secondary, payment.Hide).OnClick.AddAuthored(courses.Show);

        // The page gets its panels last. That is early enough for the handlers above, which are
        // bound to the page object and run on a press, after this method has returned.
        school.furtherEducationPanel = done;
        school.furtherEducationPanel2 = choice;
        school.higherEducationPanel = higher;
        school.higherEducationCoursePanel = courses;
        school.higherEducationPaymentPanel = payment;
    }
}
