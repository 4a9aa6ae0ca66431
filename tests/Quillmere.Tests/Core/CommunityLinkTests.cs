/*
 * Checks that the settings page offers its community button only when the build carries a usable
 * web link. OpenSettings starts a game with the given link and opens the page; the tests then look
 * for the button or press it, and read the opened addresses from NullWebLinks.
 */
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Core;

public class CommunityLinkTests
{
    private static TestGame OpenSettings(string? link)
    {
        var game = new TestGame(new ScriptedRandom(3), build: new BuildSettings("id", link));
        game.Frame();
        game.Press("settingsButton");
        game.Settle();
        return game;
    }

    /// <summary>
    /// No link, an empty one, a scheme that is not a web one, and an address with no scheme are
    /// treated alike.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("javascript:alert(1)")]
    [InlineData("relative/path")]
    public void A_build_without_a_web_link_has_no_community_button(string? link)
    {
        using var game = OpenSettings(link);
        Assert.Null(game.Root.Find("communityButton"));
        Assert.Null(game.Root.Find("communityCard"));
        Assert.Null(game.Screen.SettingsForm.communityButton);
        // The page still refreshes, and the rest of it is there.
        game.Frame();
        Assert.True(game.Button("randomLifeButton").ActiveInHierarchy);
    }

    [Fact]
    public void A_build_with_a_link_shows_the_button_and_a_press_opens_the_link()
    {
        const string link = "https://chat.example.org/invite/quillmere";
        using var game = OpenSettings(link);
        var button = game.Button("communityButton");
        Assert.True(button.ActiveInHierarchy);
        Assert.True(button.Interactable);
        Assert.Equal("Join the players' chat", button.Text);
        // Still empty here, so the address found below comes from the press and not from showing
        // the page.
        Assert.Empty(((NullWebLinks)game.Platform.WebLinks).Opened);

        game.Press("communityButton");

        Assert.Equal([new Uri(link)], ((NullWebLinks)game.Platform.WebLinks).Opened);
    }
}
