using Quillmere.Ui;

namespace Quillmere.Core;

/// <summary>
/// The running game: the current game screen, the input that drives it and the reload that
/// replaces it. Only the new-life settings outlive a reload.
/// </summary>
public sealed class QuillmereGame
{
    private readonly PlatformServices platform;
    private readonly GameContent content;
    private bool reloadPending;

    public QuillmereGame(PlatformServices platform, GameContent content)
    {
        this.platform = platform;
        this.content = content;
        Screen = GameScreenBuilder.Build(platform, content, RequestReload);
        Input = new PointerInput(() => Screen!.Root);
        Screen.Start();
    }

    public GameScreen Screen { get; private set; }
    public PointerInput Input { get; }
    public PlatformServices Platform => platform;
    public Widget Root => Screen.Root;

    /// <summary>A reload happens between frames, never in the middle of a click.</summary>
    public void RequestReload() => reloadPending = true;

    /// <summary>One frame: a pending reload, then every controller's refresh and the transitions.</summary>
    public void Frame(float seconds)
    {
        if (reloadPending)
        {
            reloadPending = false;
            Input.Unfocus();
            Screen.Detach();
            Screen = GameScreenBuilder.Build(platform, content, RequestReload);
            Screen.Start();
        }
        Screen.Frame(seconds);
    }

    /// <summary>Lays the screen out for drawing and clicking.</summary>
    public void Layout(ITextMeasure measure) => Ui.Layout.Run(Screen.Root, measure);

    /// <summary>Space or Enter: the age-up button, unless the player is typing or a life event waits for an answer.</summary>
    public bool PressAgeUp() => Input.FocusedField is null && !Screen.Events.eventPanel.Shown && Screen.Manager.nextYearButton.Click();

    /// <summary>Escape: back one page.</summary>
    public bool Back()
    {
        if (Input.FocusedField is not null)
        {
            Input.Unfocus();
            return true;
        }
        return Screen.GoBack();
    }
}
