/*
 * Starts the built program headless on folders holding malformed, oversized or limit-length files,
 * and judges it by its exit code, its summary line, its log and the files it leaves. Shapes names
 * the bad saves with the log text each must cause, and Shape builds the bytes for a name, so a new
 * case needs an entry in both. Where a test runs the program twice, both runs share one temporary
 * folder, and the second shows that play goes on from what the first left there.
 */
using Quillmere.Persistence;
using Quillmere.Tests.Persistence;

namespace Quillmere.Tests.Desktop;

/// <summary>
/// Hostile save files met by the real program at its start, early read and all: each one is
/// kept aside and a new life begins, within a managed heap far below what a desktop has.
/// </summary>
public class HostileStartTests
{
    // 240 MB of managed heap: with the runtime's own memory the start stays under 300 MB. A
    // start that needs more runs out of memory, which the log would tell.
    private static readonly Dictionary<string, string?> SmallHeap = new() { ["DOTNET_GCHeapHardLimit"] = "0xF000000" };

    /// <summary>
    /// The {size} mark is filled in by the test, since the length is known only once the bytes are
    /// built. The two kinds of message tell where a save was turned down: "could not be read"
    /// refuses the file itself, while "Saved life not restored" names the part of a decoded life
    /// that failed.
    /// </summary>
    public static TheoryData<string, string> Shapes => new()
    {
        { "int-array-1MB", "could not be read: it holds no life, or more than a life can hold." },
        { "int-array-4MB", "could not be read: it holds no life, or more than a life can hold." },
        { "int-array-33MB", "could not be read: it is larger than a life's save can be ({size} bytes)." },
        { "small-strings-at-cap", "could not be read: it holds no life, or more than a life can hold." },
        { "empty-objects-at-cap", "Saved life not restored: the parents are missing" },
        { "one-string-named-everywhere", "could not be read: it holds no life, or more than a life can hold." },
        { "log-line-64M-chars", "could not be read: it is larger than a life's save can be ({size} bytes)." },
        { "log-line-1001-chars", "could not be read: it holds no life, or more than a life can hold." },
        { "oldest-person", "Saved life not restored: person 0's age" },
    };

