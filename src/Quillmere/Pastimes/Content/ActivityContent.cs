/*
 * Loads the activity and driving entries once and makes live copies of them for each game screen.
 * Read takes the setup file first, then the entry files it names, then the driving file, and
 * returns the content only after ActivityContentCheck.Run has passed it. Records and DriveRecords
 * are converted on first use and kept; Instantiate and InstantiateDrives wrap them in fresh live
 * objects. An entry's index in Entries ties its record, its live id and its events together.
 * CheckEvents should pass before LinkEvents is called, since the lookup there throws on an unknown
 * name.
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
    public const string Folder = "Activities/";
    public const string SetupFile = Folder + "setup.json";
    public const string DrivingFile = Folder + "driving.json";

    /// <summary>Every activity entry in the order the save file counts them, with the file it came from.</summary>
    public required IReadOnlyList<(string File, ActivityJson Json)> Entries { get; init; }
    public required IReadOnlyList<DriveJson> Drives { get; init; }
    public required int AvailableJackpots { get; init; }

    /// <summary>Every event named by some entry: these follow activities and are never drawn for a year.</summary>
    public IReadOnlySet<string> EventNames => eventNames ??= NamedEvents();

    private HashSet<string>? eventNames;

    /// <summary>
    /// Entries without an events list add nothing, and a name used by two entries is held once. The
    /// result is kept after the first read of EventNames, so a later change to Entries would not
    /// show in it.
    /// </summary>
    private HashSet<string> NamedEvents()
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < Entries.Count; i++)
            foreach (var name in Entries[i].Json.Events ?? []) names.Add(name);
        return names;
    }

    /// <summary>
    /// The lambda converts each returned string to a ContentFile; the delegate itself could not be
    /// passed on, as its return type differs.
    /// </summary>
    public static ActivityContent Read(Func<string, string?> readFile, IReadOnlyList<ShopItem> shop) => ReadFiles(path => readFile(path), shop);

    internal static ActivityContent ReadFiles(Func<string, ContentFile?> readFile, IReadOnlyList<ShopItem> shop)
    {
        var setup = Parse(readFile, SetupFile, ActivityJsonReaders.Setup);
        if (setup.Files is not { Count: > 0 } files) throw new ContentException(SetupFile, "files", "name at least one file of entries");
        // A missing number is null and fails this pattern just as 0 does, so the Value read
        // further down has a number to give.
        if (setup.AvailableJackpots is not > 0)
            throw new ContentException(SetupFile, "availableJackpots", "must be a whole number above 0, or no ticket could ever be bought");
        var entries = new List<(string, ActivityJson)>();
        // Files are joined in the order listed, which fixes each entry's index: with 3 entries in
        // the first file, the second file's first entry gets index 3.
        foreach (var name in files)
        {
            var file = Folder + name;
            var list = Parse(readFile, file, ActivityJsonReaders.ActivityFile).Activities
                       ?? throw new ContentException(file, "activities", "the list of entries is missing");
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
        // Must run before the content is handed out, because Record reads the required fields
        // without testing them for null.
        ActivityContentCheck.Run(content, shop);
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
            // Drops the root mark from the path: "$.activities[2].age" is reported as
            // "activities[2].age", while a null path or a bare "$" becomes "(file)".
            string at = e.Path is { Length: > 2 } path && path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : "(file)";
            throw new ContentException(file, at, "not valid activity content: " + e.Message);
        }
    }

    /// <summary>Each entry's events must be events that can be drawn on their own.</summary>
    public void CheckEvents(Events.Content.EventContent events) => ActivityContentCheck.Events(this, events);

    /// <summary>Gives the live entries the live events their names stand for.</summary>
    public void LinkEvents(ActivityScript[] live, List<Events.LifeEvent> allEvents)
    {
        var byName = new Dictionary<string, Events.LifeEvent>(StringComparer.Ordinal);
        // The first event of a name wins, as in ActivityContentCheck.Events.
        foreach (var e in allEvents) byName.TryAdd(e.eventName, e);
        for (int i = 0; i < live.Length; i++)
            foreach (var name in Entries[i].Json.Events ?? [])
                live[i].events.Add(byName[name]);
    }

    /// <summary>The entries as read-only records, made once and shared by every game screen's live entries.</summary>
    public IReadOnlyList<ActivityRecord> Records => records ??= [.. Entries.Select(e => Record(e.Json))];

    public IReadOnlyList<DriveRecord> DriveRecords => driveRecords ??= [.. Drives.Select(Record)];

    private ActivityRecord[]? records;
    private DriveRecord[]? driveRecords;

    /// <summary>
    /// Needs an entry that has passed the check. Optional texts left out become empty strings, and
    /// DoneLines puts MessageY before the further lines, so two of those give three in all. The
    /// events are not carried over here; LinkEvents adds them to the live entries.
    /// </summary>
    private static ActivityRecord Record(ActivityJson j) => new()
    {
        Activity = j.Activity!,
        Category = j.Category!,
        Age = j.Age!.Value,
        Price = j.Price!.Value,
        Type = j.Type!,
        Happieness = j.Happieness,
        Fitness = j.Fitness,
        Driving = j.Driving,
        Acting = j.Acting,
        Singing = j.Singing,
        Dancing = j.Dancing,
        Cooking = j.Cooking,
        Fighting = j.Fighting,
        Art = j.Art,
        Comedy = j.Comedy,
        Health = j.Health,
        YearlyActivity = j.YearlyActivity,
        YearlyActivityDuration = j.YearlyActivityDuration,
        Requirement = j.RequiredItem is not null,
        RequiredItem = j.RequiredItem ?? "",
        MessageY = j.MessageY!,
        DoneLines = [j.MessageY!, .. j.MessagesY ?? []],
        MessageN = j.MessageN!,
        MessageA = j.MessageA ?? "",
        MessageB = j.MessageB ?? "",
        MessageC = j.MessageC ?? "",
        MessageD = j.MessageD ?? "",
        EventMessage = j.EventMessage ?? "",
        InviteMessage = j.InviteMessage ?? "",
    };

    /// <summary>
    /// The driving test may come without its two afford messages, since the check skips them for
    /// it; they turn into empty strings.
    /// </summary>
    private static DriveRecord Record(DriveJson j) => new()
    {
        Activity = j.Activity!,
        Age = j.Age!.Value,
        Price = j.Price!.Value,
        Driving = j.Driving,
        Happieness = j.Happieness,
        CanAffordMessage = j.CanAffordMessage ?? "",
        CannotAffordMessage = j.CannotAffordMessage ?? "",
        DrivingLicenceRequirement = j.DrivingLicenceRequirement,
    };

    /// <summary>Fresh live entries for one game screen, each pointing at its record.</summary>
    public ActivityScript[] Instantiate(ActivitiesScript owner)
    {
        var authored = Records;
        var live = new ActivityScript[authored.Count];
        // The id equals the index in Entries, and LinkEvents pairs live[i] with Entries[i] on that
        // ground.
        for (int i = 0; i < live.Length; i++) live[i] = new ActivityScript { authored = authored[i], id = i, activities = owner };
        return live;
    }

    public DriveScript[] InstantiateDrives(DrivingScript owner)
    {
        // DriveScript.Selected copies the id to currentId, and DrivingScript.Current uses that as
        // an index into its array, so the order made here must be kept.
        var authored = DriveRecords;
        var live = new DriveScript[authored.Count];
        for (int i = 0; i < live.Length; i++) live[i] = new DriveScript { authored = authored[i], id = i, drivingScript = owner };
        return live;
    }
}
