namespace Quillmere.Ui;

/// <summary>
/// Every popup, panel and dialog open over the pages, in the order they opened. Made popups are
/// pushed onto a layer and leave when destroyed; a standing panel is pushed each time it is shown
/// or brought forward, from whichever button, and leaves when hidden. Escape pops the top: the
/// popups' layer is drawn over the small popups', and both over the standing panels, so the top
/// is the newest of the highest layer with anything open. One that waits for an answer (an
/// interview, a baby's name, a life event) stays, and the one under it goes instead.
/// </summary>
public sealed class OverlayStack
{
    private const int StandingLayer = 0, SmallLayer = 1, PopupsLayer = 2;

    private sealed record Overlay(Widget Widget, int Layer, Func<bool> IsOpen, Func<bool> Close, bool Waits);

    /// <summary>The open overlays, oldest first.</summary>
    private readonly List<Overlay> open = [];

    /// <summary>The layer of the small popups and the naming panels.</summary>
    public Widget SmallPopups { get; }
    /// <summary>The layer over everything: the game's messages and the save's warnings.</summary>
    public Widget Popups { get; }

    public OverlayStack(Widget smallPopups, Widget popups)
    {
        SmallPopups = smallPopups;
        Popups = popups;
    }

    /// <summary>
    /// A panel shown and hidden where it stands; Escape closes it by <paramref name="close"/>
    /// (hiding it when none is given) while <paramref name="isOpen"/> holds.
    /// </summary>
    public void Add(Panel panel, Func<bool>? close = null, Func<bool>? isOpen = null, bool waits = false)
    {
        var overlay = new Overlay(panel, StandingLayer, isOpen ?? (() => panel.Shown), close ?? (() =>
        {
            panel.Hide();
            return true;
        }), waits);
        panel.Opened += () =>
        {
            open.Remove(overlay);
            open.Add(overlay);
        };
        panel.Closed += () => open.Remove(overlay);
        if (panel.Shown) open.Add(overlay);
    }

    /// <summary>Opens a made popup on top of its layer; it leaves when destroyed.</summary>
    public T Push<T>(T popup, bool small = false, bool waits = false) where T : Widget
    {
        (small ? SmallPopups : Popups).Add(popup);
        if (popup is Panel panel) panel.MarkOpened();
        open.RemoveAll(static o => o.Layer != StandingLayer && o.Widget.Destroyed);
        open.Add(new Overlay(popup, small ? SmallLayer : PopupsLayer, () => !popup.Destroyed, () =>
        {
            popup.Destroy();
            return true;
        }, waits));
        return popup;
    }

    /// <summary>Closes the top overlay that may be closed: whether its close took, or null when none is open.</summary>
    public bool? Pop()
    {
        for (int layer = PopupsLayer; layer >= StandingLayer; layer--)
            for (int i = open.Count - 1; i >= 0; i--)
            {
                var top = open[i];
                if (top.Layer != layer || top.Waits || !top.IsOpen()) continue;
                if (layer != StandingLayer) open.RemoveAt(i);
                return top.Close();
            }
        return null;
    }

    /// <summary>The made popups open on a layer, oldest first.</summary>
    public IReadOnlyList<Widget> Open(bool small = false) => (small ? SmallPopups : Popups).Children;
}
