using System.Text;
using System.Text.Json;

namespace Quillmere.Core.Json;

/// <summary>
/// A strict reader of one object type: its members by their names as the serializer's camelCase
/// policy writes them, each stored on a fresh <c>new T()</c>, so a member the text leaves out keeps
/// the default the type gives it, as with the serializer. A name it does not know, a name written
/// twice or a value of a kind it does not expect gives up.
/// </summary>
public sealed class StrictObject<T> where T : class, new()
{
    private delegate bool Member(ref Utf8JsonReader reader, T target);

    private readonly List<byte[]> names = [];
    private readonly List<Member> members = [];

    public StrictObject()
    {
        Read = TryRead;
        OrNull = (ref Utf8JsonReader r, out T? v) =>
        {
            v = null;
            return r.TokenType == JsonTokenType.Null || TryRead(ref r, out v!);
        };
    }

    /// <summary>The object, where null is not one the type can be left with.</summary>
    public StrictRead<T> Read { get; }

    /// <summary>The object, or null where the file writes null.</summary>
    public StrictRead<T?> OrNull { get; }

    public StrictObject<T> Add<TValue>(string name, StrictRead<TValue> read, Action<T, TValue> store)
    {
        // Which members were seen is kept in 64 bits.
        if (members.Count == 64) throw new InvalidOperationException("a strict object reads at most 64 members");
        names.Add(Encoding.UTF8.GetBytes(name));
        members.Add((ref Utf8JsonReader r, T target) =>
        {
            if (!read(ref r, out var value)) return false;
            store(target, value);
            return true;
        });
        return this;
    }

    private bool TryRead(ref Utf8JsonReader r, out T value)
    {
        value = null!;
        if (r.TokenType != JsonTokenType.StartObject) return false;
        var target = new T();
        ulong seen = 0;
        int next = 0;
        while (true)
        {
            if (!r.Read()) return false;
            if (r.TokenType == JsonTokenType.EndObject) break;
            int at = Find(ref r, next);
            if (at < 0 || (seen & (1UL << at)) != 0) return false;
            seen |= 1UL << at;
            if (!r.Read() || !members[at](ref r, target)) return false;
            next = at + 1;
        }
        value = target;
        return true;
    }

    // Files mostly write the members in the order they are listed, so the search starts after the last one.
    private int Find(ref Utf8JsonReader r, int from)
    {
        int count = names.Count;
        for (int k = 0; k < count; k++)
        {
            int at = from + k < count ? from + k : from + k - count;
            if (r.ValueTextEquals(names[at])) return at;
        }
        return -1;
    }
}
