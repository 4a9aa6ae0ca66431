using System.Buffers.Binary;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// A font file's bytes as raylib reads them: one face, its tables found from the start of the
/// buffer. A face of a collection (.ttc) gets its table directory put in front of the file.
/// </summary>
public sealed class FontFile
{
    private FontFile(byte[] data, float baseline, float em)
    {
        Data = data;
        Baseline = baseline;
        Em = em;
    }

    public byte[] Data { get; }

    /// <summary>Where raylib puts the baseline, as a share of the pixel size from the top of the line.</summary>
    public float Baseline { get; }

    /// <summary>The em square as a share of the pixel size raylib is asked for (fonts differ: CJK faces come out small).</summary>
    public float Em { get; }

    public static bool Readable(string path) =>
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)
         || path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase))
        && File.Exists(path);

    /// <summary>The face, or null when the file cannot be read or is not a font.</summary>
    public static FontFile? Load(string path, int index)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
        return FromBytes(bytes, index);
    }

    public static FontFile? FromBytes(byte[] bytes, int index)
    {
        try
        {
            var data = Tag(bytes, 0) == "ttcf" ? FaceOfCollection(bytes, index) : bytes;
            if (data is null || !TryFindTable(data, "hhea", out int hhea) || hhea + 8 > data.Length) return null;
            int ascent = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 4));
            int descent = BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(hhea + 6));
            int height = ascent - descent;
            float baseline = height > 0 ? ascent / (float)height : 0.8f;
            // Raylib scales the face so that ascent to descent fills the pixel size.
            int unitsPerEm = TryFindTable(data, "head", out int head) && head + 20 <= data.Length
                ? BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(head + 18)) : 0;
            float em = height > 0 && unitsPerEm > 0 ? unitsPerEm / (float)height : 0.85f;
            return new FontFile(data, baseline, em);
        }
        catch (ArgumentOutOfRangeException)
        {
            return null; // cut short
        }
    }

    private static byte[]? FaceOfCollection(byte[] file, int index)
    {
        int count = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(8));
        if (index < 0 || index >= count) return null;
        int at = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(12 + 4 * index));
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(at + 4));
        int directory = 12 + 16 * tables;
        var data = new byte[directory + file.Length];
        file.AsSpan(at, directory).CopyTo(data);
        file.CopyTo(data, directory);
        // Table offsets count from the start of the file, which now begins after the directory.
        for (int t = 0; t < tables; t++)
        {
            var offset = data.AsSpan(12 + 16 * t + 8, 4);
            BinaryPrimitives.WriteUInt32BigEndian(offset, BinaryPrimitives.ReadUInt32BigEndian(offset) + (uint)directory);
        }
        return data;
    }

    private static bool TryFindTable(byte[] data, string tag, out int offset)
    {
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(4));
        for (int t = 0; t < tables; t++)
        {
            int record = 12 + 16 * t;
            if (Tag(data, record) != tag) continue;
            offset = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(record + 8));
            return offset >= 0;
        }
        offset = 0;
        return false;
    }

    private static string Tag(byte[] data, int at) =>
        at + 4 <= data.Length ? System.Text.Encoding.ASCII.GetString(data, at, 4) : "";
}
