/*
 * Turns a family of past lives into the bytes of the family file and back, for Lineage to write
 * and read. Encode puts a header first, then the lives, which EncodeLife builds as separate
 * blocks; TryDecode checks the header and hands the blocks to DecodeLife. The fields carry no
 * tags, so both sides must go through them in the same order and widths. The writing side cuts
 * lists and texts to the limits the reading side enforces.
 */
using System.Buffers.Binary;
using System.Text;

namespace Quillmere.Story;

/// <summary>
/// The family file: "QMFM", a version, the life the family leads to (its key and birth year),
/// then each life before it, oldest first, in a block of known length. A torn or damaged life
/// ends the list: the lives before it are kept.
/// </summary>
public static class LineageFormat
{
    /// <summary>
    /// TryDecode refuses a file with another number and Lineage then starts with no lives, so
    /// raising this gives up families already saved unless their layout is still read.
    /// </summary>
    public const int Version = 1;
    // Far beyond any family a player plays; a longer list is not ours.
    public const int MaxLives = 500;
    /// <summary>
    /// Counted in UTF-8 bytes, not characters. This limit and the two below bind both sides:
    /// lowering one makes the reader refuse what was written under the higher value.
    /// </summary>
    private const int MaxText = 4096;
    private const int MaxChildren = 200;
    private const int MaxTimeline = 5000;
    private static ReadOnlySpan<byte> Magic => "QMFM"u8;

    public static byte[] Encode(string heirKey, int heirBirthYear, IReadOnlyList<PastLife> lives)
    {
        using var stream = new MemoryStream();
        var w = new Writer(stream);
        stream.Write(Magic);
        w.Int(Version);
        w.Text(heirKey);
        w.Int(heirBirthYear);
        // With 503 lives the count is 500 and the loop starts at index 3.
        int count = Math.Min(lives.Count, MaxLives);
        w.Int(count);
        // The newest lives are the ones kept when there are too many.
        for (int i = lives.Count - count; i < lives.Count; i++)
        {
            // Built apart first, because its length goes into the file ahead of it.
            var block = EncodeLife(lives[i]);
            w.Int(block.Length);
            stream.Write(block);
        }
        return stream.ToArray();
    }

    private static byte[] EncodeLife(PastLife life)
    {
        using var stream = new MemoryStream();
        var w = new Writer(stream);
        w.Text(life.Name);
        w.Text(life.Gender);
        w.Text(life.Country);
        w.Int(life.BirthYear);
        w.Int(life.Age);
        w.Text(life.Ending);
        w.Text(life.Partner);
        int children = Math.Min(life.Children.Count, MaxChildren);
        w.Int(children);
        for (int i = 0; i < children; i++) w.Text(life.Children[i]);
        // An heir cut off with the children past the limit becomes -1: with 210 children and heir
        // 205, 200 are written and 205 < 200 fails. DecodeLife would drop the whole life for an
        // index outside its children.
        w.Int(life.Heir < children ? life.Heir : -1);
        w.Long(life.Inherited);
        int rows = Math.Min(life.Rows.Count, HistoryFormat.MaxRows);
        w.Int(rows);
        // No width is stored, and DecodeLife takes LifeYear.Fields numbers for a row, so Values
        // must give exactly that many.
        for (int i = 0; i < rows; i++)
            foreach (long v in HistoryFormat.Values(life.Rows[i])) w.Long(v);
        var notes = HistoryFormat.EncodeNotes(life.Notes);
        w.Int(notes.Length);
        stream.Write(notes);
        int timeline = Math.Min(life.Timeline.Count, MaxTimeline);
        w.Int(timeline);
        for (int i = 0; i < timeline; i++)
        {
            w.Int(life.Timeline[i].Age);
            w.Int((int)life.Timeline[i].Kind);
            w.Text(life.Timeline[i].Text);
        }
        return stream.ToArray();
    }

    /// <summary>The family a file holds; false when it is not a family file at all.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> bytes, out string heirKey, out int heirBirthYear, out List<PastLife> lives)
    {
        heirKey = "";
        heirBirthYear = 0;
        lives = [];
        // The mark and the version take 4 bytes each. The length is tested first, as slicing a
        // shorter span would throw.
        if (bytes.Length < 8 || !bytes[..4].SequenceEqual(Magic)) return false;
        var r = new Reader(bytes[4..]);
        if (r.Int() != Version) return false;
        heirKey = r.Text();
        heirBirthYear = r.Int();
        int count = r.Int();
        // One test covers the reads above, since a failed read leaves Ok false for good. The key
        // and year may already be set when this returns false, so a caller must not use them then.
        if (!r.Ok || count < 0 || count > MaxLives) return false;
        for (int i = 0; i < count; i++)
        {
            int length = r.Int();
            if (!r.Ok || length < 0 || length > r.Left) break;
            // The life is read from its own slice, so a wrong count inside it cannot run on into
            // the next block.
            var life = DecodeLife(r.Take(length));
            if (life is null) break;
            lives.Add(life);
        }
        return true;
    }

