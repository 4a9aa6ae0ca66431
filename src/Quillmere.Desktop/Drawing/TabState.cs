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

    // Walked by index each frame, so that drawing the tabs allocates nothing.
    private Button? ActiveIn(Widget row)
    {
        if (thisFrame.TryGetValue(row, out var known)) return known;
        Button? best = null;
        long order = long.MinValue;
        var children = row.Children;
        for (int i = 0; i < children.Count; i++)
            if (PageOf(children[i]) is { Shown: true } page && page.OpenedOrder > order)
                (best, order) = ((Button)children[i], page.OpenedOrder);
        best ??= BehindSubPage(row);
        if (best is not null) remembered[row] = best;
        else remembered.TryGetValue(row, out best);
        thisFrame[row] = best;
        return best;
    }

    /// <summary>The page a tab of the row opens, or none for anything else in the row.</summary>
    private static Panel? PageOf(Widget w) =>
        w is Button { Style: ButtonStyle.Tab } b ? b.GetComponent<NavigationScript>()?.openPage : null;

    private static Button? BehindSubPage(Widget row)
    {
        Panel? first = null;
        var tabs = row.Children;
        for (int i = 0; i < tabs.Count && first is null; i++) first = PageOf(tabs[i]);
        if (first?.Parent is not { } layer) return null;
        Panel? front = null;
        var pages = layer.Children;
        for (int i = 0; i < pages.Count; i++)
            if (pages[i] is Panel { Shown: true } p && (front is null || p.OpenedOrder > front.OpenedOrder)) front = p;
        return front is null ? null : TabLeadingTo(front, row);
    }

    /// <summary>A tab of the row whose page some button inside this page goes back to.</summary>
    private static Button? TabLeadingTo(Widget w, Widget row)
    {
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child is Button && child.GetComponent<NavigationScript>()?.openPage is { } target)
            {
                var tabs = row.Children;
                for (int t = 0; t < tabs.Count; t++)
                    if (PageOf(tabs[t]) == target) return (Button)tabs[t];
            }
            if (TabLeadingTo(child, row) is { } found) return found;
        }
        return null;
    }
}
