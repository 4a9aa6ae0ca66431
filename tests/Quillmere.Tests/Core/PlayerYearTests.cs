using Quillmere.Tests.Support;

namespace Quillmere.Tests.Core;

public class PlayerYearTests
{
    private static TestGame NewGame(out ScriptedRandom dice)
    {
        dice = new ScriptedRandom(5);
        var game = new TestGame(dice);
        game.Frame();
        return game;
    }

    // old age, male, growth bounds (null: no growth draw)
    public static TheoryData<int, bool, (int, int)?> Growth => new()
    {
        { 0, true, (8, 10) }, { 0, false, (8, 10) },
        { 1, true, (5, 7) }, { 1, false, (5, 7) }, { 2, true, (3, 4) }, { 2, false, (2, 4) },
        { 3, true, (2, 3) }, { 3, false, (2, 3) }, { 13, true, (2, 3) }, { 13, false, (2, 3) },
        { 14, true, (2, 3) }, { 14, false, (0, 1) },
        { 15, true, (1, 2) }, { 15, false, (0, 1) },
        { 16, true, (1, 2) }, { 16, false, (0, 1) },
        { 17, true, (0, 1) }, { 17, false, (0, 1) },
        { 18, true, (0, 1) }, { 19, true, (0, 1) }, { 18, false, null }, { 19, false, null },
        { 20, true, null }, { 45, false, null },
    };

    [Theory, MemberData(nameof(Growth))]
    public void Growth_draw_depends_on_age_and_gender(int oldAge, bool male, (int, int)? bounds)
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        p.age = oldAge;
        p.gender = male ? "Male" : "Female";
        int before = p.height;
        dice.Asked.Clear();
        if (bounds is { } b) dice.Then(b.Item2);
        p.Age();
        if (bounds is { } expected)
        {
            Assert.Equal(expected, dice.Asked[0]);
            Assert.Equal(before + expected.Item2, p.height);
        }
        else Assert.Equal(before, p.height);
    }

    [Fact]
    public void Strain_from_a_sixty_hour_week_costs_happiness_only()
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        p.age = 30;
        game.Screen.Jobs.weeklyHours = 60;
        game.Frame();
        game.Frame();
        Assert.Equal(52, p.freeHours);
        p.happieness = 80;
        p.health = 90;
        p.fitness = 70;
        dice.Asked.Clear();
        // fitness drift 0, then short = 8: happiness between 1 and 4, health from 0 to 0
        dice.Then(0, 4, 0);
        p.Age();
        Assert.Equal(76, p.happieness);
        Assert.Equal(90, p.health);
        Assert.Contains((2, 4), dice.Asked);
        Assert.Equal((0, 0), dice.Asked[^1]);
    }

    [Fact]
    public void A_forty_hour_week_with_eight_hours_sleep_has_no_strain()
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        p.age = 30;
        p.fitness = 70;
        game.Screen.Jobs.weeklyHours = 40;
        game.Frame();
        game.Frame();
        Assert.Equal(72, p.freeHours);
        dice.Asked.Clear();
        p.Age();
        Assert.Equal([(-5, 0)], dice.Asked);
    }

    [Fact]
    public void Long_hours_and_short_nights_cost_health_too()
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        p.age = 40;
        p.fitness = 70;
        p.health = 90;
        p.happieness = 90;
        game.Screen.Jobs.weeklyHours = 120;
        game.Frame();
        game.Frame();
        // busy 120 leaves room for 6 hours a night; the slider walks its maximum down.
        for (int i = 0; i < 10; i++) game.Frame();
        Assert.Equal(6, p.sleepHours);
        int over = 120 - 14 * 6;     // 36
        int shortfall = 120 - p.freeHours;
        dice.Asked.Clear();
        p.Age();
        Assert.Equal((over / 10 + 1, over / 5), dice.Asked[1]);
        Assert.Equal((over / 15, over / 10 - 1), dice.Asked[2]);
        Assert.Equal((shortfall / 5 + 1, shortfall / 2), dice.Asked[3]);
        Assert.Equal((shortfall / 15, shortfall / 10 - 1), dice.Asked[4]);
    }

    [Fact]
    public void Sleep_maximum_walks_one_step_a_frame_to_what_fits_the_week()
    {
        using var game = NewGame(out _);
        var p = game.Player;
        game.Screen.Jobs.weeklyHours = 100;
        var maxima = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            game.Frame();
            maxima.Add(p.sleepHoursSlider.MaxValue);
        }
        Assert.Equal([12, 11, 10, 9, 9, 9], maxima);
        Assert.Equal(8, p.sleepHours);
        Assert.Equal(12, p.freeHours);
        Assert.Equal("Hours free per week: 12", p.freeHoursText.Text);
        Assert.Equal("Hours working per week: 100", p.workingHoursText.Text);

        game.Screen.Jobs.weeklyHours = 0;
        for (int i = 0; i < 20; i++) game.Frame();
        Assert.Equal(16, p.sleepHoursSlider.MaxValue);
    }

    // Nets from tax_table.py beside IncomeTaxTests.cs: 10000 -> 9835, 20000 -> 17135 (both ways),
    // 60000 -> 43335, and 100017 -> 66544 paid during the year but 66543 at the settlement.
    [Theory]
    [InlineData(10000, 10000, 9835, 17135, 17135)]
    [InlineData(60000, 40017, 43335, 66544, 66543)]
    public void Payouts_pay_the_rise_in_the_net_and_the_birthday_settles_the_difference(long pay1, long pay2, long net1, long net2,
        long settled)
    {
        using var game = NewGame(out _);
        var p = game.Player;
        p.bankBalance = 1000;
        p.AdditionalEarnings(pay1);
        Assert.Equal(1000 + net1, p.bankBalance);
        Assert.Equal((pay1, net1, net1), (p.additionalEarnings, p.additionalEarningsTotal, p.additionalEarningsOld));
        p.AdditionalEarnings(pay2);
        Assert.Equal(1000 + net2, p.bankBalance);
        Assert.Equal((pay1 + pay2, net2, net2), (p.additionalEarnings, p.additionalEarningsTotal, p.additionalEarningsOld));

        p.age = 30;
        p.Age();
        Assert.Equal(1000 + settled, p.bankBalance);
        Assert.Equal(settled, p.correctedSalary);
        Assert.Equal((0, 0, 0, 0.0), (p.additionalEarnings, p.additionalEarningsTotal, p.additionalEarningsOld, p.yearlyTotal));
    }

    [Fact]
    public void Income_put_straight_into_the_year_is_settled_with_the_payouts()
    {
        using var game = NewGame(out _);
        var p = game.Player;
        p.bankBalance = 0;
        p.AdditionalEarnings(10000);
        p.yearlyTotal = 20000;
        p.age = 30;
        p.Age();
        // 30000 settles to 23935 (tax_table.py); 9835 of it was paid in already.
        Assert.Equal(23935, p.bankBalance);
        Assert.Equal(23935, p.correctedSalary);
    }

    [Fact]
    public void Toddlers_get_toys_from_their_parents()
    {
        using var game = NewGame(out _);
        for (int i = 0; i < 5; i++) game.Player.Age();
        Assert.Equal(5, game.Log.Count(l => l == "Your parents have given you a new toy for your birthday"));
        game.Player.Age();
        Assert.Equal(5, game.Log.Count(l => l.Contains("toy")));
    }
}
