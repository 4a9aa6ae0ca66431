using System.Diagnostics;

namespace Quillmere.Tests.Desktop;

/// <summary>An X server of the test's own, started with the server options a test asks for.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <summary>The display name for DISPLAY, such as ":3".</summary>
    public string Name { get; }

    public VirtualDisplay(params string[] serverOptions) : this("1280x1024x24", serverOptions) { }

    /// <param name="screen">The screen's size and depth, such as "2560x2400x24".</param>
    public VirtualDisplay(string screen, string[] serverOptions)
    {
        var info = new ProcessStartInfo(WindowDisplay.RequireXvfb())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The server picks a free display and writes its number to standard output when it is ready.
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", screen, "-nolisten", "tcp" }) info.ArgumentList.Add(a);
        foreach (var a in serverOptions) info.ArgumentList.Add(a);
        server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(20)) || line.Result is not { } number || !int.TryParse(number, out _))
        {
            Dispose();
            throw new InvalidOperationException("the virtual X server did not start");
        }
        Name = ":" + number.Trim();
    }

    public bool HasExited => server.HasExited;

    public void Dispose()
    {
        if (!server.HasExited) server.Kill();
        server.WaitForExit(10_000);
        server.Dispose();
    }
}
