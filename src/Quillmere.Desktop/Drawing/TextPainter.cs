using System.Runtime.CompilerServices;
using Quillmere.Desktop.Window;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>Draws labels: plain or rich (bold runs), wrapped as the layout wrapped them, aligned and centred.</summary>
public sealed class TextPainter
{
    private readonly FontSet fonts;
    private readonly ConditionalWeakTable<Label, PreparedLabel> prepared = new();

    public TextPainter(FontSet fonts) => this.fonts = fonts;

    public CanvasView View { get; set; }

    /// <summary>Lines outside the clip are not drawn (a long log entry may be mostly out of view).</summary>
    public ClipStack? Clip { get; set; }

    /// <summary>A label's painting, worked out again only when its lines changed.</summary>
    public PreparedLabel Prepare(Label label)
    {
        var lines = label.Lines(fonts.Measure);
        if (prepared.TryGetValue(label, out var known) && known.Matches(label, lines)) return known;
        var fresh = PreparedLabel.Make(label, lines, fonts.Measure);
        prepared.AddOrUpdate(label, fresh);
        return fresh;
    }

    /// <summary>
    /// Everything a frame's text needs short of drawing it: each shown label prepared, each field
    /// and caption measured, as painting the laid-out tree would. Needs no window.
    /// </summary>
    public void PrepareFrame(Widget root) => PrepareTree(root);

    private void PrepareTree(Widget w)
    {
        if (!w.ActiveSelf || w.Destroyed || w.Opacity <= 0.004f) return;
        switch (w)
        {
            case Label l when l.Text.Length > 0: Prepare(l); break;
            case InputField f: fonts.Width(f.Text.Length == 0 ? f.Placeholder : f.Text, WidgetPainter.FieldTextSize, false); break;
            case Dropdown d: fonts.Width(d.CaptionText, WidgetPainter.FieldTextSize, false); break;
            case Toggle t: fonts.Width(t.Caption, WidgetPainter.FieldTextSize, false); break;
        }
        var children = w.Children;
        var box = w.WorldRect;
        // A list shows only the entries in its box, all of them among those the layout placed.
        int from = 0, end = children.Count;
        if (w is ScrollList { Grow: false } list) (from, end) = (list.FirstShown, Math.Min(list.EndShown, end));
        for (int i = from; i < end; i++)
        {
            var child = children[i];
            if (w is ScrollList && !Overlaps(child.WorldRect, box)) continue;
            PrepareTree(child);
        }
    }

    private static bool Overlaps(Rect a, Rect b) => a.X < b.Right && a.Right > b.X && a.Y < b.Bottom && a.Bottom > b.Y;

    /// <summary>A label at its place, optionally moved and recoloured (button captions).</summary>
    public void Label(Label label, float opacity, Colour? colour = null, float dx = 0, float dy = 0)
    {
        if (label.Text.Length == 0) return;
        var rect = label.WorldRect.Offset(dx, dy);
        var text = Prepare(label);
        var lines = text.Lines;
        float lineHeight = fonts.LineHeight(label.FontSize);
        float blockHeight = lines.Count * lineHeight;
        // The layout gives auto-height labels two units of air above and below.
        float top = label.CenterVertically ? rect.Y + (rect.H - blockHeight) / 2 : rect.Y + 2;
        var tint = (colour ?? label.Colour).ToRaylib(opacity);
        var segments = text.Segments;
        for (int i = 0; i < lines.Count; i++)
        {
            float width = text.LineWidths[i];
            float x = label.Align switch
            {
                TextAlign.Center => rect.X + (rect.W - width) / 2,
                TextAlign.Right => rect.Right - width,
                _ => rect.X,
            };
            float lineTop = top + i * lineHeight;
            if (Clip is { } clip && !clip.Shows(View.ToWindow(new Rect(rect.X - width, lineTop, rect.W + 2 * width, lineHeight)))) continue;
            float glyphTop = lineTop + (lineHeight - fonts.GlyphSize(label.FontSize)) / 2;
            for (int s = text.FirstSegment[i]; s < text.FirstSegment[i + 1]; s++)
            {
                var segment = segments[s];
                fonts.Get(segment.Bold, label.FontSize).Draw(lines[i].AsSpan(segment.Start, segment.Length), View.ToWindow(x, glyphTop), tint);
                x += segment.Width;
            }
        }
    }

    /// <summary>One line of text in one weight at a canvas point (captions the painters place themselves).</summary>
    public void Text(ReadOnlySpan<char> text, float x, float y, float size, bool bold, Color tint)
    {
        var font = fonts.Get(bold, size);
        float lineHeight = fonts.LineHeight(size);
        var at = View.ToWindow(x, y + (lineHeight - fonts.GlyphSize(size)) / 2);
        font.Draw(text, at, tint);
    }

    public float Width(ReadOnlySpan<char> text, float size, bool bold) => fonts.Width(text, size, bold);

    public float LineHeight(float size) => fonts.LineHeight(size);
}
