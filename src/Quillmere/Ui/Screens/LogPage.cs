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
}
