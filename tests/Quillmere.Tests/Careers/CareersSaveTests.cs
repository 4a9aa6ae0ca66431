/*
 * Checks that the three careers survive saving and restoring. Working builds a life with jobs and
 * songs in different states. The first test compares its SaveDataScript with one taken from a
 * second game on the same folder, then ages the restored careers to see that they carry on. The
 * other damages one count or list at a time and expects SaveCheck to report a problem.
 */
using Quillmere.Persistence;
using Quillmere.Tests.Persistence;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Careers;

public class CareersSaveTests
{
    /// <summary>A movie in its second film, a commercial done, a modeling job done, one song rated and one not.</summary>
    private static CareersFixture Working()
    {
        var f = new CareersFixture(30);
        var p = f.Game.Player;
        (p.acting, p.appearance, p.singing) = (100, 100, 38);
        f.Actor.availableJobs = 2;
        // Six draws make the Lead Actor movie offer, the seventh goes to the application and the
        // last to the audition.
        f.Dice.Then(0, 3, 0, 1000, 30, 2, 2, 0);
        f.Actor.FindActingJob();
        f.Actor.ApplyForJob();
        f.Game.Screen.JobsPage.attend.Click();
        // The commercial spends three draws on the offer, one on the application and two on the
        // audition.
        f.Dice.Then(2, 50, 9, 2, 0, 1);
        f.Actor.FindActingJob();
        f.Actor.ApplyForJob();
        f.Game.Screen.JobsPage.attend.Click();
        // Known values replace the rolled ones, such as 23 weekly hours, because the tests look
        // for them by number.
        var movie = f.Actor.currentJobs[0];
        (movie.firstPay, movie.pay, movie.weeklyHours, movie.duration) = (1234.5f, 5678.25f, 23, 6);
        (movie.filmingDuration, movie.quantity, movie.currentDuration, movie.currentQuantity) = (3, 2, 2, 1);
        (f.Actor.availableJobs, f.Actor.actingCareer) = (4, 17);

        f.Modeling.availableJobs = 1;
        // The search takes three draws, with 4 selecting Fitness, and the final 0 goes to the
        // application.
        f.Dice.Then(11, 4, 77, 0);
        p.fitness = 90;
        f.Modeling.FindModelingJob();
        f.Modeling.ApplyForJob();
        (f.Modeling.availableJobs, f.Modeling.modelingCareer) = (12, 9);

        f.Music.availableSongs = 2;
        f.Game.Careers().enterSongName.Text = "Rated";
        // SongGenre sets the genre the following RecordSong1 uses: 4 gives Jazz, and 2 further
        // down gives Rock. Singing drops from 38 to 27 between the two songs, so each has to store
        // its own value.
        f.Music.SongGenre(4);
        f.Music.RecordSong1(f.Game.Careers().enterSongName.Text);
        (f.Music.songs[0].songSales, f.Music.songs[0].popularity, f.Music.songs[0].newSong) = (321, 44, false);
        p.singing = 27;
        f.Game.Careers().enterSongName.Text = "Not Yet";
        f.Music.SongGenre(2);
        f.Music.RecordSong1(f.Game.Careers().enterSongName.Text);
        (f.Music.availableSongs, f.Music.musicCareer) = (3, 21);
        // The restore test opens a second game on this folder, so a frame runs after the last
        // change and before the fixture is handed over.
        f.Game.Frame();
        return f;
    }

