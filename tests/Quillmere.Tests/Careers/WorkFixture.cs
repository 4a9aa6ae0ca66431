using Quillmere.Careers;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

/// <summary>A game with the work tab open and ways to reach its listings and jobs as a player does.</summary>
internal static class WorkFixture
{
    public static TestGame Game(out ScriptedRandom dice, int age = 20)
    {
        dice = new ScriptedRandom(7);
        var game = new TestGame(dice);
        game.Frame();
        game.Player.age = age;
        game.Screen.Jobs.ButtonsCheck();
        game.Manager.Home().workButton.Click();
        game.Settle();
        return game;
    }

    public static JobsScript Jobs(this TestGame game) => game.Screen.Jobs;

    public static Job Listing(this TestGame game, Func<Job, bool> pick) => game.Jobs().jobs.First(pick);

    public static Job Listing(this TestGame game, string title) => game.Listing(j => j.jobTitle == title);

    /// <summary>The text of the newest jobs popup, or none.</summary>
    public static string? Popup(this TestGame game) =>
        (game.Manager.Home().popupContent.Children.LastOrDefault()?.Find("jobsNotificationText") as Label)?.Text;

    public static int Popups(this TestGame game) => game.Manager.Home().popupContent.Children.Count;

    /// <summary>Opens the listing's category from the work tab and presses the listing.</summary>
    public static void Open(this TestGame game, Job listing)
    {
        var jobs = game.Jobs();
        var category = listing.apprenticeship ? game.Screen.Education.Page().apprenticeshipsButton
            : listing.fullTime ? jobs.Page().fullTimeJobsButton
            : listing.freelance ? jobs.Page().freelanceJobsButton
            : jobs.Page().partTimeJobsButton;
        game.Settle();
        if (!listing.Row().ActiveInHierarchy)
        {
            // From the work tab, as a player comes back to it.
            if (!category.ActiveInHierarchy)
            {
                game.Manager.Home().workButton.Click();
                game.Settle();
            }
            Assert.True(category.Click(), "the category button did not take the click");
        }
        Assert.True(listing.Row().Find("jobButton") is Button b && b.Click(), "the listing did not take the click");
    }

    /// <summary>Presses the entry of a held or former job.</summary>
    public static void Press(this TestGame game, Job job)
    {
        game.Settle();
        if (!job.Row().ActiveInHierarchy)
        {
            game.Manager.Home().workButton.Click();
            game.Settle();
        }
        Assert.True(job.Row().Find("jobButton") is Button b && b.Click(), "the job's entry did not take the click");
    }

    /// <summary>Applies for a listing the player qualifies for, attends the interview and takes the offer.</summary>
    public static Job Take(this TestGame game, Job listing, ScriptedRandom dice)
    {
        listing.availableJobs = Math.Max(listing.availableJobs, 1);
        dice.Then(listing.yearlySalaryMin, 2, 2);
        game.Open(listing);
        Assert.True(listing.requirements, "the player does not qualify for " + listing.jobTitle);
        Assert.True(game.Button("applyForJobButton").Click());
        Assert.True(game.Jobs().Page().attend.Click());
        var held = game.Jobs().currentJobs[^1];
        Assert.Equal(listing.jobId, held.jobId);
        return held;
    }

    public static void QualifyForAll(this TestGame game)
    {
        var p = game.Player;
        p.primaryEducation = p.secondaryEducation = p.furtherEducation = true;
        p.higherEducationBusiness = p.higherEducationComputing = p.higherEducationEngineering = p.higherEducationLaw = true;
        p.higherEducationMedicine = p.higherEducationScience = p.higherEducationTeaching = true;
    }
}
