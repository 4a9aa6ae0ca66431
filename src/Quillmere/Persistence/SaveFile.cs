using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quillmere.Persistence;

/// <summary>
/// The save file "Quillmere.data" in the game's data folder. A write goes to a file beside it
/// that then replaces it in one rename, so the save on disk is always a whole one: the
/// previous life or the new one, even when the game dies or the disk fills mid-write.
/// </summary>
public sealed class SaveFile
{
    public const string FileName = "Quillmere.data";

    // Ten times a life of 300 years, and small enough that a hostile file at the cap, which the
    // decoder may turn into some 25 bytes of memory per byte, starts the game in a few hundred
    // megabytes.
    public const long MaxFileBytes = 8L * 1024 * 1024;

    private readonly string _folder;
    private readonly string _tempPath;
    private readonly Func<string, Stream> _openTemp;
    private readonly Action<string, string> _moveAside;
    private readonly Action<string> _syncFolder;
    private readonly Func<string, Stream> _openRead;
    private readonly Action<string> _delete;
    private byte[] _lastTried = [];
    private int _lastTriedLength = -1;

    public SaveFile(string dataFolder)
        : this(dataFolder, OpenTemp)
    {
    }

    /// <summary>Another file of the life beside the save, written the same way.</summary>
    internal SaveFile(string dataFolder, string fileName)
        : this(dataFolder, OpenTemp, fileName: fileName)
    {
    }

