/*
 * Paints one badge per call, back to front: a pale rim, a darker disc over it, then a white sign
 * with details in a darkened disc colour. The sign's name is looked up twice, once in a colour
 * table and once in a switch that holds the shapes, so a new sign needs an entry in both. Names
 * found in neither become a grey shopping bag. Shapes are laid out on a small grid centred on the
 * badge, which lets them scale with the rectangle. Nothing is kept between calls.
 */
using System.Numerics;
using Quillmere.Ui;
using Raylib_cs;
using Image = Quillmere.Ui.Image;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// Draws the round badges of the shop's items ("item/gift") and of the life events' themes
/// ("event/love"): a soft disc in the theme's colour with a drawn sign in it.
/// </summary>
public static class BadgePainter
{
    private static readonly Colour Ink = Colour.Hex(0xFFFFFF);

    // The disc's colour by sign.
    private static readonly Dictionary<string, Colour> Discs = new(StringComparer.Ordinal)
    {
        ["gadget"] = Colour.Hex(0x5B6FA8), ["ball"] = Colour.Hex(0x4E9A76), ["shirt"] = Colour.Hex(0x9B6BB0),
        ["cake"] = Colour.Hex(0xD9817A), ["gift"] = Colour.Hex(0xC8505E), ["bag"] = Colour.Hex(0x8A8F99),
        ["home"] = Colour.Hex(0xC27A4E), ["car"] = Colour.Hex(0x4F7FB8), ["love"] = Colour.Hex(0xD2546A),
        ["friends"] = Colour.Hex(0x4E9A8E), ["family"] = Colour.Hex(0xB07CC6), ["work"] = Colour.Hex(0x5B6478),
        ["school"] = Colour.Hex(0x6C7BC2), ["online"] = Colour.Hex(0x3E95B8), ["travel"] = Colour.Hex(0x3D9C9C),
        ["fun"] = Colour.Hex(0xE0A33C), ["money"] = Colour.Hex(0x5C9A52), ["health"] = Colour.Hex(0xC84F4F),
        ["danger"] = Colour.Hex(0x5D4E6D), ["fame"] = Colour.Hex(0xA8568E), ["life"] = Colour.Hex(0x7D9A5B),
        ["pet"] = Colour.Hex(0xB07A48),
    };

    /// <summary>
    /// The match is case-sensitive and looks only at the prefix, so a picture with an unknown sign
    /// still counts and comes out as the bag. Draw does not repeat this test.
    /// </summary>
    public static bool Draws(string picture) =>
        picture.StartsWith("item/", StringComparison.Ordinal) || picture.StartsWith("event/", StringComparison.Ordinal);

