/*
 * Holds the strict JSON reader to one promise: whatever it reads, it reads exactly as
 * System.Text.Json does, and otherwise it gives up and leaves the text to the serializer. Values
 * are compared by writing both out as JSON with one shared writer and comparing the strings. Kinds
 * holds that pair of readers for each file type, and KindOf finds the type for a content path. The
 * same comparison then runs over the shipped files, a table of edge cases and randomly damaged
 * copies, while other tests check that the comparison itself hides nothing and that loading
 * reports each fallback.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using CsCheck;
using Quillmere.Careers;
using Quillmere.Core;
using Quillmere.Core.Json;
using Quillmere.Events.Content;
using Quillmere.Pastimes;
using Quillmere.Pastimes.Content;
using Quillmere.Possessions;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Core;

public class StrictJsonTests
{
    /// <summary>
    /// A kind of file as a test sees it: what the strict reader makes of a text and what the
    /// serializer makes of it, each written out by the serializer's own type (null: gave up, threw).
    /// </summary>
    private sealed record Kind(string Name, Func<string, string?> Strict, Func<string, string?> Serializer, JsonTypeInfoView Type);

    /// <summary>The serializer's options and member names of a root type, and an empty one written out.</summary>
    private sealed record JsonTypeInfoView(JsonSerializerOptions Options, IReadOnlyList<string> Members, string Empty);

    /// <summary>
    /// Wraps both readers in functions from text to text, so that kinds with different T fit in one
    /// table. In either function a null result means the text was not read.
    /// </summary>
    private static Kind Of<T>(JsonFileKind<T> kind) where T : class, new()
    {
        // Written by the same context, with the infinities a huge number reads as written out too.
        var writer = (JsonTypeInfo<T>)new JsonSerializerOptions(kind.TypeInfo.Options)
        {
            // JSON has no number for infinity, so without this the writer would throw on a value
            // such as 1e39 read into a float, and a good read would look like a failure. Reading
            // still uses the kind's own options.
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        }.GetTypeInfo(typeof(T));
        return new(typeof(T).Name,
            text => kind.TryReadStrict(text, out var value) ? JsonSerializer.Serialize(value, writer) : null,
            text =>
            {
                // The JSON text null deserializes to null without throwing, so it gets the string
                // "null" to stay apart from a failure. Exceptions of all types count as a refusal,
                // including those a member throws for a value it does not take.
                try { return JsonSerializer.Deserialize(text, kind.TypeInfo) is { } value ? JsonSerializer.Serialize(value, writer) : "null"; }
                catch (Exception) { return null; }
            },
            new(writer.Options, [.. writer.Properties.Select(p => p.Name)], JsonSerializer.Serialize(new T(), writer)));
    }

    /// <summary>
    /// Keyed by the simple name of the type, which is what nameof gives in KindOf and in the test
    /// table. Two kinds of the same name would make ToDictionary throw before any test here runs.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new Kind[]
    {
        Of(ContentFileReaders.Looks), Of(ContentFileReaders.CountryOrder), Of(ContentFileReaders.Country),
        Of(ContentFileReaders.Tips), Of(ContentFileReaders.Shop), Of(ContentFileReaders.Jobs),
        Of(ContentFileReaders.BusinessStart), Of(ContentFileReaders.Industries), Of(ContentFileReaders.Advertising),
        Of(ContentFileReaders.Music), Of(ContentFileReaders.Modeling), Of(ContentFileReaders.SocialMediaCategories),
        Of(ActivityJsonReaders.Setup), Of(ActivityJsonReaders.ActivityFile), Of(ActivityJsonReaders.DrivingFile),
        Of(EventJsonReaders.Setup), Of(EventJsonReaders.EventFile), Of(CarCatalogueJsonReader.Catalogue),
        Of(ContentFileReaders.Achievements),
    }.ToDictionary(k => k.Name);

    /// <summary>
    /// Exact paths must come before the folder prefixes: "Countries/order.json" also starts with
    /// "Countries/" and would be read as a country if the arms were swapped. The same holds for the
    /// setup and driving files in their folders. An unknown path throws, so a new sort of shipped
    /// file fails the tests until it is listed here and in Kinds.
    /// </summary>
    private static Kind KindOf(string path) => Kinds[path switch
    {
        "Reference/looks.json" => nameof(LooksFile),
        "Countries/order.json" => nameof(CountryOrderFile),
        _ when path.StartsWith("Countries/", StringComparison.Ordinal) => nameof(CountryFile),
        "Ui/tips.json" => nameof(TipsFile),
        "Shop/items.json" => nameof(ShopFile),
        JobListingsReader.File => nameof(JobsFile),
        BusinessContentReader.StartFile => nameof(BusinessStartFile),
        BusinessContentReader.IndustriesFileName => nameof(IndustriesFile),
        BusinessContentReader.AdvertisingFileName => nameof(AdvertisingFile),
        CareerContent.MusicFileName => nameof(MusicFile),
        CareerContent.ModelingFileName => nameof(ModelingFile),
        SocialMediaContentReader.File => nameof(SocialMediaCategoriesFile),
        ActivityContent.SetupFile => nameof(ActivitySetupJson),
        ActivityContent.DrivingFile => nameof(DrivingFileJson),
        _ when path.StartsWith(ActivityContent.Folder, StringComparison.Ordinal) => nameof(ActivityFileJson),
        EventContent.SetupFile => nameof(EventSetupJson),
        _ when path.StartsWith(EventContent.Folder, StringComparison.Ordinal) => nameof(EventFileJson),
        CarCatalogueReader.File => nameof(CarCatalogueFile),
        Quillmere.Story.AchievementContent.File => nameof(AchievementsFile),
        _ => throw new ArgumentException("no kind of file is known for " + path),
    }];

    private const string Resource = "Quillmere.Content.";

    /// <summary>
    /// Takes the paths from the resources embedded in the game's assembly, so a newly added file is
    /// tested without being named here. Cutting off the prefix leaves a path such as
    /// "Ui/tips.json", the form KindOf expects. The ordinal sort keeps the order the same under
    /// every culture.
    /// </summary>
    private static readonly string[] ShippedFiles = [.. typeof(GameContent).Assembly.GetManifestResourceNames()
        .Where(n => n.StartsWith(Resource, StringComparison.Ordinal) && n.EndsWith(".json", StringComparison.Ordinal))
        .Select(n => n[Resource.Length..]).Order(StringComparer.Ordinal)];

    [Fact]
    public void Every_shipped_file_reads_strictly_as_the_serializer_reads_it()
    {
        // Assert.All passes on an empty list, so this floor catches a changed resource prefix that
        // would leave nothing to test. The message lists what was found.
        Assert.True(ShippedFiles.Length >= 50, string.Join(", ", ShippedFiles));
        Assert.All(ShippedFiles, path =>
        {
            var kind = KindOf(path);
            var strict = kind.Strict(ShippedContent.Read(path));
            // Needed before the comparison: if both readers refused a file, null would equal null
            // and the test would pass.
            Assert.NotNull(strict);
            Assert.Equal(kind.Serializer(ShippedContent.Read(path)), strict);
            // The serializer writes every member of every object, null or not: each is read strictly too.
            Assert.Equal(strict, kind.Strict(strict));
        });
    }

    /// <summary>
    /// Guards the method of comparison used by the other tests. If the writer skipped null or
    /// default members, two different values could be written alike and a misread member would go
    /// unseen.
    /// </summary>
    [Fact]
    public void The_comparison_writes_every_member_even_null_or_default()
    {
        Assert.All(Kinds.Values, kind =>
        {
            Assert.Equal(JsonIgnoreCondition.Never, kind.Type.Options.DefaultIgnoreCondition);
            Assert.NotEmpty(kind.Type.Members);
            Assert.All(kind.Type.Members, m => Assert.Contains($"\"{m}\":", kind.Type.Empty));
        });
        // The check above covers the members of the root types; this one goes three levels down,
        // where an empty result must still write its null member.
        Assert.Contains("\"resultEvent\":null", Kinds[nameof(EventFileJson)].Serializer("{\"events\": [{\"options\": [{\"results\": [{}]}]}]}"));
    }

    [Fact]
    public void Loading_the_shipped_content_leaves_no_file_to_the_serializer()
    {
        // A concurrent queue, so paths may be reported from several threads. Both loads below
        // share it: it must still be empty after the first, so the single path found at the end
        // can come only from the second.
        var left = new ConcurrentQueue<string>();
        StrictJson.FallbackWatch.Value = left.Enqueue;
        try
        {
            GameContent.Load(ShippedContent.Read);
            Assert.Empty(left);
            // A key the strict reader does not know: the serializer still reads the file, and the watch names it.
            var content = GameContent.Load(p => p == "Ui/tips.json" ? "{ \"tips\": [\"A tip\"], \"note\": 1 }" : ShippedContent.Read(p));
            Assert.Equal(["A tip"], content.Tips);
            Assert.Equal(["Ui/tips.json"], left);
        }
        finally
        {
            // Runs even when an assertion fails, so that later loads do not go on reporting to
            // this test's queue.
            StrictJson.FallbackWatch.Value = null;
        }
    }

    /// <summary>
    /// True rows must also match the serializer; false rows claim only that the strict reader gives
    /// up, whatever the serializer makes of the text. The rules differ by kind: a trailing comma is
    /// read in the event setup but not in the tips, and a null list is read in the tips but not in
    /// the events. Whole numbers must be in range and plainly written, so a price of 2147483647 is
    /// read, while 2147483648, 1.0 and 1e2 are not. Numbers too large for a floating-point member
    /// are read, and come out as infinities.
    /// </summary>
    public static TheoryData<string, string, bool> Texts => new()
    {
        // The kind of file, the text, and whether the strict reader reads it (else it gives up).
        { nameof(TipsFile), "/* a */ { // b\n \"tips\": [\"a\" /* c */, \"b\"] } // d", true },
        { nameof(EventSetupJson), "// a\n{ \"files\": [\"a.json\"] /* b */ }", true },
        { nameof(TipsFile), "{ \"\\u0074ips\": [\"a\\u00e9\\n\"] }", true },
        { nameof(EventFileJson), "{ \"ev\\u0065nts\": [{ \"eventN\\u0061me\": \"x\" }] }", true },
        { nameof(TipsFile), "{ \"tips\": null }", true },
        { nameof(TipsFile), "{ \"tips\": [null, \"a\"] }", true },
        { nameof(LooksFile), "{ \"skins\": [null, { \"name\": null, \"skinColour\": null, \"hairColours\": [null] }] }", true },
        { nameof(LooksFile), "{ \"skins\": [{ \"skinColour\": [1, null] }] }", false },
        { nameof(ModelingFile), "{ \"child\": null, \"kinds\": [{ \"fitness\": null }] }", true },
        { nameof(EventFileJson), "{ \"events\": [{ \"minAge\": null, \"maxAge\": 3 }] }", true },
        { nameof(EventFileJson), "{ \"events\": [{ \"options\": [{ \"results\": [{ \"resultEvent\": null, \"exit\": false }] }] }] }", true },
        { nameof(EventFileJson), "{ \"events\": [{ \"eventText\": null }] }", false },
        { nameof(EventFileJson), "{ \"events\": null }", false },
        { nameof(EventFileJson), "{ \"events\": [null] }", false },
        { nameof(EventFileJson), "{ \"events\": [{ \"options\": [{ \"results\": [{ \"addOption\": [null] }] }] }] }", false },
        { nameof(EventFileJson), "{ \"events\": [{ \"findMinValue\": null }] }", false },
        { nameof(EventSetupJson), "{ \"askOut\": null }", false },
        { nameof(ActivityFileJson), "{ \"activities\": [null, { \"events\": null, \"age\": null }] }", true },
        { nameof(ActivityFileJson), "{ \"activities\": [{ \"events\": [null] }] }", false },
        { nameof(ActivityFileJson), "{ \"activities\": [{ \"happieness\": null }] }", false },
        { nameof(ShopFile), "{ \"items\": [{ \"price\": 2147483647, \"value\": -2147483648 }] }", true },
        { nameof(ShopFile), "{ \"items\": [{ \"price\": 2147483648 }] }", false },
        { nameof(BusinessStartFile), "{ \"value\": 9223372036854775807 }", true },
        { nameof(BusinessStartFile), "{ \"value\": 9223372036854775808 }", false },
        { nameof(EventFileJson), "{ \"events\": [{ \"findMinValue\": 1e39, \"findMaxValue\": -1e39 }] }", true },
        { nameof(CarCatalogueFile), "{ \"cars\": [{ \"prestige\": 1e309 }] }", true },
        { nameof(CarCatalogueFile), "{ \"cars\": [{ \"prestige\": -0.0, \"displacement\": 1.5e3 }] }", true },
        { nameof(ShopFile), "{ \"items\": [{ \"price\": 1.5 }] }", false },
        { nameof(ShopFile), "{ \"items\": [{ \"price\": 1.0 }] }", false },
        { nameof(ShopFile), "{ \"items\": [{ \"price\": 1e2 }] }", false },
        { nameof(EventFileJson), "{ \"events\": [{ \"minAge\": 1.5 }] }", false },
        { nameof(ShopFile), "{ \"items\": [{ \"price\": \"3\" }] }", false },
        { nameof(LooksFile), "{ \"skins\": [{ \"skinColour\": [\"1\"] }] }", false },
        { nameof(ShopFile), "{ \"items\": [{ \"item\": 3 }] }", false },
        { nameof(CarCatalogueFile), "{ \"cars\": [{ \"hybrid\": \"true\" }] }", false },
        { nameof(ShopFile), "{ \"items\": { } }", false },
        { nameof(TipsFile), "{ \"tips\": [\"a\"], \"note\": 1 }", false },
        { nameof(TipsFile), "{ \"Tips\": [\"a\"] }", false },
        { nameof(EventSetupJson), "{ \"files\": [], \"note\": 1 }", false },
        { nameof(TipsFile), "{ \"tips\": [\"a\"], \"tips\": [\"b\"] }", false },
        { nameof(EventSetupJson), "{ \"files\": [], \"files\": [] }", false },
        { nameof(EventSetupJson), "{ \"files\": [\"a.json\",], \"askOut\": { \"results\": [{},], }, }", true },
        { nameof(TipsFile), "{ \"tips\": [\"a\",] }", false },
        { nameof(TipsFile), "{ \"tips\": [\"a\"], }", false },
        { nameof(TipsFile), "{ \"tips\": [] } x", false },
        { nameof(TipsFile), "{ \"tips\": [] } {}", false },
        { nameof(TipsFile), "{ \"tips\": [] } \n ", true },
        { nameof(TipsFile), "", false },
        { nameof(TipsFile), "  ", false },
        { nameof(TipsFile), "null", false },
        { nameof(TipsFile), "[\"a\"]", false },
        { nameof(TipsFile), "\"tips\"", false },
        { nameof(TipsFile), "{ \"tips\": [\"a\"]", false },
        { nameof(TipsFile), "{ \"tips\": [\"a\\uD800\"] }", false },
        { nameof(TipsFile), "{ \"tips\": [\"\\uD83D\\uDE00\", \"\uD83D\uDE00\"] }", true },
        { nameof(TipsFile), "\uFEFF{ \"tips\": [] }", false },
    };

    [Theory, MemberData(nameof(Texts))]
    public void A_text_is_read_as_the_serializer_reads_it_or_left_to_it(string kind, string text, bool reads)
    {
        var strict = Kinds[kind].Strict(text);
        // Checked in both directions, so a reader that starts to accept more than the table says
        // fails here as well.
        Assert.Equal(reads, strict is not null);
        if (reads) Assert.Equal(Kinds[kind].Serializer(text), strict);
    }

    /// <summary>Kept out of the table: a runner that passes its rows between processes mends the text on the way.</summary>
    [Fact]
    public void A_lone_surrogate_in_the_text_is_left_to_the_serializer()
    {
        // Half of a surrogate pair cannot be turned into UTF-8, so the serializer refuses the text
        // too. The last line is the control: with the pair complete the same text is read, so the
        // lone half is what was refused.
        var tips = Kinds[nameof(TipsFile)];
        Assert.Null(tips.Strict("{ \"tips\": [\"a\uD800\"] }"));
        Assert.Null(tips.Serializer("{ \"tips\": [\"a\uD800\"] }"));
        Assert.NotNull(tips.Serializer("{ \"tips\": [\"a\uD83D\uDE00\"] }"));
    }

    [Fact]
    public void A_mutated_shipped_file_is_read_as_the_serializer_reads_it_or_left_to_it()
    {
        var files = ShippedFiles.Select(p => (Kind: KindOf(p), Text: ShippedContent.Read(p))).ToArray();
        // An edit deletes, writes in or writes over one to three characters: plain ones, or those JSON is made of.
        var chars = Gen.Frequency((3, Gen.Char["ab 019"]), (2, Gen.Char["{}[],:\"\\/*\n.-+eEnulltrue\u00e9\uD800"]));
        // An edit is how, where and which characters. The place is drawn from the whole int range
        // because the length of the text is not known yet and changes with each edit; it is
        // brought into range when the edit is applied.
        var edit = Gen.Select(Gen.Int[0, 2], Gen.Int[0, int.MaxValue], chars.Array[1, 3].Select(c => new string(c)));
        Gen.Select(Gen.Int[0, files.Length - 1], edit.Array[1, 3]).Sample((file, edits) =>
        {
            var (kind, text) = files[file];
            foreach (var (how, where, chars) in edits)
            {
                // The remainder by length + 1 lets an edit fall at the very end too. With 10
                // characters, 25 gives place 3 and 21 gives place 10. There the length is cut to
                // 0, so deleting does nothing and writing over appends.
                int at = where % (text.Length + 1), length = Math.Min(Math.Max(chars.Length, 1), text.Length - at);
                text = how switch
                {
                    0 => text.Remove(at, length),
                    1 => text.Insert(at, chars),
                    _ => text.Remove(at, length).Insert(at, chars),
                };
            }
            // Giving up is allowed, so a null from the strict reader ends the sample. Any text it
            // does read must be read the same by the serializer; a text the serializer refuses
            // gives null there and fails the comparison.
            if (kind.Strict(text) is { } strict) Assert.Equal(kind.Serializer(text), strict);
        }, iter: 3000);
    }

    /// <summary>
    /// The sum is 1 + 3 + 1 + 2 - 3 = 4, and leaving out any one value changes it. The text counts
    /// as 3 characters; counted in UTF-8 bytes the é would add one more.
    /// </summary>
    [Fact]
    public void The_start_up_warm_up_reads_its_whole_sample() =>
        // The name a (1), the text "b\né" (3), 1, 2.5 read whole (2) and -3.
        Assert.Equal(4, JsonWarmUp.Run());
}
