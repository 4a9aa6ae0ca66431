namespace Quillmere.Ui;

/// <summary>
/// Turns pointer and keyboard input in canvas units into widget actions: clicks, slider drags,
/// list scrolling, dropdown choices and typing. The window feeds it; tests can too.
/// </summary>
public sealed class PointerInput
{
    private const float DragThreshold = 8;
    private readonly Func<Widget> root;
    private Widget? pressed;
    private ScrollList? dragList;
    private float downX, downY, lastY;
    private bool dragging;

    public PointerInput(Func<Widget> root) => this.root = root;

    public Widget? Hovered { get; private set; }
    public Widget? Pressed => pressed;
    public InputField? FocusedField { get; private set; }
    public Dropdown? OpenDropdown { get; private set; }

    /// <summary>Height of one option row of an open dropdown.</summary>
    public static float OptionHeight(Dropdown d) => Math.Max(34, d.Bounds.H);

    /// <summary>Where an open dropdown's options sit, kept on the canvas.</summary>
    public static Rect OptionsRect(Dropdown d)
    {
        var r = d.WorldRect;
        float h = Math.Min(d.Options.Count * OptionHeight(d), 420);
        float y = r.Bottom + h <= Layout.CanvasHeight ? r.Bottom : Math.Max(0, r.Y - h);
        return new Rect(r.X, y, r.W, h);
    }

    public float DropdownScroll { get; private set; }

    public void Move(float x, float y)
    {
        Hovered = Hit(root(), x, y);
        if (pressed is null) return;
        if (pressed is Slider s)
        {
            DragSlider(s, x);
            return;
        }
        if (!dragging && Math.Abs(y - downY) + Math.Abs(x - downX) > DragThreshold && dragList is not null)
            dragging = true;
        if (dragging && dragList is not null)
            dragList.ScrollBy(lastY - y);
        lastY = y;
    }

    public void Down(float x, float y)
    {
        downX = x; downY = y; lastY = y; dragging = false;
        if (OpenDropdown is { } open)
        {
            var rect = OptionsRect(open);
            if (rect.Contains(x, y))
            {
                int index = (int)((y - rect.Y + DropdownScroll) / OptionHeight(open));
                if (index >= 0 && index < open.Options.Count) open.Choose(index);
            }
            open.Expanded = false;
            OpenDropdown = null;
            pressed = null;
            return;
        }
        var hit = Hit(root(), x, y);
        if (FocusedField is { } f && hit != f) Unfocus();
        pressed = hit is ScrollList ? null : hit;
        dragList = FindList(hit);
        switch (hit)
        {
            case Slider s:
                DragSlider(s, x);
                break;
            case InputField field when field.Interactable:
                field.Focus();
                FocusedField = field;
                break;
        }
    }

    public void Up(float x, float y)
    {
        var was = pressed;
        pressed = null;
        bool wasDrag = dragging;
        dragging = false;
        dragList = null;
        if (was is null || wasDrag) return;
        var hit = Hit(root(), x, y);
        if (hit != was) return;
        switch (was)
        {
            case Button b:
                b.Click();
                break;
            case Toggle t:
                t.Flip();
                break;
            case Dropdown d when d.Interactable && d.Options.Count > 0:
                d.Expanded = true;
                OpenDropdown = d;
                DropdownScroll = 0;
                break;
        }
    }

    public void Wheel(float x, float y, float notches)
    {
        if (OpenDropdown is { } open && OptionsRect(open).Contains(x, y))
        {
            float max = Math.Max(0, open.Options.Count * OptionHeight(open) - OptionsRect(open).H);
            DropdownScroll = Math.Clamp(DropdownScroll - notches * 40, 0, max);
            return;
        }
        FindList(Hit(root(), x, y))?.ScrollBy(-notches * 48);
    }

    public void Type(string text) => FocusedField?.Type(text);
    public void Backspace() => FocusedField?.Backspace();

    public void Unfocus()
    {
        var f = FocusedField;
        FocusedField = null;
        f?.EndEdit();
    }

    private static void DragSlider(Slider s, float x)
    {
        var r = s.WorldRect;
        if (r.W > 0) s.DragTo((x - r.X) / r.W);
    }

    private static ScrollList? FindList(Widget? w)
    {
        for (; w is not null; w = w.Parent)
            if (w is ScrollList { Grow: false } l) return l;
        return null;
    }

    /// <summary>The topmost shown widget under a point that takes input.</summary>
    public static Widget? Hit(Widget w, float x, float y)
    {
        if (!w.ActiveSelf || w.Destroyed) return null;
        if (w is Panel { Playing: not null }) return null; // no clicks on a page while it moves
        bool inside = w.WorldRect.Contains(x, y);
        if (w is ScrollList && !inside) return null;
        var children = w.Children;
        int from = 0, end = children.Count;
        // A scrolling list's entries far out of view were not placed; none of them is under the point.
        if (w is ScrollList { Grow: false } list) (from, end) = (list.FirstShown, Math.Min(list.EndShown, end));
        for (int i = end - 1; i >= from; i--)
            if (Hit(children[i], x, y) is { } found) return found;
        if (!inside) return null;
        return w switch
        {
            Button or Slider { Interactable: true } or Dropdown or Toggle or InputField or ScrollList => w,
            _ when w.BlocksInput => w,
            _ => null,
        };
    }
}
