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

    private readonly PaintContext ctx;

    public Renderer(FontSet fonts)
    {
        text = new TextPainter(fonts) { Clip = clip };
        ctx = new PaintContext { View = default, Input = null!, Pointer = default, Time = 0, Text = text, Clip = clip, Tabs = tabs };
    }

    public TextPainter Text => text;

    public void Draw(QuillmereGame game, CanvasView view, Vector2 pointer, double time)
    {
        text.View = view;
        tabs.BeginFrame(game.Root);
        ctx.View = view;
        ctx.Input = game.Input;
        ctx.Pointer = pointer;
        ctx.Time = time;
        ctx.Screen = game.Screen;
        ctx.TopShade = TopShade(game.Root, null);
        Raylib.ClearBackground(Theme.Backdrop.ToRaylib());
        // Pages slide in from beyond the canvas; the letterbox bars must not show them.
        clip.Push(view.CanvasRect);
        DrawWidget(game.Root);
        FocusRing.Draw(game.Keyboard.Current, ctx);
        if (game.Input.OpenDropdown is { } open && open.ActiveInHierarchy) WidgetPainter.DropdownOptions(open, ctx);
        clip.Pop();
    }

    private void DrawWidget(Widget w)
    {
        if (!w.ActiveSelf || w.Destroyed || w.Opacity <= 0.004f) return;
        var r = ctx.View.ToWindow(w.WorldRect);
        WidgetPainter.Paint(w, r, w.Opacity, ctx);

        var children = w.Children;
        if (w is ScrollList list)
        {
            clip.Push(r);
            // Only the entries the layout placed near the view: a long log costs what a short one does.
            int end = list.Grow ? children.Count : Math.Min(list.EndShown, children.Count);
            for (int i = list.Grow ? 0 : list.FirstShown; i < end; i++)
            {
                var child = children[i];
                if (child.ActiveSelf && clip.Shows(ctx.View.ToWindow(child.WorldRect))) DrawWidget(child);
            }
            clip.Pop();
            WidgetPainter.EdgeFades(list, r, w.Opacity, ctx);
            WidgetPainter.Scrollbar(list.WorldRect, list.ContentHeight, list.ScrollOffset, w.Opacity, ctx);
            return;
        }
        var caption = (w as Button)?.Label;
        for (int i = 0; i < children.Count; i++)
            if (children[i] != caption) DrawWidget(children[i]);
    }

    /// <summary>
    /// The last full-screen dimmer drawn. Stacked popups each bring one; drawing only the top one
    /// keeps the screen behind dimmed once instead of turning black.
    /// </summary>
    private static Widget? TopShade(Widget w, Widget? top)
    {
        if (!w.ActiveSelf || w.Destroyed) return top;
        if (IsShade(w)) top = w;
        if (w is ScrollList) return top;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) top = TopShade(children[i], top);
        return top;
    }

    public static bool IsShade(Widget w) =>
        w.BlocksInput && w.Background.a is > 0 and < 0.99f
        && (w.FillsParent || (w.Bounds.W >= Layout.CanvasWidth && w.Bounds.H >= Layout.CanvasHeight));
}
