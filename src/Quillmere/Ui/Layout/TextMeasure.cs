namespace Quillmere.Ui;

/// <summary>Text metrics of the font the screen is drawn with.</summary>
public interface ITextMeasure
{
    /// <summary>Width of a run of text; widths never shrink as a run grows.</summary>
    float Width(ReadOnlySpan<char> text, float size, bool bold);
    float LineHeight(float size);
}

/// <summary>Metrics for running without a window: a fair average glyph width.</summary>
public sealed class ApproximateTextMeasure : ITextMeasure
{
    public static readonly ApproximateTextMeasure Instance = new();
    public float Width(ReadOnlySpan<char> text, float size, bool bold) => text.Length * size * (bold ? 0.56f : 0.52f);
    public float LineHeight(float size) => size * 1.25f;
}

/// <summary>Another measure's metrics with every text a given factor larger: the player's text size.</summary>
public sealed class ScaledTextMeasure(ITextMeasure inner, float factor) : ITextMeasure
{
    public float Factor => factor;
    public float Width(ReadOnlySpan<char> text, float size, bool bold) => inner.Width(text, size * factor, bold);
    public float LineHeight(float size) => inner.LineHeight(size * factor);
}

/// <summary>Breaks text into lines that fit a width, at spaces where it can.</summary>
public static class TextWrap
{
    /// <summary>
    /// Each line is the longest run from its start that fits, ended at its last space (the space
    /// itself is dropped); a word wider than the line is cut where the width runs out. Each line
    /// costs a handful of measurements of about its own length, so long text wraps in time close
    /// to its length.
    /// </summary>
    public static List<string> Lines(string text, float width, float size, bool bold, ITextMeasure measure)
    {
        var lines = new List<string>();
        int start = 0;
        while (true)
        {
            int newline = text.IndexOf('\n', start);
            int end = newline < 0 ? text.Length : newline;
            Paragraph(text, start, end, width, size, bold, measure, lines);
            if (newline < 0) return lines;
            start = newline + 1;
        }
    }

    private static void Paragraph(string text, int start, int end, float width, float size, bool bold, ITextMeasure measure, List<string> lines)
    {
        if (start == end)
        {
            lines.Add("");
            return;
        }
        while (start < end)
        {
            var rest = text.AsSpan(start, end - start);
            int fit = FitLength(rest, width, size, bold, measure);
            if (fit == rest.Length)
            {
                lines.Add(text.Substring(start, fit));
                return;
            }
            // Break at the last space that leaves the line within the width (a space right after it counts).
            int space = rest[..(fit + 1)].LastIndexOf(' ');
            if (space > 0)
            {
                lines.Add(text.Substring(start, space));
                start += space + 1;
                continue;
            }
            // One word wider than the line: cut it, by at least one whole character.
            int cut = Math.Max(fit, CharLength(rest));
            lines.Add(text.Substring(start, cut));
            start += cut;
        }
    }

    /// <summary>
    /// The longest prefix that fits: doubling the length until it no longer fits, then halving the
    /// gap. Never measures much more than twice what fits, however long the text.
    /// </summary>
    public static int FitLength(ReadOnlySpan<char> text, float width, float size, bool bold, ITextMeasure measure)
    {
        int fits = 0, probe = 1;
        while (true)
        {
            if (probe >= text.Length)
            {
                if (measure.Width(text, size, bold) <= width) return text.Length;
                probe = text.Length;
                break;
            }
            if (measure.Width(text[..probe], size, bold) > width) break;
            fits = probe;
            probe *= 2;
        }
        // fits fits, probe does not.
        while (probe - fits > 1)
        {
            int mid = fits + (probe - fits) / 2;
            if (measure.Width(text[..mid], size, bold) <= width) fits = mid;
            else probe = mid;
        }
        // Never end inside a surrogate pair.
        if (fits > 0 && fits < text.Length && char.IsLowSurrogate(text[fits]) && char.IsHighSurrogate(text[fits - 1])) fits--;
        return fits;
    }

    private static int CharLength(ReadOnlySpan<char> text) =>
        text.Length >= 2 && char.IsHighSurrogate(text[0]) && char.IsLowSurrogate(text[1]) ? 2 : 1;
}
