using System.Numerics;

namespace Quillmere.IconMaker;

/// <summary>
/// The icon: a cream quill crossing the green ring of a year, on the dark blue of the game's bars.
/// Drawn from distances to each shape, sixteen samples a pixel, so every edge is smooth at any size.
/// </summary>
public static class IconDrawing
{
    private static readonly Vector4 Back = Rgb(0x2E3A59), BackDeep = Rgb(0x1B1F2E);
    private static readonly Vector4 Ring = Rgb(0x3F8F7A), Vane = Rgb(0xF4F1EA), VaneShade = Rgb(0xE2DCCF);
    private static readonly Vector4 Shaft = Rgb(0xE0A14A), Nib = Rgb(0x2B2B33);

    private static Vector4 Rgb(int hex) => new(((hex >> 16) & 255) / 255f, ((hex >> 8) & 255) / 255f, (hex & 255) / 255f, 1);

    /// <summary>RGBA bytes of the icon at a square size.</summary>
    public static byte[] Render(int size)
    {
        var pixels = new byte[size * size * 4];
        const int grid = 4;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                var sum = Vector4.Zero;
                for (int sy = 0; sy < grid; sy++)
                    for (int sx = 0; sx < grid; sx++)
                    {
                        var p = new Vector2((x + (sx + 0.5f) / grid) / size, (y + (sy + 0.5f) / grid) / size);
                        var c = Sample(p);
                        sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
                    }
                sum /= grid * grid;
                int i = (y * size + x) * 4;
                float a = sum.W;
                pixels[i] = Byte(a > 0 ? sum.X / a : 0);
                pixels[i + 1] = Byte(a > 0 ? sum.Y / a : 0);
                pixels[i + 2] = Byte(a > 0 ? sum.Z / a : 0);
                pixels[i + 3] = Byte(a);
            }
        return pixels;
    }

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);

    /// <summary>The colour at a point of the unit square, with alpha.</summary>
    private static Vector4 Sample(Vector2 p)
    {
        // The tile: a rounded square, a little lighter at the top.
        if (RoundBox(p - new Vector2(0.5f), new Vector2(0.46f), 0.11f) > 0) return Vector4.Zero;
        var colour = Vector4.Lerp(Back, BackDeep, Math.Clamp((p.Y - 0.1f) / 0.9f, 0, 1) * 0.6f);

        // The year: a ring, open where the quill's nib writes.
        var centre = new Vector2(0.5f, 0.52f);
        float r = Vector2.Distance(p, centre);
        float angle = MathF.Atan2(p.Y - centre.Y, p.X - centre.X);
        bool gap = angle > 1.95f && angle < 2.75f;
        if (MathF.Abs(r - 0.31f) < 0.035f && !gap) colour = Ring;

        // The quill, along a line from the nib (lower left) to its tip (upper right).
        Vector2 nib = new(0.27f, 0.80f), tip = new(0.80f, 0.17f);
        var axis = Vector2.Normalize(tip - nib);
        var across = new Vector2(-axis.Y, axis.X);
        float length = Vector2.Distance(tip, nib);
        float u = Vector2.Dot(p - nib, axis) / length; // 0 at the nib, 1 at the tip
        float v = Vector2.Dot(p - nib, across);        // across the shaft

        // The vane: from a third of the way up to the tip, wider on one side, with two notches.
        const float start = 0.28f;
        if (u > start && u < 1)
        {
            float t = (u - start) / (1 - start);
            float swell = MathF.Pow(MathF.Sin(MathF.PI * MathF.Pow(t, 0.75f)), 0.8f);
            float width = (v < 0 ? 0.125f : 0.085f) * swell;
            bool notch = (v < 0 && MathF.Abs(t - 0.38f + v * 1.6f) < 0.012f) || (v > 0 && MathF.Abs(t - 0.62f - v * 1.8f) < 0.012f);
            if (MathF.Abs(v) < width && !notch) colour = v < 0 ? Vane : VaneShade;
        }
        // The shaft runs the whole length, thinning to the tip.
        float shaft = 0.012f * (1 - 0.6f * Math.Clamp(u, 0, 1));
        if (u > 0.1f && u < 0.97f && MathF.Abs(v) < shaft) colour = Shaft;
        // The nib: a dark point.
        if (u > -0.02f && u <= 0.12f && MathF.Abs(v) < 0.022f * (u + 0.02f) / 0.14f) colour = Nib;
        return colour;
    }

    private static float RoundBox(Vector2 p, Vector2 half, float radius)
    {
        var q = Vector2.Abs(p) - half + new Vector2(radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    }
}
