namespace Quillmere.Ui;

/// <summary>The keys that drive the screen without a pointer.</summary>
public enum UiKey { Tab, Enter, Space, Escape, Backspace, Left, Right, Up, Down, PageUp, PageDown, Home, End }

/// <summary>
/// The keyboard's place on the screen: a focus that Tab moves through every control a click could
/// reach right now, in reading order, and what Enter, Space and the arrows do to it. It works on
/// whatever widgets are shown, so new pages need nothing of their own. A widget covered by a popup
/// or a page keeps the focus but shows no ring until it can be reached again.
/// </summary>
public sealed class KeyboardFocus
{
    /// <summary>How far an arrow moves a slider that does not step in whole numbers, as a share of its range.</summary>
    public const float SliderStep = 0.05f;
    /// <summary>How far Up and Down scroll a list, as a mouse-wheel notch does.</summary>
    public const float LineScroll = 48;
    /// <summary>Room kept between a focused entry and its list's edge when it is scrolled into view.</summary>
    public const float ScrollAir = 8;

    private readonly Func<Widget> root;
    private readonly PointerInput pointer;
    // Reused on every Tab, so moving the focus allocates nothing once warm.
    private readonly List<Widget> order = new(128);
    private readonly List<List<Widget>> sorted = [];

    public KeyboardFocus(Func<Widget> root, PointerInput pointer)
    {
        this.root = root;
        this.pointer = pointer;
    }

    /// <summary>Where the focus was last put; it may be out of reach for now (under a popup).</summary>
    public Widget? Focused { get; private set; }

    /// <summary>The focused widget when the player can reach it: where the ring is drawn and what Enter presses.</summary>
    public Widget? Current
    {
        get
        {
            if (Focused is not { } f) return null;
            if (pointer.Presses != pressesAtMove)
            {
                // A click puts the keyboard's focus away; the next Tab starts from a clicked field.
                Focused = null;
                return null;
            }
            var top = root();
            if (!Within(f, top))
            {
                // Thrown away with its popup, or with the whole screen.
                Focused = null;
                return null;
            }
            return Reachable(top, f) ? f : null;
        }
    }

    /// <summary>Puts the focus on a widget (a click on a field, say); the ring shows when the keyboard next moves it.</summary>
    public void Set(Widget? widget)
    {
        Focused = widget;
        pressesAtMove = pointer.Presses;
    }

    public void Clear() => Focused = null;

    /// <summary>Tab or Shift+Tab: the next reachable control after the focused one, wrapping round.</summary>
    public bool Next(bool backwards)
    {
        var top = root();
        order.Clear();
        Collect(top, 0);
        if (order.Count == 0) return false;
        var from = Current ?? pointer.FocusedField;
        int start = from is null ? -1 : order.IndexOf(from);
        if (start < 0) start = backwards ? order.Count : -1;
        for (int step = 1; step <= order.Count; step++)
        {
            int i = ((start + (backwards ? -step : step)) % order.Count + order.Count) % order.Count;
            var w = order[i];
            if (!Reachable(top, w)) continue;
            MoveTo(w);
            return true;
        }
        return false;
    }

    private long pressesAtMove;

    private void MoveTo(Widget w)
    {
        pressesAtMove = pointer.Presses;
        if (pointer.FocusedField is { } editing && editing != w) pointer.Unfocus();
        Focused = w;
        ScrollIntoView(w);
        // A field takes the typing as soon as the focus lands on it.
        if (w is InputField field) pointer.FocusField(field);
    }

    /// <summary>Enter or Space on the focused control: what a click would do. False when nothing reachable has the focus.</summary>
    public bool Activate()
    {
        switch (Current)
        {
            case Button b: return b.Click();
            case Toggle t when t.Interactable:
                t.Flip();
                return true;
            case Dropdown d:
                return pointer.OpenDropdownFor(d);
            case InputField f when f.Interactable:
                pointer.FocusField(f);
                return true;
            case Slider:
                return true;
            default:
                return false;
        }
    }

