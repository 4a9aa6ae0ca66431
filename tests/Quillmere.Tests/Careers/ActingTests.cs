/*
 * Runs the acting career from search to finished contract with scripted dice. A test queues draws
 * with Dice.Then, calls FindActingJob, ApplyForJob or Age, and compares Asked with the bounds it
 * expects, so the order and number of draws are tested as well as the results. An offer waits in
 * findJob; once won, a movie or series moves to currentJobs and later to previousJobs, while a
 * commercial goes straight to previousJobs. Auditions are settled by clicking the attend or skip
 * button of the jobs page.
 */
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Careers;

/// <summary>
/// Queued draws must follow the order in which the career asks for them: one draw more or less in
/// the code shifts the meaning of those after it.
/// </summary>
public class ActingTests
{
    // Career score, scripted draws, then the draws' bounds, role, type, first pay, weekly hours, films or seasons, years, pay.
    public static TheoryData<int, int[], (int, int)[], string, string, float, int, int, int, float> Offers => new()
    {
        { 0, [0, 2, 0, 1000, 30, 3], [(0, 2), (1, 3), (0, 110), (500, 12499), (21, 56), (1, 5)], "Lead Actor", "Movie", 2000, 30, 3, 6, 2000 },
        { 0, [0, 1, 1, 2499, 34, 5], [(0, 2), (1, 3), (0, 110), (100, 2499), (7, 34), (1, 5)], "Supporting Actor", "Movie", 2499, 34, 5, 5, 2499 },
        { 100, [0, 3, 100, 12499, 56, 1], [(0, 2), (1, 3), (0, 110), (500, 12499), (21, 56), (1, 5)], "Lead Actor", "Movie", 37497, 56, 1, 3, 37497 * 101 },
        { 100, [0, 1, 101, 100, 7, 1], [(0, 2), (1, 3), (0, 110), (100, 2499), (7, 34), (1, 5)], "Supporting Actor", "Movie", 100, 7, 1, 1, 10100 },
        { 5, [1, 5, 9999, 21, 1], [(0, 2), (0, 110), (500, 9999), (21, 56), (1, 10)], "Lead Actor", "Series", 9999, 21, 1, 1, 59994 },
        { 5, [1, 6, 50, 34, 10], [(0, 2), (0, 110), (50, 999), (7, 34), (1, 10)], "Supporting Actor", "Series", 50, 34, 10, 10, 300 },
        { 1, [2, 199, 13], [(0, 2), (10, 199), (7, 13)], "Voice Actor", "Commercial", 199, 13, 1, 1, 398 },
        { 2, [2, 10, 7], [(0, 2), (10, 199), (7, 13)], "Actor", "Commercial", 10, 7, 1, 1, 30 },
    };

    /// <summary>
    /// The first draw picks movie, series or commercial. A movie then draws years per film, role,
    /// pay, hours and films; a series leaves out the years, and a commercial draws only pay and
    /// hours. The role is a lead when its draw is no higher than the score: at score 100, 100 leads
    /// and 101 supports. A movie's first pay is the pay draw times the years per film, 12499 × 3 =
    /// 37497, and the pay is that times the score plus one, × 101. Three films of two years make a
    /// six-year contract.
    /// </summary>
    [Theory, MemberData(nameof(Offers))]
    public void An_offer_follows_the_career_score(int score, int[] draws, (int, int)[] bounds, string role, string type,
        float firstPay, int hours, int quantity, int years, float pay)
    {
        using var f = new CareersFixture();
        (f.Actor.actingCareer, f.Actor.availableJobs) = (score, 2);
        f.Dice.Then(draws);
        f.Actor.FindActingJob();
        // Reading the bounds also empties the record, so a later call to Asked returns only the
        // draws made since.
        Assert.Equal(bounds, f.Asked());
        var o = Assert.Single(f.Actor.findJob);
        Assert.Equal((role, type, firstPay, hours, quantity, years, pay), (o.role, o.type, o.firstPay, o.weeklyHours, o.quantity, o.duration, o.pay));
        Assert.Equal((0, 0, true), (o.currentDuration, o.currentQuantity, o.loaded));
        // The search itself costs one of the two available, before any application is made.
        Assert.Equal(1, f.Actor.availableJobs);
        Assert.True(f.Game.Careers().actingJobPanel.Shown);
        Assert.Equal(role, f.Game.Careers().jobRoleText.Text);
        string money = pay.ToString("N2", System.Globalization.CultureInfo.InvariantCulture);
        // A commercial has no quantity or duration, so its three texts move down one label and
        // leave the first and last empty. The amount shown is the pay after the score is applied,
        // not the first pay.
        string[] expected = type switch
        {
            "Commercial" => ["", "Job Type: Commercial", "Pay for commercial: " + money, $"Total Hours: {hours}", ""],
            "Movie" => ["Job Type: Movie", "Yearly pay for first movie: " + money, $"Films in Contract: {quantity}", $"Contract Duration: {years} Years", $"Weekly Hours: {hours}"],
            _ => ["Job Type: Series", "Pay for first season: " + money, $"Seasons in Contract: {quantity}", $"Contract Duration: {years} Years", $"Weekly Hours: {hours}"],
        };
        var a = f.Game.Careers();
        Assert.Equal(expected, new[] { a.jobTypeText.Text, a.jobPayText.Text, a.jobQuantity.Text, a.jobDurationText.Text, a.jobWeeklyHours.Text });
    }

