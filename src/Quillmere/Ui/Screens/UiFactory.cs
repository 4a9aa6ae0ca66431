namespace Quillmere.Ui;

/// <summary>
/// Small builders for the widgets the screens are made of, in the game's look. Those taking a
/// rectangle are for the fixed frame (bars, overlays); pages use the stack builders.
/// </summary>
public static partial class UiFactory
{
    public static Widget Card(Widget parent, string name, Rect rect) =>
        parent.Add(new Widget(name, rect) { Background = Theme.Card, Border = Theme.CardBorder, CornerRadius = 16 });

    public static Label Text(Widget parent, string name, Rect rect, string text = "", float size = 19,
        bool bold = false, Colour? colour = null, TextAlign align = TextAlign.Left) =>
        parent.Add(new Label(name, rect, text) { FontSize = size, Bold = bold, Colour = colour ?? Theme.Text, Align = align });

    public static Label Heading(Widget parent, string name, Rect rect, string text) =>
        Text(parent, name, rect, text, 22, bold: true, colour: Theme.Header);

    /// <summary>A bar with its caption above it; the caption is the slider's child label.</summary>
    public static Slider Bar(Widget parent, string name, Rect rect, bool statBar, float max = 100)
    {
        var slider = parent.Add(new Slider(name, rect)
        {
            WholeNumbers = true,
            Interactable = false,
            ColourByValue = statBar,
            Fill = statBar ? Theme.Accent : Theme.Secondary,
        });
        slider.MaxValue = max;
        slider.Label = slider.Add(new Label(name + ".label", new Rect(0, 0, rect.W, rect.H - 14)) { FontSize = 16, Colour = Theme.Text });
        return slider;
    }

    public static Button Button(Widget parent, string name, Rect rect, string text, ButtonStyle style = ButtonStyle.Primary,
        Action? onClick = null)
    {
        var button = parent.Add(new Button(name, rect, text) { Style = style });
        if (onClick is not null) button.OnClick.AddAuthored(onClick);
        return button;
    }

    /// <summary>The nine stacked layers of a face, back to front.</summary>
    public static Image[] Portrait(Widget parent, string name, Rect rect)
    {
        var frame = parent.Add(new Widget(name, rect) { Background = Colour.Hex(0xE9E4F2), CornerRadius = rect.W / 2 });
        string[] layers = ["hairBack", "ears", "face", "eyeliner", "eyes", "nose", "mouth", "eyebrows", "hair"];
        var images = new Image[layers.Length];
        for (int i = 0; i < layers.Length; i++)
            images[i] = frame.Add(new Image($"{name}.{layers[i]}", new Rect(0, 0, rect.W, rect.H)) { Enabled = false });
        return images;
    }

    /// <summary>
    /// A message popup, not yet placed: a message and an OK button that removes the popup. The
    /// message label is returned for the caller's words.
    /// </summary>
    public static Panel MessagePopup(string name, out Label text)
    {
        var popup = Shade(name);
        popup.OpenTransition = "Open";
        popup.AddTransition("Open", Motion.PopIn, 0.18f);
        var card = PopupCard(popup, name + "Card");
        text = PopupMessage(card, name + "Text", name + "Message");
        var ok = PopupButton(card, name + "Close", "OK");
        var closer = ok.AddComponent(new NotificationScript { notification = popup });
        ok.OnClick.AddAuthored(closer.Desotry);
        return popup;
    }

    /// <summary>A full-screen shade that holds a popup or box in its middle and stops clicks reaching what is behind.</summary>
    public static Panel Shade(Widget parent, string name) => parent.Add(Shade(name));

    /// <summary>A shade not yet placed: a popup made when it is wanted.</summary>
    public static Panel Shade(string name) =>
        new(name, new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight))
        {
            Background = Theme.Shade,
            BlocksInput = true,
            FillsParent = true,
            Flow = Flow.Overlay,
            AlignChildren = Align.Center,
        };
}
