namespace Quillmere.Pastimes;

/// <summary>
/// What shows social media: the rules say what changed, and the page that holds the form, the
/// account page, the rows and the popups shows it.
/// </summary>
public interface ISocialMediaView
{
    /// <summary>The new account's category choices are now <see cref="SocialMedia.categoryOptions"/>, the first chosen.</summary>
    void CategoriesChanged();

    /// <summary>An account was opened or restored, at the end of the list.</summary>
    void AccountAdded(SocialMediaAccount account);

    /// <summary>An upload was made or restored, at the end of the list.</summary>
    void UploadAdded(VideoScript upload);

    /// <summary>The current account is on screen: its uploads only, and what it can still ask for.</summary>
    void AccountShown();

    /// <summary>The current account was granted monetization or verification.</summary>
    void AccountChanged();

    /// <summary>An account's followers changed.</summary>
    void FollowersChanged(SocialMediaAccount account);

    /// <summary>The current account's uploads on <see cref="SocialMedia.videoPage"/> are shown.</summary>
    void PageChanged();

    /// <summary>The upload popup opens for the current account's kind of upload.</summary>
    void ContentOpened();

    /// <summary>The current account's statistics are shown.</summary>
    void StatsShown();

    /// <summary>An account went with its uploads; the page goes back to the list.</summary>
    void Deleted(SocialMediaAccount account, List<VideoScript> uploads);

    /// <summary>Upload <paramref name="i"/> of a save came back, the newest first; its row may be one made ahead.</summary>
    void UploadRestored(VideoScript upload, int i, IMadeUploads? made);
}

/// <summary>Rows for a saved life's uploads made before the screen that restores them.</summary>
public interface IMadeUploads;
