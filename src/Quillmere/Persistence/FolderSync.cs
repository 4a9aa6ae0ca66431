using System.Runtime.InteropServices;

namespace Quillmere.Persistence;

/// <summary>
/// Makes a rename inside a folder durable: on Unix the new name is only on disk once the
/// folder itself is synced. Where that cannot be done (Windows, a file system that refuses
/// to sync folders) it does nothing; the rename has still happened.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsBrowser()) return;
        try
        {
            int fd = Open(folder, ReadOnly);
            if (fd < 0) return;
            _ = Sync(fd);
            _ = Close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No C library to ask: the rename stands, only its durability is left to the system.
        }
    }

    // Plain imports: they need no unsafe code, and these three calls are all there is.
    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int fd);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int fd);
}
