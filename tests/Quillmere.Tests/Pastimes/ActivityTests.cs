/*
 * Exercises the activities page and the activity rules behind it: which buttons open, what an
 * entry costs and changes, how yearly entries start, stop and age, and which owned item wears.
 * Most tests build a life through ActivityFixture, install their own entries with Use, press a
 * button and then read the player, the log and the popup. Yearly entries have a second path, in
 * which a press only switches them on or off and Age later charges and applies them. The sums
 * start from a happiness of 50, and a refusal takes one point. A last class measures the
 * allocations of a page refresh and a capture.
 */
using Quillmere.Pastimes;
using Quillmere.Tests.Support;
using Quillmere.Ui;
using static Quillmere.Tests.Pastimes.ActivityFixture;

namespace Quillmere.Tests.Pastimes;

public class ActivityTests
{
    /// <summary>
    /// Rows sit on both sides of each age at which something opens: 5 and 6, 9 and 10, 16 and 17,
    /// then 18. The flags follow the order of the button array in the test below, so a new category
    /// has to be added at the same place in both.
    /// </summary>
    public static TheoryData<int, bool[]> Gates => new()
    {
        // mind and body, home, leisure, lessons, shopping, trips, driving, internet, nightlife
        { 5, [false, false, false, false, false, false, false, false, false] },
        { 6, [true, true, true, true, true, true, false, false, false] },
        { 9, [true, true, true, true, true, true, false, false, false] },
        { 10, [true, true, true, true, true, true, false, true, false] },
        { 16, [true, true, true, true, true, true, false, true, false] },
        { 17, [true, true, true, true, true, true, true, true, false] },
        { 18, [true, true, true, true, true, true, true, true, true] },
    };

    [Theory, MemberData(nameof(Gates))]
    public void Category_buttons_open_by_age(int age, bool[] open)
    {
        using var game = Game(out _, age);
        game.Frame();
        var a = game.ActivitiesPage();
        Button[] buttons = [a.mindAndBodyButton, a.homeButton, a.leisureButton, a.lessonsButton, a.shoppingButton, a.tripsButton,
            a.drivingButton, a.internetButton, a.nightlifeButton];
        Assert.Equal(open, buttons.Select(b => b.Interactable).ToArray());
    }

    [Fact]
    public void Entry_buttons_open_at_their_age_and_say_their_price()
    {
        using var game = Game(out _, age: 11);
        var free = OneOff(price: 0);
        var paid = OneOff(price: 15);
        // The authored data is replaced by a changed copy, which leaves other entries built by the
        // fixture as they were. At 11 the player is one year short of this entry.
        paid.authored = paid.authored with { Age = 12 };
        game.Use(free, paid);
        Assert.Equal("Test Outing (Free)", game.EntryButton(free).Text);
        Assert.Equal("Test Outing (15)", game.EntryButton(paid).Text);
        Assert.True(game.EntryButton(free).Interactable);
        Assert.False(game.EntryButton(paid).Interactable);
        game.Player.age = 12;
        // A changed age reaches the button through a frame, so the check has to wait for one.
        game.Frame();
        Assert.True(game.EntryButton(paid).Interactable);
    }

    /// <summary>
    /// The wording depends on the name: the gym is something one goes to, while pottery is taken,
    /// and both swap to a "Stop" form once running.
    /// </summary>
    [Theory]
    [InlineData("Gym", false, "Start going to the Gym (360 per year)")]
    [InlineData("Gym", true, "Stop going to the Gym (360 per year)")]
    [InlineData("Pottery", false, "Take Pottery (360 per year)")]
    [InlineData("Pottery", true, "Stop Pottery (360 per year)")]
    public void A_yearly_entry_says_what_a_press_would_do(string name, bool running, string caption)
    {
        using var game = Game(out _);
        var entry = Yearly(price: 360, name: name);
        game.Use(entry);
        if (running) game.Press(entry);
        Assert.Equal(running, entry.doingActivity);
        Assert.Equal(caption, game.EntryButton(entry).Text);
    }

