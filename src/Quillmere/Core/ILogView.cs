namespace Quillmere.Core;

/// <summary>What shows the life's log: the game keeps its lines, and the log page shows them.</summary>
public interface ILogView
{
    /// <summary>A line was written at the end of the log.</summary>
    void Added(LogEntry line);

    /// <summary>Every line went, the last first.</summary>
    void Cleared();

    /// <summary>
    /// The lines of a saved life were put back, in order; <paramref name="made"/> holds their
    /// rows when the early read made them.
    /// </summary>
    void Restored(IReadOnlyList<LogEntry> lines, IMadeLogLines? made);

    /// <summary>The life is over: the log's last entry is the way to a new one.</summary>
    void LifeEnded();
}

/// <summary>Rows for a saved life's log lines made before the screen that restores them.</summary>
public interface IMadeLogLines;

/// <summary>Every row of a saved life made before the screen that restores it: its log lines and its uploads.</summary>
public interface IMadeRows : IMadeLogLines, Pastimes.IMadeUploads;
