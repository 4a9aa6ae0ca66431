using System.Text.Json;
using Quillmere.Core.Json;
using Quillmere.Events.Content;

namespace Quillmere.Core;

/// <summary>All authored content, read and checked once at start-up.</summary>
public sealed class GameContent
{
    public required DataScript Data { get; init; }
    public required IReadOnlyList<string> Tips { get; init; }
    public required IReadOnlyList<Possessions.ShopItem> ShopItems { get; init; }
    /// <summary>The toys a child of one to five is given for a birthday.</summary>
    public required IReadOnlyList<string> Toys { get; init; }
    public required Possessions.BusinessContent Businesses { get; init; }
    /// <summary>The car models, in catalogue order (a saved car names its model by position).</summary>
    public required IReadOnlyList<Possessions.CarModel> Cars { get; init; }
    public required IReadOnlyList<Careers.JobListing> Jobs { get; init; }
    public required Events.Content.EventContent Events { get; init; }
    public required Careers.CareerContent Careers { get; init; }
    public required Pastimes.Content.ActivityContent Activities { get; init; }
    public required Pastimes.SocialMediaContent SocialMedia { get; init; }
    public required IReadOnlyList<Story.Achievement> Achievements { get; init; }

    private const string TipsFile = "Ui/tips.json";
    /// <summary>Threads that help this one and the events' thread: they take event files, then other parts, then the events' checks.</summary>
    internal const int Helpers = 3;

    private static readonly Lazy<GameContent> Shipped = new(() => LoadFiles(ContentFile.Embedded));

    /// <summary>The content built into the game.</summary>
    public static GameContent LoadShipped() => Shipped.Value;

    /// <summary>
    /// Loads content through a reader of files by their path under Content/. The events, the
    /// longest part, are led by a thread of their own, their files and then their checks shared
    /// out in parts among it, this thread and the helpers, while this one reads the shop and the
    /// activities that the checks need; the other parts are read in turn by whichever thread is
    /// free. The native release compiles nothing as it runs, so threads reading side by side no
    /// longer wait on the runtime readying what they first use. A broken file is still reported as
    /// it would be read one part after another: the first part that fails, in the order below,
    /// names its file.
    /// </summary>
    public static GameContent Load(Func<string, string?> readFile) => LoadFiles(path => readFile(path));

    /// <inheritdoc cref="Load"/>
    internal static GameContent LoadFiles(Func<string, ContentFile?> readFile)
    {
        var reader = ContentReader.Of(readFile);
        // The events are read and checked on a thread of their own; which of them follow the
        // activities is known once the activities are read, below.
        var activityEvents = new TaskCompletionSource<IReadOnlySet<string>>();
        var inTurn = new PartsInTurn();
        var eventFiles = new PartsInTurn();
        var eventChecks = new PartsInTurn();
        var checkedEvents = StartupWork.Start(() =>
        {
            try
            {
                var parsed = EventContent.ParseFiles(readFile, eventFiles);
                // The activities are read after every part below is added, so the parts are all there to take.
                var events = EventContent.Read(parsed, activityEvents.Task.GetAwaiter().GetResult(), eventChecks);
                inTurn.ReadAll();
                return events;
            }
            finally
            {
                // Whatever failed, the threads that help with the checks must not wait for them for ever.
                eventChecks.Close();
            }
        });
        var data = inTurn.Add(() => ReferenceDataReader.Read(reader));
        var tips = inTurn.Add(() => ContentReader.StringList(reader.File(TipsFile, ContentFileReaders.Tips).Tips, TipsFile, "tips", minCount: 1));
        var businesses = inTurn.Add(() => Possessions.BusinessContentReader.Read(reader));
        var cars = inTurn.Add(() => Possessions.CarCatalogueReader.Read(readFile(Possessions.CarCatalogueReader.File)));
        var jobs = inTurn.Add(() => global::Quillmere.Careers.JobListingsReader.Read(reader));
        var careers = inTurn.Add(() => global::Quillmere.Careers.CareerContent.Read(reader));
        var socialMedia = inTurn.Add(() => Pastimes.SocialMediaContentReader.Read(reader));
        inTurn.Close();
        for (int i = 0; i < Helpers; i++)
            StartupWork.Warm(() =>
            {
                eventFiles.ReadAll();
                inTurn.ReadAll();
                eventChecks.ReadAll();
            });

        IReadOnlyList<Possessions.ShopItem> shop;
        List<string> toys;
        Pastimes.Content.ActivityContent activities;
        try
        {
            shop = Possessions.ShopReader.Read(reader, out toys);
            activities = Pastimes.Content.ActivityContent.ReadFiles(readFile, shop);
            activityEvents.SetResult(activities.EventNames);
        }
        catch (Exception e)
        {
            // The events' thread must not wait for activities that will never come.
            activityEvents.SetException(e);
            throw;
        }
        inTurn.ReadAll();
        eventFiles.ReadAll();
        eventChecks.ReadAll();
        var events = Result(checkedEvents);
        activities.CheckEvents(events);
        var achievements = Story.AchievementContent.Read(reader);
        return new GameContent
        {
            Data = Result(data),
            Tips = Result(tips),
            ShopItems = shop,
            Toys = toys,
            Businesses = Result(businesses),
            Cars = Result(cars),
            Jobs = Result(jobs),
            Events = events,
            Careers = Result(careers),
            Activities = activities,
            SocialMedia = Result(socialMedia),
            Achievements = achievements,
        };
    }