    /// <summary>An arrow on the focused slider or dropdown: one step along it. False when the arrow means nothing there.</summary>
    public bool Arrow(UiKey key)
    {
        int step;
        switch (Current)
        {
            case Slider { Interactable: true } s:
                // Right and up fill the bar.
                step = key is UiKey.Right or UiKey.Up ? 1 : -1;
                float by = s.WholeNumbers ? 1 : (s.MaxValue - s.MinValue) * SliderStep;
                s.Value += step * by;
                return true;
            case Dropdown { Interactable: true } d when d.Options.Count > 0:
                // Down and right go down the list of options.
                step = key is UiKey.Down or UiKey.Right ? 1 : -1;
                d.Choose(Math.Clamp(d.Value + step, 0, d.Options.Count - 1));
                return true;
            default:
                return false;
        }
    }

    /// <summary>The list the scrolling keys move: the one holding the focus, else the largest one in reach.</summary>
    public ScrollList? ListToScroll()
    {
        var top = root();
        if (Current is { } f)
            for (var w = f.Parent; w is not null; w = w.Parent)
                if (w is ScrollList { Grow: false } list && list.MaxScroll > 0) return list;
        ScrollList? best = null;
        LargestList(top, top, ref best);
        return best;
    }

    private static void LargestList(Widget top, Widget w, ref ScrollList? best)
    {
        if (!w.ActiveSelf || w.Destroyed || w is Panel { Playing: not null }) return;
        if (w is ScrollList { Grow: false } list && list.MaxScroll > 0 && Area(list) > (best is null ? 0 : Area(best))
            && Reachable(top, list))
            best = list;
        var children = w.Children;
        int from = 0, end = children.Count;
        if (w is ScrollList { Grow: false } shown) (from, end) = (shown.FirstShown, Math.Min(shown.EndShown, end));
        for (int i = from; i < end; i++) LargestList(top, children[i], ref best);
    }

    private static float Area(ScrollList l) => l.WorldRect.W * l.WorldRect.H;

    /// <summary>Page Up/Down, Home/End, and Up/Down where they move nothing else.</summary>
    public bool Scroll(UiKey key)
    {
        if (ListToScroll() is not { } list) return false;
        float page = Math.Max(LineScroll, list.Bounds.H - 2 * LineScroll);
        switch (key)
        {
            case UiKey.PageUp: list.ScrollBy(-page); break;
            case UiKey.PageDown: list.ScrollBy(page); break;
            case UiKey.Home: list.ScrollOffset = 0; break;
            case UiKey.End: list.ScrollOffset = list.MaxScroll; break;
            case UiKey.Up: list.ScrollBy(-LineScroll); break;
            case UiKey.Down: list.ScrollBy(LineScroll); break;
            default: return false;
        }
        return true;
    }

