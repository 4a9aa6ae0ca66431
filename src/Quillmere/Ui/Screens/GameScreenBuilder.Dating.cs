using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    public const int YoungestDate = 18;
    public const int OldestDate = 80;

    private static (Panel, Button, OnlineDatingScript) BuildOnlineDating(Widget layer, Panel tab, PlayerScript player, RelationshipsScript roster)
    {
        var (page, back) = SubPage(layer, "onlineDatingPage", "Online dating", tab);
        var dating = new OnlineDatingScript { player = player, relationships = roster };

        var search = UiFactory.Card(page, "datingSearchCard", new Rect(12, 64, 516, 300));
        UiFactory.Text(search, "lookingForCaption", new Rect(18, 12, 200, 40), "Looking for", 17, bold: true);
        var gender = search.Add(new Dropdown("lookingForDropdown", new Rect(220, 12, 278, 40)) { Background = Theme.Page, Border = Theme.CardBorder });
        gender.AddOptions(["Male", "Female"]);
        gender.OnValueChanged.AddAuthored(dating.LookingFor);
        Slider AgeSlider(string name, float y, float value, out Label text)
        {
            text = UiFactory.Text(search, name + "Text", new Rect(18, y, 480, 24), "", 16);
            var s = search.Add(new Slider(name, new Rect(18, y + 26, 480, 30)) { WholeNumbers = true, Interactable = true, Fill = Theme.Secondary });
            s.MinValue = YoungestDate;
            s.MaxValue = OldestDate;
            s.Value = value;
            return s;
        }
        dating.minAgeSlider = AgeSlider("minAgeSlider", 66, 20, out dating.minAgeText);
        dating.maxAgeSlider = AgeSlider("maxAgeSlider", 134, 35, out dating.maxAgeText);
        dating.minAgeSlider.OnValueChanged.AddAuthored(_ => dating.MinAge());
        dating.maxAgeSlider.OnValueChanged.AddAuthored(_ => dating.MaxAge());
        UiFactory.Button(search, "datingSearch", new Rect(18, 226, 480, 56), "Search", ButtonStyle.Accent, dating.Search);

        var card = UiFactory.Card(page, "candidateCard", new Rect(12, 376, 516, 300));
        dating.candidateCard = card;
        dating.match.portrait = UiFactory.Portrait(card, "candidatePortrait", new Rect(18, 16, 118, 118));
        float y = 14;
        Label Line(string name, bool bold = false)
        {
            var l = UiFactory.Text(card, name, new Rect(152, y, 346, 28), "", bold ? 20 : 17, bold);
            y += 32;
            return l;
        }
        dating.text1 = Line("candidateName", bold: true);
        dating.text2 = Line("candidateGender");
        dating.text3 = Line("candidateAge");
        dating.text4 = Line("candidateAppearance");
        UiFactory.Button(card, "datingGoOut", new Rect(18, 160, 480, 50), "Ask them out", ButtonStyle.Accent, dating.GoOut);
        UiFactory.Button(card, "datingHookup", new Rect(18, 218, 236, 50), "Hook up", ButtonStyle.Secondary, dating.Hookup);
        UiFactory.Button(card, "datingDoNothing", new Rect(262, 218, 236, 50), "Not for me", ButtonStyle.Secondary, dating.DoNothing);
        card.SetActive(false);
        dating.Created();
        return (page, back, dating);
    }
}
