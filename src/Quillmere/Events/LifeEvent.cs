/*
 * Resolves a chosen option of a life event into one weighted result and applies it. Option draws
 * the result, closes the event or withdraws the option, then applies relationship changes, option
 * changes and money in that order. Outcome runs only for a result with a message and handles what
 * the message reports, such as finds, losses and death. The ticket list belongs to EventsScript
 * and is refilled for each draw. InteractionOutcomes uses the same two static helpers, so a change
 * to them alters both kinds of draw.
 */
using System.Globalization;
using Quillmere.Pastimes;
using static Quillmere.Events.EventWords;

namespace Quillmere.Events;

/// <summary>One authored life event: when it can happen, what it says, and its options.</summary>
public sealed class LifeEvent
{
    public int minAge;
    public int maxAge;
    public string eventType = "";
    public string eventText = "";
    public string eventName = "";
    public List<Requirement> requirement = [];
    public string find = "";
    /// <summary>
    /// Bounds of the sum drawn when a result's type holds Find; find itself is the text put into
    /// the message.
    /// </summary>
    public float findMinValue;
    public float findMaxValue;
    public List<EventOption> options = [];
    public ActivitiesScript activities = null!;
    public EventsScript events = null!;

    /// <summary>Resolves option number <paramref name="option"/>: a result by weight, then its effects in order.</summary>
    public void Option(int option)
    {
        var e = events;
        var dice = e.dice;
        var person = e.relationships.currentRelationship;
        var results = options[option].results;

        var tickets = e.tickets;
        tickets.Clear();
        for (int i = 0; i < results.Count; i++)
        {
            var r = results[i];
            // With no current person, a result that needs interest is left out, just as for
            // someone not interested.
            if (NeedsInterest(r.resultRequirement) && !(person?.interested ?? false)) continue;
            AddTickets(tickets, i, r.resultChance, e.player.appearance);
        }
        if (tickets.Count == 0)
        {
            // Nothing can come of this option for this person: the event ends quietly.
            e.log.Log($"Life event '{eventName}': option {option} has no result that can be drawn; the event was closed.");
            e.CloseEvent();
            return;
        }
        // Each ticket is a result's index, so weight is repetition: values 1 and 3 give tickets 0,
        // 1, 1, 1, and the second result holds three of the four.
        var result = results[tickets[dice.Range(0, tickets.Count - 1)]];

        // The chosen option is withdrawn before addOption is read, so a result can offer the same
        // option again by listing it there.
        if (result.exit) e.CloseEvent();
        else e.ShowOption(option, false);

        var roster = e.relationships;
        var type = result.resultType;
        if (Holds(eventType, Meet))
        {
            if (type == BecomeFriends) roster.BecomeFriends(true);
            if (type == DestroyRelationship && roster.currentRelationship is { } met) roster.Remove(met);
            if (type == AskOut) e.AskOut();
        }
        if (type == Activity) activities.DoActivity(true);
        // The roster is asked again instead of using person, because the Meet steps above may have
        // removed that person.
        if (roster.currentRelationship is not null)
        {
            if (type == StartRelationship) roster.StartRelationship(false);
            if (type == StartDating) roster.StartDating();
            if (type == Conversation) roster.Conversation();
        }

        foreach (var k in result.addOption) e.ShowOption(k, true);
        // Removal comes after adding, so an option in both lists ends up taken away.
        foreach (var k in result.removeOption) e.ShowOption(k, false);

        foreach (var a in result.resultAffect)
        {
            if (Holds(a.affect, Plus)) e.player.bankBalance += a.value;
            if (Holds(a.affect, Minus)) e.player.bankBalance -= a.value;
        }

        if (result.resultMessage.Length > 0) Outcome(result);
        // Left until the added and removed options are settled, since they decide whether anything
        // remains to choose.
        if (!result.exit) e.CloseIfNothingLeft();
    }

    /// <summary>The effects that belong to a result's message, the message itself, and any follow-up.</summary>
    private void Outcome(EventOptionResult result)
    {
        var e = events;
        var dice = e.dice;
        var type = result.resultType;
        var message = result.resultMessage;
        var person = e.relationships.currentRelationship;
        if (person is not null)
        {
            message = Fill(message, Friend, person.firstName + " " + person.lastName);
            message = Fill(message, Relationship, person.relationshipWord);
        }
        // Without a current house the word stays unfilled in the message.
        if (Holds(message, House) && e.houses.currentHouse is { } house) message = Fill(message, House, EventsScript.HouseWords(house));
        if (person is not null) message = Gendered(message, person.gender);

        if (Holds(type, Find))
        {
            // The cast drops the fraction before the sum is used, so bank and message agree: a
            // draw of 1234.75 adds 1234 and reads 1,234.00.
            long amount = (long)dice.Range(findMinValue, findMaxValue);
            e.player.bankBalance += amount;
            message = Fill(message, Value, amount.ToString("N2", CultureInfo.InvariantCulture));
            message = Fill(message, Find, find);
        }
        bool dies = Holds(type, Death) || Holds(type, Murdered);
        if (Holds(type, Murdered)) message = Fill(message, Murdered, e.Phrase(e.murdered));
        if (Holds(type, Attacked)) message = Fill(message, Attacked, e.Phrase(e.attacked));
        // A condition of 40 asks for a draw from 0 to 39, so the house comes out worse; zero or
        // below becomes 0 without a draw, which would have an upper bound under its lower one.
        if (Holds(type, HouseFire) && e.houses.currentHouse is { } burnt)
            burnt.condition = burnt.condition <= 0 ? 0 : dice.Range(0, burnt.condition - 1);
        if (Holds(type, CarStolen)) e.StealCar();
        if (Holds(type, LostSome)) e.LoseSome();
        if (Holds(type, LostAll)) e.LoseAll();

        e.activitiesScript.OutcomeText(message);
        e.gameManager.Event(message);
        // The life ends once the event has told how, and after what it took: the will reads what is left.
        if (dies) e.gameManager.Dead();

        // The second popup already has its text, but is opened here only when no follow-up event
        // takes the message on.
        if (result.resultEvent is not { } next)
        {
            e.activitiesScript.ShowOutcome();
            return;
        }
        e.FollowUp(next, message);
    }

    /// <summary>
    /// One matching requirement is enough; an empty list asks for no interest.
    /// </summary>
    internal static bool NeedsInterest(List<Requirement> requirements)
    {
        foreach (var r in requirements)
            if (Holds(r.requirement, Interested)) return true;
        return false;
    }

    /// <summary>Result i's tickets: its player's appearance for an appearance word, then the value of every entry.</summary>
    internal static void AddTickets(List<int> tickets, int i, List<Chance> chances, int appearance)
    {
        foreach (var c in chances)
        {
            if (Holds(c.chance, Appearance))
                for (int n = 0; n < appearance; n++) tickets.Add(i);
            // Added on top of the appearance tickets: appearance 60 with value 5 gives 65. A value
            // of zero or less adds none.
            for (int n = 0; n < c.value; n++) tickets.Add(i);
        }
    }
}
