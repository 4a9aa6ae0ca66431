using System.Numerics;
using Quillmere.Core;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// The game's fonts, regular and bold, rasterised at the exact pixel size each text is drawn at
/// on the current window scale, so that text is crisp at every size. Also the text metrics the
/// layout uses, in canvas units, taken from the same glyphs that are drawn.
/// </summary>
public sealed class FontSet : ITextMeasure, IDisposable
{
    /// <summary>Basic Latin to Latin Extended-A: every name in the content draws (José, Łukasz).</summary>
    public const int FirstCodepoint = 0x20, LastCodepoint = 0x17F;
    private const int EvictAfterFrames = 120;

    private static readonly int[] Codepoints = Enumerable.Range(FirstCodepoint, LastCodepoint - FirstCodepoint + 1).ToArray();

    private readonly string? regularPath;
    private readonly string? boldPath;
    private readonly Dictionary<(bool Bold, int Px), SizedFont> cache = [];
    private float scale = 1;
    private long frame;

    public FontSet(string? regularPath, string? boldPath)
    {
        this.regularPath = regularPath;
        this.boldPath = boldPath;
    }

    /// <summary>Fonts from fontconfig; the built-in font when none can be found.</summary>
    public static FontSet FromSystem(IDiagnosticLog log)
    {
        var regular = SystemFonts.Regular();
        var bold = SystemFonts.Bold();
        if (regular is null) log.Log("No TrueType sans-serif font found; drawing with the built-in font.");
        else log.Log($"Fonts: {regular} and {bold ?? "(bold drawn from the regular font)"}.");
        return new FontSet(regular, bold == regular ? null : bold);
    }

    public bool UsesBuiltInFont => regularPath is null;

    /// <summary>Window pixels per canvas unit; text sizes follow it.</summary>
    public float Scale
    {
        get => scale;
        set => scale = Math.Max(0.05f, value);
    }

    public SizedFont Get(bool bold, float canvasSize)
    {
        int px = Math.Clamp((int)MathF.Round(canvasSize * scale), 4, 400);
        if (!cache.TryGetValue((bold, px), out var font))
        {
            font = Load(bold, px);
            cache[(bold, px)] = font;
        }
        font.LastUsed = frame;
        return font;
    }

    public float Width(string text, float size, bool bold) => Get(bold, size).Width(text) / scale;

    /// <summary>
    /// These metrics at the current scale. A new object whenever the scale changes, so that labels,
    /// which keep their wrapped lines per metrics object, wrap again after a resize.
    /// </summary>
    public ITextMeasure Measure => measure is { } m && m.Scale == scale ? m : measure = new ScaledMeasure(this, scale);

    private ScaledMeasure? measure;

    private sealed class ScaledMeasure(FontSet fonts, float scale) : ITextMeasure
    {
        public float Scale { get; } = scale;
        public float Width(string text, float size, bool bold) => fonts.Width(text, size, bold);
        public float LineHeight(float size) => fonts.LineHeight(size);
    }

    public float LineHeight(float size) => size * 1.25f;

    /// <summary>Drops sizes unused for a while (a window being resized passes through many).</summary>
    public void EndFrame()
    {
        frame++;
        foreach (var (key, font) in cache.Where(e => frame - e.Value.LastUsed > EvictAfterFrames).ToList())
        {
            font.Unload();
            cache.Remove(key);
        }
    }

    private SizedFont Load(bool bold, int px)
    {
        var path = bold ? boldPath ?? regularPath : regularPath;
        bool fakeBold = bold && boldPath is null;
        if (path is not null)
        {
            // Raylib warns about glyphs taller than the size (accented capitals); they draw fine.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
            var font = Raylib.LoadFontEx(path, px, Codepoints, Codepoints.Length);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (Raylib.IsFontValid(font) && font.Texture.Id != Raylib.GetFontDefault().Texture.Id)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new SizedFont(font, px, spacing: 0, owned: true, fakeBold);
            }
        }
        // Raylib's own font is 10 pixels high and is spaced by a tenth of the size.
        return new SizedFont(Raylib.GetFontDefault(), px, spacing: px / 10f, owned: false, fakeBold: bold);
    }

    public void Dispose()
    {
        foreach (var font in cache.Values) font.Unload();
        cache.Clear();
    }
}

/// <summary>One font at one pixel size, with its glyph advances for measuring without native calls.</summary>
public sealed class SizedFont
{
    private readonly Font font;
    private readonly bool owned;
    private readonly float[] advances = new float[FontSet.LastCodepoint + 1];
    private readonly Dictionary<int, float> otherAdvances = [];
    private readonly float missingAdvance;

    internal SizedFont(Font font, int px, float spacing, bool owned, bool fakeBold)
    {
        this.font = font;
        this.owned = owned;
        Px = px;
        Spacing = spacing;
        FakeBold = fakeBold;
        float factor = px / (float)Math.Max(1, font.BaseSize);
        unsafe
        {
            for (int i = 0; i < font.GlyphCount; i++)
            {
                var glyph = font.Glyphs[i];
                float advance = (glyph.AdvanceX > 0 ? glyph.AdvanceX : font.Recs[i].Width + glyph.OffsetX) * factor;
                if (glyph.Value >= 0 && glyph.Value < advances.Length) advances[glyph.Value] = advance;
                else otherAdvances[glyph.Value] = advance;
            }
        }
        missingAdvance = advances['?'] > 0 ? advances['?'] : px * 0.5f;
    }

    public int Px { get; }
    public float Spacing { get; }
    /// <summary>No bold face was found: bold text is drawn twice, a pixel apart.</summary>
    public bool FakeBold { get; }
    internal long LastUsed { get; set; }

    /// <summary>Width in window pixels, as <see cref="Draw"/> lays the glyphs out.</summary>
    public float Width(string text)
    {
        float width = 0;
        int count = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n') continue;
            width += Advance(rune.Value);
            count++;
        }
        if (count == 0) return 0;
        return width + (count - 1) * Spacing + (FakeBold ? 1 : 0);
    }

    private float Advance(int codepoint)
    {
        if (codepoint < advances.Length && advances[codepoint] > 0) return advances[codepoint];
        return otherAdvances.TryGetValue(codepoint, out var a) ? a : missingAdvance;
    }

    /// <summary>Draws one line with its top-left corner at a whole pixel.</summary>
    public void Draw(string text, Vector2 topLeft, Color colour)
    {
        var at = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        Raylib.DrawTextEx(font, text, at, Px, Spacing, colour);
        if (FakeBold) Raylib.DrawTextEx(font, text, at with { X = at.X + 1 }, Px, Spacing, colour);
    }

    internal void Unload()
    {
        if (owned) Raylib.UnloadFont(font);
    }
}
