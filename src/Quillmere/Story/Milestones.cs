using System.Globalization;

namespace Quillmere.Story;

// The family file keeps a kind by its number: new kinds go at the end.
public enum MilestoneKind { School, Qualification, Job, Promotion, Partner, Marriage, Child, House, Car, Business, Song, Film, Death, Family }

/// <summary>One line of the life's timeline.</summary>
public readonly record struct Milestone(int Age, MilestoneKind Kind, string Text);

/// <summary>
/// The timeline, read from the life's log and its yearly rows. Each log line a subsystem writes
/// for a milestone is recognised here by its wording; a new one is one more row of the table.
/// </summary>
public static class Milestones
{
    private enum Match { Whole, Start, End, Contains, Around }

    // Around: the words before the '|' start the line and those after it come later in it.
    private static readonly (Match How, string Words, MilestoneKind Kind)[] Recognisers =
    [
        (Match.Whole, "You have started primary school", MilestoneKind.School),
        (Match.Whole, "You have finished primary school and started secondary school", MilestoneKind.School),
        (Match.Whole, "You have finished secondary school", MilestoneKind.School),
        (Match.Whole, "You have decided to go to college", MilestoneKind.School),
        (Match.Start, "You are now studying ", MilestoneKind.School),
        (Match.Whole, "You have passed further education", MilestoneKind.Qualification),
        (Match.Start, "You have graduated from university with a degree in ", MilestoneKind.Qualification),
        // A salaried job or apprenticeship; the one-off roles and shoots are no milestone.
        (Match.Around, "You got the | job, earning ", MilestoneKind.Job),
        (Match.Around, "You got the | apprenticeship, earning ", MilestoneKind.Job),
        (Match.Start, "You have been promoted to ", MilestoneKind.Promotion),
        (Match.Start, "You have completed your ", MilestoneKind.Promotion),
        (Match.Start, "You are now dating ", MilestoneKind.Partner),
        (Match.End, " accepted your proposal, you are now engaged", MilestoneKind.Partner),
        (Match.Start, "You are now married to ", MilestoneKind.Marriage),
        (Match.End, " gave birth to your child", MilestoneKind.Child),
        (Match.Whole, "You gave birth to your child", MilestoneKind.Child),
        (Match.Start, "You have released a ", MilestoneKind.Song),
        (Match.Start, "You have released an ", MilestoneKind.Song),
        // Each film of a contract is told when it is finished and rated.
        (Match.Contains, " role in a Movie, which was rated ", MilestoneKind.Film),
        (Match.Contains, " role in a Movie was rated ", MilestoneKind.Film),
        (Match.Start, "You have died from ", MilestoneKind.Death),
        // A life carried on begins with the parent it follows and what came from them.
        (Match.End, ", and you carry the family on.", MilestoneKind.Family),
        (Match.Start, "You inherited ", MilestoneKind.Family),
    ];

    /// <summary>The kind of milestone a log line tells of, if any.</summary>
    public static MilestoneKind? Recognise(string line)
    {
        foreach (var (how, words, kind) in Recognisers)
        {
            bool hit = how switch
            {
                Match.Whole => line == words,
                Match.Start => line.StartsWith(words, StringComparison.Ordinal),
                Match.End => line.EndsWith(words, StringComparison.Ordinal),
                Match.Around => Around(line, words),
                _ => line.Contains(words, StringComparison.Ordinal),
            };
            if (hit) return kind;
        }
        return null;
    }

    private static bool Around(string line, string words)
    {
        int bar = words.IndexOf('|');
        var start = words.AsSpan(0, bar);
        var rest = words.AsSpan(bar + 1);
        return line.AsSpan().StartsWith(start, StringComparison.Ordinal)
            && line.AsSpan(start.Length).IndexOf(rest, StringComparison.Ordinal) >= 0;
    }

    /// <summary>
    /// The milestones of a log (its lines and which are year headers "2031 - 12 Years Old"),
    /// with the houses, cars and businesses the rows show were gained, in order of age.
    /// </summary>
    public static List<Milestone> Read(IReadOnlyList<string> lines, IReadOnlyList<bool> headers, IReadOnlyList<LifeYear> rows,
        bool dead)
    {
        var found = new List<Milestone>();
        int age = 0;
        string? last = null;
        bool deathTold = false;
        for (int i = 0; i < lines.Count; i++)
        {
            string line = lines[i];
            if (i < headers.Count && headers[i])
            {
                if (HeaderAge(line) is { } a) age = a;
                continue;
            }
            if (string.IsNullOrWhiteSpace(line)) continue;
            last = line;
            if (Recognise(line) is not { } kind) continue;
            deathTold |= kind == MilestoneKind.Death;
            found.Add(new Milestone(age, kind, line));
        }
        for (int i = 1; i < rows.Count; i++)
        {
            var (before, now) = (rows[i - 1], rows[i]);
            Gained(found, now.Age, now.Houses - before.Houses, MilestoneKind.House, "You bought a house", "You bought {0} houses");
            Gained(found, now.Age, now.Cars - before.Cars, MilestoneKind.Car, "You bought a car", "You bought {0} cars");
            Gained(found, now.Age, now.Businesses - before.Businesses, MilestoneKind.Business, "You founded a business", "You founded {0} businesses");
        }
        // A life ended by a life event says so in its last line.
        if (dead && !deathTold && last is not null) found.Add(new Milestone(age, MilestoneKind.Death, last));
        // Stable: a year's own lines keep their order, the bought things come after them.
        return [.. found.OrderBy(m => m.Age)];
    }

    private static void Gained(List<Milestone> found, int age, int more, MilestoneKind kind, string one, string many)
    {
        if (more <= 0) return;
        found.Add(new Milestone(age, kind, more == 1 ? one : string.Format(CultureInfo.InvariantCulture, many, more)));
    }

    /// <summary>The age in a year header such as "2031 - 12 Years Old".</summary>
    public static int? HeaderAge(string header)
    {
        int dash = header.IndexOf(" - ", StringComparison.Ordinal);
        int end = header.IndexOf(" Years Old", StringComparison.Ordinal);
        if (dash < 0 || end <= dash + 3) return null;
        return int.TryParse(header.AsSpan(dash + 3, end - dash - 3), NumberStyles.None, CultureInfo.InvariantCulture, out int a) ? a : null;
    }
}
