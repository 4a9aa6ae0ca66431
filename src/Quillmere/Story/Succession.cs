using System.Globalization;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Possessions;

namespace Quillmere.Story;

/// <summary>
/// What passes from a life that has ended to the child who carries it on, taken as the player
/// chooses the child and used once the new game screen is made: the child as the roster held
/// them, their parents and siblings, the share of the will, and the world of the year they are
/// in (the markets and the openings). The records are the old screen's, only read.
/// </summary>
public sealed class Succession
{
    public required Person Heir { get; init; }
    /// <summary>The parent whose life ended, as the child's family now holds them.</summary>
    public required Person Deceased { get; init; }
    /// <summary>The child's other parent, or none when they have left the life.</summary>
    public Person? OtherParent { get; init; }
    public bool ParentsMarried { get; init; }
    /// <summary>Every other child of the life, living or not, in the roster's order.</summary>
    public required IReadOnlyList<Person> Siblings { get; init; }
    public required Bequest Share { get; init; }
    public required WillReading Will { get; init; }
    public required IReadOnlyList<House> Houses { get; init; }
    public required IReadOnlyList<Car> Cars { get; init; }
    public required IReadOnlyList<House> MarketHouses { get; init; }
    public required IReadOnlyList<Car> MarketCars { get; init; }
    public required int[] Openings { get; init; }
    public required int Year { get; init; }
    public required Country Country { get; init; }

    /// <summary>The living children a life that has ended can be carried on as, eldest first.</summary>
    public static List<Person> Candidates(GameManager m) => m.player.dead ? Estate.LivingChildren(m.relationships) : [];

    /// <summary>The handing on to <paramref name="child"/>, one of the <see cref="Candidates"/>.</summary>
    public static Succession For(GameManager m, Person child)
    {
        var estate = Estate.Of(m);
        var share = estate.For(child) ?? new Bequest("", 0);
        var roster = m.relationships;
        // The child's other parent is the player's partner in the child's record.
        var other = (m.player.IsMale ? child.mother : child.father) as Person;
        if (other is not null && !roster.relationships.Contains(other)) other = null;
        return new Succession
        {
            Heir = child,
            Deceased = AsParent(m, child),
            OtherParent = other,
            ParentsMarried = other is { marriedToPlayer: true },
            Siblings = [.. roster.relationships.Where(p => p.relationshipType == Person.Child && !ReferenceEquals(p, child))],
            Share = share,
            Will = estate.Reading,
            Houses = [.. estate.HousesOf(share)],
            Cars = [.. estate.CarsOf(share)],
            MarketHouses = [.. m.houses.houses],
            MarketCars = [.. m.cars.carsForSale],
            Openings = [.. m.jobs.jobs.Select(j => j.availableJobs)],
            Year = m.dateYear,
            Country = m.player.country,
        };
    }

    /// <summary>The player who has died, as a record of the child's roster: a parent, dead.</summary>
    private static Person AsParent(GameManager m, Person child)
    {
        var p = m.player;
        return new Person
        {
            firstName = p.firstName, lastName = p.lastName, gender = p.gender, country = p.country,
            age = p.age, startAge = Math.Max(0, p.age - child.age), yearsKnown = child.age,
            height = p.height, eyes = p.eyes, skin = p.skin, hair = p.hair, hairColour = p.hairColour, face = p.face,
            sexuality = p.sexuality ?? "", relationshipStrength = child.relationshipStrength,
            happieness = p.happieness, appearance = p.appearance, intelligence = p.intelligence, fitness = p.fitness, health = p.health,
            dead = true,
        };
    }

    /// <summary>The parent who died as the child's lines call them: "mother" or "father".</summary>
    public string DeceasedWord => Deceased.IsMale ? "father" : "mother";

    public static string Money(long v) => v.ToString("N2", CultureInfo.InvariantCulture);
}
