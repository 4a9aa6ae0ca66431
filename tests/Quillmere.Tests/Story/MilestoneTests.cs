/*
 * Checks how log lines become the milestones of a life's timeline. The two theories feed single
 * lines to Milestones.Recognise, which gives a kind or null. The next test gives Milestones.Read a
 * small hand-made log with its header flags and yearly rows, and compares the whole result in
 * order. The last one plays a song and an acting role through the career buttons and reads the
 * timeline off the open story page, so the wording the game really logs is covered as well.
 */
using System.Text.RegularExpressions;
using Quillmere.Story;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Story;

public class MilestoneTests
{
    /// <summary>
    /// Opening words alone do not settle the kind: "You are now" begins studying, dating, married
    /// and film lines. An apprenticeship taken is a Job, but one completed is a Promotion. Where
    /// the log has two wordings for one event, such as "a R&amp;B" and "an R&amp;B", both must be
    /// recognised. Rewording a log line means changing its rule and its case here together.
    /// </summary>
    [Theory]
    [InlineData("You have started primary school", MilestoneKind.School)]
    [InlineData("You have finished primary school and started secondary school", MilestoneKind.School)]
    [InlineData("You have finished secondary school", MilestoneKind.School)]
    [InlineData("You have decided to go to college", MilestoneKind.School)]
    [InlineData("You are now studying Law at university", MilestoneKind.School)]
    [InlineData("You have passed further education", MilestoneKind.Qualification)]
    [InlineData("You have graduated from university with a degree in Law", MilestoneKind.Qualification)]
    [InlineData("You got the Plumber job, earning 27,745.00 per year", MilestoneKind.Job)]
    [InlineData("You got the Electrician apprenticeship, earning 9,000.00 per year", MilestoneKind.Job)]
    [InlineData("You have been promoted to Master Plumber, earning 46,153.00 per year", MilestoneKind.Promotion)]
    [InlineData("You have completed your Electrician apprenticeship, you are now working as a full time Electrician", MilestoneKind.Promotion)]
    [InlineData("You are now dating Ana Silva", MilestoneKind.Partner)]
    [InlineData("Ana Silva accepted your proposal, you are now engaged", MilestoneKind.Partner)]
    [InlineData("You are now married to Ana Silva", MilestoneKind.Marriage)]
    [InlineData("Ana Silva gave birth to your child", MilestoneKind.Child)]
    [InlineData("You gave birth to your child", MilestoneKind.Child)]
    [InlineData("You have released a R&B song called Paper Tide", MilestoneKind.Song)]
    [InlineData("You have released an R&B song called Paper Tide", MilestoneKind.Song)]
    [InlineData("You have completed your Electrician apprenticeship, you are now working full time as an Electrician, earning 31,000.00 per year", MilestoneKind.Promotion)]
    [InlineData("You are now getting paid 2,150.00 for your Lead Actor role in a Movie, which was rated 43/100", MilestoneKind.Film)]
    [InlineData("Your Supporting Actor role in a Movie was rated 100/100", MilestoneKind.Film)]
    [InlineData("You have died from natural causes at 81 years old", MilestoneKind.Death)]
    [InlineData("Your mother, Ada Moss, has died at 80, and you carry the family on.", MilestoneKind.Family)]
    [InlineData("You inherited 269,000.00: the two-bedroom cottage (200,000.00) and 69,000.00 in money", MilestoneKind.Family)]
    public void Each_milestone_is_recognised_by_the_words_its_log_line_is_written_with(string line, MilestoneKind kind) =>
        Assert.Equal(kind, Milestones.Recognise(line));

    /// <summary>
    /// Many of these are near misses of the lines above: "You got the" also opens a job line, but
    /// without a yearly wage it does not count, and a rated role counts in a Movie but not in a
    /// Series. Loosening a pattern is likely to show up here first.
    /// </summary>
    [Theory]
    [InlineData("You didn't pass further education")]
    [InlineData("You did not graduate from university")]
    [InlineData("You have quit your job working as a Plumber")]
    [InlineData("You asked out Ana Silva")]
    [InlineData("Your parents are married")]
    [InlineData("You have been given a raise of 2.00%, you are now earning 30,000.00")]
    // Roles, shoots and seasons taken are told by the films made, or are no milestone.
    [InlineData("You got the Lead Actor role, you were paid 1,812,630.00")]
    [InlineData("You got the Commercial role, you were paid 32.00")]
    [InlineData("You got the Catalogue job, you were paid 120.00")]
    [InlineData("Your Lead Actor role in a Series was rated 57/100")]
    [InlineData("You are now getting paid 900.00 for your Supporting Actor role in a Series, which was rated 20/100")]
    [InlineData("Your Pop song, Paper Tide, has earned 1,234.00")]
    [InlineData("Your daughter Bea Moss (52) inherited 269,000.00")]
    public void Lines_that_are_no_milestone_are_left_out(string line) => Assert.Null(Milestones.Recognise(line));

    /// <summary>
    /// The year follows from age + 2000, to agree with the headers in the test below. Apart from
    /// age and year only the three counts of things owned vary, so a purchase milestone can come
    /// from nothing else.
    /// </summary>
    private static LifeYear Row(int age, int houses, int cars, int businesses) =>
        new(age, 2000 + age, 0, 0, 50, 50, 50, 50, 50, 0, 0, 3, 0, houses, cars, businesses);

