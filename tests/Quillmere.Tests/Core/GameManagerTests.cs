/*
 * Plays a life through the game's own buttons and frames and checks what the manager does with it:
 * the log, ageing and death, the home page's labels, confirmations, adverts, popups and the save.
 * NewGame builds a TestGame on scripted dice and runs one frame, after which the player and the
 * opening log lines exist. Tests then set the player's fields directly, press a button or run a
 * frame, and read the result from the manager, the screen or the save file. Labels and limits are
 * brought up to date by a frame, so a changed field needs a Frame call before it is checked.
 */
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Core;

public class GameManagerTests
{
    /// <summary>
    /// Hands the dice back so that a test can queue a roll with Then and read the ranges requested
    /// from Asked. The caller owns the game and disposes of it.
    /// </summary>
    private static TestGame NewGame(out ScriptedRandom dice, bool ads = true)
    {
        dice = new ScriptedRandom(9);
        var game = new TestGame(dice, ads);
        game.Frame();
        return game;
    }

    [Fact]
    public void A_new_life_opens_the_log_with_a_spacer_the_year_and_who_you_are()
    {
        using var game = NewGame(out _);
        var p = game.Player;
        var log = game.Manager.eventList;
        Assert.Equal(" ", log[0].text);
        Assert.False(log[0].IsBold);
        Assert.True(log[1].IsBold);
        // Accepts birth years from 2000 to 2020.
        Assert.Matches("^20(0[0-9]|1[0-9]|20) - 0 Years Old$", log[1].text);
        Assert.Equal($"You are {p.firstName} {p.lastName}, a {p.gender} born in {p.country.country}.", log[2].text);
        Assert.Equal(100, p.happieness);
        Assert.Equal(100, p.health);
        Assert.InRange(p.height, 18, 21);
        Assert.All(new[] { p.acting, p.singing, p.cooking, p.charisma, p.dancing, p.comedy, p.art, p.running, p.strength, p.driving, p.fighting },
            s => Assert.InRange(s, 0, 19));
    }

    /// <summary>
    /// Both rows get the same roll of 70 with fitness and health at 0, so age alone decides: it
    /// spares a player of 70 and kills one of 71.
    /// </summary>
    [Theory]
    [InlineData(70, false)]
    [InlineData(71, true)]
    public void Nobody_dies_of_old_age_before_seventy_one(int age, bool dies)
    {
        using var game = NewGame(out var dice);
        var p = game.Player;
        p.age = age;
        p.fitness = 0;
        p.health = 0;
        int year = game.Manager.dateYear;
        int lines = game.Log.Count;
        // Forgets the rolls made while the life was set up, so that Asked[0] is the first roll of
        // the year, the one that decides death.
        dice.Asked.Clear();
        dice.Then(70);
        game.Press("nextYearButton");
        Assert.Equal((70, 99), dice.Asked[0]);
        Assert.Equal(dies, p.dead);
        if (dies)
        {
            // Death comes before the birthday: the year stays put, and the log gives the age as
            // 71, not 72.
            Assert.Equal(year, game.Manager.dateYear);
            // The death, then only the will's reading.
            var will = game.Manager.Story.WillLines(game.Manager);
            Assert.NotEmpty(will);
            Assert.Equal(lines + 1 + will.Count, game.Log.Count);
            Assert.Equal(["You have died from natural causes at 71 years old", .. will], game.Log.Skip(lines));
        }
        else Assert.Equal(year + 1, game.Manager.dateYear);
    }

    [Fact]
    public void Fit_and_healthy_players_draw_up_to_two_hundred_and_ninety_nine()
    {
        using var game = NewGame(out var dice);
        game.Player.fitness = 100;
        game.Player.health = 100;
        dice.Asked.Clear();
        game.Press("nextYearButton");
        // Fitness and health each add their value to the top of the range: 99 + 100 + 100 = 299,
        // against 99 when both are 0. A higher top makes a fatal roll less likely.
        Assert.Equal((70, 299), dice.Asked[0]);
    }

    [Fact]
    public void The_year_header_shows_the_age_after_the_birthday()
    {
        using var game = NewGame(out _);
        game.Player.age = 5;
        int year = game.Manager.dateYear;
        // The count before the press is also the index of the first line the press adds: a spacer,
        // then the bold year header.
        int before = game.Log.Count;
        game.Press("nextYearButton");
        Assert.Equal(" ", game.Log[before]);
        Assert.Equal($"{year + 1} - 6 Years Old", game.Log[before + 1]);
        Assert.True(game.Manager.eventList[before + 1].IsBold);
        Assert.Equal(6, game.Player.age);
    }

