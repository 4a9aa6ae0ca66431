namespace Quillmere.Ui;

/// <summary>
/// A node of the screen tree. Where it sits is worked out by its parent's <see cref="Flow"/>:
/// stacked, overlaid, or (for the fixed frame only) at its own <see cref="Bounds"/> relative to the
/// parent on the 540 x 960 canvas.
/// </summary>
public partial class Widget
{
    private List<Widget> children = [];
    private List<Component> components = [];
    private Rect bounds;

    public string Name { get; set; }

    /// <summary>
    /// Where the widget sits in its parent. Set by hand only in the fixed frame; inside a stack the
    /// layout writes it.
    /// </summary>
    public Rect Bounds
    {
        get => bounds;
        set
        {
            if (bounds == value && Declared == value) return;
            bounds = value;
            Declared = value;
            InvalidateLayout();
        }
    }

    /// <summary>The layout's placement, which changes nothing the layout measures.</summary>
    internal void Place(Rect rect) => bounds = rect;

    /// <summary>The bounds last set by hand: a widget's own size when nothing else gives it one.</summary>
    internal Rect Declared { get; private set; }

    public Widget? Parent { get; private set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool Destroyed { get; private set; }

    /// <summary>Fill drawn behind the children, none when clear.</summary>
    public Colour Background { get; set; } = Colour.Clear;
    public Colour Border { get; set; } = Colour.Clear;
    public float CornerRadius { get; set; }
    /// <summary>A list entry grows to hold its children (wrapped text, say).</summary>
    public bool FitChildren { get; set; }
    /// <summary>Clicks inside stop here even where no button is (pages and popups).</summary>
    public bool BlocksInput { get; set; }
    /// <summary>In the fixed frame, takes the whole of its parent whatever its bounds: a shade, a layer of popups.</summary>
    public bool FillsParent { get; set; }

    /// <summary>Where the layout last put the widget on the canvas, transitions included.</summary>
    public Rect WorldRect { get; internal set; }
    public float Opacity { get; internal set; } = 1f;

    public Widget(string name = "", Rect bounds = default)
    {
        Name = name;
        Bounds = bounds;
    }

    /// <summary>The children in order; <c>foreach</c> over it allocates nothing.</summary>
    public ChildList Children => new(children);
    public IReadOnlyList<Component> Components => components;

    public bool ActiveInHierarchy => ActiveSelf && !Destroyed && (Parent?.ActiveInHierarchy ?? true);

    public virtual void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        InvalidateLayout();
    }

    public T Add<T>(T child) where T : Widget => Place(-1, child);

    /// <summary>Puts the child before the others, as a list whose newest entry goes on top.</summary>
    public T AddFirst<T>(T child) where T : Widget => Place(0, child);

    /// <summary>Puts a child at a place among the children (taking it from where it was).</summary>
    public T Insert<T>(int index, T child) where T : Widget => Place(Math.Max(0, index), child);

    // At a place among the children, or last for a negative place.
    private T Place<T>(int at, T child) where T : Widget
    {
        if (child.Parent is { } old)
        {
            old.children.Remove(child);
            old.InvalidateLayout();
        }
        child.Parent = this;
        if (at < 0) children.Add(child);
        else children.Insert(Math.Min(at, children.Count), child);
        InvalidateLayout();
        return child;
    }

    /// <summary>Moves this widget to the end of another container.</summary>
    public void SetParent(Widget parent) => parent.Add(this);

    /// <summary>Draws this widget above its siblings.</summary>
    public void BringToFront()
    {
        Parent?.Add(this);
        if (this is Panel p) p.MarkOpened();
    }

    public void Remove(Widget child)
    {
        if (!children.Remove(child)) return;
        child.Parent = null;
        InvalidateLayout();
    }

    public void Destroy()
    {
        Parent?.Remove(this);
        Destroyed = true;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        if (this is T self) return self;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetComponentInChildren<T>() is { } found) return found;
        return null;
    }

    /// <summary>The first descendant (or this) with the given name.</summary>
    public Widget? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
            if (child.Find(name) is { } found) return found;
        return null;
    }

    public IEnumerable<Widget> Descendants()
    {
        foreach (var child in children)
        {
            yield return child;
            foreach (var d in child.Descendants()) yield return d;
        }
    }

    /// <summary>Offset, fade and scale that a playing transition gives this widget.</summary>
    public virtual TransitionPose Pose => TransitionPose.Rest;

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