    /// <summary>The controls of the shown screen in reading order, reachable or not.</summary>
    private void Collect(Widget w, int depth)
    {
        if (!w.ActiveSelf || w.Destroyed || w is Panel { Playing: not null }) return;
        if (Focusable(w))
        {
            order.Add(w);
            return;
        }
        var children = w.Children;
        if (w.Flow != Flow.Fixed || children.Count < 2)
        {
            for (int i = 0; i < children.Count; i++) Collect(children[i], depth + 1);
            return;
        }
        // The fixed frame is read top to bottom, then left to right; a bar before the page it tops.
        while (sorted.Count <= depth) sorted.Add([]);
        var byPlace = sorted[depth];
        byPlace.Clear();
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            int at = byPlace.Count;
            while (at > 0 && ReadsAfter(byPlace[at - 1], c)) at--;
            byPlace.Insert(at, c);
        }
        for (int i = 0; i < byPlace.Count; i++) Collect(byPlace[i], depth + 1);
        byPlace.Clear();
    }

    private static bool ReadsAfter(Widget a, Widget b)
    {
        Rect ra = a.Declared, rb = b.Declared;
        if (ra.Y != rb.Y) return ra.Y > rb.Y;
        if (ra.H != rb.H) return ra.H > rb.H;
        return ra.X > rb.X;
    }

    public static bool Focusable(Widget w) => w switch
    {
        Button b => b.Interactable,
        InputField f => f.Interactable,
        Slider s => s.Interactable,
        Toggle t => t.Interactable,
        Dropdown d => d.Interactable && d.Options.Count > 0,
        _ => false,
    };

    private static bool Within(Widget w, Widget top)
    {
        for (var p = w; p is not null; p = p.Parent)
            if (p == top) return true;
        return false;
    }

    /// <summary>
    /// Whether a click could reach the widget now: shown, taking input, and the topmost thing at the
    /// middle of the part of it in view. An entry scrolled out of its list's view is reachable
    /// when the list is, since focusing it scrolls it in.
    /// </summary>
    public static bool Reachable(Widget top, Widget w)
    {
        if (!w.ActiveInHierarchy || (!Focusable(w) && w is not ScrollList)) return false;
        var area = w.WorldRect;
        ScrollList? innermost = null;
        Widget child = w;
        for (var p = w.Parent; p is not null; child = p, p = p.Parent)
        {
            if (p is Panel { Playing: not null }) return false;
            if (p is not ScrollList { Grow: false } list) continue;
            if (innermost is null)
            {
                innermost = list;
                int index = IndexOf(list, child);
                if (index < list.FirstShown || index >= list.EndShown) return Reachable(top, list);
            }
            area = Intersect(area, list.WorldRect);
        }
        area = Intersect(area, new Rect(0, 0, top.Bounds.W, top.Bounds.H));
        if (area.W <= 0 || area.H <= 0) return innermost is not null && Reachable(top, innermost);
        if (w.Opacity <= 0.004f) return false;
        var hit = PointerInput.Hit(top, area.X + area.W / 2, area.Y + area.H / 2);
        return hit is not null && Within(hit, w);
    }

    private static int IndexOf(ScrollList list, Widget child)
    {
        var children = list.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] == child) return i;
        return -1;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x0 = Math.Max(a.X, b.X), y0 = Math.Max(a.Y, b.Y);
        float x1 = Math.Min(a.Right, b.Right), y1 = Math.Min(a.Bottom, b.Bottom);
        return new Rect(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    /// <summary>Scrolls every list holding the widget so that it is in view.</summary>
    public static void ScrollIntoView(Widget w)
    {
        Widget child = w;
        for (var p = w.Parent; p is not null; child = p, p = p.Parent)
        {
            if (p is not ScrollList { Grow: false } list) continue;
            int index = IndexOf(list, child);
            if (index < 0) return;
            float top, bottom;
            if (index >= list.FirstShown && index < list.EndShown && w.ActiveInHierarchy)
            {
                // Laid out: its place on the canvas gives its place in the list.
                top = w.WorldRect.Y - list.WorldRect.Y + list.ScrollOffset;
                bottom = top + w.WorldRect.H;
            }
            else if (index + 1 < list.tops.Length && index < list.Children.Count)
            {
                // Not laid out: the stack's tops say where it is (the last entry ends where the stack does).
                top = list.tops[index];
                float next = list.tops[index + 1];
                bottom = Math.Max(top, index + 1 == list.Children.Count ? next : next - list.Spacing);
            }
            else continue;
            // At least the list's own padding, so the first and last entries scroll to its very ends.
            float above = Math.Max(ScrollAir, list.Padding.Top), below = Math.Max(ScrollAir, list.Padding.Bottom);
            if (top - above < list.ScrollOffset) list.ScrollOffset = Math.Max(0, top - above);
            else if (bottom + below > list.ScrollOffset + list.Bounds.H)
                list.ScrollOffset = Math.Min(list.MaxScroll, bottom + below - list.Bounds.H);
            // The lists further out bring this one into view.
            w = list;
        }
    }
}
