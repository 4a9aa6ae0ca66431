using System.Text.Json;
using Quillmere.Core;
using Quillmere.Core.Json;

namespace Quillmere.Events.Content;

/// <summary>
/// One authored event with the file it came from, whether only a result leads to it, and whether
/// it follows an activity instead of being drawn from the yearly pool.
/// </summary>
public sealed record AuthoredEvent(string File, EventJson Json, bool FollowUp, bool ForActivity = false);

/// <summary>
/// The life events as authored, read and checked once. Every game screen gets its own live copies,
/// since showing a follow-up writes into the event.
/// </summary>
public sealed class EventContent
{
    public const string Folder = "Events/";
    public const string SetupFile = Folder + "setup.json";

    /// <summary>Every event in the order the save file counts them.</summary>
    public required IReadOnlyList<AuthoredEvent> AllEvents { get; init; }
    public required EventSetupJson Setup { get; init; }

    public IEnumerable<AuthoredEvent> Pool => AllEvents.Where(e => !e.FollowUp && !e.ForActivity);

    /// <summary>Reads and checks the events; those named by activity entries follow their activities only.</summary>
    public static EventContent Read(Func<string, string?> readFile, IReadOnlySet<string>? activityEvents = null) =>
        Read(Parse(readFile), activityEvents);

    /// <summary>The event files as written, before any check: what needs no other content.</summary>
    public sealed record Parsed(EventSetupJson Setup, List<EventJson> All, List<string> Files);

    public static Parsed Parse(Func<string, string?> readFile) => ParseFiles(path => readFile(path), new PartsInTurn());

    /// <summary>
    /// As above, each event file a part of <paramref name="parts"/> that other threads may take; the
    /// parts are closed once the setup is read, or fails. A broken file is met as one read after
    /// another meets it: the first in the setup's order is named.
    /// </summary>
    internal static Parsed ParseFiles(Func<string, ContentFile?> readFile, PartsInTurn parts)
    {
        EventSetupJson setup;
        var names = new List<string>();
        var read = new List<Task<EventFileJson>>();
        try
        {
            setup = Parse(readFile, SetupFile, EventJsonReaders.Setup);
            foreach (var name in setup.Files)
            {
                var file = Folder + name;
                names.Add(file);
                read.Add(parts.Add(() => Parse(readFile, file, EventJsonReaders.EventFile)));
            }
        }
        finally
        {
            parts.Close();
        }
        parts.ReadAll();
        var all = new List<EventJson>();
        var files = new List<string>();
        for (int i = 0; i < read.Count; i++)
            foreach (var e in read[i].GetAwaiter().GetResult().Events)
            {
                all.Add(e);
                files.Add(names[i]);
            }
        return new Parsed(setup, all, files);
    }

    public static EventContent Read(Parsed parsed, IReadOnlySet<string>? activityEvents = null) =>
        Read(parsed, activityEvents, new PartsInTurn());

    /// <summary>As above, the checks in parts of <paramref name="checks"/>, which other threads may take.</summary>
    internal static EventContent Read(Parsed parsed, IReadOnlySet<string>? activityEvents, PartsInTurn checks)
    {
        var (setup, all, files) = parsed;
        var followUps = new HashSet<string>(StringComparer.Ordinal);
        foreach (var e in all)
            foreach (var o in e.Options)
                foreach (var r in o.Results)
                    if (r.ResultEvent is { } n) followUps.Add(n);
        foreach (var r in setup.AskOut.Results)
            if (r.ResultEvent is { } n) followUps.Add(n);
        var authored = new List<AuthoredEvent>(all.Count);
        for (int i = 0; i < all.Count; i++)
            authored.Add(new AuthoredEvent(files[i], all[i], followUps.Contains(all[i].EventName), activityEvents?.Contains(all[i].EventName) == true));
        var content = new EventContent { AllEvents = authored, Setup = setup };
        EventContentCheck.Run(content, checks);
        return content;
    }

