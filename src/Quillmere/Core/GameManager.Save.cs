/*
 * Copies the year and the log into the save as two parallel arrays, text and boldness sharing an
 * index, and rebuilds the log from them.
 */
using Quillmere.Persistence;

namespace Quillmere.Core;

public sealed partial class GameManager
{
    /// <summary>The calendar and the log, the manager's own part of the save.</summary>
    public void CaptureTo(SaveDataScript s)
    {
        s.savedData = true;
        s.dateYear = dateYear;
        var text = SaveArrays.Fit(ref s.eventList, eventList.Count);
        var bold = SaveArrays.Fit(ref s.eventListBold, eventList.Count);
        for (int i = 0; i < eventList.Count; i++)
        {
            text[i] = eventList[i].text;
            bold[i] = eventList[i].IsBold;
        }
    }

    /// <summary>The log of a saved life.</summary>
    private void RestoreLog(SaveDataScript s, IMadeLogLines? made)
    {
        dateYear = s.dateYear;
        // Lines are appended directly, not through AddLine, so the view hears of them once, in
        // Restored. A null text becomes empty, and a line beyond the end of eventListBold is not
        // bold.
        for (int i = 0; i < s.eventList.Length; i++)
            eventList.Add(new LogEntry { text = s.eventList[i] ?? "", bold = i < s.eventListBold.Length && s.eventListBold[i] });
        LifeChanges.Mark();
        logView.Restored(eventList, made);
    }
}
