/*
 * Covers restoring a life at the start of the game and when its file is written again. ReadEarly
 * decodes the save on another thread and also makes the log's widgets, and its task is handed to
 * the game, whose first screen takes it once; a later reload goes back to the file. The second
 * class stamps the file with an old time to see whether a frame wrote it: a restored life is saved
 * only once it changes, or when the file no longer matches what was read early.
 */
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Persistence;

/// <summary>The save decoded on another thread while the game starts.</summary>
public class EarlyReadTests
{
    [Fact]
    public async Task The_first_screen_restores_the_life_read_early_and_a_reload_reads_the_file_as_it_is()
    {
        using var first = new TestGame(new SeededRandom(3));
        first.Frame();
        var (name, born) = (first.Player.firstName + " " + first.Player.lastName, first.Manager.dateYear);
        var early = SaveScript.ReadEarly(first.Folder);
        // The read has to be finished before the file is overwritten below, or it could pick up
        // the three bytes instead of the life.
        await early;
        // Read now, the file would hold no life: the screen must take the early read.
        File.WriteAllBytes(first.SavePath, [1, 2, 3]);

        var platform = new PlatformServices
        {
            Random = new SeededRandom(8),
            DataFolder = first.Folder,
            Advertising = new LocalAdvertising(true),
            WebLinks = new NullWebLinks(),
            DiagnosticLog = new NullDiagnosticLog(),
            EarlySave = early,
        };
        var game = new QuillmereGame(platform, GameContent.LoadShipped());
        Assert.Equal((name, born), (game.Screen.Player.firstName + " " + game.Screen.Player.lastName, game.Screen.Manager.dateYear));
        // The first screen has already taken the early read, so nothing is left for a later one.
        Assert.Null(platform.TakeEarlySave());
        Assert.Empty(Directory.GetFiles(first.Folder, "Quillmere.data.unreadable-*"));

        // The reload happens within the next frame. It reads the three bytes from the file, finds
        // no life in them and sets the file aside, which proves that the start above did not read
        // it.
        game.RequestReload();
        game.Frame(1f / 60);
        Assert.Single(Directory.GetFiles(first.Folder, "Quillmere.data.unreadable-*"));
    }

    [Fact]
    public async Task The_log_made_by_the_early_read_is_the_one_restored_and_looks_as_one_made_by_the_restore()
    {
        using var first = new TestGame(new SeededRandom(3));
        first.Frame();
        for (int i = 0; i < 3; i++)
        {
            first.Press("nextYearButton");
            first.Settle();
        }
        var early = SaveScript.ReadEarly(first.Folder);
        var made = (await early).Made!;
        // Both games restore the same folder with the same seed and differ only in the early read,
        // so any difference between their logs comes from that.
        using var restored = new TestGame(new SeededRandom(5), folder: first.Folder, earlySave: early);
        using var plain = new TestGame(new SeededRandom(5), folder: first.Folder);

        var log = restored.Screen.Log.eventsLog.Children;
        Assert.Equal(first.Manager.eventList.Count, made.LineCount);
        Assert.Equal(made.LineCount, log.Count);
        for (int i = 0; i < made.LineCount; i++)
        {
            // The screen must show the very widgets made early; equal copies would mean the work
            // was done twice.
            Assert.Same(made.Line(i, out var label), log[i]);
            var record = restored.Manager.eventList[i];
            Assert.Same(label, restored.Screen.Log.labels[i]);
            Assert.Equal((first.Manager.eventList[i].text, first.Manager.eventList[i].IsBold), (record.text, record.IsBold));
        }
        Assert.Contains(restored.Manager.eventList, e => e.IsBold);
        Assert.Equal(WidgetLook.Of(plain.Screen.Log.eventsLog), WidgetLook.Of(restored.Screen.Log.eventsLog));
        // Taken once: a reload makes its own.
        Assert.Null(restored.Manager.saveScript.TakeMade(made.Save));
    }

