using System.ComponentModel;
using System.Diagnostics;
using Quillmere.Core;

namespace Quillmere.Desktop.Platform;

/// <summary>
/// Opens web addresses in the system browser. Only absolute http and https addresses are
/// opened, and the address goes to the launcher as one argument, never through a shell.
/// </summary>
public sealed class DesktopWebLinks : IWebLinks
{
    private readonly IDiagnosticLog log;
    private readonly Action<ProcessStartInfo> start;
    private readonly string launcher;

    public DesktopWebLinks(IDiagnosticLog log, Action<ProcessStartInfo>? start = null, string? launcher = null)
    {
        this.log = log;
        this.start = start ?? (info => Process.Start(info)?.Dispose());
        this.launcher = launcher ?? DefaultLauncher();
    }

    public static string DefaultLauncher() =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static bool IsOpenable(Uri address) =>
        address.IsAbsoluteUri && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);

    public void Open(Uri address)
    {
        if (!IsOpenable(address))
        {
            log.Log("Refused to open a link that is not an absolute http(s) address: " + address.OriginalString);
            return;
        }
        var info = new ProcessStartInfo(launcher) { UseShellExecute = false };
        info.ArgumentList.Add(address.AbsoluteUri);
        try
        {
            start(info);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.Log($"Could not open {address.AbsoluteUri} with {launcher}: {e.Message}");
        }
    }
}
