using Quillmere.Pastimes;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Pastimes;

/// <summary>A life on the social media page, and the steps a player takes there.</summary>
internal static class SocialFixture
{
    public static TestGame OnSocialMedia(string? folder = null)
    {
        var game = new TestGame(folder: folder);
        game.Frame();
        // The internet opens at ten, and social media with it.
        game.Player.age = 10;
        game.Frame();
        game.Press("activitiesButton");
        game.Settle();
        game.Press("internetButton");
        game.Settle();
        game.Press("socialMediaButton");
        game.Settle();
        return game;
    }

    public static SocialMedia Social(this TestGame game) => game.Manager.socialMedia;

    public static SocialMediaAccount OpenAccount(this TestGame game, string name, int type = 0, int category = 0)
    {
        var s = game.Social();
        var input = (InputField)game.Root.Find("accountNameInput")!;
        input.Text = "";
        input.Focus();
        input.Type(name);
        game.SocialPage().typeDropdown.Choose(type);
        game.SocialPage().categoryDropdown.Choose(category);
        game.Press("createAccountButton");
        return s.socialMediaAccounts[^1];
    }

    /// <summary>Opens an account's page by its entry, from the accounts list.</summary>
    public static void Enter(this TestGame game, SocialMediaAccount account)
    {
        var s = game.Social();
        if (!game.SocialPage().socialMediaAccountsContent.ActiveInHierarchy)
        {
            game.SocialPage().socialMediaAccountBackButton.Click();
            game.Settle();
        }
        Assert.True(((Button)game.Row(account).Owner.Find("socialAccountEntryButton")!).Click());
        game.Settle();
    }

    /// <summary>Films or photographs one upload on the account on screen.</summary>
    public static VideoScript UploadOne(this TestGame game, string title, bool clickbait = false)
    {
        var s = game.Social();
        game.Press("createContentButton");
        var input = (InputField)game.Root.Find("videoTitleInput")!;
        input.Text = "";
        input.Focus();
        input.Type(title);
        game.SocialPage().clickbaitToggle.IsOn = clickbait;
        game.Press("uploadVideoButton");
        return s.videos[^1];
    }

    public static string Popup(this TestGame game) => game.Screen.Overlays.Message("notificationObject") ?? "";
}
