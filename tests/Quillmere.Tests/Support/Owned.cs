using Quillmere.Possessions;

namespace Quillmere.Tests.Support;

/// <summary>Houses and cars made as the screen makes them: entries with their rows among the owned ones.</summary>
internal static class Owned
{
    /// <summary>A house entry not yet on any list.</summary>
    public static House House(TestGame game, int bedrooms, string type, int condition = 50)
    {
        var h = game.Screen.Houses.NewHouse(market: false);
        (h.purchased, h.bedrooms, h.bathrooms, h.type, h.condition, h.price) = (true, bedrooms, 1, type, condition, 10_000);
        h.value = Quillmere.Possessions.House.Value(h.price, condition);
        game.Screen.MarketsPage.Written(h);
        return h;
    }

    /// <summary>A car of a catalogue model, its row among the owned cars, not yet on any list.</summary>
    public static Car Car(TestGame game, int model = 0)
    {
        var cars = game.Screen.Cars;
        var c = new Car { model = cars.cars[model], cars = cars };
        game.Screen.MarketsPage.Added(c, owned: true);
        (c.purchased, c.year, c.condition, c.value) = (true, game.Manager.dateYear, 100, c.price);
        game.Screen.MarketsPage.Restored(c, owned: true);
        return c;
    }
}
