/*
 * Checks that SaveReader resolves records shared by id, using save bytes assembled by hand with
 * HandBuiltFile instead of SaveWriter. Each test lists the member values first and the arrays
 * after them, so a member can name an id whose record comes later in the bytes. The read record is
 * then compared member by member.
 */
using Quillmere.Persistence;
using static Quillmere.Tests.Persistence.HandBuiltFile;

namespace Quillmere.Tests.Persistence;

public class SharedStringTests
{
    [Fact]
    public void OneStringRecordNamedByManyMembersReadsBackInEach()
    {
        byte[] file = new HandBuiltFile()
            .Value("firstName", w => StringRecord(w, 50, "Robin"))
            .Value("lastName", w => MemberReference(w, 50))
            // Forward: both strings are defined inside arrays written after the members.
            .Value("eventText", w => MemberReference(w, 60))
            .Value("sexuality", w => MemberReference(w, 61))
            .Value("eventList", w => MemberReference(w, 70))
            .Value("rSFirstName", w => MemberReference(w, 71))
            .Array(w =>
            {
                // Three slots are declared: a reference back to id 50, a new string with id 60,
                // and the single byte 10, which reads back as null. Leaving out that last byte
                // would leave the array one element short of its header.
                StringArrayHeader(w, 70, 3);
                MemberReference(w, 50);
                StringRecord(w, 60, "Hello");
                w.Write((byte)10);
            })
            .Array(w =>
            {
                StringArrayHeader(w, 71, 2);
                // Id 60 was defined inside the previous array, so this reference crosses from one
                // array to another.
                MemberReference(w, 60);
                StringRecord(w, 61, "Straight");
            })
            .ToBytes();

        SaveDataScript? read = SaveReader.Read(file);

        Assert.NotNull(read);
        Assert.Equal("Robin", read.firstName);
        Assert.Equal("Robin", read.lastName);
        Assert.Equal("Hello", read.eventText);
        Assert.Equal("Straight", read.sexuality);
        Assert.Equal(new string?[] { "Robin", "Hello", null }, read.eventList);
        Assert.Equal(new string?[] { "Hello", "Straight" }, read.rSFirstName);
    }

    [Fact]
    public void TwoMembersNamingOneArrayShareIt()
    {
        byte[] file = new HandBuiltFile()
            .Value("rSAge", w => MemberReference(w, 80))
            .Value("rSHeight", w => MemberReference(w, 80))
            .Array(w =>
            {
                w.Write((byte)15);
                // 80 is the id both members name, and the 2 after it matches the two ints that end
                // the record.
                w.Write(80);
                w.Write(2);
                w.Write((byte)8);
                w.Write(41);
                w.Write(43);
            })
            .ToBytes();

        SaveDataScript? read = SaveReader.Read(file);

        Assert.NotNull(read);
        Assert.Equal(new[] { 41, 43 }, read.rSAge);
        Assert.Equal(new[] { 41, 43 }, read.rSHeight);
        // Read once, not once per member: a file cannot multiply its size by naming one array often.
        Assert.Same(read.rSAge, read.rSHeight);
    }
}
