namespace Quillmere.Ui;

/// <summary>
/// A vertical stack that scrolls when its entries are taller than it is (the event log, people
/// lists, a page body). Only the entries in view, and a margin around them, are laid out, hit and
/// drawn; the height of each entry is kept until it changes. Its own height comes from its parent
/// (fill or a fixed size), unless it is a growing section.
/// </summary>
public class ScrollList : Widget
{
    public float ScrollOffset { get; set; }
    /// <summary>Height of the stacked children, from the last layout.</summary>
    public float ContentHeight { get; internal set; }
    /// <summary>Set to bring the newest entry into view at the next layout.</summary>
    public bool ScrollToEndPending { get; set; }
    /// <summary>A section inside another list: as tall as its entries, never scrolling.</summary>
    public bool Grow { get; set; }

    /// <summary>The first child laid out at the last layout, and the one after the last.</summary>
    public int FirstShown { get; internal set; }
    public int EndShown { get; internal set; }

    // Top of each child in the stack, and what they were measured for.
    internal float[] tops = [];
    internal int seenStamp = -1;
    internal float seenWidth;
    internal ITextMeasure? seenMeasure;
    // What the shown entries were placed from, and whether none of them can move by itself.
    internal (int stamp, float width, ITextMeasure measure, float scroll, float height, Rect world, float opacity) entriesPlaced;
    internal bool entriesStill;

    public ScrollList(string name = "", Rect bounds = default) : base(name, bounds)
    {
        Flow = Flow.Vertical;
        Spacing = 6;
        Padding = 8;
    }

    public float MaxScroll => Math.Max(0, ContentHeight - Bounds.H);

    public void ScrollBy(float delta) => ScrollOffset = Math.Clamp(ScrollOffset + delta, 0, MaxScroll);

    public void ScrollToEnd() => ScrollToEndPending = true;

}
