/*
 * Checks that the shipped game content loads whole and that broken content is refused at load with
 * an error that says where the fault is. GameContent.Load asks a reader function for each file by
 * path, so a test can hand it altered text for one or two files and the shipped text for the rest.
 * The ContentException it throws is then compared by File and Entry. Several tests break two
 * places at once to pin down which fault is reported, since that must not depend on how the
 * reading or checking is shared out.
 */
using Quillmere.Core;

namespace Quillmere.Tests.Core;

public class ContentTests
{
    [Fact]
    public void Shipped_content_loads_with_the_tables_a_life_needs()
    {
        var content = GameContent.LoadShipped();
        var data = content.Data;
        Assert.Equal(["Male", "Female"], data.genders);
        Assert.Contains("Blue", data.eyeColours);
        Assert.Contains("Brown", data.eyeColours);
        Assert.True(data.skinColours.Count >= 6);
        Assert.All(data.skinColours, s => Assert.True(s.hairColour.Count >= 4));
        Assert.True(data.maleHair.Count >= 8 && data.femaleHair.Count >= 8);
        // At least one male style has no back picture, so code that draws hair has to accept a
        // null hairBack.
        Assert.Contains(data.maleHair, h => h.hairBack is null);
        Assert.True(data.maleFaces.Count >= 6 && data.femaleFaces.Count >= 6);
        Assert.True(data.countries.Count >= 15);
        Assert.All(data.countries, c => Assert.True(c.firstNamesM.Count >= 40 && c.firstNamesF.Count >= 40 && c.lastNames.Count >= 40, c.country));
        Assert.NotEmpty(content.Tips);
    }

    [Fact]
    public void Skins_run_from_lightest_to_darkest()
    {
        var skins = GameContent.LoadShipped().Data.skinColours;
        // Brightness is the plain sum of red, green and blue. Two skins with equal sums may stand
        // in either order, because the sorted copy is compared by sum and not by skin.
        var brightness = skins.Select(s => s.skinColour.r + s.skinColour.g + s.skinColour.b).ToList();
        Assert.Equal(brightness.OrderByDescending(b => b), brightness);
    }

