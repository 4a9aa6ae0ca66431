/*
 * Checks how text gets its glyphs: which codepoints are collected, which font face covers them,
 * and how wide they measure. Codepoints noted while text is measured take effect at Commit, so the
 * tests measure, commit, then fetch the font again with Get. Fontconfig's charsets and face lists
 * are fed in as text, and font files are faked in memory or in a temporary folder. Only the
 * measuring tests need a real installed font, which MeasuringFonts loads without textures.
 */
using Quillmere.Core;
using Quillmere.Desktop.Drawing;

namespace Quillmere.Tests.Desktop;

public class FontCoverageTests
{
    [Fact]
    public void Characters_are_collected_once_each_and_handed_to_the_fonts_at_commit()
    {
        var seen = new SeenCodepoints();
        // This count is also the starting index for Since below, which returns what was added
        // after it. 0x17F - 0x20 + 1 is 352, less 34 makes 318.
        int latin = seen.Count;
        // Latin to Extended-A without the controls 7F to 9F and the soft hyphen, which nothing draws.
        Assert.Equal(0x17F - 0x20 + 1 - 33 - 1, latin);
        Assert.False(seen.Commit()); // Latin to Extended-A are there from the start

        seen.Note("Zoë 李小龍\n\u200D李 😀");
        Assert.Equal([0x674E, 0x5C0F, 0x9F8D, 0x1F600], seen.Since(latin)); // no newline, no joiner, no repeat
        Assert.Equal(0, seen.Generation);
        Assert.True(seen.Commit());
        Assert.Equal(1, seen.Generation);
        // The ideograph and the Latin letters are known already, so Commit finds nothing new and
        // the generation stays at 1.
        seen.Note("小 Zoë");
        Assert.False(seen.Commit());
        Assert.Equal(1, seen.Generation);
    }

    [Theory]
    [InlineData(0x1F, false)]
    [InlineData(0x20, true)]
    [InlineData(0x7E, true)]
    [InlineData(0x7F, false)]
    [InlineData(0xA0, true)]
    [InlineData(0xA1, false)]
    [InlineData(0x4DFF, false)]
    [InlineData(0x4E00, true)]
    [InlineData(0x9FFF, true)]
    [InlineData(0xA000, false)]
    public void Fontconfig_charsets_are_read_as_ranges(int codepoint, bool covered)
    {
        // Ranges come unsorted, with a double space, a lone value (a0 covers just A0) and words
        // that are not hex; the bad words must not spoil the good ranges. Both ends count: 7E is
        // in, 7F is out.
        var ranges = CharRanges.Parse("4e00-9fff 20-7e  a0 junk 30-zz");
        Assert.Equal(covered, ranges.Contains(codepoint));
    }

    [Fact]
    public void Fontconfig_faces_are_read_in_order_without_slanted_faces_or_broken_lines()
    {
        // Fields are tab-separated: path, face index, slant, charset. The slant of 110 drops the
        // oblique face and the line without tabs is skipped, so Cjk.ttc becomes faces[1].
        var faces = SystemFonts.ParseFaces(
            "/f/Sans.ttf\t0\t0\t20-7e\n" +
            "/f/Sans-Oblique.ttf\t0\t110\t20-7e 370-3ff\n" +
            "broken line\n" +
            "/f/Cjk.ttc\t2\t0\t4e00-9fff\n");
        Assert.Equal(["/f/Sans.ttf", "/f/Cjk.ttc"], faces.Select(f => f.Path));
        Assert.Equal(2, faces[1].Index);
        Assert.True(faces[1].Charset.Contains(0x674E));
    }

