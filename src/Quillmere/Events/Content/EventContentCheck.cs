/*
 * Rejects unsound event content by throwing a ContentException at the first problem found. Run has
 * Add check names and phrase lists on the calling thread and queue the per-event checks and the
 * adult-text checks as parts, then closes the parts, runs them and collects their results in the
 * order they were added. The ask-out table, the reachability walk and the adult results follow in
 * that fixed order, so the fault reported does not depend on which thread finished first. The
 * parts share the name and referrer maps, which are complete before the first part is queued and
 * only read afterwards.
 */
using Quillmere.Core;
using static Quillmere.Events.EventWords;

namespace Quillmere.Events.Content;

/// <summary>
/// Rejects, naming file, event and option, every event the engine could not run soundly:
/// bad ages and option numbers, unknown words, outcomes that could never be drawn, words that
/// need a person, a house or a car the event does not have, follow-ups that are missing or never reached.
/// </summary>
internal static class EventContentCheck
{
    /// <summary>
    /// Inclusive upper bound for the maxAge of events that are not follow-ups. A follow-up's ages
    /// are only compared with each other.
    /// </summary>
    public const int OldestAge = 120;

    /// <summary>
    /// The words an eventType may hold. Event and Option choose their further rules by these, so a
    /// new tag needs an entry here and its own rules there.
    /// </summary>
    private static readonly string[] Tags = [Parent, Friend, Partner, Interested, Car, House, Meet, Trip, Activity];
    /// <summary>
    /// Compared with the whole resultType, as are PersonActions, because these types act only when
    /// they stand alone.
    /// </summary>
    private static readonly string[] MeetOnly = [BecomeFriends, DestroyRelationship, AskOut];
    private static readonly string[] PersonActions = [StartRelationship, StartDating, Conversation];
    private static readonly string[] GenderWords = [HeShe, HimHer, HisHers];

    /// <summary>
    /// Where a problem is reported: the file, and the path down to event, option and result that
    /// Fail hands to ContentException.
    /// </summary>
    private sealed record Place(string File, string Entry);

    /// <summary>Events checked in one part; the parts are shared out among the threads that check.</summary>
    private const int EventsPerPart = 64;

    public static void Run(EventContent content) => Run(content, new PartsInTurn());

    /// <summary>
    /// As above, with the events' own checks and their adult check in parts of <paramref name="parts"/>,
    /// which other threads may take; the parts are closed here, whatever fails. The problem named is
    /// the one met first checking one event after another.
    /// </summary>
    internal static void Run(EventContent content, PartsInTurn parts)
    {
        // Both lists keep the order in which parts were added, which is the order of the events,
        // and the results are collected in that order below.
        var checks = new List<Task<bool>>();
        var adult = new List<Task>();
        Dictionary<string, AuthoredEvent> byName;
        try
        {
            byName = Add(content, parts, checks, adult);
        }
        finally
        {
            // Closed even when Add throws halfway, so that threads taking parts are not left
            // expecting more.
            parts.Close();
        }
        parts.ReadAll();
        // GetResult rethrows the part's own exception, not a wrapped one. With faults in events 70
        // and 130, the part for 64 to 127 is asked before the one for 128 to 191, so event 70 is
        // named even if the other failed sooner.
        foreach (var part in checks) part.GetAwaiter().GetResult();
        AskOutResults(content.Setup, byName);
        // Comes after the checks above, which have already reported repeated names and follow-ups
        // that do not exist; the walk relies on the first and passes over the second.
        Reachable(content);
        foreach (var part in adult) part.GetAwaiter().GetResult();
        EventAdultCheck.AskOut(content);
    }