    /// <summary>
    /// Sizes and lengths tied to a limit use SaveFile.MaxFileBytes and SaveBounds.MostStringChars,
    /// so those cases move with the limits. One character past MostStringChars is the shortest line
    /// that must be refused; a test below shows that exactly MostStringChars is accepted. A name
    /// without an arm throws, so a row added only to Shapes fails.
    /// </summary>
    private static byte[] Shape(string name) => name switch
    {
        "int-array-1MB" => HostileShapes.OneIntArrayForEveryMember(1_100_000),
        "int-array-4MB" => HostileShapes.OneIntArrayForEveryMember(4_200_000),
        "int-array-33MB" => HostileShapes.OneIntArrayForEveryMember(33_600_000),
        "small-strings-at-cap" => HostileShapes.ManySmallStrings(SaveFile.MaxFileBytes),
        "empty-objects-at-cap" => HostileShapes.ManyEmptyObjects(SaveFile.MaxFileBytes),
        "one-string-named-everywhere" => HostileShapes.OneLongStringNamedEverywhere(1_000_000),
        "log-line-64M-chars" => HostileShapes.LongLogLine(SampleLives.Played(), 64 * 1024 * 1024),
        "log-line-1001-chars" => HostileShapes.LongLogLine(SampleLives.Played(), SaveBounds.MostStringChars + 1),
        "oldest-person" => HostileShapes.Changed(SampleLives.Played(), s => s.rSAge[0] = int.MaxValue),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_hostile_file_is_kept_aside_and_a_new_life_begins_at_every_start(string shape, string logged)
    {
        var folder = DesktopProcess.TempFolder();
        try
        {
            // The bytes stay in memory because the kept copy is compared with them after the run,
            // and their length goes into the expected log text.
            byte[] hostile = Shape(shape);
            string save = Path.Combine(folder, SaveFile.FileName);
            File.WriteAllBytes(save, hostile);

            var run = DesktopProcess.Run(["--headless", "--frames", "1", "--seed", "2", "--data-dir", folder], SmallHeap);

            // Turning down a save is not a failure of the program, so the exit code is still 0.
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            // Age 0 shows a new life: the played sample that some shapes are built from is
            // restored at age 3 in the test below.
            Assert.Equal($"Quillmere: lived 0 years in this run; age 0, alive; the save is {save}", run.Output.Trim());
            // Single demands exactly one kept file, whatever follows the dash in its name, and the
            // next line demands that it hold the original bytes unchanged.
            var kept = Assert.Single(Directory.GetFiles(folder, "Quillmere.data.unreadable-*"));
            Assert.Equal(hostile, File.ReadAllBytes(kept));
            string log = File.ReadAllText(Path.Combine(folder, "diagnostics.log"));
            Assert.Contains(logged.Replace("{size}", hostile.Length.ToString(System.Globalization.CultureInfo.InvariantCulture)), log);
            // Running out of heap could also end in a refused save, so the log must show that the
            // file was turned down for its content or size instead.
            Assert.DoesNotContain("memory", log);

            // The new life in its place starts as any other.
            var again = DesktopProcess.Run(["--headless", "--years", "1", "--data-dir", folder], SmallHeap);
            Assert.True(again.ExitCode == 0, $"exit {again.ExitCode}: {again.Error}");
            Assert.Equal($"Quillmere: lived 1 year in this run; age 1, alive; the save is {save}", again.Output.Trim());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The counterpart of the refused shapes: a limit that was one character too strict would pass
    /// all of those and fail here.
    /// </summary>
    [Fact]
    public void A_life_with_its_longest_line_as_long_as_a_line_can_be_is_restored()
    {
        var folder = DesktopProcess.TempFolder();
        try
        {
            string save = Path.Combine(folder, SaveFile.FileName);
            File.WriteAllBytes(save, HostileShapes.LongLogLine(SampleLives.Played(), SaveBounds.MostStringChars));

            var run = DesktopProcess.Run(["--headless", "--frames", "1", "--data-dir", folder], SmallHeap);

            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            // Age 3 comes from the sample life, so the save was really restored; a new life would
            // say age 0. One frame passes no year, hence 0 years lived.
            Assert.Equal($"Quillmere: lived 0 years in this run; age 3, alive; the save is {save}", run.Output.Trim());
            Assert.Empty(Directory.GetFiles(folder, "Quillmere.data.unreadable-*"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Each name selects an arm of the switch in the test below, where "empty" is served by the
    /// default arm, so a new name needs an arm of its own.
    /// </summary>
    public static TheoryData<string> CompanionShapes => ["garbage", "truncated", "oversized", "empty"];

    /// <summary>
    /// The files beside the save (the history with its retirement and will, the achievements of
    /// every life) damaged between two runs: the life is restored from its save and plays on, and
    /// the save is never set aside for them.
    /// </summary>
    [Theory]
    [MemberData(nameof(CompanionShapes))]
    public void Damaged_files_beside_the_save_never_stop_the_life_from_playing_on(string shape)
    {
        var folder = DesktopProcess.TempFolder();
        try
        {
            // This run writes the files that are then damaged. The seed must give a life still
            // alive after 64 years, because AgeIn accepts only a living one; a change to the
            // yearly steps may call for another seed.
            var first = DesktopProcess.Run(["--headless", "--years", "64", "--seed", "4", "--data-dir", folder], SmallHeap);
            Assert.True(first.ExitCode == 0, $"exit {first.ExitCode}: {first.Error}");
            int age = AgeIn(first.Output);
            foreach (var name in (string[])[Quillmere.Story.LifeHistory.FileName, Quillmere.Story.AchievementRecord.FileName, Quillmere.Story.Lineage.FileName])
            {
                string path = Path.Combine(folder, name);
                byte[] held = File.Exists(path) ? File.ReadAllBytes(path) : [1, 2, 3, 4, 5, 6, 7, 8];
                // Garbage keeps the length and changes bytes by a pattern that depends on
                // position: byte 0 is XORed with 11, byte 1 with 48, and byte 7 with 14, since the
                // cast keeps the low eight bits of 270. Oversized is 3,145,728 bytes of 0xFF,
                // whatever the file held before.
                File.WriteAllBytes(path, shape switch
                {
                    "garbage" => [.. held.Select((b, i) => (byte)(b ^ (i * 37 + 11)))],
                    "truncated" => held[..(held.Length / 2)],
                    "oversized" => [.. Enumerable.Repeat((byte)0xFF, 3 * 1024 * 1024)],
                    _ => [],
                });
            }

            var again = DesktopProcess.Run(["--headless", "--years", "1", "--data-dir", folder], SmallHeap);

            Assert.True(again.ExitCode == 0, $"exit {again.ExitCode}: {again.Error}");
            Assert.Empty(Directory.GetFiles(folder, "Quillmere.data.unreadable-*"));
            // One more than the first run's age proves that the same life went on; a new life
            // played for one year would report age 1.
            Assert.Equal(age + 1, AgeIn(again.Output));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Takes the age from a summary such as "lived 64 years in this run; age 64, alive;", giving
    /// 64. A dead life prints "dead (" after the age, so it does not match and the test fails with
    /// the whole summary as its message.
    /// </summary>
    private static int AgeIn(string summary)
    {
        var m = System.Text.RegularExpressions.Regex.Match(summary, @"; age (\d+), alive;");
        Assert.True(m.Success, summary);
        return int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
    }
}
