using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// The keyboard's focus ring: a light halo and a dark band just outside the focused control, so it
/// shows on the pale pages and on the dark bars alike. Clipped by the lists that hold the control.
/// </summary>
public static class FocusRing
{
    /// <summary>How far outside the control the ring sits, and how thick it is, in canvas units.</summary>
    public const float Gap = 2.5f, Thickness = 3;
    public static readonly Colour Ink = Theme.Warm;
    public static readonly Colour Halo = Theme.Backdrop;

    public static void Draw(Widget? focused, PaintContext ctx)
    {
        if (focused is null || focused.Opacity <= 0.004f) return;
        int pushed = 0;
        for (var p = focused.Parent; p is not null; p = p.Parent)
            if (p is ScrollList { Grow: false } list)
            {
                ctx.Clip.Push(ctx.View.ToWindow(list.WorldRect));
                pushed++;
            }
        // Out from the control, but kept on the canvas (a tab in the bottom bar has little room below it).
        var w = focused.WorldRect;
        float grow = Gap + Thickness;
        float x0 = Math.Max(w.X - grow, 0), y0 = Math.Max(w.Y - grow, 0);
        float x1 = Math.Min(w.Right + grow, ctx.View.Width), y1 = Math.Min(w.Bottom + grow, ctx.View.Height);
        var outer = ctx.View.ToWindow(new Rect(x0, y0, x1 - x0, y1 - y0));
        float radius = ctx.Px(Math.Max(focused.CornerRadius, 6) + grow);
        float thick = Math.Max(2, ctx.Px(Thickness));
        float halo = Math.Max(1, ctx.Px(1));
        float opacity = focused.Opacity;
        Shapes.RoundedOutline(Shapes.Inset(outer, -halo), radius + halo, halo, Halo.WithAlpha(0.55f).ToRaylib(opacity));
        Shapes.RoundedOutline(outer, radius, thick, Ink.ToRaylib(opacity));
        for (int i = 0; i < pushed; i++) ctx.Clip.Pop();
    }
}
