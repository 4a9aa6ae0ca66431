/*
 * Turns the authored achievements into the list that Achievements tests a life against at each
 * year's turn. Read makes a single pass and throws at the first mistake, so a list that is
 * returned has passed every check. Figures and Flags are the words "when" may hold, and
 * Achievements decides what each one means: a name added to Figures without a case there counts as
 * 0 and is never earned.
 */
using Quillmere.Core;

namespace Quillmere.Story;

/// <summary>One authored achievement: what earns it is a figure of the life reaching <see cref="AtLeast"/>, or a line in its log.</summary>
public sealed record Achievement(int Index, string Id, string Title, string Text, string When, long AtLeast, string Line);

/// <summary>Reads and checks the achievements; a mistake names the file and the entry.</summary>
public static class AchievementContent
{
    public const string File = "Achievements/achievements.json";

    /// <summary>The figures an achievement can ask for, each at least some amount.</summary>
    public static readonly string[] Figures =
    [
        "age", "bank", "netWorth", "children", "houses", "cars", "businesses", "intelligence", "fitness", "appearance",
        "happiness", "peopleMet", "songs", "songSales", "followers", "jobs", "degrees", "yearsMarried", "businessSold", "generation", "inherited",
    ];

    /// <summary>The conditions that need no amount: retired, a licence passed at the first test, a line of the log.</summary>
    public static readonly string[] Flags = ["retired", "licenceFirstTry", "log"];

    public static IReadOnlyList<Achievement> Read(ContentReader reader)
    {
        var file = reader.File(File, ContentFileReaders.Achievements);
        var list = ContentReader.List(file.Achievements, File, "(file)", "achievements", minCount: 1);
        var read = new List<Achievement>();
        var ids = new HashSet<string>(StringComparer.Ordinal);
        foreach (var e in list)
        {
            // Until the id is read an entry is known by its place, counted from 0, so the third is
            // "#2"; Text captures this variable, and its later messages name the id instead.
            string at = "#" + read.Count;
            if (e is null) throw new ContentException(File, at, "an entry is an object");
            string Text(string? value, string key, bool required = true)
            {
                // An optional text left out becomes "", so the checks below need only its length.
                if (value is null) return required ? throw new ContentException(File, at, "\"" + key + "\" is missing") : "";
                if (required && value.Trim().Length == 0) throw new ContentException(File, at, "\"" + key + "\" is empty");
                foreach (char c in value)
                    if (c < ' ' || c > '~') throw new ContentException(File, at, "\"" + key + "\" holds a character other than plain ASCII");
                return value;
            }
            var id = Text(e.Id, "id");
            at = id;
            // Ids are kept in the history's notes and, one a line, in AchievementRecord, and
            // matched exactly: renaming one orphans what was already earned.
            if (!id.All(c => c is >= 'a' and <= 'z' or >= '0' and <= '9' or '-'))
                throw new ContentException(File, at, "an id is lower-case letters, digits and dashes");
            if (!ids.Add(id)) throw new ContentException(File, at, "the id is used twice");
            var when = Text(e.When, "when");
            var line = Text(e.Line, "line", required: false);
            bool figure = Array.IndexOf(Figures, when) >= 0;
            if (!figure && Array.IndexOf(Flags, when) < 0)
                throw new ContentException(File, at, "\"when\" is one of " + string.Join(", ", Figures.Concat(Flags)));
            if (figure && e.AtLeast is null) throw new ContentException(File, at, "\"atLeast\" is missing");
            if (!figure && e.AtLeast is not null) throw new ContentException(File, at, "\"atLeast\" is only for a figure");
            // A null amount passes here, since null is not below 1; that leaves flags alone.
            if (e.AtLeast is < 1) throw new ContentException(File, at, "\"atLeast\" is a whole number from 1");
            // An empty line would match every log entry, because Achievements compares with
            // StartsWith.
            if ((when == "log") != (line.Length > 0))
                throw new ContentException(File, at, when == "log" ? "\"line\" is missing" : "\"line\" is only for \"log\"");
            // Index must equal the place in the list: Achievements uses it to address its earned
            // and logged arrays.
            read.Add(new Achievement(read.Count, id, Text(e.Title, "title"), Text(e.Text, "text"), when, e.AtLeast ?? 0, line));
        }
        return read;
    }
}
