namespace Quillmere.Ui;

/// <summary>
/// A record or behaviour that sits on a widget (a person on a list entry, a navigation record
/// on a button). Copied with its widget when a template is copied.
/// </summary>
public abstract class Component
{
    public Widget Owner { get; internal set; } = null!;

    internal Component CloneShallow() => (Component)MemberwiseClone();

    /// <summary>Lets a component deep-copy state of its own after its fields were remapped.</summary>
    protected internal virtual void AfterClone(CloneMap map) { }
}
