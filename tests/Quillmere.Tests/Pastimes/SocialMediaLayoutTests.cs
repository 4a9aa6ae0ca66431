/*
 * Lays out an upload's row and the statistics popup at their extremes and checks that everything
 * fits. The one test uses a name at the length limit, the highest follower count and chosen dice.
 * One helper compares each widget's sides with its parent's, and the other demands that a label
 * stay on one line.
 */
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Pastimes;

/// <summary>The account page and its popups laid out with the longest names and the largest counts they take.</summary>
public sealed class SocialMediaLayoutTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;
    private const string LongName = "The Featherstonehaugh Wholesale Emporium";

    private static void NoOverrun(Widget root)
    {
        // Only the left and right edges are compared, with 0.01 of slack for rounding. Direct
        // children of a ScrollList are left out.
        foreach (var w in root.Descendants().Where(w => w.ActiveInHierarchy && w.Parent is { } p && p is not ScrollList))
            Assert.True(w.WorldRect.X >= w.Parent!.WorldRect.X - 0.01f && w.WorldRect.Right <= w.Parent.WorldRect.Right + 0.01f,
                $"{w} at {w.WorldRect} overruns {w.Parent} at {w.Parent.WorldRect}");
    }

    private static void Whole(Label label)
    {
        var lines = label.Lines(M);
        Assert.Single(lines);
        Assert.Equal(label.Text, lines[0]);
    }

    [Fact]
    public void The_largest_counts_keep_within_an_upload_and_the_statistics()
    {
        Assert.Equal(SettingsScript.NameLimit, LongName.Length);
        using var game = SocialFixture.OnSocialMedia();
        var account = game.OpenAccount(LongName);
        account.followers = long.MaxValue;
        game.Enter(account);
        var dice = new ScriptedRandom();
        game.Social().random = dice;
        // The 0 makes the upload viral with a bonus of 9999999, e = 1 makes b at least as large as
        // c, and the later divisors are the lowest of their ranges, which pushes the counts up.
        dice.Then(0, 9999999, 100, 1, 8, 50, 10, 10, 101).ThenReal(2f);
        var up = game.UploadOne(LongName);
        game.Game.Layout(M);
        NoOverrun(game.Row(up).Owner);
        foreach (var label in new[] { game.Row(up).viewsText, game.Row(up).likesText, game.Row(up).dislikesText, game.Row(up).commentsText, game.Row(up).yearText }) Whole(label);
        game.Press("socialStatsButton");
        game.Game.Layout(M);
        NoOverrun(game.SocialPage().statsPanel!);
        foreach (var label in game.SocialPage().statsText[1..]) Whole(label);
        // The name alone may wrap; its lines joined with spaces must give it back whole.
        Assert.Equal(LongName, string.Join(" ", game.SocialPage().statsText[0].Lines(M)));
    }
}
