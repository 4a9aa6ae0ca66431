/*
 * Keeps a stack of clip rectangles, each already cut down to the one beneath it, and hands the top
 * one to raylib's scissor. Each Push needs a matching Pop, which restores the enclosing clip or
 * turns clipping off.
 */
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>Nested clipping: raylib has one scissor rectangle, so nesting keeps the intersection.</summary>
public sealed class ClipStack
{
    private readonly Stack<Rectangle> stack = new();

    public Rectangle Current => stack.Count > 0 ? stack.Peek() : new Rectangle(0, 0, float.MaxValue, float.MaxValue);

    public void Push(Rectangle r)
    {
        var c = Current;
        float x0 = Math.Max(c.X, r.X), y0 = Math.Max(c.Y, r.Y);
        float x1 = Math.Min(c.X + c.Width, r.X + r.Width), y1 = Math.Min(c.Y + c.Height, r.Y + r.Height);
        // Rectangles that do not overlap give a zero size instead of a negative one, so nothing
        // inside shows.
        var clipped = new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        stack.Push(clipped);
        Apply(clipped);
    }

    public void Pop()
    {
        stack.Pop();
        if (stack.Count > 0) Apply(stack.Peek());
        else Raylib.EndScissorMode();
    }

    /// <summary>Whether anything of a rectangle would show inside the clip.</summary>
    public bool Shows(Rectangle r)
    {
        var c = Current;
        // The comparisons are strict, so a rectangle that only touches the clip's edge does not
        // count.
        return r.X < c.X + c.Width && r.X + r.Width > c.X && r.Y < c.Y + c.Height && r.Y + r.Height > c.Y;
    }

    private static void Apply(Rectangle r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
}
