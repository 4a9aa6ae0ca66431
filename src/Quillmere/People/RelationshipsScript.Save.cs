/*
 * Writes the roster into the save's parallel arrays and rebuilds it from them. A person is
 * identified by position in the roster, and looks and country by position in the content lists, so
 * the order of those lists must hold between saving and loading. CaptureTo first refreshes the
 * position map that PositionOf reads; RestoreFrom refills the roster in saved order so that the
 * positions fit again, and RestoreNamingPanels relies on that roster. Position -1 marks a parent
 * who has left the life.
 */
using Quillmere.Core;
using Quillmere.Persistence;
using static Quillmere.Persistence.SaveArrays;

namespace Quillmere.People;

public sealed partial class RelationshipsScript
{
    /// <summary>
    /// Index j means the same person in every per-person array. A new saved field needs its Fit
    /// call, its line in the loop and its line in RestoreFrom.
    /// </summary>
    public void CaptureTo(SaveDataScript s)
    {
        int n = relationships.Count;
        s.relationshipsCount = n;
        // Must come before the first PositionOf, which would otherwise answer from an outdated
        // roster.
        MapPositions();
        (s.childrenWanted, s.totalChildren, s.parentsMarried, s.parentsInRelationship) = (childrenWanted, totalChildren, parentsMarried, parentsInRelationship);
        (s.oneNightStand, s.accident, s.noFather, s.parentsRelationship) = (oneNightStand, accident, noFather, parentsRelationship);
        // Nobody selected is written as 0, the same number as the first entry; somebody no longer
        // on the roster gives -1.
        s.currentRelationshipId = currentRelationship is null ? 0 : PositionOf(currentRelationship);
        s.randomRelationshipEventId = randomEventRelationship is null ? 0 : PositionOf(randomEventRelationship);

        // The arrays are fitted to the roster's size before the loop writes to them by index.
        Fit(ref s.rSClassmate, n); Fit(ref s.rSFatherId, n); Fit(ref s.rSMotherId, n); Fit(ref s.rSCompatable, n);
        Fit(ref s.rSInterested, n); Fit(ref s.rSEngagedToPlayer, n); Fit(ref s.rSMarriedToPlayer, n); Fit(ref s.rSStartAge, n);
        Fit(ref s.rSAge, n); Fit(ref s.rSMoney, n); Fit(ref s.rSSalary, n); Fit(ref s.rSSexuality, n); Fit(ref s.rSPregnant, n);
        Fit(ref s.rSSexBeforeMarrage, n); Fit(ref s.rSBabyBeforeMarrage, n); Fit(ref s.rSHeight, n); Fit(ref s.rSBodyType, n);
        Fit(ref s.rSNationality, n); Fit(ref s.rSHair, n); Fit(ref s.rSEyes, n); Fit(ref s.rSGender, n); Fit(ref s.rSCountry, n);
        Fit(ref s.rSFirstName, n); Fit(ref s.rSLastName, n); Fit(ref s.rSRelationshipStrength, n); Fit(ref s.rSAttraction, n);
        Fit(ref s.rSHappieness, n); Fit(ref s.rSAppearance, n); Fit(ref s.rSIntelligence, n); Fit(ref s.rSFitness, n);
        Fit(ref s.rSHealth, n); Fit(ref s.rSRelationship, n); Fit(ref s.rSRelationshipType, n); Fit(ref s.rSrich, n);
        Fit(ref s.rSwealth, n); Fit(ref s.yearsKnown, n); Fit(ref s.yearsTogether, n); Fit(ref s.yearsMarried, n);
        Fit(ref s.rSDead, n); Fit(ref s.rsFaceId, n); Fit(ref s.rsSkinId, n); Fit(ref s.rsHairId, n); Fit(ref s.rsHairColourId, n);

        // The player is one parent of their own children, so just the other side is stored:
        // mothers for a male player, fathers otherwise.
        bool maleLinks = player.IsMale;
        for (int j = 0; j < n; j++)
        {
            var p = relationships[j];
            s.rSClassmate[j] = p.classmate;
            // No mother gives 0, while a departed one is not a Person and so gives -1.
            s.rSMotherId[j] = maleLinks && p.mother is not null ? PositionOf(p.mother) : 0;
            s.rSFatherId[j] = !maleLinks && p.father is not null ? PositionOf(p.father) : 0;
            s.rSCompatable[j] = p.compatable;
            s.rSInterested[j] = p.interested;
            s.rSEngagedToPlayer[j] = p.engagedToPlayer;
            s.rSMarriedToPlayer[j] = p.marriedToPlayer;
            s.rSStartAge[j] = p.startAge;
            s.rSAge[j] = p.age;
            s.rSMoney[j] = p.money;
            s.rSSalary[j] = p.salary;
            s.rSSexuality[j] = p.sexuality;
            s.rSPregnant[j] = p.pregnant;
            s.rSSexBeforeMarrage[j] = p.sexBeforeMarrage;
            s.rSBabyBeforeMarrage[j] = p.babyBeforeMarrage;
            s.rSHeight[j] = p.height;
            s.rSBodyType[j] = p.bodyType;
            // These two slots carry nothing and RestoreFrom does not read them; the country and
            // hair go by position below.
            s.rSNationality[j] = null;
            s.rSHair[j] = null;
            s.rSEyes[j] = p.eyes;
            s.rSGender[j] = p.gender;
            // Content is stored as its place in the list, with -1 for none; the person's
            // ContentPosition field does the look-up.
            s.rSCountry[j] = p.country is null ? -1 : p.savedCountry.Of(data.countries, p.country);
            s.rSFirstName[j] = p.firstName;
            s.rSLastName[j] = p.lastName;
            s.rSRelationshipStrength[j] = p.relationshipStrength;
            s.rSAttraction[j] = p.attraction;
            s.rSHappieness[j] = p.happieness;
            s.rSAppearance[j] = p.appearance;
            s.rSIntelligence[j] = p.intelligence;
            s.rSFitness[j] = p.fitness;
            s.rSHealth[j] = p.health;
            s.rSRelationship[j] = p.relationship;
            s.rSRelationshipType[j] = p.relationshipType;
            s.rSrich[j] = p.rich;
            s.rSwealth[j] = p.wealth;
            s.yearsKnown[j] = p.yearsKnown;
            s.yearsTogether[j] = p.yearsTogether;
            s.yearsMarried[j] = p.yearsMarried;
            s.rSDead[j] = p.dead;
            // Faces and hair are counted within the list for the person's gender, so the number
            // has meaning only together with the saved gender.
            s.rsFaceId[j] = p.Face is null ? -1 : p.savedFace.Of(data.FacesFor(p.gender), p.Face);
            s.rsHairId[j] = p.hair is null ? -1 : p.savedHair.Of(data.HairFor(p.gender), p.hair);
            s.rsSkinId[j] = p.skin is null ? -1 : p.savedSkin.Of(data.skinColours, p.skin);
            // The position is within the skin's own colours, so without a skin there is nothing to
            // count in and -1 is written.
            s.rsHairColourId[j] = p.skin is null || p.hairColour is null ? -1 : p.savedHairColour.Of(p.skin.hairColour, p.hairColour);
        }

        int panels = nameChildPanels.Count;
        s.nameChildPanelsCount = panels;
        // Panels have a count of their own, separate from the roster's.
        Fit(ref s.nameChildMother, panels);
        Fit(ref s.nameChildFather, panels);
        for (int i = 0; i < panels; i++)
        {
            var naming = nameChildPanels[i];
            // A parent who has left the life is absent (-1), never 0, which would be the player's mother.
            s.nameChildMother[i] = maleLinks ? PositionOf(naming.mother) : 0;
            // The player's own side is written as 0 and is not read back; RestoreNamingPanels puts
            // the player there.
            s.nameChildFather[i] = maleLinks ? 0 : PositionOf(naming.father);
        }
    }

