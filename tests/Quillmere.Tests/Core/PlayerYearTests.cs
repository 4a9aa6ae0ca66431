using Quillmere.Tests.Support;

namespace Quillmere.Tests.Core;

public class PlayerYearTests
{
    /// <summary>
    /// The first frame creates the life. It uses random numbers itself, so tests that look at Asked
    /// clear it just before calling Age.
    /// </summary>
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

    /// <summary>
    /// Rows are keyed by the age before the birthday. The test queues the upper bound, so a boy of
    /// 2 with bounds 3 to 4 must grow by exactly 4. A null row means that the height must not
    /// change at all.
    /// </summary>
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
        // A week has 168 hours; 8 hours of sleep a night take 56 and work takes 60, which leaves
        // 52. The frames above let the player work this out from the new weekly hours.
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
        // Work exceeds free time by 60 - 52 = 8. The happiness bounds are 8 / 5 + 1 = 2 and 8 / 2
        // = 4, while the health draw collapses to 0 and 0. The queued 4 takes happiness from 80 to
        // 76.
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
        // 168 - 56 - 40 leaves 72 free hours, more than the 40 worked, so neither kind of strain
        // applies.
        Assert.Equal(72, p.freeHours);
        dice.Asked.Clear();
        p.Age();
        // Only the fitness drift is drawn. Fitness of 70 cannot fall below 30 in one year, so no
        // health draw follows it.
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
        // Work leaves 48 of the 168 hours, and 48 / 7 rounds down to 6 a night. The extra frames
        // are needed because the maximum moves one step at a time.
        Assert.Equal(6, p.sleepHours);
        int over = 120 - 14 * 6;     // 36
        // Free time is 168 - 120 - 42 = 6 hours, so the shortfall is 114.
        int shortfall = 120 - p.freeHours;
        dice.Asked.Clear();
        p.Age();
        // Index 0 holds the fitness drift, so strain starts at 1: a happiness and a health draw
        // for overwork, then the same pair for the shortfall. With 36 hours over, the first pair
        // asks 4 to 7 and 2 to 2, using whole-number division throughout.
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
        var panel = game.Screen.PlayerPanel;
        var maxima = new List<int>();
        for (int i = 0; i < 6; i++)
        {
            game.Frame();
            maxima.Add(p.sleepMaximum);
        }
        Assert.Equal([12, 11, 10, 9, 9, 9], maxima);
        Assert.Equal(8, p.sleepHours);
        Assert.Equal(12, p.freeHours);
        Assert.Equal("Hours free per week: 12", panel.freeHoursText.Text);
        Assert.Equal("Hours working per week: 100", panel.workingHoursText.Text);

        game.Screen.Jobs.weeklyHours = 0;
        for (int i = 0; i < 20; i++) game.Frame();
        Assert.Equal(16, p.sleepMaximum);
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
        // Tax is worked out on the year's payouts together, and only the rise in the net is paid.
        // In the first row the second 10000 brings 17135 - 9835 = 7300, not another 9835.
        p.AdditionalEarnings(pay2);
        Assert.Equal(1000 + net2, p.bankBalance);
        Assert.Equal((pay1 + pay2, net2, net2), (p.additionalEarnings, p.additionalEarningsTotal, p.additionalEarningsOld));

