using System.Globalization;

namespace Quillmere.Desktop.Drawing;

/// <summary>One face in a font file (collections hold several), with the characters it covers.</summary>
public sealed record FontFace(string Path, int Index, CharRanges Charset);

/// <summary>A set of characters as sorted, disjoint ranges, as fontconfig prints them ("20-7e a0 100-17f").</summary>
public sealed class CharRanges
{
    private readonly int[] firsts;
    private readonly int[] lasts;

    private CharRanges(int[] firsts, int[] lasts)
    {
        this.firsts = firsts;
        this.lasts = lasts;
    }

    public static readonly CharRanges Empty = new([], []);

    /// <summary>Reads fontconfig's charset text; anything unreadable in it is skipped.</summary>
    public static CharRanges Parse(ReadOnlySpan<char> text)
    {
        var ranges = new List<(int First, int Last)>();
        foreach (var part in text.Split(' '))
        {
            var item = text[part].Trim();
            if (item.IsEmpty) continue;
            int dash = item.IndexOf('-');
            var firstText = dash < 0 ? item : item[..dash];
            var lastText = dash < 0 ? item : item[(dash + 1)..];
            if (int.TryParse(firstText, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int first)
                && int.TryParse(lastText, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int last)
                && first <= last)
                ranges.Add((first, last));
        }
        ranges.Sort();
        return new CharRanges(ranges.Select(r => r.First).ToArray(), ranges.Select(r => r.Last).ToArray());
    }

    public bool Contains(int codepoint)
    {
        int i = Array.BinarySearch(firsts, codepoint);
        if (i >= 0) return true;
        i = ~i - 1; // the last range starting before the codepoint
        return i >= 0 && codepoint <= lasts[i];
    }
}
