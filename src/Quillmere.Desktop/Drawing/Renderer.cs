using System.Numerics;
using Quillmere.Core;
using Quillmere.Desktop.Window;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>Draws the laid-out widget tree into the window: letterboxed canvas, children in order, lists clipped.</summary>
public sealed class Renderer
{
    private readonly TextPainter text;
    private readonly ClipStack clip = new();
    private readonly TabState tabs = new();

    public Renderer(FontSet fonts) => text = new TextPainter(fonts);

    public void Draw(QuillmereGame game, CanvasView view, Vector2 pointer, double time)
    {
        text.View = view;
        tabs.BeginFrame(game.Root);
        var ctx = new PaintContext
        {
            View = view,
            Input = game.Input,
            Pointer = pointer,
            Time = time,
            Text = text,
            Clip = clip,
            Tabs = tabs,
            TopShade = TopShade(game.Root),
        };
        Raylib.ClearBackground(Theme.Backdrop.ToRaylib());
        // Pages slide in from beyond the canvas; the letterbox bars must not show them.
        clip.Push(view.CanvasRect);
        DrawWidget(game.Root, ctx);
        if (game.Input.OpenDropdown is { } open && open.ActiveInHierarchy) WidgetPainter.DropdownOptions(open, ctx);
        clip.Pop();
    }

    private void DrawWidget(Widget w, PaintContext ctx)
    {
        if (!w.ActiveSelf || w.Destroyed || w.Opacity <= 0.004f) return;
        var r = ctx.View.ToWindow(w.WorldRect);
        WidgetPainter.Paint(w, r, w.Opacity, ctx);

        if (w is ScrollList list)
        {
            clip.Push(r);
            // Only the entries the layout placed near the view: a long log costs what a short one does.
            var entries = list.Children;
            int end = list.Grow ? entries.Count : Math.Min(list.EndShown, entries.Count);
            for (int i = list.Grow ? 0 : list.FirstShown; i < end; i++)
            {
                var child = entries[i];
                if (child.ActiveSelf && clip.Shows(ctx.View.ToWindow(child.WorldRect))) DrawWidget(child, ctx);
            }
            clip.Pop();
            WidgetPainter.EdgeFades(list, r, w.Opacity, ctx);
            WidgetPainter.Scrollbar(list.WorldRect, list.ContentHeight, list.ScrollOffset, w.Opacity, ctx);
            return;
        }
        var caption = (w as Button)?.Label;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] != caption) DrawWidget(children[i], ctx);
    }

    /// <summary>
    /// The last full-screen dimmer drawn. Stacked popups each bring one; drawing only the top one
    /// keeps the screen behind dimmed once instead of turning black.
    /// </summary>
    private static Widget? TopShade(Widget root)
    {
        Widget? top = null;
        FindShade(root, ref top);
        return top;
    }

    private static void FindShade(Widget w, ref Widget? top)
    {
        if (!w.ActiveSelf || w.Destroyed) return;
        if (IsShade(w)) top = w;
        if (w is ScrollList) return;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) FindShade(children[i], ref top);
    }

    public static bool IsShade(Widget w) =>
        w.BlocksInput && w.Background.a is > 0 and < 0.99f
        && w.Bounds.W >= Layout.CanvasWidth && w.Bounds.H >= Layout.CanvasHeight;
}
