/*
 * Paints one portrait layer per call to Draw, which splits the picture id into a kind and a sex
 * and hands over to the method for that kind, or to HairPainter for hair. The methods place their
 * shapes in the unit square, with y growing downwards, and PortraitFrame applies position, tint
 * and opacity. Within a layer later shapes cover earlier ones, so the order of the drawing calls
 * matters. Apart from the cache of parsed ids, nothing is kept between calls.
 */
using System.Numerics;
using Quillmere.Ui;
using Raylib_cs;
using Image = Quillmere.Ui.Image;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// Draws the layers of a portrait as vector shapes, chosen by picture id. Each layer is a white
/// picture multiplied by the image's tint; the layers of one portrait share the head's outline,
/// which is read from the face layer beside them.
/// </summary>
public static class PortraitPainter
{
    /// <summary>
    /// Heights and offsets in the unit square. Eyes and Eyeliner both use EyeY and EyeDx, which
    /// keeps the liner on the eye when either value changes.
    /// </summary>
    public const float EyeY = 0.5f, EyeDx = 0.085f, BrowY = 0.437f, NoseY = 0.565f, MouthY = 0.665f;

    public static readonly Colour BlueIris = Colour.Hex(0x3F7CC4);
    public static readonly Colour BrownIris = Colour.Hex(0x6B4423);
    public static readonly Colour Lips = Colour.Hex(0xC0636B);
    public static readonly Colour OtherIris = Colour.Hex(0x6A8478);

    public static void Draw(Image image, Rectangle rect, float opacity)
    {
        if (image.Picture is not { } picture) return;
        var frame = new PortraitFrame(rect, image.Tint, opacity);
        var face = FaceShape.For(FacePicture(image));
        var (kind, male) = Layer(picture);
        switch (kind)
        {
            case "face": Face(frame, face); break;
            case "ears": Ears(frame, face, male); break;
            case "eyes": Eyes(frame, picture); break;
            case "eyeliner": Eyeliner(frame, male); break;
            case "nose": Nose(frame); break;
            case "mouth": Mouth(frame, male); break;
            case "eyebrows": Eyebrows(frame, male); break;
            case "hair": HairPainter.Front(frame, face, HairStyle.For(picture)); break;
            case "hairback": HairPainter.Back(frame, face, HairStyle.For(picture)); break;
            default: Placeholder(frame); break;
        }
    }

    /// <summary>The face picture of the portrait this layer belongs to.</summary>
    private static string? FacePicture(Image image)
    {
        if (image.Picture?.StartsWith("face.", StringComparison.Ordinal) == true) return image.Picture;
        if (image.Parent is null) return null;
        var siblings = image.Parent.Children;
        for (int i = 0; i < siblings.Count; i++)
            if (siblings[i] is Image { Enabled: true, Picture: { } p } && p.StartsWith("face.", StringComparison.Ordinal)) return p;
        return null;
    }

    /// <summary>
    /// Saves splitting the id on each draw. Entries are not removed, so the cache grows with the
    /// number of distinct ids. The result depends on the id alone, so working it out twice does no
    /// harm.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, (string Kind, bool Male)> layers = new();

    /// <summary>The layer kind and sex a picture id names ("hair.male.quiff"), read once per id.</summary>
    private static (string Kind, bool Male) Layer(string picture)
    {
        return layers.GetOrAdd(picture, static p =>
        {
            var parts = p.Split('.');
            // Only a second part of exactly "male" counts: "hair.male.quiff" gives ("hair", true),
            // while "eyes.blue" gives ("eyes", false). An id without dots is its own kind.
            return (parts[0], parts.Length > 1 && parts[1] == "male");
        });
    }

