namespace Quillmere.People;

/// <summary>
/// What shows one person in the people lists: the rules say what changed, and the entry on the
/// page writes its name, strength bar, "dead" line and portrait from the person.
/// </summary>
public interface IPersonRow
{
    /// <summary>The person's name, title, strength or death changed.</summary>
    void Changed();

    /// <summary>The person's looks were drawn or came back from the save: the portrait is painted again.</summary>
    void LooksChanged();

    /// <summary>The person is kept but not listed (a father who is not in the life).</summary>
    void Hidden();

    /// <summary>The person left the life: the entry goes.</summary>
    void Removed();
}
