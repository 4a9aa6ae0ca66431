using Quillmere.Core;

namespace Quillmere.Ui;

/// <summary>The life's log as the log page shows it: one row a line, and the way to a new life at the end.</summary>
public sealed class LogPage : ILogView
{
    public ScrollList eventsLog = null!;
    /// <summary>The log's last entry once the life is over.</summary>
    public Widget newLifeEntry = null!;
    /// <summary>The label of each line's row, in the log's order.</summary>
    public readonly List<Label> labels = [];
    /// <summary>The name of each child's button in the offer to carry the life on.</summary>
    public const string CarryOnButton = "carryOnButton";
    /// <summary>Where the living children are offered to carry the life on, once it is over.</summary>
    public Widget carryOn = null!;
    public Widget carryOnList = null!;
    public GameManager manager = null!;

    public void Added(LogEntry line) => Place(LogLines.Line(line.text, line.bold, out var label), label);

    public void Cleared()
    {
        for (int i = labels.Count - 1; i >= 0; i--)
        {
            labels[i].Parent?.Destroy();
            labels.RemoveAt(i);
        }
    }

    public void Restored(IReadOnlyList<LogEntry> lines, IMadeLogLines? madeLines)
    {
        var made = madeLines as MadeEntries;
        for (int i = 0; i < lines.Count; i++)
        {
            Label label;
            var row = made is not null ? made.Line(i, out label) : LogLines.Line(lines[i].text, lines[i].bold, out label);
            Place(row, label);
        }
    }

    public void LifeEnded()
    {
        OfferChildren();
        eventsLog.Add(newLifeEntry);
        newLifeEntry.SetActive(true);
        eventsLog.ScrollToEnd();
    }

    private void Place(Widget row, Label label)
    {
        eventsLog.Add(row);
        labels.Add(label);
        eventsLog.ScrollToEnd();
    }

    /// <summary>One card for each living child: who they are, what they inherit, and the button that carries the life on as them.</summary>
    private void OfferChildren()
    {
        for (int i = carryOnList.Children.Count - 1; i >= 0; i--) carryOnList.Children[i].Destroy();
        var children = Story.Succession.Candidates(manager);
        carryOn.SetActive(children.Count > 0);
        if (children.Count == 0) return;
        var estate = Story.Estate.Of(manager);
        foreach (var child in children)
        {
            var card = UiFactory.Card(carryOnList, "carryOnChild", Theme.LineGap);
            string age = child.age.ToString(System.Globalization.CultureInfo.InvariantCulture);
            UiFactory.Text(card, "carryOnName", child.FullName + " (" + age + ")", Theme.LineText, bold: true);
            UiFactory.Paragraph(card, "carryOnDetail", Inheriting(child, estate), Theme.SmallText, Theme.MutedText);
            var picked = child;
            UiFactory.Button(card, CarryOnButton, "Carry on as " + child.firstName, ButtonStyle.Primary, () =>
                manager.Confirm("Carry on as " + picked.FullName + "? This life is over, and " + picked.firstName + "'s goes on from "
                                + age + ".", () => manager.CarryOnAs(picked)));
        }
    }

    /// <summary>"Your son, inheriting 412,000.00 with the three-bedroom cottage".</summary>
    public static string Inheriting(People.Person child, Story.Estate estate)
    {
        string who = child.IsMale ? "Your son" : "Your daughter";
        if (estate.For(child) is not { Amount: > 0 } share) return who + ", inheriting nothing";
        string amount = share.Amount.ToString("N2", System.Globalization.CultureInfo.InvariantCulture);
        var goods = estate.HousesOf(share).Select(h => "the " + h.InWords).Concat(estate.CarsOf(share).Select(c => "the " + c.carName)).ToList();
        return who + ", inheriting " + amount + (goods.Count == 0 ? "" : " with " + Story.Will.List(goods));
    }
}
