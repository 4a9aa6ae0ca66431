using System.Globalization;
using Quillmere.Careers;

namespace Quillmere.Ui;

/// <summary>
/// The three career pages and what they show of the careers: a row per acting contract, per
/// modeling job done and per song, each pointing at its entry, the career buttons, the score bars,
/// and the acting and modeling offers. The rows follow the careers' lists; the bars are written each
/// frame, the rows' words each frame the life may have moved. The careers speak through the jobs
/// popup and audition in the interview's.
/// </summary>
public sealed class CareersPage : ICareerPage
{
    public JobsPage jobs = null!;
    public Panel actingJobPanel = null!;
    public Label jobRoleText = null!, jobTypeText = null!, jobPayText = null!, jobQuantity = null!, jobDurationText = null!,
        jobWeeklyHours = null!;
    public Panel modelingJobPanel = null!;
    public Label modelingJobTypeText = null!, modelingJobLookText = null!, modelingJobPayText = null!, modelingJobHoursText = null!;
    public Panel recordSongPanel = null!;
    public Button recordSongButton = null!;
    public InputField enterSongName = null!;
    public Dropdown? genreDropdown;
    public ActorScript actor = null!;
    public ModelingScript modeling = null!;
    public MusicScript music = null!;
    public Button actingCareerButton = null!, modelingCareerButton = null!, musicCareerButton = null!;
    public Slider? actingBar, modelingBar, musicBar;
    public Widget actingCurrentJobs = null!, actingPreviousJobs = null!, modelingJobs = null!, songsContent = null!;
    /// <summary>The rows each kind of entry is made as.</summary>
    public Func<Widget> actingRow = null!, modelingRow = null!, songRow = null!;
    private readonly Dictionary<object, Row> rows = new(ReferenceEqualityComparer.Instance);
    private int actingShown = -1, modelingShown = -1, musicShown = -1;
    private LifeWatch words;

    private sealed class Row(Widget widget)
    {
        public readonly Widget Widget = widget;
        public readonly Label? Text = widget.GetComponentInChildren<Label>();
        public readonly Label? Details = widget.Find("songDetails") as Label;
        /// <summary>A song's sales and whether it was new when its line was last written.</summary>
        public (int sales, bool fresh)? Shown;
    }

    /// <summary>The row of an acting contract, a modeling job or a song; none for an offer not yet won.</summary>
    public Widget? RowOf(object entry) => rows.GetValueOrDefault(entry)?.Widget;

    public void ListsChanged()
    {
        foreach (var c in actor.currentJobs) Place(c, actingCurrentJobs, actingRow);
        foreach (var c in actor.previousJobs) Place(c, actingPreviousJobs, actingRow);
        foreach (var j in modeling.previousJobs) Place(j, modelingJobs, modelingRow);
        foreach (var s in music.songs) Place(s, songsContent, songRow);
        ShowWords();
    }

    public void Popup(string text) => jobs.Popup(text);

    public void ActingOffer(ActingJob offer)
    {
        var n = CultureInfo.InvariantCulture;
        actingJobPanel.Show();
        jobRoleText.Text = offer.role;
        if (offer.type == "Commercial")
        {
            jobTypeText.Text = "";
            jobPayText.Text = "Job Type: " + offer.type;
            jobQuantity.Text = "Pay for commercial: " + ActorScript.Money(offer.pay);
            jobDurationText.Text = "Total Hours: " + offer.weeklyHours.ToString(n);
            jobWeeklyHours.Text = "";
            return;
        }
        bool movie = offer.type == "Movie";
        jobTypeText.Text = "Job Type: " + offer.type;
        jobPayText.Text = (movie ? "Yearly pay for first movie: " : "Pay for first season: ") + ActorScript.Money(offer.pay);
        jobQuantity.Text = (movie ? "Films in Contract: " : "Seasons in Contract: ") + offer.quantity.ToString(n);
        jobDurationText.Text = "Contract Duration: " + offer.duration.ToString(n) + " Years";
        jobWeeklyHours.Text = "Weekly Hours: " + offer.weeklyHours.ToString(n);
    }

    public void ActingOfferClosed() => actingJobPanel.Hide();

    public void Audition(string text)
    {
        jobs.interviewText.Text = text;
        jobs.interviewPanel.Show();
        jobs.skip.OnClick.AddListener(actor.SkipAudition);
        jobs.attend.OnClick.AddListener(actor.AttendAudition);
        jobs.skip.Text = "Skip Audition";
        jobs.attend.Text = "Attend Audition";
    }

