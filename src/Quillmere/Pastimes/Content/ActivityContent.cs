/*
 * Turns the authored activity and driving files into checked content, then into live entries for a
 * game screen. Read parses the setup file, the entry files it names and the driving file, and runs
 * the content check before returning. Instantiate and InstantiateDrives build new live objects
 * from that content on each call, and LinkEvents afterwards attaches live events to the activities
 * by name. An activity's position in Entries ties these steps together: it is the live entry's id,
 * its index in the live array and its place in the saved running flags.
 */
using System.Text.Json;
using Quillmere.Core;
using Quillmere.Core.Json;
using Quillmere.Possessions;

namespace Quillmere.Pastimes.Content;

/// <summary>
/// The activity and driving entries as authored, read and checked once. Every game screen gets
/// its own live entries, since a running yearly entry is state of that life.
/// </summary>
public sealed class ActivityContent
{
    /// <summary>
    /// Put before each file name listed in the setup file, so those names are relative to this
    /// folder.
    /// </summary>
    public const string Folder = "Activities/";
    public const string SetupFile = Folder + "setup.json";
    public const string DrivingFile = Folder + "driving.json";

    /// <summary>Every activity entry in the order the save file counts them, with the file it came from.</summary>
    public required IReadOnlyList<(string File, ActivityJson Json)> Entries { get; init; }
    public required IReadOnlyList<DriveJson> Drives { get; init; }
    public required int AvailableJackpots { get; init; }

    /// <summary>Every event named by some entry: these follow activities and are never drawn for a year.</summary>
    public IReadOnlySet<string> EventNames => eventNames ??= NamedEvents();

    /// <summary>
    /// Filled on the first read of EventNames and kept, so later reads don't walk the entries
    /// again.
    /// </summary>
    private HashSet<string>? eventNames;

    private HashSet<string> NamedEvents()
    {
        // An event named by several entries is held once, and an entry without an event list adds
        // nothing.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < Entries.Count; i++)
            foreach (var name in Entries[i].Json.Events ?? []) names.Add(name);
        return names;
    }

    public static ActivityContent Read(Func<string, string?> readFile, IReadOnlyList<ShopItem> shop)
    {
        var setup = Parse(readFile, SetupFile, ActivityJsonReaders.Setup);
        // A missing list and an empty one both fail here.
        if (setup.Files is not { Count: > 0 } files) throw new ContentException(SetupFile, "files", "name at least one file of entries");
        // The pattern also rejects a missing value, so null, 0 and -1 all fail and reading Value
        // below can't throw.
        if (setup.AvailableJackpots is not > 0)
            throw new ContentException(SetupFile, "availableJackpots", "must be a whole number above 0, or no ticket could ever be bought");
        // Ids follow file order, then order within the file: if the first file has 3 entries, the
        // second file's first entry gets id 3. Saves store the current id and the running flags by
        // this position, so inserting or reordering entries makes an old save point at different
        // activities; add new ones at the end of the last file.
        var entries = new List<(string, ActivityJson)>();
        foreach (var name in files)
        {
            var file = Folder + name;
            var list = Parse(readFile, file, ActivityJsonReaders.ActivityFile).Activities
                       ?? throw new ContentException(file, "activities", "the list of entries is missing");
            // A null entry is reported with its position within its own file, not its position in
            // the joined list.
            for (int i = 0; i < list.Count; i++)
                entries.Add((file, list[i] ?? throw new ContentException(file, $"activities[{i}]", "expected an entry")));
        }
        var drives = Parse(readFile, DrivingFile, ActivityJsonReaders.DrivingFile).Drive
                     ?? throw new ContentException(DrivingFile, "drive", "the list of entries is missing");
        var content = new ActivityContent
        {
            Entries = entries,
            Drives = [.. drives.Select((d, i) => d ?? throw new ContentException(DrivingFile, $"drive[{i}]", "expected an entry"))],
            AvailableJackpots = setup.AvailableJackpots.Value,
        };
        // Must come before the content is handed out, because Instantiate reads required fields
        // such as Age and Price without a null test and would throw on a missing one.
        ActivityContentCheck.Run(content, shop);
        return content;
    }

