using Quillmere.Core;
using Quillmere.People;
using Quillmere.Possessions;

namespace Quillmere.Story;

/// <summary>The closing figures of a life.</summary>
public readonly record struct LifeTotals(int YearsLived, long Earned, long Taxed, int PeopleMet, int Children, LifeYear? Richest);

/// <summary>Keeps the life's yearly figures as the years turn, and tells what the life story shows.</summary>
public sealed class LifeStory
{
    private long earnedThisYear, taxedThisYear;
    private bool deathUnwritten;

    public LifeStory(string dataFolder, IReadOnlyList<Achievement> achievements)
    {
        History = new LifeHistory(dataFolder);
        Achievements = new Achievements(achievements, dataFolder);
        Lineage = new Lineage(dataFolder);
    }

    public LifeHistory History { get; }

    /// <summary>The lives of the family before this one.</summary>
    public Lineage Lineage { get; }

    public Achievements Achievements { get; }

    /// <summary>Raised when a year's row has been added.</summary>
    public event Action? Changed;

    /// <summary>
    /// Before the year is settled: what it earned and the tax the settling takes of it. Taken
    /// here, as the pay of the new year (salaries, contracts) follows the settling at once.
    /// </summary>
    public void YearStarting(GameManager m)
    {
        double gross = m.player.yearlyTotal + m.player.additionalEarnings;
        earnedThisYear = Money.Truncate(gross);
        taxedThisYear = gross > 0 ? Taxed(IncomeTax.Settle(gross)) : 0;
    }

    private static long Taxed(TaxBands bands) => Money.Round(bands.ni + bands.tax);

    /// <summary>After the year: its row, kept in the history file.</summary>
    public void YearEnded(GameManager m)
    {
        var row = Figures(m, earnedThisYear, taxedThisYear);
        (earnedThisYear, taxedThisYear) = (0, 0);
        // What the year has earned is told as it turns, noted before the row writes the history.
        Achievements.Check(m);
        Written(m, History.Add(LifeKey(m), BirthYear(m), row));
        Changed?.Invoke();
    }

    private void Written(GameManager m, bool written)
    {
        if (!written)
            m.platform.DiagnosticLog.Log("The life's history could not be written at " + History.FilePath + ": " + History.LastWriteProblem);
    }

    /// <summary>A new life: a new history, whatever the file held, and no family before it.</summary>
    public void NewLife(GameManager m)
    {
        deathUnwritten = false;
        Written(m, History.Start(LifeKey(m)));
        if (!Lineage.StartOver()) Unwritten(m, Lineage);
    }

    /// <summary>A life carried on as a child of the last: a new history that begins with what was inherited.</summary>
    public void CarriedOn(GameManager m, string inherited, long amount)
    {
        deathUnwritten = false;
        Written(m, History.Start(LifeKey(m)));
        Note(m, new HistoryNote(InheritedNote, amount, inherited));
        Written(m, History.Flush());
    }

    /// <summary>The note of what a life carried on inherited.</summary>
    public const string InheritedNote = "inherited";

    /// <summary>The lives of this life's family before it, oldest first.</summary>
    public IReadOnlyList<PastLife> Family(GameManager m) => Lineage.Before(LifeKey(m), BirthYear(m));

