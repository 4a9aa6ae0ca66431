using Quillmere.Core;
using Quillmere.Events;
using Quillmere.Pastimes;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>Presses an option button: the controller finds the option by the button's place.</summary>
    private sealed class OptionButton : Component
    {
        public EventsScript events = null!;
        public void Click() => events.Option((Button)Owner);
    }

    /// <summary>The life-event panel over the log: the text, wrapped, and the option buttons stacked under it.</summary>
    private static Panel BuildEventPanel(Widget root, EventsScript events)
    {
        var shade = UiFactory.Shade(root, "eventPanel");
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.2f);
        // The card is as tall as its text and buttons; a very long event scrolls.
        var area = shade.Add(new ScrollList("eventArea", new Rect(0, 96, Layout.CanvasWidth, 736)) { Padding = 24 });
        var card = area.Add(new ScrollList("eventCard", new Rect(0, 0, 492, 0))
        {
            Grow = true,
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = 16,
            Padding = 24,
            Spacing = 20,
        });
        events.eventText = card.Add(new Label("eventText", new Rect(0, 0, 444, 40))
        {
            Wrap = true,
            AutoHeight = true,
            FontSize = 20,
            CenterVertically = false,
        });
        events.optionsButtonContent = card.Add(new ScrollList("optionsButtonContent", new Rect(0, 0, 444, 0))
        {
            Grow = true,
            Padding = 0,
            Spacing = 10,
        });

        var template = new Button("optionsButton", new Rect(0, 0, 444, 56), "option") { Style = ButtonStyle.Secondary, FitChildren = true };
        var label = template.Label!;
        label.Bounds = new Rect(14, 12, 416, 30);
        (label.Wrap, label.AutoHeight, label.FontSize) = (true, true, 18);
        var click = template.AddComponent(new OptionButton { events = events });
        template.OnClick.AddAuthored(click.Click);
        template.SetActive(false);
        events.optionsButton = template;
        shade.Hide();
        return shade;
    }

    /// <summary>The second popup of the activities, where an option's outcome is told.</summary>
    private static void BuildOutcomePopup(Widget root, ActivitiesScript activities)
    {
        var panel = UiFactory.Shade(root, "notification2Panel");
        panel.OpenTransition = "Open";
        panel.AddTransition("Open", Motion.PopIn, 0.18f);
        var card = UiFactory.Card(panel, "notification2Card", new Rect(40, 320, 460, 290));
        activities.notification2Text = card.Add(new Label("notification2Text", new Rect(24, 20, 412, 180))
        {
            Wrap = true,
            FontSize = 20,
            Align = TextAlign.Center,
        });
        var ok = UiFactory.Button(card, "notification2Close", new Rect(130, 214, 200, 56), "OK", ButtonStyle.Accent);
        ok.OnClick.AddAuthored(panel.Hide);
        activities.notification2Panel = panel;
        panel.Hide();
    }

    /// <summary>Links the event controller to the rest of the screen and gives it this screen's own events.</summary>
    private static void LinkEvents(EventsScript events, GameManager manager, RelationshipsScript roster, ActivitiesScript activities,
        PlatformServices platform, GameContent content)
    {
        (events.player, events.gameManager, events.relationships, events.activitiesScript) = (manager.player, manager, roster, activities);
        (events.dice, events.log) = (platform.Random, platform.DiagnosticLog);
        events.interactionsScript = roster.interactionsScript;
        (activities.player, activities.gameManager, activities.relationships, activities.eventsScript) = (manager.player, manager, roster, events);
        var askOut = roster.interactionsScript.askOut.GetComponent<InteractionScript>()!;
        (askOut.gameManager, askOut.player, askOut.relationships, askOut.events) = (manager, manager.player, roster, events);
        content.Events.Instantiate(events, askOut);
    }
}
