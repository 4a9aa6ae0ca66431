using System.Numerics;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>Maps the portrait's unit square into window pixels and colours shapes by the layer's tint.</summary>
public readonly struct PortraitFrame
{
    private readonly Vector2 origin;
    private readonly float size;
    private readonly Colour tint;
    private readonly float opacity;

    public PortraitFrame(Rectangle rect, Colour tint, float opacity)
    {
        size = Math.Min(rect.Width, rect.Height);
        origin = new Vector2(rect.X + (rect.Width - size) / 2, rect.Y + (rect.Height - size) / 2);
        this.tint = tint;
        this.opacity = opacity;
    }

    public Vector2 P(float u, float v) => origin + new Vector2(u, v) * size;

    public Vector2 P(Vector2 unit) => origin + unit * size;

    public float L(float length) => length * size;

    /// <summary>A shade of the white picture, multiplied by the tint.</summary>
    public Color Shade(float grey = 1f) => Colour(new Colour(grey, grey, grey));

    public Color Colour(Colour picture) => picture.Multiply(tint).ToRaylib(opacity);

    /// <summary>A colour of its own, not the tint's: clothes.</summary>
    public Color Plain(Colour colour) => colour.ToRaylib(opacity);

    /// <summary>
    /// A line that sets a shape off from what is next to it: lighter than a dark tint (dark hair on
    /// dark skin would otherwise be one blot), darker than a light one.
    /// </summary>
    public Color Edge(float alpha = 1f)
    {
        var edge = tint.Luminance() < 0.3f ? tint.Lighten(0.32f) : tint.Darken(0.22f);
        return edge.WithAlpha(alpha * tint.a).ToRaylib(opacity);
    }

    public void Ellipse(float u, float v, float rx, float ry, Color colour) =>
        Shapes.Ellipse(P(u, v), L(rx), L(ry), colour, 36);

    public void Circle(float u, float v, float r, Color colour) => Raylib.DrawCircleV(P(u, v), L(r), colour);

    public void Curve(ReadOnlySpan<Vector2> unitPoints, float thickness, Color colour)
    {
        Span<Vector2> points = stackalloc Vector2[unitPoints.Length];
        for (int i = 0; i < unitPoints.Length; i++) points[i] = P(unitPoints[i]);
        Shapes.Polyline(points, Math.Max(1, L(thickness)), colour);
    }

    /// <summary>A filled region between an inner and an outer edge given point by point in unit space.</summary>
    public void Band(ReadOnlySpan<Vector2> inner, ReadOnlySpan<Vector2> outer, Color colour)
    {
        Span<Vector2> a = stackalloc Vector2[inner.Length];
        Span<Vector2> b = stackalloc Vector2[outer.Length];
        for (int i = 0; i < inner.Length; i++) a[i] = P(inner[i]);
        for (int i = 0; i < outer.Length; i++) b[i] = P(outer[i]);
        Shapes.Band(a, b, colour);
    }

    /// <summary>A filled shape seen whole from its first point, in unit space.</summary>
    public void Fan(ReadOnlySpan<Vector2> unitPoints, Color colour)
    {
        Span<Vector2> points = stackalloc Vector2[unitPoints.Length];
        for (int i = 0; i < unitPoints.Length; i++) points[i] = P(unitPoints[i]);
        Shapes.Fan(points, colour);
    }
}
