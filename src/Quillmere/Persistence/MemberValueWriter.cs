using System.Buffers.Binary;

namespace Quillmere.Persistence;

/// <summary>
/// Writes the member values that follow the class record: primitives raw, strings as string
/// records, arrays as references to the array records that come after. Each present string
/// and array takes the next object id in member order.
/// </summary>
internal struct MemberValueWriter(SaveBuffer buffer, int[] arrayIds) : ISaveDataVisitor
{
    private int _arrayIndex;

    public int NextId { get; private set; } = SavePreamble.FirstFreeId;

    public readonly void Boolean(string name, ref bool value) => buffer.Byte(value ? (byte)1 : (byte)0);
    public readonly void Int32(string name, ref int value) => buffer.Int32(value);
    public readonly void Int64(string name, ref long value) => buffer.Int64(value);
    public readonly void Single(string name, ref float value) => buffer.Single(value);
    public readonly void Double(string name, ref double value) => buffer.Double(value);

    // The id of the first empty string among the members, once written.
    private int _emptyId;

    public void String(string name, ref string? value)
    {
        if (value is null)
        {
            buffer.Byte(NrbfRecordType.ObjectNull);
            return;
        }
        // Every empty string is one and the same string, so a peer writes it once and names it
        // again after that, as a new life's event text and course are.
        if (value.Length == 0 && _emptyId != 0)
        {
            Span<byte> reference = buffer.GetSpan(5);
            reference[0] = NrbfRecordType.MemberReference;
            BinaryPrimitives.WriteInt32LittleEndian(reference[1..], _emptyId);
            buffer.Advance(5);
            return;
        }
        if (value.Length == 0) _emptyId = NextId;
        Span<byte> slot = buffer.GetSpan(RecordSpans.MaxStringRecordBytes(value));
        buffer.Advance(RecordSpans.StringRecord(slot, NextId++, value));
    }

    public void BooleanArray(string name, ref bool[] value) => ArrayReference(value);
    public void Int32Array(string name, ref int[] value) => ArrayReference(value);
    public void Int64Array(string name, ref long[] value) => ArrayReference(value);
    public void SingleArray(string name, ref float[] value) => ArrayReference(value);
    public void StringArray(string name, ref string?[] value) => ArrayReference(value);

    private void ArrayReference(Array? array)
    {
        // The record never holds a null array, but a careless caller could assign one;
        // it is written as a null rather than failing the frame's save.
        if (array is null)
        {
            arrayIds[_arrayIndex++] = 0;
            buffer.Byte(NrbfRecordType.ObjectNull);
            return;
        }
        int id = NextId++;
        arrayIds[_arrayIndex++] = id;
        Span<byte> reference = buffer.GetSpan(5);
        reference[0] = NrbfRecordType.MemberReference;
        BinaryPrimitives.WriteInt32LittleEndian(reference[1..], id);
        buffer.Advance(5);
    }
}
