using System.Buffers.Binary;

namespace Quillmere.Persistence;

/// <summary>
/// Writes the array records after the member values, in member order, under the ids the
/// member references gave them. The strings inside string arrays take ids from
/// <paramref name="nextId"/> on.
/// </summary>
/// <remarks>
/// A string that is the same object as at the same place last time is copied from
/// <paramref name="previous"/>, the buffer of the previous encoding. A string array that
/// <paramref name="leftAlone"/> marks and that is the very array encoded last time is copied
/// whole without its strings being looked at.
/// </remarks>
internal struct ArrayRecordWriter(SaveBuffer buffer, int[] arrayIds, int[] arrayStarts, int nextId, StringArrayMemory memory,
    SaveBuffer previous, Array?[] encoded, bool[]? leftAlone)
    : ISaveDataVisitor
{
    private int _arrayIndex;
    private int _nextId = nextId;

    public readonly void Boolean(string name, ref bool value) { }
    public readonly void Int32(string name, ref int value) { }
    public readonly void Int64(string name, ref long value) { }
    public readonly void Single(string name, ref float value) { }
    public readonly void Double(string name, ref double value) { }
    public readonly void String(string name, ref string? value) { }

    public void BooleanArray(string name, ref bool[] value) => PrimitiveArray(value, NrbfPrimitiveType.Boolean);
    public void Int32Array(string name, ref int[] value) => PrimitiveArray(value, NrbfPrimitiveType.Int32);
    public void Int64Array(string name, ref long[] value) => PrimitiveArray(value, NrbfPrimitiveType.Int64);
    public void SingleArray(string name, ref float[] value) => PrimitiveArray(value, NrbfPrimitiveType.Single);

    public void StringArray(string name, ref string?[] value)
    {
        int index = _arrayIndex++;
        var remembered = memory.For(index);
        arrayStarts[index] = buffer.Length;
        bool leftAsEncoded = leftAlone is not null && leftAlone[index] && ReferenceEquals(encoded[index], value);
        EncodedArrays.Note(encoded, index, value);
        int id = arrayIds[index];
        if (id == 0)
            return;

        string?[] items = value;
        ReadOnlySpan<byte> earlier = previous.Written;
        if (remembered.Unchanged(memory.Encodings, items, leftAsEncoded, out int oldStart, out int oldEnd, out int oldFirst, out int strings)
            && oldEnd <= earlier.Length)
        {
            CopyWhole(remembered, id, earlier[oldStart..oldEnd], oldStart, oldFirst, strings, items.Length);
            return;
        }

        // Room for the whole record is taken once rather than item by item.
        long bound = 9;
        foreach (string? item in items)
            bound += item is null ? RecordSpans.MaxNullRunBytes : RecordSpans.MaxStringRecordBytes(item);
        Span<byte> slot = buffer.GetSpan(bound);

        slot[0] = NrbfRecordType.ArraySingleString;
        BinaryPrimitives.WriteInt32LittleEndian(slot[1..], id);
        BinaryPrimitives.WriteInt32LittleEndian(slot[5..], items.Length);
        int at = 9;
        int origin = buffer.Length;
        int firstId = _nextId;
        remembered.Begin(memory.Encodings, items.Length);

        int i = 0;
        while (i < items.Length)
        {
            string? item = items[i];
            if (item is not null)
            {
                int length;
                if (remembered.Recall(i, item, out int start, out length) && start + length <= earlier.Length)
                {
                    slot[at] = NrbfRecordType.BinaryObjectString;
                    BinaryPrimitives.WriteInt32LittleEndian(slot[(at + 1)..], _nextId++);
                    earlier.Slice(start, length).CopyTo(slot[(at + 5)..]);
                }
                else
                {
                    length = RecordSpans.StringRecord(slot[at..], _nextId++, item) - 5;
                }
                remembered.Remember(i, item, origin + at + 5, length);
                at += 5 + length;
                i++;
                continue;
            }

            int run = 1;
            while (i + run < items.Length && items[i + run] is null)
                run++;
            for (int k = 0; k < run; k++) remembered.Forget(i + k);
            at += RecordSpans.NullRun(slot[at..], run);
            i += run;
        }
        remembered.Written(origin, origin + at, firstId, _nextId - firstId);
        buffer.Advance(at);
    }

    /// <summary>
    /// The array holds the very strings it held last time: its record is copied whole, with the
    /// array's id and, when earlier records moved the numbering on, each string's id renewed.
    /// </summary>
    private void CopyWhole(StringArrayMemory.Entry remembered, int id, ReadOnlySpan<byte> record, int oldOrigin, int oldFirst,
        int strings, int length)
    {
        int origin = buffer.Length;
        Span<byte> slot = buffer.GetSpan(record.Length);
        record.CopyTo(slot);
        BinaryPrimitives.WriteInt32LittleEndian(slot[1..], id);
        if (_nextId != oldFirst)
        {
            int next = _nextId;
            for (int i = 0; i < length; i++)
                if (remembered.StartOf(i, out int at))
                    BinaryPrimitives.WriteInt32LittleEndian(slot[(at - oldOrigin - 4)..], next++);
        }
        remembered.Moved(memory.Encodings, origin - oldOrigin);
        remembered.Written(origin, origin + record.Length, _nextId, strings);
        _nextId += strings;
        buffer.Advance(record.Length);
    }

    private void PrimitiveArray<T>(T[]? items, NrbfPrimitiveType type) where T : unmanaged
    {
        arrayStarts[_arrayIndex] = buffer.Length;
        EncodedArrays.Note(encoded, _arrayIndex, items);
        int id = arrayIds[_arrayIndex++];
        if (id == 0 || items is null)
            return;

        Span<byte> header = buffer.GetSpan(10);
        header[0] = NrbfRecordType.ArraySinglePrimitive;
        BinaryPrimitives.WriteInt32LittleEndian(header[1..], id);
        BinaryPrimitives.WriteInt32LittleEndian(header[5..], items.Length);
        header[9] = (byte)type;
        buffer.Advance(10);
        if (items.Length > 0)
            buffer.Elements<T>(items);
    }
}