    // How the application ends: searches left, free hours, audition draw (0 none), attend or skip, audition draw, acting.
    public static TheoryData<string, int, int, int, bool, int, int, string, string?> Refusals => new()
    {
        { "no searches left", 0, 100, 0, true, 0, 50, "You cannot find any acting jobs", null },
        { "free hours equal to the weekly hours", 1, 30, 0, true, 0, 50, "You do not have enough free time for this role", null },
        { "no audition", 1, 31, 1, true, 0, 50, "You did not get an audition for the Lead Actor role", null },
        { "skipped", 1, 31, 9, false, 0, 50, "You did not get the Lead Actor role", "You skipped the audition" },
        { "draw equal to the skill", 1, 31, 2, true, 50, 50, "You did not get the Lead Actor role", "You got an audition for the Lead Actor role" },
        { "acting 0", 1, 31, 2, true, 0, 0, "You did not get the Lead Actor role", "You got an audition for the Lead Actor role" },
        { "acting 100, draw 100", 1, 31, 2, true, 100, 100, "You did not get the Lead Actor role", "You got an audition for the Lead Actor role" },
    };

    /// <summary>
    /// The steps are checked in order: a search left, more free hours than the role's 30, an
    /// audition draw above 1, then a skill draw strictly below acting. Equal values therefore
    /// refuse: 30 free hours fail and 31 pass, and a draw of 50 fails against acting 50. Acting 0
    /// can never win, as even a draw of 0 is not below it.
    /// </summary>
    [Theory, MemberData(nameof(Refusals))]
    public void A_refused_application_leaves_no_offer(string why, int searches, int free, int audition, bool attend, int draw, int acting,
        string popup, string? logged)
    {
        using var f = new CareersFixture();
        (f.Actor.availableJobs, f.Game.Player.freeHours, f.Game.Player.acting) = (searches, free, acting);
        int logCount = f.Game.Manager.eventList.Count;
        // A movie offer with role draw 0, which gives the lead at any score, and 30 weekly hours.
        f.Dice.Then(0, 1, 0, 1000, 30, 3);
        f.Actor.FindActingJob();
        if (searches > 0)
        {
            // Nothing is queued when free time refuses the role, because that check comes before
            // the audition draw.
            if (audition > 0) f.Dice.Then(audition);
            f.Actor.ApplyForJob();
            if (audition > 1)
            {
                Assert.Equal("You got an audition for the Lead Actor role", f.Game.Screen.JobsPage.interviewText.Text);
                Assert.Equal(("Attend Audition", "Skip Audition"), (f.Game.Screen.JobsPage.attend.Text, f.Game.Screen.JobsPage.skip.Text));
                if (attend) f.Dice.Then(draw);
                Assert.True((attend ? f.Game.Screen.JobsPage.attend : f.Game.Screen.JobsPage.skip).Click());
                // Both buttons must lose their run-time actions whichever was clicked; an action
                // left behind would run again at the next audition.
                Assert.Equal((0, 0), (f.Game.Screen.JobsPage.attend.OnClick.RuntimeCount, f.Game.Screen.JobsPage.skip.OnClick.RuntimeCount));
            }
        }
        Assert.Equal(popup, f.Popup);
        Assert.Empty(f.Actor.findJob);
        Assert.Empty(f.Actor.currentJobs);
        Assert.Empty(f.Game.Careers().actingCurrentJobs.Children);
        // A refused role does not give the search back.
        Assert.Equal(0, f.Actor.availableJobs);
        Assert.Equal(0L, f.Game.Player.additionalEarnings);
        if (logged is not null) Assert.Contains(logged, f.Log.Skip(logCount));
        // Only a refusal after an audition was offered is logged. Running out of searches, lacking
        // time or getting no audition shows a popup and leaves the log as it was.
        if (popup.StartsWith("You did not get the", StringComparison.Ordinal)) Assert.Equal(popup, f.LastLog);
        else Assert.Equal(logCount, f.Game.Manager.eventList.Count);
        Assert.False(string.IsNullOrEmpty(why));
    }

