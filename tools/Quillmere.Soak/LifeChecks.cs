/*
 * Looks for the first broken rule in a running game: the player's figures and weekly hours, then a
 * save record built from the live manager, then the log. Fault returns a description of the first
 * failure and leaves the later checks unrun. An instance remembers the numbers of the previous
 * record and how far the log was read, so it must stay with one game and be called once a year for
 * its year-on-year comparison to mean what it says.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Ui;

namespace Quillmere.Soak;

/// <summary>What must hold of a life after every frame, checked once a year by the soak.</summary>
public sealed partial class LifeChecks(QuillmereGame game)
{
    // A year's income or loss never comes near these; a sign flip across them is a wrapped value.
    private const double MostLongChange = 1e15;
    /// <summary>
    /// About 1.07 billion. An int that wraps from just under its maximum to just over its minimum
    /// moves by about 4.29 billion, far past this.
    /// </summary>
    private const double MostIntChange = int.MaxValue / 2.0;

    private static readonly string[] PeopleBounded =
        ["rSHappieness", "rSAppearance", "rSIntelligence", "rSFitness", "rSHealth", "rSRelationshipStrength", "rSAttraction"];

    /// <summary>
    /// Only int, long, float and double fields and arrays of them are watched; other types are left
    /// out.
    /// </summary>
    private static readonly FieldInfo[] Numbers = RecordDifference.Fields
        .Where(f => Numeric(f.FieldType) || (f.FieldType.IsArray && Numeric(f.FieldType.GetElementType()!)))
        .ToArray();

    /// <summary>
    /// Values from the previous record by field name. Empty at first, so the first call can only
    /// test that numbers are finite.
    /// </summary>
    private readonly Dictionary<string, object?> last = [];
    /// <summary>
    /// Index of the first log line not yet read.
    /// </summary>
    private int logChecked;

    private static bool Numeric(Type t) => t == typeof(int) || t == typeof(long) || t == typeof(float) || t == typeof(double);

    /// <summary>
    /// Needs a character other than a space or bracket right after the opening bracket:
    /// "&lt;name&gt;" matches, "a &lt; b &gt; c" and "&lt;&gt;" do not.
    /// </summary>
    [GeneratedRegex("<[^<>\\s][^<>]*>")]
    private static partial Regex Placeholder();

    /// <summary>The first thing broken, or none.</summary>
    public string? Fault()
    {
        var screen = game.Screen;
        var p = screen.Player;
        // Each ?? goes on only while the figures so far are in range, so the first one outside is
        // reported.
        if ((Outside("happiness", p.happieness) ?? Outside("appearance", p.appearance) ?? Outside("intelligence", p.intelligence)
            ?? Outside("fitness", p.fitness) ?? Outside("health", p.health) ?? Outside("base appearance", p.baseAppearance)) is { } stat)
            return stat;
        foreach (var (name, value) in Skills(p))
            if (Outside("the skill " + name, value) is { } skill) return skill;

        int activities = screen.Activities.weeklyHours;
        if (p.sleepHours < 0 || p.sleepHours > 24) return $"sleep of {p.sleepHours} hours a night";
        // Sleep is counted per night and the rest per week, so 8 hours of sleep take 56 from the
        // week.
        if (p.freeHours + p.workingHours + activities + 7 * p.sleepHours != PlayerScript.HoursInWeek)
            return $"free hours {p.freeHours} with {p.workingHours} working, {activities} in activities and {p.sleepHours} a night of sleep do not make a week";
        if (p.freeHoursUsed != activities) return $"free hours used {p.freeHoursUsed} but activities take {activities}";

        if (screen.Save.Problem is { } unsaved) return "the life could not be saved: " + unsaved;
        var record = new SaveDataScript(screen.Manager);
        if (record.relationshipsCount != screen.Relationships.relationships.Count)
            return $"the save counts {record.relationshipsCount} people but the roster holds {screen.Relationships.relationships.Count}";
        if (SaveCheck.Problem(record, screen.Manager) is { } problem) return "the save would be refused: " + problem;
        foreach (var name in PeopleBounded)
        {
            // Found by name at run time: renaming one of these fields in the record still compiles
            // but throws here.
            var values = (int[])typeof(SaveDataScript).GetField(name)!.GetValue(record)!;
            for (int j = 0; j < values.Length; j++)
                if (Outside($"person {j}'s {name}", values[j]) is { } person) return person;
        }
        if (Wrapped(record) is { } wrapped) return wrapped;

        var log = screen.Manager.eventList;
        // A log shorter than what was already read cannot be the same list grown longer, so
        // reading starts over.
        if (log.Count < logChecked) logChecked = 0;
        // Only lines added since the last call are read. A faulty line returns before the index
        // moves on, so it is reported again next time.
        for (; logChecked < log.Count; logChecked++)
            if (log[logChecked].text is { } line && Placeholder().IsMatch(line)) return $"the log line \"{line}\" has an unfilled placeholder";
        return null;
    }

    /// <summary>
    /// Both 0 and 100 are allowed.
    /// </summary>
    private static string? Outside(string what, int value) => value is < 0 or > 100 ? $"{what} is {value}" : null;

    private static IEnumerable<(string, int)> Skills(PlayerScript p) =>
    [
        ("singing", p.singing), ("acting", p.acting), ("running", p.running), ("strength", p.strength), ("fighting", p.fighting),
        ("cooking", p.cooking), ("art", p.art), ("driving", p.driving), ("comedy", p.comedy), ("charisma", p.charisma),
        ("dancing", p.dancing),
    ];

    /// <summary>A number that is not finite, or that changed sign by more than any year could pay.</summary>
    private string? Wrapped(SaveDataScript record)
    {
        foreach (var field in Numbers)
        {
            object? now = field.GetValue(record);
            last.TryGetValue(field.Name, out object? before);
            if (now is Array values)
            {
                var old = before as Array;
                // After a change of length an index may stand for something else, so the elements
                // are then only tested for being finite.
                bool comparable = old is not null && old.Length == values.Length;
                for (int i = 0; i < values.Length; i++)
                    if (Jump(field.Name + $"[{i}]", values.GetValue(i)!, comparable ? old!.GetValue(i) : null) is { } jump) return jump;
                // A copy, so later writes to the record's array cannot alter the values kept for
                // comparison.
                last[field.Name] = values.Clone();
            }
            else
            {
                if (Jump(field.Name, now!, before) is { } jump) return jump;
                last[field.Name] = now;
            }
        }
        return null;
    }

    private static string? Jump(string name, object now, object? before)
    {
        double value = Convert.ToDouble(now, System.Globalization.CultureInfo.InvariantCulture);
        if (!double.IsFinite(value)) return $"{name} is {value}";
        if (before is null) return null;
        double old = Convert.ToDouble(before, System.Globalization.CultureInfo.InvariantCulture);
        double most = now is int ? MostIntChange : MostLongChange;
        // The product is negative only when one value is above zero and the other below, so a move
        // to or from zero passes. For an int, 500 to -500 passes as too small a change;
        // 2,000,000,000 to -2,000,000,000 moves 4 billion and is reported.
        if (Math.Sign(old) * Math.Sign(value) < 0 && Math.Abs(value - old) > most)
            return $"{name} went from {old} to {value} in a year";
        return null;
    }
}