    [Fact]
    public void Death_leaves_only_the_log_and_settings_buttons_working_and_keeps_refreshing()
    {
        using var game = NewGame(out var dice);
        game.Player.age = 90;
        dice.Then(70);
        game.Press("nextYearButton");
        var m = game.Manager;
        Assert.All(new[] { m.Home().workButton, m.Home().relationshipsButton, m.Home().activitiesButton, m.Home().playerButton, m.Home().nextYearButton },
            b => Assert.False(b.Interactable));
        // Click reports whether the press was taken, so a disabled button returns false while the
        // log and settings buttons still return true.
        Assert.False(m.Home().nextYearButton.Click());
        Assert.True(m.Home().eventsLogButton.Click());
        Assert.True(m.Home().settingsButton.Click());
        // The balance is changed after death to show that frames still refresh the labels.
        game.Player.bankBalance = 1234;
        game.Frame();
        Assert.Equal("Bank Balance: 1,234.00", m.Home().bankBalance.Text);
    }

    /// <summary>
    /// The part after the dot is whole inches, not a decimal fraction: 70 is 5 feet and 10 inches,
    /// written 5.10, and 107 is 8 * 12 + 11, written 8.11.
    /// </summary>
    [Theory]
    [InlineData(60, "Height: 5.0 Feet")]
    [InlineData(67, "Height: 5.7 Feet")]
    [InlineData(70, "Height: 5.10 Feet")]
    [InlineData(107, "Height: 8.11 Feet")]
    public void Height_is_written_as_feet_dot_inches(int inches, string text)
    {
        using var game = NewGame(out _);
        game.Player.height = inches;
        game.Frame();
        Assert.Equal(text, game.Manager.Home().heightText.Text);
        // At 108 inches, nine feet, the label is not rewritten and keeps the text of the height
        // before it.
        game.Player.height = 108;
        game.Frame();
        Assert.Equal(text, game.Manager.Home().heightText.Text);
    }

    [Fact]
    public void The_stats_panel_shows_skills_and_description_lines()
    {
        using var game = NewGame(out _);
        var p = game.Player;
        p.strength = 42;
        p.art = 7;
        game.Frame();
        var m = game.Manager;
        Assert.Equal("Strength: 42%", m.Home().strengthSlider.Label!.Text);
        Assert.Equal(42, m.Home().strengthSlider.Value);
        Assert.Equal("Painting: 7%", m.Home().paintingSlider.Label!.Text);
        Assert.Equal("Gender: " + p.gender, m.Home().genderText.Text);
        Assert.Equal("Eyes: " + p.eyes, m.Home().eyesText.Text);
        Assert.Equal("Hair: " + p.hairColour!.hair, m.Home().hairText.Text);
        Assert.Equal("Age: 0 Years Old", m.Home().ageText.Text);
        Assert.Equal($"{p.firstName} {p.lastName}", m.Home().nameText.Text);
        Assert.StartsWith("Happiness: ", game.Screen.PlayerPanel.happienessSlider.Label!.Text);
    }

    /// <summary>
    /// The main stats are held at both ends, from 0 to 100, but skills only at the top: acting
    /// falls from 130 to 100 while cooking stays at -4.
    /// </summary>
    [Fact]
    public void Stats_are_kept_in_range_each_frame_but_low_skills_stay_low()
    {
        using var game = NewGame(out _);
        var p = game.Player;
        (p.happieness, p.health, p.intelligence, p.fitness, p.baseAppearance) = (140, -3, 101, -1, 200);
        (p.acting, p.cooking) = (130, -4);
        game.Frame();
        Assert.Equal((100, 0, 100, 0, 100), (p.happieness, p.health, p.intelligence, p.fitness, p.baseAppearance));
        Assert.Equal((100, -4), (p.acting, p.cooking));
    }

    [Theory]
    [InlineData("Are you sure?", "Are you sure?")]
    [InlineData("Break up with <name>?", "Break up with Ana Silva?")]
    [InlineData("<name> and <name> again", "Ana Silva and Ana Silva again")]
    public void Confirmation_names_the_current_person_then_runs_and_closes(string question, string shown)
    {
        using var game = NewGame(out _);
        var m = game.Manager;
        // The name in the question is taken from the person currently open on the relationships
        // page, so that has to be set before the button is pressed.
        game.Screen.Relationships.currentRelationship = new Person { firstName = "Ana", lastName = "Silva" };
        int ran = 0;
        var button = game.Root.Add(new Button("askFirst", new Rect(0, 0, 10, 10)));
        // The question and the action live in a component on the button; pressing it only opens
        // the box, and the action waits for the confirm button.
        var record = button.AddComponent(new Confirmation { confirmationText = question });
        record.confirmationEvent.AddAuthored(() => ran++);
        button.OnClick.AddAuthored(() => m.Confirmation(button));

        game.Press("askFirst");
        Assert.True(m.Home().confirmationBox.Shown);
        Assert.Equal(shown, m.confirmationQuestion);
        Assert.Equal(shown, m.Home().confirmationText.Text);
        game.Press("confirmationConfirmButton");
        Assert.Equal(1, ran);
        Assert.False(m.Home().confirmationBox.Shown);

        // The second round is cancelled: the box closes and the count stays at 1.
        game.Press("askFirst");
        game.Press("confirmationCancelButton");
        Assert.Equal(1, ran);
        Assert.False(m.Home().confirmationBox.Shown);
    }

