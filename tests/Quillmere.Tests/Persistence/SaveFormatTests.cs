/*
 * Checks the exact bytes SaveWriter produces for a SaveDataScript, and that SaveReader gets the
 * same values back. The helpers build expected pieces by hand: Lps and Int make the small parts,
 * ClassRecord joins them, and ValuesStart adds up the lengths so a test can slice the file where
 * the member values begin. Ids tie the pieces together: the object is 1, the library 2, and arrays
 * and strings number on from 3 in the order they are met. A change to the member order or the id
 * order therefore moves the expected bytes in several tests at once.
 */
using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Reflection;
using System.Text;
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

public class SaveFormatTests
{
    private static readonly byte[] Header = [0x00, 0x01, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0x01, 0, 0, 0, 0, 0, 0, 0];
    private const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>
    /// Arrays held directly by the record take ids before the strings inside them, so this count
    /// gives the id of the first string in an array.
    /// </summary>
    private static readonly int ArrayMembers = RecordAssert.Fields.Count(FileLayout.IsArray);

    /// <summary>
    /// Each call uses a new writer, so no test depends on an earlier encoding. Members that the
    /// change leaves alone keep the constructor's values, which the expected ids rely on.
    /// </summary>
    private static byte[] Encode(Action<SaveDataScript>? change = null)
    {
        var record = new SaveDataScript();
        change?.Invoke(record);
        return new SaveWriter().Encode(record).ToArray();
    }

    /// <summary>
    /// The length is cast to a single byte, which matches the format only up to 127 bytes of UTF-8;
    /// longer text needs the multi-byte prefix tested at the end of the class.
    /// </summary>
    private static byte[] Lps(string text) => [(byte)Encoding.UTF8.GetByteCount(text), .. Encoding.UTF8.GetBytes(text)];

    private static byte[] Int(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }

    /// <summary>
    /// Builds the record in the order of the file: id 1, class name, member count, all names, all
    /// type bytes, the extra primitive bytes, then the library id.
    /// </summary>
    private static byte[] ClassRecord()
    {
        FieldInfo[] fields = RecordAssert.Fields;
        var bytes = new List<byte> { 0x05 };
        bytes.AddRange(Int(1));
        bytes.AddRange(Lps("SaveDataScript"));
        // The count is written out rather than taken from the fields, so adding or removing a
        // member shows up here. It is 0x124, the bytes 0x24 0x01 0 0 in the test of the first
        // names.
        bytes.AddRange(Int(292));
        foreach (FieldInfo field in fields)
            bytes.AddRange(Lps(field.Name));
        foreach (FieldInfo field in fields)
            bytes.Add(FileLayout.TypeOf(field).BinaryType);
        // A separate pass, because the primitive bytes follow the whole list of type bytes. A
        // field without a primitive type adds nothing, so this list can be shorter than the list
        // of names.
        foreach (FieldInfo field in fields)
        {
            if (FileLayout.TypeOf(field).PrimitiveType is { } primitive)
                bytes.Add(primitive);
        }
        // Must equal the id given to the library record, or the class would point at no library.
        bytes.AddRange(Int(2));
        return bytes.ToArray();
    }

    /// <summary>
    /// The library record is one type byte, a four-byte id, one length byte and 70 characters, 76
    /// bytes in all, so the class record begins at 17 + 76 = 93.
    /// </summary>
    private static int ValuesStart => Header.Length + 1 + 4 + 1 + Library.Length + ClassRecord().Length;

    [Fact]
    public void FileStartsWithHeaderLibraryAndClassRecord()
    {
        byte[] file = Encode();
        byte[] library = [0x0C, .. Int(2), 0x46, .. Encoding.ASCII.GetBytes(Library)];

        Assert.Equal(Header, file[..17]);
        Assert.Equal(library, file[17..(17 + library.Length)]);
        Assert.Equal(ClassRecord(), file[(17 + library.Length)..ValuesStart]);
        Assert.Equal(0x0B, file[^1]);
    }

