using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quillmere.Core.Json;

/// <summary>
/// One kind of JSON file: its strict reader, the reader options its serializer context implies,
/// and that context's type, asked for only when the strict reader gives up.
/// </summary>
public sealed class JsonFileKind<T>(ReadValue<T> strict, JsonReaderOptions options, Func<JsonTypeInfo<T>> typeInfo)
{
    /// <summary>The serializer's type, made on first use; reading a good file never needs it.</summary>
    public JsonTypeInfo<T> TypeInfo => typeInfo();

    /// <summary>What <see cref="JsonSerializer"/> makes of the text, and the very exception it throws.</summary>
    public T? Deserialize(string text, string file)
    {
        if (TryReadStrict(text, out var value)) return value;
        StrictJson.NoteFallback(file);
        return JsonSerializer.Deserialize(text, TypeInfo);
    }

    /// <inheritdoc cref="Deserialize(string, string)"/>
    public T? Deserialize(ReadOnlySpan<byte> utf8, string file)
    {
        if (TryReadStrict(utf8, out var value)) return value;
        StrictJson.NoteFallback(file);
        return JsonSerializer.Deserialize(utf8, TypeInfo);
    }

    public bool TryReadStrict(string text, out T value) => StrictJson.TryRead(text, options, strict, out value);

    public bool TryReadStrict(ReadOnlySpan<byte> utf8, out T value) => StrictJson.TryRead(utf8, options, strict, out value);
}