    /// <summary>A part's content, or the very exception its reader threw.</summary>
    private static T Result<T>(Task<T> part) => part.GetAwaiter().GetResult();
}

/// <summary>Reads JSON content and turns every problem into a <see cref="ContentException"/>.</summary>
public sealed class ContentReader
{
    private readonly Func<string, ContentFile?> readFile;

    public ContentReader(Func<string, string?> readFile) => this.readFile = path => readFile(path);

    // Not a second constructor: a lambda that gives null would fit both.
    private ContentReader(Func<string, ContentFile?> readFile, bool _) => this.readFile = readFile;

    /// <summary>A reader of the files as <see cref="ContentFile"/>s.</summary>
    internal static ContentReader Of(Func<string, ContentFile?> readFile) => new(readFile, false);

    /// <summary>A whole file in the shape of <typeparamref name="T"/>; a value of the wrong kind is named by its place.</summary>
    internal T File<T>(string file, JsonFileKind<T> kind) where T : class
    {
        var text = readFile(file) ?? throw new ContentException(file, "(file)", "the file is missing");
        try
        {
            return text.Deserialize(kind, file) ?? throw new ContentException(file, "(file)", "the file does not hold a JSON object");
        }
        catch (JsonException e) when (e.InnerException is JsonException)
        {
            throw new ContentException(file, "(file)", "not valid JSON: " + e.InnerException.Message);
        }
        catch (JsonException e)
        {
            // The path names the value as "$.skins[2].colour[1]".
            string entry = e.Path is { Length: > 2 } path && path.StartsWith("$.", StringComparison.Ordinal) ? path[2..] : "(file)";
            throw new ContentException(file, entry, entry == "(file)" ? "the file does not hold a JSON object" : "the value is not of the kind expected here");
        }
    }

    public static T Field<T>(T? value, string file, string entry, string name) where T : class =>
        value ?? throw new ContentException(file, entry, $"the field \"{name}\" is missing");

    public static List<T> List<T>(List<T>? list, string file, string entry, string name, int minCount)
    {
        var l = Field(list, file, entry, name);
        if (l.Count < minCount)
            throw new ContentException(file, entry, $"\"{name}\" needs at least {minCount} entries, it has {l.Count}");
        return l;
    }

    public static string String(string? s, string file, string entry, bool allowEmpty = false)
    {
        if (s is null) throw new ContentException(file, entry, "expected a text");
        if (!allowEmpty && s.Trim().Length == 0)
            throw new ContentException(file, entry, "the text is empty");
        foreach (var ch in s)
            if (ch < ' ' || ch > '\u017F')
                throw new ContentException(file, entry, $"the character U+{(int)ch:X4} in \"{s}\" cannot be drawn by the game's font");
        return s;
    }

    public static string? OptionalString(string? s, string file, string entry) => s is null ? null : String(s, file, entry);

    public static string String(string? s, string file, string entry, string name) =>
        String(Field(s, file, entry, name), file, $"{entry}.{name}");

    public static List<string> StringList(List<string?>? strings, string file, string name, int minCount, bool unique = true)
    {
        var array = List(strings, file, name, name, minCount);
        var list = new List<string>(array.Count);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < array.Count; i++)
        {
            var s = String(array[i], file, $"{name}[{i}]");
            if (unique && !seen.Add(s)) throw new ContentException(file, $"{name}[{i}]", $"\"{s}\" appears twice");
            list.Add(s);
        }
        return list;
    }

    public static T Entry<T>(T? entry, string file, string name) where T : class =>
        entry ?? throw new ContentException(file, name, "expected an object");

    /// <summary>A whole number from 0 up.</summary>
    public static int Whole(int? n, string file, string entry, string name)
    {
        if (n is not { } whole || whole < 0)
            throw new ContentException(file, entry, $"\"{name}\" must be a whole number from 0 up");
        return whole;
    }

    public static Colour Colour(List<double>? channels, string file, string entry, string name)
    {
        if (channels is not { Count: 4 } c)
            throw new ContentException(file, entry, $"\"{name}\" must be a list of four numbers (red, green, blue, alpha)");
        for (int i = 0; i < 4; i++)
            if (!(c[i] >= 0 && c[i] <= 1))
                throw new ContentException(file, entry, $"\"{name}\" channel {i} must be a number from 0 to 1");
        return new Colour((float)c[0], (float)c[1], (float)c[2], (float)c[3]);
    }
}

/// <summary>
/// Parts of the content read one after another, each keeping its own result or the very exception
/// it threw. Several threads may read them: each takes the next part no thread has taken.
/// </summary>
internal sealed class PartsInTurn
{
    private readonly List<Action> parts = [];
    private readonly ManualResetEventSlim closed = new();
    private int taken;

    /// <summary>Adds a part; every part is added before <see cref="Close"/>.</summary>
    public Task<T> Add<T>(Func<T> read)
    {
        if (closed.IsSet) throw new InvalidOperationException("The parts are closed.");
        var done = new TaskCompletionSource<T>();
        parts.Add(() => StartupWork.RunInto(done, read));
        return done.Task;
    }

    /// <summary>No more parts come: the threads waiting in <see cref="ReadAll"/> begin.</summary>
    public void Close() => closed.Set();

    /// <summary>
    /// Once the parts are closed, reads them until none is left to take; a part another thread
    /// took may still be being read.
    /// </summary>
    public void ReadAll()
    {
        closed.Wait();
        int i;
        while ((i = Interlocked.Increment(ref taken) - 1) < parts.Count) parts[i]();
    }
}