    [Fact]
    public void The_first_readable_face_that_has_a_character_draws_it_and_none_means_a_box()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-fonts-").FullName;
        try
        {
            // Every file holds the same single zero byte, so the .pcf and the .otf can be told
            // apart by name but not by content. The local function hides System.IO.File, hence the
            // full name inside.
            string File(string name)
            {
                var path = Path.Combine(folder, name);
                System.IO.File.WriteAllBytes(path, [0]);
                return path;
            }
            var latin = File("latin.ttf");
            var bitmap = File("greek.pcf"); // raylib cannot read it
            var greek = File("greek.otf");
            var cjk = File("cjk.ttc");
            var gone = Path.Combine(folder, "gone.ttf");
            int asked = 0;
            var fallback = new FontFallback(() =>
            {
                asked++;
                return
                [
                    new FontFace(latin, 0, CharRanges.Parse("20-7e")),
                    new FontFace(gone, 0, CharRanges.Parse("4e00-9fff")),
                    new FontFace(bitmap, 0, CharRanges.Parse("370-3ff")),
                    new FontFace(greek, 0, CharRanges.Parse("370-3ff")),
                    new FontFace(cjk, 1, CharRanges.Parse("3040-30ff 4e00-9fff")),
                ];
            });

            Assert.Equal(greek, fallback.FaceFor(0x3A9)?.Path);
            // The missing gone.ttf comes earlier and claims 4E00 to 9FFF too, so this answer shows
            // it is passed over. Index 1 is the face within the collection.
            Assert.Equal((cjk, 1), (fallback.FaceFor(0x674E)!.Path, fallback.FaceFor(0x674E)!.Index));
            Assert.Null(fallback.FaceFor(0xE000)); // no face has it: a box
            Assert.Equal(latin, fallback.FaceFor('A')?.Path);
            Assert.Equal(1, asked); // fontconfig runs once
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_face_of_a_collection_is_read_with_its_own_table_directory_in_front()
    {
        // A collection of two faces; the second has one table, "hhea", with ascent 800 and descent -200.
        var file = new byte[12 + 8 + 12 + 16 + 8];
        // Layout in bytes: header 0 to 11, two face offsets 12 to 19, face 1's directory 20 to 31,
        // its one table record 32 to 47, the table 48 to 55.
        void U32(int at, uint v) => System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at), v);
        void U16(int at, ushort v) => System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(at), v);
        "ttcf"u8.CopyTo(file);
        U32(8, 2);
        U32(12, 0);
        U32(16, 20); // face 1's directory
        U32(20, 0x00010000);
        U16(24, 1);
        "hhea"u8.CopyTo(file.AsSpan(32));
        U32(40, 48); // the table, counted from the start of the collection
        U32(44, 8);
        U16(48 + 4, 800);
        // unchecked lets the constant -200 become its two's-complement bits, 65336.
        U16(48 + 6, unchecked((ushort)-200));

        var face = FontFile.FromBytes(file, 1);
        Assert.NotNull(face);
        // 800 / (800 + 200) = 0.8, the ascent's share of the full height.
        Assert.Equal(0.8f, face.Baseline, 4);
        Assert.Equal(0x00010000u, System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(face.Data));
        // The directory put in front is 12 + 16 = 28 bytes, so the record's offset 48 must move to
        // 76 to still reach the table.
        Assert.Equal(48u + 28, System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(face.Data.AsSpan(12 + 8)));
        // Two faces make index 2 out of range, and a cut at 30 bytes breaks face 1's directory,
        // which needs bytes 20 to 31.
        Assert.Null(FontFile.FromBytes(file, 2));
        Assert.Null(FontFile.FromBytes(file[..30], 1));
    }

    [Fact]
    public void A_character_first_measured_as_a_box_gets_its_glyph_at_commit_and_one_no_face_has_stays_a_box()
    {
        using var fonts = MeasuringFonts(new FontFallback(() => []));
        var before = fonts.Get(false, 20);
        int glyphs = before.GlyphCount;
        var measure = fonts.Measure;
        Assert.Equal(before.TofuAdvance, before.Width("Ω")); // not there yet: a box, never "?"

        Assert.True(fonts.Commit());
        var after = fonts.Get(false, 20);
        Assert.Equal(glyphs + 1, after.GlyphCount);
        Assert.NotSame(measure, fonts.Measure); // labels wrap again with the real widths

        Assert.Equal(after.TofuAdvance, after.Width("\uE000"));
        // Commit reports the new codepoint even though no face can draw it; the glyph count stays
        // as it was.
        Assert.True(fonts.Commit());
        var last = fonts.Get(false, 20);
        Assert.Equal(glyphs + 1, last.GlyphCount); // no face has it
        Assert.Equal(last.TofuAdvance, last.Width("\uE000"));
        Assert.Equal(2 * last.TofuAdvance + last.Width("Ω"), last.Width("\uE000Ω\uE000"), 3);
    }

    [Fact]
    public void A_combining_accent_takes_no_room_of_its_own()
    {
        using var fonts = MeasuringFonts(new FontFallback(() => []));
        // The first measurement just notes the accent; it takes the commit and a fresh Get before
        // its own width can be read.
        fonts.Get(false, 20).Width("e\u0301");
        fonts.Commit();
        var font = fonts.Get(false, 20);
        Assert.Equal(font.Width("e"), font.Width("e\u0301"));
        // Guards against both widths being zero, which would make the equality above hold for
        // nothing.
        Assert.True(font.Width("e") > 0);
    }

    /// <summary>The machine's own sans-serif font, measured without a window.</summary>
    internal static FontSet MeasuringFonts(FontFallback fallback)
    {
        var path = SystemFonts.Regular();
        Assert.True(path is not null, "these tests need a TrueType sans-serif font installed");
        return new FontSet(FontFile.Load(path, 0), null, fallback, fallback, textures: false);
    }
}
