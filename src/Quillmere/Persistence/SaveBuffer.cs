using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillmere.Persistence;

/// <summary>
/// A growable byte buffer that is kept and reused between encodings, so a warm save
/// allocates nothing. All numbers are written little-endian.
/// </summary>
internal sealed class SaveBuffer(int initialCapacity)
{
    private byte[] _bytes = new byte[Math.Max(initialCapacity, 16)];
    private int _length;

    public ReadOnlySpan<byte> Written => _bytes.AsSpan(0, _length);

    public void Clear() => _length = 0;

    public void Byte(byte value)
    {
        if (_length == _bytes.Length)
            Grow(1);
        _bytes[_length++] = value;
    }

    public void Int32(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Reserve(4), value);
        _length += 4;
    }

    public void Int64(long value)
    {
        BinaryPrimitives.WriteInt64LittleEndian(Reserve(8), value);
        _length += 8;
    }

    public void Single(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(Reserve(4), value);
        _length += 4;
    }

    public void Double(double value)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(Reserve(8), value);
        _length += 8;
    }

    public void Bytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Reserve(bytes.Length));
        _length += bytes.Length;
    }

    /// <summary>Writes the elements as raw little-endian values, one after another.</summary>
    public void Elements<T>(ReadOnlySpan<T> values) where T : unmanaged
    {
        if (BitConverter.IsLittleEndian || Unsafe.SizeOf<T>() == 1)
        {
            Bytes(MemoryMarshal.AsBytes(values));
            return;
        }
        foreach (T value in values)
        {
            Span<byte> slot = Reserve(Unsafe.SizeOf<T>());
            MemoryMarshal.Write(slot, in value);
            slot.Reverse();
            _length += slot.Length;
        }
    }

    /// <summary>The UTF-8 byte count as a 7-bit variable-length integer, then the bytes.</summary>
    public void LengthPrefixedString(string value)
    {
        // Short strings (all of a life's names and most log lines) fit a one-byte prefix
        // whatever they hold, so they are encoded straight after it in one pass.
        int maxBytes = Encoding.UTF8.GetMaxByteCount(value.Length);
        if (maxBytes <= 0x7F)
        {
            Span<byte> slot = Reserve(1 + maxBytes);
            int written = Encoding.UTF8.GetBytes(value, slot[1..]);
            slot[0] = (byte)written;
            _length += 1 + written;
            return;
        }

        int count = Encoding.UTF8.GetByteCount(value);
        SevenBitInt32(count);
        Encoding.UTF8.GetBytes(value, Reserve(count));
        _length += count;
    }

    private void SevenBitInt32(int value)
    {
        uint rest = (uint)value;
        while (rest >= 0x80)
        {
            Byte((byte)(rest | 0x80));
            rest >>= 7;
        }
        Byte((byte)rest);
    }

    private Span<byte> Reserve(int count)
    {
        if (_bytes.Length - _length < count)
            Grow(count);
        return _bytes.AsSpan(_length, count);
    }

    private void Grow(int needed)
    {
        long wanted = Math.Max((long)_bytes.Length * 2, (long)_length + needed);
        int capacity = (int)Math.Min(wanted, Array.MaxLength);
        if (capacity - _length < needed)
            throw new InvalidOperationException("The save record is too large to encode.");
        Array.Resize(ref _bytes, capacity);
    }
}
