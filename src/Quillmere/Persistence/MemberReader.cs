using System.Formats.Nrbf;

namespace Quillmere.Persistence;

/// <summary>
/// Copies the members of a decoded class record into a <see cref="SaveDataScript"/>, checking
/// that each one is present and of the expected type. Any mismatch marks the read failed.
/// </summary>
internal struct MemberReader(ClassRecord record, long payloadLength) : ISaveDataVisitor
{
    // Null runs let a few bytes stand for a huge string array; the arrays may hold no more
    // elements than the file has bytes, which no real life comes near.
    private long _stringElementBudget = payloadLength;

    // The same array record may be named by two members; each field gets its own array.
    private HashSet<object>? _handedOut;

    public bool Failed { get; private set; }

    public void Boolean(string name, ref bool value) => Primitive(name, ref value);
    public void Int32(string name, ref int value) => Primitive(name, ref value);
    public void Int64(string name, ref long value) => Primitive(name, ref value);
    public void Single(string name, ref float value) => Primitive(name, ref value);
    public void Double(string name, ref double value) => Primitive(name, ref value);

    public void String(string name, ref string? value)
    {
        if (!TryGet(name, out object? raw))
            return;
        if (raw is null or string)
            value = (string?)raw;
        else
            Failed = true;
    }

    public void BooleanArray(string name, ref bool[] value) => PrimitiveArray(name, ref value);
    public void Int32Array(string name, ref int[] value) => PrimitiveArray(name, ref value);
    public void Int64Array(string name, ref long[] value) => PrimitiveArray(name, ref value);
    public void SingleArray(string name, ref float[] value) => PrimitiveArray(name, ref value);

    public void StringArray(string name, ref string?[] value)
    {
        if (!TryGet(name, out object? raw))
            return;
        switch (raw)
        {
            case null:
                value = [];
                break;
            case SZArrayRecord<string?> array:
                _stringElementBudget -= array.Length;
                if (_stringElementBudget < 0)
                    Failed = true;
                else
                    value = Own(array.GetArray());
                break;
            default:
                Failed = true;
                break;
        }
    }

    private void Primitive<T>(string name, ref T value) where T : unmanaged
    {
        if (!TryGet(name, out object? raw))
            return;
        if (raw is T typed)
            value = typed;
        else
            Failed = true;
    }

    // An absent array reads as an empty one: the record never holds null arrays.
    private void PrimitiveArray<T>(string name, ref T[] value) where T : unmanaged
    {
        if (!TryGet(name, out object? raw))
            return;
        switch (raw)
        {
            case null:
                value = [];
                break;
            case SZArrayRecord<T> array:
                value = Own(array.GetArray());
                break;
            default:
                Failed = true;
                break;
        }
    }

    private bool TryGet(string name, out object? raw)
    {
        raw = null;
        if (Failed)
            return false;
        if (!record.HasMember(name))
        {
            Failed = true;
            return false;
        }
        raw = record.GetRawValue(name);
        return true;
    }

    private T[] Own<T>(T[] array)
    {
        _handedOut ??= new HashSet<object>(ReferenceEqualityComparer.Instance);
        return _handedOut.Add(array) ? array : (T[])array.Clone();
    }
}
