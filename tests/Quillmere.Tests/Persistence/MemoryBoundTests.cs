/*
 * Checks that oversized or deliberately tangled saves are refused, and that the memory spent on
 * them stays in proportion to their size. Some tests hand bytes from HandBuiltFile straight to
 * SaveReader. Others play a short game, grow its record with LifeGrowth, and pass it to SaveCheck
 * or start a new game on the encoded file. Allocation is measured per thread, after a warm-up run,
 * and the temporary folder carries the save between steps within a test.
 */
using System.Reflection;
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Support;
using static Quillmere.Tests.Persistence.HandBuiltFile;

namespace Quillmere.Tests.Persistence;

/// <summary>Files built to make reading or restoring them cost far more memory than their size.</summary>
public sealed class MemoryBoundTests : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>
    /// NewLifeSettings is reset through a static call, so what a test leaves there does not carry
    /// over to the next one.
    /// </summary>
    public void Dispose()
    {
        NewLifeSettings.Reset();
        _folder.Dispose();
    }

    /// <summary>
    /// Runs the action twice and measures the second run, so one-time costs such as static
    /// initialisation are left out. The action must be repeatable, and work on other threads is not
    /// counted.
    /// </summary>
    private static long Allocated(Action action)
    {
        action();
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void One_array_named_by_every_int_array_member_is_read_once_and_counted_for_every_name(int past)
    {
        var members = RecordAssert.Fields.Where(f => f.FieldType == typeof(int[])).ToArray();
        // The memory assertion below needs many members: with over 80 of them, a separate array
        // for each would far exceed three times the file size.
        Assert.True(members.Length > 80);
        // Just enough names, each of the whole array, to reach the bound on elements, or one past it.
        int elements = SaveBounds.MostElements / members.Length;
        var file = new HandBuiltFile();
        foreach (var member in members) file.Value(member.Name, w => MemberReference(w, 70));
        file.Array(w =>
        {
            w.Write((byte)15);
            w.Write(70);
            // Division leaves a remainder smaller than the number of members, so one more element
            // per array crosses the bound. With a bound of 1,000 and 90 members, 11 each count as
            // 990 and 12 each as 1,080.
            w.Write(elements + past);
            w.Write((byte)8);
            w.Write(new byte[4 * (elements + past)]);
        });
        byte[] bytes = file.ToBytes();

        SaveDataScript? read = null;
        long used = Allocated(() => read = SaveReader.Read(bytes));

        if (past > 0)
        {
            Assert.Null(read);
            return;
        }
        Assert.NotNull(read);
        var first = (int[])members[0].GetValue(read)!;
        Assert.Equal(elements, first.Length);
        Assert.All(members, m => Assert.Same(first, m.GetValue(read)));
        // The decoder's copy of the bytes and the one array, not one array per member.
        Assert.True(used <= 3L * bytes.Length + 1024 * 1024, $"{used} bytes for a file of {bytes.Length}");
    }

    [Fact]
    public void Arrays_may_hold_no_more_elements_together_than_the_file_has_bytes()
    {
        // Two runs of absent strings of a few bytes each, together longer than the file.
        static byte[] Runs(int each) => new HandBuiltFile()
            .Value("rSHair", w => MemberReference(w, 70))
            .Value("rSNationality", w => MemberReference(w, 71))
            .Array(w => { StringArrayHeader(w, 70, each); w.Write((byte)14); w.Write(each); })
            .Array(w => { StringArrayHeader(w, 71, each); w.Write((byte)14); w.Write(each); })
            .ToBytes();
        // A run's count is a four-byte integer whatever its value, so the length measured with
        // 1,000 holds for the other sizes too.
        int length = Runs(1000).Length;

        // For a file of 10,000 bytes this asks for two runs of 4,800, or 9,600 elements, which
        // fits. The next line asks for two of 5,001, or 10,002, which does not.
        Assert.NotNull(SaveReader.Read(Runs(length / 2 - 200)));
        Assert.Null(SaveReader.Read(Runs(length / 2 + 1)));
    }

    /// <summary>A life as the game saves it, to be grown into one no life can be.</summary>
    private SaveDataScript PlayedLife()
    {
        // The game is disposed before the save is read back, so the record comes from a finished
        // session.
        using (var game = new TestGame(new SeededRandom(5), folder: _folder.Path)) game.Frame();
        Assert.True(new SaveFile(_folder.Path).TryRead(out var record, out _));
        return record!;
    }

    /// <summary>
    /// Each list appears once at its limit, where null means no problem is reported, and once just
    /// past it with the exact message expected.
    /// </summary>
    public static TheoryData<string, int, string?> Limits => new()
    {
        { "lines", 50_000, null },
        { "lines", 50_001, "more log lines than a life can hold" },
        { "people", 2_000, null },
        { "people", 2_001, "more people than a life can hold" },
        { "items", 5_000, null },
        { "items", 5_001, "more items than a life can hold" },
        { "naming panels", 100, null },
        { "naming panels", 101, "more naming panels than a life can hold" },
        { "businesses", 1_000, null },
        { "businesses", 1_001, "more businesses than a life can hold" },
        { "products", 10_000, null },
        { "products", 10_001, "more products than a life can hold" },
    };

    [Theory]
    [MemberData(nameof(Limits))]
    public void Counts_beyond_what_a_life_can_hold_are_refused_before_anything_is_rebuilt(string what, int count, string? problem)
    {
        var record = PlayedLife();
        LifeGrowth.Grow(record, what, count);
        using var game = new TestGame(new SeededRandom(6));
        Assert.Equal(problem, SaveCheck.Problem(record, game.Manager));
    }

    [Theory]
    [InlineData("lines", 200_000)]
    [InlineData("people", 20_000)]
    [InlineData("items", 50_000)]
    [InlineData("naming panels", 100_000)]
    [InlineData("businesses", 100_000)]
    [InlineData("products", 200_000)]
    public void A_start_on_a_file_asking_for_more_than_a_life_costs_memory_in_proportion_to_the_file(string what, int count)
    {
        var record = PlayedLife();
        // Encoded before Grow, which changes this same record in place.
        byte[] plain = new SaveWriter().Encode(record).ToArray();
        LifeGrowth.Grow(record, what, count);
        byte[] hostile = new SaveWriter().Encode(record).ToArray();
        string save = Path.Combine(_folder.Path, SaveFile.FileName);

        // Returns the bytes allocated on this thread while constructing a game on the given file.
        // Writing the file comes before the first reading and disposing the game after the second,
        // so neither is counted.
        long Start(byte[] file)
        {
            // Clears copies set aside by earlier starts, so the single one asserted below must
            // come from the last start.
            foreach (var kept in Directory.GetFiles(_folder.Path, "Quillmere.data.unreadable-*")) File.Delete(kept);
            File.WriteAllBytes(save, file);
            long before = GC.GetAllocatedBytesForCurrentThread();
            using var game = new TestGame(new SeededRandom(6), folder: _folder.Path);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // A warm-up whose result is discarded, which keeps first-use costs out of the baseline.
        Start(plain);
        long baseline = Start(plain);
        long used = Start(hostile);

        Assert.Single(Directory.GetFiles(_folder.Path, "Quillmere.data.unreadable-*"));
        // Subtracting the plain start leaves only the extra cost of the grown file, so the bound
        // can scale with that file's length.
        Assert.True(used - baseline <= 16L * hostile.Length + 1024 * 1024,
            $"{what}: {used - baseline} bytes more than a plain start for a file of {hostile.Length}");
    }

    [Fact]
    public void Running_out_of_memory_while_reading_makes_the_file_unreadable_and_it_is_kept_aside()
    {
        byte[] life = new SaveWriter().Encode(SampleLives.Young()).ToArray();
        string save = Path.Combine(_folder.Path, SaveFile.FileName);
        File.WriteAllBytes(save, life);
        // Only opening for reading is replaced. The file on disk stays intact, which lets
        // KeepAside preserve it and the test compare its bytes.
        var file = new SaveFile(_folder.Path, path => File.Create(path), openRead: path => new StarvedStream(File.OpenRead(path)));

        Assert.False(file.TryRead(out _, out var failure));
        Assert.Equal(SaveReadFailure.Unreadable, failure);
        string? kept = file.KeepAside();
        Assert.Equal(life, File.ReadAllBytes(kept!));
        Assert.False(File.Exists(save));
    }

    /// <summary>Reads as if the machine had no memory left.</summary>
    private sealed class StarvedStream(Stream inner) : Stream
    {
        /// <summary>
        /// Both Read overloads throw, so the base class methods built on them, such as ReadByte and
        /// ReadExactly, fail too. Length and Position still work, so the failure comes at the first
        /// read and not on opening.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => throw new OutOfMemoryException();
        public override int Read(Span<byte> buffer) => throw new OutOfMemoryException();
        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => false;
        public override long Length => inner.Length;
        public override long Position { get => inner.Position; set => inner.Position = value; }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            // Releases the real file handle, which could otherwise block KeepAside from moving the
            // file on Windows.
            if (disposing) inner.Dispose();
            base.Dispose(disposing);
        }
    }
}
