/*
 * Pins which findings LineChecks.Check gives for a line of story text, judged against the facts of
 * the life it appears in. Lines are read for two lives, Grown and Young, so a finding can come
 * from the wording alone or from a clash with those facts. The last two tests cover what surrounds
 * the check: LifeFacts.Either merges the two ends of a year into one set of facts, and
 * StoryReport.Of adds up the outcomes of several lives.
 */
using Quillmere.StoryCheck;
using static Quillmere.StoryCheck.Finding;

namespace Quillmere.Tests.StoryCheck;

public class LineCheckTests
{
    // A grown-up with a job, a child, a house with a garden but no garage or driveway, and no fame.
    private static readonly LifeFacts Grown = new(Age: 40, Children: true, Job: true, Garden: true, Garage: false,
        Driveway: false, OwnsHome: true, Fame: false, JobsHeld: 1);

    /// <summary>
    /// Garage stays false as in Grown, yet the garage line is a finding for Grown and none here,
    /// where OwnsHome is false.
    /// </summary>
    private static readonly LifeFacts Young = Grown with { Age = 17, Children = false, Job = false, OwnsHome = false, JobsHeld = 0 };

    /// <summary>
    /// Articles go by sound, not spelling: "an R&amp;B" and "an hour" pass while "an University"
    /// fails. In the line with an MPV and a SUV just the last article is wrong, hence one finding.
    /// A double space or a space before a comma counts as Placeholder, like a name left in braces.
    /// </summary>
    public static TheoryData<string, Finding[]> GrownLines => new()
    {
        { "You have quit your job working as an Electrician", [] },
        { "You have quit your job working as a Electrician", [WrongArticle] },
        { "You have released an R&B song called Paper Rain", [] },
        { "You have released a R&B song called Paper Rain", [WrongArticle] },
        { "You started a University course", [] },
        { "You started an University course", [WrongArticle] },
        { "You waited an hour for an MPV and a SUV", [WrongArticle] },
        { "You bought a one-bedroom flat and an 18-year-old car", [] },
        { "Happieness: 80%", [Misspelt] },
        { "You complemented Ada Vale", [Misspelt] },
        { "Your friend  has left", [Placeholder] },
        { "You named your son {name}", [Placeholder] },
        { "You met Ada Vale , who smiled", [Placeholder] },
        { "You spent the afternoon weeding your garden", [] },
        { "You cleared out your garage", [NoHomeFeature] },
        { "A fan letter arrived in a pink envelope", [NoFame] },
        { "A late-night chat show wants you on its sofa next Friday", [NoFame] },
        { "Your agent has sent over a bag of post", [NoFame] },
        { "A late-night chat show is doing a week about ordinary jobs", [] },
        { "Your boss bought the whole office cakes", [] },
        { "You had sex with Ada Vale", [] },
    };

    [Theory]
    [MemberData(nameof(GrownLines))]
    public void A_grown_up_life_reads_each_line_as_a_reader_would(string line, Finding[] expected) =>
        Assert.Equal(expected, LineChecks.Check(line, previous: null, Grown).ToArray());

    /// <summary>
    /// Near pairs test whom a line is about: "Your grandchildren" is a finding for a childless life
    /// but "her grandson" is not, and a mother's pregnancy is not the player's.
    /// </summary>
    [Theory]
    [InlineData("You had sex with Ada Vale", new[] { AdultUnderAge })]
    [InlineData("You are pregnant with Ada Vale's child", new[] { AdultUnderAge })]
    [InlineData("Your mother is pregnant again", new Finding[0])]
    [InlineData("You filled in a form about your sexuality", new Finding[0])]
    [InlineData("Your daughter drew you a picture", new[] { NoChildren })]
    [InlineData("Your grandchildren came to stay", new[] { NoChildren })]
    [InlineData("You learned all about her grandson in Australia", new Finding[0])]
    [InlineData("One of your grown-up children rings", new[] { NoChildren })]
    [InlineData("Your colleagues threw you a surprise party", new[] { NoJob })]
    [InlineData("You cleared out your garage", new Finding[0])]
    public void A_seventeen_year_old_at_home_without_a_job_is_read_against_what_they_have(string line, Finding[] expected) =>
        Assert.Equal(expected, LineChecks.Check(line, previous: null, Young).ToArray());

    [Fact]
    public void A_line_is_written_twice_only_when_the_line_before_says_the_same()
    {
        const string Line = "Ada Vale said yes before you had finished asking.";
        Assert.Equal([WrittenTwice], LineChecks.Check(Line, Line, Grown));
        Assert.Empty(LineChecks.Check(Line, "You asked Ada Vale out.", Grown));
    }

    [Fact]
    public void A_year_leans_on_what_held_at_either_end_and_on_a_job_held_within_it()
    {
        // Job is false at both ends, so the rise in JobsHeld from 2 to 3 is what shows a job taken
        // and left within the year; with 2 at both ends Job stays false. Children needs just one
        // end to be true.
        var start = Grown with { Job = false, Children = false, JobsHeld = 2 };
        var end = Grown with { Age = 41, Job = false, Children = true, JobsHeld = 3 };
        var year = LifeFacts.Either(start, end);
        Assert.Equal(40, year.Age);
        Assert.True(year.Children);
        Assert.True(year.Job);
        Assert.False(LifeFacts.Either(start, end with { JobsHeld = 2 }).Job);
    }

    [Fact]
    public void The_summary_counts_each_kind_and_is_clean_only_without_findings()
    {
        var clean = StoryReport.Of([new StoryOutcome(1, 80, 900, [])]);
        Assert.True(clean.Clean);
        Assert.Equal("Story check: 1 lives, 80 years, 900 lines read, 0 findings", clean.Summary);

        // Years add up as 80 + 12 = 92, lines as 900 + 100 = 1000 and findings as 1 + 2 = 3.
        var found = StoryReport.Of([
            new StoryOutcome(1, 80, 900, [new(1, 40, Misspelt, "You complemented Ada Vale")]),
            new StoryOutcome(2, 12, 100, [new(2, 9, WrongArticle, "a Electrician"), new(2, 10, WrongArticle, "a R&B song")]),
        ]);
        Assert.False(found.Clean);
        Assert.Equal("Story check: 2 lives, 92 years, 1000 lines read, 3 findings (a or an wrong 2, misspelt 1)", found.Summary);
        // The finding of seed 1 was given first, yet the list opens with the wrong article of seed
        // 2 at age 9.
        Assert.Equal("seed 2, age 9, a or an wrong: a Electrician", found.Shown(1).First());
    }
}