    public void AuditionAnswered()
    {
        AnswersCleared();
        jobs.interviewPanel.Hide();
    }

    public void AnswersCleared()
    {
        jobs.skip.OnClick.RemoveAllListeners();
        jobs.attend.OnClick.RemoveAllListeners();
    }

    public void ModelingOffer(ModelingJob offer)
    {
        modelingJobPanel.Show();
        modelingJobTypeText.Text = offer.type;
        modelingJobLookText.Text = offer.look;
        modelingJobPayText.Text = "Pay for job: " + ModelingScript.Money(offer.pay);
        modelingJobHoursText.Text = "Duration: " + offer.hours.ToString(CultureInfo.InvariantCulture) + " Hours";
    }

    public void ModelingOfferClosed() => modelingJobPanel.Hide();

    public void SongPanelOpened() => recordSongPanel.Show();

    public void SongReleased()
    {
        recordSongPanel.Hide();
        enterSongName.Text = "";
        genreDropdown?.SetValueWithoutNotify(0);
    }

    /// <summary>The release button: the song goes out under the name typed.</summary>
    public void Release() => music.RecordSong1(enterSongName.Text);

    /// <summary>Every frame: the buttons open by age, the bars show the scores; the rows their words when the life may have moved.</summary>
    public void Refresh()
    {
        actingCareerButton.Interactable = actor.Open;
        modelingCareerButton.Interactable = modeling.Open;
        musicCareerButton.Interactable = music.Open;
        recordSongButton.Interactable = music.CanRelease(enterSongName.Text);
        enterSongName.CharacterLimit = 40;
        ShowScore(actingBar, ref actingShown, actor.actingCareer, "Acting Career: ");
        ShowScore(modelingBar, ref modelingShown, modeling.modelingCareer, "Modeling Career: ");
        ShowScore(musicBar, ref musicShown, music.musicCareer, "Music Career: ");
        // The words change only with the life: a quiet frame leaves a long career's rows alone.
        if (words.Moved()) ShowWords();
    }

    private void Place(object entry, Widget list, Func<Widget> make)
    {
        if (!rows.TryGetValue(entry, out var row))
        {
            row = new Row(make());
            rows.Add(entry, row);
        }
        if (row.Widget.Parent != list) row.Widget.SetParent(list);
    }

    private void ShowWords()
    {
        foreach (var c in actor.currentJobs) ShowContract(c);
        foreach (var c in actor.previousJobs) ShowContract(c);
        foreach (var j in modeling.previousJobs)
            if (rows.TryGetValue(j, out var row)) Show(row.Text, j.type);
        foreach (var s in music.songs) ShowSong(s);
    }

    private void ShowContract(ActingJob c)
    {
        if (!rows.TryGetValue(c, out var row) || row.Text is not { } label) return;
        // Only rebuilt when the words change: the frame stays free of garbage.
        var t = label.Text;
        if (!t.StartsWith(c.type, StringComparison.Ordinal) || t.Length != c.type.Length + 1 + c.role.Length
            || !t.EndsWith(c.role, StringComparison.Ordinal))
            label.Text = c.type + " " + c.role;
    }

    private void ShowSong(SongScript s)
    {
        if (!rows.TryGetValue(s, out var row)) return;
        Show(row.Text, s.songName);
        // The line under the name is rebuilt only when the song is rated.
        if (row.Details is not { } details || row.Shown == (s.songSales, s.newSong)) return;
        row.Shown = (s.songSales, s.newSong);
        details.Text = s.songGenre + " \u00B7 "
            + (s.newSong ? "new, rated at your next birthday" : "earned " + s.songSales.ToString("N2", CultureInfo.InvariantCulture));
    }

    private static void Show(Label? label, string text)
    {
        if (label is not null && !ReferenceEquals(label.Text, text) && label.Text != text) label.Text = text;
    }

    /// <summary>Rebuilds the bar's caption only when the score moves.</summary>
    private static void ShowScore(Slider? bar, ref int shown, int score, string caption)
    {
        if (bar is null || shown == score) return;
        shown = score;
        bar.Value = score;
        if (bar.Label is { } l) l.Text = caption + score.ToString(CultureInfo.InvariantCulture);
    }
}
