using System.Globalization;
using Quillmere.Possessions;

namespace Quillmere.Story;

/// <summary>One heir's part of the estate: who, how they are named in the will, and how much.</summary>
public readonly record struct Bequest(string Heir, long Amount);

/// <summary>An estate as the will divides it: what it held, the tax taken, each heir's share and the unit or so that would not divide.</summary>
public sealed record WillReading(long Bank, long Houses, long Cars, long Businesses, long Estate, long Tax, IReadOnlyList<Bequest> Bequests, long Remainder)
{
    /// <summary>What the heirs share once the tax is paid.</summary>
    public long Passed => Math.Max(0, Estate - Tax);
}

/// <summary>
/// The will: the estate (the bank balance, the houses less what is owed on them, the cars and the
/// businesses at their value) passes to the living children in equal shares, or to the partner
/// when there are none, or to the state when there is no one. The first 325,000 is free of
/// inheritance tax and 40% of the rest is taken, rounded down. What does not divide equally goes
/// to the eldest child, the first heir named.
/// </summary>
public static class Will
{
    public const long TaxFree = 325_000;
    public const int TaxPercent = 40;

    public static long Tax(long estate)
    {
        if (estate <= TaxFree) return 0;
        long over = estate - TaxFree;
        // In two parts, so the largest estate cannot overflow.
        return over / 100 * TaxPercent + over % 100 * TaxPercent / 100;
    }

    /// <summary>Divides the estate among <paramref name="heirs"/>, the eldest first; none leaves it all to the state.</summary>
    public static WillReading Read(long bank, long houses, long cars, long businesses, IReadOnlyList<string> heirs)
    {
        long estate = Money.Add(Money.Add(bank, houses), Money.Add(cars, businesses));
        long tax = Tax(estate);
        long passed = Math.Max(0, estate - tax);
        if (heirs.Count == 0) return new WillReading(bank, houses, cars, businesses, estate, tax, [], 0);
        long share = passed / heirs.Count, remainder = passed % heirs.Count;
        var bequests = new List<Bequest>(heirs.Count);
        for (int i = 0; i < heirs.Count; i++) bequests.Add(new Bequest(heirs[i], i == 0 ? share + remainder : share));
        return new WillReading(bank, houses, cars, businesses, estate, tax, bequests, remainder);
    }

    private static string Money2(long v) => v.ToString("N2", CultureInfo.InvariantCulture);

    /// <summary>The will as the log and the life story tell it, one line each.</summary>
    public static List<string> Lines(WillReading w)
    {
        var lines = new List<string>
        {
            "Your estate came to " + Money2(w.Estate) + ": " + Money2(w.Bank) + " in the bank, " + Money2(w.Houses) + " in houses, "
            + Money2(w.Cars) + " in cars and " + Money2(w.Businesses) + " in businesses",
        };
        if (w.Estate <= 0)
        {
            lines.Add("There was nothing to pass on");
            return lines;
        }
        lines.Add(w.Tax > 0
            ? "Inheritance tax took " + Money2(w.Tax) + ", 40% of what was over " + Money2(TaxFree)
            : "No inheritance tax was due on it");
        if (w.Bequests.Count == 0)
        {
            lines.Add("With no child or partner to inherit, " + Money2(w.Passed) + " passed to the state");
            return lines;
        }
        for (int i = 0; i < w.Bequests.Count; i++)
        {
            var b = w.Bequests[i];
            lines.Add(i == 0 && w.Remainder > 0
                ? b.Heir + " inherited " + Money2(b.Amount) + ", with the " + Money2(w.Remainder) + " that would not divide equally"
                : b.Heir + " inherited " + Money2(b.Amount));
        }
        return lines;
    }
}
