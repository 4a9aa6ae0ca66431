namespace Quillmere.Ui;

/// <summary>How a named transition moves its panel.</summary>
public enum Motion
{
    SlideInFromRight,
    SlideOutToLeft,
    SlideInFromLeft,
    SlideOutToRight,
    SlideOutDown,
    SlideInFromBottom,
    SlideOutToBottom,
    PopIn,
    PopOut,
    FadeIn,
}

/// <summary>Where a transition holds its panel at a moment: offset in canvas units, opacity, scale.</summary>
public readonly record struct TransitionPose(float Dx, float Dy, float Opacity, float Scale)
{
    public static readonly TransitionPose Rest = new(0, 0, 1, 1);
}

/// <summary>A named animation a panel carries, with the hooks run when it ends.</summary>
public sealed class Transition
{
    public string Name { get; }
    public Motion Motion { get; }
    public float Duration { get; }
    public UiEvent Ended { get; private set; } = new();

    /// <summary>Whether the motion takes its panel off the screen (a closing, not an opening).</summary>
    public bool Leaves => Motion is Motion.SlideOutToLeft or Motion.SlideOutToRight or Motion.SlideOutDown
        or Motion.SlideOutToBottom or Motion.PopOut;

    public Transition(string name, Motion motion, float duration)
    {
        Name = name;
        Motion = motion;
        Duration = duration;
    }

    public TransitionPose PoseAt(float t, Rect bounds)
    {
        t = Math.Clamp(t, 0, 1);
        float inE = 1 - MathF.Pow(1 - t, 3);  // ease out
        float outE = t * t * t;                // ease in
        float w = Math.Max(bounds.W, Layout.CanvasWidth), h = Math.Max(bounds.H, Layout.CanvasHeight);
        return Motion switch
        {
            Motion.SlideInFromRight => new((1 - inE) * w, 0, 1, 1),
            Motion.SlideOutToLeft => new(-outE * w * 0.35f, 0, 1 - outE * 0.6f, 1),
            Motion.SlideInFromLeft => new(-(1 - inE) * w * 0.35f, 0, 1, 1),
            Motion.SlideOutToRight => new(outE * w, 0, 1, 1),
            Motion.SlideOutDown => new(0, outE * h, 1 - outE * 0.3f, 1),
            Motion.SlideInFromBottom => new(0, (1 - inE) * h, 1, 1),
            Motion.SlideOutToBottom => new(0, outE * h, 1, 1),
            Motion.PopIn => new(0, 0, inE, 0.92f + 0.08f * inE),
            Motion.PopOut => new(0, 0, 1 - outE, 1 - 0.08f * outE),
            Motion.FadeIn => new(0, 0, inE, 1),
            _ => TransitionPose.Rest,
        };
    }

}
