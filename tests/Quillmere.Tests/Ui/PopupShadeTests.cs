using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>A popup takes the clicks and keys meant for what it covers from the frame it is shown, while it is still popping in.</summary>
public class PopupShadeTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;

    /// <summary>A click where the widget really is on the canvas, through the pointer, then a frame.</summary>
    private static void ClickOn(TestGame game, Widget w)
    {
        game.Game.Layout(M);
        var r = w.WorldRect;
        float x = r.X + r.W / 2, y = r.Y + r.H / 2;
        game.Game.Input.Move(x, y);
        game.Game.Input.Down(x, y);
        game.Game.Input.Up(x, y);
        game.Frame();
    }

    /// <summary>
    /// Ages up until a year brings a life event, by clicking the button or, with the keyboard's ring
    /// on it, by Enter; the panel is then one frame into its pop-in.
    /// </summary>
    private static Panel AgeUpToAnEvent(TestGame game, bool byRing = false)
    {
        var panel = game.Screen.Events.Page().eventPanel;
        if (byRing) Assert.Same(game.Manager.Home().nextYearButton, game.TabTo("nextYearButton"));
        for (int year = 1; year <= 12; year++)
        {
            if (byRing) Assert.True(game.Key(UiKey.Enter));
            else ClickOn(game, game.Manager.Home().nextYearButton);
            Assert.Equal(year, game.Player.age);
            if (panel.Shown) return panel;
            game.SettleLaidOut();
        }
        throw new InvalidOperationException("twelve years brought no life event");
    }

    /// <summary>A talk with the mother: her answer's popup pops in over the people page.</summary>
    private static Panel TalkToMother(TestGame game)
    {
        game.Player.age = 4;
        game.Press("relationshipsButton");
        game.SettleLaidOut();
        Assert.True(game.Screen.Relationships.mother.Row().entryButton.Click());
        game.SettleLaidOut();
        game.Press("conversation");
        Assert.Equal("You had a conversation with your Mother", game.Log[^1]);
        return game.Screen.Relationships.Page().notificationPanel;
    }

    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var popup in new[] { "event", "conversation" })
            foreach (var press in new[] { "click", "space", "enter" })
                cases.Add(popup, press);
        // The ring left on Age Up by the presses that aged the player, and Enter once more.
        cases.Add("event", "ring");
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Age_Up_pressed_again_while_a_popup_pops_in_does_nothing(string popup, string press)
    {
        using var game = new TestGame(new SeededRandom(1), ads: false);
        game.SettleLaidOut();
        var panel = popup == "event" ? AgeUpToAnEvent(game, byRing: press == "ring") : TalkToMother(game);
        var events = game.Screen.Events;
        var shownEvent = events.currentEvent;
        string eventText = events.eventText;
        int age = game.Player.age, lines = game.Log.Count;
        // Seed one's first life event comes with the second year; the talk is had at four.
        Assert.Equal(popup == "event" ? 2 : 4, age);

        // A tenth of a second later the popup is still on its way in.
        game.Frame(0.1f);
        game.Game.Layout(M);
        Assert.True(panel.Shown);
        Assert.Equal("Open", panel.Playing?.Name);

        if (press == "click") ClickOn(game, game.Manager.Home().nextYearButton);
        else Assert.False(game.Key(press == "space" ? UiKey.Space : UiKey.Enter));
        Assert.Null(game.Game.Keyboard.Current);

        Assert.Equal(age, game.Player.age);
        Assert.Equal(lines, game.Log.Count);
        Assert.True(panel.Shown);
        Assert.Same(shownEvent, events.currentEvent);
        Assert.Equal(eventText, events.eventText);
        Assert.Equal(popup == "event", events.open);
    }

    [Fact]
    public void Once_popped_in_the_event_still_takes_its_answer_and_Age_Up_works_again()
    {
        using var game = new TestGame(new SeededRandom(1), ads: false);
        game.SettleLaidOut();
        var panel = AgeUpToAnEvent(game);
        game.SettleLaidOut();
        Assert.Null(panel.Playing);

        // Covered: a click on Age Up stops at the shade.
        ClickOn(game, game.Manager.Home().nextYearButton);
        Assert.Equal(2, game.Player.age);

        // Answered, the outcome is told in the second popup; once that is closed Age Up takes the next click.
        ClickOn(game, game.Screen.Events.Page().optionsButtons.First(b => b.ActiveInHierarchy));
        game.SettleLaidOut();
        var outcome = game.Screen.ActivitiesPage.notification2Panel;
        Assert.True(outcome.Shown);
        ClickOn(game, game.Button("notification2Close"));
        Assert.False(outcome.Shown);
        Assert.False(panel.Shown);
        ClickOn(game, game.Manager.Home().nextYearButton);
        Assert.Equal(3, game.Player.age);
    }
}
