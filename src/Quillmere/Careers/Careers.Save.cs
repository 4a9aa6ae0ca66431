/*
 * Moves the acting, modeling and music careers to and from the save, where each list is kept as
 * parallel arrays with one index per entry. For each career, CaptureTo writes the counts, scores
 * and arrays, and RestoreFrom rebuilds the entries from them and tells the page. SaveProblem must
 * accept a save before RestoreFrom runs, as restoring indexes the arrays by the stored counts
 * without checking them. A new saved field has to be added to all three methods.
 */
using Quillmere.Persistence;
using static Quillmere.Persistence.SaveArrays;

namespace Quillmere.Careers;

public sealed partial class ActorScript
{
    /// <summary>Running contracts first, then the former ones and commercials.</summary>
    public void CaptureTo(SaveDataScript s)
    {
        (s.availableJobs, s.actingCareer, s.currentJobsCount, s.previousJobsCount) = (availableJobs, actingCareer, currentJobs.Count, previousJobs.Count);
        // Both lists share the same arrays, and currentJobsCount marks the border: with 2 running
        // and 3 former contracts, indexes 0 and 1 are running and 2 to 4 are former.
        int n = currentJobs.Count + previousJobs.Count;
        Fit(ref s.firstPay, n); Fit(ref s.pay, n); Fit(ref s.role, n); Fit(ref s.type, n); Fit(ref s.actingWeeklyHours, n);
        Fit(ref s.duration, n); Fit(ref s.filmingDuration, n); Fit(ref s.quantity, n); Fit(ref s.currentDuration, n); Fit(ref s.currentQuantity, n);
        for (int i = 0; i < n; i++)
        {
            var j = i < currentJobs.Count ? currentJobs[i] : previousJobs[i - currentJobs.Count];
            (s.firstPay[i], s.pay[i], s.role[i], s.type[i], s.actingWeeklyHours[i]) = (j.firstPay, j.pay, j.role, j.type, j.weeklyHours);
            (s.duration[i], s.filmingDuration[i], s.quantity[i], s.currentDuration[i], s.currentQuantity[i]) =
                (j.duration, j.filmingDuration, j.quantity, j.currentDuration, j.currentQuantity);
        }
    }

    /// <summary>
    /// Entries are added without emptying the lists first, so this expects a career that holds no
    /// contracts yet. An unanswered offer is not in the save and does not come back.
    /// </summary>
    public void RestoreFrom(SaveDataScript s)
    {
        (availableJobs, actingCareer) = (s.availableJobs, s.actingCareer);
        int n = s.currentJobsCount + s.previousJobsCount;
        for (int i = 0; i < n; i++)
        {
            bool running = i < s.currentJobsCount;
            // Made through NewEntry so that the contract knows its actor; NewJob is not called,
            // since it would draw new values.
            var j = NewEntry();
            (running ? currentJobs : previousJobs).Add(j);
            (j.firstPay, j.pay, j.role, j.type, j.weeklyHours) = (s.firstPay[i], s.pay[i], s.role[i] ?? "", s.type[i] ?? "", s.actingWeeklyHours[i]);
            (j.duration, j.filmingDuration, j.quantity, j.currentDuration, j.currentQuantity) =
                (s.duration[i], s.filmingDuration[i], s.quantity[i], s.currentDuration[i], s.currentQuantity[i]);
        }
        page.ListsChanged();
    }

    /// <summary>
    /// Returns null for a save that can be restored, otherwise a short phrase naming what is wrong.
    /// The counts are checked before the arrays that depend on them.
    /// </summary>
    public static string? SaveProblem(SaveDataScript s)
    {
        if (s.currentJobsCount < 0 || s.previousJobsCount < 0) return "the acting contracts' counts";
        // Added as long because two huge counts could wrap round in int: 2,000,000,000 twice would
        // turn negative and slip under the limit.
        long n = (long)s.currentJobsCount + s.previousJobsCount;
        if (n > CareerLimits.MostEntries) return "more acting contracts than a life can hold";
        foreach (var a in new Array[] { s.firstPay, s.pay, s.role, s.type, s.actingWeeklyHours, s.duration, s.filmingDuration, s.quantity,
                     s.currentDuration, s.currentQuantity })
            if (a.Length != n) return "the acting contracts' lists differ from their count";
        return null;
    }
}

public sealed partial class ModelingScript
{
    public void CaptureTo(SaveDataScript s)
    {
        (s.availableJobsModeling, s.previousJobsModelingCount, s.modelingCareer) = (availableJobs, previousJobs.Count, modelingCareer);
        int n = previousJobs.Count;
        Fit(ref s.fitnessModeling, n); Fit(ref s.payModeling, n); Fit(ref s.typeModeling, n); Fit(ref s.hoursModeling, n);
        for (int i = 0; i < n; i++)
        {
            var j = previousJobs[i];
            (s.fitnessModeling[i], s.payModeling[i], s.typeModeling[i], s.hoursModeling[i]) = (j.fitness, j.pay, j.type, j.hours);
        }
    }

