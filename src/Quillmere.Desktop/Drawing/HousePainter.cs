using Quillmere.Ui;
using Raylib_cs;
using Image = Quillmere.Ui.Image;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// Draws a house from the front from its picture ("house/Castle/grand/poor"): the shape of its type,
/// wider with more bedrooms, and a run-down one in dull paint with a cracked window and a lost tile.
/// The box is a little under twice as wide as it is tall.
/// </summary>
public static class HousePainter
{
    private static readonly Colour Glass = Colour.Hex(0x9FB6C8);
    private static readonly Colour GlassShine = Colour.Hex(0xD6E3EC);
    private static readonly Colour Frame = Colour.Hex(0xF4F1EA);
    private static readonly Colour Door = Colour.Hex(0x5B4636);
    private static readonly Colour Grass = Colour.Hex(0x8DB36B);
    private static readonly Colour Stone = Colour.Hex(0xB9B3A7);
    private static readonly Colour Slate = Colour.Hex(0x4E5663);
    private static readonly Colour Tiles = Colour.Hex(0xA6503C);
    private static readonly Colour Thatch = Colour.Hex(0xC9A35C);
    private static readonly Colour Wood = Colour.Hex(0x9A6A43);
    private static readonly Colour Leaves = Colour.Hex(0x5E9E55);
    private static readonly Colour Grey = Colour.Hex(0x9A9A96);

    private const float Ground = 0.94f;

    public static bool Draws(string picture) => picture.StartsWith("house/", StringComparison.Ordinal);

    /// <summary>How the house wears: the paint's fade towards grey, a crack, a lost tile.</summary>
    private readonly record struct Wear(float Fade, bool Cracked)
    {
        public Colour Paint(Colour c) => c.Lerp(Grey.Darken(Fade * 0.25f), Fade);
    }

    public static void Draw(Image image, Rectangle rect, float opacity)
    {
        if (image.Picture is not { } picture) return;
        var parts = picture.Split('/');
        string type = parts.Length > 1 ? parts[1] : "";
        string size = parts.Length > 2 ? parts[2] : "medium";
        string wear = parts.Length > 3 ? parts[3] : "good";
        var w = new Wear(wear switch { "poor" => 0.55f, "worn" => 0.25f, _ => 0 }, wear == "poor");
        // How wide the house stands in its box, and how many windows a floor has, by the bedrooms.
        (float width, int bays) = size switch
        {
            "small" => (0.8f, 2),
            "medium" => (1.0f, 3),
            "large" => (1.2f, 4),
            _ => (1.4f, 5),
        };
        // The box is cut to the widest house, so a small picture wastes no room; the house stands at x = 1.
        var k = new Canvas(rect, 1.76f, opacity, left: 0.12f);
        k.Rounded(0.14f, Ground - 0.02f, 1.72f, 0.05f, 0.02f, w.Paint(Grass));
        switch (type)
        {
            case "Apartment": Block(k, w, width, size, glassTop: false); break;
            case "Penthouse": Block(k, w, width * 0.8f, size, glassTop: true); break;
            case "Bungalow": Pitched(k, w, width * 1.2f, bays + 1, floors: 1, Colour.Hex(0xE9D8B4), Tiles, 0.2f); break;
            case "Cabin": Cabin(k, w, width, bays); break;
            case "Castle": Castle(k, w, width, bays); break;
            case "Cottage": Cottage(k, w, width * 0.9f, bays); break;
            case "Manor": Manor(k, w, width, bays); break;
            case "Tree House": TreeHouse(k, w); break;
            case "Semi-Detached": Semi(k, w, width, bays); break;
            default: Pitched(k, w, width, bays, floors: 2, Colour.Hex(0xC8745A), Slate, 0.26f); break;
        }
    }

