/*
 * Builds the online dating page: a search card with a gender choice and two age sliders, and a
 * candidate card that stays inactive until it is needed. The OnlineDatingScript takes the searches
 * and answers, while a DatingPage holds the widgets; the two refer to each other, and the roster's
 * PeoplePage gets the same DatingPage. The script's Created call comes last, when the widgets are
 * in place.
 */
using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>
    /// Lower end of both age sliders, so neither can be set to an age under 18.
    /// </summary>
    public const int YoungestDate = 18;
    /// <summary>
    /// Upper end of both age sliders.
    /// </summary>
    public const int OldestDate = 80;

    /// <summary>
    /// Needs roster.page to be a PeoplePage already, because the new page is stored on it; a null
    /// or another type throws. Returns the page, its back button and the script for the caller to
    /// link further.
    /// </summary>
    private static (Panel, Button, OnlineDatingScript) BuildOnlineDating(Widget layer, Panel tab, PlayerScript player, RelationshipsScript roster)
    {
        var (page, back) = SubPage(layer, "onlineDatingPage", "Online dating", tab);
        var dating = new OnlineDatingScript { player = player, relationships = roster };
        var shown = new DatingPage { dating = dating };
        dating.page = shown;
        ((PeoplePage)roster.page).datingPage = shown;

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
        // Male is entry 0 and Female entry 1. Check dating.LookingFor, which hears the changes,
        // before reordering them.
        gender.AddOptions(["Male", "Female"]);
        gender.OnValueChanged.AddAuthored(dating.LookingFor);
        Slider AgeSlider(string name, float value, out Label text)
        {
            var group = UiFactory.Column(search, name + "Group", Theme.LineGap);
            text = UiFactory.Text(group, name + "Text", "", Theme.SmallText);
            var s = group.Add(new Slider(name) { WholeNumbers = true, Interactable = true, Fill = Theme.Secondary, Height = Size.Fixed(Theme.SliderHeight) });
            // The range is set before the value, so the starting age is applied to a slider that
            // already runs from 18 to 80.
            s.MinValue = YoungestDate;
            s.MaxValue = OldestDate;
            s.Value = value;
            return s;
        }
        shown.minAgeSlider = AgeSlider("minAgeSlider", 20, out shown.minAgeText);
        shown.maxAgeSlider = AgeSlider("maxAgeSlider", 35, out shown.maxAgeText);
        // Listeners are added after both sliders have their starting values, so setting 20 and 35
        // doesn't call them while the other slider is still missing.
        shown.minAgeSlider.OnValueChanged.AddAuthored(shown.MinAgeMoved);
        shown.maxAgeSlider.OnValueChanged.AddAuthored(shown.MaxAgeMoved);
        UiFactory.Button(search, "datingSearch", "Search", ButtonStyle.Accent, dating.Search, Theme.BigButtonHeight).Margin = new Insets(0, Theme.ControlGap, 0, 0);

        var card = UiFactory.Card(body, "candidateCard", Theme.ControlGap);
        shown.candidateCard = card;
        var match = UiFactory.Row(card, "candidateTop", Theme.CardInsetX);
        match.Margin = new Insets(0, 0, 0, Theme.ControlGap);
        shown.match.portrait = UiFactory.Portrait(match, "candidatePortrait", Theme.PortraitCard);
        var about = UiFactory.Column(match, "candidateLines", Theme.LineGap);
        Label Line(string name, bool bold = false) => UiFactory.Text(about, name, "", bold ? Theme.NameText : Theme.LineText, bold);
        shown.text1 = Line("candidateName", bold: true);
        shown.text2 = Line("candidateGender");
        shown.text3 = Line("candidateAge");
        shown.text4 = Line("candidateAppearance");
        UiFactory.Button(card, "datingGoOut", "Ask them out", ButtonStyle.Accent, dating.GoOut);
        var other = UiFactory.Row(card, "datingOtherChoices", Theme.ControlGap);
        UiFactory.Button(other, "datingHookup", "Hook up", ButtonStyle.Secondary, dating.Hookup);
        UiFactory.Button(other, "datingDoNothing", "Not for me", ButtonStyle.Secondary, dating.DoNothing);
        // There is no candidate before the first search, so the finished card starts inactive.
        card.SetActive(false);
        // Hands the script the starting range, 20 to 35. The sliders hold whole numbers, so the
        // casts lose nothing.
        dating.Created((int)shown.minAgeSlider.Value, (int)shown.maxAgeSlider.Value);
        return (page, back, dating);
    }
}
