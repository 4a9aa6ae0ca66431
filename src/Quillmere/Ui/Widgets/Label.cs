namespace Quillmere.Ui;

public enum TextAlign { Left, Center, Right }

/// <summary>A line or block of text. Rich labels understand &lt;b&gt;bold&lt;/b&gt;.</summary>
public class Label : Widget
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 20;
    public bool Bold { get; set; }
    public bool Rich { get; set; }
    public bool Wrap { get; set; }
    /// <summary>Height follows the wrapped text (log lines).</summary>
    public bool AutoHeight { get; set; }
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
        wrapped = Wrap ? TextWrap.Lines(plain, Bounds.W, FontSize, Bold, measure) : [plain];
        wrapKey = key;
        return wrapped;
    }

    protected internal override void AfterClone(CloneMap map)
    {
        wrapKey = default;
        wrapped = [];
    }
}
