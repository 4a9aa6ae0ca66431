using System.Numerics;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>Colour conversion and the rounded shapes every widget is made of, in window pixels.</summary>
public static class Shapes
{
    /// <summary>Left and right, for drawing mirrored pairs.</summary>
    public static readonly int[] Sides = [-1, 1];

    public static Color ToRaylib(this Colour c, float opacity = 1f) => new(
        (byte)Math.Clamp(MathF.Round(c.r * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.g * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.b * 255), 0, 255),
        (byte)Math.Clamp(MathF.Round(c.a * opacity * 255), 0, 255));

    public static bool IsVisible(this Colour c) => c.a > 0.001f;

    /// <summary>Perceived lightness, to choose light or dark marks over a fill.</summary>
    public static float Luminance(this Colour c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    public static Colour Lighten(this Colour c, float amount) => c.Lerp(Colour.White.WithAlpha(c.a), amount);

    public static Colour Darken(this Colour c, float amount) => c.Lerp(Colour.Black.WithAlpha(c.a), amount);

    public static void RoundedRect(Rectangle r, float radius, Color colour)
    {
        if (r.Width <= 0 || r.Height <= 0 || colour.A == 0) return;
        float shortSide = Math.Min(r.Width, r.Height);
        if (radius <= 0.5f)
        {
            Raylib.DrawRectangleRec(r, colour);
            return;
        }
        float roundness = Math.Clamp(2 * radius / shortSide, 0, 1);
        Raylib.DrawRectangleRounded(r, roundness, Segments(radius), colour);
    }

    /// <summary>An outline drawn just inside the rectangle's edge.</summary>
    public static void RoundedOutline(Rectangle r, float radius, float thickness, Color colour)
    {
        if (r.Width <= 0 || r.Height <= 0 || colour.A == 0) return;
        var inner = Inset(r, thickness / 2);
        float rad = Math.Max(0, radius - thickness / 2);
        float shortSide = Math.Min(inner.Width, inner.Height);
        if (shortSide <= 0) return;
        float roundness = rad <= 0.5f ? 0 : Math.Clamp(2 * rad / shortSide, 0, 1);
        Raylib.DrawRectangleRoundedLinesEx(inner, roundness, Segments(rad), thickness, colour);
    }

    public static Rectangle Inset(Rectangle r, float by) =>
        new(r.X + by, r.Y + by, Math.Max(0, r.Width - 2 * by), Math.Max(0, r.Height - 2 * by));

    public static int Segments(float radius) => Math.Clamp((int)(radius / 1.5f), 4, 24);

    /// <summary>A line with round ends.</summary>
    public static void Stroke(Vector2 a, Vector2 b, float thickness, Color colour)
    {
        Raylib.DrawLineEx(a, b, thickness, colour);
        Raylib.DrawCircleV(a, thickness / 2, colour);
        Raylib.DrawCircleV(b, thickness / 2, colour);
    }

    /// <summary>A smooth open curve through points, with round joints.</summary>
    public static void Polyline(ReadOnlySpan<Vector2> points, float thickness, Color colour)
    {
        for (int i = 0; i + 1 < points.Length; i++) Raylib.DrawLineEx(points[i], points[i + 1], thickness, colour);
        foreach (var p in points) Raylib.DrawCircleV(p, thickness / 2, colour);
    }

    public static void Ellipse(Vector2 centre, float rx, float ry, Color colour, int segments = 40)
    {
        Span<Vector2> fan = stackalloc Vector2[segments + 2];
        fan[0] = centre;
        for (int i = 0; i <= segments; i++)
        {
            float a = -i * MathF.Tau / segments;
            fan[i + 1] = centre + new Vector2(MathF.Cos(a) * rx, MathF.Sin(a) * ry);
        }
        Fan(fan, colour);
    }

    /// <summary>A filled shape that every ray from its first point crosses once.</summary>
    public static void Fan(ReadOnlySpan<Vector2> points, Color colour)
    {
        for (int i = 1; i + 1 < points.Length; i++) Raylib.DrawTriangle(points[0], points[i], points[i + 1], colour);
    }

    /// <summary>A filled band between two edges sampled at the same steps (left edge and right edge).</summary>
    public static void Band(ReadOnlySpan<Vector2> left, ReadOnlySpan<Vector2> right, Color colour)
    {
        for (int i = 0; i + 1 < left.Length && i + 1 < right.Length; i++)
        {
            Raylib.DrawTriangle(left[i], left[i + 1], right[i + 1], colour);
            Raylib.DrawTriangle(left[i], right[i + 1], right[i], colour);
        }
    }
}
