/*
 * Checks how DesktopWebLinks.Open treats an address, without starting a browser. The delegate that
 * would start the process is replaced by a list's Add or by a lambda that throws, so each test
 * sees what would have been launched, and ListLog keeps what was logged.
 */
using System.ComponentModel;
using System.Diagnostics;
using Quillmere.Core;
using Quillmere.Desktop.Platform;

namespace Quillmere.Tests.Desktop;

public class DesktopWebLinksTests
{
    private sealed class ListLog : IDiagnosticLog
    {
        public List<string> Lines { get; } = [];
        public void Log(string message) => Lines.Add(message);
    }

    [Fact]
    public void A_web_address_goes_to_the_launcher_as_one_argument_without_a_shell()
    {
        var started = new List<ProcessStartInfo>();
        var links = new DesktopWebLinks(new ListLog(), started.Add, launcher: "xdg-open");
        // The query holds a space, &, $( ) and ;, which a shell would act on; they must stay
        // inside the single argument.
        var address = new Uri("https://example.org/invite?a=1&b=$(touch /tmp/x); echo hi");

        links.Open(address);

        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        Assert.Equal([address.AbsoluteUri], info.ArgumentList);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/file")]
    [InlineData("/relative/path")]
    public void Anything_but_an_absolute_http_address_is_refused_and_noted(string address)
    {
        var started = new List<ProcessStartInfo>();
        var log = new ListLog();
        var links = new DesktopWebLinks(log, started.Add);

        // RelativeOrAbsolute lets text without a scheme past the Uri constructor, so refusing it
        // is left to Open.
        links.Open(new Uri(address, UriKind.RelativeOrAbsolute));

        Assert.Empty(started);
        Assert.Single(log.Lines);
    }

    [Fact]
    public void A_missing_launcher_is_noted_in_the_log_instead_of_failing()
    {
        var log = new ListLog();
        // Process.Start throws Win32Exception when the file to run is missing; Open must catch it
        // and name the launcher in the log.
        var links = new DesktopWebLinks(log, _ => throw new Win32Exception(2, "No such file"), launcher: "no-such-launcher");

        links.Open(new Uri("http://example.org/"));

        Assert.Contains("no-such-launcher", Assert.Single(log.Lines));
    }
}
