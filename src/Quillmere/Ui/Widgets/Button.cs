namespace Quillmere.Ui;

public enum ButtonStyle { Primary, Secondary, Accent, Danger, Tab, Flat }

/// <summary>
/// A clickable widget. Clicks do nothing while it is not interactable, not shown, or on a page
/// that is already on its way out (sliding away, or about to be covered and hidden).
/// </summary>
public class Button : Widget
{
    public bool Interactable { get; set; } = true;
    public UiEvent OnClick { get; private set; } = new();
    public ButtonStyle Style { get; set; } = ButtonStyle.Primary;
    /// <summary>The caption, a child label (may be none for icon buttons).</summary>
    public Label? Label { get; set; }
    /// <summary>Name of a small drawn icon, or none.</summary>
    public string? Icon { get; set; }

    public Button(string name = "", Rect bounds = default, string text = "") : base(name, bounds)
    {
        CornerRadius = 14;
        Flow = Flow.Overlay;
        if (text.Length > 0)
            Label = Add(new Label(name + ".label", new Rect(0, 0, bounds.W, bounds.H), text)
            {
                Align = TextAlign.Center,
                FontSize = 20,
                Bold = true,
                Height = Size.Fill(),
            });
    }

    public string Text
    {
        get => Label?.Text ?? "";
        set { if (Label is not null) Label.Text = value; }
    }

    /// <summary>What a player's click does; false when the click was ignored.</summary>
    /// <summary>Presses acted on by this thread's game, so a reader can tell one action's log lines from the next.</summary>
    public static long Presses => presses;

    [ThreadStatic] private static long presses;

    public bool Click()
    {
        if (!Interactable || !ActiveInHierarchy || OnDepartingPanel()) return false;
        presses++;
        OnClick.Invoke();
        return true;
    }

    private bool OnDepartingPanel()
    {
        for (var w = Parent; w is not null; w = w.Parent)
            if (w is Panel { Departing: true }) return true;
        return false;
    }

}
