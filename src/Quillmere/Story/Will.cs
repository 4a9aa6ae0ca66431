using System.Globalization;
using Quillmere.Possessions;

namespace Quillmere.Story;

/// <summary>A house or car the estate may pass on whole, at its full value: what is owed on it is the estate's to pay.</summary>
public readonly record struct Keepsake(string Name, long Value);

/// <summary>
/// One heir's part of the estate: who, how they are named in the will, how much, and which of the
/// keepsakes (by their place in the will's list) came as part of it; the rest is money.
/// </summary>
public readonly record struct Bequest(string Heir, long Amount)
{
    public IReadOnlyList<int> Goods { get; init; } = [];

    /// <summary>What came as money, once the keepsakes are taken out of the share.</summary>
    public long Money { get; init; } = Amount;

    public bool Equals(Bequest other) => Heir == other.Heir && Amount == other.Amount && Money == other.Money && Goods.SequenceEqual(other.Goods);

    public override int GetHashCode() => HashCode.Combine(Heir, Amount, Money);
}

/// <summary>An estate as the will divides it: what it held, the tax taken, each heir's share and the unit or so that would not divide.</summary>
public sealed record WillReading(long Bank, long Houses, long Cars, long Businesses, long Estate, long Tax, IReadOnlyList<Bequest> Bequests, long Remainder)
{
    /// <summary>What the heirs share once the tax is paid.</summary>
    public long Passed => Math.Max(0, Estate - Tax);

    /// <summary>The houses and cars the estate held, in the order they were offered to the heirs.</summary>
    public IReadOnlyList<Keepsake> Keepsakes { get; init; } = [];

    /// <summary>What was sold for the heirs' money: the keepsakes no share could hold, in order, then the businesses.</summary>
    public List<string> Sold()
    {
        var given = Bequests.SelectMany(b => b.Goods).ToHashSet();
        var sold = new List<string>();
        for (int k = 0; k < Keepsakes.Count; k++)
            if (!given.Contains(k)) sold.Add("the " + Keepsakes[k].Name);
        if (Businesses != 0) sold.Add("the businesses");
        return sold;
    }
}

/// <summary>
/// The will: the estate (the bank balance, the houses and cars less what is owed on them, and the
/// businesses at their value) passes to the living children in equal shares, or to the partner
/// when there are none, or to the state when there is no one. The first 325,000 is free of
/// inheritance tax and 40% of the rest is taken, rounded down. What does not divide equally goes
/// to the eldest child, the first heir named. Each house, then each car, passes whole, its debts
/// paid, to the first heir, eldest first, whose share still has room for its full value; what
/// no share can hold is sold with the businesses, and the rest of each share is money.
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
    public static WillReading Read(long bank, long houses, long cars, long businesses, IReadOnlyList<string> heirs,
        IReadOnlyList<Keepsake>? keepsakes = null)
    {
        keepsakes ??= [];
        long estate = Money.Add(Money.Add(bank, houses), Money.Add(cars, businesses));
        long tax = Tax(estate);
        long passed = Math.Max(0, estate - tax);
        if (heirs.Count == 0) return new WillReading(bank, houses, cars, businesses, estate, tax, [], 0) { Keepsakes = keepsakes };
        long share = passed / heirs.Count, remainder = passed % heirs.Count;
        var room = new long[heirs.Count];
        var goods = new List<int>[heirs.Count];
        for (int i = 0; i < heirs.Count; i++) (room[i], goods[i]) = (i == 0 ? share + remainder : share, []);
        for (int k = 0; k < keepsakes.Count; k++)
        {
            long value = Math.Max(0, keepsakes[k].Value);
            for (int i = 0; i < heirs.Count; i++)
            {
                if (room[i] < value) continue;
                room[i] -= value;
                goods[i].Add(k);
                break;
            }
        }
        var bequests = new List<Bequest>(heirs.Count);
        for (int i = 0; i < heirs.Count; i++)
            bequests.Add(new Bequest(heirs[i], i == 0 ? share + remainder : share) { Goods = goods[i], Money = room[i] });
        return new WillReading(bank, houses, cars, businesses, estate, tax, bequests, remainder) { Keepsakes = keepsakes };
    }

    private static string Money2(long v) => v.ToString("N2", CultureInfo.InvariantCulture);

    /// <summary>The keepsakes of one share and its money, as a sentence lists them.</summary>
    public static string Received(WillReading w, Bequest b)
    {
        var parts = b.Goods.Select(k => "the " + w.Keepsakes[k].Name + " (" + Money2(w.Keepsakes[k].Value) + ")").ToList();
        parts.Add(Money2(b.Money) + " in money");
        return List(parts);
    }

    /// <summary>"a", "a and b", "a, b and c".</summary>
    public static string List(IReadOnlyList<string> parts) =>
        parts.Count == 1 ? parts[0] : string.Join(", ", parts.Take(parts.Count - 1)) + " and " + parts[^1];

    private static string Capital(string s) => s.Length == 0 ? s : char.ToUpperInvariant(s[0]) + s[1..];

    /// <summary>The will as the log and the life story tell it, one line each.</summary>
    public static List<string> Lines(WillReading w) => [.. Told(w).Select(t => t.Line)];

    /// <summary>
    /// Each line of the will with the amount it tells of: the estate, the tax, then each heir's
    /// share (and, for a share with keepsakes, the money in it), or what passed to the state.
    /// </summary>
    public static List<(string Line, long Amount)> Told(WillReading w)
    {
        var lines = new List<(string, long)>
        {
            ("Your estate came to " + Money2(w.Estate) + ": " + Money2(w.Bank) + " in the bank, " + Money2(w.Houses) + " in houses, "
            + Money2(w.Cars) + " in cars and " + Money2(w.Businesses) + " in businesses", w.Estate),
        };
        if (w.Estate <= 0)
        {
            lines.Add(("There was nothing to pass on", 0));
            return lines;
        }
        lines.Add((w.Tax > 0
            ? "Inheritance tax took " + Money2(w.Tax) + ", 40% of what was over " + Money2(TaxFree)
            : "No inheritance tax was due on it", w.Tax));
        if (w.Bequests.Count == 0)
        {
            lines.Add(("With no child or partner to inherit, " + Money2(w.Passed) + " passed to the state", w.Passed));
            return lines;
        }
        if (w.Sold() is { Count: > 0 } sold) lines.Add((Capital(List(sold)) + " " + (sold.Count == 1 && sold[0] != "the businesses" ? "was" : "were")
            + " sold, and the money shared", 0));
        for (int i = 0; i < w.Bequests.Count; i++)
        {
            var b = w.Bequests[i];
            lines.Add((i == 0 && w.Remainder > 0
                ? b.Heir + " inherited " + Money2(b.Amount) + ", with the " + Money2(w.Remainder) + " that would not divide equally"
                : b.Heir + " inherited " + Money2(b.Amount), b.Amount));
            if (b.Goods.Count > 0) lines.Add(("That share came as " + Received(w, b), b.Money));
        }
        return lines;
    }
}
