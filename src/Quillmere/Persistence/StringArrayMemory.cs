namespace Quillmere.Persistence;

/// <summary>
/// Where each string of each string array was encoded last time. The log of a life changes by
/// a few lines a year while it is saved sixty times a second, so a string that is the very same
/// object as last time is copied from the previous encoding instead of being encoded again.
/// </summary>
internal sealed class StringArrayMemory(int arrays)
{
    private readonly Entry[] entries = CreateEntries(arrays);

    private static Entry[] CreateEntries(int count)
    {
        var e = new Entry[count];
        for (int i = 0; i < count; i++) e[i] = new Entry();
        return e;
    }

    /// <summary>How many encodings have begun; what an entry holds is good only for the one before.</summary>
    public int Encodings { get; private set; }

    public void BeginEncoding() => Encodings++;

    public Entry For(int arrayIndex) => entries[arrayIndex];

    internal sealed class Entry
    {
        private string?[] strings = [];
        private int[] starts = [];
        private int[] lengths = [];
        // Indices from here on hold no string.
        private int count;
        private int writtenIn = -1;
        private bool current;

        /// <summary>
        /// Starts writing the array anew in encoding <paramref name="encoding"/>; what is
        /// remembered counts only if it was written in the encoding just before.
        /// </summary>
        public void Begin(int encoding, int items)
        {
            current = writtenIn == encoding - 1;
            Fit(items);
            writtenIn = encoding;
            for (int i = items; i < count; i++) strings[i] = null;
            count = items;
        }

        private void Fit(int count)
        {
            if (strings.Length >= count) return;
            int size = Math.Max(count, strings.Length * 2);
            Array.Resize(ref strings, size);
            Array.Resize(ref starts, size);
            Array.Resize(ref lengths, size);
        }

        /// <summary>The earlier bytes of the string at this index, when it is the same object.</summary>
        public bool Recall(int index, string value, out int start, out int length)
        {
            start = starts[index];
            length = lengths[index];
            return current && ReferenceEquals(strings[index], value);
        }

        public void Remember(int index, string value, int start, int length)
        {
            strings[index] = value;
            starts[index] = start;
            lengths[index] = length;
        }

        public void Forget(int index) => strings[index] = null;

        // The whole array record as last written: where it was, and its first string's id.
        private int recordStart, recordEnd, firstId, stringCount;

        /// <summary>Notes where the whole record went once it is written.</summary>
        public void Written(int start, int end, int first, int strings)
        {
            (recordStart, recordEnd, firstId, stringCount) = (start, end, first, strings);
        }

        /// <summary>
        /// True when the array holds exactly the strings it held in the encoding just before
        /// (call before <see cref="Begin"/>); then the whole record can be copied. With
        /// <paramref name="knownSame"/> the strings are known to be those and are not compared.
        /// </summary>
        public bool Unchanged(int encoding, string?[] items, bool knownSame, out int start, out int end, out int first, out int strings)
        {
            (start, end, first, strings) = (recordStart, recordEnd, firstId, stringCount);
            if (writtenIn != encoding - 1 || count != items.Length) return false;
            if (knownSame) return true;
            for (int i = 0; i < items.Length; i++)
                if (!ReferenceEquals(this.strings[i], items[i])) return false;
            return true;
        }

        /// <summary>
        /// True when the array holds exactly the strings the latest encoding,
        /// <paramref name="encoding"/>, wrote into it (call with no encoding begun since).
        /// </summary>
        public bool Same(int encoding, string?[] items)
        {
            if (writtenIn != encoding || count != items.Length) return false;
            ReadOnlySpan<string?> mine = strings.AsSpan(0, items.Length);
            for (int i = 0; i < mine.Length; i++)
                if (!ReferenceEquals(mine[i], items[i])) return false;
            return true;
        }

        /// <summary>After a whole-record copy: the same strings, now at <paramref name="shift"/> bytes further on.</summary>
        public void Moved(int encoding, int shift)
        {
            writtenIn = encoding;
            for (int i = 0; i < count; i++) starts[i] += shift;
            recordStart += shift;
            recordEnd += shift;
        }

        /// <summary>Where the string at this index starts (its length prefix), and whether there is one.</summary>
        public bool StartOf(int index, out int start)
        {
            start = starts[index];
            return strings[index] is not null;
        }
    }
}
