using BenchmarkDotNet.Attributes;
using Quillmere.Core;
using Quillmere.Desktop.Drawing;
using Quillmere.Ui;

namespace Quillmere.Benchmarks;

/// <summary>
/// The desktop side of a frame without a window: the screen laid out with the real fonts'
/// metrics and every shown label's text prepared for painting, as the window does before it
/// draws. Same lives as <see cref="FrameBenchmarks"/>, log page open.
/// </summary>
[MemoryDiagnoser]
public class TextBenchmarks
{
    private string _folder = "";
    private QuillmereGame _game = null!;
    private FontSet _fonts = null!;
    private TextPainter _painter = null!;

    [Params("new life", "long life")]
    public string Life { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("quillmere-bench-").FullName;
        if (Life == "new life")
        {
            _game = Headless.Start(_folder, seed: 1);
            Headless.Frames(_game, 3);
        }
        else _game = Headless.Restore(_folder, Lives.Long());
        _fonts = FontSet.ForMeasuring(new NullDiagnosticLog());
        if (_fonts.UsesBuiltInFont) throw new InvalidOperationException("no TrueType font on this machine to measure with");
        _painter = new TextPainter(_fonts);
        for (int i = 0; i < 10; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _fonts.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Refreshes and save, layout with the fonts' metrics, the text prepared: all but the drawing.</summary>
    [Benchmark(Baseline = true)]
    public void Frame()
    {
        _game.Frame(Headless.FrameSeconds);
        _game.Layout(_fonts.Measure);
        TextPreparation();
    }

    /// <summary>Every shown label's lines, runs and widths, and each field's caption measured.</summary>
    [Benchmark]
    public void TextPreparation()
    {
        _painter.PrepareFrame(_game.Root);
        _fonts.EndFrame();
    }
}
