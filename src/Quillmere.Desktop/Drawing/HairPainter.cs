/*
 * Paints a character's hair as filled bands, circles and curves placed around a FaceShape, with
 * every proportion read from a HairStyle. Front builds a cap by sampling angles across the scalp,
 * while Back picks one shape by the style's HairBack value and draws nothing for None. The class
 * keeps no state and neither method orders the other, so for correct layering the caller paints
 * Back before the face and Front after it. Y grows downwards, so subtracting from face.Top moves a
 * shape up.
 */
using System.Numerics;
using Quillmere.Ui;

namespace Quillmere.Desktop.Drawing;

/// <summary>Hair in front of the head (a cap over the scalp, with its fringe) and behind it (lengths, buns, tails).</summary>
public static class HairPainter
{
    /// <summary>
    /// Intervals per outline; both ends are sampled, so each span holds 97 points.
    /// </summary>
    private const int Steps = 96;

    public static void Front(PortraitFrame f, FaceShape face, HairStyle s)
    {
        var colour = f.Colour(new Colour(1, 1, 1, s.Alpha));
        if (s.TopKnot)
        {
            f.Circle(0.5f, face.Top - 0.035f, 0.058f, colour);
            f.Ellipse(0.5f, face.Top - 0.004f, 0.03f, 0.016f, f.Shade(0.8f));
        }
        if (s.Tuft)
        {
            var crown = face.Edge(0);
            f.Curve([crown + new Vector2(-0.012f, 0.004f), crown + new Vector2(-0.004f, -0.03f), crown + new Vector2(0.022f, -0.036f),
                crown + new Vector2(0.026f, -0.016f), crown + new Vector2(0.012f, -0.012f)], 0.009f, f.Colour(Colour.White));
        }
        // This branch returns early, so a balding style gets no strands. Bald has to stay below
        // Reach, or the two bands would run backwards.
        if (s.Bald > 0)
        {
            // Hair only round the sides and back: one band each side of the bare crown.
            FrontBand(f, face, s, -s.Reach, -s.Bald, colour);
            FrontBand(f, face, s, s.Bald, s.Reach, colour);
            return;
        }
        FrontBand(f, face, s, -s.Reach, s.Reach, colour);
        if (s.Strands) FrontStrands(f, face, s);
    }

    private static void FrontBand(PortraitFrame f, FaceShape face, HairStyle s, float from, float to, Raylib_cs.Color colour)
    {
        float height = face.Bottom - face.Top;
        var centre = face.Centre;
        Span<Vector2> inner = stackalloc Vector2[Steps + 1];
        Span<Vector2> outer = stackalloc Vector2[Steps + 1];
        for (int i = 0; i <= Steps; i++)
        {
            float angle = from + (to - from) * i / Steps;
            // Runs from 0 to Count * π over the full reach, not over from..to, so both bands of a
            // bald style share one pattern. With Reach 100 and Count 9, the crown is at 4.5π, the
            // top of the fifth bump.
            float phase = (angle + s.Reach) / (2 * s.Reach) * s.Count * MathF.PI;
            var d = FaceShape.Direction(angle);
            float reach = face.Reach(d);
            float abs = MathF.Abs(angle);
            // The ends of the cap close smoothly onto the face's edge, and onto a bare crown.
            float edge = 1 - Smooth(s.Reach - 16, s.Reach, abs);
            if (s.Bald > 0) edge *= Smooth(s.Bald, s.Bald + 14, abs);
            float volume = s.Volume * Lerp(1, s.Sides, Smooth(40, 95, abs))
                           + s.Lift * Gauss(angle - s.LiftAt, 38)
                           + s.Curls * MathF.Abs(MathF.Sin(phase))
                           + s.Spikes * (1 - MathF.Abs((phase / MathF.PI % 1) * 2 - 1));
            // Sweep and Curtain are shares of head height. With Hairline 0.2 and Sweep 0.12, the
            // fringe is 0.32 down at SweepAt and about 0.24 down 40 degrees away.
            float hairline = face.Top + height * (s.Hairline + s.Sweep * Gauss(angle - s.SweepAt, 40) + s.Curtain * Smooth(4, 45, abs))
                             + s.Ragged * MathF.Abs(MathF.Sin(phase * 2.3f));
            float innerReach = reach - 0.012f;
            float up = -d.Y;
            // Turns the hairline's height into a distance along this ray: vertical drop divided by
            // the ray's upward part. Near-horizontal rays are skipped because the division would
            // blow up, and Max stops a hairline below the centre from giving a negative distance.
            if (up > 0.02f) innerReach = Math.Min(innerReach, Math.Max(0, (centre.Y - hairline) / up));
            // At edge 0 both outlines meet at the face's edge, so the band tapers to nothing
            // instead of ending in a blunt cut.
            innerReach = Lerp(reach, innerReach, edge);
            inner[i] = centre + d * innerReach;
            outer[i] = centre + d * (reach + volume * edge);
        }
        f.Band(inner, outer, colour);
        // The hairline and the crown drawn as lines, so the hair keeps its shape on a face of its own shade.
        var outline = f.Edge(s.Alpha);
        f.Curve(inner, 0.007f, outline);
        f.Curve(outer, 0.006f, outline);
    }

