using System.Globalization;
using Quillmere.Ui;

namespace Quillmere.Pastimes;

/// <summary>One social media account, on its entry in the accounts list.</summary>
public sealed class SocialMediaAccount : Component
{
    public string accountName = "";
    public string accountType = "";
    public string accountCategory = "";
    public bool verified;
    public bool monetized;
    public long followers;
    public long totalViews;
    public int totalLikes;
    public int totalDislikes;
    public int totalComments;
    public int totalVideos;
    public Label accountNameText = null!;
    public Label followersText = null!;
    public SocialMedia socialMedia = null!;

    public bool IsVideos => accountType == SocialMedia.VideosType;

    /// <summary>Click action of the entry: this account becomes the one on screen.</summary>
    public void Selected()
    {
        socialMedia.currentAccount = this;
        socialMedia.accountNameText.Text = accountName;
        socialMedia.Selected();
    }

    public static string FollowersLine(long followers) => followers.ToString("N0", CultureInfo.InvariantCulture) + " Followers";

    public void WriteLabels()
    {
        accountNameText.Text = accountName;
        followersText.Text = FollowersLine(followers);
    }
}

/// <summary>One upload, a video or a picture, on its entry in the content list.</summary>
public sealed class VideoScript : Component
{
    public SocialMediaAccount account = null!;
    public string title = "";
    public long views;
    public int likes;
    public int dislikes;
    public int comments;
    public int year;
    public bool viral;
    /// <summary>Kept with the upload; no rule reads it back.</summary>
    public bool clickbait;
    public int earnings;
    public Label titleText = null!, viewsText = null!, likesText = null!, dislikesText = null!, commentsText = null!, yearText = null!;
    public Slider likesSlider = null!;

    /// <summary>The entry's labels and its like bar; with no reactions at all the bar sits half full.</summary>
    public void UpdateStats()
    {
        long reactions = (long)likes + dislikes;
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
            likesSlider.Value = likes;
        }
        var n = CultureInfo.InvariantCulture;
        likesText.Text = likes.ToString("N0", n) + " Likes";
        dislikesText.Text = dislikes.ToString("N0", n) + " Dislikes";
        viewsText.Text = views.ToString("N0", n) + " Views";
        commentsText.Text = comments.ToString("N0", n) + " Comments";
        titleText.Text = title;
        yearText.Text = year.ToString(n);
    }
}
