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
    /// <summary>Reads one member's value at the reader's current token and stores it on the object.</summary>
    public delegate void Member(ref Utf8JsonReader reader, T target);

    private readonly List<byte[]> names = [];
    private readonly List<Member> members = [];
    private readonly ReadValue<T> read;
    private readonly ReadValue<T?> readOrNull;

    public StrictObject()
    {
        read = Read;
        readOrNull = OrNull;
    }

    public StrictObject<T> Add(string name, Member member)
    {
        // Which members were seen is kept in 64 bits.
        if (members.Count == 64) throw new InvalidOperationException("a strict object reads at most 64 members");
        names.Add(Encoding.UTF8.GetBytes(name));
        members.Add(member);
        return this;
    }

    /// <summary>The object, where null is not one the type can be left with.</summary>
    public T Read(ref Utf8JsonReader r)
    {
        if (r.TokenType != JsonTokenType.StartObject) throw StrictJson.GiveUp();
        var target = new T();
        ulong seen = 0;
        int next = 0;
        while (true)
        {
            StrictJson.Next(ref r);
            if (r.TokenType == JsonTokenType.EndObject) return target;
            int at = Find(ref r, next);
            if ((seen & (1UL << at)) != 0) throw StrictJson.GiveUp();
            seen |= 1UL << at;
            StrictJson.Next(ref r);
            members[at](ref r, target);
            next = at + 1;
        }
    }

    /// <summary>The object, or null where the file writes null.</summary>
    public T? OrNull(ref Utf8JsonReader r) => StrictJson.IsNull(ref r) ? null : Read(ref r);

    /// <summary>A list that must be there, of objects that must be there.</summary>
    public List<T> List(ref Utf8JsonReader r) => StrictJson.ListOf(ref r, read);

    /// <summary>A list or null, of objects or nulls.</summary>
    public List<T?>? ListOrNull(ref Utf8JsonReader r) => StrictJson.ListOrNull(ref r, readOrNull);

    // Files mostly write the members in the order they are listed, so the search starts after the last one.
    private int Find(ref Utf8JsonReader r, int from)
    {
        int count = names.Count;
        for (int k = 0; k < count; k++)
        {
            int at = from + k < count ? from + k : from + k - count;
            if (r.ValueTextEquals(names[at])) return at;
        }
        throw StrictJson.GiveUp();
    }
}
