using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.StoryCheck;

/// <summary>
/// Stands between the game and its log page and notes, for each line, the press that wrote it:
/// the same line twice from one press is one event saying it twice; from two presses it is a
/// player doing the same thing twice.
/// </summary>
public sealed class ReadingLog(ILogView shown) : ILogView
{
    private readonly List<long> pressOf = [];

    /// <summary>The press that wrote line <paramref name="index"/> of the log; lines from before the reading began share press -1.</summary>
    public long PressOf(int index, int firstRead) => index < firstRead ? -1 : pressOf[index - firstRead];

    public void Added(LogEntry line)
    {
        pressOf.Add(Button.Presses);
        shown.Added(line);
    }

    public void Cleared()
    {
        pressOf.Clear();
        shown.Cleared();
    }

    public void Restored(IReadOnlyList<LogEntry> lines, IMadeLogLines? made) => shown.Restored(lines, made);

    public void LifeEnded() => shown.LifeEnded();
}
