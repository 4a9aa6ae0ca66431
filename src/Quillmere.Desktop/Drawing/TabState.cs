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

    private Button? ActiveIn(Widget row)
    {
        if (thisFrame.TryGetValue(row, out var known)) return known;
        var tabs = row.Children.OfType<Button>()
            .Where(b => b.Style == ButtonStyle.Tab)
            .Select(b => (Tab: b, Page: b.GetComponent<NavigationScript>()?.openPage))
            .Where(t => t.Page is not null)
            .ToList();
        Button? best = null;
        long order = long.MinValue;
        foreach (var (tab, page) in tabs)
            if (page!.Shown && page.OpenedOrder > order)
                (best, order) = (tab, page.OpenedOrder);
        best ??= BehindSubPage(tabs);
        if (best is not null) remembered[row] = best;
        else remembered.TryGetValue(row, out best);
        thisFrame[row] = best;
        return best;
    }

    private static Button? BehindSubPage(List<(Button Tab, Panel? Page)> tabs)
    {
        if (tabs.Count == 0 || tabs[0].Page!.Parent is not { } layer) return null;
        var front = layer.Children.OfType<Panel>().Where(p => p.Shown).MaxBy(p => p.OpenedOrder);
        if (front is null) return null;
        foreach (var button in front.Descendants().OfType<Button>())
            if (button.GetComponent<NavigationScript>()?.openPage is { } target)
                foreach (var (tab, page) in tabs)
                    if (page == target) return tab;
        return null;
    }
}
