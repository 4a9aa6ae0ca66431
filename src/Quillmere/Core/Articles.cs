namespace Quillmere.Core;

/// <summary>
/// "a" or "an" before a word the game fills in (a job title, a genre, a house...), chosen by how
/// the word is said rather than how it is spelt: "an R&amp;B song", "a University course", "an 8".
/// </summary>
public static class Articles
{
    /// <summary>"a word" or "an word", as the word is said.</summary>
    public static string A(string word) => (TakesAn(word) ? "an " : "a ") + word;

    /// <summary>
    /// Text that is about to be followed by <paramref name="next"/>: an "a" or "an" it ends with
    /// becomes the one that fits ("You've got a " before "eight-bedroom manor" ends "an ").
    /// </summary>
    public static string Before(string text, string next)
    {
        int end = text.Length;
        if (end < 2 || text[end - 1] != ' ') return text;
        int start = end - 2;
        while (start >= 0 && char.IsLetter(text[start])) start--;
        start++;
        if (start > 0 && !char.IsWhiteSpace(text[start - 1]) && text[start - 1] != '"' && text[start - 1] != '(') return text;
        var article = text.AsSpan(start, end - 1 - start);
        bool a = article is "a" or "A", an = article is "an" or "An";
        if (!a && !an) return text;
        bool wantAn = TakesAn(next);
        if (wantAn == an) return text;
        string fitted = char.IsUpper(article[0]) ? (wantAn ? "An" : "A") : (wantAn ? "an" : "a");
        return string.Concat(text.AsSpan(0, start), fitted, " ");
    }

    /// <summary>True when the word is said starting with a vowel sound.</summary>
    public static bool TakesAn(string word)
    {
        word = word.TrimStart();
        if (word.Length == 0) return false;
        char first = word[0];
        if (char.IsDigit(first)) return NumberTakesAn(word);
        if (IsLetters(word)) return "AEFHILMNORSX".Contains(first, StringComparison.Ordinal);

        string lower = word.ToLowerInvariant();
        foreach (var h in SilentH)
            if (lower.StartsWith(h, StringComparison.Ordinal)) return true;
        foreach (var un in SaidUn)
            if (lower.StartsWith(un, StringComparison.Ordinal)) return true;
        foreach (var y in SaidWithY)
            if (lower.StartsWith(y, StringComparison.Ordinal)) return false;
        return "aeiou".Contains(lower[0], StringComparison.Ordinal);
    }

    // Numbers are said: 8, 80, 800 and 11, 18, 11,000 start with a vowel; 1, 100, 110 do not.
    private static bool NumberTakesAn(string word)
    {
        if (word[0] == '8') return true;
        int end = 0;
        while (end < word.Length && (char.IsDigit(word[end]) || word[end] == ',')) end++;
        string digits = word[..end].Replace(",", "", StringComparison.Ordinal);
        return digits.Length % 3 == 2 && (digits.StartsWith("11", StringComparison.Ordinal) || digits.StartsWith("18", StringComparison.Ordinal));
    }

    // A short run of capitals is said letter by letter ("MBA", "R&B", "UK"), so its first letter's name counts.
    private static bool IsLetters(string word)
    {
        int end = 0;
        while (end < word.Length && !char.IsWhiteSpace(word[end]) && word[end] != '-') end++;
        var token = word.AsSpan(0, end);
        if (token.Length == 1) return char.IsUpper(token[0]);
        if (token.Length > 5) return false;
        foreach (char c in token)
            if (!char.IsUpper(c) && c != '&') return false;
        return true;
    }

    private static readonly string[] SilentH = ["hour", "honest", "honour", "honor", "heir"];

    // "un-" words whose "uni" is not said "you-nee".
    private static readonly string[] SaidUn = ["unident", "unimp", "unins", "unint", "uninv"];

    private static readonly string[] SaidWithY =
        ["uni", "use", "usu", "uti", "ure", "uro", "ura", "eu", "ewe", "one", "once", "ubiq", "ufo", "uku"];
}
