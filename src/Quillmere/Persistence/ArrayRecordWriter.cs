/*
 * Writes array members as .NET binary format records while a visitor walks the save data. Scalar
 * and string callbacks do nothing; each array callback takes the next entry of arrayIds, so the
 * ids must be in the order the walk visits the arrays. The position lives in two counters of this
 * mutable struct, so the whole walk must use one instance, not copies.
 */
using System.Buffers.Binary;

namespace Quillmere.Persistence;

/// <summary>
/// Writes the array records after the member values, in member order, under the ids the
/// member references gave them. The strings inside string arrays take ids from
/// <paramref name="nextId"/> on.
/// </summary>
internal struct ArrayRecordWriter(SaveBuffer buffer, int[] arrayIds, int nextId) : ISaveDataVisitor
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
        int id = arrayIds[_arrayIndex++];
        // Id 0 means no record here; the index has already moved on, so later arrays keep their
        // own ids.
        if (id == 0)
            return;

        string?[] items = value;
        // Room for the whole record is taken once rather than item by item.
        long bound = 9;
        // Counts each null as a separate run, the worst case, since adjacent nulls merge below;
        // Advance then claims only the bytes used.
        foreach (string? item in items)
            bound += item is null ? RecordSpans.MaxNullRunBytes : RecordSpans.MaxStringRecordBytes(item);
        Span<byte> slot = buffer.GetSpan(bound);

        slot[0] = NrbfRecordType.ArraySingleString;
        BinaryPrimitives.WriteInt32LittleEndian(slot[1..], id);
        BinaryPrimitives.WriteInt32LittleEndian(slot[5..], items.Length);
        int at = 9;
        int i = 0;
        while (i < items.Length)
        {
            if (items[i] is { } item)
            {
                at += RecordSpans.StringRecord(slot[at..], _nextId++, item);
                i++;
                continue;
            }
            // Adjacent nulls share one record and take no id: with _nextId at 7, "a", null, null,
            // "b" becomes string 7, a run of 2, string 8.
            int run = 1;
            while (i + run < items.Length && items[i + run] is null)
                run++;
            at += RecordSpans.NullRun(slot[at..], run);
            i += run;
        }
        buffer.Advance(at);
    }

    private void PrimitiveArray<T>(T[]? items, NrbfPrimitiveType type) where T : unmanaged
    {
        int id = arrayIds[_arrayIndex++];
        if (id == 0 || items is null)
            return;

        // Ten bytes: record type, four of id, four of length, element type. An empty array is this
        // header alone.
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
