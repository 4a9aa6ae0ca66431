using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Pastimes;

/// <summary>
/// Social media accounts and their uploads. Followers move only when something is uploaded;
/// there is no yearly step.
/// </summary>
public sealed partial class SocialMedia
{
    public const string VideosType = "Videos";
    public const string PicturesType = "Pictures";
    public const long MonetizationFollowers = 1000;
    public const long VerificationFollowers = 100000;
    public const int PageSize = 10;

    /// <summary>The account being made, filled in while the player creates an account.</summary>
    public SocialMediaAccount socialMediaAccount = new();
    public List<SocialMediaAccount> socialMediaAccounts = [];
    public SocialMediaAccount? currentAccount;

    /// <summary>The upload being made: the player types its title and its numbers are worked out on it.</summary>
    public VideoScript video = new();
    public List<VideoScript> videos = [];
    public List<VideoScript> accountVideos = [];
    /// <summary>Page of the content list, 0 the newest.</summary>
    public int videoPage;

    public List<string> videoOptions = [];
    public List<string> pictureOptions = [];
    /// <summary>The category choices for the new account's type.</summary>
    public List<string> categoryOptions = [];
    public ISocialMediaView view = null!;
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public IRandomSource random = null!;

    // Creating an account.

    public void AccountType(int accountType)
    {
        categoryOptions = accountType != 0 ? pictureOptions : videoOptions;
        view.CategoriesChanged();
    }

    public void AccountName(string accountName) => socialMediaAccount.accountName = accountName;

    /// <summary>An account of the type and category chosen on the form, with the name typed.</summary>
    public SocialMediaAccount CreateAccount(string accountType, string accountCategory)
    {
        var t = socialMediaAccount;
        t.accountCategory = accountCategory;
        t.accountType = accountType;
        var copy = t.Copy();
        socialMediaAccounts.Add(copy);
        view.AccountAdded(copy);
        return copy;
    }

    // The account on screen.

    /// <summary>Click action of an account's entry: it becomes the one on screen.</summary>
    public void Selected(SocialMediaAccount account)
    {
        currentAccount = account;
        Selected();
    }

    public void Selected()
    {
        if (currentAccount is not { } account) return;
        accountVideos.Clear();
        foreach (var v in videos)
            if (v.account == account) accountVideos.Add(v);
        view.AccountShown();
        videoPage = 0;
        // Page 0 is shown at once, so that only the newest ten are listed on opening.
        ChangePage(0);
    }

    /// <summary>Older uploads with +1, newer with -1; page 0 holds the ten newest.</summary>
    public void ChangePage(int change)
    {
        videoPage += change;
        view.PageChanged();
    }

    /// <summary>Whether the current account's upload at <paramref name="i"/> is on the page in view.</summary>
    public bool OnPage(int i)
    {
        int n = accountVideos.Count;
        long from = (long)n - PageSize - (long)PageSize * videoPage, to = (long)n - (long)PageSize * videoPage;
        return from <= i && i < to;
    }

    /// <summary>Older uploads lie beyond the page in view.</summary>
    public bool HasOlder => accountVideos.Count > (long)PageSize * videoPage + PageSize;

    public bool HasNewer => videoPage != 0;

    public void CreateContent()
    {
        if (currentAccount is null) return;
        view.ContentOpened();
    }

    public void VideoTitle(string videoTitle) => video.title = videoTitle;

    // Actions on the account.

    public void Monetization()
    {
        var account = currentAccount!;
        if (account.followers < MonetizationFollowers)
        {
            Notify("You need more followers to be approved for monetization");
            return;
        }
        account.monetized = true;
        view.AccountChanged();
        Notify("This account has been approved for monetization, you can now earn money from your videos");
    }

    public void Verification()
    {
        var account = currentAccount!;
        if (account.followers < VerificationFollowers)
        {
            Notify("You need more followers to be approved for verification");
            return;
        }
        account.verified = true;
        view.AccountChanged();
        Notify("This account has been verified");
    }

    public void Delete()
    {
        var account = currentAccount!;
        Notify("You have deleted your social media account");
        var gone = new List<VideoScript>();
        for (int i = videos.Count - 1; i >= 0; i--)
        {
            if (videos[i].account != account) continue;
            gone.Add(videos[i]);
            videos.RemoveAt(i);
        }
        accountVideos.Clear();
        socialMediaAccounts.Remove(account);
        currentAccount = null;
        view.Deleted(account, gone);
    }

    public void Stats()
    {
        if (currentAccount is null) return;
        view.StatsShown();
    }

    /// <summary>What the account is and what it has been granted, under its name.</summary>
    public static string Info(SocialMediaAccount account) =>
        account.accountType + " - " + account.accountCategory + (account.verified ? " - Verified" : "") + (account.monetized ? " - Monetized" : "");

    private void Notify(string text) => gameManager.relationships.Popup(text);
}
