/*
 * Builds the bytes that open each encoding from SaveDataLayout alone, so SaveWriter makes them
 * once and copies them in ahead of the member values.
 */
namespace Quillmere.Persistence;

/// <summary>The constant start of every save file: header, library record and class record.</summary>
internal static class SavePreamble
{
    public const int RootId = 1;
    public const int LibraryId = 2;
    /// <summary>
    /// Ids 1 and 2 are taken by the root and the library.
    /// </summary>
    public const int FirstFreeId = 3;

    public static readonly int ArrayMemberCount = CountArrayMembers();

    public static byte[] Build()
    {
        var buffer = new SaveBuffer(8 * 1024);

        buffer.Byte(NrbfRecordType.SerializedStreamHeader);
        buffer.Int32(RootId);
        buffer.Int32(-1); // header id
        buffer.Int32(1); // major version
        buffer.Int32(0); // minor version

        buffer.Byte(NrbfRecordType.BinaryLibrary);
        buffer.Int32(LibraryId);
        buffer.LengthPrefixedString(SaveDataLayout.LibraryName);

        SaveDataMember[] members = SaveDataLayout.Members;
        buffer.Byte(NrbfRecordType.ClassWithMembersAndTypes);
        buffer.Int32(RootId);
        buffer.LengthPrefixedString(SaveDataLayout.ClassName);
        buffer.Int32(members.Length);
        // The format wants all names, then all types, then the extra type bytes; values follow
        // unnamed, so this order must match SaveDataLayout.Visit.
        foreach (SaveDataMember member in members)
            buffer.LengthPrefixedString(member.Name);
        foreach (SaveDataMember member in members)
            buffer.Byte((byte)member.BinaryType);
        // A member without a primitive type adds no byte here.
        foreach (SaveDataMember member in members)
        {
            if (member.PrimitiveType is { } primitive)
                buffer.Byte((byte)primitive);
        }
        buffer.Int32(LibraryId);

        return buffer.Written.ToArray();
    }

    private static int CountArrayMembers()
    {
        int count = 0;
        foreach (SaveDataMember member in SaveDataLayout.Members)
        {
            // Must count the same members whose visits advance UnchangedCheck's array index, or
            // that index overruns SaveWriter's tables.
            if (member.BinaryType is NrbfBinaryType.PrimitiveArray or NrbfBinaryType.StringArray)
                count++;
        }
        return count;
    }
}
