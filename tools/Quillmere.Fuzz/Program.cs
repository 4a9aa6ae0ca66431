using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Ui;
using SharpFuzz;

namespace Quillmere.Fuzz;

/// <summary>
/// One fuzzing target: the bytes are read as a save file and, when they make a record, checked
/// against a fresh game as a restore would. Any exception that escapes is a crash.
/// </summary>
public static class Program
{
    public static void Main(string[] args)
    {
        // With a file argument, run that one input outside the fuzzer: replays a crash with
        // the uninstrumented build (dotnet run --project tools/Quillmere.Fuzz -c Release -- FILE).
        if (args.Length == 1)
        {
            Target(File.ReadAllBytes(args[0]));
            Console.WriteLine("no crash");
            return;
        }
        Fuzzer.OutOfProcess.Run(stream =>
        {
            using var copy = new MemoryStream();
            stream.CopyTo(copy);
            Target(copy.GetBuffer().AsSpan(0, (int)copy.Length));
        });
    }

    // Built on first use: instrumented code may only run once the fuzzer has set up its map.
    private static GameManager? manager;

    private static void Target(ReadOnlySpan<byte> data)
    {
        if (SaveReader.Read(data) is { } record)
        {
            manager ??= FreshGame(Directory.CreateTempSubdirectory("quillmere-fuzz-").FullName).Screen.Manager;
            _ = SaveCheck.Problem(record, manager);
        }
    }

    private static QuillmereGame FreshGame(string folder) => new(new PlatformServices
    {
        Random = new SeededRandom(1),
        DataFolder = folder,
        Advertising = new LocalAdvertising(false),
        WebLinks = new NullWebLinks(),
        DiagnosticLog = new NullDiagnosticLog(),
    }, GameContent.LoadShipped());
}
