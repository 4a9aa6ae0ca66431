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
        var thread = new Thread(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        })
        {
            IsBackground = true,
        };
        thread.Start();
        return done.Task;
    }
}
