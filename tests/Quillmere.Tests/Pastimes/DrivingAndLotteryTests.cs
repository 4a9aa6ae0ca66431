/*
 * Tests the driving page and the lottery button against scripted dice, so that the draws asked for
 * can be checked as well as their effects. Driving has an order of its own: lessons raise the
 * skill, the test compares a draw with that skill, and a pass removes both entries and opens the
 * drives, which also need a car. The lottery makes one draw for the ticket and a second for the
 * prize when the ticket wins. Happiness starts at 50 in the sums below.
 */
using Quillmere.Pastimes;
using Quillmere.Tests.Support;
using static Quillmere.Tests.Pastimes.ActivityFixture;

namespace Quillmere.Tests.Pastimes;

public class DrivingAndLotteryTests
{
    /// <summary>
    /// Opens the page when it is not already showing, so tests can ask for several entries in a row
    /// without leaving it.
    /// </summary>
    private static DriveScript Entry(TestGame game, string name)
    {
        if (!game.Screen.Root.Find("drivingPage")!.ActiveSelf) game.Open("driving");
        return game.Screen.Driving.drive.First(d => d.activity == name);
    }
    private static DriveScript Activity(TestGame game)
    {
        if (!game.Screen.Root.Find("drivingPage")!.ActiveSelf) game.Open("driving");
        return game.Screen.Driving.drive.First(d => !d.IsLessonOrTest);
    }

    /// <summary>
    /// Fails at once when the button refuses the click, since the checks that follow would
    /// otherwise describe a press that never happened. The frame lets the page catch up.
    /// </summary>
    private static void Press(TestGame game, DriveScript entry)
    {
        Assert.True(game.DriveButton(entry).Click(), entry.activity + " took no click");
        game.Frame();
    }

    /// <summary>
    /// A balance equal to the price is enough for a lesson and leaves zero. One below it is
    /// refused, which takes one point from the happiness the lesson gave, hence 49 plus the gain.
    /// </summary>
    [Fact]
    public void A_lesson_priced_at_the_balance_is_taken_and_raises_driving()
    {
        using var game = Game(out var dice, age: 17);
        var lesson = Entry(game, DriveScript.Lesson);
        game.Player.bankBalance = lesson.price;
        game.Player.driving = 10;
        Press(game, lesson);
        Assert.Equal(0, game.Player.bankBalance);
        Assert.Equal(10 + lesson.driving, game.Player.driving);
        Assert.Equal(50 + lesson.happieness, game.Player.happieness);
        Assert.Equal(lesson.canAffordMessage, game.Log[^1]);
        Assert.Equal(lesson.canAffordMessage, game.PopupText());
        Assert.Equal("Driving: " + (10 + lesson.driving), game.StatText());
        Assert.Empty(dice.Asked);

        game.Player.bankBalance = lesson.price - 1;
        Press(game, lesson);
        Assert.Equal(lesson.cannotAffordMessage, game.PopupText());
        Assert.Equal("Happiness: " + (49 + lesson.happieness), game.StatText());
        Assert.Equal(lesson.price - 1, game.Player.bankBalance);
    }

    /// <summary>
    /// Unlike a lesson, the test wants more than its price in the bank. The refusal comes before
    /// any draw.
    /// </summary>
    [Fact]
    public void A_test_priced_at_the_balance_is_refused()
    {
        using var game = Game(out var dice, age: 17);
        var test = Entry(game, DriveScript.Test);
        game.Player.bankBalance = test.price;
        Press(game, test);
        Assert.Equal("You cannot afford to take a driving test", game.PopupText());
        Assert.Equal("Happiness: 49", game.StatText());
        Assert.Equal(test.price, game.Player.bankBalance);
        Assert.Empty(dice.Asked);
    }

