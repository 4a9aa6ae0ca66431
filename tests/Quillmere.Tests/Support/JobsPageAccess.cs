using Quillmere.Careers;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class JobsPageAccess
{
    /// <summary>The page that lists the jobs and holds the category buttons.</summary>
    public static JobsPage Page(this JobsScript jobs) => (JobsPage)jobs.page;

    /// <summary>The row of a listing or of a job held or left.</summary>
    public static Widget Row(this Job job) => ((JobsPage)job.jobsScript.page).RowOf(job);
}
