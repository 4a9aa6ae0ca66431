using System.Reflection;
using System.Text.Unicode;
using Quillmere.Core.Json;

namespace Quillmere.Core;

/// <summary>
/// One content file as it was read: a text from a reader of files, or the bytes the game carries
/// built into it. Those bytes are read as the UTF-8 they are, not made a text first and turned
/// back into UTF-8 for the reader: start-up then makes no copy of the content but one.
/// </summary>
public sealed class ContentFile
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly string? text;
    private readonly byte[]? utf8;

    private ContentFile(string? text, byte[]? utf8) => (this.text, this.utf8) = (text, utf8);

    public static implicit operator ContentFile?(string? text) => text is null ? null : new ContentFile(text, null);

    /// <summary>What <paramref name="kind"/> makes of the file, as it would of the file's text.</summary>
    internal T? Deserialize<T>(JsonFileKind<T> kind, string file) where T : class =>
        utf8 is not null ? kind.Deserialize(utf8, file) : kind.Deserialize(text!, file);

    /// <summary>A file built into the game, by its path under Content/, or null.</summary>
    internal static ContentFile? Embedded(string path)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Quillmere.Content." + path);
        if (stream is null) return null;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return FromBytes(bytes);
    }

    /// <summary>
    /// A file's bytes. Bytes that are not UTF-8 throughout, or that begin with a byte order mark,
    /// are made a text the way a <see cref="StreamReader"/> makes it, so that such a file meets the
    /// checks it met when every file was read as a text.
    /// </summary>
    internal static ContentFile FromBytes(byte[] bytes)
    {
        if (!bytes.AsSpan().StartsWith(ByteOrderMark) && Utf8.IsValid(bytes)) return new ContentFile(null, bytes);
        using var reader = new StreamReader(new MemoryStream(bytes));
        return new ContentFile(reader.ReadToEnd(), null);
    }
}
