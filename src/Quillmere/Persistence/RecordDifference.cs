/*
 * Compares two save records by reflection and describes the first mismatch as text. First walks
 * the cached public instance fields, compares arrays by length and then by element, compares
 * everything else with Equals, and prints values through Show.
 */
using System.Reflection;

namespace Quillmere.Persistence;

/// <summary>Field-by-field comparison of two save records, arrays element by element.</summary>
public static class RecordDifference
{
    /// <summary>
    /// GetFields promises no order, so sorting by metadata token keeps the reported "first"
    /// difference stable.
    /// </summary>
    public static readonly FieldInfo[] Fields = typeof(SaveDataScript)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(f => f.MetadataToken)
        .ToArray();

    /// <summary>The first field that differs, said as "name: expected != actual", or none.</summary>
    public static string? First(SaveDataScript expected, SaveDataScript actual)
    {
        foreach (FieldInfo field in Fields)
        {
            object? a = field.GetValue(expected);
            object? b = field.GetValue(actual);
            // When just one side is null, the pair falls through to Equals and is reported as a
            // difference.
            if (a is Array left && b is Array right)
            {
                if (left.Length != right.Length)
                    return $"{field.Name}: length {left.Length} != {right.Length}";
                for (int i = 0; i < left.Length; i++)
                {
                    if (!Equals(left.GetValue(i), right.GetValue(i)))
                        return $"{field.Name}[{i}]: {Show(left.GetValue(i))} != {Show(right.GetValue(i))}";
                }
            }
            else if (!Equals(a, b))
            {
                return $"{field.Name}: {Show(a)} != {Show(b)}";
            }
        }
        return null;
    }

    private static string Show(object? value) => value is null ? "null" : $"'{value}'";
}
