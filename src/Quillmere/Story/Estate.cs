using System.Globalization;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Possessions;

namespace Quillmere.Story;

/// <summary>
/// What a life leaves and to whom: the will read from the life as it stands, with the heirs
/// behind its bequests and the houses and cars behind its keepsakes. Read at death and read
/// again, the same, when a child carries the life on (a dead life changes no more).
/// </summary>
public sealed record Estate(WillReading Reading, IReadOnlyList<Person> Heirs, IReadOnlyList<House> Houses, IReadOnlyList<Car> Cars)
{
    /// <summary>The bequest of one heir, or none.</summary>
    public Bequest? For(Person heir)
    {
        int i = IndexOf(heir);
        return i < 0 ? null : Reading.Bequests[i];
    }

    private int IndexOf(Person heir)
    {
        for (int i = 0; i < Heirs.Count; i++)
            if (ReferenceEquals(Heirs[i], heir)) return i;
        return -1;
    }

    /// <summary>The houses that pass to an heir.</summary>
    public IEnumerable<House> HousesOf(Bequest b) => b.Goods.Where(k => k < Houses.Count).Select(k => Houses[k]);

    /// <summary>The cars that pass to an heir.</summary>
    public IEnumerable<Car> CarsOf(Bequest b) => b.Goods.Where(k => k >= Houses.Count).Select(k => Cars[k - Houses.Count]);

    /// <summary>What is owed on a car's finance.</summary>
    public static long Owed(Car c) => c.finance ? Finance.Owed(c.financeDuration, c.financePayments) : 0;

    public static Estate Of(GameManager m)
    {
        var owned = m.houses.Owned.ToList();
        var cars = m.cars.Owned.ToList();
        long houses = 0, carValue = 0, businesses = 0;
        var keepsakes = new List<Keepsake>();
        foreach (var h in owned)
        {
            houses = Money.Add(houses, h.SaleValue);
            keepsakes.Add(new Keepsake(h.InWords, h.value));
        }
        foreach (var c in cars)
        {
            // A car still on finance leaves its debt to the estate, as a house leaves its mortgage.
            carValue = Money.Add(carValue, Money.Add(c.value, -Owed(c)));
            keepsakes.Add(new Keepsake(c.carName, c.value));
        }
        foreach (var b in m.businesses.businesses) businesses = Money.Add(businesses, b.value);
        var heirs = HeirsOf(m.relationships);
        var reading = Will.Read(m.player.bankBalance, houses, carValue, businesses, heirs.Select(h => h.Named).ToList(), keepsakes);
        return new Estate(reading, heirs.Select(h => h.Person).ToList(), owned, cars);
    }

    /// <summary>The living children, eldest first; or else the partner; or no one.</summary>
    private static List<(Person Person, string Named)> HeirsOf(RelationshipsScript roster)
    {
        // The age tells apart two heirs of one name.
        static string Named(Person p) => p.firstName + " " + p.lastName + " (" + p.age.ToString(CultureInfo.InvariantCulture) + ")";
        var children = LivingChildren(roster)
            .Select(p => (p, (DataScript.IsMale(p.gender) ? "Your son " : "Your daughter ") + Named(p))).ToList();
        if (children.Count > 0) return children;
        var partner = roster.currentRelationship is { relationshipType: Person.Partner, dead: false } current ? current
            : roster.relationships.Find(p => p.relationshipType == Person.Partner && !p.dead);
        if (partner is null) return [];
        string who = partner.marriedToPlayer ? DataScript.IsMale(partner.gender) ? "Your husband " : "Your wife " : "Your partner ";
        return [(partner, who + Named(partner))];
    }

    /// <summary>The player's living children, eldest first (of one age, the first born first).</summary>
    public static List<Person> LivingChildren(RelationshipsScript roster) =>
        [.. roster.relationships.Where(p => p.relationshipType == Person.Child && !p.dead)
            .Select((p, i) => (p, i)).OrderByDescending(x => x.p.age).ThenBy(x => x.i).Select(x => x.p)];
}
