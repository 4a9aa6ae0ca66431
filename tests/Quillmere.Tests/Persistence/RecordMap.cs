/*
 * Walks an undamaged save from front to back and notes the offsets of its structural fields, for
 * mutations to aim at. Of runs Walk, which calls ReadRecord until the closing record sets EndAt;
 * ReadRecord and ReadClass call each other for nested values. All of them share the cursor _pos,
 * and each step must leave it exactly on the next byte to be read, or the offsets noted after it
 * are wrong. Nothing is repaired: an unknown type throws, and a truncated file runs off the array.
 */
using System.Buffers.Binary;

namespace Quillmere.Tests.Persistence;

/// <summary>
/// Where the records of a save file lie: record starts, object ids, array lengths, member
/// references and string length prefixes, so mutations can aim at the fields a decoder trusts.
/// </summary>
internal sealed class RecordMap
{
    /// <summary>
    /// IdAt is the offset of the record's own object id, or -1 for a record that has none, such as
    /// a reference or a null.
    /// </summary>
    public readonly record struct Record(int Start, byte Type, int IdAt);

    public List<Record> Records { get; } = [];
    /// <summary>Offsets of the four-byte length of each array record.</summary>
    public List<int> ArrayLengths { get; } = [];
    /// <summary>Offsets of the four-byte target id of each member reference.</summary>
    public List<int> References { get; } = [];
    /// <summary>Offsets of each seven-bit-encoded string length.</summary>
    public List<int> StringLengths { get; } = [];
    /// <summary>Offset of the closing record.</summary>
    public int EndAt { get; private set; } = -1;

    private readonly byte[] _b;
    private int _pos;

    private RecordMap(byte[] bytes) => _b = bytes;

    public static RecordMap Of(byte[] bytes)
    {
        var map = new RecordMap(bytes);
        map.Walk();
        return map;
    }

    private void Walk()
    {
        // The first 17 bytes are entered as a record of type 0 without an id and stepped over;
        // reading starts right behind them.
        Add(0, -1);
        _pos = 17;
        while (EndAt < 0) ReadRecord();
    }

    /// <summary>
    /// Takes the start from _pos, so it has to be called before the cursor moves past the record.
    /// </summary>
    private void Add(byte type, int idAt) => Records.Add(new Record(_pos, type, idAt));

    private int Int(int at) => BinaryPrimitives.ReadInt32LittleEndian(_b.AsSpan(at, 4));

    /// <summary>
    /// The length is stored seven bits to a byte, lowest bits first, and a set top bit means
    /// another byte follows. The bytes AC 02 give 0x2C + (2 &lt;&lt; 7) = 44 + 256 = 300, so the
    /// cursor then jumps 300 bytes.
    /// </summary>
    private void SkipString()
    {
        StringLengths.Add(_pos);
        int length = 0, shift = 0;
        byte b;
        do
        {
            b = _b[_pos++];
            length |= (b & 0x7F) << shift;
            shift += 7;
        } while ((b & 0x80) != 0);
        _pos += length;
    }

    /// <summary>Reads one record and gives how many array elements it stands for.</summary>
    private int ReadRecord()
    {
        byte type = _b[_pos];
        switch (type)
        {
            case 12:
                Add(type, _pos + 1);
                _pos += 5;
                SkipString();
                return 1;
            case 5:
                ReadClass();
                return 1;
            case 6:
                Add(type, _pos + 1);
                _pos += 5;
                SkipString();
                return 1;
            case 9:
                Add(type, -1);
                References.Add(_pos + 1);
                _pos += 5;
                return 1;
            case 10:
                Add(type, -1);
                _pos += 1;
                return 1;
            // A run of nulls with its count in one byte; type 14 holds the count in four. The
            // count is returned so that the array loop advances by the whole run.
            case 13:
                Add(type, -1);
                _pos += 2;
                return _b[_pos - 1];
            case 14:
                Add(type, -1);
                _pos += 5;
                return Int(_pos - 4);
            case 11:
                Add(type, -1);
                EndAt = _pos;
                _pos += 1;
                return 0;
            case 15:
            {
                Add(type, _pos + 1);
                ArrayLengths.Add(_pos + 5);
                int length = Int(_pos + 5);
                int size = PrimitiveSize(_b[_pos + 9]);
                // Ten bytes of type, id, length and element type, then the packed elements: four
                // elements of four bytes make 10 + 16 = 26.
                _pos += 10 + length * size;
                return 1;
            }
            case 16 or 17:
            {
                Add(type, _pos + 1);
                ArrayLengths.Add(_pos + 5);
                int length = Int(_pos + 5);
                _pos += 9;
                // Counts elements, not records: an array of 300 nulls can be finished by a single
                // type 14 record that returns 300.
                for (int read = 0; read < length;) read += ReadRecord();
                return 1;
            }
            default:
                throw new InvalidDataException($"record type {type} at {_pos}");
        }
    }

    /// <summary>
    /// The layout is read in stored order: id, class name, member count, member names, one type
    /// byte per member, the extra type details, four more bytes, then the member values.
    /// </summary>
    private void ReadClass()
    {
        Add(5, _pos + 1);
        _pos += 5;
        SkipString();
        int count = Int(_pos);
        _pos += 4;
        for (int i = 0; i < count; i++) SkipString();
        byte[] binaryTypes = _b.AsSpan(_pos, count).ToArray();
        _pos += count;
        var primitives = new byte[count];
        // Only some member types carry extra details, and these must be consumed here to reach the
        // values. Types 0 and 7 have one byte, type 3 a string, type 4 a string and four bytes.
        for (int i = 0; i < count; i++)
        {
            switch (binaryTypes[i])
            {
                case 0 or 7: primitives[i] = _b[_pos++]; break;
                case 3: SkipString(); break;
                case 4: SkipString(); _pos += 4; break;
            }
        }
        _pos += 4;
        for (int i = 0; i < count; i++)
        {
            // A primitive member lies bare in the file with no record type byte, so its size must
            // come from the details read above; other members are full records.
            if (binaryTypes[i] == 0) _pos += PrimitiveSize(primitives[i]);
            else ReadRecord();
        }
    }

    private static int PrimitiveSize(byte primitive) => primitive switch
    {
        1 or 2 or 10 => 1,
        7 or 14 => 2,
        8 or 11 or 15 => 4,
        6 or 9 or 12 or 13 or 16 => 8,
        _ => throw new InvalidDataException($"primitive type {primitive}"),
    };
}