    [Fact]
    public void A_one_off_activity_pays_changes_the_stats_logs_and_shows_the_popup()
    {
        using var game = Game(out var dice, bank: 100);
        var p = game.Player;
        (p.fitness, p.driving, p.acting, p.singing, p.dancing, p.cooking, p.fighting, p.art, p.comedy, p.health) = (10, 11, 12, 13, 14, 15, 16, 17, 18, 19);
        var entry = OneOff(price: 30, happieness: 7, type: "cooking");
        entry.authored = entry.authored with { Fitness = 1, Driving = 2, Acting = 3, Singing = 4, Dancing = 5 };
        entry.authored = entry.authored with { Cooking = 6, Fighting = 7, Art = 8, Comedy = 9, Health = 10 };
        game.Use(entry);
        game.Press(entry);

        Assert.Equal(70, p.bankBalance);
        Assert.Equal(57, p.happieness);
        Assert.Equal((11, 13, 15, 17, 19, 21, 23, 25, 27, 29),
            (p.fitness, p.driving, p.acting, p.singing, p.dancing, p.cooking, p.fighting, p.art, p.comedy, p.health));
        Assert.Equal("You had an outing", game.Log[^1]);
        Assert.True(game.ActivitiesPage().notificationPanel.Shown);
        Assert.Equal("You had an outing", game.PopupText());
        // The entry's type picks the stat in the popup, and the figure is the one after the gain:
        // 15 + 6 = 21.
        Assert.Equal("Cooking: 21", game.StatText());
        Assert.Equal(21, game.StatBar());
        // No events on the entry: nothing is drawn.
        Assert.Empty(dice.Asked);
    }

