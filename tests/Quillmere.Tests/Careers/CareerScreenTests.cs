/*
 * Drives the acting, modeling and music pages through their buttons and checks what the player
 * sees: offer panels, popups, list rows and the hints of empty lists. Tests take their own
 * CareersFixture and, where chance matters, queue dice just before the press or ageing step that
 * spends them. They then compare the career scripts with the screen. Some texts and button states
 * follow a change only on the next Frame, hence the extra frames before those checks.
 */
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

public class CareerScreenTests
{
    [Fact]
    public void A_player_finds_auditions_for_and_gets_a_role_by_the_buttons()
    {
        using var f = new CareersFixture(20);
        var g = f.Game;
        g.Player.acting = 100;
        f.Actor.availableJobs = 1;
        g.Frame();
        g.Press("workButton");
        g.Settle();
        g.Press("careersButton");
        g.Settle();
        g.Press("actingCareerButton");
        g.Settle();
        // Three draws make a commercial offer: 2 selects the type, 100 is the pay and 7 the weekly
        // hours.
        f.Dice.Then(2, 100, 7);
        g.Press("findActingJobButton");
        Assert.True(f.Game.Careers().actingJobPanel.ActiveInHierarchy);
        Assert.Equal("Voice Actor", f.Game.Careers().jobRoleText.Text);
        f.Dice.Then(5);
        g.Press("actingApplyButton");
        Assert.True(f.Game.Screen.JobsPage.interviewPanel.Shown);
        Assert.False(f.Game.Careers().actingJobPanel.Shown);
        // Attending a commercial's audition takes two draws, where the movie audition further down
        // takes one.
        f.Dice.Then(0, 0);
        g.Press("attend");
        Assert.False(f.Game.Screen.JobsPage.interviewPanel.Shown);
        Assert.Equal("You got the Commercial role", f.Popup);
        // Selecting by the close button tolerates other popups beside this one, but still fails if
        // two job messages are stacked.
        var shown = Assert.Single(g.Manager.Home().popupContent.Children, c => c.Find("jobsNotificationClose") is not null);
        Assert.True(((Button)shown.Find("jobsNotificationClose")!).Click());
        g.Frame();
        Assert.Equal("Commercial Voice Actor", g.RowText(f.Actor.previousJobs[0]));
        // A commercial never waits among the current contracts: once won, its row goes straight
        // under the previous jobs.
        Assert.Same(g.Careers().actingPreviousJobs, g.Row(f.Actor.previousJobs[0]).Parent);
        // The interview buttons are shared between auditions, so their listeners must be gone
        // after the answer; a leftover one would run again at the next audition.
        Assert.Equal((0, 0), (f.Game.Screen.JobsPage.attend.OnClick.RuntimeCount, f.Game.Screen.JobsPage.skip.OnClick.RuntimeCount));
    }

    [Fact]
    public void A_song_is_released_from_its_panel_which_then_closes_and_clears()
    {
        using var f = new CareersFixture(20);
        var g = f.Game;
        // One idea is enough for the release and leaves none for the second press at the end,
        // which gets the refusal popup.
        f.Music.availableSongs = 1;
        OpenCareer(g, "musicCareerButton");
        g.Press("recordSongStartButton");
        Assert.True(f.Game.Careers().recordSongPanel.Shown);
        Assert.False(g.Button("recordSongButton").Interactable);
        f.Game.Careers().enterSongName.Text = "Tidewater";
        // Index 8 is Electronic. The button needs the name and the genre, and takes notice of them
        // only in the frame that follows.
        f.Game.Careers().genreDropdown!.Choose(8);
        g.Frame();
        Assert.True(g.Button("recordSongButton").Interactable);
        g.Press("recordSongButton");
        Assert.Equal("You have released an Electronic song called Tidewater", f.LastLog);
        // The closed panel goes back to an empty name and dropdown index 0, so the next song does
        // not inherit Tidewater or its genre.
        Assert.Equal((false, "", 0), (f.Game.Careers().recordSongPanel.Shown, f.Game.Careers().enterSongName.Text, f.Game.Careers().genreDropdown!.Value));
        Assert.Equal("Tidewater", g.RowText(f.Music.songs[0]));
        Assert.Equal("Music Career: 0", g.Careers().musicBar!.Label!.Text);
        g.Press("recordSongStartButton");
        Assert.Equal("You don't have any ideas for a song", f.Popup);
        Assert.Null(g.Screen.FindButton("performLiveButton"));
        Assert.Null(g.Screen.FindButton("produceAlbumButton"));
    }

    private static void OpenCareer(TestGame g, string career) => CareersFixture.OpenCareer(g, career);

