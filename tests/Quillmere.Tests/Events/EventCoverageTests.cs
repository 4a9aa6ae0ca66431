using Quillmere.Core;
using Quillmere.Events.Content;

namespace Quillmere.Tests.Events;

/// <summary>
/// Floors under the shipped events, so a life stays eventful at every age and a choice rarely
/// fixes its outcome. The figures the events README gives are these counts.
/// </summary>
public class EventCoverageTests
{
    private static EventContent Content => GameContent.LoadShipped().Events;

    // Tags whose event is drawn only when the life has someone or something (a father, a friend,
    // a partner, an admirer, a car, a house); a requirement asks for a job or internet access.
    private static readonly string[] TagsThatNeedSomething = ["<parent>", "<friend>", "<partner>", "<interested>", "<car>", "<house>"];

    /// <summary>A yearly event that any life of this age can draw, whatever it has or lacks.</summary>
    private static bool AnyLifeCanDraw(EventJson e, int age) =>
        e.MinAge <= age && age <= e.MaxAge
        && e.Requirement.Count == 0
        && !TagsThatNeedSomething.Any(t => e.EventType.Contains(t, StringComparison.Ordinal));

    /// <summary>The fewest yearly events any life can draw at one age of the band.</summary>
    private static int DrawableThroughout(IEnumerable<EventJson> pool, int from, int to)
    {
        var list = pool.ToList();
        return Enumerable.Range(from, to - from + 1).Min(age => list.Count(e => AnyLifeCanDraw(e, age)));
    }

    public static TheoryData<string, string, int, bool> Cases => new()
    {
        // type, requirement, age, drawable by any life (the event runs from 4 to 12)
        { "", "", 4, true },
        { "", "", 12, true },
        { "", "", 3, false },
        { "", "", 13, false },
        { "<meet>", "", 8, true },
        { "<trip>", "", 8, true },
        { "<parent>", "", 8, false },
        { "<friend><trip>", "", 8, false },
        { "<house>", "", 8, false },
        { "", "<job>", 8, false },
        { "", "<internet access>", 8, false },
    };

    [Theory, MemberData(nameof(Cases))]
    public void An_event_counts_for_an_age_only_when_nothing_but_the_age_decides(string type, string requirement, int age, bool drawable)
    {
        var e = new EventJson { MinAge = 4, MaxAge = 12, EventType = type };
        if (requirement.Length > 0) e.Requirement.Add(new RequirementJson { Requirement = requirement });
        Assert.Equal(drawable, AnyLifeCanDraw(e, age));
    }

    [Theory]
    [InlineData(4, 12, 1)]
    [InlineData(6, 12, 2)]
    [InlineData(13, 17, 0)]
    public void A_band_counts_the_events_at_its_leanest_age(int from, int to, int expected)
    {
        // Ages 4 and 5 have only the first event, 6 to 12 have two; the father's and the job's never count.
        EventJson[] pool =
        [
            new() { MinAge = 4, MaxAge = 12 },
            new() { MinAge = 6, MaxAge = 12 },
            new() { MinAge = 4, MaxAge = 12, EventType = "<parent>" },
            new() { MinAge = 4, MaxAge = 17, Requirement = [new RequirementJson { Requirement = "<job>" }] },
        ];
        Assert.Equal(expected, DrawableThroughout(pool, from, to));
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(4, 12)]
    [InlineData(13, 17)]
    [InlineData(18, 30)]
    [InlineData(31, 60)]
    [InlineData(61, 80)]
    [InlineData(81, 110)]
    public void Every_age_of_every_band_has_ten_events_any_life_can_draw(int from, int to)
    {
        int fewest = DrawableThroughout(Content.Pool.Select(a => a.Json), from, to);
        Assert.True(fewest >= 10, $"ages {from} to {to}: one age has only {fewest} events any life can draw");
    }

    [Fact]
    public void The_events_are_many_with_many_follow_ups_and_few_single_outcome_choices()
    {
        var all = Content.AllEvents;
        Assert.True(all.Count >= 450, $"{all.Count} events");
        int followUps = all.Count(a => a.FollowUp);
        Assert.True(followUps >= 60, $"{followUps} follow-ups");
        var options = all.SelectMany(a => a.Json.Options).ToList();
        int single = options.Count(o => o.Results.Count == 1);
        Assert.True(single * 2 <= options.Count, $"{single} of {options.Count} options have a single result");
    }
}
