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
        var open = SaveArrays.Fit(ref s.panelsOpen, panelsOpen.Length);
        panelsOpen.CopyTo(open, 0);
        eventsScript.CaptureTo(s);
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
        for (int i = 0; i < panels.Length && i < s.panelsOpen.Length; i++)
            if (s.panelsOpen[i]) panels[i].Show();
    }
}
