using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Text.Unicode;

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

    /// <summary>Bytes written so far.</summary>
    public int Length => _length;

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
        Span<byte> slot = Reserve(MaxLengthPrefixedBytes(value));
        _length += WriteLengthPrefixed(slot, value);
    }

    /// <summary>Room for at least <paramref name="count"/> bytes at the end; <see cref="Advance"/> keeps what was written.</summary>
    public Span<byte> GetSpan(long count) => Reserve(count);

    public void Advance(int count) => _length += count;

    /// <summary>The most bytes <see cref="WriteLengthPrefixed"/> can need for <paramref name="value"/>.</summary>
    public static long MaxLengthPrefixedBytes(string value) => 5 + 3L * value.Length;

    /// <summary>Writes <paramref name="value"/> length-prefixed into <paramref name="slot"/>; returns the bytes written.</summary>
    public static int WriteLengthPrefixed(Span<byte> slot, string value)
    {
        // Encoded once, straight into place behind a one-byte prefix; the rare string of
        // more than 127 bytes is moved up to make room for its longer prefix.
        int written = NarrowAscii(value, slot[1..]);
        if (written < value.Length)
            written += EncodeRest(value.AsSpan(written), slot[(1 + written)..]);
        int prefix = 1;
        for (uint rest = (uint)written >> 7; rest != 0; rest >>= 7)
            prefix++;
        if (prefix > 1)
            slot.Slice(1, written).CopyTo(slot[prefix..]);

        uint remaining = (uint)written;
        for (int i = 0; i < prefix - 1; i++)
        {
            slot[i] = (byte)(remaining | 0x80);
            remaining >>= 7;
        }
        slot[prefix - 1] = (byte)remaining;
        return prefix + written;
    }

    /// <summary>
    /// UTF-8 of what follows an ASCII prefix. Names from the content are Latin letters, one or
    /// two bytes each, so those are written here; anything wider, a surrogate included, goes
    /// through the general transcoder from that point on.
    /// </summary>
    private static int EncodeRest(ReadOnlySpan<char> rest, Span<byte> destination)
    {
        int n = 0;
        for (int i = 0; i < rest.Length; i++)
        {
            char c = rest[i];
            if (c < 0x80)
            {
                destination[n++] = (byte)c;
            }
            else if (c < 0x800)
            {
                destination[n++] = (byte)(0xC0 | (c >> 6));
                destination[n++] = (byte)(0x80 | (c & 0x3F));
            }
            else
            {
                Utf8.FromUtf16(rest[i..], destination[n..], out _, out int wide, replaceInvalidSequences: true);
                return n + wide;
            }
        }
        return n;
    }

    /// <summary>
    /// Copies the ASCII beginning of a string into <paramref name="destination"/> as bytes,
    /// which is its UTF-8, and returns how many characters it copied: all of them for an
    /// all-ASCII string. Nearly every string of a life is mostly ASCII, and this skips the
    /// general transcoder's per-call cost on the thousands of short log lines.
    /// </summary>
    private static int NarrowAscii(string value, Span<byte> destination)
    {
        int length = value.Length;
        if (destination.Length < length)
            return 0;

        ref ushort source = ref Unsafe.As<char, ushort>(ref MemoryMarshal.GetReference(value.AsSpan()));
        ref byte target = ref MemoryMarshal.GetReference(destination);

        if (Vector128.IsHardwareAccelerated && length >= 8)
        {
            int i = 0;
            for (; i + 16 <= length; i += 16)
            {
                Vector128<ushort> low = Vector128.LoadUnsafe(ref source, (nuint)i);
                Vector128<ushort> high = Vector128.LoadUnsafe(ref source, (nuint)(i + 8));
                if (!IsAscii(low | high))
                    return i;
                Vector128.Narrow(low, high).StoreUnsafe(ref target, (nuint)i);
            }
            // The last 0 to 15 characters in at most two blocks of eight, the second one
            // ending at the end of the string and overlapping what is already copied.
            if (i + 8 <= length)
            {
                if (!NarrowEight(ref source, ref target, i))
                    return i;
                i += 8;
            }
            if (i < length && !NarrowEight(ref source, ref target, length - 8))
                return i;
            return length;
        }

        for (int i = 0; i < length; i++)
        {
            ushort c = Unsafe.Add(ref source, i);
            if (c >= 0x80)
                return i;
            Unsafe.Add(ref target, i) = (byte)c;
        }
        return length;
    }

    private static bool NarrowEight(ref ushort source, ref byte target, int at)
    {
        Vector128<ushort> chars = Vector128.LoadUnsafe(ref source, (nuint)at);
        if (!IsAscii(chars))
            return false;
        Unsafe.WriteUnaligned(ref Unsafe.Add(ref target, at), Vector128.Narrow(chars, chars).AsUInt64().ToScalar());
        return true;
    }

    private static bool IsAscii(Vector128<ushort> chars) =>
        (chars & Vector128.Create((ushort)0xFF80)) == Vector128<ushort>.Zero;

    private Span<byte> Reserve(long count)
    {
        if (_bytes.Length - _length < count)
            Grow(count);
        return _bytes.AsSpan(_length, (int)count);
    }

    private void Grow(long needed)
    {
        long wanted = Math.Max((long)_bytes.Length * 2, _length + needed);
        int capacity = (int)Math.Min(wanted, Array.MaxLength);
        if (capacity - _length < needed)
            throw new InvalidOperationException("The save record is too large to encode.");
        Array.Resize(ref _bytes, capacity);
    }
}
