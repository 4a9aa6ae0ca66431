/*
 * Runs a scripted game and reads the text that listing rows and held-job rows show after a year
 * passes or a job is quit. Draws are queued on the dice before the call that uses them, the step
 * runs, and then the row, its parent list and the home screen's salary are compared. A held job
 * has a row of its own, which moves between the lists while its listing's row stays separate.
 */
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

/// <summary>The work tab's rows show what the year did to the listings and to the jobs held.</summary>
public class JobRowsTests
{
    private static string Detail(Widget row) => ((Label)row.Find("jobDetailText")!).Text;

    [Theory]
    [InlineData("Paper Round", 0, "From 900 a year \u00B7 no openings this year")]
    [InlineData("Dog Walker", 1, "From 700 a year \u00B7 1 opening")]
    [InlineData("Babysitter", 4, "From 1,000 a year \u00B7 4 openings")]
    public void A_listing_row_shows_the_openings_the_year_drew(string title, int openings, string line)
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var listing = g.Listing(title);
        // Ageing draws once per listing in array order, so the queue gives the tested listing its
        // value and the others 5.
        dice.Then(jobs.jobs.Select(j => j == listing ? openings : 5).ToArray());
        jobs.Age();
        Assert.Equal(openings, listing.availableJobs);
        Assert.Equal(line, Detail(listing.Row()));
        Assert.Equal(title, ((Label)listing.Row().Find("jobTitleText")!).Text);
    }

    [Fact]
    public void A_held_job_row_shows_the_raised_pay_and_stays_with_the_jobs_held()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var held = g.Take(g.Listing(j => !j.fullTime && !j.freelance && j.noRequirements), dice);
        held.yearlySalary = 32000;
        held.yearlySalaryTotal = 32000;
        // A rate a float holds exactly: 1.0625 × 32,000 = 34,000.
        dice.ThenReal(0.0625f);
        jobs.Age();
        Assert.Equal(34000, held.yearlySalaryTotal);
        Assert.Equal("34,000.00 per year", Detail(held.Row()));
        Assert.Same(jobs.Page().currentJobsContent, held.Row().Parent);
        // The home screen shows the raised total, 34,000, while the base salary was set to 32,000.
        Assert.Equal("34,000.00", g.Manager.Home().yearlySalary.Text);
    }

    [Fact]
    public void Quitting_moves_the_row_to_the_former_jobs_and_it_keeps_its_pay_line()
    {
        using var g = WorkFixture.Game(out var dice);
        var jobs = g.Jobs();
        var listing = g.Listing("Dog Walker");
        var held = g.Take(listing, dice);
        // The salary draw was the listing's lowest: 700.
        Assert.Equal("700.00 per year", Detail(held.Row()));
        g.Press(held);
        Assert.True(g.Button("quitJobButton").Click());
        Assert.Same(jobs.Page().previousJobsContent, held.Row().Parent);
        Assert.Equal("700.00 per year", Detail(held.Row()));
        // The held job is a copy of the listing, so its row can move without taking the listing's
        // row along.
        Assert.NotSame(listing.Row(), held.Row());
        Assert.Equal("0.00", g.Manager.Home().yearlySalary.Text);
    }
}
