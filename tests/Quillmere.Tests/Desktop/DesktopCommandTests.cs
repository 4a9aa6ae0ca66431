using Quillmere.Desktop;

namespace Quillmere.Tests.Desktop;

public class DesktopCommandTests
{
    private static (DesktopOptions? Options, int Exit, IReadOnlyList<string> Errors) Parse(params string[] args)
    {
        DesktopOptions? seen = null;
        var result = DesktopCommand.Create(o => { seen = o; return 0; }).Parse(args);
        int exit = result.Invoke(new System.CommandLine.InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null });
        return (seen, exit, [.. result.Errors.Select(e => e.Message)]);
    }

    [Fact]
    public void The_options_reach_the_program()
    {
        var (options, exit, _) = Parse("--data-dir", "/tmp/q", "--seed", "7", "--headless", "--years", "80", "--no-ads",
            "--press-age-up", "2", "--open-page", "me", "--press", "shopButton", "--press", "270,480");
        Assert.Equal(0, exit);
        Assert.Equal(new DesktopOptions
        {
            DataDir = "/tmp/q", Seed = 7, Headless = true, Years = 80, NoAds = true, PressAgeUp = 2, OpenPage = "me",
        }, options! with { Press = [] });
        Assert.Equal(["shopButton", "270,480"], options.Press);
    }

    [Theory]
    [InlineData("--years", "3")]
    [InlineData("--headless")]
    [InlineData("--headless", "--frames", "5", "--screenshot", "a.png")]
    [InlineData("--frames", "-1")]
    [InlineData("--open-page", "cellar")]
    public void Combinations_that_cannot_run_are_refused_before_anything_starts(params string[] args)
    {
        var (options, exit, errors) = Parse(args);
        Assert.Null(options);
        Assert.NotEqual(0, exit);
        Assert.NotEmpty(errors);
    }

    [Fact]
    public void Help_lists_every_option()
    {
        var help = new StringWriter();
        var result = DesktopCommand.Create(_ => 0).Parse(["--help"]);
        Assert.Equal(0, result.Invoke(new System.CommandLine.InvocationConfiguration { Output = help }));
        foreach (var option in new[] { "--data-dir", "--seed", "--headless", "--frames", "--years", "--screenshot", "--no-ads", "--press-age-up", "--open-page" })
            Assert.Contains(option, help.ToString());
    }
}
