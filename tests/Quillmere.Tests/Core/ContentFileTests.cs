using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quillmere.Core;

namespace Quillmere.Tests.Core;

/// <summary>The game reads the content it carries from its UTF-8 bytes; a file reads as it did when every file was made a text first.</summary>
public class ContentFileTests
{
    private const string Tips = "Ui/tips.json";

    private static GameContent LoadWithTips(byte[] tips) =>
        GameContent.LoadFiles(path => path == Tips ? ContentFile.FromBytes(tips) : ContentFile.Embedded(path));

    public static TheoryData<byte[], string> ReadTips => new()
    {
        { Encoding.UTF8.GetBytes("{ \"tips\": [\"Caf\u00e9 at noon\"] }"), "Caf\u00e9 at noon" },
        // A byte order mark is dropped, as a text reader drops it.
        { [0xEF, 0xBB, 0xBF, .. Encoding.UTF8.GetBytes("{ \"tips\": [\"One\"] }")], "One" },
        { Encoding.UTF8.GetBytes("// the tips\n{ \"tips\": [\"Two\"] }"), "Two" },
    };

    [Theory, MemberData(nameof(ReadTips))]
    public void A_file_of_utf8_bytes_reads_as_its_text(byte[] tips, string tip) =>
        Assert.Equal([tip], LoadWithTips(tips).Tips);

    /// <summary>A byte that is no UTF-8 becomes the replacement character, which the font check refuses, naming the tip.</summary>
    [Fact]
    public void A_byte_that_is_no_utf8_is_met_as_the_text_reader_met_it()
    {
        byte[] tips = [.. Encoding.UTF8.GetBytes("{ \"tips\": [\"Bad "), 0xFF, .. Encoding.UTF8.GetBytes(" byte\"] }")];
        var e = Assert.Throws<ContentException>(() => LoadWithTips(tips));
        Assert.Equal((Tips, "tips[0]"), (e.File, e.Entry));
        Assert.Equal("Content file 'Ui/tips.json', entry 'tips[0]': the character U+FFFD in \"Bad \uFFFD byte\" cannot be drawn by the game's font", e.Message);
    }

    /// <summary>Every member of every part, written out whole.</summary>
    [Fact]
    public void The_shipped_content_read_from_its_bytes_is_the_content_read_from_its_texts()
    {
        var options = new JsonSerializerOptions { IncludeFields = true, ReferenceHandler = ReferenceHandler.IgnoreCycles, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };
        string Whole(GameContent c) => JsonSerializer.Serialize(c, options);
        var texts = Whole(GameContent.Load(Support.ShippedContent.Read));
        Assert.True(texts.Length > 1_000_000, $"only {texts.Length} characters written");
        Assert.Equal(texts, Whole(GameContent.LoadFiles(ContentFile.Embedded)));
    }
}
