/*
 * Checks the music career: releasing a song, its one yearly rating for popularity, career score
 * and sales, and the panel that releases it. The rating tests release songs, queue draws with
 * Dice.Then, call Age and compare the results with the songs, the score and the log. Queued draws
 * are used up in the order they are asked for, so they must follow the order of Age: the year's
 * ideas first, then popularity and score for each new song.
 */
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Careers;

public class MusicTests
{
    /// <summary>
    /// The idea is added first because a release uses one up and does nothing without it. The
    /// singing skill is stored on the song, so two songs can carry different skills.
    /// </summary>
    private static void Release(CareersFixture f, string name, int genre, int singing)
    {
        f.Music.availableSongs++;
        f.Game.Player.singing = singing;
        f.Game.Careers().enterSongName.Text = name;
        f.Music.SongGenre(genre);
        f.Music.RecordSong1(f.Game.Careers().enterSongName.Text);
    }

    // Singing, popularity draw, career score draw, the draws' bounds, popularity, sales, and the sales as the log says them.
    [Theory]
    [InlineData(0, -20, 0, -1, 0, 0, 0, "nothing")]
    [InlineData(0, 19, 360, 360, 19, 3, 0, "nothing")]
    [InlineData(9, 1, 99, 99, 10, 0, 10, "10.00")]
    [InlineData(95, 19, 9999, 9999, 100, 99, 9216 * 100 * 100 / 100, "921,600.00")]
    public void A_new_song_is_rated_once(int singing, int popDraw, int scoreDraw, int scoreTop, int popularity, int score, int sales,
        string earned)
    {
        using var f = new CareersFixture();
        Release(f, "First Light", 1, singing);
        double before = f.Game.Player.yearlyTotal;
        // Popularity is singing plus the draw, held within 0 to 100, and the score draw goes up to
        // popularity squared less one. Singing 9 with a draw of 1 gives 10 and a top of 99; the
        // score gains 99 / 100 = 0, and the sales are (10² × 1 × 10 + 1) / 100 = 10.
        f.Dice.Then(3, popDraw);
        if (scoreTop >= 0) f.Dice.Then(scoreDraw);
        f.Music.Age();
        Assert.Equal([(1, 5), (-20, 19), (0, scoreTop)], f.Asked());
        var s = Assert.Single(f.Music.songs);
        Assert.Equal((popularity, sales, false, 3), (s.popularity, s.songSales, s.newSong, f.Music.availableSongs));
        Assert.Equal(score, f.Music.musicCareer);
        Assert.Equal("Your Pop song, First Light, has earned " + earned, f.LastLog);
        Assert.Equal(before + sales, f.Game.Player.yearlyTotal);
        // The song is no longer new, so a second year must add nothing to its sales or to the
        // yearly total.
        f.Music.Age();
        Assert.Equal(sales, s.songSales);
        Assert.Equal(before + sales, f.Game.Player.yearlyTotal);
    }

    [Fact]
    public void Two_songs_of_one_year_are_rated_latest_first_the_second_with_the_raised_score()
    {
        using var f = new CareersFixture();
        Release(f, "Early", 2, 50);
        Release(f, "Late", 6, 60);
        // Late is drawn first: 60 + 0 = 60 gives a top of 3599, which adds 35 to the score. Early
        // follows with 50 + 19 = 69 and adds 47, so it sells at a score of 82.
        f.Dice.Then(1, 0, 3599, 19, 4760);
        f.Music.Age();
        Assert.Equal([(1, 5), (-20, 19), (0, 3599), (-20, 19), (0, 4760)], f.Asked());
        Assert.Equal(82, f.Music.musicCareer);
        // Late: (61² × 36 × 60 + 1) / 100; Early: (51² × 83 × 69 + 1) / 100.
        Assert.Equal([148959, 80373], f.Music.songs.Select(s => s.songSales));
        Assert.Equal(["Your Rap song, Late, has earned 80,373.00", "Your Rock song, Early, has earned 148,959.00"], f.Log.TakeLast(2));
    }

    [Fact]
    public void The_score_above_100_comes_back_on_the_next_frame()
    {
        using var f = new CareersFixture();
        f.Music.musicCareer = 95;
        Release(f, "Loud", 3, 100);
        // The draw of 1000 adds 10 to 95. Age leaves the 105 standing, and the next frame cuts it
        // to 100.
        f.Dice.Then(1, 0, 1000);
        f.Music.Age();
        Assert.Equal(105, f.Music.musicCareer);
        f.Game.Frame();
        Assert.Equal(100, f.Music.musicCareer);
    }

    [Fact]
    public void A_release_logs_closes_and_clears_its_panel_and_no_idea_leaves_the_button_off()
    {
        using var f = new CareersFixture();
        f.Music.availableSongs = 1;
        f.Music.RecordSong();
        Assert.True(f.Game.Careers().recordSongPanel.Shown);
        f.Game.Player.singing = 42;
        f.Game.Careers().enterSongName.Text = "Harbour";
        f.Music.SongGenre(5);
        // Numbers outside the genre list are ignored, so the R&B chosen by 5 stays.
        f.Music.SongGenre(99);
        f.Music.SongGenre(-1);
        f.Game.Frame();
        Assert.True(f.Game.Careers().recordSongButton.Interactable);
        f.Music.RecordSong1(f.Game.Careers().enterSongName.Text);
        Assert.Equal("You have released an R&B song called Harbour", f.LastLog);
        var s = Assert.Single(f.Music.songs);
        Assert.Equal(("Harbour", "R&B", 42, true), (s.songName, s.songGenre, s.singing, s.newSong));
        Assert.Equal((0, false, "", ""), (f.Music.availableSongs, f.Game.Careers().recordSongPanel.Shown, f.Game.Careers().enterSongName.Text, f.Music.songGenre));
        f.Game.Careers().enterSongName.Text = "Again";
        f.Music.SongGenre(1);
        f.Game.Frame();
        Assert.False(f.Game.Careers().recordSongButton.Interactable);
        // Called directly, past the disabled button, the release still needs an idea: no song is
        // added and the count stays at 0.
        f.Music.RecordSong1(f.Game.Careers().enterSongName.Text);
        Assert.Single(f.Music.songs);
        Assert.Equal(0, f.Music.availableSongs);
        f.Music.RecordSong();
        Assert.Equal("You don't have any ideas for a song", f.Popup);
        Assert.False(f.Game.Careers().recordSongPanel.Shown);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_music_career_opens_after_nine_and_names_hold_forty_characters(int age, bool open)
    {
        using var f = new CareersFixture(age);
        f.Game.Frame();
        Assert.Equal((open, 40), (f.Game.Careers().musicCareerButton.Interactable, f.Game.Careers().enterSongName.CharacterLimit));
    }
}
