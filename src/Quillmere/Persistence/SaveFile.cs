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

    // Far beyond any life; a bigger file is not ours, and reading it would only waste memory.
    private const long MaxFileBytes = 256L * 1024 * 1024;

    private readonly string _folder;
    private readonly string _tempPath;
    private readonly Func<string, Stream> _openTemp;
    private byte[] _lastWritten = [];
    private int _lastWrittenLength = -1;

    public SaveFile(string dataFolder)
        : this(dataFolder, OpenTemp)
    {
    }

    /// <param name="openTemp">Opens the temporary file for writing; tests make it fail.</param>
    internal SaveFile(string dataFolder, Func<string, Stream> openTemp)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        _folder = dataFolder;
        Path = System.IO.Path.Combine(dataFolder, FileName);
        _tempPath = Path + ".tmp";
        _openTemp = openTemp;
    }

    /// <summary>Full path of the save file.</summary>
    public string Path { get; }

    /// <summary>
    /// Reads the saved life. Gives false with <see cref="SaveReadFailure.Missing"/> when there is
    /// no file, and with <see cref="SaveReadFailure.Unreadable"/> when the file cannot be read or
    /// is not a saved life; then <see cref="KeepAside"/> moves it out of the way.
    /// </summary>
    public bool TryRead([NotNullWhen(true)] out SaveDataScript? record, out SaveReadFailure failure)
    {
        record = null;
        if (!File.Exists(Path))
        {
            failure = SaveReadFailure.Missing;
            return false;
        }

        try
        {
            using var stream = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length <= MaxFileBytes)
                record = SaveReader.Read(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Gone or locked since the check: treated as unreadable; the caller decides.
        }

        failure = record is null ? SaveReadFailure.Unreadable : SaveReadFailure.None;
        return record is not null;
    }

    /// <summary>
    /// Renames the save file to a new name beside it, such as
    /// "Quillmere.data.unreadable-20261223-051500", never replacing another file.
    /// Returns the new path, or null when there was nothing to move or it could not be moved.
    /// </summary>
    public string? KeepAside()
    {
        if (!File.Exists(Path))
            return null;

        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string basePath = $"{Path}.unreadable-{stamp}";
        for (int attempt = 1; attempt <= 1000; attempt++)
        {
            string candidate = attempt == 1 ? basePath : $"{basePath}-{attempt}";
            if (File.Exists(candidate) || Directory.Exists(candidate))
                continue;
            try
            {
                File.Move(Path, candidate, overwrite: false);
                return candidate;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                if (!File.Exists(Path))
                    return null;
                // Otherwise the name was taken in the meantime, or the move is refused;
                // the next name is tried, and a refusal ends when the names run out.
            }
        }
        return null;
    }

    /// <summary>
    /// Makes <paramref name="encoded"/> the save file, unless it is what this instance last
    /// wrote. Returns false, leaving the previous save as it was, when the write fails.
    /// </summary>
    public bool Write(ReadOnlySpan<byte> encoded)
    {
        if (_lastWrittenLength >= 0 && encoded.SequenceEqual(_lastWritten.AsSpan(0, _lastWrittenLength)))
            return true;

        try
        {
            Directory.CreateDirectory(_folder);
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
            DeleteTemp();
            return false;
        }

        Remember(encoded);
        return true;
    }

    private void Remember(ReadOnlySpan<byte> encoded)
    {
        if (_lastWritten.Length < encoded.Length)
            _lastWritten = new byte[Math.Max(encoded.Length, _lastWritten.Length * 2)];
        encoded.CopyTo(_lastWritten);
        _lastWrittenLength = encoded.Length;
    }

    private void DeleteTemp()
    {
        try
        {
            if (File.Exists(_tempPath))
                File.Delete(_tempPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stale temporary file is harmless: the next write truncates it.
        }
    }

    // The life is the player's alone: on Unix the file is made readable by its owner only.
    private static Stream OpenTemp(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
