using System.Collections;

namespace Quillmere.Ui;

public partial class Widget
{
    private Flow flow;
    private Insets padding;
    private float spacing;
    private Size width = Size.Fill();
    private Size height = Size.Content;
    private Insets margin;
    private Align align;
    private Align justify;
    private Align? alignSelf;
    private float minHeight;

    /// <summary>How the children are placed: stacked, overlaid, or each at its own bounds.</summary>
    public Flow Flow { get => flow; set => Set(ref flow, value); }
    /// <summary>Room inside the edges, around the children.</summary>
    public Insets Padding { get => padding; set => Set(ref padding, value); }
    /// <summary>Room between stacked children.</summary>
    public float Spacing { get => spacing; set => Set(ref spacing, value); }
    /// <summary>Width in a stack or overlay: across a vertical stack, Fill spans it.</summary>
    public Size Width { get => width; set => Set(ref width, value); }
    /// <summary>Height in a stack or overlay: Content follows the text or children.</summary>
    public Size Height { get => height; set => Set(ref height, value); }
    /// <summary>The least height a widget sized to its content takes (a popup's message area).</summary>
    public float MinHeight { get => minHeight; set => Set(ref minHeight, value); }
    /// <summary>Room kept around this widget in its parent's stack or overlay.</summary>
    public Insets Margin { get => margin; set => Set(ref margin, value); }
    /// <summary>Where children smaller than their slot sit: across a stack, or both ways in an overlay.</summary>
    public Align AlignChildren { get => align; set => Set(ref align, value); }
    /// <summary>Where a stack's children sit along it when none of them fills the room left.</summary>
    public Align Justify { get => justify; set => Set(ref justify, value); }
    /// <summary>This child's own alignment, instead of its parent's.</summary>
    public Align? AlignSelf { get => alignSelf; set => Set(ref alignSelf, value); }

    /// <summary>Bumped whenever anything that sizes this widget or a descendant changes.</summary>
    internal int LayoutStamp;

    // What the layout last measured, kept while the stamp, width and metrics stay the same.
    internal int heightStamp = -1, widthStamp = -1;
    internal float heightFor, heightMemo, widthMemo;
    internal ITextMeasure? heightMeasure, widthMeasure;
    // Scratch of the pass that places this widget's siblings.
    internal float slotMain, slotCross;

    /// <summary>Tells the layout that this widget and every container holding it must be measured again.</summary>
    protected internal void InvalidateLayout()
    {
        for (var w = this; w is not null; w = w.Parent) w.LayoutStamp++;
    }

    // One per kind of value rather than one through EqualityComparer<T>: the comparer of each
    // type is made, and some compiled, at run time the first time it is asked for, at start-up.
    private void Set<T>(ref T field, T value) where T : struct, IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        InvalidateLayout();
    }

    private void Set(ref Flow field, Flow value)
    {
        if (field == value) return;
        field = value;
        InvalidateLayout();
    }

    private void Set(ref Align field, Align value)
    {
        if (field == value) return;
        field = value;
        InvalidateLayout();
    }

    private void Set(ref Align? field, Align? value)
    {
        if (field == value) return;
        field = value;
        InvalidateLayout();
    }
}

/// <summary>A widget's children, readable in order; enumerating it allocates nothing.</summary>
public readonly struct ChildList : IReadOnlyList<Widget>
{
    private readonly List<Widget> list;

    internal ChildList(List<Widget> list) => this.list = list;

    public int Count => list.Count;
    public Widget this[int index] => list[index];
    public List<Widget>.Enumerator GetEnumerator() => list.GetEnumerator();
    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => list.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
