using Quillmere.Persistence;

namespace Quillmere.Core;

public sealed partial class GameManager
{
    public void CaptureTo(SaveDataScript s)
    {
        s.savedData = true;
        s.dateYear = dateYear;
        if (LogCapturedIn(s)) s.LeaveAlone(logPositions);
        else CaptureLog(s);
        // The one panel the save keeps open is the life event's.
        SaveArrays.Fit(ref s.panelsOpen, 1)[0] = eventsScript.open;
        eventsScript.CaptureTo(s);
    }

    // Lines written or cleared so far. The log changes a few times a year and is captured every
    // frame, so a record that already holds it as it stands is not filled again.
    private long logChanges;
    private (SaveDataScript? record, long changes, string?[] text, bool[] bold, LogEntry? last) logCaptured;

    // Where the log's two arrays stand in the record, so the writer can be told they were left alone.
    private readonly int[] logPositions = new int[2];

    private bool LogCapturedIn(SaveDataScript s) =>
        ReferenceEquals(logCaptured.record, s) && logCaptured.changes == logChanges
        && ReferenceEquals(logCaptured.text, s.eventList) && ReferenceEquals(logCaptured.bold, s.eventListBold)
        && s.eventList.Length == eventList.Count && ReferenceEquals(logCaptured.last, eventList.Count == 0 ? null : eventList[^1]);

    private void CaptureLog(SaveDataScript s)
    {
        var text = SaveArrays.Fit(ref s.eventList, eventList.Count);
        var bold = SaveArrays.Fit(ref s.eventListBold, eventList.Count);
        for (int i = 0; i < eventList.Count; i++)
        {
            text[i] = eventList[i].text;
            bold[i] = eventList[i].IsBold;
        }
        logCaptured = (s, logChanges, text, bold, eventList.Count == 0 ? null : eventList[^1]);
        s.ArrayPositions([text, bold], logPositions);
    }

    /// <summary>The log and the panels of a saved life.</summary>
    private void RestoreLog(SaveDataScript s, Ui.MadeEntries? made)
    {
        dateYear = s.dateYear;
        for (int i = 0; i < s.eventList.Length; i++)
        {
            var line = s.eventList[i] ?? "";
            bool bold = i < s.eventListBold.Length && s.eventListBold[i];
            if (made is not null) AddLine(line, bold, made.Line(i, out var label), label);
            else if (bold) EventBold(line);
            else Event(line);
        }
    }
}
