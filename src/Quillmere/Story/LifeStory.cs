using Quillmere.Core;
using Quillmere.People;
using Quillmere.Possessions;

namespace Quillmere.Story;

/// <summary>The closing figures of a life.</summary>
public readonly record struct LifeTotals(int YearsLived, long Earned, long Taxed, int PeopleMet, int Children, LifeYear? Richest);

/// <summary>Keeps the life's yearly figures as the years turn, and tells what the life story shows.</summary>
public sealed class LifeStory
{
    private long earnedThisYear;

    public LifeStory(string dataFolder) => History = new LifeHistory(dataFolder);

    public LifeHistory History { get; }

    /// <summary>Raised when a year's row has been added.</summary>
    public event Action? Changed;

    /// <summary>Before the year is settled: what it earned, which the settling then clears.</summary>
    public void YearStarting(GameManager m) => earnedThisYear = Money.Truncate(m.player.yearlyTotal + m.player.additionalEarnings);

    /// <summary>After the year: its row, kept in the history file.</summary>
    public void YearEnded(GameManager m)
    {
        var p = m.player;
        long taxed = earnedThisYear > 0 ? Money.Round(p.ni + p.tax) : 0;
        var row = Figures(m, earnedThisYear, taxed);
        earnedThisYear = 0;
        if (!History.Add(LifeKey(m), BirthYear(m), row))
            m.platform.DiagnosticLog.Log("The life's history could not be written at " + History.FilePath + ": " + History.LastWriteProblem);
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

    public static LifeYear Figures(GameManager m, long earned, long taxed)
    {
        var p = m.player;
        long worth = p.bankBalance;
        foreach (var h in m.houses.Owned) worth = Money.Add(worth, h.SaleValue);
        foreach (var c in m.cars.Owned) worth = Money.Add(worth, c.value);
        foreach (var b in m.businesses.businesses) worth = Money.Add(worth, b.value);
        return new LifeYear(p.age, m.dateYear, p.bankBalance, worth, p.happieness, p.appearance, p.intelligence, p.fitness, p.health,
            earned, taxed, m.relationships.relationships.Count, Children(m.relationships), m.houses.Owned.Count, m.cars.Owned.Count,
            m.businesses.businesses.Count);
    }

    private static int Children(RelationshipsScript roster)
    {
        int n = 0;
        foreach (var person in roster.relationships)
            if (person.relationshipType == RelationshipScript.Child) n++;
        return n;
    }

    public LifeTotals Totals(GameManager m)
    {
        long earned = 0, taxed = 0;
        LifeYear? richest = null;
        foreach (var r in Rows(m))
        {
            earned = Money.Add(earned, r.Earned);
            taxed = Money.Add(taxed, r.Taxed);
            if (richest is not { } best || r.NetWorth > best.NetWorth) richest = r;
        }
        return new LifeTotals(m.player.age, earned, taxed, m.relationships.relationships.Count, Children(m.relationships), richest);
    }

    public List<Milestone> Timeline(GameManager m)
    {
        var lines = new string[m.eventList.Count];
        var headers = new bool[lines.Length];
        for (int i = 0; i < lines.Length; i++) (lines[i], headers[i]) = (m.eventList[i].text ?? "", m.eventList[i].IsBold);
        return Milestones.Read(lines, headers, Rows(m), m.player.dead);
    }
}
