/*
 * Draws one result for the current person by weighted tickets and carries it out. Selected fills
 * the ticket list it shares with LifeEvent through EventsScript, so the list is cleared before
 * use, and leaves the weighting to LifeEvent's static helpers. The drawn message has its words
 * filled in and is logged before any death. It then ends as a notification, or is handed on with
 * the follow-up event.
 */
using System.Globalization;
using Quillmere.Core;
using Quillmere.People;
using static Quillmere.Events.EventWords;

namespace Quillmere.Events;

/// <summary>An authored table of outcomes carried by an interaction button, drawn for the person on the page.</summary>
public sealed class InteractionOutcomes
{
    public GameManager gameManager = null!;
    public PlayerScript player = null!;
    public RelationshipsScript relationships = null!;
    public EventsScript events = null!;
    public List<InteractionResult> results = [];

    public void Selected()
    {
        if (relationships.currentRelationship is not { } person) return;
        var tickets = events.tickets;
        tickets.Clear();
        for (int i = 0; i < results.Count; i++)
        {
            var r = results[i];
            // Interest is judged here by compatable, whereas LifeEvent.Option reads interested. A
            // skipped result gets no tickets, so it cannot be drawn.
            if (LifeEvent.NeedsInterest(r.resultRequirement) && !person.compatable) continue;
            LifeEvent.AddTickets(tickets, i, r.resultChance, player.appearance);
        }
        if (tickets.Count == 0)
        {
            events.log.Log("A scripted interaction had no result that could be drawn for " + person.FullName + ".");
            return;
        }
        var result = results[tickets[events.dice.Range(0, tickets.Count - 1)]];
        // A result without a message stops here, so its type and follow-up event are never looked
        // at.
        if (result.resultMessage.Length == 0) return;

        var message = result.resultMessage;
        message = Fill(message, Name, person.firstName + " " + person.lastName);
        message = Fill(message, Relationship, person.relationshipWord);
        message = Fill(message, Age, person.age.ToString(CultureInfo.InvariantCulture));
        message = Gendered(message, person.gender);
        var type = result.resultType;
        bool dies = Holds(type, Death) || Holds(type, Murdered);
        if (Holds(type, Murdered)) message = Fill(message, Murdered, events.Phrase(events.murdered));
        if (Holds(type, Attacked)) message = Fill(message, Attacked, events.Phrase(events.attacked));
        gameManager.Event(message);
        // The life ends once the line has told how, so the will comes after it.
        if (dies) gameManager.Dead();

        if (result.resultEvent is not { } next)
        {
            gameManager.Notify(message);
            return;
        }
        // The message goes along with the follow-up instead of being notified on its own.
        events.FollowUp(next, message);
    }
}
