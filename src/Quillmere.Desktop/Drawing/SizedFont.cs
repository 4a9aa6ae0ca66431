using System.Globalization;
using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// One weight at one pixel size: a glyph atlas holding every character seen so far, each from
/// the main font or the first fallback face that has it. Characters no face has are drawn as a
/// box. Measures and draws spans without allocating.
/// </summary>
public sealed unsafe class SizedFont
{
    private const int Padding = 4;

    private Font font;
    private readonly bool owned;
    private readonly int[] latinGlyph = new int[SeenCodepoints.LastLatin + 1];
    private readonly Dictionary<int, int> otherGlyph = [];
    private float[] advances = [];
    private readonly SeenCodepoints seen;

    private SizedFont(Font font, int px, float spacing, bool owned, bool fakeBold, SeenCodepoints seen, int builtCount)
    {
        this.font = font;
        this.owned = owned;
        this.seen = seen;
        Px = px;
        Spacing = spacing;
        FakeBold = fakeBold;
        BuiltCount = builtCount;
        Generation = seen.Generation;
        Index();
        TofuAdvance = MathF.Round(px * 0.6f);
    }

    public int Px { get; }
    public float Spacing { get; }
    /// <summary>No bold face was found: bold text is drawn twice, a pixel apart.</summary>
    public bool FakeBold { get; }
    /// <summary>How many of the seen characters the atlas was built for.</summary>
    public int BuiltCount { get; private set; }
    internal int Generation { get; set; }
    internal long LastUsed { get; set; }
    public float TofuAdvance { get; }
    public int GlyphCount => font.GlyphCount;

    /// <summary>Raylib's built-in font: Latin-1 only, spaced by a tenth of the size.</summary>
    internal static SizedFont BuiltIn(int px, bool bold, SeenCodepoints seen) =>
        new(Raylib.GetFontDefault(), px, px / 10f, owned: false, fakeBold: bold, seen, seen.Count);

    /// <summary>Rasterises the seen characters at a size; without a texture when there is no window (measuring only).</summary>
    internal static SizedFont Build(FontFile main, FontFallback fallback, Func<FontFace, FontFile?> files, int px,
        bool fakeBold, SeenCodepoints seen, bool texture, SizedFont? grown)
    {
        var glyphs = new List<GlyphInfo>();
        int known = 0;
        if (grown is not null)
        {
            // Keep the glyphs already rasterised; only the new characters are drawn from the fonts.
            for (int i = 0; i < grown.font.GlyphCount; i++) glyphs.Add(grown.font.Glyphs[i]);
            known = grown.BuiltCount;
            grown.ReleaseAllButGlyphImages();
        }
        var wanted = seen.Since(known);
        var missing = new List<int>();
        Rasterise(main, px, wanted, 0, glyphs, missing);
        foreach (var group in missing.GroupBy(c => fallback.FaceFor(c)))
        {
            if (group.Key is not { } face || files(face) is not { } file) continue; // boxes
            // The fallback's letters as large as the main font's, standing on the same baseline.
            int size = Math.Max(1, (int)MathF.Round(px * main.Em / file.Em));
            int shift = (int)MathF.Round(px * main.Baseline - size * file.Baseline);
            Rasterise(file, size, group.ToArray(), shift, glyphs, null);
        }
        var built = new Font { BaseSize = px, GlyphCount = glyphs.Count, GlyphPadding = Padding };
        if (glyphs.Count > 0)
        {
            built.Glyphs = (GlyphInfo*)Raylib.MemAlloc((uint)(glyphs.Count * sizeof(GlyphInfo)));
            for (int i = 0; i < glyphs.Count; i++) built.Glyphs[i] = glyphs[i];
            Rectangle* recs;
            var atlas = Raylib.GenImageFontAtlas(built.Glyphs, &recs, glyphs.Count, px, Padding, 0);
            built.Recs = recs;
            if (texture)
            {
                built.Texture = Raylib.LoadTextureFromImage(atlas);
                Raylib.SetTextureFilter(built.Texture, TextureFilter.Bilinear);
            }
            Raylib.UnloadImage(atlas);
        }
        return new SizedFont(built, px, 0, owned: true, fakeBold, seen, seen.Count);
    }

    /// <summary>Adds the glyphs a face has for the characters; those it lacks go to <paramref name="missing"/>.</summary>
    private static void Rasterise(FontFile file, int px, int[] codepoints, int shift, List<GlyphInfo> into, List<int>? missing)
    {
        if (codepoints.Length == 0) return;
        // Raylib warns about glyphs taller than the size (accented capitals); they draw fine.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        GlyphInfo* loaded;
        fixed (byte* data = file.Data)
        fixed (int* wanted = codepoints)
            loaded = Raylib.LoadFontData(data, file.Data.Length, px, wanted, codepoints.Length, FontType.Default);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (loaded is null)
        {
            missing?.AddRange(codepoints);
            return;
        }
        for (int i = 0; i < codepoints.Length; i++)
        {
            var glyph = loaded[i];
            // A character the face lacks comes back with no picture and no advance.
            if (glyph.Image.Data is null && glyph.AdvanceX <= 0)
            {
                missing?.Add(codepoints[i]);
                continue;
            }
            glyph.OffsetY += shift;
            into.Add(glyph);
        }
        Raylib.MemFree(loaded); // the pictures now belong to the atlas's glyph list
    }

