using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.People;

/// <summary>Which interaction buttons the selected person offers.</summary>
public sealed class InteractionsScript
{
    public RelationshipsScript relationships = null!;
    public PlayerScript player = null!;
    /// <summary>The authored outcomes of asking someone out.</summary>
    public Events.InteractionScript askOutOutcomes = null!;
    public Button conversation = null!, compliment = null!, insult = null!, spendTime = null!, flirt = null!, askOut = null!,
        startRelationship = null!, propose = null!, baby = null!, breakUp = null!, endFriendship = null!, date = null!,
        sex = null!, wedding = null!, becomeFriends = null!;

    public Button[] All =>
    [
        conversation, compliment, insult, spendTime, flirt, askOut, startRelationship, propose, baby, breakUp,
        endFriendship, date, sex, wedding, becomeFriends,
    ];

    public void CallUpdate()
    {
        if (relationships.currentRelationship is not { } person) return;
        int p = player.age;
        bool both13 = p >= 13 && person.age >= 13;
        bool both16 = p >= 16 && person.age >= 16;
        Button[] talk = [conversation, compliment, insult, spendTime];

        if (person.relationshipType == RelationshipScript.Parent)
        {
            if (p < 3) ShowOnly([], keepWedding: true);
            else ShowOnly(talk, keepWedding: false, keepBecomeFriends: false);
            return;
        }
        if (p < 3 || person.age < 3)
        {
            ShowOnly([]);
            wedding.SetActive(person.engagedToPlayer);
            return;
        }
        switch (person.relationshipType)
        {
            case RelationshipScript.Sibling:
            case RelationshipScript.Child:
                ShowOnly(talk);
                break;
            case RelationshipScript.Friend:
                ShowOnly(person.compatable && both13 ? [.. talk, flirt, askOut, sex, endFriendship] : [.. talk, endFriendship]);
                break;
            case RelationshipScript.Partner:
                var shown = new List<Button>(talk) { flirt, date, breakUp };
                if (both13) shown.Add(sex);
                if (both13 && person.gender != player.gender && relationships.CanCarry(person)) shown.Add(baby);
                if (person.relationship == "Dating") shown.Add(startRelationship);
                if (both16 && !person.engagedToPlayer && !person.marriedToPlayer) shown.Add(propose);
                ShowOnly([.. shown]);
                break;
            case RelationshipScript.Classmate:
                ShowOnly(person.compatable && both13
                    ? [.. talk, flirt, askOut, startRelationship, date, sex, becomeFriends]
                    : [.. talk, becomeFriends]);
                break;
            default:
                // Other types leave the buttons as they were, but for the wedding button below.
                wedding.SetActive(person.engagedToPlayer);
                return;
        }
        wedding.SetActive(person.engagedToPlayer);
    }

    private void ShowOnly(Button[] shown, bool keepWedding = false, bool keepBecomeFriends = false)
    {
        foreach (var b in All)
        {
            if ((keepWedding && b == wedding) || (keepBecomeFriends && b == becomeFriends)) continue;
            b.SetActive(Array.IndexOf(shown, b) >= 0);
        }
    }
}