    /// <summary>
    /// The draw runs from 20 to 39 and has to be strictly below the skill. A skill of 20 therefore
    /// cannot pass, 40 cannot fail, and at 30 a draw of 29 passes where 30 does not.
    /// </summary>
    [Theory]
    [InlineData(20, 20, false)]
    [InlineData(20, 39, false)]
    [InlineData(30, 29, true)]
    [InlineData(30, 30, false)]
    [InlineData(40, 39, true)]
    public void The_test_passes_when_the_draw_falls_below_the_driving_skill(int skill, int draw, bool pass)
    {
        using var game = Game(out var dice, age: 17);
        var test = Entry(game, DriveScript.Test);
        // One above the price is the least that is accepted, and leaves 1.
        game.Player.bankBalance = test.price + 1;
        game.Player.driving = skill;
        dice.Then(draw);
        int lines = game.Log.Count;
        Press(game, test);
        Assert.Equal([(20, 39)], dice.Asked);
        Assert.Equal(1, game.Player.bankBalance);
        Assert.Equal(pass, game.Screen.Driving.drivingLicence);
        // A pass gives 15 happiness and one point of driving; a failure takes 5 and leaves the
        // skill as it was.
        Assert.Equal(pass ? 65 : 45, game.Player.happieness);
        Assert.Equal(pass ? skill + 1 : skill, game.Player.driving);
        Assert.Equal(pass ? "You passed your driving test" : "You failed your driving test", game.PopupText());
        Assert.Equal("Happiness: " + (pass ? 65 : 45), game.StatText());
        // A failure is told in the popup but adds no line to the log.
        Assert.Equal(pass ? ["You passed your driving test"] : [], game.Log[lines..]);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_pass_at_the_first_test_is_an_achievement_and_one_after_a_failure_is_not(bool failFirst, bool earned)
    {
        using var game = Game(out var dice, age: 17);
        var test = Entry(game, DriveScript.Test);
        // Enough for two attempts under the stricter rule: after the first, price + 1 is left,
        // which still exceeds the price.
        game.Player.bankBalance = test.price * 2 + 1;
        game.Player.driving = 30;
        // 39 is no pass at a skill of 30; 20 is.
        if (failFirst)
        {
            dice.Then(39);
            Press(game, test);
            Assert.False(game.Screen.Driving.drivingLicence);
        }
        dice.Then(20);
        Press(game, test);
        Assert.True(game.Screen.Driving.drivingLicence);
        var m = game.Manager;
        // Achievements are evaluated on request, so the check has to run before the earned ones
        // are read.
        m.Story.Achievements.Check(m);
        Assert.Equal(earned, m.Story.Achievements.Earned(m).Any(a => a.Id == "first-time-pass"));
    }

    [Fact]
    public void After_a_pass_the_lesson_and_test_go_and_the_drives_open()
    {
        using var game = Game(out var dice, age: 17);
        var lesson = Entry(game, DriveScript.Lesson);
        var test = Entry(game, DriveScript.Test);
        var drive = Activity(game);
        game.Frame();
        // Lesson and test are asserted as present beforehand, so their absence after the pass
        // means something.
        Assert.True(game.DriveButton(lesson).ActiveInHierarchy && game.DriveButton(lesson).Interactable && game.DriveButton(test).ActiveInHierarchy);
        Assert.False(game.DriveButton(drive).Interactable);
        game.Player.driving = 50;
        // 25 is below the skill of 50, so this attempt passes.
        dice.Then(25);
        Press(game, test);
        Assert.False(game.DriveButton(lesson).ActiveInHierarchy);
        Assert.False(game.DriveButton(test).ActiveInHierarchy);
        Assert.True(game.DriveButton(drive).Interactable);

        // Below its age an entry stays shut, licence or not.
        game.Player.age = drive.age - 1;
        game.Frame();
        Assert.False(game.DriveButton(drive).Interactable);
    }

    /// <summary>
    /// Three presses walk through the order of the checks: no car, then too little money, then
    /// success. The first two cost a point of happiness each, 50 to 49 to 48.
    /// </summary>
    [Fact]
    public void A_drive_needs_a_car_before_its_price_is_looked_at()
    {
        using var game = Game(out _, age: 30, bank: 0);
        game.Screen.Driving.drivingLicence = true;
        game.Frame();
        var drive = Activity(game);
        Press(game, drive);
        Assert.Equal("You need to own a car to do this activity", game.PopupText());
        Assert.Equal("Happiness: 49", game.StatText());

        game.Screen.Assets.carsAssetts.Add(Owned.Car(game));
        Press(game, drive);
        Assert.Equal(drive.cannotAffordMessage, game.PopupText());
        Assert.Equal(48, game.Player.happieness);

        // A drive, like a lesson, accepts a balance equal to its price.
        game.Player.bankBalance = drive.price;
        game.Player.driving = 60;
        Press(game, drive);
        Assert.Equal(0, game.Player.bankBalance);
        Assert.Equal(60 + drive.driving, game.Player.driving);
        Assert.Equal(drive.canAffordMessage, game.Log[^1]);
        Assert.Equal("Driving: " + (60 + drive.driving), game.StatText());
    }

    /// <summary>
    /// Each refused row misses one condition by a single step: a year too young with plenty of
    /// money, or old enough and one short.
    /// </summary>
    [Theory]
    [InlineData(15, 100, false)]
    [InlineData(16, 4, false)]
    [InlineData(16, 5, true)]
    public void The_lottery_button_opens_at_16_with_5_in_the_bank(int age, long bank, bool open)
    {
        using var game = Game(out _, age, bank);
        game.Open();
        Assert.Equal(open, game.Button("lotteryButton").Interactable);
    }

    /// <summary>
    /// Any draw but 0 loses; the two rows are the ends of the losing range. The ticket still gives
    /// a point of happiness, 50 to 51, and spending the last 5 shuts the button.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(999)]
    public void A_losing_ticket_bought_with_5_leaves_nothing(int draw)
    {
        using var game = Game(out var dice, age: 16, bank: 5);
        game.Open();
        dice.Then(draw);
        game.Press("lotteryButton");
        Assert.Equal([(0, 999)], dice.Asked);
        Assert.Equal(0, game.Player.bankBalance);
        Assert.Equal(51, game.Player.happieness);
        Assert.Equal("You did not win the lottery", game.Log[^1]);
        Assert.Equal("You did not win the lottery", game.PopupText());
        Assert.Equal("Happiness: 51", game.StatText());
        Assert.False(game.Button("lotteryButton").Interactable);
    }

    /// <summary>
    /// The rows are the two ends of the prize range, and the log line shows thousands separators
    /// and two decimals.
    /// </summary>
    [Theory]
    [InlineData(100000, "You won 100,000.00")]
    [InlineData(99999999, "You won 99,999,999.00")]
    public void A_jackpot_is_logged_with_separators_while_the_popup_only_tells_of_the_ticket(int jackpot, string line)
    {
        using var game = Game(out var dice, age: 40, bank: 5);
        var lottery = game.Screen.Lottery;
        int jackpots = lottery.availableJackpots;
        Assert.True(jackpots > 0);
        game.Open();
        // 0 is the winning ticket; the second value is the prize itself. With 5 paid for the
        // ticket, the balance ends at exactly the prize.
        dice.Then(0, jackpot);
        game.Press("lotteryButton");
        Assert.Equal([(0, 999), (100000, 99999999)], dice.Asked);
        Assert.Equal(jackpot, game.Player.bankBalance);
        Assert.Equal(jackpot, lottery.winnings);
        Assert.Equal(line, game.Log[^1]);
        Assert.Equal("You bought a lottery ticket", game.PopupText());
        // A win does not use up a jackpot.
        Assert.Equal(jackpots, lottery.availableJackpots);
    }

    /// <summary>
    /// The button still takes the press, but it ends before any payment, draw or log line.
    /// Happiness stays at 50, unlike the refusals on the driving page.
    /// </summary>
    [Fact]
    public void Without_jackpots_no_ticket_is_sold()
    {
        using var game = Game(out var dice, age: 40, bank: 50);
        game.Screen.Lottery.availableJackpots = 0;
        game.Open();
        int lines = game.Log.Count;
        game.Press("lotteryButton");
        Assert.Equal("There are no more lottery jackpots this year", game.PopupText());
        Assert.Equal("Happiness: 50", game.StatText());
        Assert.Equal(50, game.Player.bankBalance);
        Assert.Empty(dice.Asked);
        Assert.Equal(lines, game.Log.Count);
    }
}
