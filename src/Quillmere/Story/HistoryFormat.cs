using System.Buffers.Binary;
using System.Text;

namespace Quillmere.Story;

/// <summary>A fact of the life the save has no place for: its kind, a number, and words.</summary>
public readonly record struct HistoryNote(string Key, long Value, string Text);

/// <summary>
/// The history file: "QMHS", a version, the life it belongs to, how many people have left that
/// life so far, then one fixed-size row per year. A torn or damaged part only loses the rows it
/// held. The first version had no count of people. The third adds the life's notes (a retirement,
/// the will, achievements) after the count, in a block of known length; a life without notes is
/// still written as the second.
/// </summary>
public static class HistoryFormat
{
    public const int Version = 2;
    public const int NotesVersion = 3;
    // Far beyond what one life notes; a longer block is not ours.
    public const int MaxNotes = 2000;
    public const int MaxKeyBytes = 64;
    public const int MaxTextBytes = 2048;
    private static ReadOnlySpan<byte> Magic => "QMHS"u8;
    private const int MaxNameBytes = 1024;
    private const int RowBytes = LifeYear.Fields * 8;
    // Far beyond any life's rows; a longer file is not ours.
    public const int MaxRows = 1000;

    public static byte[] Encode(string life, IReadOnlyList<LifeYear> rows) => Encode(life, 0, rows);

    public static byte[] Encode(string life, int peopleLeft, IReadOnlyList<LifeYear> rows) => Encode(life, peopleLeft, [], rows);

    public static byte[] Encode(string life, int peopleLeft, IReadOnlyList<HistoryNote> notes, IReadOnlyList<LifeYear> rows)
    {
        var name = Encoding.UTF8.GetBytes(life);
        if (name.Length > MaxNameBytes) name = name[..MaxNameBytes];
        var block = notes.Count == 0 ? null : EncodeNotes(notes);
        int notesBytes = block is null ? 0 : 4 + block.Length;
        var bytes = new byte[4 + 4 + 4 + name.Length + 8 + notesBytes + rows.Count * RowBytes];
        var span = bytes.AsSpan();
        Magic.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], block is null ? Version : NotesVersion);
        BinaryPrimitives.WriteInt32LittleEndian(span[8..], name.Length);
        name.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt64LittleEndian(span[(12 + name.Length)..], peopleLeft);
        int at = 12 + name.Length + 8;
        if (block is not null)
        {
            BinaryPrimitives.WriteInt32LittleEndian(span[at..], block.Length);
            block.CopyTo(span[(at + 4)..]);
            at += notesBytes;
        }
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

    public static bool TryDecode(ReadOnlySpan<byte> bytes, out string life, out int peopleLeft, out List<LifeYear> rows) =>
        TryDecode(bytes, out life, out peopleLeft, out _, out rows);

    public static bool TryDecode(ReadOnlySpan<byte> bytes, out string life, out int peopleLeft, out List<HistoryNote> notes,
        out List<LifeYear> rows)
    {
        life = "";
        rows = [];
        notes = [];
        peopleLeft = 0;
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual(Magic)) return false;
        int version = BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]);
        if (version is not (1 or Version or NotesVersion)) return false;
        int nameLength = BinaryPrimitives.ReadInt32LittleEndian(bytes[8..]);
        if (nameLength < 0 || nameLength > MaxNameBytes) return false;
        int header = 12 + nameLength + (version == 1 ? 0 : 8);
        if (header > bytes.Length) return false;
        if (version == NotesVersion)
        {
            if (header + 4 > bytes.Length) return false;
            int block = BinaryPrimitives.ReadInt32LittleEndian(bytes[header..]);
            if (block < 0 || block > bytes.Length - header - 4) return false;
            notes = DecodeNotes(bytes.Slice(header + 4, block));
            header += 4 + block;
        }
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

    internal static byte[] EncodeNotes(IReadOnlyList<HistoryNote> notes)
    {
        using var stream = new MemoryStream();
        var number = new byte[8];
        void Text(string text, int max)
        {
            var b = Encoding.UTF8.GetBytes(text);
            if (b.Length > max) b = b[..max];
            BinaryPrimitives.WriteInt32LittleEndian(number, b.Length);
            stream.Write(number, 0, 4);
            stream.Write(b);
        }
        for (int i = 0; i < notes.Count && i < MaxNotes; i++)
        {
            Text(notes[i].Key, MaxKeyBytes);
            BinaryPrimitives.WriteInt64LittleEndian(number, notes[i].Value);
            stream.Write(number);
            Text(notes[i].Text, MaxTextBytes);
        }
        return stream.ToArray();
    }

    // A torn or damaged note ends the notes: those before it are kept.
    internal static List<HistoryNote> DecodeNotes(ReadOnlySpan<byte> block)
    {
        var notes = new List<HistoryNote>();
        var strict = new UTF8Encoding(false, true);
        int at = 0;
        bool Text(ReadOnlySpan<byte> b, int max, out string text)
        {
            text = "";
            if (at + 4 > b.Length) return false;
            int n = BinaryPrimitives.ReadInt32LittleEndian(b[at..]);
            if (n < 0 || n > max || at + 4 + n > b.Length) return false;
            try
            {
                text = strict.GetString(b.Slice(at + 4, n));
            }
            catch (ArgumentException)
            {
                return false;
            }
            at += 4 + n;
            return true;
        }
        while (at < block.Length && notes.Count < MaxNotes)
        {
            if (!Text(block, MaxKeyBytes, out var key) || key.Length == 0 || at + 8 > block.Length) break;
            long value = BinaryPrimitives.ReadInt64LittleEndian(block[at..]);
            at += 8;
            if (!Text(block, MaxTextBytes, out var text)) break;
            notes.Add(new HistoryNote(key, value, text));
        }
        return notes;
    }

    internal static long[] Values(LifeYear r) =>
    [
        r.Age, r.Year, r.Bank, r.NetWorth, r.Happiness, r.Appearance, r.Intelligence, r.Fitness, r.Health,
        r.Earned, r.Taxed, r.PeopleMet, r.Children, r.Houses, r.Cars, r.Businesses,
    ];

    // A row whose small numbers are out of any range the game keeps is damage, and left out.
    internal static LifeYear? FromValues(ReadOnlySpan<long> v)
    {
        static bool Small(long x, long max = 100_000) => x >= -max && x <= max;
        for (int i = 0; i < v.Length; i++)
            if (i is not (2 or 3 or 9 or 10) && !Small(v[i])) return null;
        if (v[0] < 0 || v[0] > 1000) return null;
        return new LifeYear((int)v[0], (int)v[1], v[2], v[3], (int)v[4], (int)v[5], (int)v[6], (int)v[7], (int)v[8],
            v[9], v[10], (int)v[11], (int)v[12], (int)v[13], (int)v[14], (int)v[15]);
    }
}
