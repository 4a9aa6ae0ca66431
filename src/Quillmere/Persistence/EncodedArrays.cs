namespace Quillmere.Persistence;

/// <summary>The arrays an encoding wrote or found unchanged, by position among the record's array members.</summary>
internal static class EncodedArrays
{
    /// <summary>Notes <paramref name="array"/> at <paramref name="index"/>; the store is skipped when it is already there, as it nearly always is.</summary>
    public static void Note(Array?[] encoded, int index, Array? array)
    {
        if (!ReferenceEquals(encoded[index], array)) encoded[index] = array;
    }
}