    /// <summary>
    /// Spells the bytes out instead of calling ClassRecord, so a mistake shared by the reflection
    /// helpers and the writer would still be caught.
    /// </summary>
    [Fact]
    public void ClassRecordBeginsWithIdNameCountAndTheFirstNames()
    {
        byte[] file = Encode();
        byte[] expected =
        [
            0x05, 0x01, 0, 0, 0,
            0x0E, .. "SaveDataScript"u8,
            0x24, 0x01, 0, 0,
            0x09, .. "savedData"u8,
            0x08, .. "dateYear"u8,
            0x09, .. "eventList"u8,
            0x0D, .. "eventListBold"u8,
        ];
        int start = 17 + 5 + 1 + Library.Length;
        Assert.Equal(expected, file[start..(start + expected.Length)]);
    }

    /// <summary>
    /// A null member is the single byte 0x0A and takes no id, so the next array is 6. Any string,
    /// even an empty one, takes id 6 and pushes that array to 7. "Hé" has a length of 3 because é
    /// is two bytes in UTF-8.
    /// </summary>
    [Theory]
    [InlineData(null, new byte[] { 0x0A }, 6)]
    [InlineData("", new byte[] { 0x06, 6, 0, 0, 0, 0x00 }, 7)]
    [InlineData("Hé", new byte[] { 0x06, 6, 0, 0, 0, 0x03, (byte)'H', 0xC3, 0xA9 }, 7)]
    public void MemberValuesFollowTheClassRecordWithIdsInMemberOrder(string? eventText, byte[] eventTextBytes, int optionsTextId)
    {
        byte[] file = Encode(r =>
        {
            r.dateYear = 2031;
            r.currentEventId = 5;
            r.eventText = eventText;
        });
        // Arrays appear among the values only as 0x09 and an id; their contents come after the
        // values. Ints are stored in place, so the second Int(5) is currentEventId and not a
        // reference.
        byte[] expected =
        [
            0x01,
            .. Int(2031),
            0x09, .. Int(3),
            0x09, .. Int(4),
            0x09, .. Int(5),
            .. Int(5),
            .. eventTextBytes,
            0x09, .. Int(optionsTextId),
        ];

        Assert.Equal(expected, file[ValuesStart..(ValuesStart + expected.Length)]);
        Assert.Equal(eventText, SaveReader.Read(file)!.eventText);
    }

    /// <summary>
    /// Only the empty string is shared. "Straight" used twice still makes two records, so the last
    /// case has three: two of "Straight" and one empty.
    /// </summary>
    [Theory]
    [InlineData("", "", "", 1)]
    [InlineData("", null, "", 1)]
    [InlineData("", "Straight", "", 2)]
    [InlineData("Straight", "", "Straight", 3)]
    public void AnEmptyStringIsWrittenOnceAndNamedAgainByLaterMembers(string eventText, string? sexuality, string currentCourse, int stringRecords)
    {
        byte[] file = Encode(r =>
        {
            r.eventText = eventText;
            r.sexuality = sexuality;
            r.currentCourse = currentCourse;
        });

        // Decoding with the library's own decoder gives every record in the file, so the strings
        // are counted without trusting SaveReader.
        NrbfDecoder.Decode(new MemoryStream(file), out var records);
        var strings = records.Values.OfType<PrimitiveTypeRecord<string>>().Select(r => r.Value).ToArray();
        Assert.Equal(stringRecords, strings.Length);
        Assert.Single(strings, s => s.Length == 0);
        var read = SaveReader.Read(file)!;
        Assert.Equal((eventText, sexuality, currentCourse), (read.eventText, read.sexuality, read.currentCourse));
    }

