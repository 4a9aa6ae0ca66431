/*
 * Paints a side-on car from filled outlines, rounded bars, strokes and discs, all placed by one
 * row of proportions looked up by picture name. Draw fits a 2 by 1 box into the target rectangle
 * and then works from back to front: shadow, cabin or open top, body, shading, door, lights and
 * wheels. That order matters, because later pieces cover the edges of earlier ones. Polygon and
 * Wheel do the repeated drawing, and nothing is kept from one call to the next.
 */
using System.Numerics;
using Quillmere.Ui;
using Raylib_cs;
using Image = Quillmere.Ui.Image;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// Draws a car from the side, facing right, from its body style ("car/SUV"): the body in the
/// image's tint (the paint), glass, wheels and lights, in a box twice as wide as it is tall.
/// </summary>
public static class CarPainter
{
    /// <summary>
    /// These colours stay the same whatever the paint; only the opacity passed to Draw changes how
    /// they appear.
    /// </summary>
    private static readonly Colour Glass = Colour.Hex(0x9FB6C8);
    private static readonly Colour GlassShine = Colour.Hex(0xD6E3EC);
    private static readonly Colour Tyre = Colour.Hex(0x24262B);
    private static readonly Colour Rim = Colour.Hex(0xC9CDD3);
    private static readonly Colour Hub = Colour.Hex(0x80868F);
    private static readonly Colour HeadLight = Colour.Hex(0xFFF3C4);
    private static readonly Colour TailLight = Colour.Hex(0xC8323C);
    private static readonly Colour Trim = Colour.Hex(0x2C2F36);

    /// <summary>
    /// A side view in a 2 x 1 box, y down, the ground at 0.94: the nose and tail, the body's bottom,
    /// belt and ends, the cabin's windscreen, roof and rear window, and the wheels.
    /// </summary>
    private readonly record struct Shape(
        float Nose, float Tail, float Sill, float Belt, float BonnetY, float BootY,
        float WsBase, float WsTop, float Roof, float RoofEnd, float RearBase, float RearY,
        float Wheel, float FrontWheel, float RearWheel, Kind Kind = Kind.Closed, float GlassRear = float.NaN);

    /// <summary>
    /// Open replaces the cabin with a windscreen frame, a headrest and a hood. Bed and Box leave
    /// out the window pillar; Bed also adds a rail and moves the door, while Box levels the top of
    /// the body. Intake is a closed car with a dark opening in its side.
    /// </summary>
    private enum Kind { Closed, Open, Bed, Box, Intake }

    /// <summary>
    /// The shadow and both wheels are placed from this height, so they move together if it changes.
    /// </summary>
    private const float Ground = 0.94f;

