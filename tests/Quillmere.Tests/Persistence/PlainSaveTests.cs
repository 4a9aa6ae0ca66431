using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Persistence;

/// <summary>
/// The frame saves the whole life at its end when anything happened in it, and writes the file
/// only when the bytes differ from the last ones written.
/// </summary>
public class PlainSaveTests
{
    /// <summary>A game whose file writes are counted, settled after its first frames.</summary>
    private static (TestGame game, Func<int> writes) Counted(int seed)
    {
        var game = new TestGame(new SeededRandom(seed));
        game.Frame();
        game.Settle();
        int writes = 0;
        game.Manager.saveScript.Use(new SaveFile(game.Folder, path =>
        {
            writes++;
            return new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        }));
        // The new file remembers nothing: the first save writes it again.
        LifeChanges.Mark();
        game.Frame();
        Assert.Equal(1, writes);
        return (game, () => writes);
    }

    private static byte[] FreshEncoding(TestGame game) => new SaveWriter().Encode(new SaveDataScript(game.Manager)).ToArray();

    [Fact]
    public void Frames_in_which_nothing_happened_change_nothing_and_write_nothing()
    {
        var (game, writes) = Counted(4);
        using var _ = game;
        byte[] before = File.ReadAllBytes(game.SavePath);
        long changes = LifeChanges.Count;

        for (int i = 0; i < 30; i++) game.Frame();

        // Nothing marked: no frame of the thirty even captured.
        Assert.Equal(changes, LifeChanges.Count);
        Assert.Equal(1, writes());
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
    }

    [Fact]
    public void Something_that_changes_nothing_saved_writes_nothing()
    {
        var (game, writes) = Counted(4);
        using var _ = game;
        byte[] before = File.ReadAllBytes(game.SavePath);

        // A press on the log page's empty middle: input, captured and encoded, the same bytes.
        game.Game.Layout(ApproximateTextMeasure.Instance);
        var log = game.Screen.Log.eventsLog.WorldRect;
        game.Game.Input.Down(log.X + log.W / 2, log.Y + log.H / 2);
        game.Game.Input.Up(log.X + log.W / 2, log.Y + log.H / 2);
        for (int i = 0; i < 5; i++) game.Frame();

        Assert.Equal(1, writes());
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
    }

    [Fact]
    public void A_log_line_is_written_once_and_the_file_is_a_fresh_encoding_of_a_fresh_capture()
    {
        var (game, writes) = Counted(4);
        using var _ = game;

        game.Manager.Event("You found a coin.");
        for (int i = 0; i < 5; i++) game.Frame();

        Assert.Equal(2, writes());
        Assert.Equal("You found a coin.", SaveReader.Read(File.ReadAllBytes(game.SavePath))!.eventList[^1]);
        Assert.Equal(FreshEncoding(game), File.ReadAllBytes(game.SavePath));
    }

    [Fact]
    public void What_the_next_frame_works_out_from_a_change_reaches_the_file_too()
    {
        var (game, writes) = Counted(4);
        using var _ = game;
        var p = game.Player;
        int busy = p.workingHours + game.Screen.Activities.weeklyHours;
        var slider = game.Screen.PlayerPanel.sleepHoursSlider;
        float sleep = slider.Value - 1;

        // The slider moved as a drag moves it; the free hours follow from the sleep one frame later.
        slider.Value = sleep;
        game.Frame();
        var first = SaveReader.Read(File.ReadAllBytes(game.SavePath))!;
        Assert.Equal((int)sleep, first.sleepHours);
        Assert.Equal(2, writes());
        game.Frame();
        var second = SaveReader.Read(File.ReadAllBytes(game.SavePath))!;
        Assert.Equal(168 - 7 * (int)sleep - busy, second.freeHours);
        Assert.Equal(first.freeHours + 7, second.freeHours);
        Assert.Equal(3, writes());
        for (int i = 0; i < 5; i++) game.Frame();

        Assert.Equal(3, writes());
        Assert.Equal(FreshEncoding(game), File.ReadAllBytes(game.SavePath));
    }

    [Fact]
    public void A_year_played_through_the_buttons_is_in_the_file_once_the_frames_settle()
    {
        var (game, _) = Counted(6);
        using var __ = game;
        var play = new AutoPlayer(game.Game, new SeededRandom(106));
        for (int year = 0; year < 12 && !game.Player.dead; year++)
        {
            play.Year(interactions: 2);
            game.Settle();
            Assert.Equal(FreshEncoding(game), File.ReadAllBytes(game.SavePath));
        }
        Assert.Equal(12, game.Player.age);
    }

    [Fact]
    public void A_frame_that_saves_an_unchanged_long_life_allocates_nothing()
    {
        var (game, writes) = Counted(5);
        using var _ = game;
        var play = new AutoPlayer(game.Game, new SeededRandom(105));
        for (int year = 0; year < 30 && !game.Player.dead; year++) play.Year(interactions: 3);
        game.Settle();
        int written = writes();

        for (int i = 0; i < 5; i++)
        {
            LifeChanges.Mark();
            game.Frame();
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++)
        {
            // Something happened each frame: the whole life captured, encoded and compared.
            LifeChanges.Mark();
            game.Frame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(written, writes());
    }
}
