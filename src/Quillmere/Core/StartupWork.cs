namespace Quillmere.Core;

/// <summary>
/// Work begun at start-up on a thread of its own. The thread pool takes several milliseconds to
/// get going the first time, and start-up is waiting for this work.
/// </summary>
public static class StartupWork
{
    public static Task<T> Start<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>();
        new Thread(() => RunInto(done, work)) { IsBackground = true }.Start();
        return done.Task;
    }

    /// <summary>Runs <paramref name="work"/> and gives <paramref name="done"/> its result, or the very exception it threw.</summary>
    internal static void RunInto<T>(TaskCompletionSource<T> done, Func<T> work)
    {
        try
        {
            done.SetResult(work());
        }
        catch (Exception e)
        {
            done.SetException(e);
        }
    }
}
