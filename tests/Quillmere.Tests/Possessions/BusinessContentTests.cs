/*
 * Checks the shipped business content against minimum rules, then checks that damaged content is
 * refused with an error naming the place. The broken cases parse a shipped JSON file, alter one
 * entry in memory and load the game content through a reader that swaps in the altered text. The
 * files on disk are never changed.
 */
using System.Text.Json.Nodes;
using Quillmere.Core;

namespace Quillmere.Tests.Possessions;

public class BusinessContentTests
{
    private const string Industries = "Businesses/industries.json";
    private const string Advertising = "Businesses/advertising.json";

    /// <summary>
    /// Gives the unaltered text of a shipped file, the starting point for each broken case and the
    /// content of the files a case leaves alone.
    /// </summary>
    private static string Shipped(string path) => Quillmere.Tests.Support.ShippedContent.Read(path);

    [Fact]
    public void The_shipped_businesses_have_industries_categories_kinds_and_four_ladders()
    {
        var content = GameContent.LoadShipped().Businesses;
        Assert.True(content.Industries.Count >= 8);
        Assert.All(content.Industries, i => Assert.InRange(i.businessTypes.Count, 4, 6));
        var categories = content.Industries.SelectMany(i => i.businessTypes).ToList();
        // A category needs at least one kind of product and a slider maximum of 1 or more. The
        // category's name is the failure message, so a bad entry can be found.
        Assert.All(categories, c => Assert.True(c.businessProducts.Count >= 1 && c.productionSliderMaxValue >= 1, c.businessCategory));
        // Type 1 and the other types must both occur, so that neither case goes without shipped
        // content.
        Assert.Contains(categories, c => c.productType == 1);
        Assert.Contains(categories, c => c.productType != 1);
        foreach (var ladder in new[] { content.SocialMedia, content.Television, content.Radio, content.Magazine })
        {
            // Each rung must both cost more and score more than the one before. Equal neighbours
            // fail too, so the order of entries in the file matters.
            Assert.True(ladder.Count >= 5);
            for (int i = 1; i < ladder.Count; i++)
                Assert.True(ladder[i].advertisingPrice > ladder[i - 1].advertisingPrice && ladder[i].advertisingScore > ladder[i - 1].advertisingScore);
        }
    }

    // A change to one shipped file, and the entry the error names.
    public static TheoryData<string, Action<JsonObject>, string> Broken => new()
    {
        { Advertising, j => j["radio"] = new JsonArray(), "radio" },
        { Advertising, j => j.Remove("magazine"), "magazine" },
        { Advertising, j => j["television"]![1]!.AsObject().Remove("price"), "television[1] (Daytime Advert)" },
        { Industries, j => Category(j, 1, 2).Remove("newProduct"), "industries[1] (Food and Drink).categories[2] (Coffee)" },
        { Industries, j => Category(j, 0, 1)["releaseProduct"] = " ", "industries[0] (Technology).categories[1] (Mobile Apps)" },
        { Industries, j => Category(j, 0, 0)["productionSliderMaxValue"] = 0, "industries[0] (Technology).categories[0] (Video Games)" },
        { Industries, j => Category(j, 3, 0)["products"] = new JsonArray(), "industries[3] (Entertainment).categories[0] (Films)" },
        { Industries, j => Category(j, 3, 0).Remove("products"), "industries[3] (Entertainment).categories[0] (Films)" },
        { Industries, j => j["industries"]![2]!["categories"] = new JsonArray(), "industries[2] (Fashion)" },
        { Industries, j => j["industries"]![5]!["industry"] = "Technology", "industries[5] (Technology)" },
        { Industries, j => j["industries"] = new JsonArray(), "industries" },
        { Advertising, j => j["television"]![0]!["price"] = "a lot", "television[0].price" },
        { Industries, j => Category(j, 0, 0)["staticPrice"] = 1, "industries[0].categories[0].staticPrice" },
    };

    /// <summary>
    /// Returns the node inside the parsed document and not a copy, so an edit made through it ends
    /// up in the text that is loaded. Both indexes count from zero.
    /// </summary>
    private static JsonObject Category(JsonObject root, int industry, int category) =>
        root["industries"]![industry]!["categories"]![category]!.AsObject();

    [Theory, MemberData(nameof(Broken))]
    public void Broken_business_content_fails_at_load_naming_the_file_and_entry(string file, Action<JsonObject> breakIt, string entry)
    {
        // The parser rejects comments by default, so they are skipped here. They are then missing
        // from the text written back, which does not affect the values.
        var json = JsonNode.Parse(Shipped(file), documentOptions: new System.Text.Json.JsonDocumentOptions
        {
            CommentHandling = System.Text.Json.JsonCommentHandling.Skip,
        })!.AsObject();
        breakIt(json);
        // Only the file under test is replaced; other paths get their shipped text, so the error
        // can come only from the one change.
        string? Read(string path) => path == file ? json.ToJsonString() : Shipped(path);
        var e = Assert.Throws<ContentException>(() => GameContent.Load(Read));
        // An entry is a path with zero-based indexes, and a named item adds its name in brackets.
        // Renaming the sixth industry to Technology, which the first already uses, is reported as
        // "industries[5] (Technology)", the later of the two. A value of the wrong type or an
        // unexpected property gives the bare path, such as "television[0].price".
        Assert.Equal((file, entry), (e.File, e.Entry));
    }

    [Fact]
    public void A_missing_start_file_is_named()
    {
        // Null from the reader stands for a file that does not exist.
        string? Read(string path) => path == "Businesses/start.json" ? null : Shipped(path);
        var e = Assert.Throws<ContentException>(() => GameContent.Load(Read));
        Assert.Equal("Businesses/start.json", e.File);
    }
}
