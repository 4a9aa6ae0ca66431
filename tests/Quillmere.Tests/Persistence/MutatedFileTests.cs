using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Persistence;

/// <summary>
/// Thousands of damaged copies of real save files: each is read as a life, which then passes or
/// fails the position check, or is refused; none throws or costs memory out of proportion to its size.
/// </summary>
public sealed class MutatedFileTests : IDisposable
{
    private const int MutationsPerFile = 1_000;
    // The decoder keeps an object of about 250 bytes for each record, and the smallest records
    // (a nested object, a reference) take 9 bytes of the file.
    private const int BytesPerFileByte = 32;
    private const long FixedBytes = 1024 * 1024;

    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    public static TheoryData<string> Files => new(
        Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Persistence", "Fixtures"), "*.data")
            .Select(Path.GetFileName).Order()!
            .Append("writer:young").Append("game:new life")!);

    private byte[] Load(string name) => name switch
    {
        "writer:young" => new SaveWriter().Encode(SampleLives.Young()).ToArray(),
        "game:new life" => SavedByGame(),
        _ => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Persistence", "Fixtures", name)),
    };

    private static byte[] SavedByGame()
    {
        using var game = new TestGame(new SeededRandom(11));
        game.Frame();
        return File.ReadAllBytes(game.SavePath);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_mutation_is_read_and_checked_or_refused_within_bounded_memory(string name)
    {
        byte[] original = Load(name);
        var map = RecordMap.Of(original);
        bool restorable = SaveCheck.Problem(SaveReader.Read(original)!, _game.Manager) is null;

        var mutations = new SaveMutations(new Random(name.Length * 7919 + 17));
        var read = new int[SaveMutations.Kinds.Length];
        var refused = new int[SaveMutations.Kinds.Length];
        int passed = 0;
        for (int i = 0; i < MutationsPerFile; i++)
        {
            int kind = i % SaveMutations.Kinds.Length;
            byte[] damaged = mutations.Mutate(original, map, kind);
            string what = $"{SaveMutations.Kinds[kind]}, mutation {i} of {name}";

            SaveDataScript? record = null;
            long before = GC.GetAllocatedBytesForCurrentThread();
            var thrown = Record.Exception(() => record = SaveReader.Read(damaged));
            long used = GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.True(thrown is null, $"{what}: {thrown}");
            Assert.True(used <= BytesPerFileByte * damaged.Length + FixedBytes, $"{what}: {used} bytes for a file of {damaged.Length}");
            if (record is null)
            {
                refused[kind]++;
                continue;
            }
            read[kind]++;
            string? problem = null;
            thrown = Record.Exception(() => problem = SaveCheck.Problem(record, _game.Manager));
            Assert.True(thrown is null, $"{what}: {thrown}");
            if (problem is null) passed++;
        }

        // Every kind of damage was refused at least once: the mutations reach the decoder's checks.
        Assert.All(refused, count => Assert.True(count > 0));
        // Flipped bits in texts and numbers still read as a life, and some of those still restore.
        Assert.True(read[0] > 0);
        Assert.True(!restorable || passed > 0);
    }
}
