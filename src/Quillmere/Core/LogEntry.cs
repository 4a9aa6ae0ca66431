namespace Quillmere.Core;

/// <summary>One line of the life's log (not a life event): its text, and whether it is a year's header.</summary>
public sealed class LogEntry
{
    public string text = "";
    public bool bold;

    public bool IsBold => bold;
}
