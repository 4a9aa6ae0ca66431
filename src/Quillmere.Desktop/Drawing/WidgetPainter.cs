/*
 * Draws widgets in two steps: Paint lays down the background and border with Box, then picks the
 * content painter by the widget's type, handing buttons, labels, charts and pictures to painters
 * of their own. Two units run through the code: the Rectangle passed in is in window pixels and
 * sizes are scaled to it with ctx.Px, while text is placed from WorldRect in canvas units, which
 * TextPainter converts itself. DropdownOptions, EdgeFades and Scrollbar are not reached from
 * Paint; a caller runs them separately, since they belong on top of what is already drawn. Nothing
 * is kept between calls, so hover, focus and scroll are read afresh each time, and each clip
 * pushed is popped in the same method.
 */
using System.Numerics;
using Quillmere.Ui;
using Raylib_cs;
using Image = Quillmere.Ui.Image;

namespace Quillmere.Desktop.Drawing;

/// <summary>The look of each kind of widget, drawn at its laid-out place in window pixels.</summary>
public static class WidgetPainter
{
    /// <summary>
    /// TextPainter.PrepareFrame measures field, dropdown and toggle text at this same size, so
    /// drawing at another size would leave that preparation useless.
    /// </summary>
    public const float FieldTextSize = 18;

    public static void Paint(Widget w, Rectangle r, float opacity, PaintContext ctx)
    {
        // The box goes first so that content lands on top of it; a button is left wholly to
        // ButtonPainter.
        if (w is not Button) Box(w, r, opacity, ctx);
        switch (w)
        {
            case Button b: ButtonPainter.Paint(b, r, opacity, ctx); break;
            case Label l: ctx.Text.Label(l, opacity); break;
            case Slider s: Slider(s, r, opacity, ctx); break;
            case Dropdown d: Dropdown(d, r, opacity, ctx); break;
            case Toggle t: Toggle(t, r, opacity, ctx); break;
            case InputField f: Field(f, r, opacity, ctx); break;
            case LineChart c: ChartPainter.Paint(c, opacity, ctx); break;
            // Order matters: the first painter whose Draws accepts the picture gets it, and the
            // portrait case below takes whatever picture is left. A disabled image, or one without
            // a picture, shows only its box.
            case Image { Enabled: true, Picture: { } p } i when CarPainter.Draws(p): CarPainter.Draw(i, r, opacity); break;
            case Image { Enabled: true, Picture: { } p } i when HousePainter.Draws(p): HousePainter.Draw(i, r, opacity); break;
            case Image { Enabled: true, Picture: { } p } i when BadgePainter.Draws(p): BadgePainter.Draw(i, r, opacity); break;
            case Image { Enabled: true, Picture: not null } i: PortraitPainter.Draw(i, r, opacity, PortraitAges.Of(ctx.Screen, i)); break;
        }
    }

    /// <summary>Background, border and rounded corners; cards get a faint shadow to lift them off the page.</summary>
    public static void Box(Widget w, Rectangle r, float opacity, PaintContext ctx)
    {
        float radius = ctx.Px(w.CornerRadius);
        bool bordered = w.Border.IsVisible();
        // Of the widgets IsShade accepts, only ctx.TopShade is filled, so stacked shades do not
        // darken the page several times over.
        if (w.Background.IsVisible() && (w == ctx.TopShade || !Renderer.IsShade(w)))
        {
            // The shadow is the same shape moved down, so only a strip below the card shows; a
            // translucent fill would let the rest through, hence the alpha test.
            if (bordered && w.CornerRadius >= 10 && w.Background.a >= 0.99f)
                Shapes.RoundedRect(r with { Y = r.Y + Math.Max(1, ctx.Px(2)) }, radius, Colour.Black.WithAlpha(0.05f).ToRaylib(opacity));
            Shapes.RoundedRect(r, radius, w.Background.ToRaylib(opacity));
        }
        var border = w.Border;
        // These replace the widget's own border even if that is invisible, so a borderless field
        // still gains an outline on focus.
        if (w is InputField { Focused: true }) border = Theme.Accent;
        else if (w is Dropdown d && (ctx.Input.Hovered == d || ctx.Input.OpenDropdown == d) && d.Interactable) border = Theme.Accent;
        if (border.IsVisible())
        {
            // Rounded to whole pixels and never under one: a scaled width of 1.6 becomes 2, and
            // 0.4 becomes 1.
            float thick = w is InputField { Focused: true } ? Math.Max(2, ctx.Px(2)) : Math.Max(1, MathF.Round(ctx.Px(1)));
            Shapes.RoundedOutline(r, radius, thick, border.ToRaylib(opacity));
        }
    }

