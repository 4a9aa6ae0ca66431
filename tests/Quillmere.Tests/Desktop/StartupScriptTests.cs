/*
 * Plays command lines against a game and checks what their presses, keys and typing did. Script
 * sends the arguments through DesktopCommand.Invoke, applies the parsed options to a TestGame and
 * returns the text of what went wrong, so an empty string means each step was taken. The game
 * keeps its state between calls, and a later line goes on from the screen the earlier one left.
 * GrownLife supplies a life with enough behind it for the work, people and media pages. One test
 * starts the program itself and reads its save back afterwards.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Desktop;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Desktop;

/// <summary>Scripts of --press, --key and --type, read by the real command line and played on a real screen.</summary>
public class StartupScriptTests
{
    [Fact]
    public void Presses_keys_and_typing_keep_the_order_the_line_gives_them()
    {
        // The handler only stores the parsed options, so nothing is played and the steps can be
        // compared as they were read.
        DesktopOptions? seen = null;
        int exit = DesktopCommand.Invoke(["--type", "Ann", "--press", "createAccountButton", "--key", "tab", "--type", "Lee", "--press=10,20",
            "--key", "enter"], o => { seen = o; return 0; }, TextWriter.Null, TextWriter.Null);
        Assert.Equal(0, exit);
        // The three kinds are mixed on purpose: keeping a separate list for each option would lose
        // the order between them. --press=10,20 must give the same kind of step as the form with a
        // space, with the point left as text.
        Assert.Equal([StartupStep.Type("Ann"), StartupStep.Press("createAccountButton"), StartupStep.Key("tab"), StartupStep.Type("Lee"),
            StartupStep.Press("10,20"), StartupStep.Key("enter")], seen!.Steps);
    }

    /// <summary>A life of twenty years played through its buttons, with one idea for a song in hand.</summary>
    private static TestGame GrownLife()
    {
        // The game and the player that plays it share the seed 11, which makes the life
        // repeatable. The caller disposes of the returned game.
        var game = new TestGame(new SeededRandom(11));
        game.Frame();
        var play = AutoPlayer.ForSeed(game.Game, 11);
        // An early death ends the loop, so a life may hold fewer than twenty years.
        for (int year = 0; year < 20 && !game.Player.dead; year++) play.Year(3);
        game.Settle();
        // Leave whatever the last year opened, as a player would before starting a script.
        while (game.Game.Back()) game.Settle();
        // Set by hand because recording a song uses up an idea, and the played years may not have
        // left one.
        game.Screen.CareersPage.music.availableSongs = 1;
        return game;
    }

    /// <summary>Parses the line as the program does and plays its scene on the game; what the presses could not do.</summary>
    private static string Script(TestGame game, params string[] args)
    {
        // One writer takes both the parser's errors and the steps that failed, so neither kind can
        // pass unseen by a caller that expects "".
        var problems = new StringWriter();
        int exit = DesktopCommand.Invoke(args, o =>
        {
            StartupActions.Apply(game.Game, o, problems);
            return 0;
        }, TextWriter.Null, problems);
        // A press that nothing takes still leaves the exit code at 0; it shows only in the
        // returned text.
        Assert.Equal(0, exit);
        return problems.ToString();
    }

    [Fact]
    public void A_listing_row_a_person_tab_and_the_people_tab_take_their_press_where_their_page_is_open()
    {
        using var game = GrownLife();
        // The first row called jobButton is on another list than the part-time listings.
        Assert.NotEqual(game.Root.Find("partTimeJobsContent"), game.Screen.FindButton("jobButton")!.Parent!.Parent);
        // Several lists have rows called jobButton, so the press must go to the one on the open
        // page and not to the first in the tree.
        Assert.Equal("", Script(game, "--open-page", "work", "--press", "partTimeJobsButton", "--press", "jobButton"));
        // The title is read from the first row of the part-time list and compared with the job now
        // selected, which shows which row took the press.
        var firstListing = (Label)game.Root.Find("partTimeJobsContent")!.Children[0].Find("jobTitleText")!;
        var selected = game.Screen.Jobs.currentJob!;
        Assert.True(selected.IsListing);
        Assert.Equal(firstListing.Text, selected.jobTitle);

        Assert.Equal("", Script(game, "--open-page", "people", "--press", "partnersTab", "--press", "personButton"));
        Assert.True(game.Screen.PeoplePage.relationshipsPanel.Shown);
        // The panel is still open from the line before; pressing the tab of the people page must
        // close it.
        Assert.Equal("", Script(game, "--press", "relationshipsButton"));
        Assert.False(game.Screen.PeoplePage.relationshipsPanel.Shown);
    }

    [Fact]
    public void The_shop_popups_ok_takes_its_press()
    {
        using var game = GrownLife();
        Assert.Equal("", Script(game, "--open-page", "me", "--press", "shopButton", "--press", "assetButton"));
        // The popup is held before it is closed, because afterwards it could no longer be found
        // under popupContent.
        var popup = Assert.Single(game.Manager.Home().popupContent.Children);
        Assert.Equal("", Script(game, "--press", "notificationClose"));
        Assert.True(popup.Destroyed);
    }

    [Fact]
    public void A_script_names_a_song_and_an_upload_before_releasing_them()
    {
        using var game = GrownLife();
        // The played years may have brought songs already, so the test counts from here rather
        // than from zero.
        int songs = game.Screen.CareersPage.music.songs.Count;
        // --type names no field, so each text needs a press on its input first; the genre is then
        // picked from the dropdown with the keys before the recording starts.
        Assert.Equal("", Script(game, "--open-page", "work", "--press", "careersButton", "--press", "musicCareerButton",
            "--press", "recordSongStartButton", "--press", "enterSongName", "--type", "Low Tide", "--press", "songGenreDropdown",
            "--key", "down", "--key", "enter", "--press", "recordSongButton"));
        Assert.Equal(songs + 1, game.Screen.CareersPage.music.songs.Count);
        Assert.Equal("Low Tide", game.Screen.CareersPage.music.songs[^1].songName);

        // The upload needs an account, so one line creates it and the next opens its entry and
        // uploads the video.
        var social = game.Screen.SocialMediaPage.social;
        int uploads = social.videos.Count;
        Assert.Equal("", Script(game, "--open-page", "activities", "--press", "internetButton", "--press", "socialMediaButton",
            "--press", "accountNameInput", "--type", "Tide Notes", "--press", "createAccountButton"));
        Assert.Equal("Tide Notes", social.socialMediaAccounts[^1].accountName);
        Assert.Equal("", Script(game, "--press", "socialAccountEntryButton", "--press", "createContentButton", "--press", "videoTitleInput",
            "--type", "First light", "--press", "uploadVideoButton"));
        Assert.Equal(uploads + 1, social.videos.Count);
        Assert.Equal("First light", social.videos[^1].title);
    }

    [Fact]
    public void A_press_nothing_takes_is_told()
    {
        // The game is at rest on a page with no listing chosen, so the button cannot be clicked.
        using var game = GrownLife();
        // The apply panel's button, with no listing open.
        Assert.Equal("--press: no button 'applyForJobButton' that takes a click\n",
            Script(game, "--open-page", "work", "--press", "applyForJobButton").ReplaceLineEndings("\n"));
        // The refused press must not have opened the panel either.
        Assert.False(game.Screen.JobsPage.ApplyPanel.Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_program_types_an_account_name_and_then_creates_it(bool headless)
    {
        // Only the windowed case needs a display, and it is asked for before a folder is made.
        if (!headless) WindowDisplay.Require();
        var folder = DesktopProcess.TempFolder();
        try
        {
            var data = Path.Combine(folder, "data");
            // The first run lives twelve years and leaves its save in the data folder; the second
            // run gets the same folder and plays the script on that life.
            var lived = DesktopProcess.Run("--headless", "--years", "12", "--seed", "5", "--data-dir", data);
            Assert.True(lived.ExitCode == 0, lived.Error);
            string[] script = ["--open-page", "activities", "--press", "internetButton", "--press", "socialMediaButton",
                "--press", "accountNameInput", "--type", "Tide Notes", "--press", "createAccountButton", "--data-dir", data];
            // --frames lets the program end by itself after a few frames, so the test can wait for
            // it.
            var run = DesktopProcess.Run(headless ? ["--headless", "--frames", "3", .. script] : ["--frames", "10", .. script]);
            Assert.True(run.ExitCode == 0, run.Error);
            // A refused press is reported but does not change the exit code, so the error text
            // must be empty as well.
            Assert.Equal("", run.Error);

            // A fresh game on the same folder shows that the account was saved, not just
            // displayed. It is disposed of at the end of the try block, before the folder is
            // deleted.
            using var again = new TestGame(folder: data);
            again.Frame();
            Assert.Contains("Tide Notes", again.Screen.SocialMediaPage.social.socialMediaAccounts.Select(a => a.accountName));
        }
        finally
        {
            // Runs when an assertion fails too, so no data is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("eventsLogButton", 0)]
    [InlineData("workButton", 1)]
    [InlineData("relationshipsButton", 2)]
    [InlineData("activitiesButton", 3)]
    [InlineData("playerButton", 4)]
    public void A_tab_pressed_over_a_persons_profile_leaves_it_for_its_page(string tab, int page)
    {
        using var game = new TestGame(new SeededRandom(2));
        game.Frame();
        // Opens the profile from a person's row, so each tab is pressed with the profile lying
        // over a page.
        Assert.Equal("", Script(game, "--open-page", "people", "--press", "personButton", "--press", "profileButton"));
        Assert.True(game.Screen.Profile.profilePanel.Shown);
        Assert.Equal("", Script(game, "--press", tab));
        Assert.False(game.Screen.Profile.profilePanel.Shown);
        // Closing the profile is not enough: the page in front must be the very object at the
        // tab's index, for instance Pages[1] after workButton.
        Assert.Same(game.Screen.Pages[page], game.Screen.PageInFront());
        // Nothing is left over the page: the age-up button is in reach.
        Assert.True(game.Game.AgeUpReachable());
    }
}
