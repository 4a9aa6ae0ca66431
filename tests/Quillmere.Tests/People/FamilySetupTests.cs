using Quillmere.Core;
using Quillmere.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.People;

/// <summary>The draws that make the family of a new life, in order and with their bounds.</summary>
public class FamilySetupTests
{
    // The player's own draws: height, looks, intelligence, fitness, eleven skills, country, gender, first and last name.
    private static readonly int[] PlayerScript = [19, 0, 0, 20, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];

    private static (int, int)[] PlayerDraws(DataScript d)
    {
        var country = d.countries[0];
        return
        [
            (18, 21), (0, 99), (0, 79), (20, 79), .. Enumerable.Repeat((0, 19), 11), (0, d.countries.Count - 1), (0, d.genders.Count - 1),
            (0, DataScript.FirstNamesFor(country, d.genders[0]).Count - 1), (0, country.lastNames.Count - 1),
        ];
    }

    /// <summary>A new life from a script: the player's draws, then the family's up to the given values.</summary>
    private static TestGame Born(ScriptedRandom dice, params int[] family)
    {
        dice.Then(PlayerScript).Then(family);
        var game = new TestGame(dice);
        game.Frame();
        return game;
    }

    // c, the mother's start-age bounds, her start age, the father's bounds (none: exactly hers), his start age
    public static TheoryData<int, (int, int), int, (int, int)?, int> Ages => new()
    {
        { 10, (16, 19), 17, null, 17 },
        { 10, (16, 19), 18, (17, 22), 22 },
        { 2, (20, 24), 21, (20, 25), 25 },
        { 7, (20, 24), 22, (20, 28), 20 },
        { 1, (25, 30), 25, (23, 31), 31 },
        { 3, (25, 30), 26, (23, 35), 35 },
        { 4, (25, 30), 30, (27, 39), 27 },
        { 6, (25, 30), 28, (25, 37), 28 }, { 8, (25, 30), 28, (25, 37), 28 }, { 9, (25, 30), 28, (25, 37), 28 },
        { 5, (31, 42), 42, (39, 51), 39 },
    };

    [Theory, MemberData(nameof(Ages))]
    public void The_parents_ages_follow_the_tables(int c, (int, int) motherBounds, int m, (int, int)? fatherBounds, int father)
    {
        var dice = new ScriptedRandom(2);
        // father's skin (free: the first two), the mother's the same, children wanted, c, her age, his age
        int[] family = [0, 1, 1, 1, c, m, .. (fatherBounds is null ? [] : new[] { father })];
        using var game = Born(dice, family);
        var d = game.Screen.Content.Data;
        var r = game.Roster();
        (int, int)[] expected =
        [
            .. PlayerDraws(d), (0, 1), (0, 1), (0, 1), (0, 6), (1, 10), motherBounds,
            .. (fatherBounds is { } fb ? new[] { fb } : []), (1, 14),
        ];
        Assert.Equal(expected, dice.Asked.Take(expected.Length));
        Assert.Equal((m, father, 1), (r.mother.startAge, r.father.startAge, r.childrenWanted));
        Assert.Same(d.skinColours[1], r.father.skin);
        Assert.Same(r.father.skin, r.mother.skin);
    }

    // f, married, one-night stand, accident, no father, the draw of who keeps the player's name (none: not drawn)
    [Theory]
    [InlineData(1, false, true, true, true, null)]
    [InlineData(2, false, false, true, true, null)]
    [InlineData(3, false, true, true, false, 1)]
    [InlineData(3, false, true, true, false, 0)]
    [InlineData(4, true, false, true, false, null)]
    [InlineData(5, false, false, false, false, 0)]
    [InlineData(6, true, false, false, false, null)]
    [InlineData(14, true, false, false, false, null)]
    public void The_family_situation_decides_the_parents_names_and_whether_the_father_is_there(int f, bool married, bool oneNight,
        bool accident, bool noFather, int? fatherTakesAName)
    {
        var dice = new ScriptedRandom(2);
        // skins, children wanted 0, c = 3 with the mother 25 and the father 25, f, then a last name or who keeps which
        int[] names = married ? [] : noFather ? [3] : [fatherTakesAName!.Value, 3];
        using var game = Born(dice, [0, 1, 1, 0, 3, 25, 25, f, .. names]);
        var d = game.Screen.Content.Data;
        var r = game.Roster();
        var lastNames = d.countries[0].lastNames;
        var mine = game.Player.lastName;
        Assert.Equal(lastNames[0], mine);
        Assert.Equal((married, oneNight, accident, noFather), (r.parentsMarried, r.oneNightStand, r.accident, r.noFather));
        var (fatherName, motherName) = married ? (mine, mine)
            : noFather || fatherTakesAName == 1 ? (lastNames[3], mine)
            : (mine, lastNames[3]);
        Assert.Equal((fatherName, motherName), (r.father.lastName, r.mother.lastName));
        Assert.Equal(!noFather, r.father.Entry().ActiveSelf);

        int at = PlayerDraws(d).Length + 8;
        (int, int)[] nameDraws = married ? [] : noFather ? [(0, lastNames.Count - 1)] : [(0, 1), (0, lastNames.Count - 1)];
        Assert.Equal(nameDraws, dice.Asked.Skip(at).Take(nameDraws.Length));
        // Then the mother is generated: the one-in-101 chance of a rich family comes first.
        Assert.Equal((0, 100), dice.Asked[at + nameDraws.Length]);
    }

