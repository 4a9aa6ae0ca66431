using Quillmere.Desktop.Platform;
using Quillmere.Ui;

namespace Quillmere.Desktop.Window;

/// <summary>A monitor's place and size on the desktop, in the units the window system places windows in (pixels, or points on macOS).</summary>
public readonly record struct MonitorArea(int X, int Y, int Width, int Height)
{
    public bool Contains(int x, int y) => x >= X && x < X + Width && y >= Y && y < Y + Height;
}

/// <summary>
/// Where the window opens and how big, in the window system's units: the saved place when it is still on a
/// monitor, else the canvas's shape fitted to the monitor and centred on it. On a scaled display
/// the canvas is opened at the display's scale, so a 2x display shows a window as tall on the desk
/// as a 1x one, drawn with twice the pixels. The window system's units are pixels on some systems
/// (X11, Windows) and points on others (macOS), which <see cref="UiScale"/> accounts for.
/// </summary>
public static class WindowSizing
{
    /// <summary>Room left for the desktop's panels and the title bar.</summary>
    public const int MonitorMargin = 64;
    /// <summary>The smallest window: a third of the canvas each way.</summary>
    public const int MinWidth = (int)(Layout.CanvasWidth / 3), MinHeight = (int)(Layout.CanvasHeight / 3);
    /// <summary>How much of a saved window's top-left corner must be on a monitor for it to open there again.</summary>
    private const int Grip = 48;

    /// <summary>
    /// Window-system units per canvas unit for a window at the display's scale. Windows and X11
    /// place windows in pixels, so a 2x display wants twice the pixels; macOS places them in points
    /// and doubles the framebuffer itself.
    /// </summary>
    public static float UiScale(float displayScale, bool placesInPoints)
    {
        if (placesInPoints || !(displayScale > 0) || !float.IsFinite(displayScale)) return 1;
        return Math.Clamp(displayScale, 1, 4);
    }

    public static WindowPlacement Initial(MonitorArea monitor, IReadOnlyList<MonitorArea> all, WindowPlacement? saved, float uiScale = 1)
    {
        if (saved is { } s && OnSomeMonitor(s, all))
        {
            var onto = MonitorHolding(s, all);
            int w = Math.Clamp(s.Width, MinWidth, Math.Max(MinWidth, onto.Width));
            int h = Math.Clamp(s.Height, MinHeight, Math.Max(MinHeight, onto.Height));
            return new WindowPlacement(s.X, s.Y, w, h);
        }
        return Fitted(monitor, uiScale);
    }

    /// <summary>The whole canvas at the display's scale when it fits the monitor, else shrunk to fit with its shape kept; centred.</summary>
    public static WindowPlacement Fitted(MonitorArea monitor, float uiScale = 1)
    {
        if (monitor.Width <= 0 || monitor.Height <= 0)
            return new WindowPlacement(0, 0, (int)(Layout.CanvasWidth * uiScale), (int)(Layout.CanvasHeight * uiScale));
        float margin = MonitorMargin * uiScale;
        float scale = Math.Min(uiScale, Math.Min((monitor.Height - margin) / Layout.CanvasHeight, (monitor.Width - margin) / Layout.CanvasWidth));
        scale = Math.Max(1f / 3, scale);
        int w = (int)(Layout.CanvasWidth * scale), h = (int)(Layout.CanvasHeight * scale);
        return new WindowPlacement(monitor.X + Math.Max(0, (monitor.Width - w) / 2), monitor.Y + Math.Max(0, (monitor.Height - h) / 2), w, h);
    }

    private static bool OnSomeMonitor(WindowPlacement s, IReadOnlyList<MonitorArea> all)
    {
        if (s.Width <= 0 || s.Height <= 0) return false;
        foreach (var m in all)
            if (m.Contains(s.X, s.Y) && m.Contains(s.X + Grip - 1, s.Y + Grip - 1)) return true;
        return false;
    }

    private static MonitorArea MonitorHolding(WindowPlacement s, IReadOnlyList<MonitorArea> all)
    {
        foreach (var m in all)
            if (m.Contains(s.X, s.Y)) return m;
        return all[0];
    }

    /// <summary>
    /// How many times finer than the window's pixels a frame is drawn: twice when the target stays
    /// within what a texture may be, else once.
    /// </summary>
    public static int SupersampleFactor(int pixelWidth, int pixelHeight, int largestTarget) =>
        2 * Math.Max(pixelWidth, pixelHeight) <= largestTarget ? 2 : 1;
}
