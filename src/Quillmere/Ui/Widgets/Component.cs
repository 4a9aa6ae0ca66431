namespace Quillmere.Ui;

/// <summary>
/// A record or behaviour that sits on a widget (a person on a list entry, a navigation record
/// on a button).
/// </summary>
public abstract class Component
{
    public Widget Owner { get; internal set; } = null!;

}
