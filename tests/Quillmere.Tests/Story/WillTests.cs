/*
 * Checks how an estate is taxed, shared and reported when a life ends. The first two tests call
 * Will directly with plain numbers, for the tax and for the split among heirs. The theory over
 * Heirs then sets up a family, a house and a bank balance, lets the player die of old age, and
 * expects the same lines in the log, on the story page and in a second game loaded from the same
 * folder. The last test covers a player who is still living.
 */
using Quillmere.People;
using Quillmere.Story;
using Quillmere.Tests.Careers;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Story;

public class WillTests
{
    /// <summary>
    /// The rows sit around the threshold: 3 over it gives 1.2, so 1, while 1 over gives 0.4, so 0.
    /// An estate below zero owes nothing. For the largest long the expected value divides by 100
    /// before multiplying by 40 and adds the remainder's part separately, since multiplying first
    /// would overflow.
    /// </summary>
    public static TheoryData<long, long> Taxes => new()
    {
        // estate, tax: 40% of what is over 325,000, rounded down
        { -5_000, 0 },
        { 325_000, 0 },
        { 325_001, 0 },
        { 325_003, 1 },
        { 1_000_000, 270_000 },
        { long.MaxValue, (long.MaxValue - 325_000) / 100 * 40 + (long.MaxValue - 325_000) % 100 * 40 / 100 },
    };

    [Theory, MemberData(nameof(Taxes))]
    public void The_inheritance_tax_is_forty_percent_of_what_is_over_the_free_part(long estate, long tax) =>
        Assert.Equal(tax, Will.Tax(estate));

    [Fact]
    public void Every_unit_of_the_estate_goes_to_the_tax_or_an_heir_the_remainder_to_the_first()
    {
        // 100 + 250,000 + 30,000 + 45,002 = 325,102: tax 40 (40% of 102, 40.8 rounded down), 325,062 to share.
        var w = Will.Read(100, 250_000, 30_000, 45_002, ["A", "B", "C", "D"]);
        // 325,062 shared by four is 81,265 each with 2 left over, so the first heir gets 81,267.
        Assert.Equal((325_102L, 40L, 325_062L, 2L), (w.Estate, w.Tax, w.Passed, w.Remainder));
        Assert.Equal([new Bequest("A", 81_267), new Bequest("B", 81_265), new Bequest("C", 81_265), new Bequest("D", 81_265)], w.Bequests);
        // Nothing is lost or made up by rounding: tax and bequests add up to the estate exactly.
        Assert.Equal(w.Estate, w.Tax + w.Bequests.Sum(b => b.Amount));
    }

    /// <summary>
    /// The first value picks the family the test sets up, the second is the bank balance. The
    /// 200,000 house is there in each case, so a balance of -205,000 leaves an estate of -5,000.
    /// The wife's 300,000 stays under the free part, and with no heir the 175,000 above it is still
    /// taxed, at 70,000.
    /// </summary>
    public static TheoryData<string, long, string[]> Heirs => new()
    {
        {
            "children", 800_000,
            [
                "Your estate came to 1,000,000.00: 800,000.00 in the bank, 200,000.00 in houses, 0.00 in cars and 0.00 in businesses",
                "Inheritance tax took 270,000.00, 40% of what was over 325,000.00",
                // 730,000 in three: 243,333 each and 1 over, to the eldest.
                "Your daughter Bea Moss (52) inherited 243,334.00, with the 1.00 that would not divide equally",
                // The eldest's share has room for the home: 243,334 less 200,000.
                "That share came as the two-bedroom cottage (200,000.00) and 43,334.00 in money",
                "Your son Al Moss (50) inherited 243,333.00",
                "Your son Cy Moss (48) inherited 243,333.00",
            ]
        },
        {
            "wife", 100_000,
            [
                "Your estate came to 300,000.00: 100,000.00 in the bank, 200,000.00 in houses, 0.00 in cars and 0.00 in businesses",
                "No inheritance tax was due on it",
                "Your wife Di Moss (77) inherited 300,000.00",
                "That share came as the two-bedroom cottage (200,000.00) and 100,000.00 in money",
            ]
        },
        {
            "no one", 300_000,
            [
                "Your estate came to 500,000.00: 300,000.00 in the bank, 200,000.00 in houses, 0.00 in cars and 0.00 in businesses",
                "Inheritance tax took 70,000.00, 40% of what was over 325,000.00",
                "With no child or partner to inherit, 430,000.00 passed to the state",
            ]
        },
        {
            "children", -205_000,
            [
                "Your estate came to -5,000.00: -205,000.00 in the bank, 200,000.00 in houses, 0.00 in cars and 0.00 in businesses",
                "There was nothing to pass on",
            ]
        },
    };

