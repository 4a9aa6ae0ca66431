/*
 * Groups the findings of the lives by kind once, in the constructor, and answers from those groups
 * afterwards. Program builds it through Of, prints the lines of Shown, then Summary, and takes its
 * exit code from Clean. Words gives both outputs the same name for a kind.
 */
using System.Globalization;

namespace Quillmere.StoryCheck;

/// <summary>The findings of many lives, by kind, and the one line that sums them up.</summary>
public sealed class StoryReport
{
    private readonly IReadOnlyList<StoryOutcome> outcomes;
    /// <summary>
    /// A kind gets a key only with its first finding, so no list is empty and Clean need only look
    /// at the number of keys.
    /// </summary>
    private readonly SortedDictionary<Finding, List<StoryFinding>> byKind = [];

    private StoryReport(IReadOnlyList<StoryOutcome> outcomes)
    {
        this.outcomes = outcomes;
        // Keeps the order of the outcomes within each kind, so Shown gives the first seeds first
        // only if the caller passes them in seed order.
        foreach (var f in outcomes.SelectMany(o => o.Findings))
        {
            if (!byKind.TryGetValue(f.Kind, out var list)) byKind[f.Kind] = list = [];
            list.Add(f);
        }
    }

    public static StoryReport Of(IReadOnlyList<StoryOutcome> outcomes) => new(outcomes);

    public bool Clean => byKind.Count == 0;

    public int Count(Finding kind) => byKind.TryGetValue(kind, out var list) ? list.Count : 0;

    /// <summary>Up to <paramref name="each"/> findings of every kind, the first seeds first.</summary>
    public IEnumerable<string> Shown(int each)
    {
        // The limit holds for each kind: with 20, two kinds of 50 findings give 40 lines.
        foreach (var (kind, list) in byKind)
            foreach (var f in list.Take(each))
                yield return string.Create(CultureInfo.InvariantCulture, $"seed {f.Seed}, age {f.Age}, {Words(kind)}: {f.Line}");
    }

    public string Summary
    {
        get
        {
            int years = outcomes.Sum(o => o.Years), lines = outcomes.Sum(o => o.Lines);
            int found = byKind.Values.Sum(l => l.Count);
            // Two misspellings and one presumed job give " (misspelt 2, presumes a job 1)";
            // without findings the brackets are left out.
            string kinds = found == 0 ? "" : " (" + string.Join(", ", byKind.Select(k =>
                string.Create(CultureInfo.InvariantCulture, $"{Words(k.Key)} {k.Value.Count}"))) + ")";
            return string.Create(CultureInfo.InvariantCulture,
                $"Story check: {outcomes.Count} lives, {years} years, {lines} lines read, {found} findings{kinds}");
        }
    }

    /// <summary>
    /// A kind without a case here is shown by its member name.
    /// </summary>
    public static string Words(Finding kind) => kind switch
    {
        Finding.WrittenTwice => "written twice in a row",
        Finding.WrongArticle => "a or an wrong",
        Finding.Misspelt => "misspelt",
        Finding.Placeholder => "unfilled or broken text",
        Finding.AdultUnderAge => "adult line under 18",
        Finding.NoChildren => "presumes children",
        Finding.NoJob => "presumes a job",
        Finding.NoHomeFeature => "presumes a garden, garage or driveway",
        Finding.NoFame => "presumes a fame career",
        _ => kind.ToString(),
    };
}
