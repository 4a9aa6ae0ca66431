using System.Globalization;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Careers;

/// <summary>One released song.</summary>
public sealed class SongScript : Component
{
    public MusicScript musicScript = null!;
    public int songSales;
    public string songGenre = "";
    public string songName = "";
    public int singing;
    public int popularity;
    public bool newSong;
    public Label? label;
    /// <summary>The line under the name: the genre and what the song has earned, or that it is still to be rated.</summary>
    public Label? details;
    private int shownSales = -1;
    private bool shownNew;

    public void Refresh()
    {
        // Rebuilt only when the song is rated, so the frame stays free of garbage.
        if (details is null || (shownSales == songSales && shownNew == newSong)) return;
        (shownSales, shownNew) = (songSales, newSong);
        details.Text = songGenre + " \u00B7 "
            + (newSong ? "new, rated at your next birthday" : "earned " + songSales.ToString("N2", CultureInfo.InvariantCulture));
    }
}

/// <summary>The music career: song ideas, releases, and their rating at the next yearly step.</summary>
public sealed partial class MusicScript
{
    /// <summary>The genre list's choices by position, from the content; the first is no choice.</summary>
    public string[] genres = ["", "Pop", "Rock", "Hip-Hop", "Jazz", "R&B", "Rap"];

    public List<SongScript> songs = [];
    public Widget song = CareerEntry.Template("song");
    public Widget songsContent = new("songsContent");
    public GameManager gameManager = null!;
    public PlayerScript player = null!;
    public CareerPopup jobs = new();
    public int availableSongs;
    public Button musicCareerButton = new("musicCareerButton");
    public int musicCareer;
    public Panel recordSongPanel = new("recordSongPanel");
    public Button recordSongButton = new("recordSongButton");
    public InputField enterSongName = new("enterSongName");
    public string songGenre = "";
    public string songName = "";
    public int crowdSize;
    public Slider? careerBar;
    public Dropdown? genreDropdown;
    private int scoreShown = -1;

    private IRandomSource Random => gameManager.platform.Random;

    public void RecordSong()
    {
        if (availableSongs <= 0)
        {
            jobs.Show("You don't have any ideas for a song");
            return;
        }
        recordSongPanel.Show();
    }

    public void SongGenre(int genre)
    {
        if (genre >= 0 && genre < genres.Length) songGenre = genres[genre];
    }

    public void RecordSong1()
    {
        // The panel may be left open by a stray press: never release without an idea or a name and genre.
        if (availableSongs <= 0 || enterSongName.Text.Length == 0 || songGenre.Length == 0) return;
        availableSongs--;
        songName = enterSongName.Text;
        var s = NewEntry();
        (s.songName, s.songGenre, s.singing, s.newSong) = (songName, songGenre, player.singing, true);
        if (s.label is not null) s.label.Text = songName;
        gameManager.Event(ReleaseLine(songGenre, songName));
        // Closed and cleared after each release, so the next one starts afresh.
        recordSongPanel.Hide();
        enterSongName.Text = "";
        songGenre = "";
        genreDropdown?.SetValueWithoutNotify(0);
    }

    /// <summary>The log line of a release; a restore looks for it to tell the songs still to be rated.</summary>
    public static string ReleaseLine(string genre, string name) => "You have released a " + genre + " song called " + name;

    internal SongScript NewEntry()
    {
        var entry = Widget.Instantiate(song, songsContent);
        var s = entry.GetComponent<SongScript>() ?? entry.AddComponent(new SongScript());
        s.musicScript = this;
        s.label ??= entry.GetComponentInChildren<Label>();
        s.details ??= entry.Find("songDetails") as Label;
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
            gameManager.Event("Your " + s.songGenre + " song, " + s.songName + ", has earned " + s.songSales.ToString("N2", CultureInfo.InvariantCulture));
            player.yearlyTotal += s.songSales;
        }
    }

    public void Refresh()
    {
        recordSongButton.Interactable = enterSongName.Text.Length > 0 && songGenre.Length > 0 && availableSongs > 0;
        musicCareerButton.Interactable = player.age > 9;
        enterSongName.CharacterLimit = 40;
        musicCareer = Math.Clamp(musicCareer, 0, 100);
        CareerEntry.ShowScore(careerBar, ref scoreShown, musicCareer, "Music Career: ");
        foreach (var s in songs) s.Refresh();
    }
}
