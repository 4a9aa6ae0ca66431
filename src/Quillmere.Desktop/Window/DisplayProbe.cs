using System.Runtime.InteropServices;

namespace Quillmere.Desktop.Window;

/// <summary>
/// Checks that an X display can be reached before raylib tries: raylib does not recover when
/// its window system fails to start, so the program would crash instead of explaining.
/// The probe's connection stays open until disposed: closed at once it would leave a server
/// with no other client, and such a server resets just as the window connects.
/// </summary>
public sealed class DisplayProbe : IDisposable
{
    private nint x11, connection, close;

    /// <summary>Why no window can open here, or null when one should.</summary>
    public string? Problem { get; }

    private DisplayProbe(string? problem) => Problem = problem;

    /// <summary>Connects to the display; dispose once the window holds a connection of its own.</summary>
    public static DisplayProbe Open()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new(null);
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return new("no display is set (DISPLAY is empty)");
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return new(null); // cannot check; let raylib try
        if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
        {
            NativeLibrary.Free(x11);
            return new(null);
        }
        nint connection;
        unsafe
        {
            connection = ((delegate* unmanaged<nint, nint>)open)(0);
        }
        if (connection == 0)
        {
            NativeLibrary.Free(x11);
            return new($"the display {display} cannot be reached");
        }
        return new(null) { x11 = x11, connection = connection, close = close };
    }

    public void Dispose()
    {
        if (connection != 0)
        {
            unsafe
            {
                _ = ((delegate* unmanaged<nint, int>)close)(connection);
            }
            connection = 0;
        }
        if (x11 != 0)
        {
            NativeLibrary.Free(x11);
            x11 = 0;
        }
    }
}
