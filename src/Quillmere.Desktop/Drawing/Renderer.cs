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
    private Widget? tabsRoot;
    private List<(Button Tab, Panel Page)> tabs = [];
    private Button? lastActiveTab;

    public Renderer(FontSet fonts) => text = new TextPainter(fonts);

    public void Draw(QuillmereGame game, CanvasView view, Vector2 pointer, double time)
    {
        text.View = view;
        var ctx = new PaintContext
        {
            View = view,
            Input = game.Input,
            Pointer = pointer,
            Time = time,
            Text = text,
            Clip = clip,
            ActiveTab = ActiveTab(game.Root),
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
            foreach (var child in list.Children)
                if (child.ActiveSelf && clip.Shows(ctx.View.ToWindow(child.WorldRect))) DrawWidget(child, ctx);
            clip.Pop();
            WidgetPainter.Scrollbar(list.WorldRect, list.ContentHeight, list.ScrollOffset, w.Opacity, ctx);
            return;
        }
        var caption = (w as Button)?.Label;
        foreach (var child in w.Children)
            if (child != caption) DrawWidget(child, ctx);
    }

    /// <summary>The tab whose page came forward last; kept while a page reached from it is in front.</summary>
    private Button? ActiveTab(Widget root)
    {
        if (root != tabsRoot)
        {
            tabsRoot = root;
            lastActiveTab = null;
            tabs = [.. root.Descendants().OfType<Button>()
                .Where(b => b.Style == ButtonStyle.Tab)
                .Select(b => (Tab: b, Page: b.GetComponent<NavigationScript>()?.openPage))
                .Where(t => t.Page is not null)
                .Select(t => (t.Tab, t.Page!))];
        }
        Button? best = null;
        long order = long.MinValue;
        foreach (var (tab, page) in tabs)
            if (page.Shown && page.OpenedOrder > order)
                (best, order) = (tab, page.OpenedOrder);
        best ??= TabBehindSubPage();
        if (best is not null) lastActiveTab = best;
        return lastActiveTab;
    }

    /// <summary>A page reached from a tab's page (the shop from "Me") keeps that tab lit: its back button leads there.</summary>
    private Button? TabBehindSubPage()
    {
        if (tabs.Count == 0 || tabs[0].Page.Parent is not { } layer) return null;
        var front = layer.Children.OfType<Panel>().Where(p => p.Shown).MaxBy(p => p.OpenedOrder);
        if (front is null) return null;
        foreach (var button in front.Descendants().OfType<Button>())
            if (button.GetComponent<NavigationScript>()?.openPage is { } target)
                foreach (var (tab, page) in tabs)
                    if (page == target) return tab;
        return null;
    }
}
