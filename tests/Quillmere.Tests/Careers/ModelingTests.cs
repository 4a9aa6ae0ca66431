/*
 * Follows a modeling job from search to pay, with the dice scripted and their bounds compared. A
 * search spends one of the year's searches and draws hours, kind and pay into a single offer.
 * Applying draws once more against the player's looks, and success pays at once and raises the
 * career score, which raises the pay of later offers. Numbers must be queued in that order, and
 * applying needs an offer found first.
 */
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Careers;

public class ModelingTests
{
    // Age, career score, scripted draws, their bounds, kind, fitness, pay.
    public static TheoryData<int, int, int[], (int, int)[], string, bool, float> Offers => new()
    {
        { 13, 0, [3, 25], [(3, 15), (5, 25)], "Child Modeling", false, 25 },
        { 8, 9, [15, 5], [(3, 15), (5, 25)], "Child Modeling", false, 5 },
        { 14, 9, [7, 0, 10], [(3, 15), (0, 6), (10, 110)], "Fashion Modeling", false, 10 },
        { 14, 10, [7, 1, 10], [(3, 15), (0, 6), (10, 110)], "Commercial Modeling", false, 110 },
        { 30, 25, [7, 2, 110], [(3, 15), (0, 6), (10, 110)], "Runway Modeling", false, 110 * 51 },
        { 30, 100, [7, 3, 10], [(3, 15), (0, 6), (10, 110)], "Underwear Modeling", false, 10010 },
        { 30, 0, [7, 4, 10], [(3, 15), (0, 6), (10, 110)], "Fitness Modeling", true, 10 },
        { 30, 0, [7, 5, 10], [(3, 15), (0, 6), (10, 110)], "Swimsuit Modeling", false, 10 },
        { 30, 0, [7, 6, 10], [(3, 15), (0, 6), (10, 110)], "Underwear Modeling", false, 10 },
    };

    [Theory, MemberData(nameof(Offers))]
    public void An_offer_follows_age_and_career_score(int age, int score, int[] draws, (int, int)[] bounds, string type, bool fitness, float pay)
    {
        using var f = new CareersFixture(age);
        (f.Modeling.modelingCareer, f.Modeling.availableJobs) = (score, 1);
        f.Dice.Then(draws);
        f.Modeling.FindModelingJob();
        // Hours come first. Below fourteen the pay follows directly from 5 to 25; from fourteen on
        // the kind is drawn before a pay from 10 to 110.
        Assert.Equal(bounds, f.Asked());
        var o = Assert.Single(f.Modeling.findJob);
        // The career score multiplies the drawn pay. At 9 a draw of 10 stays 10, at 10 it becomes
        // 10 × 11 = 110, and at 100 it becomes 10 × 1,001 = 10,010. A child's pay is the draw
        // itself.
        Assert.Equal((type, fitness, pay, draws[0]), (o.type, o.fitness, o.pay, o.hours));
        // The offer points at the authored kind it drew: the child's below fourteen.
        Assert.Same(age < 14 ? f.Modeling.child : f.Modeling.kinds[draws[1]], o.kind);
        Assert.Equal(0, f.Modeling.availableJobs);
        Assert.Equal(type, f.Game.Careers().modelingJobTypeText.Text);
        Assert.Equal("Pay for job: " + pay.ToString("N2", System.Globalization.CultureInfo.InvariantCulture), f.Game.Careers().modelingJobPayText.Text);
        Assert.Equal($"Duration: {draws[0]} Hours", f.Game.Careers().modelingJobHoursText.Text);
    }

