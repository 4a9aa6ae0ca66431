using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

/// <summary>A game whose dice are scripted from here on, with its houses and cars at hand.</summary>
internal sealed class PossessionsFixture : IDisposable
{
    public ScriptedRandom Dice { get; } = new(7);
    public TestGame Game { get; }

    public PossessionsFixture(int age = 30, long bank = 1_000_000)
    {
        Game = new TestGame(Dice);
        Game.Frame();
        Game.Player.age = age;
        Game.Player.bankBalance = bank;
    }

    public HousesScript Houses => Game.Screen.Houses;
    public CarsScript Cars => Game.Screen.Cars;
    public MarketsPage Markets => Game.Screen.MarketsPage;
    public long Bank { get => Game.Player.bankBalance; set => Game.Player.bankBalance = value; }

    /// <summary>The bounds of the draws asked since <paramref name="from"/>.</summary>
    public List<(int, int)> AskedSince(int from) => Dice.Asked.GetRange(from, Dice.Asked.Count - from);

    /// <summary>A house on the market with the given price and condition, value worked out by the rule.</summary>
    public House MarketHouse(long price, int condition, string type = "Cottage", int bedrooms = 3)
    {
        var h = Houses.NewHouse(market: true);
        (h.price, h.condition, h.type, h.bedrooms, h.bathrooms) = (price, condition, type, bedrooms, 1);
        h.value = House.Value(price, condition);
        Markets.Written(h);
        Houses.houses.Add(h);
        return h;
    }

    /// <summary>The popups written by the houses and cars, newest last.</summary>
    public string LastPopup => Game.Screen.Overlays.Message("notificationObject") ?? "";

    public int Popups => Game.Screen.SmallPopups().Count;

    /// <summary>A catalogue model written for a test.</summary>
    public CarModel Model(string name, string body, int start, int end, long price, float prestige = 0.5f, int usage = 10, int colours = 3) =>
        new()
        {
            CarId = Cars.cars.Count, CarName = name, BodyStyle = body, StartYear = start, EndYear = end, Price = price, Prestige = prestige,
            Usage = usage, EnginePlacement = "Front", Drivetrain = "FWD", Gearbox = "Manual", Gears = 6, EngineConfiguration = "I",
            Cylinders = 4, Aspiration = " Turbo", Displacement = 1998, FuelType = "Petrol", Power = 150, Weight = 1200, Doors = 5, Seats = 5,
            Acceleration = 7.4f, TopSpeed = 130, Mpg = 40, ElectricPower = 0, Electric = false, Hybrid = false,
            Colours = [.. Enumerable.Range(0, colours).Select(i => (uint)(0x102030 * (i + 1)))],
        };

    /// <summary>Puts only these models in the catalogue, each numbered by its place.</summary>
    public void Catalogue(params CarModel[] models)
    {
        Cars.cars.Clear();
        for (int i = 0; i < models.Length; i++) Cars.cars.Add(models[i] with { CarId = i });
    }

    public void Dispose() => Game.Dispose();
}
