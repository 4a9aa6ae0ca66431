/*
 * Builds the online dating page: a search card with a gender dropdown and two age sliders, and a
 * candidate card with a portrait, four lines and three choices. The method creates the dating
 * controller itself, stores the widgets in its fields and points the buttons at its methods. The
 * controller's Created call comes last, when the fields set here are filled, and the page, its
 * back button and the controller go back to the caller.
 */
using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// Both age sliders run between these two limits, ends included. The starting ages given below,
    /// 20 and 35, have to stay inside them.
    /// </summary>
    public const int YoungestDate = 18;
    public const int OldestDate = 80;

    private static (Panel, Button, OnlineDatingScript) BuildOnlineDating(Widget layer, Panel tab, PlayerScript player, RelationshipsScript roster)
    {
        var (page, back) = SubPage(layer, "onlineDatingPage", "Online dating", tab);
        var dating = new OnlineDatingScript { player = player, relationships = roster };

        var body = UiFactory.Body(page, "onlineDatingBody");
        var search = UiFactory.Card(body, "datingSearchCard", Theme.ControlGap);
        var looking = UiFactory.Row(search, "lookingForRow", Theme.ControlGap);
        UiFactory.Text(looking, "lookingForCaption", "Looking for", Theme.LineText, bold: true);
        var gender = looking.Add(new Dropdown("lookingForDropdown")
        {
            Background = Theme.Page,
            Border = Theme.CardBorder,
            Width = Size.Fixed(Theme.DropdownWidth),
            Height = Size.Fixed(Theme.FieldHeight),
        });
        gender.AddOptions(["Male", "Female"]);
        gender.OnValueChanged.AddAuthored(dating.LookingFor);
        // Puts an empty caption above a slider and hands the caption out, so the controller can
        // write the chosen age into it.
        Slider AgeSlider(string name, float value, out Label text)
        {
            var group = UiFactory.Column(search, name + "Group", Theme.LineGap);
            text = UiFactory.Text(group, name + "Text", "", Theme.SmallText);
            var s = group.Add(new Slider(name) { WholeNumbers = true, Interactable = true, Fill = Theme.Secondary, Height = Size.Fixed(Theme.SliderHeight) });
            // The limits are set before the value, so that a start such as 35 is applied with the
            // range 18 to 80 already in force.
            s.MinValue = YoungestDate;
            s.MaxValue = OldestDate;
            s.Value = value;
            return s;
        }
        dating.minAgeSlider = AgeSlider("minAgeSlider", 20, out dating.minAgeText);
        dating.maxAgeSlider = AgeSlider("maxAgeSlider", 35, out dating.maxAgeText);
        // Attached once both sliders have their fields and starting values, so setting up one
        // slider cannot call a handler while the other is still missing.
        dating.minAgeSlider.OnValueChanged.AddAuthored(_ => dating.MinAge());
        dating.maxAgeSlider.OnValueChanged.AddAuthored(_ => dating.MaxAge());
        UiFactory.Button(search, "datingSearch", "Search", ButtonStyle.Accent, dating.Search, Theme.BigButtonHeight).Margin = new Insets(0, Theme.ControlGap, 0, 0);

        var card = UiFactory.Card(body, "candidateCard", Theme.ControlGap);
        dating.candidateCard = card;
        var match = UiFactory.Row(card, "candidateTop", Theme.CardInsetX);
        match.Margin = new Insets(0, 0, 0, Theme.ControlGap);
        dating.match.portrait = UiFactory.Portrait(match, "candidatePortrait", Theme.PortraitCard);
        var about = UiFactory.Column(match, "candidateLines", Theme.LineGap);
        Label Line(string name, bool bold = false) => UiFactory.Text(about, name, "", bold ? Theme.NameText : Theme.LineText, bold);
        dating.text1 = Line("candidateName", bold: true);
        dating.text2 = Line("candidateGender");
        dating.text3 = Line("candidateAge");
        dating.text4 = Line("candidateAppearance");
        UiFactory.Button(card, "datingGoOut", "Ask them out", ButtonStyle.Accent, dating.GoOut);
        var other = UiFactory.Row(card, "datingOtherChoices", Theme.ControlGap);
        UiFactory.Button(other, "datingHookup", "Hook up", ButtonStyle.Secondary, dating.Hookup);
        UiFactory.Button(other, "datingDoNothing", "Not for me", ButtonStyle.Secondary, dating.DoNothing);
        // No candidate exists before the first search, so the card starts out of sight.
        card.SetActive(false);
        dating.Created();
        return (page, back, dating);
    }
}