    /// <summary>
    /// The life has ended and goes on as <paramref name="heir"/>: it joins the family as a life
    /// before theirs, with its story, and the family file now leads to the heir's life.
    /// </summary>
    public bool HandOn(GameManager m, Person heir)
    {
        var children = Estate.LivingChildren(m.relationships);
        var partner = m.relationships.relationships.Find(p => p.relationshipType == Person.Partner && !p.dead && p.marriedToPlayer)
            ?? (m.relationships.currentRelationship is { relationshipType: Person.Partner, dead: false } c ? c : null);
        var ended = new PastLife
        {
            Name = LifeName(m),
            Gender = m.player.gender,
            Country = m.player.country?.country ?? "",
            BirthYear = BirthYear(m),
            Age = m.player.age,
            Ending = Ending(m),
            Partner = partner is null ? "" : partner.FullName,
            Children = [.. children.Select(p => p.FullName + " (" + p.age.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")")],
            Heir = children.IndexOf(heir),
            Inherited = Note(m, InheritedNote)?.Value ?? 0,
            Rows = [.. Rows(m)],
            Notes = [.. Notes(m)],
            Timeline = Timeline(m),
        };
        string heirKey = heir.firstName + " " + heir.gender + " " + m.player.country?.country;
        bool written = Lineage.Carry(LifeKey(m), BirthYear(m), ended, heirKey, m.dateYear - heir.age);
        if (!written) Unwritten(m, Lineage);
        return written;
    }

    /// <summary>The line that told how the life ended: the last before the will's.</summary>
    public string Ending(GameManager m)
    {
        var will = WillLines(m);
        var log = m.eventList;
        int i = log.FindLastIndex(e => !e.IsBold && !string.IsNullOrWhiteSpace(e.text) && !will.Contains(e.text ?? ""));
        return i >= 0 ? log[i].text ?? "" : "";
    }

    private static void Unwritten(GameManager m, Lineage lineage) =>
        m.platform.DiagnosticLog.Log("The family could not be written at " + lineage.FilePath + ": " + lineage.LastWriteProblem);

    /// <summary>
    /// The life has just ended (never a dead life restored): the will is read at once, and its
    /// last year is written at the next frame, once the death's own doings are done.
    /// </summary>
    public void LifeEnded(GameManager m)
    {
        ReadWill(m);
        deathUnwritten = true;
    }

    /// <summary>Notes a fact of the life the save has no place for; written at the next frame.</summary>
    public void Note(GameManager m, HistoryNote note) => History.Note(LifeKey(m), BirthYear(m), note);

    /// <summary>Counts one more of a kind for this life.</summary>
    public void Count(GameManager m, string key) => History.Count(LifeKey(m), BirthYear(m), key);

    /// <summary>This life's notes.</summary>
    public IReadOnlyList<HistoryNote> Notes(GameManager m)
    {
        History.Use(LifeKey(m), BirthYear(m));
        return History.Notes;
    }

    /// <summary>This life's last note of a kind, or none.</summary>
    public HistoryNote? Note(GameManager m, string key)
    {
        History.Use(LifeKey(m), BirthYear(m));
        return History.Last(key);
    }

    /// <summary>Someone met has left the life; they still count among the people met.</summary>
    public void PersonLeft(GameManager m) => History.PersonLeft(LifeKey(m), BirthYear(m));

    /// <summary>Every frame: the year of a death just met, or a change of the count of people, goes to the file.</summary>
    public void Frame(GameManager m)
    {
        if (deathUnwritten)
        {
            deathUnwritten = false;
            WriteLastYear(m);
        }
        else if (!History.Flush()) Written(m, false);
    }

    /// <summary>The life's note of each line of its will.</summary>
    public const string WillNote = "will";

    /// <summary>The will: who received what goes to the log and, for the life story, to the history.</summary>
    private void ReadWill(GameManager m)
    {
        foreach (var (line, amount) in Will.Told(Estate.Of(m).Reading))
        {
            m.Event(line);
            History.Note(LifeKey(m), BirthYear(m), new HistoryNote(WillNote, amount, line));
        }
    }

    /// <summary>The will's lines as the history keeps them; none while the life goes on.</summary>
    public List<string> WillLines(GameManager m)
    {
        History.Use(LifeKey(m), BirthYear(m));
        var lines = new List<string>();
        foreach (var n in History.Notes)
            if (n.Key == WillNote) lines.Add(n.Text);
        return lines;
    }

