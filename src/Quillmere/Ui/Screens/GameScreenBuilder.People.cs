/*
 * Builds the people tab and connects it to the scripts behind it: a row of tab buttons over
 * stacked lists, the entry for each person, and the interaction and online dating pages reached
 * from the tab. BuildPeople makes one PeoplePage, links it with the roster, and stores widgets on
 * it as they are created. PersonEntry is not called here directly; it is handed to the page as
 * newRow. The order of steps matters, because the parents' entries are made from the roster's
 * template and placed in a section that must exist by then. Empty lists get their explanatory
 * lines through the shared EmptyListHints.
 */
using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private sealed record PeopleParts(Panel Tab, Panel Interactions, Button InteractionsBack, Panel Dating, Button DatingBack,
        OnlineDatingScript OnlineDating, PeoplePage Page);

    /// <summary>The people tab: family, friends, partners and classmates, and the page of interactions.</summary>
    private static PeopleParts BuildPeople(Widget layer, GameManager manager, PlayerScript player, RelationshipsScript roster,
        ProfileScript profile, GameContent content, EmptyListHints hints)
    {
        var tab = Page(layer, "peoplePage");
        var header = UiFactory.Row(tab, "peopleHeader", Theme.CardGap, new Insets(Theme.PagePadding + Theme.PageTitleInset, Theme.PagePadding, Theme.PagePadding, 0));
        UiFactory.Heading(header, "peopleTitle", "People");
        var datingButton = UiFactory.Button(header, "onlineDatingButton", "Online dating", ButtonStyle.Secondary, height: Theme.TabHeight,
            textSize: Theme.SmallButtonText);
        datingButton.Width = Size.Fixed(Theme.WideButtonWidth);

        var people = new PeoplePage { roster = roster, profile = profile };
        // The page and the roster point at each other, and both links are in place before the
        // first entry is made.
        roster.page = people;
        // ParentEntry starts from a copy of this person, so the template has to be set before the
        // parents are made further down.
        roster.template = new Person { relationships = roster, player = player, data = content.Data };
        // Assigned ahead of the first people.Place call below, so that a row can already be made
        // by then.
        people.newRow = PersonEntry;
        people.relationshipsTab = tab;

        var tabs = UiFactory.Row(tab, "peopleTabs", Theme.TabGap, Insets.Symmetric(Theme.PagePadding, Theme.ControlGap));
        // Overlay flow stacks the four list panels on the same area, so switching tabs means
        // showing one panel and hiding the other three.
        var lists = tab.Add(new Widget("peopleLists") { Flow = Flow.Overlay, Height = Size.Fill() });

        var family = ListPanel(lists, "familyPanel");
        var familyList = ListIn(family, "familyList");
        // Adds a heading and a list under it to the family list. The title also forms the widget
        // names: "Siblings" gives "SiblingsHeading" and "SiblingsContent". With a null empty text
        // no hint is registered, which suits Parents, since that section receives two entries
        // during the build.
        ScrollList Section(string title, string? empty)
        {
            UiFactory.Text(familyList, title + "Heading", title, Theme.LineText, bold: true, colour: Theme.Secondary);
            // Padding is zero because familyList, made by ListIn, already insets its contents by
            // the page padding.
            var section = familyList.Add(new ScrollList(title + "Content") { Grow = true, Padding = 0, Spacing = Theme.ListGap });
            if (empty is not null) hints.Add(section, familyList, empty);
            return section;
        }
        var parents = Section("Parents", null);
        people.siblingsContent = Section("Siblings", "No brothers or sisters yet.");
        people.childrenContent = Section("Children", "No children yet.");
        // These lists have a panel to themselves, so the hint is attached to the panel, not to the
        // surrounding list as in Section, and gets its own margin there.
        ScrollList Listed(Panel panel, string name, string empty)
        {
            var list = ListIn(panel, name);
            hints.Add(list, panel, empty).Margin = Insets.Symmetric(Theme.PagePadding * 2, Theme.CardInsetY);
            return list;
        }
        people.friendsPanel = ListPanel(lists, "friendsPanel");
        people.friendsContent = Listed(people.friendsPanel, "friendsContent",
            "No friends yet. The people you get to know at school and along the way can become friends.");
        people.partnerPanel = ListPanel(lists, "partnerPanel");
        people.partnerPanel.AddTransition("OpenRight", Motion.SlideInFromRight);
        people.partnerContent = Listed(people.partnerPanel, "partnerContent",
            "Nobody special yet. Once you are eighteen, online dating is one way to meet someone.");
        var classmatesPanel = ListPanel(lists, "classmatesPanel");
        people.classmatesContent = Listed(classmatesPanel, "classmatesContent",
            "No classmates yet. They arrive when school begins.");

        // The two arrays are matched by index, so a new tab needs an entry at the same place in
        // both. Index 1 gives a button named "friendsTab" that opens friendsPanel.
        Panel[] panels = [family, people.friendsPanel, people.partnerPanel, classmatesPanel];
        string[] names = ["Family", "Friends", "Partners", "Classmates"];
        for (int i = 0; i < panels.Length; i++)
        {
            var b = UiFactory.Button(tabs, names[i].ToLowerInvariant() + "Tab", names[i], ButtonStyle.Tab, height: Theme.TabHeight,
                textSize: Theme.TabText);
            // Each button opens its own panel and closes the rest: for Friends, closePages holds
            // the family, partner and classmates panels.
            var nav = b.AddComponent(new NavigationScript { openPage = panels[i], closePages = [.. panels.Where(l => l != panels[i])] });
            b.OnClick.AddAuthored(nav.Open);
            b.OnClick.AddAuthored(people.MoveRelationships);
            // Only the panel at index 0, family, is left showing, so it is the list seen first.
            if (i > 0) panels[i].Hide();
        }

        // The two parents are fixed entries of the screen.
        Person ParentEntry(string title, string gender)
        {
            // Place runs while the copy still has the template's relationship, type and gender;
            // the parent's own values are assigned straight after it, and only then does the
            // person join the roster.
            var p = roster.template.Copy();
            people.Place(p, parents);
            (p.relationship, p.relationshipType, p.gender) = (title, Person.Parent, gender);
            roster.relationships.Add(p);
            return p;
        }
        roster.mother = ParentEntry("Mother", "Female");
        roster.father = ParentEntry("Father", "Male");

        var (page, back) = BuildInteractionPage(layer, roster, tab, hints);
        people.relationshipsPanel = page;
        // The tab is closed when the slide ends, not when it starts, so the movement stays
        // visible. This relies on Page having attached an AnimationEvent to the tab; without one
        // this line throws during the build.
        tab.AddTransition("MoveLeft", Motion.SlideOutToLeft, 0.24f).Ended.AddAuthored(tab.GetComponent<AnimationEvent>()!.Close);

        var (datingPage, datingBack, dating) = BuildOnlineDating(layer, tab, player, roster);
        // Here datingPage is a member of PeoplePage, not the local panel of the same name. It
        // receives the button that sits in this tab's header.
        people.datingPage.onlineDatingButton = datingButton;
        var datingNav = datingButton.AddComponent(new NavigationScript { openPage = datingPage, closePages = [tab] });
        datingButton.OnClick.AddAuthored(datingNav.Next);
        return new PeopleParts(tab, page, back, datingPage, datingBack, dating, people);
    }

    /// <summary>One of the people lists, filling the room under the tabs; its empty-list line lies over it.</summary>
    private static Panel ListPanel(Widget lists, string name) =>
        lists.Add(new Panel(name) { Flow = Flow.Overlay, Height = Size.Fill() });

    private static ScrollList ListIn(Panel panel, string name) =>
        panel.Add(new ScrollList(name) { Spacing = Theme.ListGap, Padding = Theme.PagePadding, Height = Size.Fill() });

    /// <summary>One person's list entry: a portrait, name and title, and the strength bar or "dead".</summary>
    private static PersonRow PersonEntry(Person person)
    {
        var row = new Widget("relationship")
        {
            Flow = Flow.Overlay,
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.RowRadius,
        };
        var entry = row.AddComponent(new PersonRow { person = person });
        // Added before the visible content and filling the overlay's height, so it serves as the
        // press area for the entry.
        entry.entryButton = row.Add(new Button("personButton") { Style = ButtonStyle.Flat, Height = Size.Fill() });
        entry.entryButton.OnClick.AddAuthored(entry.Press);
        var content = UiFactory.Row(row, "personRow", Theme.RowGap, Theme.RowInset);
        // The assignment below pairs the portrait's images with the row's fields by index, 0 to 8.
        // If UiFactory.Portrait changes its layer order, that tuple must change with it, or
        // features end up on the wrong layer.
        var images = UiFactory.Portrait(content, "personPortrait", Theme.PortraitRow);
        (entry.hairBackImage, entry.earsImage, entry.faceImage, entry.eyelinerImage, entry.eyesImage,
            entry.noseImage, entry.mouthImage, entry.eyebrowsImage, entry.hairImage) =
            (images[0], images[1], images[2], images[3], images[4], images[5], images[6], images[7], images[8]);
        var lines = UiFactory.Column(content, "personLines", Theme.ControlGap);
        // The name gives way to an ellipsis; " (Mother)" after it always shows.
        entry.buttonText = UiFactory.Text(lines, "personName", "", Theme.BodyText, bold: true);
        entry.buttonText.KeepEndFrom = " (";
        entry.ButtonRelationshipSlider = UiFactory.Row(lines, "strengthPart", Theme.ControlGap);
        entry.relationshipText = UiFactory.Text(entry.ButtonRelationshipSlider, "relationshipText", "", Theme.CaptionText, colour: Theme.MutedText);
        entry.relationshipText.Width = Size.Fixed(Theme.RowCaptionWidth);
        // The slider is display only: Interactable is false, so the player cannot drag it, and it
        // moves in whole steps up to 100.
        entry.relationshipSlider = entry.ButtonRelationshipSlider.Add(new Slider("relationshipSlider")
        {
            WholeNumbers = true,
            Interactable = false,
            ColourByValue = true,
            Height = Size.Fixed(Theme.TrackHeight),
        });
        entry.relationshipSlider.MaxValue = 100;
        entry.ButtonDeadText = UiFactory.Row(lines, "deadPart");
        UiFactory.Text(entry.ButtonDeadText, "deadText", "Dead", Theme.CaptionText, colour: Theme.MutedText);
        // A new entry starts as a living person, with the strength row showing and the "Dead" row
        // inactive beside it in the same column.
        entry.ButtonDeadText.SetActive(false);
        return entry;
    }
}
