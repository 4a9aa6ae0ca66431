/*
 * Checks the shipped social media categories and the online events as they load. The first class
 * compares the categories with what a new game's dropdowns offer, then damages a copy of the
 * category file in one way at a time and expects loading to fail with that file and entry named.
 * The second class checks where the online events sit among the others and what each one requires.
 */
using System.Text.Json.Nodes;
using Quillmere.Core;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Pastimes;

public sealed class SocialMediaContentTests
{
    private const string Categories = "SocialMedia/categories.json";

    private static string Shipped(string path) => Quillmere.Tests.Support.ShippedContent.Read(path);

    [Fact]
    public void Both_kinds_of_account_offer_at_least_eight_categories_and_the_first_is_offered_at_the_start()
    {
        var content = GameContent.LoadShipped().SocialMedia;
        Assert.True(content.VideoOptions.Count >= 8);
        Assert.True(content.PictureOptions.Count >= 8);
        using var game = new Support.TestGame();
        Assert.Equal(content.VideoOptions, game.SocialPage().categoryDropdown.Options);
        Assert.Equal(["Videos", "Pictures"], game.SocialPage().typeDropdown.Options);
    }

    /// <summary>
    /// Each row pairs one change with the entry the error must name: the whole list when it is
    /// missing or too short, otherwise the position. For a duplicate that is the later copy, so
    /// videos[2] repeating videos[0] is reported as videos[2].
    /// </summary>
    public static TheoryData<Action<JsonObject>, string> Broken => new()
    {
        { j => j["videos"] = new JsonArray("Gaming", "Cooking"), "videos" },
        { j => j.Remove("pictures"), "pictures" },
        { j => j["pictures"]![3] = " ", "pictures[3]" },
        { j => j["videos"]![2] = j["videos"]![0]!.GetValue<string>(), "videos[2]" },
        { j => j["videos"]![1] = 7, "videos[1]" },
    };

    [Theory, MemberData(nameof(Broken))]
    public void Broken_categories_fail_at_load_naming_the_file_and_entry(Action<JsonObject> breakIt, string entry)
    {
        var json = JsonNode.Parse(Shipped(Categories), documentOptions: new System.Text.Json.JsonDocumentOptions
        {
            CommentHandling = System.Text.Json.JsonCommentHandling.Skip,
        })!.AsObject();
        breakIt(json);
        // Only the category file is swapped and other content is read as shipped, so a failure
        // comes from the change alone.
        string? Read(string path) => path == Categories ? json.ToJsonString() : Shipped(path);
        var e = Assert.Throws<ContentException>(() => GameContent.Load(Read));
        Assert.Equal((Categories, entry), (e.File, e.Entry));
    }
}

public sealed class OnlineEventsTests
{
    [Fact]
    public void Ten_events_of_life_online_follow_the_pastimes_and_each_needs_internet_access()
    {
        var events = GameContent.LoadShipped().Events;
        // Where they were added, so no saved event moved; later files come after them.
        Assert.Equal(["pastimes.json", "online.json"], events.Setup.Files.Skip(9).Take(2));
        // Takes the first unbroken run of online events; the count below matches only if none lies
        // outside that run.
        var online = events.AllEvents.SkipWhile(e => e.File != "Events/online.json").TakeWhile(e => e.File == "Events/online.json").ToList();
        Assert.True(online.Count >= 10);
        Assert.Equal(online.Count, events.AllEvents.Count(e => e.File == "Events/online.json"));
        Assert.All(online, e => Assert.Contains(e.Json.Requirement, r => r.Requirement == "<internet access>"));
    }
}