    /// <summary>Checks the names and setup, then adds the parts that check the events, in their order.</summary>
    private static Dictionary<string, AuthoredEvent> Add(EventContent content, PartsInTurn parts, List<Task<bool>> checks, List<Task> adult)
    {
        var setup = content.Setup;
        var byName = new Dictionary<string, AuthoredEvent>(StringComparer.Ordinal);
        foreach (var a in content.AllEvents)
        {
            var name = a.Json.EventName;
            // Checked before anything else, since every later message and map identifies an event
            // by its name. A name of spaces alone counts as missing.
            if (name.Trim().Length == 0) throw new ContentException(a.File, "(event without a name)", "every event needs an eventName");
            if (!byName.TryAdd(name, a)) throw new ContentException(a.File, $"event '{name}'", "the eventName is used twice");
        }
        // For each follow-up name, the events whose results lead to it, with null standing for the
        // ask-out table. An event is listed once for each result that names it.
        var referrers = new Dictionary<string, List<AuthoredEvent?>>(StringComparer.Ordinal);
        foreach (var a in content.AllEvents)
            foreach (var o in a.Json.Options)
                foreach (var r in o.Results)
                    if (r.ResultEvent is { } n) Referrers(referrers, n).Add(a);
        foreach (var r in setup.AskOut.Results)
            if (r.ResultEvent is { } n) Referrers(referrers, n).Add(null);

        // Tells whether a person is present when the event runs: through its own eventType or, for
        // a follow-up, through what leads to it. One route without a person is enough for false,
        // as the event's words and actions must work whichever way it was reached. The seen set
        // ends the walk when follow-ups lead round in a loop.
        bool HasPerson(AuthoredEvent a, HashSet<string> seen)
        {
            if (HoldsAny(a.Json.EventType, PersonTags)) return true;
            if (!a.FollowUp || !seen.Add(a.Json.EventName)) return false;
            // The lookup finds a list because EventContent.Read marks as follow-ups just the
            // events that these same results name. A null referrer is passed over, so arriving
            // from the ask-out table counts as having a person.
            foreach (var from in referrers[a.Json.EventName])
                if (from is not null && !HasPerson(from, seen)) return false;
            return true;
        }

        Phrases(setup.Attacked, "attacked");
        Phrases(setup.Murdered, "murdered");
        var all = content.AllEvents;
        for (int start = 0; start < all.Count; start += EventsPerPart)
        {
            // Copied into locals because the lambda runs later and a for loop's variable is shared
            // by all its rounds. With 130 events the parts are 0 to 63, 64 to 127 and 128 to 129.
            int from = start, to = Math.Min(all.Count, start + EventsPerPart);
            checks.Add(parts.Add(() =>
            {
                // Each event starts with an empty seen set, so one event's walk cannot cut short
                // another's. Within a part the first fault ends the loop, which keeps the earliest
                // event the one reported.
                for (int i = from; i < to; i++)
                    Event(all[i], byName, HasPerson(all[i], new HashSet<string>(StringComparer.Ordinal)), setup);
                return true;
            }));
        }
        // Added before the parts that wait for it, so a thread has taken it before any of them.
        var youngest = parts.Add(() => EventAdultCheck.Youngest(content));
        // First in the list, so a failure in working out the ages is met before the parts that
        // depend on them.
        adult.Add(youngest);
        for (int start = 0; start < all.Count; start += EventsPerPart)
        {
            int from = start, to = Math.Min(all.Count, start + EventsPerPart);
            adult.Add(parts.Add(() =>
            {
                // Waits until the ages are worked out; every adult part reads the same finished
                // dictionary.
                EventAdultCheck.Events(content, youngest.GetAwaiter().GetResult(), from, to);
                return true;
            }));
        }
        return byName;
    }

    private static List<AuthoredEvent?> Referrers(Dictionary<string, List<AuthoredEvent?>> map, string name)
    {
        // Creates the list on first use, so callers can add to it directly.
        if (!map.TryGetValue(name, out var list)) map[name] = list = [];
        return list;
    }

    private static void Phrases(List<string> phrases, string list)
    {
        // An empty list passes here. Option refuses it only when a result needs a phrase from it.
        for (int i = 0; i < phrases.Count; i++)
            if (phrases[i].Trim().Length == 0) throw new ContentException(EventContent.SetupFile, $"{list}[{i}]", "the phrase is empty");
    }

