using BenchmarkDotNet.Running;
using Quillmere.Benchmarks;

if (args is ["fixture", var path])
{
    CompatibilityFixture.Write(path);
    Console.WriteLine($"Wrote {path}");
    return;
}

BenchmarkSwitcher.FromAssembly(typeof(SaveEncodingBenchmarks).Assembly).Run(args);
