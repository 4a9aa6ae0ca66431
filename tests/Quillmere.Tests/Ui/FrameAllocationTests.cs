/*
 * Checks that a frame of a running game allocates no memory once warm, and that the labels still
 * follow the values they show. Life brings a game into one of several named states, and
 * AllocatedByFrames measures frames on it. The second test guards the other side: a label that
 * skips work to save memory must still notice a changed value or a changed text.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class FrameAllocationTests
{
    /// <summary>
    /// Runs count frames unmeasured, then as many measured. The counter covers the calling thread
    /// only, so work a frame did on another thread would not show.
    /// </summary>
    private static long AllocatedByFrames(TestGame game, int count)
    {
        for (int i = 0; i < count; i++) game.Frame(); // warm: first-time paths
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < count; i++) game.Frame();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// A name matched by none of the branches, such as "new life", gives a game that has run a
    /// single frame.
    /// </summary>
    private static TestGame Life(string life)
    {
        var game = new TestGame(new SeededRandom(5));
        game.Frame();
        if (life is "played life" or "advert shown" or "life story open")
        {
            var play = new AutoPlayer(game.Game, new SeededRandom(105));
            // Stops early if the player dies, so the states built on this may hold a living or a
            // finished life.
            for (int year = 0; year < 30 && !game.Player.dead; year++) play.Year(interactions: 3);
            game.Settle();
        }
        if (life == "advert shown") game.Screen.Advert.Open();
        if (life == "life story open")
        {
            if (!game.Player.dead) game.Press("playerButton");
            game.Settle();
            // A finished life reaches its story by another button than a living one, and does not
            // go through the player page first.
            game.Press(game.Player.dead ? "lifeStoryEndButton" : "lifeStoryButton");
            game.Settle();
            Assert.Same(game.Root.Find("lifeStoryPage"), game.Screen.PageInFront());
        }
        if (life == "community link") game.Screen.Settings.build = new BuildSettings("id", "https://example.org/community");
        return game;
    }

    [Theory]
    [InlineData("new life")]
    [InlineData("played life")]
    [InlineData("advert shown")]
    [InlineData("community link")]
    [InlineData("life story open")]
    public void A_warm_frame_allocates_nothing(string life)
    {
        using var game = Life(life);
        Assert.Equal(0, AllocatedByFrames(game, 5));
    }

    [Fact]
    public void Steady_frames_keep_the_labels_true_to_their_values()
    {
        using var game = Life("new life");
        var m = game.Manager;
        game.Frame();
        // Changed after a frame has already written the labels, so the next frame has to see the
        // difference.
        game.Player.age = 34;
        game.Player.bankBalance = 1234567;
        game.Player.singing = 42;
        game.Frame();
        Assert.Equal("Age: 34 Years Old", m.Home().ageText.Text);
        Assert.Equal("Bank Balance: 1,234,567.00", m.Home().bankBalance.Text);
        Assert.Equal("Singing: 42%", m.Home().singingSlider.Label!.Text);

        // A label written by something else shows its value again on the next frame.
        m.Home().ageText.Text = "";
        game.Frame();
        Assert.Equal("Age: 34 Years Old", m.Home().ageText.Text);
    }
}
