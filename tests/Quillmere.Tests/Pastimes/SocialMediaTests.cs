/*
 * Plays the social media page through its buttons and checks the accounts, uploads, approvals,
 * paging and deletion. Most upload tests start from Account, which opens an account with a chosen
 * number of followers and swaps in scripted dice, then queue the draws for one upload and compare
 * its counts with sums worked out by hand. The draws are used in the order they are asked for, so
 * a change in that order or in a formula shows up here.
 */
using Quillmere.Pastimes;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Pastimes;

public sealed class SocialMediaTests
{
    /// <summary>
    /// Followers are set before the page is entered, so the page opens with them. The scripted dice
    /// go in last, so opening the account uses none of them and the first queued number belongs to
    /// the first upload.
    /// </summary>
    private static (TestGame Game, SocialMediaAccount Account, ScriptedRandom Dice) Account(long followers, int type = 0)
    {
        var game = SocialFixture.OnSocialMedia();
        var account = game.OpenAccount("Quill Tips", type);
        account.followers = followers;
        game.Enter(account);
        var dice = new ScriptedRandom();
        game.Social().random = dice;
        return (game, account, dice);
    }

    /// <summary>
    /// The bounds a plain upload asks for, in order: the viral roll, d and e, which make b = d + c
    /// / e, the divisors of c and of b for likes, the divisor of likes for dislikes, the divisor of
    /// b for new followers, and the divisor of views for comments.
    /// </summary>
    private static readonly (int, int)[] PlainBounds = [(0, 99), (0, 100), (1, 10), (8, 19), (50, 199), (10, 49), (10, 15), (101, 1000)];
    /// <summary>
    /// Clickbait asks for the viral roll, the flat part of b, the divisors of c and b for likes,
    /// the same pair again for dislikes, the divisor of b for followers gained, the divisor of c
    /// for followers lost, and the divisor of views for comments.
    /// </summary>
    private static readonly (int, int)[] ClickbaitBounds =
        [(0, 99), (0, 1000), (10, 39), (100, 499), (10, 39), (100, 499), (50, 99), (10, 19), (101, 1000)];

    [Fact]
    public void Social_media_opens_from_the_internet_activities_at_ten_and_leaves_back_to_them()
    {
        using var game = new TestGame();
        game.Frame();
        game.Press("playerButton");
        game.Settle();
        // The button must not also appear on the player's own page; the internet page is the way
        // in.
        Assert.DoesNotContain(game.Root.Find("statsPage")!.Descendants(), w => w.Name == "socialMediaButton");
        // Nine and ten are the two sides of the age limit. The frame run after the change to ten
        // lets the page take in the new age before the button is pressed.
        game.Player.age = 9;
        game.Press("activitiesButton");
        game.Settle();
        Assert.False(game.Button("internetButton").Interactable);
        game.Player.age = 10;
        game.Frame();
        game.Press("internetButton");
        game.Settle();
        var internet = (Panel)game.Root.Find("internetPage")!;
        var list = internet.Find("internetList")!;
        Assert.Equal(["internetHint", "socialMediaButton"], list.Children.Take(2).Select(w => w.Name));
        Assert.Equal("Social Media", game.Button("socialMediaButton").Text);
        game.Press("socialMediaButton");
        game.Settle();
        var accounts = (Panel)game.Root.Find("socialMediaPage")!;
        // Only one of the two pages is shown at a time, both going in and coming back.
        Assert.Equal((true, false), (accounts.Shown, internet.Shown));
        game.Press("socialMediaPageBack");
        game.Settle();
        Assert.Equal((false, true), (accounts.Shown, internet.Shown));
    }

