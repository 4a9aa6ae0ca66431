/*
 * Drives the new-life form the way a player would and checks where the choices end up. A test
 * opens the settings panel of a TestGame, edits fields or presses buttons by name, and runs a
 * frame where the screen has to catch up. It then compares the form's controls, the screen's
 * Settings and the static NewLifeSettings, which a started life is built from. Those statics
 * outlive a reload, so the tests that start one life after another also check what is carried
 * over. A last, separate test covers the screen that a reload replaces.
 */
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Core;

public class SettingsTests
{
    /// <summary>
    /// Draws made while the screen starts and the panel opens are over when this returns, so a test
    /// that passes its own dice queues its values, or clears Asked, after this call.
    /// </summary>
    private static TestGame Open(ScriptedRandom? dice = null)
    {
        var game = new TestGame(dice ?? new ScriptedRandom(3));
        game.Frame();
        game.Press("settingsButton");
        game.Settle();
        return game;
    }

    /// <summary>
    /// A wrong name gives null, which the ! hides until the first use; a control of another type
    /// fails at the cast.
    /// </summary>
    private static InputField Field(TestGame game, string name) => (InputField)game.Root.Find(name)!;

    /// <summary>
    /// Makes a complete edit: the old text is emptied first, EndEdit leaves the field, which is
    /// when a birth year is limited, and the frame lets the screen react. Tests that need a
    /// half-finished entry set Text and call Type themselves.
    /// </summary>
    private static void TypeInto(TestGame game, string name, string text)
    {
        var field = Field(game, name);
        field.Focus();
        field.Text = "";
        field.Type(text);
        field.EndEdit();
        game.Frame();
    }

    /// <summary>
    /// Leaving the field moves a year to the nearer end of 2000 to 2020, so 1999 becomes 2000 and
    /// 2025 becomes 2020. The "202020" in the last row is a marker that the assertion turns into
    /// "2020", not a text the field shows.
    /// </summary>
    [Theory]
    [InlineData("1999", "2000")]
    [InlineData("2025", "2020")]
    [InlineData("2012", "2012")]
    [InlineData("99999999999999999999", "202020")]
    public void Leaving_the_birth_year_limits_it_to_the_allowed_years(string typed, string shown)
    {
        using var game = Open();
        TypeInto(game, "birthYearInput", typed);
        // A 20-digit paste is cut at the field's limit, then limited like any other number.
        Assert.Equal(shown == "202020" ? "2020" : shown, Field(game, "birthYearInput").Text);
    }

    [Theory]
    [InlineData("abcd")]
    [InlineData("")]
    [InlineData("-")]
    [InlineData("20")]
    public void A_birth_year_that_is_not_a_year_keeps_the_start_button_off(string typed)
    {
        // Both names are filled in, so the year is the one thing left that can keep the button
        // off. The year is typed without EndEdit, because leaving the field could correct it.
        using var game = Open();
        TypeInto(game, "firstNameInput", "Ana");
        TypeInto(game, "lastNameInput", "Silva");
        var field = Field(game, "birthYearInput");
        field.Text = "";
        field.Type(typed);
        game.Frame();
        Assert.False(game.Screen.SettingsForm.startLifeButton.Interactable);
        // "20" is a number, but also what a player has typed halfway to 2010; it must not reach
        // the settings as a year.
        Assert.NotEqual(20, NewLifeSettings.birthYear);
    }

    [Theory]
    [InlineData("Ana", "Silva", "1999", false, "Birth year must be from 2000 to 2020")]
    [InlineData("Ana", "Silva", "2021", false, "Birth year must be from 2000 to 2020")]
    [InlineData("Ana", "Silva", "-2010", false, "Birth year must be from 2000 to 2020")]
    [InlineData("Ana", "Silva", "999999", false, "Birth year must be from 2000 to 2020")]
    [InlineData("Ana", "Silva", "", false, "Birth year must be from 2000 to 2020")]
    [InlineData("Ana", "Silva", "2000", true, "")]
    [InlineData("Ana", "Silva", "2020", true, "")]
    [InlineData("", "Silva", "2012", false, "Type a first name to start this life")]
    [InlineData("Ana", "", "2012", false, "Type a last name to start this life")]
    public void Only_a_year_from_2000_to_2020_reaches_the_settings_and_the_form_says_why_start_is_off(
        string first, string last, string year, bool starts, string reason)
    {
        using var game = Open();
        TypeInto(game, "firstNameInput", first);
        TypeInto(game, "lastNameInput", last);
        // 2007 is in range but in none of the rows, so finding it afterwards proves that a refused
        // year was not written.
        NewLifeSettings.birthYear = 2007;
        // Typed but not yet left, so the field keeps what was typed.
        var field = Field(game, "birthYearInput");
        field.Text = "";
        field.Type(year);
        game.Frame();
        Assert.Equal(year, field.Text);
        // Lists just the valid years the rows use; a new row with another valid year has to be
        // added here too. The rows without a name still expect 2012 to be stored, since the year
        // is accepted apart from the names.
        bool inRange = year is "2000" or "2020" or "2012";
        Assert.Equal(inRange ? int.Parse(year, System.Globalization.CultureInfo.InvariantCulture) : 2007, NewLifeSettings.birthYear);
        Assert.Equal(starts, game.Screen.SettingsForm.startLifeButton.Interactable);
        Assert.Equal(reason, ((Label)game.Root.Find("startLifeReason")!).Text);
    }

