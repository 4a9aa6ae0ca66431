namespace Quillmere.Ui;

public enum TextAlign { Left, Center, Right }

/// <summary>
/// A line or block of text. Rich labels understand &lt;b&gt;bold&lt;/b&gt;. A single-line label whose
/// text is wider than the label shows it shortened with an ellipsis.
/// </summary>
public class Label : Widget
{
    private string text = "";
    private float fontSize = 20;
    private bool bold, rich, wrap, autoHeight;
    private string? keepEndFrom;

    public string Text
    {
        get => text;
        set
        {
            var v = value ?? "";
            if (string.Equals(v, text, StringComparison.Ordinal)) return;
            text = v;
            InvalidateLayout();
        }
    }

    public float FontSize { get => fontSize; set { if (fontSize != value) { fontSize = value; InvalidateLayout(); } } }
    public bool Bold { get => bold; set { if (bold != value) { bold = value; InvalidateLayout(); } } }
    public bool Rich { get => rich; set { if (rich != value) { rich = value; InvalidateLayout(); } } }
    public bool Wrap { get => wrap; set { if (wrap != value) { wrap = value; InvalidateLayout(); } } }
    /// <summary>Height follows the wrapped text where the label is placed by its own bounds.</summary>
    public bool AutoHeight { get => autoHeight; set { if (autoHeight != value) { autoHeight = value; InvalidateLayout(); } } }

    /// <summary>
    /// The text from the last place this marker appears is never shortened: the part before it takes
    /// the ellipsis (a name is cut, its " (Mother)" stays).
    /// </summary>
    public string? KeepEndFrom { get => keepEndFrom; set { if (keepEndFrom != value) { keepEndFrom = value; InvalidateLayout(); } } }

    public TextAlign Align { get; set; } = TextAlign.Left;
    public bool CenterVertically { get; set; } = true;
    public Colour Colour { get; set; } = Theme.Text;

    public Label(string name = "", Rect bounds = default, string text = "") : base(name, bounds) => Text = text;

    private (string text, float width, float size, bool bold, ITextMeasure? measure) wrapKey;
    private List<string> wrapped = [];

    /// <summary>The label's lines at its width; kept until the text, width or font changes.</summary>
    public IReadOnlyList<string> Lines(ITextMeasure measure)
    {
        var key = (Text, Bounds.W, FontSize, Bold, (ITextMeasure?)measure);
        if (key == wrapKey) return wrapped;
        var plain = Rich ? RichText.Plain(Text) : Text;
        wrapped = Wrap ? TextWrap.Lines(plain, Bounds.W, FontSize, Bold, measure)
            : [Ellipsis.Fit(plain, Bounds.W, FontSize, Bold, measure, KeepEndFrom)];
        wrapKey = key;
        return wrapped;
    }

}
