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
    /// <summary>Where the small popups and the naming panels open.</summary>
    public OverlayStack overlays = null!;
    /// <summary>Makes a newborn's naming panel.</summary>
    public Func<Panel> newNamingPanel = null!;

    /// <summary>The selected person's page, its back button and title.</summary>
    public Panel relationshipsPanel = null!;
    public Button relationshipsPanelBackButton = null!;
    public Label bottomText = null!;
    /// <summary>The pages a person is picked from: the people tab and the work tab.</summary>
    public Panel relationshipsTab = null!;
    public Panel workTab = null!;
    public Panel friendsPanel = null!;
    public Panel partnerPanel = null!;
    /// <summary>The panel that reports how an interaction went.</summary>
    public Panel notificationPanel = null!;
    public Button notificationButton = null!;
    public Slider notificationSlider = null!;
    public Label notificationText = null!;
    public Label notificationRelationshipText = null!;
    public InteractionButtons interactionButtons = null!;
    public DatingPage datingPage = null!;
    /// <summary>The selected person's face and bars at the top of their page.</summary>
    public PersonCard interactionCard = new();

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
        var popup = UiFactory.MessagePopup("notificationObject", out var line);
        line.Text = text;
        overlays.Push(popup, small: true);
    }

    public void NamingOpened(NameChildScript naming)
    {
        // It waits for the baby's name: Escape leaves it.
        var panel = overlays.Push(newNamingPanel(), small: true, waits: true).GetComponent<NamingPanel>()!;
        panel.naming = naming;
        naming.panel = panel;
        panel.nameChildInput.OnValueChanged.AddListener(panel.Typed);
    }

    public void SelectedDied()
    {
        profile.CloseProfile();
        if (relationshipsPanel.Shown && !relationshipsPanel.Departing) BackToList();
    }

    public void LifeEnded() => profile.CloseProfile();

    public void Selected()
    {
        var back = relationshipsPanelBackButton.GetComponent<NavigationScript>()!;
        Panel? from = null;
        if (relationshipsTab.ActiveInHierarchy)
        {
            NavigationScript.Leave(relationshipsTab, "MoveLeft");
            back.openPage = from = relationshipsTab;
        }
        if (workTab.ActiveInHierarchy)
        {
            NavigationScript.Leave(workTab, "MoveLeft");
            back.openPage = from = workTab;
        }
        if (from is null) return;
        // Asked for now, not when the slide ends: a later press or Escape finds it the page in front.
        relationshipsPanel.BringToFront();
        relationshipsPanel.Show();
        relationshipsPanel.Play("OpenRight");
        if (!from.Leaving) from.Hide();
    }

    public void ProfileShown(RelationshipScript person) => profile.Show(person);

    public void TitleChanged() => bottomText.Text = roster.bottomText;

    public void Reported(bool open)
    {
        if (open) notificationPanel.Show();
        notificationSlider.Value = roster.notificationValue;
        notificationText.Text = roster.notificationText;
        notificationRelationshipText.Text = roster.notificationRelationshipText;
    }

    /// <summary>The report's OK, after the panel has closed.</summary>
    public void ReportClosed() => roster.ReportClosed();

    public void MovedTo(RelationshipScript person, PeopleList list) => person.Owner.SetParent(ListOf(list));

    public void PartnersShown()
    {
        if (!friendsPanel.ActiveInHierarchy) return;
        partnerPanel.Show();
        friendsPanel.Hide();
        partnerPanel.Play("OpenRight");
    }

    public void BackToList() => relationshipsPanelBackButton.GetComponent<NavigationScript>()!.Back();

    /// <summary>The list tabs: people met as classmates show in whichever of their lists is open.</summary>
    public void MoveRelationships()
    {
        var people = roster.relationships;
        for (int i = 2; i < people.Count; i++)
        {
            var person = people[i];
            if (!person.classmate) continue;
            if (roster.classmatesContent.ActiveInHierarchy) person.Owner.SetParent(roster.classmatesContent);
            else if (roster.friendsContent.ActiveInHierarchy && person.relationshipType == RelationshipScript.Friend) person.Owner.SetParent(roster.friendsContent);
            else if (roster.partnerContent.ActiveInHierarchy && person.relationshipType == RelationshipScript.Partner) person.Owner.SetParent(roster.partnerContent);
        }
    }

    /// <summary>Every frame while the person's page is on screen.</summary>
    public void RefreshInteractionCard()
    {
        if (relationshipsPanel.ActiveInHierarchy) interactionCard.Show(roster.currentRelationship);
    }

    /// <summary>Every frame: a naming panel's welcome button waits for a name.</summary>
    public void Refresh()
    {
        foreach (var naming in roster.nameChildPanels) ((NamingPanel)naming.panel).Refresh();
    }
}