    /// <summary>
    /// A line belongs to the age in the last header above it. Within one age the milestones told by
    /// lines come first and the purchases after them.
    /// </summary>
    [Fact]
    public void A_timeline_takes_its_ages_from_the_year_headers_and_its_purchases_from_the_rows()
    {
        string[] lines =
        [
            " ", "2000 - 0 Years Old", "You are Ana Silva, a Female born in Brazil.",
            " ", "2005 - 5 Years Old", "You have started primary school",
            " ", "2030 - 30 Years Old", "You got the Plumber job, earning 27,745.00 per year",
            " ", "2031 - 31 Years Old", "A storm took the roof off",
        ];
        // Runs parallel to the lines, one flag for each, so the two must keep the same length and
        // order.
        bool[] headers = [.. lines.Select(l => l.EndsWith(" Years Old", StringComparison.Ordinal))];
        // Purchases are the rise from one row to the next. Age 29 is the starting point; at 30
        // houses go from 0 to 1 and cars from 0 to 2, giving "a house" and "2 cars". At 31 those
        // counts stand still and only the business is new.
        LifeYear[] rows = [Row(29, 0, 0, 0), Row(30, 1, 2, 0), Row(31, 1, 2, 1)];

        var timeline = Milestones.Read(lines, headers, rows, dead: true);

        Assert.Equal(
        [
            new Milestone(5, MilestoneKind.School, "You have started primary school"),
            new Milestone(30, MilestoneKind.Job, "You got the Plumber job, earning 27,745.00 per year"),
            new Milestone(30, MilestoneKind.House, "You bought a house"),
            new Milestone(30, MilestoneKind.Car, "You bought 2 cars"),
            new Milestone(31, MilestoneKind.Business, "You founded a business"),
            // Ended by a life event: its last line tells how.
            new Milestone(31, MilestoneKind.Death, "A storm took the roof off"),
        ], timeline);
        // The same input for a living player: the storm line matches no milestone by itself, so it
        // counts only as the last line of a dead one.
        Assert.DoesNotContain(Milestones.Read(lines, headers, rows, dead: false), m => m.Kind == MilestoneKind.Death);
    }

    /// <summary>
    /// Closes whatever event the new year brought, so that the next press reaches the page beneath.
    /// </summary>
    private static void AgeUp(TestGame game)
    {
        game.Press("nextYearButton");
        game.Screen.Events.CloseEvent();
    }

    [Fact]
    public void A_song_released_and_the_films_made_by_the_career_buttons_come_on_the_timeline_and_the_role_taken_does_not()
    {
        var dice = new ScriptedRandom(21);
        using var game = new TestGame(dice);
        game.Frame();
        // Birth is age 0, so twelve years bring the player to 12, the age at which both the song
        // and the role are taken.
        for (int i = 0; i < 12; i++) AgeUp(game);
        game.Player.acting = 100;
        // Set by hand after the years have passed, so there is a role to find whatever those years
        // drew.
        game.Manager.actor.availableJobs = 1;
        game.Press("workButton");
        game.Settle();
        game.Press("careersButton");
        game.Settle();
        game.Press("musicCareerButton");
        game.Settle();
        game.Press("recordSongStartButton");
        game.Screen.CareersPage.enterSongName.Text = "Tidewater";
        // Choice 1 is the genre that the log line calls Pop.
        game.Screen.CareersPage.genreDropdown!.Choose(1);
        game.Frame();
        game.Press("recordSongButton");
        game.Press("musicPageBack");
        game.Settle();
        game.Press("actingCareerButton");
        game.Settle();
        // A movie of two films a year each, a supporting role paid 1,000 for the first; an audition, passed.
        dice.Then(0, 1, 110, 1000, 7, 2);
        // Draws are queued just before the press that uses them. A press that draws more or fewer
        // numbers than before shifts the ones after it, so a change to the order of draws in the
        // game shows up here.
        game.Press("findActingJobButton");
        dice.Then(5);
        game.Press("actingApplyButton");
        dice.Then(0);
        game.Press("attend");
        // Shows the role really was taken and logged; otherwise its absence from the timeline
        // below would prove nothing.
        Assert.Equal("You got the Supporting Actor role, you were paid 1,000.00", game.Log[^1]);
        // Two films, one a year: the first year rates one and pays for the next, the second year
        // rates the last with no more pay to come. That is why the two lines are worded
        // differently.
        AgeUp(game);
        AgeUp(game);
        game.Press("playerButton");
        game.Settle();
        game.Press("lifeStoryButton");
        game.Settle();

        var years = LifeStoryPageTests.Timeline(game);
        Assert.Equal(["Age 12", "Age 13", "Age 14"], years.TakeLast(3).Select(y => y.Age));
        // The whole list of lines for age 12 is compared, so the role taken that same year would
        // fail this if it were let in.
        Assert.Equal(["You have released a Pop song called Tidewater"], years[^3].Lines);
        // Pay and rating are not scripted, so only their form is checked; Assert.Single also rules
        // out a second line in that year.
        Assert.Matches(new Regex(@"^You are now getting paid [\d,]+\.\d\d for your Supporting Actor role in a Movie, which was rated \d+/100$"),
            Assert.Single(years[^2].Lines));
        Assert.Matches(new Regex(@"^Your Supporting Actor role in a Movie was rated \d+/100$"), Assert.Single(years[^1].Lines));
        // The timeline must carry the log's text word for word, not a retelling of it.
        Assert.Contains(years[^2].Lines[0], game.Log);
        Assert.Contains(years[^1].Lines[0], game.Log);
    }
}
