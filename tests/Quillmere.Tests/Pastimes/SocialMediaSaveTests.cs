/*
 * Checks that social media accounts and uploads survive a save and a load. Life builds one busy
 * game with four accounts and fourteen uploads, and the tests open a second game on its folder,
 * damage a captured record, or measure the cost of capturing. Uploads refer to their account by
 * its position in the saved list, so the order of accounts must hold from save to load.
 */
using System.Globalization;
using Quillmere.Core;
using Quillmere.Pastimes;
using Quillmere.Persistence;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Pastimes;

public sealed class SocialMediaSaveTests
{
    /// <summary>
    /// Picks the int, long, bool and string members by their type, so a new member of those types
    /// is compared without a change here. Members of other types, such as an upload's account, need
    /// a check of their own.
    /// </summary>
    private static IEnumerable<ValueMember> Saved(Type type) =>
        ValueMember.Of(type)
            .Where(f => f.Type == typeof(int) || f.Type == typeof(long) || f.Type == typeof(bool) || f.Type == typeof(string));

    /// <summary>Two accounts of each type, one monetized and verified, with more than ten uploads between them.</summary>
    private static TestGame Life(out SocialMediaAccount[] accounts, out VideoScript[] uploads)
    {
        var game = SocialFixture.OnSocialMedia();
        var s = game.Social();
        accounts = [game.OpenAccount("Quill Clips", 0, 1), game.OpenAccount("Mere Snaps", 1, 3), game.OpenAccount("Second Reel", 0, 4),
            game.OpenAccount("Still Life", 1, 0)];
        // Enough followers for both approvals, which need 1,000 and 100,000; the buttons below
        // would otherwise refuse.
        accounts[0].followers = 250_000;
        game.Enter(accounts[0]);
        game.Press("monetizationButton");
        game.Press("verificationButton");
        for (int i = 0; i < 9; i++) game.UploadOne("Clip " + i, clickbait: i % 3 == 0);
        game.Enter(accounts[1]);
        for (int i = 0; i < 4; i++) game.UploadOne("Snap " + i);
        game.Enter(accounts[3]);
        game.UploadOne("Bowl of pears");
        Assert.True(accounts[0].monetized && accounts[0].verified);

        // Every counter distinct and not zero, so a value put in the wrong place shows.
        long next = 101;
        // Bool and string members are skipped and keep what play gave them. An int takes the next
        // number as it is, while a long takes it times 1,000,000,007: 101 would become
        // 101,000,000,707, too large for an int, so a count cut short on its way through the save
        // would show.
        foreach (var a in accounts)
            foreach (var f in Saved(typeof(SocialMediaAccount)).Where(f => f.Type != typeof(bool) && f.Type != typeof(string)))
                f.SetValue(a, f.Type == typeof(int) ? (object)(int)next++ : next++ * 1_000_000_007L);
        foreach (var v in s.videos)
            foreach (var f in Saved(typeof(VideoScript)).Where(f => f.Type != typeof(bool) && f.Type != typeof(string)))
                f.SetValue(v, f.Type == typeof(int) ? (object)(int)next++ : next++ * 1_000_000_007L);
        // Set by hand because the loops above skip bools; only this upload is certain to be viral,
        // whatever the dice gave the others.
        s.videos[1].viral = true;
        uploads = [.. s.videos];
        // The planted values go in behind the game's back, so a frame must run before another game
        // opens the folder.
        game.Frame();
        return game;
    }

