using Quillmere.Possessions;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

/// <summary>Houses and cars made as the screen makes them: entries with their rows among the owned ones.</summary>
internal static class Owned
{
    /// <summary>A house entry not yet on any list.</summary>
    public static HouseScript House(TestGame game, int bedrooms, string type, int condition = 50)
    {
        var h = game.Screen.Houses.NewHouse(market: false);
        (h.purchased, h.bedrooms, h.bathrooms, h.type, h.condition, h.price) = (true, bedrooms, 1, type, condition, 10_000);
        h.value = HouseScript.Value(h.price, condition);
        game.Screen.MarketsPage.Written(h);
        return h;
    }

    /// <summary>A car entry copied from a catalogue model, not yet on any list.</summary>
    public static CarScript Car(TestGame game, int model = 0)
    {
        var cars = game.Screen.Cars;
        var c = Widget.Instantiate(cars.cars[model].Owner, game.Screen.MarketsPage.assetsCars).GetComponent<CarScript>()!;
        (c.purchased, c.year, c.condition, c.value) = (true, game.Manager.dateYear, 100, c.price);
        c.OwnedLabels();
        return c;
    }
}
