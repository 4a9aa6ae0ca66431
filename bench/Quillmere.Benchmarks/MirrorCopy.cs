/*
 * Fills a mirror record through field pairs resolved once by reflection, giving the binary
 * serializer the game's data.
 */
using System.Reflection;
using Game = Quillmere.Persistence.SaveDataScript;
using MirrorRecord = Quillmere.Benchmarks.Mirror.SaveDataScript;

namespace Quillmere.Benchmarks;

/// <summary>Copies the game's record into the serializable mirror, field by field by name.</summary>
internal static class MirrorCopy
{
    /// <summary>
    /// A game field without a namesake in the mirror throws while this table is built.
    /// </summary>
    private static readonly (FieldInfo From, FieldInfo To)[] Pairs = typeof(Game)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Select(f => (f, typeof(MirrorRecord).GetField(f.Name) ?? throw new InvalidOperationException(f.Name)))
        .ToArray();

    public static MirrorRecord From(Game record)
    {
        var mirror = new MirrorRecord();
        // Arrays and strings pass by reference, so both records share them.
        foreach ((FieldInfo from, FieldInfo to) in Pairs)
            to.SetValue(mirror, from.GetValue(record));
        return mirror;
    }
}