        p.age = 30;
        p.Age();
        // The settlement can take money back: in the second row 66544 was paid during the year but
        // 66543 is due, so the birthday removes 1.
        Assert.Equal(1000 + settled, p.bankBalance);
        Assert.Equal(settled, p.correctedSalary);
        // The running totals return to zero, otherwise the next year would be taxed on this year's
        // pay as well.
        Assert.Equal((0, 0, 0, 0.0), (p.additionalEarnings, p.additionalEarningsTotal, p.additionalEarningsOld, p.yearlyTotal));
    }

    [Fact]
    public void Income_put_straight_into_the_year_is_settled_with_the_payouts()
    {
        using var game = NewGame(out _);
        var p = game.Player;
        p.bankBalance = 0;
        p.AdditionalEarnings(10000);
        // This income has not been paid out or taxed yet. The birthday adds it to the 10000 of
        // payouts and pays 23935 - 9835 = 14100.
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
        var toys = game.Log.Where(l => l.StartsWith("Your parents have given you ", StringComparison.Ordinal)).ToList();
        Assert.Equal(5, toys.Count);
        Assert.All(toys, l => Assert.EndsWith(" for your birthday", l));
        // A different toy every year, each one of the shop's toys.
        var names = toys.Select(l => l["Your parents have given you ".Length..^" for your birthday".Length]).ToList();
        Assert.Equal(5, names.Distinct().Count());
        Assert.All(names, n => Assert.Contains(n, game.Player.assets.toys));
        game.Player.Age();
        Assert.Equal(5, game.Log.Count(l => l.StartsWith("Your parents have given you a", StringComparison.Ordinal) && names.Any(l.Contains)));
    }

    // age reached, growth draw, the item the life's dice land on, the game's own draw (-1: none), its bounds, the gift
    public static TheoryData<int, int, string, int, int, string> Gifts => new()
    {
        // Fifteen items suit a six-year-old, from the skipping rope to the teddy bear; the fifth is the football.
        { 6, 2, "Evening Dress", 4, 14, "a football" },
        { 6, 2, "Afternoon Tea", 14, 14, "a teddy bear" },
        { 6, 2, "Football", -1, 0, "a football" },
        // Fifty-one suit a ten-year-old, the radio first.
        { 10, 2, "Gold Ring", 0, 50, "a radio" },
        { 17, 1, "Evening Dress", -1, 0, "an evening dress" },
    };

    [Theory, MemberData(nameof(Gifts))]
    public void A_birthday_gift_that_does_not_suit_the_age_gives_way_to_one_that_does(int age, int growth, string drawn, int own, int max,
        string gift)
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        var items = p.assets.items;
        p.gender = "Male";
        p.age = age - 1;
        var giftDice = new ScriptedRandom();
        if (own >= 0) giftDice.Then(own);
        p.giftDice = giftDice;
        dice.Asked.Clear();
        dice.Then(growth, items.FindIndex(i => i.item == drawn));
        p.Age();
        // The life's dice are asked for the gift as they always were, over the whole shop.
        Assert.Equal((0, items.Count - 1), dice.Asked[1]);
        Assert.Equal(own >= 0 ? [(0, max)] : [], giftDice.Asked);
        Assert.Contains("Your parents have given you " + gift + " for your birthday", game.Log);
    }

    [Fact]
    public void The_toys_come_in_the_order_the_games_own_dice_give_them_and_never_from_the_lifes()
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        p.assets.toys.Clear();
        p.assets.toys.AddRange(["a red ball", "a tin drum", "a rag doll", "a toy boat", "a spinning top", "a kite"]);
        // Each birthday shuffles the six afresh, drawing from 0..5, 0..4, down to 0..1: the draws
        // 0, 4, 3, 2, 1 swap the last toy with the first and leave the rest, so the order is
        // kite, drum, doll, boat, top, ball, and the birthdays at one to five take the first five.
        var own = new ScriptedRandom();
        for (int year = 0; year < 5; year++) own.Then(0, 4, 3, 2, 1);
        p.giftDice = own;
        for (int year = 0; year < 5; year++)
        {
            p.gender = "Male";
            dice.Asked.Clear();
            p.Age();
            // The life's dice are asked for the growth only, never for a toy.
            Assert.DoesNotContain((0, 5), dice.Asked);
        }
        Assert.Equal(
            ["a kite", "a tin drum", "a rag doll", "a toy boat", "a spinning top"],
            game.Log.Where(l => l.EndsWith(" for your birthday", StringComparison.Ordinal))
                .Select(l => l["Your parents have given you ".Length..^" for your birthday".Length]));
        Assert.Equal(25, own.Asked.Count);
        Assert.Equal([(0, 5), (0, 4), (0, 3), (0, 2), (0, 1)], own.Asked.Take(5));
    }

    [Theory]
    [InlineData(false, 1234, 123, "Your parents are giving you a weekly allowance of 123.00",
        "Your parents are no longer giving you a weekly allowance")]
    [InlineData(true, 1000000, 100000, "Your Mother is giving you a weekly allowance of 100,000.00",
        "Your Mother is no longer giving you a weekly allowance")]
    public void The_allowance_is_a_tenth_of_the_mothers_wealth_paid_from_seven_to_eighteen(bool noFather, int wealth, long weekly,
        string starts, string stops)
    {
        using var game = NewGame(out _);
        var p = game.Player;
        // The father's wealth is set to 7 so that counting it would show: 1234 + 7 gives a tenth
        // of 124, where the mother's alone gives 123.
        var r = game.Screen.Relationships;
        (r.noFather, r.mother.wealth, r.father.wealth) = (noFather, wealth, 7);
        p.bankBalance = 0;
        var balances = new List<long>();
        var allowances = new List<long>();
        for (int year = 1; year <= 20; year++)
        {
            int lines = game.Log.Count;
            p.Age();
            balances.Add(p.bankBalance);
            allowances.Add(p.allowance);
            var said = game.Log.Skip(lines).Where(l => l.Contains("allowance")).ToList();
            // The life starts at 0, so the loop's year is also the age after the call. The
            // allowance is announced only when it starts, at 6, and when it stops, at 18.
            Assert.Equal(year == 6 ? [starts] : year == 18 ? [stops] : [], said);
        }
        // Set in the step that reaches 6, paid 52 weeks at a time in the steps reaching 7 to 18, cleared at 18.
        Assert.Equal(Enumerable.Range(1, 20).Select(age => age is >= 6 and < 18 ? weekly : 0), allowances);
        // The step reaching 6 only sets the amount, so the first payment comes at 7: 52 x 123 =
        // 6396. The step reaching 18 still pays before clearing, which makes twelve payments.
        Assert.Equal(Enumerable.Range(1, 20).Select(age => 52 * weekly * Math.Clamp(age - 6, 0, 12)), balances);
    }

    [Theory]
    [InlineData(false, "Your parents have given you ")]
    [InlineData(true, "Your Mother has given you ")]
    public void Birthdays_bring_a_toy_to_five_then_a_shop_item_to_eighteen(bool noFather, string given)
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        game.Screen.Relationships.noFather = noFather;
        var items = p.assets.items;
        // Without the shop's toys, the line is the plain one.
        p.assets.toys.Clear();
        var toy = noFather ? "Your Mother has given you a new toy for your birthday" : "Your parents have given you a new toy for your birthday";
        // A gift that suits each age from 6 to 18.
        string[] suited = ["Football", "Chess Set", "Games Console", "Telescope", "Camera", "Headphones", "Electric Guitar", "Laptop",
            "Record Player", "Weights Set", "Road Bike", "Drum Kit", "Saxophone"];
        for (int year = 1; year <= 19; year++)
        {
            int lines = game.Log.Count;
            int owned = p.assets.assets.Count;
            p.gender = "Male";
            p.age = year - 1;
            p.fitness = 80;
            dice.Asked.Clear();
            int pick = year is >= 6 and <= 18 ? items.FindIndex(i => i.item == suited[year - 6]) : 0;
            dice.Then(p.age switch { 0 => 8, 1 => 5, 2 => 3, <= 14 => 2, <= 16 => 1, _ => 0 });     // a boy's least growth
            if (year is >= 6 and <= 18) dice.Then(pick);
            p.Age();
            var said = game.Log.Skip(lines).Where(l => l.Contains("birthday")).ToList();
            if (year <= 5) Assert.Equal([toy], said);
            else if (year <= 18)
            {
                Assert.Equal((0, items.Count - 1), dice.Asked[1]);
                Assert.Equal([given + items[pick].purchaseText + " for your birthday"], said);
                Assert.Equal(owned + 1, p.assets.assets.Count);
                Assert.Equal(items[pick].item, p.assets.assets[^1].item);
            }
            else
            {
                Assert.Empty(said);
                Assert.DoesNotContain((0, items.Count - 1), dice.Asked.Skip(1));
            }
        }
    }

    // old age, fitness, draws given, bounds asked after growth and gift, fitness, health, base appearance after
    public static TheoryData<int, int, int[], (int, int)[], int, int, int> Drift => new()
    {
        // below 16 only the looks drift
        { 14, 50, [-2], [(-2, 2)], 50, 80, 48 },
        // from 16 fitness falls; below 30 it costs health, up to 29 - fitness
        { 15, 35, [-5, 2], [(-5, 0), (-2, 2)], 30, 80, 52 },
        { 15, 34, [-5, 0, -1], [(-5, 0), (0, 0), (-2, 2)], 29, 80, 49 },
        { 20, 20, [-3, 12, 1], [(-5, 0), (0, 12), (-2, 2)], 17, 68, 51 },
        // the looks drift no more after 21
        { 21, 50, [0], [(-5, 0)], 50, 80, 50 },
        { 40, 3, [-5, 31], [(-5, 0), (0, 31)], -2, 49, 50 },   // 29 less the new fitness
    };

    /// <summary>
    /// For example, the row with age 20 and fitness 20 draws -3, giving 17. That is below 30, so a
    /// health loss of up to 29 - 17 = 12 is drawn and health falls from 80 to 68. The new age is
    /// 21, so looks still drift, here by 1.
    /// </summary>
    [Theory, MemberData(nameof(Drift))]
    public void Stats_drift_by_the_new_age(int oldAge, int fitness, int[] draws, (int, int)[] asked, int fitnessAfter, int health, int looks)
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        (p.gender, p.age, p.fitness, p.health, p.baseAppearance) = ("Female", oldAge, fitness, 80, 50);
        var items = p.assets.items;
        // These repeat the rules for a girl: growth is drawn up to an old age of 17, a gift up to
        // a new age of 18. The fixed growth bounds of 0 to 1 below hold only from 14, so a row
        // with a younger age would need others.
        bool grows = oldAge <= 17, gift = oldAge + 1 <= 18;
        dice.Asked.Clear();
        if (grows) dice.Then(0);
        if (gift) dice.Then(0);
        dice.Then(draws);
        p.Age();
        (int, int)[] expected = [.. (grows ? new[] { (0, 1) } : []), .. (gift ? new[] { (0, items.Count - 1) } : []), .. asked];
        Assert.Equal(expected, dice.Asked);
        // No frame runs after Age, so fitness may be seen below 0, as with -2 in the last row.
        Assert.Equal((fitnessAfter, health, looks), (p.fitness, p.health, p.baseAppearance));
    }

    // weekly work, activity hours, free hours (sleeping 8 a night), bounds asked, happiness and health lost
    public static TheoryData<int, int, int, (int, int)[], int, int> Strain => new()
    {
        // over = work + activities - 14 x sleep; short = work - free - activities
        { 112, 0, 100, [(3, 6), (0, 0)], 6, 0 },                      // over 0: no strain; short 12
        { 113, 0, 113, [(0, 0)], 0, 0 },                              // over 1: happiness 0/5 to 1/10, health 0/15 to 1/10 - 1
        { 100, 50, 200, [(4, 7), (2, 2)], 7, 2 },                     // over 38
        { 1, 0, 0, [(0, 0)], 0, 0 },                                  // short 1
        { 1, 0, 1, [], 0, 0 },                                        // short 0
        { 160, 0, 10, [(5, 9), (3, 3), (31, 75), (10, 14)], 84, 17 }, // over 48, short 150
        { 141, 0, 141, [(3, 5), (1, 1)], 5, 1 },                     // over 29: health from 29/15 to 29/10 - 1
        { 29, 0, 0, [(6, 14), (1, 1)], 14, 1 },                      // short 29
    };

    /// <summary>
    /// In the row with 160 hours, work is 160 - 14 x 8 = 48 over and 160 - 10 = 150 short. Overwork
    /// costs up to 9 happiness and 3 health, the shortfall up to 75 and 14, giving 84 and 17 in
    /// all.
    /// </summary>
    [Theory, MemberData(nameof(Strain))]
    public void Long_weeks_and_short_nights_cost_what_was_drawn(int work, int activityHours, int free, (int, int)[] asked, int unhappier,
        int unhealthier)
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        (p.age, p.fitness, p.happieness, p.health) = (30, 70, 90, 90);
        (p.workingHours, p.freeHoursUsed, p.freeHours, p.sleepHours) = (work, activityHours, free, 8);
        // No frame may run between setting the hours and calling Age, because it would recompute
        // the free hours and undo these combinations.
        dice.Asked.Clear();
        // The fitness drift first; each strain draw then takes its upper bound.
        dice.Then(0);
        foreach (var (_, hi) in asked) dice.Then(hi);
        p.Age();
        Assert.Equal([(-5, 0), .. asked], dice.Asked);
        Assert.Equal((90 - unhappier, 90 - unhealthier), (p.happieness, p.health));
    }

    // hours of study a week, bounds of the intelligence draw (none when half the hours is 0)
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, null)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(7, 2)]
    [InlineData(20, 9)]
    public void Study_adds_up_to_half_the_hours_less_one_to_intelligence(int studying, int? most)
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        (p.age, p.fitness, p.intelligence) = (30, 70, 40);
        game.Screen.Education.studyingHours = studying;
        dice.Asked.Clear();
        // 20 hours give bounds of 0 to 20 / 2 - 1 = 9. With 2 or 3 hours the draw still happens
        // but can only give 0, and below 2 it is skipped, so nothing may be queued for it.
        if (most is { } m) dice.Then(m);
        dice.Then(0);
        p.Age();
        // Study is drawn before the fitness drift, so its queued result has to come first.
        Assert.Equal([.. (most is { } hi ? new[] { (0, hi) } : []), (-5, 0)], dice.Asked);
        Assert.Equal(40 + (most ?? 0), p.intelligence);
    }
}

