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
        var root = (Widget)d;
        while (root.Parent is { } up) root = up;
        float y = r.Bottom + h <= root.Bounds.H ? r.Bottom : Math.Max(0, r.Y - h);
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

    /// <summary>How many times the pointer has been pressed; the keyboard's focus gives way to a click.</summary>
    public long Presses { get; private set; }

    /// <summary>The option an open dropdown's keyboard cursor is on.</summary>
    public int DropdownCursor { get; private set; } = -1;

    // A press or release may change the life; hovering and scrolling never do, and cost no save.
    public void Down(float x, float y)
    {
        Persistence.LifeChanges.Mark();
        Presses++;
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
            DropdownCursor = -1;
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
        Persistence.LifeChanges.Mark();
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
            case Dropdown d:
                OpenDropdownFor(d);
                break;
        }
    }

    /// <summary>Opens a dropdown's option list, its cursor on the chosen option. False when it cannot open.</summary>
    public bool OpenDropdownFor(Dropdown d)
    {
        if (!d.Interactable || !d.ActiveInHierarchy || d.Options.Count == 0) return false;
        d.Expanded = true;
        OpenDropdown = d;
        DropdownScroll = 0;
        DropdownCursor = -1;
        MoveDropdownCursor(d.Value);
        return true;
    }

    /// <summary>Moves the open list's cursor by some options (Up, Down, Page Up...), kept in view.</summary>
    public void MoveDropdownCursor(int by)
    {
        if (OpenDropdown is not { } d) return;
        DropdownCursor = Math.Clamp(Math.Max(DropdownCursor, 0) + by, 0, d.Options.Count - 1);
        float row = OptionHeight(d), view = OptionsRect(d).H;
        float top = DropdownCursor * row;
        if (top < DropdownScroll) DropdownScroll = top;
        else if (top + row > DropdownScroll + view) DropdownScroll = top + row - view;
    }

    /// <summary>Options one screenful of the open list holds.</summary>
    public int DropdownPage => OpenDropdown is { } d ? Math.Max(1, (int)(OptionsRect(d).H / OptionHeight(d)) - 1) : 1;

    /// <summary>Closes the open list, choosing the option under its cursor when asked to.</summary>
    public void CloseDropdown(bool choose)
    {
        if (OpenDropdown is not { } d) return;
        if (choose && DropdownCursor >= 0) d.Choose(DropdownCursor);
        d.Expanded = false;
        OpenDropdown = null;
        DropdownCursor = -1;
    }

    /// <summary>Gives a field the typing, as a click on it would.</summary>
    public void FocusField(InputField field)
    {
        if (FocusedField == field || !field.Interactable || !field.ActiveInHierarchy) return;
        Unfocus();
        field.Focus();
        FocusedField = field;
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

    public void Type(string text)
    {
        Persistence.LifeChanges.Mark();
        FocusedField?.Type(text);
    }

    public void Backspace()
    {
        Persistence.LifeChanges.Mark();
        FocusedField?.Backspace();
    }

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
        // No clicks on a page or popup while it moves; but one on its way in already covers what
        // lies behind it, so a second press meant for the button it covers stops there.
        if (w is Panel { Playing: not null } moving)
            return moving.BlocksInput && !moving.Leaving && moving.WorldRect.Contains(x, y) ? moving : null;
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
