/*
 * Turns the car catalogue's text into a list of checked CarModel records, or throws a
 * ContentException at the first fault it meets. Read deals with the file as a whole and then
 * passes each entry to Check, which builds one model. Check relies on small helpers that either
 * return a usable value or throw, so no half-checked model gets out. The label made by Name
 * travels through those helpers, so a message can say which entry is broken. The word lists and
 * limits at the top are the rules the helpers apply.
 */
using System.Globalization;
using System.Text.Json;
using Quillmere.Core;

namespace Quillmere.Possessions;

/// <summary>
/// Reads the car catalogue and checks every model, so a broken model stops the game at start-up
/// with the file and the model named rather than showing a wrong car years into a life.
/// </summary>
internal static class CarCatalogueReader
{
    /// <summary>
    /// Goes into the exceptions thrown here as the file at fault. Inside this class the plain name
    /// File means this constant, not System.IO.File.
    /// </summary>
    public const string File = "Cars/catalogue.json";

    // Only the words the market's body filter offers: a model with any other word would show under "All" alone.
    public static readonly string[] BodyStyles = CarsScript.BodyTypes[1..];

    /// <summary>The last year a model may be made: a life born in 2020 still buys cars past 2120.</summary>
    public const int LastYear = 2150;
    /// <summary>
    /// Word matches these lists exactly, case included: "front" is refused where "Front" passes.
    /// </summary>
    public static readonly string[] EnginePlacements = ["Front", "Mid", "Rear"];
    public static readonly string[] Drivetrains = ["FWD", "RWD", "AWD", "4WD"];
    public static readonly string[] Gearboxes = ["Manual", "Automatic", "Dual-Clutch", "Sequential"];
    // The engine line joins configuration, cylinders and aspiration with nothing between them:
    // "2.0 I4 Turbo", so the aspiration words carry their own space.
    public static readonly string[] Configurations = ["I", "V", "H", "W"];
    /// <summary>
    /// The leading space is part of the word, so the catalogue must hold " Turbo"; "Turbo" is
    /// refused.
    /// </summary>
    public static readonly string[] Aspirations = ["", " Turbo", " Twin Turbo", " Supercharged"];
    /// <summary>
    /// "Hybrid" is also compared by name in Check, so renaming it here alone would break the test
    /// of the hybrid flag.
    /// </summary>
    public static readonly string[] FuelTypes = ["Petrol", "Diesel", "Hybrid"];

    /// <summary>The dearest model the catalogue may hold: its value, deposits and payments stay far inside 64 bits.</summary>
    public const long MostPrice = 10_000_000;

    /// <summary>
    /// The list keeps the file's order, and since Check insists that carId equals the position, a
    /// model's index in the list is its CarId.
    /// </summary>
    public static List<CarModel> Read(ContentFile? text)
    {
        if (text is null) throw new ContentException(File, "(file)", "the file is missing");
        CarCatalogueFile file;
        try
        {
            // A file that holds only the JSON word null deserializes to null without a
            // JsonException, so it needs its own message.
            file = text.Deserialize(CarCatalogueJsonReader.Catalogue, File)
                   ?? throw new ContentException(File, "(file)", "the file does not hold a JSON object");
        }
        catch (JsonException e)
        {
            throw new ContentException(File, "(file)", "not valid JSON: " + e.Message);
        }
        // An absent "cars" and one written as null both arrive here as null.
        var entries = file.Cars ?? throw new ContentException(File, "cars", "the field \"cars\" is missing");
        if (entries.Count == 0) throw new ContentException(File, "cars", "the catalogue needs at least one model");
        var models = new List<CarModel>(entries.Count);
        // Ordinal comparison means names that differ only in case count as two models.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < entries.Count; i++)
        {
            // A null inside the array has no name to show, so only its position is given, such as
            // cars[4].
            var o = entries[i] ?? throw new ContentException(File, $"cars[{i}]", "expected an object");
            var model = Check(o, i);
            // Add returns false for a name already held, so the message points at the second of
            // the two entries.
            if (!names.Add(model.CarName)) throw new ContentException(File, Name(i, model.CarName), "the model is listed twice");
            models.Add(model);
        }
        return models;
    }

    /// <summary>
    /// Gives "cars[3]" while the name is unknown and "cars[3] (Some Name)" once it has been read.
    /// </summary>
    private static string Name(int i, string? name) => name is null ? $"cars[{i}]" : $"cars[{i}] ({name})";

