/*
 * Draws button icons straight to the window from strokes, rings and filled shapes. Draw turns the
 * requested size into a scale for a 24-unit grid, picks the icon by name and passes the centre and
 * scale on to a helper, or strokes the simplest icons itself. Offsets are in grid units from the
 * centre, with y growing downwards.
 */
using System.Numerics;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>The small line icons of the buttons, drawn from shapes at any size.</summary>
public static class Icons
{
    /// <summary>Draws an icon by name centred on a point; <paramref name="size"/> is its box in window pixels.</summary>
    public static void Draw(string name, Vector2 c, float size, Color colour)
    {
        float s = size / 24f; // icons are designed on a 24-unit grid
        // Below size 18 the stroke stops shrinking, so small icons stay readable: size 24 gives 2
        // pixels, size 12 gives 1.5 instead of 1.
        float line = MathF.Max(1.5f, 2f * s);
        switch (name)
        {
            case "settings": Gear(c, s, colour); break;
            case "close":
                Shapes.Stroke(c + new Vector2(-7, -7) * s, c + new Vector2(7, 7) * s, line * 1.1f, colour);
                Shapes.Stroke(c + new Vector2(7, -7) * s, c + new Vector2(-7, 7) * s, line * 1.1f, colour);
                break;
            case "back":
                Shapes.Stroke(c + new Vector2(3, -8) * s, c + new Vector2(-5, 0) * s, line * 1.1f, colour);
                Shapes.Stroke(c + new Vector2(-5, 0) * s, c + new Vector2(3, 8) * s, line * 1.1f, colour);
                break;
            case "age": AgeUp(c, s, line, colour); break;
            case "log": Book(c, s, line, colour); break;
            case "work": Briefcase(c, s, line, colour); break;
            case "people":
                Person(c + new Vector2(-5.6f, 0.5f) * s, s * 0.82f, colour);
                Person(c + new Vector2(5.6f, 0.5f) * s, s * 0.82f, colour);
                break;
            case "activities": Star(c, s, colour); break;
            case "me": Person(c, s * 1.1f, colour); break;
            // An unknown name still shows as a dot.
            default: Raylib.DrawCircleV(c, 4 * s, colour); break;
        }
    }

    private static void Gear(Vector2 c, float s, Color colour)
    {
        // Teeth stand on the rim only, so the hole in the middle stays open.
        for (int i = 0; i < 8; i++)
        {
            var tooth = new Rectangle(c.X, c.Y, 4.4f * s, 4.6f * s);
            // The origin argument is the pivot inside the rectangle, so each tooth turns about c
            // and spans 6 to 10.6 units from it. The ring reaches 7.8, so the teeth overlap it and
            // leave no gap.
            Raylib.DrawRectanglePro(tooth, new Vector2(2.2f * s, 10.6f * s), i * 45f, colour);
        }
        Raylib.DrawRing(c, 3.4f * s, 7.8f * s, 0, 360, 40, colour);
    }

    /// <summary>An arrow rising out of a ring: the year turning.</summary>
    private static void AgeUp(Vector2 c, float s, float line, Color colour)
    {
        // The stroke thickness is taken off the inner radius, so the ring keeps its outer size
        // when the line is held at its minimum.
        Raylib.DrawRing(c, 10f * s - line, 10f * s, 0, 360, 48, colour);
        Shapes.Stroke(c + new Vector2(0, 5) * s, c + new Vector2(0, -4.5f) * s, line * 1.1f, colour);
        Shapes.Stroke(c + new Vector2(0, -5) * s, c + new Vector2(-4, -1) * s, line * 1.1f, colour);
        Shapes.Stroke(c + new Vector2(0, -5) * s, c + new Vector2(4, -1) * s, line * 1.1f, colour);
    }

    private static void Book(Vector2 c, float s, float line, Color colour)
    {
        var page = new Rectangle(c.X - 8 * s, c.Y - 10 * s, 16 * s, 20 * s);
        Shapes.RoundedOutline(page, 3 * s, line, colour);
        for (int i = 0; i < 3; i++)
        {
            float y = c.Y + (-4.5f + i * 4.5f) * s;
            // The third line stops short, like the end of a paragraph.
            Shapes.Stroke(new Vector2(c.X - 4 * s, y), new Vector2(c.X + (i == 2 ? 1 : 4) * s, y), line * 0.9f, colour);
        }
    }

    private static void Briefcase(Vector2 c, float s, float line, Color colour)
    {
        var body = new Rectangle(c.X - 10 * s, c.Y - 5 * s, 20 * s, 14 * s);
        Raylib.DrawRectangleRounded(body, 0.25f, 6, colour);
        // The handle's lower 1.5 units lie over the body, so only an open loop shows above it.
        var handle = new Rectangle(c.X - 4.5f * s, c.Y - 9.5f * s, 9 * s, 6 * s);
        Shapes.RoundedOutline(handle, 2 * s, line, colour);
    }

    private static void Person(Vector2 c, float s, Color colour)
    {
        Raylib.DrawCircleV(c + new Vector2(0, -5.5f) * s, 4.2f * s, colour);
        // Shoulders: the top half of a wide ellipse.
        var centre = c + new Vector2(0, 10) * s;
        Span<Vector2> fan = stackalloc Vector2[22];
        fan[0] = centre;
        for (int i = 0; i <= 20; i++)
        {
            float a = MathF.PI + i * MathF.PI / 20;
            fan[i + 1] = centre + new Vector2(MathF.Cos(a) * 8.5f * s, MathF.Sin(a) * 9f * s);
        }
        // Raylib wants triangle corners counter-clockwise on screen. The rim runs clockwise, from
        // the left over the top to the right, so the later point comes first.
        for (int i = 1; i + 1 < fan.Length; i++) Raylib.DrawTriangle(fan[0], fan[i + 1], fan[i], colour);
    }

    private static void Star(Vector2 c, float s, Color colour)
    {
        Span<Vector2> fan = stackalloc Vector2[12];
        fan[0] = c + new Vector2(0, 1) * s;
        for (int i = 0; i <= 10; i++)
        {
            float r = (i % 2 == 0 ? 10.5f : 4.6f) * s;
            // Odd steps use the inner radius, and step 10 lands on step 0 to close the star.
            // Moving the centre down 1 unit balances it: the top tip and the two lowest tips all
            // end about 9.5 units from c.
            float a = -MathF.PI / 2 - i * MathF.PI / 5;
            fan[i + 1] = c + new Vector2(0, 1) * s + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }
        Shapes.Fan(fan, colour);
    }
}
