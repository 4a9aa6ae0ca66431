/*
 * Holds one model's figures, fixed once built: the properties are required and init-only, so
 * CarCatalogueReader must set them all and nothing can assign them later. The ranges are enforced
 * by the reader, not by this type. Record equality compares Colours by reference, so two models
 * with the same paints in separate arrays are not equal.
 */
namespace Quillmere.Possessions;

/// <summary>One model of the car catalogue as authored; its position is its <c>carId</c>.</summary>
public sealed record CarModel
{
    public required int CarId { get; init; }
    public required string CarName { get; init; }
    public required string BodyStyle { get; init; }
    public required int StartYear { get; init; }
    /// <summary>
    /// Not before StartYear; the two may be the same.
    /// </summary>
    public required int EndYear { get; init; }
    public required long Price { get; init; }
    public required float Prestige { get; init; }
    public required int Usage { get; init; }
    public required string EnginePlacement { get; init; }
    public required string Drivetrain { get; init; }
    public required string Gearbox { get; init; }
    public required int Gears { get; init; }
    public required string EngineConfiguration { get; init; }
    public required int Cylinders { get; init; }
    /// <summary>
    /// Carries its own leading space, as in " Turbo", ready to be joined after Cylinders.
    /// </summary>
    public required string Aspiration { get; init; }
    public required float Displacement { get; init; }
    public required string FuelType { get; init; }
    public required int Power { get; init; }
    public required int Weight { get; init; }
    public required int Doors { get; init; }
    public required int Seats { get; init; }
    public required float Acceleration { get; init; }
    public required int TopSpeed { get; init; }
    public required int Mpg { get; init; }
    public required int ElectricPower { get; init; }
    public required bool Electric { get; init; }
    /// <summary>
    /// The reader makes this true exactly when FuelType is "Hybrid".
    /// </summary>
    public required bool Hybrid { get; init; }
    /// <summary>The paints, each written 0xRRGGBB.</summary>
    public required IReadOnlyList<uint> Colours { get; init; }
}
