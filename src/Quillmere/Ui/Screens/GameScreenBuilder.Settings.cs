/*
 * Builds the settings page, a panel over the whole canvas with cards for starting a new life, text
 * size, sound, a community link where the build has one, and a note about the game. The widgets
 * are stored on a SettingsForm, their events call a SettingsScript, and the script reaches the
 * form as its view. The controls describing a custom life must be on the form before form.Link and
 * settings.Created run. Both ways of starting a life pass through Confirm, so the click itself
 * only asks the question. The current display and sound settings are loaded into their controls
 * before the handlers are attached.
 */
using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    private static (Panel, Button, SettingsScript, SettingsForm) BuildSettingsPage(Widget root, GameManager manager, GameContent content,
        PlatformServices platform, Action reload)
    {
        var page = root.Add(new Panel("settingsPage", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight))
        {
            Background = Theme.Page,
            BlocksInput = true,
            FillsParent = true,
            Flow = Flow.Vertical,
        });
        // Created before the transitions because the end of the closing slide calls its Close; the
        // page thus stays visible until it has moved out.
        var hook = page.AddComponent(new AnimationEvent());
        page.AddTransition("OpenSettings", Motion.SlideInFromBottom, 0.3f);
        page.AddTransition("CloseSettings", Motion.SlideOutToBottom, 0.3f).Ended.AddAuthored(hook.Close);

        // The same height and look as the top bar it covers.
        var header = UiFactory.Row(page, "settingsHeader", Theme.ControlGap, new Insets(Theme.BarInset, 0, Theme.BarInset, 0));
        (header.Height, header.Background) = (Size.Fixed(TopBarHeight), Theme.Header);
        UiFactory.Text(header, "settingsTitle", "Settings", Theme.BarTitleText, bold: true, colour: Theme.HeaderText);
        var close = UiFactory.IconButton(header, "settingsCloseButton", "close", Theme.HeaderButtonWidth, Theme.BarButtonHeight);
        var nav = close.AddComponent(new NavigationScript { openPage = page });
        close.OnClick.AddAuthored(nav.Settings);

        var list = UiFactory.Body(page, "settingsList");
        var settings = new SettingsScript
        {
            data = content.Data,
            random = platform.Random,
            webLinks = platform.WebLinks,
            build = platform.Build,
            reload = reload,
        };
        var form = new SettingsForm { settings = settings };
        // The script and the form refer to each other, so this link is needed as well as the one
        // in the initializer above.
        settings.view = form;

        var random = UiFactory.Card(list, "randomLifeCard");
        UiFactory.Heading(random, "randomLifeTitle", "A new random life");
        UiFactory.Text(random, "randomLifeBlurb", "Born somewhere, to someone, with a name chosen for you.", Theme.CaptionText, colour: Theme.MutedText);
        var randomButton = UiFactory.Button(random, "randomLifeButton", "Start a random life", ButtonStyle.Accent);
        randomButton.Margin = new Insets(0, Theme.LineGap, 0, 0);
        // The button was made without a handler on purpose of this call: RandomNewGame is attached
        // to the confirmation, not to the click.
        Confirm(randomButton, manager, settings.RandomNewGame);

        var custom = UiFactory.Card(list, "customLifeCard", Theme.ControlGap);
        UiFactory.Heading(custom, "customLifeTitle", "A life of your choosing");
        // A caption over each control; two controls share a row where they are short.
        Widget Labelled(Widget parent, string name, string caption)
        {
            var group = UiFactory.Column(parent, name + "Group", Theme.LineGap / 2);
            UiFactory.Text(group, name + "Caption", caption, Theme.FieldCaptionText, colour: Theme.MutedText);
            return group;
        }
        // Every field made here gets the name limit; the birth year replaces it with its own
        // further down.
        InputField Field(Widget parent, string name, string caption, string placeholder) =>
            Labelled(parent, name, caption).Add(new InputField(name)
            {
                Placeholder = placeholder,
                CharacterLimit = SettingsScript.NameLimit,
                Background = Theme.Page,
                Border = Theme.CardBorder,
                Height = Size.Fixed(Theme.FieldHeight),
            });
        // The suffix is removed for the surrounding widgets only: "countryDropdown" sits in
        // "countryGroup" under "countryCaption", while the dropdown keeps its full name.
        Dropdown Choice(Widget parent, string name, string caption) =>
            Labelled(parent, name.Replace("Dropdown", ""), caption).Add(new Dropdown(name)
            {
                Background = Theme.Page,
                Border = Theme.CardBorder,
                Height = Size.Fixed(Theme.FieldHeight),
            });
        Widget Pair(string name) => UiFactory.Row(custom, name, Theme.FormGap);

        form.firstNameInput = Field(custom, "firstNameInput", "First name", "Type a first name");
        form.lastNameInput = Field(custom, "lastNameInput", "Last name", "Type a last name");

        var choices = Pair("customLifeChoices");
        form.genderDropdown = Choice(choices, "genderDropdown", "Gender");
        form.genderDropdown.AddOptions(content.Data.genders);
        form.countryDropdown = Choice(choices, "countryDropdown", "Country");
        // The options follow the order of content.Data.countries, so an option's position matches
        // the country's place in that list.
        form.countryDropdown.AddOptions(content.Data.countries.Select(c => c.country));
        // Made without a parent, so it does not appear on the page; it gives the form an object
        // here, not null, by the time form.Link runs.
        form.nationalityDropdown = new Dropdown("nationalityDropdown");

        var birthRow = Pair("customLifeBirth");
        // The birth year has a caption above it and the button beside it has none, so aligning at
        // the end puts the button level with the field. The button is given the field's height for
        // the same reason.
        birthRow.AlignChildren = Align.End;
        var birth = Field(birthRow, "birthYearInput", $"Birth year ({SettingsScript.EarliestBirthYear} to {SettingsScript.LatestBirthYear})", "e.g. 2012");
        birth.Content = InputContent.IntegerNumber;
        // Six characters do not keep the year in range by themselves: 20155 still fits.
        birth.CharacterLimit = 6;
        // Runs when editing ends, not on each key, so a half-typed year such as 20 is not judged
        // while the player is still typing.
        birth.OnEndEdit.AddAuthored(_ => settings.MinAndMaxAge());
        form.birthYearInput = birth;
        // Keep this order: the controls above, then Link, the country handler, and Created. The
        // start button, its reason line and the display and sound controls are made later, so
        // neither Link nor Created can count on finding them on the form.
        form.Link();
        form.countryDropdown.OnValueChanged.AddAuthored(settings.ChangeCountry);
        settings.Created();
        UiFactory.Button(birthRow, "randomNameButton", "Random name", ButtonStyle.Secondary, settings.RandomName, Theme.FieldHeight);

        var start = Pair("customLifeStart");
        start.Margin = new Insets(0, Theme.LineGap, 0, 0);
        UiFactory.Button(start, "randomiseButton", "Surprise me", ButtonStyle.Secondary, settings.Randomise);
        form.startLifeButton = UiFactory.Button(start, "startLifeButton", "Start this life", ButtonStyle.Accent);
        Confirm(form.startLifeButton, manager, settings.CustomNewGame);
        form.startLifeReason = UiFactory.Text(custom, "startLifeReason", "", Theme.CaptionText, colour: Theme.MutedText);

        var display = UiFactory.Card(list, "displayCard", Theme.ControlGap);
        UiFactory.Heading(display, "displayTitle", "Display");
        var sizeRow = UiFactory.Row(display, "textSizeRow", Theme.FormGap);
        sizeRow.AlignChildren = Align.End;
        form.textSizeDropdown = Choice(sizeRow, "textSizeDropdown", "Text size");
        form.textSizeDropdown.AddOptions(SettingsScript.TextSizeNames);
        // The enum's number is used as the option's index, so TextSizeNames must list the names in
        // the order of the enum's values. Setting it without notifying shows the current size
        // without reporting it as a change.
        form.textSizeDropdown.SetValueWithoutNotify((int)platform.Display.TextSize);
        // Assigned here and not in the initializer, so it must stay ahead of the display and sound
        // handlers and of the reading of settings.VolumeText below.
        settings.display = platform.Display;
        form.textSizeDropdown.OnValueChanged.AddAuthored(settings.ChangeTextSize);
        UiFactory.Paragraph(sizeRow, "textSizeBlurb", "Large makes every text on the screen bigger.", Theme.CaptionText, Theme.MutedText);

        var sound = UiFactory.Card(list, "soundCard", Theme.ControlGap);
        UiFactory.Heading(sound, "soundTitle", "Sound");
        var switches = UiFactory.Row(sound, "soundSwitches", Theme.FormGap);
        // The state is set before the handler is attached, so showing the current setting is not
        // passed on as a change by the player.
        Toggle Switch(string name, string caption, bool on, Action<bool> changed)
        {
            var toggle = switches.Add(new Toggle(name, caption: caption) { Height = Size.Fixed(Theme.FieldHeight) });
            toggle.IsOn = on;
            toggle.OnValueChanged.AddAuthored(changed);
            return toggle;
        }
        form.soundToggle = Switch("soundToggle", "Sound effects", platform.Display.SoundOn, settings.ChangeSound);
        form.musicToggle = Switch("musicToggle", "Music", platform.Display.MusicOn, settings.ChangeMusic);
        form.volumeText = UiFactory.Text(sound, "volumeText", settings.VolumeText, Theme.FieldCaptionText, colour: Theme.MutedText);
        // Not whole numbers: a key then moves it five at a time; the settings round what it gives.
        form.volumeSlider = sound.Add(new Slider("volumeSlider")
        {
            Interactable = true,
            Fill = Theme.Secondary,
            Height = Size.Fixed(Theme.SliderHeight + 4),
        });
        // The maximum comes before the value so that the current volume is applied to the right
        // range, and the handler comes last so that this first value does not reach ChangeVolume.
        form.volumeSlider.MaxValue = SoundLevels.MaxVolume;
        form.volumeSlider.Value = platform.Display.Volume;
        form.volumeSlider.OnValueChanged.AddAuthored(settings.ChangeVolume);

        // A build without a community link has no community card at all, rather than a dead button.
        if (SettingsScript.CommunityLink(platform.Build) is not null)
        {
            var community = UiFactory.Card(list, "communityCard", Theme.ControlGap);
            UiFactory.Heading(community, "communityTitle", "Community");
            // Assigned only in this branch, so code that uses form.communityButton has to allow
            // for builds where it was not set.
            form.communityButton = UiFactory.Button(community, "communityButton", "Join the players' chat", ButtonStyle.Secondary, settings.Discord);
        }

        var about = UiFactory.Card(list, "aboutGame");
        UiFactory.Heading(about, "aboutTitle", GameInfo.Title);
        UiFactory.Paragraph(about, "aboutText",
            "One life, one year at a time. Every choice lands in your life's story, and the story is saved as you go.",
            Theme.SmallText, Theme.MutedText);
        // Hidden once everything is in place, so the game does not begin with the settings lying
        // over it.
        page.Hide();
        return (page, close, settings, form);
    }

    /// <summary>A button that asks before ending the life being lived.</summary>
    private static void Confirm(Button button, GameManager manager, Action action)
    {
        // The question and the action are kept in a component on the button. The click passes that
        // button to manager.Confirmation, and the action is attached only to confirmationEvent, so
        // pressing the button does not start a new life by itself.
        var record = button.AddComponent(new Confirmation
        {
            confirmationText = "Start a new life? The life you are living now will be gone for good.",
        });
        record.confirmationEvent.AddAuthored(action);
        button.OnClick.AddAuthored(() => manager.Confirmation(button));
    }
}
