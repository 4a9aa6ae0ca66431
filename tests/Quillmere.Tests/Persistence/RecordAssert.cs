using System.Reflection;
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

/// <summary>Field-by-field comparison of two records, arrays element by element.</summary>
internal static class RecordAssert
{
    public static readonly FieldInfo[] Fields = typeof(SaveDataScript)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .OrderBy(f => f.MetadataToken)
        .ToArray();

    public static void Equal(SaveDataScript expected, SaveDataScript actual)
    {
        string? difference = FirstDifference(expected, actual);
        Assert.True(difference is null, difference);
    }

    public static string? FirstDifference(SaveDataScript expected, SaveDataScript actual)
    {
        foreach (FieldInfo field in Fields)
        {
            object? a = field.GetValue(expected);
            object? b = field.GetValue(actual);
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
