/*
 * Turns the command line into one call of SoakRun.Run and its report into output and an exit code.
 * Progress, the notice of an early stop and the faults go to the error stream, so standard output
 * carries only the summary. The exit code is 2 for options out of range, 1 when a life broke, 130
 * when interrupted without a fault and 0 otherwise.
 */
using System.CommandLine;
using System.Globalization;
using Quillmere.Soak;

var lives = new Option<int>("--lives") { Description = "How many lives to play.", DefaultValueFactory = _ => 100 };
var seed = new Option<int>("--seed") { Description = "The seed of the first life; the others follow it.", DefaultValueFactory = _ => 1 };
var years = new Option<int>("--years") { Description = "The most years a life is played.", DefaultValueFactory = _ => SoakRun.DefaultYears };
var generations = new Option<int>("--generations")
{
    Description = "Lives of one family played for each seed (3 unless told): after a death with a living child, the next goes on as one of them.",
    DefaultValueFactory = _ => 3,
};
// Has no default, so leaving it out hands null to SoakRun.Run, which then takes the processor
// count.
var threads = new Option<int?>("--threads") { Description = "Lives played at once (default: one per core)." };
var command = new RootCommand("Plays many seeded Quillmere lives without a window and checks the game after every year.")
{
    lives, seed, years, generations, threads,
};
command.SetAction(r =>
{
    // A null --threads passes, since null is < 1 is false.
    if (r.GetValue(lives) < 1 || r.GetValue(years) < 1 || r.GetValue(threads) is < 1 || r.GetValue(generations) < 1)
    {
        Console.Error.WriteLine("--lives, --years, --generations and --threads must be at least 1.");
        return 2;
    }
    int total = r.GetValue(lives);
    var clock = System.Diagnostics.Stopwatch.StartNew();
    // Interrupted, a run finishes the lives under way and sums up what it played.
    using var interrupted = new CancellationTokenSource();
    // Setting Cancel holds back the signal's default ending of the process, which would lose the
    // summary. Workers look at the token before they take another seed.
    using var onInterrupt = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGINT, c => { c.Cancel = true; interrupted.Cancel(); });
    using var onTerm = System.Runtime.InteropServices.PosixSignalRegistration.Create(System.Runtime.InteropServices.PosixSignal.SIGTERM, c => { c.Cancel = true; interrupted.Cancel(); });
    // A long run says how far it has got now and then, on the error stream.
    var report = SoakRun.Run(total, r.GetValue(seed), r.GetValue(years), r.GetValue(threads), done =>
    {
        // Called from the worker threads. With 1000 lives the counts 250, 500 and 750 pass, while
        // 1000 is left to the summary.
        if (done % 250 == 0 && done < total)
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{done} of {total} lives played in {clock.Elapsed.TotalMinutes:0.0} minutes"));
    }, interrupted.Token, r.GetValue(generations));
    if (interrupted.IsCancellationRequested) Console.Error.WriteLine("stopped early: the figures are those of the lives played");
    foreach (var f in report.Faults)
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"seed {f.Seed}, year {f.Years}: {(f.Exception ? "exception " : "")}{f.Fault}"));
    Console.Out.WriteLine(report.Summary);
    // A fault outranks an interruption: a run both stopped and broken returns 1.
    return !report.Clean ? 1 : interrupted.IsCancellationRequested ? 130 : 0;
});
return command.Parse(args).Invoke();
