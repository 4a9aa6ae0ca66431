using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quillmere.Persistence;

/// <summary>
/// Tells whether the arrays of a record hold what the last encoding wrote, without writing
/// anything: primitive arrays against their bytes in <paramref name="previous"/>, string
/// arrays by the very string objects remembered at each index. The member values are compared
/// apart, as bytes, before this runs; equal member bytes mean equal ids for every array. An
/// array that <paramref name="leftAlone"/> marks and that is the very array encoded last time
/// is taken as unchanged without a look.
/// </summary>
internal struct UnchangedCheck(SaveBuffer previous, int[] arrayIds, int[] arrayStarts, StringArrayMemory memory,
    Array?[] encoded, bool[]? leftAlone)
    : ISaveDataVisitor
{
    private int _arrayIndex;

    /// <summary>False once any array differs; what follows is then not looked at.</summary>
    public bool Same { get; private set; } = true;

    public readonly void Boolean(string name, ref bool value) { }
    public readonly void Int32(string name, ref int value) { }
    public readonly void Int64(string name, ref long value) { }
    public readonly void Single(string name, ref float value) { }
    public readonly void Double(string name, ref double value) { }
    public readonly void String(string name, ref string? value) { }

    public void BooleanArray(string name, ref bool[] value) => PrimitiveArray(value);
    public void Int32Array(string name, ref int[] value) => PrimitiveArray(value);
    public void Int64Array(string name, ref long[] value) => PrimitiveArray(value);
    public void SingleArray(string name, ref float[] value) => PrimitiveArray(value);

    public void StringArray(string name, ref string?[] value)
    {
        int index = _arrayIndex++;
        if (!Same || arrayIds[index] == 0 || LeftAsEncoded(index, value)) return;
        Same = memory.For(index).Same(memory.Encodings, value);
    }

    private void PrimitiveArray<T>(T[]? items) where T : unmanaged
    {
        int index = _arrayIndex++;
        if (!Same || arrayIds[index] == 0 || items is null || LeftAsEncoded(index, items)) return;
        // Elements are written raw only on little-endian machines; elsewhere this just re-encodes.
        ReadOnlySpan<byte> earlier = previous.Written;
        ReadOnlySpan<byte> bytes = MemoryMarshal.AsBytes(items.AsSpan());
        int start = arrayStarts[index];
        Same = BitConverter.IsLittleEndian
            && start >= 0 && start + 10 + bytes.Length <= earlier.Length
            && BinaryPrimitives.ReadInt32LittleEndian(earlier[(start + 5)..]) == items.Length
            && bytes.SequenceEqual(earlier.Slice(start + 10, bytes.Length));
    }

    private readonly bool LeftAsEncoded(int index, Array array) =>
        leftAlone is not null && leftAlone[index] && ReferenceEquals(encoded[index], array);
}
