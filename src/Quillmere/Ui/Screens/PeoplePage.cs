using Quillmere.People;

namespace Quillmere.Ui;

/// <summary>
/// The roster on screen: the people lists and their entries, the small popups, the naming panels
/// and the closing of a person's pages, as the rules tell it what happened.
/// </summary>
public sealed class PeoplePage : IPeoplePage
{
    public RelationshipsScript roster = null!;
    /// <summary>The person template: a list entry carrying a blank person.</summary>
    public Widget relationship = null!;
    public ProfileScript profile = null!;
    /// <summary>The naming panel each newborn's is copied from.</summary>
    public Panel nameChildPanel = null!;

    public RelationshipScript Template => relationship.GetComponent<RelationshipScript>()!;

    public RelationshipScript NewEntry(PeopleList list) =>
        Widget.Instantiate(relationship, ListOf(list)).GetComponent<RelationshipScript>()!;

    public ScrollList ListOf(PeopleList list) => list switch
    {
        PeopleList.Friends => roster.friendsContent,
        PeopleList.Siblings => roster.siblingsContent,
        PeopleList.Partners => roster.partnerContent,
        PeopleList.Children => roster.childrenContent,
        _ => roster.classmatesContent,
    };

    public void Popup(string text)
    {
        roster.notificationObjectText.Text = text;
        Widget.Instantiate(roster.notificationObject, roster.popupsContent);
    }

    public void NamingOpened(NameChildScript naming)
    {
        var panel = Widget.Instantiate(nameChildPanel, roster.popupsContent).GetComponent<NamingPanel>()!;
        panel.naming = naming;
        naming.panel = panel;
        // Added to the copy: a template's typed-text listeners stay with the template.
        panel.nameChildInput.OnValueChanged.AddListener(panel.Typed);
    }

    public void SelectedDied()
    {
        profile.CloseProfile();
        var page = roster.relationshipsPanel;
        if (page.Shown && !page.Departing) roster.relationshipsPanelBackButton.GetComponent<NavigationScript>()!.Back();
    }

    public void LifeEnded() => profile.CloseProfile();

    /// <summary>Every frame: a naming panel's welcome button waits for a name.</summary>
    public void Refresh()
    {
        foreach (var naming in roster.nameChildPanels) ((NamingPanel)naming.panel).Refresh();
    }
}
