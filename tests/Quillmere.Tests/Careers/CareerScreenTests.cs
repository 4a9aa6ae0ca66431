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
        f.Dice.Then(2, 100, 7);
        g.Press("findActingJobButton");
        Assert.True(f.Actor.jobPanel.ActiveInHierarchy);
        Assert.Equal("Voice Actor", f.Actor.jobRoleText.Text);
        f.Dice.Then(5);
        g.Press("actingApplyButton");
        Assert.True(f.Actor.auditionPanel.Shown);
        Assert.False(f.Actor.jobPanel.Shown);
        f.Dice.Then(0, 0);
        g.Press("attend");
        Assert.False(f.Actor.auditionPanel.Shown);
        Assert.Equal("You got the Commercial role", f.Popup);
        var shown = Assert.Single(g.Manager.popupContent.Children, c => c.Find("jobsNotificationClose") is not null);
        Assert.True(((Button)shown.Find("jobsNotificationClose")!).Click());
        g.Frame();
        Assert.Equal("Commercial Voice Actor", f.Actor.previousJobs[0].label!.Text);
        Assert.Same(f.Actor.previousJobsContent, f.Actor.previousJobs[0].Owner.Parent);
        Assert.Equal((0, 0), (f.Actor.jobs.attend.OnClick.RuntimeCount, f.Actor.jobs.skip.OnClick.RuntimeCount));
    }

    [Fact]
    public void A_song_is_released_from_its_panel_which_then_closes_and_clears()
    {
        using var f = new CareersFixture(20);
        var g = f.Game;
        f.Music.availableSongs = 1;
        g.Frame();
        g.Press("workButton");
        g.Settle();
        g.Press("careersButton");
        g.Settle();
        g.Press("musicCareerButton");
        g.Settle();
        g.Press("recordSongStartButton");
        Assert.True(f.Music.recordSongPanel.Shown);
        Assert.False(g.Button("recordSongButton").Interactable);
        f.Music.enterSongName.Text = "Tidewater";
        f.Music.genreDropdown!.Choose(8);
        g.Frame();
        Assert.True(g.Button("recordSongButton").Interactable);
        g.Press("recordSongButton");
        Assert.Equal("You have released a Electronic song called Tidewater", f.LastLog);
        Assert.Equal((false, "", 0), (f.Music.recordSongPanel.Shown, f.Music.enterSongName.Text, f.Music.genreDropdown.Value));
        Assert.Equal("Tidewater", f.Music.songs[0].label!.Text);
        Assert.Equal("Music Career: 0", f.Music.careerBar!.Label!.Text);
        g.Press("recordSongStartButton");
        Assert.Equal("You don't have any ideas for a song", f.Popup);
        Assert.Null(g.Screen.FindButton("performLiveButton"));
        Assert.Null(g.Screen.FindButton("produceAlbumButton"));
    }
}