    private static T Parse<T>(Func<string, string?> readFile, string file, JsonFileKind<T> kind) where T : class
    {
        // A null from readFile means the file is missing; text that deserializes to null is
        // reported as empty instead.
        var text = readFile(file) ?? throw new ContentException(file, "(file)", "the file is missing");
        try
        {
            return kind.Deserialize(text, file) ?? throw new ContentException(file, "(file)", "the file is empty");
        }
        catch (JsonException e)
        {
            // Drops the JSON root from the reported place, so "$.activities[2].price" becomes
            // "activities[2].price". A missing path, or one that is only the root, is reported as
            // "(file)".
            string at = e.Path is { Length: > 2 } path && path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : "(file)";
            throw new ContentException(file, at, "not valid activity content: " + e.Message);
        }
    }

    /// <summary>Each entry's events must be events that can be drawn on their own.</summary>
    public void CheckEvents(Events.Content.EventContent events) => ActivityContentCheck.Events(this, events);

    /// <summary>Gives the live entries the live events their names stand for.</summary>
    public void LinkEvents(ActivityScript[] live, List<Events.EventScript> allEvents)
    {
        // When two events share a name the first in the list wins. A name with no event throws at
        // the lookup below, so the names must have been checked beforehand.
        var byName = new Dictionary<string, Events.EventScript>(StringComparer.Ordinal);
        foreach (var e in allEvents) byName.TryAdd(e.eventName, e);
        // The live array must come from Instantiate on this same content, since entries are
        // matched by index. Events are appended, so a second call on the same array would list
        // each one twice.
        for (int i = 0; i < live.Length; i++)
            foreach (var name in Entries[i].Json.Events ?? [])
                live[i].events.Add(byName[name]);
    }

    /// <summary>Fresh live entries for one game screen.</summary>
    public ActivityScript[] Instantiate(ActivitiesScript owner)
    {
        var live = new ActivityScript[Entries.Count];
        for (int i = 0; i < live.Length; i++)
        {
            var j = Entries[i].Json;
            // Optional texts become empty strings, so later code can join them without null tests.
            // The requirement flag is derived from whether a required item is given at all.
            live[i] = new ActivityScript
            {
                activity = j.Activity!,
                category = j.Category!,
                age = j.Age!.Value,
                price = j.Price!.Value,
                type = j.Type!,
                happieness = j.Happieness,
                fitness = j.Fitness,
                driving = j.Driving,
                acting = j.Acting,
                singing = j.Singing,
                dancing = j.Dancing,
                cooking = j.Cooking,
                fighting = j.Fighting,
                art = j.Art,
                comedy = j.Comedy,
                health = j.Health,
                yearlyActivity = j.YearlyActivity,
                yearlyActivityDuration = j.YearlyActivityDuration,
                requirement = j.RequiredItem is not null,
                requiredItem = j.RequiredItem ?? "",
                messageY = j.MessageY!,
                messageN = j.MessageN!,
                messageA = j.MessageA ?? "",
                messageB = j.MessageB ?? "",
                messageC = j.MessageC ?? "",
                messageD = j.MessageD ?? "",
                eventMessage = j.EventMessage ?? "",
                inviteMessage = j.InviteMessage ?? "",
                id = i,
                activities = owner,
            };
        }
        return live;
    }

    public DriveScript[] InstantiateDrives(DrivingScript owner)
    {
        // Drive ids count from 0 on their own, apart from the activity ids.
        var live = new DriveScript[Drives.Count];
        for (int i = 0; i < live.Length; i++)
        {
            var j = Drives[i];
            live[i] = new DriveScript
            {
                activity = j.Activity!,
                age = j.Age!.Value,
                price = j.Price!.Value,
                driving = j.Driving,
                happieness = j.Happieness,
                canAffordMessage = j.CanAffordMessage ?? "",
                cannotAffordMessage = j.CannotAffordMessage ?? "",
                drivingLicenceRequirement = j.DrivingLicenceRequirement,
                id = i,
                drivingScript = owner,
            };
        }
        return live;
    }
}
