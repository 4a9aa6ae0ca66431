namespace Quillmere.Events;

/// <summary>
/// What shows the life events: the rules say what happened, and the page that holds the panel,
/// its text and its option buttons shows it.
/// </summary>
public interface IEventPanel
{
    /// <summary>The current event was shown: its text and every option are as the rules hold them now.</summary>
    void Shown();

    /// <summary>The event ended: the panel closes and its options go, the last first.</summary>
    void Closed();

    /// <summary>Option <paramref name="k"/> was offered again or taken away.</summary>
    void OptionChanged(int k);
}

/// <summary>A life-event option as it is offered: its label, and whether it can still be chosen.</summary>
public sealed class ShownOption(string text, bool used)
{
    public string text = text;
    public bool used = used;
}
