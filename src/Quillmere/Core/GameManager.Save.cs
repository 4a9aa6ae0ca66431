using Quillmere.Persistence;

namespace Quillmere.Core;

public sealed partial class GameManager
{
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
        // The one panel the save keeps open is the life event's.
        SaveArrays.Fit(ref s.panelsOpen, 1)[0] = eventsScript.open;
        eventsScript.CaptureTo(s);
    }

    /// <summary>The log of a saved life.</summary>
    private void RestoreLog(SaveDataScript s, IMadeLogLines? made)
    {
        dateYear = s.dateYear;
        for (int i = 0; i < s.eventList.Length; i++)
            eventList.Add(new LogEntry { text = s.eventList[i] ?? "", bold = i < s.eventListBold.Length && s.eventListBold[i] });
        LifeChanges.Mark();
        logView.Restored(eventList, made);
    }
}
