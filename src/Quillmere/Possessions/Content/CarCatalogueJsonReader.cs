/*
 * Maps the catalogue's JSON fields onto CarCatalogueFile and CarEntry through hand-written
 * setters. Catalogue is the entry point: it reads the "cars" list, handing each element to Car,
 * and carries the generated metadata as a fallback. Values are not judged here; CarCatalogueReader
 * checks them afterwards.
 */
using Quillmere.Core.Json;
using static Quillmere.Core.Json.StrictJson;

namespace Quillmere.Possessions;

/// <summary>The catalogue read strictly, left to <see cref="CarCatalogueJson"/> only when the strict reader gives up.</summary>
internal static class CarCatalogueJsonReader
{
    /// <summary>
    /// A field needs three matching parts: the property on CarEntry, its camelCase name here and a
    /// reader of the right type. The names must agree with the camelCase policy of
    /// CarCatalogueJson, or the two routes would read the same file differently. The OrNull readers
    /// fit the nullable properties, so a missing value can be told from 0 or false.
    /// </summary>
    private static readonly StrictObject<CarEntry> Car = new StrictObject<CarEntry>()
        .Add("carId", static (ref r, o) => o.CarId = IntOrNull(ref r))
        .Add("carName", static (ref r, o) => o.CarName = TextOrNull(ref r))
        .Add("bodyStyle", static (ref r, o) => o.BodyStyle = TextOrNull(ref r))
        .Add("startYear", static (ref r, o) => o.StartYear = IntOrNull(ref r))
        .Add("endYear", static (ref r, o) => o.EndYear = IntOrNull(ref r))
        .Add("price", static (ref r, o) => o.Price = LongOrNull(ref r))
        .Add("prestige", static (ref r, o) => o.Prestige = RealOrNull(ref r))
        .Add("usage", static (ref r, o) => o.Usage = IntOrNull(ref r))
        .Add("enginePlacement", static (ref r, o) => o.EnginePlacement = TextOrNull(ref r))
        .Add("drivetrain", static (ref r, o) => o.Drivetrain = TextOrNull(ref r))
        .Add("gearbox", static (ref r, o) => o.Gearbox = TextOrNull(ref r))
        .Add("gears", static (ref r, o) => o.Gears = IntOrNull(ref r))
        .Add("engineConfiguration", static (ref r, o) => o.EngineConfiguration = TextOrNull(ref r))
        .Add("cylinders", static (ref r, o) => o.Cylinders = IntOrNull(ref r))
        .Add("aspiration", static (ref r, o) => o.Aspiration = TextOrNull(ref r))
        .Add("displacement", static (ref r, o) => o.Displacement = RealOrNull(ref r))
        .Add("fuelType", static (ref r, o) => o.FuelType = TextOrNull(ref r))
        .Add("power", static (ref r, o) => o.Power = IntOrNull(ref r))
        .Add("weight", static (ref r, o) => o.Weight = IntOrNull(ref r))
        .Add("doors", static (ref r, o) => o.Doors = IntOrNull(ref r))
        .Add("seats", static (ref r, o) => o.Seats = IntOrNull(ref r))
        .Add("acceleration", static (ref r, o) => o.Acceleration = RealOrNull(ref r))
        .Add("topSpeed", static (ref r, o) => o.TopSpeed = IntOrNull(ref r))
        .Add("mpg", static (ref r, o) => o.Mpg = IntOrNull(ref r))
        .Add("electricPower", static (ref r, o) => o.ElectricPower = IntOrNull(ref r))
        .Add("electric", static (ref r, o) => o.Electric = BoolOrNull(ref r))
        .Add("hybrid", static (ref r, o) => o.Hybrid = BoolOrNull(ref r))
        .Add("colours", static (ref r, o) => o.Colours = TextsOrNull(ref r));

    /// <summary>
    /// SkipComments matches the comment handling set on CarCatalogueJson. The fallback is passed as
    /// a lambda, so its metadata is not touched until the lambda is called.
    /// </summary>
    public static readonly JsonFileKind<CarCatalogueFile> Catalogue = new(new StrictObject<CarCatalogueFile>()
        .Add("cars", static (ref r, o) => o.Cars = Car.ListOrNull(ref r)).Read,
        SkipComments, static () => CarCatalogueJson.Default.CarCatalogueFile);
}
