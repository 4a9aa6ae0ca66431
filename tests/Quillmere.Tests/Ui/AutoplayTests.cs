/*
 * Builds a life event by hand from three option buttons and checks that AnswerLifeEvent clicks one
 * a player could see, and does nothing while the panel is hidden.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class AutoplayTests
{
    [Fact]
    public void A_shown_life_event_is_answered_with_one_of_its_visible_options()
    {
        using var game = new TestGame();
        var events = game.Screen.Events;
        var panel = events.Page().eventPanel;
        var list = panel.Find("optionsButtonContent")!;
        var pressed = new List<string>();
        var options = Enumerable.Range(0, 3).Select(i => list.Add(new Button($"option{i}", new Rect(0, 0, 400, 50), $"Option {i}"))).ToList();
        foreach (var option in options) option.OnClick.AddListener(() => pressed.Add(option.Name));
        // A hidden option must not be picked, which leaves option1 and option2 as valid answers.
        options[0].SetActive(false);
        events.Page().optionsButtons.AddRange(options);

        var play = new AutoPlayer(game.Game, new SeededRandom(1));
        // The buttons are listed but the panel is not shown yet, so there is nothing to answer.
        Assert.False(play.AnswerLifeEvent());
        Assert.Empty(pressed);

        panel.Show();
        Assert.True(play.AnswerLifeEvent());
        var answer = Assert.Single(pressed);
        Assert.Contains(answer, new[] { options[1].Name, options[2].Name });
    }
}
