using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using Quillmere.Persistence;
using MirrorRecord = Quillmere.Benchmarks.Mirror.SaveDataScript;

namespace Quillmere.Benchmarks;

/// <summary>
/// The per-frame save: encoding the record, and the whole write of an unchanged life
/// (encode, compare with the last write, no disk access), against the platform's binary
/// serializer writing the same members.
/// </summary>
[MemoryDiagnoser]
public class SaveEncodingBenchmarks
{
    private readonly SaveWriter _writer = new();
    private readonly MemoryStream _stream = new();
    private readonly BinaryFormatter _formatter = new() { Binder = new SaveDataBinder() };
    private Persistence.SaveDataScript _record = new();
    private MirrorRecord _mirror = new();
    private byte[] _encoded = [];
    private string _folder = "";
    private SaveFile? _file;

    [Params("new life", "long life")]
    public string Life { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        // The project sets this switch, but the benchmark runs in a generated project that
        // does not inherit it.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        _record = Life == "new life" ? Lives.New() : Lives.Long();
        _mirror = MirrorCopy.From(_record);
        _encoded = _writer.Encode(_record).ToArray();
        _folder = Directory.CreateTempSubdirectory("quillmere-bench-").FullName;
        _file = new SaveFile(_folder);
        _file.Write(_encoded);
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

    [Benchmark]
    public int Encode() => _writer.Encode(_record).Length;

    [Benchmark]
    public bool EncodeAndWriteUnchanged() => _file!.Write(_writer.Encode(_record));

    [Benchmark]
    public Persistence.SaveDataScript? Read() => SaveReader.Read(_encoded);
}
