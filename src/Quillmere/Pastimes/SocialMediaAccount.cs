using System.Globalization;

namespace Quillmere.Pastimes;

/// <summary>One social media account.</summary>
public sealed class SocialMediaAccount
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

    public bool IsVideos => accountType == SocialMedia.VideosType;

    public static string FollowersLine(long followers) => followers.ToString("N0", CultureInfo.InvariantCulture) + " Followers";

    /// <summary>A new account made as this one stands.</summary>
    public SocialMediaAccount Copy() => (SocialMediaAccount)MemberwiseClone();
}

/// <summary>One upload, a video or a picture.</summary>
public sealed class VideoScript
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

    /// <summary>A new upload made as this one stands.</summary>
    public VideoScript Copy() => (VideoScript)MemberwiseClone();
}
