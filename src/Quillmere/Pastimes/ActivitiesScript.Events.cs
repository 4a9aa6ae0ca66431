using Quillmere.Core;
using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Pastimes;

public sealed partial class ActivitiesScript
{
    /// <summary>The authored entries; an entry's index is its id.</summary>
    public ActivityScript[] activity = [];
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public RelationshipsScript relationships = null!;
    public Events.EventsScript eventsScript = null!;
    /// <summary>The second popup, where the outcome of an event option is shown.</summary>
    public Panel notification2Panel = null!;
    public Label notification2Text = null!;

    /// <summary>The entry being handled, none when the id names no entry.</summary>
    public ActivityScript? Current => currentId >= 0 && currentId < activity.Length ? activity[currentId] : null;

    /// <summary>The current activity, done again with the current person (an event result).</summary>
    public void DoActivity(bool withRelationship)
    {
        if (!withRelationship || Current is not { } entry || relationships.currentRelationship is not { } person) return;
        player.happieness += entry.happieness;
        person.happieness += entry.happieness;
        person.relationshipStrength += relationships.dice.Range(5, 10);
        player.Refresh();
        gameManager.Event(entry.messageY + " with your " + person.relationshipType + " " + person.firstName + " " + person.lastName);
    }
}
