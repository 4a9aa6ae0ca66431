/*
 * Plays the asked number of seeded lives in parallel through StoryLife, gathers their findings in
 * a StoryReport and prints them. The findings go to the error stream and the summary to standard
 * output. The exit code is 2 for options out of range, 1 when there is a finding and 0 when there
 * is none.
 */
using System.CommandLine;
using System.Globalization;
using Quillmere.StoryCheck;

var lives = new Option<int>("--lives") { Description = "How many lives to read.", DefaultValueFactory = _ => 200 };
var seed = new Option<int>("--seed") { Description = "The seed of the first life; the others follow it.", DefaultValueFactory = _ => 1 };
var years = new Option<int>("--years") { Description = "The most years a life is played.", DefaultValueFactory = _ => 80 };
var generations = new Option<int>("--generations")
{
    Description = "Lives of one family read for each seed, each carried on as a living child of the last.",
    DefaultValueFactory = _ => 1,
};
// Zero is allowed and prints the summary alone; the exit code still follows the full count.
var shown = new Option<int>("--show") { Description = "Findings shown of each kind (all are counted).", DefaultValueFactory = _ => 20 };
var command = new RootCommand("Plays seeded Quillmere lives with the whole autoplay and reports every log line a reader would call wrong.")
{
    lives, seed, years, generations, shown,
};
command.SetAction(r =>
{
    if (r.GetValue(lives) < 1 || r.GetValue(years) < 1 || r.GetValue(generations) < 1 || r.GetValue(shown) < 0)
    {
        Console.Error.WriteLine("--lives, --years and --generations must be at least 1, --show at least 0.");
        return 2;
    }
    int first = r.GetValue(seed);
    var outcomes = new StoryOutcome[r.GetValue(lives)];
    // Each life writes only its own slot, so no lock is needed and the outcomes stay in seed order
    // whichever life ends first.
    Parallel.For(0, outcomes.Length, i => outcomes[i] = StoryLife.Play(first + i, r.GetValue(years), r.GetValue(generations)));
    var report = StoryReport.Of(outcomes);
    foreach (var line in report.Shown(r.GetValue(shown))) Console.Error.WriteLine(line);
    Console.Out.WriteLine(report.Summary);
    return report.Clean ? 0 : 1;
});
return command.Parse(args).Invoke();
