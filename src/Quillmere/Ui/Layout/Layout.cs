namespace Quillmere.Ui;

/// <summary>
/// Places every shown widget on the canvas: stacks and overlays sized from their children's text
/// and sizes, scrolling lists laid out only where they are in view, transitions applied. Drawing
/// and clicking both use the result. Measurements are kept on the widgets until something that
/// sizes them changes, so a frame with nothing new measures nothing and allocates nothing.
/// </summary>
public static class Layout
{
    /// <summary>
    /// The layout pass starts from the root's own bounds and doesn't read these two; KeyboardFocus
    /// clips to them when it decides what is reachable.
    /// </summary>
    public const float CanvasWidth = 540;
    public const float CanvasHeight = 960;
    /// <summary>How far beyond a list's edges its entries are still laid out.</summary>
    public const float ListMargin = 120;
    /// <summary>Air a label keeps above and below its lines.</summary>
    public const float LabelAir = 4;

    public static void Run(Widget root, ITextMeasure measure) => Arrange(root, root.Bounds, 0, 0, 1, measure);

    // Panels and scrolling lists placed on this thread: what can move without a change of stamp
    // (a transition's pose, a scroll). A list whose entries held neither may keep their places.
    [ThreadStatic] private static int movers;

    private static void Arrange(Widget w, Rect rect, float originX, float originY, float opacity, ITextMeasure m)
    {
        if (w is Panel or ScrollList { Grow: false }) movers++;
        w.Place(rect);
        var pose = w.Pose;
        w.WorldRect = rect.Offset(originX + pose.Dx, originY + pose.Dy);
        w.Opacity = opacity * pose.Opacity;
        if (w is ScrollList { Grow: false } list)
        {
            ArrangeList(list, m);
            return;
        }
        switch (w.Flow)
        {
            case Flow.Vertical: ArrangeVertical(w, m); break;
            case Flow.Horizontal: ArrangeHorizontal(w, m); break;
            case Flow.Overlay: ArrangeOverlay(w, m); break;
            default: ArrangeFixed(w, m); break;
        }
    }

