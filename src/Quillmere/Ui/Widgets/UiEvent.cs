namespace Quillmere.Ui;

/// <summary>
/// A widget's action list. Authored actions are set when the screen is assembled and stay;
/// run-time actions can be added and all removed again.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> authored = [];
    private List<Action> runtime = [];

    public int AuthoredCount => authored.Count;
    public int RuntimeCount => runtime.Count;

    public void AddAuthored(Action action) => authored.Add(action);
    public void AddListener(Action action) => runtime.Add(action);
    public void RemoveAllListeners() => runtime.Clear();

    public void Invoke()
    {
        Persistence.LifeChanges.Mark();
        // Copies, because an action may rebind this very event (the confirmation box does).
        foreach (var a in authored.ToArray()) a();
        foreach (var a in runtime.ToArray()) a();
    }

}

/// <summary>
/// An action list whose actions take the new value. A change made while the actions run (an action
/// correcting its own field, or a partner's action writing back) is not run through them at once,
/// which could call back without end: once they are done they run again with the latest value, and
/// only a few rounds at most, so actions that never agree still leave the widget settled.
/// </summary>
public sealed class UiEvent<T>
{
    /// <summary>Rounds of one change; the actions' own corrections take one or two.</summary>
    public const int MostRounds = 8;

    private readonly List<Action<T>> authored = [];
    private List<Action<T>> runtime = [];
    private bool running, changedMeanwhile;
    private T latest = default!;

    public void AddAuthored(Action<T> action) => authored.Add(action);
    public void AddListener(Action<T> action) => runtime.Add(action);
    public void RemoveAllListeners() => runtime.Clear();

    public void Invoke(T value)
    {
        if (running)
        {
            (changedMeanwhile, latest) = (true, value);
            return;
        }
        running = true;
        Persistence.LifeChanges.Mark();
        try
        {
            for (int round = 1; ; round++)
            {
                foreach (var a in authored.ToArray()) a(value);
                foreach (var a in runtime.ToArray()) a(value);
                if (!changedMeanwhile || round == MostRounds) break;
                (changedMeanwhile, value) = (false, latest);
            }
        }
        finally
        {
            (running, changedMeanwhile, latest) = (false, false, default!);
        }
    }

}
