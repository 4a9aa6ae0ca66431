/*
 * Round-trips text through SaveWriter and SaveReader, then checks that a reused writer produces
 * the same bytes as a new one. The first class covers accented, wide and malformed text. The
 * second keeps one writer through a chain of edits to one record, so each comparison depends on
 * what the earlier encodings left in that writer.
 */
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

public class TextEncodingTests
{
    [Theory]
    [InlineData("You had a conversation with Zofia Bąk")]
    [InlineData("Łukasz")]
    [InlineData("Zoë-Marie Ó Briain and friends, all eighteen of them: ß")]
    [InlineData("abcdefghijklmnopqrstuvwxyzABCDEFGH é")]
    [InlineData("汉字 after ASCII and é before")]
    [InlineData("a😀b and then ą")]
    public void Accented_and_wide_text_comes_back_as_it_was(string text)
    {
        // The doubled text gives a second, longer string with the same characters, and the bold
        // flags match the log's length of two.
        var record = new SaveDataScript { eventList = [text, text + text], eventListBold = [false, true], firstName = text };
        var read = SaveReader.Read(new SaveWriter().Encode(record));
        Assert.NotNull(read);
        Assert.Equal(new string?[] { text, text + text }, read!.eventList);
        Assert.Equal(text, read.firstName);
    }

    [Fact]
    public void A_broken_surrogate_is_saved_as_the_replacement_character()
    {
        var record = new SaveDataScript { firstName = "Ana\uD800ą" };
        Assert.Equal("Ana\uFFFDą", SaveReader.Read(new SaveWriter().Encode(record))!.firstName);
    }
}

public class RepeatedEncodingTests
{
    [Fact]
    public void A_writer_that_remembers_its_last_encoding_writes_what_a_fresh_one_writes()
    {
        var record = new SaveDataScript
        {
            eventList = ["One", null, "Zwei für Łukasz", "Three", null, null, "Four"],
            eventListBold = new bool[7],
            rSFirstName = ["Ana", "Bąk"],
        };
        var writer = new SaveWriter();
        // Each call also moves the long-lived writer on by one encoding, so the order of edits and
        // calls below is part of the test.
        void Same() => Assert.Equal(new SaveWriter().Encode(record).ToArray(), writer.Encode(record).ToArray());

        Same();
        Same();
        record.eventList[3] = "Three, now rather longer than it was";
        Same();
        // Putting an entry in front moves the old strings up one index, so a string remembered by
        // position no longer matches its slot.
        record.eventList = ["Zero", .. record.eventList, "Five"];
        record.eventListBold = new bool[9];
        Same();
        record.rSFirstName = [null, "Ana"];
        record.firstName = "Somebody whose name moves every later record along";
        Same();
        record.eventList[1] = null;
        Same();

        // Strings remembered from two encodings back, or from beyond a shorter array, are not reused.
        var full = record.eventList;
        // A range on an array makes a new array, so full keeps its nine entries and can be put
        // back after the short encoding.
        record.eventList = full[..3];
        record.eventListBold = new bool[3];
        record.firstName = "Short";
        Same();
        record.eventList = full;
        record.eventListBold = new bool[full.Length];
        Same();
        record.rSFirstName = null!;
        Same();
        record.firstName = "Another length again";
        record.rSFirstName = [null, "Ana"];
        Same();
    }
}
