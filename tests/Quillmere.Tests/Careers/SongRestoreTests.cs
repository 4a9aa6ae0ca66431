using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

/// <summary>Songs saved before and after their rating, restored from the save file and taken through Age Up.</summary>
public class SongRestoreTests
{
    /// <summary>Dice that give set answers to draws of set bounds, and seeded ones to every other draw.</summary>
    private sealed class Answers(params (int Min, int Max, int Value)[] answers) : IRandomSource
    {
        private readonly SeededRandom rest = new(3);
        public List<(int, int)> Asked { get; } = [];

        public int Range(int min, int max)
        {
            Asked.Add((min, max));
            foreach (var (lo, hi, v) in answers)
                if (lo == min && hi == max) return v;
            return rest.Range(min, max);
        }

        public float Range(float min, float max) => rest.Range(min, max);
    }

    // The popularity draw of a song: its singing + a draw from -20 to 19.
    private const int PopularityLow = -20, PopularityHigh = 19;

    private static void Release(TestGame g, string name, int genre)
    {
        g.Screen.Manager.music.availableSongs++;
        CareersFixture.OpenCareer(g, "musicCareerButton");
        g.Press("recordSongStartButton");
        g.Screen.CareersPage.enterSongName.Text = name;
        g.Screen.CareersPage.genreDropdown!.Choose(genre);
        g.Frame();
        g.Press("recordSongButton");
    }

    private static void AgeUp(TestGame g)
    {
        g.Settle();
        Assert.True(g.Manager.Home().nextYearButton.Click(), "Age Up did not take the click");
        g.Frame();
    }

    private static List<string> SinceHeader(TestGame g)
    {
        int header = g.Manager.eventList.FindLastIndex(e => e.IsBold);
        return g.Log.Skip(header + 1).ToList();
    }

    // What is released after the year in which "Quiet" was rated at 0, before the save; the rating lines of the
    // Age Up after the restore. Singing is 15 throughout. Rated again after the restore, a song draws 19 for
    // popularity 15 + 19 = 34 and 0 for the score: (16² × 1 × 34 + 1) / 100 = 8705 / 100 = 87.
    [Theory]
    [InlineData("", "")]
    [InlineData("Fresh", "Your Rock song, Fresh, has earned 87.00")]
    [InlineData("Quiet", "Your Pop song, Quiet, has earned 87.00")]
    public void A_song_rated_at_0_is_not_rated_again_after_a_restore_and_one_released_since_still_is(string released, string rating)
    {
        var before = new Answers((PopularityLow, PopularityHigh, PopularityLow));
        using var first = new TestGame(before);
        first.Frame();
        (first.Player.age, first.Player.singing) = (25, 15);
        Release(first, "Quiet", 1);
        AgeUp(first);
        // Popularity 15 - 20 = 0, the score draw from 0 to -1 is 0: (16² × 1 × 0 + 1) / 100 = 0.
        var quiet = first.Manager.music.songs[0];
        Assert.Equal((0, 0, false), (quiet.popularity, quiet.songSales, quiet.newSong));
        Assert.Contains("Your Pop song, Quiet, has earned nothing", SinceHeader(first));
        first.Player.singing = 15;
        if (released.Length > 0) Release(first, released, released == "Fresh" ? 2 : 1);
        first.Frame();

        var after = new Answers((PopularityLow, PopularityHigh, PopularityHigh), (0, 34 * 34 - 1, 0));
        using var again = new TestGame(after, folder: first.Folder);
        again.Frame();
        var music = again.Manager.music;
        Assert.Equal(released.Length > 0 ? new[] { false, true } : new[] { false }, music.songs.Select(s => s.newSong));
        Assert.Equal(0, music.musicCareer);
        AgeUp(again);

        var lines = SinceHeader(again).Where(l => l.Contains(" song, ", StringComparison.Ordinal)).ToList();
        Assert.Equal(rating.Length > 0 ? new[] { rating } : Array.Empty<string>(), lines);
        Assert.Equal((0, 0, false), (music.songs[0].popularity, music.songs[0].songSales, music.songs[0].newSong));
        Assert.Equal(rating.Length > 0 ? 1 : 0, after.Asked.Count(a => a == (0, 34 * 34 - 1)));
        if (released.Length > 0) Assert.Equal((34, 87, false), (music.songs[1].popularity, music.songs[1].songSales, music.songs[1].newSong));
    }

    // The release line as this game writes it, and as older lives wrote it with "a" before every genre.
    [Theory]
    [InlineData("You have released an R&B song called Night Bus")]
    [InlineData("You have released a R&B song called Night Bus")]
    public void A_song_released_before_the_save_is_still_rated_after_a_restore_whichever_article_its_line_has(string line)
    {
        using var first = new TestGame(new Answers());
        first.Frame();
        (first.Player.age, first.Player.singing) = (25, 15);
        Release(first, "Night Bus", 5);
        var logged = first.Manager.eventList[^1];
        Assert.Equal("You have released an R&B song called Night Bus", logged.text);
        logged.text = line;
        first.Frame();

        using var again = new TestGame(new Answers(), folder: first.Folder);
        again.Frame();
        var song = Assert.Single(again.Manager.music.songs);
        Assert.Equal(("R&B", "Night Bus", true), (song.songGenre, song.songName, song.newSong));
        Assert.Equal(line, again.Manager.eventList[^1].text);
    }
}