    /// <summary>
    /// Finds a list's hint by the list's name followed by Empty, such as songsCardListEmpty. The
    /// lookup is not checked here, so a renamed label shows up as a null reference in the calling
    /// test.
    /// </summary>
    private static Label Hint(TestGame g, string list) => (Label)g.Root.Find(list + "Empty")!;

    [Theory]
    [InlineData("actingCareerButton", "actingCurrentCardList",
        "No contract yet. Look for acting work, apply and win the audition; films and series run for years.")]
    [InlineData("actingCareerButton", "actingPreviousCardList", "Commercials you make and contracts you finish stay here.")]
    [InlineData("modelingCareerButton", "modelingPreviousCardList", "No shoot yet. Look for modeling work: the job goes to the best looks.")]
    [InlineData("musicCareerButton", "songsCardList", "No song yet. Write one, give it a name and a genre, and release it.")]
    public void An_empty_career_list_says_how_it_fills(string career, string list, string hint)
    {
        using var f = new CareersFixture(20);
        OpenCareer(f.Game, career);
        Assert.Equal(hint, Hint(f.Game, list).Text);
        // The right text could sit on a hidden label or a closed page, so visibility is checked as
        // well.
        Assert.True(Hint(f.Game, list).ActiveInHierarchy);
    }

    [Fact]
    public void An_offer_waiting_for_an_answer_leaves_no_blank_line_in_the_list_and_a_won_one_takes_the_hints_place()
    {
        using var f = new CareersFixture(30);
        var g = f.Game;
        (g.Player.appearance, f.Modeling.availableJobs) = (100, 2);
        OpenCareer(g, "modelingCareerButton");
        // The second draw picks the type: 2 is Runway here, and 5 is Swimsuit in the next test.
        f.Dice.Then(5, 2, 20);
        g.Press("findModelingJobButton");
        Assert.True(f.Game.Careers().modelingJobPanel.ActiveInHierarchy);
        // A row for the waiting offer may exist, but it has to stay inactive; an active one would
        // show as a blank line and the hint would have to give way to it.
        Assert.DoesNotContain(g.Careers().modelingJobs.Children, c => c.ActiveSelf);
        Assert.True(Hint(g, "modelingPreviousCardList").ActiveInHierarchy);
        f.Dice.Then(0);
        g.Press("modelingApplyButton");
        var done = Assert.Single(g.Careers().modelingJobs.Children, c => c.ActiveSelf);
        Assert.Equal("Runway Modeling", done.GetComponentInChildren<Label>()!.Text);
        Assert.False(Hint(g, "modelingPreviousCardList").ActiveInHierarchy);

        // With a finished job already listed, a new unanswered offer must not add a second visible
        // row.
        f.Dice.Then(5, 2, 20);
        g.Press("findModelingJobButton");
        Assert.Single(g.Careers().modelingJobs.Children, c => c.ActiveSelf);
    }

    [Fact]
    public void Searching_again_with_an_offer_unanswered_puts_the_new_offer_on_the_table_in_its_place()
    {
        using var f = new CareersFixture(30);
        var g = f.Game;
        (g.Player.appearance, f.Modeling.availableJobs) = (100, 2);
        OpenCareer(g, "modelingCareerButton");
        f.Dice.Then(5, 2, 20);
        g.Press("findModelingJobButton");
        // No application is made in between, so this search meets the Runway offer still waiting
        // and has to replace it.
        f.Dice.Then(5, 5, 30);
        g.Press("findModelingJobButton");
        Assert.Equal("Swimsuit Modeling", f.Game.Careers().modelingJobTypeText.Text);
        // Only one offer is held, so the application below can concern nothing but the Swimsuit
        // job.
        Assert.Equal("Swimsuit Modeling", Assert.Single(f.Modeling.findJob).type);
        f.Dice.Then(0);
        g.Press("modelingApplyButton");
        Assert.Equal("You got the Swimsuit Modeling job", f.Popup);
        Assert.Equal("Swimsuit Modeling", Assert.Single(f.Modeling.previousJobs).type);
        // Inactive children count here, unlike in the test before, so a hidden row left behind by
        // the dropped Runway offer would fail this.
        Assert.Single(g.Careers().modelingJobs.Children);
    }

    [Fact]
    public void An_acting_offer_shows_in_the_contracts_only_once_the_role_is_won()
    {
        using var f = new CareersFixture(20);
        var g = f.Game;
        g.Player.acting = 100;
        f.Actor.availableJobs = 1;
        OpenCareer(g, "actingCareerButton");
        // A movie offer takes six draws where a commercial takes three. The leading 0 selects
        // Movie and the 1 after it the Supporting Actor role.
        f.Dice.Then(0, 1, 100, 500, 10, 2);
        g.Press("findActingJobButton");
        Assert.Equal("Movie", Assert.Single(f.Actor.findJob).type);
        Assert.DoesNotContain(g.Careers().actingCurrentJobs.Children, c => c.ActiveSelf);
        Assert.True(Hint(g, "actingCurrentCardList").ActiveInHierarchy);
        // Applying only leads to the interview, and the role is won on attending, so each press
        // has its own draw queued in front of it.
        f.Dice.Then(5);
        g.Press("actingApplyButton");
        f.Dice.Then(0);
        g.Press("attend");
        var held = Assert.Single(g.Careers().actingCurrentJobs.Children, c => c.ActiveSelf);
        g.Frame();
        Assert.Equal("Movie Supporting Actor", held.GetComponentInChildren<Label>()!.Text);
        Assert.False(Hint(g, "actingCurrentCardList").ActiveInHierarchy);
    }

