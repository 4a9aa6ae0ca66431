using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private sealed record PeopleParts(Panel Tab, Panel Interactions, Button InteractionsBack, Panel Dating, Button DatingBack,
        OnlineDatingScript OnlineDating);

    /// <summary>The people tab: family, friends, partners and classmates, and the page of interactions.</summary>
    private static PeopleParts BuildPeople(Widget layer, GameManager manager, PlayerScript player, RelationshipsScript roster,
        ProfileScript profile, GameContent content, EmptyListHints hints)
    {
        var tab = Page(layer, "peoplePage");
        UiFactory.Heading(tab, "peopleTitle", new Rect(24, 14, 260, 40), "People");
        var datingButton = UiFactory.Button(tab, "onlineDatingButton", new Rect(330, 12, 186, 42), "Online dating", ButtonStyle.Secondary);
        datingButton.Label!.FontSize = 17;

        roster.relationship = PersonTemplate(roster, player, profile, content.Data);
        roster.relationshipsTab = tab;

        var family = ListPanel(tab, "familyPanel");
        var familyList = family.Add(new ScrollList("familyList", new Rect(0, 0, Layout.CanvasWidth, family.Bounds.H)) { Spacing = 6, Padding = 12 });
        ScrollList Section(string title, string? empty)
        {
            UiFactory.Text(familyList, title + "Heading", new Rect(0, 0, 516, 30), title, 17, bold: true, colour: Theme.Secondary);
            var section = familyList.Add(new ScrollList(title + "Content", new Rect(0, 0, 516, 0)) { Grow = true, Padding = 0, Spacing = 8 });
            if (empty is not null) hints.Add(section, familyList, empty, new Rect(0, 0, 516, 24));
            return section;
        }
        var parents = Section("Parents", null);
        roster.siblingsContent = Section("Siblings", "No brothers or sisters yet.");
        roster.childrenContent = Section("Children", "No children yet.");
        ScrollList Listed(Panel panel, string name, string empty)
        {
            var list = ListIn(panel, name);
            hints.Add(list, panel, empty, new Rect(24, 14, 492, 48));
            return list;
        }
        roster.friendsPanel = ListPanel(tab, "friendsPanel");
        roster.friendsContent = Listed(roster.friendsPanel, "friendsContent",
            "No friends yet. The people you get to know at school and along the way can become friends.");
        roster.partnerPanel = ListPanel(tab, "partnerPanel");
        roster.partnerPanel.AddTransition("OpenRight", Motion.SlideInFromRight);
        roster.partnerContent = Listed(roster.partnerPanel, "partnerContent",
            "Nobody special yet. Once you are eighteen, online dating is one way to meet someone.");
        var classmatesPanel = ListPanel(tab, "classmatesPanel");
        roster.classmatesContent = Listed(classmatesPanel, "classmatesContent",
            "No classmates yet. They arrive when school begins.");

        Panel[] lists = [family, roster.friendsPanel, roster.partnerPanel, classmatesPanel];
        string[] names = ["Family", "Friends", "Partners", "Classmates"];
        for (int i = 0; i < lists.Length; i++)
        {
            var b = UiFactory.Button(tab, names[i].ToLowerInvariant() + "Tab", new Rect(12 + i * 129, 64, 123, 42), names[i], ButtonStyle.Tab);
            b.Label!.FontSize = 16;
            var nav = b.AddComponent(new NavigationScript { openPage = lists[i], closePages = [.. lists.Where(l => l != lists[i])] });
            b.OnClick.AddAuthored(nav.Open);
            b.OnClick.AddAuthored(roster.MoveRelationships);
            if (i > 0) lists[i].Hide();
        }

        // The two parents are fixed entries of the screen.
        RelationshipScript ParentEntry(string title, string gender)
        {
            var p = Widget.Instantiate(roster.relationship, parents).GetComponent<RelationshipScript>()!;
            (p.relationship, p.relationshipType, p.gender) = (title, RelationshipScript.Parent, gender);
            roster.relationships.Add(p);
            return p;
        }
        roster.mother = ParentEntry("Mother", "Female");
        roster.father = ParentEntry("Father", "Male");

        var (page, back) = BuildInteractionPage(layer, roster, tab, hints);
        roster.relationshipsPanel = page;
        tab.AddTransition("MoveLeft", Motion.SlideOutToLeft, 0.24f).Ended.AddAuthored(tab.GetComponent<AnimationEvent>()!.Close);

        var (datingPage, datingBack, dating) = BuildOnlineDating(layer, tab, player, roster);
        dating.onlineDatingButton = datingButton;
        var datingNav = datingButton.AddComponent(new NavigationScript { openPage = datingPage, closePages = [tab] });
        datingButton.OnClick.AddAuthored(datingNav.Next);
        return new PeopleParts(tab, page, back, datingPage, datingBack, dating);
    }

    private static Panel ListPanel(Panel tab, string name) =>
        tab.Add(new Panel(name, new Rect(0, 114, Layout.CanvasWidth, ContentHeight - 114)));

    private static ScrollList ListIn(Panel panel, string name) =>
        panel.Add(new ScrollList(name, new Rect(0, 0, Layout.CanvasWidth, panel.Bounds.H)) { Spacing = 8, Padding = 12 });

    /// <summary>One person's list entry: a portrait, name and title, and the strength bar or "dead".</summary>
    private static Widget PersonTemplate(RelationshipsScript roster, PlayerScript player, ProfileScript profile, DataScript data)
    {
        var row = new Widget("relationship", new Rect(0, 0, 516, 84)) { Background = Theme.Card, Border = Theme.CardBorder, CornerRadius = 14 };
        var record = row.AddComponent(new RelationshipScript { relationships = roster, player = player, profile = profile, data = data });
        record.entryButton = row.Add(new Button("personButton", new Rect(0, 0, 516, 84)) { Style = ButtonStyle.Flat });
        record.entryButton.OnClick.AddAuthored(record.Selected);
        var images = UiFactory.Portrait(row, "personPortrait", new Rect(10, 7, 70, 70));
        (record.hairBackImage, record.earsImage, record.faceImage, record.eyelinerImage, record.eyesImage,
            record.noseImage, record.mouthImage, record.eyebrowsImage, record.hairImage) =
            (images[0], images[1], images[2], images[3], images[4], images[5], images[6], images[7], images[8]);
        record.buttonText = row.Add(new Label("personName", new Rect(94, 8, 410, 32)) { FontSize = 18, Bold = true });
        record.ButtonRelationshipSlider = row.Add(new Widget("strengthPart", new Rect(94, 44, 410, 32)));
        record.relationshipText = UiFactory.Text(record.ButtonRelationshipSlider, "relationshipText", new Rect(0, 0, 120, 32), "", 15, colour: Theme.MutedText);
        record.relationshipSlider = record.ButtonRelationshipSlider.Add(new Slider("relationshipSlider", new Rect(120, 6, 282, 20))
        {
            WholeNumbers = true,
            Interactable = false,
            ColourByValue = true,
        });
        record.relationshipSlider.MaxValue = 100;
        record.ButtonDeadText = row.Add(new Widget("deadPart", new Rect(94, 44, 410, 32)));
        UiFactory.Text(record.ButtonDeadText, "deadText", new Rect(0, 0, 410, 32), "Dead", 15, colour: Theme.MutedText);
        record.ButtonDeadText.SetActive(false);
        return row;
    }
}