    [Fact]
    public void Surprise_me_fills_the_settings_and_the_form_alike()
    {
        var dice = new ScriptedRandom(3);
        using var game = Open(dice);
        var countries = game.Screen.Content.Data.countries;
        // Country 2, female, the first names on its lists, born in 2015.
        dice.Then(2, 1, 0, 0, 2015);
        game.Press("randomiseButton");

        var settings = game.Screen.Settings;
        var form = game.Screen.SettingsForm;
        // Nothing left in the queue means the button drew all five values. The settings and the
        // form are then compared before another frame runs, so neither may wait for one.
        Assert.Equal(0, dice.Remaining);
        Assert.Equal((2, 1, countries[2].firstNamesF[0], countries[2].lastNames[0], "2015"),
            (settings.country, settings.gender, settings.firstName, settings.lastName, settings.birthYear));
        Assert.Equal((2, 1, countries[2].firstNamesF[0], countries[2].lastNames[0], "2015"),
            (form.countryDropdown.Value, form.genderDropdown.Value, form.firstNameInput.Text, form.lastNameInput.Text, form.birthYearInput.Text));
        Assert.Equal(2, NewLifeSettings.country);

        // The names, gender and year in NewLifeSettings are read after this frame, while the
        // country was already checked before it.
        game.Frame();
        Assert.Equal((2015, countries[2].firstNamesF[0], "Female"), (NewLifeSettings.birthYear, NewLifeSettings.firstName, NewLifeSettings.gender));
        Assert.Equal("", settings.startLifeReason);
        Assert.True(form.startLifeButton.Interactable);
    }

    [Fact]
    public void What_the_player_types_and_picks_reaches_the_settings_at_once()
    {
        using var game = Open();
        var settings = game.Screen.Settings;
        var form = game.Screen.SettingsForm;
        // Leaves the last name as the one thing missing, so the reason expected below can be no
        // other.
        form.lastNameInput.Text = "";
        form.firstNameInput.Focus();
        form.firstNameInput.Type("Ana");
        form.genderDropdown.Choose(1);
        // Neither EndEdit nor a frame has run yet, so the typing and the choice themselves must
        // have updated the settings.
        Assert.Equal(("Ana", "", 1), (settings.firstName, settings.lastName, settings.gender));

        game.Frame();
        Assert.Equal(SettingsScript.NoLastName, settings.startLifeReason);
        Assert.Equal(SettingsScript.NoLastName, form.startLifeReason.Text);
        Assert.False(form.startLifeButton.Interactable);
    }

    [Fact]
    public void A_custom_life_starts_with_its_name_country_and_year()
    {
        using var game = Open();
        var countries = game.Screen.Content.Data.countries;
        var country = (Dropdown)game.Root.Find("countryDropdown")!;
        country.Choose(3);
        game.Frame();
        // Choosing a country leaves names from its own lists in the fields, here male ones. That
        // is why the test types its own names after the choice and not before it.
        Assert.Contains(Field(game, "firstNameInput").Text, countries[3].firstNamesM);
        Assert.Contains(Field(game, "lastNameInput").Text, countries[3].lastNames);
        ((Dropdown)game.Root.Find("genderDropdown")!).Choose(1);
        TypeInto(game, "firstNameInput", "Łucja <b>");
        TypeInto(game, "lastNameInput", "Zoë-Marie");
        TypeInto(game, "birthYearInput", "2010");
        game.Press("startLifeButton");
        game.Press("confirmationConfirmButton");
        game.Frame();

        Assert.True(NewLifeSettings.newlife);
        var p = game.Player;
        Assert.Equal(("Łucja <b>", "Zoë-Marie", "Female"), (p.firstName, p.lastName, p.gender));
        // Same, not Equal: the player must hold the very country object of the loaded content.
        Assert.Same(countries[3], p.country);
        Assert.Equal("2010 - 0 Years Old", game.Log[1]);
        Assert.Equal($"You are Łucja <b> Zoë-Marie, a Female born in {countries[3].country}.", game.Log[2]);
        // The player and the log keep the name as typed, while the panel's text has its "<"
        // written as "&lt;" so that it cannot be taken for markup.
        Assert.Equal("Łucja &lt;b> Zoë-Marie (0)", game.Screen.PlayerPanel.playerText.Text);
    }

