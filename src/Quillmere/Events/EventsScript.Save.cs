using Quillmere.Persistence;

namespace Quillmere.Events;

public sealed partial class EventsScript
{
    public void CaptureTo(SaveDataScript s)
    {
        s.currentEventId = currentEvent is null ? 0 : allEvents.IndexOf(currentEvent);
        s.eventText = eventText;
        SaveArrays.Fit(ref s.optionsText, options.Count);
        SaveArrays.Fit(ref s.optionsUsed, options.Count);
        for (int i = 0; i < options.Count; i++)
        {
            s.optionsText[i] = options[i].text;
            s.optionsUsed[i] = options[i].used;
        }
    }

    /// <summary>What in the saved event state names nothing here, or none.</summary>
    public string? SaveProblem(SaveDataScript s)
    {
        if (s.optionsText.Length != s.optionsUsed.Length) return "the event's option labels and flags differ in number";
        bool known = s.currentEventId >= 0 && s.currentEventId < allEvents.Count;
        if (!known && !(s.currentEventId == 0 && s.optionsText.Length == 0)) return "the current life event";
        return null;
    }

    /// <summary>The current event, and when its panel was open, its text and buttons as they were.</summary>
    public void RestoreFrom(SaveDataScript s)
    {
        if (s.currentEventId >= 0 && s.currentEventId < allEvents.Count) currentEvent = allEvents[s.currentEventId];
        // The text comes back even behind a closed panel, so saving again writes what was read.
        eventText = s.eventText ?? "";
        open = s.panelsOpen.Length > 0 && s.panelsOpen[0];
        if (!open) return;
        for (int i = 0; i < s.optionsText.Length; i++) options.Add(new ShownOption(s.optionsText[i] ?? "", s.optionsUsed[i]));
        panel.Shown();
        CloseIfNothingLeft();
    }
}
