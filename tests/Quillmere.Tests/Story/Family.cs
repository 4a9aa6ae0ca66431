using Quillmere.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Story;

/// <summary>The player's children and partners as a test sets them up, with looks that fit, as a saved life must have.</summary>
internal static class Family
{
    /// <summary>A child of the player and <paramref name="other"/>, with stats of 61 to 66 and a bond of 77.</summary>
    public static Person Child(TestGame g, Person other, string first, string gender, int age, bool dead = false)
    {
        var c = g.Screen.Relationships.AddFriend();
        (c.relationshipType, c.relationship, c.firstName, c.lastName, c.age, c.dead, c.relationshipStrength) =
            (Person.Child, gender == "Male" ? "Son" : "Daughter", first, "Moss", age, dead, 77);
        (c.happieness, c.appearance, c.intelligence, c.fitness, c.health, c.height) = (61, 62, 63, 64, 65, 66);
        Looks(g, c, gender);
        if (g.Player.IsMale) (c.mother, c.father) = (other, g.Player);
        else (c.father, c.mother) = (other, g.Player);
        return c;
    }

    public static void Looks(TestGame g, Person p, string gender)
    {
        var data = g.Screen.Content.Data;
        (p.gender, p.hair, p.face) = (gender, data.HairFor(gender)[0], data.FacesFor(gender)[0]);
    }
}