    /// <summary>
    /// The arguments are positional and follow Shape's order, so swapping two still compiles but
    /// bends the car. Inside this class the name hides the Shapes drawing class, which is why that
    /// one is written Drawing.Shapes.
    /// </summary>
    private static readonly Dictionary<string, Shape> Shapes = new(StringComparer.Ordinal)
    {
        ["car/Hatch"] = new(1.80f, 0.22f, 0.80f, 0.52f, 0.57f, 0.48f, 1.38f, 1.08f, 0.22f, 0.40f, 0.25f, 0.48f, 0.15f, 1.52f, 0.50f),
        ["car/Sedan"] = new(1.90f, 0.10f, 0.78f, 0.52f, 0.57f, 0.47f, 1.38f, 1.10f, 0.24f, 0.64f, 0.38f, 0.47f, 0.15f, 1.58f, 0.44f),
        ["car/Estate"] = new(1.90f, 0.10f, 0.78f, 0.52f, 0.57f, 0.46f, 1.38f, 1.10f, 0.24f, 0.18f, 0.12f, 0.46f, 0.15f, 1.58f, 0.44f),
        ["car/SUV"] = new(1.88f, 0.12f, 0.72f, 0.44f, 0.48f, 0.40f, 1.40f, 1.18f, 0.12f, 0.20f, 0.14f, 0.40f, 0.19f, 1.56f, 0.46f),
        ["car/Coupe"] = new(1.90f, 0.12f, 0.80f, 0.56f, 0.61f, 0.51f, 1.30f, 1.00f, 0.30f, 0.70f, 0.24f, 0.51f, 0.15f, 1.58f, 0.44f),
        ["car/Convertible"] = new(1.90f, 0.12f, 0.80f, 0.56f, 0.61f, 0.52f, 1.26f, 1.04f, 0.34f, 0.70f, 0.30f, 0.52f, 0.15f, 1.58f, 0.44f, Kind.Open),
        ["car/MPV"] = new(1.86f, 0.14f, 0.76f, 0.48f, 0.55f, 0.44f, 1.56f, 1.26f, 0.14f, 0.22f, 0.16f, 0.44f, 0.16f, 1.56f, 0.44f),
        ["car/Pickup"] = new(1.92f, 0.08f, 0.72f, 0.46f, 0.48f, 0.45f, 1.42f, 1.22f, 0.16f, 0.84f, 0.80f, 0.46f, 0.19f, 1.58f, 0.40f, Kind.Bed),
        ["car/Van"] = new(1.90f, 0.10f, 0.78f, 0.50f, 0.56f, 0.48f, 1.64f, 1.42f, 0.08f, 0.13f, 0.10f, 0.48f, 0.16f, 1.58f, 0.42f, Kind.Box, 1.22f),
        ["car/Sports"] = new(1.94f, 0.10f, 0.80f, 0.58f, 0.65f, 0.53f, 1.16f, 0.90f, 0.34f, 0.62f, 0.24f, 0.53f, 0.16f, 1.60f, 0.42f),
        ["car/Supercar"] = new(1.96f, 0.08f, 0.81f, 0.60f, 0.69f, 0.54f, 1.28f, 0.98f, 0.41f, 0.64f, 0.28f, 0.55f, 0.16f, 1.62f, 0.40f, Kind.Intake),
    };

    /// <summary>
    /// Accepts every name with the prefix, including styles absent from the table, since Draw gives
    /// those the hatch's proportions.
    /// </summary>
    public static bool Draws(string picture) => picture.StartsWith("car/", StringComparison.Ordinal);