    private static void Slider(Slider s, Rectangle r, float opacity, PaintContext ctx)
    {
        float track = Math.Max(4, ctx.Px(9));
        bool captioned = s.Label is { ActiveSelf: true };
        // A captioned bar sits under its caption; a bare one in the middle of its box.
        float y = captioned ? r.Y + r.Height - track - ctx.Px(3) : r.Y + (r.Height - track) / 2;
        var bar = new Rectangle(r.X, y, r.Width, track);
        Shapes.RoundedRect(bar, track / 2, (s.Track ?? Theme.BarTrack).ToRaylib(opacity));
        var fill = s.ColourByValue ? Theme.BarFill(s.Normalized) : s.Fill;
        float filled = r.Width * s.Normalized;
        // A fill narrower than the track is high could not keep its round ends, so with a track of
        // 9 a fill of 4 is drawn 9 wide; at zero nothing is drawn.
        if (filled > 0.5f) Shapes.RoundedRect(bar with { Width = Math.Max(track, filled) }, track / 2, fill.ToRaylib(opacity));
        // Without interaction the slider is a plain progress bar, with no knob.
        if (!s.Interactable) return;
        bool active = ctx.Input.Hovered == s || ctx.Input.Pressed == s;
        float knob = ctx.Px(active ? 12.5f : 11);
        // DrawCircleV takes knob as a radius, so at the lowest value a knob of 11 is centred 5.5
        // inside the bar's left end and reaches 5.5 beyond it.
        var centre = new Vector2(Math.Clamp(r.X + filled, r.X + knob / 2, r.X + r.Width - knob / 2), y + track / 2);
        Raylib.DrawCircleV(centre + new Vector2(0, Math.Max(1, ctx.Px(1.5f))), knob, Colour.Black.WithAlpha(0.16f).ToRaylib(opacity));
        Raylib.DrawCircleV(centre, knob, fill.ToRaylib(opacity));
        Raylib.DrawCircleV(centre, knob - Math.Max(2, ctx.Px(3)), Colour.White.ToRaylib(opacity));
    }

    private static void Dropdown(Dropdown d, Rectangle r, float opacity, PaintContext ctx)
    {
        var rect = d.WorldRect;
        var ink = d.Interactable ? Theme.Text : Theme.MutedText;
        float pad = 12, chevron = 26;
        // Keeps a long caption from running under the chevron; a box narrower than the chevron
        // gets an empty clip, not a negative width.
        ctx.Clip.Push(r with { Width = Math.Max(0, r.Width - ctx.Px(chevron)) });
        ctx.Text.Text(d.CaptionText, rect.X + pad, rect.Y + (rect.H - ctx.Text.LineHeight(FieldTextSize)) / 2, FieldTextSize, false, ink.ToRaylib(opacity));
        ctx.Clip.Pop();
        var c = ctx.View.ToWindow(rect.Right - chevron / 2 - 4, rect.Y + rect.H / 2);
        float s = ctx.Px(5), thick = Math.Max(1.5f, ctx.Px(2));
        // Window y grows downwards, so 1 puts the middle point below the ends (closed, pointing
        // down) and -1 puts it above them (open).
        float flip = ctx.Input.OpenDropdown == d ? -1 : 1;
        var colour = (d.Interactable ? Theme.MutedText : Theme.Disabled).ToRaylib(opacity);
        Shapes.Stroke(c + new Vector2(-s, -s * 0.5f * flip), c + new Vector2(0, s * 0.5f * flip), thick, colour);
        Shapes.Stroke(c + new Vector2(0, s * 0.5f * flip), c + new Vector2(s, -s * 0.5f * flip), thick, colour);
    }

