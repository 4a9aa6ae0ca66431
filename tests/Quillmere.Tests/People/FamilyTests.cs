/*
 * Covers how a family is formed, ages and grows. One test runs whole new lives from many seeds and
 * checks rules that hold whatever was drawn; the others script the dice or overwrite roster fields
 * to reach a particular case. Age moves the parents on by a year, may bring a younger sibling and
 * announces a death, while Birth turns pregnancies into naming panels. Results are read from the
 * roster's lists and flags and from the log, where several checks depend on the order of lines.
 */
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.People;

public class FamilyTests
{
    [Fact]
    public void New_lives_keep_the_sibling_rules_across_many_seeds()
    {
        int withSiblings = 0;
        for (int seed = 1; seed <= 150; seed++)
        {
            // The seeds are fixed, so a failing life can be replayed from its number.
            using var game = new TestGame(new SeededRandom(seed));
            game.Frame();
            var r = game.Roster();
            var siblings = r.relationships.Where(p => p.relationshipType == Person.Sibling).ToList();
            int m = r.mother.startAge;
            // An older sibling needs more than one wanted child, a father in the life and a mother
            // who starts at 20 or more.
            if (r.childrenWanted <= 1 || r.noFather || m <= 19) Assert.Empty(siblings);
            Assert.True(siblings.Count <= Math.Max(0, r.childrenWanted - 1));
            // A mother starting at 30 can have siblings aged 1 to 11, one starting at 20 just a
            // sibling aged 1. With no siblings the check passes without looking at the range.
            Assert.All(siblings, s => Assert.InRange(s.startAge, 1, m - 19));
            // Siblings are stored eldest first. Comparing ages alone lets two of the same age
            // stand in either order.
            Assert.Equal(siblings.OrderByDescending(s => s.startAge).Select(s => s.startAge), siblings.Select(s => s.startAge));
            Assert.Equal(1 + siblings.Count, r.totalChildren);
            Assert.Equal(!r.noFather, r.father.Entry().ActiveSelf);
            Assert.InRange(r.mother.startAge, 16, 42);
            if (siblings.Count > 0) withSiblings++;

            // The log names the family as it was generated.
            var log = game.Log;
            Assert.Equal($"Your mother's name is {r.mother.FullName} ({m})", log[3]);
            Assert.Equal(r.noFather ? "Your Father is not in your life" : $"Your father's name is {r.father.FullName} ({r.father.startAge})", log[4]);
            Assert.Equal(siblings.Count, log.Count(l => l.StartsWith("You have an older ", StringComparison.Ordinal)));
        }
        // Without this the sibling checks could pass on empty lists; at least 11 of the 150 lives
        // must have an older sibling.
        Assert.True(withSiblings > 10);
    }

    // mother's start age m, father's start-age bounds
    [Theory]
    [InlineData(10, 16, 16, 16)]
    [InlineData(2, 20, 18, 26)]
    [InlineData(5, 35, 32, 44)]
    [InlineData(3, 26, 23, 35)]
    public void Parents_ages_follow_each_other(int c, int m, int lo, int hi)
    {
        // The script ends at the mother's age, so the father's comes from the dice's own answer
        // and is checked as a range: for a mother of 26, from 23 to 35.
        var dice = new ScriptedRandom(2);
        // player's draws: 4 stats, 11 skills, country, gender, names
        dice.Then(19, 0, 0, 20, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
        // father skin (free: 1 then 0), mother same skin, children wanted, c
        dice.Then(1, 0, 1, 3, c, m);
        using var game = new TestGame(dice);
        game.Frame();
        var r = game.Roster();
        Assert.Equal(m, r.mother.startAge);
        Assert.InRange(r.father.startAge, lo, hi);
        Assert.Same(r.father.skin, r.mother.skin);
    }

    [Fact]
    public void A_hidden_father_still_ages_and_his_death_is_announced()
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        r.noFather = true;
        r.father.Entry().SetActive(false);
        (r.father.age, r.father.startAge, r.father.fitness, r.father.health) = (80, 20, 0, 0);
        int age = r.father.age;
        r.Age();
        Assert.Equal(age + 1, r.father.age);
        // The cap of 200 years makes a father who does not die fail the next assertion instead of
        // looping forever.
        for (int i = 0; i < 200 && !r.father.dead; i++) r.Age();
        Assert.True(r.father.dead);
        Assert.Contains(game.Log, l => l.StartsWith("Your Father, " + r.father.FullName + ", has died", StringComparison.Ordinal));
    }

