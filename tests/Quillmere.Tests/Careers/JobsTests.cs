/*
 * Covers the working life of a job: opening a listing, applying, the interview, the held copy,
 * yearly pay with a raise or promotion, and quitting. A test queues whole numbers with Then and
 * fractions with ThenReal before the step that draws them, and Asked and AskedReal record the
 * inclusive bounds requested. An application that succeeds draws salary, application and interview
 * in that order, so the queues follow it. Take goes from listing to held job in one call, while
 * tests of a single stage press the buttons themselves. The player's full-time flag, the weekly
 * hours and the current and former lists must agree after each change.
 */
using Quillmere.Careers;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

public class JobsTests
{
    /// <summary>
    /// No requirements, so an application reaches its draw, and a promotion is present for the
    /// yearly tests. Apprenticeships are excluded because they advance by duration and not by a
    /// draw.
    /// </summary>
    private static Job FullTime(TestGame g) =>
        g.Listing(j => j.fullTime && !j.apprenticeship && j.noRequirements && j.promotion is not null && j.experience is null);

    private static Job PartTime(TestGame g) => g.Listing(j => !j.fullTime && !j.freelance && j.noRequirements);

    private static Job Apprenticeship(TestGame g) => g.Listing(j => j.apprenticeship);

    [Theory]
    [InlineData(7, false, false, false)]
    [InlineData(8, false, false, true)]
    [InlineData(15, false, false, true)]
    [InlineData(16, false, true, true)]
    [InlineData(17, false, true, true)]
    [InlineData(18, true, true, true)]
    public void Category_buttons_open_by_age(int age, bool fullTime, bool partTime, bool freelance)
    {
        // The rows sit on both sides of each threshold: 7 and 8 for freelance work, 15 and 16 for
        // part-time, 17 and 18 for full-time. The general work button opens together with
        // freelance work, the earliest category.
        using var g = WorkFixture.Game(out _, age);
        var jobs = g.Jobs();
        Assert.Equal(fullTime, jobs.Page().fullTimeJobsButton.Interactable);
        Assert.Equal(partTime, jobs.Page().partTimeJobsButton.Interactable);
        Assert.Equal(freelance, jobs.Page().freelanceJobsButton.Interactable);
        Assert.Equal(freelance, jobs.Page().workButton.Interactable);
    }

    [Fact]
    public void Opening_a_listing_spends_an_opening_draws_its_salary_and_shows_the_application()
    {
        using var g = WorkFixture.Game(out var dice);
        var listing = PartTime(g);
        listing.availableJobs = 1;
        // Emptying the record first means the later comparison sees just the draws made by opening
        // the listing.
        dice.Asked.Clear();
        // The maximum salary is exclusive, so the highest value that can be drawn is one below it.
        dice.Then(listing.yearlySalaryMax - 1);
        g.Open(listing);

        Assert.Equal([(listing.yearlySalaryMin, listing.yearlySalaryMax - 1)], dice.Asked);
        // The opening is spent when the listing is opened, before the player has decided whether
        // to apply.
        Assert.Equal(0, listing.availableJobs);
        Assert.Equal(listing.yearlySalaryMax - 1, listing.yearlySalary);
        Assert.Equal(listing.yearlySalaryMax - 1, listing.yearlySalaryTotal);
        var jobs = g.Jobs();
        Assert.True(jobs.Page().ApplyPanel.Shown);
        Assert.Equal(listing.jobTitle, jobs.Page().titleText.Text);
        Assert.Equal((listing.yearlySalaryMax - 1).ToString("N2", System.Globalization.CultureInfo.InvariantCulture) + " per year", jobs.Page().salaryText.Text);
        Assert.Equal("Education: None", jobs.Page().educationText.Text);
        Assert.Equal("Experience: None", jobs.Page().experienceText.Text);
        // A listing that asks for nothing still has its flag set on opening; applying depends on
        // that flag.
        Assert.True(listing.requirements);

        // Not applying still spent the opening: the second look finds none.
        jobs.Page().ApplyPanel.Hide();
        dice.Asked.Clear();
        g.Open(listing);
        // With no openings left the refusal comes before the salary draw, and the count stays at
        // zero instead of going to -1.
        Assert.Empty(dice.Asked);
        Assert.Equal("You cannot find any " + listing.jobTitle + " jobs", g.Popup());
        Assert.Equal(0, listing.availableJobs);
        Assert.False(jobs.Page().ApplyPanel.Shown);
    }

