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

        string typed = TypedText();
        if (input.FocusedField is not null) Typing(input, typed);
        else
        {
            if ((Pressed(KeyboardKey.Space) || Pressed(KeyboardKey.Enter) || Pressed(KeyboardKey.KpEnter)) && AgeUpReachable(game)) game.PressAgeUp();
            if (Pressed(KeyboardKey.Escape) && input.OpenDropdown is not null)
            {
                // A press outside the option list closes it without choosing.
                input.Down(float.MinValue, float.MinValue);
                input.Up(float.MinValue, float.MinValue);
            }
            else if (Pressed(KeyboardKey.Escape)) game.Back();
        }
        UpdateCursor(input);
    }

    private static void Typing(PointerInput input, string typed)
    {
        if (typed.Length > 0) input.Type(typed);
        bool ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl)
                    || Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper);
        if (ctrl && Pressed(KeyboardKey.V) && Raylib.GetClipboardText_() is { Length: > 0 } clip)
            input.Type(clip.Replace("\r", "").Replace('\n', ' '));
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.Backspace();
        if (Pressed(KeyboardKey.Enter) || Pressed(KeyboardKey.KpEnter) || Pressed(KeyboardKey.Escape)) input.Unfocus();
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

    /// <summary>
    /// The keys do what a click on the age-up button would: nothing while a popup, a life event
    /// or another page covers it.
    /// </summary>
    private static bool AgeUpReachable(QuillmereGame game)
    {
        var button = game.Screen.Manager.nextYearButton;
        var r = button.WorldRect;
        return PointerInput.Hit(game.Root, r.X + r.W / 2, r.Y + r.H / 2) == button;
    }

    private static bool Pressed(KeyboardKey key) => Raylib.IsKeyPressed(key);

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
