namespace Quillmere.Ui;

/// <summary>
/// A page, box or popup: shown or hidden, carrying named transitions. A transition plays
/// only while the panel is shown; its end hooks run when it finishes.
/// </summary>
public class Panel : Widget
{
    private Dictionary<string, Transition> transitions = [];
    private Transition? playing;
    private float elapsed;

    /// <summary>Transition played whenever the panel is shown from hidden.</summary>
    public string? OpenTransition { get; set; }

    public Panel(string name = "", Rect bounds = default) : base(name, bounds) { }

    // One count for every panel in the process: games on other threads (the soak, tests) open
    // panels at the same time, and a count bumped without a lock could lose a step and hand a
    // newer page a lower number than an older one.
    private static long openings;

    public bool Shown => ActiveSelf;

    /// <summary>When the panel was last shown or brought forward, in order of all panels.</summary>
    public long OpenedOrder { get; private set; }

    internal void MarkOpened()
    {
        OpenedOrder = Interlocked.Increment(ref openings);
        Opened?.Invoke();
    }

    /// <summary>Shown or brought forward; hidden. The overlays keep their order by these.</summary>
    internal Action? Opened, Closed;
    public Transition? Playing => playing;

    /// <summary>On its way off the screen: a closing transition is playing.</summary>
    public bool Leaving => playing?.Leaves == true;

    /// <summary>Leaving, or waiting to be hidden when a newer page's opening ends.</summary>
    public bool Departing
    {
        get
        {
            if (Leaving) return true;
            if (Parent is null) return false;
            foreach (var sibling in Parent.Children)
                if (sibling is Panel { Shown: true } newer && newer != this && newer.OpenedOrder > OpenedOrder
                    && newer.GetComponent<AnimationEvent>() is { } hook && Array.IndexOf(hook.closePages, this) >= 0)
                    return true;
            return false;
        }
    }
    public IReadOnlyDictionary<string, Transition> Transitions => transitions;

    public Transition AddTransition(string name, Motion motion, float duration = 0.28f)
    {
        var t = new Transition(name, motion, duration);
        transitions[name] = t;
        return t;
    }

    /// <summary>
    /// Kept in view whatever the pages around it do (the life log beside the page in a wide
    /// window): hiding it or sliding it away does nothing.
    /// </summary>
    public bool Docked { get; set; }

    public override void SetActive(bool active)
    {
        if (Docked && !active) return;
        bool wasShown = ActiveSelf;
        base.SetActive(active);
        if (active != wasShown) Persistence.LifeChanges.Mark();
        if (active && !wasShown) MarkOpened();
        if (!active && wasShown) Closed?.Invoke();
        if (!active) playing = null;
        else if (!wasShown && OpenTransition is { } open) Play(open);
    }

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    /// <summary>Starts a named transition; a hidden panel or an unknown name plays nothing.</summary>
    public void Play(string name)
    {
        if (!ActiveSelf || Docked || !transitions.TryGetValue(name, out var t)) return;
        playing = t;
        elapsed = 0;
    }

    /// <summary>Stops the playing transition where it is, without running its hooks.</summary>
    public void Stop() => playing = null;

    /// <summary>Moves a playing transition on by some seconds, running its hooks at the end.</summary>
    public void Advance(float seconds)
    {
        if (playing is null) return;
        if (!ActiveInHierarchy) return;
        elapsed += seconds;
        if (elapsed < playing.Duration) return;
        var ended = playing;
        playing = null;
        ended.Ended.Invoke();
    }

    public override TransitionPose Pose =>
        playing is null ? TransitionPose.Rest : playing.PoseAt(playing.Duration <= 0 ? 1 : elapsed / playing.Duration, Bounds);

}
