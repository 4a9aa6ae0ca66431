using Quillmere.Careers;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Careers;

/// <summary>A game whose dice are scripted from here on, with its three careers at hand.</summary>
internal sealed class CareersFixture : IDisposable
{
    public ScriptedRandom Dice { get; } = new(11);
    public TestGame Game { get; }

    public CareersFixture(int age = 25)
    {
        Game = new TestGame(Dice);
        Game.Frame();
        var p = Game.Player;
        p.age = age;
        (p.freeHours, p.timeUsed, p.timeUsedYear, p.additionalWorkingHours) = (100, 0, 0, 0);
        Dice.Asked.Clear();
    }

    public ActorScript Actor => Game.Manager.actor;
    public ModelingScript Modeling => Game.Manager.modeling;
    public MusicScript Music => Game.Manager.music;
    public string Popup => Game.Screen.Overlays.Message("jobsNotification") ?? "";
    public string LastLog => Game.Manager.eventList[^1].text;
    public IEnumerable<string> Log => Game.Manager.eventList.Select(e => e.text);

    public List<(int, int)> Asked()
    {
        // Copied before clearing, or the caller would get an emptied list.
        var a = Dice.Asked.ToList();
        Dice.Asked.Clear();
        return a;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Opens a career's page as a player does: Work, then the careers, then the career's button.</summary>
    public static void OpenCareer(TestGame g, string career)
    {
        g.Frame();
        g.Press("workButton");
        g.Settle();
        g.Press("careersButton");
        g.Settle();
        g.Press(career);
        g.Settle();
    }
}
