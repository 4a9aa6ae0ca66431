using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private static (Panel, Button, SettingsScript) BuildSettingsPage(Widget root, GameManager manager, GameContent content,
        PlatformServices platform, Action reload)
    {
        var page = root.Add(new Panel("settingsPage", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight))
        {
            Background = Theme.Page,
            BlocksInput = true,
        });
        var hook = page.AddComponent(new AnimationEvent());
        page.AddTransition("OpenSettings", Motion.SlideInFromBottom, 0.3f);
        page.AddTransition("CloseSettings", Motion.SlideOutToBottom, 0.3f).Ended.AddAuthored(hook.Close);

        var header = page.Add(new Widget("settingsHeader", new Rect(0, 0, Layout.CanvasWidth, TopBarHeight)) { Background = Theme.Header });
        UiFactory.Text(header, "settingsTitle", new Rect(20, 0, 400, TopBarHeight), "Settings", 24, bold: true, colour: Theme.HeaderText);
        var close = UiFactory.Button(header, "settingsCloseButton", new Rect(470, 12, 52, 48), "", ButtonStyle.Flat);
        close.Icon = "close";
        var nav = close.AddComponent(new NavigationScript { openPage = page });
        close.OnClick.AddAuthored(nav.Settings);

        var list = page.Add(new ScrollList("settingsList", new Rect(0, TopBarHeight, Layout.CanvasWidth, Layout.CanvasHeight - TopBarHeight))
        {
            Spacing = 12,
            Padding = 12,
        });
        var settings = new SettingsScript
        {
            data = content.Data,
            random = platform.Random,
            webLinks = platform.WebLinks,
            build = platform.Build,
            reload = reload,
        };

        var random = UiFactory.Card(list, "randomLifeCard", new Rect(0, 0, 516, 128));
        UiFactory.Heading(random, "randomLifeTitle", new Rect(18, 10, 480, 30), "A new random life");
        UiFactory.Text(random, "randomLifeBlurb", new Rect(18, 40, 480, 22), "Born somewhere, to someone, with a name chosen for you.", 15, colour: Theme.MutedText);
        var randomButton = UiFactory.Button(random, "randomLifeButton", new Rect(18, 68, 480, 48), "Start a random life", ButtonStyle.Accent);
        Confirm(randomButton, manager, settings.RandomNewGame);

        var custom = UiFactory.Card(list, "customLifeCard", new Rect(0, 0, 516, 410));
        UiFactory.Heading(custom, "customLifeTitle", new Rect(18, 10, 480, 30), "A life of your choosing");
        float y = 46;
        InputField Field(string name, string caption, string placeholder, float width = 480)
        {
            UiFactory.Text(custom, name + "Caption", new Rect(18, y, width, 20), caption, 14, colour: Theme.MutedText);
            var f = custom.Add(new InputField(name, new Rect(18, y + 22, width, 42))
            {
                Placeholder = placeholder,
                CharacterLimit = SettingsScript.NameLimit,
                Background = Theme.Page,
                Border = Theme.CardBorder,
            });
            y += 72;
            return f;
        }
        settings.firstNameInput = Field("firstNameInput", "First name", "Type a first name");
        settings.lastNameInput = Field("lastNameInput", "Last name", "Type a last name");

        UiFactory.Text(custom, "genderCaption", new Rect(18, y, 230, 20), "Gender", 14, colour: Theme.MutedText);
        UiFactory.Text(custom, "countryCaption", new Rect(262, y, 236, 20), "Country", 14, colour: Theme.MutedText);
        settings.genderDropdown = custom.Add(new Dropdown("genderDropdown", new Rect(18, y + 22, 230, 42)) { Background = Theme.Page, Border = Theme.CardBorder });
        settings.genderDropdown.AddOptions(content.Data.genders);
        settings.countryDropdown = custom.Add(new Dropdown("countryDropdown", new Rect(262, y + 22, 236, 42)) { Background = Theme.Page, Border = Theme.CardBorder });
        settings.countryDropdown.AddOptions(content.Data.countries.Select(c => c.country));
        settings.countryDropdown.OnValueChanged.AddAuthored(settings.ChangeCountry);
        settings.nationalityDropdown = new Dropdown("nationalityDropdown");
        y += 72;

        var birth = Field("birthYearInput", $"Birth year ({SettingsScript.EarliestBirthYear} to {SettingsScript.LatestBirthYear})", "e.g. 2012", 230);
        birth.Content = InputContent.IntegerNumber;
        birth.CharacterLimit = 6;
        birth.OnEndEdit.AddAuthored(_ => settings.MinAndMaxAge());
        settings.birthYearInput = birth;
        UiFactory.Button(custom, "randomNameButton", new Rect(262, y - 50, 236, 42), "Random name", ButtonStyle.Secondary, settings.RandomName);

        UiFactory.Button(custom, "randomiseButton", new Rect(18, y + 6, 230, 50), "Surprise me", ButtonStyle.Secondary, settings.Randomise);
        settings.startLifeButton = UiFactory.Button(custom, "startLifeButton", new Rect(262, y + 6, 236, 50), "Start this life", ButtonStyle.Accent);
        Confirm(settings.startLifeButton, manager, settings.CustomNewGame);

        // A build without a community link has no community card at all, rather than a dead button.
        if (SettingsScript.CommunityLink(platform.Build) is not null)
        {
            var community = UiFactory.Card(list, "communityCard", new Rect(0, 0, 516, 112));
            UiFactory.Heading(community, "communityTitle", new Rect(18, 10, 480, 30), "Community");
            settings.communityButton = UiFactory.Button(community, "communityButton", new Rect(18, 50, 480, 48), "Join the players' chat", ButtonStyle.Secondary, settings.Discord);
        }

        var about = UiFactory.Card(list, "aboutGame", new Rect(0, 0, 516, 120));
        UiFactory.Heading(about, "aboutTitle", new Rect(18, 10, 480, 30), GameInfo.Title);
        about.Add(new Label("aboutText", new Rect(18, 44, 480, 66),
            "One life, one year at a time. Every choice lands in your life's story, and the story is saved as you go.")
        {
            Wrap = true,
            FontSize = 16,
            Colour = Theme.MutedText,
            CenterVertically = false,
        });
        page.Hide();
        return (page, close, settings);
    }

    /// <summary>A button that asks before ending the life being lived.</summary>
    private static void Confirm(Button button, GameManager manager, Action action)
    {
        var record = button.AddComponent(new Confirmation
        {
            confirmationText = "Start a new life? The life you are living now will be gone for good.",
        });
        record.confirmationEvent.AddAuthored(action);
        button.OnClick.AddAuthored(() => manager.Confirmation(button));
    }
}
