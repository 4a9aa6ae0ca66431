namespace Quillmere.Ui;

/// <summary>A bar with a value kept within its range; the stat bars and the sleep slider.</summary>
public class Slider : Widget
{
    private float min;
    private float max = 1;
    private float value;

    public bool WholeNumbers { get; set; }
    public bool Interactable { get; set; } = true;
    public UiEvent<float> OnValueChanged { get; private set; } = new();
    /// <summary>The child label that shows the value.</summary>
    public Label? Label { get; set; }
    /// <summary>Colour the fill by how full the bar is (stat bars).</summary>
    public bool ColourByValue { get; set; }
    public Colour Fill { get; set; } = Theme.Accent;
    /// <summary>The colour of the unfilled part; the plain track when none.</summary>
    public Colour? Track { get; set; }

    /// <summary>A caption label sits at the top; the bar is drawn along the bottom.</summary>
    public Slider(string name = "", Rect bounds = default) : base(name, bounds) => Flow = Flow.Overlay;

    public float MinValue
    {
        get => min;
        set { min = value; if (max < min) max = min; Value = this.value; }
    }

    public float MaxValue
    {
        get => max;
        set { max = Math.Max(value, min); Value = this.value; }
    }

    public float Value
    {
        get => value;
        set
        {
            var v = Math.Clamp(value, min, max);
            if (WholeNumbers) v = MathF.Round(v);
            if (v == this.value) return;
            this.value = v;
            OnValueChanged.Invoke(v);
        }
    }

    /// <summary>0 at the minimum, 1 at the maximum.</summary>
    public float Normalized => max > min ? (value - min) / (max - min) : 0;

    /// <summary>A player dragging the handle to a point along the bar.</summary>
    public void DragTo(float fraction)
    {
        if (!Interactable || !ActiveInHierarchy) return;
        Value = min + Math.Clamp(fraction, 0, 1) * (max - min);
    }

}
