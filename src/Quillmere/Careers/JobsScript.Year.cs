using Quillmere.Core;

namespace Quillmere.Careers;

public sealed partial class JobsScript
{
    /// <summary>A held job gives way to the one it leads to: a promotion or a finished apprenticeship.</summary>
    private Job TakeNextJob(Job job)
    {
        var next = job.promotion!;
        job.currentJob = false;
        job.previousJob = true;
        var held = next.Copy();
        currentJobs.Add(held);
        held.currentJob = true;
        held.yearlySalaryMultiplier = job.yearlySalaryMultiplier;
        held.Load();
        currentJobs.Remove(job);
        previousJobs.Add(job);
        // The week changes with the new role's hours, so the hours counted stay those of the jobs held.
        weeklyHours += held.weeklyHours - job.weeklyHours;
        return held;
    }

    /// <summary>
    /// The yearly step: pay, years in role, promotions, raises, finished apprenticeships, new openings.
    /// The page is told once, when the year's jobs are settled.
    /// </summary>
    public void Age()
    {
        PayPension();
        var held = currentJobs.ToArray();
        foreach (var job in held)
        {
            player.AdditionalEarnings(job.yearlySalaryTotal);
            job.yearsInRole += 1;
            if (job.apprenticeship)
            {
                job.apprenticeshipDuration -= 1;
                if (job.apprenticeshipDuration == 0)
                {
                    player.hasApprenticeship = false;
                    var next = TakeNextJob(job);
                    gameManager.Event("You have completed your " + job.apprenticeshipName + ", you are now working full time as "
                                      + Articles.A(next.jobTitle)
                                      + ", earning " + Money(next.yearlySalaryTotal) + " per year");
                    player.furtherEducation = true;
                }
                else Raise(job, 0.05f);
                continue;
            }
            if (job.promotion is not null)
            {
                int draw = dice.Range(2, 10);
                if (draw < job.yearsInRole)
                {
                    var next = TakeNextJob(job);
                    gameManager.Event("You have been promoted to " + next.jobTitle + ", earning " + Money(next.yearlySalaryTotal) + " per year");
                    continue;
                }
            }
            Raise(job, 0.08f);
        }
        foreach (var listing in jobs) listing.availableJobs = dice.Range(0, 5);
        page.JobsChanged();
        ButtonsCheck();
    }

    private void Raise(Job job, float topRate)
    {
        float rate = dice.Range(0.01f, topRate);
        job.yearlySalaryMultiplier = (1 + rate) * job.yearlySalaryTotal / job.yearlySalary;
        job.yearlySalaryTotal = (long)(job.yearlySalaryMultiplier * job.yearlySalary);
        gameManager.Event("You have been given a raise of " + (rate * 100).ToString("F2", Numbers) + "%, you are now earning "
                          + Money(job.yearlySalaryTotal) + " per year working as " + Articles.A(job.jobTitle));
    }
}
