using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Careers;

/// <summary>One released song.</summary>
public sealed class SongScript
{
    public MusicScript musicScript = null!;
    public int songSales;
    public string songGenre = "";
    public string songName = "";
    public int singing;
    public int popularity;
    public bool newSong;
}

/// <summary>The music career: song ideas, releases, and their rating at the next yearly step.</summary>
public sealed partial class MusicScript
{
    /// <summary>The genre list's choices by position, from the content; the first is no choice.</summary>
    public string[] genres = ["", "Pop", "Rock", "Hip-Hop", "Jazz", "R&B", "Rap"];

    public List<SongScript> songs = [];
    public GameManager gameManager = null!;
    public PlayerScript player = null!;
    public int availableSongs;
    public int musicCareer;
    public string songGenre = "";
    public string songName = "";
    public int crowdSize;
    /// <summary>The page that lists the songs and shows the popup.</summary>
    public ICareerPage page = null!;

    private IRandomSource Random => gameManager.platform.Random;

    public void RecordSong()
    {
        if (availableSongs <= 0)
        {
            page.Popup("You don't have any ideas for a song");
            return;
        }
        page.SongPanelOpened();
    }

    public void SongGenre(int genre)
    {
        if (genre >= 0 && genre < genres.Length) songGenre = genres[genre];
    }

    /// <summary>The release button: the song goes out under the name typed for it.</summary>
    public void RecordSong1(string name)
    {
        // The panel may be left open by a stray press: never release without an idea or a name and genre.
        if (availableSongs <= 0 || name.Length == 0 || songGenre.Length == 0) return;
        availableSongs--;
        songName = name;
        var s = NewEntry();
        (s.songName, s.songGenre, s.singing, s.newSong) = (songName, songGenre, player.singing, true);
        page.ListsChanged();
        gameManager.Event(ReleaseLine(songGenre, songName));
        // Closed and cleared after each release, so the next one starts afresh.
        songGenre = "";
        page.SongReleased();
    }

    /// <summary>The log line of a release; a restore looks for it to tell the songs still to be rated.</summary>
    public static string ReleaseLine(string genre, string name) => "You have released " + Articles.A(genre) + " song called " + name;

    /// <summary>A release line as older lives wrote it, always with "a"; a restored log may still hold it.</summary>
    public static bool IsReleaseLine(string? line, string genre, string name) =>
        line == ReleaseLine(genre, name) || line == "You have released a " + genre + " song called " + name;

    internal SongScript NewEntry()
    {
        var s = new SongScript { musicScript = this };
        songs.Add(s);
        return s;
    }

    public void Age()
    {
        availableSongs = Random.Range(1, 5);
        for (int i = songs.Count - 1; i >= 0; i--)
        {
            var s = songs[i];
            if (!s.newSong) continue;
            s.newSong = false;
            s.popularity = Math.Clamp(s.singing + Random.Range(-20, 19), 0, 100);
            int b = Random.Range(0, s.popularity * s.popularity - 1);
            musicCareer += b / 100;
            int k = musicCareer;
            s.songSales = (int)(((long)(s.singing + 1) * (s.singing + 1) * (k + 1) * s.popularity + 1) / 100);
            gameManager.Event("Your " + s.songGenre + " song, " + s.songName + ", has earned "
                              + (s.songSales == 0 ? "nothing" : s.songSales.ToString("N2", CultureInfo.InvariantCulture)));
            player.yearlyTotal += s.songSales;
        }
    }

    /// <summary>Every frame: the score is brought back within bounds.</summary>
    public void KeepCareerInRange() => musicCareer = Math.Clamp(musicCareer, 0, 100);

    /// <summary>Whether a song named so can be released now: an idea left, a name and a genre.</summary>
    public bool CanRelease(string name) => name.Length > 0 && songGenre.Length > 0 && availableSongs > 0;

    /// <summary>Music opens at ten.</summary>
    public bool Open => player.age > 9;
}
