using System.Globalization;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Possessions;
using Quillmere.Ui;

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

    /// <summary>The account template, filled in while the player creates an account.</summary>
    public SocialMediaAccount socialMediaAccount = null!;
    public List<SocialMediaAccount> socialMediaAccounts = [];
    public Widget socialMediaAccountsContent = null!;
    public SocialMediaAccount? currentAccount;
    public Label accountNameText = null!;
    /// <summary>What the account is and what it has been granted, under its name.</summary>
    public Label? accountInfoText;

    /// <summary>The upload template: the player types its title and its numbers are worked out on it.</summary>
    public VideoScript video = null!;
    /// <summary>
    /// Makes an upload's entry as the template is before any upload: a restore fills in every
    /// value, and a long life restores hundreds, each several times dearer to copy than to make.
    /// Without it, restored entries are copies of the template.
    /// </summary>
    public Func<VideoScript>? newUpload;
    public List<VideoScript> videos = [];
    public Widget contentContent = null!;
    public List<VideoScript> accountVideos = [];
    /// <summary>Page of the content list, 0 the newest.</summary>
    public int videoPage;

    public Dropdown typeDropdown = null!;
    public Dropdown categoryDropdown = null!;
    /// <summary>The category dropdown's open list, sized to its options.</summary>
    public Widget? categoryDropdownTemplate;
    public List<string> videoOptions = [];
    public List<string> pictureOptions = [];
    public Button createAccountButton = null!;

    public Button createContentButton = null!;
    public Button contentButton = null!;
    public Label pageText = null!;
    public Button uploadVideoButton = null!;
    public Toggle clickbaitToggle = null!;
    public Panel createVideoPanel = null!;
    public Panel takePicturePanel = null!;
    /// <summary>The popup that holds both content panels and the title field; shown with either.</summary>
    public Panel? contentPanel;
    public Button nextButton = null!;
    public Button previousButton = null!;

    public Button verificationButton = null!;
    public Button monetizationButton = null!;
    public Button socialMediaAccountBackButton = null!;
    /// <summary>Eight labels: name, verified, monetized, then the five totals.</summary>
    public Label[] statsText = [];
    /// <summary>The popup that holds the statistics; shown when they are written.</summary>
    public Panel? statsPanel;
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public IRandomSource random = null!;

    // Creating an account.

    public void AccountType(int accountType)
    {
        var options = accountType != 0 ? pictureOptions : videoOptions;
        categoryDropdown.ClearOptions();
        categoryDropdown.AddOptions(options);
        categoryDropdown.SetValueWithoutNotify(0);
        if (categoryDropdownTemplate is not null) categoryDropdownTemplate.Height = Size.Fixed(50f * options.Count);
    }

    public void AccountName(string accountName)
    {
        createAccountButton.Interactable = accountName.Length > 0;
        socialMediaAccount.accountName = accountName;
    }

    public SocialMediaAccount CreateAccount()
    {
        var t = socialMediaAccount;
        t.accountCategory = categoryDropdown.CaptionText;
        t.accountType = typeDropdown.CaptionText;
        t.WriteLabels();
        var copy = Widget.Instantiate(t.Owner, socialMediaAccountsContent).GetComponent<SocialMediaAccount>()!;
        socialMediaAccounts.Add(copy);
        return copy;
    }

    // The account on screen.

    public void Selected()
    {
        if (currentAccount is not { } account) return;
        accountVideos.Clear();
        foreach (var v in videos)
        {
            bool mine = v.account == account;
            v.Owner.SetActive(mine);
            if (mine) accountVideos.Add(v);
        }
        bool isVideos = account.IsVideos;
        createContentButton.Text = isVideos ? "Film Video" : "Take Picture";
        contentButton.Text = pageText.Text = isVideos ? VideosType : PicturesType;
        verificationButton.SetActive(!account.verified);
        monetizationButton.SetActive(!account.monetized);
        WriteInfo(account);
        videoPage = 0;
        // Page 0 is shown at once, so that only the newest ten are listed on opening.
        ChangePage(0);
    }

    /// <summary>Older uploads with +1, newer with -1; page 0 holds the ten newest.</summary>
    public void ChangePage(int change)
    {
        videoPage += change;
        int n = accountVideos.Count;
        long from = (long)n - PageSize - (long)PageSize * videoPage, to = (long)n - (long)PageSize * videoPage;
        for (int i = 0; i < n; i++) accountVideos[i].Owner.SetActive(from <= i && i < to);
        previousButton.Interactable = n > (long)PageSize * videoPage + PageSize;
        nextButton.Interactable = videoPage != 0;
    }

    public void CreateContent()
    {
        if (currentAccount is not { } account) return;
        contentPanel?.Show();
        createVideoPanel.SetActive(account.IsVideos);
        takePicturePanel.SetActive(!account.IsVideos);
    }

    public void VideoTitle(string videoTitle)
    {
        uploadVideoButton.Interactable = videoTitle.Length > 0;
        video.title = videoTitle;
    }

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
        monetizationButton.SetActive(false);
        WriteInfo(account);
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
        verificationButton.SetActive(false);
        WriteInfo(account);
        Notify("This account has been verified");
    }

    public void Delete()
    {
        var account = currentAccount!;
        Notify("You have deleted your social media account");
        for (int i = videos.Count - 1; i >= 0; i--)
        {
            if (videos[i].account != account) continue;
            videos[i].Owner.Destroy();
            videos.RemoveAt(i);
        }
        accountVideos.Clear();
        socialMediaAccounts.Remove(account);
        account.Owner.Destroy();
        currentAccount = null;
        socialMediaAccountBackButton.GetComponent<NavigationScript>()?.Back();
    }

    public void Stats()
    {
        if (currentAccount is not { } a) return;
        var n = CultureInfo.InvariantCulture;
        statsText[0].Text = a.accountName;
        statsText[1].Text = a.verified ? "Verified: Yes" : "Verified: No";
        statsText[2].Text = a.monetized ? "Monetized: Yes" : "Monetized: No";
        statsText[3].Text = "Total Views: " + a.totalViews.ToString("N0", n);
        statsText[4].Text = "Total Likes: " + a.totalLikes.ToString("N0", n);
        statsText[5].Text = "Total Dislikes: " + a.totalDislikes.ToString("N0", n);
        statsText[6].Text = "Total Comments: " + a.totalComments.ToString("N0", n);
        statsText[7].Text = "Total Videos: " + a.totalVideos.ToString("N0", n);
        statsPanel?.Show();
    }

    /// <summary>Closes the popup in front, if one of ours is open.</summary>
    public bool ClosePopup()
    {
        foreach (var panel in (ReadOnlySpan<Panel?>)[statsPanel, contentPanel])
        {
            if (panel is not { Shown: true }) continue;
            panel.Hide();
            return true;
        }
        return false;
    }

    private void WriteInfo(SocialMediaAccount account)
    {
        if (accountInfoText is null) return;
        accountInfoText.Text = account.accountType + " - " + account.accountCategory
                               + (account.verified ? " - Verified" : "") + (account.monetized ? " - Monetized" : "");
    }

    private void Notify(string text)
    {
        var people = gameManager.relationships;
        people.notificationObjectText.Text = text;
        Widget.Instantiate(people.notificationObject, people.popupsContent);
    }
}
