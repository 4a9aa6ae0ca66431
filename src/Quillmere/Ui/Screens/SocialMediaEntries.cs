using System.Globalization;
using Quillmere.Pastimes;

namespace Quillmere.Ui;

/// <summary>An account's entry in the accounts list: its name and followers; a press opens its page.</summary>
public sealed class AccountEntry : Component
{
    public SocialMediaPage page = null!;
    public SocialMediaAccount account = null!;
    public Label accountNameText = null!;
    public Label followersText = null!;

    /// <summary>Click action of the entry: this account becomes the one on screen.</summary>
    public void Selected()
    {
        page.accountNameText.Text = account.accountName;
        page.social.Selected(account);
    }

    public void WriteLabels()
    {
        accountNameText.Text = account.accountName;
        followersText.Text = SocialMediaAccount.FollowersLine(account.followers);
    }
}

/// <summary>One upload's entry in the content list.</summary>
public sealed class UploadEntry : Component
{
    public VideoScript upload = null!;
    public Label titleText = null!, viewsText = null!, likesText = null!, dislikesText = null!, commentsText = null!, yearText = null!;
    public Slider likesSlider = null!;

    /// <summary>The entry's labels and its like bar; with no reactions at all the bar sits half full.</summary>
    public void UpdateStats()
    {
        var u = upload;
        long reactions = (long)u.likes + u.dislikes;
        if (reactions == 0)
        {
            likesSlider.MinValue = 0;
            likesSlider.MaxValue = 2;
            likesSlider.Value = 1;
        }
        else
        {
            likesSlider.MinValue = 0;
            likesSlider.MaxValue = reactions;
            likesSlider.Value = u.likes;
        }
        var n = CultureInfo.InvariantCulture;
        likesText.Text = u.likes.ToString("N0", n) + " Likes";
        dislikesText.Text = u.dislikes.ToString("N0", n) + " Dislikes";
        viewsText.Text = u.views.ToString("N0", n) + " Views";
        commentsText.Text = u.comments.ToString("N0", n) + " Comments";
        titleText.Text = u.title;
        yearText.Text = u.year.ToString(n);
    }
}
