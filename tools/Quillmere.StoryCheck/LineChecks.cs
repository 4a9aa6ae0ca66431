/*
 * Reads one log line at a time with patterns and word lists, and yields a finding for each rule
 * the line breaks. Check is the way in: the wording rules look at the text, and the others fire
 * only when LifeFacts lacks what the line presumes. StoryLife calls it for lines that are not
 * headings, and StoryReport groups the results. Nothing is kept between calls, so lives can be
 * read on several threads at once.
 */
using System.Text.RegularExpressions;

namespace Quillmere.StoryCheck;

/// <summary>What a reader would call wrong in a line of the log.</summary>
public enum Finding
{
    /// <summary>
    /// The order of the members is the order of the report, because StoryReport sorts its kinds by
    /// enum value.
    /// </summary>
    WrittenTwice,
    WrongArticle,
    Misspelt,
    Placeholder,
    AdultUnderAge,
    NoChildren,
    NoJob,
    NoHomeFeature,
    NoFame,
}

/// <summary>
/// The reader's rules, kept apart from the game's own wording helpers on purpose: a rule here
/// that agreed with the game by construction would find nothing.
/// </summary>
public static partial class LineChecks
{
    /// <summary>The findings of one line, read after <paramref name="previous"/> in a life as <paramref name="facts"/> describe it.</summary>
    public static IEnumerable<Finding> Check(string line, string? previous, LifeFacts facts)
    {
        // The caller passes null for previous after a heading or when another press wrote the line
        // before, so such repeats are not findings. One line can yield several kinds, each once at
        // most.
        if (previous is not null && line.Length > 0 && line == previous) yield return Finding.WrittenTwice;
        if (WrongArticle(line) is not null) yield return Finding.WrongArticle;
        if (MisspeltWord(line) is not null) yield return Finding.Misspelt;
        // Two spaces in a row count too, as an empty insert between two spaces leaves them.
        if (Placeholder().IsMatch(line) || line.Contains("  ", StringComparison.Ordinal)) yield return Finding.Placeholder;
        // LifeFacts.Either keeps the lower age, so a year begun at 17 and ended at 18 is judged as
        // 17.
        if (facts.Age < 18 && Adult().IsMatch(line)) yield return Finding.AdultUnderAge;
        if (!facts.Children && Children().IsMatch(line)) yield return Finding.NoChildren;
        if (!facts.Job && Work().IsMatch(line)) yield return Finding.NoJob;
        // Judged only for a life that owns a home; without one, a line about "your garden" gives
        // no finding here.
        if (facts.OwnsHome && HomeFeatureMissing(line, facts)) yield return Finding.NoHomeFeature;
        if (!facts.Fame && Fame().IsMatch(line)) yield return Finding.NoFame;
    }

    /// <summary>The first "a X" or "an X" whose article does not fit how X is said, or null.</summary>
    public static string? WrongArticle(string line)
    {
        foreach (Match m in Article().Matches(line))
        {
            // Group 1 is the article in either case, so a length of 2 means "an".
            bool an = m.Groups[1].Value.Length == 2;
            if (SaidWithVowel(m.Groups[2].Value) != an) return m.Value;
        }
        return null;
    }

    /// <summary>True when the word starts with a vowel sound ("hour", "MBA", "8"), false for "one", "unit", "UK".</summary>
    public static bool SaidWithVowel(string word)
    {
        // The word must not be empty, as its first character is read below; the Article pattern
        // ensures at least one letter or digit.
        string lower = word.ToLowerInvariant();
        if (char.IsDigit(word[0]))
        {
            // The leading number decides: "18-year-old" gives "18" and takes "an", "110" stays
            // whole and takes "a", and anything starting with 8 takes "an".
            string lead = word.Split(',', '.', '-')[0];
            return word[0] == '8' || lead is "11" or "18";
        }
        // Capitals are judged by the name of their first letter: "MBA" starts with "em", "UK" with
        // "you". A mixed form such as "MBAs" goes on to the spelling rules.
        bool acronym = word.Length == 1 ? char.IsUpper(word[0]) : word.Length <= 5 && word.All(c => char.IsUpper(c) || c == '&');
        if (acronym) return "AEFHILMNORSX".Contains(word[0], StringComparison.Ordinal);
        // Both prefix lists must come before the vowel test, which alone would get "hour" and
        // "unit" wrong.
        foreach (var h in SilentH) if (lower.StartsWith(h, StringComparison.Ordinal)) return true;
        foreach (var y in YouSound) if (lower.StartsWith(y, StringComparison.Ordinal)) return false;
        return "aeiou".Contains(lower[0], StringComparison.Ordinal);
    }

