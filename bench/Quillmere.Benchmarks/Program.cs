/*
 * Runs one job per command line: an argument list matching a case in full writes its files or
 * prints sizes and returns, and any other goes to BenchmarkDotNet unchanged.
 */
using BenchmarkDotNet.Running;
using Quillmere.Benchmarks;

switch (args)
{
    // Flags match only in this order; a non-numeric seed or years throws before anything is
    // written.
    case ["fixture", "--seed", var seed, "--years", var years, var path]:
        CompatibilityFixture.WritePlayed(path, int.Parse(seed), int.Parse(years));
        Console.WriteLine($"Wrote {path}");
        return;
    case ["fixture", var path]:
        CompatibilityFixture.Write(path);
        Console.WriteLine($"Wrote {path}");
        return;
    case ["long-life", var folder]:
        // File.WriteAllBytes does not create missing folders.
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, Quillmere.Persistence.SaveFile.FileName),
            new Quillmere.Persistence.SaveWriter().Encode(Lives.Long()).ToArray());
        Console.WriteLine($"Wrote the long life into {folder}");
        return;
    case ["hostile-saves", var folder]:
        HostileSaves.Write(folder);
        Console.WriteLine($"Wrote the hostile saves into {folder}");
        return;
    case ["sizes"]:
        Sizes.Print();
        return;
}

// SaveBenchmarks only locates the assembly, whose other benchmark classes can be selected too.
BenchmarkSwitcher.FromAssembly(typeof(SaveBenchmarks).Assembly).Run(args);
