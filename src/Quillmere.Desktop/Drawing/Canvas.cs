using System.Numerics;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// A small drawing surface over a unit box fitted into a rectangle (y down), for pictures drawn
/// from shapes: a house, an icon. Filled shapes may be listed either way round.
/// </summary>
public readonly struct Canvas
{
    private readonly Vector2 origin;
    private readonly float unit, opacity;

    /// <summary>
    /// A box <paramref name="width"/> units wide and one tall, centred in the rectangle; its left edge
    /// is at x = <paramref name="left"/>.
    /// </summary>
    public Canvas(Rectangle rect, float width, float opacity, float left = 0)
    {
        unit = Math.Min(rect.Width / width, rect.Height);
        origin = new Vector2(rect.X + (rect.Width - width * unit) / 2 - left * unit, rect.Y + (rect.Height - unit) / 2);
        this.opacity = opacity;
    }

    public float Unit => unit;

    public Vector2 P(float x, float y) => origin + new Vector2(x, y) * unit;

    public Color C(Colour c, float alpha = 1) => c.ToRaylib(opacity * alpha);

    public void Rect(float x, float y, float w, float h, Colour c, float alpha = 1) =>
        Raylib.DrawRectangleRec(new Rectangle(P(x, y), new Vector2(w, h) * unit), C(c, alpha));

    public void Rounded(float x, float y, float w, float h, float radius, Colour c, float alpha = 1) =>
        Shapes.RoundedRect(new Rectangle(P(x, y), new Vector2(w, h) * unit), radius * unit, C(c, alpha));

    public void Circle(float x, float y, float r, Colour c, float alpha = 1) => Shapes.Ellipse(P(x, y), r * unit, r * unit, C(c, alpha));

    public void Oval(float x, float y, float rx, float ry, Colour c, float alpha = 1) => Shapes.Ellipse(P(x, y), rx * unit, ry * unit, C(c, alpha));

    public void Line(float x0, float y0, float x1, float y1, float thick, Colour c, float alpha = 1) =>
        Shapes.Stroke(P(x0, y0), P(x1, y1), Math.Max(1, thick * unit), C(c, alpha));

    /// <summary>A convex outline, filled; its points in unit coordinates, x then y.</summary>
    public void Fill(Colour c, params ReadOnlySpan<float> xy)
    {
        var colour = C(c);
        var first = P(xy[0], xy[1]);
        for (int i = 2; i + 3 < xy.Length; i += 2) Tri(first, P(xy[i], xy[i + 1]), P(xy[i + 2], xy[i + 3]), colour);
    }

    /// <summary>A triangle turned the way the renderer draws, whichever way it was listed.</summary>
    public static void Tri(Vector2 a, Vector2 b, Vector2 c, Color colour)
    {
        float cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0) (b, c) = (c, b);
        Raylib.DrawTriangle(a, b, c, colour);
    }
}
