/*
 * Builds random SaveDataScript records for the round-trip tests. Build walks the fields given by
 * RecordAssert.Fields, asks For for a generator matching the field's type, and folds them into one
 * generator of field and value pairs, which reflection finally writes into a new record. A field
 * added to the record is therefore covered without a change here, provided For knows its type.
 */
using System.Reflection;
using CsCheck;
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

/// <summary>Random records: every field gets a random value of its type.</summary>
internal static class RecordGen
{
    /// <summary>
    /// The range ends at U+D7FF, just below the surrogates, so no lone surrogate is made; the
    /// constant adds a character that needs a valid surrogate pair.
    /// </summary>
    private static readonly Gen<string> NonAscii = Gen.OneOf(
        Gen.Char['\u0080', '\uD7FF'].Select(c => c.ToString()),
        Gen.Const("\U0001F600"));

    // Strings are valid UTF-16 so that they survive the UTF-8 round trip unchanged.
    private static readonly Gen<string> Text = Gen.OneOf(
        Gen.String[Gen.Char.AlphaNumeric, 0, 12],
        Gen.String[Gen.Char['\0', '\uD7FF'], 0, 60],
        Gen.String[Gen.Char['a', 'z'], 100, 400],
        Gen.Select(Gen.String[Gen.Char['\0', '\u007F'], 0, 80], NonAscii, Gen.Int[0, 80],
            (ascii, other, at) => ascii.Insert(Math.Min(at, ascii.Length), other)));

    /// <summary>
    /// About a quarter of the values are null, so null and empty strings both occur.
    /// </summary>
    private static readonly Gen<string?> MaybeText = Text.Null(0.25);

    // Arrays of strings mix strings with null runs of every encoded length.
    private static readonly Gen<string?[]> Texts = Gen.Frequency(
        (6, MaybeText.Array[0, 8]),
        (1, Gen.Int[0, 300].Select(n => new string?[n])),
        (1, Gen.Select(MaybeText.Array[0, 4], Gen.Int[250, 600], (head, n) => head.Concat(new string?[n]).Concat(head).ToArray())));

    /// <summary>
    /// Must stay below the text generators: static fields are initialised in textual order, and
    /// Build reads MaybeText and Texts while it runs.
    /// </summary>
    public static readonly Gen<SaveDataScript> Record = Build();

    private static Gen<SaveDataScript> Build()
    {
        Gen<List<(FieldInfo, object?)>> values = Gen.Const(() => new List<(FieldInfo, object?)>());
        foreach (FieldInfo field in RecordAssert.Fields)
        {
            Gen<object?> gen = For(field.FieldType);
            values = Gen.Select(values, gen, (list, value) =>
            {
                // Copies the list instead of appending to it, so a list already generated for the
                // earlier fields is not changed by a later step.
                var next = new List<(FieldInfo, object?)>(list) { (field, value) };
                return next;
            });
        }
        return values.Select(list =>
        {
            var record = new SaveDataScript();
            foreach ((FieldInfo field, object? value) in list)
                field.SetValue(record, value);
            return record;
        });
    }

    /// <summary>
    /// Matches the exact field type and boxes the value for FieldInfo.SetValue. An unlisted type
    /// throws while the static fields are being set up, so the tests that use Record fail at once
    /// instead of leaving the field untested.
    /// </summary>
    private static Gen<object?> For(Type type)
    {
        if (type == typeof(bool)) return Gen.Bool.Select(v => (object?)v);
        if (type == typeof(int)) return Gen.Int.Select(v => (object?)v);
        if (type == typeof(long)) return Gen.Long.Select(v => (object?)v);
        if (type == typeof(float)) return Gen.Float.Select(v => (object?)v);
        if (type == typeof(double)) return Gen.Double.Select(v => (object?)v);
        if (type == typeof(string)) return MaybeText.Select(v => (object?)v);
        if (type == typeof(bool[])) return Gen.Bool.Array[0, 6].Select(v => (object?)v);
        if (type == typeof(int[])) return Gen.Int.Array[0, 6].Select(v => (object?)v);
        if (type == typeof(long[])) return Gen.Long.Array[0, 6].Select(v => (object?)v);
        if (type == typeof(float[])) return Gen.Float.Array[0, 6].Select(v => (object?)v);
        if (type == typeof(string[])) return Texts.Select(v => (object?)v);
        throw new NotSupportedException(type.Name);
    }
}