    /// <summary>
    /// Checks run from top to bottom and the first failure throws, so an entry with several faults
    /// reports one at a time.
    /// </summary>
    private static CarModel Check(CarEntry o, int i)
    {
        // The name comes first, labelled by position alone, so that the later messages can carry
        // it.
        var name = Text(o.CarName, Name(i, null), "carName");
        var entry = Name(i, name);
        // A missing carId is null, which also differs from i, so it fails here without a test of
        // its own.
        if (o.CarId != i)
            throw new ContentException(File, entry, $"\"carId\" must be {i}, the model's place in the catalogue; new models go at the end");
        int start = Whole(o.StartYear, entry, "startYear", 1950, LastYear);
        int end = Whole(o.EndYear, entry, "endYear", 1950, LastYear);
        // Equal years pass: a model may be made for a single year.
        if (end < start) throw new ContentException(File, entry, "\"endYear\" is before \"startYear\"");
        var fuel = Word(o.FuelType, entry, "fuelType", FuelTypes);
        bool hybrid = o.Hybrid ?? throw Missing(entry, "hybrid");
        // Refuses a mismatch either way: a Hybrid marked false, or a Petrol or Diesel marked true.
        if (hybrid != (fuel == "Hybrid")) throw new ContentException(File, entry, "\"hybrid\" must be true for a Hybrid and only then");
        // The engine line has no words for a car without an engine.
        if (o.Electric ?? throw Missing(entry, "electric")) throw new ContentException(File, entry, "\"electric\" models cannot be shown");
        var colours = o.Colours ?? throw Missing(entry, "colours");
        // Both ends are allowed, so 3 and 8 paints pass while 2 and 9 fail.
        if (colours.Count is < 3 or > 8) throw new ContentException(File, entry, $"\"colours\" needs 3 to 8 paints, it has {colours.Count}");
        var paints = new uint[colours.Count];
        for (int c = 0; c < colours.Count; c++) paints[c] = Paint(colours[c], entry, c);
        // The initializer's values are worked out in the order written, so the first bad field in
        // that order is the one reported. Electric can be a plain false because a true value has
        // already thrown.
        return new CarModel
        {
            CarId = i,
            CarName = name,
            BodyStyle = Word(o.BodyStyle, entry, "bodyStyle", BodyStyles),
            StartYear = start,
            EndYear = end,
            Price = o.Price is { } p && p >= 500 && p <= MostPrice ? p
                : throw new ContentException(File, entry, $"\"price\" must be a whole number from 500 to {MostPrice}"),
            Prestige = (float)Real(o.Prestige, entry, "prestige", 0.5, 1.2),
            Usage = Whole(o.Usage, entry, "usage", 1, 30),
            EnginePlacement = Word(o.EnginePlacement, entry, "enginePlacement", EnginePlacements),
            Drivetrain = Word(o.Drivetrain, entry, "drivetrain", Drivetrains),
            Gearbox = Word(o.Gearbox, entry, "gearbox", Gearboxes),
            Gears = Whole(o.Gears, entry, "gears", 1, 10),
            EngineConfiguration = Word(o.EngineConfiguration, entry, "engineConfiguration", Configurations),
            Cylinders = Whole(o.Cylinders, entry, "cylinders", 2, 16),
            Aspiration = Word(o.Aspiration, entry, "aspiration", Aspirations),
            Displacement = (float)Real(o.Displacement, entry, "displacement", 500, 9000),
            FuelType = fuel,
            Power = Whole(o.Power, entry, "power", 30, 2000),
            Weight = Whole(o.Weight, entry, "weight", 500, 4000),
            Doors = Whole(o.Doors, entry, "doors", 2, 5),
            Seats = Whole(o.Seats, entry, "seats", 1, 9),
            Acceleration = (float)Real(o.Acceleration, entry, "acceleration", 1.5, 25),
            TopSpeed = Whole(o.TopSpeed, entry, "topSpeed", 50, 300),
            Mpg = Whole(o.Mpg, entry, "mpg", 5, 120),
            ElectricPower = Whole(o.ElectricPower, entry, "electricPower", 0, 1500),
            Electric = false,
            Hybrid = hybrid,
            Colours = paints,
        };
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it after ?? throw.
    /// </summary>
    private static ContentException Missing(string entry, string field) => new(File, entry, $"the field \"{field}\" is missing");

    private static string Text(string? s, string entry, string field)
    {
        if (s is null) throw Missing(entry, field);
        // Trim serves this test alone; the text is returned with any outer spaces still in it.
        if (s.Trim().Length == 0) throw new ContentException(File, entry, $"\"{field}\" is empty");
        // Accepts U+0020 to U+017F: "é" (U+00E9) passes, while a long dash (U+2014) is refused and
        // named by its code.
        foreach (var ch in s)
            if (ch < ' ' || ch > '\u017F')
                throw new ContentException(File, entry, $"the character U+{(int)ch:X4} in \"{s}\" cannot be drawn by the game's font");
        return s;
    }

    private static string Word(string? s, string entry, string field, string[] words)
    {
        if (s is null) throw Missing(entry, field);
        int at = Array.IndexOf(words, s);
        if (at < 0)
            throw new ContentException(File, entry, $"\"{field}\" is \"{s}\"; it must be one of " + string.Join(", ", words.Select(w => "\"" + w + "\"")));
        // Hands back the list's own string, so models with the same word share one instance.
        return words[at];
    }

    /// <summary>
    /// Both bounds are inclusive. A null fails the pattern, so a missing field gets the same
    /// message as one out of range.
    /// </summary>
    private static int Whole(int? n, string entry, string field, int min, int max) =>
        n is { } v && v >= min && v <= max ? v
            : throw new ContentException(File, entry, $"\"{field}\" must be a whole number from {min} to {max}");

    /// <summary>
    /// Works like Whole, for fractions. The invariant culture keeps a bound such as 0.5 from being
    /// printed as "0,5" on some systems.
    /// </summary>
    private static double Real(double? n, string entry, string field, double min, double max) =>
        n is { } v && v >= min && v <= max ? v
            : throw new ContentException(File, entry, string.Create(CultureInfo.InvariantCulture, $"\"{field}\" must be a number from {min} to {max}"));

    /// <summary>
    /// Needs "#" and six hex digits in either case: "#FF8000" gives 0xFF8000, or 16744448. A null
    /// or the short form "#F80" fails the length pattern.
    /// </summary>
    private static uint Paint(string? s, string entry, int index)
    {
        if (s is { Length: 7 } && s[0] == '#' && uint.TryParse(s.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
            return rgb;
        throw new ContentException(File, entry, $"colours[{index}] must be a paint written \"#RRGGBB\"");
    }
}
