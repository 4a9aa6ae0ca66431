using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmere.Possessions;

// The catalogue file as written. Every field may be absent in a broken file, so each is
// nullable and the reader checks them, naming the file and the model.

internal sealed class CarCatalogueFile
{
    public List<CarEntry?>? Cars { get; set; }
}

internal sealed class CarEntry
{
    public int? CarId { get; set; }
    public string? CarName { get; set; }
    public string? BodyStyle { get; set; }
    public int? StartYear { get; set; }
    public int? EndYear { get; set; }
    public long? Price { get; set; }
    public double? Prestige { get; set; }
    public int? Usage { get; set; }
    public string? EnginePlacement { get; set; }
    public string? Drivetrain { get; set; }
    public string? Gearbox { get; set; }
    public int? Gears { get; set; }
    public string? EngineConfiguration { get; set; }
    public int? Cylinders { get; set; }
    public string? Aspiration { get; set; }
    public double? Displacement { get; set; }
    public string? FuelType { get; set; }
    public int? Power { get; set; }
    public int? Weight { get; set; }
    public int? Doors { get; set; }
    public int? Seats { get; set; }
    public double? Acceleration { get; set; }
    public int? TopSpeed { get; set; }
    public int? Mpg { get; set; }
    public int? ElectricPower { get; set; }
    public bool? Electric { get; set; }
    public bool? Hybrid { get; set; }
    public List<string?>? Colours { get; set; }
}

/// <summary>Reads the catalogue with code made when the game is built, so start-up inspects no types.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(CarCatalogueFile))]
internal sealed partial class CarCatalogueJson : JsonSerializerContext;