    /// <summary>
    /// The year the life ended in, as it ended: its row is written again with the figures at the
    /// death, and with the pay of its last months, which was paid as it came and never settled.
    /// </summary>
    private void WriteLastYear(GameManager m)
    {
        var p = m.player;
        long earned = p.additionalEarnings;
        long taxed = earned > 0 ? Taxed(IncomeTax.MidYear(earned)) : 0;
        var rows = Rows(m);
        if (rows.Count > 0 && rows[^1].Age == p.age)
            (earned, taxed) = (Money.Add(rows[^1].Earned, earned), Money.Add(rows[^1].Taxed, taxed));
        Written(m, History.Add(LifeKey(m), BirthYear(m), Figures(m, earned, taxed)));
        Changed?.Invoke();
    }

    /// <summary>The history as this life has it: another life's file is not shown.</summary>
    public IReadOnlyList<LifeYear> Rows(GameManager m)
    {
        History.Use(LifeKey(m), BirthYear(m));
        return History.Rows;
    }

    public static string LifeName(GameManager m) => m.player.firstName + " " + m.player.lastName;

    // Which life a history belongs to, by what never changes in it: a wedding can give the
    // player a new last name.
    public static string LifeKey(GameManager m) => m.player.firstName + " " + m.player.gender + " " + m.player.country?.country;

    public static int BirthYear(GameManager m) => m.dateYear - m.player.age;

    /// <summary>Everyone who came into the life: those on its roster (a father who is not in it aside) and those who have left it.</summary>
    public int PeopleMet(GameManager m)
    {
        var roster = m.relationships;
        History.Use(LifeKey(m), BirthYear(m));
        return roster.relationships.Count - (roster.noFather ? 1 : 0) + History.PeopleLeft;
    }

    public LifeYear Figures(GameManager m, long earned, long taxed)
    {
        var p = m.player;
        long worth = p.bankBalance;
        foreach (var h in m.houses.Owned) worth = Money.Add(worth, h.SaleValue);
        foreach (var c in m.cars.Owned) worth = Money.Add(worth, c.value);
        foreach (var b in m.businesses.businesses) worth = Money.Add(worth, b.value);
        // The stats as the next frame shows them, which brings a year's wear back within 0 to 100.
        static int Shown(int stat) => Math.Clamp(stat, 0, 100);
        return new LifeYear(p.age, m.dateYear, p.bankBalance, worth, Shown(p.happieness), Shown(p.appearance), Shown(p.intelligence),
            Shown(p.fitness), Shown(p.health),
            earned, taxed, PeopleMet(m), Children(m.relationships), m.houses.Owned.Count, m.cars.Owned.Count,
            m.businesses.businesses.Count);
    }

    private static int Children(RelationshipsScript roster)
    {
        int n = 0;
        foreach (var person in roster.relationships)
            if (person.relationshipType == Person.Child) n++;
        return n;
    }

    public LifeTotals Totals(GameManager m) => TotalsOf(Rows(m), m.player.age, PeopleMet(m), Children(m.relationships));

    /// <summary>A life's closing figures from its rows: what they earned and were taxed, and the richest of them.</summary>
    public static LifeTotals TotalsOf(IReadOnlyList<LifeYear> rows, int yearsLived, int peopleMet, int children)
    {
        long earned = 0, taxed = 0;
        LifeYear? richest = null;
        foreach (var r in rows)
        {
            earned = Money.Add(earned, r.Earned);
            taxed = Money.Add(taxed, r.Taxed);
            if (richest is not { } best || r.NetWorth > best.NetWorth) richest = r;
        }
        return new LifeTotals(yearsLived, earned, taxed, peopleMet, children, richest);
    }

    public List<Milestone> Timeline(GameManager m)
    {
        var lines = new string[m.eventList.Count];
        var headers = new bool[lines.Length];
        for (int i = 0; i < lines.Length; i++) (lines[i], headers[i]) = (m.eventList[i].text ?? "", m.eventList[i].IsBold);
        return Milestones.Read(lines, headers, Rows(m), m.player.dead);
    }
}
