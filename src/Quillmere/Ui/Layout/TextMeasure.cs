namespace Quillmere.Ui;

/// <summary>Text metrics of the font the screen is drawn with.</summary>
public interface ITextMeasure
{
    float Width(string text, float size, bool bold);
    float LineHeight(float size);
}

/// <summary>Metrics for running without a window: a fair average glyph width.</summary>
public sealed class ApproximateTextMeasure : ITextMeasure
{
    public static readonly ApproximateTextMeasure Instance = new();
    public float Width(string text, float size, bool bold) => text.Length * size * (bold ? 0.56f : 0.52f);
    public float LineHeight(float size) => size * 1.25f;
}

/// <summary>Breaks text into lines that fit a width, at spaces where it can.</summary>
public static class TextWrap
{
    public static List<string> Lines(string text, float width, float size, bool bold, ITextMeasure measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var words = paragraph.Split(' ');
            var line = "";
            foreach (var word in words)
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (line.Length > 0 && measure.Width(candidate, size, bold) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else line = candidate;
                // A single word wider than the line is broken by characters.
                while (measure.Width(line, size, bold) > width && line.Length > 1)
                {
                    int cut = line.Length - 1;
                    while (cut > 1 && measure.Width(line[..cut], size, bold) > width) cut--;
                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }
            lines.Add(line);
        }
        return lines;
    }
}
