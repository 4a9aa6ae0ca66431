/*
 * Produces damaged copies of a save file for robustness tests. Mutate clones the input and applies
 * one kind of damage, taking positions and values from the given Random, so the same seed and
 * sequence of calls repeat the same damage. Structural kinds use a RecordMap to find the offsets
 * of lengths, ids and references, and that map must describe exactly the bytes passed in. A result
 * can equal its input, for instance when a value is replaced by itself.
 */
using System.Buffers.Binary;

namespace Quillmere.Tests.Persistence;

/// <summary>Damages a save file in the ways a broken disk, a foreign writer or an attacker would.</summary>
internal sealed class SaveMutations(Random random)
{
    /// <summary>
    /// The position of a name is the kind number that Mutate switches on, so the two must keep the
    /// same order. The last name, at 9, is handled by the default branch.
    /// </summary>
    public static readonly string[] Kinds =
    [
        "bit flips", "byte insertion", "byte deletion", "truncation", "huge or negative array length",
        "huge string length", "record type swapped", "duplicate id", "reference forward or to nothing", "deep nesting",
    ];

    private static readonly int[] Lengths = [int.MaxValue, int.MinValue, -1, -2, 0x4000_0000, 0x0FFF_FFFF, 0x7FFF_FFF0];
    private static readonly byte[] RecordTypes = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 21, 22, 255];

    public byte[] Mutate(byte[] file, RecordMap map, int kind)
    {
        byte[] b = (byte[])file.Clone();
        switch (kind)
        {
            case 0:
                // Flips one to four bits. The same bit may be drawn twice, which restores it.
                for (int i = random.Next(1, 5); i > 0; i--) b[random.Next(b.Length)] ^= (byte)(1 << random.Next(8));
                return b;
            case 1:
            {
                var bytes = new byte[random.Next(1, 9)];
                random.NextBytes(bytes);
                // Half the time the inserted bytes begin with a value from the record type list,
                // so a parser may take them for a record instead of failing at once.
                if (random.Next(2) == 0) bytes[0] = RecordTypes[random.Next(RecordTypes.Length)];
                return [.. b[..At(b)], .. bytes, .. b[At(b)..]];
            }
            case 2:
            {
                // The count is capped at what is left: three bytes from the end, a draw of 10
                // removes 3.
                int at = random.Next(b.Length), count = Math.Min(random.Next(1, 17), b.Length - at);
                return [.. b[..at], .. b[(at + count)..]];
            }
            case 3:
                return b[..random.Next(b.Length)];
            case 4:
                // A third of the time the length is one to eight times the file's size, which is
                // wrong but believable. Otherwise it is one of the extreme values.
                WriteInt(b, Pick(map.ArrayLengths), random.Next(3) == 0 ? b.Length * random.Next(1, 9) : Lengths[random.Next(Lengths.Length)]);
                return b;
            case 5:
            {
                // A seven-bit prefix of up to five bytes, its top bits set for a length near 2^31 or past it.
                int at = Pick(map.StringLengths);
                // Measures the old prefix by its continuation bits so that it is replaced whole:
                // 0x80, 0x01 counts as two bytes.
                int old = 1;
                while ((b[at + old - 1] & 0x80) != 0) old++;
                byte[] prefix = random.Next(2) == 0 ? [0xFF, 0xFF, 0xFF, 0xFF, 0x07] : [0xFF, 0xFF, 0xFF, 0xFF, 0x0F];
                // The full prefixes decode to 2^31 - 1 and 2^32 - 1. Cut shorter, the prefix ends
                // with its continuation bit set, so the string's own bytes are read as more of the
                // length.
                return [.. b[..at], .. prefix[..random.Next(1, 6)], .. b[(at + old)..]];
            }
            case 6:
                b[Pick(map.Records.Skip(1).ToList()).Start] = RecordTypes[random.Next(RecordTypes.Length)];
                return b;
            case 7:
            {
                // A negative IdAt marks a record without an id.
                var withIds = map.Records.Where(r => r.IdAt >= 0).ToList();
                int from = Pick(withIds).IdAt;
                WriteInt(b, Pick(withIds).IdAt, BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(from)));
                return b;
            }
            case 8:
            {
                int at = Pick(map.References);
                int highest = map.Records.Where(r => r.IdAt >= 0).Max(r => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(r.IdAt)));
                var later = map.Records.Where(r => r.IdAt > at).ToList();
                // Targets are an id defined later in the file, the root object, an id above the
                // highest in use, or 0, -1 or the largest integer. When no later record exists,
                // the first choice falls through to the last group.
                int target = random.Next(4) switch
                {
                    0 when later.Count > 0 => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(Pick(later).IdAt)),
                    1 => 1,
                    2 => highest + random.Next(1, 1000),
                    _ => random.Next(3) switch { 0 => 0, 1 => -1, _ => int.MaxValue },
                };
                WriteInt(b, at, target);
                return b;
            }
            default:
                return Nested(b, map, random.Next(2) == 0 ? random.Next(100, 2_000) : random.Next(10_000, 100_000));
        }
    }

    /// <summary>
    /// A member reference pointed at a chain of objects each holding the next inline, placed before
    /// the end of the file.
    /// </summary>
    private byte[] Nested(byte[] b, RecordMap map, int depth)
    {
        const int first = 900_000;
        var chain = new MemoryStream();
        using var w = new BinaryWriter(chain);
        w.Write((byte)5);
        w.Write(first);
        w.Write("Nest");
        w.Write(1);
        w.Write("next");
        w.Write((byte)2);
        w.Write(2);
        // Each further level is nine bytes: a record that reuses the first object's class
        // description, its own id, and the id of that description. The null written after the loop
        // ends the innermost object.
        for (int i = 1; i < depth; i++)
        {
            w.Write((byte)1);
            w.Write(first + i);
            w.Write(first);
        }
        w.Write((byte)10);
        w.Flush();

        // The reference is overwritten in place, which moves no bytes, so EndAt still marks the
        // right place to insert the chain.
        if (map.References.Count > 0) WriteInt(b, Pick(map.References), first);
        return [.. b[..map.EndAt], .. chain.ToArray(), .. b[map.EndAt..]];
    }

    private int At(byte[] b) => random.Next(b.Length + 1);

    /// <summary>
    /// The list must not be empty, so the map has to offer at least one place for the chosen kind.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private static void WriteInt(byte[] b, int at, int value) => BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(at), value);
}
