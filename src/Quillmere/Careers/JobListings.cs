/*
 * Turns the JSON job listings into checked, read-only JobListing records, or stops at the first
 * mistake with a ContentException that says where it is. JobListingsReader.Read goes over the
 * entries three times. It gathers the titles first, so that a listing may link to one further
 * down; it then makes each nullable JobEntry into a record, its linked titles turned into
 * positions; last, it follows the promotions through the finished list. Positions serve as ids and
 * as links, so the list has to keep the order it was read in.
 */
using System.Text.Json.Serialization;
using Quillmere.Core;

namespace Quillmere.Careers;

/// <summary>One authored listing, its links resolved to positions in the listings.</summary>
public sealed record JobListing
{
    public required int JobId { get; init; }
    public required string JobTitle { get; init; }
    public required string Kind { get; init; }
    public required int YearlySalaryMin { get; init; }
    public required int YearlySalaryMax { get; init; }
    public required int WeeklyHours { get; init; }
    public required int AvailableJobs { get; init; }
    public required IReadOnlyList<string> Education { get; init; }
    /// <summary>Position of the listing this one leads to; -1 for none.</summary>
    public int Promotion { get; init; } = -1;
    /// <summary>Position of the listing whose experience is asked for; -1 for none.</summary>
    public int Experience { get; init; } = -1;
    /// <summary>
    /// As the reader builds it, this is zero exactly when Experience is -1, and 1 or more
    /// otherwise.
    /// </summary>
    public int ExperienceYears { get; init; }
    public int YearsAtJob { get; init; }
    public int Age { get; init; }
    public bool DrivingLicenceRequired { get; init; }
    public string EducationRequirement { get; init; } = "";
    public string WorkExperienceType { get; init; } = "";
    public int WorkExperienceYears { get; init; }

    /// <summary>The qualification words as one value, any one of which the listing accepts.</summary>
    public Qualifications RequiredEducation
    {
        // Worked out anew at each read. Each word sets the bit of its index in the reader's list:
        // "further" (2) and "law" (6) give 4 | 64 = 68. No words give None, which matches no held
        // qualification, so Job.SchooledFor tests for an empty list first.
        get
        {
            var held = Qualifications.None;
            // The words are listed in the order of the qualifications' bits.
            foreach (var word in Education) held |= (Qualifications)(1 << Array.IndexOf(JobListingsReader.Qualifications, word));
            return held;
        }
    }

    /// <summary>
    /// An apprenticeship counts as full-time, so JobsScript.Offer refuses it to a player who
    /// already works full time, and grants it as the player's full-time job.
    /// </summary>
    public bool FullTime => Kind is JobKinds.FullTime or JobKinds.Apprenticeship;
    public bool Apprenticeship => Kind == JobKinds.Apprenticeship;
    public bool Freelance => Kind == JobKinds.Freelance;
}

public static class JobKinds
{
    public const string FullTime = "Full Time", PartTime = "Part Time", Freelance = "Freelance", Apprenticeship = "Apprenticeship";
    public static readonly string[] All = [FullTime, PartTime, Freelance, Apprenticeship];
}

// The listings file as written; every field may be missing in a broken file, so each is nullable.
// A misspelt field is refused rather than left to its default.
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
internal sealed class JobsFile
{
    public List<JobEntry?>? Listings { get; set; }
}

/// <summary>
/// Numbers and flags are nullable so that an absent field differs from a written zero: an
/// "availableJobs" of 0 is accepted, while leaving it out is an error. Promotion and Experience are
/// still titles here.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
internal sealed class JobEntry
{
    public int? JobId { get; set; }
    public string? JobTitle { get; set; }
    public string? Kind { get; set; }
    public int? YearlySalaryMin { get; set; }
    public int? YearlySalaryMax { get; set; }
    public int? WeeklyHours { get; set; }
    public int? AvailableJobs { get; set; }
    public List<string?>? Education { get; set; }
    public string? Promotion { get; set; }
    public string? Experience { get; set; }
    public int? ExperienceYears { get; set; }
    public int? YearsAtJob { get; set; }
    public int? Age { get; set; }
    public bool? DrivingLicenceRequired { get; set; }
    public string? EducationRequirement { get; set; }
    public string? WorkExperienceType { get; set; }
    public int? WorkExperienceYears { get; set; }
}