    [Fact]
    public void A_new_account_shows_its_name_and_no_followers_and_its_type_and_category()
    {
        using var game = SocialFixture.OnSocialMedia();
        var s = game.Social();
        // No name has been typed yet, so there is nothing to create.
        Assert.False(game.SocialPage().createAccountButton.Interactable);
        var pictures = game.OpenAccount("Snaps", type: 1, category: 2);
        // Choosing a type replaces the category list, which is why OpenAccount picks the type
        // first: category 2 is then looked up among the picture categories.
        Assert.Equal(s.pictureOptions, game.SocialPage().categoryDropdown.Options);
        Assert.Equal(("Snaps", "Pictures", s.pictureOptions[2], 0L), (pictures.accountName, pictures.accountType, pictures.accountCategory, pictures.followers));
        Assert.Equal(("Snaps", "0 Followers"), (game.Row(pictures).accountNameText.Text, game.Row(pictures).followersText.Text));
        var videos = game.OpenAccount("Clips", type: 0, category: 1);
        Assert.Equal(s.videoOptions, game.SocialPage().categoryDropdown.Options);
        Assert.Equal(("Videos", s.videoOptions[1]), (videos.accountType, videos.accountCategory));

        game.Enter(pictures);
        Assert.Equal(("Take Picture", "Pictures", "Pictures"), (game.SocialPage().createContentButton.Text, game.SocialPage().pageText.Text, game.SocialPage().contentButton.Text));
        game.Press("createContentButton");
        Assert.True(game.SocialPage().takePicturePanel.ActiveInHierarchy);
        Assert.False(game.SocialPage().createVideoPanel.ActiveSelf);
        // The title is still empty, so the upload cannot be sent.
        Assert.False(game.SocialPage().uploadVideoButton.Interactable);
        game.SocialPage().contentPanel!.Hide();
        game.Enter(videos);
        // Entering an account of the other type must change the button and page wording, while the
        // first account keeps its own name.
        Assert.Equal(("Film Video", "Videos", "Snaps"), (game.SocialPage().createContentButton.Text, game.SocialPage().pageText.Text, pictures.accountName));
        Assert.Equal("Clips", game.SocialPage().accountNameText.Text);
    }

    [Fact]
    public void A_plain_upload_draws_its_numbers_in_order_from_the_followers()
    {
        var (game, account, dice) = Account(1000);
        using var _ = game;
        // not viral; q = 4 so c = 250; d = 60, e = 5 so b = 110; likes 250/10 + 110/55; dislikes 27/10; followers + 110/11; m = 120
        dice.Then(5, 60, 5, 10, 55, 10, 11, 120).ThenReal(4f);
        var up = game.UploadOne("My first video");
        Assert.Equal(PlainBounds, dice.Asked);
        // The one real draw divides the followers: 1000 / 4 = 250 is c, the views that come from
        // them.
        Assert.Equal([(2f, 6f)], dice.AskedReal);
        // Views are c + b = 250 + 110 = 360, likes 25 + 2 = 27, and comments 360 / 120 = 3.
        // Dislikes are 27 / 10 with the fraction dropped, so 2. Nothing is earned because the
        // account is not monetized.
        Assert.Equal((360L, 27, 2, 3, false, 0), (up.views, up.likes, up.dislikes, up.comments, up.viral, up.earnings));
        Assert.Equal((account, game.Manager.dateYear, "My first video"), (up.account, up.year, up.title));
        Assert.Equal(1010, account.followers);
        Assert.Equal("1,010 Followers", game.Row(account).followersText.Text);
        Assert.Equal(("27 Likes", "2 Dislikes", "360 Views", "3 Comments", "My first video"),
            (game.Row(up).likesText.Text, game.Row(up).dislikesText.Text, game.Row(up).viewsText.Text, game.Row(up).commentsText.Text, game.Row(up).titleText.Text));
        // The bar runs to likes plus dislikes, 27 + 2 = 29, and is filled to the likes.
        Assert.Equal((29f, 27f), (game.Row(up).likesSlider.MaxValue, game.Row(up).likesSlider.Value));

        game.Press("socialStatsButton");
        // With a single upload, the account's totals equal that upload's own counts.
        Assert.Equal(["Quill Tips", "Verified: No", "Monetized: No", "Total Views: 360", "Total Likes: 27", "Total Dislikes: 2",
            "Total Comments: 3", "Total Videos: 1"], game.SocialPage().statsText.Select(l => l.Text));
    }

    [Fact]
    public void A_viral_upload_adds_its_bonus()
    {
        var (game, account, dice) = Account(0);
        using var _ = game;
        // A first roll of 0 makes the upload viral, and only then is a bonus drawn. With no
        // followers c = 0 and b is the bonus alone, 200000: likes 200000 / 100 = 2000, dislikes
        // 2000 / 10 = 200, comments 200000 / 1000 = 200, and followers rise by 200000 / 10 =
        // 20000.
        dice.Then(0, 200000, 0, 1, 8, 100, 10, 10, 1000).ThenReal(2f);
        var up = game.UploadOne("Gone everywhere");
        // The bonus is asked for straight after the viral roll, and the rest of the plain order
        // follows unchanged.
        Assert.Equal([(0, 99), (100000, 9999999), .. PlainBounds[1..]], dice.Asked);
        Assert.Equal((200000L, 2000, 200, 200, true), (up.views, up.likes, up.dislikes, up.comments, up.viral));
        Assert.Equal(20000, account.followers);
    }

