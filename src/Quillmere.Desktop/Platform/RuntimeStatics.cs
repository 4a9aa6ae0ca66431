using System.Globalization;

namespace Quillmere.Desktop.Platform;

/// <summary>
/// The runtime's own shared statics, made on the main thread before any other thread starts.
/// In the native release two threads that first touch them at once (the app's settings store, the
/// string comparers behind a dictionary, the lock's tuning, the invariant culture) can each wait on
/// what the other is making, for ever: about one start in a hundred on a busy machine did.
/// </summary>
public static class RuntimeStatics
{
    public static void Make()
    {
        _ = AppContext.GetData("Quillmere");
        _ = new Dictionary<string, int>().Comparer;
        var gate = new Lock();
        gate.Enter();
        gate.Exit();
        _ = CultureInfo.InvariantCulture.CompareInfo;
        _ = CultureInfo.CurrentCulture.Name;
    }
}