    private static void Face(PortraitFrame f, FaceShape face)
    {
        // The neck first, a little in shadow, so the jaw overlaps it.
        float neckTop = face.Bottom - 0.08f;
        // The neck always ends at 0.955, so a longer face shows less of it: with Bottom at 0.8 it
        // starts at 0.72 and is 0.235 high.
        var neck = new Raylib_cs.Rectangle(f.P(0.5f - 0.075f, neckTop), new Vector2(f.L(0.15f), f.L(0.955f - neckTop)));
        Shapes.RoundedRect(neck, f.L(0.05f), f.Shade(0.86f));

        const int steps = 64;
        Span<Vector2> left = stackalloc Vector2[steps + 1];
        Span<Vector2> right = stackalloc Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            // Denser steps near the top and the chin, where the outline turns.
            float t = (1 - MathF.Cos(MathF.PI * i / steps)) / 2;
            // The first step covers about 0.0006 of the face's height and a middle one about
            // 0.025, where even steps would each take 0.016.
            float v = face.Top + t * (face.Bottom - face.Top);
            float half = face.HalfAt(v);
            left[i] = new Vector2(FaceShape.CentreX - half, v);
            right[i] = new Vector2(FaceShape.CentreX + half, v);
        }
        f.Band(left, right, f.Shade());
        // A rim along the cheeks and jaw parts the face from hair of the same depth behind it.
        var rim = f.Edge(0.8f);
        f.Curve(left, 0.006f, rim);
        f.Curve(right, 0.006f, rim);
        // A hint of cheek colour.
        var blush = new Colour(1f, 0.72f, 0.72f, 0.16f);
        // The blush is multiplied by the skin tint, so it keeps the skin's red and lowers its
        // green and blue, and follows light and dark skin alike.
        f.Ellipse(0.5f - 0.115f, 0.6f, 0.04f, 0.024f, f.Colour(blush));
        f.Ellipse(0.5f + 0.115f, 0.6f, 0.04f, 0.024f, f.Colour(blush));
    }

    private static void Ears(PortraitFrame f, FaceShape face, bool male)
    {
        float v = 0.53f;
        float x = face.HalfAt(v);
        float rx = male ? 0.036f : 0.032f, ry = male ? 0.056f : 0.05f;
        foreach (int side in Shapes.Sides)
        {
            // The ear's centre sits 0.004 inside the face's edge at this height, so ear and head
            // overlap whatever the face's width.
            float u = 0.5f + side * (x - 0.004f);
            f.Ellipse(u, v, rx, ry, f.Shade());
            f.Ellipse(u + side * 0.008f, v + 0.004f, rx * 0.5f, ry * 0.6f, f.Shade(0.82f));
        }
    }

    private static void Eyes(PortraitFrame f, string picture)
    {
        var iris = picture switch
        {
            "eyes.blue" => BlueIris,
            "eyes.brown" => BrownIris,
            _ => OtherIris,
        };
        foreach (int side in Shapes.Sides)
        {
            float u = 0.5f + side * EyeDx;
            f.Ellipse(u, EyeY, 0.04f, 0.024f, f.Shade());
            f.Circle(u, EyeY + 0.002f, 0.0195f, f.Colour(iris));
            f.Circle(u, EyeY + 0.002f, 0.0095f, f.Colour(new Colour(0.08f, 0.07f, 0.08f)));
            // The glint is shifted the same way in both eyes, not mirrored by side, so the light
            // seems to come from one direction.
            f.Circle(u + 0.007f, EyeY - 0.006f, 0.0048f, f.Shade());
        }
    }

    private static void Eyeliner(PortraitFrame f, bool male)
    {
        Span<Vector2> lid = stackalloc Vector2[9];
        foreach (int side in Shapes.Sides)
        {
            float u = 0.5f + side * EyeDx;
            for (int i = 0; i < lid.Length; i++)
            {
                // Runs from 198 down to -18 degrees, so the line goes over the lid and dips
                // slightly below the eye's middle at both corners. Its radii are a little larger
                // than those of the white, which puts it on the rim.
                float a = MathF.PI * (1.1f - 1.2f * i / (lid.Length - 1));
                lid[i] = new Vector2(u + MathF.Cos(a) * 0.042f, EyeY - MathF.Sin(a) * 0.027f);
            }
            f.Curve(lid, male ? 0.006f : 0.0085f, f.Shade());
            if (!male)
            {
                var outer = new Vector2(u + side * 0.043f, EyeY - 0.006f);
                // The wing runs on from the outer corner, away from the nose and upwards.
                f.Curve([outer, outer + new Vector2(side * 0.014f, -0.01f)], 0.007f, f.Shade());
            }
        }
    }

    private static void Nose(PortraitFrame f)
    {
        var shade = f.Shade(0.74f);
        f.Curve([new(0.5f + 0.006f, NoseY - 0.018f), new(0.5f + 0.016f, NoseY + 0.012f), new(0.5f + 0.004f, NoseY + 0.022f)], 0.0065f, shade);
        f.Circle(0.5f - 0.016f, NoseY + 0.021f, 0.0055f, shade);
        f.Circle(0.5f + 0.018f, NoseY + 0.021f, 0.0055f, shade);
    }

    private static void Mouth(PortraitFrame f, bool male)
    {
        if (male)
        {
            Span<Vector2> smile = stackalloc Vector2[9];
            for (int i = 0; i < smile.Length; i++)
            {
                float x = -1 + 2f * i / (smile.Length - 1);
                // A parabola with its corners at MouthY and its middle 0.012 lower on screen,
                // which makes a smile.
                smile[i] = new Vector2(0.5f + x * 0.045f, MouthY + 0.012f * (1 - x * x));
            }
            f.Curve(smile, 0.0095f, f.Colour(new Colour(0.7f, 0.42f, 0.4f)));
            return;
        }
        // The female mouth picture carries its own lip colour, like the eyes carry their irises.
        f.Ellipse(0.5f, MouthY + 0.012f, 0.036f, 0.0155f, f.Colour(Lips.Lerp(Colour.Black, 0.06f)));
        // The two upper ellipses overlap only in the middle 0.014, which leaves a dip between
        // them. They go over the slightly darker lower lip, and the line parting the lips comes
        // last.
        f.Ellipse(0.5f - 0.017f, MouthY - 0.001f, 0.024f, 0.0115f, f.Colour(Lips));
        f.Ellipse(0.5f + 0.017f, MouthY - 0.001f, 0.024f, 0.0115f, f.Colour(Lips));
        f.Curve([new(0.5f - 0.038f, MouthY + 0.005f), new(0.5f, MouthY + 0.009f), new(0.5f + 0.038f, MouthY + 0.005f)], 0.004f, f.Colour(Lips.Lerp(Colour.Black, 0.4f)));
    }

    private static void Eyebrows(PortraitFrame f, bool male)
    {
        foreach (int side in Shapes.Sides)
        {
            // Each brow runs from its inner end over a peak to its outer end. The male one is
            // thicker and flatter: its peak is 0.01 above the inner end, against 0.016 for the
            // other.
            if (male)
                f.Curve([new(0.5f + side * 0.048f, BrowY + 0.006f), new(0.5f + side * 0.09f, BrowY - 0.004f), new(0.5f + side * 0.128f, BrowY + 0.002f)], 0.016f, f.Shade());
            else
                f.Curve([new(0.5f + side * 0.05f, BrowY + 0.008f), new(0.5f + side * 0.092f, BrowY - 0.008f), new(0.5f + side * 0.13f, BrowY + 0.004f)], 0.0095f, f.Shade());
        }
    }

    /// <summary>A picture the painter does not know: a soft tinted tile, so a missing drawing is noticed but not ugly.</summary>
    private static void Placeholder(PortraitFrame f)
    {
        // The tile spans 0.2 to 0.8 both ways, so it is centred.
        var r = new Raylib_cs.Rectangle(f.P(0.2f, 0.2f), new Vector2(f.L(0.6f), f.L(0.6f)));
        Shapes.RoundedRect(r, f.L(0.12f), f.Shade(0.9f));
    }
}
