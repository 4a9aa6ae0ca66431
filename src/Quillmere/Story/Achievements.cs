using Quillmere.Careers;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Possessions;

namespace Quillmere.Story;

/// <summary>
/// The achievements as a life earns them: checked as each year turns against the life's figures
/// and the new lines of its log, each earned once a life (kept in the history's notes) and told by a small
/// popup; those earned in any life go to a file of their own.
/// </summary>
public sealed class Achievements(IReadOnlyList<Achievement> all, string dataFolder)
{
    public const string EarnedNote = "achievement";
    public const string FailedTestNote = "failed driving test";

    private readonly bool[] earned = new bool[all.Count];
    private readonly bool[] logged = new bool[all.Count];
    private bool taken;
    private int scanned, age, marriedAt = -1;

    public IReadOnlyList<Achievement> All => all;
    public AchievementRecord Record { get; } = new(dataFolder);

    /// <summary>This life's achievements, in the order they are listed.</summary>
    public IEnumerable<Achievement> Earned(GameManager m)
    {
        if (!taken) Take(m);
        return all.Where(a => earned[a.Index]);
    }

    /// <summary>At each year's turn: what the life has newly done.</summary>
    public void Check(GameManager m)
    {
        if (!taken) Take(m);
        Scan(m);
        foreach (var a in all)
        {
            if (earned[a.Index] || !Met(m, a)) continue;
            earned[a.Index] = true;
            m.Story.Note(m, new HistoryNote(EarnedNote, a.Index, a.Id));
            Record.Add(a.Id, all);
            m.relationships.Popup("Achievement: " + a.Title + ". " + a.Text);
        }
    }

    // What the history already holds for this life is not earned again.
    private void Take(GameManager m)
    {
        taken = true;
        foreach (var n in m.Story.Notes(m))
            if (n.Key == EarnedNote && all.FirstOrDefault(a => a.Id == n.Text) is { } a) earned[a.Index] = true;
        Record.Read(all);
    }

    /// <summary>The log's new lines: the lines asked for, and the age the latest marriage began at.</summary>
    private void Scan(GameManager m)
    {
        var log = m.eventList;
        if (scanned > log.Count) (scanned, age, marriedAt) = (0, 0, -1);
        for (; scanned < log.Count; scanned++)
        {
            var line = log[scanned].text ?? "";
            if (log[scanned].IsBold && HeaderAge(line) is { } a) age = a;
            if (line.StartsWith("You are now married to ", StringComparison.Ordinal)) marriedAt = age;
            foreach (var x in all)
                if (x.When == "log" && !logged[x.Index] && line.StartsWith(x.Line, StringComparison.Ordinal)) logged[x.Index] = true;
        }
    }

    // "2031 - 12 Years Old"
    private static int? HeaderAge(string line)
    {
        int dash = line.IndexOf(" - ", StringComparison.Ordinal), end = line.IndexOf(" Years Old", StringComparison.Ordinal);
        return dash > 0 && end > dash + 3 && int.TryParse(line.AsSpan(dash + 3, end - dash - 3), out int a) ? a : null;
    }

    private bool Met(GameManager m, Achievement a) => a.When switch
    {
        "log" => logged[a.Index],
        "retired" => m.jobs.retired,
        "licenceFirstTry" => m.drivingScript.drivingLicence && !m.Story.Notes(m).Any(n => n.Key == FailedTestNote),
        _ => Figure(m, a.When) >= a.AtLeast,
    };

    private long Figure(GameManager m, string figure)
    {
        var p = m.player;
        var roster = m.relationships.relationships;
        return figure switch
        {
            "age" => p.age,
            "bank" => p.bankBalance,
            "netWorth" => NetWorth(m),
            "children" => roster.Count(x => x.relationshipType == Person.Child),
            "houses" => m.houses.Owned.Count,
            "cars" => m.cars.Owned.Count,
            "businesses" => m.businesses.businesses.Count,
            "intelligence" => p.intelligence,
            "fitness" => p.fitness,
            "appearance" => p.appearance,
            "happiness" => p.happieness,
            "peopleMet" => m.Story.PeopleMet(m),
            "songs" => m.music.songs.Count,
            "songSales" => m.music.songs.Count == 0 ? 0 : m.music.songs.Max(s => (long)s.songSales),
            "followers" => m.socialMedia.socialMediaAccounts.Count == 0 ? 0 : m.socialMedia.socialMediaAccounts.Max(x => x.followers),
            "jobs" => m.jobs.currentJobs.Count + m.jobs.previousJobs.Count,
            "degrees" => Degrees(p.qualifications),
            "yearsMarried" => marriedAt >= 0 && roster.Exists(x => x.marriedToPlayer && !x.dead) ? p.age - marriedAt : 0,
            "businessSold" => m.businesses.largestSale,
            "generation" => m.Story.Family(m).Count + 1,
            "inherited" => m.Story.Note(m, LifeStory.InheritedNote)?.Value ?? 0,
            _ => 0,
        };
    }

    private static long NetWorth(GameManager m)
    {
        long worth = m.player.bankBalance;
        foreach (var h in m.houses.Owned) worth = Money.Add(worth, h.SaleValue);
        foreach (var c in m.cars.Owned) worth = Money.Add(worth, c.value);
        foreach (var b in m.businesses.businesses) worth = Money.Add(worth, b.value);
        return worth;
    }

    private static int Degrees(Qualifications q)
    {
        int n = 0;
        foreach (var d in (Qualifications[])[Qualifications.Business, Qualifications.Computing, Qualifications.Engineering, Qualifications.Law,
                     Qualifications.Medicine, Qualifications.Science, Qualifications.Teaching])
            if (q.Has(d)) n++;
        return n;
    }
}
