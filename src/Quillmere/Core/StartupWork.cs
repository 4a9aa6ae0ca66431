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

    public static Task<T> Start<T>(Func<T> work) => Start(work, then: null);

    /// <summary>
    /// The work, and once its result is handed over, <paramref name="then"/> on the same thread:
    /// more that can be readied ahead, which nothing waits for and whose failure is dropped.
    /// </summary>
    public static Task<T> Start<T>(Func<T> work, Action<T>? then)
    {
        var done = new TaskCompletionSource<T>();
        new Thread(() =>
        {
            RunInto(done, work);
            if (then is null || !done.Task.IsCompletedSuccessfully) return;
            try
            {
                then(done.Task.Result);
            }
            catch (Exception)
            {
                // What was to be readied ahead is readied where it is used, as it would have been.
            }
        }) { IsBackground = true }.Start();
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
