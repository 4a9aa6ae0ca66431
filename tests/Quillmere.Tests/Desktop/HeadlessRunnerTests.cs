/*
 * Checks that HeadlessRunner.AnswerShownLifeEvent presses a button only while the event panel is
 * shown. Listeners on the eventOption buttons record presses by name. Two options are made active
 * first, so the call before Show proves that active buttons alone are not enough, and the call
 * after it must press exactly one of those two.
 */
using Quillmere.Desktop;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Desktop;

public class HeadlessRunnerTests
{
    [Fact]
    public void A_shown_life_event_is_answered_with_one_of_its_visible_options()
    {
        using var game = new TestGame();
        var panel = game.Screen.Events.eventPanel;
        var pressed = new List<string>();
        var options = panel.Descendants().OfType<Button>().Where(b => b.Name.StartsWith("eventOption", StringComparison.Ordinal)).ToList();
        foreach (var option in options) option.OnClick.AddListener(() => pressed.Add(option.Name));
        options[1].SetActive(true);
        options[2].SetActive(true);

        Assert.False(HeadlessRunner.AnswerShownLifeEvent(game.Game, new Random(1)));
        Assert.Empty(pressed);

        panel.Show();
        Assert.True(HeadlessRunner.AnswerShownLifeEvent(game.Game, new Random(1)));
        var answer = Assert.Single(pressed);
        Assert.Contains(answer, new[] { options[1].Name, options[2].Name });
    }
}
