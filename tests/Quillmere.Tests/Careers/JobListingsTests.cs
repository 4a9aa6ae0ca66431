/*
 * Checks the shipped job listings as data, and the reader that refuses broken ones. The shipped
 * list is loaded once and shared; a promotion in it is the position of another listing, negative
 * for none, and Chain follows these links to the top job. One test takes listings through a
 * running game to show that they can really be had. The last tests go the other way: Listings and
 * Entry build small JSON files, each with one defect, and the exception from JobListingsReader
 * must name the place and the problem.
 */
using Quillmere.Careers;
using Quillmere.Core;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Careers;

public class JobListingsTests
{
    private static readonly IReadOnlyList<JobListing> Shipped = GameContent.LoadShipped().Jobs;

    /// <summary>
    /// Returns the listing itself followed by each promotion in turn, so a job with no promotion
    /// gives a list of one. The loop ends only at a negative promotion and would run for ever on a
    /// circle, a shape that JobListingsReader refuses.
    /// </summary>
    private static List<JobListing> Chain(JobListing first)
    {
        var chain = new List<JobListing> { first };
        for (var at = first; at.Promotion >= 0; at = Shipped[at.Promotion]) chain.Add(Shipped[at.Promotion]);
        return chain;
    }

    [Fact]
    public void The_shipped_listings_cover_every_kind_of_work_and_every_degree()
    {
        Assert.True(Shipped.Count >= 70, $"only {Shipped.Count} listings");
        // Each id equals its position in the list. The other tests rely on this when they use a
        // promotion both as an index into Shipped and as a JobId.
        Assert.Equal(Enumerable.Range(0, Shipped.Count), Shipped.Select(l => l.JobId));
        Assert.Contains(Shipped, l => l.Kind == JobKinds.Freelance && l.Education.Count == 0);
        Assert.Contains(Shipped, l => l.Kind == JobKinds.PartTime && l.Education.Count == 0);
        Assert.Contains(Shipped, l => l.Kind == JobKinds.FullTime && l.Education.Count == 0);
        foreach (var degree in new[] { "business", "computing", "engineering", "law", "medicine", "science", "teaching" })
            Assert.True(Shipped.Count(l => l.Education.Contains(degree)) >= 2, "too few jobs ask for a " + degree + " degree");
    }

    [Fact]
    public void Promotion_chains_and_apprenticeships_lead_somewhere()
    {
        // A chain starts where no listing promotes to it.
        var promotedTo = Shipped.Where(l => l.Promotion >= 0).Select(l => l.Promotion).ToHashSet();
        // Apprenticeships are left out as starting points, and the jobs they promote to are in
        // promotedTo as well, so a career entered by way of an apprenticeship is not counted here.
        var chains = Shipped.Where(l => !promotedTo.Contains(l.JobId) && !l.Apprenticeship).Select(Chain).Where(c => c.Count >= 3).ToList();
        Assert.True(chains.Count >= 12, $"only {chains.Count} promotion chains of three or more steps");

        var apprenticeships = Shipped.Where(l => l.Apprenticeship).ToList();
        Assert.True(apprenticeships.Count >= 6, $"only {apprenticeships.Count} apprenticeships");
        // The promotion is used as an index without a check, so an apprenticeship that has none
        // would throw here.
        Assert.All(apprenticeships, a => Assert.Equal(JobKinds.FullTime, Shipped[a.Promotion].Kind));
        Assert.All(apprenticeships, a => Assert.Contains("secondary", a.Education));
    }

    /// <summary>
    /// A chain of two, such as a job whose promotion leads no further, fails. The count includes
    /// the starting job, so two steps up means three listings.
    /// </summary>
    [Fact]
    public void Every_job_taken_straight_from_the_listings_with_a_promotion_leads_two_steps_up_at_least()
    {
        // Straight from the listings: no experience asked for. An apprenticeship counts as the first step.
        var short_ = Shipped.Where(l => l.Experience < 0 && l.Promotion >= 0).Select(Chain).Where(c => c.Count < 3)
            .Select(c => string.Join(" > ", c.Select(l => l.JobTitle))).ToList();
        // The chains are joined into text such as "A > B" so that a failure prints the titles at
        // fault.
        Assert.Empty(short_);
    }

