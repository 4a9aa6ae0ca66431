using System.Globalization;
using System.Text;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// Every character the screen's text has used, so the fonts carry glyphs for exactly these.
/// New ones wait until <see cref="Commit"/>, which the window calls between passes, so that
/// fonts are rebuilt once for a batch of new characters and never in the middle of one.
/// </summary>
public sealed class SeenCodepoints
{
    /// <summary>Basic Latin to Latin Extended-A are always there: every name in the content draws (José, Łukasz).</summary>
    public const int FirstLatin = 0x20, LastLatin = 0x17F;

    private readonly HashSet<int> seen = [];
    private readonly List<int> order = [];
    private int committed;

    public SeenCodepoints()
    {
        for (int c = FirstLatin; c <= LastLatin; c++) Note(c);
        committed = order.Count;
    }

    /// <summary>Bumped by every commit that brought new characters.</summary>
    public int Generation { get; private set; }

    public int Count => order.Count;

    public bool Contains(int codepoint) => seen.Contains(codepoint);

    /// <summary>Characters nothing draws (controls, format marks) are never asked for.</summary>
    public static bool Drawable(int codepoint) =>
        codepoint >= FirstLatin && Rune.IsValid(codepoint)
        && Rune.GetUnicodeCategory(new Rune(codepoint)) is not (UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.Surrogate);

    public void Note(int codepoint)
    {
        if (Drawable(codepoint) && seen.Add(codepoint)) order.Add(codepoint);
    }

    public void Note(ReadOnlySpan<char> text)
    {
        foreach (var rune in text.EnumerateRunes()) Note(rune.Value);
    }

    /// <summary>True when characters came since the last commit; the fonts then grow to hold them.</summary>
    public bool Commit()
    {
        if (order.Count == committed) return false;
        committed = order.Count;
        Generation++;
        return true;
    }

    /// <summary>The characters noted after the first <paramref name="known"/>, in the order they came.</summary>
    public int[] Since(int known) => order.GetRange(known, order.Count - known).ToArray();
}
