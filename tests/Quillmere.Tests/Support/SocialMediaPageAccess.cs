using Quillmere.Pastimes;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class SocialMediaPageAccess
{
    /// <summary>The page that shows social media: the form, the account page and the popups.</summary>
    public static SocialMediaPage SocialPage(this TestGame game) => game.Screen.SocialMediaPage;

    /// <summary>An account's entry in the accounts list.</summary>
    public static AccountEntry Row(this TestGame game, SocialMediaAccount account) => game.SocialPage().Entry(account);

    /// <summary>An upload's entry in the content list.</summary>
    public static UploadEntry Row(this TestGame game, VideoScript upload) => game.SocialPage().Entry(upload);
}