    [Fact]
    public void An_advert_is_shown_on_the_first_age_up_after_three_hundred_seconds()
    {
        using var game = NewGame(out _);
        game.Frame(299f);
        Assert.False(game.Manager.advertisementReady);
        // 299 + 2 seconds passes the 300 mark. Time only raises the flag; the advert itself waits
        // for the next age-up.
        game.Frame(2f);
        Assert.True(game.Manager.advertisementReady);
        Assert.Equal(0, game.Ads.Shown);
        game.Press("nextYearButton");
        Assert.Equal(1, game.Ads.Shown);
        Assert.False(game.Manager.advertisementReady);
        Assert.True(game.Screen.Advert.Panel.Shown);
        // The close button refuses a press at first and takes one after another 3.5 seconds.
        Assert.False(game.Screen.Advert.CloseButton.Click());
        game.Frame(3.5f);
        game.Press("advertClose");
        Assert.False(game.Screen.Advert.Panel.Shown);
    }

    [Fact]
    public void With_no_advert_ready_the_flag_stays_for_the_next_age_up()
    {
        using var game = NewGame(out _, ads: false);
        game.Frame(301f);
        game.Press("nextYearButton");
        // The flag is lowered only when an advert is really shown, so a failed try is repeated at
        // the next age-up without another wait.
        Assert.True(game.Manager.advertisementReady);
        Assert.Equal(0, game.Ads.Shown);
    }

    [Fact]
    public void Clearing_the_log_removes_every_line()
    {
        using var game = NewGame(out _);
        game.Press("nextYearButton");
        game.Manager.ClearEvents();
        Assert.Empty(game.Manager.eventList);
        // The lines on screen have to go along with the list behind them.
        Assert.Empty(game.Screen.Log.eventsLog.Children);
    }

    [Fact]
    public void The_save_follows_the_log_through_clearing_and_new_lines_of_the_same_count()
    {
        using var game = NewGame(out _);
        var m = game.Manager;
        int count = m.eventList.Count;
        game.Frame();
        m.ClearEvents();
        // Refills the log to its old length, count - 1 plain lines and one bold, with no frame in
        // between. A save that looked only at the number of lines would take the log as unchanged
        // and keep the old text.
        for (int i = 0; i < count - 1; i++) m.Event("Line " + i);
        m.EventBold("Heading");
        game.Frame();
        Assert.True(new Quillmere.Persistence.SaveFile(game.Folder).TryRead(out var saved, out _));
        Assert.Equal([.. Enumerable.Range(0, count - 1).Select(i => "Line " + i), "Heading"], saved!.eventList.Select(l => l ?? "(none)"));
        // Boldness is saved in a list of its own that runs parallel to the lines, so both must be
        // rewritten together.
        Assert.Equal([.. Enumerable.Repeat(false, count - 1), true], saved.eventListBold);

        m.Event("One more");
        game.Frame();
        Assert.True(new Quillmere.Persistence.SaveFile(game.Folder).TryRead(out saved, out _));
        Assert.Equal("One more", saved!.eventList[^1]);
        Assert.Equal(count + 1, saved.eventList.Length);
    }

    [Fact]
    public void Popups_stack_and_each_closes_itself()
    {
        using var game = NewGame(out _);
        var m = game.Manager;
        m.Notify("First");
        m.Notify("Second");
        Assert.Equal(2, m.Home().popupContent.Children.Count);
        var first = m.Home().popupContent.Children[0];
        Assert.Equal("First", ((Label)first.Find("notificationText")!).Text);
        // The close button is looked up inside the first popup, so the press must remove that one
        // and leave the second open.
        Assert.True(((Button)first.Find("notificationClose")!).Click());
        Assert.Single(m.Home().popupContent.Children);
        Assert.Equal("Second", ((Label)m.Home().popupContent.Children[0].Find("notificationText")!).Text);
        // Each is made from its own words: a later one neither rewrites the open one nor fails to open.
        m.Notify("Third");
        Assert.Equal(2, m.Home().popupContent.Children.Count);
        Assert.Equal("Second", ((Label)m.Home().popupContent.Children[0].Find("notificationText")!).Text);
        Assert.Equal("Third", ((Label)m.Home().popupContent.Children[1].Find("notificationText")!).Text);
    }
}