    /// <summary>
    /// Checks one event from its own fields outward: tags, ages, requirements, text, then each
    /// option. The order decides which of several faults is named.
    /// </summary>
    private static void Event(AuthoredEvent a, Dictionary<string, AuthoredEvent> byName, bool hasPerson, EventSetupJson setup)
    {
        var e = a.Json;
        var at = new Place(a.File, $"event '{e.EventName}'");
        var type = e.EventType;
        OnlyWords(at, "eventType", type, Tags);
        if (a.FollowUp)
        {
            if (e.EventText.Length > 0) Fail(at, "a follow-up shows the message that leads to it; leave its eventText empty");
            // A missing age counts as 0, as it does when the live event is made. Leaving out both
            // passes, but a minAge of 20 with no maxAge compares 20 with 0 and fails.
            if ((e.MinAge ?? 0) > (e.MaxAge ?? 0)) Fail(at, "minAge is above maxAge");
        }
        else
        {
            // Activity events that no result leads to come through here too and need both ages.
            // Fail throws, but the compiler cannot tell, so the return is needed for min and max
            // to count as assigned.
            if (e.MinAge is not { } min || e.MaxAge is not { } max) { Fail(at, "an event of the yearly pool needs minAge and maxAge"); return; }
            // Both ends are included, so equal ages give a window of a single year.
            if (min < 0 || max > OldestAge || min > max) Fail(at, $"the ages {min} to {max} are not a window within 0 to {OldestAge}");
            if (e.EventText.Trim().Length == 0) Fail(at, "the eventText is empty");
        }
        foreach (var r in e.Requirement)
        {
            // needOne makes a requirement without any known word an error, not a condition that
            // asks for nothing.
            OnlyWords(at, "requirement", r.Requirement, [InternetAccess, Job, Retired, .. LifeWords], needOne: true);
            if (r.Value < 0) Fail(at, "a requirement's value is never negative");
        }
        // A home may be implied by the event's tag or by any of its requirements, so the renting
        // test looks across all of them together.
        bool ownsHome = HoldsAny(type, [House]) || e.Requirement.Exists(r => HoldsAny(r.Requirement, HomeWords));
        if (ownsHome && e.Requirement.Exists(r => Holds(r.Requirement, Renting)))
            Fail(at, "\"<renting>\" is for a life with no home of its own, which cannot go with a home or its garden, garage or flat");
        // Builds the words this event can fill in from its tags; OnlyWords then refuses the rest.
        // A follow-up's empty text passes.
        var textWords = new List<string>();
        if (HoldsAny(type, [Parent, Friend, Interested, Meet])) textWords.AddRange([Name, Relationship, Age]);
        if (Holds(type, Trip)) textWords.Add(Trip);
        if (Holds(type, Activity)) textWords.Add(Activity);
        if (Holds(type, House)) textWords.Add(House);
        OnlyWords(at, "eventText", e.EventText, [.. textWords]);

        if (e.Options.Count == 0) Fail(at, "the event has no options");
        if (!e.Options.Exists(o => o.OptionRequirement.Count == 0))
            Fail(at, "at least one option must have no optionRequirement, or the event could open with no button to press");
        for (int k = 0; k < e.Options.Count; k++)
            Option(new Place(a.File, $"event '{e.EventName}', option {k}"), a, e.Options[k], byName, hasPerson, setup);
    }

