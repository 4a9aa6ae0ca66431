/*
 * Checks that AutoPlayer gets through event chains and uses the ask-out table without a person at
 * the controls. Both tests build the game with EventFixture, give AutoPlayer a seeded random so
 * that a run repeats, and read the outcome from the log.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Events;
using Quillmere.Tests.Support;
using Quillmere.Ui;
using static Quillmere.Tests.Events.EventFixture;

namespace Quillmere.Tests.Events;

public class AutoplayEventTests
{
    [Fact]
    public void Autoplay_answers_a_follow_up_as_well_as_the_event_before_it()
    {
        using var game = Game(out _);
        var second = game.Add(Event("", "", options: Option("Then this", Result("Second answer."))), pool: false);
        var first = Result("First answer.");
        first.resultEvent = second;
        game.Show(Event(options: Option("This", first)));
        // One call must answer both events, since answering the first opens the second.
        new AutoPlayer(game.Game, new SeededRandom(1)).AnswerOpenPanels();
        Assert.False(game.Events().open);
        Assert.Equal("Second answer.", game.Log[^1]);
        Assert.False(game.Screen.ActivitiesPage.notification2Panel.Shown);
    }

    [Fact]
    public void Autoplay_asks_people_out_when_it_can()
    {
        using var game = Game(out _);
        var askOut = game.Screen.Interactions.askOutOutcomes;
        askOut.results = [new InteractionResult { resultMessage = "Asked out <name>.", resultChance = [new Chance { value = 1 }] }];
        var friend = game.Screen.Relationships.AddFriend();
        (friend.compatable, friend.age) = (true, 20);
        // With no events left to draw, the years leave the ask-out answer as the line to look for;
        // it needs to appear at least once in six years.
        game.Events().events.Clear();
        var play = new AutoPlayer(game.Game, new SeededRandom(3));
        for (int year = 0; year < 6; year++) play.Year(4);
        Assert.Contains("Asked out " + friend.FullName + ".", game.Log);
    }
}
