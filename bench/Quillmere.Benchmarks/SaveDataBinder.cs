/*
 * Swaps type names in both directions, so that the mirror is written under the save's names and a
 * record of that name is read back as the mirror.
 */
using System.Runtime.Serialization;
using Quillmere.Benchmarks.Mirror;

namespace Quillmere.Benchmarks;

/// <summary>Writes the mirror under the save file's own class and library names.</summary>
internal sealed class SaveDataBinder : SerializationBinder
{
    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        if (serializedType == typeof(SaveDataScript))
        {
            assemblyName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
            typeName = "SaveDataScript";
            return;
        }
        // Null leaves the formatter to write the type's real names.
        assemblyName = null;
        typeName = null;
    }

    public override Type? BindToType(string assemblyName, string typeName) =>
        typeName == "SaveDataScript" ? typeof(SaveDataScript) : null;
}