    [Fact]
    public void Accounts_and_uploads_restore_field_for_field_with_their_accounts()
    {
        using var game = Life(out var accounts, out var uploads);
        // Nine clips, four snaps and one picture on the fourth account; the third account has
        // none, which covers an empty one.
        Assert.Equal(14, uploads.Length);
        using var again = new TestGame(new SeededRandom(7), folder: game.Folder);
        again.Frame();
        var restored = again.Manager.socialMedia;
        Assert.Equal(4, restored.socialMediaAccounts.Count);
        Assert.Equal(14, restored.videos.Count);
        for (int i = 0; i < accounts.Length; i++)
        {
            var a = restored.socialMediaAccounts[i];
            foreach (var f in Saved(typeof(SocialMediaAccount)))
                Assert.True(Equals(f.GetValue(accounts[i]), f.GetValue(a)), $"account {i}: {f.Name}");
            Assert.Equal((accounts[i].accountName, accounts[i].followers.ToString("N0", CultureInfo.InvariantCulture) + " Followers"),
                (again.Row(a).accountNameText.Text, again.Row(a).followersText.Text));
        }
        Assert.Equal([true, false, false, false], restored.socialMediaAccounts.Select(a => a.verified && a.monetized));
        for (int i = 0; i < uploads.Length; i++)
        {
            var v = restored.videos[i];
            foreach (var f in Saved(typeof(VideoScript)))
                Assert.True(Equals(f.GetValue(uploads[i]), f.GetValue(v)), $"upload {i}: {f.Name}");
            // The upload must point at the very account object in the restored list, not at an
            // equal copy. Its place is found from the first game's account list.
            Assert.Same(restored.socialMediaAccounts[accounts.ToList().IndexOf(uploads[i].account)], v.account);
            Assert.Equal((uploads[i].title, uploads[i].likes.ToString("N0", CultureInfo.InvariantCulture) + " Likes"), (again.Row(v).titleText.Text, again.Row(v).likesText.Text));
        }
        // Clips 0 and 3 were made as clickbait, since i % 3 is 0 for them.
        Assert.Equal([true, false, false, true], uploads.Take(4).Select(u => u.clickbait));
        Assert.Equal(File.ReadAllBytes(game.SavePath), File.ReadAllBytes(again.SavePath));
    }

    /// <summary>
    /// Runs once with the save read by the game itself and once with it read ahead, as both ways
    /// build upload rows that must match a freshly built one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_restored_upload_is_made_as_a_new_upload_s_row_would_be(bool readEarly)
    {
        using var game = Life(out _, out var uploads);
        var early = readEarly ? SaveScript.ReadEarly(game.Folder) : null;
        // The early read is awaited before the second game is built, so its rows are finished and
        // can be compared by identity below.
        var entries = early is null ? null : (await early).Made;
        Assert.Equal(readEarly, entries is not null);
        using var again = new TestGame(new SeededRandom(7), folder: game.Folder, earlySave: early);
        var social = again.Manager.socialMedia;
        var page = again.SocialPage();
        Assert.NotNull(page.newUpload);
        for (int i = 0; i < uploads.Length; i++)
        {
            var made = page.Entry(social.videos[i]);
            // Read early, the rows are those the early read made.
            if (entries is not null) Assert.Same(entries.Upload(i), made);
            // Builds a fresh row for the same upload, fills it through UpdateStats and compares
            // the two looks. The copy is destroyed after each turn so that it does not stay in the
            // page's list.
            var copy = page.contentContent.Add(GameScreenBuilder.UploadRow().Owner).GetComponent<UploadEntry>()!;
            copy.upload = made.upload;
            copy.UpdateStats();
            Assert.Equal(WidgetLook.Of(copy.Owner), WidgetLook.Of(made.Owner));
            copy.Owner.Destroy();
        }
        // Guards the comparison above: the look must really include the like bar, or two poor
        // descriptions could match.
        Assert.Contains("uploadLikeBar Slider", WidgetLook.Of(page.Entry(social.videos[0]).Owner));
    }

    [Theory]
    [InlineData("account", "upload 3's account")]
    [InlineData("negative", "upload 0's account")]
    [InlineData("length", "the uploads differ from their count")]
    [InlineData("accounts", "the social media accounts differ from their count")]
    public void A_save_whose_upload_positions_do_not_resolve_is_refused(string broken, string problem)
    {
        using var game = Life(out _, out _);
        var save = new SaveDataScript(game.Manager);
        // The untouched record must pass first, so the problem found later comes from the one
        // change made below.
        Assert.Null(SaveCheck.Problem(save, game.Manager));
        switch (broken)
        {
            // Four accounts take positions 0 to 3, so 4 is the first one past the end.
            case "account": save.videoAccountId[3] = 4; break;
            case "negative": save.videoAccountId[0] = -1; break;
            // One more than the fourteen uploads held.
            case "length": save.videosCount = 15; break;
            default: save.socialMediaAccountsCount = 3; break;
        }
        Assert.Equal(problem, SaveCheck.Problem(save, game.Manager));
    }

    [Fact]
    public void Capturing_social_media_each_frame_allocates_nothing_once_warm()
    {
        using var game = Life(out _, out _);
        var record = new SaveDataScript(game.Manager);
        // The first capture runs before measuring, so anything it sets up once is not counted.
        game.Manager.socialMedia.CaptureTo(record);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) game.Manager.socialMedia.CaptureTo(record);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the captures really recorded the four accounts and fourteen uploads, since
        // doing nothing would also allocate nothing.
        Assert.Equal((4, 14), (record.socialMediaAccountsCount, record.videosCount));
    }
}