    private static void FrontStrands(PortraitFrame f, FaceShape face, HairStyle s)
    {
        var shade = f.Shade(0.72f);
        // Eleven strands, at -80 to 80 degrees. Their length uses plain Volume, ignoring Sides,
        // Lift and bumps.
        for (float angle = -80; angle <= 80; angle += 16)
        {
            var d = FaceShape.Direction(angle);
            float reach = face.Reach(d);
            f.Curve([face.Centre + d * (reach - 0.004f), face.Centre + d * (reach + s.Volume * 0.85f)], 0.006f, shade);
        }
    }

    public static void Back(PortraitFrame f, FaceShape face, HairStyle s)
    {
        var colour = f.Shade();
        switch (s.Back)
        {
            case HairBack.Afro: Afro(f, face, s); break;
            case HairBack.TopBun:
                f.Circle(0.5f, face.Top - 0.05f, 0.06f, colour);
                break;
            case HairBack.LowBun:
                f.Ellipse(0.5f, face.Bottom - 0.03f, 0.11f, 0.06f, colour);
                break;
            case HairBack.Ponytail:
                Tail(f, new Vector2(0.5f + face.HalfWidth * 0.85f, face.Top + 0.1f), new Vector2(0.5f + face.HalfWidth + 0.07f, 0.84f), 0.055f, colour);
                break;
            case HairBack.Pigtails:
                foreach (int side in Shapes.Sides)
                    Tail(f, new Vector2(0.5f + side * (face.HalfWidth + 0.005f), 0.47f), new Vector2(0.5f + side * (face.HalfWidth + 0.06f), 0.78f), 0.048f, colour);
                break;
            case HairBack.Nape or HairBack.Bob or HairBack.Long:
                Length(f, face, s, colour);
                break;
        }
    }

