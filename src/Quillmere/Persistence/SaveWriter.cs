namespace Quillmere.Persistence;

/// <summary>
/// Encodes a <see cref="SaveDataScript"/> as the save file's bytes. The game encodes the whole
/// life every frame, so one writer keeps its buffer and reuses it: once the buffer has grown
/// to the size of the life, encoding allocates nothing. A writer is used from one thread.
/// </summary>
public sealed class SaveWriter
{
    // Header, library and class record never change.
    private static readonly byte[] Preamble = SavePreamble.Build();

    // Two buffers taken in turn: the previous encoding stays readable while the next is written.
    private SaveBuffer _buffer = new(64 * 1024);
    private SaveBuffer _previous = new(64 * 1024);
    private readonly int[] _arrayIds = new int[SavePreamble.ArrayMemberCount];
    private readonly StringArrayMemory _memory = new(SavePreamble.ArrayMemberCount);

    /// <summary>
    /// Encodes <paramref name="record"/> and returns the bytes of the whole file. The span
    /// points into this writer's buffers and is overwritten by the next call but one.
    /// </summary>
    public ReadOnlySpan<byte> Encode(SaveDataScript record)
    {
        ArgumentNullException.ThrowIfNull(record);

        (_buffer, _previous) = (_previous, _buffer);
        _memory.BeginEncoding();
        _buffer.Clear();
        _buffer.Bytes(Preamble);

        var values = new MemberValueWriter(_buffer, _arrayIds);
        SaveDataLayout.Visit(record, ref values);

        var arrays = new ArrayRecordWriter(_buffer, _arrayIds, values.NextId, _memory, _previous);
        SaveDataLayout.Visit(record, ref arrays);

        _buffer.Byte(NrbfRecordType.MessageEnd);
        return _buffer.Written;
    }
}