    [Fact]
    public void A_player_with_primary_education_only_is_interviewed_and_hired_for_full_time_work_that_asks_for_it()
    {
        using var g = WorkFixture.Game(out var dice, age: 18);
        g.Player.primaryEducation = true;
        var asking = g.Jobs().jobs.Where(j => j.requiredEducation.Has(Qualifications.Primary) && j.fullTime && !j.apprenticeship && j.experience is null).ToList();
        // Without this, an empty selection would let the loop below pass having tested nothing.
        Assert.NotEmpty(asking);
        foreach (var listing in asking)
        {
            var held = g.Take(listing, dice);
            Assert.Equal("Education: Primary Education", g.Jobs().Page().educationText.Text);
            Assert.Equal("Experience: None", g.Jobs().Page().experienceText.Text);
            Assert.Equal("You got the " + listing.jobTitle + " job", g.Popup());
            // The pay on being hired is the lower bound of the listing, not a figure from between
            // the two.
            Assert.Equal(listing.yearlySalaryMin, held.yearlySalaryTotal);
            Assert.True(listing.yearlySalaryMin >= 16000, listing.jobTitle);
            // One full-time job at a time: leave it before the next.
            g.Press(held);
            Assert.True(g.Button("quitJobButton").Click());
        }
    }

    [Fact]
    public void Salaries_and_hours_are_plausible_and_senior_roles_reach_the_higher_rates()
    {
        foreach (var l in Shipped)
        {
            // The last arm takes whatever kind is left, which includes freelance work. Both ends
            // of each range are allowed.
            var (low, high) = l.Kind switch
            {
                JobKinds.FullTime => (35, 55),
                JobKinds.Apprenticeship => (35, 40),
                JobKinds.PartTime => (10, 25),
                _ => (4, 20),
            };
            Assert.InRange(l.WeeklyHours, low, high);
            // A full-time wage is at least about the least the law allows; odd jobs earn pocket money.
            if (l.Kind == JobKinds.FullTime) Assert.True(l.YearlySalaryMin >= 16000, l.JobTitle);
            // Only the upper bound is checked, so the lower one may be below 7000.
            if (l.Kind == JobKinds.Apprenticeship) Assert.InRange(l.YearlySalaryMax, 7000, 15000);
            if (l.Education.Count == 0 && l.Kind == JobKinds.Freelance) Assert.True(l.YearlySalaryMax <= 3000, l.JobTitle);
        }
        // Every step of a chain pays more than the one before.
        foreach (var l in Shipped.Where(l => l.Promotion >= 0))
            Assert.True(Shipped[l.Promotion].YearlySalaryMin > l.YearlySalaryMin, l.JobTitle);
        Assert.True(Shipped.Count(l => l.YearlySalaryMax > 50000) >= 15);
        Assert.Contains(Shipped, l => l.YearlySalaryMax > 150000);
        Assert.True(Shipped.Count(l => l.AvailableJobs <= 1) >= 10, "too few scarce jobs");
    }

    [Fact]
    public void Life_at_work_has_events_of_its_own_that_ask_for_a_job()
    {
        var pool = GameContent.LoadShipped().Events.Pool.ToList();
        // An event counts as work when at least one of its requirements is a job; it may have
        // others beside it.
        var atWork = pool.Where(e => e.Json.Requirement.Exists(r => r.Requirement == Quillmere.Events.EventWords.Job)).ToList();
        Assert.True(atWork.Count >= 15, $"only {atWork.Count} events ask for a job");
        Assert.All(atWork, e => Assert.True(e.Json.MinAge >= 16, e.Json.EventName));
        Assert.True(pool.Count(e => e.Json.EventName.StartsWith("school-", StringComparison.Ordinal)) >= 4);
    }

    private static string Listings(params string[] entries) => "{ \"listings\": [" + string.Join(",", entries) + "] }";