    [Fact]
    public void Clickbait_draws_its_own_formula_and_can_gain_from_nothing()
    {
        var (game, account, dice) = Account(0);
        using var _ = game;
        // c = 0; b = whole(2 x 0 + 500); likes 0/10 + 500/100; dislikes 0/10 + 500/250; followers + 500/50 - 0/10; m = 250
        dice.Then(1, 500, 10, 100, 10, 250, 50, 10, 250).ThenReal(2f, 2f);
        var up = game.UploadOne("You will not believe this", clickbait: true);
        Assert.Equal(ClickbaitBounds, dice.Asked);
        // The first real draw divides the followers to give c and the second multiplies c within
        // b. Both are drawn even when there are no followers and c is 0.
        Assert.Equal([(2f, 4f), (0.1f, 11f)], dice.AskedReal);
        Assert.Equal((500L, 5, 2, 2, true), (up.views, up.likes, up.dislikes, up.comments, up.clickbait));
        // The gain comes from b and the loss from c, so an account with no followers has nothing
        // to lose: 500 / 50 - 0 / 10 = 10.
        Assert.Equal(10, account.followers);
    }

    [Fact]
    public void Clickbait_on_a_large_account_loses_followers()
    {
        var (game, account, dice) = Account(10000);
        using var _ = game;
        // c = 5000; b = whole(0.1 x 5000 + 0) = 500; followers + 500/50 - 5000/10
        dice.Then(1, 0, 10, 100, 20, 250, 50, 10, 110).ThenReal(2f, 0.1f);
        var up = game.UploadOne("Shocking", clickbait: true);
        // Views are 5000 + 500. Likes are 5000 / 10 + 500 / 100 = 505, dislikes 5000 / 20 + 500 /
        // 250 = 252, and comments 5500 / 110 = 50.
        Assert.Equal((5500L, 505, 252, 50), (up.views, up.likes, up.dislikes, up.comments));
        // 10 gained against 500 lost: 10000 + 10 - 500 = 9510.
        Assert.Equal(9510, account.followers);
    }

    /// <summary>
    /// The two rows stand on either side of the limit, so 1000 itself must be enough.
    /// </summary>
    [Theory]
    [InlineData(999, false, "You need more followers to be approved for monetization")]
    [InlineData(1000, true, "This account has been approved for monetization, you can now earn money from your videos")]
    public void Monetization_needs_a_thousand_followers(long followers, bool approved, string popup)
    {
        var (game, account, _) = Account(followers);
        using var __ = game;
        game.Press("monetizationButton");
        Assert.Equal(popup, game.Popup());
        Assert.Equal(approved, account.monetized);
        // The button goes away once approval is given and stays for another try after a refusal.
        Assert.Equal(!approved, game.SocialPage().monetizationButton.ActiveSelf);
        // The two approvals are separate: one must not grant the other, even when the button is
        // pressed with enough followers for it.
        Assert.False(account.verified);
    }

    [Theory]
    [InlineData(99999, false, "You need more followers to be approved for verification")]
    [InlineData(100000, true, "This account has been verified")]
    public void Verification_needs_a_hundred_thousand_followers(long followers, bool approved, string popup)
    {
        var (game, account, _) = Account(followers);
        using var __ = game;
        game.Press("verificationButton");
        Assert.Equal(popup, game.Popup());
        Assert.Equal(approved, account.verified);
        Assert.Equal(!approved, game.SocialPage().verificationButton.ActiveSelf);
        Assert.False(account.monetized);
        // Being verified costs no followers and adds none.
        Assert.Equal(followers, account.followers);
    }

    [Fact]
    public void A_monetized_upload_of_1999_views_pays_9()
    {
        var (game, account, dice) = Account(3600);
        using var _ = game;
        game.Press("monetizationButton");
        // Taken after approval and before the upload, so the differences below belong to the
        // upload alone.
        long before = game.Player.additionalEarnings, bank = game.Player.bankBalance;
        // c = 1800; b = 19 + 1800/10 = 199; views 1999
        dice.Then(1, 19, 10, 8, 50, 10, 10, 1000).ThenReal(2f);
        var up = game.UploadOne("Paid at last");
        Assert.Equal((1999L, 9), (up.views, up.earnings));
        // The same 9 goes both to the bank balance and to the additional earnings; one without the
        // other would leave the two out of step.
        Assert.Equal(before + 9, game.Player.additionalEarnings);
        Assert.Equal(bank + 9, game.Player.bankBalance);
        // New followers are 199 / 10 = 19, with the fraction dropped.
        Assert.Equal(3619, account.followers);
    }

