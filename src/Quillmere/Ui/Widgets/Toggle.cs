/*
 * Keeps an on/off state whose setter notifies listeners, and lets a player's flip through only
 * while interactable and active.
 */
namespace Quillmere.Ui;

public class Toggle : Widget
{
    private bool isOn;

    public UiEvent<bool> OnValueChanged { get; private set; } = new();
    public bool Interactable { get; set; } = true;
    public string Caption { get; set; } = "";

    public Toggle(string name = "", Rect bounds = default, string caption = "") : base(name, bounds) => Caption = caption;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn) return;
            // Stored before the listeners run, so one that reads IsOn sees the new value, and
            // writing that value back ends at the check above.
            isOn = value;
            OnValueChanged.Invoke(value);
        }
    }

    public void Flip()
    {
        if (Interactable && ActiveInHierarchy) IsOn = !IsOn;
    }

}
