namespace Quillmere.Story;

/// <summary>The life's figures at the end of one year, as the life story plots them.</summary>
public readonly record struct LifeYear(
    int Age,
    int Year,
    long Bank,
    long NetWorth,
    int Happiness,
    int Appearance,
    int Intelligence,
    int Fitness,
    int Health,
    long Earned,
    long Taxed,
    int PeopleMet,
    int Children,
    int Houses,
    int Cars,
    int Businesses)
{
    /// <summary>How many numbers one row is stored as.</summary>
    internal const int Fields = 16;
}
