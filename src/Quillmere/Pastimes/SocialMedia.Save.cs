/*
 * Turns the accounts and uploads into a save's parallel arrays and back. CaptureTo writes one
 * array slot per list position, and an upload keeps its account as that account's index in the
 * list. SaveProblem checks the counts, array lengths and account indexes, and should find nothing
 * before RestoreFrom runs, because RestoreFrom indexes the arrays without checks of its own.
 * RestoreFrom rebuilds both lists in saved order and reports each entry to the view.
 */
using Quillmere.Persistence;
using static Quillmere.Persistence.SaveArrays;

namespace Quillmere.Pastimes;

public sealed partial class SocialMedia
{
    // Far more than a life opens or uploads, yet a bound on what a file may ask to rebuild.
    internal const int MostAccounts = 1_000;
    internal const int MostUploads = 50_000;

    /// <summary>
    /// Each array is fitted to its count before it is filled, since SaveProblem refuses a save
    /// whose array lengths differ from the counts. A field added to an account or upload needs its
    /// place here, in RestoreFrom and in SaveProblem.
    /// </summary>
    public void CaptureTo(SaveDataScript s)
    {
        int n = socialMediaAccounts.Count;
        s.socialMediaAccountsCount = n;
        Fit(ref s.accountName, n); Fit(ref s.accountType, n); Fit(ref s.accountCategory, n); Fit(ref s.verified, n);
        Fit(ref s.monetized, n); Fit(ref s.followers, n); Fit(ref s.totalViews, n); Fit(ref s.totalLikes, n);
        Fit(ref s.totalDislikes, n); Fit(ref s.totalComments, n); Fit(ref s.totalVideos, n);
        for (int i = 0; i < n; i++)
        {
            var a = socialMediaAccounts[i];
            (s.accountName[i], s.accountType[i], s.accountCategory[i]) = (a.accountName, a.accountType, a.accountCategory);
            (s.verified[i], s.monetized[i], s.followers[i], s.totalViews[i]) = (a.verified, a.monetized, a.followers, a.totalViews);
            (s.totalLikes[i], s.totalDislikes[i], s.totalComments[i], s.totalVideos[i]) = (a.totalLikes, a.totalDislikes, a.totalComments, a.totalVideos);
        }

        int m = videos.Count;
        s.videosCount = m;
        Fit(ref s.videoTitle, m); Fit(ref s.videoViews, m); Fit(ref s.videoLikes, m); Fit(ref s.videoDislikes, m);
        Fit(ref s.videoComments, m); Fit(ref s.videoYear, m); Fit(ref s.videoClickbait, m); Fit(ref s.videoViral, m);
        Fit(ref s.videoEarnings, m); Fit(ref s.videoAccountId, m);
        for (int i = 0; i < m; i++)
        {
            var v = videos[i];
            (s.videoTitle[i], s.videoViews[i], s.videoLikes[i], s.videoDislikes[i]) = (v.title, v.views, v.likes, v.dislikes);
            (s.videoComments[i], s.videoYear[i], s.videoClickbait[i], s.videoViral[i]) = (v.comments, v.year, v.clickbait, v.viral);
            s.videoEarnings[i] = v.earnings;
            // IndexOf compares references, as the account class defines no equality of its own, so
            // two accounts with the same name stay apart. An account missing from the list would
            // be written as -1, which SaveProblem refuses; Delete prevents that by removing an
            // account's uploads with it.
            s.videoAccountId[i] = socialMediaAccounts.IndexOf(v.account);
        }
    }

    /// <summary>
    /// Appends to both lists without clearing them, so they must start empty: the saved account
    /// indexes count from 0.
    /// </summary>
    public void RestoreFrom(SaveDataScript s, IMadeUploads? made = null)
    {
        for (int i = 0; i < s.socialMediaAccountsCount; i++)
        {
            // The form's account only serves as something to copy; its values are all overwritten
            // below, and the form itself stays as it was.
            var a = socialMediaAccount.Copy();
            socialMediaAccounts.Add(a);
            (a.accountName, a.accountType, a.accountCategory) = (s.accountName[i] ?? "", s.accountType[i] ?? "", s.accountCategory[i] ?? "");
            (a.verified, a.monetized, a.followers, a.totalViews) = (s.verified[i], s.monetized[i], s.followers[i], s.totalViews[i]);
            (a.totalLikes, a.totalDislikes, a.totalComments, a.totalVideos) = (s.totalLikes[i], s.totalDislikes[i], s.totalComments[i], s.totalVideos[i]);
            view.AccountAdded(a);
        }
        // Runs after the accounts are all back, because each upload finds its account by index.
        for (int i = 0; i < s.videosCount; i++)
        {
            var v = new VideoScript();
            videos.Add(v);
            (v.title, v.views, v.likes, v.dislikes) = (s.videoTitle[i] ?? "", s.videoViews[i], s.videoLikes[i], s.videoDislikes[i]);
            (v.comments, v.year, v.clickbait, v.viral) = (s.videoComments[i], s.videoYear[i], s.videoClickbait[i], s.videoViral[i]);
            v.earnings = s.videoEarnings[i];
            v.account = socialMediaAccounts[s.videoAccountId[i]];
        }
        // The list shows the newest on top, so the rows come back newest first.
        for (int i = videos.Count - 1; i >= 0; i--) view.UploadRestored(videos[i], i, made);
    }

    /// <summary>What in the social media part of a save cannot be rebuilt, or none.</summary>
    public static string? SaveProblem(SaveDataScript s)
    {
        int n = s.socialMediaAccountsCount, m = s.videosCount;
        // Counts are bounded first, so an oversized one is refused before the loop over the
        // uploads.
        if (n < 0 || m < 0) return "a negative count of accounts or uploads";
        if (n > MostAccounts) return "more social media accounts than a life can hold";
        if (m > MostUploads) return "more uploads than a life can hold";
        if (!AllLength(n, s.accountName, s.accountType, s.accountCategory, s.verified, s.monetized, s.followers, s.totalViews,
                s.totalLikes, s.totalDislikes, s.totalComments, s.totalVideos))
            return "the social media accounts differ from their count";
        if (!AllLength(m, s.videoTitle, s.videoViews, s.videoLikes, s.videoDislikes, s.videoComments, s.videoYear, s.videoClickbait,
                s.videoViral, s.videoEarnings, s.videoAccountId))
            return "the uploads differ from their count";
        // With 2 accounts only indexes 0 and 1 pass; with none, a single upload is enough to fail.
        for (int i = 0; i < m; i++)
            if (s.videoAccountId[i] < 0 || s.videoAccountId[i] >= n) return $"upload {i}'s account";
        return null;
    }

    private static bool AllLength(int count, params Array[] arrays)
    {
        foreach (var a in arrays)
            if (a.Length != count) return false;
        return true;
    }
}
