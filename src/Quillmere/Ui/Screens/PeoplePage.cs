using Quillmere.People;

namespace Quillmere.Ui;

/// <summary>
/// The roster on screen: the people lists and their entries, the small popups, the naming panels
/// and the closing of a person's pages, as the rules tell it what happened.
/// </summary>
public sealed class PeoplePage : IPeoplePage
{
    public RelationshipsScript roster = null!;
    /// <summary>The lists the entries sit in; the school moves classmates between them.</summary>
    public ScrollList friendsContent = null!, siblingsContent = null!, partnerContent = null!, childrenContent = null!,
        classmatesContent = null!;
    /// <summary>Makes a person's list entry, pointing at the person.</summary>
    public Func<Person, PersonRow> newRow = null!;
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

    public void Listed(Person person, PeopleList list) => Place(person, ListOf(list));

    /// <summary>The person's entry, made last in <paramref name="list"/>.</summary>
    public void Place(Person person, Widget list)
    {
        var row = newRow(person);
        person.row = row;
        list.Add(row.Owner);
    }

    /// <summary>The person's entry on the page.</summary>
    public static Widget EntryOf(Person person) => ((PersonRow)person.row).Owner;

    public ScrollList ListOf(PeopleList list) => list switch
    {
        PeopleList.Friends => friendsContent,
        PeopleList.Siblings => siblingsContent,
        PeopleList.Partners => partnerContent,
        PeopleList.Children => childrenContent,
        _ => classmatesContent,
    };

    /// <summary>The name of the message popups this page makes, its OK button's name with "Close".</summary>
    public const string PopupName = "notificationObject";

    public void Popup(string text)
    {
        var popup = UiFactory.MessagePopup(PopupName, out var line);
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

    public void ProfileShown(Person person) => profile.Show(person);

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

    public void MovedTo(Person person, PeopleList list) => EntryOf(person).SetParent(ListOf(list));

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
            var entry = EntryOf(person);
            if (classmatesContent.ActiveInHierarchy) entry.SetParent(classmatesContent);
            else if (friendsContent.ActiveInHierarchy && person.relationshipType == Person.Friend) entry.SetParent(friendsContent);
            else if (partnerContent.ActiveInHierarchy && person.relationshipType == Person.Partner) entry.SetParent(partnerContent);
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
