/*
 * Checks that the save reader accepts a file produced by the platform's binary serializer, and
 * that the game's own writer keeps its content. The first test compares the decoded record with
 * known values, chosen to cover the member types, shared strings and runs of nulls. The second
 * encodes that record again and compares the two by what they read back to, because the bytes
 * differ.
 */
using Quillmere.Persistence;

namespace Quillmere.Tests.Persistence;

public class ForeignWriterTests
{
    // Written once by the platform's binary serializer from a [Serializable] class with the
    // record's members (see the benchmark project's "fixture" command). It shares repeated
    // string objects through member references and writes null runs of 1, 2, 100, 155 and 300.
    private static readonly byte[] Fixture =
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Persistence", "Fixtures", "binary-formatter-life.data"));

    [Fact]
    public void AFileFromThePlatformSerializerReadsBack()
    {
        SaveDataScript? read = SaveReader.Read(Fixture);

        Assert.NotNull(read);
        Assert.True(read.savedData);
        Assert.Equal(2031, read.dateYear);
        Assert.Equal(-1250, read.bankBalance);
        Assert.Equal(1234.5f, read.salary);
        Assert.Equal(0.2, read.tax);
        Assert.Equal(new[] { 45_000L, 52_000L }, read.yearlySalary);
        Assert.Equal(new[] { 1.05f, 1.1f }, read.yearlySalaryMultiplier);
        Assert.Equal("Quill", read.lastName);
        Assert.Equal("Straight", read.sexuality);
        Assert.Equal("", read.eventText);
        Assert.Null(read.currentCourse);
        // Empty strings and nulls must stay apart, including a null in the last place.
        Assert.Equal(new string?[] { "You were born.", "", "2031 - 17 Years Old", "", null }, read.eventList);
        // These names repeat lastName, so they come through references to a string stored earlier.
        Assert.Equal(new string?[] { "Quill", "Quill" }, read.rSLastName);
        Assert.Equal(new string?[] { "Straight", "Straight" }, read.rSSexuality);
        Assert.Equal(new string?[] { null, "Blue" }, read.rSEyes);
        Assert.Equal(new[] { 48, 50 }, read.rSAge);
        Assert.Equal(new[] { false, true }, read.rSDead);
        Assert.Equal(new string?[2], read.rSNationality);
        Assert.Equal(new string?[300], read.rSHair);
        // "Lanterns" at index 100 splits the nulls into runs of 100 and 155: 100 + 1 + 155 = 256.
        Assert.Equal(256, read.songName.Length);
        Assert.Equal("Lanterns", read.songName[100]);
        Assert.Equal(255, read.songName.Count(s => s is null));
        Assert.Empty(read.videoTitle);
    }

    [Fact]
    public void OurWriterWritesTheSameLifeItsOwnWay()
    {
        SaveDataScript read = SaveReader.Read(Fixture)!;
        byte[] ours = new SaveWriter().Encode(read).ToArray();

        // Shows that the writer does not mimic the serializer's layout, so only a comparison of
        // the decoded records is meaningful.
        Assert.NotEqual(Fixture, ours);
        RecordAssert.Equal(read, SaveReader.Read(ours)!);
    }
}