    /// <summary>
    /// Checks one option and its results. The hasPerson value comes from the walk over referrers,
    /// so it may be true for a follow-up whose own eventType names nobody.
    /// </summary>
    private static void Option(Place at, AuthoredEvent a, OptionJson o, Dictionary<string, AuthoredEvent> byName, bool hasPerson,
        EventSetupJson setup)
    {
        var e = a.Json;
        var type = e.EventType;
        if (o.OptionText.Trim().Length == 0) Fail(at, "the optionText is empty");
        // Goes by the event's own tag, not hasPerson: a person brought along from an earlier event
        // does not allow these words on a button.
        OnlyWords(at, "optionText", o.OptionText, HoldsAny(type, PersonTags) ? [Relationship, .. GenderWords] : []);
        foreach (var r in o.OptionRequirement) OnlyWords(at, "optionRequirement", r.Requirement, [Activate, BankBalance], needOne: true);
        if (o.Results.Count == 0) Fail(at, "the option has no results");
        // A result with no chances, or only zeros, totals 0 and does not count as the fallback.
        if (!o.Results.Exists(r => !NeedsInterest(r.ResultRequirement) && ChanceTotal(r.ResultChance) > 0))
            Fail(at, "at least one result must have no requirement and a chance value of 1 or more, so the option always has an outcome");

        for (int i = 0; i < o.Results.Count; i++)
        {
            var r = o.Results[i];
            var rat = at with { Entry = $"{at.Entry}, result {i}" };
            Chances(rat, r.ResultRequirement, r.ResultChance);
            foreach (var f in r.ResultAffect)
            {
                OnlyWords(rat, "resultAffect", f.Affect, [Plus, Minus], needOne: true);
                if (f.Value < 0) Fail(rat, "a money amount is never negative; use \"<->\" to take money");
            }
            // Options are numbered from 0, so an event with three options accepts 0, 1 and 2.
            foreach (var shown in (List<int>[])[r.AddOption, r.RemoveOption])
                foreach (var k in shown)
                    if (k < 0 || k >= e.Options.Count) Fail(rat, $"there is no option {k} to show or hide");
            if (r.Exit && (r.AddOption.Count > 0 || r.RemoveOption.Count > 0))
                Fail(rat, "a result that ends the event has no buttons left to show or hide");

            var rt = r.ResultType;
            var message = r.ResultMessage;
            ResultType(rat, rt, message, exactAllowed: true);
            if (Array.IndexOf(MeetOnly, rt) >= 0 && !Holds(type, Meet)) Fail(rat, $"{rt} only works in a \"<meet>\" event");
            if (rt == AskOut && (!r.Exit || r.ResultEvent is not null))
                Fail(rat, "\"<ask out>\" may open a follow-up of its own, so its result must end the event and name none");
            if (rt == Activity && !HoldsAny(type, [Trip, Activity])) Fail(rat, "\"<activity>\" needs an event that draws an activity");
            if (Array.IndexOf(PersonActions, rt) >= 0 && !hasPerson) Fail(rat, $"{rt} needs an event with a person");
            if ((rt == StartDating || rt == StartRelationship) && Holds(type, Parent)) Fail(rat, $"{rt} is not for a parent");
            if (Holds(rt, HouseFire) && !Holds(type, House)) Fail(rat, "\"<house fire>\" is only for a \"<house>\" event");
            if (Holds(rt, CarStolen) && !Holds(type, Car)) Fail(rat, "\"<car stolen>\" is only for a \"<car>\" event");
            if (HoldsAny(rt, [Death, Murdered]) && !r.Exit) Fail(rat, "a death ends the event");
            // Equal bounds are accepted and leave a single possible value. The range matters only
            // when a result uses it, so other events may hold any numbers here.
            if (Holds(rt, Find) && (e.FindMinValue < 0 || e.FindMinValue > e.FindMaxValue))
                Fail(rat, "\"<find>\" needs findMinValue from 0 up and no more than findMaxValue");
            if (Holds(rt, Murdered) && setup.Murdered.Count == 0) Fail(rat, "the murdered phrase list is empty");
            if (Holds(rt, Attacked) && setup.Attacked.Count == 0) Fail(rat, "the attacked phrase list is empty");

            // Collects what the message may mention, from the person present, the event's tag and
            // the result's type. A word outside this list is refused, so a new result type that
            // fills in a word must add it here.
            var words = new List<string>();
            // The person sent away is gone before the message is written.
            if (hasPerson && rt != DestroyRelationship) words.AddRange([Friend, Relationship, .. GenderWords]);
            if (Holds(type, House)) words.Add(House);
            if (Holds(rt, Find)) words.AddRange([Value, Find]);
            if (Holds(rt, Murdered)) words.Add(Murdered);
            if (Holds(rt, Attacked)) words.Add(Attacked);
            OnlyWords(rat, "resultMessage", message, [.. words]);
            if (Holds(rt, Find) && Holds(message, Find) && e.Find.Trim().Length == 0) Fail(rat, "\"<find>\" in the message needs the event's find");

            // The message is required because the follow-up shows it in place of its own
            // eventText, which Event insists is empty.
            if (r.ResultEvent is { } next)
            {
                if (!byName.ContainsKey(next)) Fail(rat, $"the follow-up '{next}' is not an event");
                if (!r.Exit) Fail(rat, "a result with a follow-up must end the event");
                if (message.Trim().Length == 0) Fail(rat, "a follow-up shows this result's message, which is empty");
            }
        }
    }

