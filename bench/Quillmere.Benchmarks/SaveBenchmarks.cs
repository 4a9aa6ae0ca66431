using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Ui;
using MirrorRecord = Quillmere.Benchmarks.Mirror.SaveDataScript;

namespace Quillmere.Benchmarks;

/// <summary>
/// The save a frame makes when something happened in it, in its parts and whole, against the platform's binary
/// serializer writing the same members. Capture and the frame save run on a live headless
/// game: the new life on its first frame, the long life restored from its save.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private readonly SaveWriter _writer = new();
    private readonly MemoryStream _stream = new();
    private readonly BinaryFormatter _formatter = new() { Binder = new SaveDataBinder() };
    private Persistence.SaveDataScript _record = new();
    private Persistence.SaveDataScript _captured = new();
    private MirrorRecord _mirror = new();
    private byte[] _encoded = [];
    private string _folder = "";
    private GameManager? _manager;
    private SaveScript? _save;

    [Params("new life", "long life")]
    public string Life { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        // The project sets this switch, but the benchmark runs in a generated project that
        // does not inherit it.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        _folder = Directory.CreateTempSubdirectory("quillmere-bench-").FullName;
        QuillmereGame game;
        if (Life == "new life")
        {
            game = Headless.Start(_folder, seed: 1);
            game.Frame(Headless.FrameSeconds);
            _record = new Persistence.SaveDataScript(game.Screen.Manager);
        }
        else
        {
            _record = Lives.Long();
            game = Headless.Restore(_folder, _record);
        }
        _mirror = MirrorCopy.From(_record);
        _encoded = _writer.Encode(_record).ToArray();
        if (SaveReader.Read(_encoded) is null) throw new InvalidOperationException("the encoded life does not read back");
        _manager = game.Screen.Manager;
        _save = _manager.saveScript;
        _captured = new Persistence.SaveDataScript(_manager);

        // Once warm, an unchanged life must not touch the disk.
        _save.SaveData(_manager);
        DateTime written = File.GetLastWriteTimeUtc(_save.FilePath);
        for (int i = 0; i < 3; i++) _save.SaveData(_manager);
        if (File.GetLastWriteTimeUtc(_save.FilePath) != written)
            throw new InvalidOperationException("the unchanged life was written again");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_folder, recursive: true);

    [Benchmark(Baseline = true)]
    public long BinaryFormatterSerialize()
    {
        _stream.SetLength(0);
        _formatter.Serialize(_stream, _mirror);
        return _stream.Length;
    }

    /// <summary>The whole record encoded by a warm writer, into the buffer it reuses.</summary>
    [Benchmark]
    public int Encode() => _writer.Encode(_record).Length;

    /// <summary>The first encoding of a fresh writer, its buffers included: the game's first frame.</summary>
    [Benchmark]
    public int EncodeFirst() => new SaveWriter().Encode(_record).Length;

    /// <summary>Refills a warm record from the live game.</summary>
    [Benchmark]
    public int Capture()
    {
        _captured.Capture(_manager!);
        return _captured.relationshipsCount;
    }

    /// <summary>The whole save of a frame in which something happened but the life is as it was: capture, encode, compare with the last write; no disk write.</summary>
    [Benchmark]
    public void SaveData() => _save!.SaveData(_manager!);

    [Benchmark]
    public Persistence.SaveDataScript? Read() => SaveReader.Read(_encoded);
}
