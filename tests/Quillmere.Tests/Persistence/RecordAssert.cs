/*
 * Takes the field list and the comparison from RecordDifference and turns the first difference
 * found into the xUnit failure message, so a failed round trip shows what differed rather than
 * only that something did.
 */
using System.Reflection;
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

/// <summary>Field-by-field comparison of two records, arrays element by element.</summary>
internal static class RecordAssert
{
    public static FieldInfo[] Fields => RecordDifference.Fields;

    public static void Equal(SaveDataScript expected, SaveDataScript actual)
    {
        string? difference = FirstDifference(expected, actual);
        Assert.True(difference is null, difference);
    }

    public static string? FirstDifference(SaveDataScript expected, SaveDataScript actual) => RecordDifference.First(expected, actual);
}
