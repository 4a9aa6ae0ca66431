namespace Quillmere.Ui;

/// <summary>A choice of one option from a list that can be replaced at run time.</summary>
public class Dropdown : Widget
{
    private int value;
    private List<string> options = [];

    public UiEvent<int> OnValueChanged { get; private set; } = new();
    public bool Interactable { get; set; } = true;
    /// <summary>Whether the option list is open on screen.</summary>
    public bool Expanded { get; set; }

    public Dropdown(string name = "", Rect bounds = default) : base(name, bounds) => CornerRadius = 10;

    public IReadOnlyList<string> Options => options;

    public void ClearOptions()
    {
        options = [];
        value = 0;
    }

    public void AddOptions(IEnumerable<string> more) => options.AddRange(more);

    /// <summary>The selected position; setting it fires the change action when it moves.</summary>
    public int Value
    {
        get => value;
        set
        {
            var v = options.Count == 0 ? 0 : Math.Clamp(value, 0, options.Count - 1);
            if (v == this.value) return;
            this.value = v;
            OnValueChanged.Invoke(v);
        }
    }

    /// <summary>The selected option's text, as shown in the closed dropdown.</summary>
    public string CaptionText => options.Count == 0 ? "" : options[value];

    /// <summary>Selects an option without running the change action.</summary>
    public void SetValueWithoutNotify(int index) => value = options.Count == 0 ? 0 : Math.Clamp(index, 0, options.Count - 1);

    public void Choose(int index)
    {
        if (!Interactable || !ActiveInHierarchy) return;
        Expanded = false;
        Value = index;
    }

}
