namespace Quillmere.Ui;

/// <summary>
/// Every popup, panel and dialog over the pages, in the order they are drawn: the standing panels
/// (shown and hidden where they stand, newest on top), then the small popups' layer, then the
/// popups' layer over all. Made popups are pushed onto a layer and go when closed. Escape pops the
/// top; one that waits for an answer (an interview, a baby's name, a life event) stays, and the
/// one under it goes instead.
/// </summary>
public sealed class OverlayStack
{
    private sealed record Standing(Panel Panel, Func<bool> IsOpen, Func<bool> Close, bool Waits);

    private readonly List<Standing> standing = [];
    private readonly HashSet<Widget> waiting = [];

    /// <summary>The layer of the small popups and the naming panels.</summary>
    public Widget SmallPopups { get; }
    /// <summary>The layer over everything: the game's messages and the save's warnings.</summary>
    public Widget Popups { get; }

    public OverlayStack(Widget smallPopups, Widget popups)
    {
        SmallPopups = smallPopups;
        Popups = popups;
    }

    /// <summary>A panel shown and hidden where it stands; Escape closes it by <paramref name="close"/>.</summary>
    public void Add(Panel panel, Func<bool>? close = null, Func<bool>? isOpen = null, bool waits = false) =>
        standing.Add(new Standing(panel, isOpen ?? (() => panel.Shown), close ?? (() =>
        {
            panel.Hide();
            return true;
        }), waits));

    /// <summary>Opens a made popup on top of its layer; it goes when destroyed.</summary>
    public T Push<T>(T popup, bool small = false, bool waits = false) where T : Widget
    {
        var layer = small ? SmallPopups : Popups;
        if (popup.Parent != layer) layer.Add(popup);
        if (popup is Panel panel) panel.MarkOpened();
        waiting.RemoveWhere(static w => w.Destroyed);
        if (waits) waiting.Add(popup);
        return popup;
    }

    /// <summary>Opens a copy of <paramref name="template"/> on top of its layer.</summary>
    public T PushCopy<T>(T template, bool small = false, bool waits = false) where T : Widget =>
        Push(Widget.Instantiate(template, small ? SmallPopups : Popups), small, waits);

    /// <summary>Closes the top overlay that may be closed: whether its close took, or null when none is open.</summary>
    public bool? Pop()
    {
        foreach (var layer in (ReadOnlySpan<Widget>)[Popups, SmallPopups])
        {
            var top = Top(layer);
            if (top is null) continue;
            waiting.Remove(top);
            top.Destroy();
            return true;
        }
        Standing? newest = null;
        foreach (var s in standing)
            if (!s.Waits && s.IsOpen() && (newest is null || s.Panel.OpenedOrder > newest.Panel.OpenedOrder)) newest = s;
        return newest?.Close();
    }

    /// <summary>The made popups open on a layer, oldest first.</summary>
    public IReadOnlyList<Widget> Open(bool small = false) => (small ? SmallPopups : Popups).Children;

    private Widget? Top(Widget layer)
    {
        var children = layer.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (!waiting.Contains(children[i])) return children[i];
        return null;
    }
}
