namespace Quillmere.Careers;

/// <summary>
/// What shows the jobs: the rules say that their jobs changed, and the page that holds the
/// listings, the jobs held and left and the category buttons shows it.
/// </summary>
public interface IJobsPage
{
    /// <summary>Jobs were taken, left or moved on, or their pay or openings changed: the rows follow.</summary>
    void JobsChanged();

    /// <summary>The player's age changed what kinds of work are open.</summary>
    void AgeChanged();
}
