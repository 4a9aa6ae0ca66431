namespace Quillmere.People;

public sealed partial class RelationshipsScript
{
    /// <summary>
    /// The family of a life carried on as a child of the last: the parent who died and the other
    /// parent in the two parents' places, and the other children of that life as brothers and
    /// sisters. The records given are the old life's and are copied, never changed. No more
    /// children are wanted: with a parent gone, no younger sibling is born.
    /// </summary>
    public void FamilyOf(Person heir, Person deceased, Person? other, bool married, IReadOnlyList<Person> siblings)
    {
        // The one who died keeps the place of their sex, and the other parent takes the one left.
        var (mum, dad) = deceased.IsMale ? (other, deceased) : (deceased, other);
        noFather = dad is null;
        parentsMarried = married;
        (oneNightStand, accident, parentsInRelationship) = (false, false, false);
        Parent(mother, mum ?? StandIn(heir, "Female"), heir);
        Parent(father, dad ?? StandIn(heir, "Male"), heir);
        if (noFather) father.row.Hidden();

        foreach (var s in siblings)
        {
            var p = NewEntry(PeopleList.Siblings);
            relationships.Add(p);
            Copy(s, p);
            (p.relationshipType, p.relationship) = (Person.Sibling, s.IsMale ? "Brother" : "Sister");
            (p.mother, p.father) = (mother, father);
            // An older one was there when the heir was born; a younger one came later.
            p.startAge = Math.Max(0, s.age - heir.age);
            p.yearsKnown = Math.Min(heir.age, s.age);
            (p.marriedToPlayer, p.engagedToPlayer, p.pregnant, p.compatable, p.attraction, p.yearsTogether, p.yearsMarried) =
                (false, false, false, false, 0, 0, 0);
            p.row.LooksChanged();
            p.UpdateStats();
        }
        totalChildren = siblings.Count + 1;
        childrenWanted = totalChildren;
    }

    private void Parent(Person entry, Person from, Person heir)
    {
        Copy(from, entry);
        // A parent is called by their own sex, whichever of the two places they take.
        (entry.relationshipType, entry.relationship) = (Person.Parent, from.IsMale ? "Father" : "Mother");
        entry.yearsKnown = Math.Min(heir.age, from.age);
        entry.startAge = Math.Max(0, from.age - heir.age);
        (entry.marriedToPlayer, entry.engagedToPlayer, entry.pregnant, entry.compatable, entry.attraction) = (false, false, false, false, 0);
        (entry.yearsTogether, entry.yearsMarried, entry.rich, entry.wealth) = (0, 0, false, 0);
        entry.relationshipStrength = heir.relationshipStrength;
        entry.row.LooksChanged();
        entry.UpdateStats();
    }

    /// <summary>A parent who has left the life, in their place: the heir's looks and name, their first name from the country.</summary>
    private Person StandIn(Person heir, string gender)
    {
        var names = heir.country is { } c ? Core.DataScript.FirstNamesFor(c, gender) : [];
        return new Person
        {
            firstName = names.Count == 0 ? "" : names[Math.Abs(heir.firstName.Length + heir.age) % names.Count],
            lastName = heir.lastName, gender = gender, country = heir.country, age = heir.age + 25,
            height = heir.height, eyes = heir.eyes, skin = heir.skin, hairColour = heir.hairColour,
            hair = data.HairFor(gender).FirstOrDefault(), face = data.FacesFor(gender).FirstOrDefault(),
            happieness = 50, appearance = 50, intelligence = 50, fitness = 50, health = 50,
        };
    }

    private static void Copy(Person from, Person to)
    {
        (to.firstName, to.lastName, to.gender, to.country, to.age, to.dead) = (from.firstName, from.lastName, from.gender, from.country, from.age, from.dead);
        (to.height, to.eyes, to.skin, to.hair, to.hairColour, to.face, to.bodyType) =
            (from.height, from.eyes, from.skin, from.hair, from.hairColour, from.face, from.bodyType);
        (to.sexuality, to.relationshipStrength, to.interested, to.classmate, to.money, to.salary) =
            (from.sexuality, from.relationshipStrength, false, false, from.money, from.salary);
        (to.happieness, to.appearance, to.intelligence, to.fitness, to.health) = (from.happieness, from.appearance, from.intelligence, from.fitness, from.health);
        (to.sexBeforeMarrage, to.babyBeforeMarrage) = (false, false);
    }
}
