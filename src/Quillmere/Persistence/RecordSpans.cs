using System.Buffers.Binary;

namespace Quillmere.Persistence;

/// <summary>Records written straight into a span that is known to be large enough.</summary>
internal static class RecordSpans
{
    public const int MaxNullRunBytes = 5;

    public static long MaxStringRecordBytes(string value) => 5 + SaveBuffer.MaxLengthPrefixedBytes(value);

    /// <summary>A string record: record type, object id, length-prefixed string. Returns the bytes written.</summary>
    public static int StringRecord(Span<byte> slot, int id, string value)
    {
        slot[0] = NrbfRecordType.BinaryObjectString;
        BinaryPrimitives.WriteInt32LittleEndian(slot[1..], id);
        return 5 + SaveBuffer.WriteLengthPrefixed(slot[5..], value);
    }

    /// <summary>A run of absent strings as one record: 1, 2 to 255, or more. Returns the bytes written.</summary>
    public static int NullRun(Span<byte> slot, int count)
    {
        if (count == 1)
        {
            slot[0] = NrbfRecordType.ObjectNull;
            return 1;
        }
        if (count <= byte.MaxValue)
        {
            slot[0] = NrbfRecordType.ObjectNullMultiple256;
            slot[1] = (byte)count;
            return 2;
        }
        slot[0] = NrbfRecordType.ObjectNullMultiple;
        BinaryPrimitives.WriteInt32LittleEndian(slot[1..], count);
        return 5;
    }
}
