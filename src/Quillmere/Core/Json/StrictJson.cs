using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Quillmere.Core.Json;

/// <summary>
/// Reads one value at the reader's current token; false when the text is not one it is sure of.
/// On true the reader is left on the value's last token.
/// </summary>
public delegate bool StrictRead<T>(ref Utf8JsonReader reader, out T value);

/// <summary>
/// Readers of well-formed files that need none of the serializer's metadata, whose first use
/// costs the start-up tens of milliseconds. Each reads a strict subset of what the serializer
/// reads: it makes exactly the serializer's object or gives up, and the serializer then reads
/// the text as it always has, errors and all.
/// </summary>
public static class StrictJson
{
    /// <summary>The whole text as one object and nothing after it; false for anything else, never an exception of the JSON reader.</summary>
    public static bool TryRead<T>(string text, JsonReaderOptions options, StrictRead<T> root, out T value)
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

    public static bool TryRead<T>(ReadOnlySpan<byte> utf8, JsonReaderOptions options, StrictRead<T> root, out T value)
    {
        value = default!;
        if (utf8.StartsWith("\uFEFF"u8)) return false;
        try
        {
            var reader = new Utf8JsonReader(utf8, options);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return false;
            if (!root(ref reader, out var read) || reader.Read()) return false;
            value = read;
            return true;
        }
        // Malformed text, or a string that cannot be made UTF-16.
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>The reader options of a context that skips comments and nothing more.</summary>
    public static JsonReaderOptions SkipComments => new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Told the name of each file left to the serializer, in this flow of work only: how a test sees that none is.</summary>
    public static AsyncLocal<Action<string>?> FallbackWatch { get; } = new();

    internal static void NoteFallback(string file) => FallbackWatch.Value?.Invoke(file);

    public static readonly StrictRead<string> Text = static (ref Utf8JsonReader r, out string v) =>
    {
        v = r.TokenType == JsonTokenType.String ? r.GetString()! : null!;
        return v is not null;
    };

    public static readonly StrictRead<string?> TextOrNull = static (ref Utf8JsonReader r, out string? v) =>
    {
        v = r.TokenType == JsonTokenType.String ? r.GetString() : null;
        return r.TokenType is JsonTokenType.String or JsonTokenType.Null;
    };

    public static readonly StrictRead<int> Int = static (ref Utf8JsonReader r, out int v) =>
    {
        v = 0;
        return r.TokenType == JsonTokenType.Number && r.TryGetInt32(out v);
    };

    public static readonly StrictRead<float> Float = static (ref Utf8JsonReader r, out float v) =>
    {
        v = 0;
        return r.TokenType == JsonTokenType.Number && r.TryGetSingle(out v);
    };

    public static readonly StrictRead<double> Real = static (ref Utf8JsonReader r, out double v) =>
    {
        v = 0;
        return r.TokenType == JsonTokenType.Number && r.TryGetDouble(out v);
    };

    public static readonly StrictRead<bool> Bool = static (ref Utf8JsonReader r, out bool v) =>
    {
        v = r.TokenType == JsonTokenType.True;
        return r.TokenType is JsonTokenType.True or JsonTokenType.False;
    };

    public static readonly StrictRead<int?> IntOrNull = OrNull(Int);
    public static readonly StrictRead<long?> LongOrNull = OrNull(static (ref Utf8JsonReader r, out long v) =>
    {
        v = 0;
        return r.TokenType == JsonTokenType.Number && r.TryGetInt64(out v);
    });
    public static readonly StrictRead<float?> FloatOrNull = OrNull(Float);
    public static readonly StrictRead<double?> RealOrNull = OrNull(Real);
    public static readonly StrictRead<bool?> BoolOrNull = OrNull(Bool);

    public static readonly StrictRead<List<string?>?> TextsOrNull = ListOrNull(TextOrNull);

    private static StrictRead<T?> OrNull<T>(StrictRead<T> read) where T : struct =>
        (ref Utf8JsonReader r, out T? v) =>
        {
            v = null;
            if (r.TokenType == JsonTokenType.Null) return true;
            if (!read(ref r, out var value)) return false;
            v = value;
            return true;
        };

    /// <summary>A list that must be there, of elements each read by <paramref name="element"/>.</summary>
    public static StrictRead<List<T>> ListOf<T>(StrictRead<T> element) =>
        (ref Utf8JsonReader r, out List<T> v) =>
        {
            v = null!;
            if (r.TokenType != JsonTokenType.StartArray) return false;
            var list = new List<T>();
            while (true)
            {
                if (!r.Read()) return false;
                if (r.TokenType == JsonTokenType.EndArray) break;
                if (!element(ref r, out var item)) return false;
                list.Add(item);
            }
            v = list;
            return true;
        };

    /// <summary>A list, or null where the file writes null.</summary>
    public static StrictRead<List<T>?> ListOrNull<T>(StrictRead<T> element)
    {
        var list = ListOf(element);
        return (ref Utf8JsonReader r, out List<T>? v) =>
        {
            v = null;
            if (r.TokenType == JsonTokenType.Null) return true;
            if (!list(ref r, out var read)) return false;
            v = read;
            return true;
        };
    }
}
