using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Desktop.Platform;

/// <summary>The developer log, a file in the data folder that the player never sees.</summary>
public sealed class FileDiagnosticLog : IDiagnosticLog
{
    public const string FileName = "diagnostics.log";

    public FileDiagnosticLog(string dataFolder) => Path = System.IO.Path.Combine(dataFolder, FileName);

    public string Path { get; }

    public void Log(string message)
    {
        var line = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + "Z " + message + "\n";
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using var stream = new FileStream(Path, options);
            using var writer = new StreamWriter(stream);
            writer.Write(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A log that cannot be written must never stop the game.
        }
    }
}
