/*
 * Checks the names SaveWriter gives to members by decoding its output with the library's own
 * NrbfDecoder, not with SaveReader, which could share a mix-up and so undo it. The test fills a
 * record by reflection with values derived from each field's index and then looks each field up by
 * name.
 */
using System.Formats.Nrbf;
using System.Reflection;
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

public class MemberNameTests
{
    [Fact]
    public void EveryFieldIsWrittenUnderItsOwnName()
    {
        // Each field gets a value no other field has, so a value written under another
        // field's name shows up even where the round trip would hide it.
        var record = new SaveDataScript();
        FieldInfo[] fields = RecordAssert.Fields;
        for (int i = 0; i < fields.Length; i++)
            fields[i].SetValue(record, Distinct(fields[i].FieldType, i));

        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(new SaveWriter().Encode(record).ToArray()));

        Assert.All(fields, field =>
        {
            object? expected = field.GetValue(record);
            // Arrays come back as records that must be unpacked before they can be compared by
            // content; other values are compared as they are.
            object? written = root.GetRawValue(field.Name) switch
            {
                SZArrayRecord<bool> a => a.GetArray(),
                SZArrayRecord<int> a => a.GetArray(),
                SZArrayRecord<long> a => a.GetArray(),
                SZArrayRecord<float> a => a.GetArray(),
                SZArrayRecord<string?> a => a.GetArray(),
                var value => value,
            };
            Assert.Equal(expected, written);
        });
    }

    /// <summary>
    /// Builds a value from the index. A bool[] spells it in nine bits, lowest first, so 5 starts
    /// true, false, true and indexes up to 511 stay distinct; a plain bool can only alternate. The
    /// long values need more than 32 bits (1 &lt;&lt; 33 is 8,589,934,592), so a narrowed write
    /// would show. A type without a case throws, which makes a new field type fail here.
    /// </summary>
    private static object Distinct(Type type, int i) =>
        type == typeof(bool) ? i % 2 == 0
        : type == typeof(int) ? i
        : type == typeof(long) ? 1_000_000_000_000L + i
        : type == typeof(float) ? i + 0.5f
        : type == typeof(double) ? i + 0.25
        : type == typeof(string) ? $"member {i}"
        : type == typeof(bool[]) ? Enumerable.Range(0, 9).Select(bit => ((i >> bit) & 1) == 1).ToArray()
        : type == typeof(int[]) ? new[] { i, -i }
        : type == typeof(long[]) ? new[] { (long)i << 33 }
        : type == typeof(float[]) ? new[] { i * 1.5f }
        : type == typeof(string[]) ? new string?[] { $"element of {i}", null }
        : throw new NotSupportedException(type.Name);
}
