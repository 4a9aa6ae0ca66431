using Quillmere.Careers;
using Quillmere.Pastimes;
using Quillmere.Persistence;
using Quillmere.Possessions;

namespace Quillmere.Core;

/// <summary>
/// Every subsystem of the life, registered once. A new subsystem is one entry here (and its folder).
/// </summary>
/// <remarks>
/// Order matters, because the yearly steps draw from the one random source: a seeded life is the
/// same life only while they draw in the same order, and the save must come out byte for byte.
/// <list type="bullet">
/// <item>The list is in the order of the yearly step (<see cref="Subsystem.Year"/>), between the
/// year's header and its end; the frame steps run in the list's order too.</item>
/// <item>The save has an order of its own, the record's, given by each step's place: capture and
/// restore share the places (10, 20, ...). A restore may have more than one step, placed where it
/// must run: the running activities take their items once the owned items are back (45), and the
/// naming panels, the open life event and the businesses' buttons come last, after everything
/// they point at (180 to 200). The life event's panel is captured first (0), next to the log.</item>
/// <item>The checks run by their places as well: the shape checks after the record's own counts
/// and before its value bounds, the content checks after the shape. Their order decides only which
/// fault a broken save is reported by.</item>
/// </list>
/// The log and the calendar are the game manager's own and come before all of these.
/// </remarks>
public static class Subsystems
{
    public static readonly Subsystem[] All =
    [
        new()
        {
            Name = "player",
            Year = g => g.player.Age(),
            Capture = new(10, (g, s) => g.player.CaptureTo(s)),
            Restore = [new(10, (g, s, _) => g.player.RestoreFrom(s))],
            Check = new(20, SaveCheck.PlayerProblem),
        },
        new()
        {
            Name = "jobs",
            Year = g => g.jobs.Age(),
            Capture = new(120, (g, s) => g.jobs.CaptureTo(s)),
            // The retirement is the history's, not the save's: taken back once the jobs are.
            Restore = [new(120, (g, s, _) => g.jobs.RestoreFrom(s)), new(125, (g, _, _) => g.jobs.RestoreRetirement())],
            Check = new(40, SaveCheck.JobsProblem),
        },
        new()
        {
            Name = "houses",
            Year = g => g.houses.Age(),
            Capture = new(50, (g, s) => g.houses.CaptureTo(s)),
            Restore = [new(50, (g, s, _) => g.houses.RestoreFrom(s))],
            Shape = new(10, HousesScript.SaveProblem),
        },
        new()
        {
            Name = "cars",
            Year = g => g.cars.Age(),
            Capture = new(60, (g, s) => g.cars.CaptureTo(s)),
            Restore = [new(60, (g, s, _) => g.cars.RestoreFrom(s))],
            Check = new(50, (g, s) => g.cars.SaveProblem(s)),
        },
        new()
        {
            Name = "acting",
            Year = g => g.actor.Age(),
            // Scores brought back within bounds.
            Frame = g => g.actor.KeepCareerInRange(),
            Capture = new(70, (g, s) => g.actor.CaptureTo(s)),
            Restore = [new(70, (g, s, _) => g.actor.RestoreFrom(s))],
            Shape = new(20, ActorScript.SaveProblem),
        },
        new()
        {
            Name = "modeling",
            Year = g => g.modeling.Age(),
            Frame = g => g.modeling.KeepCareerInRange(),
            Capture = new(80, (g, s) => g.modeling.CaptureTo(s)),
            Restore = [new(80, (g, s, _) => g.modeling.RestoreFrom(s))],
            Shape = new(30, ModelingScript.SaveProblem),
        },
        new()
        {
            Name = "music",
            Year = g => g.music.Age(),
            Frame = g => g.music.KeepCareerInRange(),
            Capture = new(90, (g, s) => g.music.CaptureTo(s)),
            Restore = [new(90, (g, s, _) => g.music.RestoreFrom(s))],
            Shape = new(40, MusicScript.SaveProblem),
        },
        new()
        {
            Name = "activities",
            Year = g => g.activities.Age(),
            Capture = new(30, (g, s) => g.activities.CaptureTo(s)),
            Restore = [new(30, (g, s, _) => g.activities.RestoreFrom(s)), new(45, (g, _, _) => g.activities.RestoreItems())],
        },
        new()
        {
            Name = "businesses",
            Year = g => g.businesses.Age(),
            Capture = new(130, (g, s) => g.businesses.CaptureTo(s)),
            Restore = [new(130, (g, s, _) => g.businesses.RestoreFrom(s)), new(200, (g, _, _) => g.businesses.ButtonsCheck())],
            Shape = new(60, BusinessesScript.ShapeProblem),
            Check = new(60, (g, s) => g.businesses.SaveProblem(s)),
        },
        new()
        {
            Name = "people",
            Year = g => g.relationships.Age(),
            Capture = new(20, (g, s) => g.relationships.CaptureTo(s)),
            Restore = [new(20, (g, s, _) => g.relationships.RestoreFrom(s)), new(180, (g, s, _) => g.relationships.RestoreNamingPanels(s))],
            Check = new(30, SaveCheck.PeopleProblem),
        },
        new()
        {
            Name = "education",
            Year = g => g.education.Age(),
            Capture = new(100, (g, s) => g.education.CaptureTo(s)),
            Restore = [new(100, (g, s, _) => g.education.RestoreFrom(s))],
        },
        new()
        {
            Name = "life events",
            // One year in two brings a life event.
            Year = g => { if (g.platform.Random.Range(0, 1) == 0) g.eventsScript.Event(false); },
            Capture = new(0, (g, s) =>
            {
                // The one panel the save keeps open is the life event's.
                SaveArrays.Fit(ref s.panelsOpen, 1)[0] = g.eventsScript.open;
                g.eventsScript.CaptureTo(s);
            }),
            Restore = [new(190, (g, s, _) => g.eventsScript.RestoreFrom(s))],
            Check = new(10, (g, s) => g.eventsScript.SaveProblem(s)),
        },
        new()
        {
            Name = "owned items",
            Capture = new(40, (g, s) => g.assets.CaptureTo(s)),
            Restore = [new(40, (g, s, _) => g.assets.RestoreFrom(s))],
        },
        new()
        {
            Name = "driving",
            Capture = new(110, (g, s) => g.drivingScript.CaptureTo(s)),
            Restore = [new(110, (g, s, _) => g.drivingScript.RestoreFrom(s))],
        },
        new()
        {
            Name = "social media",
            Capture = new(140, (g, s) => g.socialMedia.CaptureTo(s)),
            Restore = [new(140, (g, s, made) => g.socialMedia.RestoreFrom(s, made))],
            Shape = new(50, SocialMedia.SaveProblem),
        },
    ];

    // Each step in its own order, sorted once: a save made every frame that changed costs nothing here.
    internal static readonly Action<GameManager, SaveDataScript>[] Captures = InPlace(All.Select(x => x.Capture));
    internal static readonly Action<GameManager, SaveDataScript, IMadeRows?>[] Restores =
        InPlace(All.SelectMany(x => x.Restore.Select(r => (Placed<Action<GameManager, SaveDataScript, IMadeRows?>>?)r)));
    internal static readonly Func<SaveDataScript, string?>[] Shapes = InPlace(All.Select(x => x.Shape));
    internal static readonly Func<GameManager, SaveDataScript, string?>[] Checks = InPlace(All.Select(x => x.Check));

    private static T[] InPlace<T>(IEnumerable<Placed<T>?> steps)
    {
        var placed = steps.OfType<Placed<T>>().ToArray();
        if (placed.Select(p => p.Place).Distinct().Count() != placed.Length)
            throw new InvalidOperationException("Two subsystem steps share a place.");
        return placed.OrderBy(p => p.Place).Select(p => p.Run).ToArray();
    }
}
