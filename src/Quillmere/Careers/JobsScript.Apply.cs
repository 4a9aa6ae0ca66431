/*
 * Takes an application from a listing to a held job, and lets the player quit one. ApplyForJob
 * either refuses or offers an interview; the answer comes back through AttendInterview or
 * SkipInterview, which end in Offer or NotOffered. The steps share the currentJob field, which
 * must already hold the chosen entry; when it is null, no job is taken or left.
 */
using Quillmere.Core;

namespace Quillmere.Careers;

public sealed partial class JobsScript
{
    public void ApplyForJob()
    {
        if (currentJob is not { } job || !job.IsListing) return;
        if (job.requirements)
        {
            // Meeting the requirements is not enough: a draw of 1 falls through to the refusal
            // below.
            random = dice.Range(1, 9);
            if (random != 1)
            {
                Interview(job);
                return;
            }
        }
        var text = "You did not get an interview for the " + job.openingName + Missing(job);
        gameManager.Event(text);
        Popup(text);
    }

    /// <summary>What the player lacks of what the listing asks, so a refusal says why; nothing when the draw refused.</summary>
    private string Missing(Job job)
    {
        bool schooled = job.educationRequirements, experienced = job.experienceRequirements;
        if (schooled && experienced) return "";
        if (!experienced)
        {
            // What the player has is mentioned only when experience is the sole lack; an
            // experienceHeld of 0 then reads "and you have none".
            string held = experienceHeld == 0 ? "none" : experienceHeld.ToString(Numbers);
            return schooled ? ": it asks for " + AskedExperience(job) + " and you have " + held
                : ": it asks for " + AskedEducation(job) + " and " + AskedExperience(job);
        }
        return ": it asks for " + AskedEducation(job);
    }

    private void Interview(Job job)
    {
        var text = "You got an interview for the " + job.openingName;
        gameManager.Event(text);
        page.Interview(text);
    }

    public void AttendInterview()
    {
        page.InterviewAnswered();
        random = dice.Range(1, 4);
        if (random == 1) NotOffered();
        else Offer();
    }

    public void SkipInterview()
    {
        page.InterviewAnswered();
        gameManager.Event("You skipped the interview");
        NotOffered();
    }

    private void NotOffered()
    {
        if (currentJob is not { } job) return;
        var text = "You did not get the " + job.openingName;
        gameManager.Event(text);
        Popup(text);
    }

    private void Offer()
    {
        if (currentJob is not { IsListing: true } job) return;
        if (player.fullTimeJob && job.fullTime)
        {
            diagnostics.Log("You are already working full time as " + Articles.A(currentFullTimeJobTitle));
            return;
        }
        if (job.fullTime) player.fullTimeJob = true;
        // Only the copy becomes held, so the listing itself stays open to applications. The clone
        // is shallow: both point at one JobListing record.
        var held = job.Copy();
        held.currentJob = true;
        currentJobs.Add(held);
        page.JobsChanged();
        // QuitJob takes off the same figure, as both read it from that record.
        weeklyHours += held.weeklyHours;
        if (!job.apprenticeship)
        {
            gameManager.Event("You got the " + job.jobTitle + " job, earning " + salaryLine);
            Popup("You got the " + job.jobTitle + " job");
        }
        else
        {
            player.hasApprenticeship = true;
            education.ApprenticeshipTaken();
            gameManager.Event("You got the " + job.apprenticeshipName + ", earning " + salaryLine);
            Popup("You got the " + job.apprenticeshipName);
            held.apprenticeshipDuration = 2;
        }
    }

    public void QuitJob()
    {
        // An apprenticeship cannot be quit here. The entry is the held job itself, not its
        // listing, and the same object moves from currentJobs to previousJobs. With previousJob
        // set it still does not count as a listing, so ApplyForJob ignores it.
        if (currentJob is not { currentJob: true, apprenticeship: false } job) return;
        if (job.fullTime) player.fullTimeJob = false;
        job.currentJob = false;
        job.previousJob = true;
        gameManager.Event("You have quit your job working as " + Articles.A(job.jobTitle));
        weeklyHours -= job.weeklyHours;
        currentJobs.Remove(job);
        previousJobs.Add(job);
        page.JobsChanged();
        page.JobLeft();
    }
}
