namespace Quillmere.Ui;

/// <summary>
/// A scrolling container whose children are stacked top to bottom in order (the event log,
/// people lists, popups).
/// </summary>
public class ScrollList : Widget
{
    public float Spacing { get; set; } = 6;
    public float Padding { get; set; } = 8;
    public float ScrollOffset { get; set; }
    /// <summary>Height of the stacked children, from the last layout.</summary>
    public float ContentHeight { get; internal set; }
    /// <summary>Set to bring the newest entry into view at the next layout.</summary>
    public bool ScrollToEndPending { get; set; }
    /// <summary>A section inside another list: as tall as its entries, never scrolling.</summary>
    public bool Grow { get; set; }

    public ScrollList(string name = "", Rect bounds = default) : base(name, bounds) { }

    public float MaxScroll => Math.Max(0, ContentHeight - Bounds.H);

    public void ScrollBy(float delta) => ScrollOffset = Math.Clamp(ScrollOffset + delta, 0, MaxScroll);

    public void ScrollToEnd() => ScrollToEndPending = true;
}
