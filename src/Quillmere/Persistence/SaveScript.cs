using Quillmere.Core;

namespace Quillmere.Persistence;

/// <summary>Writes the life to the save file every frame and reads it back at start-up.</summary>
public sealed class SaveScript
{
    public string dataFolder = "";

    private SaveFile? file;
    private readonly SaveWriter writer = new();
    private readonly SaveDataScript record = new();
    private bool reportedWriteFailure;

    public IDiagnosticLog log = new NullDiagnosticLog();

    /// <summary>Set when the last read found a file that holds no saved life.</summary>
    public bool LastReadUnreadable { get; private set; }

    private SaveFile File => file ??= new SaveFile(dataFolder);
    public string FilePath => File.Path;

    public void SaveData(GameManager gameManager)
    {
        record.Capture(gameManager);
        if (File.Write(writer.Encode(record)))
        {
            reportedWriteFailure = false;
            return;
        }
        if (reportedWriteFailure) return;
        reportedWriteFailure = true;
        log.Log("The save file could not be written at " + File.Path + "; the previous save is kept.");
    }

    /// <summary>The saved life, or none when there is no file or it cannot be read. Never throws.</summary>
    public SaveDataScript? LoadData()
    {
        try
        {
            bool ok = File.TryRead(out var saved, out var failure);
            LastReadUnreadable = failure == SaveReadFailure.Unreadable;
            return ok ? saved : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            LastReadUnreadable = false;
            log.Log("The save file could not be opened: " + e.Message);
            return null;
        }
    }

    /// <summary>Moves a save that cannot be restored out of the way; the new path, or none.</summary>
    public string? KeepAside() => File.KeepAside();
}
