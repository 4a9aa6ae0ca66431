/*
 * Checks how HistoryFormat stores a life's notes beside its yearly rows, by encoding in memory and
 * decoding the bytes again. The notes lie in a block with a length of its own ahead of the rows,
 * so damage inside the block costs notes but no rows, while a block length that runs past the file
 * makes the whole history unreadable. The damage tests overwrite bytes at offsets counted by hand,
 * so a change of layout must change those sums too.
 */
using Quillmere.Story;

namespace Quillmere.Tests.Story;

public class HistoryNotesTests
{
    private static readonly LifeYear Row = new(3, 2013, 100, 200, 50, 50, 50, 50, 50, 0, 0, 4, 0, 0, 0, 0);

    [Fact]
    public void Notes_come_back_with_the_rows_and_a_life_without_notes_is_written_as_before()
    {
        HistoryNote[] notes = [new("retired", 20_000, "Teacher"), new("will", 5, "Ana Reyes received 1,250.00")];
        var bytes = HistoryFormat.Encode("Ana Female Spain", 2, notes, [Row]);
        Assert.Equal(HistoryFormat.NotesVersion, BitConverter.ToInt32(bytes, 4));
        Assert.True(HistoryFormat.TryDecode(bytes, out var life, out int left, out var read, out var rows));
        Assert.Equal(("Ana Female Spain", 2), (life, left));
        Assert.Equal(notes, read);
        Assert.Equal([Row], rows);

        var plain = HistoryFormat.Encode("Ana Female Spain", 2, [], [Row]);
        Assert.Equal(HistoryFormat.Version, BitConverter.ToInt32(plain, 4));
        Assert.Equal(HistoryFormat.Encode("Ana Female Spain", 2, [Row]), plain);
    }

    /// <summary>
    /// An offset of 4 + 7 + 8 = 19 steps over the key's length, the seven letters of "retired" and
    /// the note's eight-byte value, and lands on the length of its text.
    /// </summary>
    public static TheoryData<string, int, int> Damage => new()
    {
        // what is broken, the byte it starts at past the notes block's length, its new value; notes kept
        { "a key longer than any key", 0, 200 },
        { "a text length past the block", 4 + 7 + 8, 5000 },
        { "a negative text length", 4 + 7 + 8, -1 },
    };

    [Theory, MemberData(nameof(Damage))]
    public void A_damaged_note_loses_only_the_notes_from_it_on_and_never_the_rows(string what, int offset, int value)
    {
        HistoryNote[] notes = [new("retired", 20_000, "Teacher")];
        var bytes = HistoryFormat.Encode("Ana", 0, notes, [Row]);
        // Magic, version, name length, "Ana", the count of people, then the block's length.
        int block = 4 + 4 + 4 + 3 + 8 + 4;
        BitConverter.GetBytes(value).CopyTo(bytes, block + offset);
        Assert.True(HistoryFormat.TryDecode(bytes, out _, out _, out var read, out var rows), what);
        Assert.Empty(read);
        Assert.Equal([Row], rows);
    }

    [Fact]
    public void A_notes_block_longer_than_the_file_is_not_a_history()
    {
        var bytes = HistoryFormat.Encode("Ana", 0, [new HistoryNote("retired", 1, "")], [Row]);
        // The block's length stands at byte 23. The size of the whole file is more than the bytes
        // left after it, so the decoder has no way to find where the rows begin.
        BitConverter.GetBytes(bytes.Length).CopyTo(bytes, 4 + 4 + 4 + 3 + 8);
        Assert.False(HistoryFormat.TryDecode(bytes, out _, out _, out _, out var rows));
        Assert.Empty(rows);
    }
}
