using System.Numerics;
using System.Text;
using Quillmere.Core;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Window;

/// <summary>Turns this frame's mouse and keyboard into the game's pointer input in canvas units.</summary>
public sealed class InputFeeder
{
    private MouseCursor cursor = MouseCursor.Default;

    /// <summary>Where the pointer is on the canvas.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public void Feed(QuillmereGame game, CanvasView view)
    {
        var input = game.Input;
        Pointer = view.ToCanvas(Raylib.GetMousePosition());
        input.Move(Pointer.X, Pointer.Y);
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.Down(Pointer.X, Pointer.Y);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.Up(Pointer.X, Pointer.Y);
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) input.Wheel(Pointer.X, Pointer.Y, wheel);

        // Typing first: a Space that starts editing a field is not typed into it.
        string typed = TypedText();
        if (input.FocusedField is not null) Typing(input, typed);
        bool shift = Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);
        foreach (var (key, ui, repeats) in Keys)
            if (Raylib.IsKeyPressed(key) || (repeats && Raylib.IsKeyPressedRepeat(key))) game.Key(ui, shift);
        UpdateCursor(input);
    }

    /// <summary>Which keys reach the game, and whether holding one down repeats it.</summary>
    private static readonly (KeyboardKey Key, UiKey Ui, bool Repeats)[] Keys =
    [
        (KeyboardKey.Tab, UiKey.Tab, true),
        (KeyboardKey.Enter, UiKey.Enter, false),
        (KeyboardKey.KpEnter, UiKey.Enter, false),
        (KeyboardKey.Space, UiKey.Space, false),
        (KeyboardKey.Escape, UiKey.Escape, false),
        (KeyboardKey.Backspace, UiKey.Backspace, true),
        (KeyboardKey.Left, UiKey.Left, true),
        (KeyboardKey.Right, UiKey.Right, true),
        (KeyboardKey.Up, UiKey.Up, true),
        (KeyboardKey.Down, UiKey.Down, true),
        (KeyboardKey.PageUp, UiKey.PageUp, true),
        (KeyboardKey.PageDown, UiKey.PageDown, true),
        (KeyboardKey.Home, UiKey.Home, false),
        (KeyboardKey.End, UiKey.End, false),
    ];

    private static void Typing(PointerInput input, string typed)
    {
        if (typed.Length > 0) input.Type(typed);
        bool ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
                    || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        if (ctrl && Raylib.IsKeyPressed(KeyboardKey.V) && Raylib.GetClipboardText_() is { Length: > 0 } clip)
            input.Type(clip.Replace("\r", "").Replace('\n', ' '));
    }

    private readonly StringBuilder typedThisFrame = new();

    /// <summary>
    /// Characters typed this frame; read every frame so none are left over for a field focused
    /// later. A string is made only on a frame when something was typed.
    /// </summary>
    private string TypedText()
    {
        typedThisFrame.Clear();
        Span<char> pair = stackalloc char[2];
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.TryCreate(c, out var rune)) typedThisFrame.Append(pair[..rune.EncodeToUtf16(pair)]);
        return typedThisFrame.Length == 0 ? "" : typedThisFrame.ToString();
    }

    private void UpdateCursor(PointerInput input)
    {
        var wanted = input.Hovered switch
        {
            Button { Interactable: true } or Dropdown { Interactable: true } or Toggle { Interactable: true }
                or Slider { Interactable: true } => MouseCursor.PointingHand,
            InputField { Interactable: true } => MouseCursor.IBeam,
            _ => MouseCursor.Default,
        };
        if (input.OpenDropdown is not null) wanted = MouseCursor.PointingHand;
        if (wanted == cursor) return;
        cursor = wanted;
        Raylib.SetMouseCursor(wanted);
    }
}