    /// <summary>
    /// Entries here and below are lower-case prefixes, compared with the lowered word: "hour" also
    /// covers "hourly".
    /// </summary>
    private static readonly string[] SilentH = ["hour", "honest", "honour", "honor", "heir"];
    private static readonly string[] YouSound =
        ["uni", "use", "usu", "uti", "ure", "uro", "eu", "ewe", "one", "once", "ubiq", "ufo", "uku"];

    public static string? MisspeltWord(string line)
    {
        foreach (Match m in Word().Matches(line))
            if (Misspellings.Contains(m.Value)) return m.Value;
        return null;
    }

    /// <summary>
    /// Whole words are looked up, whatever their case, so an inflected form needs its own entry, as
    /// "recieve" and "recieved" have.
    /// </summary>
    private static readonly HashSet<string> Misspellings = new(StringComparer.OrdinalIgnoreCase)
    {
        "happieness", "stregnth", "strenght", "complemented", "complementing", "recieve", "recieved", "seperate",
        "seperated", "definately", "occured", "untill", "wich", "thier", "becuase", "alot", "accomodation",
        "goverment", "tommorow", "wierd", "freind", "freinds", "beleive", "neccessary", "existance",
        "independant", "enviroment", "begining", "calender", "cemetary", "collegue", "collegues", "embarassed",
        "embarassing", "harrassed", "millenium", "noticable", "persue", "posession", "publically", "recomend",
        "succesful", "sucessful", "tounge", "truely", "greatful", "arguement", "acheive", "acheived",
        "garentee", "buisness", "restaraunt", "resturant", "tatoo", "vacum", "wether", "jewelery", "excercise",
    };

    private static bool HomeFeatureMissing(string line, LifeFacts facts)
    {
        // The first missing feature named ends the search, so a line naming several still gives
        // one finding.
        if (!facts.Garden && Garden().IsMatch(line)) return true;
        if (!facts.Garage && Garage().IsMatch(line)) return true;
        return !facts.Driveway && Driveway().IsMatch(line);
    }

    /// <summary>
    /// The lookbehind keeps the last letter of a word like "banana" from being read as an article.
    /// </summary>
    [GeneratedRegex(@"(?<![\p{L}'])(an?|An?)\s+([\p{L}\p{N}][\p{L}\p{N}&'\-]*)")]
    private static partial Regex Article();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    /// <summary>
    /// Case matters here, so "Null" passes. A space before punctuation is a hit unless a digit
    /// follows, which lets " .5" through.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<\w+>|\b(null|undefined|NaN)\b|\s[,.!?;:](?!\d)|%[sd]\b")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Pregnancy counts only when said of "you"; another person's passes.
    /// </summary>
    [GeneratedRegex(@"\b(sex|sexual|sexually|slept with|sleep with|sleeping together|slept together|hooked up|hook up|one-night stand|condoms?|made love|make love|in bed together|lovers)\b|\byou(?:'re| are| got| became)(?: now)? pregnant\b", RegexOptions.IgnoreCase)]
    private static partial Regex Adult();

    [GeneratedRegex(@"\b(your (sons?|daughters?|child|children|kids?|newborn|toddler|teenager|grandchild(ren)?|grandkids?|grandsons?|granddaughters?)|you are a grandparent|you became a grandparent|grandparent now|grown-up (children|son|daughter))\b", RegexOptions.IgnoreCase)]
    private static partial Regex Children();

    /// <summary>
    /// Most nouns need "your" before them: "your job" is a hit, "a job" is not.
    /// </summary>
    [GeneratedRegex(@"\b(your (boss|colleagues?|co-?workers?|manager|office|workplace|shift|employer|job)|at work|retirement party|office party|leaving do)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Work();

    /// <summary>
    /// "in the garden" is a hit, "the garden" alone is not.
    /// </summary>
    [GeneratedRegex(@"\b(your (garden|back garden|front garden|lawn|yard|back yard|shed|hedge)|in the garden|the back garden|yard sale|garden party)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Garden();

    [GeneratedRegex(@"\b(your garage|the garage door|garage sale|in the garage)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Garage();

    [GeneratedRegex(@"\b(your driveway|the driveway|on the drive)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Driveway();

    [GeneratedRegex(@"\b(fan letters?|fan mail|your fans|a fan of yours|paparazzi|autographs?|red carpet|fan club|your agent|chat show wants you)\b", RegexOptions.IgnoreCase)]
    private static partial Regex Fame();
}
