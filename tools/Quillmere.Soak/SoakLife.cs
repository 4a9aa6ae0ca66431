using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Ui;

namespace Quillmere.Soak;

/// <summary>How one life of the soak went: years played, restores compared, and the first fault.</summary>
public sealed record LifeOutcome(int Seed, int Years, int Restores, string? Fault, bool Exception)
{
    public bool Broke => Fault is not null;

    /// <summary>Lives carried on as a child of the one before, and the inheritances checked with them.</summary>
    public int CarriedOn { get; init; }
}

/// <summary>
/// One seeded life played as the headless runner plays it, a year at a time through the real
/// buttons, checked after every year; it stops at the first fault.
/// </summary>
public static class SoakLife
{
    /// <summary>Interactions tried each year, as the headless runner tries them.</summary>
    public const int InteractionsPerYear = 3;
    /// <summary>Years between save-and-restore comparisons in a life that has them.</summary>
    public const int RestoreEvery = 10;

    /// <summary>One life in four saves and restores every tenth year.</summary>
    public static bool Restores(int seed) => (seed & 3) == 0;

    // Every frame may write the save; in memory those writes cost no waiting on a disk.
    private static readonly string Scratch = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();

    /// <param name="generations">Lives of one family played: after each death with a living child, the next goes on as one of them.</param>
    public static LifeOutcome Play(int seed, int yearLimit, int generations = 1)
    {
        string folder = Directory.CreateDirectory(Path.Combine(Scratch, "quillmere-soak-" + Guid.NewGuid().ToString("N"))).FullName;
        int year = 0, restores = 0, carried = 0, lived = 0;
        try
        {
            var game = NewGame(folder, seed);
            // Choices come from dice of their own, so a seed gives the same life as --years.
            var play = AutoPlayer.ForSeed(game, seed);
            var checks = new LifeChecks(game);
            // A frame works the week out from the sleep the frame before set, so the birth settles first.
            play.Settle();
            game.Layout(ApproximateTextMeasure.Instance);
            if (checks.Fault() is { } first) return new LifeOutcome(seed, 0, 0, first, false);
            for (int life = 1; ; life++)
            {
                while (lived < yearLimit && !game.Screen.Player.dead)
                {
                    play.Year(InteractionsPerYear);
                    game.Layout(ApproximateTextMeasure.Instance);
                    year++;
                    lived++;
                    if (checks.Fault() is { } fault) return new LifeOutcome(seed, year, restores, fault, false) { CarriedOn = carried };
                    if (Restores(seed) && year % RestoreEvery == 0)
                    {
                        if (RestoreDifference(game, folder, seed, year) is { } difference)
                            return new LifeOutcome(seed, year, restores, "the restored life differs: " + difference, false) { CarriedOn = carried };
                        restores++;
                    }
                }
                if (life >= generations || !game.Screen.Player.dead) break;
                var ending = Inheritance.Before(game);
                if (ending.Fault is { } unpaid) return new LifeOutcome(seed, year, restores, unpaid, false) { CarriedOn = carried };
                if (!play.CarryOn()) break;
                lived = 0;
                carried++;
                checks = new LifeChecks(game);
                if (Inheritance.After(game, ending) is { } misplaced) return new LifeOutcome(seed, year, restores, misplaced, false) { CarriedOn = carried };
                // Each new generation restores as it began.
                if (RestoreDifference(game, folder, seed, year) is { } begun)
                    return new LifeOutcome(seed, year, restores, "the carried-on life restored differs: " + begun, false) { CarriedOn = carried };
                restores++;
            }
            return new LifeOutcome(seed, year, restores, null, false) { CarriedOn = carried };
        }
        catch (Exception e)
        {
            return new LifeOutcome(seed, year, restores, e.ToString(), true);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }

    /// <summary>A game as a fresh start of the program makes it: the choices of an earlier life on this thread are gone.</summary>
    public static QuillmereGame NewGame(string folder, int seed)
    {
        NewLifeSettings.Reset();
        return Make(folder, seed);
    }

    private static QuillmereGame Make(string folder, int seed) => new(new PlatformServices
    {
        Random = new SeededRandom(seed),
        DataFolder = folder,
        Advertising = new LocalAdvertising(enabled: true),
        WebLinks = new NullWebLinks(),
        DiagnosticLog = new NullDiagnosticLog(),
    }, GameContent.LoadShipped());

    /// <summary>
    /// The saved life, restored into a fresh game screen in a folder of its own, saves after
    /// one frame the very record that was saved.
    /// </summary>
    private static string? RestoreDifference(QuillmereGame game, string folder, int seed, int year)
    {
        game.Frame(1f / 60);
        var saved = game.Screen.Save.LoadData();
        if (saved is null) return "the save cannot be read back";
        string copy = Path.Combine(folder, "restore-" + year.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Directory.CreateDirectory(copy);
        File.Copy(game.Screen.Save.FilePath, Path.Combine(copy, SaveFile.FileName));
        var restored = NewGame(copy, seed + 1);
        restored.Frame(1f / 60);
        var again = restored.Screen.Save.LoadData();
        Directory.Delete(copy, recursive: true);
        if (again is null) return "the restored life cannot be read back";
        return RecordDifference.First(saved, again);
    }
}