    /// <summary>
    /// Takes an offer through to a won role. The audition draw of 2 is the lowest that grants one,
    /// and the skill draw of 0 wins only if acting is above 0, so callers set acting first. They
    /// must also leave more free hours than the offer's weekly hours.
    /// </summary>
    private static void Hire(CareersFixture f, params int[] offer)
    {
        f.Actor.availableJobs = 1;
        f.Dice.Then(offer);
        f.Actor.FindActingJob();
        f.Dice.Then(2);
        f.Actor.ApplyForJob();
        f.Dice.Then(0);
        Assert.True(f.Game.Screen.JobsPage.attend.Click());
    }

    /// <summary>
    /// The 13 hours are added to the 45 already used: 58 passes 52, so 6 remain and one is carried
    /// to both the additional working hours and the year's count.
    /// </summary>
    [Fact]
    public void A_commercial_is_paid_at_once_and_its_hours_held_by_the_52()
    {
        using var f = new CareersFixture();
        var p = f.Game.Player;
        (p.acting, p.timeUsed) = (100, 45);
        f.Actor.actingCareer = 1;
        f.Actor.availableJobs = 1;
        f.Dice.Then(2, 199, 13);
        f.Actor.FindActingJob();
        f.Dice.Then(9);
        f.Actor.ApplyForJob();
        // The 99 is just below acting 100 and wins the role; the 1 is the commercial's own draw
        // from 0 to 1, which raises the career score from 1 to 2.
        f.Dice.Then(99, 1);
        f.Game.Screen.JobsPage.attend.Click();
        Assert.Equal([(0, 2), (10, 199), (7, 13), (1, 9), (0, 110), (0, 1)], f.Asked());
        Assert.Equal((6, 1, 1), (p.timeUsed, p.additionalWorkingHours, p.timeUsedYear));
        Assert.Equal("You got the Commercial role, you were paid 398.00", f.LastLog);
        Assert.Equal("You got the Commercial role", f.Popup);
        Assert.Equal(398L, p.additionalEarnings);
        Assert.Equal(2, f.Actor.actingCareer);
        var done = Assert.Single(f.Actor.previousJobs);
        Assert.Same(f.Game.Careers().actingPreviousJobs, f.Game.Row(done).Parent);
        Assert.Empty(f.Actor.currentJobs);
        Assert.Empty(f.Actor.findJob);
    }

