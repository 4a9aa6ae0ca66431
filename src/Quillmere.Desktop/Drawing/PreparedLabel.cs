using Quillmere.Ui;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// What painting a label needs, worked out once per text: its lines split where the weight
/// changes, with their widths. Kept until the label's lines change (text, width, size or the
/// font's glyphs), so a frame paints without building strings.
/// </summary>
public sealed class PreparedLabel
{
    public readonly record struct Segment(int Line, int Start, int Length, bool Bold, float Width);

    private PreparedLabel(IReadOnlyList<string> lines, bool rich, Segment[] segments, int[] firstSegment, float[] lineWidths)
    {
        Lines = lines;
        Rich = rich;
        Segments = segments;
        FirstSegment = firstSegment;
        LineWidths = lineWidths;
    }

    public IReadOnlyList<string> Lines { get; }
    public bool Rich { get; }
    public Segment[] Segments { get; }
    /// <summary>Line i's segments are from FirstSegment[i] to FirstSegment[i + 1].</summary>
    public int[] FirstSegment { get; }
    public float[] LineWidths { get; }

    public bool Matches(Label label, IReadOnlyList<string> lines) => ReferenceEquals(lines, Lines) && label.Rich == Rich;

    public static PreparedLabel Make(Label label, IReadOnlyList<string> lines, ITextMeasure measure)
    {
        string plain;
        bool[]? boldAt = null;
        if (label.Rich)
        {
            var runs = RichText.Parse(label.Text, label.Bold);
            plain = string.Concat(runs.Select(r => r.Text));
            boldAt = new bool[plain.Length];
            int at = 0;
            foreach (var run in runs)
            {
                if (run.Bold) Array.Fill(boldAt, true, at, run.Text.Length);
                at += run.Text.Length;
            }
        }
        else plain = label.Text;

        var segments = new List<Segment>();
        var first = new int[lines.Count + 1];
        var widths = new float[lines.Count];
        int cursor = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            first[i] = segments.Count;
            var line = lines[i];
            // The wrapped lines are pieces of the plain text in order; a shortened one is matched from where the last ended.
            int start = line.Length == 0 ? cursor : plain.IndexOf(line, cursor, StringComparison.Ordinal);
            if (start < 0) start = cursor;
            else cursor = start + line.Length;
            bool BoldAt(int k) => boldAt is null ? label.Bold : start + k < boldAt.Length && boldAt[start + k];
            int from = 0;
            for (int k = 1; k <= line.Length; k++)
            {
                if (k < line.Length && BoldAt(k) == BoldAt(from)) continue;
                bool bold = BoldAt(from);
                float w = measure.Width(line.AsSpan(from, k - from), label.FontSize, bold);
                segments.Add(new Segment(i, from, k - from, bold, w));
                widths[i] += w;
                from = k;
            }
        }
        first[lines.Count] = segments.Count;
        return new PreparedLabel(lines, label.Rich, segments.ToArray(), first, widths);
    }
}