    /// <summary>A window with its frame and a streak of light; the run-down house's first is cracked.</summary>
    private static void Window(Canvas k, Wear w, float x, float y, float ww, float wh, bool crack = false)
    {
        float f = Math.Max(0.012f, ww * 0.12f);
        k.Rect(x - f, y - f, ww + 2 * f, wh + 2 * f, w.Paint(Frame));
        k.Rect(x, y, ww, wh, w.Cracked ? Glass.Darken(0.25f) : Glass);
        k.Fill(GlassShine.WithAlpha(w.Cracked ? 0.3f : 0.7f), x + ww * 0.15f, y + wh, x + ww * 0.55f, y, x + ww * 0.8f, y, x + ww * 0.4f, y + wh);
        if (crack && w.Cracked)
        {
            var ink = Colour.Hex(0x2C2F36);
            float t = Math.Max(0.006f, ww * 0.05f);
            k.Line(x + ww * 0.1f, y + wh * 0.15f, x + ww * 0.45f, y + wh * 0.5f, t, ink);
            k.Line(x + ww * 0.45f, y + wh * 0.5f, x + ww * 0.35f, y + wh * 0.85f, t, ink);
            k.Line(x + ww * 0.45f, y + wh * 0.5f, x + ww * 0.9f, y + wh * 0.62f, t, ink);
        }
    }

    /// <summary>A row of windows across a floor, the first cracked if the house is run down.</summary>
    private static void Windows(Canvas k, Wear w, float left, float right, float y, float wh, int count, bool crackFirst)
    {
        float span = right - left, ww = Math.Min(0.12f, span / (count * 1.9f));
        for (int i = 0; i < count; i++)
        {
            float cx = left + span * (i + 0.5f) / count;
            Window(k, w, cx - ww / 2, y, ww, wh, crackFirst && i == 0);
        }
    }

    private static void FrontDoor(Canvas k, Wear w, float cx, float height, float width = 0.1f)
    {
        k.Rect(cx - width / 2 - 0.012f, Ground - height - 0.012f, width + 0.024f, height + 0.012f, w.Paint(Frame));
        k.Rect(cx - width / 2, Ground - height, width, height, w.Paint(Door));
        k.Circle(cx + width * 0.28f, Ground - height * 0.48f, 0.008f, Colour.Hex(0xE6C36A));
    }

    /// <summary>A roof over walls from <paramref name="l"/> to <paramref name="r"/>, its eaves at <paramref name="eaves"/>.</summary>
    private static void Roof(Canvas k, Wear w, float l, float r, float eaves, float rise, Colour colour, bool lostTile)
    {
        float over = 0.05f, mid = (l + r) / 2;
        var roof = w.Paint(colour);
        k.Fill(roof, l - over, eaves, r + over, eaves, mid, eaves - rise);
        k.Line(l - over, eaves, r + over, eaves, 0.012f, roof.Darken(0.25f));
        if (lostTile && w.Cracked)
        {
            // A gap where tiles have slipped, and one lying by the wall.
            float gx = mid + (r - mid) * 0.35f, gy = eaves - rise * 0.45f;
            k.Fill(roof.Darken(0.45f), gx, gy, gx + 0.07f, gy, gx + 0.05f, gy + 0.05f, gx - 0.02f, gy + 0.05f);
        }
    }

    /// <summary>The common house: walls, a pitched roof with a chimney, windows by floor and a door.</summary>
    private static void Pitched(Canvas k, Wear w, float width, int bays, int floors, Colour wall, Colour roof, float rise)
    {
        float l = 1 - width / 2, r = 1 + width / 2;
        float floor = floors == 1 ? 0.34f : 0.24f, eaves = Ground - floor * floors;
        k.Rect(r - width * 0.22f, eaves - rise - 0.02f, 0.07f, rise * 0.7f, w.Paint(Colour.Hex(0x8C5A48)));
        k.Rect(l, eaves, width, Ground - eaves, w.Paint(wall));
        Roof(k, w, l, r, eaves, rise, roof, lostTile: true);
        for (int f = 0; f < floors; f++)
        {
            float y = eaves + f * floor + floor * 0.22f;
            if (f == floors - 1)
            {
                // The ground floor keeps its middle for the door.
                int side = Math.Max(1, bays / 2);
                Windows(k, w, l, 1 - 0.07f, y, floor * 0.45f, side, floors == 1);
                Windows(k, w, 1 + 0.07f, r, y, floor * 0.45f, side, false);
            }
            else Windows(k, w, l, r, y, floor * 0.45f, bays, f == 0);
        }
        FrontDoor(k, w, 1, floor * 0.7f);
    }