    /// <param name="openTemp">Opens the temporary file for writing; tests make it fail.</param>
    /// <param name="moveAside">Renames the unreadable save; tests make it refuse.</param>
    /// <param name="syncFolder">Makes a rename in the folder durable; tests watch it.</param>
    /// <param name="openRead">Opens the save for reading; tests make reading run out of memory.</param>
    /// <param name="delete">Removes a file; tests make it refuse, as a read-only folder does.</param>
    internal SaveFile(string dataFolder, Func<string, Stream> openTemp, Action<string, string>? moveAside = null,
        Action<string>? syncFolder = null, Func<string, Stream>? openRead = null, string fileName = FileName,
        Action<string>? delete = null)
    {
        _delete = delete ?? File.Delete;
        _openRead = openRead ?? (path => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read));
        _moveAside = moveAside ?? ((from, to) => File.Move(from, to, overwrite: false));
        _syncFolder = syncFolder ?? FolderSync.Flush;
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        _folder = dataFolder;
        Path = System.IO.Path.Combine(dataFolder, fileName);
        _tempPath = Path + ".tmp";
        _openTemp = openTemp;
    }

    /// <summary>The folder that holds the save file.</summary>
    public string Folder => _folder;

    /// <summary>Full path of the save file.</summary>
    public string Path { get; }

    /// <summary>
    /// Reads the saved life. Gives false with <see cref="SaveReadFailure.Missing"/> when there is
    /// no file, and with <see cref="SaveReadFailure.Unreadable"/> when the file cannot be read or
    /// is not a saved life; then <see cref="KeepAside"/> moves it out of the way.
    /// </summary>
    public bool TryRead([NotNullWhen(true)] out SaveDataScript? record, out SaveReadFailure failure) =>
        TryRead(out record, out failure, out _, out _);

    /// <param name="onDisk">The file as it was read, when it held a life.</param>
    /// <param name="why">Why a file that is there could not be read, for the diagnostic log.</param>
    internal bool TryRead([NotNullWhen(true)] out SaveDataScript? record, out SaveReadFailure failure, out OnDisk? onDisk,
        out string? why)
    {
        record = null;
        onDisk = null;
        why = null;
        if (!File.Exists(Path))
        {
            failure = SaveReadFailure.Missing;
            return false;
        }

        try
        {
            // Taken before the read: a write while it reads changes it.
            var written = File.GetLastWriteTimeUtc(Path);
            using var stream = _openRead(Path);
            if (stream.Length <= MaxFileBytes)
            {
                var bytes = new byte[stream.Length];
                stream.ReadExactly(bytes);
                record = SaveReader.Read(new MemoryStream(bytes, writable: false));
                if (record is not null) onDisk = new OnDisk(bytes, written);
                else why = "it holds no life, or more than a life can hold";
            }
            else
            {
                why = $"it is larger than a life's save can be ({stream.Length} bytes)";
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Gone or locked since the check: treated as unreadable; the caller decides.
            why = e.Message;
        }
        catch (OutOfMemoryException)
        {
            // A file made to claim more memory than the machine has is as unreadable as a torn
            // one; what the reader had built is garbage now, and the file is kept aside.
            record = null;
            why = "the memory ran out reading it";
        }

        failure = record is null ? SaveReadFailure.Unreadable : SaveReadFailure.None;
        return record is not null;
    }

    /// <summary>
    /// Renames the save file to a new name beside it, such as
    /// "Quillmere.data.unreadable-20261223-051500", never replacing another file.
    /// Returns the new path, or null when there was nothing to move or it could not be moved.
    /// </summary>
    public string? KeepAside() => TryKeepAside(out string? kept) ? kept : null;

    /// <summary>
    /// Moves the save file out of the way as <see cref="KeepAside"/> does. False, with
    /// <paramref name="problem"/> saying why, when a file is there and could not be moved;
    /// true when it was moved (<paramref name="kept"/> is its new path) or there was none.
    /// </summary>
    public bool TryKeepAside(out string? kept) => TryKeepAside(out kept, out _);

    /// <inheritdoc cref="TryKeepAside(out string?)"/>
    public bool TryKeepAside(out string? kept, out string? problem)
    {
        kept = null;
        problem = null;
        if (!File.Exists(Path))
            return true;

        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string basePath = $"{Path}.unreadable-{stamp}";
        for (int attempt = 1; attempt <= 1000; attempt++)
        {
            string candidate = attempt == 1 ? basePath : $"{basePath}-{attempt}";
            if (File.Exists(candidate) || Directory.Exists(candidate))
                continue;
            try
            {
                _moveAside(Path, candidate);
                kept = candidate;
                _syncFolder(_folder);
                return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!File.Exists(Path))
                    return true;
                // A name taken in the meantime sends us to the next; any other refusal stands.
                if (File.Exists(candidate) || Directory.Exists(candidate))
                    continue;
                problem = Describe(e);
                return false;
            }
        }
        problem = "no free name was left beside it";
        return false;
    }

    /// <summary>
    /// Set when a save that could not be read is still in the way: no write replaces it until
    /// it has been moved aside, which each write tries first.
    /// </summary>
    public bool HoldsUnreadableSave { get; private set; }

    /// <summary>Where the unreadable save went once it could be moved at last.</summary>
    public string? KeptAside { get; private set; }

    /// <summary>Writes nothing over the save file until it can be moved aside.</summary>
    public void HoldUnreadableSave() => HoldsUnreadableSave = true;

    /// <summary>Why the last write did not happen, in a few words for the player; null when it did.</summary>
    public string? LastWriteProblem { get; private set; }

    /// <summary>
    /// Makes <paramref name="encoded"/> the save file. Bytes that were tried last time are not
    /// tried again: the result of that attempt stands until the life changes. Returns false,
    /// leaving the previous save as it was, when the write fails.
    /// </summary>
    public bool Write(ReadOnlySpan<byte> encoded) => Write(encoded, out _);

    /// <inheritdoc cref="Write(ReadOnlySpan{byte})"/>
    /// <param name="same">Set when the bytes are those tried last time, and nothing was tried.</param>
    public bool Write(ReadOnlySpan<byte> encoded, out bool same)
    {
        same = _lastTriedLength >= 0 && encoded.SequenceEqual(_lastTried.AsSpan(0, _lastTriedLength));
        if (same)
            return LastWriteProblem is null;
        Remember(encoded);

        if (HoldsUnreadableSave)
        {
            if (!TryKeepAside(out string? kept, out string? problem))
            {
                LastWriteProblem = problem;
                return false;
            }
            HoldsUnreadableSave = false;
            KeptAside = kept;
        }

        try
        {
            PrivateFolder.Create(_folder);
            // A file left by an earlier run keeps the mode it had; ours is made afresh each time.
            // One that cannot be removed says why no save can be made, as the write would not.
            if (DeleteTemp() is { } leftover) throw leftover;
            using (Stream stream = _openTemp(_tempPath))
            {
                stream.Write(encoded);
                if (stream is FileStream file)
                    file.Flush(flushToDisk: true);
                else
                    stream.Flush();
            }
            File.Move(_tempPath, Path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LastWriteProblem = Describe(e);
            _ = DeleteTemp();
            return false;
        }

        _syncFolder(_folder);
        LastWriteProblem = null;
        return true;
    }

    /// <summary>The bytes of a save as read, and when the file was last written before the read.</summary>
    internal sealed record OnDisk(byte[] Bytes, DateTime WrittenUtc);

    /// <summary>
    /// The life was restored from <paramref name="read"/>. While the file is still as it was read,
    /// a write of the same bytes would change nothing, so none is made: a start does not rewrite
    /// and sync an unchanged save.
    /// </summary>
    internal void Holds(OnDisk read)
    {
        try
        {
            var now = new FileInfo(Path);
            if (!now.Exists || now.Length != read.Bytes.Length || now.LastWriteTimeUtc != read.WrittenUtc) return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        _lastTried = read.Bytes;
        _lastTriedLength = read.Bytes.Length;
        LastWriteProblem = null;
    }

    /// <summary>Removes a temporary file left by a run that stopped mid-write.</summary>
    public void RemoveLeftoverTemp() => _ = DeleteTemp();

    // Error numbers the system gives for a full disk or quota (Unix, then Windows).
    private const int NoSpace = 28, QuotaLinux = 122, QuotaBsd = 69, ReadOnlyDisk = 30;
    private const int DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);

    private string Describe(Exception e)
    {
        if (!Directory.Exists(_folder))
            return "the folder cannot be created";
        return e switch
        {
            UnauthorizedAccessException => "the folder cannot be written to",
            IOException { HResult: NoSpace or QuotaLinux or QuotaBsd or DiskFull or HandleDiskFull } => "the disk is full",
            IOException { HResult: ReadOnlyDisk } => "the disk is read-only",
            _ => e.Message,
        };
    }

    private void Remember(ReadOnlySpan<byte> encoded)
    {
        if (_lastTried.Length < encoded.Length)
            _lastTried = new byte[Math.Max(encoded.Length, _lastTried.Length * 2)];
        encoded.CopyTo(_lastTried);
        _lastTriedLength = encoded.Length;
    }

    /// <summary>Removes the temporary file; what refused it when it is still there.</summary>
    private Exception? DeleteTemp()
    {
        try
        {
            if (File.Exists(_tempPath))
                _delete(_tempPath);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next write removes it again, or fails and says so.
            return e;
        }
    }

    // The life is the player's alone: on Unix the file is made readable by its owner only.
    // It is always a new file (the old one is removed first), so the mode is never inherited.
    private static Stream OpenTemp(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
