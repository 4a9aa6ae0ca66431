/*
 * Checks how sound, music and volume travel between the settings object and the JSON file in its
 * folder. The first test changes them through DesktopDisplaySettings and opens the same folder
 * again to see what was kept. The second writes odd files by hand and checks the values and log
 * messages that result, and the third holds the strict reader to the serializer's own answer. Each
 * test that touches the disk has its own temporary folder, so none sees another's file.
 */
using System.Text;
using System.Text.Json;
using Quillmere.Core;
using Quillmere.Desktop.Platform;
using Quillmere.Tests.Persistence;

namespace Quillmere.Tests.Desktop;

public class SoundSettingsTests
{
    /// <summary>
    /// Keeps messages in memory so that a test can count those about an ignored file.
    /// </summary>
    private sealed class Lines : IDiagnosticLog
    {
        public List<string> Logged { get; } = [];
        public void Log(string message) => Logged.Add(message);
    }

    private static string SettingsPath(TempFolder folder) => Path.Combine(folder.Path, SettingsFile.FileName);

    [Fact]
    public void Sound_music_and_volume_come_back_and_a_dragged_volume_is_written_once_let_go()
    {
        using var folder = new TempFolder();
        var first = new DesktopDisplaySettings(new SettingsFile(folder.Path, new Lines()));
        // The folder has no settings file yet, so these are the defaults.
        Assert.True(first.SoundOn);
        Assert.True(first.MusicOn);
        Assert.Equal(70, first.Volume);
        first.SoundOn = false;
        first.MusicOn = false;
        // The switches are written as soon as they are set; no Settle is needed for them.
        Assert.Contains("\"sound\": false", File.ReadAllText(SettingsPath(folder)));
        Assert.Contains("\"music\": false", File.ReadAllText(SettingsPath(folder)));

        // Each step of a drag is held until the pointer lets go; only then is the file written.
        first.Volume = 36;
        first.Volume = 35;
        // The new value is in force at once even though the file does not have it yet.
        Assert.Equal(35, first.Volume);
        // The word is missing altogether, so the earlier writes for sound and music left the unset
        // volume out too.
        Assert.DoesNotContain("volume", File.ReadAllText(SettingsPath(folder)));
        first.Settle();
        Assert.Contains("\"volume\": 35", File.ReadAllText(SettingsPath(folder)));

        // The setter clamps to 0 through 100, unlike the file, where a volume out of range is
        // dropped in favour of 70.
        first.Volume = 140;
        Assert.Equal(100, first.Volume);
        first.Volume = -5;
        Assert.Equal(0, first.Volume);
        first.Settle();
        // A second object on the same folder sees only what reached the disk. The 0 must come back
        // as 0 and not be taken for a missing value.
        var again = new DesktopDisplaySettings(new SettingsFile(folder.Path, new Lines()));
        Assert.False(again.SoundOn);
        Assert.False(again.MusicOn);
        Assert.Equal(0, again.Volume);
        again.SoundOn = true;
        Assert.True(new DesktopDisplaySettings(new SettingsFile(folder.Path, new Lines())).SoundOn);
    }

    /// <summary>What the file says, and the sound settings read from it (volume 70, both on, when it says nothing usable).</summary>
    [Theory]
    [InlineData("{\"sound\": false, \"music\": true, \"volume\": 0}", false, true, 0, false)]
    [InlineData("{\"volume\": 100}", true, true, 100, false)]
    [InlineData("{\"volume\": 101}", true, true, 70, false)]
    [InlineData("{\"volume\": -1}", true, true, 70, false)]
    [InlineData("{\"volume\": 2147483647, \"music\": false}", true, false, 70, false)]
    [InlineData("{\"sound\": null, \"music\": null, \"volume\": null}", true, true, 70, false)]
    [InlineData("{\"volume\": \"loud\", \"sound\": false}", true, true, 70, true)]
    [InlineData("{\"volume\": 50.5, \"sound\": false}", true, true, 70, true)]
    [InlineData("{\"volume\": 99999999999, \"sound\": false}", true, true, 70, true)]
    [InlineData("{\"sound\": \"yes\"}", true, true, 70, true)]
    [InlineData("{\"music\": 0}", true, true, 70, true)]
    public void Hostile_sound_values_fall_back_to_the_defaults(string text, bool sound, bool music, int volume, bool ignored)
    {
        using var folder = new TempFolder();
        File.WriteAllText(SettingsPath(folder), text);
        var log = new Lines();
        var settings = new DesktopDisplaySettings(new SettingsFile(folder.Path, log));
        // {"volume": 2147483647, "music": false} loses only its volume and keeps music off, while
        // {"volume": 50.5, "sound": false} is dropped whole, so sound is on again. 99999999999
        // does not fit an int and so counts as the wrong kind; null counts as not set and logs
        // nothing.
        Assert.Equal((sound, music, volume), (settings.SoundOn, settings.MusicOn, settings.Volume));
        // A value of the wrong kind is a file that cannot be read; one out of range is only that value.
        Assert.Equal(ignored ? 1 : 0, log.Logged.Count(l => l.StartsWith("Settings in " + SettingsPath(folder) + " ignored", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The strict reader may refuse a text but may not read it differently. It refuses 1.0 for a
    /// whole number, a repeated key and a key in the wrong case, yet accepts a volume of -4,
    /// because ranges are not its concern.
    /// </summary>
    [Theory]
    [InlineData("{\"sound\": true, \"music\": false, \"volume\": 12, \"textSize\": \"Large\"}", true)]
    [InlineData("{\"volume\": -4}", true)]
    [InlineData("{\"volume\": 1.0}", false)]
    [InlineData("{\"sound\": 1}", false)]
    [InlineData("{\"sound\": true, \"sound\": false}", false)]
    [InlineData("{\"Sound\": true}", false)]
    public void Sound_settings_are_read_as_the_serializer_reads_them_or_left_to_it(string text, bool reads)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Assert.Equal(reads, DesktopSettingsReader.File.TryReadStrict(bytes, out var strict));
        // Compares by value with what the serializer makes of the same bytes; after a refusal the
        // out value is not looked at.
        if (reads) Assert.Equal(JsonSerializer.Deserialize(bytes, DesktopSettingsReader.File.TypeInfo), strict);
    }
}
