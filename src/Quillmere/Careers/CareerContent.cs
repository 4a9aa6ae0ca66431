/*
 * Loads the authored content of the music and modeling careers and checks it before use. Read
 * takes both files through the ContentReader, turns their loosely typed entries into ModelingKind
 * records and throws a ContentException naming the file and the field when a rule is broken. A
 * CareerContent returned by Read has therefore passed all the checks below.
 */
using Quillmere.Core;

namespace Quillmere.Careers;

internal sealed class MusicFile
{
    public List<string?>? Genres { get; set; }
}

internal sealed class ModelingFile
{
    public List<ModelingKindEntry?>? Kinds { get; set; }
    public ModelingKindEntry? Child { get; set; }
}

/// <summary>
/// The raw shape of one entry. Its fields are nullable so that a missing one can be told from a
/// real value: without that, an absent fitness would read as false.
/// </summary>
internal sealed class ModelingKindEntry
{
    public string? Kind { get; set; }
    public bool? Fitness { get; set; }
    public string? Look { get; set; }
}

/// <summary>One kind of modeling job, with the brief shown on its offer.</summary>
public sealed record ModelingKind(string Kind, bool Fitness, string Look)
{
    /// <summary>No kind yet: an offer before it is drawn.</summary>
    public static readonly ModelingKind Blank = new("", false, "");
}

/// <summary>The careers' authored words: song genres, modeling kinds and their looks.</summary>
public sealed class CareerContent
{
    public const string MusicFileName = "Careers/music.json";
    public const string ModelingFileName = "Careers/modeling.json";
    /// <summary>The kind draw has seven outcomes.</summary>
    public const int KindCount = 7;

    public required IReadOnlyList<string> Genres { get; init; }
    public required IReadOnlyList<ModelingKind> Kinds { get; init; }
    public required ModelingKind Child { get; init; }

    public static CareerContent Read(ContentReader reader)
    {
        var music = reader.File(MusicFileName, ContentFileReaders.Music);
        var genres = ContentReader.StringList(music.Genres, MusicFileName, "genres", minCount: 8);
        string[] fixedGenres = ["Pop", "Rock", "Hip-Hop", "Jazz", "R&B", "Rap"];
        // The first six genres are fixed in both spelling and order, compared case by case, and a
        // genre moved from its place is refused. Entries from the seventh on are free, and at
        // least eight are required in total.
        for (int i = 0; i < fixedGenres.Length; i++)
            if (genres[i] != fixedGenres[i])
                throw new ContentException(MusicFileName, $"genres[{i}]", $"the genre here must be \"{fixedGenres[i]}\"");

        var modeling = reader.File(ModelingFileName, ContentFileReaders.Modeling);
        var entries = ContentReader.List(modeling.Kinds, ModelingFileName, "kinds", "kinds", KindCount);
        // A surplus is refused as well as a shortage, so each of the seven draw outcomes has its
        // own entry.
        if (entries.Count != KindCount)
            throw new ContentException(ModelingFileName, "kinds", $"\"kinds\" needs exactly {KindCount} entries, one per kind draw; it has {entries.Count}");
        var kinds = new List<ModelingKind>(KindCount);
        // The index goes into the entry's name, so a fault in the fourth entry is reported at
        // kinds[3].
        for (int i = 0; i < entries.Count; i++) kinds.Add(Kind(entries[i], $"kinds[{i}]"));
        // Neither zero nor two will do, so adding a fitness kind means taking the flag off the
        // present one.
        if (kinds.Count(k => k.Fitness) != 1)
            throw new ContentException(ModelingFileName, "kinds", "exactly one kind must ask for fitness");
        var child = Kind(modeling.Child, "child");
        if (child.Fitness) throw new ContentException(ModelingFileName, "child", "child modeling cannot ask for fitness");
        return new CareerContent { Genres = genres, Kinds = kinds, Child = child };
    }

    /// <summary>
    /// Turns a raw entry into a finished record, for the list and for the child kind alike. The
    /// fitness flag is checked here by hand, and the texts go through ContentReader.
    /// </summary>
    private static ModelingKind Kind(ModelingKindEntry? e, string entry)
    {
        var k = ContentReader.Entry(e, ModelingFileName, entry);
        if (k.Fitness is not { } fitness) throw new ContentException(ModelingFileName, entry, "the field \"fitness\" is missing");
        return new ModelingKind(ContentReader.String(k.Kind, ModelingFileName, entry, "kind"), fitness,
            ContentReader.String(k.Look, ModelingFileName, entry, "look"));
    }
}
