using Quillmere.Persistence;
using Quillmere.Tests.Persistence;

namespace Quillmere.Benchmarks;

/// <summary>
/// Save files for whole-process runs of a start: the worst hostile shapes found, each at or past
/// the file cap, and lives as large as the bounds let a save be, which the game restores.
/// </summary>
internal static class HostileSaves
{
    public static void Write(string folder)
    {
        var cap = SaveFile.MaxFileBytes;
        Put(folder, "refused-int-array-33MB", HostileShapes.OneIntArrayForEveryMember(33_600_000));
        Put(folder, "refused-int-array-at-cap", HostileShapes.OneIntArrayForEveryMember(cap));
        Put(folder, "refused-small-strings-at-cap", HostileShapes.ManySmallStrings(cap));
        Put(folder, "refused-empty-objects-at-cap", HostileShapes.ManyEmptyObjects(cap));
        Put(folder, "refused-one-string-named-everywhere", HostileShapes.OneLongStringNamedEverywhere(cap));
        Put(folder, "refused-log-line-64M-chars", HostileShapes.LongLogLine(Life(), 64 * 1024 * 1024));
        Put(folder, "refused-oldest-person", HostileShapes.Changed(Life(), s => s.rSAge[0] = int.MaxValue));
        Put(folder, "restored-played", HostileShapes.Encode(Life()));
        Put(folder, "restored-most-lines", Grown(s => LifeGrowth.WithLines(s, 50_000, Line(70))));
        Put(folder, "restored-longest-lines", Grown(s => LifeGrowth.WithLines(s, 3_900, Line(SaveBounds.MostStringChars))));
        Put(folder, "restored-most-people", Grown(s => LifeGrowth.WithPeople(s, 2_000)));
        Put(folder, "restored-most-items", Grown(s => LifeGrowth.WithItems(s, 5_000)));
        Put(folder, "restored-most-products", Grown(s => LifeGrowth.WithProducts(s, 10_000)));
    }

    // Words, so that the window breaks the line as it would a real one.
    private static string Line(int chars)
    {
        var text = string.Concat(Enumerable.Repeat("You spent the day at the lake with your sister. ", chars / 48 + 1));
        return text[..chars];
    }

    private static SaveDataScript Life() => Lives.Played(5, 3);

    private static byte[] Grown(Action<SaveDataScript> grow)
    {
        var life = Life();
        grow(life);
        byte[] bytes = HostileShapes.Encode(life);
        if (bytes.Length > SaveFile.MaxFileBytes) throw new InvalidOperationException("a grown life is past the file cap");
        return bytes;
    }

    private static void Put(string folder, string name, byte[] bytes)
    {
        string dir = Path.Combine(folder, name);
        Directory.CreateDirectory(dir);
        File.WriteAllBytes(Path.Combine(dir, SaveFile.FileName), bytes);
    }
}
