using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Desktop;

/// <summary>The developer options that set a scene before the first frame: years lived, a page opened, buttons pressed.</summary>
public static class StartupActions
{
    public static void Apply(QuillmereGame game, DesktopOptions options)
    {
        for (int i = 0; i < options.PressAgeUp && !game.Screen.Player.dead; i++)
        {
            game.Screen.Home.nextYearButton.Click();
            game.Frame(1f / 60);
        }
        if (options.OpenPage == "lifeStory") OpenLifeStory(game);
        else if (options.OpenPage is { } page && DesktopCommand.PageButtons.TryGetValue(page, out var tab))
            Press(game, tab);
        foreach (var step in options.Press)
        {
            if (DesktopCommand.ParsePoint(step) is { } point) Click(game, point.X, point.Y);
            else Press(game, step);
        }
        foreach (var name in options.Keys)
            if (DesktopCommand.TryKey(name, out var key))
            {
                game.Layout(ApproximateTextMeasure.Instance);
                game.Key(key.Key, key.Shift);
                Settle(game);
            }
        if (options.Type is { } text) game.Input.Type(text);
    }

    /// <summary>The "Your life" page as a player reaches it: from the Me page, or beside "Start a new life" once it is over.</summary>
    private static void OpenLifeStory(QuillmereGame game)
    {
        if (game.Screen.Player.dead)
        {
            Press(game, "lifeStoryEndButton");
            return;
        }
        Press(game, "playerButton");
        Press(game, "lifeStoryButton");
    }

    private static void Click(QuillmereGame game, float x, float y)
    {
        game.Layout(ApproximateTextMeasure.Instance);
        game.Input.Move(x, y);
        game.Input.Down(x, y);
        game.Input.Up(x, y);
        Settle(game);
    }

    private static void Press(QuillmereGame game, string name)
    {
        if (game.Screen.FindButton(name) is not { } button || !button.Click())
            Console.Error.WriteLine($"--press: no button '{name}' that takes a click");
        Settle(game);
    }

    /// <summary>Lets every transition that a press started run to its end.</summary>
    private static void Settle(QuillmereGame game)
    {
        for (int i = 0; i < 4; i++) game.Frame(0.25f);
        game.Layout(ApproximateTextMeasure.Instance);
    }
}
