namespace Quillmere.Persistence;

/// <summary>The data folder holds the player's life: whoever makes it makes it theirs alone.</summary>
public static class PrivateFolder
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// Creates the folder, and any missing folder above it, owner-only; a folder that is
    /// already there is left as it is. Throws as <see cref="Directory.CreateDirectory(string)"/> does.
    /// </summary>
    public static void Create(string path)
    {
        if (Directory.Exists(path)) return;
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }
        Directory.CreateDirectory(path, OwnerOnly);
        // The mode given at creation is narrowed by the umask; this makes it exactly owner-only.
        File.SetUnixFileMode(path, OwnerOnly);
    }
}
