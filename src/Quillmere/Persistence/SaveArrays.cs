namespace Quillmere.Persistence;

/// <summary>Keeps a record's arrays between frames, making a new one only when the length changes.</summary>
internal static class SaveArrays
{
    public static T[] Fit<T>(ref T[] array, int length)
    {
        if (array.Length != length) array = length == 0 ? [] : new T[length];
        return array;
    }

    /// <summary>The entry at a saved position, or none when the position does not resolve.</summary>
    public static T? At<T>(IReadOnlyList<T> list, int position) where T : class =>
        position >= 0 && position < list.Count ? list[position] : null;
}
