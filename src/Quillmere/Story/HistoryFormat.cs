using System.Buffers.Binary;
using System.Text;

namespace Quillmere.Story;

/// <summary>
/// The history file: "QMHS", a version, the life it belongs to, how many people have left that
/// life so far, then one fixed-size row per year. A torn or damaged part only loses the rows it
/// held. The first version had no count of people.
/// </summary>
public static class HistoryFormat
{
    public const int Version = 2;
    private static ReadOnlySpan<byte> Magic => "QMHS"u8;
    private const int MaxNameBytes = 1024;
    private const int RowBytes = LifeYear.Fields * 8;
    // Far beyond any life's rows; a longer file is not ours.
    public const int MaxRows = 1000;

    public static byte[] Encode(string life, IReadOnlyList<LifeYear> rows) => Encode(life, 0, rows);

    public static byte[] Encode(string life, int peopleLeft, IReadOnlyList<LifeYear> rows)
    {
        var name = Encoding.UTF8.GetBytes(life);
        if (name.Length > MaxNameBytes) name = name[..MaxNameBytes];
        var bytes = new byte[4 + 4 + 4 + name.Length + 8 + rows.Count * RowBytes];
        var span = bytes.AsSpan();
        Magic.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], Version);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], name.Length);
        name.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt64LittleEndian(span[(12 + name.Length)..], peopleLeft);
        int at = 12 + name.Length + 8;
        foreach (var row in rows)
        {
            foreach (long v in Values(row))
            {
                BinaryPrimitives.WriteInt64LittleEndian(span[at..], v);
                at += 8;
            }
        }
        return bytes;
    }

    /// <summary>The life a file belongs to and its whole rows; none when it is not a history at all.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, out string life, out List<LifeYear> rows) =>
        TryDecode(bytes, out life, out _, out rows);

    public static bool TryDecode(ReadOnlySpan<byte> bytes, out string life, out int peopleLeft, out List<LifeYear> rows)
    {
        life = "";
        rows = [];
        peopleLeft = 0;
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual(Magic)) return false;
        int version = BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]);
        if (version is not (1 or Version)) return false;
        int nameLength = BinaryPrimitives.ReadInt32LittleEndian(bytes[8..]);
        int header = 12 + nameLength + (version == 1 ? 0 : 8);
        if (nameLength < 0 || nameLength > MaxNameBytes || header > bytes.Length) return false;
        try
        {
            life = new UTF8Encoding(false, true).GetString(bytes.Slice(12, nameLength));
        }
        catch (ArgumentException)
        {
            return false;
        }
        if (version > 1)
        {
            long left = BinaryPrimitives.ReadInt64LittleEndian(bytes[(12 + nameLength)..]);
            // A count beyond any roster's turnover is damage, and only the count is lost.
            if (left is >= 0 and <= 1_000_000) peopleLeft = (int)left;
        }
        Span<long> v = stackalloc long[LifeYear.Fields];
        for (int at = header; at + RowBytes <= bytes.Length && rows.Count < MaxRows; at += RowBytes)
        {
            for (int i = 0; i < v.Length; i++) v[i] = BinaryPrimitives.ReadInt64LittleEndian(bytes[(at + i * 8)..]);
            if (FromValues(v) is { } row) rows.Add(row);
        }
        return true;
    }

    private static long[] Values(LifeYear r) =>
    [
        r.Age, r.Year, r.Bank, r.NetWorth, r.Happiness, r.Appearance, r.Intelligence, r.Fitness, r.Health,
        r.Earned, r.Taxed, r.PeopleMet, r.Children, r.Houses, r.Cars, r.Businesses,
    ];

    // A row whose small numbers are out of any range the game keeps is damage, and left out.
    private static LifeYear? FromValues(ReadOnlySpan<long> v)
    {
        static bool Small(long x, long max = 100_000) => x >= -max && x <= max;
        for (int i = 0; i < v.Length; i++)
            if (i is not (2 or 3 or 9 or 10) && !Small(v[i])) return null;
        if (v[0] < 0 || v[0] > 1000) return null;
        return new LifeYear((int)v[0], (int)v[1], v[2], v[3], (int)v[4], (int)v[5], (int)v[6], (int)v[7], (int)v[8],
            v[9], v[10], (int)v[11], (int)v[12], (int)v[13], (int)v[14], (int)v[15]);
    }
}
