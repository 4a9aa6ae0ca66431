/*
 * Checks the byte format in which a family's past lives are stored, and the folder-backed Lineage
 * that reads it. Life builds a sample whose content depends only on its arguments, so a test can
 * encode one copy and compare the decoded result with a fresh one through Same. The damage cases
 * overwrite chosen offsets in an encoded family to show how much is still recovered, and the last
 * test goes through a real file in a temporary folder.
 */
using Quillmere.Story;

namespace Quillmere.Tests.Story;

public class LineageFormatTests
{
    /// <summary>
    /// Only the name and birth year vary, the rows' years following the latter. Heir is a
    /// zero-based index into Children, so 1 is Nia, and with two children 2 is the first index out
    /// of range.
    /// </summary>
    private static PastLife Life(string name, int born) => new()
    {
        Name = name, Gender = "Female", Country = "Wales", BirthYear = born, Age = 81, Ending = "You have died from natural causes at 81 years old",
        Partner = "Rhys Evans", Children = ["Cai Evans (50)", "Nia Evans (47)"], Heir = 1, Inherited = 123_456,
        Rows = [new LifeYear(80, born + 80, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 2, 1, 1, 0), new LifeYear(81, born + 81, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 2, 1, 1, 0)],
        Notes = [new HistoryNote("will", 538_000, "Your son Cai Evans (50) inherited 269,000.00")],
        Timeline = [new Milestone(5, MilestoneKind.School, "You have started primary school"), new Milestone(81, MilestoneKind.Death, "You have died")],
    };

    /// <summary>
    /// The lists are compared one by one because xUnit then goes through their elements; inside the
    /// tuple they would be compared by their own Equals, which for arrays means the same instance.
    /// </summary>
    private static void Same(PastLife a, PastLife b)
    {
        Assert.Equal((a.Name, a.Gender, a.Country, a.BirthYear, a.Age, a.Ending, a.Partner, a.Heir, a.Inherited),
            (b.Name, b.Gender, b.Country, b.BirthYear, b.Age, b.Ending, b.Partner, b.Heir, b.Inherited));
        Assert.Equal(a.Children, b.Children);
        Assert.Equal(a.Rows, b.Rows);
        Assert.Equal(a.Notes, b.Notes);
        Assert.Equal(a.Timeline, b.Timeline);
    }

    [Fact]
    public void A_family_is_read_back_as_it_was_written()
    {
        var bytes = LineageFormat.Encode("Nia Female Wales", 2051, [Life("Mair Evans", 1990), Life("Gwen Evans", 2020)]);
        Assert.True(LineageFormat.TryDecode(bytes, out var key, out int year, out var lives));
        Assert.Equal(("Nia Female Wales", 2051), (key, year));
        Assert.Equal(2, lives.Count);
        Same(Life("Mair Evans", 1990), lives[0]);
        Same(Life("Gwen Evans", 2020), lives[1]);
    }

    /// <summary>
    /// Zero and -1 differ: 0 means the header was readable, so decoding succeeds with no lives,
    /// while -1 means the whole file is refused.
    /// </summary>
    public static TheoryData<string, int> Damage => new()
    {
        // How the file is damaged, and how many whole lives are left.
        { "second life torn", 1 },
        { "first life's length beyond the file", 0 },
        { "an heir beyond the children", 0 },
        { "a text that is not UTF-8", 0 },
        { "a count beyond any family", -1 },
        { "another magic", -1 },
    };

    [Theory, MemberData(nameof(Damage))]
    public void A_damaged_family_keeps_the_lives_before_the_damage(string damage, int left)
    {
        // The one-letter key takes a single byte, which fixes the offsets used below.
        var bytes = LineageFormat.Encode("k", 1, [Life("Mair Evans", 1990), Life("Gwen Evans", 2020)]);
        // Magic 4, version 4, key 4 + 1, year 4, count 4: the first life's length is at 21, its name's at 25.
        int first = 21, name = 25, firstLength = BitConverter.ToInt32(bytes, first);
        switch (damage)
        {
            // Ten bytes off the end reach only into the second life, so the first stays whole.
            case "second life torn": bytes = bytes[..(bytes.Length - 10)]; break;
            // The length now claims as many bytes as the whole file, but its data starts at 25, so
            // it runs 25 bytes past the end.
            case "first life's length beyond the file": BitConverter.GetBytes(bytes.Length).CopyTo(bytes, first); break;
            case "an heir beyond the children":
                {
                    // The heir follows the name, gender, country, two numbers, ending, partner and the two children.
                    var life = Life("Mair Evans", 1990);
                    // The 8 covers birth year and age, the last 4 the count of children. For this
                    // life the sum is 25 + 14 + 10 + 9 + 8 + 53 + 14 + 4 + 18 + 18 = 173. A field
                    // added before the heir moves this offset.
                    int at = name + Text(life.Name) + Text(life.Gender) + Text(life.Country) + 8 + Text(life.Ending) + Text(life.Partner) + 4
                        + Text(life.Children[0]) + Text(life.Children[1]);
                    BitConverter.GetBytes(2).CopyTo(bytes, at);
                    break;
                }
            // Skips the 4-byte length to hit the first letter of the name; 0xFF never occurs in
            // UTF-8.
            case "a text that is not UTF-8": bytes[name + 4] = 0xFF; break;
            // The count of lives sits just before the first life, at 4 + 4 + 5 + 4 = 17.
            case "a count beyond any family": BitConverter.GetBytes(LineageFormat.MaxLives + 1).CopyTo(bytes, 17); break;
            default: bytes[0] = (byte)'X'; break;
        }
        Assert.True(firstLength > 0);
        bool read = LineageFormat.TryDecode(bytes, out _, out _, out var lives);
        Assert.Equal(left >= 0, read);
        // A refused file must also hand back an empty list, hence -1 is raised to 0.
        Assert.Equal(Math.Max(0, left), lives.Count);
        if (left == 1) Same(Life("Mair Evans", 1990), lives[0]);
    }

    /// <summary>
    /// Size of a stored text: a 4-byte length and then its UTF-8 bytes, which can outnumber its
    /// characters.
    /// </summary>
    private static int Text(string s) => 4 + System.Text.Encoding.UTF8.GetByteCount(s);

    [Fact]
    public void A_family_file_of_another_life_shows_no_family_and_a_new_life_clears_it()
    {
        var folder = Directory.CreateTempSubdirectory("quillmere-lineage-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, Lineage.FileName), LineageFormat.Encode("Nia Female Wales", 2051, [Life("Mair Evans", 1990)]));
            // Key and year must both match: here the year is one off, and in the next line the key
            // differs.
            Assert.Empty(new Lineage(folder).Before("Nia Female Wales", 2052));
            Assert.Empty(new Lineage(folder).Before("Cai Male Wales", 2051));
            var lineage = new Lineage(folder);
            Assert.Equal("Mair Evans", Assert.Single(lineage.Before("Nia Female Wales", 2051)).Name);
            Assert.True(lineage.StartOver());
            // A new instance has to read the folder again, so this shows the clearing reached the
            // disk and not just the object's memory.
            Assert.Empty(new Lineage(folder).Before("Nia Female Wales", 2051));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