    /// <summary>
    /// The limits themselves are allowed, but one line or upload too many, or a negative count,
    /// stops everything: with one upload over the limit, the two log lines are not made either.
    /// </summary>
    [Theory]
    [InlineData(SaveCheck.MostLogLines, 3, SaveCheck.MostLogLines, 3)]
    [InlineData(SaveCheck.MostLogLines + 1, 3, 0, 0)]
    [InlineData(2, Quillmere.Pastimes.SocialMedia.MostUploads + 1, 0, 0)]
    [InlineData(2, -1, 0, 0)]
    public void Nothing_is_made_early_for_a_save_holding_more_than_a_life_can(int lines, int uploads, int madeLines, int madeUploads)
    {
        using var game = new TestGame(new SeededRandom(3));
        var save = new SaveDataScript(game.Manager) { eventList = new string[lines], eventListBold = new bool[lines], videosCount = uploads };
        var made = new Quillmere.Ui.MadeEntries(save);
        Assert.Equal(madeLines, made.LineCount);
        // Asks for the last upload made, or for position 0 when there are none. With 3 made,
        // position 2 holds one and position 3, asked for next, gives null.
        Assert.Equal(madeUploads > 0, made.Upload(madeUploads - 1 < 0 ? 0 : madeUploads - 1) is not null);
        Assert.Null(made.Upload(Math.Max(madeUploads, 0)));
    }

    [Fact]
    public void A_save_that_cannot_be_read_early_is_kept_aside_as_when_read_at_the_start()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(Path.Combine(folder.Path, "Quillmere.data"), [1, 2, 3]);
        using var game = new TestGame(folder: folder.Path, earlySave: SaveScript.ReadEarly(folder.Path));
        Assert.Single(Directory.GetFiles(folder.Path, "Quillmere.data.unreadable-*"));
        // The opening line of a new life shows that the game started one in place of the save it
        // could not read.
        Assert.Contains(game.Manager.eventList, e => e.text.StartsWith("You are ", StringComparison.Ordinal));
    }
}

/// <summary>A start that restores a life and changes nothing leaves its save file alone.</summary>
public class UnchangedStartTests
{
    /// <summary>
    /// A time no write during the test can produce, so any save shows at once, however coarse the
    /// file system's clock.
    /// </summary>
    private static readonly DateTime LongAgo = new(2001, 2, 3, 4, 5, 6, DateTimeKind.Utc);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restored_life_is_not_written_again_until_it_changes(bool readEarly)
    {
        using var folder = new TempFolder();
        byte[] before = PlayedYear(folder.Path);
        using var game = new TestGame(new SeededRandom(5), folder: folder.Path,
            earlySave: readEarly ? SaveScript.ReadEarly(folder.Path) : null);
        // Stamped after the game has started, so the frames below are what is being watched.
        File.SetLastWriteTimeUtc(game.SavePath, LongAgo);

        for (int i = 0; i < 3; i++) game.Frame();
        Assert.Equal(LongAgo, File.GetLastWriteTimeUtc(game.SavePath));
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
        // A temporary file left beside the save would mean that a write had been started.
        Assert.False(File.Exists(game.SavePath + ".tmp"));

        game.Manager.Event("You found a coin.");
        game.Frame();
        Assert.NotEqual(LongAgo, File.GetLastWriteTimeUtc(game.SavePath));
        Assert.Equal("You found a coin.", SaveReader.Read(File.ReadAllBytes(game.SavePath))!.eventList[^1]);
    }

    [Fact]
    public async Task A_file_written_after_the_early_read_is_saved_over_on_the_first_frame()
    {
        using var folder = new TempFolder();
        byte[] before = PlayedYear(folder.Path);
        var early = SaveScript.ReadEarly(folder.Path);
        await early;
        string path = Path.Combine(folder.Path, "Quillmere.data");
        // One byte short, so the file differs from what the early read saw while the game still
        // holds the whole life.
        File.WriteAllBytes(path, before[..^1]);
        File.SetLastWriteTimeUtc(path, LongAgo);

        using var game = new TestGame(new SeededRandom(5), folder: folder.Path, earlySave: early);
        game.Frame();
        Assert.NotEqual(LongAgo, File.GetLastWriteTimeUtc(path));
        // The first frame puts the full bytes back although nothing in the life has changed.
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    /// <summary>
    /// Plays one year in the given folder and returns the bytes of the save it leaves there, for
    /// the tests to restore and compare with.
    /// </summary>
    private static byte[] PlayedYear(string folder)
    {
        using var first = new TestGame(new SeededRandom(3), folder: folder);
        first.Frame();
        first.Press("nextYearButton");
        first.Settle();
        return File.ReadAllBytes(first.SavePath);
    }
}