    /// <summary>
    /// The form depends on the length of the run: one null is 0x0A, 2 to 255 use 0x0D and a byte,
    /// and 256 or more use 0x0E and a four-byte count. 300 is 0x12C, so its count bytes are 0x2C
    /// 0x01 0 0.
    /// </summary>
    [Theory]
    [InlineData(1, new byte[] { 0x0A })]
    [InlineData(2, new byte[] { 0x0D, 2 })]
    [InlineData(255, new byte[] { 0x0D, 255 })]
    [InlineData(256, new byte[] { 0x0E, 0x00, 0x01, 0, 0 })]
    [InlineData(300, new byte[] { 0x0E, 0x2C, 0x01, 0, 0 })]
    public void NullRunsInStringArraysAreOneRecordEach(int nulls, byte[] run)
    {
        string?[] lines = ["a", .. new string?[nulls], "b"];
        byte[] file = Encode(r => r.eventList = lines);

        // eventList is the first array member, so its record has id 3 and comes first; its
        // strings take ids after those of every array member.
        int firstString = 3 + ArrayMembers;
        byte[] expected =
        [
            0x11, .. Int(3), .. Int(lines.Length),
            0x06, .. Int(firstString), 1, (byte)'a',
            .. run,
            0x06, .. Int(firstString + 1), 1, (byte)'b',
        ];
        // Searches from the values on for the array's type byte and id 3. The reference to the
        // same array begins with 0x09, so it does not match.
        int start = file.AsSpan(ValuesStart).IndexOf((byte[])[0x11, .. Int(3)]) + ValuesStart;

        Assert.Equal(expected, file[start..(start + expected.Length)]);
        Assert.Equal(lines, SaveReader.Read(file)!.eventList);
    }

    // 0 is a life with empty lists; 2 is a roster of only the two parents, whose string
    // arrays are then pairs of absent strings.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void EveryArrayIsAnArrayRecordOfItsLengthNeverANull(int length)
    {
        var record = new SaveDataScript();
        // Reflection reaches each array member, so one added later is covered without editing the
        // test. Elements keep their defaults: null for strings, zero or false for the rest.
        foreach (FieldInfo field in RecordAssert.Fields.Where(FileLayout.IsArray))
            field.SetValue(record, System.Array.CreateInstance(field.FieldType.GetElementType()!, length));

        byte[] file = new SaveWriter().Encode(record).ToArray();
        var root = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(file));

        Assert.All(RecordAssert.Fields.Where(FileLayout.IsArray), field =>
        {
            ArrayRecord? array = root.GetArrayRecord(field.Name);
            Assert.NotNull(array);
            Assert.Equal(length, array.Lengths[0]);
        });
        RecordAssert.Equal(record, SaveReader.Read(file)!);
    }

    /// <summary>
    /// Each prefix byte carries seven bits, lowest first, with the top bit set while more follow.
    /// 127 fits in one byte, 128 becomes 0x80 0x01, and 16384 is the first length to need three.
    /// </summary>
    [Theory]
    [InlineData(0, new byte[] { 0x00 })]
    [InlineData(127, new byte[] { 0x7F })]
    [InlineData(128, new byte[] { 0x80, 0x01 })]
    [InlineData(16383, new byte[] { 0xFF, 0x7F })]
    [InlineData(16384, new byte[] { 0x80, 0x80, 0x01 })]
    public void StringLengthsArePrefixedAsSevenBitIntegers(int bytes, byte[] prefix)
    {
        // Two-byte characters, so the prefix counts bytes rather than characters.
        string text = new string('é', bytes / 2) + new string('a', bytes % 2);
        byte[] file = Encode(r => r.eventText = text);
        // Skips savedData (1), dateYear (4), three array references of 5 bytes, currentEventId
        // (4), and the type byte and id of the string (5), landing on the length prefix 29 bytes
        // in.
        int start = ValuesStart + 1 + 4 + 3 * 5 + 4 + 5;

        Assert.Equal(prefix, file[start..(start + prefix.Length)]);
        Assert.Equal(Encoding.UTF8.GetBytes(text), file[(start + prefix.Length)..(start + prefix.Length + bytes)]);
        // No line of a life is longer than the bound on one string: a file with one holds no life.
        Assert.Equal(text.Length <= SaveBounds.MostStringChars ? text : null, SaveReader.Read(file)?.eventText);
    }
}
