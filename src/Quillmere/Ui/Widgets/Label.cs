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
}
