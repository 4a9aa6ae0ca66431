namespace Quillmere.People;

/// <summary>
/// What shows the roster: the people lists, the small popups, the naming panels and the pages
/// of the selected person. The rules say what happened and the page shows it.
/// </summary>
public interface IPeoplePage
{
    /// <summary>A new person's entry is made in one of the lists.</summary>
    void Listed(Person person, PeopleList list);

    /// <summary>A small popup with this line.</summary>
    void Popup(string text);

    /// <summary>A naming panel for a newborn opened.</summary>
    void NamingOpened(NameChildScript naming);

    /// <summary>The selected person died: their pages go back to the list.</summary>
    void SelectedDied();

    /// <summary>The player died: the profile of whoever was selected closes.</summary>
    void LifeEnded();

    /// <summary>A person was picked: the list slides aside as their page slides in.</summary>
    void Selected();

    /// <summary>The profile panel opens on the person.</summary>
    void ProfileShown(Person person);

    /// <summary>The selected person's name or title over their page changed.</summary>
    void TitleChanged();

    /// <summary>The interaction report changed; <paramref name="open"/>: the panel shows it.</summary>
    void Reported(bool open);

    /// <summary>The person's entry moves to another list.</summary>
    void MovedTo(Person person, PeopleList list);

    /// <summary>Someone became a partner: if the friends list is open, the partners list slides in instead.</summary>
    void PartnersShown();

    /// <summary>The person's page goes back to the list it came from.</summary>
    void BackToList();
}

/// <summary>The lists a person's entry is placed in.</summary>
public enum PeopleList { Friends, Siblings, Partners, Children, Classmates }
