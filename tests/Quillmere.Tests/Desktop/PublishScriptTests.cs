/*
 * Runs the release script with --dry-run and compares the commands it prints, line by line, with
 * those a release needs. DryRun starts the shell and returns exit code, output lines and errors,
 * which the first two tests read. The third test starts no process and reads the headers of the
 * icon files and the lines of the desktop entry from the source tree. Paths are found by climbing
 * from the test's output folder, so they depend on its depth.
 */
using System.Diagnostics;

namespace Quillmere.Tests.Desktop;

/// <summary>The release script's commands, printed by its dry run: building the releases is far too slow for the tests.</summary>
public class PublishScriptTests
{
    /// <summary>
    /// Five steps up lead from bin/&lt;configuration&gt;/&lt;framework&gt; through Quillmere.Tests
    /// and tests to the repository root. A build output at another depth would miss the script.
    /// </summary>
    private static readonly string Script =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../tools/publish.sh"));

    /// <summary>
    /// Extra arguments follow --dry-run, each passed as its own list entry, so no quoting is
    /// needed.
    /// </summary>
    private static (int Exit, string[] Lines, string Error) DryRun(params string[] args)
    {
        var start = new ProcessStartInfo("sh") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Script);
        start.ArgumentList.Add("--dry-run");
        foreach (var a in args) start.ArgumentList.Add(a);
        // Set for the child process only; it gives the printed commands a short fixed folder to
        // compare with.
        start.Environment["QUILLMERE_DIST"] = "out";
        using var process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd(), error = process.StandardError.ReadToEnd();
        // ExitCode can be read only once the process has ended.
        process.WaitForExit();
        // Dropping empty entries removes the piece after the last newline and turns no output into
        // an empty array, which the unknown-target test relies on.
        return (process.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries), error);
    }

    [Fact]
    public void One_command_builds_linux_native_and_the_other_two_as_self_contained_single_files()
    {
        // The script needs sh, so on Windows the test returns early and counts as passed.
        if (OperatingSystem.IsWindows()) return;
        var (exit, lines, error) = DryRun();
        Assert.Equal(0, exit);
        Assert.Equal("", error);
        // Only the publish commands are compared as a whole list, which fixes their number, order
        // and flags; the copy and tar lines are looked up one at a time below.
        var publishes = lines.Where(l => l.StartsWith("dotnet publish ", StringComparison.Ordinal)).ToList();
        Assert.Equal(
        [
            "dotnet publish src/Quillmere.Desktop/Quillmere.Desktop.csproj -c Release -r linux-x64 --self-contained true"
                + " -o out/obj/linux-x64",
            "dotnet publish src/Quillmere.Desktop/Quillmere.Desktop.csproj -c Release -r win-x64 --self-contained true"
                + " -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true -p:DebugType=embedded -o out/obj/win-x64",
            "dotnet publish src/Quillmere.Desktop/Quillmere.Desktop.csproj -c Release -r osx-arm64 --self-contained true"
                + " -p:PublishSingleFile=true -p:IncludeNativeLibrariesForSelfExtract=true -p:DebugType=embedded -o out/obj/osx-arm64",
        ], publishes);
        // The native executable loads raylib's library from its own folder.
        Assert.Contains("cp out/obj/linux-x64/libraylib.so out/quillmere-linux-x64/", lines);
        // The executable is renamed to quillmere on its way into the package, the name the desktop
        // entry's Exec line starts.
        Assert.Contains("cp out/obj/linux-x64/Quillmere.Desktop out/quillmere-linux-x64/quillmere", lines);
        Assert.Contains("cp src/Quillmere.Desktop/Assets/quillmere.desktop src/Quillmere.Desktop/Assets/quillmere.png out/quillmere-linux-x64/", lines);
        Assert.Contains("cp out/obj/win-x64/Quillmere.Desktop.exe out/quillmere-win-x64/Quillmere.exe", lines);
        Assert.Contains("cp out/obj/osx-arm64/Quillmere.Desktop out/quillmere-osx-arm64/quillmere", lines);
        // With -C out, tar enters the folder first, so paths in the archive begin at
        // quillmere-linux-x64 and not at out.
        Assert.Contains("tar -czf out/quillmere-linux-x64.tar.gz -C out quillmere-linux-x64", lines);
    }

    [Fact]
    public void Named_targets_alone_are_built_and_an_unknown_one_stops_the_script()
    {
        if (OperatingSystem.IsWindows()) return;
        var (exit, lines, _) = DryRun("osx-arm64");
        Assert.Equal(0, exit);
        // The two checks work together: one publish command names osx-arm64, and there is only one
        // publish command at all.
        Assert.Single(lines, l => l.StartsWith("dotnet publish ", StringComparison.Ordinal) && l.Contains("-r osx-arm64 "));
        Assert.Single(lines, l => l.StartsWith("dotnet publish ", StringComparison.Ordinal));

        // The valid target comes first on purpose: no line is printed for it either, so names are
        // checked before any command is given.
        var (bad, none, error) = DryRun("linux-x64", "amiga-68k");
        Assert.Equal(2, bad);
        Assert.Empty(none);
        Assert.Equal("publish.sh: unknown target 'amiga-68k' (linux-x64, win-x64, osx-arm64 or --dry-run)", error.Trim());
    }

    [Fact]
    public void The_icon_and_the_desktop_entry_ship_with_the_game()
    {
        var assets = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../../src/Quillmere.Desktop/Assets"));
        var png = File.ReadAllBytes(Path.Combine(assets, "quillmere.png"));
        // After the 8-byte signature come a chunk's length and type, 4 bytes each, so the width
        // starts at 16 and the height at 20, both big-endian.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], png[..4]);
        // 256 x 256, from the PNG's header.
        Assert.Equal((256, 256), (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(16)),
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(20))));
        var ico = File.ReadAllBytes(Path.Combine(assets, "quillmere.ico"));
        // An ICO header is three 16-bit numbers: a reserved 0, the type 1 for icons, and the
        // number of images, here seven.
        Assert.Equal((0, 1, 7), (BitConverter.ToUInt16(ico, 0), BitConverter.ToUInt16(ico, 2), BitConverter.ToUInt16(ico, 4)));
        var entry = File.ReadAllLines(Path.Combine(assets, "quillmere.desktop"));
        Assert.Equal("[Desktop Entry]", entry[0]);
        // Whole lines are matched, so a trailing space or a changed case fails.
        Assert.Contains("Name=Quillmere", entry);
        Assert.Contains("Exec=quillmere", entry);
        Assert.Contains("Icon=quillmere", entry);
        Assert.Contains("Type=Application", entry);
    }
}
