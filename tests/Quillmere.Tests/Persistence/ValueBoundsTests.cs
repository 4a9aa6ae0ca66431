/*
 * Runs a table of edits to a sample life through SaveCheck and compares the problem it names. Each
 * row holds a label, an edit and the expected problem, where null means the life is accepted. Most
 * limits come as a pair, one value at the bound and one just past it, so a bound that shifts by
 * one fails a row. Business builds the one larger edit that several rows share.
 */
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Persistence;

/// <summary>Values no life can reach, refused before the restore: at and one past each bound.</summary>
public class ValueBoundsTests
{
    /// <summary>
    /// Gives the life one business with one product. Each list gets exactly one entry to agree with
    /// the two counts, so that the staff or hours passed in are the only thing a check can object
    /// to.
    /// </summary>
    private static void Business(SaveDataScript s, int employees, int available, int productEmployees, int hours)
    {
        s.businessesCount = 1;
        (s.businessValue, s.businessMoney, s.businessSalary) = ([0], [0], [0]);
        (s.businessEmployees, s.businessAvailableEmployees) = ([employees], [available]);
        (s.businessName, s.businessIndustry, s.businessCategory, s.businessYearStarted) = (["Lantern Works"], [0], [0], [s.dateYear]);
        s.productsCount = 1;
        (s.production, s.released, s.cancelled) = ([true], [false], [false]);
        (s.productName, s.productType) = (["Comet"], ["Gadget"]);
        (s.earnings, s.productionCost) = ([0], [0]);
        (s.productionYears, s.productionYearsRemaining, s.quality, s.score, s.cost, s.price, s.sales, s.yearCreated) =
            ([1], [1], [0], [0], [0], [0], [0], [s.dateYear]);
        (s.advertising, s.productWeeklyHours, s.employees, s.socialMediaAdvertising) = ([0], [hours], [productEmployees], [0]);
        (s.televisionAdvertising, s.radioAdvertising, s.magazineAdvertising, s.productBusiness) = ([0], [0], [0], [0]);
    }

    /// <summary>
    /// Hour limits come from a week of 7 * 24 = 168: sleep is per night, so 24 gives 168 and
    /// passes, while 25 gives 175. The extreme ints and longs catch checks that overflow, such as
    /// taking the absolute value of int.MinValue. NaN needs its own row because every ordered
    /// comparison with it is false, so a plain "greater than the bound" test would let it through.
    /// </summary>
    public static TheoryData<string, Action<SaveDataScript>, string?> Cases => new()
    {
        { "player aged 310", s => s.age = 310, null },
        { "player aged 311", s => s.age = 311, "the player's age" },
        { "player aged -1", s => s.age = -1, "the player's age" },
        { "person aged the most an int holds", s => s.rSAge[1] = int.MaxValue, "person 1's age" },
        { "person grown to 310", s => s.rSStartAge[0] = 310, null },
        { "person grown to 311", s => s.rSStartAge[0] = 311, "person 0's age" },
        { "known for 311 years", s => s.yearsKnown[1] = 311, "person 1's years with the player" },
        { "168 hours working", s => s.workingHours = 168, null },
        { "169 hours working", s => s.workingHours = 169, "the week's hours" },
        { "1,000 hours studying", s => s.studyingHours = 1000, "the week's hours" },
        { "sleep of 24 hours a night", s => s.sleepHours = 24, null },
        { "sleep of 25 hours a night", s => s.sleepHours = 25, "the week's hours" },
        { "168 free hours short", s => s.freeHours = -168, null },
        { "169 free hours short", s => s.freeHours = -169, "the week's free hours" },
        { "169 free hours", s => s.freeHours = 169, "the week's free hours" },
        { "a business at the staff bound", s => Business(s, 10_000_000, 10_000_000, 10_000_000, 168), null },
        { "a business one past the staff bound", s => Business(s, 10_000_001, 0, 0, 0), "a business's staff" },
        { "available staff at the lowest int", s => Business(s, 0, int.MinValue, 0, 0), "a business's staff" },
        { "a product with 1,000 hours a week", s => Business(s, 0, 0, 0, 1000), "a job's hours" },
        { "a quadrillion in the bank", s => s.bankBalance = 1_000_000_000_000_000, null },
        { "a quadrillion in debt", s => s.bankBalance = -1_000_000_000_000_000, null },
        { "a quadrillion and one in the bank", s => s.bankBalance = 1_000_000_000_000_001, "the player's money" },
        { "the most a long holds in the bank", s => s.bankBalance = long.MaxValue, "the player's money" },
        { "a tax that is not a number", s => s.tax = double.NaN, "the year's tax" },
        { "an endless salary", s => s.salary = float.PositiveInfinity, "the year's tax" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_no_life_can_hold_is_refused_and_one_at_its_bound_is_not(string what, Action<SaveDataScript> change, string? problem)
    {
        var life = SampleLives.Played();
        using var game = new TestGame(new SeededRandom(6));
        // The unedited life must pass first, so a problem found afterwards can only come from the
        // edit.
        Assert.Null(SaveCheck.Problem(life, game.Manager));
        change(life);
        // Uses True with the label because the delegate says nothing useful in a failure message.
        Assert.True(problem == SaveCheck.Problem(life, game.Manager), what);
        // Shape is given no game, yet must name the same problem, so these bounds do not depend on
        // the running game's state.
        Assert.Equal(problem, SaveCheck.Shape(life));
    }
}