    /// <summary>
    /// Each row gives the file to replace, its new text and the entry the error must name; "(file)"
    /// stands for a fault that belongs to no single entry. The entry shows which check refused the
    /// value. A price of 4.5 is named by its own path, items[0].price, while -4 is reported against
    /// the whole item, items[0] (Radio). A repeated name is blamed on its second place, so "Sean",
    /// "Sean" gives firstNamesM[1].
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { "Reference/looks.json", "{ \"genders\": [\"Male\"", "(file)" },
        { "Reference/looks.json", "{}", "genders" },
        { "Countries/order.json", "{ \"countries\": [\"atlantis\"] }", "(file)" },
        { "Countries/ireland.json", "{ \"country\": \"Ireland\", \"firstNamesM\": [], \"firstNamesF\": [\"Aoife\"], \"lastNames\": [\"Ryan\"] }", "firstNamesM" },
        { "Countries/ireland.json", "{ \"country\": \"Ireland\", \"firstNamesM\": [\"Sean\", \"Sean\"], \"firstNamesF\": [\"Aoife\"], \"lastNames\": [\"Ryan\"] }", "firstNamesM[1]" },
        { "Countries/ireland.json", "{ \"country\": \"Ireland\", \"firstNamesM\": [\"\u0414\u0430\u043d\"], \"firstNamesF\": [\"Aoife\"], \"lastNames\": [\"Ryan\"] }", "firstNamesM[0]" },
        { "Countries/ireland.json", "{ \"country\": \"Ireland\", \"firstNamesM\": [\"Sean\", 7], \"firstNamesF\": [\"Aoife\"], \"lastNames\": [\"Ryan\"] }", "firstNamesM[1]" },
        { "Shop/items.json", "{ \"items\": [{ \"item\": \"Radio\", \"type\": \"Technology\", \"price\": 4.5, \"value\": 1, \"purchaseText\": \"a radio\" }] }", "items[0].price" },
        { "Shop/items.json", "{ \"items\": [{ \"item\": \"Radio\", \"type\": \"Technology\", \"price\": -4, \"value\": 1, \"purchaseText\": \"a radio\" }] }", "items[0] (Radio)" },
        { "Reference/looks.json", "{ \"genders\": [\"Male\", \"Female\"], \"eyeColours\": [\"Blue\"], \"maleFaces\": [\"m\"], \"femaleFaces\": [\"f\"], \"maleHair\": [{ \"hair\": \"h\" }], \"femaleHair\": [{ \"hair\": \"h\" }], \"skins\": [{ \"name\": \"Pale\", \"skinColour\": [1, 1, 2, 1], \"hairColours\": [] }] }", "skins[0] (Pale)" },
        { "Reference/looks.json", "{ \"genders\": [\"Male\", \"Female\"], \"eyeColours\": [\"Blue\"], \"maleFaces\": [\"m\"], \"femaleFaces\": [\"f\"], \"maleHair\": [{ \"hair\": \"h\" }], \"femaleHair\": [{ \"hair\": \"h\" }], \"skins\": [{ \"name\": \"Pale\", \"skinColour\": [1, 1, \"x\", 1], \"hairColours\": [] }] }", "skins[0].skinColour[2]" },
        { "Ui/tips.json", "[\"A tip\"]", "(file)" },
    };

    [Theory, MemberData(nameof(Broken))]
    public void Broken_content_fails_at_load_naming_the_file_and_entry(string file, string text, string entry)
    {
        var real = new Dictionary<string, string?>();
        string? Read(string path)
        {
            // Only the file under test is replaced; other paths come from the resources embedded
            // in the game's assembly. A path with no resource gives null, which is how the made-up
            // country atlantis turns out to have no file.
            if (path == file) return text;
            using var s = typeof(GameContent).Assembly.GetManifestResourceStream("Quillmere.Content." + path);
            return s is null ? null : new StreamReader(s).ReadToEnd();
        }
        var e = Assert.Throws<ContentException>(() => GameContent.Load(Read));
        // The row that lists atlantis is the exception: order.json itself reads well, so the error
        // names the country file it points to, Countries/atlantis.json, and not the file that was
        // replaced.
        Assert.Equal(entry == "(file)" && file == "Countries/order.json" ? "Countries/atlantis.json" : file, e.File);
        Assert.Equal(entry, e.Entry);
    }

    /// <summary>Two broken files: the one named is the one met first reading the parts in turn (shop,
    /// activities, events, looks and countries, tips, businesses, cars, jobs, careers, social media),
    /// however the parts are read.</summary>
    [Theory]
    [InlineData("Shop/items.json", "Cars/catalogue.json")]
    [InlineData("Events/setup.json", "Reference/looks.json")]
    [InlineData("Reference/looks.json", "Ui/tips.json")]
    [InlineData("Ui/tips.json", "SocialMedia/categories.json")]
    [InlineData("Cars/catalogue.json", "Jobs/listings.json")]
    [InlineData("Events/childhood.json", "Events/online.json")]
    [InlineData("Countries/argentina.json", "Countries/united-states.json")]
    [InlineData("Activities/mind-and-body.json", "Activities/nightlife.json")]
    public void Of_two_broken_files_the_first_in_reading_order_is_named(string first, string second)
    {
        // A lone opening brace is unfinished JSON, so either file would fail by itself and the
        // name in the error shows which failure won.
        string? Read(string path) => path == first || path == second ? "{" : Support.ShippedContent.Read(path);
        Assert.Equal(first, Assert.Throws<ContentException>(() => GameContent.Load(Read)).File);
    }

    // One event of the first file, one of the twelfth and one of the last, each far from the others
    // in the order the checks go through them; broken by a word no event text knows, or by sex in a
    // text a child reads.
    private const string Bath = "has filled the tub with bubbles.";
    private const string Mobile = "one of the moons is just out of reach.";
    private const string Fishing = "has taken up fishing";

    /// <summary>
    /// Two broken events in shipped files, checked by several threads: the one named is the one met
    /// checking one event after another, every event's own checks before any adult check.
    /// </summary>
    [Theory]
    [InlineData("Events/childhood.json", Bath, "has filled the <tub>.", "Events/family.json", Fishing, "has taken up <fishing>",
        "Events/childhood.json", "event 'baby-bath'", "eventText holds <tub>")]
    [InlineData("Events/childhood.json", Bath, "has filled the tub, and talks of sex.", "Events/family.json", Fishing, "has taken up <fishing>",
        "Events/family.json", "event 'father-early-fishing'", "eventText holds <fishing>")]
    [InlineData("Events/childhood.json", Bath, "has filled the tub, and talks of sex.", "Events/first-years.json", Mobile, "the moons are lovers.",
        "Events/childhood.json", "event 'baby-bath'", "speaks of sex (\"sex\")")]
    [InlineData("Events/first-years.json", Mobile, "the moons are lovers.", "Events/family.json", Fishing, "has taken up <fishing>",
        "Events/family.json", "event 'father-early-fishing'", "eventText holds <fishing>")]
    public void Of_two_broken_events_the_first_met_checking_one_after_another_is_named(
        string firstFile, string firstText, string firstBroken, string secondFile, string secondText, string secondBroken,
        string file, string entry, string problem)
    {
        // Both edits are made in a single load, so two faults compete. In the second row
        // childhood.json speaks of sex and family.json holds an unknown word: family.json is
        // named, though its event comes later, because the unknown word is found by an event's own
        // checks and those all go before the adult ones. In the third row both faults are adult
        // ones, so the earlier event is named.
        string? Read(string path)
        {
            var text = Support.ShippedContent.Read(path);
            if (path == firstFile) text = ReplaceOnce(text, firstText, firstBroken);
            if (path == secondFile) text = ReplaceOnce(text, secondText, secondBroken);
            return text;
        }
        var e = Assert.Throws<ContentException>(() => GameContent.Load(Read));
        Assert.Equal((file, entry), (e.File, e.Entry));
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Replaces the first match only, compared by exact characters. The assertion stops the test
    /// with a clear message when the shipped wording has changed; otherwise the content would load
    /// unbroken and the failure would look like a missing check.
    /// </summary>
    private static string ReplaceOnce(string text, string find, string with)
    {
        int at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0, $"the shipped text no longer holds \"{find}\"");
        return string.Concat(text.AsSpan(0, at), with, text.AsSpan(at + find.Length));
    }

    /// <summary>A country listed under a name that is no file name is met where it stands in the list.</summary>
    [Theory]
    [InlineData("[\"argentina\", \"Ire land\"]", "Countries/argentina.json", "firstNamesM")]
    [InlineData("[\"Ire land\", \"argentina\"]", "Countries/order.json", "Ire land")]
    public void A_broken_country_and_a_bad_name_are_met_in_the_order_listed(string countries, string file, string entry)
    {
        // Argentina fails for its empty list of first names, and "Ire land" fails as a name, which
        // is reported against order.json with the name itself as the entry. Swapping the two in
        // the list swaps the error, so names may not all be checked ahead of the country files.
        string? Read(string path) => path switch
        {
            "Countries/order.json" => "{ \"countries\": " + countries + " }",
            "Countries/argentina.json" => "{ \"country\": \"Argentina\", \"firstNamesM\": [] }",
            _ => Support.ShippedContent.Read(path),
        };
        var e = Assert.Throws<ContentException>(() => GameContent.Load(Read));
        Assert.Equal((file, entry), (e.File, e.Entry));
    }
}
