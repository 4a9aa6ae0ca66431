/*
 * Checks retirement from full-time work: when it is offered, what the button changes, how the
 * pension is paid and taxed, and how it survives a restore. The tests take a job through
 * WorkFixture, press its entry to open the panel and then press the retire button. The retirement
 * is carried by a note in the life history file, so the restore test works on that file in the
 * game's folder. The last class lets the automatic player make the same choice with a die of its
 * own.
 */
using Quillmere.Careers;
using Quillmere.Story;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

public class RetirementTests
{
    /// <summary>
    /// Listings without requirements are picked so that a player with no schooling can take them.
    /// Apprenticeships are left out by their own flag.
    /// </summary>
    private static Job FullTime(TestGame g) => g.Listing(j => j.fullTime && !j.apprenticeship && j.noRequirements);

    private static Job PartTime(TestGame g) => g.Listing(j => !j.fullTime && !j.freelance && j.noRequirements);

    private static string HistoryPath(TestGame g) => Path.Combine(g.Folder, LifeHistory.FileName);

    /// <summary>A full-time job held at <paramref name="age"/>, paid 40,001 a year, its panel open.</summary>
    private static Job Working(TestGame g, ScriptedRandom dice, int age)
    {
        // The age is set before the job is taken, and the salary after it, so that it replaces the
        // one drawn with the offer. The odd amount shows how halving rounds. The job's entry must
        // be pressed before the retire button can be.
        g.Player.age = age;
        var held = g.Take(FullTime(g), dice);
        held.yearlySalaryTotal = 40_001;
        g.Press(held);
        g.Frame();
        return held;
    }

    [Theory]
    [InlineData(59, true, false)]
    [InlineData(60, true, true)]
    [InlineData(84, true, true)]
    [InlineData(60, false, false)]
    public void Retiring_is_offered_for_a_full_time_job_from_sixty(int age, bool fullTime, bool offered)
    {
        using var g = WorkFixture.Game(out var dice, age);
        // Age and kind of job must both fit: the last row has the age of 60 but a part-time job,
        // whose panel opens without the button.
        var held = g.Take(fullTime ? FullTime(g) : PartTime(g), dice);
        g.Press(held);
        g.Frame();
        Assert.True(g.Jobs().Page().currentJobPanel.Shown);
        Assert.Equal(offered, g.Jobs().Page().retireButton.ActiveInHierarchy);
    }

    [Fact]
    public void The_retire_button_ends_the_job_starts_a_pension_of_half_the_salary_and_leaves_only_part_time_work()
    {
        using var g = WorkFixture.Game(out var dice, 61);
        var held = Working(g, dice, 61);
        // The event serves as a probe of the retired state: it cannot be drawn while the job is
        // held and can be once the player has retired.
        var monday = g.Screen.Events.allEvents.First(e => e.eventName == "retired-first-monday");
        Assert.False(g.Screen.Events.Drawable(monday));

        g.Press("retireButton");

        // 40,001 halved, the odd unit dropped.
        Assert.Equal("You have retired from your " + held.jobTitle + " job after 0 years, with a pension of 20,000.00 per year", g.Log[^1]);
        Assert.Equal("You have retired. Your pension pays 20,000.00 per year", g.Popup());
        var jobs = g.Jobs();
        Assert.Equal((true, 20_000L, false), (jobs.retired, jobs.pension, g.Player.fullTimeJob));
        Assert.Empty(jobs.currentJobs);
        // The same job object moves from the current to the previous list; no copy is made.
        Assert.Same(held, Assert.Single(jobs.previousJobs));
        Assert.Equal(0, jobs.weeklyHours);
        Assert.False(jobs.Page().currentJobPanel.Shown);
        Assert.False(jobs.Page().fullTimeJobsButton.Interactable);
        Assert.True(jobs.Page().partTimeJobsButton.Interactable);
        Assert.True(jobs.Page().freelanceJobsButton.Interactable);
        Assert.True(g.Screen.Events.Drawable(monday));

        // Find Work leads to part-time work now, and a full-time listing is turned down.
        g.Press("workButton");
        g.Settle();
        g.Press("findWorkButton");
        Assert.Equal("Part Time Jobs", ((Label)g.Root.Find("jobListingsPage.title")!).Text);
        // The count is taken first, to show that the refusal adds exactly one popup and opens no
        // application panel.
        int popups = g.Popups();
        g.Jobs().Selected(FullTime(g));
        Assert.Equal("You have retired from full-time work", g.Popup());
        Assert.Equal(popups + 1, g.Popups());
        Assert.False(jobs.Page().ApplyPanel.Shown);

        // Part-time work is still there to be had.
        var part = g.Take(PartTime(g), dice);
        Assert.Same(part, Assert.Single(jobs.currentJobs));

        // Only once: a second full-time job could not be had, and the part-time one offers no retiring.
        g.Press(part);
        g.Frame();
        Assert.False(jobs.Page().retireButton.ActiveInHierarchy);
    }