    [Fact]
    public void An_upload_with_no_reactions_shows_the_like_bar_half_full()
    {
        var (game, account, dice) = Account(0);
        using var _ = game;
        // c = 0, b = d = 10: likes 10/50 = 0, no dislikes
        dice.Then(1, 10, 1, 8, 50, 10, 10, 101).ThenReal(2f);
        var up = game.UploadOne("Quiet day");
        Assert.Equal((10L, 0, 0, 0), (up.views, up.likes, up.dislikes, up.comments));
        // Likes plus dislikes would give the bar a length of 0, with no meaningful share to show.
        // It is set to 1 out of 2 instead, which puts it in the middle.
        Assert.Equal((2f, 1f, 0.5f), (game.Row(up).likesSlider.MaxValue, game.Row(up).likesSlider.Value, game.Row(up).likesSlider.Normalized));
        // The one follower comes from b / 10 = 10 / 10.
        Assert.Equal("1 Followers", game.Row(account).followersText.Text);
    }

    [Fact]
    public void Twenty_five_uploads_page_ten_at_a_time_with_the_buttons()
    {
        var (game, _, _) = Account(0);
        using var __ = game;
        var s = game.Social();
        for (int i = 0; i < 25; i++) game.UploadOne("Upload " + i);
        // Positions count from the oldest upload, 0, to the newest, 24. Each row's own switch is
        // checked, so a row left on from another page fails as well as one that is missing.
        void Shows(int from, int to, bool older, bool newer)
        {
            for (int i = 0; i < 25; i++) Assert.Equal(from <= i && i <= to, game.Row(s.accountVideos[i]).Owner.ActiveSelf);
            Assert.Equal((older, newer), (game.SocialPage().previousButton.Interactable, game.SocialPage().nextButton.Interactable));
        }
        // Pages are counted back from the newest, so page 0 holds 15 to 24, page 1 holds 5 to 14,
        // and page 2 the five left over. The short page is the oldest one, not the newest.
        Shows(15, 24, older: true, newer: false);
        game.Press("olderButton");
        Shows(5, 14, older: true, newer: true);
        game.Press("olderButton");
        Assert.Equal(2, s.videoPage);
        Shows(0, 4, older: false, newer: true);
        game.Press("newerButton");
        Shows(5, 14, older: true, newer: true);
        // Coming back to the account starts again from the newest.
        game.Enter(s.currentAccount!);
        Shows(15, 24, older: true, newer: false);
    }

    /// <summary>The titles of the uploads on the page in view, top to bottom.</summary>
    private static string[] Listed(TestGame game) =>
        [.. game.SocialPage().contentContent.Children.Where(w => w.ActiveSelf).Select(w => w.GetComponent<UploadEntry>()!.titleText.Text)];

    /// <summary>
    /// Uploads are stored oldest first and listed newest first. Two accounts with uploads of their
    /// own show that the order holds when switching between them, when adding to an older account
    /// and after a load.
    /// </summary>
    [Fact]
    public void Each_page_lists_its_uploads_newest_first_and_so_does_the_life_restored()
    {
        using var game = SocialFixture.OnSocialMedia();
        var s = game.Social();
        var clips = game.OpenAccount("Clips");
        var snaps = game.OpenAccount("Snaps", type: 1);
        game.Enter(clips);
        for (int i = 0; i < 12; i++) game.UploadOne("Clip " + i);
        game.Enter(snaps);
        game.UploadOne("Snap 0");
        game.UploadOne("Snap 1");
        game.Enter(clips);
        string[] newest = ["Clip 11", "Clip 10", "Clip 9", "Clip 8", "Clip 7", "Clip 6", "Clip 5", "Clip 4", "Clip 3", "Clip 2"];
        Assert.Equal(newest, Listed(game));
        game.Press("olderButton");
        Assert.Equal(["Clip 1", "Clip 0"], Listed(game));
        game.Enter(snaps);
        Assert.Equal(["Snap 1", "Snap 0"], Listed(game));
        // A new upload must go to the top even after another account's rows have been in view.
        game.UploadOne("Snap 2");
        Assert.Equal(["Snap 2", "Snap 1", "Snap 0"], Listed(game));
        game.Frame();

        using var again = SocialFixture.OnSocialMedia(game.Folder);
        var restored = again.Social();
        // The stored order is compared apart from the rows on screen, since the lists below depend
        // on it.
        Assert.Equal(s.videos.Select(v => v.title), restored.videos.Select(v => v.title));
        again.Enter(restored.socialMediaAccounts[0]);
        Assert.Equal(newest, Listed(again));
        again.Press("olderButton");
        Assert.Equal(["Clip 1", "Clip 0"], Listed(again));
        again.Enter(restored.socialMediaAccounts[1]);
        Assert.Equal(["Snap 2", "Snap 1", "Snap 0"], Listed(again));
        again.Frame();
        // Opening accounts and turning pages in the restored life must leave nothing behind in the
        // save.
        Assert.Equal(File.ReadAllBytes(game.SavePath), File.ReadAllBytes(again.SavePath));
    }

