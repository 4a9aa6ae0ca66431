namespace Quillmere.Ui;

/// <summary>A line of text that stands in for a list while the list has nothing in it.</summary>
public sealed class EmptyListHints
{
    private readonly List<(Widget list, Widget hint)> hints = [];

    /// <summary>A hint at its own place (the fixed frame).</summary>
    public Label Add(Widget list, Widget parent, string text, Rect rect)
    {
        var hint = Add(list, parent, text);
        hint.Bounds = rect;
        hint.AutoHeight = true;
        return hint;
    }

    /// <summary>A hint placed by its parent's stack, as tall as its wrapped text.</summary>
    public Label Add(Widget list, Widget parent, string text)
    {
        var hint = parent.Add(new Label(list.Name + "Empty", default, text)
        {
            Wrap = true,
            FontSize = Theme.SmallText,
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
            bool empty = true;
            var children = list.Children;
            for (int i = 0; i < children.Count; i++)
                if (children[i].ActiveSelf && children[i] != hint) { empty = false; break; }
            hint.SetActive(empty);
        }
    }
}
