namespace Quillmere.Ui;

/// <summary>Shortens one line of text to a width, ending what is cut with "…".</summary>
public static class Ellipsis
{
    public const string Mark = "…";

    /// <summary>
    /// The text itself when it fits; otherwise the longest start of it that fits with the mark.
    /// With <paramref name="keepEndFrom"/> the text from its last occurrence stays whole and the part
    /// before it is shortened instead.
    /// </summary>
    public static string Fit(string text, float width, float size, bool bold, ITextMeasure measure, string? keepEndFrom = null)
    {
        if (text.Length == 0 || width <= 0 || measure.Width(text, size, bold) <= width) return text;
        string head = text, tail = "";
        if (keepEndFrom is { Length: > 0 } && text.LastIndexOf(keepEndFrom, StringComparison.Ordinal) is > 0 and var at)
            (head, tail) = (text[..at], text[at..]);
        float room = width - measure.Width(tail, size, bold);
        if (tail.Length > 0 && room <= measure.Width(Mark, size, bold))
            return Fit(text, width, size, bold, measure); // not even the kept end fits: cut the whole line
        // Binary search on the number of characters kept, measuring spans of the text itself.
        room -= measure.Width(Mark, size, bold);
        int lo = 0, hi = head.Length;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (measure.Width(Cut(head, mid), size, bold) <= room) lo = mid;
            else hi = mid - 1;
        }
        return string.Concat(Cut(head, lo), Mark, tail);
    }

    /// <summary>The first characters, never splitting a surrogate pair, without a trailing space.</summary>
    private static ReadOnlySpan<char> Cut(string text, int length)
    {
        if (length > 0 && length < text.Length && char.IsHighSurrogate(text[length - 1])) length--;
        return text.AsSpan(0, length).TrimEnd();
    }
}
