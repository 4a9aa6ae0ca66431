namespace Quillmere.Ui;

/// <summary>How a container places its children.</summary>
public enum Flow
{
    /// <summary>Each child at its own <see cref="Widget.Bounds"/>: only the fixed frame of the screen.</summary>
    Fixed,
    /// <summary>Children top to bottom.</summary>
    Vertical,
    /// <summary>Children left to right.</summary>
    Horizontal,
    /// <summary>Children on top of one another, each sized and aligned within the container.</summary>
    Overlay,
}

public enum SizeMode { Content, Fixed, Fill }

/// <summary>How big a child is along one axis of its container.</summary>
public readonly record struct Size(SizeMode Mode, float Value)
{
    /// <summary>As big as what it holds: its text, its children, or the size it was made with.</summary>
    public static readonly Size Content = new(SizeMode.Content, 0);
    public static Size Fixed(float units) => new(SizeMode.Fixed, units);
    /// <summary>A share of the room its siblings leave (across a stack: all of it).</summary>
    public static Size Fill(float weight = 1) => new(SizeMode.Fill, weight);
}

/// <summary>Where a child smaller than its slot sits in it.</summary>
public enum Align { Start, Center, End }

/// <summary>Room kept inside a container's edges, or around a child.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static readonly Insets None = default;
    public static Insets All(float units) => new(units, units, units, units);
    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public static implicit operator Insets(float all) => All(all);
}
