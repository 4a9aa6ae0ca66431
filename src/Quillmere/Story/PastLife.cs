namespace Quillmere.Story;

/// <summary>
/// One life of the family played before this one, as its story is kept once it has ended: who,
/// how it ended, the partner and the living children it left, which of them carried it on, what
/// it had inherited, and its years, notes and timeline for the life story page.
/// </summary>
public sealed record PastLife
{
    public required string Name { get; init; }
    public required string Gender { get; init; }
    public required string Country { get; init; }
    public required int BirthYear { get; init; }
    /// <summary>The age the life ended at.</summary>
    public required int Age { get; init; }
    /// <summary>The line that told how it ended.</summary>
    public string Ending { get; init; } = "";
    /// <summary>The partner at the end, named, or "".</summary>
    public string Partner { get; init; } = "";
    /// <summary>The living children at the end, named with their ages, eldest first.</summary>
    public IReadOnlyList<string> Children { get; init; } = [];
    /// <summary>Which of <see cref="Children"/> carried the life on, or -1.</summary>
    public int Heir { get; init; } = -1;
    /// <summary>What the life inherited from the one before it.</summary>
    public long Inherited { get; init; }
    public IReadOnlyList<LifeYear> Rows { get; init; } = [];
    public IReadOnlyList<HistoryNote> Notes { get; init; } = [];
    public IReadOnlyList<Milestone> Timeline { get; init; } = [];

    public bool Male => Gender == "Male";

    /// <summary>"2004 to 2083", the years the life spanned.</summary>
    public string Span => BirthYear.ToString(System.Globalization.CultureInfo.InvariantCulture) + " to "
        + (BirthYear + Age).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