    // Where each person stands in the roster, refilled on every capture so that finding the
    // parents of every person costs one look-up each instead of a walk along the roster.
    private readonly Dictionary<Person, int> positions = [];

    // The roster the map was made for; the roster changes a few times a life.
    private Person[] mapped = [];
    /// <summary>
    /// No roster has -1 people, so the first capture builds the map.
    /// </summary>
    private int mappedCount = -1;

    /// <summary>Maps the positions again when the roster changed.</summary>
    private void MapPositions()
    {
        // An unchanged roster keeps its map, which saves refilling the dictionary on each capture.
        if (RosterAsMapped()) return;
        positions.Clear();
        // The first entry wins, as a search from the front would find it.
        for (int j = 0; j < relationships.Count; j++) positions.TryAdd(relationships[j], j);
        // Grows at least twofold to avoid frequent allocation: length 8 with 9 people becomes 16.
        // Slots beyond mappedCount may be stale and are not compared.
        if (mapped.Length < relationships.Count) mapped = new Person[Math.Max(relationships.Count, mapped.Length * 2)];
        relationships.CopyTo(mapped);
        mappedCount = relationships.Count;
    }

    /// <summary>
    /// Compares people by reference and in order, because one removal and one addition leave the
    /// count the same while the positions shift.
    /// </summary>
    private bool RosterAsMapped()
    {
        if (mappedCount != relationships.Count) return false;
        for (int j = 0; j < mappedCount; j++)
            if (!ReferenceEquals(mapped[j], relationships[j])) return false;
        return true;
    }

