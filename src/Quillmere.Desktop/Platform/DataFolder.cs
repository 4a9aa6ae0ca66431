using Quillmere.Persistence;

namespace Quillmere.Desktop.Platform;

/// <summary>Where the game keeps its save file and diagnostics, readable by the user alone.</summary>
public static class DataFolder
{
    public const string AppFolderName = "Quillmere";

    private const UnixFileMode GroupOrOther =
        UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute |
        UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>The app's private folder: under XDG_DATA_HOME (else ~/.local/share) on Linux, the local application data elsewhere.</summary>
    public static string DefaultPath(Func<string, string?> environment, bool linuxLike)
    {
        if (!linuxLike)
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), AppFolderName);
        // A relative XDG_DATA_HOME is to be ignored, as the XDG base-directory rules say.
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolderName);
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolderName);
    }

    public static string DefaultPath() =>
        DefaultPath(Environment.GetEnvironmentVariable, !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS());

    /// <summary>
    /// Makes sure the folder exists. A new folder is created for the user alone; an existing one is
    /// tightened only when it is the app's own (a folder the player names may be shared on purpose).
    /// </summary>
    public static string Prepare(string path, bool appOwned)
    {
        path = Path.GetFullPath(path);
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return path;
        }
        // The save makes the folder the same way when it finds it gone while the game runs.
        if (!Directory.Exists(path)) PrivateFolder.Create(path);
        else if (appOwned && (File.GetUnixFileMode(path) & GroupOrOther) != 0)
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) & ~GroupOrOther);
        return path;
    }
}
