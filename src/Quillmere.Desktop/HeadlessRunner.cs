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

    public static int Run(QuillmereGame game, DesktopOptions options)
    {
        if (options.Years is { } years)
        {
            // Choices come from dice of their own, so a seed gives the same life either way.
            var play = new Autoplay(game, new SeededRandom((options.Seed ?? Environment.TickCount) ^ 0x5EED));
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

    private static void Step(QuillmereGame game)
    {
        game.Frame(FrameSeconds);
        game.Layout(ApproximateTextMeasure.Instance);
    }
}