    /// <summary>
    /// Applies the result rules to the ask-out table, which has no event around it: a person is
    /// taken as given, and the exact types are refused.
    /// </summary>
    private static void AskOutResults(EventSetupJson setup, Dictionary<string, AuthoredEvent> byName)
    {
        var results = setup.AskOut.Results;
        var at = new Place(EventContent.SetupFile, "askOut");
        if (!results.Exists(r => !NeedsInterest(r.ResultRequirement) && ChanceTotal(r.ResultChance) > 0))
            Fail(at, "at least one result must have no requirement and a chance value of 1 or more");
        for (int i = 0; i < results.Count; i++)
        {
            var r = results[i];
            var rat = at with { Entry = $"askOut, result {i}" };
            Chances(rat, r.ResultRequirement, r.ResultChance);
            ResultType(rat, r.ResultType, r.ResultMessage, exactAllowed: false);
            if (HoldsAny(r.ResultType, [Find, HouseFire, CarStolen, LostSome, LostAll]))
                Fail(rat, "a scripted interaction knows only \"<death>\", \"<murdered>\" and \"<attacked>\"");
            List<string> words = [Name, Relationship, Age, .. GenderWords];
            if (Holds(r.ResultType, Murdered)) words.Add(Murdered);
            if (Holds(r.ResultType, Attacked)) words.Add(Attacked);
            OnlyWords(rat, "resultMessage", r.ResultMessage, [.. words]);
            if (r.ResultEvent is { } next)
            {
                if (!byName.ContainsKey(next)) Fail(rat, $"the follow-up '{next}' is not an event");
                if (r.ResultMessage.Trim().Length == 0) Fail(rat, "a follow-up shows this result's message, which is empty");
            }
        }
    }

    private static void Chances(Place at, List<RequirementJson> requirements, List<ChanceJson> chances)
    {
        // A requirement must name interest, while a chance may hold no word at all, since needOne
        // is left off for it.
        foreach (var q in requirements) OnlyWords(at, "resultRequirement", q.Requirement, [Interested], needOne: true);
        foreach (var c in chances)
        {
            OnlyWords(at, "resultChance", c.Chance, [Appearance]);
            if (c.Value < 0) Fail(at, "a chance value is never negative");
        }
    }

    /// <summary>An exact type is the whole string; the others may be combined but need a message to act.</summary>
    private static void ResultType(Place at, string type, string message, bool exactAllowed)
    {
        // With exactAllowed, a type equal to an exact word passes and one that combines it with
        // anything else fails. Without it, any type holding an exact word fails.
        foreach (var exact in ExactTypes)
            if (Holds(type, exact) && !(type == exact && exactAllowed))
                Fail(at, exactAllowed ? $"{exact} acts only as the whole resultType" : $"{exact} is not a type of a scripted interaction");
        // An exact type is done here and may have an empty message; the rules below are for the
        // types that can be combined.
        if (Array.IndexOf(ExactTypes, type) >= 0) return;
        OnlyWords(at, "resultType", type, ContainedTypes);
        if (type.Length > 0 && message.Length == 0) Fail(at, "a result type other than the exact ones does nothing without a resultMessage");
    }

