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
        if (id == 0)
            return;

        string?[] items = value;
        buffer.Byte(NrbfRecordType.ArraySingleString);
        buffer.Int32(id);
        buffer.Int32(items.Length);

        int i = 0;
        while (i < items.Length)
        {
            string? item = items[i];
            if (item is not null)
            {
                buffer.StringRecord(_nextId++, item);
                i++;
                continue;
            }

            int run = 1;
            while (i + run < items.Length && items[i + run] is null)
                run++;
            NullRun(run);
            i += run;
        }
    }

    private void PrimitiveArray<T>(T[]? items, NrbfPrimitiveType type) where T : unmanaged
    {
        int id = arrayIds[_arrayIndex++];
        if (id == 0 || items is null)
            return;

        buffer.Byte(NrbfRecordType.ArraySinglePrimitive);
        buffer.Int32(id);
        buffer.Int32(items.Length);
        buffer.Byte((byte)type);
        buffer.Elements<T>(items);
    }

    private readonly void NullRun(int count)
    {
        if (count == 1)
        {
            buffer.Byte(NrbfRecordType.ObjectNull);
        }
        else if (count <= byte.MaxValue)
        {
            buffer.Byte(NrbfRecordType.ObjectNullMultiple256);
            buffer.Byte((byte)count);
        }
        else
        {
            buffer.Byte(NrbfRecordType.ObjectNullMultiple);
            buffer.Int32(count);
        }
    }
}
