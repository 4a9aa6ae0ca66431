/*
 * Copies job state to and from the save as parallel arrays, where one index describes one job
 * across them all. Held jobs come first and former jobs follow, so the two counts saved beside the
 * arrays are what lets RestoreFrom split them again. Openings are kept apart, by position in the
 * listings. Retirement and pension are not written here; RestoreRetirement reads them from the
 * story's notes.
 */
using Quillmere.Persistence;

namespace Quillmere.Careers;

public sealed partial class JobsScript
{
    public void CaptureTo(SaveDataScript s)
    {
        s.currentJobsCountJobs = currentJobs.Count;
        s.previousJobsCountJobs = previousJobs.Count;
        s.requirements = requirements;
        s.weeklyHoursJobs = weeklyHours;
        int n = currentJobs.Count + previousJobs.Count;
        var apprenticeship = SaveArrays.Fit(ref s.apprenticeship, n);
        var duration = SaveArrays.Fit(ref s.apprenticeshipDuration, n);
        var current = SaveArrays.Fit(ref s.currentJob, n);
        var previous = SaveArrays.Fit(ref s.previousJob, n);
        var atJob = SaveArrays.Fit(ref s.yearsAtJob, n);
        var inRole = SaveArrays.Fit(ref s.yearsInRole, n);
        var id = SaveArrays.Fit(ref s.jobId, n);
        var salary = SaveArrays.Fit(ref s.yearlySalary, n);
        var multiplier = SaveArrays.Fit(ref s.yearlySalaryMultiplier, n);
        var total = SaveArrays.Fit(ref s.yearlySalaryTotal, n);
        for (int i = 0; i < n; i++)
        {
            // With 2 held and 3 former jobs, n is 5: index 1 reads currentJobs[1] and index 3
            // reads previousJobs[1].
            var job = i < currentJobs.Count ? currentJobs[i] : previousJobs[i - currentJobs.Count];
            apprenticeship[i] = job.apprenticeship;
            duration[i] = job.apprenticeshipDuration;
            current[i] = job.currentJob;
            previous[i] = job.previousJob;
            atJob[i] = job.yearsAtJob;
            inRole[i] = job.yearsInRole;
            id[i] = job.jobId;
            salary[i] = job.yearlySalary;
            multiplier[i] = job.yearlySalaryMultiplier;
            total[i] = job.yearlySalaryTotal;
        }
        var openings = SaveArrays.Fit(ref s.availableJobsJob, jobs.Length);
        for (int i = 0; i < jobs.Length; i++) openings[i] = jobs[i].availableJobs;
    }

    /// <summary>
    /// The jobs of a saved life, each a copy of the listing it names, so each has that listing's id. A save from before newer
    /// listings were added holds fewer openings; those listings keep the ones they were authored with.
    /// </summary>
    public void RestoreFrom(SaveDataScript s)
    {
        requirements = s.requirements;
        // Taken as saved, not summed from the jobs; Retire and TakeNextJob later adjust it by
        // difference.
        weeklyHours = s.weeklyHoursJobs;
        for (int i = 0; i < jobs.Length && i < s.availableJobsJob.Length; i++) jobs[i].availableJobs = s.availableJobsJob[i];
        int n = s.currentJobsCountJobs + s.previousJobsCountJobs;
        for (int i = 0; i < n; i++)
        {
            bool held = i < s.currentJobsCountJobs;
            // The saved id serves as an index into the listings, so reordering them changes which
            // job an existing save restores. Jobs are appended, so both lists must be empty
            // beforehand.
            var job = jobs[s.jobId[i]].Copy();
            (held ? currentJobs : previousJobs).Add(job);
            job.apprenticeship = s.apprenticeship[i];
            job.apprenticeshipDuration = s.apprenticeshipDuration[i];
            job.currentJob = s.currentJob[i];
            job.previousJob = s.previousJob[i];
            job.yearsAtJob = s.yearsAtJob[i];
            job.yearsInRole = s.yearsInRole[i];
            // Pay comes from the save, so past raises survive; whatever is not overwritten here
            // stays as the listing's copy has it.
            job.yearlySalary = s.yearlySalary[i];
            job.yearlySalaryMultiplier = s.yearlySalaryMultiplier[i];
            job.yearlySalaryTotal = s.yearlySalaryTotal[i];
        }
        // Told only once both lists are filled.
        page.JobsChanged();
        ButtonsCheck();
    }
}