    /// <summary>
    /// Gives a listing with nothing wrong unless the arguments say so, so each row below has one
    /// defect. The extra text goes in after the education field and must begin with its own comma.
    /// </summary>
    private static string Entry(int id, string title, string extra = "", string kind = "Full Time", int min = 100, int max = 200) =>
        $"{{ \"jobId\": {id}, \"jobTitle\": \"{title}\", \"kind\": \"{kind}\", \"yearlySalaryMin\": {min}, \"yearlySalaryMax\": {max}, "
        + $"\"weeklyHours\": 40, \"availableJobs\": 2, \"education\": []{extra} }}";

    /// <summary>
    /// Each row holds the file, the entry to be blamed and part of the message. Equal salary bounds
    /// are refused like reversed ones, so the minimum must be strictly lower. Of two listings with
    /// one title the second is blamed; in a circle of promotions, the first. The cooking row cuts
    /// out the empty education field that Entry writes, so that the field does not appear twice.
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { Listings(Entry(0, "Baker", ", \"promotion\": \"Master Baker\"")), "listings[0] (Baker)", "the promotion \"Master Baker\" names no listing" },
        { Listings(Entry(0, "Baker"), Entry(1, "Cook", ", \"experience\": \"Chef\", \"experienceYears\": 2")), "listings[1] (Cook)",
            "the experience \"Chef\" names no listing" },
        { Listings(Entry(0, "Baker Apprentice", kind: "Apprenticeship")), "listings[0] (Baker Apprentice)", "an apprenticeship needs a \"promotion\"" },
        { Listings(Entry(0, "Baker", min: 300, max: 200)), "listings[0] (Baker)", "the salary bounds are out of order" },
        { Listings(Entry(0, "Baker", min: 200, max: 200)), "listings[0] (Baker)", "the salary bounds are out of order" },
        { Listings(Entry(0, "Baker"), Entry(2, "Cook")), "listings[1] (Cook)", "\"jobId\" must be the listing's position, 1, but it is 2" },
        { Listings(Entry(0, "Baker"), Entry(1, "Baker")), "listings[1] (Baker)", "another listing has the same title" },
        { Listings(Entry(0, "Baker", ", \"promotion\": \"Cook\""), Entry(1, "Cook", kind: "Part Time")), "listings[0] (Baker)",
            "the promotion \"Cook\" is not full-time but this listing is" },
        { Listings(Entry(0, "Baker", ", \"promotion\": \"Cook\""), Entry(1, "Cook", ", \"promotion\": \"Baker\"")), "listings[0] (Baker)",
            "the promotions come back round" },
        { Listings(Entry(0, "Baker", ", \"education\": [\"cooking\"]").Replace("\"education\": [], ", "")), "listings[0] (Baker)",
            "\"cooking\" is not a qualification" },
    };

    [Fact]
    public void A_misspelt_field_is_named_by_its_place()
    {
        var file = Listings(Entry(0, "Baker").Replace("\"weeklyHours\"", "\"weeklyHour\""));
        // The reader gets its text through a function from path to content. Only the listings path
        // is answered, and null stands for a file that is not there.
        var e = Assert.Throws<ContentException>(() => JobListingsReader.Read(new ContentReader(path => path == JobListingsReader.File ? file : null)));
        Assert.StartsWith("listings[0]", e.Entry);
        Assert.Contains("weeklyHour", e.Message);
    }

    /// <summary>
    /// The file and the entry must match exactly, while the message only has to contain the
    /// problem, so its wording around that part can change freely.
    /// </summary>
    [Theory, MemberData(nameof(Broken))]
    public void A_broken_listing_stops_the_start_naming_the_listing(string file, string entry, string problem)
    {
        var e = Assert.Throws<ContentException>(() => JobListingsReader.Read(new ContentReader(path => path == JobListingsReader.File ? file : null)));
        Assert.Equal(JobListingsReader.File, e.File);
        Assert.Equal(entry, e.Entry);
        Assert.Contains(problem, e.Message);
    }
}