    // A loop rather than Sum, which the runtime compiles for these types as the game starts.
    private static int ChanceTotal(List<ChanceJson> chances)
    {
        // Negative values count as 0, because this runs before Chances rejects them: 3 and -5 give
        // 3, not -2. The sum is checked so that an overflow throws instead of wrapping round to a
        // total that looks like no chance.
        int total = 0;
        foreach (var c in chances) total = checked(total + Math.Max(0, c.Value));
        return total;
    }

    private static bool NeedsInterest(List<RequirementJson> requirements) => requirements.Exists(q => Holds(q.Requirement, Interested));

    /// <summary>Every word in angle brackets is one the field understands here.</summary>
    private static void OnlyWords(Place at, string field, string text, string[] allowed, bool needOne = false)
    {
        bool any = false;
        foreach (var word in Words(text))
        {
            // The match is exact, brackets and letter case included.
            if (Array.IndexOf(allowed, word) < 0)
                Fail(at, allowed.Length == 0
                    ? $"{field} may hold no word in angle brackets here, but holds {word}"
                    : $"{field} holds {word}, which means nothing here (known here: {string.Join(" ", allowed)})");
            any = true;
        }
        if (needOne && !any) Fail(at, $"{field} \"{text}\" holds none of {string.Join(" ", allowed)}");
        // Accepts U+0020 to U+017F, so é passes while tabs, line breaks and curly quotes fail. A
        // character outside the basic plane is reported by the first half of its surrogate pair.
        foreach (var ch in text)
            if (ch < ' ' || ch > '\u017F')
                Fail(at, $"the character U+{(int)ch:X4} in {field} cannot be drawn by the game's font");
    }

    /// <summary>
    /// Each word in angle brackets, brackets and all, from left to right: a '<' opens one that the
    /// next '>' closes, unless another '<' comes first and opens it again. Scanned by hand, since
    /// the events' check runs as the game starts and a pattern's first use costs milliseconds there.
    /// </summary>
    internal static List<string> Words(string text)
    {
        // In "1 < 2 < 3 > 0" the first bracket opens at 2, the second reopens at 6 and the close
        // at 10 yields "< 3 >". A bracket without its partner yields nothing and so passes as
        // plain text.
        var words = new List<string>();
        int open = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == '<') open = i;
            else if (text[i] == '>' && open >= 0)
            {
                words.Add(text[open..(i + 1)]);
                open = -1;
            }
        }
        return words;
    }

    /// <summary>Every event can become current: the pool is drawn from, and a follow-up is led to from something that can.</summary>
    private static void Reachable(EventContent content)
    {
        // Walks outward from the events that are not follow-ups and from the ask-out table. Two
        // follow-ups that name only each other are never entered, and the first of them in file
        // order is reported.
        var reached = new HashSet<string>(StringComparer.Ordinal);
        var queue = new Queue<AuthoredEvent>();
        var byName = content.AllEvents.ToDictionary(a => a.Json.EventName, StringComparer.Ordinal);
        void Reach(string name)
        {
            // An event is queued only when first reached, which ends the walk even where
            // follow-ups form a loop.
            if (byName.TryGetValue(name, out var a) && reached.Add(name)) queue.Enqueue(a);
        }
        foreach (var a in content.AllEvents) if (!a.FollowUp) Reach(a.Json.EventName);
        foreach (var r in content.Setup.AskOut.Results) if (r.ResultEvent is { } n) Reach(n);
        while (queue.Count > 0)
            foreach (var o in queue.Dequeue().Json.Options)
                foreach (var r in o.Results)
                    if (r.ResultEvent is { } n) Reach(n);
        foreach (var a in content.AllEvents)
            if (!reached.Contains(a.Json.EventName))
                Fail(new Place(a.File, $"event '{a.Json.EventName}'"), "no event that can happen leads to this follow-up");
    }

    /// <summary>
    /// Always throws, so code after a call may rely on the rule having held.
    /// </summary>
    private static void Fail(Place at, string problem) => throw new ContentException(at.File, at.Entry, problem);
}
