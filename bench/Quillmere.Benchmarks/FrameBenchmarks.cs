using BenchmarkDotNet.Attributes;
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Benchmarks;

/// <summary>
/// One frame of the game screen with the log page open, as the window runs it: the pointer
/// moved over the log, every refresh and the save, then the layout. The new life is seed 1 on
/// its first frames; the long life is restored from its save, 3,000 log lines and 60 people.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private string _folder = "";
    private QuillmereGame _game = null!;
    private float _x, _y;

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
        _game.Layout(ApproximateTextMeasure.Instance);
        var log = _game.Screen.Log.eventsLog.WorldRect;
        (_x, _y) = (log.X + log.W / 2, log.Y + log.H / 2);
        if (!_game.Screen.Pages[0].Shown) throw new InvalidOperationException("the log page is not the one shown");
        for (int i = 0; i < 10; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    /// <summary>The whole frame: input, refreshes and save, layout.</summary>
    [Benchmark(Baseline = true)]
    public void Frame()
    {
        _game.Input.Move(_x, _y);
        _game.Frame(Headless.FrameSeconds);
        _game.Layout(ApproximateTextMeasure.Instance);
    }

    /// <summary>Every controller's refresh, the transitions and the save.</summary>
    [Benchmark]
    public void Refreshes() => _game.Frame(Headless.FrameSeconds);

    [Benchmark]
    public void Layout() => _game.Layout(ApproximateTextMeasure.Instance);

    /// <summary>The pointer moved over the log: what it is over is found again.</summary>
    [Benchmark]
    public void Input() => _game.Input.Move(_x, _y);
}