    // Kind draw, appearance, fitness, hiring draw, hired.
    [Theory]
    [InlineData(0, 100, 0, 99, true)]
    [InlineData(0, 100, 0, 100, false)]
    [InlineData(0, 0, 100, 0, false)]
    [InlineData(4, 100, 79, 0, false)]
    [InlineData(4, 100, 80, 0, true)]
    [InlineData(4, 50, 100, 50, false)]
    public void Hiring_draws_against_appearance_and_fitness(int kind, int appearance, int fitness, int draw, bool hired)
    {
        using var f = new CareersFixture(30);
        var p = f.Game.Player;
        (p.appearance, p.fitness, f.Modeling.availableJobs) = (appearance, fitness, 1);
        // Five hours, the kind under test and a pay of 20, which stays 20 because the career score
        // starts below the first step.
        f.Dice.Then(5, kind, 20);
        f.Modeling.FindModelingJob();
        string type = kind == 4 ? "Fitness Modeling" : "Fashion Modeling";
        f.Dice.Then(draw);
        f.Modeling.ApplyForJob();
        // The draw reaches 120, so even an appearance of 100 can fail: 99 is below it and hires,
        // 100 is not. Fitness matters for the fitness kind alone, where 79 fails and 80 passes
        // whatever the draw.
        Assert.Equal((0, 120), f.Asked()[^1]);
        Assert.Equal(draw, f.Modeling.random);
        // The offer is used up by the answer, hired or not, so applying again needs a new search.
        Assert.Empty(f.Modeling.findJob);
        Assert.Equal(hired ? $"You got the {type} job" : $"You did not get the {type} job", f.Popup);
        Assert.Equal(hired ? 1 : 0, f.Modeling.previousJobs.Count);
        Assert.Equal(hired ? 1 : 0, f.Game.Careers().modelingJobs.Children.Count);
        Assert.Equal((hired ? 1 : 0, hired ? 20L : 0L), (f.Modeling.modelingCareer, p.additionalEarnings));
    }

    [Fact]
    public void A_job_taken_is_paid_at_once_and_holds_its_hours_by_the_52()
    {
        using var f = new CareersFixture(30);
        var p = f.Game.Player;
        (p.appearance, p.timeUsed, f.Modeling.availableJobs, f.Modeling.modelingCareer) = (100, 40, 1, 10);
        // Fifteen hours, kind 0, pay 10, and a hiring draw of 0 that an appearance of 100 beats.
        f.Dice.Then(15, 0, 10, 0);
        f.Modeling.FindModelingJob();
        f.Modeling.ApplyForJob();
        // 40 + 15 = 55 hours used. A full 52 turns into one weekly working hour, and the remaining
        // 3 carry over to the next job.
        Assert.Equal((3, 1, 1), (p.timeUsed, p.additionalWorkingHours, p.timeUsedYear));
        Assert.Equal("You got the Fashion Modeling job, you were paid 110.00", f.LastLog);
        // The pay was fixed with the score at 10, giving 110; the score rises to 11 afterwards and
        // counts from the next offer.
        Assert.Equal((110L, 11), (p.additionalEarnings, f.Modeling.modelingCareer));
    }

    [Theory]
    [InlineData(0, 100, "You cannot find any modeling jobs")]
    [InlineData(1, 0, "You do not have enough free time for this job")]
    public void No_search_or_no_free_hour_is_refused(int searches, int free, string popup)
    {
        using var f = new CareersFixture(30);
        (f.Modeling.availableJobs, f.Game.Player.freeHours, f.Game.Player.appearance) = (searches, free, 100);
        int logs = f.Game.Manager.eventList.Count;
        f.Modeling.FindModelingJob();
        // Without a search there is no offer to apply for, so the first case stops at the refusal
        // to search.
        if (searches > 0) f.Modeling.ApplyForJob();
        Assert.Equal(popup, f.Popup);
        Assert.Empty(f.Modeling.findJob);
        Assert.Empty(f.Modeling.previousJobs);
        Assert.Empty(f.Game.Careers().modelingJobs.Children);
        // Too little free time drops the offer and does not give the search back, and neither
        // refusal writes a log line.
        Assert.Equal((0, logs), (f.Modeling.availableJobs, f.Game.Manager.eventList.Count));
    }

    [Fact]
    public void The_yearly_step_grants_ten_to_thirty_searches()
    {
        using var f = new CareersFixture();
        // The top of the range is queued, which shows that 30 itself can be granted.
        f.Dice.Then(30);
        f.Modeling.Age();
        Assert.Equal([(10, 30)], f.Asked());
        Assert.Equal(30, f.Modeling.availableJobs);
    }
}
