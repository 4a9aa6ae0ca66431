using System.Numerics;
using Quillmere.Desktop.Window;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>Draws labels: plain or rich (bold runs), wrapped as the layout wrapped them, aligned and centred.</summary>
public sealed class TextPainter
{
    private readonly FontSet fonts;

    public TextPainter(FontSet fonts) => this.fonts = fonts;

    public CanvasView View { get; set; }

    /// <summary>A label at its place, optionally moved and recoloured (button captions).</summary>
    public void Label(Label label, float opacity, Colour? colour = null, float dx = 0, float dy = 0)
    {
        if (label.Text.Length == 0) return;
        var rect = label.WorldRect.Offset(dx, dy);
        var runs = label.Rich ? RichText.Parse(label.Text, label.Bold) : [new RichText.Run(label.Text, label.Bold)];
        var plain = label.Rich ? string.Concat(runs.Select(r => r.Text)) : label.Text;
        // The lines the layout made, so heights agree (the label keeps them until its text or width changes).
        var lines = label.Lines(fonts.Measure);

        float lineHeight = fonts.LineHeight(label.FontSize);
        float blockHeight = lines.Count * lineHeight;
        // The layout gives auto-height labels two units of air above and below.
        float top = label.CenterVertically ? rect.Y + (rect.H - blockHeight) / 2 : rect.Y + 2;
        var tint = (colour ?? label.Colour).ToRaylib(opacity);
        var boldAt = BoldFlags(runs, plain.Length);

        int cursor = 0;
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            int start = line.Length == 0 ? cursor : plain.IndexOf(line, cursor, StringComparison.Ordinal);
            if (start < 0) start = cursor;
            cursor = start + line.Length;
            float y = top + i * lineHeight;
            DrawLine(line, boldAt, start, label, rect, y, lineHeight, tint);
        }
    }

    /// <summary>One line of text in one weight at a canvas point (captions the painters place themselves).</summary>
    public void Text(string text, float x, float y, float size, bool bold, Color tint)
    {
        var font = fonts.Get(bold, size);
        float lineHeight = fonts.LineHeight(size);
        var at = View.ToWindow(x, y + (lineHeight - size) / 2);
        font.Draw(text, at, tint);
    }

    public float Width(string text, float size, bool bold) => fonts.Width(text, size, bold);

    public float LineHeight(float size) => fonts.LineHeight(size);

    private void DrawLine(string line, bool[] boldAt, int start, Label label, Rect rect, float y, float lineHeight, Color tint)
    {
        // Split the line where the weight changes.
        var segments = new List<(string Text, bool Bold)>();
        int segStart = 0;
        for (int k = 1; k <= line.Length; k++)
        {
            if (k < line.Length && Bold(boldAt, start + k) == Bold(boldAt, start + segStart)) continue;
            segments.Add((line[segStart..k], Bold(boldAt, start + segStart)));
            segStart = k;
        }
        float width = 0;
        foreach (var s in segments) width += fonts.Width(s.Text, label.FontSize, s.Bold);
        float x = label.Align switch
        {
            TextAlign.Center => rect.X + (rect.W - width) / 2,
            TextAlign.Right => rect.Right - width,
            _ => rect.X,
        };
        float glyphTop = y + (lineHeight - label.FontSize) / 2;
        foreach (var s in segments)
        {
            var font = fonts.Get(s.Bold, label.FontSize);
            font.Draw(s.Text, View.ToWindow(x, glyphTop), tint);
            x += fonts.Width(s.Text, label.FontSize, s.Bold);
        }
    }

    private static bool Bold(bool[] flags, int index) => index < flags.Length && flags[index];

    private static bool[] BoldFlags(List<RichText.Run> runs, int length)
    {
        var flags = new bool[length];
        int i = 0;
        foreach (var run in runs)
        {
            if (run.Bold) Array.Fill(flags, true, i, Math.Min(run.Text.Length, length - i));
            i += run.Text.Length;
        }
        return flags;
    }
}
