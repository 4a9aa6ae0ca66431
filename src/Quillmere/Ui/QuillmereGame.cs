using Quillmere.Core;

namespace Quillmere.Ui;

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
        Keyboard = new KeyboardFocus(() => Screen!.Root, Input);
        Screen.Start();
    }

    public GameScreen Screen { get; private set; }
    public PointerInput Input { get; }
    public KeyboardFocus Keyboard { get; }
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
            Keyboard.Clear();
            Screen.Detach();
            Screen = GameScreenBuilder.Build(platform, content, RequestReload);
            Screen.Start();
        }
        Screen.Frame(seconds);
    }

    private float canvasWidth = Ui.Layout.CanvasWidth, canvasHeight = Ui.Layout.CanvasHeight;

    /// <summary>The canvas the screen is laid out on, in units; the phone column until a window says otherwise.</summary>
    public (float Width, float Height) Canvas => (canvasWidth, canvasHeight);

    /// <summary>
    /// The window's size in units of the display's normal size: the canvas takes its shape, and
    /// the next layout places the frame for it. A reloaded screen keeps it.
    /// </summary>
    public void FitWindow(float width, float height) => (canvasWidth, canvasHeight) = FrameLayout.CanvasFor(width, height);

    /// <summary>Lays the screen out for drawing and clicking.</summary>
    public void Layout(ITextMeasure measure)
    {
        Screen.FrameLayout.Fit(canvasWidth, canvasHeight);
        Ui.Layout.Run(Screen.Root, measure);
    }

    /// <summary>Space or Enter: the age-up button, unless the player is typing or a life event waits for an answer.</summary>
    public bool PressAgeUp() => Input.FocusedField is null && !Screen.Events.open && Screen.Home.nextYearButton.Click();

    /// <summary>
    /// The keys do what a click on the age-up button would: nothing while a popup, a life event
    /// or another page covers it.
    /// </summary>
    public bool AgeUpReachable()
    {
        var button = Screen.Home.nextYearButton;
        var r = button.WorldRect;
        return PointerInput.Hit(Root, r.X + r.W / 2, r.Y + r.H / 2) == button;
    }

    /// <summary>
    /// A key pressed: typing keys go to the field being edited, list keys to an open dropdown,
    /// the rest move the focus or press what it is on. With nothing focused, Space and Enter age up.
    /// </summary>
    public bool Key(UiKey key, bool shift = false)
    {
        Persistence.LifeChanges.Mark();
        if (Input.FocusedField is { } field) return FieldKey(field, key, shift);
        if (Input.OpenDropdown is not null) return DropdownKey(key, shift);
        switch (key)
        {
            case UiKey.Tab: return Keyboard.Next(shift);
            case UiKey.Enter or UiKey.Space:
                if (Keyboard.Current is not null) return Keyboard.Activate();
                return AgeUpReachable() && PressAgeUp();
            case UiKey.Escape: return Back();
            case UiKey.Left or UiKey.Right or UiKey.Up or UiKey.Down when Keyboard.Arrow(key): return true;
            case UiKey.Up or UiKey.Down or UiKey.PageUp or UiKey.PageDown or UiKey.Home or UiKey.End: return Keyboard.Scroll(key);
            default: return false;
        }
    }

    private bool FieldKey(InputField field, UiKey key, bool shift)
    {
        switch (key)
        {
            case UiKey.Tab:
                if (Keyboard.Current != field) Keyboard.Set(field);
                Keyboard.Next(shift);
                return true;
            case UiKey.Backspace:
                Input.Backspace();
                return true;
            case UiKey.Enter or UiKey.Escape:
                // The edit ends; the ring stays on the field.
                Input.Unfocus();
                Keyboard.Set(field);
                return true;
            default:
                return false; // Space and the rest are typing.
        }
    }

    private bool DropdownKey(UiKey key, bool shift)
    {
        switch (key)
        {
            case UiKey.Up or UiKey.Left: Input.MoveDropdownCursor(-1); return true;
            case UiKey.Down or UiKey.Right: Input.MoveDropdownCursor(1); return true;
            case UiKey.PageUp: Input.MoveDropdownCursor(-Input.DropdownPage); return true;
            case UiKey.PageDown: Input.MoveDropdownCursor(Input.DropdownPage); return true;
            case UiKey.Home: Input.MoveDropdownCursor(int.MinValue / 2); return true;
            case UiKey.End: Input.MoveDropdownCursor(int.MaxValue / 2); return true;
            case UiKey.Enter or UiKey.Space: Input.CloseDropdown(choose: true); return true;
            case UiKey.Escape: Input.CloseDropdown(choose: false); return true;
            case UiKey.Tab:
                Input.CloseDropdown(choose: false);
                return Keyboard.Next(shift);
            default: return false;
        }
    }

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