    [Fact]
    public void The_pension_is_paid_each_year_and_taxed_as_income()
    {
        using var g = WorkFixture.Game(out var dice, 60);
        Working(g, dice, 60);
        g.Press("retireButton");

        // The first press takes the player from 60 to 61 and pays the pension; the second, below,
        // leads to the history row for age 62.
        g.Press("nextYearButton");
        g.Screen.Events.CloseEvent();
        // Paid as the year's pay: 20,000 less national insurance 12% of 11,368 (1,364.16) and
        // tax 20% of 7,500 (1,500), 17,135 after truncation.
        Assert.Equal((20_000L, 17_135L), (g.Player.additionalEarnings, g.Player.additionalEarningsTotal));

        g.Press("nextYearButton");
        g.Screen.Events.CloseEvent();
        Assert.True(HistoryFormat.TryDecode(File.ReadAllBytes(HistoryPath(g)), out _, out _, out var rows));
        // The year settled with the pension as its only income: the tax is 1,364.16 + 1,500, rounded.
        var year = rows.Single(r => r.Age == 62);
        // The tax of 2,864.16 is rounded to 2,864 while the pay of 17,135.84 is truncated to
        // 17,135, so the two add up to 19,999 and not to 20,000.
        Assert.Equal((20_000L, 2_864L), (year.Earned, year.Taxed));
        Assert.Equal((20_000L, 17_135L), (g.Player.additionalEarnings, g.Player.additionalEarningsTotal));
    }

    [Fact]
    public void A_restored_life_is_still_retired_and_without_its_history_plays_on_unretired()
    {
        using var g = WorkFixture.Game(out var dice, 60);
        Working(g, dice, 60);
        g.Press("retireButton");
        g.Frame();
        var history = File.ReadAllBytes(HistoryPath(g));
        Assert.True(HistoryFormat.TryDecode(history, out _, out _, out var notes, out _));
        // The note holds all that the restore needs: its key, the pension as the amount and the
        // title of the job left.
        Assert.Equal(new HistoryNote(JobsScript.RetiredNote, 20_000, g.Jobs().previousJobs[0].jobTitle), Assert.Single(notes, n => n.Key == JobsScript.RetiredNote));

        // This game is disposed at the end of the block, before the history file it was restored
        // from is deleted.
        using (var again = new TestGame(new ScriptedRandom(3), folder: g.Folder))
        {
            again.Frame();
            Assert.Equal((true, 20_000L), (again.Screen.Jobs.retired, again.Screen.Jobs.pension));
            Assert.False(again.Screen.Jobs.Page().fullTimeJobsButton.Interactable);
        }

        // Only the history goes and the save stays, so the life still loads but has no note to say
        // that it is retired.
        File.Delete(HistoryPath(g));
        using var bare = new TestGame(new ScriptedRandom(3), folder: g.Folder);
        bare.Frame();
        Assert.Equal((false, 0L), (bare.Screen.Jobs.retired, bare.Screen.Jobs.pension));
        Assert.True(bare.Screen.Jobs.Page().fullTimeJobsButton.Interactable);
    }
}

public class AutoplayRetirementTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_autoplay_retires_by_the_button_only_with_dice_of_its_own(bool withDice)
    {
        using var g = WorkFixture.Game(out var dice, 62);
        var held = g.Take(g.Listing(j => j.fullTime && !j.apprenticeship && j.noRequirements), dice);
        held.yearlySalaryTotal = 30_000;
        g.Settle();
        // Its own die says yes; the other choices come from a seed of their own.
        var retire = new ScriptedRandom(4).Then(1);
        // With RetireChoices left null the player never retires. Given a die, it draws once from 1
        // to 3, and a 1 means yes.
        var play = new Quillmere.Autoplay.AutoPlayer(g.Game, new Quillmere.Core.SeededRandom(3)) { RetireChoices = withDice ? retire : null };
        play.Year(0);
        var jobs = g.Jobs();
        Assert.Equal(withDice, jobs.retired);
        Assert.Equal(withDice ? 15_000 : 0, jobs.pension);
        // The die's own record shows one draw when it was handed over and none when it was not.
        Assert.Equal(withDice ? [(1, 3)] : [], retire.Asked);
        Assert.Equal(withDice, g.Log.Contains("You have retired from your " + held.jobTitle + " job after 0 years, with a pension of 15,000.00 per year"));
    }
}
