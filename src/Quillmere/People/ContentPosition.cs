namespace Quillmere.People;

/// <summary>
/// Where an item stands in a content list, searched for again only when the item, the list or
/// its length changed: the roster is captured whenever anything happens in a frame, and a
/// person's looks rarely change.
/// </summary>
internal struct ContentPosition
{
    private object? item, list;
    private int count, at;

    /// <summary>The position of <paramref name="value"/> in <paramref name="within"/>, as <see cref="List{T}.IndexOf(T)"/> finds it.</summary>
    public int Of<T>(List<T> within, T value) where T : class
    {
        if (!ReferenceEquals(value, item) || !ReferenceEquals(within, list) || within.Count != count)
            (item, list, count, at) = (value, within, within.Count, within.IndexOf(value));
        return at;
    }
}