    [Fact]
    public void Deleting_an_account_asks_first_and_takes_only_its_own_uploads()
    {
        using var game = SocialFixture.OnSocialMedia();
        var s = game.Social();
        var first = game.OpenAccount("First");
        var second = game.OpenAccount("Second", type: 1);
        game.Enter(first);
        game.UploadOne("a");
        game.Enter(second);
        game.UploadOne("b");
        game.UploadOne("c");
        game.Enter(first);
        // Uploaded after the second account's, so the stored order is a, b, c, d and the first
        // account's uploads lie on both sides of those that must stay. Removing one unbroken run
        // would fail.
        game.UploadOne("d");
        // Taken before the deletion, so that the row can still be checked once its account is
        // gone.
        var firstRow = game.Row(first);
        game.Press("deleteAccountButton");
        // Pressing the button only asks; both accounts must still be there until the confirmation
        // is clicked.
        Assert.Equal(2, s.socialMediaAccounts.Count);
        game.Manager.Home().confirmationConfirmButton.Click();
        game.Settle();
        Assert.Equal("You have deleted your social media account", game.Popup());
        Assert.Equal([second], s.socialMediaAccounts);
        Assert.Equal(["b", "c"], s.videos.Select(v => v.title));
        Assert.True(firstRow.Owner.Destroyed);
        Assert.True(game.SocialPage().socialMediaAccountsContent.ActiveInHierarchy);
        game.Enter(second);
        // The surviving account has moved from position 1 to 0 and must still find its own
        // uploads.
        Assert.Equal(["b", "c"], s.accountVideos.Select(v => v.title));
    }

    [Fact]
    public void A_huge_account_stores_its_counts_held_at_the_top_never_wrapped()
    {
        // A power of two is exact in floating point, so followers / 2 gives exactly 2^59 and the
        // expected sums can be written in whole numbers.
        const long followers = 1L << 60;
        var (game, account, dice) = Account(followers);
        using var _ = game;
        // c = 2^59; b = 0 + 0 + 2^59 / 10
        const long c = 1L << 59, b = c / 10;
        dice.Then(1, 0, 10, 8, 50, 10, 10, 101).ThenReal(2f);
        var up = game.UploadOne("Everyone is watching");
        Assert.Equal(c + b, up.views);
        // Likes are c / 8 + b / 50, far above int.MaxValue, and are held there. Dislikes also
        // reach the top, so they are taken from the likes before those are held; a tenth of
        // int.MaxValue would be much less.
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue), (up.likes, up.dislikes, up.comments));
        // Followers are a long with room for the full gain, so the exact sum is expected here and
        // not a held one.
        Assert.Equal(followers + b / 10, account.followers);
        // More uploads push the account's int totals past the top again and again; an unchecked
        // sum would turn negative.
        for (int i = 0; i < 3; i++) game.UploadOne("Again " + i);
        Assert.All(s(game).videos, v => Assert.True(v.likes > 0 && v.comments > 0 && v.views > 0));
        Assert.Equal((int.MaxValue, int.MaxValue, int.MaxValue, 4), (account.totalLikes, account.totalDislikes, account.totalComments, account.totalVideos));
        // Total views are kept as a long and still grow after the first upload, while the int
        // totals stay at their top.
        Assert.True(account.totalViews > c + b);
        Assert.True(account.followers > followers);
        static SocialMedia s(TestGame g) => g.Social();
    }
}
