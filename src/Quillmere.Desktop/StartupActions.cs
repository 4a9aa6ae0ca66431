using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Desktop;

/// <summary>The developer options that set a scene before the first frame: years lived, a page opened, buttons pressed.</summary>
public static class StartupActions
{
    /// <summary>Sets the scene; a press nothing takes is told on <paramref name="problems"/> (the error stream unless given).</summary>
    public static void Apply(QuillmereGame game, DesktopOptions options, TextWriter? problems = null)
    {
        problems ??= Console.Error;
        for (int i = 0; i < options.PressAgeUp && !game.Screen.Player.dead; i++)
        {
            game.Screen.Home.nextYearButton.Click();
            game.Frame(1f / 60);
        }
        if (options.OpenPage == "lifeStory") OpenLifeStory(game, problems);
        else if (options.OpenPage is { } page && DesktopCommand.PageButtons.TryGetValue(page, out var tab))
            Press(game, tab, problems);
        foreach (var step in options.Steps)
            switch (step.Kind)
            {
                case StartupStepKind.Press when DesktopCommand.ParsePoint(step.Value) is { } point:
                    Click(game, point.X, point.Y);
                    break;
                case StartupStepKind.Press:
                    Press(game, step.Value, problems);
                    break;
                case StartupStepKind.Key when DesktopCommand.TryKey(step.Value, out var key):
                    game.Layout(ApproximateTextMeasure.Instance);
                    game.Key(key.Key, key.Shift);
                    Settle(game);
                    break;
                case StartupStepKind.Type:
                    game.Input.Type(step.Value);
                    Settle(game);
                    break;
            }
    }

    /// <summary>The "Your life" page as a player reaches it: from the Me page, or beside "Start a new life" once it is over.</summary>
    private static void OpenLifeStory(QuillmereGame game, TextWriter problems)
    {
        if (game.Screen.Player.dead)
        {
            Press(game, "lifeStoryEndButton", problems);
            return;
        }
        Press(game, "playerButton", problems);
        Press(game, "lifeStoryButton", problems);
    }

    private static void Click(QuillmereGame game, float x, float y)
    {
        game.Layout(ApproximateTextMeasure.Instance);
        game.Input.Move(x, y);
        game.Input.Down(x, y);
        game.Input.Up(x, y);
        Settle(game);
    }

    private static void Press(QuillmereGame game, string name, TextWriter problems)
    {
        game.Layout(ApproximateTextMeasure.Instance);
        if (!Press(game.Input, Pressable(game.Screen.Root, name)))
            problems.WriteLine($"--press: no button '{name}' that takes a click");
        Settle(game);
    }

    /// <summary>What a click does to the control: a button acts, a field takes the typing, a list opens, a switch flips.</summary>
    private static bool Press(PointerInput input, Widget? control)
    {
        // As a click would, it ends the edit of another field and closes an open list (unchosen).
        if (input.FocusedField is { } editing && editing != control) input.Unfocus();
        input.CloseDropdown(choose: false);
        switch (control)
        {
            case Button b:
                return b.Click();
            case InputField f:
                input.FocusField(f);
                return input.FocusedField == f;
            case Dropdown d:
                return input.OpenDropdownFor(d);
            case Toggle t:
                t.Flip();
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The control of that name a player could press now: of a name many rows share (a job
    /// listing, a person), the first in reach rather than the first made, which may sit on
    /// another list or under a popup. With none in reach, the first that takes a click at all.
    /// </summary>
    public static Widget? Pressable(Widget root, string name)
    {
        Widget? takes = null;
        foreach (var w in root.Descendants())
        {
            if (w.Name != name || w is Slider || !KeyboardFocus.Focusable(w)) continue;
            if (KeyboardFocus.Reachable(root, w)) return w;
            if (takes is null && w.ActiveInHierarchy) takes = w;
        }
        return takes;
    }

    /// <summary>Lets every transition that a press started run to its end.</summary>
    private static void Settle(QuillmereGame game)
    {
        for (int i = 0; i < 4; i++) game.Frame(0.25f);
        game.Layout(ApproximateTextMeasure.Instance);
    }
}
