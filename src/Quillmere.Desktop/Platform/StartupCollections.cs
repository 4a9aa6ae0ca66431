using System.Runtime;

namespace Quillmere.Desktop.Platform;

/// <summary>
/// Start-up allocates some 20 MB for a long life, nearly all of which stays alive (the content,
/// the screen, the restored life and its log); a collection in the middle of it only copies it
/// all. No collection runs until the game is built, unless start-up allocates more than this.
/// </summary>
public static class StartupCollections
{
    public const long Budget = 32L * 1024 * 1024;

    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Budget);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // Too large for this collector's settings, or held already: start-up runs as usual.
        }
    }

    /// <summary>Ends the hold, unless start-up outgrew it and a collection already ended it.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // Ended by a collection between the check and here.
        }
    }
}
