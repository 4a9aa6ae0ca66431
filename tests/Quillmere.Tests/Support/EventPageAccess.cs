using Quillmere.Events;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class EventPageAccess
{
    /// <summary>The page that shows the events' panel and option buttons.</summary>
    public static EventPage Page(this EventsScript events) => (EventPage)events.panel;
}
