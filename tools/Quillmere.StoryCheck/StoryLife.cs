using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.StoryCheck;

/// <summary>One line a reader would stop at.</summary>
public sealed record StoryFinding(int Seed, int Age, Finding Kind, string Line);

/// <summary>What one life's log held for the reader.</summary>
public sealed record StoryOutcome(int Seed, int Years, int Lines, IReadOnlyList<StoryFinding> Findings);

/// <summary>
/// One seeded life played with the whole autoplay, as the headless runner plays it; each year's
/// new lines are read against what the life held at the start and at the end of that year.
/// </summary>
public static class StoryLife
{
    public const int InteractionsPerYear = 3;

    private static readonly string Scratch = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();

    /// <param name="generations">Lives of one family read: after a death with a living child, the next goes on as one of them.</param>
    public static StoryOutcome Play(int seed, int yearLimit, int generations = 1)
    {
        // A fresh start of the program: no choices of an earlier life on this thread.
        NewLifeSettings.Reset();
        string folder = Directory.CreateDirectory(Path.Combine(Scratch, "quillmere-story-" + Guid.NewGuid().ToString("N"))).FullName;
        try
        {
            var game = new QuillmereGame(new PlatformServices
            {
                Random = new SeededRandom(seed),
                DataFolder = folder,
                Advertising = new LocalAdvertising(enabled: true),
                WebLinks = new NullWebLinks(),
                DiagnosticLog = new NullDiagnosticLog(),
            }, GameContent.LoadShipped());
            var play = AutoPlayer.ForSeed(game, seed);
            var findings = new List<StoryFinding>();
            play.Settle();
            int years = 0, total = 0;
            for (int life = 1; ; life++)
            {
                // Each life's screen is its own: its log is watched from its opening lines on.
                var manager = game.Screen.Manager;
                var log = manager.eventList;
                var reading = new ReadingLog(manager.logView);
                manager.logView = reading;
                var lines = new Lines(log, reading, log.Count);
                var before = LifeFacts.Of(game.Screen);
                int read = Read(seed, lines, 0, before, findings);
                int lived = 0;
                while (lived < yearLimit && !game.Screen.Player.dead)
                {
                    play.Year(InteractionsPerYear);
                    (lived, years) = (lived + 1, years + 1);
                    var after = LifeFacts.Of(game.Screen);
                    read = Read(seed, lines, read, LifeFacts.Either(before, after), findings);
                    before = after;
                }
                // The frame after a death reads the will: its lines are read too.
                game.Frame(1f / 60);
                read = Read(seed, lines, read, before, findings);
                total += read;
                if (life >= generations || !play.CarryOn()) break;
            }
            return new StoryOutcome(seed, years, total, findings);
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }

    private sealed record Lines(List<LogEntry> Log, ReadingLog Reading, int FirstWatched)
    {
        public bool SamePress(int a, int b) => Reading.PressOf(a, FirstWatched) == Reading.PressOf(b, FirstWatched);
    }

    /// <summary>Reads the lines from <paramref name="from"/> on; a year's heading starts a new run of lines.</summary>
    private static int Read(int seed, Lines lines, int from, LifeFacts facts, List<StoryFinding> findings)
    {
        var log = lines.Log;
        for (int i = from; i < log.Count; i++)
        {
            var entry = log[i];
            if (entry.bold) continue;
            // A line the player's own repeated action wrote again is not one event saying it twice.
            string? previous = i > 0 && !log[i - 1].bold && lines.SamePress(i - 1, i) ? log[i - 1].text : null;
            foreach (var kind in LineChecks.Check(entry.text, previous, facts))
                findings.Add(new StoryFinding(seed, facts.Age, kind, entry.text));
        }
        return log.Count;
    }
}
