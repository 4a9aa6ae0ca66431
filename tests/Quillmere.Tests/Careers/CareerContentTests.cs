/*
 * Checks the career content that ships with the game and the way the loader refuses damaged
 * content. The first tests pin the order of genres and modeling kinds, because code and scripted
 * draws pick them by position. The theory then takes each row of Broken, damages a parsed copy of
 * one file and expects a ContentException that names that file and entry.
 */
using System.Text.Json.Nodes;
using Quillmere.Core;

namespace Quillmere.Tests.Careers;

public class CareerContentTests
{
    private const string Music = "Careers/music.json";
    private const string Modeling = "Careers/modeling.json";

    private static string Shipped(string path) => Quillmere.Tests.Support.ShippedContent.Read(path);

    [Fact]
    public void The_shipped_careers_have_the_six_numbered_genres_first_and_the_seven_kinds_in_draw_order()
    {
        var c = GameContent.LoadShipped().Careers;
        Assert.True(c.Genres.Count >= 8);
        Assert.Equal(["Pop", "Rock", "Hip-Hop", "Jazz", "R&B", "Rap"], c.Genres.Take(6));
        // Underwear Modeling stands at both index 3 and index 6, so a draw over the seven
        // positions can land on it twice. Dropping the repeat would change the odds and the range
        // of the draw.
        Assert.Equal(["Fashion Modeling", "Commercial Modeling", "Runway Modeling", "Underwear Modeling", "Fitness Modeling",
            "Swimsuit Modeling", "Underwear Modeling"], c.Kinds.Select(k => k.Kind));
        Assert.Equal([false, false, false, false, true, false, false], c.Kinds.Select(k => k.Fitness));
        Assert.Equal(("Child Modeling", false), (c.Child.Kind, c.Child.Fitness));
        Assert.All(c.Kinds, k => Assert.NotEmpty(k.Look));
    }

    [Fact]
    public void The_game_offers_the_content_genres_after_the_blank_choice()
    {
        using var f = new CareersFixture();
        var genres = GameContent.LoadShipped().Careers.Genres;
        // Song genres count from 1 because 0 is the blank choice: the number equal to Count picks
        // the last genre, one more leaves the choice as it was, and 0 clears it.
        f.Music.SongGenre(genres.Count);
        Assert.Equal(genres[^1], f.Music.songGenre);
        f.Music.SongGenre(genres.Count + 1);
        Assert.Equal(genres[^1], f.Music.songGenre);
        f.Music.SongGenre(0);
        Assert.Equal("", f.Music.songGenre);
    }

    public static TheoryData<string, Action<JsonObject>, string> Broken => new()
    {
        { Music, j => j["genres"]!.AsArray().RemoveAt(0), "genres[0]" },
        { Music, j => j["genres"] = new JsonArray("Pop", "Rock"), "genres" },
        { Music, j => j["genres"]!.AsArray().Add("Pop"), "genres[12]" },
        { Modeling, j => j["kinds"]!.AsArray().RemoveAt(6), "kinds" },
        { Modeling, j => j["kinds"]![2]!.AsObject().Remove("look"), "kinds[2]" },
        { Modeling, j => j["kinds"]![1]!["fitness"] = true, "kinds" },
        { Modeling, j => j["kinds"]![3]!["kind"] = 7, "kinds[3].kind" },
        { Modeling, j => j.Remove("child"), "child" },
    };

    [Theory, MemberData(nameof(Broken))]
    public void Broken_career_content_fails_at_load_naming_the_file_and_entry(string file, Action<JsonObject> breakIt, string entry)
    {
        // The parser rejects comments by default, so they are skipped here for shipped files that
        // carry them.
        var json = JsonNode.Parse(Shipped(file), documentOptions: new System.Text.Json.JsonDocumentOptions
        {
            CommentHandling = System.Text.Json.JsonCommentHandling.Skip,
        })!.AsObject();
        breakIt(json);
        // One file is swapped for its damaged copy and the rest are read as shipped, so the error
        // can come from that damage alone.
        string? Read(string path) => path == file ? json.ToJsonString() : Shipped(path);
        var e = Assert.Throws<ContentException>(() => GameContent.Load(Read));
        Assert.Equal((file, entry), (e.File, e.Entry));
    }
}
