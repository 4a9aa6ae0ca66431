/*
 * Builds the bytes of a serialized save file in memory, so tests can feed the reader shapes of
 * their choosing. Callers queue member values and array records, then ToBytes writes the header,
 * library, one class record, arrays and end marker in that order. The static helpers write single
 * records or headers for use inside the queued delegates. Object ids tie references to records,
 * and callers must keep their own ids distinct.
 */
using System.Reflection;
using System.Text;
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

/// <summary>
/// Writes save files record by record, for shapes our own writer never produces: shared
/// strings, forward references, foreign class names, damaged counts. Members without a
/// custom value get zeros, absent strings and empty arrays.
/// </summary>
internal sealed class HandBuiltFile
{
    /// <summary>
    /// Keyed by field name. A name that matches no written field is never looked up, so a misspelt
    /// one is silently ignored.
    /// </summary>
    private readonly Dictionary<string, Action<BinaryWriter>> _values = [];
    private readonly List<Action<BinaryWriter>> _arrays = [];

    public string ClassName { get; init; } = "SaveDataScript";

    /// <summary>Members to leave out of the class record.</summary>
    public HashSet<string> Omitted { get; } = [];

    /// <summary>Members whose declared primitive type is replaced.</summary>
    public Dictionary<string, byte> PrimitiveTypeOverrides { get; } = [];

    public HandBuiltFile Value(string member, Action<BinaryWriter> write)
    {
        _values[member] = write;
        return this;
    }

    public HandBuiltFile Array(Action<BinaryWriter> write)
    {
        _arrays.Add(write);
        return this;
    }

    public byte[] ToBytes()
    {
        var stream = new MemoryStream();
        using var w = new BinaryWriter(stream, Encoding.UTF8);
        // This one filtered sequence drives the names, types and values below, which the format
        // matches by position, so all of them must keep its order.
        FieldInfo[] fields = RecordDifference.Fields.Where(f => !Omitted.Contains(f.Name)).ToArray();

        w.Write((byte)0);
        w.Write(1);
        w.Write(-1);
        w.Write(1);
        w.Write(0);

        w.Write((byte)12);
        w.Write(2);
        w.Write("Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null");

        w.Write((byte)5);
        w.Write(1);
        w.Write(ClassName);
        w.Write(fields.Length);
        foreach (FieldInfo field in fields)
            w.Write(field.Name);
        foreach (FieldInfo field in fields)
            w.Write(FileLayout.TypeOf(field).BinaryType);
        // Only members with a primitive type get this extra byte. An override changes the declared
        // type alone: a default value below still takes its size from the real field.
        foreach (FieldInfo field in fields)
        {
            if (FileLayout.TypeOf(field).PrimitiveType is { } primitive)
                w.Write(PrimitiveTypeOverrides.GetValueOrDefault(field.Name, primitive));
        }
        w.Write(2);

        // Default arrays take ids from 1000 upwards, while 1 and 2 belong to the class record and
        // the library. Custom records must avoid all of these.
        int nextDefaultId = 1000;
        var defaultArrays = new List<(int Id, FieldInfo Field)>();
        foreach (FieldInfo field in fields)
        {
            if (_values.TryGetValue(field.Name, out Action<BinaryWriter>? write))
            {
                write(w);
                continue;
            }
            var (binaryType, primitive, size) = FileLayout.TypeOf(field);
            if (binaryType == FileLayout.String)
            {
                w.Write((byte)10);
            }
            else if (FileLayout.IsArray(field))
            {
                // The reference goes into the class record now, and the empty array follows later
                // under the same id.
                defaultArrays.Add((nextDefaultId, field));
                MemberReference(w, nextDefaultId++);
            }
            else
            {
                w.Write(new byte[size]);
            }
        }

        foreach (Action<BinaryWriter> array in _arrays)
            array(w);
        foreach ((int id, FieldInfo field) in defaultArrays)
        {
            var (binaryType, primitive, _) = FileLayout.TypeOf(field);
            if (binaryType == FileLayout.StringArray)
            {
                StringArrayHeader(w, id, 0);
            }
            else
            {
                w.Write((byte)15);
                w.Write(id);
                w.Write(0);
                w.Write(primitive!.Value);
            }
        }

        w.Write((byte)11);
        w.Flush();
        return stream.ToArray();
    }

    public static void StringRecord(BinaryWriter w, int id, string value)
    {
        w.Write((byte)6);
        w.Write(id);
        w.Write(value);
    }

    public static void MemberReference(BinaryWriter w, int id)
    {
        w.Write((byte)9);
        w.Write(id);
    }

    /// <summary>
    /// Writes nine bytes and no elements. The caller must follow with records that account for the
    /// length, such as strings, references or runs of nulls.
    /// </summary>
    public static void StringArrayHeader(BinaryWriter w, int id, int length)
    {
        w.Write((byte)17);
        w.Write(id);
        w.Write(length);
    }
}