    /// <summary>A pair of houses sharing a wall, mirrored, each with its own door.</summary>
    private static void Semi(Canvas k, Wear w, float width, int bays)
    {
        float half = width * 0.62f;
        float l = 1 - half, r = 1 + half, eaves = Ground - 0.48f;
        k.Rect(l, eaves, half, Ground - eaves, w.Paint(Colour.Hex(0xD9B98F)));
        k.Rect(1, eaves, half, Ground - eaves, w.Paint(Colour.Hex(0xC98F6E)));
        Roof(k, w, l, r, eaves, 0.24f, Slate, lostTile: true);
        k.Line(1, eaves, 1, Ground, 0.01f, Colour.Hex(0x6E5A4C));
        int each = Math.Max(1, bays / 2 + 1);
        Windows(k, w, l + 0.02f, 1 - 0.02f, eaves + 0.06f, 0.11f, each, true);
        Windows(k, w, 1 + 0.02f, r - 0.02f, eaves + 0.06f, 0.11f, each, false);
        Windows(k, w, l + 0.02f, 1 - 0.16f, eaves + 0.3f, 0.11f, 1, false);
        Windows(k, w, 1 + 0.16f, r - 0.02f, eaves + 0.3f, 0.11f, 1, false);
        FrontDoor(k, w, 1 - 0.08f, 0.17f, 0.08f);
        FrontDoor(k, w, 1 + 0.08f, 0.17f, 0.08f);
    }

    /// <summary>A block of flats, taller with more rooms; a penthouse has a glass floor on top.</summary>
    private static void Block(Canvas k, Wear w, float width, string size, bool glassTop)
    {
        int floors = size switch { "small" => 4, "medium" => 5, "large" => 6, _ => 7 };
        float top = 0.08f, floor = (Ground - top - 0.06f) / floors;
        float bw = Math.Min(width, 0.8f), l = 1 - bw / 2;
        var wall = w.Paint(glassTop ? Colour.Hex(0xB8C2CC) : Colour.Hex(0xD7C7A8));
        k.Rect(l, top, bw, Ground - top, wall);
        k.Rect(l - 0.02f, top - 0.02f, bw + 0.04f, 0.03f, wall.Darken(0.2f));
        int bays = bw > 0.6f ? 4 : 3;
        for (int f = 0; f < floors; f++)
        {
            float y = top + 0.03f + f * floor;
            if (glassTop && f == 0)
            {
                // The top floor all glass, with a rail round its terrace.
                k.Rect(l + 0.03f, y, bw - 0.06f, floor * 0.8f, w.Cracked ? Glass.Darken(0.2f) : Glass);
                k.Fill(GlassShine.WithAlpha(0.6f), l + 0.08f, y + floor * 0.8f, l + 0.16f, y, l + 0.22f, y, l + 0.14f, y + floor * 0.8f);
                k.Line(l - 0.01f, top - 0.03f, l + bw + 0.01f, top - 0.03f, 0.01f, Colour.Hex(0x6B7380));
                continue;
            }
            Windows(k, w, l, l + bw, y + floor * 0.15f, floor * 0.55f, bays, f == 1);
            // A balcony rail on every other floor.
            if (!glassTop && f % 2 == 1) k.Line(l + 0.04f, y + floor * 0.78f, l + bw * 0.42f, y + floor * 0.78f, 0.01f, wall.Darken(0.35f));
        }
        FrontDoor(k, w, 1, floor * 0.8f, 0.14f);
    }

    /// <summary>Logs laid one on another under a steep roof, with a stone chimney.</summary>
    private static void Cabin(Canvas k, Wear w, float width, int bays)
    {
        float l = 1 - width / 2, r = 1 + width / 2, eaves = Ground - 0.36f;
        var wood = w.Paint(Wood);
        k.Rect(r - 0.18f, eaves - 0.36f, 0.09f, 0.4f, w.Paint(Stone));
        k.Rect(l, eaves, width, Ground - eaves, wood);
        for (float y = eaves + 0.045f; y < Ground; y += 0.06f) k.Line(l, y, r, y, 0.008f, wood.Darken(0.3f));
        Roof(k, w, l, r, eaves, 0.3f, Colour.Hex(0x5C4A3A), lostTile: true);
        Windows(k, w, l, 1 - 0.06f, eaves + 0.09f, 0.12f, Math.Max(1, bays / 2), true);
        Windows(k, w, 1 + 0.06f, r, eaves + 0.09f, 0.12f, Math.Max(1, bays / 2), false);
        FrontDoor(k, w, 1, 0.24f);
    }

