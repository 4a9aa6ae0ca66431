/*
 * Checks how command-line arguments become a DesktopOptions or a refusal, first inside the test
 * process and at the end through the built program. Parse gives DesktopCommand.Invoke a callback
 * that only records the options, so a test sees what the program would be started with and no game
 * runs. The press-name tests hold PressNames.OfFreshScreen against fixed names, the parser and the
 * README, so renaming a button can fail several of them at once.
 */
using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public class DesktopCommandTests
{
    /// <summary>
    /// Options stays null unless Invoke reached the callback, so null means the line was refused
    /// before the program began. The callback returns 0, which is the exit code an accepted line
    /// then gives.
    /// </summary>
    private static (DesktopOptions? Options, int Exit, string Error) Parse(params string[] args)
    {
        DesktopOptions? seen = null;
        var error = new StringWriter();
        int exit = DesktopCommand.Invoke(args, o => { seen = o; return 0; }, TextWriter.Null, error);
        return (seen, exit, error.ToString());
    }

    [Fact]
    public void The_options_reach_the_program()
    {
        // The value -7 begins with a dash and must still be read as the seed, not as another
        // option. Both --press and --key are given twice, because they add steps where other
        // options hold one value.
        var (options, exit, _) = Parse("--data-dir", "/tmp/q", "--seed", "-7", "--headless", "--years", "80", "--no-ads",
            "--press-age-up", "2", "--open-page", "me", "--press", "shopButton", "--press", "270,480", "--key", "tab", "--key", "shift+tab");
        Assert.Equal(0, exit);
        // Steps is emptied for this comparison and checked by itself below: record equality asks
        // each member's own Equals, which for an array or a list compares references, not
        // contents. Options absent from the command line must equal their defaults here.
        Assert.Equal(new DesktopOptions
        {
            DataDir = "/tmp/q", Seed = -7, Headless = true, Years = 80, NoAds = true, PressAgeUp = 2, OpenPage = "me",
        }, options! with { Steps = [] });
        // Presses and keys share one list in the order typed, so a key given after a press also
        // runs after it. A press keeps its text as given, whether a name or a point such as
        // 270,480.
        Assert.Equal([StartupStep.Press("shopButton"), StartupStep.Press("270,480"), StartupStep.Key("tab"), StartupStep.Key("shift+tab")], options.Steps);
    }

    [Fact]
    public void Whole_numbers_to_the_ends_of_their_range_are_taken()
    {
        // These are the exact ends: int.MinValue for the seed, int.MaxValue for the years and
        // presses, and zero, written with a plus sign, for the frames.
        var (options, exit, error) = Parse("--headless", "--seed", "-2147483648", "--years", "2147483647", "--frames", "+0",
            "--press-age-up", "2147483647");
        Assert.Equal(0, exit);
        Assert.Equal("", error);
        Assert.Equal((int.MinValue, int.MaxValue, 0, int.MaxValue), (options!.Seed, options.Years, options.Frames, options.PressAgeUp));
    }

    /// <summary>
    /// Each row is a command line and the text its error must contain. Rows with a bad --frames or
    /// --years value mostly add --headless, so that the value is the only thing wrong; 2147483648
    /// is one past int.MaxValue. The last rows hold well-formed options that cannot stand together
    /// or lack a partner.
    /// </summary>
    [Theory]
    [InlineData("--frames abc --headless", "--frames")]
    [InlineData("--frames 1.5 --headless", "--frames")]
    [InlineData("--frames -1 --headless", "--frames")]
    [InlineData("--frames 2147483648 --headless", "--frames")]
    [InlineData("--frames", "--frames")]
    [InlineData("--headless --years abc", "--years")]
    [InlineData("--headless --years 99999999999", "--years")]
    [InlineData("--headless --years -3", "--years")]
    [InlineData("--press-age-up abc", "--press-age-up")]
    [InlineData("--press-age-up -1", "--press-age-up")]
    [InlineData("--press-age-up 1e3", "--press-age-up")]
    [InlineData("--seed abc", "--seed")]
    [InlineData("--seed 99999999999", "--seed")]
    [InlineData("--seed 0x10", "--seed")]
    [InlineData("--window-size 5x5", "--window-size")]
    [InlineData("--window-size wide", "--window-size")]
    [InlineData("--open-page cellar", "--open-page")]
    [InlineData("--key tab --key F5", "F5")]
    [InlineData("--press noSuchButton", "noSuchButton")]
    [InlineData("--press shopButton --press 1,x", "1,x")]
    [InlineData("--frames 1 --frames 2", "--frames")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--frams 3", "--frams")]
    [InlineData("--years 3", "--years needs --headless")]
    [InlineData("--generations 3", "--generations needs --headless")]
    [InlineData("--headless --generations 0", "--generations wants a whole number from 1")]
    [InlineData("--headless", "--headless needs --frames N, --years N or --generations N")]
    [InlineData("--headless --frames 5 --screenshot a.png", "--screenshot needs a window")]
    public void A_command_line_that_cannot_run_gets_one_line_and_a_usage_exit(string args, string named)
    {
        // Rows are split at every space, so no argument in them can itself contain one.
        var (options, exit, error) = Parse(args.Split(' '));
        Assert.Null(options);
        Assert.Equal(DesktopCommand.UsageExit, exit);
        // The piece after the final newline is empty and dropped, so Single counts only lines with
        // text.
        var line = Assert.Single(error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Quillmere: ", line);
        Assert.Contains(named, line);
        Assert.DoesNotContain("Exception", line);
    }

    [Fact]
    public void Help_lists_every_option_and_the_buttons_press_takes()
    {
        var help = new StringWriter();
        // The callback returns 1, so exit code 0 shows that help was answered without running the
        // program. The last argument supplies two button names in place of the real list, which
        // keeps the expected text below fixed.
        Assert.Equal(0, DesktopCommand.Invoke(["--help"], _ => 1, help, TextWriter.Null, () => ["nextYearButton", "shopButton"]));
        foreach (var option in new[] { "--data-dir", "--seed", "--headless", "--frames", "--years", "--screenshot", "--no-ads",
                     "--press-age-up", "--open-page", "--press", "--type", "--window-size" })
            Assert.Contains(option, help.ToString());
        Assert.Contains("Buttons --press takes by name:\n  nextYearButton, shopButton\n", help.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void The_press_names_are_the_buttons_of_the_game_screen()
    {
        var names = PressNames.OfFreshScreen();
        foreach (var name in new[] { "nextYearButton", "settingsButton", "shopButton", "randomLifeButton", "compliment", "personButton", "lifeStoryEndButton" })
            Assert.Contains(name, names);
        // The popups' and rows' buttons made only when wanted, and the fields, lists and switches a press focuses, opens or flips.
        foreach (var name in new[] { "notificationClose", "jobsNotificationClose", "notificationObjectClose", "nameChildButton", "socialAccountEntryButton",
                     "businessEntryButton", "carButton", "houseButton", "accountNameInput", "songGenreDropdown", "clickbaitToggle" })
            Assert.Contains(name, names);
        // A slider is not something --press takes by name, so it must stay out of the list.
        Assert.DoesNotContain("studySlider", names);
        // Assert.Equal compares the sequences item by item, so this fails if the list is not
        // already in ordinal order, and the next line fails on any repeated name.
        Assert.Equal(names.Order(StringComparer.Ordinal), names);
        Assert.Equal(names.Distinct(), names);
        // The press check uses the same list, so every listed name is taken.
        Assert.Equal(0, Parse([.. names.SelectMany(n => new[] { "--press", n })]).Exit);
    }

    [Fact]
    public void The_readme_sends_readers_to_help_for_the_press_names()
    {
        // Five levels up from the test's output folder, laid out as bin, configuration and
        // framework under the test project, is the root of the repository.
        var readme = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "../../../../../README.md"));
        // The expected text contains the README's own line break, so wrapping that paragraph
        // differently fails the test even with the words unchanged.
        Assert.Contains("`--help` prints the whole of\nit for the build you run", readme.ReplaceLineEndings("\n"));
        // The names it gives as examples are real buttons.
        var names = PressNames.OfFreshScreen();
        foreach (var example in new[] { "nextYearButton", "shopButton", "compliment", "settingsButton", "personButton", "assetButton" })
        {
            // The backticks are part of the match: the name must appear as code in the README, not
            // just somewhere in its prose.
            Assert.Contains($"`{example}`", readme);
            Assert.Contains(example, names);
        }
    }

    /// <summary>
    /// These few cases repeat refusals through a real process, which also covers what the
    /// in-process tests cannot see: the true exit code, both output streams and the disk.
    /// </summary>
    [Theory]
    [InlineData("--headless", "--frames", "abc")]
    [InlineData("--headless", "--years", "99999999999")]
    [InlineData("--press-age-up", "abc")]
    [InlineData("--headless", "--frames", "1", "--press", "noSuchButton")]
    public void The_program_answers_a_bad_command_line_with_one_line_and_no_stack_trace(params string[] args)
    {
        var folder = DesktopProcess.TempFolder();
        try
        {
            // Only the parent folder exists at this point. The data folder is left for the program
            // to create, so its absence after the run shows that the refusal came before any
            // storage was opened.
            var data = Path.Combine(folder, "data");
            var run = DesktopProcess.Run([.. args, "--data-dir", data]);
            Assert.Equal(DesktopCommand.UsageExit, run.ExitCode);
            Assert.Equal("", run.Output);
            Assert.StartsWith("Quillmere: ", Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
            Assert.False(Directory.Exists(data), "a refused command line must not touch the data folder");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
