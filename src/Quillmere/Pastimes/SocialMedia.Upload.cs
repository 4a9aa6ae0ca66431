/*
 * Works out how an upload does and books the result. Upload has Clickbait or Plain draw numbers
 * from the account's followers, derives views and comments from them, fills the shared draft in
 * video and stores a copy of it in the lists. The account's followers and totals, and the player's
 * pay if it is monetized, move in the same call. An account must be on screen first.
 */
using Quillmere.Core;
using Quillmere.Possessions;

namespace Quillmere.Pastimes;

public sealed partial class SocialMedia
{
    /// <summary>
    /// An upload to the account on screen. Worked out in 64 bits; the counts kept in 32 bits
    /// stop at their largest value rather than wrapping to negative.
    /// </summary>
    public VideoScript Upload(bool clickbait)
    {
        var account = currentAccount!;
        long f = account.followers;
        var numbers = clickbait ? Clickbait(f) : Plain(f);

        long m = random.Between(1000, 100);
        // Both helpers leave Views at 0; it is summed here, before comments and pay are divided
        // out of it.
        numbers.Views = Saturating.Add(numbers.C, numbers.B);
        long commentCount = numbers.Views / m;
        account.followers = numbers.Followers;
        view.FollowersChanged(account);

        var t = video;
        (t.views, t.likes, t.dislikes, t.comments) = (numbers.Views, Clamp(numbers.Likes), Clamp(numbers.Dislikes), Clamp(commentCount));
        t.viral = numbers.Viral;
        t.clickbait = clickbait;
        // The draft is reused, so without this reset an unmonetized upload would carry an earlier
        // one's pay.
        t.earnings = 0;
        if (account.monetized)
        {
            // Whole division: 1,300 views pay 6, and fewer than 200 pay nothing.
            long pay = numbers.Views / 200;
            player.AdditionalEarnings(pay);
            t.earnings = Clamp(pay);
        }
        t.account = account;
        t.year = gameManager.dateYear;
        // Both lists share this one copy, added last because OnPage counts the newest from the
        // end.
        var copy = t.Copy();
        videos.Add(copy);
        accountVideos.Add(copy);
        view.UploadAdded(copy);

        account.totalViews = Saturating.Add(account.totalViews, numbers.Views);
        account.totalLikes = Saturating.Add(account.totalLikes, numbers.Likes);
        account.totalDislikes = Saturating.Add(account.totalDislikes, numbers.Dislikes);
        account.totalComments = Saturating.Add(account.totalComments, commentCount);
        account.totalVideos = Saturating.Add(account.totalVideos, 1);
        // The new upload takes its place on the page in view.
        ChangePage(0);
        return copy;
    }

    private struct UploadNumbers
    {
        public bool Viral;
        public long C, B, Likes, Dislikes, Followers, Views;
    }

    /// <summary>One in a hundred uploads goes viral and brings its bonus.</summary>
    private long ViralBonus(out bool viral)
    {
        viral = random.Range(0, 99) == 0;
        return viral ? random.Range(100000, 9999999) : 0;
    }

    /// <summary>
    /// Followers are both won and lost here. With 1,000 followers, q 2.5, r 2, d 100 and no bonus,
    /// c is 400 and b 900; divisors of 60 and 16 then win 15 and lose 25, leaving 990.
    /// </summary>
    private UploadNumbers Clickbait(long followers)
    {
        long v = ViralBonus(out bool viral);
        float q = random.Range(2f, 4f);
        int d = random.Range(0, 1000);
        float r = random.Range(0.1f, 11f);
        long c = Whole((float)followers / q);
        long b = Whole(r * c + d + v);
        long likes = c / random.Range(10, 39) + b / random.Range(100, 499);
        long dislikes = c / random.Range(10, 39) + b / random.Range(100, 499);
        long after = Saturating.Add(followers, b / random.Range(50, 99));
        after -= c / random.Range(10, 19);
        return new UploadNumbers { Viral = viral, C = c, B = b, Likes = likes, Dislikes = dislikes, Followers = Math.Max(0, after) };
    }

    /// <summary>
    /// Nothing is subtracted from followers here. With 1,000 followers, q 4, d 50, e 5 and no
    /// bonus, c is 250 and b 100; a divisor of 10 then wins 10.
    /// </summary>
    private UploadNumbers Plain(long followers)
    {
        long v = ViralBonus(out bool viral);
        float q = random.Range(2f, 6f);
        int d = random.Range(0, 100);
        int e = random.Range(1, 10);
        long c = Whole((float)followers / q);
        long b = Saturating.Add(v + d, c / e);
        long likes = c / random.Range(8, 19) + b / random.Range(50, 199);
        long dislikes = likes / random.Range(10, 49);
        long after = Saturating.Add(followers, b / random.Range(10, 15));
        return new UploadNumbers { Viral = viral, C = c, B = b, Likes = likes, Dislikes = dislikes, Followers = Math.Max(0, after) };
    }

    /// <summary>The whole part of a single-precision real, held within the range of a long.</summary>
    private static long Whole(float x)
    {
        // NaN fails every comparison, so it needs its own test before the cast.
        if (float.IsNaN(x) || x <= 0) return 0;
        return x >= 9.2233715E+18f ? long.MaxValue : (long)x;
    }

    private static int Clamp(long n) => (int)Math.Clamp(n, 0, int.MaxValue);
}
