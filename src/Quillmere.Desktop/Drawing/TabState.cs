using Quillmere.Ui;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// Which tab of each row of tabs is lit: the one whose page came forward last. A page reached
/// from a tab's page (the shop from "Me") keeps that tab lit, and so does a moment with no page
/// of the row shown.
/// </summary>
public sealed class TabState
{
    private readonly Dictionary<Widget, Button?> thisFrame = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Widget, Button> remembered = new(ReferenceEqualityComparer.Instance);
    private Widget? root;

    public void BeginFrame(Widget currentRoot)
    {
        thisFrame.Clear();
        if (currentRoot == root) return;
        root = currentRoot;
        remembered.Clear();
    }

    public bool IsActive(Button tab) => tab.Parent is { } row && ActiveIn(row) == tab;

    private readonly List<(Button Tab, Panel Page)> tabs = [];

    private Button? ActiveIn(Widget row)
    {
        if (thisFrame.TryGetValue(row, out var known)) return known;
        tabs.Clear();
        var children = row.Children;
        for (int i = 0; i < children.Count; i++)
            // A hidden tab (the Life tab beside the docked log) is never the lit one.
            if (children[i] is Button { Style: ButtonStyle.Tab, ActiveSelf: true } b && b.GetComponent<NavigationScript>()?.openPage is { } page)
                tabs.Add((b, page));
        Button? best = null;
        long order = long.MinValue;
        foreach (var (tab, page) in tabs)
            if (page.Shown && page.OpenedOrder > order)
                (best, order) = (tab, page.OpenedOrder);
        best ??= BehindSubPage();
        if (best is not null) remembered[row] = best;
        else remembered.TryGetValue(row, out best);
        thisFrame[row] = best;
        return best;
    }

    // Pages the lit tab is looked for on, nearest first; reused every frame.
    private readonly List<Widget> route = [];
    private Widget? pageLayer;

    /// <summary>
    /// A page reached from a tab's page keeps that tab lit, however many pages deep (a career
    /// under the careers page under Work): the tab whose page the fewest presses lead back to.
    /// Looked for only while no tab's own page is in front.
    /// </summary>
    private Button? BehindSubPage()
    {
        if (tabs.Count == 0 || tabs[0].Page.Parent is not { } layer) return null;
        Panel? front = null;
        var pages = layer.Children;
        for (int i = 0; i < pages.Count; i++)
            if (pages[i] is Panel { Shown: true } p && (front is null || p.OpenedOrder > front.OpenedOrder)) front = p;
        if (front is null) return null;
        pageLayer = layer;
        route.Clear();
        route.Add(front);
        // Breadth first: the pages one press away are all looked at before those two presses away.
        for (int i = 0; i < route.Count; i++)
            if (TabLeadingTo(route[i]) is { } tab) return tab;
        return null;
    }

    /// <summary>The tab whose page a button within leads to; the other pages they lead to join the route.</summary>
    private Button? TabLeadingTo(Widget w)
    {
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child is Button button && button.GetComponent<NavigationScript>()?.openPage is { } target)
            {
                foreach (var (tab, page) in tabs)
                    if (page == target) return tab;
                if (target.Parent == pageLayer && !route.Contains(target)) route.Add(target);
            }
            if (TabLeadingTo(child) is { } found) return found;
        }
        return null;
    }
}
