/*
 * Checks the order in which GoBack, the screen's answer to Escape, closes whatever stands over the
 * pages, and when it refuses by returning false. The popups live in two layers, small ones below
 * and the game's messages above, and Words lists both from the bottom up so that each step can be
 * compared as a whole. Other tests open settings, profile, confirmation box, advert or single
 * panels and step back through them. Where a panel may slide away, the game is settled before
 * Shown is read.
 */
using Quillmere.Tests.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>Escape and the overlays: which popup, box or panel goes first.</summary>
public class OverlayStackTests
{
    // The words on each open popup, both layers, bottom first.
    private static string[] Words(TestGame game) =>
        [.. game.Screen.SmallPopups().Concat(game.Screen.Overlays.Popups.Children)
            .Select(p => p.Find(p.Name + "Text") is Label l ? l.Text : p.Name)];

    [Fact]
    public void The_games_messages_close_before_the_small_popups_under_them_whatever_opened_last()
    {
        using var game = PeopleFixture.Game(out _);
        game.Manager.Notify("You bought a kettle");
        game.Roster().Popup("Your friend moved away");
        game.Manager.Notify("You sold your bike");
        // The friend's popup was opened second but comes first in the list, because its layer lies
        // under the messages; the two messages keep their order of opening.
        Assert.Equal(["Your friend moved away", "You bought a kettle", "You sold your bike"], Words(game));

        // Takes the bike, then the kettle, then the friend. By time of opening alone, the friend
        // would have gone before the kettle.
        Assert.True(game.Screen.GoBack());
        Assert.Equal(["Your friend moved away", "You bought a kettle"], Words(game));
        Assert.True(game.Screen.GoBack());
        Assert.Equal(["Your friend moved away"], Words(game));
        Assert.True(game.Screen.GoBack());
        Assert.Empty(Words(game));
        // Nothing over the log page, and no page under it.
        Assert.False(game.Screen.GoBack());
    }

    [Fact]
    public void A_naming_panel_waits_for_its_name_while_the_popups_round_it_close()
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        game.Player.gender = "Female";
        game.Player.age = 28;
        var dad = r.AddPartner();
        dad.gender = "Male";
        // The pregnancy and the father are set by hand so that Birth can be called directly and
        // put up the naming panel between the two popups.
        game.Player.pregnant = true;
        game.Player.fatherOfChild = dad;
        r.Popup("Before the birth");
        dice.Then(1);     // the baby is a girl
        r.Birth();
        r.Popup("After the birth");
        var naming = r.nameChildPanels.Single().Panel().Owner;
        // Words looks for a label called after the popup plus "Text"; the naming panel gives none,
        // so its own name stands in the list.
        Assert.Equal(["Before the birth", "nameChildPanel", "After the birth"], Words(game));