    /// <summary>Hair falling behind the head: follows the skull, then hangs to its end.</summary>
    private static void Length(PortraitFrame f, FaceShape face, HairStyle s, Raylib_cs.Color colour)
    {
        var centre = face.Centre;
        // Scales the skull about its centre so that its half-width grows by Volume + 0.014.
        float k = 1 + (s.Volume + 0.014f) / face.HalfWidth;
        // Half-width gained per unit of drop below the centre; the negative value makes Nape hair
        // taper towards the neck, down to the 0.09 floor.
        float spread = s.Back switch { HairBack.Long => 0.08f, HairBack.Bob => 0.03f, _ => -0.5f };
        float round = s.Back == HairBack.Bob ? 0.035f : 0.07f;
        float top = centre.Y - k * (centre.Y - face.Top);
        float end = s.BackEnd;
        Span<Vector2> left = stackalloc Vector2[Steps + 1];
        Span<Vector2> right = stackalloc Vector2[Steps + 1];
        for (int i = 0; i <= Steps; i++)
        {
            float v = top + (end - top) * i / Steps;
            // Above the centre, v is mapped back to the unscaled face to read its width; at v =
            // top this gives face.Top exactly.
            float half = v <= centre.Y
                ? k * face.HalfAt(centre.Y + (v - centre.Y) / k)
                : Math.Max(0.09f, k * face.HalfAt(centre.Y) + spread * (v - centre.Y));
            // The sine is zero at the centre line, so the waves start without a step in the
            // outline.
            if (v > centre.Y) half += s.Curls * MathF.Sin((v - centre.Y) * 70);
            // Rounds the last stretch along a quarter ellipse, from full width to 55% at the end,
            // leaving a blunt tip.
            if (v > end - round) half *= MathF.Sqrt(Math.Max(0, 1 - MathF.Pow((v - (end - round)) / round, 2))) * 0.45f + 0.55f;
            left[i] = new Vector2(0.5f - half, v);
            right[i] = new Vector2(0.5f + half, v);
        }
        f.Band(left, right, colour);
        var edge = f.Edge();
        f.Curve(left, 0.006f, edge);
        f.Curve(right, 0.006f, edge);
        if (!s.Strands) return;
        var shade = f.Shade(0.72f);
        // The limit is slightly over 0.24 so that rounding in the repeated additions does not lose
        // the last strand.
        for (float x = -0.24f; x <= 0.241f; x += 0.04f)
        {
            if (MathF.Abs(x) < face.HalfWidth * 0.6f) continue;
            f.Curve([new(0.5f + x, centre.Y), new(0.5f + x * 1.05f, end - 0.03f)], 0.006f, shade);
        }
    }

    private static void Afro(PortraitFrame f, FaceShape face, HairStyle s)
    {
        var centre = new Vector2(0.5f, face.Centre.Y - 0.035f);
        float radius = face.HalfWidth + 0.1f;
        const int n = 90;
        Span<Vector2> fan = stackalloc Vector2[n + 2];
        fan[0] = centre;
        for (int i = 0; i <= n; i++)
        {
            // The last point repeats the first, at a full turn, to close the rim. The absolute
            // sine below gives 16 bumps.
            float a = i * MathF.Tau / n;
            float r = radius + s.Curls * MathF.Abs(MathF.Sin(a * 8));
            fan[i + 1] = centre + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r * 0.96f);
        }
        f.Fan(fan, f.Shade());
    }

    /// <summary>A tail of hair that narrows from its root to its tip.</summary>
    private static void Tail(PortraitFrame f, Vector2 root, Vector2 tip, float width, Raylib_cs.Color colour)
    {
        // Control point of a quadratic Bézier, set beyond the tip by 40% of the sideways run so
        // the tail bows outwards. Seventeen overlapping circles then trace it, shrinking to 45% of
        // width.
        var bend = new Vector2(tip.X + (tip.X - root.X) * 0.4f, (root.Y + tip.Y) / 2);
        for (int i = 0; i <= 16; i++)
        {
            float t = i / 16f;
            var p = (1 - t) * (1 - t) * root + 2 * (1 - t) * t * bend + t * t * tip;
            f.Circle(p.X, p.Y, Lerp(width, width * 0.45f, t), colour);
        }
    }

    private static float Smooth(float from, float to, float x)
    {
        // Smoothstep: 0 up to from, 1 past to, and level at both ends so outlines show no kink.
        // The two bounds must differ, or this divides by zero.
        float t = Math.Clamp((x - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>
    /// The factors of two cancel, leaving exp(-(x/width)²), so the value at x = width is about
    /// 0.37, not the 0.61 of a standard deviation.
    /// </summary>
    private static float Gauss(float x, float width) => MathF.Exp(-(x * x) / (2 * width * width) * 2);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
