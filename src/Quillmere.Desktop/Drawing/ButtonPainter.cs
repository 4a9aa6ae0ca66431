/*
 * Paints one button into a rectangle given in window pixels. Paint works out hover and press from
 * the frame's input, draws the backing for the button's style, and passes the caption and icon
 * colours on: tabs finish in PaintTabContent, the other styles in PaintContent. Label positions
 * and font sizes are in canvas units, so ctx.Px and ctx.View convert between the two. Tabs and
 * flat buttons choose light or dark marks from BackgroundBehind.
 */
using System.Numerics;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>Buttons in their styles, with hover, pressed and disabled states, icons and captions.</summary>
public static class ButtonPainter
{
    /// <summary>
    /// Tab and Flat fall to the last arm, with no visible fill; Paint does not ask here for those
    /// two, as their colours depend on what lies behind them.
    /// </summary>
    public static (Colour Fill, Colour Text) StyleColours(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => (Theme.Header, Theme.HeaderText),
        ButtonStyle.Secondary => (Theme.Secondary, Colour.White),
        ButtonStyle.Accent => (Theme.Accent, Colour.White),
        ButtonStyle.Danger => (Theme.Danger, Colour.White),
        _ => (Colour.Clear, Theme.HeaderText),
    };

    public static void Paint(Button b, Rectangle r, float opacity, PaintContext ctx)
    {
        bool hovered = ctx.Input.Hovered == b && b.Interactable;
        // Pressed needs the pointer still over the button, so dragging off it shows it released. A
        // disabled button is never hovered here, and so never pressed either.
        bool pressed = hovered && ctx.Input.Pressed == b;
        float radius = ctx.Px(b.CornerRadius);
        // At least one whole pixel, so that a press stays visible when the window is small.
        float sink = pressed ? Math.Max(1, ctx.Px(1)) : 0;
        Colour caption;
        Colour iconColour;

        switch (b.Style)
        {
            case ButtonStyle.Tab:
                bool onDark = BackgroundBehind(b).Luminance() < 0.45f;
                bool lit = b.Interactable && ctx.Tabs.IsActive(b);
                (caption, iconColour) = TabColours(b, onDark, lit);
                if (lit && !onDark)
                {
                    // The shadow is the same shape moved down and drawn first; the card then
                    // covers all but its lower edge.
                    Shapes.RoundedRect(r with { Y = r.Y + Math.Max(1, ctx.Px(1.5f)) }, radius, Colour.Black.WithAlpha(0.06f).ToRaylib(opacity));
                    Shapes.RoundedRect(r, radius, Theme.Card.ToRaylib(opacity));
                }
                else if (hovered)
                {
                    var overlay = onDark ? Colour.White.WithAlpha(pressed ? 0.14f : 0.08f) : Theme.Header.WithAlpha(pressed ? 0.1f : 0.05f);
                    Shapes.RoundedRect(r, radius, overlay.ToRaylib(opacity));
                }
                PaintTabContent(b, r, opacity, caption, iconColour, lit, onDark, ctx);
                return;
            case ButtonStyle.Flat:
                bool dark = BackgroundBehind(b).Luminance() < 0.45f;
                var ink = dark ? Theme.HeaderText : Theme.Header;
                caption = b.Label?.Colour ?? ink;
                iconColour = b.Interactable ? ink : Theme.Disabled;
                if (hovered)
                {
                    var overlay = dark ? Colour.White.WithAlpha(pressed ? 0.18f : 0.1f) : Theme.Header.WithAlpha(pressed ? 0.1f : 0.05f);
                    Shapes.RoundedRect(r, radius, overlay.ToRaylib(opacity));
                }
                break;
            default:
                var (fill, text) = StyleColours(b.Style);
                // Disabled is tested first and wins. Pressed comes before hovered because a
                // pressed button is also hovered and would otherwise lighten instead of darken.
                if (!b.Interactable) (fill, text) = (Theme.Disabled, Theme.DisabledText);
                else if (pressed) fill = fill.Darken(0.14f);
                else if (hovered) fill = fill.Lighten(0.1f);
                // A pressed button loses its shadow as it sinks, which makes it look pushed in; a
                // disabled one has none and lies flat.
                if (b.Interactable && !pressed)
                    Shapes.RoundedRect(r with { Y = r.Y + Math.Max(1, ctx.Px(2)) }, radius, Colour.Black.WithAlpha(0.14f).ToRaylib(opacity));
                Shapes.RoundedRect(r with { Y = r.Y + sink }, radius, fill.ToRaylib(opacity));
                caption = text;
                iconColour = text;
                break;
        }

        PaintContent(b, r, opacity, caption, iconColour, sink, ctx);
    }

