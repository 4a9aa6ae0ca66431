using Quillmere.Core;
using static Quillmere.People.Interaction;

namespace Quillmere.People;

/// <summary>The things that can be done with someone, in the order their buttons were made.</summary>
public enum Interaction
{
    Conversation, Compliment, Insult, SpendTime, Flirt, AskOut, StartRelationship, Propose, Baby, BreakUp,
    EndFriendship, Date, Sex, Wedding, BecomeFriends,
}

/// <summary>Which interactions the selected person offers.</summary>
public sealed class InteractionsScript
{
    /// <summary>The age from which both people are adults.</summary>
    public const int AdultAge = 18;

    public RelationshipsScript relationships = null!;
    public PlayerScript player = null!;
    /// <summary>The authored outcomes of asking someone out.</summary>
    public Events.InteractionOutcomes askOutOutcomes = null!;
    /// <summary>Whether each interaction is offered, by <see cref="Interaction"/>.</summary>
    public readonly bool[] offered = new bool[Enum.GetValues<Interaction>().Length];
    /// <summary>What shows the interactions: told whenever what is offered may have changed.</summary>
    public Action changed = () => { };

    public bool Offers(Interaction i) => offered[(int)i];

    public void CallUpdate()
    {
        if (relationships.currentRelationship is not { } person) return;
        Update(person);
        changed();
    }

    private void Update(Person person)
    {
        int p = player.age;
        bool both13 = p >= 13 && person.age >= 13;
        bool both16 = p >= 16 && person.age >= 16;
        // Sleeping together and trying for a baby are for two adults.
        bool bothAdults = p >= AdultAge && person.age >= AdultAge;
        Interaction[] talk = [Conversation, Compliment, Insult, SpendTime];
        Interaction[] adult = bothAdults ? [Sex] : [];

        if (person.relationshipType == Person.Parent)
        {
            if (p < 3) ShowOnly([], keepWedding: true);
            else ShowOnly(talk, keepWedding: false, keepBecomeFriends: false);
            return;
        }
        if (p < 3 || person.age < 3)
        {
            ShowOnly([]);
            offered[(int)Wedding] = person.engagedToPlayer;
            return;
        }
        switch (person.relationshipType)
        {
            case Person.Sibling:
            case Person.Child:
                ShowOnly(talk);
                break;
            case Person.Friend:
                ShowOnly(person.compatable && both13 ? [.. talk, Flirt, AskOut, .. adult, EndFriendship] : [.. talk, EndFriendship]);
                break;
            case Person.Partner:
                var shown = new List<Interaction>(talk) { Flirt, Date };
                // An ex has been broken up with already.
                if (!RelationshipsScript.IsEx(person)) shown.Add(BreakUp);
                shown.AddRange(adult);
                if (bothAdults && person.gender != player.gender && relationships.CanCarry(person)) shown.Add(Baby);
                if (person.relationship == "Dating") shown.Add(StartRelationship);
                if (both16 && !person.engagedToPlayer && !person.marriedToPlayer) shown.Add(Propose);
                ShowOnly([.. shown]);
                break;
            case Person.Classmate:
                ShowOnly(person.compatable && both13
                    ? [.. talk, Flirt, AskOut, StartRelationship, Date, .. adult, BecomeFriends]
                    : [.. talk, BecomeFriends]);
                break;
            default:
                // Other types leave the interactions as they were, but for the wedding below.
                offered[(int)Wedding] = person.engagedToPlayer;
                return;
        }
        offered[(int)Wedding] = person.engagedToPlayer;
    }

    private void ShowOnly(Interaction[] shown, bool keepWedding = false, bool keepBecomeFriends = false)
    {
        for (int i = 0; i < offered.Length; i++)
        {
            var b = (Interaction)i;
            if ((keepWedding && b == Wedding) || (keepBecomeFriends && b == BecomeFriends)) continue;
            offered[i] = Array.IndexOf(shown, b) >= 0;
        }
    }
}