/// <summary>Reads the job listings and checks every link, bound and position, naming the listing at fault.</summary>
public static class JobListingsReader
{
    public const string File = "Jobs/listings.json";

    /// <summary>The qualification words a listing may ask for; holding any one of them suffices.</summary>
    public static readonly string[] Qualifications =
        ["primary", "secondary", "further", "business", "computing", "engineering", "law", "medicine", "science", "teaching"];

    // Within a week of 168 hours, leaving room to sleep.
    private const int MostWeeklyHours = 80;

    public static List<JobListing> Read(ContentReader reader)
    {
        var file = reader.File(File, ContentFileReaders.Jobs);
        var entries = file.Listings ?? throw new ContentException(File, "(file)", "the file needs a \"listings\" list");
        if (entries.Count == 0) throw new ContentException(File, "listings", "there are no listings");

        // Links have to match a title exactly: "plumber" does not find "Plumber", and stray spaces
        // count, since Title returns the text untrimmed.
        var byTitle = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < entries.Count; i++)
        {
            var title = Title(entries[i], i);
            if (!byTitle.TryAdd(title, i)) throw new ContentException(File, Name(i, title), "another listing has the same title");
        }

        var listings = new List<JobListing>(entries.Count);
        for (int i = 0; i < entries.Count; i++) listings.Add(Listing(entries[i]!, i, byTitle));
        for (int i = 0; i < listings.Count; i++) CheckLinks(listings, i);
        return listings;
    }

    private static string Name(int i, string title) => $"listings[{i}] ({title})";

    private static string Title(JobEntry? e, int i)
    {
        if (e is null) throw new ContentException(File, $"listings[{i}]", "the listing is empty");
        if (e.JobTitle is not { } t || t.Trim().Length == 0) throw new ContentException(File, $"listings[{i}]", "\"jobTitle\" is missing");
        // Space to U+017F is let through, so "é" (U+00E9) passes, while a tab, a line break or an
        // en dash (U+2013) is refused. An emoji fails too, as its surrogate halves lie above the
        // limit.
        foreach (var ch in t)
            if (ch < ' ' || ch > '\u017F')
                throw new ContentException(File, $"listings[{i}]", $"the character U+{(int)ch:X4} in \"{t}\" cannot be drawn by the game's font");
        return t;
    }

    private static JobListing Listing(JobEntry e, int i, Dictionary<string, int> byTitle)
    {
        var title = e.JobTitle!;
        var name = Name(i, title);
        // Both bounds are themselves allowed. Optional fields are passed in with 0 for a missing
        // value, so for them only the range can fail.
        int Need(int? value, string field, int min, int max)
        {
            if (value is not { } v) throw new ContentException(File, name, $"\"{field}\" is missing");
            if (v < min || v > max) throw new ContentException(File, name, $"\"{field}\" must be from {min} to {max}, it is {v}");
            return v;
        }

        // A missing id is refused here too, since null equals no position. Inserting a listing in
        // the middle means renumbering those after it.
        if (e.JobId != i) throw new ContentException(File, name, $"\"jobId\" must be the listing's position, {i}, but it is {e.JobId?.ToString() ?? "missing"}");
        if (e.Kind is not { } kind || Array.IndexOf(JobKinds.All, kind) < 0)
            throw new ContentException(File, name, "\"kind\" must be one of " + string.Join(", ", JobKinds.All));
        int min = Need(e.YearlySalaryMin, "yearlySalaryMin", 1, int.MaxValue);
        int max = Need(e.YearlySalaryMax, "yearlySalaryMax", 1, int.MaxValue);
        // Job.Load passes yearlySalaryMax - 1 as the upper end of its draw, so the maximum must be
        // strictly higher: 20000 and 20001 still give a draw from 20000 to 20000, while equal
        // bounds would put the upper end below the lower.
        if (max <= min) throw new ContentException(File, name, $"the salary bounds are out of order: \"yearlySalaryMax\" {max} must be above \"yearlySalaryMin\" {min}");

        // An empty list makes Job.noRequirements true and lets anyone past the schooling check, so
        // a forgotten field is an error rather than being read as empty.
        if (e.Education is not { } education) throw new ContentException(File, name, "\"education\" is missing (an empty list opens the job to anyone)");
        var words = new List<string>(education.Count);
        foreach (var word in education)
        {
            if (word is null || Array.IndexOf(Qualifications, word) < 0)
                throw new ContentException(File, name, $"\"{word}\" is not a qualification; use one of " + string.Join(", ", Qualifications));
            // A repeat would only set a bit that is already set in RequiredEducation and leave no
            // trace there, so it has to be caught here.
            if (words.Contains(word)) throw new ContentException(File, name, $"\"{word}\" is asked for twice");
            words.Add(word);
        }

        // Turns a linked title into its position, with -1 for an absent link, which later code
        // tests for before indexing.
        int Link(string? target, string field)
        {
            if (target is null) return -1;
            if (!byTitle.TryGetValue(target, out int at)) throw new ContentException(File, name, $"the {field} \"{target}\" names no listing");
            if (at == i) throw new ContentException(File, name, $"the {field} names the listing itself");
            return at;
        }

        int experience = Link(e.Experience, "experience");
        int years = e.ExperienceYears ?? 0;
        // The link and the years come together or not at all. Omitted years count as 0, so an
        // experience without years fails this test, and years without an experience, negative ones
        // included, fail the next.
        if (experience >= 0 && years < 1) throw new ContentException(File, name, "\"experienceYears\" must be 1 or more when an experience is asked for");
        if (experience < 0 && years != 0) throw new ContentException(File, name, "\"experienceYears\" is given but no \"experience\"");

        return new JobListing
        {
            JobId = i,
            JobTitle = title,
            Kind = kind,
            YearlySalaryMin = min,
            YearlySalaryMax = max,
            WeeklyHours = Need(e.WeeklyHours, "weeklyHours", 1, MostWeeklyHours),
            AvailableJobs = Need(e.AvailableJobs, "availableJobs", 0, 5),
            Education = words,
            Promotion = Link(e.Promotion, "promotion"),
            Experience = experience,
            ExperienceYears = years,
            YearsAtJob = Need(e.YearsAtJob ?? 0, "yearsAtJob", 0, 100),
            Age = Need(e.Age ?? 0, "age", 0, 100),
            DrivingLicenceRequired = e.DrivingLicenceRequired ?? false,
            EducationRequirement = e.EducationRequirement ?? "",
            WorkExperienceType = e.WorkExperienceType ?? "",
            WorkExperienceYears = Need(e.WorkExperienceYears ?? 0, "workExperienceYears", 0, 100),
        };
    }

    /// <summary>
    /// A promotion keeps the player's full-time standing as it was, so it leads to work of the
    /// same kind; an apprenticeship always leads on to a full-time job.
    /// </summary>
    private static void CheckLinks(List<JobListing> listings, int i)
    {
        var l = listings[i];
        var name = Name(i, l.JobTitle);
        if (l.Apprenticeship && l.Promotion < 0) throw new ContentException(File, name, "an apprenticeship needs a \"promotion\", the full-time job it leads to");
        if (l.Promotion < 0) return;
        var next = listings[l.Promotion];
        if (next.Apprenticeship) throw new ContentException(File, name, $"the promotion \"{next.JobTitle}\" is an apprenticeship");
        // Part-time and freelance work may lead to each other, as neither is full-time. An
        // apprenticeship is full-time, so together with the test above it can lead only to a
        // listing of kind "Full Time".
        if (next.FullTime != l.FullTime)
            throw new ContentException(File, name, l.FullTime
                ? $"the promotion \"{next.JobTitle}\" is not full-time but this listing is"
                : $"the promotion \"{next.JobTitle}\" is full-time but this listing is not");
        // A chain that comes back on itself would promote for ever.
        int at = l.Promotion;
        // A chain without a loop reaches -1 in fewer steps than there are listings; with 3
        // listings and a loop, steps gets to 4 and the chain is refused. The listing named need
        // not be in the loop: if 0 leads to 1, and 1 and 2 lead to each other, listing 0 is
        // reported.
        for (int steps = 0; at >= 0; steps++)
        {
            if (steps > listings.Count) throw new ContentException(File, name, "the promotions come back round to a listing already in the chain");
            at = listings[at].Promotion;
        }
    }
}
