using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private sealed record Overlays(Panel EventPanel, Panel SettingsPage, Button SettingsClose, SettingsScript Settings, Interstitial Advert);

    private static Overlays BuildOverlays(Widget root, GameManager manager, RelationshipsScript relationships, GameContent content,
        PlatformServices platform, Action reload, Events.EventsScript events)
    {
        var eventPanel = BuildEventPanel(root, events);
        var (settings, settingsClose, settingsScript) = BuildSettingsPage(root, manager, content, platform, reload);
        BuildPeopleOverlays(root, relationships);
        BuildActivityPopups(root, manager.activities);
        BuildConfirmationBox(root, manager);
        var advert = BuildInterstitial(root, content);
        manager.popupContent = root.Add(new Widget("popupContent", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight)));
        BuildNotificationTemplate(manager);
        return new Overlays(eventPanel, settings, settingsClose, settingsScript, advert);
    }

    private static Panel BuildEventPanel(Widget root, Events.EventsScript events)
    {
        var shade = UiFactory.Shade(root, "eventPanel");
        shade.OpenTransition = "Open";
        shade.AddTransition("Open", Motion.PopIn, 0.2f);
        var card = UiFactory.Card(shade, "eventCard", new Rect(30, 200, 480, 520));
        events.eventText = card.Add(new Label("eventText", new Rect(24, 20, 432, 200)) { Wrap = true, FontSize = 19, CenterVertically = false });
        card.Add(new ScrollList("optionsButtonContent", new Rect(0, 230, 480, 280)) { Spacing = 10, Padding = 24 });
        shade.Hide();
        return shade;
    }

    private static void BuildConfirmationBox(Widget root, GameManager manager)
    {
        var box = UiFactory.Shade(root, "confirmationBox");
        var card = UiFactory.Card(box, "confirmationCard", new Rect(40, 330, 460, 260));
        manager.confirmationText = card.Add(new Label("confirmationText", new Rect(24, 20, 412, 140))
        {
            Wrap = true,
            FontSize = 20,
            Align = TextAlign.Center,
        });
        manager.confirmationConfirmButton = UiFactory.Button(card, "confirmationConfirmButton", new Rect(24, 180, 200, 56), "Yes", ButtonStyle.Accent);
        manager.confirmationConfirmButton.AddComponent(new NavigationScript { closePages = [box] });
        manager.confirmationCancelButton = UiFactory.Button(card, "confirmationCancelButton", new Rect(236, 180, 200, 56), "No", ButtonStyle.Secondary);
        var cancel = manager.confirmationCancelButton.AddComponent(new NavigationScript { closePages = [box] });
        manager.confirmationCancelButton.OnClick.AddAuthored(cancel.CloseNotification);
        manager.confirmationBox = box;
        box.Hide();
    }

    private static void BuildNotificationTemplate(GameManager manager) =>
        manager.notification = UiFactory.MessagePopup("notification", out manager.notificationText);

    private static Interstitial BuildInterstitial(Widget root, GameContent content)
    {
        var panel = root.Add(new Panel("advertPanel", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight))
        {
            Background = Theme.Backdrop.WithAlpha(0.92f),
            BlocksInput = true,
            OpenTransition = "Open",
        });
        panel.AddTransition("Open", Motion.FadeIn, 0.25f);
        var card = UiFactory.Card(panel, "advertCard", new Rect(40, 250, 460, 400));
        UiFactory.Text(card, "advertTitle", new Rect(24, 18, 412, 34), "While the year turns...", 22, bold: true, colour: Theme.Header, align: TextAlign.Center);
        var tip = card.Add(new Label("advertTip", new Rect(30, 70, 400, 220)) { Wrap = true, FontSize = 20, Align = TextAlign.Center });
        var close = UiFactory.Button(card, "advertClose", new Rect(130, 316, 200, 58), "Close", ButtonStyle.Accent);
        var advert = new Interstitial { Panel = panel, Tip = tip, CloseButton = close, Tips = content.Tips };
        close.OnClick.AddAuthored(advert.Close);
        panel.Hide();
        return advert;
    }

    private static ProfileScript BuildProfile(Widget root, RelationshipsScript relationships)
    {
        var panel = root.Add(new Panel("profilePanel", new Rect(0, ContentTop, Layout.CanvasWidth, ContentHeight))
        {
            Background = Theme.Page,
            BlocksInput = true,
        });
        var profile = new ProfileScript { profilePanel = panel, relationships = relationships };
        var card = UiFactory.Card(panel, "profileCard", new Rect(12, 12, 516, 250));
        var images = UiFactory.Portrait(card, "profilePortrait", new Rect(18, 20, 140, 140));
        (profile.hairBackImage, profile.earsImage, profile.faceImage, profile.eyelinerImage, profile.eyesImage,
            profile.noseImage, profile.mouthImage, profile.eyebrowsImage, profile.hairImage) =
            (images[0], images[1], images[2], images[3], images[4], images[5], images[6], images[7], images[8]);
        profile.relationship = UiFactory.Text(card, "profileRelationship", new Rect(18, 170, 140, 24), "", 16, colour: Theme.MutedText, align: TextAlign.Center);
        profile.fullName = UiFactory.Text(card, "profileFullName", new Rect(18, 196, 480, 30), "", 20, bold: true);
        float y = 14;
        Label Line(string name)
        {
            var l = UiFactory.Text(card, name, new Rect(176, y, 324, 24), "", 16);
            y += 25;
            return l;
        }
        profile.ageText = Line("profileAgeText");
        profile.genderText = Line("profileGenderText");
        profile.heightText = Line("profileHeightText");
        profile.eyesText = Line("profileEyesText");
        profile.sexualityText = Line("profileSexualityText");
        // The profile leaves these unwritten; they sit last so they leave no gap.
        profile.nameText = Line("profileNameText");
        profile.nationalityText = Line("profileNationalityText");
        profile.hairText = Line("profileHairText");

        var stats = UiFactory.Card(panel, "profileStats", new Rect(12, 274, 516, 290));
        float sy = 14;
        (Slider, Label) Bar(string name, bool stat = true)
        {
            var s = UiFactory.Bar(stats, name, new Rect(18, sy, 480, 40), statBar: stat);
            sy += 44;
            return (s, s.Label!);
        }
        (profile.happieness, profile.happienessText) = Bar("profileHappieness");
        (profile.appearance, profile.appearanceText) = Bar("profileAppearance");
        (profile.intelligence, profile.intelligenceText) = Bar("profileIntelligence");
        (profile.fitness, profile.fitnessText) = Bar("profileFitness");
        (profile.health, profile.healthText) = Bar("profileHealth");
        (profile.relationshipStrength, profile.relationshipStrengthText) = Bar("profileRelationshipStrength", stat: false);
        // The profile writes no number on these two; their captions stay as authored.
        profile.happienessText.Text = "Happieness";
        profile.healthText.Text = "Health";
        var back = UiFactory.Button(panel, "profileClose", new Rect(12, 580, 516, 56), "Back", ButtonStyle.Secondary);
        back.OnClick.AddAuthored(profile.CloseProfile);
        panel.Hide();
        return profile;
    }
}
