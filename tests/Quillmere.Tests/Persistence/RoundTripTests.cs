/*
 * Encodes records from RecordGen and checks them two ways: decoding gives back equal fields, and a
 * writer used many times leaves nothing from earlier records in its output. Fixed seeds make the
 * samples repeatable.
 */
using CsCheck;
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

public class RoundTripTests
{
    [Fact]
    public void RandomRecordsReadBackEqual()
    {
        // CsCheck samples on several threads; a writer belongs to one thread.
        RecordGen.Record.Sample(record =>
        {
            SaveDataScript? read = SaveReader.Read(new SaveWriter().Encode(record));
            Assert.NotNull(read);
            RecordAssert.Equal(record, read);
        }, seed: "0N0XIzNsQ0O2", iter: 300);
    }

    [Fact]
    public void AReusedWriterGivesTheSameBytesAsAFreshOne()
    {
        var reused = new SaveWriter();
        RecordGen.Record.Sample(record =>
        {
            byte[] fresh = new SaveWriter().Encode(record).ToArray();
            // Samples run on several threads, so the shared writer is locked, and the comparison
            // stays inside the lock, before another Encode can start.
            lock (reused)
                Assert.True(reused.Encode(record).SequenceEqual(fresh));
        }, seed: "0N0XIzNsQ0O2", iter: 100);
    }
}
