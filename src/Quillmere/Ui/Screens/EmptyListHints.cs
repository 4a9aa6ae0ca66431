namespace Quillmere.Ui;

/// <summary>A line of text that stands in for a list while the list has nothing in it.</summary>
public sealed class EmptyListHints
{
    private readonly List<(Widget list, Widget hint)> hints = [];

    public Label Add(Widget list, Widget parent, string text, Rect rect)
    {
        var hint = parent.Add(new Label(list.Name + "Empty", rect, text)
        {
            Wrap = true,
            AutoHeight = true,
            FontSize = 16,
            Colour = Theme.MutedText,
            CenterVertically = false,
        });
        hints.Add((list, hint));
        return hint;
    }

    public void Refresh()
    {
        foreach (var (list, hint) in hints)
        {
            // By position: a foreach over the child list would box its enumerator every frame.
            var children = list.Children;
            bool empty = true;
            for (int i = 0; i < children.Count; i++)
                if (children[i].ActiveSelf && children[i] != hint) { empty = false; break; }
            hint.SetActive(empty);
        }
    }
}