    /// <summary>Stands for a parent who has left the life (a classmate gone with the class), so the save keeps saying so.</summary>
    internal static readonly object DepartedParent = new();

    /// <summary>
    /// Turns -1 back into the departed marker, so that the next capture writes -1 again.
    /// </summary>
    private object? ParentAt(int position) => position == -1 ? DepartedParent : At(relationships, position);

    /// <summary>
    /// Gives -1 for null, the player, the departed marker and a person missing from the map.
    /// </summary>
    private int PositionOf(object? person) => person is Person r && positions.TryGetValue(r, out int j) ? j : -1;

    /// <summary>Lists each saved person is placed in, by type; the parents keep their authored entries.</summary>
    private static PeopleList? ListFor(string? type) => type switch
    {
        Person.Friend => PeopleList.Friends,
        Person.Partner => PeopleList.Partners,
        Person.Sibling => PeopleList.Siblings,
        Person.Child => PeopleList.Children,
        Person.Classmate => PeopleList.Classmates,
        _ => null,
    };

    /// <summary>
    /// The authored parents must already be on the roster at their saved positions. Other people
    /// are appended in saved order, so entry j lands at position j and the saved links stay valid.
    /// </summary>
    public void RestoreFrom(SaveDataScript s)
    {
        (childrenWanted, totalChildren, parentsMarried, parentsInRelationship) = (s.childrenWanted, s.totalChildren, s.parentsMarried, s.parentsInRelationship);
        (oneNightStand, accident, noFather) = (s.oneNightStand, s.accident, s.noFather);
        if (noFather) father.row.Hidden();
        parentsRelationship = s.parentsRelationship;

        // Taken from the save itself, so it does not depend on the player's gender having been
        // restored yet.
        bool maleLinks = DataScript.IsMale(s.gender);
        for (int j = 0; j < s.relationshipsCount; j++)
        {
            var list = ListFor(s.rSRelationshipType[j]);
            Person p;
            // A type without a list, such as Parent, reuses the entry already standing at this
            // position.
            if (list is not { } kind) p = relationships[j];
            else
            {
                p = NewEntry(kind);
                relationships.Add(p);
            }
            p.classmate = s.rSClassmate[j];
            if (s.rSRelationshipType[j] == Person.Child)
            {
                // The stored side is looked up and the player takes the other. The roster is still
                // being refilled here, so the other parent must stand before the child.
                if (maleLinks) (p.mother, p.father) = (ParentAt(s.rSMotherId[j]), player);
                else (p.father, p.mother) = (ParentAt(s.rSFatherId[j]), player);
            }
            else if (s.rSRelationshipType[j] == Person.Sibling)
            {
                p.mother = ParentAt(s.rSMotherId[j]);
                p.father = ParentAt(s.rSFatherId[j]);
            }
            p.compatable = s.rSCompatable[j];
            p.interested = s.rSInterested[j];
            p.engagedToPlayer = s.rSEngagedToPlayer[j];
            p.marriedToPlayer = s.rSMarriedToPlayer[j];
            p.startAge = s.rSStartAge[j];
            p.age = s.rSAge[j];
            p.money = s.rSMoney[j];
            p.salary = s.rSSalary[j];
            p.sexuality = s.rSSexuality[j] ?? "";
            p.pregnant = s.rSPregnant[j];
            p.sexBeforeMarrage = s.rSSexBeforeMarrage[j];
            p.babyBeforeMarrage = s.rSBabyBeforeMarrage[j];
            p.height = s.rSHeight[j];
            p.bodyType = s.rSBodyType[j];
            p.eyes = s.rSEyes[j];
            p.gender = s.rSGender[j] ?? "";
            p.country = data.countries[s.rSCountry[j]];
            p.firstName = s.rSFirstName[j] ?? "";
            p.lastName = s.rSLastName[j] ?? "";
            p.relationshipStrength = s.rSRelationshipStrength[j];
            p.attraction = s.rSAttraction[j];
            p.happieness = s.rSHappieness[j];
            p.appearance = s.rSAppearance[j];
            p.intelligence = s.rSIntelligence[j];
            p.fitness = s.rSFitness[j];
            p.health = s.rSHealth[j];
            p.relationship = s.rSRelationship[j] ?? "";
            p.relationshipType = s.rSRelationshipType[j] ?? "";
            p.rich = s.rSrich[j];
            p.wealth = s.rSwealth[j];
            p.yearsKnown = s.yearsKnown[j];
            p.yearsTogether = s.yearsTogether[j];
            p.yearsMarried = s.yearsMarried[j];
            p.dead = s.rSDead[j];
            // Order matters from here: the skin comes before the hair colour, which is a position
            // in that skin's list, and the gender set above picks the hair and face lists.
            p.skin = data.skinColours[s.rsSkinId[j]];
            p.hairColour = p.skin.hairColour[s.rsHairColourId[j]];
            p.hair = data.HairFor(p.gender)[s.rsHairId[j]];
            p.face = data.FacesFor(p.gender)[s.rsFaceId[j]];
            // The entry is told once the looks are complete; UpdateStats then clamps the loaded
            // stats and rebuilds the text from the restored name and title.
            p.row.LooksChanged();
            p.UpdateStats();
        }

        // Resolved after the loop, since these positions may point anywhere in the finished
        // roster.
        currentRelationship = At(relationships, s.currentRelationshipId);
        randomEventRelationship = At(relationships, s.randomRelationshipEventId);
        // With -1 the player's fatherOfChild is left as it was.
        if (s.fatherOfChildId != -1) player.fatherOfChild = At(relationships, s.fatherOfChildId);
    }

    /// <summary>Open naming panels come back with their parents; the baby's sex is drawn again.</summary>
    public void RestoreNamingPanels(SaveDataScript s)
    {
        // Call this after RestoreFrom, because the saved parents are positions in the restored
        // roster.
        bool maleLinks = DataScript.IsMale(s.gender);
        for (int i = 0; i < s.nameChildPanelsCount; i++)
        {
            if (maleLinks) OpenNamingPanel(At(relationships, s.nameChildMother[i]), player);
            else OpenNamingPanel(player, At(relationships, s.nameChildFather[i]));
        }
    }
}
