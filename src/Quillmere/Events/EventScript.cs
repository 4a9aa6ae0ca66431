namespace Quillmere.Events;

/// <summary>An authored life event; activities carry the ones that may follow them.</summary>
public sealed class EventScript
{
}