    public static void Draw(Image image, Rectangle rect, float opacity)
    {
        if (image.Picture is not { } picture) return;
        // Takes what follows the first slash: in "item/gift" the slash is at 4, so the sign starts
        // at 5. Without a slash IndexOf gives -1 and the whole name is the sign.
        string sign = picture[(picture.IndexOf('/') + 1)..];
        // The fallback argument is evaluated on each call, even when the sign is found, so the
        // "bag" entry must stay in the table or every badge would throw.
        var disc = Discs.GetValueOrDefault(sign, Discs["bag"]);
        // The shorter side sets the diameter, so the badge stays round and centred in an oblong
        // rectangle.
        float size = Math.Min(rect.Width, rect.Height);
        var c = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        Shapes.Ellipse(c, size / 2, size / 2, disc.Lighten(0.78f).ToRaylib(opacity));
        Shapes.Ellipse(c, size * 0.42f, size * 0.42f, disc.ToRaylib(opacity));
        // With a size of 80 a unit is 2 pixels. The dark disc's radius, 0.42 of the size, is then
        // 33.6 pixels or 16.8 units, and a sign has to stay within that distance of the centre to
        // keep its contrast.
        float s = size * 0.6f / 24f; // signs are drawn on a 24-unit grid
        var ink = Ink.ToRaylib(opacity);
        var shade = disc.Darken(0.3f).ToRaylib(opacity);
        // Grid to window: (0, 0) is the badge's centre and y runs down. Only positions go through
        // here; widths, heights and radii are multiplied by s alone, since adding the centre would
        // spoil them.
        Vector2 P(float x, float y) => c + new Vector2(x, y) * s;
        // Two units thick, but never under 1.5 pixels, so strokes stay visible on badges smaller
        // than 30 pixels.
        float line = Math.Max(1.5f, 2f * s);
        switch (sign)
        {
            case "gadget":
                Shapes.RoundedRect(new Rectangle(P(-6, -10), new Vector2(12, 20) * s), 2.5f * s, ink);
                Shapes.RoundedRect(new Rectangle(P(-4.2f, -7.5f), new Vector2(8.4f, 13) * s), 1 * s, shade);
                Raylib.DrawCircleV(P(0, 7.6f), 1.1f * s, shade);
                break;
            case "ball":
                Raylib.DrawCircleV(c, 9.5f * s, ink);
                // All three seams pass through (-3, 0) or (3, 0), which is where they join, and
                // their ends stay just inside the ball's radius of 9.5.
                Shapes.Polyline([P(-9, -2), P(-3, 0), P(3, 0), P(9, -2)], line * 0.8f, shade);
                Shapes.Polyline([P(-4, -8.5f), P(-3, 0), P(-4, 8.5f)], line * 0.8f, shade);
                Shapes.Polyline([P(4, -8.5f), P(3, 0), P(4, 8.5f)], line * 0.8f, shade);
                break;
            case "shirt":
                // The sleeves are mirror images and so wind opposite ways; Canvas.Tri turns each
                // to the order the renderer fills.
                Canvas.Tri(P(-10, -4), P(-5, -9), P(-5, 0), ink);
                Canvas.Tri(P(10, -4), P(5, -9), P(5, 0), ink);
                Raylib.DrawRectangleRec(new Rectangle(P(-6, -8), new Vector2(12, 18) * s), ink);
                Canvas.Tri(P(-3, -9), P(3, -9), P(0, -5), shade);
                break;
            case "cake":
                Shapes.RoundedRect(new Rectangle(P(-9, -1), new Vector2(18, 10) * s), 1.5f * s, ink);
                // Same corner and width as the cake below it, so this covers its top 3.5 units as
                // icing and has to be drawn after it.
                Shapes.RoundedRect(new Rectangle(P(-9, -1), new Vector2(18, 3.5f) * s), 1.5f * s, shade);
                Raylib.DrawRectangleRec(new Rectangle(P(-0.9f, -7), new Vector2(1.8f, 6) * s), ink);
                Shapes.Ellipse(P(0, -8.8f), 1.3f * s, 2 * s, Colour.Hex(0xFFD36A).ToRaylib(opacity));
                break;
            case "gift":
                Raylib.DrawRectangleRec(new Rectangle(P(-9, -3), new Vector2(18, 13) * s), ink);
                Raylib.DrawRectangleRec(new Rectangle(P(-10, -6), new Vector2(20, 4) * s), ink);
                // Drawn after box and lid, as the ribbon runs over both, from the lid's top at -6
                // to the box's bottom at 10.
                Raylib.DrawRectangleRec(new Rectangle(P(-1.5f, -6), new Vector2(3, 16) * s), shade);
                Shapes.Ellipse(P(-3.5f, -8), 3.2f * s, 2 * s, ink);
                Shapes.Ellipse(P(3.5f, -8), 3.2f * s, 2 * s, ink);
                break;
            case "home":
                // The eaves at -1 lie one unit below the top of the walls at -2, so no gap opens
                // between roof and house.
                Canvas.Tri(P(-11, -1), P(11, -1), P(0, -11), ink);
                Raylib.DrawRectangleRec(new Rectangle(P(-7.5f, -2), new Vector2(15, 12) * s), ink);
                Raylib.DrawRectangleRec(new Rectangle(P(-2.2f, 3), new Vector2(4.4f, 7) * s), shade);
                break;
            case "car":
                // The cabin with its two windows, the body, and the wheels standing out below it.
                Canvas.Tri(P(-7.5f, -1), P(-4.5f, -7.5f), P(8.5f, -1), ink);
                // Second half of the cabin, sharing the slanting edge with the triangle before it;
                // each window is split in two the same way.
                Canvas.Tri(P(-4.5f, -7.5f), P(5, -7.5f), P(8.5f, -1), ink);
                Canvas.Tri(P(-5.6f, -1.8f), P(-3.8f, -6), P(-0.6f, -1.8f), shade);
                Canvas.Tri(P(-3.8f, -6), P(-0.6f, -6), P(-0.6f, -1.8f), shade);
                Canvas.Tri(P(0.8f, -1.8f), P(0.8f, -6), P(4.3f, -6), shade);
                Canvas.Tri(P(0.8f, -1.8f), P(4.3f, -6), P(6.6f, -1.8f), shade);
                Shapes.RoundedRect(new Rectangle(P(-11, -1.5f), new Vector2(22, 7) * s), 2.5f * s, ink);
                foreach (float x in (ReadOnlySpan<float>)[-6, 6])
                {
                    // The wheels' centres lie on the body's lower edge at 5.5, so 3.4 units of
                    // each stand out beneath it.
                    Raylib.DrawCircleV(P(x, 5.5f), 3.4f * s, shade);
                    Raylib.DrawCircleV(P(x, 5.5f), 1.5f * s, ink);
                }
                break;
            case "love": Heart(c, s, ink); break;
            // The size given, 0.6 of the badge, equals the 24 units of the grid.
            case "friends": Icons.Draw("people", c, size * 0.6f, ink); break;
            case "family":
                Icons.Draw("me", P(-4, -1), size * 0.5f, ink);
                Icons.Draw("me", P(6, 2.5f), size * 0.32f, ink);
                break;
            case "work": Icons.Draw("work", c, size * 0.6f, ink); break;
            case "school":
                Canvas.Tri(P(-11, -3), P(0, -9), P(11, -3), ink);
                // Shares its long edge with the triangle above, and together they make the flat
                // diamond of the cap.
                Canvas.Tri(P(-11, -3), P(11, -3), P(0, 3), ink);
                Raylib.DrawRectangleRec(new Rectangle(P(-6, -1), new Vector2(12, 7) * s), ink);
                Shapes.Stroke(P(9, -3), P(9, 5), line * 0.8f, ink);
                break;
            case "online":
                // Arcs of radius 4, 9 and 14 units around the dot at (0, 7). Angles grow clockwise
                // from the right with y down, so 225 to 315 is the quarter facing up.
                for (int i = 0; i < 3; i++)
                    Raylib.DrawRing(P(0, 7), (4 + i * 5) * s - line * 0.6f, (4 + i * 5) * s + line * 0.4f, 225, 315, 24, ink);
                Raylib.DrawCircleV(P(0, 7), 2.2f * s, ink);
                break;
            case "travel":
                Shapes.RoundedRect(new Rectangle(P(-10, -5), new Vector2(20, 14) * s), 2.5f * s, ink);
                Shapes.RoundedOutline(new Rectangle(P(-4, -9.5f), new Vector2(8, 5.5f) * s), 2 * s, line, ink);
                Raylib.DrawRectangleRec(new Rectangle(P(-6, -5), new Vector2(2.2f, 14) * s), shade);
                Raylib.DrawRectangleRec(new Rectangle(P(3.8f, -5), new Vector2(2.2f, 14) * s), shade);
                break;
            case "fun":
                Shapes.Ellipse(P(0, -3), 7 * s, 8.5f * s, ink);
                // Starts at 5.2, just inside the balloon's lower end at 5.5, and its tip at 7.5 is
                // where the string begins.
                Canvas.Tri(P(-1.6f, 5.2f), P(1.6f, 5.2f), P(0, 7.5f), ink);
                Shapes.Polyline([P(0, 7.5f), P(-1.5f, 10), P(1, 12)], line * 0.6f, ink);
                Shapes.Ellipse(P(-2.8f, -6), 1.5f * s, 2.4f * s, shade);
                break;
            case "money":
                Raylib.DrawCircleV(c, 9.5f * s, ink);
                // Grows outward from 6.6 units to 8 at the normal line width, leaving a white rim
                // on the 9.5 unit coin.
                Raylib.DrawRing(c, 6.6f * s, 6.6f * s + line * 0.7f, 0, 360, 32, shade);
                Shapes.Stroke(P(0, -4), P(0, 4), line * 1.2f, shade);
                break;
            case "health":
                Raylib.DrawRectangleRec(new Rectangle(P(-3, -9), new Vector2(6, 18) * s), ink);
                Raylib.DrawRectangleRec(new Rectangle(P(-9, -3), new Vector2(18, 6) * s), ink);
                break;
            case "danger":
                Canvas.Tri(P(0, -10), P(-10.5f, 8), P(10.5f, 8), ink);
                Shapes.Stroke(P(0, -4), P(0, 2), line * 1.1f, shade);
                Raylib.DrawCircleV(P(0, 5), line * 0.7f, shade);
                break;
            case "pet":
                // A paw: the pad and four toes.
                Shapes.Ellipse(P(0, 4), 6 * s, 5 * s, ink);
                Shapes.Ellipse(P(-7.5f, -2.5f), 2.4f * s, 3 * s, ink);
                Shapes.Ellipse(P(-3, -7), 2.5f * s, 3.2f * s, ink);
                Shapes.Ellipse(P(3, -7), 2.5f * s, 3.2f * s, ink);
                Shapes.Ellipse(P(7.5f, -2.5f), 2.4f * s, 3 * s, ink);
                break;
            case "fame": Icons.Draw("activities", c, size * 0.62f, ink); break;
            case "life":
                Raylib.DrawCircleV(c, 5 * s, ink);
                for (int i = 0; i < 8; i++)
                {
                    // Eight rays, 45 degrees apart, each from 7.5 to 10.5 units out, which leaves
                    // a gap around the core of radius 5.
                    float a = i * MathF.Tau / 8;
                    var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                    Shapes.Stroke(c + d * 7.5f * s, c + d * 10.5f * s, line, ink);
                }
                break;
            // Also the way "bag" itself is drawn, as it has a colour in the table but no case
            // here.
            default: // a shopping bag
                Raylib.DrawRectangleRec(new Rectangle(P(-8, -4), new Vector2(16, 14) * s), ink);
                // 180 to 360 degrees is the upper half of the ring, so the handle stands on the
                // bag's top edge at -4.
                Raylib.DrawRing(P(0, -4), 3 * s, 3 * s + line, 180, 360, 16, ink);
                break;
        }
    }

    /// <summary>Two round lobes over a point.</summary>
    private static void Heart(Vector2 c, float s, Color colour)
    {
        Vector2 P(float x, float y) => c + new Vector2(x, y) * s;
        Raylib.DrawCircleV(P(-4.8f, -3.5f), 5.4f * s, colour);
        Raylib.DrawCircleV(P(4.8f, -3.5f), 5.4f * s, colour);
        // At y = -2 the lobes reach about 9.99 units from the middle, so corners at 9.9 sit just
        // inside them and the sides run on without a step. The lobes overlap at the middle down to
        // about -1, which leaves no hole above the triangle.
        Canvas.Tri(P(-9.9f, -2), P(9.9f, -2), P(0, 9.5f), colour);
    }
}
