using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Quillmere.Persistence;

/// <summary>
/// Reads a save file back into a <see cref="SaveDataScript"/>. The file may come from this
/// game, from another writer of the same format, or be damaged: any input that is not a
/// complete <c>SaveDataScript</c> record gives null, never an exception.
/// </summary>
public static class SaveReader
{
    /// <summary>Decodes a whole save file held in memory; null when it is not a saved life.</summary>
    public static SaveDataScript? Read(ReadOnlySpan<byte> data)
    {
        if (!NrbfDecoder.StartsWithPayloadHeader(data))
            return null;
        using var stream = new MemoryStream(data.ToArray(), writable: false);
        return Decode(stream, data.Length);
    }

    /// <summary>Decodes a save file from the current position of <paramref name="stream"/> to its end.</summary>
    public static SaveDataScript? Read(Stream stream)
    {
        ArgumentNullException.ThrowIfNull(stream);
        try
        {
            if (stream.CanSeek)
                return Decode(stream, stream.Length - stream.Position);

            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            copy.Position = 0;
            return Decode(copy, copy.Length);
        }
        catch (Exception e) when (IsBadInput(e))
        {
            return null;
        }
    }

    private static SaveDataScript? Decode(Stream stream, long payloadLength)
    {
        try
        {
            SerializationRecord root = NrbfDecoder.Decode(stream, leaveOpen: true);
            if (root is not ClassRecord record || record.TypeName.FullName != SaveDataLayout.ClassName)
                return null;

            var result = new SaveDataScript();
            var reader = new MemberReader(record, payloadLength);
            SaveDataLayout.Visit(result, ref reader);
            return reader.Failed ? null : result;
        }
        catch (Exception e) when (IsBadInput(e))
        {
            return null;
        }
    }

    // What the decoder and the record accessors throw for malformed or unexpected data.
    private static bool IsBadInput(Exception e) => e is SerializationException
        or NotSupportedException
        or DecoderFallbackException
        or ArgumentException
        or IOException
        or OverflowException
        or InvalidOperationException
        or KeyNotFoundException
        or FormatException
        or InvalidCastException;
}
