using Quillmere.Events;

namespace Quillmere.Pastimes;

/// <summary>One authored activity; here the parts that life events read.</summary>
public sealed class ActivityScript
{
    public int happieness;
    public string activity = "";
    public string messageY = "";
    public string category = "";
    public int id;
    public string eventMessage = "";
    public string inviteMessage = "";
    public List<EventScript> events = [];
}