    /// <summary>
    /// Modeling jobs have no running contracts, so one list and one count are enough. The list is
    /// not emptied first, so it should hold nothing yet.
    /// </summary>
    public void RestoreFrom(SaveDataScript s)
    {
        (availableJobs, modelingCareer) = (s.availableJobsModeling, s.modelingCareer);
        for (int i = 0; i < s.previousJobsModelingCount; i++)
        {
            var j = NewEntry();
            previousJobs.Add(j);
            // The save keeps a job's kind and fitness but not its brief, which only an offer shows.
            j.kind = new ModelingKind(s.typeModeling[i] ?? "", s.fitnessModeling[i], "");
            (j.pay, j.hours) = (s.payModeling[i], s.hoursModeling[i]);
        }
        page.ListsChanged();
    }

    /// <summary>
    /// Follows the same order as the acting check: the count's sign, its limit, then the length of
    /// each array.
    /// </summary>
    public static string? SaveProblem(SaveDataScript s)
    {
        if (s.previousJobsModelingCount < 0) return "the modeling jobs' count";
        if (s.previousJobsModelingCount > CareerLimits.MostEntries) return "more modeling jobs than a life can hold";
        foreach (var a in new Array[] { s.fitnessModeling, s.payModeling, s.typeModeling, s.hoursModeling })
            if (a.Length != s.previousJobsModelingCount) return "the modeling jobs' lists differ from their count";
        return null;
    }
}

public sealed partial class MusicScript
{
    public void CaptureTo(SaveDataScript s)
    {
        (s.songsCount, s.availableSongs, s.musicCareer) = (songs.Count, availableSongs, musicCareer);
        int n = songs.Count;
        Fit(ref s.songSales, n); Fit(ref s.songGenre, n); Fit(ref s.songName, n); Fit(ref s.songSinging, n); Fit(ref s.songPopularity, n);
        for (int i = 0; i < n; i++)
        {
            var g = songs[i];
            (s.songSales[i], s.songGenre[i], s.songName[i], s.songSinging[i], s.songPopularity[i]) = (g.songSales, g.songGenre, g.songName, g.singing, g.popularity);
        }
    }

    /// <summary>
    /// Like the other careers, appends to a list expected to be empty.
    /// </summary>
    public void RestoreFrom(SaveDataScript s)
    {
        (availableSongs, musicCareer) = (s.availableSongs, s.musicCareer);
        for (int i = 0; i < s.songsCount; i++)
        {
            var g = NewEntry();
            (g.songSales, g.songGenre, g.songName, g.singing, g.popularity) = (s.songSales[i], s.songGenre[i] ?? "", s.songName[i] ?? "", s.songSinging[i], s.songPopularity[i]);
            // Each song starts as already rated, and MarkUnrated then turns the flag on only for
            // those it can prove are new.
            g.newSong = false;
        }
        // Runs after the loop because it walks the finished list from its end and compares the
        // restored names, genres and sales.
        MarkUnrated(s);
        page.ListsChanged();
    }

    /// <summary>
    /// The save has no place for the unrated flag, and no sales and no popularity are also what a song rated
    /// at 0 holds. The songs still to be rated are those released since the last yearly step: the last ones
    /// in the list, each named, in order, by its release line in the log after the year's bold header, and
    /// not yet given any sales or popularity.
    /// </summary>
    private void MarkUnrated(SaveDataScript s)
    {
        var log = s.eventList;
        int line = log.Length - 1;
        // Walks back to the last bold line. Lines beyond the end of eventListBold count as not
        // bold, and with no bold line at all header ends at -1, so the whole log is searched.
        int header = line;
        while (header >= 0 && !(header < s.eventListBold.Length && s.eventListBold[header])) header--;
        // Songs and log are walked backwards together. With the header at 10 and release lines at
        // 11 and 13, the last song matches 13 and the one before it 11; the next finds nothing
        // left and ends the search.
        for (int i = songs.Count - 1; i >= 0; i--)
        {
            var g = songs[i];
            while (line > header && !IsReleaseLine(log[line], g.songGenre, g.songName)) line--;
            // Once a song has no release line this year, the older ones before it cannot have one
            // either, so they keep the flag off.
            if (line <= header) return;
            g.newSong = g.songSales == 0 && g.popularity == 0;
            // Steps past the matched line so that it serves one song only: two songs with the same
            // name and genre need two release lines.
            line--;
        }
    }

    public static string? SaveProblem(SaveDataScript s)
    {
        if (s.songsCount < 0) return "the songs' count";
        if (s.songsCount > CareerLimits.MostEntries) return "more songs than a life can hold";
        foreach (var a in new Array[] { s.songSales, s.songGenre, s.songName, s.songSinging, s.songPopularity })
            if (a.Length != s.songsCount) return "the songs' lists differ from their count";
        return null;
    }
}

/// <summary>
/// The limit is shared by the three SaveProblem checks; for acting it applies to running and former
/// contracts together.
/// </summary>
internal static class CareerLimits
{
    /// <summary>Far more contracts, jobs or songs than any life could gather, so a corrupt count is refused before anything is built.</summary>
    public const int MostEntries = 20_000;
}