    private static PastLife? DecodeLife(ReadOnlySpan<byte> block)
    {
        var r = new Reader(block);
        string name = r.Text(), gender = r.Text(), country = r.Text();
        int birthYear = r.Int(), age = r.Int();
        string ending = r.Text(), partner = r.Text();
        int childCount = r.Int();
        // Counts are checked before they size a list, so a damaged number cannot ask for a huge
        // one.
        if (!r.Ok || childCount < 0 || childCount > MaxChildren || age < 0 || age > 1000) return null;
        var children = new List<string>(childCount);
        for (int i = 0; i < childCount; i++) children.Add(r.Text());
        int heir = r.Int();
        long inherited = r.Long();
        int rowCount = r.Int();
        // A life with no children passes only with heir -1.
        if (!r.Ok || heir < -1 || heir >= childCount || rowCount < 0 || rowCount > HistoryFormat.MaxRows) return null;
        var rows = new List<LifeYear>(rowCount);
        Span<long> v = stackalloc long[LifeYear.Fields];
        for (int i = 0; i < rowCount; i++)
        {
            // The row is read whole before it is judged, so one left out still leaves the reader
            // at the start of the next.
            for (int j = 0; j < v.Length; j++) v[j] = r.Long();
            if (!r.Ok) return null;
            // A damaged row is left out, as the history leaves it out.
            if (HistoryFormat.FromValues(v) is { } row && (rows.Count == 0 || row.Age > rows[^1].Age)) rows.Add(row);
        }
        int notesLength = r.Int();
        if (!r.Ok || notesLength < 0 || notesLength > r.Left) return null;
        var notes = HistoryFormat.DecodeNotes(r.Take(notesLength));
        int timelineCount = r.Int();
        if (!r.Ok || timelineCount < 0 || timelineCount > MaxTimeline) return null;
        var timeline = new List<Milestone>(timelineCount);
        for (int i = 0; i < timelineCount; i++)
        {
            int at = r.Int(), kind = r.Int();
            string text = r.Text();
            if (!r.Ok) return null;
            // An unknown kind or an age outside 0 to 1000 loses this entry alone; its text has
            // already been read past.
            if (at >= 0 && at <= 1000 && Enum.IsDefined((MilestoneKind)kind)) timeline.Add(new Milestone(at, (MilestoneKind)kind, text));
        }
        return new PastLife
        {
            Name = name, Gender = gender, Country = country, BirthYear = birthYear, Age = age, Ending = ending, Partner = partner,
            Children = children, Heir = heir, Inherited = inherited, Rows = rows, Notes = notes, Timeline = timeline,
        };
    }

    /// <summary>
    /// Holds no buffer of its own, so its calls can be mixed with direct writes to the same stream.
    /// </summary>
    private readonly struct Writer(Stream stream)
    {
        public void Int(int v)
        {
            Span<byte> b = stackalloc byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(b, v);
            stream.Write(b);
        }

        public void Long(long v)
        {
            Span<byte> b = stackalloc byte[8];
            BinaryPrimitives.WriteInt64LittleEndian(b, v);
            stream.Write(b);
        }

        public void Text(string s)
        {
            var b = Encoding.UTF8.GetBytes(s);
            if (b.Length > MaxText) b = Encoding.UTF8.GetBytes(s[..Cut(s)]);
            Int(b.Length);
            stream.Write(b);
        }

        // Where to cut a long text so it stays whole characters and within the bound.
        private static int Cut(string s)
        {
            // A UTF-16 unit takes at most 3 bytes in UTF-8, so 1024 units give at most 3072,
            // within the 4096 allowed. If the 1024th is the first half of a surrogate pair, the
            // cut moves back to 1023.
            int n = Math.Min(s.Length, MaxText / 4);
            if (n > 0 && char.IsHighSurrogate(s[n - 1])) n--;
            return n;
        }
    }

    /// <summary>
    /// The position lives in the struct, so a copy passed by value would advance apart from the
    /// original.
    /// </summary>
    private ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int at;
        public bool Ok { get; private set; } = true;
        public readonly int Left => bytes.Length - at;

        public int Int()
        {
            if (!Ok || Left < 4) return Fail();
            int v = BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
            at += 4;
            return v;
        }

        public long Long()
        {
            if (!Ok || Left < 8) return Fail();
            long v = BinaryPrimitives.ReadInt64LittleEndian(bytes[at..]);
            at += 8;
            return v;
        }

        public ReadOnlySpan<byte> Take(int n)
        {
            if (!Ok || n < 0 || n > Left)
            {
                Fail();
                return [];
            }
            var part = bytes.Slice(at, n);
            at += n;
            return part;
        }

        public string Text()
        {
            int n = Int();
            if (!Ok || n < 0 || n > MaxText || n > Left)
            {
                Fail();
                return "";
            }
            try
            {
                // This strict decoder throws on malformed bytes instead of putting in replacement
                // characters; its DecoderFallbackException is an ArgumentException, caught below.
                var text = new UTF8Encoding(false, true).GetString(bytes.Slice(at, n));
                at += n;
                return text;
            }
            catch (ArgumentException)
            {
                Fail();
                return "";
            }
        }

        /// <summary>
        /// The position stays where it was, and the 0 returned also serves Long, widened.
        /// </summary>
        private int Fail()
        {
            Ok = false;
            return 0;
        }
    }
}
