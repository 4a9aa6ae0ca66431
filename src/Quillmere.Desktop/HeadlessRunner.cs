using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Desktop;

/// <summary>Runs the game without a window: frames at 60 a second, or a life lived a year at a time.</summary>
public static class HeadlessRunner
{
    public const float FrameSeconds = 1f / 60;
    /// <summary>Frames run after the last year so its popups and the save settle.</summary>
    public const int FramesAfterYears = 5;
    /// <summary>Interactions tried with the people in the life each year.</summary>
    public const int InteractionsPerYear = 3;

    /// <summary>Years a life of --generations may last when --years sets no limit: beyond any life's.</summary>
    public const int LongestLife = 200;

    public static int Run(QuillmereGame game, DesktopOptions options) => Run(game, options, out _);

    /// <param name="startAge">The age the last life played began this run at: a life carried on begins at the heir's age.</param>
    public static int Run(QuillmereGame game, DesktopOptions options, out int startAge)
    {
        startAge = game.Screen.Player.age;
        if (options.Generations is { } generations)
        {
            int seed = options.Seed ?? Environment.TickCount;
            var play = AutoPlayer.ForSeed(game, seed);
            for (int life = 1; ; life++)
            {
                for (int year = 0; year < (options.Years ?? LongestLife) && !game.Screen.Player.dead; year++) play.Year(InteractionsPerYear);
                if (life >= generations || !play.CarryOn()) break;
                startAge = game.Screen.Player.age;
            }
            for (int i = 0; i < (options.Frames ?? FramesAfterYears); i++) Step(game);
            return SaveOutcome(game);
        }
        if (options.Years is { } years)
        {
            // Choices come from dice of their own, so a seed gives the same life either way.
            int seed = options.Seed ?? Environment.TickCount;
            var play = AutoPlayer.ForSeed(game, seed);
            for (int year = 0; year < years && !game.Screen.Player.dead; year++) play.Year(InteractionsPerYear);
            for (int i = 0; i < (options.Frames ?? FramesAfterYears); i++) Step(game);
            return SaveOutcome(game);
        }
        for (int i = 0; i < (options.Frames ?? 0); i++) Step(game);
        return SaveOutcome(game);
    }

    /// <summary>A run whose life is not on disk at the end says why, and fails.</summary>
    private static int SaveOutcome(QuillmereGame game)
    {
        var save = game.Screen.Save;
        if (save.Problem is not { } problem) return 0;
        Console.Error.WriteLine($"Quillmere could not save the life: {problem} ({(save.HoldsUnreadableSave ? save.FilePath : save.FolderPath)})");
        return 1;
    }

    /// <summary>Runs, then prints one line on how the life stands and where it is saved.</summary>
    public static int RunWithSummary(QuillmereGame game, DesktopOptions options)
    {
        int exit = Run(game, options, out int startAge);
        Console.Out.WriteLine(Summary(game, startAge));
        if (options.Generations is not null) Console.Out.WriteLine(Family(game));
        return exit;
    }

    /// <summary>The family tree of the lives played: each life, what it inherited, and the one playing now.</summary>
    public static string Family(QuillmereGame game)
    {
        var m = game.Screen.Manager;
        var lines = new List<string>();
        foreach (var life in m.Story.Family(m))
            lines.Add($"  {life.Name} ({life.Span}), inherited {life.Inherited:N2}{(life.Heir >= 0 ? ", carried on by " + life.Children[life.Heir] : "")}");
        var inherited = m.Story.Note(m, Quillmere.Story.LifeStory.InheritedNote)?.Value ?? 0;
        lines.Add($"  {Quillmere.Story.LifeStory.LifeName(m)} (born {Quillmere.Story.LifeStory.BirthYear(m)}), inherited {inherited:N2}, {(m.player.dead ? "died at " + m.player.age : "alive at " + m.player.age)}");
        return $"Quillmere: the family, {lines.Count} {(lines.Count == 1 ? "life" : "lives")}:" + Environment.NewLine + string.Join(Environment.NewLine, lines);
    }

    /// <summary>Years lived in this run, the age, alive or the death line, and the save's path.</summary>
    public static string Summary(QuillmereGame game, int startAge)
    {
        var player = game.Screen.Player;
        int lived = player.age - startAge;
        string state = "alive";
        if (player.dead)
        {
            // Nothing but the will is written after the life ends, so the last line besides it
            // says how it ended, whether of natural causes or in a life event.
            var manager = game.Screen.Manager;
            var log = manager.eventList;
            var will = manager.Story.WillLines(manager);
            int i = log.FindLastIndex(e => !string.IsNullOrWhiteSpace(e.text) && !will.Contains(e.text));
            state = i >= 0 ? $"dead ({log[i].text})" : "dead";
        }
        return $"Quillmere: lived {lived} {(lived == 1 ? "year" : "years")} in this run; age {player.age}, {state}; {Saved(game.Screen.Manager.saveScript)}";
    }

    /// <summary>Where the life is saved, or that it is not and what is on disk instead.</summary>
    private static string Saved(Quillmere.Persistence.SaveScript save)
    {
        if (save.Problem is not { } problem) return "the save is " + save.FilePath;
        return File.Exists(save.FilePath) && !save.HoldsUnreadableSave
            ? $"the life is not saved ({problem}); {save.FilePath} holds an earlier save"
            : $"the life is not saved ({problem})";
    }

    private static void Step(QuillmereGame game)
    {
        game.Frame(FrameSeconds);
        game.Layout(ApproximateTextMeasure.Instance);
    }
}
