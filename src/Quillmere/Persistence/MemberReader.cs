using System.Formats.Nrbf;

namespace Quillmere.Persistence;

/// <summary>
/// Copies the members of a decoded class record into a <see cref="SaveDataScript"/>, checking
/// that each one is present and of the expected type. Any mismatch marks the read failed.
/// Members that name the same array record share one array.
/// </summary>
internal struct MemberReader(ClassRecord record, long payloadLength) : ISaveDataVisitor
{
    // All the arrays together may hold no more elements than the file has bytes. An element
    // costs at least a byte of the file, except in a run of absent strings, where a few bytes
    // stand for any number; no real life comes near the bound.
    private long _elementBudget = payloadLength;

    // One array record may be named by many members: it is read once and the fields share the
    // array, so naming a large array from every member costs no more than naming it once.
    private Dictionary<object, Array>? _handedOut;

    // What the record is given, counted each time a member or an element names it: sharing
    // saves the file's bytes, not the memory or the encoding of what the game makes of it.
    private long _elementsGiven;
    private long _charsGiven;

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
        if (raw is null)
            value = null;
        else if (raw is string text && Text(text))
            value = text;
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
                if (Own(array) is string?[] strings && Texts(strings))
                    value = strings;
                else
                    Failed = true;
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
                if (Own(array) is T[] elements)
                    value = elements;
                else
                    Failed = true;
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

    // A string the record may hold: no longer than any line of the game, and within the text
    // that a whole life may hold.
    private bool Text(string text)
    {
        _charsGiven += text.Length;
        return text.Length <= SaveBounds.MostStringChars && _charsGiven <= SaveBounds.MostTextChars;
    }

    private bool Texts(string?[] strings)
    {
        foreach (string? s in strings)
            if (s is not null && !Text(s))
                return false;
        return true;
    }

    // The array of a record, shared with every member that names it; none, and the read
    // failed, when the file has spent its budget of elements or names more than a life holds.
    private T?[]? Own<T>(SZArrayRecord<T> record)
    {
        _elementsGiven += record.Length;
        if (_elementsGiven > SaveBounds.MostElements)
            return null;
        _handedOut ??= new Dictionary<object, Array>(ReferenceEqualityComparer.Instance);
        if (_handedOut.TryGetValue(record, out Array? shared))
            return (T?[])shared;
        _elementBudget -= record.Length;
        if (_elementBudget < 0)
        {
            Failed = true;
            return null;
        }
        T?[] array = record.GetArray();
        _handedOut.Add(record, array);
        return array;
    }
}