    private void Index()
    {
        Array.Fill(latinGlyph, -1);
        otherGlyph.Clear();
        advances = new float[font.GlyphCount];
        float factor = Px / (float)Math.Max(1, font.BaseSize);
        for (int i = 0; i < font.GlyphCount; i++)
        {
            var glyph = font.Glyphs[i];
            // A combining accent has no advance of its own: it sits over the letter before it.
            advances[i] = glyph.AdvanceX > 0 ? glyph.AdvanceX * factor
                : Combining(glyph.Value) ? 0 : (font.Recs[i].Width + glyph.OffsetX) * factor;
            if (glyph.Value >= 0 && glyph.Value < latinGlyph.Length) latinGlyph[glyph.Value] = i;
            else otherGlyph.TryAdd(glyph.Value, i);
        }
    }

    private static bool Combining(int codepoint) =>
        Rune.IsValid(codepoint) && Rune.GetUnicodeCategory(new Rune(codepoint)) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    /// <summary>The glyph drawing a character, -1 for none (a box), -2 for a character that takes no room.</summary>
    private int Glyph(int codepoint)
    {
        if (codepoint >= 0 && codepoint < latinGlyph.Length && latinGlyph[codepoint] >= 0) return latinGlyph[codepoint];
        if (otherGlyph.TryGetValue(codepoint, out int g)) return g;
        if (!SeenCodepoints.Drawable(codepoint)) return -2;
        seen.Note(codepoint); // drawn as a box until the fonts grow to hold it
        return -1;
    }

    /// <summary>Width in window pixels, as <see cref="Draw"/> lays the glyphs out.</summary>
    public float Width(ReadOnlySpan<char> text)
    {
        float width = 0;
        int count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            int g = Glyph(rune.Value);
            if (g == -2) continue;
            width += g >= 0 ? advances[g] : TofuAdvance;
            count++;
        }
        if (count == 0) return 0;
        return width + (count - 1) * Spacing + (FakeBold ? 1 : 0);
    }

    /// <summary>Draws one line with its top-left corner at a whole pixel.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 topLeft, Color colour)
    {
        float x = MathF.Round(topLeft.X), y = MathF.Round(topLeft.Y);
        float factor = Px / (float)Math.Max(1, font.BaseSize);
        foreach (var rune in text.EnumerateRunes())
        {
            int g = Glyph(rune.Value);
            if (g == -2) continue;
            if (g == -1)
            {
                Tofu(x, y, colour);
                x += TofuAdvance + Spacing;
                continue;
            }
            if (rune.Value is not (' ' or '\t'))
            {
                DrawGlyph(g, x, y, factor, colour);
                if (FakeBold) DrawGlyph(g, x + 1, y, factor, colour);
            }
            x += advances[g] + Spacing;
        }
    }

    private void DrawGlyph(int g, float x, float y, float factor, Color colour)
    {
        var rec = font.Recs[g];
        var glyph = font.Glyphs[g];
        float pad = font.GlyphPadding;
        var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var target = new Rectangle(x + (glyph.OffsetX - pad) * factor, y + (glyph.OffsetY - pad) * factor,
            source.Width * factor, source.Height * factor);
        Raylib.DrawTexturePro(font.Texture, source, target, Vector2.Zero, 0, colour);
    }

    /// <summary>A hollow box where a character no installed font has would be.</summary>
    private void Tofu(float x, float y, Color colour)
    {
        float thick = MathF.Max(1, MathF.Round(Px / 14f));
        var box = new Rectangle(x + MathF.Round(Px * 0.08f), y + MathF.Round(Px * 0.12f),
            TofuAdvance - 2 * MathF.Round(Px * 0.08f), MathF.Round(Px * 0.72f));
        Raylib.DrawRectangleLinesEx(box, thick, colour);
    }

    /// <summary>Frees the atlas and lists but leaves the glyph pictures to the font grown from this one.</summary>
    private void ReleaseAllButGlyphImages()
    {
        if (!owned) return;
        if (font.Texture.Id != 0) Raylib.UnloadTexture(font.Texture);
        if (font.Recs is not null) Raylib.MemFree(font.Recs);
        if (font.Glyphs is not null) Raylib.MemFree(font.Glyphs);
        font = default;
    }

    internal void Unload()
    {
        if (!owned) return;
        if (font.Glyphs is not null) Raylib.UnloadFontData(font.Glyphs, font.GlyphCount); // frees the list too
        font.Glyphs = null;
        ReleaseAllButGlyphImages();
    }
}
