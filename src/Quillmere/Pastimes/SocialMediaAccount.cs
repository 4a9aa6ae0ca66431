using System.Globalization;
using Quillmere.Ui;

namespace Quillmere.Pastimes;

/// <summary>One social media account, on its entry in the accounts list.</summary>
public sealed class SocialMediaAccount : Component
{
    /// <summary>Goes up with every write to a value the save holds, so an unchanged entry is not captured again.</summary>
    public int Version { get; private set; }

    public string accountName { get; set { field = value; Version++; } } = "";
    public string accountType { get; set { field = value; Version++; } } = "";
    public string accountCategory { get; set { field = value; Version++; } } = "";
    public bool verified { get; set { field = value; Version++; } }
    public bool monetized { get; set { field = value; Version++; } }
    public long followers { get; set { field = value; Version++; } }
    public long totalViews { get; set { field = value; Version++; } }
    public int totalLikes { get; set { field = value; Version++; } }
    public int totalDislikes { get; set { field = value; Version++; } }
    public int totalComments { get; set { field = value; Version++; } }
    public int totalVideos { get; set { field = value; Version++; } }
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
    /// <summary>Goes up with every write to a value the save holds, so an unchanged entry is not captured again.</summary>
    public int Version { get; private set; }

    public SocialMediaAccount account { get; set { field = value; Version++; } } = null!;
    public string title { get; set { field = value; Version++; } } = "";
    public long views { get; set { field = value; Version++; } }
    public int likes { get; set { field = value; Version++; } }
    public int dislikes { get; set { field = value; Version++; } }
    public int comments { get; set { field = value; Version++; } }
    public int year { get; set { field = value; Version++; } }
    public bool viral { get; set { field = value; Version++; } }
    /// <summary>Kept with the upload; no rule reads it back.</summary>
    public bool clickbait { get; set { field = value; Version++; } }
    public int earnings { get; set { field = value; Version++; } }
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