    public static void Draw(Image image, Rectangle rect, float opacity)
    {
        // An image without a picture draws nothing.
        if (image.Picture is not { } picture) return;
        if (!Shapes.TryGetValue(picture, out var s)) s = Shapes["car/Hatch"];
        // The unit box fitted into the image, centred.
        float unit = Math.Min(rect.Width / 2, rect.Height);
        // A 300 by 100 rectangle gives a unit of 100, so the car takes 200 by 100 and starts 50 in
        // from the left.
        var origin = new Vector2(rect.X + (rect.Width - 2 * unit) / 2, rect.Y + (rect.Height - unit) / 2);
        // P turns box coordinates into positions; lengths and radii need their own multiplication
        // by unit.
        Vector2 P(float x, float y) => origin + new Vector2(x, y) * unit;
        Color C(Colour c, float alpha = 1) => c.ToRaylib(opacity * alpha);
        var paint = image.Tint.WithAlpha(1);
        // Dark paint gets a stronger highlight along the shoulder, 0.28 instead of 0.22, so that
        // it still stands out.
        bool dark = paint.Luminance() < 0.18f;

        // Shadow on the ground.
        float mid = (s.Nose + s.Tail) / 2, half = (s.Nose - s.Tail) / 2;
        Drawing.Shapes.Ellipse(P(mid, Ground - 0.005f), half * 1.02f * unit, 0.035f * unit, C(Colour.Black, 0.16f));

        // The cabin first, so the body's top edge lies over its foot.
        if (s.Kind != Kind.Open)
        {
            // The foot reaches 0.02 below the belt and the rear edge, so no gap shows where the
            // body is painted over it.
            Span<Vector2> cabin = [P(s.WsBase, s.Belt + 0.02f), P(s.WsTop, s.Roof), P(s.RoofEnd, s.Roof), P(s.RearBase, s.RearY + 0.02f)];
            Polygon(cabin, C(paint));
            float d = 0.035f;
            // NaN means the glass follows the cabin's rear edge. The van sets 1.22 instead, which
            // stops the glass just ahead of that point and leaves a painted panel behind it.
            float rear = float.IsNaN(s.GlassRear) ? s.RearBase : s.GlassRear;
            float rearTop = float.IsNaN(s.GlassRear) ? s.RoofEnd : s.GlassRear;
            // Larger y is lower, so Max picks the lower of the belt and rear edge: 0.52 - 0.015 =
            // 0.505 for the hatch. Where the body rises higher towards the rear, it covers the
            // excess glass.
            float glassBottom = s.Kind == Kind.Box ? s.Belt - 0.01f : Math.Max(s.Belt, s.RearY) - 0.015f;
            Span<Vector2> glass =
            [
                P(s.WsBase - d * 1.2f, glassBottom), P(s.WsTop - d * 0.5f, s.Roof + d), P(rearTop + d * 0.6f, s.Roof + d),
                P(rear + d * 1.1f, glassBottom),
            ];
            Polygon(glass, C(Glass));
            // A streak of light across the windscreen.
            Span<Vector2> shine =
            [
                P(s.WsBase - d * 2.2f, glassBottom), P(s.WsTop - d * 0.9f, s.Roof + d), P(s.WsTop - d * 2.1f, s.Roof + d),
                P(s.WsBase - d * 3.6f, glassBottom),
            ];
            Polygon(shine, C(GlassShine, 0.7f));
            // The pillar between the front and rear windows.
            if (s.Kind != Kind.Bed && s.Kind != Kind.Box)
            {
                // Just under half way from the rear window's foot to the windscreen's: 0.25 + 1.13
                // * 0.46, about 0.77, for the hatch.
                float px = s.RearBase + (s.WsBase - s.RearBase) * 0.46f;
                Span<Vector2> pillar = [P(px + 0.03f, glassBottom), P(px + 0.025f, s.Roof + d * 0.5f), P(px - 0.02f, s.Roof + d * 0.5f), P(px - 0.025f, glassBottom)];
                Polygon(pillar, C(paint.Darken(0.12f)));
            }
        }
        else
        {
            // An open top: the windscreen's frame, the seats' headrests and the folded hood.
            Drawing.Shapes.Stroke(P(s.WsBase, s.Belt), P(s.WsTop, s.Roof + 0.06f), 0.022f * unit, C(Trim));
            Drawing.Shapes.RoundedRect(new Rectangle(P(0.86f, s.Belt - 0.11f), new Vector2(0.08f, 0.12f) * unit), 0.03f * unit, C(Trim));
            Drawing.Shapes.RoundedRect(new Rectangle(P(s.Tail + 0.18f, s.Belt - 0.06f), new Vector2(0.34f, 0.08f) * unit), 0.04f * unit,
                C(Colour.Hex(0x3B3E45)));
        }

        // The body, from the front's foot up and round.
        Span<Vector2> body =
        [
            P(s.Nose - 0.02f, s.Sill), P(s.Nose, s.Sill - 0.05f), P(s.Nose, s.BonnetY + 0.04f), P(s.Nose - 0.07f, s.BonnetY),
            P(s.WsBase, s.Belt), P(s.RearBase, s.Kind == Kind.Box ? s.Belt : s.RearY), P(s.Tail + 0.05f, s.BootY),
            P(s.Tail, s.BootY + 0.05f), P(s.Tail, s.Sill - 0.05f), P(s.Tail + 0.03f, s.Sill),
        ];
        // Has to follow the cabin and precede the shading, door, lights and wheels, which all lie
        // on top of it.
        Polygon(body, C(paint));
        // Shading: light along the shoulder, dark along the sill.
        Drawing.Shapes.RoundedRect(new Rectangle(P(s.Tail + 0.06f, Math.Max(s.Belt, s.BootY) + 0.03f),
            new Vector2(s.WsBase - s.Tail - 0.06f, 0.022f) * unit), 0.01f * unit, C(paint.Lighten(dark ? 0.28f : 0.22f)));
        // The strip is 0.07 tall and starts 0.07 above the sill, so it ends exactly on the body's
        // bottom edge, inset 0.03 at each end.
        Drawing.Shapes.RoundedRect(new Rectangle(P(s.Tail + 0.03f, s.Sill - 0.07f), new Vector2(s.Nose - s.Tail - 0.06f, 0.07f) * unit),
            0.02f * unit, C(paint.Darken(0.2f)));
        // The rail runs only over the open bed, from the tail to just short of the cabin's back.
        if (s.Kind == Kind.Bed)
            Drawing.Shapes.Stroke(P(s.Tail + 0.04f, s.Belt + 0.025f), P(s.RearBase - 0.02f, s.Belt + 0.025f), 0.014f * unit, C(paint.Darken(0.35f)));
        if (s.Kind == Kind.Intake)
        {
            // The x positions are fixed in the box and only the heights follow the shape, so
            // another style using this kind needs its flank in the same place. The corners start
            // at the top right but turn the same way round as the other outlines.
            Span<Vector2> intake = [P(0.98f, s.Belt + 0.05f), P(0.74f, s.Belt + 0.06f), P(0.70f, s.Sill - 0.09f), P(0.92f, s.Sill - 0.1f)];
            Polygon(intake, C(Trim));
        }

        // A door's shut line and its handle.
        float door = s.Kind is Kind.Bed ? (s.WsBase + s.RearBase) / 2 + 0.08f : s.RearBase + (s.WsBase - s.RearBase) * 0.48f;
        var line = C(paint.Darken(0.32f));
        Drawing.Shapes.Stroke(P(door, s.Belt + 0.03f), P(door + 0.01f, s.Sill - 0.08f), 0.008f * unit, line);
        // The handle ends 0.06 behind the shut line, on the tail side.
        Drawing.Shapes.RoundedRect(new Rectangle(P(door - 0.13f, s.Belt + 0.07f), new Vector2(0.07f, 0.018f) * unit), 0.009f * unit, line);

        // Lights at both ends.
        Drawing.Shapes.RoundedRect(new Rectangle(P(s.Nose - 0.085f, s.BonnetY + 0.03f), new Vector2(0.075f, 0.045f) * unit), 0.02f * unit, C(HeadLight));
        Drawing.Shapes.RoundedRect(new Rectangle(P(s.Tail + 0.005f, s.BootY + 0.05f), new Vector2(0.04f, 0.06f) * unit), 0.015f * unit, C(TailLight));

        // Raising the centre by one radius rests the tyre on the ground line: 0.94 - 0.15 = 0.79
        // for the hatch.
        Wheel(P(s.FrontWheel, Ground - s.Wheel), s.Wheel * unit, paint, opacity);
        Wheel(P(s.RearWheel, Ground - s.Wheel), s.Wheel * unit, paint, opacity);
    }

