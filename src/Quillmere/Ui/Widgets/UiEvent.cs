namespace Quillmere.Ui;

/// <summary>
/// A widget's action list. Authored actions are set when the screen is assembled and stay;
/// run-time actions can be added and all removed again. Copies of a template keep only the
/// authored ones, rebound to the copied widgets.
/// </summary>
public sealed class UiEvent
{
    private List<Action> authored = [];
    private List<Action> runtime = [];

    public int AuthoredCount => authored.Count;
    public int RuntimeCount => runtime.Count;

    public void AddAuthored(Action action) => authored.Add(action);
    public void AddListener(Action action) => runtime.Add(action);
    public void RemoveAllListeners() => runtime.Clear();

    public void Invoke()
    {
        // Copies, because an action may rebind this very event (the confirmation box does).
        foreach (var a in authored.ToArray()) a();
        foreach (var a in runtime.ToArray()) a();
    }

    internal UiEvent CloneFor(CloneMap map) => new() { authored = authored.ConvertAll(map.Remap) };
}

/// <summary>An action list whose actions take the new value.</summary>
public sealed class UiEvent<T>
{
    private List<Action<T>> authored = [];
    private List<Action<T>> runtime = [];

    public void AddAuthored(Action<T> action) => authored.Add(action);
    public void AddListener(Action<T> action) => runtime.Add(action);
    public void RemoveAllListeners() => runtime.Clear();

    public void Invoke(T value)
    {
        foreach (var a in authored.ToArray()) a(value);
        foreach (var a in runtime.ToArray()) a(value);
    }

    internal UiEvent<T> CloneFor(CloneMap map) => new() { authored = authored.ConvertAll(map.Remap) };
}
