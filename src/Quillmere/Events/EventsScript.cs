namespace Quillmere.Events;

/// <summary>Random life events shown with their options.</summary>
public sealed class EventsScript
{
    public Ui.Panel eventPanel = null!;

    /// <summary>Picks and shows a random life event; none are authored yet.</summary>
    public void Event(bool activityEvent) { }
}
