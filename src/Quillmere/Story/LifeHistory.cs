using Quillmere.Persistence;

namespace Quillmere.Story;

/// <summary>
/// The yearly figures of the life, kept in "Quillmere.history" beside the save. The file only
/// feeds the life story: when it is missing, damaged or another life's, the story starts from
/// what is left and the game goes on as ever.
/// </summary>
public sealed class LifeHistory
{
    public const string FileName = "Quillmere.history";
    private const long MaxFileBytes = 1024 * 1024;

    private readonly SaveFile file;
    private readonly List<LifeYear> rows = [];
    private readonly List<HistoryNote> notes = [];
    private string life = "";
    private bool loaded, unsaved;
    private int peopleLeft;

    public LifeHistory(string dataFolder) => file = new SaveFile(dataFolder, FileName);

    public string FilePath => file.Path;

    /// <summary>The years known, by age.</summary>
    public IReadOnlyList<LifeYear> Rows => rows;

    /// <summary>The life's notes (a retirement, the will, achievements), in the order they came.</summary>
    public IReadOnlyList<HistoryNote> Notes => notes;

    /// <summary>Counts the changes to the rows, so what is drawn from them is made again only then.</summary>
    public int Changes { get; private set; }

    /// <summary>How many people have left the life so far: those met who are no longer on its roster.</summary>
    public int PeopleLeft => peopleLeft;

    /// <summary>Why the last write failed, or none.</summary>
    public string? LastWriteProblem => file.LastWriteProblem;

    /// <summary>Reads the file once, and keeps its rows only when they are this life's.</summary>
    public void Use(string lifeName, int birthYear)
    {
        if (!loaded)
        {
            loaded = true;
            Read();
        }
        if (life == lifeName && (rows.Count == 0 || rows[0].Year - rows[0].Age == birthYear))
        {
            // A later row of another birth year is damage, and only that row is lost.
            if (rows.RemoveAll(r => r.Year - r.Age != birthYear) > 0) Changes++;
            return;
        }
        life = lifeName;
        peopleLeft = 0;
        notes.Clear();
        if (rows.Count == 0) return;
        rows.Clear();
        Changes++;
    }

    /// <summary>A new life: whatever the file held is another life's, even under the same name.</summary>
    public bool Start(string lifeName)
    {
        loaded = true;
        (life, peopleLeft, unsaved) = (lifeName, 0, false);
        notes.Clear();
        if (rows.Count > 0)
        {
            rows.Clear();
            Changes++;
        }
        // Only a file left by an earlier life needs replacing.
        return !File.Exists(file.Path) || Write();
    }

    /// <summary>Someone has left the life; the count is written by the next <see cref="Flush"/>.</summary>
    public void PersonLeft(string lifeName, int birthYear)
    {
        Use(lifeName, birthYear);
        peopleLeft++;
        unsaved = true;
    }

    /// <summary>Notes a fact of the life; written by the next <see cref="Flush"/>.</summary>
    public void Note(string lifeName, int birthYear, HistoryNote note)
    {
        Use(lifeName, birthYear);
        notes.Add(note);
        unsaved = true;
        Changes++;
    }

    /// <summary>Counts one more of a kind in a single note, so a count never crowds out the other notes.</summary>
    public void Count(string lifeName, int birthYear, string key)
    {
        Use(lifeName, birthYear);
        int at = notes.FindIndex(n => n.Key == key);
        if (at < 0) notes.Add(new HistoryNote(key, 1, ""));
        else notes[at] = notes[at] with { Value = Math.Max(1, notes[at].Value + 1) };
        unsaved = true;
        Changes++;
    }

    /// <summary>The last note of a kind, or none.</summary>
    public HistoryNote? Last(string key)
    {
        for (int i = notes.Count - 1; i >= 0; i--)
            if (notes[i].Key == key) return notes[i];
        return null;
    }

    /// <summary>Writes what changed since the last write, if anything did.</summary>
    public bool Flush() => !unsaved || Write();

    private bool Write()
    {
        unsaved = false;
        return file.Write(HistoryFormat.Encode(life, peopleLeft, notes, rows));
    }

    /// <summary>Adds the year just ended and writes the file. A year at or before one known starts over from it.</summary>
    public bool Add(string lifeName, int birthYear, LifeYear row)
    {
        Use(lifeName, birthYear);
        int keep = rows.FindIndex(r => r.Age >= row.Age);
        if (keep >= 0) rows.RemoveRange(keep, rows.Count - keep);
        rows.Add(row);
        Changes++;
        return Write();
    }

    private void Read()
    {
        try
        {
            var info = new FileInfo(file.Path);
            if (!info.Exists || info.Length > MaxFileBytes) return;
            if (!HistoryFormat.TryDecode(File.ReadAllBytes(file.Path), out string name, out int left, out var kept, out var read)) return;
            (life, peopleLeft) = (name, left);
            notes.AddRange(kept);
            // Out of order or repeated ages are damage: only a rising run of ages is kept.
            foreach (var r in read)
                if (rows.Count == 0 || r.Age > rows[^1].Age) rows.Add(r);
            Changes++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // An unreadable history only leaves the plots empty.
        }
    }
}
