using BenchmarkDotNet.Running;
using Quillmere.Benchmarks;

switch (args)
{
    case ["fixture", "--seed", var seed, "--years", var years, var path]:
        CompatibilityFixture.WritePlayed(path, int.Parse(seed), int.Parse(years));
        Console.WriteLine($"Wrote {path}");
        return;
    case ["fixture", var path]:
        CompatibilityFixture.Write(path);
        Console.WriteLine($"Wrote {path}");
        return;
    case ["sizes"]:
        Sizes.Print();
        return;
}

BenchmarkSwitcher.FromAssembly(typeof(SaveBenchmarks).Assembly).Run(args);
