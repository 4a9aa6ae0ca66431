using System.Globalization;
using Quillmere.Pastimes;

namespace Quillmere.Ui;

/// <summary>
/// Social media on screen: the form that opens an account, the accounts list, the page of one
/// account with its uploads ten to a page, and the upload and statistics popups.
/// </summary>
public sealed class SocialMediaPage : ISocialMediaView
{
    public SocialMedia social = null!;

    public Widget socialMediaAccountsContent = null!;
    /// <summary>Makes a blank account entry, its press opening the account's page.</summary>
    public Func<AccountEntry> newAccount = null!;
    public readonly List<AccountEntry> accountEntries = [];
    public Label accountNameText = null!;
    /// <summary>What the account is and what it has been granted, under its name.</summary>
    public Label? accountInfoText;

    /// <summary>Makes a blank upload entry; the upload it shows fills in every value.</summary>
    public Func<UploadEntry> newUpload = null!;
    public readonly List<UploadEntry> uploadEntries = [];
    private readonly Dictionary<VideoScript, UploadEntry> entryOf = new(ReferenceEqualityComparer.Instance);
    public Widget contentContent = null!;

    public Dropdown typeDropdown = null!;
    public Dropdown categoryDropdown = null!;
    /// <summary>The category dropdown's open list, sized to its options.</summary>
    public Widget? categoryDropdownTemplate;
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

    public AccountEntry Entry(SocialMediaAccount account) => accountEntries.Find(e => e.account == account)!;

    public UploadEntry Entry(VideoScript upload) => entryOf[upload];

    // The form.

    public void AccountName(string accountName)
    {
        createAccountButton.Interactable = accountName.Length > 0;
        social.AccountName(accountName);
    }

    public void CreateAccount() => social.CreateAccount(typeDropdown.CaptionText, categoryDropdown.CaptionText);

    public void VideoTitle(string videoTitle)
    {
        uploadVideoButton.Interactable = videoTitle.Length > 0;
        social.VideoTitle(videoTitle);
    }

    public void Upload() => social.Upload(clickbaitToggle.IsOn);

    public void CategoriesChanged()
    {
        var options = social.categoryOptions;
        categoryDropdown.ClearOptions();
        categoryDropdown.AddOptions(options);
        categoryDropdown.SetValueWithoutNotify(0);
        if (categoryDropdownTemplate is not null) categoryDropdownTemplate.Height = Size.Fixed(50f * options.Count);
    }

    // The rows.

    public void AccountAdded(SocialMediaAccount account)
    {
        var entry = newAccount();
        socialMediaAccountsContent.Add(entry.Owner);
        entry.account = account;
        entry.WriteLabels();
        accountEntries.Add(entry);
    }

    /// <summary>A new upload goes on top: a page lists its newest first.</summary>
    public void UploadAdded(VideoScript upload) => Add(newUpload(), upload, onTop: true);

    /// <summary>A restore puts in the row the early read made for the upload, or makes one; they come newest first.</summary>
    public void UploadRestored(VideoScript upload, int i, IMadeUploads? made) =>
        Add((made as MadeEntries)?.Upload(i) ?? newUpload(), upload, onTop: false);

    private void Add(UploadEntry entry, VideoScript upload, bool onTop)
    {
        if (onTop) contentContent.AddFirst(entry.Owner);
        else contentContent.Add(entry.Owner);
        entry.upload = upload;
        uploadEntries.Add(entry);
        entryOf[upload] = entry;
        entry.UpdateStats();
    }

    public void FollowersChanged(SocialMediaAccount account) =>
        Entry(account).followersText.Text = SocialMediaAccount.FollowersLine(account.followers);

    // The account on screen.

    public void AccountShown()
    {
        var account = social.currentAccount!;
        foreach (var e in uploadEntries) e.Owner.SetActive(e.upload.account == account);
        bool isVideos = account.IsVideos;
        createContentButton.Text = isVideos ? "Film Video" : "Take Picture";
        contentButton.Text = pageText.Text = isVideos ? SocialMedia.VideosType : SocialMedia.PicturesType;
        verificationButton.SetActive(!account.verified);
        monetizationButton.SetActive(!account.monetized);
        WriteInfo(account);
    }

    public void AccountChanged()
    {
        var account = social.currentAccount!;
        if (account.monetized) monetizationButton.SetActive(false);
        if (account.verified) verificationButton.SetActive(false);
        WriteInfo(account);
    }

    public void PageChanged()
    {
        var shown = social.accountVideos;
        for (int i = 0; i < shown.Count; i++) Entry(shown[i]).Owner.SetActive(social.OnPage(i));
        previousButton.Interactable = social.HasOlder;
        nextButton.Interactable = social.HasNewer;
    }

    public void ContentOpened()
    {
        var account = social.currentAccount!;
        contentPanel?.Show();
        createVideoPanel.SetActive(account.IsVideos);
        takePicturePanel.SetActive(!account.IsVideos);
    }

    public void StatsShown()
    {
        var a = social.currentAccount!;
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

    public void Deleted(SocialMediaAccount account, List<VideoScript> uploads)
    {
        foreach (var upload in uploads)
        {
            var entry = Entry(upload);
            entry.Owner.Destroy();
            uploadEntries.Remove(entry);
            entryOf.Remove(upload);
        }
        var row = Entry(account);
        accountEntries.Remove(row);
        row.Owner.Destroy();
        socialMediaAccountBackButton.GetComponent<NavigationScript>()?.Back();
    }

    private void WriteInfo(SocialMediaAccount account)
    {
        if (accountInfoText is null) return;
        accountInfoText.Text = SocialMedia.Info(account);
    }
}
