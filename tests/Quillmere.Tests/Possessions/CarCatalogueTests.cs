/*
 * Checks the shipped car catalogue in three ways: that its models cover enough styles, prices and
 * years, that the reader refuses damaged text, and that each model reaches the market page. The
 * static Shipped list is loaded once and only read, so the tests share it without depending on
 * order. The spread tests query that list directly. The damage test instead takes the raw embedded
 * text, edits it and hands it to CarCatalogueReader. The two tests with a TestGame drive a running
 * game, and compare its filter and its rows with the catalogue.
 */
using Quillmere.Core;
using Quillmere.Possessions;

namespace Quillmere.Tests.Possessions;

public class CarCatalogueTests
{
    /// <summary>
    /// Order matters here: the last test expects the model at index i to have CarId i in the
    /// running game.
    /// </summary>
    private static readonly IReadOnlyList<CarModel> Shipped = GameContent.LoadShipped().Cars;

    [Fact]
    public void The_catalogue_spreads_over_body_styles_prices_and_years()
    {
        Assert.True(Shipped.Count >= 45, $"{Shipped.Count} models");
        // BodyTypes[0] is the "All" entry, so one is taken off. The equal count and the loop below
        // together prove that the two sets are the same: no style is missing and no model has one
        // outside the list.
        Assert.Equal(CarsScript.BodyTypes.Length - 1, Shipped.Select(m => m.BodyStyle).Distinct().Count());
        foreach (var body in CarsScript.BodyTypes[1..]) Assert.Contains(Shipped, m => m.BodyStyle == body);
        Assert.Contains(Shipped, m => m.Price <= 8_000);
        Assert.Contains(Shipped, m => m.Price >= 400_000);
        Assert.All(Shipped, m => Assert.InRange(m.Colours.Count, 3, 8));
        Assert.All(Shipped, m => Assert.InRange(m.StartYear, 1990, LastNewYear));
        Assert.All(Shipped, m => Assert.Equal(m.Colours.Count, m.Colours.Distinct().Count()));
    }

    [Fact]
    public void Every_year_of_every_life_born_from_2000_to_2020_finds_cars_new_ones_through_the_2030s()
    {
        // Runs to 2320, three hundred years after the last birth year. After 2039 only the number
        // of models offered is checked, and models long out of production count towards it.
        for (int year = 2000; year <= 2020 + 300; year++)
        {
            // The start year must lie strictly before the year: a model started in 2000 is first
            // offered in 2001.
            var offered = Shipped.Where(m => m.StartYear < year).ToList();
            Assert.True(offered.Count >= 5, $"{year}: {offered.Count} models");
            // A model still counts as new in its end year itself, hence the >=.
            if (year <= 2039) Assert.True(offered.Count(m => m.EndYear >= year) >= 5, $"{year}: few new models");
            if (year <= 2039) Assert.True(offered.Select(m => m.BodyStyle).Distinct().Count() >= 5, $"{year}: few body styles");
        }
    }

    // A life born in 2020 can still be buying cars past 2120.
    private const int LastNewYear = 2130;

    [Fact]
    public void Every_year_from_2000_to_2120_has_new_models_of_several_bodies_and_prices()
    {
        for (int year = 2000; year <= 2120; year++)
        {
            // New in a year: made before it and still in production in it.
            var fresh = Shipped.Where(m => m.StartYear < year && m.EndYear >= year).ToList();
            // Stricter than the test above, which asks for only five new models and stops at 2039.
            Assert.True(fresh.Count >= 10, $"{year}: {fresh.Count} new models");
            Assert.True(fresh.Select(m => m.BodyStyle).Distinct().Count() >= 5, $"{year}: new models of few body types");
            // Something a first wage can buy, and something to aspire to.
            Assert.True(fresh.Any(m => m.Price < 25_000), $"{year}: no new model under 25,000");
            Assert.True(fresh.Any(m => m.Price > 45_000), $"{year}: no new model over 45,000");
        }
    }

    [Fact]
    public void Every_model_shows_under_a_body_type_of_the_market_filter_besides_All()
    {
        using var game = new Support.TestGame();
        game.Frame();
        // The cars button opens only from sixteen, so the player is made old enough and a frame is
        // run before the button is pressed.
        game.Player.age = 20;
        game.Frame();
        game.Press("playerButton");
        game.Settle();
        game.Press("carsButton");
        game.Settle();
        var cars = game.Screen.Cars;
        var dropdown = Assert.IsType<Quillmere.Ui.Dropdown>(game.Root.Find("bodyTypeDropdown"));
        Assert.Equal("All", dropdown.Options[0]);
        var selected = new HashSet<string>();
        // Starts at 1 to leave out "All", which would take in every style and make the check
        // empty.
        for (int i = 1; i < dropdown.Options.Count; i++)
        {
            dropdown.Choose(i);
            Assert.Equal(dropdown.Options[i], cars.bodyStyle);
            selected.Add(cars.bodyStyle);
        }
        Assert.Equal(7, selected.Count);
        // Kept as names with their styles, so that a failure tells which models the filter cannot
        // reach.
        var unfiltered = cars.cars.Where(m => !selected.Contains(m.BodyStyle)).Select(m => m.CarName + " (" + m.BodyStyle + ")").ToList();
        Assert.Empty(unfiltered);
    }

