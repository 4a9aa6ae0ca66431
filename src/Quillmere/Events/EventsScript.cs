using Quillmere.Persistence;
using Quillmere.Ui;

namespace Quillmere.Events;

/// <summary>Random life events shown with their options.</summary>
public sealed class EventsScript
{
    public Panel eventPanel = null!;
    public Label eventText = null!;
    public List<Button> optionsButtons = [];

    /// <summary>Picks and shows a random life event; none are authored yet.</summary>
    public void Event(bool activityEvent) { }

    public void CaptureTo(SaveDataScript s)
    {
        s.currentEventId = 0;
        s.eventText = eventText.Text;
        SaveArrays.Fit(ref s.optionsText, optionsButtons.Count);
        SaveArrays.Fit(ref s.optionsUsed, optionsButtons.Count);
        for (int i = 0; i < optionsButtons.Count; i++)
        {
            s.optionsText[i] = optionsButtons[i].Text;
            s.optionsUsed[i] = optionsButtons[i].ActiveSelf;
        }
    }

    public void RestoreFrom(SaveDataScript s)
    {
        if (eventPanel.Shown) eventText.Text = s.eventText ?? "";
    }
}
