using Quillmere.Persistence;
using static Quillmere.Tests.Persistence.HandBuiltFile;

namespace Quillmere.Tests.Persistence;

/// <summary>
/// Save files an attacker would write to make a start cost as much as it can: each shape is
/// grown to a size in bytes, up to and past the file cap.
/// </summary>
internal static class HostileShapes
{
    private const int ArrayId = 70;

    /// <summary>Every int-array member names one array of ints, filling <paramref name="bytes"/>.</summary>
    public static byte[] OneIntArrayForEveryMember(long bytes)
    {
        int elements = (int)Math.Min(int.MaxValue / 4, Math.Max(0, (bytes - 40_000) / 4));
        var file = new HandBuiltFile();
        foreach (var member in RecordDifference.Fields.Where(f => f.FieldType == typeof(int[])))
            file.Value(member.Name, w => MemberReference(w, ArrayId));
        return file.Array(w =>
        {
            w.Write((byte)15);
            w.Write(ArrayId);
            w.Write(elements);
            w.Write((byte)8);
            w.Write(new byte[4 * elements]);
        }).ToBytes();
    }

    /// <summary>Every string-array member names one array of distinct one-letter strings.</summary>
    public static byte[] ManySmallStrings(long bytes)
    {
        // A string record of one letter is seven bytes.
        int count = (int)Math.Max(0, (bytes - 40_000) / 7);
        var file = new HandBuiltFile();
        foreach (var member in RecordDifference.Fields.Where(f => f.FieldType == typeof(string?[])))
            file.Value(member.Name, w => MemberReference(w, ArrayId));
        return file.Array(w =>
        {
            StringArrayHeader(w, ArrayId, count);
            for (int i = 0; i < count; i++) StringRecord(w, 1_000_000 + i, "a");
        }).ToBytes();
    }

    /// <summary>Every string-array member names one array whose elements all name one long string.</summary>
    public static byte[] OneLongStringNamedEverywhere(long bytes)
    {
        int chars = (int)Math.Max(1, bytes / 2);
        int references = (int)Math.Max(1, (bytes - chars - 40_000) / 5);
        var file = new HandBuiltFile()
            .Value("eventText", w => StringRecord(w, 60, new string('x', chars)));
        foreach (var member in RecordDifference.Fields.Where(f => f.FieldType == typeof(string?[])))
            file.Value(member.Name, w => MemberReference(w, ArrayId));
        return file.Array(w =>
        {
            StringArrayHeader(w, ArrayId, references);
            for (int i = 0; i < references; i++) MemberReference(w, 60);
        }).ToBytes();
    }

    /// <summary>Records of an empty class, nine bytes each, that no member names.</summary>
    public static byte[] ManyEmptyObjects(long bytes)
    {
        int count = (int)Math.Max(0, (bytes - 40_000) / 9);
        return new HandBuiltFile().Array(w =>
        {
            w.Write((byte)5);
            w.Write(ArrayId);
            w.Write("Empty");
            w.Write(0);
            w.Write(2);
            for (int i = 0; i < count; i++)
            {
                w.Write((byte)1);
                w.Write(2_000_000 + i);
                w.Write(ArrayId);
            }
        }).ToBytes();
    }

    /// <summary><paramref name="life"/> with its last log line <paramref name="chars"/> letters long, as the game writes it.</summary>
    public static byte[] LongLogLine(SaveDataScript life, int chars)
    {
        life.eventList[^1] = new string('a', chars);
        return Encode(life);
    }

    /// <summary><paramref name="life"/> changed by <paramref name="change"/>, as the game writes it.</summary>
    public static byte[] Changed(SaveDataScript life, Action<SaveDataScript> change)
    {
        change(life);
        return Encode(life);
    }

    public static byte[] Encode(SaveDataScript life) => new SaveWriter().Encode(life).ToArray();
}
