using System.Globalization;
using Quillmere.Possessions;
using Quillmere.Story;
using Quillmere.Ui;

namespace Quillmere.Soak;

/// <summary>
/// The checks of a life handed on: the will read at a death adds up to the unit, worked out
/// here again from the estate's parts, and the child who carries the life on begins with
/// exactly their share: its money in the bank, its houses and cars free of debt.
/// </summary>
public static class Inheritance
{
    /// <summary>A death read: each child's share by name and age, and the life's name; or the fault found.</summary>
    public sealed record Ending(string? Fault, string Life, IReadOnlyDictionary<string, (long Amount, long Money, long[] Houses, long[] Cars)> Shares);

    private static string Key(string name, int age) => name + " (" + age.ToString(CultureInfo.InvariantCulture) + ")";

    public static Ending Before(QuillmereGame game)
    {
        var m = game.Screen.Manager;
        var estate = Estate.Of(m);
        var w = estate.Reading;
        var shares = new Dictionary<string, (long, long, long[], long[])>();
        string life = LifeStory.LifeName(m);
        Ending Fault(string why) => new("the will does not add up: " + why, life, shares);

        Int128 parts = m.player.bankBalance;
        foreach (var h in m.houses.Owned) parts += h.value - (Int128)Finance.Owed(h.mortgageDuration, h.mortgagePayments);
        foreach (var c in m.cars.Owned) parts += c.value - (Int128)(c.finance ? Finance.Owed(c.financeDuration, c.financePayments) : 0);
        foreach (var b in m.businesses.businesses) parts += b.value;
        if (parts > long.MaxValue || parts < long.MinValue) return new Ending(null, life, shares);
        if (w.Estate != (long)parts) return Fault($"the estate is {w.Estate}, its parts {parts}");
        Int128 tax = w.Estate <= Will.TaxFree ? 0 : (w.Estate - (Int128)Will.TaxFree) * 40 / 100;
        if (w.Tax != (long)tax) return Fault($"the tax is {w.Tax}, not {tax}");
        if (w.Estate > 0 && w.Bequests.Count > 0)
        {
            Int128 shared = w.Tax;
            foreach (var b in w.Bequests) shared += b.Amount;
            if (shared != w.Estate) return Fault($"the shares and the tax come to {shared} of {w.Estate}");
        }
        var given = new HashSet<int>();
        for (int i = 0; i < w.Bequests.Count; i++)
        {
            var b = w.Bequests[i];
            Int128 held = b.Money;
            foreach (int k in b.Goods)
            {
                if (!given.Add(k)) return Fault($"keepsake {k} passes twice");
                held += w.Keepsakes[k].Value;
            }
            if (b.Money < 0 || held != b.Amount) return Fault($"{b.Heir}'s share of {b.Amount} holds {held}");
            var heir = estate.Heirs[i];
            shares[Key(heir.FullName, heir.age)] = (b.Amount, b.Money, [.. estate.HousesOf(b).Select(h => h.value)],
                [.. estate.CarsOf(b).Select(c => c.value)]);
        }
        // The log ends with the will as it was read.
        var lines = Will.Lines(w);
        var log = m.eventList;
        if (log.Count < lines.Count || !log.Skip(log.Count - lines.Count).Select(e => e.text).SequenceEqual(lines))
            return Fault("the log does not end with the will");
        return new Ending(null, life, shares);
    }

    /// <summary>The new life, just begun: the heir holds their share and nothing else.</summary>
    public static string? After(QuillmereGame game, Ending ending)
    {
        var m = game.Screen.Manager;
        var p = m.player;
        string key = Key(p.firstName + " " + p.lastName, p.age);
        if (!ending.Shares.TryGetValue(key, out var share)) return "the life went on as " + key + ", who had no share of the will";
        if (p.bankBalance != share.Money) return $"{key} began with {p.bankBalance} in the bank, not the {share.Money} of the share";
        var houses = m.houses.Owned.Select(h => h.value).ToArray();
        if (!houses.SequenceEqual(share.Houses) || m.houses.Owned.Any(h => h.mortgage || h.mortgagePayments != 0))
            return $"{key} began with houses [{string.Join(", ", houses)}], not [{string.Join(", ", share.Houses)}] free of debt";
        var cars = m.cars.Owned.Select(c => c.value).ToArray();
        if (!cars.SequenceEqual(share.Cars) || m.cars.Owned.Any(c => c.finance || c.financePayments != 0))
            return $"{key} began with cars [{string.Join(", ", cars)}], not [{string.Join(", ", share.Cars)}] free of debt";
        if (m.Story.Note(m, LifeStory.InheritedNote)?.Value != share.Amount) return $"{key}'s story does not hold the {share.Amount} inherited";
        if (m.Story.Family(m) is not { Count: > 0 } family || family[^1].Name != ending.Life) return $"{key}'s family does not end with {ending.Life}";
        return null;
    }
}