    [Fact]
    public void A_second_acting_search_drops_the_unanswered_offer()
    {
        using var f = new CareersFixture(20);
        var g = f.Game;
        f.Actor.availableJobs = 2;
        OpenCareer(g, "actingCareerButton");
        f.Dice.Then(0, 1, 100, 500, 10, 2);
        g.Press("findActingJobButton");
        // Keep hold of the first offer now, because after the second search neither the list nor
        // the page leads to it.
        var first = Assert.Single(f.Actor.findJob);
        f.Dice.Then(2, 50, 8);
        g.Press("findActingJobButton");
        Assert.Null(g.Careers().RowOf(first));
        Assert.DoesNotContain(first, f.Actor.findJob);
        Assert.Equal("Commercial", Assert.Single(f.Actor.findJob).type);
        // For a commercial, jobPayText carries the job type line, so this shows that the panel was
        // rewritten for the new offer.
        Assert.Equal("Job Type: Commercial", f.Game.Careers().jobPayText.Text);
    }

    [Fact]
    public void A_song_shows_its_genre_under_its_name_and_then_what_it_earned()
    {
        using var f = new CareersFixture(20);
        var g = f.Game;
        (f.Music.availableSongs, g.Player.singing) = (1, 50);
        OpenCareer(g, "musicCareerButton");
        g.Press("recordSongStartButton");
        f.Game.Careers().enterSongName.Text = "Tidewater";
        f.Game.Careers().genreDropdown!.Choose(8);
        g.Frame();
        g.Press("recordSongButton");
        var details = (Label)g.Row(f.Music.songs[0]).Find("songDetails")!;
        Assert.Equal("Electronic \u00B7 new, rated at your next birthday", details.Text);
        Assert.False(Hint(g, "songsCardList").ActiveInHierarchy);
        // Popularity 50 + 0; nothing added to the score; (51 * 51 * 1 * 50 + 1) / 100 = 1300.
        f.Dice.Then(3, 0, 0);
        // Age is called on the script itself and not through the screen, so the row is read only
        // after the next Frame has rewritten it.
        f.Music.Age();
        g.Frame();
        Assert.Equal("Electronic \u00B7 earned 1,300.00", details.Text);
        Assert.Equal("Tidewater", g.RowText(f.Music.songs[0]));
    }
    // The row is written on the frames the life may have moved: the one a change is marked in,
    // and the one after it, which takes what a later step of the marked frame worked out.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_song_s_line_follows_its_sales_after_quiet_frames(bool markedWithTheChange)
    {
        using var f = new CareersFixture(20);
        var g = f.Game;
        (f.Music.availableSongs, g.Player.singing) = (1, 50);
        OpenCareer(g, "musicCareerButton");
        g.Press("recordSongStartButton");
        f.Game.Careers().enterSongName.Text = "Tidewater";
        f.Game.Careers().genreDropdown!.Choose(8);
        g.Frame();
        g.Press("recordSongButton");
        var details = (Label)g.Row(f.Music.songs[0]).Find("songDetails")!;
        // These quiet frames use up whatever the release had marked. Without them the row might
        // still be rewritten for that reason, and the test would prove nothing about the mark
        // below.
        for (int i = 0; i < 5; i++) g.Frame();
        Assert.Equal("Electronic \u00B7 new, rated at your next birthday", details.Text);

        if (markedWithTheChange)
        {
            (f.Music.songs[0].songSales, f.Music.songs[0].newSong) = (215, false);
            // The change and its mark both come before the same frame, which must already show
            // 215.00.
            Quillmere.Persistence.LifeChanges.Mark();
        }
        else
        {
            // Here the marked frame passes with nothing changed, and the sales are altered
            // afterwards without a new mark. Only the follow-up frame can pick them up.
            Quillmere.Persistence.LifeChanges.Mark();
            g.Frame();
            Assert.Equal("Electronic \u00B7 new, rated at your next birthday", details.Text);
            (f.Music.songs[0].songSales, f.Music.songs[0].newSong) = (215, false);
        }
        g.Frame();
        Assert.Equal("Electronic \u00B7 earned 215.00", details.Text);
    }
}
