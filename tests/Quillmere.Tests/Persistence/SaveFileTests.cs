/*
 * Tests how a save reaches the disk and comes back: reading, writing through a temporary file,
 * setting an unreadable save aside, and the reasons given when a write fails. Each test works in a
 * temporary folder and usually checks the result through a second SaveFile or the raw bytes.
 * Faults are brought in through the functions SaveFile accepts for opening, deleting, moving and
 * syncing, or by placing files and folders in its way. A SaveFile remembers the last bytes it was
 * given, so tests that write twice must choose equal or different lives on purpose.
 */
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees another's files.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly SaveWriter _writer = new();

    public void Dispose() => _folder.Dispose();

    private string SavePath => Path.Combine(_folder.Path, "Quillmere.data");

    /// <summary>
    /// ToArray takes a copy, so encodings made one after another by the same writer stay separate
    /// and can be compared.
    /// </summary>
    private byte[] Encode(SaveDataScript record) => _writer.Encode(record).ToArray();

    [Fact]
    public void NoFileIsMissing()
    {
        // A missing file has its own result, apart from an unreadable one, so a first start can be
        // told from a damaged save.
        Assert.False(new SaveFile(_folder.Path).TryRead(out SaveDataScript? record, out SaveReadFailure failure));
        Assert.Null(record);
        Assert.Equal(SaveReadFailure.Missing, failure);
    }

    [Fact]
    public void AWrittenLifeReadsBackAndLeavesOnlyTheSave()
    {
        SaveDataScript life = SampleLives.Young();
        var file = new SaveFile(_folder.Path);

        Assert.True(file.Write(Encode(life)));

        // A new SaveFile has no memory of the write, so the life must come from the disk.
        Assert.True(new SaveFile(_folder.Path).TryRead(out SaveDataScript? read, out SaveReadFailure failure));
        Assert.Equal(SaveReadFailure.None, failure);
        RecordAssert.Equal(life, read);
        // The temporary file must be gone once the save has its final name.
        Assert.Equal(["Quillmere.data"], _folder.Entries());
    }

    /// <summary>
    /// The limit itself is allowed: 8,388,608 bytes are read, and one byte more is refused as
    /// unreadable although the life at the start is whole.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_file_past_the_size_cap_is_refused_unread(long pastCap, bool reads)
    {
        SaveDataScript life = SampleLives.Young();
        using (var stream = File.Create(SavePath))
        {
            stream.Write(Encode(life));
            // Sparse zeros after the end of the message, which the reader never reaches.
            stream.SetLength(SaveFile.MaxFileBytes + pastCap);
        }

        Assert.Equal(8L * 1024 * 1024, SaveFile.MaxFileBytes);
        Assert.Equal(reads, new SaveFile(_folder.Path).TryRead(out SaveDataScript? read, out SaveReadFailure failure));
        Assert.Equal(reads ? SaveReadFailure.None : SaveReadFailure.Unreadable, failure);
        if (reads) RecordAssert.Equal(life, read!);
    }

    [Fact]
    public void TheDataFolderIsCreatedWhenMissing()
    {
        // Two levels are missing, so the write has to create the parent as well as the folder
        // itself.
        string folder = Path.Combine(_folder.Path, "data", "inner");
        Assert.True(new SaveFile(folder).Write(Encode(SampleLives.Young())));
        Assert.True(File.Exists(Path.Combine(folder, "Quillmere.data")));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { (byte)'h', (byte)'i' })]
    [InlineData(new byte[] { 0x00, 0x01, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0x01, 0, 0, 0, 0, 0, 0, 0, 0x0C })]
    public void AnUnreadableFileIsReportedAndKeptAsideUnderANewName(byte[] contents)
    {
        File.WriteAllBytes(SavePath, contents);
        var file = new SaveFile(_folder.Path);

        // Reading only reports the failure and leaves the file where it is; moving it is a
        // separate call.
        Assert.False(file.TryRead(out _, out SaveReadFailure failure));
        Assert.Equal(SaveReadFailure.Unreadable, failure);

        string? kept = file.KeepAside();

        Assert.NotNull(kept);
        Assert.StartsWith("Quillmere.data.unreadable-", Path.GetFileName(kept));
        Assert.Equal(_folder.Path, Path.GetDirectoryName(kept));
        Assert.Equal(contents, File.ReadAllBytes(kept));
        // The usual name is free again, so the next save replaces nothing.
        Assert.False(File.Exists(SavePath));
    }

    [Fact]
    public void KeepingAsideNeverReplacesAnEarlierCopy()
    {
        var file = new SaveFile(_folder.Path);
        var kept = new List<string>();
        // The copies are made in quick succession, so their names must differ even then. Each
        // holds its own number as its single byte, which shows whether a later copy replaced an
        // earlier one.
        for (byte i = 0; i < 3; i++)
        {
            File.WriteAllBytes(SavePath, [i]);
            kept.Add(file.KeepAside()!);
        }

        Assert.Equal(3, kept.Distinct().Count());
        for (byte i = 0; i < 3; i++)
            Assert.Equal([i], File.ReadAllBytes(kept[i]));
    }

    [Fact]
    public void KeepingAsideWithNoFileGivesNone() => Assert.Null(new SaveFile(_folder.Path).KeepAside());

    [Fact]
    public void UnchangedBytesAreNotWrittenAgain()
    {
        int opened = 0;
        // The function that opens the file is called only for a real write, so counting its calls
        // counts the writes.
        var file = new SaveFile(_folder.Path, path => { opened++; return File.Create(path); });
        byte[] first = Encode(SampleLives.Young(2014));
        byte[] second = Encode(SampleLives.Young(2015));

        file.Write(first);
        file.Write(first);
        Assert.Equal(1, opened);

        file.Write(second);
        file.Write(second);
        // Only the last bytes written are remembered, so going back to the first life is a change:
        // one write, then a second, then a third.
        file.Write(first);
        Assert.Equal(3, opened);
    }

    // Fractions of the new file written before the disk "fills".
    [Theory]
    [InlineData(0.0)]
    [InlineData(0.001)]
    [InlineData(0.5)]
    [InlineData(0.999)]
    public void AWriteThatFailsPartWayLeavesThePreviousSave(double fraction)
    {
        SaveDataScript previous = SampleLives.Young(2014);
        Assert.True(new SaveFile(_folder.Path).Write(Encode(previous)));
        byte[] next = Encode(SampleLives.Young(2015));

        // The limit is rounded down, so even 0.999 stays below the full length and the write
        // cannot finish. For 1,000 bytes the four cases stop after 0, 1, 500 and 999.
        var failing = new SaveFile(_folder.Path, path => new FailingStream(File.Create(path), (long)(next.Length * fraction)));

        Assert.False(failing.Write(next));
        Assert.True(new SaveFile(_folder.Path).TryRead(out SaveDataScript? read, out _));
        RecordAssert.Equal(previous, read);
        // The half-written temporary file is removed as well, not left beside the old save.
        Assert.Equal(["Quillmere.data"], _folder.Entries());
    }

    [Fact]
    public void AFailedWriteIsTriedAgainWhenTheLifeChangesAndNotBefore()
    {
        // The function below reads this flag at each call, so changing it later repairs the disk
        // for the same SaveFile.
        bool fail = true;
        int opened = 0;
        var file = new SaveFile(_folder.Path, path =>
        {
            opened++;
            return fail ? new FailingStream(File.Create(path), 10) : File.Create(path);
        });
        byte[] life = Encode(SampleLives.Young(2014));
        byte[] changed = Encode(SampleLives.Young(2015));

        Assert.False(file.Write(life));
        fail = false;
        // The same bytes keep the failure they had: no write is tried for them every frame.
        Assert.False(file.Write(life));
        Assert.Equal(1, opened);
        Assert.NotNull(file.LastWriteProblem);

        // Different bytes end the wait: the file is opened a second time, and success clears the
        // problem reported before.
        Assert.True(file.Write(changed));
        Assert.Equal(2, opened);
        Assert.Null(file.LastWriteProblem);
        Assert.Equal(changed, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ATemporaryPathTakenByAFolderFailsTheWriteAndKeepsTheSave()
    {
        byte[] previous = Encode(SampleLives.Young(2014));
        File.WriteAllBytes(SavePath, previous);
        // The new bytes go to this path first. A folder there stops the write before the real save
        // is touched.
        Directory.CreateDirectory(SavePath + ".tmp");

        Assert.False(new SaveFile(_folder.Path).Write(Encode(SampleLives.Young(2015))));
        Assert.Equal(previous, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ADataFolderThatIsAFileFailsTheWrite()
    {
        string notAFolder = Path.Combine(_folder.Path, "file");
        File.WriteAllBytes(notAFolder, [1]);

        // The folder cannot be created where a file already stands; Write must answer false and
        // not throw.
        Assert.False(new SaveFile(notAFolder).Write(Encode(SampleLives.Young())));
    }

    /// <summary>
    /// Each row pairs a fault, set up by the switch in the test, with the exact words expected in
    /// LastWriteProblem. Two faults share one text because both come from a folder that refuses
    /// changes.
    /// </summary>
    public static TheoryData<string, string> WriteProblems => new()
    {
        { "full disk", "the disk is full" },
        { "refused", "the folder cannot be written to" },
        { "read-only disk", "the disk is read-only" },
        { "folder is a file", "the folder cannot be created" },
        { "read-only folder with a leftover temporary file", "the folder cannot be written to" },
    };

    [Theory]
    [MemberData(nameof(WriteProblems))]
    public void AFailedWriteSaysWhyInThePlayersWords(string fault, string expected)
    {
        string folder = _folder.Path;
        Func<string, Stream> open = path => File.Create(path);
        Action<string>? delete = null;
        switch (fault)
        {
            // The stream gives out after 100 bytes, fewer than the sample life needs.
            case "full disk": open = path => new FailingStream(File.Create(path), 100); break;
            case "refused": open = _ => throw new UnauthorizedAccessException("Access to the path is denied."); break;
            // The second argument sets the exception's HResult, so this error differs from other
            // IOExceptions by its code as well as its message.
            case "read-only disk": open = _ => throw new IOException("Read-only file system", 30); break;
            case "folder is a file":
                // The parent of the data folder is itself a file, so the folder can never be made.
                folder = Path.Combine(_folder.Path, "file", "data");
                File.WriteAllBytes(Path.Combine(_folder.Path, "file"), [1]);
                break;
            case "read-only folder with a leftover temporary file":
                // A folder that refuses changes keeps the leftover, so a new one cannot be made.
                File.WriteAllBytes(SavePath + ".tmp", [1]);
                // The refused delete leaves the old temporary file in place, and CreateNew would
                // then fail because the file exists. The reason reported must still be the
                // refusal, not the leftover.
                delete = _ => throw new UnauthorizedAccessException("Access to the path is denied.");
                open = path => new FileStream(path, FileMode.CreateNew, FileAccess.Write);
                break;
        }
        var file = new SaveFile(folder, open, delete: delete);

        Assert.False(file.Write(Encode(SampleLives.Young())));
        Assert.Equal(expected, file.LastWriteProblem);
    }

    [Fact]
    public void AFolderRemovedWhileTheGameRunsIsMadeAgainForItsOwnerAlone()
    {
        // Unix file modes do not exist on Windows, so the test ends there without checking
        // anything.
        if (OperatingSystem.IsWindows()) return;
        string folder = Path.Combine(_folder.Path, "Quillmere");
        var file = new SaveFile(folder);
        Assert.True(file.Write(Encode(SampleLives.Young(2014))));
        Directory.Delete(folder, recursive: true);

        // The life must differ from the first one: equal bytes would be taken as already written,
        // and the folder would not be made again.
        Assert.True(file.Write(Encode(SampleLives.Young(2015))));
        Assert.Equal(PrivateFolder.OwnerOnly, File.GetUnixFileMode(folder));
    }

    [Fact]
    public void ATemporaryFileLeftBehindIsReplacedByAnOwnerOnlyOne()
    {
        if (OperatingSystem.IsWindows()) return;
        string temp = SavePath + ".tmp";
        // The leftover is longer than the save and, by the mode set next, readable and writable by
        // everyone. Writing into it instead of replacing it could keep its old tail or its open
        // mode.
        File.WriteAllBytes(temp, new byte[100_000]);
        File.SetUnixFileMode(temp, (UnixFileMode)0b110_110_110);
        byte[] life = Encode(SampleLives.Young());

        Assert.True(new SaveFile(_folder.Path).Write(life));

        Assert.Equal(life, File.ReadAllBytes(SavePath));
        // The save takes its mode from the temporary file it was renamed from, so the owner-only
        // mode must be set when that file is made.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SavePath));
        Assert.Equal(["Quillmere.data"], _folder.Entries());
    }

    [Fact]
    public void TheFolderIsSyncedOnceTheNewSaveHasItsName()
    {
        byte[] life = Encode(SampleLives.Young());
        var synced = new List<(string Folder, bool SaveInPlace)>();
        // Records the state at the moment of the sync: the new bytes under the final name and no
        // temporary file. A sync made before the rename would give false, and a second sync would
        // add an entry.
        var file = new SaveFile(_folder.Path, path => File.Create(path), syncFolder: folder =>
            synced.Add((folder, File.Exists(SavePath) && File.ReadAllBytes(SavePath).SequenceEqual(life) && !File.Exists(SavePath + ".tmp"))));

        Assert.True(file.Write(life));
        Assert.Equal([(_folder.Path, true)], synced);

        // The real sync is harmless on a folder and on a missing one.
        FolderSync.Flush(_folder.Path);
        // A missing folder must not throw, since the sync comes after the save is already in
        // place.
        FolderSync.Flush(Path.Combine(_folder.Path, "missing"));
    }

    [Fact]
    public void AnUnreadableSaveThatCannotBeMovedIsNeverWrittenOverUntilItCanBe()
    {
        byte[] damaged = [1, 2, 3];
        File.WriteAllBytes(SavePath, damaged);
        bool refuse = true;
        // The move fails until the flag is cleared, which stands for a folder that first refuses
        // changes and later allows them.
        var file = new SaveFile(_folder.Path, path => File.Create(path), moveAside: (from, to) =>
        {
            if (refuse) throw new UnauthorizedAccessException("Access to the path is denied.");
            File.Move(from, to);
        });

        Assert.False(file.TryKeepAside(out string? kept, out string? problem));
        Assert.Null(kept);
        Assert.Equal("the folder cannot be written to", problem);
        // From here the file under the usual name is held: a write must first move it aside, and
        // fails when it cannot.
        file.HoldUnreadableSave();

        // The write tries the move again, so it reports the move's reason and leaves neither a new
        // save nor a temporary file.
        Assert.False(file.Write(Encode(SampleLives.Young(2014))));
        Assert.Equal("the folder cannot be written to", file.LastWriteProblem);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));
        Assert.Equal(["Quillmere.data"], _folder.Entries());

        refuse = false;
        byte[] life = Encode(SampleLives.Young(2015));
        // With moves allowed, this one call sets the damaged file aside, ends the hold and writes
        // the new life. The life differs from the refused one, so it is not skipped as unchanged.
        Assert.True(file.Write(life));
        Assert.False(file.HoldsUnreadableSave);
        Assert.Equal(damaged, File.ReadAllBytes(file.KeptAside!));
        Assert.Equal(life, File.ReadAllBytes(SavePath));
    }
}
