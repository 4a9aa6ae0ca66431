namespace Quillmere.Careers;

/// <summary>
/// What shows the jobs: the rules say what happened, and the page that holds the listings, the
/// jobs held and left, the category buttons, the job panels, the interview and the popup shows it.
/// </summary>
public interface IJobsPage
{
    /// <summary>Jobs were taken, left or moved on, or their pay or openings changed: the rows follow.</summary>
    void JobsChanged();

    /// <summary>The player's age changed what kinds of work are open.</summary>
    void AgeChanged();

    /// <summary>A listing was opened: its panel shows its title, pay, schooling, experience and hours.</summary>
    void ShowListing(Job listing);

    /// <summary>A held or former job was opened: its panel shows it, with what can be asked of it.</summary>
    void ShowJob(Job job);

    /// <summary>The job whose panel is open was left: the panel closes.</summary>
    void JobLeft();

    /// <summary>An interview is offered with this message; its two answers call back on the jobs.</summary>
    void Interview(string text);

    /// <summary>The interview was attended or skipped: its buttons answer nothing more.</summary>
    void InterviewAnswered();

    /// <summary>A jobs popup with one message.</summary>
    void Popup(string text);
}