    /// <summary>Tabs on the dark bar light up warm; tabs on a page are a row of segments.</summary>
    private static (Colour Caption, Colour Icon) TabColours(Button b, bool onDark, bool lit)
    {
        var colour = onDark
            ? !b.Interactable ? Theme.HeaderText.WithAlpha(0.28f) : lit ? Theme.Warm : Theme.HeaderText.WithAlpha(0.72f)
            : !b.Interactable ? Theme.Disabled : lit ? Theme.Header : Theme.MutedText;
        return (colour, colour);
    }

    /// <summary>Tabs: the icon above, the caption at the bottom, a small bar under the lit one.</summary>
    private static void PaintTabContent(Button b, Rectangle r, float opacity, Colour caption, Colour icon, bool lit, bool onDark, PaintContext ctx)
    {
        var label = b.Label is { ActiveSelf: true } l ? l : null;
        if (b.Icon is { } name)
        {
            // The icon gets the space above the caption, or the top 60% of the button when no
            // label is shown. For a button 80 units high without a label that is 48 units: the
            // icon is at most 39.36 units in size, limited also by half the width, and its centre
            // lies 25.92 units down.
            float captionTop = label?.Bounds.Y ?? b.Bounds.H * 0.6f;
            float size = Math.Min(ctx.Px(captionTop) * 0.82f, r.Width * 0.5f);
            Icons.Draw(name, new Vector2(r.X + r.Width / 2, r.Y + ctx.Px(captionTop) * 0.54f), size, icon.ToRaylib(opacity));
        }
        if (label is not null) ctx.Text.Label(label, opacity, caption);
        if (!lit) return;
        float w = r.Width * (onDark ? 0.28f : 0.22f), h = Math.Max(2, ctx.Px(3));
        // On a dark bar the mark ends 4 units below the tab's bottom edge; on a page it ends 3
        // units above it, inside the segment.
        float y = onDark ? r.Y + r.Height - h + ctx.Px(4) : r.Y + r.Height - h - ctx.Px(3);
        Shapes.RoundedRect(new Rectangle(r.X + (r.Width - w) / 2, y, w, h), h / 2, (onDark ? Theme.Warm : Theme.Accent).ToRaylib(opacity));
    }

    /// <summary>Other buttons: an icon alone in the middle, or beside a centred caption.</summary>
    private static void PaintContent(Button b, Rectangle r, float opacity, Colour caption, Colour icon, float sink, PaintContext ctx)
    {
        // A hidden label or one with empty text counts as none, so the icon is centred alone.
        var label = b.Label is { ActiveSelf: true } l && l.Text.Length > 0 ? l : null;
        // The sink is in pixels, but the label offsets are in canvas units, so it is divided by
        // the scale to move caption and backing equally.
        float dy = sink / ctx.View.Scale;
        if (b.Icon is not { } name)
        {
            if (label is not null) ctx.Text.Label(label, opacity, CaptionColour(b, label, caption), 0, dy);
            return;
        }
        if (label is null)
        {
            float size = Math.Min(r.Width, r.Height) * 0.55f;
            Icons.Draw(name, new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2 + sink), size, icon.ToRaylib(opacity));
            return;
        }
        float iconUnits = label.FontSize * 1.15f, gap = label.FontSize * 0.5f;
        float textWidth = ctx.Text.Width(label.Text, label.FontSize, label.Bold);
        // Moving the caption right by half of icon plus gap keeps the pair centred. With font size
        // 20 the icon is 23 and the gap 10, so the shift is 16.5; a text 100 wide in a label 200
        // wide then starts at 66.5, the icon at 33.5, and both sides keep 33.5 free.
        float shift = (iconUnits + gap) / 2;
        float textLeft = label.WorldRect.X + (label.WorldRect.W - textWidth) / 2 + shift;
        var iconCentre = ctx.View.ToWindow(textLeft - gap - iconUnits / 2, label.WorldRect.Y + label.WorldRect.H / 2 + dy);
        Icons.Draw(name, iconCentre, ctx.Px(iconUnits), icon.ToRaylib(opacity));
        ctx.Text.Label(label, opacity, CaptionColour(b, label, caption), shift, dy);
    }

    /// <summary>Filled styles write their captions in their own colour; flat buttons keep the label's.</summary>
    private static Colour CaptionColour(Button b, Label label, Colour styled) =>
        b.Style == ButtonStyle.Flat ? (b.Interactable ? label.Colour : Theme.Disabled) : styled;

    /// <summary>The nearest fill under a widget, to pick light or dark marks for it.</summary>
    public static Colour BackgroundBehind(Widget w)
    {
        // The search starts at the widget itself, then climbs through its parents. A background at
        // half opacity or less is passed over, and the page colour is the answer when none
        // qualifies.
        for (Widget? p = w; p is not null; p = p.Parent)
            if (p.Background.a > 0.5f) return p.Background;
        return Theme.Page;
    }
}
