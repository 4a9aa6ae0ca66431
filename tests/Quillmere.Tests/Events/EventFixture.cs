using Quillmere.Core;
using Quillmere.Events;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Events;

/// <summary>A game with scripted dice whose event pool holds only the events a test writes.</summary>
internal static class EventFixture
{
    public sealed class RecordingLog : IDiagnosticLog
    {
        public List<string> Lines { get; } = [];
        public void Log(string message) => Lines.Add(message);
    }

    public static TestGame Game(out ScriptedRandom dice, int age = 20, int seed = 5)
    {
        dice = new ScriptedRandom(seed);
        var game = new TestGame(dice);
        game.Frame();
        var ev = game.Screen.Events;
        ev.events.Clear();
        ev.allEvents.Clear();
        ev.log = new RecordingLog();
        game.Player.age = age;
        return game;
    }

    public static EventsScript Events(this TestGame game) => game.Screen.Events;

    public static List<string> Diagnostics(this TestGame game) => ((RecordingLog)game.Events().log).Lines;

    /// <summary>An event in the pool and in the list of all events.</summary>
    public static LifeEvent Add(this TestGame game, LifeEvent e, bool pool = true)
    {
        var ev = game.Events();
        (e.events, e.activities) = (ev, game.Screen.Activities);
        if (pool) ev.events.Add(e);
        ev.allEvents.Add(e);
        return e;
    }

    public static LifeEvent Event(string type = "", string text = "Something happens.", int min = 0, int max = 100, params EventOption[] options) =>
        new() { minAge = min, maxAge = max, eventType = type, eventText = text, eventName = text, options = [.. options] };

    public static EventOption Option(string text, params EventOptionResult[] results) => new() { optionText = text, results = [.. results] };

    public static EventOptionResult Result(string message = "", string type = "", int tickets = 1, bool exit = true) =>
        new() { resultMessage = message, resultType = type, exit = exit, resultChance = [new Chance { value = tickets }] };

    /// <summary>Shows an event as the current one, with the dice already scripted by the test.</summary>
    public static void Show(this TestGame game, LifeEvent e, bool keepPerson = false)
    {
        (e.events, e.activities) = (game.Events(), game.Screen.Activities);
        game.Events().currentEvent = e;
        game.Events().DoEvent(keepPerson);
    }

    /// <summary>Presses the option button at position k, as a player would.</summary>
    public static void Choose(this TestGame game, int k)
    {
        Assert.True(game.Events().Page().optionsButtons[k].Click(), $"option {k} took no click");
        game.Frame();
    }

    public static string[] Buttons(this TestGame game) =>
        [.. game.Events().Page().optionsButtons.Select(b => b.ActiveSelf ? b.Text : "(" + b.Text + ")")];
}
