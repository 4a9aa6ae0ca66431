/*
 * Checks how display settings are kept in a JSON file in the data folder. DesktopDisplaySettings
 * holds the current values and writes through SettingsFile when one changes; tests make a fresh
 * pair on the same folder to see what really reached the disk. Broken text gives defaults and a
 * log line. The last test goes below that, to DesktopSettingsReader.File, whose strict reading
 * either agrees with JsonSerializer or declines the text.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;
using Quillmere.Core;
using Quillmere.Core.Json;
using Quillmere.Desktop.Platform;
using Quillmere.Tests.Persistence;

namespace Quillmere.Tests.Desktop;

public class SettingsFileTests
{
    private sealed class Lines : IDiagnosticLog
    {
        public List<string> Logged { get; } = [];
        public void Log(string message) => Logged.Add(message);
    }

    [Fact]
    public void The_window_and_the_text_size_come_back_from_an_owner_only_file_beside_the_save()
    {
        using var folder = new TempFolder();
        var first = new DesktopDisplaySettings(new SettingsFile(folder.Path, new Lines()));
        Assert.Equal(TextSize.Normal, first.TextSize);
        Assert.Empty(folder.Entries()); // nothing changed, nothing written
        first.TextSize = TextSize.Large;
        first.RememberWindow(new WindowPlacement(-30, 45, 612, 1088));

        // One entry and no more: a temporary file must not be left beside the settings.
        Assert.Equal(["Quillmere.settings.json"], folder.Entries());
        var path = Path.Combine(folder.Path, SettingsFile.FileName);
        // File.GetUnixFileMode is not supported on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));
        var again = new DesktopDisplaySettings(new SettingsFile(folder.Path, new Lines()));
        Assert.Equal(TextSize.Large, again.TextSize);
        Assert.Equal(new WindowPlacement(-30, 45, 612, 1088), again.Current.Window);
        Assert.Contains("\"textSize\": \"Large\"", File.ReadAllText(path));
    }

    [Theory]
    [InlineData("not json at all")]
    [InlineData("{\"textSize\": 3, \"window\": {\"x\": 1}}")]
    [InlineData("{\"window\": {\"x\": \"far\", \"y\": 0, \"width\": 1, \"height\": 1}}")]
    [InlineData("{\"textSize\": \"Large\"")]
    [InlineData("")]
    public void A_broken_file_is_ignored_and_replaced_at_the_next_change(string text)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, SettingsFile.FileName);
        File.WriteAllText(path, text);
        var log = new Lines();
        var settings = new DesktopDisplaySettings(new SettingsFile(folder.Path, log));
        Assert.Equal(TextSize.Normal, settings.TextSize);
        Assert.Null(settings.Current.Window);
        // The refusal is logged once, with the path, although two values were asked for.
        Assert.Single(log.Logged, l => l.StartsWith("Settings in " + path + " ignored", StringComparison.Ordinal));

        // A change writes the file anew, so the broken text is gone and a fresh load succeeds.
        settings.TextSize = TextSize.Large;
        Assert.Equal(TextSize.Large, new DesktopDisplaySettings(new SettingsFile(folder.Path, log)).TextSize);
    }

    [Fact]
    public void A_huge_file_is_not_read_and_an_unknown_size_reads_as_normal()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, SettingsFile.FileName);
        // Over 70 KB, well-formed and asking for Large: getting Normal shows that the content was
        // not used.
        File.WriteAllText(path, "{\"textSize\": \"Large\", \"pad\": \"" + new string('x', 70 * 1024) + "\"}");
        Assert.Equal(TextSize.Normal, new DesktopDisplaySettings(new SettingsFile(folder.Path, new Lines())).TextSize);
        // An unknown size name falls back to Normal, while a known one matches in lower case too,
        // as the next text shows.
        File.WriteAllText(path, "{\"textSize\": \"Enormous\"}");
        Assert.Equal(TextSize.Normal, new DesktopDisplaySettings(new SettingsFile(folder.Path, new Lines())).TextSize);
        File.WriteAllText(path, "{\"textSize\": \"large\"}");
        Assert.Equal(TextSize.Large, new DesktopDisplaySettings(new SettingsFile(folder.Path, new Lines())).TextSize);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_logged_and_the_choice_still_holds_for_the_run()
    {
        using var folder = new TempFolder();
        // A plain file stands where a folder is needed, so creating "inside" under it fails
        // whatever rights the tests run with.
        var blocked = Path.Combine(folder.Path, "file");
        File.WriteAllText(blocked, "");
        var log = new Lines();
        var settings = new DesktopDisplaySettings(new SettingsFile(Path.Combine(blocked, "inside"), log));
        settings.TextSize = TextSize.Large;
        Assert.Equal(TextSize.Large, settings.TextSize);
        Assert.Single(log.Logged, l => l.StartsWith("Settings could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void Settings_the_game_wrote_are_read_back_without_the_serializer()
    {
        using var folder = new TempFolder();
        var file = new SettingsFile(folder.Path, new Lines());
        var written = new DesktopSettings { Window = new WindowPlacement(-30, 45, 612, 1088), TextSize = "Large" };
        Assert.True(file.Write(written));
        var left = new ConcurrentQueue<string>();
        // The watch is told when a text is left to the serializer, so an empty queue means Read
        // managed without it. It must be cleared in the finally, or it could outlast this test.
        StrictJson.FallbackWatch.Value = left.Enqueue;
        try
        {
            // Read builds its result from the file, so this equality compares values, window
            // included.
            Assert.Equal(written, file.Read());
            Assert.Empty(left);
        }
        finally
        {
            StrictJson.FallbackWatch.Value = null;
        }
    }

    [Theory]
    [InlineData("{\"window\": {\"x\": -1, \"y\": 2, \"width\": 3, \"height\": 4}, \"textSize\": \"Large\"}", true)]
    [InlineData("{\"window\": {\"height\": 4}}", true)]
    [InlineData("{\"window\": null, \"textSize\": null}", true)]
    [InlineData("{\"t\\u0065xtSize\": \"Large\"} ", true)]
    [InlineData("{}", true)]
    [InlineData("{\"window\": {\"x\": null}}", false)]
    [InlineData("{\"window\": {\"x\": 1, \"x\": 2}}", false)]
    [InlineData("{\"window\": {\"x\": 1.5}}", false)]
    [InlineData("{\"window\": {\"X\": 1}}", false)]
    [InlineData("{\"textSize\": \"Large\", \"pad\": 1}", false)]
    [InlineData("{\"textSize\": \"Large\"} // the serializer's context allows no comments", false)]
    [InlineData("{\"textSize\": \"Large\",}", false)]
    [InlineData("\uFEFF{\"textSize\": \"Large\"}", false)]
    [InlineData("null", false)]
    public void A_settings_text_is_read_as_the_serializer_reads_it_or_left_to_it(string text, bool reads)
    {
        // GetBytes adds no byte order mark of its own, so just the row that spells out FEFF
        // carries one, as the bytes EF BB BF.
        var bytes = Encoding.UTF8.GetBytes(text);
        Assert.Equal(reads, DesktopSettingsReader.File.TryReadStrict(bytes, out var strict));
        if (reads) Assert.Equal(JsonSerializer.Deserialize(bytes, DesktopSettingsReader.File.TypeInfo), strict);
    }
}
