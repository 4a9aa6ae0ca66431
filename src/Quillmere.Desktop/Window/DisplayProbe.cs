using System.Runtime.InteropServices;

namespace Quillmere.Desktop.Window;

/// <summary>
/// Checks that an X display can be reached before raylib tries: raylib does not recover when
/// its window system fails to start, so the program would crash instead of explaining.
/// </summary>
public static class DisplayProbe
{
    /// <summary>Why no window can open here, or null when one should.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "no display is set (DISPLAY is empty)";
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return null; // cannot check; let raylib try
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) ||
                !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)) return null;
            unsafe
            {
                var connection = ((delegate* unmanaged<nint, nint>)open)(0);
                if (connection == 0) return $"the display {display} cannot be reached";
                _ = ((delegate* unmanaged<nint, int>)close)(connection);
            }
            return null;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
