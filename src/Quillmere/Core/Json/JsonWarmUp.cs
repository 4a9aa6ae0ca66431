using System.Text.Json;

namespace Quillmere.Core.Json;

/// <summary>
/// The JSON reader's first use makes the runtime compile some twenty methods that cannot be
/// compiled ahead of time. Run on a thread of its own as the game starts, it has them ready by
/// the time the content's threads reach their first file, instead of one of them compiling
/// while the other waits.
/// </summary>
public static class JsonWarmUp
{
    private static ReadOnlySpan<byte> Sample => "{\"a\":[\"b\\n\u00e9\",1,2.5,true,null,{\"c\":-3}]} // end"u8;

    /// <summary>Reads a small sample the way the content is read; the count is only there to be returned.</summary>
    public static int Run()
    {
        var reader = new Utf8JsonReader(Sample, StrictJson.SkipComments);
        int seen = 0;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName: seen += reader.ValueTextEquals("a"u8) ? 1 : 0; break;
                case JsonTokenType.String: seen += reader.GetString()!.Length; break;
                case JsonTokenType.Number when reader.TryGetInt32(out int n): seen += n; break;
                case JsonTokenType.Number when reader.TryGetDouble(out double d): seen += (int)d; break;
            }
        }
        return seen;
    }
}
