namespace Quillmere.Persistence;

/// <summary>One member of the saved record as the class record describes it.</summary>
/// <param name="Name">The member name, as written in the file.</param>
/// <param name="BinaryType">Primitive, String, StringArray or PrimitiveArray.</param>
/// <param name="PrimitiveType">The primitive (or element) type; none for strings.</param>
internal readonly record struct SaveDataMember(string Name, NrbfBinaryType BinaryType, NrbfPrimitiveType? PrimitiveType);
