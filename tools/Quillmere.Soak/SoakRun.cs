using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Quillmere.Soak;

/// <summary>What a soak run found, and its one-line summary.</summary>
public sealed record SoakReport(int Lives, long Years, int Exceptions, int Breaks, long Restores, double MsPerLife, IReadOnlyList<LifeOutcome> Faults)
{
    public bool Clean => Exceptions == 0 && Breaks == 0;

    /// <summary>Lives carried on as a child, each with its inheritance checked.</summary>
    public long CarriedOn { get; init; }

    public string Summary => string.Create(CultureInfo.InvariantCulture,
        $"{Lives} lives, {Years} years, {Exceptions} exceptions, {Breaks} invariant breaks, {Restores} restores compared, ")
        + (CarriedOn > 0 ? string.Create(CultureInfo.InvariantCulture, $"{CarriedOn} lives carried on with their inheritance checked, ") : "")
        + string.Create(CultureInfo.InvariantCulture, $"{MsPerLife:0.0} ms per life");
}

/// <summary>Plays lives from consecutive seeds, one game per thread, until all are played or one breaks.</summary>
public static class SoakRun
{
    public const int DefaultYears = 120;

    public static SoakReport Run(int lives, int seed, int yearLimit = DefaultYears, int? threads = null, Action<int>? played = null,
        CancellationToken stop = default, int generations = 1)
    {
        var outcomes = new ConcurrentBag<LifeOutcome>();
        var clock = Stopwatch.StartNew();
        int next = -1, stopped = 0;
        // One game per thread: each takes the next seed until all are played or a life breaks.
        var workers = Enumerable.Range(0, Math.Min(threads ?? Environment.ProcessorCount, lives)).Select(_ => new Thread(() =>
        {
            int i;
            while (Volatile.Read(ref stopped) == 0 && !stop.IsCancellationRequested && (i = Interlocked.Increment(ref next)) < lives)
            {
                var outcome = SoakLife.Play(unchecked(seed + i), yearLimit, generations);
                outcomes.Add(outcome);
                played?.Invoke(outcomes.Count);
                // The first fault ends the run; lives already under way finish.
                if (outcome.Broke) Volatile.Write(ref stopped, 1);
            }
        }, 16 << 20)).ToList();
        workers.ForEach(w => w.Start());
        workers.ForEach(w => w.Join());
        clock.Stop();
        var all = outcomes.ToList();
        var faults = all.Where(o => o.Broke).OrderBy(o => o.Seed).ToList();
        return new SoakReport(
            all.Count,
            all.Sum(o => (long)o.Years),
            faults.Count(f => f.Exception),
            faults.Count(f => !f.Exception),
            all.Sum(o => (long)o.Restores),
            all.Count == 0 ? 0 : clock.Elapsed.TotalMilliseconds / all.Count,
            faults) { CarriedOn = all.Sum(o => (long)o.CarriedOn) };
    }
}
