/*
 * Checks when the desktop program opens its sound device and how loud a volume setting comes out.
 * The choice to open and the gain are asked of SoundSystem directly. The other tests start the
 * program as a process of its own with a temporary data folder, then read the log it left there,
 * so they rest on the exact wording of its lines. A finally block deletes the folder even when an
 * assertion fails.
 */
using Quillmere.Desktop;
using Quillmere.Desktop.Audio;
using Quillmere.Desktop.Platform;
using Quillmere.Tests.Desktop;

namespace Quillmere.Tests.Audio;

public class SoundStartTests
{
    /// <summary>
    /// A run opens the device only when it is neither headless, nor limited to a number of frames,
    /// nor taking a screenshot; a seed, an opening page or NoAds makes no difference.
    /// </summary>
    public static TheoryData<string, DesktopOptions, bool> Runs => new()
    {
        { "a player's window", new DesktopOptions(), true },
        { "a player's window with a seed and a page", new DesktopOptions { Seed = 3, OpenPage = "settings", NoAds = true }, true },
        { "headless frames", new DesktopOptions { Headless = true, Frames = 3 }, false },
        { "a headless life", new DesktopOptions { Headless = true, Years = 80 }, false },
        { "a window for some frames", new DesktopOptions { Frames = 3 }, false },
        { "a screenshot", new DesktopOptions { Screenshot = "x.png" }, false },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Only_a_players_window_opens_the_sound_device(string what, DesktopOptions options, bool opens) =>
        Assert.True(SoundSystem.WantedFor(options) == opens, what);

    /// <summary>Opening the device, or failing to, is the first thing the sound writes in the log.</summary>
    [Theory]
    [InlineData("headless", new[] { "--headless", "--years", "3" })]
    [InlineData("window", new[] { "--frames", "5" })]
    public void A_headless_life_and_a_counted_window_run_leave_no_word_of_sound_in_the_log(string started, string[] args)
    {
        // Only the window row asks for a display, so the headless row can run on a machine without
        // one.
        if (started == "window") WindowDisplay.Require();
        var folder = DesktopProcess.TempFolder();
        try
        {
            var data = Path.Combine(folder, "data");
            var run = DesktopProcess.Run([.. args, "--seed", "1", "--data-dir", data]);
            // Checked before the log is read, so a failed run shows its own error output instead
            // of a missing file.
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            var log = File.ReadAllText(Path.Combine(data, FileDiagnosticLog.FileName));
            Assert.Contains($"Started (seed 1, {started}).", log);
            Assert.DoesNotContain("Sound:", log);
            Assert.DoesNotContain("AUDIO", run.Error);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The window's sounds played on a sound device that takes everything and plays nothing: each
    /// effect and the music must show in the mixer's output. With no device the game runs on, silent.
    /// </summary>
    [Theory]
    [InlineData("pcm.!default { type null }\nctl.!default { type hw card 0 }\n", true)]
    [InlineData("pcm.!default { type hw card 97 }\n", false)]
    public void In_the_window_every_sound_and_the_music_reach_the_mixer_and_without_a_device_none_is_tried(string devices, bool device)
    {
        WindowDisplay.Require();
        WindowDisplay.RequireAlsa();
        var folder = DesktopProcess.TempFolder();
        try
        {
            var data = Path.Combine(folder, "data");
            var config = Path.Combine(folder, "asound.conf");
            File.WriteAllText(config, devices);
            // ALSA takes its configuration from the written file, so the row and not the machine's
            // sound card decides whether a device opens.
            var run = DesktopProcess.Run(["--frames", "3", "--sound-check", "--seed", "1", "--data-dir", data],
                new Dictionary<string, string?> { ["ALSA_CONFIG_PATH"] = config });
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
            // Keeps both "Sound:" and "Sound check:" lines. The match starts at the Z that ends
            // the text before the message, and skipping two characters leaves the message alone.
            var checks = File.ReadAllLines(Path.Combine(data, FileDiagnosticLog.FileName))
                .Where(l => l.Contains("Z Sound", StringComparison.Ordinal)).Select(l => l[(l.IndexOf("Z Sound", StringComparison.Ordinal) + 2)..]).ToArray();
            if (!device)
            {
                Assert.Equal(["Sound: no sound device, so the game plays silently.", "Sound check: no sound device, nothing reached the mixer."], checks);
                return;
            }
            Assert.StartsWith("Sound: ready (", checks[0]);
            string[] heard = [.. Enum.GetNames<SoundCue>().Select(c => "Sound check: " + c), "Sound check: the music"];
            // The ready line comes first and is followed by one line for each cue in enum order
            // and one for the music, hence the offset of one below.
            Assert.Equal(heard.Length + 1, checks.Length);
            for (int i = 0; i < heard.Length; i++)
                Assert.Matches("^" + heard[i] + @" reached the mixer \(peak 0\.\d{3}\)\.$", checks[i + 1]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The volume is held to 0 to 100 before squaring: 70 gives 0.7 × 0.7 = 0.49, while -10 gives 0
    /// and not 0.01, and 250 gives 1 and not 6.25.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(50, 0.25f)]
    [InlineData(70, 0.49f)]
    [InlineData(100, 1f)]
    [InlineData(-10, 0f)]
    [InlineData(250, 1f)]
    public void The_volume_is_heard_as_its_square(int volume, float gain) => Assert.Equal(gain, SoundSystem.Gain(volume), 0.0001);
}