    private static void Wheel(Vector2 centre, float r, Colour paint, float opacity)
    {
        // Discs are stacked from largest to smallest, so each shows only as a ring; this one
        // remains as a dark arch in the car's own paint.
        Drawing.Shapes.Ellipse(centre, r * 1.16f, r * 1.16f, paint.Darken(0.55f).ToRaylib(opacity));
        Drawing.Shapes.Ellipse(centre, r, r, Tyre.ToRaylib(opacity));
        Drawing.Shapes.Ellipse(centre, r * 0.62f, r * 0.62f, Rim.ToRaylib(opacity));
        var spoke = Hub.ToRaylib(opacity);
        for (int i = 0; i < 5; i++)
        {
            // Five spokes stand 72 degrees apart. With y pointing down, the starting angle of -90
            // degrees points the first one straight up.
            float a = i * MathF.Tau / 5 - MathF.PI / 2;
            Drawing.Shapes.Stroke(centre, centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * 0.5f, r * 0.13f, spoke);
        }
        // Drawn last to cover the point where the spokes meet.
        Drawing.Shapes.Ellipse(centre, r * 0.2f, r * 0.2f, spoke);
    }

    /// <summary>A filled outline listed right side up, then leftwards along the top: a fan from its middle.</summary>
    private static void Polygon(ReadOnlySpan<Vector2> points, Color colour)
    {
        // Holds the middle, every corner and the first corner again to close the outline, so a
        // four-cornered cabin needs six entries.
        Span<Vector2> fan = stackalloc Vector2[points.Length + 2];
        var centre = Vector2.Zero;
        foreach (var p in points) centre += p;
        // This is the average of the corners, so an outline must be non-empty and every edge must
        // be visible from that point, or the fan spills outside it.
        fan[0] = centre / points.Length;
        points.CopyTo(fan[1..]);
        fan[^1] = points[0];
        Drawing.Shapes.Fan(fan, colour);
    }
}
