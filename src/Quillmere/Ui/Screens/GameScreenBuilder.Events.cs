/*
 * Builds the panel that shows a life event with its options and the popup that tells an option's
 * outcome, then connects the event script to the rest of the game. BuildEventPanel ties an
 * EventPage to the EventsScript, and OptionButton is the factory the page uses for its choices.
 * LinkEvents depends on the interaction page having been built, because it picks up the
 * interaction rules and the ask-out outcomes stored on the roster there.
 */
using Quillmere.Core;
using Quillmere.Events;
using Quillmere.Pastimes;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>The life-event panel over the log: the text, wrapped, and the option buttons stacked under it.</summary>
    private static EventPage BuildEventPanel(Widget root, EventsScript events)
    {
        // Script and page refer to each other, so either can reach the other once this method has
        // run.
        var page = new EventPage { events = events };
        events.panel = page;
        var shade = UiFactory.Shade(root, "eventPanel");
        // OpenTransition names the transition added on the next line, so the two strings must stay
        // equal.
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.PopupCard(shade, "eventCard", Theme.EventWidth);
        card.Spacing = Theme.PopupGap;
        page.eventImage = card.Add(new Image("eventImage")
        {
            Width = Size.Fixed(Theme.EventPictureSize),
            Height = Size.Fixed(Theme.EventPictureSize),
            AlignSelf = Align.Center,
        });
        page.eventText = UiFactory.Paragraph(card, "eventText", "", Theme.EventText);
        page.optionsButtonContent = card.Add(new ScrollList("optionsButtonContent") { Spacing = Theme.OptionGap, Padding = 0, Grow = true });

        // Stores the method as a factory: a fresh button is made from each option's text, since
        // the number of options differs by event.
        page.optionsButton = OptionButton;
        shade.Hide();
        page.eventPanel = shade;
        return page;
    }

    /// <summary>An option's button; its label may run to two lines, so the button grows with it.</summary>
    private static Button OptionButton(string text)
    {
        var button = new Button("optionsButton", default, text)
        {
            Style = ButtonStyle.Secondary,
            Padding = Insets.Symmetric(Theme.CardInsetX, Theme.ControlGap),
            MinHeight = Theme.ButtonHeight,
            AlignChildren = Align.Center,
        };
        // The label is taken to exist because the button was created with a text. Its height
        // follows its content, and MinHeight above sets just the lower limit for a short label.
        var label = button.Label!;
        (label.Wrap, label.FontSize, label.Height) = (true, Theme.ListButtonText, Size.Content);
        return button;
    }

    /// <summary>The second popup of the activities, where an option's outcome is told.</summary>
    private static void BuildOutcomePopup(Widget root, ActivitiesScript activities)
    {
        var panel = UiFactory.Shade(root, "notification2Panel");
        panel.OpenTransition = "Open";
        panel.AddTransition("Open", Motion.PopIn, 0.18f);
        var card = UiFactory.PopupCard(panel, "notification2Card");
        var view = PageOf(activities);
        view.notification2Text = UiFactory.PopupMessage(card, "notification2Text", "notification2Message");
        // Closing does no more than hide the panel; no script hears about it from this button.
        UiFactory.PopupButton(card, "notification2Close", "OK").OnClick.AddAuthored(panel.Hide);
        view.notification2Panel = panel;
        panel.Hide();
    }

    /// <summary>Links the event controller to the rest of the screen and gives it this screen's own events.</summary>
    private static void LinkEvents(EventsScript events, GameManager manager, RelationshipsScript roster, ActivitiesScript activities,
        PlatformServices platform, GameContent content)
    {
        (events.player, events.gameManager, events.relationships, events.activitiesScript) = (manager.player, manager, roster, activities);
        (events.dice, events.log) = (platform.Random, platform.DiagnosticLog);
        // Set by BuildInteractionPage, which must run first: with no interaction rules on the
        // roster, the next statement fails on a null reference.
        events.interactionsScript = roster.interactionsScript;
        (activities.player, activities.gameManager, activities.relationships, activities.eventsScript) = (manager.player, manager, roster, events);
        // This is the very object whose Selected method the "Ask them out" button calls, so the
        // links must be set on it and not on a new one.
        var askOut = events.askOut = roster.interactionsScript.askOutOutcomes;
        (askOut.gameManager, askOut.player, askOut.relationships, askOut.events) = (manager, manager.player, roster, events);
        // Comes last, so that the content's events are given an event script and an ask-out table
        // whose links are already set.
        content.Events.Instantiate(events, askOut);
    }
}
