using Quillmere.Core;

namespace Quillmere.Persistence;

/// <summary>Writes the life to the save file at the end of a frame in which something happened, and reads it back at start-up.</summary>
public sealed class SaveScript
{
    public string dataFolder = "";

    private SaveFile? file;
    private readonly SaveWriter writer = new();
    private readonly SaveDataScript record = new();
    // The count of the life's changes at the last frame's save; none yet, so the first frame saves.
    private long savedAtChange = long.MinValue;
    private bool saveNextFrame;

    public IDiagnosticLog log = new NullDiagnosticLog();

    /// <summary>Set when the last read found a file that holds no saved life.</summary>
    public bool LastReadUnreadable { get; private set; }

    /// <summary>
    /// Why the life is not being saved, in a few words for the player ("the disk is full"); none
    /// while saves go through.
    /// </summary>
    public string? Problem { get; private set; }

    /// <summary>Set while a save that could not be read is left in place, and nothing is written over it.</summary>
    public bool HoldsUnreadableSave => File.HoldsUnreadableSave;

    /// <summary>Where a held unreadable save went once it could be moved aside at last.</summary>
    public string? KeptAside => File.KeptAside;

    internal SaveFile File => file ??= new SaveFile(dataFolder);
    public string FilePath => File.Path;
    public string FolderPath => File.Folder;

    /// <summary>For tests: a save file whose writes and renames can be made to fail.</summary>
    internal void Use(SaveFile saveFile) => file = saveFile;

    /// <summary>
    /// The end of a frame: the whole life is captured and encoded when anything happened since
    /// the last frame's save, and written when the bytes differ from the last ones written. The
    /// frame after that saves too, and so on while the bytes keep changing, so that what the
    /// refreshes work out from a change (hours from a slider, panels from a transition's end)
    /// reaches the file as well.
    /// </summary>
    public void FrameEnded(GameManager gameManager)
    {
        long changes = LifeChanges.Count;
        bool happened = changes != savedAtChange;
        if (!happened && !saveNextFrame) return;
        savedAtChange = changes;
        saveNextFrame = SaveData(gameManager) || happened;
    }

    /// <summary>Captures and encodes the whole life and writes it; true when the bytes differ from the last ones written.</summary>
    public bool SaveData(GameManager gameManager)
    {
        record.Capture(gameManager);
        bool wasFailing = Problem is not null;
        if (File.Write(writer.Encode(record), out bool same))
        {
            if (wasFailing) log.Log("The save file is written again at " + File.Path + ".");
            Problem = null;
            return !same;
        }
        // Unchanged bytes are not tried again, and their failure keeps the text it had.
        if (Problem is not null && Problem == File.LastWriteProblem) return !same;
        Problem = File.LastWriteProblem ?? "the save file cannot be written";
        log.Log("The save file could not be written at " + File.Path + ": " + Problem + "; the previous save is kept.");
        return !same;
    }

    /// <summary>What a read of the save file found.</summary>
    public sealed record Read(SaveDataScript? Saved, SaveReadFailure Failure)
    {
        /// <summary>Why a file that is there holds no life to restore.</summary>
        internal string? Why { get; init; }
        internal SaveFile.OnDisk? OnDisk { get; init; }
        /// <summary>The saved life's log lines and upload rows, made on the early read's thread.</summary>
        internal Ui.MadeEntries? Made { get; init; }
    }

    /// <summary>
    /// Reads the save in a folder on another thread, so it can be decoded while the game starts.
    /// Its failures are those <see cref="LoadData"/> meets reading the file itself.
    /// </summary>
    public static Task<Read> ReadEarly(string dataFolder) => StartupWork.Start(() => ReadAhead(new SaveFile(dataFolder)));

    internal static Read ReadAhead(SaveFile file)
    {
        var read = ReadSafely(file);
        // Nothing is made from a save that holds more than a life can: the restore refuses it.
        if (read.Saved is not { } saved || SaveCheck.Shape(saved) is not null) return read;
        try
        {
            // The first frame encodes the restored life to compare it with the file. Encoding the
            // life just read, here and thrown away, runs the encoder once while the game is still
            // starting, so that frame finds its code ready.
            _ = new SaveWriter().Encode(saved).Length;
            // A long life's log is thousands of lines, and it may have hundreds of uploads: their
            // entries are made here, and the restore only puts them in place.
            return read with { Made = new Ui.MadeEntries(saved) };
        }
        catch (Exception)
        {
            // Only work done ahead is lost: the restore makes the entries itself.
            return read;
        }
    }

    /// <summary>A read begun before this screen was made (<see cref="ReadEarly"/>): the next load takes it instead of the file.</summary>
    public Task<Read>? earlyRead;

    private static Read ReadSafely(SaveFile file)
    {
        try
        {
            file.TryRead(out var saved, out var failure, out var onDisk, out var why);
            return new Read(saved, failure) { OnDisk = onDisk, Why = why };
        }
        catch (Exception e) when (e is not (IOException or UnauthorizedAccessException or ArgumentException))
        {
            // Whatever a file makes the reader meet, it holds no life this game can start from.
            return new Read(null, SaveReadFailure.Unreadable) { Why = e.GetType().Name + ": " + e.Message };
        }
    }

    // An early read that failed in a way of its own is a file that could not be read.
    private static Read Taken(Task<Read> early)
    {
        try
        {
            return early.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is not (IOException or UnauthorizedAccessException or ArgumentException))
        {
            return new Read(null, SaveReadFailure.Unreadable) { Why = e.GetType().Name + ": " + e.Message };
        }
    }

    /// <summary>The saved life, or none when there is no file or it cannot be read. Never throws.</summary>
    public SaveDataScript? LoadData()
    {
        try
        {
            var early = earlyRead;
            earlyRead = null;
            var read = early is null ? ReadSafely(File) : Taken(early);
            LastReadUnreadable = read.Failure == SaveReadFailure.Unreadable;
            if (read.Why is { } why) log.Log("The save file could not be read: " + why + ".");
            lastRead = read.OnDisk;
            made = read.Made;
            return read.Saved;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            LastReadUnreadable = false;
            log.Log("The save file could not be opened: " + e.Message);
            return null;
        }
    }

    private SaveFile.OnDisk? lastRead;
    private Ui.MadeEntries? made;

    /// <summary>The entries made early for this very record, taken once; null when there are none.</summary>
    public Ui.MadeEntries? TakeMade(SaveDataScript save)
    {
        var entries = made;
        made = null;
        return entries is not null && ReferenceEquals(entries.Save, save) && entries.LineCount == save.eventList.Length ? entries : null;
    }

    /// <summary>The life just read was restored: saved unchanged, it writes nothing over the same file.</summary>
    public void Restored()
    {
        if (lastRead is { } read) File.Holds(read);
        lastRead = null;
    }

    /// <summary>Removes what a write cut short by the end of an earlier run left beside the save.</summary>
    public void RemoveLeftoverTemp() => File.RemoveLeftoverTemp();

    /// <summary>
    /// Moves a save that cannot be restored out of the way. When that is refused the file is
    /// left as it is and nothing is written over it: every later save tries the move first.
    /// </summary>
    public bool TryKeepAside(out string? kept)
    {
        if (File.TryKeepAside(out kept, out string? problem)) return true;
        File.HoldUnreadableSave();
        log.Log("The unreadable save at " + File.Path + " could not be moved aside (" + problem + "); nothing is saved over it.");
        return false;
    }
}
