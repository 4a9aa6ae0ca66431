using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Desktop;

/// <summary>Runs the game without a window: frames at 60 a second, or a life aged one year a frame.</summary>
public static class HeadlessRunner
{
    public const float FrameSeconds = 1f / 60;
    /// <summary>Frames run after the last year so its popups and the save settle.</summary>
    public const int FramesAfterYears = 5;

    public static int Run(QuillmereGame game, DesktopOptions options)
    {
        // Answers are drawn apart from the life's dice, so a seed gives the same life either way.
        var answers = new Random(options.Seed ?? Environment.TickCount);
        if (options.Years is { } years)
        {
            for (int year = 0; year < years && !game.Screen.Player.dead; year++)
            {
                AnswerShownLifeEvent(game, answers);
                game.Screen.Manager.nextYearButton.Click();
                Step(game);
            }
            for (int i = 0; i < (options.Frames ?? FramesAfterYears); i++) Step(game);
            return 0;
        }
        for (int i = 0; i < (options.Frames ?? 0); i++) Step(game);
        return 0;
    }

    private static void Step(QuillmereGame game)
    {
        game.Frame(FrameSeconds);
        game.Layout(ApproximateTextMeasure.Instance);
    }

    /// <summary>
    /// When a life event is on screen, presses one of its visible options at random, as a player
    /// would before ageing on. Does nothing while no event is shown.
    /// </summary>
    public static bool AnswerShownLifeEvent(QuillmereGame game, Random answers)
    {
        var events = game.Screen.Events;
        if (events.eventPanel is not { } panel || !panel.ActiveInHierarchy) return false;
        var options = events.optionsButtons.Where(b => b.ActiveInHierarchy && b.Interactable).ToList();
        if (options.Count == 0) return false;
        bool answered = options[answers.Next(options.Count)].Click();
        game.Frame(FrameSeconds);
        return answered;
    }
}