    // mother's age before the year, children had, children wanted, no father, the sibling draw (null: not asked)
    [Theory]
    [InlineData(41, 1, 2, false, 0)]      // she turns 42: one more may come
    [InlineData(41, 1, 2, false, 1)]
    [InlineData(42, 1, 2, false, null)]   // she turns 43: no more
    [InlineData(30, 1, 2, false, 0)]
    [InlineData(30, 2, 2, false, null)]   // they have all they wanted
    [InlineData(30, 1, 2, true, null)]    // no father in the life
    public void A_younger_sibling_may_come_while_the_mother_is_42_or_less(int motherAge, int had, int wanted, bool noFather, int? draw)
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        // The parents are the first two in the roster, so skipping them leaves no siblings.
        // ToArray takes a copy because Remove changes the list being walked.
        foreach (var other in r.relationships.Skip(2).ToArray()) r.Remove(other);
        (r.totalChildren, r.childrenWanted, r.noFather) = (had, wanted, noFather);
        foreach (var parent in new[] { r.mother, r.father }) (parent.startAge, parent.fitness, parent.health) = (20, 100, 100);
        (r.mother.age, r.father.age) = (motherAge, 50);
        game.Player.age = 5;
        int lines = game.Log.Count;
        dice.Asked.Clear();
        // Two answers for each parent's ageing draws, in the order asked below. The sibling draw
        // comes after both, so its answer must be queued last.
        dice.Then(0, 300, 0, 300);
        if (draw is { } d) dice.Then(d);
        r.Age();

        (int, int)[] ageing = [(-5, 1), (70, 300), (-5, 1), (70, 300)];
        Assert.Equal([.. ageing, .. (draw is null ? [] : new[] { (0, 2) })], dice.Asked.Take(5));
        // Exactly four draws proves that the sibling question was not asked at all, rather than
        // asked and answered with no.
        if (draw is null) Assert.Equal(4, dice.Asked.Count);
        bool born = draw == 0;
        Assert.Equal(born ? 3 : 2, r.relationships.Count);
        Assert.Equal(born ? had + 1 : had, r.totalChildren);
        if (!born) return;
        var baby = r.relationships[2];
        Assert.Equal((Person.Sibling, 0, 0), (baby.relationshipType, baby.startAge, baby.age));
        Assert.Same(r.Page().siblingsContent, baby.Entry().Parent);
        Assert.Equal((baby.IsMale ? "You have a new younger brother called " : "You have a new younger sister called ") + baby.FullName, game.Log[^1]);
        Assert.Equal(lines + 1, game.Log.Count);
    }

    [Fact]
    public void Births_open_naming_panels_in_roster_order_with_the_players_own_last()
    {
        using var game = PeopleFixture.Game(out _);
        var r = game.Roster();
        game.Player.gender = "Female";
        game.Player.age = 30;
        var a = r.AddPartner();
        var b = r.AddPartner();
        // The flags are set directly, and b is both pregnant and the father of the player's child,
        // which shows that the two roles are handled independently.
        a.pregnant = b.pregnant = true;
        game.Player.pregnant = true;
        game.Player.fatherOfChild = b;
        r.Birth();
        Assert.Equal(3, r.nameChildPanels.Count);
        var parents = r.nameChildPanels.Select(n => (n.mother, n.father)).ToList();
        Assert.Equal([(a, game.Player), (b, game.Player), ((object)game.Player, (object)b)], parents);
        Assert.Equal([a.FullName + " gave birth to your child", b.FullName + " gave birth to your child", "You gave birth to your child"], game.Log.TakeLast(3));
        Assert.False(a.pregnant || b.pregnant || game.Player.pregnant);
    }
}
