namespace Quillmere.Persistence;

/// <summary>
/// Encodes a <see cref="SaveDataScript"/> as the save file's bytes. One writer keeps its buffer
/// and reuses it: once the buffer has grown to the size of the life, encoding allocates
/// nothing. A writer is used from one thread.
/// </summary>
public sealed class SaveWriter
{
    // Header, library and class record never change.
    private static readonly byte[] Preamble = SavePreamble.Build();

    private readonly SaveBuffer _buffer = new(64 * 1024);
    private readonly int[] _arrayIds = new int[SavePreamble.ArrayMemberCount];

    /// <summary>
    /// Encodes <paramref name="record"/> and returns the bytes of the whole file. The span
    /// points into this writer's buffer and is overwritten by the next call.
    /// </summary>
    public ReadOnlySpan<byte> Encode(SaveDataScript record)
    {
        ArgumentNullException.ThrowIfNull(record);
        _buffer.Clear();
        _buffer.Bytes(Preamble);

        var values = new MemberValueWriter(_buffer, _arrayIds);
        SaveDataLayout.Visit(record, ref values);
        var arrays = new ArrayRecordWriter(_buffer, _arrayIds, values.NextId);
        SaveDataLayout.Visit(record, ref arrays);

        _buffer.Byte(NrbfRecordType.MessageEnd);
        return _buffer.Written;
    }
}