    private static void ArrangeFixed(Widget w, ITextMeasure m)
    {
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.ActiveSelf) continue;
            var r = c.FillsParent ? new Rect(0, 0, w.Bounds.W, w.Bounds.H) : c.Declared;
            if (c is Label { AutoHeight: true } || c.FitChildren) r = r with { H = ContentHeight(c, r.W, m) };
            Arrange(c, r, w.WorldRect.X, w.WorldRect.Y, w.Opacity, m);
        }
    }

    private static void ArrangeVertical(Widget w, ITextMeasure m)
    {
        var pad = w.Padding;
        float iw = w.Bounds.W - pad.Horizontal, ih = w.Bounds.H - pad.Vertical;
        // Measured again even when the height is already remembered, since this call fills
        // slotCross and slotMain for the loop below, and an earlier measurement at another width
        // may have left other values there.
        float free = Math.Max(0, ih - MeasureVertical(w, iw, m, out float weights));
        // Filling children use up all the free height, so Justify moves the stack only when there
        // are none.
        float y = pad.Top + (weights > 0 ? 0 : free * Factor(w.Justify));
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.ActiveSelf) continue;
            var mg = c.Margin;
            // With 300 inside, 100 used and weights 1 and 3, the free 200 splits into 50 and 150.
            // The divisor can't be zero here, as Weight gives each filling child more than zero.
            if (c.Height.Mode == SizeMode.Fill) c.slotMain = free * Weight(c.Height) / weights;
            float room = iw - mg.Horizontal;
            // A child wider than its room makes the difference negative: centred, it hangs over
            // both sides equally; at the end, it sticks out on the left.
            float x = pad.Left + mg.Left + (room - c.slotCross) * Factor(c.AlignSelf ?? w.AlignChildren);
            Arrange(c, new Rect(x, y + mg.Top, c.slotCross, c.slotMain), w.WorldRect.X, w.WorldRect.Y, w.Opacity, m);
            y += mg.Vertical + c.slotMain + w.Spacing;
        }
    }

    /// <summary>
    /// Widths and (unless filling) heights of a vertical stack's children in their slots; the height
    /// they take together, and the total weight of those that fill.
    /// </summary>
    private static float MeasureVertical(Widget w, float iw, ITextMeasure m, out float weights)
    {
        float used = 0;
        int count = 0;
        weights = 0;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.ActiveSelf) continue;
            var mg = c.Margin;
            c.slotCross = WidthIn(c, iw - mg.Horizontal, m);
            if (c.Height.Mode == SizeMode.Fill)
            {
                weights += Weight(c.Height);
                // Zero keeps a filling child out of the used height while its margins and spacing
                // still count. ArrangeVertical then sets the real share, and MeasureHeight adds
                // the child's content height instead.
                c.slotMain = 0;
            }
            else c.slotMain = c.Height.Mode == SizeMode.Fixed ? c.Height.Value : ContentHeight(c, c.slotCross, m);
            used += c.slotMain + mg.Vertical;
            count++;
        }
        return count == 0 ? 0 : used + w.Spacing * (count - 1);
    }

    private static void ArrangeHorizontal(Widget w, ITextMeasure m)
    {
        var pad = w.Padding;
        float iw = w.Bounds.W - pad.Horizontal, ih = w.Bounds.H - pad.Vertical;
        // Must come before the loop: besides the start, it writes the slotMain widths that the
        // loop reads.
        float start = MeasureHorizontal(w, iw, m);
        float x = pad.Left + start;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.ActiveSelf) continue;
            var mg = c.Margin;
            float room = ih - mg.Vertical;
            float h = c.Height.Mode switch
            {
                SizeMode.Fixed => c.Height.Value,
                SizeMode.Fill => room,
                _ => ContentHeight(c, c.slotMain, m),
            };
            float y = pad.Top + mg.Top + (room - h) * Factor(c.AlignSelf ?? w.AlignChildren);
            Arrange(c, new Rect(x + mg.Left, y, c.slotMain, h), w.WorldRect.X, w.WorldRect.Y, w.Opacity, m);
            x += mg.Horizontal + c.slotMain + w.Spacing;
        }
    }

    /// <summary>Widths of a horizontal stack's children in their slots; returns where the first starts.</summary>
    private static float MeasureHorizontal(Widget w, float iw, ITextMeasure m)
    {
        float used = 0, weights = 0;
        int count = 0;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.ActiveSelf) continue;
            // The share is unknown until everything else is summed, so filling widths wait for the
            // second loop.
            if (c.Width.Mode == SizeMode.Fill) weights += Weight(c.Width);
            else
            {
                c.slotMain = c.Width.Mode == SizeMode.Fixed ? c.Width.Value : NaturalWidth(c, m);
                used += c.slotMain;
            }
            used += c.Margin.Horizontal;
            count++;
        }
        if (count == 0) return 0;
        used += w.Spacing * (count - 1);
        // Children that need more than the width leave zero free, so filling ones shrink to
        // nothing and the rest run past the right edge.
        float free = Math.Max(0, iw - used);
        // Two fixed children of 100 with spacing 20 in a width of 400 leave 180 free, so a centred
        // row starts at 90.
        if (weights <= 0) return free * Factor(w.Justify);
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (c.ActiveSelf && c.Width.Mode == SizeMode.Fill) c.slotMain = free * Weight(c.Width) / weights;
        }
        return 0;
    }

    private static void ArrangeOverlay(Widget w, ITextMeasure m)
    {
        var pad = w.Padding;
        float iw = w.Bounds.W - pad.Horizontal, ih = w.Bounds.H - pad.Vertical;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.ActiveSelf) continue;
            var mg = c.Margin;
            float roomW = iw - mg.Horizontal, roomH = ih - mg.Vertical;
            float cw = WidthIn(c, roomW, m);
            float ch = c.Height.Mode switch
            {
                SizeMode.Fixed => c.Height.Value,
                SizeMode.Fill => roomH,
                _ => ContentHeight(c, cw, m),
            };
            // One factor serves both axes: Center is the middle of the box and End its bottom
            // right corner.
            float f = Factor(c.AlignSelf ?? w.AlignChildren);
            var r = new Rect(pad.Left + mg.Left + (roomW - cw) * f, pad.Top + mg.Top + (roomH - ch) * f, cw, ch);
            Arrange(c, r, w.WorldRect.X, w.WorldRect.Y, w.Opacity, m);
        }
    }

    /// <summary>
    /// A scrolling list: the tops of all entries are worked out again only when something in the
    /// list changed; then only the entries near the view are placed.
    /// </summary>
    private static void ArrangeList(ScrollList list, ITextMeasure m)
    {
        var pad = list.Padding;
        float iw = list.Bounds.W - pad.Horizontal;
        var children = list.Children;
        int count = children.Count;
        // A list read to its end stays at its end when a new width wraps its lines again (a log
        // laid out first in the column, then in the wide window's pane).
        bool keepEnd = (list.seenWidth != iw || list.seenMeasure != m) && list.MaxScroll > 0 && list.ScrollOffset >= list.MaxScroll - 0.5f;
        if (list.seenStamp != list.LayoutStamp || list.seenWidth != iw || list.seenMeasure != m || list.tops.Length <= count)
        {
            if (list.tops.Length <= count) list.tops = new float[Math.Max(16, (count + 1) * 2)];
            float y = pad.Top;
            bool any = false;
            for (int i = 0; i < count; i++)
            {
                var c = children[i];
                list.tops[i] = y;
                if (!c.ActiveSelf) continue;
                var mg = c.Margin;
                float cw = WidthIn(c, iw - mg.Horizontal, m);
                float ch = c.Height.Mode == SizeMode.Fixed ? c.Height.Value : ContentHeight(c, cw, m);
                list.tops[i] = y + mg.Top;
                y += mg.Vertical + ch + list.Spacing;
                any = true;
            }
            if (any) y -= list.Spacing;
            list.tops[count] = y;
            list.ContentHeight = y + pad.Bottom;
            (list.seenStamp, list.seenWidth, list.seenMeasure) = (list.LayoutStamp, iw, m);
        }
        if (list.ScrollToEndPending || keepEnd)
        {
            list.ScrollOffset = list.MaxScroll;
            list.ScrollToEndPending = false;
        }
        list.ScrollOffset = Math.Clamp(list.ScrollOffset, 0, list.MaxScroll);

        // Nothing the entries' places come from has changed: they are where the last layout put them.
        var placed = (list.LayoutStamp, iw, m, list.ScrollOffset, list.Bounds.H, list.WorldRect, list.Opacity);
        if (list.entriesStill && placed == list.entriesPlaced) return;

        int moversBefore = movers;
        float from = list.ScrollOffset - ListMargin, to = list.ScrollOffset + list.Bounds.H + ListMargin;
        int first = LastAtOrBefore(list.tops, count, from);
        int end = first;
        for (; end < count && list.tops[end] < to; end++)
        {
            var c = children[end];
            if (!c.ActiveSelf) continue;
            var mg = c.Margin;
            float room = iw - mg.Horizontal;
            float cw = WidthIn(c, room, m);
            float ch = c.Height.Mode == SizeMode.Fixed ? c.Height.Value : ContentHeight(c, cw, m);
            float x = pad.Left + mg.Left + (room - cw) * Factor(c.AlignSelf ?? list.AlignChildren);
            Arrange(c, new Rect(x, list.tops[end] - list.ScrollOffset, cw, ch), list.WorldRect.X, list.WorldRect.Y, list.Opacity, m);
        }
        list.FirstShown = first;
        list.EndShown = end;
        list.entriesStill = movers == moversBefore;
        list.entriesPlaced = placed;
    }

    /// <summary>The last entry whose top is at or above a point (the first that can reach below it).</summary>
    private static int LastAtOrBefore(float[] tops, int count, float y)
    {
        // For tops 0, 100, 200 and a point at 150 this gives 1. A point above all tops, or an
        // empty list, gives 0.
        int lo = 0, hi = count - 1, found = 0;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (tops[mid] <= y) { found = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return found;
    }

    /// <summary>A child's width in a slot across which it may fill.</summary>
    private static float WidthIn(Widget c, float room, ITextMeasure m) => c.Width.Mode switch
    {
        SizeMode.Fixed => c.Width.Value,
        SizeMode.Fill => Math.Max(0, room),
        _ => Math.Min(NaturalWidth(c, m), Math.Max(0, room)),
    };

    /// <summary>How tall a widget is at a width when it takes the height of its content.</summary>
    public static float ContentHeight(Widget w, float width, ITextMeasure m)
    {
        // Only the latest width is remembered, so asking at two widths in turn measures each time.
        // Whatever affects the size must change LayoutStamp, or the old height is returned.
        if (w.heightStamp == w.LayoutStamp && w.heightFor == width && w.heightMeasure == m) return w.heightMemo;
        float h = Math.Max(w.MinHeight, MeasureHeight(w, width, m));
        (w.heightStamp, w.heightFor, w.heightMeasure, w.heightMemo) = (w.LayoutStamp, width, m, h);
        return h;
    }

    private static float MeasureHeight(Widget w, float width, ITextMeasure m)
    {
        if (w is Label label)
        {
            // Lines is given no width, so the label takes the trial width as its bounds first;
            // Arrange later places it in its final rectangle.
            label.Place(label.Bounds with { W = width });
            return label.Lines(m).Count * m.LineHeight(label.FontSize) + LabelAir;
        }
        // A scrolling list's height doesn't follow its entries, which would leave it nothing to
        // scroll.
        if (w is ScrollList { Grow: false }) return w.Declared.H;
        var pad = w.Padding;
        var children = w.Children;
        switch (w.Flow)
        {
            case Flow.Vertical:
            {
                float used = MeasureVertical(w, width - pad.Horizontal, m, out _);
                // Filling children count as their content when the stack itself takes its content's height.
                for (int i = 0; i < children.Count; i++)
                {
                    var c = children[i];
                    if (c.ActiveSelf && c.Height.Mode == SizeMode.Fill) used += ContentHeight(c, c.slotCross, m);
                }
                return used + pad.Vertical;
            }
            case Flow.Horizontal:
            {
                // Called for the slotMain widths it writes; the returned start has no bearing on
                // height.
                MeasureHorizontal(w, width - pad.Horizontal, m);
                float tallest = 0;
                for (int i = 0; i < children.Count; i++)
                {
                    var c = children[i];
                    if (!c.ActiveSelf) continue;
                    // A filling child counts as its content here, since the row height it would
                    // fill is what is being worked out.
                    float h = c.Height.Mode == SizeMode.Fixed ? c.Height.Value : ContentHeight(c, c.slotMain, m);
                    tallest = Math.Max(tallest, h + c.Margin.Vertical);
                }
                return tallest + pad.Vertical;
            }
            case Flow.Overlay:
            {
                float tallest = 0, iw = width - pad.Horizontal;
                for (int i = 0; i < children.Count; i++)
                {
                    var c = children[i];
                    if (!c.ActiveSelf) continue;
                    float cw = WidthIn(c, iw - c.Margin.Horizontal, m);
                    float h = c.Height.Mode == SizeMode.Fixed ? c.Height.Value : ContentHeight(c, cw, m);
                    tallest = Math.Max(tallest, h + c.Margin.Vertical);
                }
                // A button made with a size keeps at least that size.
                return Math.Max(tallest + pad.Vertical, w.Declared.H);
            }
            default:
                // Without FitChildren the declared height stands. With it, the lowest child edge
                // decides: a child at 100 that is 40 tall gives 140, plus the air.
                if (!w.FitChildren) return w.Declared.H;
                float bottom = 0;
                for (int i = 0; i < children.Count; i++)
                {
                    var c = children[i];
                    if (!c.ActiveSelf) continue;
                    float h = c is Label { AutoHeight: true } || c.FitChildren ? ContentHeight(c, c.Declared.W, m) : c.Declared.H;
                    bottom = Math.Max(bottom, c.Declared.Y + h);
                }
                return bottom + LabelAir;
        }
    }

    /// <summary>How wide a widget is when it takes the width of its content (a label: its whole text on one line).</summary>
    public static float NaturalWidth(Widget w, ITextMeasure m)
    {
        // No width in the key, unlike the height: the natural width doesn't depend on the room
        // offered.
        if (w.widthStamp == w.LayoutStamp && w.widthMeasure == m) return w.widthMemo;
        float width = MeasureWidth(w, m);
        (w.widthStamp, w.widthMeasure, w.widthMemo) = (w.LayoutStamp, m, width);
        return width;
    }

    private static float MeasureWidth(Widget w, ITextMeasure m)
    {
        // Rich text is measured without its markup. Rounding up and adding one leaves slack for
        // the line: 83.2 becomes 85.
        if (w is Label label)
            return MathF.Ceiling(m.Width(label.Rich ? RichText.Plain(label.Text) : label.Text, label.FontSize, label.Bold)) + 1;
        if (w is ScrollList { Grow: false } || w.Flow == Flow.Fixed) return w.Declared.W;
        float sum = 0, widest = 0;
        int count = 0;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.ActiveSelf) continue;
            // Filling children count as their natural width, as there is no room to share out yet.
            float cw = (c.Width.Mode == SizeMode.Fixed ? c.Width.Value : NaturalWidth(c, m)) + c.Margin.Horizontal;
            sum += cw;
            widest = Math.Max(widest, cw);
            count++;
        }
        // A row adds its children up with gaps between them; a column or overlay is as wide as its
        // widest child.
        float inner = w.Flow == Flow.Horizontal ? sum + (count > 0 ? w.Spacing * (count - 1) : 0) : widest;
        return w.Flow == Flow.Overlay ? Math.Max(inner + w.Padding.Horizontal, w.Declared.W) : inner + w.Padding.Horizontal;
    }

    /// <summary>
    /// The floor keeps the sum of weights above zero: two children of weight 0 share equally, while
    /// one beside a weight of 1 gets almost nothing.
    /// </summary>
    private static float Weight(Size s) => Math.Max(s.Value, 0.0001f);

    /// <summary>
    /// The share of the spare room that goes before the content; any value other than Center and
    /// End puts it at the start.
    /// </summary>
    private static float Factor(Align a) => a switch
    {
        Align.Center => 0.5f,
        Align.End => 1,
        _ => 0,
    };
}
