using Quillmere.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.People;

/// <summary>A game with a scripted dice, and short ways to make people of each kind.</summary>
internal static class PeopleFixture
{
    public static TestGame Game(out ScriptedRandom dice, int seed = 11)
    {
        dice = new ScriptedRandom(seed);
        var game = new TestGame(dice);
        game.Frame();
        return game;
    }

    public static RelationshipsScript Roster(this TestGame game) => game.Screen.Relationships;

    /// <summary>Selects a person through their list entry, as a player would, and waits for the page.</summary>
    public static void Select(this TestGame game, Person person)
    {
        game.Press("relationshipsButton");
        game.Settle();
        var tab = person.relationshipType switch
        {
            Person.Friend when person.Entry().Parent == game.Roster().Page().friendsContent => "friendsTab",
            Person.Partner => "partnersTab",
            Person.Classmate => "classmatesTab",
            Person.Friend => "classmatesTab",
            _ => "familyTab",
        };
        game.Press(tab);
        Assert.True(person.Row().entryButton.Click(), "the entry took no click");
        game.Settle();
        Assert.Same(person, game.Roster().currentRelationship);
    }

    public static string[] Shown(this TestGame game) =>
        [.. game.Screen.PeoplePage.interactionButtons.All.Where(b => b.ActiveSelf).Select(b => b.Name)];
}
