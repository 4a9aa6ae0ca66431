using System.Numerics;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// The outline of a head on the portrait's unit square, as a half-width for each height. The
/// other layers (ears, hair) fit themselves to it.
/// </summary>
public sealed class FaceShape
{
    private readonly float exponent;
    private readonly Func<float, float> taper;

    private FaceShape(float top, float bottom, float halfWidth, float exponent, Func<float, float> taper)
    {
        Top = top;
        Bottom = bottom;
        HalfWidth = halfWidth;
        this.exponent = exponent;
        this.taper = taper;
    }

    public const float CentreX = 0.5f;
    public float Top { get; }
    public float Bottom { get; }
    public float HalfWidth { get; }

    /// <summary>A point inside the head from which every edge point is seen once.</summary>
    public Vector2 Centre => new(CentreX, Top + 0.45f * (Bottom - Top));

    /// <summary>The head shape named by the word after the second dot of a "face.*" picture.</summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, FaceShape> shapes = new();
    private static readonly FaceShape Oval = Make("oval");

    public static FaceShape For(string? picture)
    {
        return picture is null ? Oval : shapes.GetOrAdd(picture, static p => Make(p));
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(string?, LifeStage), FaceShape> aged = new();

    /// <summary>
    /// The head as it looks at a stage of life: a baby's is round whatever it will grow into, a
    /// child's jaw is small, a grown man's jaw is broad and square, a woman's chin narrower.
    /// </summary>
    public static FaceShape For(string? picture, LifeStage stage)
    {
        return aged.GetOrAdd((picture, stage), static key =>
        {
            var (p, stage) = key;
            if (stage == LifeStage.Baby) return new(0.21f, 0.79f, 0.25f, 2.1f, t => 1 - 0.06f * Math.Max(0, t - 0.65f) / 0.35f);
            var shape = For(p);
            bool male = p?.Split('.') is { Length: >= 2 } parts && parts[1] == "male";
            if (stage == LifeStage.Child) return shape.With(0, t => 1 - 0.1f * Math.Max(0, t - 0.5f) / 0.5f);
            return male
                ? shape.With(0.5f, t => 1 + 0.08f * Math.Max(0, t - 0.55f) / 0.45f)
                : shape.With(-0.2f, t => 1 - 0.06f * Math.Max(0, t - 0.55f) / 0.45f);
        });
    }

    private FaceShape With(float squarer, Func<float, float> jaw)
    {
        var own = taper;
        return new(Top, Bottom, HalfWidth, Math.Max(1.6f, exponent + squarer), t => own(t) * jaw(t));
    }

    private static FaceShape Make(string? picture)
    {
        var kind = picture?.Split('.') is { Length: >= 3 } parts ? parts[2] : "oval";
        return kind switch
        {
            "round" => new(0.25f, 0.78f, 0.228f, 2.1f, _ => 1),
            "square" => new(0.24f, 0.79f, 0.212f, 4.2f, t => 1 - 0.06f * t),
            "heart" => new(0.24f, 0.80f, 0.226f, 2.4f, t => t < 0.42f ? 1 : 1 - 0.5f * MathF.Pow((t - 0.42f) / 0.58f, 1.3f)),
            "long" => new(0.21f, 0.82f, 0.19f, 2.3f, t => 1 - 0.1f * Math.Max(0, t - 0.5f) * 2),
            "diamond" => new(0.23f, 0.80f, 0.226f, 2f, t => t < 0.45f ? 0.74f + 0.26f * t / 0.45f : 1 - 0.3f * (t - 0.45f) / 0.55f),
            "soft" => new(0.24f, 0.79f, 0.214f, 2.8f, t => 1 - 0.08f * t),
            "angular" => new(0.24f, 0.80f, 0.21f, 5f, t => t < 0.55f ? 1 : 1 - 0.5f * (t - 0.55f) / 0.45f),
            "broad" => new(0.25f, 0.79f, 0.24f, 3f, t => 1 - 0.05f * t),
            "pear" => new(0.25f, 0.79f, 0.224f, 2.5f, t => 0.8f + 0.2f * Math.Min(1, t / 0.7f)),
            _ => new(0.23f, 0.80f, 0.205f, 2f, t => 1 - 0.12f * Math.Max(0, t - 0.5f) * 2),
        };
    }

    /// <summary>Half the head's width at a height, 0 above and below it.</summary>
    public float HalfAt(float v)
    {
        if (v <= Top || v >= Bottom) return 0;
        float t = (v - Top) / (Bottom - Top);
        float e = MathF.Abs(2 * t - 1);
        return HalfWidth * MathF.Pow(1 - MathF.Pow(e, exponent), 1 / exponent) * taper(t);
    }

    public bool Contains(Vector2 p)
    {
        float half = HalfAt(p.Y);
        return half > 0 && MathF.Abs(p.X - CentreX) <= half;
    }

    /// <summary>Distance from <see cref="Centre"/> to the edge along a direction.</summary>
    public float Reach(Vector2 direction)
    {
        float lo = 0, hi = 1;
        for (int i = 0; i < 22; i++)
        {
            float mid = (lo + hi) / 2;
            if (Contains(Centre + direction * mid)) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    /// <summary>The direction at an angle in degrees: 0 straight up, positive towards the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        float a = degrees * MathF.PI / 180;
        return new Vector2(MathF.Sin(a), -MathF.Cos(a));
    }

    public Vector2 Edge(float degrees, float outset = 0)
    {
        var d = Direction(degrees);
        return Centre + d * (Reach(d) + outset);
    }
}
