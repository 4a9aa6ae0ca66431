namespace Quillmere.Persistence;

/// <summary>
/// Called once per member of <see cref="SaveDataScript"/>, in file order. The writer, the
/// reader and the member table all walk the record through this, so the order lives in one place.
/// </summary>
internal interface ISaveDataVisitor
{
    void Boolean(string name, ref bool value);
    void Int32(string name, ref int value);
    void Int64(string name, ref long value);
    void Single(string name, ref float value);
    void Double(string name, ref double value);
    void String(string name, ref string? value);
    void BooleanArray(string name, ref bool[] value);
    void Int32Array(string name, ref int[] value);
    void Int64Array(string name, ref long[] value);
    void SingleArray(string name, ref float[] value);
    void StringArray(string name, ref string?[] value);
}