    /// <summary>
    /// Each call to Age is one year. A film takes three of them, after which the year count returns
    /// to 0 and the film count rises; the contract ends when both films are done.
    /// </summary>
    [Fact]
    public void A_movie_of_two_films_of_three_years_pays_at_hiring_after_the_third_step_and_ends_after_the_sixth()
    {
        using var f = new CareersFixture();
        var p = f.Game.Player;
        p.acting = 50;
        Hire(f, 0, 3, 0, 1000, 30, 2);
        var c = Assert.Single(f.Actor.currentJobs);
        Assert.Equal((3000f, 3000f, 30, 3000L), (c.firstPay, c.pay, p.additionalWorkingHours, p.additionalEarnings));
        Assert.Equal("You got the Lead Actor role, you were paid 3,000.00", f.LastLog);
        Assert.Equal(f.LastLog, f.Popup);
        // Throws away the bounds recorded while hiring, so that the loop sees only those of each
        // year.
        f.Asked();
        for (int year = 1; year <= 2; year++)
        {
            f.Dice.Then(3);
            f.Actor.Age();
            Assert.Equal([(0, 5)], f.Asked());
            Assert.Equal((year, 0), (c.currentDuration, c.currentQuantity));
        }
        // The first draw becomes the searches left, replacing the earlier 3s. The second is the
        // rating, and the third runs up to the rating squared less one: 50 × 50 - 1 = 2499. The
        // career score gains 12, which matches 2499 / 200 rounded down.
        f.Dice.Then(4, 50, 2499);
        f.Actor.Age();
        Assert.Equal([(0, 5), (10, 100), (0, 2499)], f.Asked());
        Assert.Equal((53, 12, 50, 4), (p.acting, f.Actor.actingCareer, f.Actor.rating, f.Actor.availableJobs));
        // (3000 / 20 × (13 × 54) × 50 + 1) / 100 = 52650.01 on top of the first film's 3000.
        Assert.Equal(3000f + 52650.01f, c.pay);
        // The 13 and 54 in the sum above are the career score 12 and acting 53, each plus one, so
        // both must be raised before the new pay is worked out.
        Assert.Equal("You are now getting paid 55,650.01 for your Lead Actor role in a Movie, which was rated 50/100", f.LastLog);
        // The earnings grow by the whole new pay, first film's 3000 included, with the fraction
        // cut off.
        Assert.Equal(3000L + 55650, p.additionalEarnings);
        Assert.Equal((0, 1), (c.currentDuration, c.currentQuantity));
        f.Dice.Then(0, 0);
        f.Actor.Age();
        f.Actor.Age();
        // The sixth year rates the last film. No film follows it, so the log gives only the
        // rating, and the hours held by the contract are released.
        f.Dice.Then(0, 10, 99);
        f.Actor.Age();
        Assert.Equal("Your Lead Actor role in a Movie was rated 10/100", f.LastLog);
        Assert.Equal((0, 56, 12), (p.additionalWorkingHours, p.acting, f.Actor.actingCareer));
        Assert.Empty(f.Actor.currentJobs);
        Assert.Same(c, Assert.Single(f.Actor.previousJobs));
        Assert.Same(f.Game.Careers().actingPreviousJobs, f.Game.Row(c).Parent);
    }

    [Fact]
    public void A_series_of_one_season_pays_once_and_ends_with_only_its_rating()
    {
        using var f = new CareersFixture();
        f.Game.Player.acting = 80;
        Hire(f, 1, 110, 600, 7, 1);
        Assert.Equal(600L, f.Game.Player.additionalEarnings);
        int logs = f.Game.Manager.eventList.Count;
        // A rating of 100 widens the last draw to 9999, and the career score gains 49.
        f.Dice.Then(0, 100, 9999);
        f.Actor.Age();
        Assert.Equal("Your Supporting Actor role in a Series was rated 100/100", Assert.Single(f.Log.Skip(logs)));
        Assert.Equal((600L, 0, 49), (f.Game.Player.additionalEarnings, f.Game.Player.additionalWorkingHours, f.Actor.actingCareer));
        Assert.Empty(f.Actor.currentJobs);
        Assert.Single(f.Actor.previousJobs);
    }

    [Fact]
    public void Running_contracts_are_rated_latest_first_and_the_score_above_100_comes_back_next_frame()
    {
        using var f = new CareersFixture();
        f.Game.Player.acting = 100;
        f.Actor.actingCareer = 90;
        Hire(f, 1, 0, 500, 21, 1);
        Hire(f, 1, 0, 600, 22, 1);
        f.Asked();
        // One draw for searches serves the whole year, then each contract takes a rating and a
        // score draw. The 600 contract, hired last, takes the 100 and adds 49; the 500 one takes
        // the 10 and adds nothing, so 90 becomes 139.
        f.Dice.Then(0, 100, 9999, 10, 0);
        f.Actor.Age();
        Assert.Equal([(0, 5), (10, 100), (0, 9999), (10, 100), (0, 99)], f.Asked());
        Assert.Equal(139, f.Actor.actingCareer);
        Assert.Equal(["Series", "Series"], f.Actor.previousJobs.Select(j => j.type));
        Assert.Equal([600f, 500f], f.Actor.previousJobs.Select(j => j.firstPay));
        // Age lets the score pass 100; the next frame brings it back to the limit.
        f.Game.Frame();
        Assert.Equal(100, f.Actor.actingCareer);
    }

    /// <summary>
    /// Nine is still too young and ten is enough. The age is set again after the first frame, and
    /// the button is read after the second.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_acting_career_opens_after_nine(int age, bool open)
    {
        using var f = new CareersFixture(age);
        f.Game.Frame();
        f.Game.Player.age = age;
        f.Game.Frame();
        Assert.Equal(open, f.Game.Careers().actingCareerButton.Interactable);
    }
}
