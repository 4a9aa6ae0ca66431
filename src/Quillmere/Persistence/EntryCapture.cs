using System.Runtime.CompilerServices;

namespace Quillmere.Persistence;

/// <summary>
/// What one list's entries were when a record was last filled from them: the record, its
/// arrays, each entry and its version. A capture into the same record then writes only the
/// entries that changed since, and when none did it tells the record that the list's arrays
/// were left alone, so the writer need not look at them either.
/// </summary>
internal sealed class EntryCapture
{
    private SaveDataScript? record;
    private Array[] arrays = [];
    private int[] positions = [];
    private object?[] entries = [];
    private int[] versions = [];
    private object?[] extras = [];
    private int count = -1;
    private bool refill, wrote, moved;

    /// <summary>
    /// Set once this capture found the list otherwise than last time: refilled, or another
    /// entry at some position. Positions saved by other lists then need writing again.
    /// </summary>
    public bool Moved => refill || moved;

    /// <summary>
    /// Starts a capture of <paramref name="n"/> entries into <paramref name="s"/>, whose arrays
    /// for the list are <paramref name="lists"/> once fitted. Every entry is written again when
    /// the record, its arrays or the count differ from the last capture, or when
    /// <paramref name="refill"/> says that something all entries depend on changed.
    /// </summary>
    public void Begin(SaveDataScript s, int n, bool refill, params ReadOnlySpan<Array> lists)
    {
        wrote = moved = false;
        this.refill = refill || !ReferenceEquals(record, s) || count != n || !Same(lists);
        if (!this.refill) return;
        record = s;
        count = n;
        if (arrays.Length != lists.Length)
        {
            arrays = new Array[lists.Length];
            positions = new int[lists.Length];
        }
        lists.CopyTo(arrays);
        s.ArrayPositions(arrays, positions);
        if (entries.Length < n)
        {
            int size = Math.Max(n, entries.Length * 2);
            entries = new object?[size];
            versions = new int[size];
            extras = new object?[size];
        }
    }

    private bool Same(ReadOnlySpan<Array> lists)
    {
        if (lists.Length != arrays.Length) return false;
        for (int k = 0; k < lists.Length; k++)
            if (!ReferenceEquals(lists[k], arrays[k])) return false;
        return true;
    }

    /// <summary>
    /// Whether entry <paramref name="i"/> must be written: it is another entry than last time,
    /// its <paramref name="version"/> (a count of its writes) moved, or <paramref name="extra"/>
    /// (a value kept outside the entry) is another object. Once told so, the caller writes it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Write(int i, object entry, int version, object? extra = null)
    {
        if (!refill && ReferenceEquals(entries[i], entry) && versions[i] == version && ReferenceEquals(extras[i], extra))
            return false;
        if (!ReferenceEquals(entries[i], entry)) moved = true;
        (entries[i], versions[i], extras[i]) = (entry, version, extra);
        wrote = true;
        return true;
    }

    /// <summary>Ends the capture: a list written nowhere is marked as left alone in the record.</summary>
    public void End()
    {
        if (!refill && !wrote && count > 0) record!.LeaveAlone(positions);
    }
}
