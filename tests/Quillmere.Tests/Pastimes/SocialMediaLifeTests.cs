/*
 * Plays up to sixty years with an automatic player, then checks that social media was used and
 * that the saved life comes back the same. The game and the player draw from separate fixed seeds,
 * so a failure can be repeated. A second game then opens the same folder, and its save bytes and
 * row texts are compared with the first.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Pastimes;

public sealed class SocialMediaLifeTests
{
    [Fact]
    public void A_sixty_year_life_online_opens_an_account_uploads_and_restores_identically()
    {
        using var game = new TestGame(new SeededRandom(5));
        game.Frame();
        var play = new AutoPlayer(game.Game, new SeededRandom(5 ^ 0x5EED));
        for (int y = 0; y < 60 && !game.Player.dead; y++) play.Year(1);
        game.Frame();
        var s = game.Manager.socialMedia;
        Assert.NotEmpty(s.socialMediaAccounts);
        Assert.True(s.videos.Count > 3, $"{s.videos.Count} uploads");
        Assert.Contains(s.videos, v => v.clickbait);
        // The stored total must agree with a fresh count of the uploads that point at the account.
        Assert.All(s.socialMediaAccounts, a => Assert.Equal(s.videos.Count(v => v.account == a), a.totalVideos));
        Assert.All(s.videos, v => Assert.True(v.views >= 0 && v.likes >= 0 && v.year > 0));
        byte[] saved = File.ReadAllBytes(game.SavePath);

        // A different seed shows that the restored values come from the save and not from the same
        // draws made again.
        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        again.Frame();
        Assert.Equal(saved, File.ReadAllBytes(again.SavePath));
        var restored = again.Manager.socialMedia;
        Assert.Equal(s.socialMediaAccounts.Select(a => game.Row(a).followersText.Text), restored.socialMediaAccounts.Select(a => again.Row(a).followersText.Text));
        Assert.Equal(s.videos.Select(v => game.Row(v).viewsText.Text + game.Row(v).likesText.Text), restored.videos.Select(v => again.Row(v).viewsText.Text + again.Row(v).likesText.Text));
    }
}
