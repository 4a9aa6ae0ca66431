using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmere.Ui;

namespace Quillmere.Core;

/// <summary>All authored content, read and checked once at start-up.</summary>
public sealed class GameContent
{
    public required DataScript Data { get; init; }
    public required IReadOnlyList<string> Tips { get; init; }
    public required IReadOnlyList<Possessions.ShopItem> ShopItems { get; init; }
    public required Events.Content.EventContent Events { get; init; }
    public required Pastimes.Content.ActivityContent Activities { get; init; }

    private static readonly Lazy<GameContent> Shipped = new(() => Load(ReadEmbedded));

    /// <summary>The content built into the game.</summary>
    public static GameContent LoadShipped() => Shipped.Value;

    /// <summary>Loads content through a reader of files by their path under Content/.</summary>
    public static GameContent Load(Func<string, string?> readFile)
    {
        var reader = new ContentReader(readFile);
        var shop = Possessions.ShopReader.Read(reader);
        var activities = Pastimes.Content.ActivityContent.Read(readFile, shop);
        var events = global::Quillmere.Events.Content.EventContent.Read(readFile, activities.EventNames);
        activities.CheckEvents(events);
        return new GameContent
        {
            Data = ReferenceDataReader.Read(reader),
            Tips = reader.StringList(reader.Object("Ui/tips.json"), "Ui/tips.json", "tips", minCount: 1),
            ShopItems = shop,
            Events = events,
            Activities = activities,
        };
    }

    private static string? ReadEmbedded(string path)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Quillmere.Content." + path);
        if (stream is null) return null;
        using var text = new StreamReader(stream);
        return text.ReadToEnd();
    }
}

/// <summary>Reads JSON content and turns every problem into a <see cref="ContentException"/>.</summary>
public sealed class ContentReader(Func<string, string?> readFile)
{
    public JsonObject Object(string file)
    {
        var text = readFile(file) ?? throw new ContentException(file, "(file)", "the file is missing");
        try
        {
            return JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip }) as JsonObject
                   ?? throw new ContentException(file, "(file)", "the file does not hold a JSON object");
        }
        catch (JsonException e)
        {
            throw new ContentException(file, "(file)", "not valid JSON: " + e.Message);
        }
    }

    public static JsonNode Field(JsonObject obj, string file, string entry, string name) =>
        obj[name] ?? throw new ContentException(file, entry, $"the field \"{name}\" is missing");

    public JsonArray Array(JsonObject obj, string file, string entry, string name, int minCount)
    {
        if (Field(obj, file, entry, name) is not JsonArray array)
            throw new ContentException(file, entry, $"\"{name}\" must be a list");
        if (array.Count < minCount)
            throw new ContentException(file, entry, $"\"{name}\" needs at least {minCount} entries, it has {array.Count}");
        return array;
    }

    public string String(JsonNode? node, string file, string entry, bool allowEmpty = false)
    {
        if (node is not JsonValue value || !value.TryGetValue<string>(out var s))
            throw new ContentException(file, entry, "expected a text");
        if (!allowEmpty && s.Trim().Length == 0)
            throw new ContentException(file, entry, "the text is empty");
        foreach (var ch in s)
            if (ch < ' ' || ch > '\u017F')
                throw new ContentException(file, entry, $"the character U+{(int)ch:X4} in \"{s}\" cannot be drawn by the game's font");
        return s;
    }

    public string? OptionalString(JsonObject obj, string file, string entry, string name) =>
        obj[name] is null ? null : String(obj[name], file, entry);

    public string String(JsonObject obj, string file, string entry, string name) =>
        String(Field(obj, file, entry, name), file, $"{entry}.{name}");

    public List<string> StringList(JsonObject obj, string file, string name, int minCount, bool unique = true)
    {
        var array = Array(obj, file, name, name, minCount);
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

    /// <summary>A whole number from 0 up.</summary>
    public static int Whole(JsonObject obj, string file, string entry, string name)
    {
        if (Field(obj, file, entry, name) is not JsonValue v || !v.TryGetValue<int>(out var n) || n < 0)
            throw new ContentException(file, entry, $"\"{name}\" must be a whole number from 0 up");
        return n;
    }

    public Colour Colour(JsonObject obj, string file, string entry, string name)
    {
        if (Field(obj, file, entry, name) is not JsonArray { Count: 4 } a)
            throw new ContentException(file, entry, $"\"{name}\" must be a list of four numbers (red, green, blue, alpha)");
        var c = new float[4];
        for (int i = 0; i < 4; i++)
        {
            if (a[i] is not JsonValue v || !v.TryGetValue<double>(out var d) || d < 0 || d > 1)
                throw new ContentException(file, entry, $"\"{name}\" channel {i} must be a number from 0 to 1");
            c[i] = (float)d;
        }
        return new Colour(c[0], c[1], c[2], c[3]);
    }
}
