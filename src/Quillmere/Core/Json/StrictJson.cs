using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Quillmere.Core.Json;

/// <summary>Reads one value at the reader's current token, leaving the reader on the value's last token.</summary>
public delegate T ReadValue<T>(ref Utf8JsonReader reader);

/// <summary>
/// Readers of well-formed files that need none of the serializer's metadata, whose first use
/// costs the start-up tens of milliseconds. Each reads a strict subset of what the serializer
/// reads: it makes exactly the serializer's object or gives up, and the serializer then reads
/// the text as it always has, errors and all. A value reader gives up by throwing
/// <see cref="GiveUp"/>'s exception, which only <see cref="TryRead{T}(string, JsonReaderOptions, ReadValue{T}, out T)"/> sees.
/// </summary>
public static class StrictJson
{
    private sealed class GiveUpException : Exception;

    /// <summary>What a value reader throws on a text it is not sure of.</summary>
    public static Exception GiveUp() => new GiveUpException();

    /// <summary>The whole text as one object and nothing after it; false for anything else.</summary>
    public static bool TryRead<T>(string text, JsonReaderOptions options, ReadValue<T> root, out T value)
    {
        value = default!;
        // The serializer turns the text into UTF-8 refusing lone surrogates; a byte order mark is left to it.
        if (text.Length > 0 && text[0] == '\uFEFF') return false;
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            if (Utf8.FromUtf16(text, buffer, out _, out int written, replaceInvalidSequences: false) != OperationStatus.Done) return false;
            return TryRead(buffer.AsSpan(0, written), options, root, out value);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <inheritdoc cref="TryRead{T}(string, JsonReaderOptions, ReadValue{T}, out T)"/>
    public static bool TryRead<T>(ReadOnlySpan<byte> utf8, JsonReaderOptions options, ReadValue<T> root, out T value)
    {
        value = default!;
        if (utf8.StartsWith("\uFEFF"u8)) return false;
        try
        {
            var reader = new Utf8JsonReader(utf8, options);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return false;
            var read = root(ref reader);
            if (reader.Read()) return false;
            value = read;
            return true;
        }
        // Given up, malformed text, or a string that cannot be made UTF-16.
        catch (Exception e) when (e is GiveUpException or JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The reader options of a context that skips comments and nothing more.</summary>
    public static JsonReaderOptions SkipComments => new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Told the name of each file left to the serializer, in this flow of work only: how a test sees that none is.</summary>
    public static AsyncLocal<Action<string>?> FallbackWatch { get; } = new();

    internal static void NoteFallback(string file) => FallbackWatch.Value?.Invoke(file);

    /// <summary>The next token, which a complete text always has.</summary>
    public static void Next(ref Utf8JsonReader r)
    {
        if (!r.Read()) throw GiveUp();
    }

    public static bool IsNull(ref Utf8JsonReader r) => r.TokenType == JsonTokenType.Null;

    public static string Text(ref Utf8JsonReader r) =>
        r.TokenType == JsonTokenType.String ? r.GetString()! : throw GiveUp();

    public static string? TextOrNull(ref Utf8JsonReader r) => IsNull(ref r) ? null : Text(ref r);

    public static int Int(ref Utf8JsonReader r) =>
        r.TokenType == JsonTokenType.Number && r.TryGetInt32(out var v) ? v : throw GiveUp();

    public static int? IntOrNull(ref Utf8JsonReader r) => IsNull(ref r) ? null : Int(ref r);

    public static long? LongOrNull(ref Utf8JsonReader r) =>
        IsNull(ref r) ? null : r.TokenType == JsonTokenType.Number && r.TryGetInt64(out var v) ? v : throw GiveUp();

    public static float Float(ref Utf8JsonReader r) =>
        r.TokenType == JsonTokenType.Number && r.TryGetSingle(out var v) ? v : throw GiveUp();

    public static float? FloatOrNull(ref Utf8JsonReader r) => IsNull(ref r) ? null : Float(ref r);

    public static double Real(ref Utf8JsonReader r) =>
        r.TokenType == JsonTokenType.Number && r.TryGetDouble(out var v) ? v : throw GiveUp();

    public static double? RealOrNull(ref Utf8JsonReader r) => IsNull(ref r) ? null : Real(ref r);

    public static bool Bool(ref Utf8JsonReader r) => r.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw GiveUp(),
    };

    public static bool? BoolOrNull(ref Utf8JsonReader r) => IsNull(ref r) ? null : Bool(ref r);

    /// <summary>A list that must be there, of elements each read by <paramref name="element"/>.</summary>
    public static List<T> ListOf<T>(ref Utf8JsonReader r, ReadValue<T> element)
    {
        if (r.TokenType != JsonTokenType.StartArray) throw GiveUp();
        var list = new List<T>();
        while (true)
        {
            Next(ref r);
            if (r.TokenType == JsonTokenType.EndArray) return list;
            list.Add(element(ref r));
        }
    }

    /// <summary>A list, or null where the file writes null.</summary>
    public static List<T>? ListOrNull<T>(ref Utf8JsonReader r, ReadValue<T> element) =>
        IsNull(ref r) ? null : ListOf(ref r, element);

    /// <summary>The commonest list of the content: texts, any of them or the list itself null.</summary>
    public static List<string?>? TextsOrNull(ref Utf8JsonReader r) => ListOrNull(ref r, TextOrNull);
}