    [Theory, MemberData(nameof(Heirs))]
    public void At_death_the_log_and_the_life_story_say_who_received_what(string heirs, long bank, string[] lines)
    {
        using var f = new CareersFixture(80);
        var g = f.Game;
        var roster = g.Screen.Relationships;
        if (heirs == "children")
        {
            // Their other parent, a friend now, inherits nothing.
            var other = roster.AddFriend();
            // Added out of age order on purpose: the expected lines run from eldest to youngest,
            // so Bea must come before Al. Dot, at 55, would head the list if the dead were
            // counted.
            Family.Child(g, other, "Al", "Male", 50);
            Family.Child(g, other, "Bea", "Female", 52);
            Family.Child(g, other, "Cy", "Male", 48);
            // A child who died before the player inherits nothing.
            Family.Child(g, other, "Dot", "Female", 55, dead: true);
        }
        if (heirs == "wife")
        {
            var wife = roster.AddPartner();
            (wife.firstName, wife.lastName, wife.age, wife.marriedToPlayer, wife.relationship) = ("Di", "Moss", 77, true, "Wife");
            Family.Looks(g, wife, "Female");
        }
        var houses = g.Manager.houses;
        // A home of 200,000 owned outright.
        var home = houses.NewHouse(market: false);
        (home.price, home.type, home.value, home.purchased, home.bedrooms) = (200_000, "Cottage", 200_000, true, 2);
        // Put straight among the owned houses, with no purchase made, so the estate is exactly
        // this value plus the balance set next.
        houses.Owned.Add(home);
        g.Player.bankBalance = bank;

        // The old-age check: a draw of 70 is below 80.
        f.Dice.Then(70);
        // This one press ends the life, so the family, house and balance must all be in place
        // before it.
        g.Press("nextYearButton");
        g.Frame();
        Assert.True(g.Player.dead);
        int death = g.Log.IndexOf("You have died from natural causes at 80 years old");
        Assert.Equal(lines, g.Log.Skip(death + 1).Take(lines.Length));
        // The will's lines come directly after the death line and close the log, with nothing
        // following them.
        Assert.Equal(death + 1 + lines.Length, g.Log.Count);

        g.Settle();
        g.Press("lifeStoryEndButton");
        g.Settle();
        Assert.True(g.Root.Find("lifeStoryWill")!.ActiveSelf);
        // The page must show the same lines as the log, in the same order.
        Assert.Equal(lines, g.Root.Find("lifeStoryWillLines")!.Children.Select(c => ((Label)c).Text));

        // A restored dead life is not read again: its log and its will stay as they were.
        var saved = g.Manager.saveScript.LoadData();
        Assert.NotNull(saved);
        // Null means the check found nothing to object to in the save of a dead player.
        Assert.Null(Quillmere.Persistence.SaveCheck.Problem(saved, g.Manager));
        // Sharing the folder makes the second game start from what the first one saved.
        using var again = new TestGame(new ScriptedRandom(3), folder: g.Folder);
        again.Settle();
        // Reading the will a second time would add its lines to the log again, and the two logs
        // would differ.
        Assert.Equal(g.Log, again.Log);
        Assert.Equal(lines, again.Manager.Story.WillLines(again.Manager));
    }

    [Fact]
    public void A_living_life_shows_no_will()
    {
        using var f = new CareersFixture(30);
        var g = f.Game;
        g.Press("playerButton");
        g.Settle();
        g.Press("lifeStoryButton");
        g.Settle();
        // The section is still found in the page's tree while the player lives; it is only
        // switched off.
        Assert.False(g.Root.Find("lifeStoryWill")!.ActiveSelf);
        Assert.Empty(g.Manager.Story.WillLines(g.Manager));
    }
}
