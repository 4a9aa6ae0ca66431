using System.ComponentModel;
using System.Diagnostics;

namespace Quillmere.Desktop.Drawing;

/// <summary>Finds the system's sans-serif TrueType fonts through fontconfig, with a few well-known paths after it.</summary>
public static class SystemFonts
{
    private static readonly string[] KnownRegular =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
    ];

    private static readonly string[] KnownBold =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
    ];

    public const string RegularPattern = "sans-serif", BoldPattern = "sans-serif:bold";

    public static string? Regular() => Match(RegularPattern) ?? KnownRegular.FirstOrDefault(Usable);

    public static string? Bold() => Match(BoldPattern) ?? KnownBold.FirstOrDefault(Usable);

    /// <summary>The font file fontconfig picks for a pattern, when raylib can load it.</summary>
    public static string? Match(string pattern)
    {
        var output = FontConfig("fc-match", "-f", "%{file}", pattern)?.Trim();
        return output is not null && Usable(output) ? output : null;
    }

    /// <summary>
    /// Every installed face in fontconfig's order of preference for a pattern, with the
    /// characters each covers: one run of fontconfig, read before the first fallback is needed.
    /// </summary>
    public static IReadOnlyList<FontFace> FacesInOrder(string pattern) =>
        ParseFaces(FontConfig("fc-match", "--sort", "--format", "%{file}\t%{index}\t%{slant}\t%{charset}\n", pattern) ?? "");

    /// <summary>Reads "file, index, slant, charset" lines; slanted faces and unreadable lines are left out.</summary>
    public static List<FontFace> ParseFaces(string output)
    {
        var faces = new List<FontFace>();
        foreach (var line in output.Split('\n'))
        {
            var fields = line.Split('\t');
            if (fields.Length != 4 || fields[0].Length == 0) continue;
            if (!int.TryParse(fields[1], out int index) || index < 0) continue;
            // Upright faces only: a fallback must not lean where the rest of the text stands.
            if (fields[2].Trim() is not ("0" or "")) continue;
            faces.Add(new FontFace(fields[0], index, CharRanges.Parse(fields[3])));
        }
        return faces;
    }

    /// <summary>Runs a fontconfig tool with its arguments passed as they are (no shell); null when it fails.</summary>
    private static string? FontConfig(string tool, params string[] arguments)
    {
        var info = new ProcessStartInfo(tool)
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(info);
            if (process is null) return null;
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(10_000))
            {
                process.Kill();
                return null;
            }
            errors.Wait();
            return process.ExitCode == 0 ? output : null;
        }
        catch (Win32Exception)
        {
            return null; // no fontconfig on this machine
        }
    }

    /// <summary>Raylib reads single TrueType and OpenType files, not collections or bitmap fonts.</summary>
    private static bool Usable(string path) =>
        path.Length > 0 && File.Exists(path)
        && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
}
