/*
 * Builds what stands over the game's pages: popups, settings, the confirmation box, the tip shown
 * between years and a person's profile. BuildOverlays runs the builders against one root, then
 * makes a single OverlayStack that the home page, the people page and the save warning share. The
 * stack is made from the small popups and the popup container, so it has to come after both.
 * BuildProfile is not part of that run and is called on its own with the relationships script. The
 * panels built here are hidden once filled and wait for other code to open them.
 */
using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// Carries out what the rest of the builder needs by name. The confirmation box is not here, as
    /// its widgets are stored on the manager's home page instead.
    /// </summary>
    private sealed record Overlays(EventPage EventPage, Panel SettingsPage, Button SettingsClose, SettingsScript Settings, SettingsForm SettingsForm, Interstitial Advert,
        OverlayStack Stack);

    private static Overlays BuildOverlays(Widget root, GameManager manager, RelationshipsScript relationships, GameContent content,
        PlatformServices platform, Action reload, Events.EventsScript events)
    {
        var eventPage = BuildEventPanel(root, events);
        BuildOutcomePopup(root, manager.activities);
        var (settings, settingsClose, settingsScript, settingsForm) = BuildSettingsPage(root, manager, content, platform, reload);
        var smallPopups = BuildPeopleOverlays(root, relationships);
        BuildActivityPopups(root, manager.activities);
        BuildConfirmationBox(root, manager);
        var advert = BuildInterstitial(root, content);
        // Covers the whole canvas, and is added after the other builders here have been given the
        // root, so it follows their panels among the root's children.
        manager.Home().popupContent = root.Add(new Widget("popupContent", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight)) { FillsParent = true });
        var stack = new OverlayStack(smallPopups, manager.Home().popupContent);
        // The same instance goes to each holder, so they all work on one stack; separate ones
        // would not know of each other's popups.
        manager.Home().overlays = stack;
        ((PeoplePage)relationships.page).overlays = stack;
        if (manager.saveWarning is { } warning) warning.overlays = stack;
        return new Overlays(eventPage, settings, settingsClose, settingsScript, settingsForm, advert, stack);
    }

    private static void BuildConfirmationBox(Widget root, GameManager manager)
    {
        var box = UiFactory.Shade(root, "confirmationBox");
        var card = UiFactory.PopupCard(box, "confirmationCard");
        // The text is left to whoever opens the box, so one box can serve different questions.
        manager.Home().confirmationText = UiFactory.PopupMessage(card, "confirmationText", "confirmationMessage");
        var answers = UiFactory.Row(card, "confirmationAnswers", Theme.CardGap);
        manager.Home().confirmationConfirmButton = UiFactory.Button(answers, "confirmationConfirmButton", "Yes", ButtonStyle.Accent, height: Theme.BigButtonHeight);
        // Only the closing of the box is prepared here; no click handler is added to this button,
        // unlike the one for "No" below.
        manager.Home().confirmationConfirmButton.AddComponent(new NavigationScript { closePages = [box] });
        manager.Home().confirmationCancelButton = UiFactory.Button(answers, "confirmationCancelButton", "No", ButtonStyle.Secondary, height: Theme.BigButtonHeight);
        var cancel = manager.Home().confirmationCancelButton.AddComponent(new NavigationScript { closePages = [box] });
        // Escape clicks this same button through StandOverlays, so whatever is done on "No" is
        // done on Escape too.
        manager.Home().confirmationCancelButton.OnClick.AddAuthored(cancel.CloseNotification);
        manager.Home().confirmationBox = box;
        box.Hide();
    }

    private static Interstitial BuildInterstitial(Widget root, GameContent content)
    {
        // Covers the canvas and blocks input, so the pages underneath cannot be pressed while it
        // is up. OpenTransition refers by name to the transition added just below, so the two
        // strings must stay the same.
        var panel = root.Add(new Panel("advertPanel", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight))
        {
            Background = Theme.Backdrop.WithAlpha(0.92f),
            BlocksInput = true,
            FillsParent = true,
            OpenTransition = "Open",
            Flow = Flow.Overlay,
            AlignChildren = Align.Center,
        });
        panel.AddTransition("Open", Motion.FadeIn, 0.25f);
        var card = UiFactory.PopupCard(panel, "advertCard");
        UiFactory.Text(card, "advertTitle", "While the year turns...", Theme.TitleText, bold: true, colour: Theme.Header, align: TextAlign.Center);
        var tip = UiFactory.PopupMessage(card, "advertTip", "advertTipArea");
        // Sets a least height on the area around the text, so a short tip does not shrink the card
        // and move the button.
        tip.Parent!.MinHeight = Theme.TipHeight;
        var close = UiFactory.PopupButton(card, "advertClose", "Close");
        var advert = new Interstitial { Panel = panel, Tip = tip, CloseButton = close, Tips = content.Tips };
        // Wired last because the handler belongs to the Interstitial, which itself holds the
        // button. Escape takes the same path, by clicking CloseButton.
        close.OnClick.AddAuthored(advert.Close);
        panel.Hide();
        return advert;
    }

    private static ProfileScript BuildProfile(Widget root, RelationshipsScript relationships)
    {
        // Takes only the content area, from ContentTop down for ContentHeight, rather than the
        // full canvas like the advert panel.
        var panel = root.Add(new Panel("profilePanel", new Rect(0, ContentTop, Layout.CanvasWidth, ContentHeight))
        {
            Background = Theme.Page,
            BlocksInput = true,
            Flow = Flow.Vertical,
        });
        var profile = new ProfileScript { profilePanel = panel, relationships = relationships };
        var body = UiFactory.Body(panel, "profileBody");
        var card = UiFactory.Card(body, "profileCard", Theme.ControlGap);
        var top = UiFactory.Row(card, "profileTop", Theme.CardInsetX);
        top.AlignChildren = Align.Start;
        var face = UiFactory.Column(top, "profileFace", Theme.LineGap);
        face.Width = Size.Fixed(Theme.PortraitLarge);
        // The parts are assigned purely by index, nine in a fixed order from the back of the hair
        // at 0 to the hair at 8. If Portrait changed its order or returned fewer, faces would be
        // drawn with the wrong parts or this would throw.
        var images = UiFactory.Portrait(face, "profilePortrait", Theme.PortraitLarge);
        (profile.hairBackImage, profile.earsImage, profile.faceImage, profile.eyelinerImage, profile.eyesImage,
            profile.noseImage, profile.mouthImage, profile.eyebrowsImage, profile.hairImage) =
            (images[0], images[1], images[2], images[3], images[4], images[5], images[6], images[7], images[8]);
        profile.relationship = UiFactory.Text(face, "profileRelationship", "", Theme.SmallText, colour: Theme.MutedText, align: TextAlign.Center);
        var lines = UiFactory.Column(top, "profileLines", 0);
        // Adds an empty line to the column beside the portrait; the order of the calls below is
        // the order on screen.
        Label Line(string name) => UiFactory.Text(lines, name, "", Theme.SmallText);
        profile.ageText = Line("profileAgeText");
        profile.genderText = Line("profileGenderText");
        profile.heightText = Line("profileHeightText");
        profile.eyesText = Line("profileEyesText");
        profile.sexualityText = Line("profileSexualityText");
        // The profile leaves these unwritten; they sit last so they leave no gap.
        profile.nameText = Line("profileNameText");
        profile.nationalityText = Line("profileNationalityText");
        profile.hairText = Line("profileHairText");
        profile.fullName = UiFactory.Text(card, "profileFullName", "", Theme.NameText, bold: true);

        var stats = UiFactory.Card(body, "profileStats");
        (Slider, Label) Bar(string name, bool stat = true)
        {
            // Returns the slider with its own label so both fields can be set in one assignment.
            // The bar must come with a label, which the null-forgiving operator takes for granted.
            // Relationship strength is the one bar made with statBar off.
            var s = UiFactory.Bar(stats, name, statBar: stat);
            return (s, s.Label!);
        }
        (profile.happieness, profile.happienessText) = Bar("profileHappieness");
        (profile.appearance, profile.appearanceText) = Bar("profileAppearance");
        (profile.intelligence, profile.intelligenceText) = Bar("profileIntelligence");
        (profile.fitness, profile.fitnessText) = Bar("profileFitness");
        (profile.health, profile.healthText) = Bar("profileHealth");
        (profile.relationshipStrength, profile.relationshipStrengthText) = Bar("profileRelationshipStrength", stat: false);
        // The profile writes no number on these two; their captions stay as authored.
        profile.happienessText.Text = "Happiness";
        profile.healthText.Text = "Health";
        var back = UiFactory.Button(body, "profileClose", "Back", ButtonStyle.Secondary, height: Theme.BigButtonHeight);
        // StandOverlays calls CloseProfile for Escape as well, so closing work belongs in that
        // method and not in this handler.
        back.OnClick.AddAuthored(profile.CloseProfile);
        panel.Hide();
        return profile;
    }
}
