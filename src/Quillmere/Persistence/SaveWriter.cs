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
    // Where each array record began in the latest encoding.
    private readonly int[] _arrayStarts = new int[SavePreamble.ArrayMemberCount];
    // Set once an encoding is complete, so that the next one may be found to be the same.
    private bool _hasEncoding;
    // The arrays the latest encoding wrote or found unchanged, by position among the array members.
    private readonly Array?[] _encodedArrays = new Array?[SavePreamble.ArrayMemberCount];
    // The record of the latest encoding, its capture count then, and whether it came straight from a capture.
    private SaveDataScript? _lastRecord;
    private int _lastCaptures;
    private bool _lastJustCaptured;

    /// <summary>
    /// Set when the last <see cref="Encode"/> found the record exactly as it was at the encoding
    /// before and gave those very bytes again, without writing or copying them. It is never set
    /// when any byte would differ; it may be clear when they happen to be equal.
    /// </summary>
    public bool Unchanged { get; private set; }

    /// <summary>
    /// Encodes <paramref name="record"/> and returns the bytes of the whole file. The span
    /// points into this writer's buffers and is overwritten by the next call but one.
    /// </summary>
    public ReadOnlySpan<byte> Encode(SaveDataScript record) => Encode(record, justCaptured: false);

    /// <summary>
    /// <see cref="Encode(SaveDataScript)"/> of a record that <see cref="SaveDataScript.Capture"/> has
    /// just refilled, when this writer's encoding before was of the same record straight after
    /// the capture before: the arrays that capture says it left alone are taken as they were,
    /// without being looked at. The frame's save is made so, with a record of its own.
    /// </summary>
    internal ReadOnlySpan<byte> EncodeJustCaptured(SaveDataScript record) => Encode(record, justCaptured: true);

    private ReadOnlySpan<byte> Encode(SaveDataScript record, bool justCaptured)
    {
        ArgumentNullException.ThrowIfNull(record);
        bool trust = justCaptured && _hasEncoding && _lastJustCaptured && ReferenceEquals(_lastRecord, record)
            && record.Captures == _lastCaptures + 1;
        bool[]? leftAlone = trust ? record.LeftAlone : null;
        (_lastRecord, _lastCaptures, _lastJustCaptured) = (record, record.Captures, justCaptured);

        (_buffer, _previous) = (_previous, _buffer);
        bool hadEncoding = _hasEncoding;
        _hasEncoding = false;
        Unchanged = false;
        _buffer.Clear();
        _buffer.Bytes(Preamble);

        var values = new MemberValueWriter(_buffer, _arrayIds);
        SaveDataLayout.Visit(record, ref values);

        // A life saved every frame is nearly always as it was: the member values are a few
        // hundred bytes, and the arrays are told equal without being written, so the file's
        // bytes are neither copied nor compared again.
        if (hadEncoding && SameAsPrevious(record, leftAlone))
        {
            (_buffer, _previous) = (_previous, _buffer);
            _hasEncoding = true;
            Unchanged = true;
            return _buffer.Written;
        }

        _memory.BeginEncoding();
        var arrays = new ArrayRecordWriter(_buffer, _arrayIds, _arrayStarts, values.NextId, _memory, _previous, _encodedArrays, leftAlone);
        SaveDataLayout.Visit(record, ref arrays);

        _buffer.Byte(NrbfRecordType.MessageEnd);
        _hasEncoding = true;
        return _buffer.Written;
    }

    private bool SameAsPrevious(SaveDataScript record, bool[]? leftAlone)
    {
        ReadOnlySpan<byte> members = _buffer.Written;
        ReadOnlySpan<byte> earlier = _previous.Written;
        if (earlier.Length < members.Length || !members.SequenceEqual(earlier[..members.Length]))
            return false;
        var check = new UnchangedCheck(_previous, _arrayIds, _arrayStarts, _memory, _encodedArrays, leftAlone);
        SaveDataLayout.Visit(record, ref check);
        return check.Same;
    }
}