    /// <summary>The open option list, drawn over everything else.</summary>
    public static void DropdownOptions(Dropdown d, PaintContext ctx)
    {
        // Rectangle and row height both come from PointerInput, so the rows drawn keep to its
        // geometry.
        var list = PointerInput.OptionsRect(d);
        var r = ctx.View.ToWindow(list);
        float radius = ctx.Px(10);
        Shapes.RoundedRect(r with { Y = r.Y + ctx.Px(3) }, radius, Colour.Black.WithAlpha(0.16f).ToRaylib());
        Shapes.RoundedRect(r, radius, Theme.Card.ToRaylib());
        float row = PointerInput.OptionHeight(d);
        ctx.Clip.Push(r);
        for (int i = 0; i < d.Options.Count; i++)
        {
            float y = list.Y + i * row - ctx.Input.DropdownScroll;
            // Only rows wholly outside are skipped; with rows of 32 scrolled by 80, rows 0 and 1
            // go and row 2 is drawn, its upper half cut by the clip.
            if (y + row < list.Y || y > list.Bottom) continue;
            var rowRect = new Rect(list.X, y, list.W, row);
            if (i == d.Value) Shapes.RoundedRect(ctx.View.ToWindow(rowRect), radius * 0.6f, Theme.Accent.WithAlpha(0.14f).ToRaylib());
            else if (rowRect.Contains(ctx.Pointer.X, ctx.Pointer.Y)) Shapes.RoundedRect(ctx.View.ToWindow(rowRect), radius * 0.6f, Theme.Header.WithAlpha(0.06f).ToRaylib());
            // Tested apart from the highlights above, so the chosen row can carry the ring too.
            if (i == ctx.Input.DropdownCursor)
                Shapes.RoundedOutline(Shapes.Inset(ctx.View.ToWindow(rowRect), ctx.Px(2)), radius * 0.6f, Math.Max(2, ctx.Px(FocusRing.Thickness - 1)), FocusRing.Ink.ToRaylib());
            ctx.Text.Text(d.Options[i], list.X + 12, y + (row - ctx.Text.LineHeight(FieldTextSize)) / 2, FieldTextSize, i == d.Value, Theme.Text.ToRaylib());
        }
        // Popped before the outline and scrollbar so that the list's clip does not cut them.
        ctx.Clip.Pop();
        Shapes.RoundedOutline(r, radius, Math.Max(1, ctx.Px(1)), Theme.CardBorder.ToRaylib());
        float content = d.Options.Count * row;
        if (content > list.H + 0.5f) Scrollbar(list, content, ctx.Input.DropdownScroll, 1, ctx);
    }

    private static void Toggle(Toggle t, Rectangle r, float opacity, PaintContext ctx)
    {
        var rect = t.WorldRect;
        float w = 46, h = 26;
        var pill = ctx.View.ToWindow(new Rect(rect.X, rect.Y + (rect.H - h) / 2, w, h));
        var on = t.Interactable ? Theme.Accent : Theme.Disabled;
        Shapes.RoundedRect(pill, pill.Height / 2, (t.IsOn ? on : Theme.BarTrack).ToRaylib(opacity));
        // The knob's centre sits half the pill's height from its end, so this margin is the same
        // all round: a pill 26 high with a margin of 3 gives a radius of 10.
        float knob = pill.Height / 2 - Math.Max(2, ctx.Px(3));
        float cx = t.IsOn ? pill.X + pill.Width - pill.Height / 2 : pill.X + pill.Height / 2;
        Raylib.DrawCircleV(new Vector2(cx, pill.Y + pill.Height / 2), knob, Colour.White.ToRaylib(opacity));
        if (t.Caption.Length > 0)
            ctx.Text.Text(t.Caption, rect.X + w + 12, rect.Y + (rect.H - ctx.Text.LineHeight(FieldTextSize)) / 2, FieldTextSize, false,
                (t.Interactable ? Theme.Text : Theme.MutedText).ToRaylib(opacity));
    }

