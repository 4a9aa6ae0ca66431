using Quillmere.Core;
using Quillmere.Ui;
using Raylib_cs;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// The game's fonts, regular and bold, rasterised at the exact pixel size each text is drawn at
/// on the current window scale, so that text is crisp at every size. Also the text metrics the
/// layout uses, in canvas units, taken from the same glyphs that are drawn. The glyphs grow
/// with the text: a character seen for the first time is added to every size at the next
/// commit, from a fallback face when the main font lacks it.
/// </summary>
public sealed class FontSet : ITextMeasure, IDisposable
{
    private const int EvictAfterFrames = 120;

    private readonly FontFile? regular;
    private readonly FontFile? bold;
    private readonly FontFallback regularFallback;
    private readonly FontFallback boldFallback;
    private readonly bool textures;
    private readonly Dictionary<(bool Bold, int Px), SizedFont> cache = [];
    private readonly Dictionary<FontFace, FontFile?> faces = [];
    private readonly List<(bool, int)> evicted = [];
    private float scale = 1;
    private float textScale = 1;
    private long frame;

    /// <param name="textures">False to measure only, with no window (glyph metrics need no graphics).</param>
    public FontSet(FontFile? regular, FontFile? bold, FontFallback regularFallback, FontFallback boldFallback, bool textures = true)
    {
        this.regular = regular;
        this.bold = bold;
        this.regularFallback = regularFallback;
        this.boldFallback = boldFallback;
        this.textures = textures;
    }

    /// <summary>Fonts from fontconfig, with its fallbacks; the built-in font when none can be found.</summary>
    public static FontSet FromSystem(IDiagnosticLog log, bool textures = true)
    {
        var regularPath = SystemFonts.Regular();
        var boldPath = SystemFonts.Bold();
        var regular = regularPath is null ? null : FontFile.Load(regularPath, 0);
        var bold = boldPath is null || boldPath == regularPath ? null : FontFile.Load(boldPath, 0);
        if (regular is null) log.Log("No TrueType sans-serif font found; drawing with the built-in font.");
        else log.Log($"Fonts: {regularPath} and {(bold is null ? "(bold drawn from the regular font)" : boldPath)}.");
        return new FontSet(regular, bold,
            new FontFallback(() => SystemFonts.FacesInOrder(SystemFonts.RegularPattern)),
            new FontFallback(() => SystemFonts.FacesInOrder(SystemFonts.BoldPattern)),
            textures);
    }

    /// <summary>The system's fonts for measuring without a window (benchmarks, tests).</summary>
    public static FontSet ForMeasuring(IDiagnosticLog log) => FromSystem(log, textures: false);

    public bool UsesBuiltInFont => regular is null;

    /// <summary>Every character the text has used; new ones are added to the fonts at <see cref="Commit"/>.</summary>
    public SeenCodepoints Seen { get; } = new();

    /// <summary>Window pixels per canvas unit; text sizes follow it.</summary>
    public float Scale
    {
        get => scale;
        set => scale = Math.Max(0.05f, value);
    }

    /// <summary>The player's text size: every text is drawn and measured this much larger than its canvas size.</summary>
    public float TextScale
    {
        get => textScale;
        set => textScale = Math.Clamp(value, 0.5f, 3);
    }

    /// <summary>The height of a text's glyphs, in canvas units, at the player's text size.</summary>
    public float GlyphSize(float size) => size * textScale;

    public SizedFont Get(bool isBold, float canvasSize)
    {
        int px = Math.Clamp((int)MathF.Round(canvasSize * textScale * scale), 4, 400);
        if (!cache.TryGetValue((isBold, px), out var font))
        {
            font = Load(isBold, px, null);
            cache[(isBold, px)] = font;
        }
        else if (font.Generation != Seen.Generation)
        {
            if (font.BuiltCount == Seen.Count || regular is null) font.Generation = Seen.Generation;
            else cache[(isBold, px)] = font = Load(isBold, px, font);
        }
        font.LastUsed = frame;
        return font;
    }

    public float Width(ReadOnlySpan<char> text, float size, bool isBold) => Get(isBold, size).Width(text) / scale;

    public float LineHeight(float size) => size * textScale * 1.25f;

    /// <summary>
    /// Adds the characters seen since the last call to the fonts (each size grows when next used).
    /// True when there were any: text measured before then was measured with boxes for them.
    /// </summary>
    public bool Commit() => Seen.Commit();

    /// <summary>
    /// These metrics at the current scale, text size and glyphs. A new object whenever any changes, so
    /// that labels, which keep their wrapped lines per metrics object, wrap again.
    /// </summary>
    public ITextMeasure Measure =>
        measure is { } m && m.Scale == scale && m.TextScale == textScale && m.Generation == Seen.Generation
            ? m
            : measure = new ScaledMeasure(this, scale, textScale, Seen.Generation);

    private ScaledMeasure? measure;

    private sealed class ScaledMeasure(FontSet fonts, float scale, float textScale, int generation) : ITextMeasure
    {
        public float Scale { get; } = scale;
        public float TextScale { get; } = textScale;
        public int Generation { get; } = generation;
        public float Width(ReadOnlySpan<char> text, float size, bool bold) => fonts.Width(text, size, bold);
        public float LineHeight(float size) => fonts.LineHeight(size);
    }

    /// <summary>Adds new characters and drops sizes unused for a while (a window being resized passes through many).</summary>
    public void EndFrame()
    {
        frame++;
        Commit();
        evicted.Clear();
        foreach (var (key, font) in cache)
            if (frame - font.LastUsed > EvictAfterFrames) evicted.Add(key);
        foreach (var key in evicted)
        {
            cache[key].Unload();
            cache.Remove(key);
        }
    }

    private SizedFont Load(bool isBold, int px, SizedFont? grown)
    {
        var main = isBold ? bold ?? regular : regular;
        bool fakeBold = isBold && bold is null;
        if (main is null) return SizedFont.BuiltIn(px, isBold, Seen);
        return SizedFont.Build(main, isBold ? boldFallback : regularFallback, Face, px, fakeBold, Seen, textures, grown);
    }

    private FontFile? Face(FontFace face)
    {
        if (!faces.TryGetValue(face, out var file)) faces[face] = file = FontFile.Load(face.Path, face.Index);
        return file;
    }

    public void Dispose()
    {
        foreach (var font in cache.Values) font.Unload();
        cache.Clear();
    }
}
