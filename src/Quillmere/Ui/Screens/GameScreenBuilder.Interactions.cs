using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>The page of things to do with the selected person.</summary>
    private static (Panel, Button) BuildInteractionPage(Widget layer, RelationshipsScript roster, Panel tab, EmptyListHints hints)
    {
        var page = Page(layer, "interactionPage");
        var back = UiFactory.Button(page, "relationshipsPanelBackButton", new Rect(12, 10, 52, 44), "", ButtonStyle.Flat);
        back.Icon = "back";
        var nav = back.AddComponent(new NavigationScript { openPage = tab, closePages = [page] });
        back.OnClick.AddAuthored(nav.Back);
        roster.relationshipsPanelBackButton = back;
        roster.bottomText = page.Add(new Label("bottomText", new Rect(72, 10, 320, 44)) { FontSize = 19, Bold = true, Colour = Theme.Header });
        UiFactory.Button(page, "profileButton", new Rect(400, 12, 116, 40), "Profile", ButtonStyle.Secondary, roster.Profile).Label!.FontSize = 16;

        var list = page.Add(new ScrollList("interactionsList", new Rect(0, 64, Layout.CanvasWidth, ContentHeight - 64)) { Spacing = 8, Padding = 12 });
        var i = new InteractionsScript { relationships = roster, player = roster.player };
        Button Act(string name, string text, Action action, ButtonStyle style = ButtonStyle.Secondary)
        {
            var b = UiFactory.Button(list, name, new Rect(0, 0, 516, 50), text, style, action);
            b.Label!.FontSize = 18;
            return b;
        }
        i.conversation = Act("conversation", "Have a conversation", roster.Conversation);
        i.compliment = Act("compliment", "Pay a compliment", roster.Compliment);
        i.spendTime = Act("spendTime", "Spend time together", roster.SpendTime);
        i.flirt = Act("flirt", "Flirt", roster.Flirt);
        i.date = Act("date", "Go on a date", roster.Date);
        // Asking out runs its authored outcome table.
        var askOut = new Events.InteractionScript();
        i.askOut = Act("askOut", "Ask them out", askOut.Selected);
        i.askOut.AddComponent(askOut);
        i.startRelationship = Act("startRelationship", "Start a relationship", () => roster.StartRelationship(false));
        i.becomeFriends = Act("becomeFriends", "Become friends", () => roster.BecomeFriends(false));
        i.sex = Act("sex", "Sleep together", roster.Sex);
        i.baby = Act("baby", "Try for a baby", roster.Baby);
        i.propose = Act("propose", "Propose", roster.Propose, ButtonStyle.Accent);
        i.wedding = Act("wedding", "Get married", roster.Wedding, ButtonStyle.Accent);
        i.insult = Act("insult", "Insult", roster.Insult, ButtonStyle.Danger);
        i.breakUp = Confirmed(Act("breakUp", "Break up", () => { }, ButtonStyle.Danger), roster, "Break up with <name>?", roster.BreakUp);
        i.endFriendship = Confirmed(Act("endFriendship", "End the friendship", () => { }, ButtonStyle.Danger), roster,
            "End your friendship with <name>?", roster.EndFriendship);
        roster.interactionsScript = i;
        hints.Add(list, page, "Not much to do together yet: you are both still a little young for more than smiles and babbling.",
            new Rect(24, 80, 492, 60));
        foreach (var b in i.All) b.SetActive(false);
        page.Hide();
        return (page, back);
    }

    /// <summary>A button that asks first, naming the person, then runs the action.</summary>
    private static Button Confirmed(Button button, RelationshipsScript roster, string question, Action action)
    {
        var record = button.AddComponent(new Confirmation { confirmationText = question });
        record.confirmationEvent.AddAuthored(action);
        button.OnClick.AddAuthored(() => roster.gameManager.Confirmation(button));
        return button;
    }

    /// <summary>The panel that reports how an interaction went, and the roster's popups and naming panels.</summary>
    private static void BuildPeopleOverlays(Widget root, RelationshipsScript roster)
    {
        var panel = UiFactory.Shade(root, "notificationPanel");
        panel.OpenTransition = "Open";
        panel.AddTransition("Open", Motion.PopIn, 0.18f);
        var card = UiFactory.Card(panel, "notificationPanelCard", new Rect(40, 300, 460, 320));
        roster.notificationText = card.Add(new Label("interactionText", new Rect(24, 20, 412, 150))
        {
            Wrap = true,
            FontSize = 20,
            Align = TextAlign.Center,
        });
        roster.notificationRelationshipText = UiFactory.Text(card, "interactionStrengthText", new Rect(24, 176, 412, 24), "", 16,
            colour: Theme.MutedText, align: TextAlign.Center);
        roster.notificationSlider = card.Add(new Slider("interactionSlider", new Rect(60, 204, 340, 20)) { WholeNumbers = true, Interactable = false, ColourByValue = true });
        roster.notificationSlider.MaxValue = 100;
        roster.notificationButton = UiFactory.Button(card, "notificationButton", new Rect(130, 244, 200, 56), "OK", ButtonStyle.Accent);
        var close = roster.notificationButton.AddComponent(new NavigationScript { closePages = [panel] });
        roster.notificationButton.OnClick.AddAuthored(close.CloseNotification);
        roster.notificationPanel = panel;
        panel.Hide();

        roster.popupsContent = root.Add(new Widget("popupsContent", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight)));

        roster.notificationObject = UiFactory.MessagePopup("notificationObject", out roster.notificationObjectText);

        roster.nameChildPanel = NamingPanelTemplate(roster);
    }

    private static Panel NamingPanelTemplate(RelationshipsScript roster)
    {
        var panel = new Panel("nameChildPanel", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight))
        {
            Background = Theme.Shade,
            BlocksInput = true,
            OpenTransition = "Open",
        };
        panel.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.Card(panel, "nameChildCard", new Rect(40, 280, 460, 360));
        var naming = panel.AddComponent(new NameChildScript { relationships = roster });
        naming.nameChildText = UiFactory.Text(card, "nameChildText", new Rect(24, 20, 412, 44), "", 28, bold: true, colour: Theme.Header, align: TextAlign.Center);
        UiFactory.Text(card, "nameChildPrompt", new Rect(24, 70, 412, 26), "What will you call your baby?", 17, colour: Theme.MutedText, align: TextAlign.Center);
        naming.nameChildInput = card.Add(new InputField("nameChildInput", new Rect(24, 110, 412, 48))
        {
            CharacterLimit = SettingsScript.NameLimit,
            Placeholder = "Type a first name",
            Background = Theme.Page,
            Border = Theme.CardBorder,
        });
        UiFactory.Button(card, "nameChildRandom", new Rect(24, 180, 412, 50), "Pick a name for me", ButtonStyle.Secondary, naming.RandomName);
        naming.nameChildButton = UiFactory.Button(card, "nameChildButton", new Rect(24, 246, 412, 56), "Welcome them home", ButtonStyle.Accent);
        naming.nameChildButton.OnClick.AddAuthored(naming.AddChild);
        var close = naming.nameChildButton.AddComponent(new NavigationScript { closePages = [panel] });
        naming.nameChildButton.OnClick.AddAuthored(close.DestroyNotification);
        return panel;
    }
}