    [Fact]
    public void Each_year_every_listing_reopens_between_none_and_five_openings()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        dice.Asked.Clear();
        // The remainder cycles through 0, 1, 2, 3, 4, 5 and starts again, so both ends of the
        // range occur and a draw given to the wrong listing would show.
        var values = jobs.jobs.Select((_, i) => i % 6).ToArray();
        dice.Then(values);
        jobs.Age();
        // One draw per listing with the same bounds and nothing else: with no job held, the year
        // asks the dice for no raise or promotion.
        Assert.Equal(Enumerable.Repeat((0, 5), jobs.jobs.Length), dice.Asked);
        Assert.Equal(values, jobs.jobs.Select(j => j.availableJobs));
    }

    [Fact]
    public void The_three_refusals_come_in_order_and_change_nothing_else()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var listing = FullTime(g);
        var part = PartTime(g);
        g.Take(part, dice);
        // The job was taken as part-time and is now made full-time on the held copy, which gives
        // the second refusal a job to name. The player's flag is set by hand because changing the
        // kind does not go through the hiring step.
        jobs.currentJobs[0].listing = jobs.currentJobs[0].listing with { Kind = JobKinds.FullTime };
        g.Player.fullTimeJob = true;
        listing.availableJobs = 0;
        g.Frame();
        int popups = g.Popups();

        // Free hours first: one hour short of the job's week.
        void Free(int hours)
        {
            g.Settle();
            // Settling works out the free hours from the weekly hours, so the surplus is added as
            // work. With 60 hours free and 39 wanted, 21 are added and the next settling leaves
            // 39.
            jobs.weeklyHours += g.Player.freeHours - hours;
            g.Settle();
            Assert.Equal(hours, g.Player.freeHours);
        }
        // All three grounds for refusal hold here: too few hours, a full-time job and no openings.
        // The message about hours therefore proves that this check comes first.
        Free(listing.weeklyHours - 1);
        dice.Asked.Clear();
        g.Open(listing);
        Assert.Equal("You do not have enough free time for this job", g.Popup());

        // Exactly the job's week is enough, so the hours check passes and the full-time check
        // answers next, although there are still no openings.
        Free(listing.weeklyHours);
        g.Open(listing);
        Assert.Equal("You are already working full time as a " + part.jobTitle, g.Popup());

        // Clearing the flag removes the second ground and leaves the missing openings as the last
        // one.
        g.Player.fullTimeJob = false;
        g.Open(listing);
        Assert.Equal("You cannot find any " + listing.jobTitle + " jobs", g.Popup());

        // An apprenticeship goes through the same openings check, but its message drops
        // "Apprentice" from the title and says "apprenticeships" in place of "jobs".
        var apprenticeship = Apprenticeship(g);
        apprenticeship.availableJobs = 0;
        g.Open(apprenticeship);
        Assert.Equal("Electrician Apprentice", apprenticeship.jobTitle);
        Assert.Equal("You cannot find any Electrician apprenticeships", g.Popup());

        // Four listings were opened and refused, one popup for each, and none of them reached a
        // salary draw.
        Assert.Equal(popups + 4, g.Popups());
        Assert.Empty(dice.Asked);
        Assert.Equal(0, listing.availableJobs);
        Assert.False(jobs.Page().ApplyPanel.Shown);
    }

    [Theory]
    [InlineData("primary", "Education: Primary Education")]
    [InlineData("secondary", "Education: Secondary Education")]
    [InlineData("further", "Education: Further Education")]
    [InlineData("business", "Education: Business Degree")]
    [InlineData("computing", "Education: Computing Degree")]
    [InlineData("engineering", "Education: Engineering Degree")]
    [InlineData("law", "Education: Law Degree")]
    [InlineData("medicine", "Education: Medicine Degree")]
    [InlineData("science", "Education: Science Degree")]
    [InlineData("teaching", "Education: Teaching Degree")]
    public void A_listing_asks_for_its_qualification_and_the_matching_one_qualifies(string word, string line)
    {
        using var g = WorkFixture.Game(out var dice);
        var listing = PartTime(g);
        // The listing data is replaced by a changed copy, so one part-time job can stand for every
        // qualification in turn.
        listing.listing = listing.listing with { Education = [word] };
        // Opening the listing twice spends two openings, so there must be enough for the second
        // look.
        listing.availableJobs = 5;
        g.Open(listing);
        Assert.Equal(line, g.Jobs().Page().educationText.Text);
        Assert.False(listing.educationRequirements);
        Assert.False(listing.requirements);

        g.Jobs().Page().ApplyPanel.Hide();
        // The requirement flags are worked out when a listing is opened. Gaining the qualification
        // shows in them after the listing is opened again.
        g.QualifyForAll();
        g.Open(listing);
        Assert.True(listing.educationRequirements);
        Assert.True(listing.requirements);
    }

    [Fact]
    public void Experience_counts_years_in_former_jobs_of_that_listing_only()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var x = PartTime(g);
        // The listing must differ from the job it asks experience in, and it has no other
        // requirement, so the experience check alone decides the result.
        var listing = g.Listing(j => !j.fullTime && j != x && j.noRequirements);
        listing.experience = x;
        listing.listing = listing.listing with { ExperienceYears = 3 };
        listing.availableJobs = 5;

        // A held X job of five years does not count.
        var held = g.Take(x, dice);
        // Five years would be more than the three asked for, so a failure here can come from
        // nothing but the job still being held.
        held.yearsInRole = 5;
        g.Open(listing);
        Assert.Equal("Experience: " + x.jobTitle, jobs.Page().experienceText.Text);
        Assert.False(listing.experienceRequirements);
        Assert.False(listing.requirements);

        // Two former X jobs of one and two years make three.
        jobs.Page().ApplyPanel.Hide();
        var first = g.Take(x, dice);
        first.yearsInRole = 1;
        // Quitting is what moves a job into the former ones, where its years begin to count. The
        // five-year job stays held to the end and adds nothing.
        g.Press(first);
        Assert.True(g.Button("quitJobButton").Click());
        var second = g.Take(x, dice);
        second.yearsInRole = 1;
        g.Press(second);
        Assert.True(g.Button("quitJobButton").Click());
        g.Open(listing);
        // One year and one year make two, below the three required.
        Assert.False(listing.experienceRequirements);
        jobs.Page().ApplyPanel.Hide();
        // The years are read from the former job itself at the next opening: 1 + 2 = 3, and
        // reaching the number exactly is enough.
        second.yearsInRole = 2;
        g.Open(listing);
        Assert.True(listing.experienceRequirements);
        Assert.True(listing.requirements);
    }

    [Fact]
    public void An_application_without_the_requirements_never_reaches_an_interview()
    {
        using var g = WorkFixture.Game(out var dice);
        var listing = g.Listing(j => !j.noRequirements && !j.apprenticeship);
        listing.availableJobs = 5;
        g.Open(listing);
        Assert.False(listing.requirements);
        // The salary draw made by opening the listing is dropped from the record, so an empty list
        // afterwards means the application itself drew nothing.
        dice.Asked.Clear();
        Assert.True(g.Button("applyForJobButton").Click());
        // Missing requirements end the application before the interview draw, so no lucky number
        // can get past them.
        Assert.Empty(dice.Asked);
        // The first such listing, the private tutor's, asks for secondary school, which a new life has not finished.
        Assert.Equal("You did not get an interview for the Private Tutor job: it asks for Secondary Education", g.Log[^1]);
        Assert.Equal(g.Log[^1], g.Popup());
        Assert.False(g.Jobs().Page().interviewPanel.Shown);
        Assert.Empty(g.Jobs().currentJobs);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(9, true)]
    public void The_application_draw_gives_an_interview_on_anything_but_one(int draw, bool interview)
    {
        // Eight of the nine possible draws lead to an interview; 2 is the lowest that does and 9
        // the highest.
        using var g = WorkFixture.Game(out var dice);
        var listing = PartTime(g);
        listing.availableJobs = 5;
        g.Open(listing);
        dice.Asked.Clear();
        dice.Then(draw);
        Assert.True(g.Button("applyForJobButton").Click());
        Assert.Equal([(1, 9)], dice.Asked);
        var jobs = g.Jobs();
        Assert.Equal(interview, jobs.Page().interviewPanel.Shown);
        if (interview)
        {
            Assert.Equal("You got an interview for the " + listing.jobTitle + " job", g.Log[^1]);
            Assert.Equal(g.Log[^1], jobs.Page().interviewText.Text);
            Assert.Equal("Attend Interview", jobs.Page().attend.Text);
            Assert.Equal("Skip Interview", jobs.Page().skip.Text);
            // The two answers get their handlers when the interview is granted, one each. A second
            // handler left on a button would answer the same interview twice.
            Assert.Equal(1, jobs.Page().attend.OnClick.RuntimeCount);
            Assert.Equal(1, jobs.Page().skip.OnClick.RuntimeCount);
        }
        else Assert.Equal("You did not get an interview for the " + listing.jobTitle + " job", g.Log[^1]);
    }

    [Fact]
    public void Attending_draws_one_to_four_and_one_is_no_offer()
    {
        using var g = WorkFixture.Game(out var dice);
        var listing = PartTime(g);
        listing.availableJobs = 5;
        // The first number is the salary drawn on opening, and the second is the application draw,
        // where 2 is enough for an interview.
        dice.Then(listing.yearlySalaryMin, 2);
        g.Open(listing);
        g.Button("applyForJobButton").Click();
        dice.Asked.Clear();
        // Of the four possible interview draws, 1 is the refusal; other tests here get their offer
        // with 2 or 4.
        dice.Then(1);
        var jobs = g.Jobs();
        Assert.True(jobs.Page().attend.Click());
        Assert.Equal([(1, 4)], dice.Asked);
        Assert.Equal("You did not get the " + listing.jobTitle + " job", g.Log[^1]);
        Assert.Equal(g.Log[^1], g.Popup());
        Assert.Empty(jobs.currentJobs);
        // Both buttons lose their handlers whichever one was pressed, so the next interview starts
        // from none and does not answer for this job.
        Assert.Equal(0, jobs.Page().attend.OnClick.RuntimeCount);
        Assert.Equal(0, jobs.Page().skip.OnClick.RuntimeCount);
        Assert.False(jobs.Page().interviewPanel.Shown);
    }

    [Fact]
    public void Skipping_the_interview_is_no_offer_and_no_draw()
    {
        using var g = WorkFixture.Game(out var dice);
        var listing = Apprenticeship(g);
        // The application stops early when a requirement is missing, so the player is qualified
        // for everything to be sure of reaching the interview.
        g.QualifyForAll();
        listing.availableJobs = 5;
        dice.Then(listing.yearlySalaryMin, 2);
        g.Open(listing);
        g.Button("applyForJobButton").Click();
        dice.Asked.Clear();
        Assert.True(g.Jobs().Page().skip.Click());
        Assert.Empty(dice.Asked);
        // Skipping writes its own line first and then goes on to the ordinary refusal, whose text
        // is also the popup. The order of the two lines is part of the check.
        Assert.Equal(["You skipped the interview", "You did not get the Electrician apprenticeship"], g.Log[^2..]);
        Assert.Equal(g.Log[^1], g.Popup());
        Assert.Equal(0, g.Jobs().Page().attend.OnClick.RuntimeCount);
    }

    [Fact]
    public void An_offer_makes_a_held_copy_with_the_drawn_salary_and_counts_its_hours()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var listing = FullTime(g);
        int salary = listing.yearlySalaryMin + 1;
        listing.availableJobs = 5;
        // Salary on opening, then 5 for the application, then 4 for the interview; both later
        // draws succeed.
        dice.Then(salary, 5, 4);
        g.Open(listing);
        g.Button("applyForJobButton").Click();
        jobs.Page().attend.Click();

        var held = Assert.Single(jobs.currentJobs);
        // Being hired copies the listing. Later raises and years change the copy, and the listing
        // stays on offer under its own state.
        Assert.NotSame(listing, held);
        Assert.True(held.currentJob);
        Assert.False(held.previousJob);
        Assert.Equal(salary, held.yearlySalary);
        Assert.Equal(salary, held.yearlySalaryTotal);
        // The total is the base salary times this multiplier, so a new job starts at 1 with both
        // amounts equal.
        Assert.Equal(1f, held.yearlySalaryMultiplier);
        Assert.Same(jobs.Page().currentJobsContent, held.Row().Parent);
        Assert.True(listing.IsListing);
        Assert.Equal(held.weeklyHours, jobs.weeklyHours);
        Assert.True(g.Player.fullTimeJob);
        string money = salary.ToString("N2", System.Globalization.CultureInfo.InvariantCulture);
        // The log line includes the pay, while the popup gives the title alone.
        Assert.Equal("You got the " + listing.jobTitle + " job, earning " + money + " per year", g.Log[^1]);
        Assert.Equal("You got the " + listing.jobTitle + " job", g.Popup());
        Assert.Equal(money, g.Manager.Home().yearlySalary.Text);

        // One full-time job at most: the next full-time listing is refused.
        var other = g.Listing(j => j.fullTime && !j.apprenticeship && j != listing);
        g.Frame();
        g.Open(other);
        // Getting this message also shows that the free hours still sufficed, since that check
        // runs before the full-time one.
        Assert.Equal("You are already working full time as a " + listing.jobTitle, g.Popup());
    }

    [Fact]
    public void An_offer_lapses_when_a_full_time_job_was_taken_meanwhile()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var listing = FullTime(g);
        listing.availableJobs = 5;
        // The third number would win the offer, so the full-time flag set below is the one thing
        // in its way.
        dice.Then(listing.yearlySalaryMin, 2, 2);
        g.Open(listing);
        g.Button("applyForJobButton").Click();
        // The flag changes between the granted interview and the answer, a gap that the check made
        // on opening the listing cannot cover. Accepting has to test it again.
        g.Player.fullTimeJob = true;
        int lines = g.Log.Count, popups = g.Popups();
        jobs.Page().attend.Click();
        Assert.Empty(jobs.currentJobs);
        // The offer disappears silently: no log line, no popup, no held job and no added hours.
        Assert.Equal(lines, g.Log.Count);
        Assert.Equal(popups, g.Popups());
        Assert.Equal(0, jobs.weeklyHours);
    }

    [Fact]
    public void The_first_salary_is_paid_at_the_next_yearly_step_through_the_payout()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var held = g.Take(PartTime(g), dice);
        held.yearlySalary = 20000;
        held.yearlySalaryTotal = 20000;
        var p = g.Player;
        long bank = p.bankBalance;
        // Taking the job pays nothing by itself; the money arrives with the yearly step.
        Assert.Equal(0, p.additionalEarnings);
        dice.ThenReal(0.01f);
        jobs.Age();
        // 20,000: national insurance 12% of 11,368 and income tax 20% of 7,500 leave 17,135.84.
        Assert.Equal(20000, p.additionalEarnings);
        // The bank balance is a whole number, so the 0.84 of the net pay is cut off.
        Assert.Equal(bank + 17135, p.bankBalance);
        // The first yearly step counts as a full year in the role.
        Assert.Equal(1, held.yearsInRole);
    }

    [Theory]
    [InlineData(0, 2, false)] // becomes 1: the smallest draw, 2, is not below it
    [InlineData(1, 2, false)] // becomes 2
    [InlineData(2, 2, true)]  // becomes 3
    [InlineData(9, 10, false)] // becomes 10
    [InlineData(10, 10, true)] // becomes 11: the largest draw is below it
    public void Promotion_when_the_draw_is_below_the_years_in_role(int years, int draw, bool promoted)
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var listing = FullTime(g);
        var held = g.Take(listing, dice);
        // Ageing adds a year before it compares, so a job set to 2 years is tested as 3 and a draw
        // of 2 promotes it.
        held.yearsInRole = years;
        held.yearlySalary = 20000;
        // The three values fit together, 1.05 × 20,000 = 21,000, so a promotion has an earlier
        // raise to carry over.
        held.yearlySalaryTotal = 21000;
        held.yearlySalaryMultiplier = 1.05f;
        var next = listing.promotion!;
        dice.Asked.Clear();
        dice.AskedReal.Clear();
        dice.Then(draw);
        // The second queue depends on the outcome: a promotion draws the new role's salary, and
        // otherwise the year draws a raise.
        if (promoted) dice.Then(next.yearlySalaryMin + 10);
        else dice.ThenReal(0.02f);
        jobs.Age();

        // Held jobs draw before the listings reopen, so the promotion draw is first in the record
        // and the new salary second. The opening draws follow and are not compared here.
        Assert.Equal((2, 10), dice.Asked[0]);
        if (promoted)
        {
            Assert.Equal((next.yearlySalaryMin, next.yearlySalaryMax - 1), dice.Asked[1]);
            // A promotion takes the place of that year's raise, so no fraction is drawn.
            Assert.Empty(dice.AskedReal);
            var now = Assert.Single(jobs.currentJobs);
            Assert.Equal(next.jobId, now.jobId);
            Assert.Equal(next.yearlySalaryMin + 10, now.yearlySalary);
            // The new base salary is multiplied by the old role's 1.05, so earlier raises survive
            // the promotion. The result is cut to a whole number.
            Assert.Equal((long)(1.05f * (next.yearlySalaryMin + 10)), now.yearlySalaryTotal);
            // The years in role start again at zero, which puts the next promotion out of reach
            // until they have built up.
            Assert.Equal(0, now.yearsInRole);
            // The old role becomes a former job as the same object, while the new role is a fresh
            // held job.
            Assert.Same(held, Assert.Single(jobs.previousJobs));
            Assert.True(held.previousJob);
            Assert.False(held.currentJob);
            Assert.Same(jobs.Page().previousJobsContent, held.Row().Parent);
            // The carried multiplier belongs to the new held job. The listing it came from keeps
            // 1, so anyone hired from it starts without those raises.
            Assert.Equal(1f, next.yearlySalaryMultiplier);
            Assert.Equal(now.weeklyHours, jobs.weeklyHours);
            Assert.True(g.Player.fullTimeJob);
            Assert.Contains("You have been promoted to " + next.jobTitle + ", earning "
                            + now.yearlySalaryTotal.ToString("N2", System.Globalization.CultureInfo.InvariantCulture) + " per year", g.Log);
        }
        else
        {
            Assert.Equal([(0.01f, 0.08f)], dice.AskedReal);
            Assert.Same(held, Assert.Single(jobs.currentJobs));
            Assert.Equal(years + 1, held.yearsInRole);
        }
    }

    [Fact]
    public void A_raise_of_exactly_one_hundredth_shows_as_one_point_zero_zero()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var held = g.Take(PartTime(g), dice);
        held.yearlySalary = 30000;
        held.yearlySalaryTotal = 30000;
        dice.AskedReal.Clear();
        // The lowest possible rate: 1% of 30,000 is 300, and the message keeps two decimals even
        // when both are zero.
        dice.ThenReal(0.01f);
        jobs.Age();
        Assert.Equal([(0.01f, 0.08f)], dice.AskedReal);
        Assert.Equal(30300, held.yearlySalaryTotal);
        Assert.Equal("You have been given a raise of 1.00%, you are now earning 30,300.00 per year working as a " + held.jobTitle,
            g.Log.Single(l => l.StartsWith("You have been given a raise", StringComparison.Ordinal)));
        Assert.Equal("30,300.00", g.Manager.Home().yearlySalary.Text);
    }

    [Fact]
    public void A_raise_after_a_raise_compounds_on_the_raised_salary()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var held = g.Take(PartTime(g), dice);
        held.yearlySalary = 32000;
        held.yearlySalaryTotal = 32000;
        dice.AskedReal.Clear();
        // Rates a float holds exactly: 1/16, then 3/64.
        dice.ThenReal(0.0625f, 0.046875f);

        // 1.0625 × 32,000 / 32,000 = 1.0625; 1.0625 × 32,000 = 34,000.
        jobs.Age();
        // The multiplier is the new total divided by the base salary. The base stays at 32,000,
        // and the raises collect in the multiplier.
        Assert.Equal(1.0625f, held.yearlySalaryMultiplier);
        Assert.Equal(34000, held.yearlySalaryTotal);
        Assert.Equal("You have been given a raise of 6.25%, you are now earning 34,000.00 per year working as a " + held.jobTitle, g.Log[^1]);

        // On the raised total: 1.046875 × 34,000 = 35,593.75, / 32,000 = 1.1123046875; × 32,000 = 35,593.75, cut to 35,593.
        // A multiplier of 1.046875 alone would give 33,500.
        jobs.Age();
        // One raise draw a year, with the same bounds both times: an earlier raise does not narrow
        // the next one.
        Assert.Equal([(0.01f, 0.08f), (0.01f, 0.08f)], dice.AskedReal);
        Assert.Equal(1.1123046875f, held.yearlySalaryMultiplier);
        Assert.Equal(35593, held.yearlySalaryTotal);
        // The message gives this year's rate, 4.6875% rounded to 4.69%, and not the combined rise
        // since the start.
        Assert.Equal("You have been given a raise of 4.69%, you are now earning 35,593.00 per year working as a " + held.jobTitle, g.Log[^1]);
        // Each year pays the total it starts with: 32,000, then 34,000.
        Assert.Equal(66000, g.Player.additionalEarnings);
        Assert.Equal("35,593.00", g.Manager.Home().yearlySalary.Text);
        g.Press(held);
        // The panel shows the raised total, so the base salary of 32,000 must not appear here.
        Assert.Equal("Yearly Salary: 35,593.00", jobs.Page().currentJobSalary.Text);
    }

    [Fact]
    public void An_apprenticeship_is_paid_and_raised_the_next_year_and_becomes_full_time_the_year_after()
    {
        using var g = WorkFixture.Game(out var dice, age: 16);
        var jobs = g.Jobs();
        g.QualifyForAll();
        // Cleared after qualifying for everything, so that finding it set at the end proves the
        // finished apprenticeship granted it.
        g.Player.furtherEducation = false;
        var listing = Apprenticeship(g);
        var held = g.Take(listing, dice);
        Assert.Equal(2, held.apprenticeshipDuration);
        Assert.True(g.Player.hasApprenticeship);
        // An apprenticeship occupies the full-time place even at 16, an age at which the full-time
        // category is still closed.
        Assert.True(g.Player.fullTimeJob);
        Assert.Equal("Electrician Apprentice", listing.jobTitle);
        Assert.Equal("You got the Electrician apprenticeship, earning "
                     + held.yearlySalaryTotal.ToString("N2", System.Globalization.CultureInfo.InvariantCulture) + " per year", g.Log[^1]);
        // Kept before ageing, because the raise overwrites the total and the first year is paid at
        // the old amount.
        long pay = held.yearlySalaryTotal;

        dice.AskedReal.Clear();
        dice.ThenReal(0.05f);
        jobs.Age();
        // An apprentice's raise stops at 5%, below the 8% limit of other jobs.
        Assert.Equal([(0.01f, 0.05f)], dice.AskedReal);
        Assert.Equal(pay, g.Player.additionalEarnings);
        Assert.Equal(1, held.apprenticeshipDuration);
        Assert.Same(held, Assert.Single(jobs.currentJobs));
        // The expression keeps the order of the float steps, multiply, divide, multiply, cut.
        // Simplifying it to 1.05 × pay could round differently and miss by one.
        Assert.Equal((long)((1.05f * pay / held.yearlySalary) * held.yearlySalary), held.yearlySalaryTotal);

        var next = listing.promotion!;
        // Read before the second year so the expected salary uses the multiplier as it stood when
        // the apprenticeship ended.
        float multiplier = held.yearlySalaryMultiplier;
        dice.Asked.Clear();
        dice.AskedReal.Clear();
        dice.Then(next.yearlySalaryMax - 1);
        jobs.Age();
        Assert.Empty(dice.AskedReal);
        // The new role's salary is the first draw of the year. No promotion draw from 2 to 10
        // comes before it, because the duration running from 1 to 0 decides the step.
        Assert.Equal((next.yearlySalaryMin, next.yearlySalaryMax - 1), dice.Asked[0]);
        var job = Assert.Single(jobs.currentJobs);
        Assert.Equal(next.jobId, job.jobId);
        Assert.Equal((long)(multiplier * (next.yearlySalaryMax - 1)), job.yearlySalaryTotal);
        Assert.False(g.Player.hasApprenticeship);
        Assert.True(g.Player.furtherEducation);
        // The full-time flag stays set through the change: the apprenticeship ends, but the job
        // that follows is full-time as well.
        Assert.True(g.Player.fullTimeJob);
        Assert.Equal(0, held.apprenticeshipDuration);
        Assert.Contains("You have completed your Electrician apprenticeship, you are now working full time as an Electrician"
                        + ", earning " + job.yearlySalaryTotal.ToString("N2", System.Globalization.CultureInfo.InvariantCulture) + " per year", g.Log);
    }

    [Fact]
    public void Quitting_a_part_time_job_keeps_the_full_time_flag_and_quitting_full_time_clears_it()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var full = g.Take(FullTime(g), dice);
        var part = g.Take(PartTime(g), dice);
        Assert.Equal(full.weeklyHours + part.weeklyHours, jobs.weeklyHours);

        g.Press(part);
        Assert.True(jobs.Page().currentJobPanel.Shown);
        Assert.True(g.Button("quitJobButton").Click());
        // Quitting clears the flag for a full-time job alone; clearing it here would let the
        // player take a second one.
        Assert.True(g.Player.fullTimeJob);
        Assert.Equal("You have quit your job working as a " + part.jobTitle, g.Log[^1]);
        // The hours taken off are those of the job that was quit, so the full-time week remains.
        Assert.Equal(full.weeklyHours, jobs.weeklyHours);
        Assert.Equal([part], jobs.previousJobs);
        Assert.Same(jobs.Page().previousJobsContent, part.Row().Parent);

        g.Press(full);
        Assert.True(g.Button("quitJobButton").Click());
        Assert.False(g.Player.fullTimeJob);
        Assert.Equal(0, jobs.weeklyHours);
        // Former jobs are kept in the order in which they were quit.
        Assert.Equal([part, full], jobs.previousJobs);
        Assert.Equal("0.00", g.Manager.Home().yearlySalary.Text);
    }

    [Fact]
    public void The_job_panel_shows_a_job_and_its_buttons_follow_held_former_and_apprenticeship()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var part = g.Take(PartTime(g), dice);
        part.yearsInRole = 3;
        g.Press(part);
        Assert.Equal(part.jobTitle, jobs.Page().currentJobTitle.Text);
        Assert.Equal("Part Time Job", jobs.Page().currentJobType.Text);
        Assert.Equal("Yearly Salary: " + part.yearlySalaryTotal.ToString("N2", System.Globalization.CultureInfo.InvariantCulture), jobs.Page().currentJobSalary.Text);
        Assert.Equal("Weekly Hours: " + part.weeklyHours, jobs.Page().currentJobHours.Text);
        Assert.Equal("Years at job: " + part.yearsAtJob, jobs.Page().currentJobYears.Text);
        Assert.Equal("Years in role: 3", jobs.Page().currentJobRoleYears.Text);
        Assert.True(jobs.Page().raiseButton.Interactable && jobs.Page().promotionButton.Interactable && jobs.Page().quitJobButton.Interactable);

        // The raise and promotion buttons say when they are decided.
        Assert.True(jobs.Page().raiseButton.Click());
        Assert.Equal("Raises and promotions are decided at your yearly review. You have been in this role for 3 years", g.Popup());
        // One year needs the singular in the message, where 3 gave "years".
        part.yearsInRole = 1;
        Assert.True(jobs.Page().promotionButton.Click());
        Assert.Equal("Raises and promotions are decided at your yearly review. You have been in this role for 1 year", g.Popup());

        jobs.Page().quitJobButton.Click();
        g.Press(part);
        // The same job is pressed again after quitting. As a former job it can still be viewed,
        // but its three actions are disabled.
        Assert.False(jobs.Page().raiseButton.Interactable || jobs.Page().promotionButton.Interactable || jobs.Page().quitJobButton.Interactable);

        g.QualifyForAll();
        var apprentice = g.Take(Apprenticeship(g), dice);
        g.Press(apprentice);
        Assert.Equal("Apprenticeship", jobs.Page().currentJobType.Text);
        Assert.True(jobs.Page().raiseButton.Interactable);
        // An apprentice can neither ask for promotion nor quit, because the apprenticeship ends by
        // its own duration.
        Assert.False(jobs.Page().promotionButton.Interactable || jobs.Page().quitJobButton.Interactable);

        var full = g.Listing(j => j.fullTime && !j.apprenticeship);
        // The apprenticeship set this flag and cannot be quit, so it is cleared by hand; otherwise
        // the full-time listing would be refused.
        g.Player.fullTimeJob = false;
        var fullHeld = g.Take(full, dice);
        g.Press(fullHeld);
        Assert.Equal("Full Time Job", jobs.Page().currentJobType.Text);
    }

    [Fact]
    public void A_promotion_to_a_role_of_other_hours_keeps_the_hours_those_of_the_jobs_held()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var listing = FullTime(g);
        var held = g.Take(listing, dice);
        listing.promotion!.listing = listing.promotion.listing with { WeeklyHours = held.weeklyHours + 7 };
        // Ten becomes eleven during the step, above the largest draw of 10, so the promotion is
        // certain and the 2 is just a valid number.
        held.yearsInRole = 10;
        dice.Then(2, listing.promotion.yearlySalaryMin);
        jobs.Age();
        // The new role's hours replace the old ones. For a job of 40 hours the sum must be 47,
        // neither 40 nor 87.
        Assert.Equal(held.weeklyHours + 7, jobs.weeklyHours);
        g.Press(jobs.currentJobs[0]);
        g.Button("quitJobButton").Click();
        // Quitting subtracts the new role's hours. Had the promotion left the old week in the sum,
        // this would end at -7.
        Assert.Equal(0, jobs.weeklyHours);
    }

    [Fact]
    public void Escape_closes_the_application_and_the_job_panel_but_an_interview_waits_for_its_answer()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var listing = PartTime(g);
        listing.availableJobs = 5;
        g.Open(listing);
        // Going back closes the application and reports that it did something; the opening already
        // spent is not checked here.
        Assert.True(g.Screen.GoBack());
        Assert.False(jobs.Page().ApplyPanel.Shown);
        dice.Then(listing.yearlySalaryMin, 2);
        g.Open(listing);
        g.Button("applyForJobButton").Click();
        g.Screen.GoBack();
        // The interview panel ignores going back, so its handlers remain until attend or skip is
        // pressed.
        Assert.True(jobs.Page().interviewPanel.Shown);
        Assert.Equal("Weekly Hours: " + listing.weeklyHours, jobs.Page().hoursText.Text);
    }

    [Theory]
    [InlineData(8, "freelanceJobsContent", "Freelance Work")]
    [InlineData(16, "partTimeJobsContent", "Part Time Jobs")]
    [InlineData(18, "fullTimeJobsContent", "Full Time Jobs")]
    public void Find_work_opens_the_listings_that_suit_the_age(int age, string list, string title)
    {
        using var g = WorkFixture.Game(out _, age);
        // The button picks the most senior category open at that age. At 16 both freelance and
        // part-time work are open and part-time wins; at 18 full-time does.
        Assert.True(g.Jobs().Page().workButton.Click());
        Assert.True(g.Root.Find(list)!.ActiveInHierarchy);
        Assert.Equal(title, ((Quillmere.Ui.Label)g.Root.Find("jobListingsPage.title")!).Text);
    }
}
