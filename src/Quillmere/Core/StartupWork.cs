namespace Quillmere.Core;

/// <summary>
/// Work begun at start-up on a thread of its own. The thread pool takes several milliseconds to
/// get going the first time, and start-up is waiting for this work.
/// </summary>
public static class StartupWork
{
    /// <summary>
    /// Work whose only point is to have run: nothing waits for it, and whatever it throws is
    /// dropped with it. No task is made, so nothing here is compiled for a result's type.
    /// </summary>
    public static void Warm(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // A warm-up that fails leaves the work to be readied where it is used, as it would have been.
        }
    }) { IsBackground = true }.Start();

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
