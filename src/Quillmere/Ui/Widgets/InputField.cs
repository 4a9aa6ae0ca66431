namespace Quillmere.Ui;

public enum InputContent { Standard, IntegerNumber }

/// <summary>
/// A one-line text box. What a player types is filtered by the content type and cut at the
/// character limit; programmatic text is taken as it is.
/// </summary>
public class InputField : Widget
{
    private string text = "";

    public int CharacterLimit { get; set; }
    public InputContent Content { get; set; }
    public string Placeholder { get; set; } = "";
    public bool Interactable { get; set; } = true;
    public bool Focused { get; internal set; }
    public UiEvent<string> OnValueChanged { get; private set; } = new();
    public UiEvent<string> OnEndEdit { get; private set; } = new();

    public InputField(string name = "", Rect bounds = default) : base(name, bounds) => CornerRadius = 10;

    public string Text
    {
        get => text;
        set
        {
            var v = value ?? "";
            if (v == text) return;
            text = v;
            OnValueChanged.Invoke(v);
        }
    }

    /// <summary>Characters typed or pasted by the player at the end of the text.</summary>
    public void Type(string typed)
    {
        if (!Interactable || !ActiveInHierarchy) return;
        var sb = new System.Text.StringBuilder(text);
        foreach (var ch in typed)
        {
            if (CharacterLimit > 0 && sb.Length >= CharacterLimit) break;
            if (char.IsControl(ch)) continue;
            if (Content == InputContent.IntegerNumber && !(char.IsAsciiDigit(ch) || (ch == '-' && sb.Length == 0)))
                continue;
            sb.Append(ch);
        }
        Text = sb.ToString();
    }

    public void Backspace()
    {
        if (!Interactable || text.Length == 0) return;
        // Never split a surrogate pair.
        int cut = text.Length >= 2 && char.IsLowSurrogate(text[^1]) && char.IsHighSurrogate(text[^2]) ? 2 : 1;
        Text = text[..^cut];
    }

    public void Focus()
    {
        if (Interactable && ActiveInHierarchy) Focused = true;
    }

    /// <summary>Leaving the field (Enter, a click elsewhere) ends the edit.</summary>
    public void EndEdit()
    {
        if (!Focused) return;
        Focused = false;
        OnEndEdit.Invoke(text);
    }

}
