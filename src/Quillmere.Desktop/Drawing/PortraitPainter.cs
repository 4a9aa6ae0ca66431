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

    /// <summary>Draws one layer; <paramref name="age"/> is the person's, when the screen knows whose face it is.</summary>
    public static void Draw(Image image, Rectangle rect, float opacity, int? age = null)
    {
        if (image.Picture is not { } picture) return;
        var facePicture = FacePicture(image);
        var kind = Layer(picture).Kind;
        var look = LookOf(image, facePicture, age);
        bool male = look.Male;
        var head = HeadRect(rect, look.HeadScale);
        var frame = new PortraitFrame(head, image.Tint, opacity);
        var face = FaceShape.For(facePicture, look.Stage);
        var features = new Features(look);
        switch (kind)
        {
            case "face":
                Neck(frame, face, look);
                Clothes(new PortraitFrame(rect, image.Tint, opacity), look, frame, head);
                Face(frame, face, look);
                Lines(frame, look);
                break;
            case "ears":
                if (Hair(image) is { } hair)
                    HairPainter.Back(new PortraitFrame(head, look.HairTint(hair.Tint), opacity), face, look.Hair(hair.Picture));
                Ears(frame, face, male, features, look.Earrings);
                break;
            case "eyes": Eyes(frame, picture, features); break;
            case "eyeliner":
                if (!look.Young) Eyeliner(frame, male, features);
                break;
            case "nose": Nose(frame, features); break;
            case "mouth": Mouth(frame, male, look, features); break;
            case "eyebrows":
                var hairFrame = new PortraitFrame(head, look.HairTint(image.Tint), opacity);
                Beard(hairFrame, face, look);
                if (look.Glasses) Glasses(frame, features);
                Eyebrows(hairFrame, male, look, features);
                break;
            case "hair":
                HairPainter.Front(new PortraitFrame(head, look.HairTint(image.Tint), opacity), face, look.Hair(picture));
                if (look.Bow) Bow(frame, face);
                break;
            // The back hair is drawn with the ears, where the cut chosen for the person's age decides it.
            case "hairback": break;
            default: Placeholder(frame); break;
        }
    }

    /// <summary>What the portrait this layer belongs to shows of the person; the sex is read from its face picture.</summary>
    public static PortraitLook LookOf(Image layer, int? age) => LookOf(layer, FacePicture(layer), age);

    private static PortraitLook LookOf(Image layer, string? facePicture, int? age)
    {
        bool male = Layer(facePicture ?? layer.Picture ?? "").Male;
        return new PortraitLook(male, age ?? PortraitLook.UnknownAge, Seed(layer, facePicture));
    }

    /// <summary>Where each feature sits: a young face has big eyes set low under a high forehead.</summary>
    private readonly struct Features(PortraitLook look)
    {
        public readonly float Dy = look.Stage switch { LifeStage.Baby => 0.06f, LifeStage.Child => 0.022f, _ => 0 };
        public readonly float EyeScale = look.EyeScale;
        public readonly bool Young = look.Young;
        public float Eye => EyeY + Dy;
        public float Brow => BrowY + Dy * 1.2f;
        public float Nose => NoseY + Dy * 0.8f;
        public float Mouth => MouthY + Dy * 0.55f;
    }

    /// <summary>The square the head is drawn in: smaller for the young, standing on the same shoulders.</summary>
    private static Rectangle HeadRect(Rectangle rect, float scale)
    {
        if (scale >= 1) return rect;
        float size = Math.Min(rect.Width, rect.Height);
        var anchor = new Vector2(rect.X + rect.Width / 2, rect.Y + (rect.Height - size) / 2 + 0.94f * size);
        float s = size * scale;
        return new Rectangle(anchor.X - 0.5f * s, anchor.Y - 0.94f * s, s, s);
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

    /// <summary>The front hair layer beside this one, which carries the hair's picture and colour.</summary>
    private static Image? Hair(Image image)
    {
        if (image.Parent is null) return null;
        var siblings = image.Parent.Children;
        for (int i = 0; i < siblings.Count; i++)
            if (siblings[i] is Image { Enabled: true, Picture: { } p } hair && p.StartsWith("hair.", StringComparison.Ordinal)) return hair;
        return null;
    }

    /// <summary>A stable number from the looks the person holds, for the choices that are the painter's own.</summary>
    private static uint Seed(Image image, string? facePicture)
    {
        uint h = 2166136261;
        void Add(string? text)
        {
            foreach (char c in text ?? "") h = (h ^ c) * 16777619;
            h = (h ^ 0xFF) * 16777619;
        }
        void AddTint(Colour c)
        {
            Add(null);
            foreach (float x in (ReadOnlySpan<float>)[c.r, c.g, c.b]) h = (h ^ (uint)BitConverter.SingleToInt32Bits(x)) * 16777619;
        }
        Add(facePicture);
        if (image.Parent is null)
        {
            Add(image.Picture);
            return h;
        }
        var siblings = image.Parent.Children;
        for (int i = 0; i < siblings.Count; i++)
        {
            if (siblings[i] is not Image { Enabled: true, Picture: { } p } layer) continue;
            if (p.StartsWith("hair.", StringComparison.Ordinal) || p.StartsWith("eyes.", StringComparison.Ordinal))
            {
                Add(p);
                AddTint(layer.Tint);
            }
            else if (p.StartsWith("face.", StringComparison.Ordinal)) AddTint(layer.Tint);
        }
        return h;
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

    /// <summary>Half the neck's width: a man's is thicker.</summary>
    private static float NeckHalf(PortraitLook look) => look.Young ? 0.06f : look.Male ? 0.085f : 0.068f;

    private static void Neck(PortraitFrame f, FaceShape face, PortraitLook look)
    {
        // The neck first, a little in shadow, so the jaw overlaps it.
        float half = NeckHalf(look);
        float neckTop = face.Bottom - 0.08f;
        var neck = new Raylib_cs.Rectangle(f.P(0.5f - half, neckTop), new Vector2(f.L(2 * half), f.L(0.955f - neckTop)));
        Shapes.RoundedRect(neck, f.L(0.05f), f.Shade(0.86f));
    }

    /// <summary>
    /// Shoulders in a shirt along the bottom of the round frame: broad for a man, narrower for a
    /// woman, small for a child. Drawn in the frame's own square so they stay inside its circle.
    /// </summary>
    private static void Clothes(PortraitFrame whole, PortraitLook look, PortraitFrame headFrame, Rectangle head)
    {
        const int steps = 40;
        float w = look.Shoulders;
        // Where the head's square puts the top of the shoulders, in the whole frame's units.
        float size = MathF.Max(1, whole.L(1));
        float top = (headFrame.P(0.5f, look.Stage == LifeStage.Baby ? 0.8f : 0.82f).Y - whole.P(0, 0).Y) / size;
        float neckHalf = NeckHalf(look) * head.Width / size;
        float dip = look.Male || look.Young ? 0.018f : 0.05f;
        float dipHalf = look.Male || look.Young ? neckHalf * 1.05f : neckHalf * 1.5f;
        Span<Vector2> upper = stackalloc Vector2[steps + 1];
        Span<Vector2> lower = stackalloc Vector2[steps + 1];
        int seamFrom = -1, seamTo = -1;
        for (int i = 0; i <= steps; i++)
        {
            float x = -w + 2 * w * i / steps;
            float e = MathF.Abs(x) / w;
            float y = top + 0.1f * (1 - MathF.Sqrt(Math.Max(0, 1 - e * e))) + 0.02f * e;
            if (MathF.Abs(x) < dipHalf) y += dip * MathF.Sqrt(1 - MathF.Pow(x / dipHalf, 2));
            float bottom = 0.5f + MathF.Sqrt(Math.Max(0, 0.25f - x * x)) - 0.004f;
            if (y < bottom - 0.012f)
            {
                if (seamFrom < 0) seamFrom = i;
                seamTo = i;
            }
            y = Math.Min(y, bottom);
            upper[i] = new Vector2(0.5f + x, y);
            lower[i] = new Vector2(0.5f + x, bottom);
        }
        // The skin the neckline leaves bare, under the shirt's edge.
        whole.Ellipse(0.5f, top + dip * 0.5f, dipHalf, dip * 0.6f + 0.01f, whole.Shade(0.86f));
        whole.Band(lower, upper, whole.Plain(look.Clothes));
        // The shirt's edge where it is inside the frame, not along the frame's own rim.
        if (seamFrom >= 0) whole.Curve(upper[seamFrom..(seamTo + 1)], 0.008f, whole.Plain(look.Clothes.Lerp(Colour.Black, 0.3f)));
    }

    private static void Face(PortraitFrame f, FaceShape face, PortraitLook look)
    {
        const int steps = 64;
        Span<Vector2> left = stackalloc Vector2[steps + 1];
        Span<Vector2> right = stackalloc Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            // Denser steps near the top and the chin, where the outline turns.
            float t = (1 - MathF.Cos(MathF.PI * i / steps)) / 2;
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
        // A hint of cheek colour; a baby's cheeks are round and rosy.
        bool baby = look.Stage == LifeStage.Baby;
        var blush = new Colour(1f, 0.68f, 0.68f, baby ? 0.32f : look.Young ? 0.22f : look.Male ? 0.07f : 0.16f);
        float rx = baby ? 0.055f : 0.04f, ry = baby ? 0.038f : 0.024f, cheek = baby ? 0.64f : 0.6f;
        f.Ellipse(0.5f - 0.115f, cheek, rx, ry, f.Colour(blush));
        f.Ellipse(0.5f + 0.115f, cheek, rx, ry, f.Colour(blush));
    }

    /// <summary>Lines that come with age: the forehead, beside the eyes, from the nose to the mouth.</summary>
    private static void Lines(PortraitFrame f, PortraitLook look)
    {
        float depth = look.Lines;
        if (depth <= 0) return;
        var line = f.Colour(new Colour(0.66f, 0.54f, 0.52f, 0.2f + 0.35f * depth));
        float w = 0.004f + 0.003f * depth;
        foreach (int side in Shapes.Sides)
        {
            // From the side of the nose, round the corner of the mouth.
            f.Curve([new(0.5f + side * 0.04f, NoseY + 0.012f), new(0.5f + side * 0.06f, NoseY + 0.05f), new(0.5f + side * 0.058f, MouthY + 0.03f)], w, line);
            // Below the eye.
            f.Curve([new(0.5f + side * (EyeDx - 0.03f), EyeY + 0.036f), new(0.5f + side * EyeDx, EyeY + 0.044f), new(0.5f + side * (EyeDx + 0.03f), EyeY + 0.036f)], w * 0.8f, line);
            if (depth > 0.3f)
                for (int k = -1; k <= 1; k++)
                {
                    var corner = new Vector2(0.5f + side * (EyeDx + 0.048f), EyeY + k * 0.012f);
                    f.Curve([corner, corner + new Vector2(side * 0.022f, k * 0.008f)], w * 0.8f, line);
                }
        }
        int rows = depth > 0.5f ? 3 : 2;
        for (int k = 0; k < rows; k++)
        {
            float y = BrowY - 0.05f - k * 0.024f;
            f.Curve([new(0.5f - 0.075f, y + 0.006f), new(0.5f, y - 0.002f), new(0.5f + 0.075f, y + 0.006f)], w, line);
        }
    }

    private static void Ears(PortraitFrame f, FaceShape face, bool male, Features at, bool earrings)
    {
        float v = 0.53f + at.Dy * 0.8f;
        float x = face.HalfAt(v);
        float rx = male ? 0.036f : 0.032f, ry = male ? 0.056f : 0.05f;
        foreach (int side in Shapes.Sides)
        {
            float u = 0.5f + side * (x - 0.004f);
            f.Ellipse(u, v, rx, ry, f.Shade());
            f.Ellipse(u + side * 0.008f, v + 0.004f, rx * 0.5f, ry * 0.6f, f.Shade(0.82f));
            if (earrings)
            {
                f.Circle(u, v + ry * 0.95f, 0.013f, f.Plain(Colour.Hex(0xE2B740)));
                f.Circle(u - 0.003f, v + ry * 0.95f - 0.003f, 0.005f, f.Plain(Colour.Hex(0xFFF1B8)));
            }
        }
    }

    private static void Eyes(PortraitFrame f, string picture, Features at)
    {
        var iris = picture switch
        {
            "eyes.blue" => BlueIris,
            "eyes.brown" => BrownIris,
            _ => OtherIris,
        };
        float k = at.EyeScale, y = at.Eye;
        foreach (int side in Shapes.Sides)
        {
            float u = 0.5f + side * EyeDx;
            f.Ellipse(u, y, 0.04f * k, 0.024f * k * (at.Young ? 1.12f : 1), f.Shade());
            f.Circle(u, y + 0.002f, 0.0195f * k, f.Colour(iris));
            f.Circle(u, y + 0.002f, 0.0095f * k, f.Colour(new Colour(0.08f, 0.07f, 0.08f)));
            f.Circle(u + 0.007f * k, y - 0.006f * k, 0.0048f * k, f.Shade());
        }
    }

    private static void Eyeliner(PortraitFrame f, bool male, Features at)
    {
        Span<Vector2> lid = stackalloc Vector2[9];
        foreach (int side in Shapes.Sides)
        {
            float u = 0.5f + side * EyeDx;
            for (int i = 0; i < lid.Length; i++)
            {
                float a = MathF.PI * (1.1f - 1.2f * i / (lid.Length - 1));
                lid[i] = new Vector2(u + MathF.Cos(a) * 0.042f, at.Eye - MathF.Sin(a) * 0.027f);
            }
            f.Curve(lid, male ? 0.006f : 0.0085f, f.Shade());
            if (!male)
            {
                var outer = new Vector2(u + side * 0.043f, at.Eye - 0.006f);
                f.Curve([outer, outer + new Vector2(side * 0.014f, -0.01f)], 0.007f, f.Shade());
            }
        }
    }

    private static void Nose(PortraitFrame f, Features at)
    {
        var shade = f.Shade(0.74f);
        float y = at.Nose;
        if (at.Young)
        {
            // A small button nose.
            f.Circle(0.5f - 0.012f, y + 0.016f, 0.0045f, shade);
            f.Circle(0.5f + 0.012f, y + 0.016f, 0.0045f, shade);
            return;
        }
        f.Curve([new(0.5f + 0.006f, y - 0.018f), new(0.5f + 0.016f, y + 0.012f), new(0.5f + 0.004f, y + 0.022f)], 0.0065f, shade);
        f.Circle(0.5f - 0.016f, y + 0.021f, 0.0055f, shade);
        f.Circle(0.5f + 0.018f, y + 0.021f, 0.0055f, shade);
    }

    private static void Mouth(PortraitFrame f, bool male, PortraitLook look, Features at)
    {
        float y = at.Mouth;
        if (male || at.Young)
        {
            // The male mouth is tinted by the skin; the female picture is white and carries its own colour.
            var colour = male ? f.Colour(new Colour(0.7f, 0.42f, 0.4f)) : f.Colour(Lips.Lerp(Colour.White, 0.25f));
            float width = at.Young ? 0.03f : 0.045f;
            Span<Vector2> smile = stackalloc Vector2[9];
            for (int i = 0; i < smile.Length; i++)
            {
                float x = -1 + 2f * i / (smile.Length - 1);
                smile[i] = new Vector2(0.5f + x * width, y + 0.012f * (1 - x * x));
            }
            f.Curve(smile, at.Young ? 0.008f : 0.0095f, colour);
            return;
        }
        // Lips thin with the years.
        float full = 1 - 0.3f * look.Lines;
        f.Ellipse(0.5f, y + 0.012f, 0.036f, 0.0155f * full, f.Colour(Lips.Lerp(Colour.Black, 0.06f)));
        f.Ellipse(0.5f - 0.017f, y - 0.001f, 0.024f, 0.0115f * full, f.Colour(Lips));
        f.Ellipse(0.5f + 0.017f, y - 0.001f, 0.024f, 0.0115f * full, f.Colour(Lips));
        f.Curve([new(0.5f - 0.038f, y + 0.005f), new(0.5f, y + 0.009f), new(0.5f + 0.038f, y + 0.005f)], 0.004f, f.Colour(Lips.Lerp(Colour.Black, 0.4f)));
    }

    private static void Eyebrows(PortraitFrame f, bool male, PortraitLook look, Features at)
    {
        float y = at.Brow;
        foreach (int side in Shapes.Sides)
        {
            if (at.Young)
                f.Curve([new(0.5f + side * 0.05f, y + 0.006f), new(0.5f + side * 0.09f, y - 0.004f), new(0.5f + side * 0.125f, y + 0.004f)], 0.008f, f.Shade());
            else if (male)
            {
                // Straight and heavy, heavier still with age.
                float thick = 0.018f + 0.006f * look.Lines;
                f.Curve([new(0.5f + side * 0.045f, y + 0.008f), new(0.5f + side * 0.09f, y - 0.001f), new(0.5f + side * 0.13f, y + 0.004f)], thick, f.Shade());
            }
            else
                f.Curve([new(0.5f + side * 0.05f, y + 0.006f), new(0.5f + side * 0.088f, y - 0.012f), new(0.5f + side * 0.13f, y + 0.002f)], 0.0085f, f.Shade());
        }
    }

    /// <summary>A beard along the jaw and round the chin, stubble, or a moustache alone, in the hair's colour.</summary>
    private static void Beard(PortraitFrame f, FaceShape face, PortraitLook look)
    {
        var beard = look.Beard;
        if (beard == Drawing.Beard.None) return;
        float alpha = beard == Drawing.Beard.Stubble ? 0.3f : 1f;
        var colour = f.Colour(new Colour(1, 1, 1, alpha));
        if (beard is Drawing.Beard.Full or Drawing.Beard.Stubble)
        {
            const int steps = 48;
            Span<Vector2> outer = stackalloc Vector2[steps + 1];
            Span<Vector2> inner = stackalloc Vector2[steps + 1];
            float top = 0.56f, bottom = face.Bottom - 0.002f;
            var mouth = new Vector2(0.5f, MouthY - 0.03f);
            for (int i = 0; i <= steps; i++)
            {
                // Down the left side of the jaw, round the chin, up the right side.
                float t = (float)i / steps;
                float s = t < 0.5f ? t * 2 : (1 - t) * 2;
                float v = top + (bottom - top) * MathF.Sin(s * MathF.PI / 2);
                float half = face.HalfAt(v);
                if (v >= bottom - 0.001f) half = 0;
                var p = new Vector2(0.5f + (t < 0.5f ? -half : half), v);
                outer[i] = p;
                float depth = 0.022f + 0.075f * s * s;
                var towards = Vector2.Normalize(mouth - p);
                inner[i] = p + towards * depth;
            }
            f.Band(inner, outer, colour);
        }
        // Clear of the lips, so a white moustache does not read as teeth.
        float w = beard == Drawing.Beard.Moustache ? 0.02f : 0.016f;
        f.Curve([new(0.5f - 0.05f, MouthY - 0.008f), new(0.5f - 0.03f, MouthY - 0.024f), new(0.5f, MouthY - 0.029f),
            new(0.5f + 0.03f, MouthY - 0.024f), new(0.5f + 0.05f, MouthY - 0.008f)], w, colour);
    }

    /// <summary>Round glasses over both eyes.</summary>
    private static void Glasses(PortraitFrame f, Features at)
    {
        var rim = f.Plain(new Colour(0.22f, 0.2f, 0.22f));
        Span<Vector2> ring = stackalloc Vector2[25];
        foreach (int side in Shapes.Sides)
        {
            float u = 0.5f + side * EyeDx;
            for (int i = 0; i < ring.Length; i++)
            {
                float a = MathF.Tau * i / (ring.Length - 1);
                ring[i] = new Vector2(u + MathF.Cos(a) * 0.056f, at.Eye + 0.003f + MathF.Sin(a) * 0.046f);
            }
            f.Curve(ring, 0.008f, rim);
            f.Curve([new(u + side * 0.056f, at.Eye - 0.006f), new(u + side * 0.1f, at.Eye - 0.016f)], 0.007f, rim);
        }
        f.Curve([new(0.5f - EyeDx + 0.056f, at.Eye - 0.004f), new(0.5f, at.Eye - 0.012f), new(0.5f + EyeDx - 0.056f, at.Eye - 0.004f)], 0.007f, rim);
    }

    /// <summary>A little girl's bow, at the side of her hair.</summary>
    private static void Bow(PortraitFrame f, FaceShape face)
    {
        var at = face.Edge(-38, 0.012f);
        var colour = f.Plain(Colour.Hex(0xE8578A));
        float w = 0.05f, h = 0.036f;
        Raylib.DrawTriangle(f.P(at), f.P(at + new Vector2(-w, -h)), f.P(at + new Vector2(-w, h)), colour);
        Raylib.DrawTriangle(f.P(at), f.P(at + new Vector2(w, h)), f.P(at + new Vector2(w, -h)), colour);
        f.Circle(at.X, at.Y, 0.014f, f.Plain(Colour.Hex(0xC23E6C)));
    }

    /// <summary>A picture the painter does not know: a soft tinted tile, so a missing drawing is noticed but not ugly.</summary>
    private static void Placeholder(PortraitFrame f)
    {
        // The tile spans 0.2 to 0.8 both ways, so it is centred.
        var r = new Raylib_cs.Rectangle(f.P(0.2f, 0.2f), new Vector2(f.L(0.6f), f.L(0.6f)));
        Shapes.RoundedRect(r, f.L(0.12f), f.Shade(0.9f));
    }
}