    // the rich draw, the bounds of each of the three wealth draws
    [Theory]
    [InlineData(0, 10, 100)]
    [InlineData(1, 1, 10)]
    [InlineData(100, 1, 10)]
    public void A_parents_wealth_is_three_draws_multiplied_and_larger_in_a_rich_family(int richDraw, int lo, int hi)
    {
        var dice = new ScriptedRandom(2);
        using var game = Born(dice, [0, 1, 1, 0, 3, 25, 25, 6, richDraw, lo + 1, hi, lo + 2]);
        var d = game.Screen.Content.Data;
        var r = game.Roster();
        int at = PlayerDraws(d).Length + 8;
        Assert.Equal([(0, 100), (lo, hi), (lo, hi), (lo, hi)], dice.Asked.Skip(at).Take(4));
        Assert.Equal(richDraw == 0, r.mother.rich);
        Assert.Equal((lo + 1) * hi * (lo + 2), r.mother.wealth);
        Assert.Equal(100, r.mother.relationshipStrength);
    }

    // mother's start age, father's, children wanted, the older-sibling draws expected (i from 17 to m - 1)
    public static TheoryData<int, int, int, (int, int)[]> Older => new()
    {
        { 20, 20, 3, [(17, 16), (17, 42), (17, 17), (17, 42), (17, 18), (17, 42)] },
        // the father must have been 17: at 19 he was 16 when she was 17
        { 20, 19, 3, [(17, 17), (17, 42), (17, 18), (17, 42)] },
        // the player is the only child wanted
        { 20, 20, 1, [] },
        { 17, 17, 3, [] },
    };

    [Theory, MemberData(nameof(Older))]
    public void Older_siblings_are_drawn_for_each_year_the_mother_was_17_or_more(int m, int father, int wanted, (int, int)[] draws)
    {
        var dice = new ScriptedRandom(3);
        int c = m <= 19 ? 10 : 2;
        int[] ages = m <= 17 ? [m] : [m, father];
        using var game = Born(dice, [0, 1, 1, wanted, c, .. ages, 6]);
        var r = game.Roster();
        Assert.Equal((m, father), (r.mother.startAge, r.father.startAge));
        // No other draw of a new life starts at 17 (skins and hair come from short lists).
        var siblingDraws = dice.Asked.Where(a => a.Min == 17).ToList();
        Assert.DoesNotContain(r.relationships, x => x.relationshipType == Person.Sibling);
        Assert.Equal(draws, siblingDraws);
    }

    /// <summary>Answers the two older-sibling draws as told and leaves every other draw to the script.</summary>
    private sealed class SiblingDraws(ScriptedRandom inner, int first, int second) : IRandomSource
    {
        public int Range(int min, int max) => min == 17 && max == 42 ? second : min == 17 ? Math.Clamp(first, min, Math.Max(min, max)) : inner.Range(min, max);
        public float Range(float min, float max) => inner.Range(min, max);
    }

    // first draw, second draw, older siblings' start ages (the mother 20: the first draw can reach 16, 17, then 18)
    [Theory]
    [InlineData(18, 17, new[] { 1 })]
    [InlineData(18, 18, new int[0])]
    [InlineData(17, 17, new int[0])]
    public void An_older_sibling_comes_only_when_the_first_draw_beats_the_second(int first, int second, int[] ages)
    {
        var script = new ScriptedRandom(3).Then(PlayerScript).Then(0, 1, 1, 3, 2, 20, 20, 6);
        using var game = new TestGame(new SiblingDraws(script, first, second));
        game.Frame();
        var r = game.Roster();
        var siblings = r.relationships.Where(x => x.relationshipType == Person.Sibling).ToList();
        Assert.Equal(ages, siblings.Select(x => x.startAge));
        Assert.Equal(1 + ages.Length, r.totalChildren);
    }
}