    private static void Field(InputField f, Rectangle r, float opacity, PaintContext ctx)
    {
        var rect = f.WorldRect;
        float pad = 12;
        bool empty = f.Text.Length == 0;
        var shown = empty ? f.Placeholder : f.Text;
        var ink = empty ? Theme.MutedText.WithAlpha(0.75f) : f.Interactable ? Theme.Text : Theme.MutedText;
        float inner = rect.W - 2 * pad;
        // With 100 units of room, text 130 wide starts 30 further left, putting its end at the
        // right padding. A placeholder is never shifted, so its beginning stays readable.
        float width = ctx.Text.Width(shown, FieldTextSize, false);
        // Long text scrolls so that its end, where typing happens, stays in view.
        float x = rect.X + pad - (!empty && width > inner ? width - inner : 0);
        float top = rect.Y + (rect.H - ctx.Text.LineHeight(FieldTextSize)) / 2;
        ctx.Clip.Push(Shapes.Inset(r, ctx.Px(pad / 2)));
        ctx.Text.Text(shown, x, top, FieldTextSize, false, ink.ToRaylib(opacity));
        ctx.Clip.Pop();
        // The caret shows for the first 0.55 of each unit of ctx.Time, and only with focus.
        if (!f.Focused || ctx.Time % 1.0 >= 0.55) return;
        // In an empty field the caret stands before the placeholder, where the first character
        // will go.
        float caretX = empty ? rect.X + pad : x + width + 1;
        var a = ctx.View.ToWindow(caretX, rect.Y + rect.H * 0.24f);
        var b = ctx.View.ToWindow(caretX, rect.Y + rect.H * 0.76f);
        Raylib.DrawLineEx(a, b, Math.Max(1.5f, ctx.Px(2)), Theme.Accent.ToRaylib(opacity));
    }

    /// <summary>Text scrolled past a list's edge fades out into the list's background instead of being cut.</summary>
    public static void EdgeFades(ScrollList list, Rectangle r, float opacity, PaintContext ctx)
    {
        // A list that cannot scroll, or has little padding at the top, gets no fades.
        if (list.MaxScroll <= 0.5f || list.Padding.Top < 6) return;
        var behind = ButtonPainter.BackgroundBehind(list);
        int h = (int)MathF.Ceiling(ctx.Px(Math.Min(list.Padding.Top + 4, 18)));
        var solid = behind.ToRaylib(opacity);
        // The same colour at zero alpha, so the gradient changes in opacity alone and picks up no
        // other tint.
        var clear = behind.WithAlpha(0).ToRaylib(opacity);
        // Each fade appears only while there is more to scroll to on its side; the half unit
        // absorbs rounding.
        if (list.ScrollOffset > 0.5f) Raylib.DrawRectangleGradientV((int)r.X, (int)r.Y, (int)r.Width, h, solid, clear);
        if (list.ScrollOffset < list.MaxScroll - 0.5f) Raylib.DrawRectangleGradientV((int)r.X, (int)(r.Y + r.Height) - h, (int)r.Width, h, clear, solid);
    }

    /// <summary>A thin thumb at the right edge showing where a tall list is scrolled to.</summary>
    public static void Scrollbar(Rect box, float content, float offset, float opacity, PaintContext ctx)
    {
        float max = content - box.H;
        // Also keeps the division by max below away from zero.
        if (max <= 0.5f) return;
        // The thumb takes the share of the box that the box takes of the content: 300 of 900 gives
        // 100, and an offset of 300 out of 600 puts it 100 down. Very long content stops at 28 so
        // the thumb stays visible.
        float thumb = Math.Max(28, box.H * box.H / content);
        float y = box.Y + (box.H - thumb) * Math.Clamp(offset / max, 0, 1);
        var r = ctx.View.ToWindow(new Rect(box.Right - 7, y + 3, 4, thumb - 6));
        Shapes.RoundedRect(r, r.Width / 2, Theme.MutedText.WithAlpha(0.4f).ToRaylib(opacity));
    }
}
