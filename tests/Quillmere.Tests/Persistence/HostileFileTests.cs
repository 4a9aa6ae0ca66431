/*
 * Feeds SaveReader damaged and contradictory files and expects null, not an exception and not a
 * large allocation. One group damages a real encoded life by cutting it short or flipping bytes;
 * the other takes named cases from Unreadable, mostly built with HandBuiltFile, and runs each
 * through both a refusal test and a memory test. The unmodified hand-built file must be readable,
 * or those refusals could come from the base file and not from the change.
 */
using CsCheck;
using Quillmere.Persistence;
using static Quillmere.Tests.Persistence.HandBuiltFile;

namespace Quillmere.Tests.Persistence;

public class HostileFileTests
{
    private static readonly byte[] RealFile = new SaveWriter().Encode(SampleLives.Young()).ToArray();

    [Fact]
    public void EveryTruncationReadsAsNone()
    {
        // Starts at 0 bytes and stops one byte short of the whole file, which is the one length
        // that should be readable.
        for (int length = 0; length < RealFile.Length; length++)
            Assert.Null(SaveReader.Read(RealFile.AsSpan(0, length)));
    }

    [Fact]
    public void FlippedBytesNeverThrow()
    {
        Gen.Select(Gen.Int[0, RealFile.Length - 1].Array[1, 4], Gen.Byte.Array[4])
            .Sample((positions, values) =>
            {
                byte[] damaged = (byte[])RealFile.Clone();
                // The | 1 keeps the mask from being zero, so each step really alters its byte: a
                // drawn 0 becomes 1, a drawn 6 becomes 7. Up to four positions are drawn and four
                // values, so the index fits.
                for (int i = 0; i < positions.Length; i++)
                    damaged[positions[i]] ^= (byte)(values[i] | 1);
                // The result is ignored because a flipped byte may still leave a readable file;
                // the test fails only if one of the two overloads throws.
                _ = SaveReader.Read(damaged);
                _ = SaveReader.Read(new MemoryStream(damaged));
            }, seed: "0R3dXs9VxS01", iter: 3000);
    }

    /// <summary>
    /// Each case breaks one rule. The length bytes FF FF FF FF 07 hold seven bits each and spell
    /// int.MaxValue, while the six-byte prefix is longer than a 32-bit length can be. The null runs
    /// claim many elements in a few bytes: 50,000,000 in one case, and 1,000 for an array of 3 in
    /// another. In the UTF-8 case C3 announces a second byte that 28 cannot be.
    /// </summary>
    public static TheoryData<string, byte[]> Unreadable => new()
    {
        { "empty", [] },
        { "text", "{\"savedData\": true}"u8.ToArray() },
        { "header only", RealFile[..17] },
        { "other class", new HandBuiltFile { ClassName = "SaveDataScriptOld" }.ToBytes() },
        { "namespaced class", new HandBuiltFile { ClassName = "Game.SaveDataScript" }.ToBytes() },
        { "missing member", Without("rSHair") },
        { "member of another type", new HandBuiltFile { PrimitiveTypeOverrides = { ["dateYear"] = 9 } }.ToBytes() },
        { "string member holding an array", new HandBuiltFile()
            .Value("eventText", w => MemberReference(w, 70))
            .Array(w => StringArrayHeader(w, 70, 0))
            .ToBytes() },
        { "array member holding a string", new HandBuiltFile()
            .Value("eventList", w => StringRecord(w, 70, "x"))
            .ToBytes() },
        { "reference to nothing", new HandBuiltFile().Value("eventText", w => MemberReference(w, 4242)).ToBytes() },
        { "huge string length prefix", new HandBuiltFile()
            .Value("eventText", w => { w.Write((byte)6); w.Write(70); w.Write(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0x07 }); })
            .ToBytes() },
        { "length prefix over five bytes", new HandBuiltFile()
            .Value("eventText", w => { w.Write((byte)6); w.Write(70); w.Write(new byte[] { 0xFF, 0xFF, 0xFF, 0xFF, 0xFF, 0x01 }); })
            .ToBytes() },
        { "huge primitive array", new HandBuiltFile()
            .Value("rSAge", w => MemberReference(w, 70))
            .Array(w => { w.Write((byte)15); w.Write(70); w.Write(int.MaxValue); w.Write((byte)8); w.Write(1); })
            .ToBytes() },
        { "huge string array of nulls", new HandBuiltFile()
            .Value("rSHair", w => MemberReference(w, 70))
            .Array(w => { StringArrayHeader(w, 70, 50_000_000); w.Write((byte)14); w.Write(50_000_000); })
            .ToBytes() },
        { "null run longer than its array", new HandBuiltFile()
            .Value("rSHair", w => MemberReference(w, 70))
            .Array(w => { StringArrayHeader(w, 70, 3); w.Write((byte)14); w.Write(1000); })
            .ToBytes() },
        { "negative array length", new HandBuiltFile()
            .Value("rSAge", w => MemberReference(w, 70))
            .Array(w => { w.Write((byte)15); w.Write(70); w.Write(-1); w.Write((byte)8); })
            .ToBytes() },
        { "huge member count", HugeMemberCount() },
        { "invalid UTF-8", new HandBuiltFile()
            .Value("eventText", w => { w.Write((byte)6); w.Write(70); w.Write((byte)2); w.Write((byte)0xC3); w.Write((byte)0x28); })
            .ToBytes() },
        { "two records with one id", new HandBuiltFile()
            .Value("firstName", w => StringRecord(w, 70, "a"))
            .Value("lastName", w => StringRecord(w, 70, "b"))
            .ToBytes() },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void UnreadableFilesReadAsNone(string name, byte[] file)
    {
        Assert.True(SaveReader.Read(file) is null, name);
        Assert.True(SaveReader.Read(new MemoryStream(file)) is null, name);
    }

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void HostileFilesCostMemoryInProportionToTheirSize(string name, byte[] file)
    {
        // A few bytes must never be able to claim a large allocation; the bound is the one
        // promised for any file: a small multiple of its size, plus the decoder's own start-up.
        SaveReader.Read(file);
        // Counting starts after one read has already run, so one-time costs such as compiling the
        // code are left out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        SaveReader.Read(file);
        long used = GC.GetAllocatedBytesForCurrentThread() - before;
        // A file of 1,000 bytes may use 64,000 + 262,144 = 326,144 bytes.
        Assert.True(used <= 64L * file.Length + 256 * 1024, $"{name}: {used} bytes for a file of {file.Length}");
    }

    [Fact]
    public void TheHandBuiltBaseFileIsReadable()
    {
        // The cases above differ from this file in one place each.
        Assert.NotNull(SaveReader.Read(new HandBuiltFile().ToBytes()));
    }

    private static byte[] Without(string member)
    {
        var file = new HandBuiltFile();
        file.Omitted.Add(member);
        return file.ToBytes();
    }

    private static byte[] HugeMemberCount()
    {
        byte[] file = new HandBuiltFile().ToBytes();
        // Offset of the member count: 17 for the stream header, 5 + 1 + 70 for the library's
        // record, id, length prefix and name, then 5 + 1 + 14 for the same parts of the class, 113
        // in all. A change to either name in HandBuiltFile moves it.
        int count = 17 + 5 + 1 + 70 + 5 + 1 + 14;
        BitConverter.TryWriteBytes(file.AsSpan(count), int.MaxValue);
        return file;
    }
}
