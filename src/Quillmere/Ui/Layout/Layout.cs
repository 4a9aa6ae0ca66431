namespace Quillmere.Ui;

/// <summary>
/// Places every shown widget on the canvas: list entries stacked, wrapped labels sized,
/// transitions applied. Drawing and clicking both use the result.
/// </summary>
public static class Layout
{
    public const float CanvasWidth = 540;
    public const float CanvasHeight = 960;

    public static void Run(Widget root, ITextMeasure measure) => Place(root, 0, 0, 1, measure);

    private static void Place(Widget w, float originX, float originY, float opacity, ITextMeasure measure)
    {
        var pose = w.Pose;
        w.WorldRect = w.Bounds.Offset(originX + pose.Dx, originY + pose.Dy);
        w.Opacity = opacity * pose.Opacity;
        var world = w.WorldRect;

        if (w is ScrollList list)
        {
            PlaceList(list, measure);
            return;
        }
        foreach (var child in w.Children)
            if (child.ActiveSelf) Place(child, world.X, world.Y, w.Opacity, measure);
    }

    private static void PlaceList(ScrollList list, ITextMeasure measure)
    {
        float innerW = list.Bounds.W - 2 * list.Padding;
        float y = list.Padding;
        foreach (var child in list.Children)
        {
            if (!child.ActiveSelf) continue;
            Size(child, innerW, measure);
            y += child.Bounds.H + list.Spacing;
        }
        list.ContentHeight = y - list.Spacing + list.Padding;
        if (list.ScrollToEndPending)
        {
            list.ScrollOffset = list.MaxScroll;
            list.ScrollToEndPending = false;
        }
        list.ScrollOffset = Math.Clamp(list.ScrollOffset, 0, list.MaxScroll);

        float cy = list.Padding - list.ScrollOffset;
        foreach (var child in list.Children)
        {
            if (!child.ActiveSelf) continue;
            child.Bounds = child.Bounds with { X = list.Padding, Y = cy };
            Place(child, list.WorldRect.X, list.WorldRect.Y, list.Opacity, measure);
            cy += child.Bounds.H + list.Spacing;
        }
    }

    /// <summary>Gives a list entry its width and the height its content needs.</summary>
    private static void Size(Widget w, float width, ITextMeasure measure)
    {
        if (w is ScrollList { Grow: true } section)
        {
            float inner = width - 2 * section.Padding, h = section.Padding;
            bool any = false;
            foreach (var child in section.Children)
            {
                if (!child.ActiveSelf) continue;
                Size(child, inner, measure);
                h += child.Bounds.H + section.Spacing;
                any = true;
            }
            section.Bounds = section.Bounds with { W = width, H = any ? h - section.Spacing + section.Padding : 0 };
            return;
        }
        float oldW = w.Bounds.W;
        w.Bounds = w.Bounds with { W = width };
        foreach (var child in w.Children)
        {
            if (!child.ActiveSelf) continue;
            // Children that spanned the entry keep spanning it.
            if (Math.Abs(child.Bounds.X + child.Bounds.W - oldW) < 0.5f || child.Bounds.W > width)
                child.Bounds = child.Bounds with { W = Math.Max(0, width - child.Bounds.X - (oldW - child.Bounds.Right)) };
            SizeLabel(child, measure);
        }
        SizeLabel(w, measure);
        if (w.FitChildren)
        {
            float bottom = 0;
            foreach (var child in w.Children)
                if (child.ActiveSelf) bottom = Math.Max(bottom, child.Bounds.Bottom);
            w.Bounds = w.Bounds with { H = bottom + 4 };
        }
    }

    private static void SizeLabel(Widget w, ITextMeasure measure)
    {
        if (w is not Label { AutoHeight: true } label) return;
        int lines = label.Lines(measure).Count;
        label.Bounds = label.Bounds with { H = lines * measure.LineHeight(label.FontSize) + 4 };
    }
}