    /// <summary>A low cottage under a deep, rounded thatch.</summary>
    private static void Cottage(Canvas k, Wear w, float width, int bays)
    {
        float l = 1 - width / 2, r = 1 + width / 2, eaves = Ground - 0.34f;
        k.Rect(l, eaves, width, Ground - eaves, w.Paint(Colour.Hex(0xF1EADB)));
        var thatch = w.Paint(Thatch);
        k.Fill(thatch, l - 0.07f, eaves + 0.03f, r + 0.07f, eaves + 0.03f, r - 0.08f, eaves - 0.3f, l + 0.08f, eaves - 0.3f);
        k.Oval(1, eaves - 0.28f, width / 2 - 0.06f, 0.05f, thatch);
        k.Line(l - 0.06f, eaves + 0.03f, r + 0.06f, eaves + 0.03f, 0.014f, thatch.Darken(0.25f));
        if (w.Cracked) k.Fill(thatch.Darken(0.4f), 1 + width * 0.2f, eaves - 0.18f, 1 + width * 0.3f, eaves - 0.2f, 1 + width * 0.28f, eaves - 0.1f);
        Windows(k, w, l, 1 - 0.06f, eaves + 0.08f, 0.11f, Math.Max(1, bays / 2), true);
        Windows(k, w, 1 + 0.06f, r, eaves + 0.08f, 0.11f, Math.Max(1, bays / 2), false);
        FrontDoor(k, w, 1, 0.23f, 0.09f);
        // Roses by the door.
        k.Circle(1 - 0.1f, Ground - 0.04f, 0.035f, w.Paint(Leaves));
        k.Circle(1 - 0.09f, Ground - 0.06f, 0.012f, w.Paint(Colour.Hex(0xD8566B)));
    }

    /// <summary>A wide house of three floors with a gable over the middle and a chimney at each end.</summary>
    private static void Manor(Canvas k, Wear w, float width, int bays)
    {
        width = Math.Max(width, 1.0f) * 1.18f;
        float l = 1 - width / 2, r = 1 + width / 2, eaves = Ground - 0.6f;
        var wall = w.Paint(Colour.Hex(0xE3D3B5));
        k.Rect(l + 0.06f, eaves - 0.2f, 0.06f, 0.2f, w.Paint(Colour.Hex(0x8C5A48)));
        k.Rect(r - 0.12f, eaves - 0.2f, 0.06f, 0.2f, w.Paint(Colour.Hex(0x8C5A48)));
        k.Fill(w.Paint(Slate), l - 0.03f, eaves, r + 0.03f, eaves, r - 0.12f, eaves - 0.14f, l + 0.12f, eaves - 0.14f);
        k.Rect(l, eaves, width, Ground - eaves, wall);
        Roof(k, w, 1 - 0.22f, 1 + 0.22f, eaves + 0.02f, 0.2f, wall.Darken(0.08f), lostTile: false);
        Window(k, w, 1 - 0.04f, eaves - 0.1f, 0.08f, 0.08f);
        for (int f = 0; f < 3; f++)
        {
            float y = eaves + 0.05f + f * 0.19f;
            if (f < 2) Windows(k, w, l, r, y, 0.1f, bays + 2, f == 0);
            else
            {
                Windows(k, w, l, 1 - 0.1f, y, 0.1f, (bays + 1) / 2, false);
                Windows(k, w, 1 + 0.1f, r, y, 0.1f, (bays + 1) / 2, false);
            }
        }
        // Steps up to a wide door.
        k.Rect(1 - 0.13f, Ground - 0.03f, 0.26f, 0.03f, w.Paint(Stone));
        FrontDoor(k, w, 1, 0.17f, 0.12f);
    }