    /// <summary>
    /// Each stat has its own value, so a popup that read the wrong one would show a wrong number.
    /// The last row names a type the popup has no stat for, which leaves its text and bar
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData("happieness", "Happiness: 54")]
    [InlineData("driving", "Driving: 31")]
    [InlineData("singing", "Singing: 32")]
    [InlineData("acting", "Acting: 33")]
    [InlineData("cooking", "Cooking: 34")]
    [InlineData("dancing", "Dancing: 35")]
    [InlineData("art", "Art: 36")]
    [InlineData("comedy", "Comedy: 37")]
    [InlineData("fighting", "Fighting: 38")]
    [InlineData("fitness", "Fitness: 39")]
    [InlineData("charisma", "before")]
    public void The_popup_shows_the_stat_the_entry_names(string type, string shown)
    {
        using var game = Game(out _);
        var p = game.Player;
        (p.driving, p.singing, p.acting, p.cooking, p.dancing, p.art, p.comedy, p.fighting, p.fitness) = (31, 32, 33, 34, 35, 36, 37, 38, 39);
        var entry = OneOff(type: type);
        game.Use(entry);
        // Marker values that no stat here has, so "left alone" can be told from "written again".
        game.ActivitiesPage().notificationHappienessText.Text = "before";
        game.ActivitiesPage().notificationSlider.Value = 77;
        game.Press(entry);
        Assert.Equal("You had an outing", game.PopupText());
        Assert.Equal(shown, game.StatText());
        // The number starts two characters after the colon, past the space, and the bar has to
        // agree with the text.
        if (shown == "before") Assert.Equal(77, game.StatBar());
        else Assert.Equal(int.Parse(shown[(shown.IndexOf(':') + 2)..]), game.StatBar());
    }

    /// <summary>
    /// The price may use up the whole balance. A free entry is still refused when the balance is
    /// below zero, since -1 does not cover 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, -1, false)]
    [InlineData(30, 30, true)]
    [InlineData(30, 29, false)]
    public void An_entry_is_done_when_the_balance_covers_its_price(int price, long bank, bool done)
    {
        using var game = Game(out _, bank: bank);
        var entry = OneOff(price: price, happieness: 4);
        game.Use(entry);
        game.Press(entry);
        Assert.Equal(done ? bank - price : bank, game.Player.bankBalance);
        // Done gives 50 + 4 = 54; a refusal gives 50 - 1 = 49 and leaves the bank alone.
        Assert.Equal(done ? 54 : 49, game.Player.happieness);
        Assert.Equal(done ? "You had an outing" : "You cannot afford an outing", game.PopupText());
        if (!done)
        {
            Assert.Equal("Happiness: 49", game.StatText());
            Assert.NotEqual("You had an outing", game.Log[^1]);
        }
    }

    /// <summary>
    /// The stored happiness may drop below zero for a while, but the popup text is held at the
    /// bottom of the bar.
    /// </summary>
    [Fact]
    public void A_refusal_at_no_happiness_reads_what_the_bar_shows()
    {
        using var game = Game(out _, bank: 0);
        game.Player.happieness = 0;
        var entry = OneOff(price: 5);
        game.Use(entry);
        // Clicked directly, with no frame run by the test before the reads, so the stored -1 can
        // still be seen.
        Assert.True(game.EntryButton(entry).Click());
        Assert.Equal(-1, game.Player.happieness);
        Assert.Equal("Happiness: 0", game.StatText());
    }

    [Fact]
    public void A_missing_item_refuses_without_charging()
    {
        using var game = Game(out _, bank: 100);
        var entry = OneOff(price: 20, item: "Skateboard");
        game.Use(entry);
        // Owning something else must not satisfy the check, which goes by the item's name.
        game.Own("Football");
        game.Press(entry);
        Assert.Equal(100, game.Player.bankBalance);
        Assert.Equal(49, game.Player.happieness);
        Assert.Equal("You do not have the equipment to do this activity (Skateboard)", game.PopupText());
        Assert.Equal("Happiness: 49", game.StatText());
        Assert.False(game.Activities().requirement);
    }

    [Fact]
    public void With_two_items_of_the_name_the_later_one_wears()
    {
        using var game = Game(out _, bank: 100);
        var entry = OneOff(price: 20, item: "Skateboard");
        game.Use(entry);
        var first = game.Own("Skateboard");
        game.Own("Football");
        var second = game.Own("Skateboard");
        game.Press(entry);
        Assert.Equal((100, 99), (first.condition, second.condition));
        // The used asset is kept as a position in the list of owned items: skateboard 0, football
        // 1, second skateboard 2.
        Assert.Equal(2, game.Activities().usedAssetId);
        Assert.Equal(80, game.Player.bankBalance);
    }

    /// <summary>
    /// A start or stop requires the balance to cover the price but takes nothing from it; the
    /// charge belongs to the yearly step.
    /// </summary>
    [Fact]
    public void Starting_and_stopping_a_yearly_entry_moves_hours_and_outgoings_but_no_money()
    {
        using var game = Game(out _, bank: 100);
        var entry = Yearly(price: 100, hours: 5);
        var other = Yearly(price: 240, hours: 3, name: "Choir");
        game.Use(entry, other);
        Assert.Equal("No yearly activities are running.", game.ActivitiesPage().weeklyHoursText.Text);
        game.Press(entry);
        Assert.Equal("Your yearly activities take 5 hours a week.", game.ActivitiesPage().weeklyHoursText.Text);
        Assert.True(entry.doingActivity);
        Assert.Equal(5, game.Activities().weeklyHours);
        // Outgoings are the yearly price spread over twelve months in whole units: 100 / 12 gives
        // 8.
        Assert.Equal(8, game.Player.monthlyOutgoings);
        Assert.Equal("You started Book Club", game.Log[^1]);
        Assert.Equal(5, game.Player.freeHoursUsed);

        // This covers the choir's 240 exactly but not both entries together (340), so a start
        // looks at the price of the pressed entry alone. Outgoings then read 28, and 20 once the
        // book club stops.
        game.Player.bankBalance = 240;
        game.Press(other);
        Assert.Equal((8, 28), (game.Activities().weeklyHours, game.Player.monthlyOutgoings));

        game.Press(entry);
        Assert.False(entry.doingActivity);
        Assert.Equal((3, 20), (game.Activities().weeklyHours, game.Player.monthlyOutgoings));
        Assert.Equal("Your yearly activities take 3 hours a week.", game.ActivitiesPage().weeklyHoursText.Text);
        Assert.Equal("You stopped Book Club", game.Log[^1]);
        Assert.Equal(240, game.Player.bankBalance);
        Assert.Equal(50, game.Player.happieness);
    }

    /// <summary>
    /// The price check comes before the switch in both directions, so a player who is one short
    /// cannot stop a running entry by pressing it either. The refusal costs the usual point of
    /// happiness.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_yearly_entry_is_neither_started_nor_stopped_below_its_price(bool running)
    {
        using var game = Game(out _, bank: 100);
        var entry = Yearly(price: 100);
        game.Use(entry);
        if (running) game.Press(entry);
        game.Player.bankBalance = 99;
        game.Press(entry);
        Assert.Equal(running, entry.doingActivity);
        Assert.Equal(running ? 5 : 0, game.Activities().weeklyHours);
        Assert.Equal("You cannot afford Book Club", game.PopupText());
        Assert.Equal(49, game.Player.happieness);
    }

    /// <summary>
    /// The idle entry shows that Age passes over what is not running: 1000 - 100 = 900, with
    /// nothing taken for the chess club's 50. The fitness cap goes back to zero in the same step.
    /// </summary>
    [Fact]
    public void The_yearly_step_pays_and_applies_each_running_entry_without_a_popup()
    {
        using var game = Game(out _, bank: 1000);
        var entry = Yearly(price: 100);
        var idle = Yearly(price: 50, name: "Chess Club");
        game.Use(entry, idle);
        game.Press(entry);
        // Hidden first, because the press that started the entry may have left the panel up, and
        // the later check is that Age does not show it.
        game.ActivitiesPage().notificationPanel.Hide();
        game.Player.fitness = 40;
        game.Activities().fitnessCap = 9;
        game.Activities().Age();
        Assert.Equal(900, game.Player.bankBalance);
        Assert.Equal((53, 42), (game.Player.happieness, game.Player.fitness));
        Assert.Equal("Another year of Book Club", game.Log[^1]);
        Assert.Equal(0, game.Activities().fitnessCap);
        Assert.False(game.ActivitiesPage().notificationPanel.Shown);
        Assert.True(entry.doingActivity);
    }

    /// <summary>
    /// Goes through the real birthday button rather than Age alone. A balance one short of the
    /// price ends the entry, and its hours and outgoings go with it.
    /// </summary>
    [Fact]
    public void A_running_entry_the_balance_cannot_cover_at_the_birthday_stops_before_any_charge()
    {
        using var game = Game(out _, bank: 500);
        var entry = Yearly(price: 500, hours: 6);
        game.Use(entry);
        game.Press(entry);
        // Without this, a payment made during the year could lift the balance back to the price
        // before the entry is checked.
        game.Player.allowance = 0;
        game.Player.bankBalance = 499;
        game.Press("nextYearButton");
        Assert.False(entry.doingActivity);
        Assert.Equal(0, game.Activities().weeklyHours);
        Assert.Equal(0, game.Player.monthlyOutgoings);
        Assert.Contains("Book Club ended: you could not pay", game.Log);
        Assert.DoesNotContain("Another year of Book Club", game.Log);
    }

    /// <summary>
    /// The balance is looked at again after the charge: 150 - 100 leaves 50, which does not cover
    /// another 100, so the entry runs for the year just paid and then ends. The log has to keep
    /// that order.
    /// </summary>
    [Fact]
    public void A_running_entry_paid_into_the_red_stops_after_its_charge()
    {
        using var game = Game(out _, bank: 100);
        var entry = Yearly(price: 100);
        game.Use(entry);
        game.Press(entry);
        game.Player.bankBalance = 150;
        game.Activities().Age();
        Assert.Equal(50, game.Player.bankBalance);
        Assert.False(entry.doingActivity);
        Assert.Equal(["Another year of Book Club", "Book Club ended: you could not pay"], game.Log[^2..]);
    }

    /// <summary>
    /// The balance of 500 more than covers the price, so the refusal can come from the missing item
    /// alone.
    /// </summary>
    [Fact]
    public void A_yearly_entry_that_needs_an_item_starts_only_with_one()
    {
        using var game = Game(out _, bank: 500);
        var entry = Yearly(price: 120, item: "Yoga Mat");
        game.Use(entry);
        game.Press(entry);
        Assert.False(entry.doingActivity);
        Assert.Equal("You do not have the equipment to do this activity (Yoga Mat)", game.PopupText());
        Assert.Equal(49, game.Player.happieness);
        Assert.Equal(0, game.Activities().weeklyHours);
        Assert.DoesNotContain("You started Book Club", game.Log);
    }

    /// <summary>
    /// A running entry holds on to its item itself instead of looking it up by name again at each
    /// birthday.
    /// </summary>
    [Fact]
    public void A_running_yearly_entry_wears_the_item_it_started_with()
    {
        using var game = Game(out _, bank: 500);
        var entry = Yearly(price: 120, item: "Yoga Mat");
        var oneOff = OneOff(price: 0, item: "Yoga Mat");
        game.Use(entry, oneOff);
        var mat = game.Own("Yoga Mat");
        game.Press(entry);
        var later = game.Own("Yoga Mat");
        // A one-off entry's check now finds the later mat; the running entry keeps its own.
        game.Press(oneOff);
        // The first mat goes from 100 to 99 here, not at the start, and the later one lost its
        // point to the one-off entry. The one-off was free, so 500 - 120 = 380.
        game.Activities().Age();
        Assert.Equal((99, 99), (mat.condition, later.condition));
        Assert.Equal(380, game.Player.bankBalance);
    }

    /// <summary>
    /// Losing the item ends the entry before it is charged, even though another mat of the same
    /// name is owned; that mat has to stay at 100.
    /// </summary>
    [Fact]
    public void A_running_yearly_entry_whose_item_is_gone_stops_and_touches_no_other()
    {
        using var game = Game(out _, bank: 500);
        var entry = Yearly(price: 120, hours: 4, item: "Yoga Mat");
        game.Use(entry);
        var mat = game.Own("Yoga Mat");
        game.Press(entry);
        var other = game.Own("Yoga Mat");
        // Taken out of the list behind the entry's back, so the entry still refers to a mat the
        // player no longer owns.
        game.Screen.Assets.assets.Remove(mat);
        game.Activities().Age();
        Assert.False(entry.doingActivity);
        Assert.Equal(0, game.Activities().weeklyHours);
        Assert.Equal(0, game.Player.monthlyOutgoings);
        Assert.Equal(500, game.Player.bankBalance);
        Assert.Equal(100, other.condition);
        Assert.Equal("Book Club ended: the item is gone", game.Log[^1]);
    }
}

/// <summary>
/// Guards the memory cost of work that is repeated while the activities page is in use: after
/// warming up, neither the refresh nor the capture may allocate a byte.
/// </summary>
public class ActivityRefreshTests
{
    [Fact]
    public void The_activity_driving_and_lottery_refreshes_allocate_nothing_once_warm()
    {
        using var game = Game(out _, age: 30);
        var s = game.Screen;
        var a = s.Activities;
        var running = a.activity.First(e => e.yearlyActivity && !e.requirement);
        // YearlyActivity works on the entry currentId points at, so the id has to be set first. An
        // entry without an item is chosen because the player owns none of the required ones here.
        a.currentId = running.id;
        a.YearlyActivity();
        var record = new Quillmere.Persistence.SaveDataScript(game.Manager);
        // The first rounds may allocate for caches or strings built once, so they are left out of
        // the count. The record is made beforehand and reused for the same reason.
        for (int i = 0; i < 3; i++)
        {
            s.ActivitiesPage.Refresh();
            a.CaptureTo(record);
        }
        // The counter covers this thread alone, so allocations on other threads do not disturb the
        // result. Ten rounds let even a small allocation per round show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++)
        {
            s.ActivitiesPage.Refresh();
            a.CaptureTo(record);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
