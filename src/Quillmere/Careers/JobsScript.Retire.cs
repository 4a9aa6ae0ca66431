using System.Globalization;
using Quillmere.Story;

namespace Quillmere.Careers;

public sealed partial class JobsScript
{
    /// <summary>The age from which a full-time job can be retired from.</summary>
    public const int RetirementAge = 60;

    /// <summary>The life's note of a retirement: the yearly pension, and the job retired from.</summary>
    public const string RetiredNote = "retired";

    /// <summary>Retired from full-time work: part-time and freelance work stay open.</summary>
    public bool retired;

    /// <summary>The yearly pension before tax, paid with the year's pay from the year after retiring.</summary>
    public long pension;

    /// <summary>Half the final salary, in whole units.</summary>
    public static long PensionFor(long finalSalary) => finalSalary / 2;

    /// <summary>A full-time job held, from sixty, once in a life.</summary>
    public bool CanRetire(Job job) =>
        job is { currentJob: true, fullTime: true, apprenticeship: false } && !retired && player.age >= RetirementAge;

    /// <summary>The job ends and its pension starts; the history keeps both, as the save has no place for them.</summary>
    public void Retire()
    {
        if (currentJob is not { } job || !CanRetire(job)) return;
        retired = true;
        pension = PensionFor(job.yearlySalaryTotal);
        player.fullTimeJob = false;
        job.currentJob = false;
        job.previousJob = true;
        weeklyHours -= job.weeklyHours;
        currentJobs.Remove(job);
        previousJobs.Add(job);
        var years = job.yearsInRole.ToString(Numbers);
        gameManager.Event("You have retired from your " + job.jobTitle + " job after " + years + (job.yearsInRole == 1 ? " year" : " years")
                          + ", with a pension of " + Money(pension) + " per year");
        gameManager.Story.Note(gameManager, new HistoryNote(RetiredNote, pension, job.jobTitle));
        page.JobsChanged();
        page.JobLeft();
        ButtonsCheck();
        Popup("You have retired. Your pension pays " + Money(pension) + " per year");
    }

    /// <summary>The pension is paid as income with the year's pay, and taxed with it.</summary>
    private void PayPension()
    {
        if (pension > 0) player.AdditionalEarnings(pension);
    }

    /// <summary>A restored life takes its retirement back from the history; without one it plays on unretired.</summary>
    public void RestoreRetirement()
    {
        var note = gameManager.Story.Note(gameManager, RetiredNote);
        retired = note is not null;
        // A damaged amount is no pension at all rather than a fortune.
        pension = note is { Value: > 0 and <= MaxPension } n ? n.Value : 0;
        ButtonsCheck();
    }

    // Beyond half of any salary the game pays.
    private const long MaxPension = 1_000_000_000;
}
