namespace Quillmere.Ui;

/// <summary>Builders for pages declared as stacks: every size and gap comes from the theme.</summary>
public static partial class UiFactory
{
    /// <summary>Children top to bottom.</summary>
    public static Widget Column(Widget parent, string name, float spacing = Theme.ControlGap, Insets padding = default) =>
        parent.Add(new Widget(name) { Flow = Flow.Vertical, Spacing = spacing, Padding = padding });

    /// <summary>Children left to right, centred up and down.</summary>
    public static Widget Row(Widget parent, string name, float spacing = Theme.ControlGap, Insets padding = default) =>
        parent.Add(new Widget(name) { Flow = Flow.Horizontal, Spacing = spacing, Padding = padding, AlignChildren = Align.Center });

    /// <summary>A page body that scrolls as a whole when it is taller than the page.</summary>
    public static ScrollList Body(Widget parent, string name, float spacing = Theme.CardGap, float padding = Theme.PagePadding) =>
        parent.Add(new ScrollList(name) { Spacing = spacing, Padding = padding, Height = Size.Fill() });

    /// <summary>A card that grows with what it holds.</summary>
    public static Widget Card(Widget parent, string name, float spacing = Theme.LineGap) =>
        parent.Add(new Widget(name)
        {
            Flow = Flow.Vertical,
            Spacing = spacing,
            Padding = Insets.Symmetric(Theme.CardInsetX, Theme.CardInsetY),
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.CardRadius,
        });

    /// <summary>One line of text; shortened with an ellipsis when it does not fit.</summary>
    public static Label Text(Widget parent, string name, string text = "", float size = Theme.LineText, bool bold = false,
        Colour? colour = null, TextAlign align = TextAlign.Left) =>
        parent.Add(new Label(name, default, text) { FontSize = size, Bold = bold, Colour = colour ?? Theme.Text, Align = align });

    /// <summary>Text that wraps and grows its container.</summary>
    public static Label Paragraph(Widget parent, string name, string text = "", float size = Theme.BodyText, Colour? colour = null,
        TextAlign align = TextAlign.Left) =>
        parent.Add(new Label(name, default, text)
        {
            FontSize = size,
            Colour = colour ?? Theme.Text,
            Align = align,
            Wrap = true,
            CenterVertically = false,
        });

    public static Label Heading(Widget parent, string name, string text) =>
        Text(parent, name, text, Theme.TitleText, bold: true, colour: Theme.Header);

    /// <summary>A bar with its caption above it; the caption is the slider's child label.</summary>
    public static Slider Bar(Widget parent, string name, bool statBar, float height = Theme.BarHeight, float max = 100)
    {
        var slider = parent.Add(new Slider(name)
        {
            WholeNumbers = true,
            Interactable = false,
            ColourByValue = statBar,
            Fill = statBar ? Theme.Accent : Theme.Secondary,
            Height = Size.Fixed(height),
        });
        slider.MaxValue = max;
        slider.Label = slider.Add(new Label(name + ".label") { FontSize = Theme.SmallText, Colour = Theme.Text, AlignSelf = Align.Start });
        return slider;
    }

    public static Button Button(Widget parent, string name, string text, ButtonStyle style = ButtonStyle.Primary, Action? onClick = null,
        float height = Theme.ButtonHeight, float textSize = Theme.ButtonText)
    {
        var button = parent.Add(new Button(name, default, text) { Style = style, Height = Size.Fixed(height) });
        if (button.Label is { } label) label.FontSize = textSize;
        if (onClick is not null) button.OnClick.AddAuthored(onClick);
        return button;
    }

    /// <summary>A square button with a drawn icon and no caption (back, settings, close).</summary>
    public static Button IconButton(Widget parent, string name, string icon, float width = Theme.HeaderButtonWidth,
        float height = Theme.HeaderButtonHeight)
    {
        var button = parent.Add(new Button(name) { Style = ButtonStyle.Flat, Icon = icon });
        (button.Width, button.Height) = (Size.Fixed(width), Size.Fixed(height));
        return button;
    }

    /// <summary>The nine stacked layers of a face, back to front, in a round frame of the given size.</summary>
    public static Image[] Portrait(Widget parent, string name, float size)
    {
        var frame = parent.Add(new Widget(name)
        {
            Flow = Flow.Overlay,
            Background = Colour.Hex(0xE9E4F2),
            CornerRadius = size / 2,
            Width = Size.Fixed(size),
            Height = Size.Fixed(size),
        });
        string[] layers = ["hairBack", "ears", "face", "eyeliner", "eyes", "nose", "mouth", "eyebrows", "hair"];
        var images = new Image[layers.Length];
        for (int i = 0; i < layers.Length; i++)
            images[i] = frame.Add(new Image($"{name}.{layers[i]}") { Enabled = false, Height = Size.Fill() });
        return images;
    }

    /// <summary>A popup's card, centred on its shade: a message area and what follows it, grown to fit.</summary>
    public static Widget PopupCard(Widget shade, string name, float width = Theme.PopupWidth) =>
        shade.Add(new Widget(name)
        {
            Flow = Flow.Vertical,
            Spacing = Theme.PopupGap,
            Padding = Theme.PopupInset,
            Width = Size.Fixed(width),
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.CardRadius,
        });

    /// <summary>The message of a popup, centred up and down in an area at least a few lines tall.</summary>
    public static Label PopupMessage(Widget card, string name, string areaName)
    {
        var area = card.Add(new Widget(areaName) { Flow = Flow.Vertical, Justify = Align.Center, MinHeight = Theme.PopupMessageHeight });
        var text = Paragraph(area, name, "", Theme.PopupText, align: TextAlign.Center);
        text.CenterVertically = true;
        return text;
    }

    /// <summary>A popup's own button, centred under the message.</summary>
    public static Button PopupButton(Widget parent, string name, string text, ButtonStyle style = ButtonStyle.Accent)
    {
        var button = Button(parent, name, text, style, height: Theme.BigButtonHeight);
        button.Width = Size.Fixed(Theme.PopupButtonWidth);
        button.AlignSelf = Align.Center;
        return button;
    }
}
