/*
 * Builds the page of things to do with the selected person, the panel that reports how they went,
 * and the panel for naming a child. Buttons call the RelationshipsScript, while an
 * InteractionsScript created here holds the rules and tells the buttons through its changed
 * callback when to refresh. The widgets are stored on the roster's PeoplePage, which must exist
 * beforehand. The ask-out outcomes are created here but linked to the events later, so that link
 * has to follow this build.
 */
using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>The page of things to do with the selected person.</summary>
    private static (Panel, Button) BuildInteractionPage(Widget layer, RelationshipsScript roster, Panel tab, EmptyListHints hints)
    {
        // The roster's page must already be a PeoplePage; another type fails at this cast, and a
        // null at the first assignment below.
        var people = (PeoplePage)roster.page;
        var page = Page(layer, "interactionPage");
        var header = PageHeader(page, "interactionHeader");
        var back = UiFactory.IconButton(header, "relationshipsPanelBackButton", "back");
        // Returns to the tab it is given and closes this page. The click runs Back and not Open,
        // unlike the buttons that lead forward.
        var nav = back.AddComponent(new NavigationScript { openPage = tab, closePages = [page] });
        back.OnClick.AddAuthored(nav.Back);
        people.relationshipsPanelBackButton = back;
        people.bottomText = UiFactory.Text(header, "bottomText", "", Theme.PageNameText, bold: true, colour: Theme.Header);
        // When the text is too long, the part from the bracket on is kept and the name before it
        // is shortened, as in the top bar.
        people.bottomText.KeepEndFrom = " (";
        var profileButton = UiFactory.Button(header, "profileButton", "Profile", ButtonStyle.Secondary, roster.Profile, Theme.SmallButtonHeight,
            Theme.SmallText);
        profileButton.Width = Size.Fixed(Theme.NarrowButtonWidth);

        var list = UiFactory.Body(page, "interactionsList", Theme.ListGap);
        // Who the page is about, above what can be done with them.
        var card = UiFactory.Card(list, "interactionPersonCard");
        var top = UiFactory.Row(card, "interactionPersonTop", Theme.CardInsetX);
        people.interactionCard.portrait = UiFactory.Portrait(top, "interactionPortrait", Theme.PortraitCard);
        var bars = UiFactory.Column(top, "interactionBars", 0);
        bars.Width = Size.Fill();
        Slider CardBar(string name, bool stat) => UiFactory.Bar(bars, name, statBar: stat, height: Theme.SkillBarHeight);
        people.interactionCard.relationshipBar = CardBar("interactionRelationshipBar", stat: false);
        people.interactionCard.happienessBar = CardBar("interactionHappienessBar", stat: true);
        people.interactionCard.healthBar = CardBar("interactionHealthBar", stat: true);
        // The buttons have a column of their own, so that the hint stands in for them and not for the card above.
        var actions = UiFactory.Column(list, "interactionButtons", Theme.ListGap);
        // Watches the column of buttons but puts the hint in the list around it, because the
        // column is what may be empty. Add returns the hint, so its margin can be set here.
        hints.Add(actions, list, "Not much to do together yet: you are both still a little young for more than smiles and babbling.")
            .Margin = new Insets(Theme.PageTitleInset, 0, Theme.PageTitleInset, Theme.CardInsetY);
        // Reads roster.player once, so the player must be on the roster before this page is built;
        // setting it later would not reach the rules.
        var rules = new InteractionsScript { relationships = roster, player = roster.player };
        var i = people.interactionButtons = new InteractionButtons { interactions = rules };
        // Lets the rules have the buttons shown afresh without knowing the page itself.
        rules.changed = i.Show;
        // Creates an action button in the actions column. The click handler is bound at once, so
        // buttons that need a confirmation are given an empty action here.
        Button Act(string name, string text, Action action, ButtonStyle style = ButtonStyle.Secondary) =>
            UiFactory.Button(actions, name, text, style, action, textSize: Theme.ListButtonText);
        i.conversation = Act("conversation", "Have a conversation", roster.Conversation);
        i.compliment = Act("compliment", "Pay a compliment", roster.Compliment);
        i.spendTime = Act("spendTime", "Spend time together", roster.SpendTime);
        i.flirt = Act("flirt", "Flirt", roster.Flirt);
        i.date = Act("date", "Go on a date", roster.Date);
        // Asking out runs its authored outcome table.
        var askOut = rules.askOutOutcomes = new Events.InteractionOutcomes();
        i.askOut = Act("askOut", "Ask them out", askOut.Selected);
        // Wrapped in a lambda because the method takes an argument, which a plain click handler
        // doesn't supply.
        i.startRelationship = Act("startRelationship", "Start a relationship", () => roster.StartRelationship(false));
        i.becomeFriends = Act("becomeFriends", "Become friends", () => roster.BecomeFriends(false));
        i.sex = Act("sex", "Sleep together", roster.Sex);
        i.baby = Act("baby", "Try for a baby", roster.Baby);
        i.propose = Act("propose", "Propose", roster.Propose, ButtonStyle.Accent);
        i.wedding = Act("wedding", "Get married", roster.Wedding, ButtonStyle.Accent);
        i.insult = Act("insult", "Insult", roster.Insult, ButtonStyle.Danger);
        // The empty action matters: passing roster.BreakUp to Act would break up at the first
        // click, before the question. Confirmed gets the real action instead.
        i.breakUp = Confirmed(Act("breakUp", "Break up", () => { }, ButtonStyle.Danger), roster, "Break up with <name>?", roster.BreakUp);
        i.endFriendship = Confirmed(Act("endFriendship", "End the friendship", () => { }, ButtonStyle.Danger), roster,
            "End your friendship with <name>?", roster.EndFriendship);
        // LinkEvents reads the rules and their ask-out outcomes from here, so both are set by the
        // time this method returns.
        roster.interactionsScript = rules;
        // The buttons start inactive, as nobody is selected yet and the rules have not decided
        // which of them apply.
        foreach (var b in i.All) b.SetActive(false);
        page.Hide();
        return (page, back);
    }

    /// <summary>A button that asks first, naming the person, then runs the action.</summary>
    private static Button Confirmed(Button button, RelationshipsScript roster, string question, Action action)
    {
        // The question and the action travel with the button as a component, and the click passes
        // the button to the manager. The manager is looked up at the click, so it may be set on
        // the roster after this build.
        var record = button.AddComponent(new Confirmation { confirmationText = question });
        record.confirmationEvent.AddAuthored(action);
        button.OnClick.AddAuthored(() => roster.gameManager.Confirmation(button));
        return button;
    }

    /// <summary>The panel that reports how an interaction went, and the layer of the roster's popups and naming panels.</summary>
    private static Widget BuildPeopleOverlays(Widget root, RelationshipsScript roster)
    {
        var people = (PeoplePage)roster.page;
        var panel = UiFactory.Shade(root, "notificationPanel");
        panel.OpenTransition = "Open";
        panel.AddTransition("Open", Motion.PopIn, 0.18f);
        var card = UiFactory.PopupCard(panel, "notificationPanelCard");
        people.notificationText = UiFactory.PopupMessage(card, "interactionText", "interactionMessage");
        var strength = UiFactory.Column(card, "interactionStrength", Theme.ControlGap);
        people.notificationRelationshipText = UiFactory.Text(strength, "interactionStrengthText", "", Theme.SmallText,
            colour: Theme.MutedText, align: TextAlign.Center);
        // Shows the strength of the relationship and can't be dragged; its upper end is set to 100
        // below.
        people.notificationSlider = strength.Add(new Slider("interactionSlider")
        {
            WholeNumbers = true,
            Interactable = false,
            ColourByValue = true,
            Height = Size.Fixed(Theme.TrackHeight),
            Margin = Insets.Symmetric(Theme.PopupInset + Theme.CardInsetX, 0),
        });
        people.notificationSlider.MaxValue = 100;
        people.notificationButton = UiFactory.PopupButton(card, "notificationButton", "OK");
        var close = people.notificationButton.AddComponent(new NavigationScript { closePages = [panel] });
        // Two handlers in this order: the panel is closed first, then the page is told, so
        // whatever ReportClosed brings up next is not closed along with it.
        people.notificationButton.OnClick.AddAuthored(close.CloseNotification);
        people.notificationButton.OnClick.AddAuthored(people.ReportClosed);
        people.notificationPanel = panel;
        panel.Hide();

        // An empty layer the size of the canvas, returned so that the caller has a parent for
        // popups made during play.
        var smallPopups = root.Add(new Widget("popupsContent", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight)) { FillsParent = true });
        ((PeoplePage)roster.page).newNamingPanel = MakeNamingPanel;
        return smallPopups;
    }

    /// <summary>
    /// Used as a factory through newNamingPanel: each call makes a separate panel with its own
    /// NamingPanel component, so two births don't share one input field. The panel has no parent
    /// yet; whoever calls the factory must add it.
    /// </summary>
    private static Panel MakeNamingPanel()
    {
        var panel = UiFactory.Shade("nameChildPanel");
        panel.OpenTransition = "Open";
        panel.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.PopupCard(panel, "nameChildCard");
        card.Spacing = Theme.CardGap;
        var naming = panel.AddComponent(new NamingPanel());
        var heading = UiFactory.Column(card, "nameChildHeading", Theme.LineGap);
        naming.nameChildText = UiFactory.Text(heading, "nameChildText", "", Theme.BigTitleText, bold: true, colour: Theme.Header, align: TextAlign.Center);
        UiFactory.Text(heading, "nameChildPrompt", "What will you call your baby?", Theme.LineText, colour: Theme.MutedText, align: TextAlign.Center);
        naming.nameChildInput = card.Add(new InputField("nameChildInput")
        {
            CharacterLimit = SettingsScript.NameLimit,
            Placeholder = "Type a first name",
            Background = Theme.Page,
            Border = Theme.CardBorder,
            Height = Size.Fixed(Theme.BigFieldHeight),
        });
        UiFactory.Button(card, "nameChildRandom", "Pick a name for me", ButtonStyle.Secondary, naming.RandomName);
        naming.nameChildButton = UiFactory.Button(card, "nameChildButton", "Welcome them home", ButtonStyle.Accent, height: Theme.BigButtonHeight);
        // Welcome must come before DestroyNotification below, while the panel and the typed name
        // still exist. The panel is destroyed and not hidden, because the next child gets a new
        // one.
        naming.nameChildButton.OnClick.AddAuthored(naming.Welcome);
        var close = naming.nameChildButton.AddComponent(new NavigationScript { closePages = [panel] });
        naming.nameChildButton.OnClick.AddAuthored(close.DestroyNotification);
        return panel;
    }
}
