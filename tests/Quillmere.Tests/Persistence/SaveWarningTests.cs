/*
 * Checks what the player is told when a life cannot be saved, and that an unreadable save is never
 * overwritten. Failures are made in three ways: a data folder that cannot be created, a SaveFile
 * given a stream that fails, and a SaveFile whose move is refused. Tests then run frames or press
 * the next-year button, because saves are tried as frames run, and read the banner and the popups
 * named saveWarning. Some tests drive a TestGame, some a bare GameScreen made by Screen, and some
 * start the program as a separate process to check its exit code and output.
 */
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Desktop;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Persistence;

public sealed class SaveWarningTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so each has a folder of
    /// its own.
    /// </summary>
    private readonly TempFolder _folder = new();

    /// <summary>
    /// NewLifeSettings is static, so a new-life flag set by one test would otherwise still be set
    /// when the next one builds a screen.
    /// </summary>
    public void Dispose()
    {
        NewLifeSettings.Reset();
        _folder.Dispose();
    }

    /// <summary>A data folder below a file: it can never be made, whoever runs the game.</summary>
    private string Unmakeable(out string blocker)
    {
        // The blocker is an ordinary file, so no folder can exist beneath it. The caller gets its
        // path because deleting it is how a test lets saving start to work.
        blocker = Path.Combine(_folder.Path, "blocker");
        File.WriteAllBytes(blocker, [1]);
        return Path.Combine(blocker, "data");
    }

    /// <summary>
    /// The banner stays in the screen while hidden, so it is found in either state and tests look
    /// at whether it is active.
    /// </summary>
    private static Button Banner(GameScreen screen) => screen.FindButton("saveWarningBanner")!;

    /// <summary>
    /// Gives the texts of the open save warnings only; popups of other kinds are left out, so a
    /// test that cares about those looks at the children itself.
    /// </summary>
    private static string[] Warnings(GameScreen screen) =>
        screen.Manager.Home().popupContent.Children.Where(p => p.Name == "saveWarning")
            .Select(p => ((Label)p.Find("saveWarningText")!).Text).ToArray();

    private static void CloseWarnings(GameScreen screen)
    {
        // Loops over a copy, since closing a popup changes the list of children being read.
        foreach (var popup in screen.Manager.Home().popupContent.Children.Where(p => p.Name == "saveWarning").ToArray())
            Assert.True(((Button)popup.Find("saveWarningClose")!).Click());
        Assert.Empty(Warnings(screen));
    }

    /// <summary>
    /// Follows one failure from start to end: the first warning, quiet frames, the yearly reminder,
    /// the banner's tap, and recovery. Popups are closed between steps so each check sees only what
    /// that step opened.
    /// </summary>
    [Fact]
    public void A_life_that_cannot_be_saved_is_told_at_once_reminded_at_each_age_up_and_told_when_saving_works_again()
    {
        string folder = Unmakeable(out string blocker);
        using var game = new TestGame(new SeededRandom(3), folder: folder);
        Assert.False(Banner(game.Screen).ActiveSelf);

        game.Frame();
        Assert.Equal(["Your life cannot be saved: the folder cannot be created.\n\nFolder: " + folder + "\n\n"
            + "The game tries again each time your life changes and will tell you when saving works again."], Warnings(game.Screen));
        Assert.True(Banner(game.Screen).ActiveInHierarchy);
        Assert.Equal("Not saving: the folder cannot be created (" + folder + ")", Banner(game.Screen).Text);

        CloseWarnings(game.Screen);
        // With no change to the life, more frames must not open the popup again; only the banner
        // stays.
        for (int i = 0; i < 30; i++) game.Frame();
        Assert.Empty(Warnings(game.Screen));
        Assert.True(Banner(game.Screen).ActiveInHierarchy);

        game.Press("nextYearButton");
        Assert.Equal(["Your life is still not being saved: the folder cannot be created.\n\nFolder: " + folder], Warnings(game.Screen));
        CloseWarnings(game.Screen);

        // A tap on the banner brings the warning back without a year having to pass.
        Assert.True(Banner(game.Screen).Click());
        Assert.Single(Warnings(game.Screen));
        CloseWarnings(game.Screen);

        // With the blocker gone the folder can be created, so the save made after the next year
        // succeeds without a restart.
        File.Delete(blocker);
        game.Press("nextYearButton");
        Assert.Equal(["Saving works again: your life is saved in " + folder + "."], Warnings(game.Screen));
        Assert.False(Banner(game.Screen).ActiveSelf);
        // Reads through a new SaveFile, so the check rests on what is on disk and not on anything
        // the game holds in memory.
        Assert.True(new SaveFile(folder).TryRead(out var saved, out _));
        Assert.Equal(game.Player.age, saved.age);

        CloseWarnings(game.Screen);
        // The good news is told once; a later successful save opens nothing.
        game.Press("nextYearButton");
        Assert.Empty(Warnings(game.Screen));
    }

    [Fact]
    public void A_full_disk_is_named_as_the_reason()
    {
        // The flag is static and may have been left set by whatever ran earlier in the process.
        NewLifeSettings.Reset();
        // The real file is created and then wrapped, so the failure comes during the write. That
        // leaves a part-written file for the save code to clean up, which the last check looks
        // for.
        var screen = Screen(new SaveFile(_folder.Path, path => new FailingStream(File.Create(path), 500)));
        screen.Frame(1f / 60);
        Assert.StartsWith("Your life cannot be saved: the disk is full.\n\nFolder: " + _folder.Path, Warnings(screen).Single());
        // Nothing half-written is left behind.
        Assert.Empty(_folder.Entries());
    }

    [Fact]
    public void An_unreadable_save_that_cannot_be_moved_aside_is_left_alone_and_nothing_is_saved_over_it_until_it_can_be()
    {
        byte[] damaged = "not a saved life"u8.ToArray();
        string savePath = Path.Combine(_folder.Path, SaveFile.FileName);
        File.WriteAllBytes(savePath, damaged);
        // The move callback captures this variable, so setting it to false later lets the same
        // SaveFile succeed without rebuilding the screen.
        bool refuse = true;
        var file = new SaveFile(_folder.Path, path => File.Create(path), moveAside: (from, to) =>
        {
            if (refuse) throw new UnauthorizedAccessException("Access to the path is denied.");
            File.Move(from, to);
        });

        var screen = Screen(file);
        // Ten frames but one expected warning, so the failed move must not be announced on every
        // frame.
        for (int i = 0; i < 10; i++) screen.Frame(1f / 60);
        Assert.Equal(0, screen.Player.age);
        Assert.Equal(["Your saved life could not be read, and it could not be moved out of the way (the folder cannot be written to). "
            + "It is left untouched at " + savePath + ", and this life is not saved over it.\n\n"
            + "The game tries again each time your life changes and will tell you when saving works again."], Warnings(screen));
        Assert.Equal("Not saving: an unreadable save is in the way (" + savePath + ")", Banner(screen).Text);
        // The notice that a save was kept elsewhere must not appear while the file is still in its
        // place.
        Assert.DoesNotContain(screen.Manager.Home().popupContent.Children, p => p.Name != "saveWarning");
        CloseWarnings(screen);

        // Ageing changes the life and so causes another attempt to save, the moment when the
        // damaged file could be overwritten.
        Assert.True(screen.Manager.Home().nextYearButton.Click());
        screen.Frame(1f / 60);
        Assert.Equal(damaged, File.ReadAllBytes(savePath));
        Assert.StartsWith("Your life is still not being saved: the folder cannot be written to.", Warnings(screen).Single());
        CloseWarnings(screen);

        refuse = false;
        Assert.True(screen.Manager.Home().nextYearButton.Click());
        screen.Frame(1f / 60);
        // Single also proves that the earlier refused attempts left no copies behind.
        string kept = Directory.GetFiles(_folder.Path, "Quillmere.data.unreadable-*").Single();
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Equal(["Saving works again: your life is saved in " + _folder.Path + ". The unreadable save was kept at " + kept + "."],
            Warnings(screen));
        Assert.True(new SaveFile(_folder.Path).TryRead(out var saved, out _));
        Assert.Equal(screen.Player.age, saved.age);
    }

    [Fact]
    public void A_new_life_asked_for_in_the_settings_does_not_write_over_an_unreadable_save_it_cannot_move()
    {
        byte[] damaged = "not a saved life"u8.ToArray();
        string savePath = Path.Combine(_folder.Path, SaveFile.FileName);
        File.WriteAllBytes(savePath, damaged);
        // A function rather than a value, so the SaveFile is made only after the damaged file and
        // the new-life flag are in place.
        SaveFile Refusing() => new(_folder.Path, path => File.Create(path),
            moveAside: (_, _) => throw new UnauthorizedAccessException("Access to the path is denied."));

        // The screen the settings' reload builds: the new-life flag set, a fresh save of its own.
        NewLifeSettings.newlife = true;
        var screen = Screen(Refusing());
        for (int i = 0; i < 5; i++) screen.Frame(1f / 60);
        Assert.True(screen.Manager.Home().nextYearButton.Click());
        screen.Frame(1f / 60);

        // Asking for a new life is no permission to discard the old file: its bytes must survive
        // the frames and the year just played.
        Assert.Equal(damaged, File.ReadAllBytes(savePath));
        Assert.True(screen.Save.HoldsUnreadableSave);
        Assert.True(Banner(screen).ActiveInHierarchy);

        // Where it can be moved, it is, and the player is told where.
        var moved = Screen(new SaveFile(_folder.Path));
        string kept = Directory.GetFiles(_folder.Path, "Quillmere.data.unreadable-*").Single();
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Equal("The saved life that could not be read was kept at " + kept,
            ((Label)moved.Manager.Home().popupContent.Children.Single().Find("notificationText")!).Text);
    }

    [Fact]
    public void A_temporary_file_left_by_an_earlier_run_is_removed_at_start()
    {
        // The first game is disposed before the stray file is written, so the file stands for one
        // left by a run that has ended.
        using (var first = new TestGame(folder: _folder.Path)) first.Frame();
        File.WriteAllBytes(Path.Combine(_folder.Path, SaveFile.FileName + ".tmp"), [1, 2, 3]);

        // No frame is asked for, so the removal has to come from starting the game and not from a
        // later save.
        using var game = new TestGame(folder: _folder.Path);
        Assert.False(File.Exists(Path.Combine(_folder.Path, SaveFile.FileName + ".tmp")));
    }

    /// <summary>
    /// Scripts see only the exit code and the streams, so the failure must be non-zero, with the
    /// reason on the error stream and the summary on the output.
    /// </summary>
    [Fact]
    public void A_headless_run_that_could_not_save_fails_with_a_one_line_reason()
    {
        string folder = Unmakeable(out _);
        var run = DesktopProcess.Run("--headless", "--frames", "3", "--data-dir", folder);
        Assert.NotEqual(0, run.ExitCode);
        Assert.Equal("Quillmere could not save the life: the folder cannot be created (" + folder + ")", run.Error.Trim());
        // No save was ever written, and the summary does not claim one.
        Assert.Equal("Quillmere: lived 0 years in this run; age 0, alive; the life is not saved (the folder cannot be created)", run.Output.Trim());
    }

    [Fact]
    public void A_headless_run_whose_last_years_could_not_be_saved_names_the_earlier_save()
    {
        using var game = new TestGame(folder: _folder.Path);
        game.Frame();
        // The first frame has already written a good save at age 0. Swapping the SaveFile now
        // makes only the later saves fail, so the summary has an older file to name.
        game.Manager.saveScript.Use(new SaveFile(_folder.Path, _ => throw new IOException("No space left on device", 28)));
        game.Press("nextYearButton");
        game.Settle();

        Assert.Equal($"Quillmere: lived 1 year in this run; age 1, alive; the life is not saved (the disk is full); {game.SavePath} holds an earlier save",
            Quillmere.Desktop.HeadlessRunner.Summary(game.Game, 0));
    }

    [Fact]
    public void A_window_on_a_folder_that_cannot_be_written_shows_the_warning()
    {
        Quillmere.Tests.Desktop.WindowDisplay.Require();
        string png = Path.Combine(_folder.Path, "shot.png");
        // The screenshot goes to the temporary folder because the data folder cannot exist. Unlike
        // the headless run, a window run is expected to exit with 0 although nothing was saved,
        // since the player was warned on screen.
        var run = DesktopProcess.Run("--frames", "60", "--screenshot", png, "--data-dir", Unmakeable(out _), "--seed", "3");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");

        var image = Raylib_cs.Raylib.LoadImage(png);
        // The image is held in native memory, which the garbage collector does not free, so it is
        // unloaded even when a check fails.
        try
        {
            // Positions are given in canvas units and converted to pixels, so the checks hold
            // whatever size the window had.
            var view = Quillmere.Desktop.Window.CanvasView.Fit(image.Width, image.Height);
            Colour At(float x, float y)
            {
                var p = view.ToWindow(x, y);
                var c = Raylib_cs.Raylib.GetImageColor(image, (int)p.X, (int)p.Y);
                return new Colour(c.R / 255f, c.G / 255f, c.B / 255f);
            }
            // The banner shows through the shade of the popup over it; the popup's card is in the middle.
            var shade = Theme.Shade;
            // Each channel moves from the banner's colour towards the shade's by the shade's
            // alpha. For example, 0.8 under a shade of 0 with alpha 0.6 becomes 0.8 + (0 - 0.8) *
            // 0.6 = 0.32.
            var banner = new Colour(Theme.Danger.r + (shade.r - Theme.Danger.r) * shade.a, Theme.Danger.g + (shade.g - Theme.Danger.g) * shade.a,
                Theme.Danger.b + (shade.b - Theme.Danger.b) * shade.a);
            AssertNear(banner, At(30, GameScreenBuilder.ContentTop + 32));
            AssertNear(Theme.Card, At(40, 460));
        }
        finally
        {
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    private static void AssertNear(Colour expected, Colour actual)
    {
        // Compared channel by channel; 0.03 is between 7 and 8 steps of 255, which leaves room for
        // rounding in the blend.
        const float tolerance = 0.03f;
        Assert.True(Math.Abs(expected.r - actual.r) < tolerance && Math.Abs(expected.g - actual.g) < tolerance
                    && Math.Abs(expected.b - actual.b) < tolerance, $"expected {expected}, found {actual}");
    }

    /// <summary>A game screen whose save goes through <paramref name="file"/>, started as the game starts one.</summary>
    private GameScreen Screen(SaveFile file)
    {
        var platform = new PlatformServices
        {
            Random = new SeededRandom(5),
            DataFolder = _folder.Path,
            Advertising = new LocalAdvertising(false),
            WebLinks = new NullWebLinks(),
            DiagnosticLog = new NullDiagnosticLog(),
        };
        var screen = GameScreenBuilder.Build(platform, GameContent.LoadShipped(), () => { });
        // Must come before Start, which deals with the saved file: afterwards the screen would
        // already have used the save that Build gave it.
        screen.Save.Use(file);
        screen.Start();
        return screen;
    }
}
