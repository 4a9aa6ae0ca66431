namespace Quillmere.Persistence;

/// <summary>
/// Counts what may have changed a life: an action run (a click, a slider moved, the end of a
/// transition), input delivered, a panel shown or hidden, a log line. The frame's save captures
/// only when the count moved, so a frame in which nothing happened costs nothing however long
/// the life. A game runs, takes its input and saves on one thread, so the count is the
/// thread's: games on other threads (the soak, tests) neither add to it nor read it.
/// </summary>
public static class LifeChanges
{
    [ThreadStatic] private static long count;

    public static long Count => count;

    public static void Mark() => count++;
}
