using System.Reflection;

namespace Quillmere.Tests.Persistence;

/// <summary>
/// The file's member types, derived from the record's field types, for tests that check the
/// bytes or build files by hand.
/// </summary>
internal static class FileLayout
{
    public const byte Primitive = 0, String = 1, StringArray = 6, PrimitiveArray = 7;

    public static (byte BinaryType, byte? PrimitiveType, int Size) TypeOf(FieldInfo field)
    {
        Type type = field.FieldType;
        Type element = type.IsArray ? type.GetElementType()! : type;
        if (element == typeof(string))
            return (type.IsArray ? StringArray : String, null, 0);
        (byte primitive, int size) = element == typeof(bool) ? ((byte)1, 1)
            : element == typeof(double) ? ((byte)6, 8)
            : element == typeof(int) ? ((byte)8, 4)
            : element == typeof(long) ? ((byte)9, 8)
            : element == typeof(float) ? ((byte)11, 4)
            : throw new NotSupportedException(element.Name);
        return (type.IsArray ? PrimitiveArray : Primitive, primitive, size);
    }

    public static bool IsArray(FieldInfo field) => field.FieldType.IsArray;
}
