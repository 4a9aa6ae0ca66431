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
            byte[] hostile = Shape(shape);
            string save = Path.Combine(folder, SaveFile.FileName);
            File.WriteAllBytes(save, hostile);

            var run = DesktopProcess.Run(["--headless", "--frames", "1", "--seed", "2", "--data-dir", folder], SmallHeap);

            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            Assert.Equal($"Quillmere: lived 0 years in this run; age 0, alive; the save is {save}", run.Output.Trim());
            var kept = Assert.Single(Directory.GetFiles(folder, "Quillmere.data.unreadable-*"));
            Assert.Equal(hostile, File.ReadAllBytes(kept));
            string log = File.ReadAllText(Path.Combine(folder, "diagnostics.log"));
            Assert.Contains(logged.Replace("{size}", hostile.Length.ToString(System.Globalization.CultureInfo.InvariantCulture)), log);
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
            Assert.Equal($"Quillmere: lived 0 years in this run; age 3, alive; the save is {save}", run.Output.Trim());
            Assert.Empty(Directory.GetFiles(folder, "Quillmere.data.unreadable-*"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