    [Fact]
    public void Contracts_modeling_jobs_and_songs_restore_with_every_field_and_carry_on()
    {
        using var f = Working();
        var saved = new SaveDataScript(f.Game.Manager);
        Assert.Equal((1, 1, 1, 2), (saved.currentJobsCount, saved.previousJobsCount, saved.previousJobsModelingCount, saved.songsCount));
        Assert.Equal((4, 17, 12, 9, 3, 21), (saved.availableJobs, saved.actingCareer, saved.availableJobsModeling, saved.modelingCareer,
            saved.availableSongs, saved.musicCareer));
        // Current and previous acting jobs share these arrays, current ones first: index 0 is the
        // movie and index 1 the commercial. The two counts tell where one list ends and the other
        // begins.
        Assert.Equal(new string?[] { "Movie", "Commercial" }, saved.type);
        Assert.Equal([1234.5f, 50f], saved.firstPay);
        Assert.Equal([23, 9], saved.actingWeeklyHours);
        Assert.Equal([2, 0], saved.currentDuration);
        Assert.Equal(new string?[] { "Fitness Modeling" }, saved.typeModeling);
        Assert.Equal([true], saved.fitnessModeling);
        Assert.Equal(new string?[] { "Jazz", "Rock" }, saved.songGenre);
        Assert.Equal([38, 27], saved.songSinging);

        var dice = new ScriptedRandom(5);
        using var again = new TestGame(dice, folder: f.Game.Folder);
        // The second game has not run a frame yet, so the restored state must be complete once it
        // is constructed.
        RecordAssert.Equal(saved, new SaveDataScript(again.Manager));
        var (actor, music) = (again.Manager.actor, again.Manager.music);
        Assert.Same(again.Careers().actingCurrentJobs, again.Row(actor.currentJobs[0]).Parent);
        Assert.Same(again.Careers().actingPreviousJobs, again.Row(actor.previousJobs[0]).Parent);
        Assert.Equal([false, true], music.songs.Select(s => s.newSong));
        Assert.Equal(["Rated", "Not Yet"], again.Careers().songsContent.Children.Select(c => c.GetComponentInChildren<Quillmere.Ui.Label>()!.Text));
        again.Frame();
        Assert.Equal("Movie Lead Actor", again.RowText(actor.currentJobs[0]));

        // The next step finishes the movie's second year of three; the unrated song alone is rated.
        again.Player.acting = 60;
        // This equals the movie's weekly hours, so the zero checked below means the finished
        // contract gave back all of them.
        again.Player.additionalWorkingHours = 23;
        dice.Asked.Clear();
        dice.Then(1, 10, 99, 1, 10, 99);
        actor.Age();
        music.Age();
        // The first three ranges belong to the movie and the last three to the unrated song; a
        // draw for the rated one would lengthen the list. The song's popularity is 27 + 10 = 37,
        // and the last range ends at 37 * 37 - 1 = 1368.
        Assert.Equal([(0, 5), (10, 100), (0, 99), (1, 5), (-20, 19), (0, 1368)], dice.Asked);
        Assert.Equal("Your Lead Actor role in a Movie was rated 10/100", again.Manager.eventList[^2].text);
        Assert.Equal(0, again.Player.additionalWorkingHours);
        Assert.Equal((321, 44), (music.songs[0].songSales, music.songs[0].popularity));
        Assert.Equal((37, 0), (music.songs[1].popularity, music.musicCareer - 21));
        Assert.Equal("Your Rock song, Not Yet, has earned " + 6381.ToString("N2", System.Globalization.CultureInfo.InvariantCulture), again.Manager.eventList[^1].text);
    }

    [Theory]
    [InlineData("acting count")]
    [InlineData("acting list")]
    [InlineData("modeling list")]
    [InlineData("songs count")]
    public void A_save_whose_career_lists_differ_from_their_counts_is_not_restored(string broken)
    {
        using var f = Working();
        var s = new SaveDataScript(f.Game.Manager);
        // One thing is broken per case: a negative count, one currentQuantity for two acting jobs,
        // no pay for the one modeling job, or a count of three for two songs.
        switch (broken)
        {
            case "acting count": s.currentJobsCount = -1; break;
            case "acting list": s.currentQuantity = [1]; break;
            case "modeling list": s.payModeling = []; break;
            default: s.songsCount = 3; break;
        }
        Assert.NotNull(SaveCheck.Problem(s, f.Game.Manager));
    }
}