        Assert.True(game.Screen.GoBack());
        Assert.Equal(["Before the birth", "nameChildPanel"], Words(game));
        // The naming panel is now on top, yet this step passes over it and closes the popup
        // beneath.
        Assert.True(game.Screen.GoBack());
        Assert.Equal(["nameChildPanel"], Words(game));
        // Only the panel that needs an answer is left, so there is nothing to close and the result
        // is false.
        Assert.False(game.Screen.GoBack());
        // It must be the very same panel as before, not one closed and built again.
        Assert.Same(naming, Assert.Single(game.Screen.SmallPopups()));
        Assert.False(naming.Destroyed);
    }

    [Fact]
    public void Escape_closes_the_settings_opened_over_a_profile_before_the_profile()
    {
        using var game = PeopleFixture.Game(out _);
        var profile = game.Screen.Profile.profilePanel;
        var settings = game.Screen.SettingsPage;
        // Builds three levels: the mother's page, her profile over it and the settings over both.
        game.Select(game.Roster().mother);
        game.Press("profileButton");
        Assert.True(profile.Shown);
        game.Press("settingsButton");
        game.Settle();
        Assert.True(settings.Shown);

        Assert.True(game.Screen.GoBack());
        game.Settle();
        Assert.False(settings.Shown);
        Assert.True(profile.Shown);
        Assert.True(game.Screen.GoBack());
        game.Settle();
        Assert.False(profile.Shown);
        // Two steps closed two panels, and the page under them stayed in front; neither Escape
        // went through to it.
        Assert.Same(game.Screen.SubPages[2], game.Screen.PageInFront());
    }

    [Fact]
    public void A_new_life_asked_for_from_the_settings_is_answered_no_before_the_settings_close()
    {
        using var game = PeopleFixture.Game(out _);
        // Kept for the end of the test, where the same object still being in place shows that the
        // life was not replaced.
        var screen = game.Screen;
        var box = game.Screen.Home.confirmationBox;
        var settings = game.Screen.SettingsPage;
        game.Press("settingsButton");
        game.Settle();
        game.Press("randomLifeButton");
        Assert.True(box.Shown);
        Assert.Equal("Start a new life? The life you are living now will be gone for good.", game.Screen.Home.confirmationText.Text);

        // Escape on the question counts as a no, and it takes only the box: the settings under it
        // need a step of their own.
        Assert.True(game.Screen.GoBack());
        game.Settle();
        Assert.False(box.Shown);
        Assert.True(settings.Shown);
        Assert.True(game.Screen.GoBack());
        game.Settle();
        Assert.False(settings.Shown);
        // The life goes on: no new one was started.
        Assert.Same(screen, game.Screen);
        Assert.Same(game.Screen.Pages[0], game.Screen.PageInFront());
    }

    // Each panel that stands over the pages, alone on the screen: Escape closes it as its own
    // button would; an interview and a life event wait for their answer.
    [Theory]
    [InlineData("notificationPanel", true)]
    [InlineData("notification2Panel", true)]
    [InlineData("activityNotificationPanel", true)]
    [InlineData("houseDetailsPanel", true)]
    [InlineData("mortgagePanel", true)]
    [InlineData("houseOptionsPanel", true)]
    [InlineData("carDetailsPanel", true)]
    [InlineData("financePanel", true)]
    [InlineData("carOptionsPanel", true)]
    [InlineData("confirmationBox", true)]
    [InlineData("productPanel", true)]
    [InlineData("newProductPanel", true)]
    [InlineData("socialStatsPanel", true)]
    [InlineData("contentPanel", true)]
    [InlineData("ApplyPanel", true)]
    [InlineData("currentJobPanel", true)]
    [InlineData("furtherEducationPanel", true)]
    [InlineData("furtherEducationPanel2", true)]
    [InlineData("higherEducationPanel", true)]
    [InlineData("higherEducationCoursePanel", true)]
    [InlineData("higherEducationPaymentPanel", true)]
    [InlineData("profilePanel", true)]
    [InlineData("settingsPage", true)]
    [InlineData("interviewPanel", false)]
    [InlineData("eventPanel", false)]
    public void Escape_closes_a_standing_panel_unless_it_waits(string name, bool closes)
    {
        using var game = PeopleFixture.Game(out _);
        var panel = (Panel)game.Root.Find(name)!;
        // A direct child of the root does not depend on a page being open, so the panel can be
        // shown by itself over the log page.
        Assert.Same(game.Root, panel.Parent);
        // Shown directly and not through its usual button, so that nothing else is open that
        // GoBack could close in its place.
        panel.Show();
        // Over the log page, where there is no page to go back to.
        Assert.Equal(closes, game.Screen.GoBack());
        game.Settle();
        // A refused Escape must leave the panel standing even after time has passed, so the same
        // check serves both kinds.
        Assert.Equal(!closes, panel.Shown);
    }

    [Fact]
    public void The_advert_gives_way_to_Escape_only_once_its_close_button_does()
    {
        using var game = PeopleFixture.Game(out _);
        var advert = game.Screen.Advert;
        advert.Open();
        // One second leaves "Close in 2", so the count starts at three; the two-second frame below
        // uses up the rest and the caption becomes "Close".
        game.Frame(1f);
        Assert.Equal("Close in 2", advert.CloseButton.Text);
        Assert.False(game.Screen.GoBack());
        Assert.True(advert.Panel.Shown);
        game.Frame(2f);
        Assert.Equal("Close", advert.CloseButton.Text);
        Assert.True(game.Screen.GoBack());
        // Read without settling first: the advert has to be gone as soon as GoBack returns.
        Assert.False(advert.Panel.Shown);
    }

    [Fact]
    public void A_panel_brought_forward_goes_before_one_opened_after_it_and_a_hidden_one_is_out_of_the_way()
    {
        using var game = PeopleFixture.Game(out _);
        var house = game.Screen.MarketsPage.houseDetailsPanel;
        var car = game.Screen.MarketsPage.carDetailsPanel;
        var job = game.Screen.JobsPage.currentJobPanel;
        house.Show();
        job.Show();
        car.Show();
        job.Hide();
        // The car was shown last, but this lifts the house above it, so the house must close first
        // and the car second.
        house.BringToFront();

        Assert.True(game.Screen.GoBack());
        Assert.Equal((false, true), (house.Shown, car.Shown));
        Assert.True(game.Screen.GoBack());
        Assert.Equal((false, false, false), (house.Shown, car.Shown, job.Shown));
        // Two steps emptied the screen although three panels had been shown; the hidden job panel
        // did not use up an Escape.
        Assert.False(game.Screen.GoBack());
    }
}
