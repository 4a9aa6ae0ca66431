using System.Diagnostics;

namespace Quillmere.Tests.Desktop;

/// <summary>Runs the built desktop program, as a player's shell would.</summary>
public static class DesktopProcess
{
    /// <summary>The program's assembly, copied next to the tests by the project reference.</summary>
    public static string Dll => typeof(Quillmere.Desktop.DesktopCommand).Assembly.Location;

    public sealed record Result(int ExitCode, string Output, string Error);

    public static Result Run(params string[] args) => Run(args, environment: null);

    /// <summary>Runs with some environment variables set (or removed, for a null value).</summary>
    public static Result Run(string[] args, IReadOnlyDictionary<string, string?>? environment) => RunAssembly(Dll, args, environment);

    /// <summary>Runs any built program of the solution through the dotnet host.</summary>
    public static Result RunAssembly(string dll, string[] args, IReadOnlyDictionary<string, string?>? environment = null) =>
        RunDotnet([dll, .. args], environment);

    /// <summary>Runs the dotnet host with these arguments (a program, or a tool such as msbuild).</summary>
    public static Result RunDotnet(string[] args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            if (value is null) info.Environment.Remove(name);
            else info.Environment[name] = value;
        using var process = Process.Start(info)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        // A hung window must fail the run, not stall it.
        if (!process.WaitForExit(TimeSpan.FromMinutes(3)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the desktop program did not exit");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    public static string TempFolder() => Directory.CreateTempSubdirectory("quillmere-desktop-").FullName;
}
