using Quillmere.Core;
using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Desktop.Audio;

/// <summary>What the sounds follow of the game at the end of a frame, read without touching the rules.</summary>
/// <param name="Screen">The game screen: a new one holds a new or restored life.</param>
/// <param name="Presses">Buttons acted on so far.</param>
public readonly record struct LifeMoment(object Screen, int Age, bool Dead, bool EventOpen, long Bank, int Children, long Presses)
{
    public static LifeMoment Of(QuillmereGame game)
    {
        var screen = game.Screen;
        var player = screen.Player;
        return new LifeMoment(screen, player.age, player.dead, screen.Events.open, player.bankBalance,
            CountChildren(screen.Relationships.relationships), Button.Presses);
    }

    private static int CountChildren(List<Person> roster)
    {
        int n = 0;
        foreach (var person in roster)
            if (person.relationshipType == Person.Child) n++;
        return n;
    }
}
