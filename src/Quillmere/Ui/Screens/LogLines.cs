namespace Quillmere.Ui;

/// <summary>
/// The two kinds of line in the life's log, each made from its text.
/// </summary>
public static class LogLines
{
    public static Widget Plain()
    {
        var line = new Widget("textObject") { Flow = Flow.Vertical, Padding = new Insets(0, 0, 0, Theme.LineGap) };
        line.Add(new Label("text") { Wrap = true, FontSize = Theme.LogText, CenterVertically = false });
        line.AddComponent(new TextScript());
        return line;
    }

    public static Widget Bold()
    {
        var line = new Widget("textObjectBold") { Flow = Flow.Vertical, Padding = new Insets(0, 0, 0, Theme.LineGap) };
        line.Add(new Label("text")
        {
            Wrap = true,
            Bold = true,
            FontSize = Theme.LogHeaderText,
            Colour = Theme.Header,
            CenterVertically = false,
        });
        return line;
    }

    /// <summary>A line of the log with its text in place, and the label that shows it.</summary>
    public static Widget Line(string text, bool bold, out Label label)
    {
        var line = bold ? Bold() : Plain();
        label = line.GetComponentInChildren<Label>()!;
        label.Text = text;
        return line;
    }
}
