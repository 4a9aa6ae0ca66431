using Quillmere.Core.Json;
using static Quillmere.Core.Json.StrictJson;

namespace Quillmere.Possessions;

/// <summary>The catalogue read strictly, left to <see cref="CarCatalogueJson"/> only when the strict reader gives up.</summary>
internal static class CarCatalogueJsonReader
{
    private static readonly StrictObject<CarEntry> Car = new StrictObject<CarEntry>()
        .Add("carId", IntOrNull, (o, v) => o.CarId = v)
        .Add("carName", TextOrNull, (o, v) => o.CarName = v)
        .Add("bodyStyle", TextOrNull, (o, v) => o.BodyStyle = v)
        .Add("startYear", IntOrNull, (o, v) => o.StartYear = v)
        .Add("endYear", IntOrNull, (o, v) => o.EndYear = v)
        .Add("price", LongOrNull, (o, v) => o.Price = v)
        .Add("prestige", RealOrNull, (o, v) => o.Prestige = v)
        .Add("usage", IntOrNull, (o, v) => o.Usage = v)
        .Add("enginePlacement", TextOrNull, (o, v) => o.EnginePlacement = v)
        .Add("drivetrain", TextOrNull, (o, v) => o.Drivetrain = v)
        .Add("gearbox", TextOrNull, (o, v) => o.Gearbox = v)
        .Add("gears", IntOrNull, (o, v) => o.Gears = v)
        .Add("engineConfiguration", TextOrNull, (o, v) => o.EngineConfiguration = v)
        .Add("cylinders", IntOrNull, (o, v) => o.Cylinders = v)
        .Add("aspiration", TextOrNull, (o, v) => o.Aspiration = v)
        .Add("displacement", RealOrNull, (o, v) => o.Displacement = v)
        .Add("fuelType", TextOrNull, (o, v) => o.FuelType = v)
        .Add("power", IntOrNull, (o, v) => o.Power = v)
        .Add("weight", IntOrNull, (o, v) => o.Weight = v)
        .Add("doors", IntOrNull, (o, v) => o.Doors = v)
        .Add("seats", IntOrNull, (o, v) => o.Seats = v)
        .Add("acceleration", RealOrNull, (o, v) => o.Acceleration = v)
        .Add("topSpeed", IntOrNull, (o, v) => o.TopSpeed = v)
        .Add("mpg", IntOrNull, (o, v) => o.Mpg = v)
        .Add("electricPower", IntOrNull, (o, v) => o.ElectricPower = v)
        .Add("electric", BoolOrNull, (o, v) => o.Electric = v)
        .Add("hybrid", BoolOrNull, (o, v) => o.Hybrid = v)
        .Add("colours", TextsOrNull, (o, v) => o.Colours = v);

    public static readonly JsonFileKind<CarCatalogueFile> Catalogue = new(new StrictObject<CarCatalogueFile>()
        .Add("cars", ListOrNull(Car.OrNull), (o, v) => o.Cars = v).Read,
        SkipComments, static () => CarCatalogueJson.Default.CarCatalogueFile);
}