    private static string ShippedText()
    {
        using var s = typeof(GameContent).Assembly.GetManifestResourceStream("Quillmere.Content." + CarCatalogueReader.File)!;
        return new StreamReader(s).ReadToEnd();
    }

    /// <summary>
    /// Each row holds the text to find, its replacement, and the entry the error must name. An
    /// entry is the model's index with its name in brackets, the index alone when the name is
    /// empty, and "(file)" when the top level has the wrong shape. A repeated name is blamed on the
    /// later model: the second one, renamed to Brindle Pip, is reported as cars[1].
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { "\"carId\": 1,", "\"carId\": 2,", "cars[1] (Kestrow Alder)" },
        { "\"endYear\": 2000, \"price\": 13900", "\"endYear\": 1989, \"price\": 13900", "cars[1] (Kestrow Alder)" },
        { "\"colours\": [\"#B3261E\", \"#F2F1EC\", \"#6FA8D6\", \"#8DBA2E\", \"#1E1F24\"]", "\"colours\": [\"#B3261E\", \"#F2F1EC\"]", "cars[0] (Brindle Pip)" },
        { "\"colours\": [\"#B3261E\", \"#F2F1EC\", \"#6FA8D6\"", "\"colours\": [\"#B3261E\", \"red\", \"#6FA8D6\"", "cars[0] (Brindle Pip)" },
        { "\"bodyStyle\": \"Hatch\"", "\"bodyStyle\": \"Hatchback\"", "cars[0] (Brindle Pip)" },
        // The filter has no place for a pickup, so the market could show it only under "All".
        { "\"bodyStyle\": \"Hatch\"", "\"bodyStyle\": \"Pickup\"", "cars[0] (Brindle Pip)" },
        { "\"drivetrain\": \"FWD\"", "\"drivetrain\": \"front\"", "cars[0] (Brindle Pip)" },
        { "\"aspiration\": \"\"", "\"aspiration\": \"Turbo\"", "cars[0] (Brindle Pip)" },
        { "\"power\": 54,", "\"power\": 5400,", "cars[0] (Brindle Pip)" },
        { "\"price\": 7400,", "\"price\": 10000001,", "cars[0] (Brindle Pip)" },
        { "\"prestige\": 0.84,", "\"prestige\": 1.5,", "cars[0] (Brindle Pip)" },
        { "\"acceleration\": 15.1,", "", "cars[0] (Brindle Pip)" },
        { "\"carName\": \"Kestrow Alder\"", "\"carName\": \"Brindle Pip\"", "cars[1] (Brindle Pip)" },
        { "\"carName\": \"Brindle Pip\"", "\"carName\": \"\"", "cars[0]" },
        { "{\n  \"cars\"", "{\n  \"cars\": 3, \"x\"", "(file)" },
    };

    [Theory, MemberData(nameof(Broken))]
    public void A_broken_model_stops_the_load_naming_the_file_and_the_model(string from, string to, string entry)
    {
        var text = ShippedText();
        // A row whose text no longer occurs in the catalogue fails here with a clear reason.
        // Without this, Replace would change nothing and the failure would look like a fault of
        // the reader.
        Assert.Contains(from, text);
        // Replace changes every occurrence, so several models may break at once; the entry
        // expected is then the first of them.
        var broken = text.Replace(from, to);
        var e = Assert.Throws<ContentException>(() => CarCatalogueReader.Read(broken));
        Assert.Equal(CarCatalogueReader.File, e.File);
        Assert.Equal(entry, e.Entry);
        Assert.Contains(CarCatalogueReader.File, e.Message);
    }

    [Fact]
    public void Every_model_becomes_a_catalogue_entry_in_its_place_with_its_picture()
    {
        using var game = new Support.TestGame();
        var cars = game.Screen.Cars.cars;
        Assert.Equal(Shipped.Count, cars.Count);
        for (int i = 0; i < cars.Count; i++)
        {
            Assert.Equal((i, Shipped[i].CarName, Shipped[i].Price), (cars[i].CarId, cars[i].CarName, cars[i].Price));
            // A car of the model shows the picture of its body.
            var car = new Car { model = cars[i], cars = game.Screen.Cars };
            Assert.Equal("car/" + Shipped[i].BodyStyle, Car.Picture(car.bodyStyle));
        }
        // The models themselves are never shown: the only car rows are the market's cars.
        var markets = game.Screen.MarketsPage;
        Assert.Equal(game.Screen.Cars.carsForSale.Count, markets.carsForSaleContent.Children.Count(c => c.Name == "car"));
        Assert.DoesNotContain(markets.assetsCars.Children, c => c.Name == "car");
    }
}