    private static T Parse<T>(Func<string, ContentFile?> readFile, string file, JsonFileKind<T> kind) where T : class
    {
        var text = readFile(file) ?? throw new ContentException(file, "(file)", "the file is missing");
        try
        {
            return text.Deserialize(kind, file) ?? throw new ContentException(file, "(file)", "the file is empty");
        }
        catch (JsonException e)
        {
            throw new ContentException(file, "(file)", "not valid event content: " + e.Message);
        }
    }

    /// <summary>One screen's live events, made but not yet given to its controllers.</summary>
    public sealed class Live
    {
        internal readonly List<LifeEvent> All = [];
        internal readonly List<LifeEvent> Pool = [];
        internal List<InteractionResult> AskOut = [];
    }

    // A set made ahead for the next screen: start-up makes one on another thread while the screen is built.
    private Live? spare;

    /// <summary>Makes a set of live events ahead for the next screen built, unless one is waiting already.</summary>
    public void MakeSpare()
    {
        if (Volatile.Read(ref spare) is null) Interlocked.CompareExchange(ref spare, MakeLive(), null);
    }

    internal bool HasSpare => Volatile.Read(ref spare) is not null;

    /// <summary>Fresh live events for one game screen, linked to its controllers.</summary>
    public void Instantiate(EventsScript controller, InteractionOutcomes askOut)
    {
        // Taken whole or not at all, so no two screens share one set.
        var live = Interlocked.Exchange(ref spare, null) ?? MakeLive();
        foreach (var e in live.All)
        {
            (e.activities, e.events) = (controller.activitiesScript, controller);
            controller.allEvents.Add(e);
        }
        controller.events.AddRange(live.Pool);
        controller.attacked = [.. Setup.Attacked];
        controller.murdered = [.. Setup.Murdered];
        askOut.results = live.AskOut;
    }

    private Live MakeLive()
    {
        var made = new Live();
        var live = new Dictionary<string, LifeEvent>(StringComparer.Ordinal);
        foreach (var a in AllEvents)
        {
            var j = a.Json;
            var e = new LifeEvent
            {
                minAge = j.MinAge ?? 0,
                maxAge = j.MaxAge ?? 0,
                eventType = j.EventType,
                eventText = j.EventText,
                eventName = j.EventName,
                requirement = j.Requirement.ConvertAll(Requirement),
                find = j.Find,
                findMinValue = j.FindMinValue,
                findMaxValue = j.FindMaxValue,
            };
            live.Add(j.EventName, e);
            made.All.Add(e);
            if (!a.FollowUp && !a.ForActivity) made.Pool.Add(e);
        }
        LifeEvent? Linked(string? name) => name is null ? null : live[name];
        foreach (var a in AllEvents)
        {
            var e = live[a.Json.EventName];
            foreach (var o in a.Json.Options)
                e.options.Add(new EventOption
                {
                    optionText = o.OptionText,
                    optionRequirement = o.OptionRequirement.ConvertAll(Requirement),
                    results = o.Results.ConvertAll(r => new EventOptionResult
                    {
                        resultMessage = r.ResultMessage,
                        resultRequirement = r.ResultRequirement.ConvertAll(Requirement),
                        resultChance = r.ResultChance.ConvertAll(c => new Chance { chance = c.Chance, value = c.Value }),
                        resultType = r.ResultType,
                        resultEvent = Linked(r.ResultEvent),
                        exit = r.Exit,
                        resultAffect = r.ResultAffect.ConvertAll(f => new Affect { affect = f.Affect, value = f.Value }),
                        addOption = [.. r.AddOption],
                        removeOption = [.. r.RemoveOption],
                    }),
                });
        }
        made.AskOut = Setup.AskOut.Results.ConvertAll(r => new InteractionResult
        {
            resultMessage = r.ResultMessage,
            resultRequirement = r.ResultRequirement.ConvertAll(Requirement),
            resultChance = r.ResultChance.ConvertAll(c => new Chance { chance = c.Chance, value = c.Value }),
            resultType = r.ResultType,
            resultEvent = Linked(r.ResultEvent),
        });
        return made;
    }

    private static Requirement Requirement(RequirementJson r) => new() { requirement = r.Requirement, value = r.Value };
}