    /// <summary>Stone walls with battlements between round towers; a bigger castle has more towers.</summary>
    private static void Castle(Canvas k, Wear w, float width, int bays)
    {
        width = Math.Max(width, 1.2f) * 1.18f;
        float l = 1 - width / 2, r = 1 + width / 2, top = Ground - 0.5f;
        var stone = w.Paint(Stone);
        k.Rect(l, top, width, Ground - top, stone);
        Battlements(k, l, r, top, stone);
        int towers = bays >= 5 ? 4 : 3;
        for (int i = 0; i < towers; i++)
        {
            float cx = l + width * i / (towers - 1);
            float tw = 0.2f, tt = top - (i == towers / 2 && towers == 3 ? 0.36f : 0.2f);
            if (i == 0 || i == towers - 1) tt = top - 0.26f;
            k.Rect(cx - tw / 2, tt, tw, Ground - tt, stone.Darken(0.08f));
            // A pointed roof with a flag.
            var roof = w.Paint(Colour.Hex(0x5A6B8C));
            k.Fill(roof, cx - tw / 2 - 0.02f, tt, cx + tw / 2 + 0.02f, tt, cx, tt - 0.16f);
            k.Line(cx, tt - 0.16f, cx, tt - 0.24f, 0.008f, Colour.Hex(0x4B4B4B));
            k.Fill(w.Paint(Colour.Hex(0xC8323C)), cx, tt - 0.24f, cx + 0.07f, tt - 0.215f, cx, tt - 0.19f);
            Window(k, w, cx - 0.025f, tt + 0.08f, 0.05f, 0.09f, crack: i == 0);
        }
        // Stones picked out across the wall, and the gate.
        for (int i = 0; i < 8; i++)
            k.Rect(l + 0.08f + (i * 0.37f % (width - 0.2f)), top + 0.1f + (i % 3) * 0.12f, 0.06f, 0.025f, stone.Darken(0.15f));
        k.Rect(1 - 0.1f, Ground - 0.2f, 0.2f, 0.2f, w.Paint(Door));
        k.Circle(1, Ground - 0.2f, 0.1f, w.Paint(Door));
        k.Line(1, Ground - 0.29f, 1, Ground, 0.008f, w.Paint(Door).Darken(0.35f));
    }

    private static void Battlements(Canvas k, float l, float r, float top, Colour stone)
    {
        float m = 0.06f;
        for (float x = l; x + m <= r + 0.001f; x += 2 * m) k.Rect(x, top - m * 0.8f, m, m * 0.8f, stone);
    }

    /// <summary>A little hut on boards in the arms of a tree, with a ladder down.</summary>
    private static void TreeHouse(Canvas k, Wear w)
    {
        var bark = w.Paint(Colour.Hex(0x7A5536));
        k.Fill(bark, 0.94f, Ground, 1.06f, Ground, 1.04f, 0.3f, 0.96f, 0.3f);
        k.Line(1, 0.45f, 0.78f, 0.3f, 0.04f, bark);
        k.Line(1, 0.5f, 1.24f, 0.34f, 0.04f, bark);
        var leaves = w.Paint(Leaves);
        k.Circle(0.78f, 0.26f, 0.2f, leaves);
        k.Circle(1.22f, 0.26f, 0.2f, leaves);
        k.Circle(1, 0.16f, 0.18f, leaves.Lighten(0.08f));
        // The hut, its boards, its roof.
        var plank = w.Paint(Wood);
        k.Rect(0.72f, 0.52f, 0.56f, 0.04f, plank.Darken(0.2f));
        k.Rect(0.8f, 0.32f, 0.4f, 0.2f, plank);
        for (float y = 0.36f; y < 0.52f; y += 0.05f) k.Line(0.8f, y, 1.2f, y, 0.006f, plank.Darken(0.3f));
        k.Fill(w.Paint(Colour.Hex(0x6B4A33)), 0.76f, 0.32f, 1.24f, 0.32f, 1, 0.2f);
        Window(k, w, 0.86f, 0.37f, 0.08f, 0.08f, crack: true);
        k.Rect(1.06f, 0.38f, 0.08f, 0.14f, w.Paint(Door));
        // The ladder.
        k.Line(1.12f, 0.56f, 1.16f, Ground, 0.008f, plank.Darken(0.2f));
        k.Line(1.2f, 0.56f, 1.24f, Ground, 0.008f, plank.Darken(0.2f));
        for (float y = 0.62f; y < Ground; y += 0.07f)
        {
            float t = (y - 0.56f) / (Ground - 0.56f) * 0.04f;
            k.Line(1.12f + t, y, 1.2f + t, y, 0.008f, plank.Darken(0.2f));
        }
    }
}