    [Fact]
    public void After_a_reload_the_country_shown_is_the_country_used()
    {
        var dice = new ScriptedRandom(3);
        using var game = Open(dice);
        var countries = game.Screen.Content.Data.countries;
        ((Dropdown)game.Root.Find("countryDropdown")!).Choose(3);
        game.Press("randomLifeButton");
        game.Press("confirmationConfirmButton");
        game.Frame();

        game.Press("settingsButton");
        game.Settle();
        // Looked up again because the reload built a new screen; the dropdown used above belonged
        // to the old one.
        var shown = (Dropdown)game.Root.Find("countryDropdown")!;
        Assert.Equal(3, shown.Value);
        Assert.Equal(countries[3].country, shown.CaptionText);

        dice.Asked.Clear();
        dice.Then(1, 2);
        game.Press("randomNameButton");
        // The bounds are the last indexes of country 3's lists, so the names are drawn for the
        // country shown; draws 1 and 2 then pick the second first name and the third last name.
        Assert.Equal([(0, countries[3].firstNamesM.Count - 1), (0, countries[3].lastNames.Count - 1)], dice.Asked);
        Assert.Equal(countries[3].firstNamesM[1], Field(game, "firstNameInput").Text);
        Assert.Equal(countries[3].lastNames[2], Field(game, "lastNameInput").Text);

        // Choosing the first country again is a change the player sees and the settings keep.
        shown.Choose(0);
        TypeInto(game, "birthYearInput", "2004");
        game.Press("startLifeButton");
        game.Press("confirmationConfirmButton");
        game.Frame();
        Assert.Same(countries[0], game.Player.country);
        Assert.EndsWith("born in " + countries[0].country + ".", game.Log[2]);
    }

    [Fact]
    public void A_random_life_after_a_custom_one_ignores_the_custom_fields()
    {
        using var game = Open();
        TypeInto(game, "firstNameInput", "Custom");
        TypeInto(game, "lastNameInput", "Person");
        TypeInto(game, "birthYearInput", "2001");
        game.Press("startLifeButton");
        game.Press("confirmationConfirmButton");
        game.Frame();
        // Makes sure the custom name was really used, or the check that it is gone would prove
        // nothing.
        Assert.Equal("Custom", game.Player.firstName);

        game.Press("settingsButton");
        game.Settle();
        game.Press("randomLifeButton");
        game.Press("confirmationConfirmButton");
        game.Frame();
        Assert.False(NewLifeSettings.customLife);
        Assert.NotEqual("Custom", game.Player.firstName);
        Assert.Equal(0, game.Player.age);
    }

    [Fact]
    public void Randomise_draws_country_gender_names_and_year_in_that_order()
    {
        var dice = new ScriptedRandom(3);
        using var game = Open(dice);
        var data = game.Screen.Content.Data;
        // Forgets what was asked during opening, so that the list below holds this press alone.
        dice.Asked.Clear();
        dice.Then(2, 1, 4, 5, 2017);
        game.Press("randomiseButton");
        // The order matters because the name bounds depend on earlier draws: country 2 and gender
        // 1 select that country's female first names. The year is drawn as itself, from 2000 to
        // 2020, not as an index.
        Assert.Equal([(0, data.countries.Count - 1), (0, 1), (0, data.countries[2].firstNamesF.Count - 1),
            (0, data.countries[2].lastNames.Count - 1), (2000, 2020)], dice.Asked);
        Assert.Equal(data.countries[2].firstNamesF[4], Field(game, "firstNameInput").Text);
        Assert.Equal("2017", Field(game, "birthYearInput").Text);
        Assert.Equal(2, ((Dropdown)game.Root.Find("countryDropdown")!).Value);
        Assert.Equal("Female", NewLifeSettings.gender);
    }

    /// <summary>
    /// Text past the limit is cut, not refused: 100 characters leave 40.
    /// </summary>
    [Fact]
    public void Name_fields_take_at_most_forty_characters()
    {
        using var game = Open();
        TypeInto(game, "firstNameInput", new string('x', 100));
        Assert.Equal(40, Field(game, "firstNameInput").Text.Length);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("relative/path", false)]
    [InlineData("https://chat.example.org/invite/quillmere", true)]
    public void The_community_button_opens_only_web_addresses(string? link, bool opens)
    {
        // A null answer means the link is not opened; an absent link and one without a web scheme
        // both end there.
        Assert.Equal(opens, SettingsScript.CommunityLink(new BuildSettings("id", link)) is not null);
    }
}

/// <summary>
/// Holds on to the old screen across a reload to check that it no longer reacts to the game.
/// </summary>
public class ReloadTests
{
    [Fact]
    public void A_reloaded_screen_is_let_go_and_only_the_new_one_shows_adverts()
    {
        using var game = new TestGame();
        game.Frame();
        var old = game.Screen;
        NewLifeSettings.newlife = true;
        // The request alone does not swap the screen here; the test looks for the new one after
        // the next frame.
        game.Game.RequestReload();
        game.Frame();
        Assert.NotSame(old, game.Screen);
        // One call reaches whatever still listens, so an old screen that was not detached would
        // show its panel as well.
        game.Ads.Show();
        Assert.True(game.Screen.Advert.Panel.Shown);
        Assert.False(old.Advert.Panel.Shown);
    }
}
