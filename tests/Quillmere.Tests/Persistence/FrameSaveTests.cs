/*
 * Checks that a change to a life is in the save file after the very next frame. Two tables pair a
 * change with the place in the record where it should appear, one for a person's values and one
 * for possessions. Their tests let unchanged frames pass, read the old value from the file, make
 * the change, run one frame, and then check both the value and the whole file. The possession
 * cases share one long life, played and checked year by year in the fixture PlayedLife, while the
 * other tests start a game of their own.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Persistence;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Persistence;

/// <summary>
/// A frame in which something happened saves the whole life: whatever changed, the file holds
/// it at the end of that very frame, byte for byte as a whole new capture and writer would.
/// </summary>
public class FrameSaveTests(FrameSaveTests.PlayedLife played) : IClassFixture<FrameSaveTests.PlayedLife>
{
    /// <summary>
    /// Decodes the file itself, so the tests compare what is on disk and not what the game holds in
    /// memory.
    /// </summary>
    private static SaveDataScript Saved(TestGame game)
    {
        Assert.True(new SaveFile(game.Folder).TryRead(out var record, out _));
        return record!;
    }

    /// <summary>The file is what a new capture, encoded by a new writer, makes of the life as it stands.</summary>
    private static void AssertFileHoldsTheLife(TestGame game, string when)
    {
        // The capture and the writer are both new, so nothing kept from earlier frames can hide a
        // value the game's own save missed.
        var fresh = new SaveDataScript(game.Manager);
        byte[] expected = new SaveWriter().Encode(fresh).ToArray();
        byte[] file = File.ReadAllBytes(game.SavePath);
        // The message is built even when the bytes match, so the file must also be readable. On a
        // mismatch it names the first value that differs.
        Assert.True(expected.AsSpan().SequenceEqual(file), $"{when}: {RecordDifference.First(fresh, Saved(game))}");
    }

    /// <summary>
    /// The position of the changed person, both in the roster and in the record's arrays.
    /// </summary>
    private const int J = 3;

    /// <summary>
    /// The cases carry only the names, and the test looks up the functions by them. The keys are
    /// read when the property is called, by which time the table below has been filled.
    /// </summary>
    public static TheoryData<string> PersonValues() => [.. PersonChanges.Keys];

    // Each value of the fourth person changed after unchanged frames, and where the file keeps it.
    // Each change returns what the file should then hold.
    private static readonly Dictionary<string, (Func<Person, TestGame, object?> change, Func<SaveDataScript, object?> read)> PersonChanges = new()
    {
        ["classmate"] = ((p, _) => p.classmate = !p.classmate, s => s.rSClassmate[J]),
        ["parent on the player's side"] = ((p, g) =>
        {
            // The parent set is the one the read function looks up: the mother's column for a male
            // player, the father's otherwise. The file refers to a person by their position in the
            // roster, so it should hold 1 for relationships[1].
            if (g.Player.IsMale) p.mother = g.Screen.Relationships.relationships[1];
            else p.father = g.Screen.Relationships.relationships[1];
            return 1;
        }, s => DataScript.IsMale(s.gender) ? s.rSMotherId[J] : s.rSFatherId[J]),
        ["compatable"] = ((p, _) => p.compatable = !p.compatable, s => s.rSCompatable[J]),
        ["interested"] = ((p, _) => p.interested = !p.interested, s => s.rSInterested[J]),
        ["engagedToPlayer"] = ((p, _) => p.engagedToPlayer = !p.engagedToPlayer, s => s.rSEngagedToPlayer[J]),
        ["marriedToPlayer"] = ((p, _) => p.marriedToPlayer = !p.marriedToPlayer, s => s.rSMarriedToPlayer[J]),
        ["startAge"] = ((p, _) => p.startAge = 203, s => s.rSStartAge[J]),
        ["age"] = ((p, _) => p.age = 204, s => s.rSAge[J]),
        ["money"] = ((p, _) => p.money = 48_213, s => s.rSMoney[J]),
        ["salary"] = ((p, _) => p.salary = 31_207, s => s.rSSalary[J]),
        ["sexuality"] = ((p, _) => p.sexuality = "Quill", s => s.rSSexuality[J]),
        ["pregnant"] = ((p, _) => p.pregnant = !p.pregnant, s => s.rSPregnant[J]),
        ["sexBeforeMarrage"] = ((p, _) => p.sexBeforeMarrage = !p.sexBeforeMarrage, s => s.rSSexBeforeMarrage[J]),
        ["babyBeforeMarrage"] = ((p, _) => p.babyBeforeMarrage = !p.babyBeforeMarrage, s => s.rSBabyBeforeMarrage[J]),
        ["height"] = ((p, _) => p.height = 205, s => s.rSHeight[J]),
        ["bodyType"] = ((p, _) => p.bodyType = "Lanky", s => s.rSBodyType[J]),
        ["eyes"] = ((p, _) => p.eyes = "Amber", s => s.rSEyes[J]),
        ["gender"] = ((p, _) => p.gender = "Mere", s => s.rSGender[J]),
        ["country"] = ((p, _) => Another(p.data.countries, p.country!, k => p.country = p.data.countries[k]), s => s.rSCountry[J]),
        ["firstName"] = ((p, _) => p.firstName = "Adela", s => s.rSFirstName[J]),
        ["lastName"] = ((p, _) => p.lastName = "Quillon", s => s.rSLastName[J]),
        ["relationshipStrength"] = ((p, _) => p.relationshipStrength = 7, s => s.rSRelationshipStrength[J]),
        ["attraction"] = ((p, _) => p.attraction = 8, s => s.rSAttraction[J]),
        ["happieness"] = ((p, _) => p.happieness = 9, s => s.rSHappieness[J]),
        ["appearance"] = ((p, _) => p.appearance = 10, s => s.rSAppearance[J]),
        ["intelligence"] = ((p, _) => p.intelligence = 11, s => s.rSIntelligence[J]),
        ["fitness"] = ((p, _) => p.fitness = 12, s => s.rSFitness[J]),
        ["health"] = ((p, _) => p.health = 13, s => s.rSHealth[J]),
        ["relationship"] = ((p, _) => p.relationship = "Best Friend", s => s.rSRelationship[J]),
        ["relationshipType"] = ((p, _) => p.relationshipType = Person.Partner, s => s.rSRelationshipType[J]),
        ["yearsKnown"] = ((p, _) => p.yearsKnown = 206, s => s.yearsKnown[J]),
        ["yearsTogether"] = ((p, _) => p.yearsTogether = 207, s => s.yearsTogether[J]),
        ["yearsMarried"] = ((p, _) => p.yearsMarried = 208, s => s.yearsMarried[J]),
        ["rich"] = ((p, _) => p.rich = !p.rich, s => s.rSrich[J]),
        ["wealth"] = ((p, _) => p.wealth = 209, s => s.rSwealth[J]),
        ["dead"] = ((p, _) => p.dead = !p.dead, s => s.rSDead[J]),
        ["skin"] = ((p, _) => Another(p.data.skinColours, p.skin!, k => (p.skin, p.hairColour) = (p.data.skinColours[k], p.data.skinColours[k].hairColour[0])),
            s => s.rsSkinId[J]),
        ["hairColour"] = ((p, _) => Another(p.skin!.hairColour, p.hairColour!, k => p.hairColour = p.skin.hairColour[k]), s => s.rsHairColourId[J]),
        ["hair"] = ((p, _) => Another(p.data.HairFor(p.gender), p.hair!, k => p.hair = p.data.HairFor(p.gender)[k]), s => s.rsHairId[J]),
        ["face, a picture on the entry"] = ((p, _) => Another(p.data.FacesFor(p.gender), p.Face!, k => p.face = p.data.FacesFor(p.gender)[k]),
            s => s.rsFaceId[J]),
    };

    /// <summary>Takes the first item of <paramref name="list"/> that is not <paramref name="now"/>; returns its position.</summary>
    private static object Another<T>(List<T> list, T now, Action<int> take) where T : class
    {
        // Compares by reference, because people hold the data's own objects. If the first item is
        // the current one the second is taken, so the list then needs at least two. The position
        // returned is what the file stores as the id.
        int k = ReferenceEquals(list[0], now) ? 1 : 0;
        take(k);
        return k;
    }

    [Theory]
    [MemberData(nameof(PersonValues))]
    public void A_person_s_value_reaches_the_file_the_frame_it_changes(string what)
    {
        var (change, read) = PersonChanges[what];
        using var game = new TestGame(new SeededRandom(12));
        game.Frame();
        var roster = game.Screen.Relationships;
        while (roster.relationships.Count < 5) roster.AddFriend();
        // Lets frames pass with nothing happening, so the save below has to notice this one change
        // and cannot owe it to the friends just added.
        for (int i = 0; i < 3; i++) game.Frame();
        var person = roster.relationships[J];
        object? before = read(Saved(game));

        object? expected = change(person, game);
        // If the file already held the new value, the check after the frame would pass without
        // anything being written.
        Assert.NotEqual(expected, before);
        // The change stands for the action that would make it.
        LifeChanges.Mark();
        game.Frame();

        // The first check shows that the value arrived at its place in the record, the second that
        // the rest of the file is right as well.
        Assert.Equal(expected, read(Saved(game)));
        AssertFileHoldsTheLife(game, what);
    }

    [Fact]
    public void The_roster_s_changes_and_the_log_s_lines_reach_the_file_the_frame_they_happen()
    {
        using var game = new TestGame(new SeededRandom(12));
        game.Frame();
        var roster = game.Screen.Relationships;
        for (int i = 0; i < 3; i++) game.Frame();
        int count = roster.relationships.Count;

        var friend = roster.AddFriend();
        // Set after the friend was added but before the frame, so the save must take the person as
        // they are when the frame ends. No mark is made in this test: adding a friend and changing
        // the log are enough by themselves to cause a save.
        friend.money = 777;
        game.Frame();
        // The new friend comes last, so their position is the old count.
        Assert.Equal((count + 1, 777), (Saved(game).relationshipsCount, Saved(game).rSMoney[count]));
        AssertFileHoldsTheLife(game, "a new friend");

        // A quiet frame before each step keeps the steps apart, so that each change has to cause
        // its own save.
        game.Frame();
        game.Manager.Event("You found a coin.");
        game.Frame();
        Assert.Equal(("You found a coin.", false), (Saved(game).eventList[^1], Saved(game).eventListBold[^1]));

        game.Frame();
        game.Manager.EventBold("A heading");
        game.Frame();
        Assert.Equal(("A heading", true), (Saved(game).eventList[^1], Saved(game).eventListBold[^1]));
        AssertFileHoldsTheLife(game, "a bold line");

        game.Frame();
        game.Manager.ClearEvents();
        game.Frame();
        Assert.Empty(Saved(game).eventList);
        AssertFileHoldsTheLife(game, "the log cleared");

        // As many lines as before, but others: the record's arrays are kept and their contents change.
        game.Manager.Event("One line.");
        game.Frame();
        game.Frame();
        // Clearing and writing within one frame leaves the count at one line, as it was. A save
        // that compared only the counts would miss the change.
        game.Manager.ClearEvents();
        game.Manager.Event("Another line.");
        game.Frame();
        Assert.Equal("Another line.", Assert.Single(Saved(game).eventList));
        AssertFileHoldsTheLife(game, "the log written anew");
    }

    [Fact]
    public void A_played_life_s_file_held_the_whole_life_at_the_end_of_every_year()
    {
        var life = played;
        Assert.Empty(life.Mismatches);
        // An empty list of mismatches proves little if the life never held these things, so each
        // kind must have turned up. A change to the seed or to the automatic player's choices can
        // break this line with the saving still correct.
        Assert.Equal(["acting", "cars", "friends", "houses", "items", "jobs", "modeling", "products", "songs", "uploads"], life.Seen.Order());
    }

    public static TheoryData<string> PossessionValues() => [.. PossessionChanges.Keys];

    // One value of an entry of each list the played life holds; each change returns what the file should then hold.
    private static readonly Dictionary<string, (Func<GameManager, object?> change, Func<GameManager, SaveDataScript, object?> read)> PossessionChanges = new()
    {
        ["an owned car's mileage"] = (m => m.cars.Owned[0].mileage = 123_457, (m, s) => s.mileage[0]),
        ["a car on the market's value"] = (m => m.cars.carsForSale[2].value = 9_876_543, (m, s) => s.value[m.cars.Owned.Count + 2]),
        ["a house on the market's price"] = (m => m.houses.houses[1].price = 7_654_321, (m, s) => s.priceHouse[1]),
        ["an owned house's condition"] = (m => m.houses.Owned[0].condition = 3, (m, s) => s.conditionHouse[m.houses.houses.Count]),
        ["an item's value"] = (m => m.assets.assets[0].value = 4_321, (m, s) => s.assetValue[0]),
        ["a job's years"] = (m => FirstOf(m.jobs.currentJobs, m.jobs.previousJobs).yearsAtJob = 211, (m, s) => s.yearsAtJob[0]),
        ["a business's money"] = (m => m.businesses.businesses[0].money = 5_555_555, (m, s) => s.businessMoney[0]),
        ["a product's sales"] = (m => m.businesses.products[^1].sales = 212, (m, s) => s.sales[^1]),
        ["an account's followers"] = (m => m.socialMedia.socialMediaAccounts[0].followers = 213_000, (m, s) => s.followers[0]),
        ["an upload's views"] = (m => m.socialMedia.videos[^1].views = 214_000, (m, s) => s.videoViews[^1]),
        ["a song's sales"] = (m => m.music.songs[^1].songSales = 215, (m, s) => s.songSales[^1]),
        ["an acting contract's pay"] = (m => FirstOf(m.actor.currentJobs, m.actor.previousJobs).pay = 216f, (m, s) => s.pay[0]),
        ["a modeling job's pay"] = (m => m.modeling.previousJobs[^1].pay = 217f, (m, s) => s.payModeling[^1]),
        ["a log line"] = (m =>
        {
            m.Event("You found a coin.");
            return "You found a coin.";
        }, (m, s) => s.eventList[^1]),
    };

    // The record keeps the held entries first, then the former ones.
    private static T FirstOf<T>(List<T> held, List<T> former) => held.Count > 0 ? held[0] : former[0];

    /// <summary>
    /// The read functions also take the manager, because some positions depend on the length of a
    /// list. The record puts owned cars before those for sale, so with one car owned the third on
    /// the market is at 1 + 2 = 3. Houses go the other way round, those on the market first and the
    /// owned ones after them.
    /// </summary>
    [Theory]
    [MemberData(nameof(PossessionValues))]
    public void A_possession_s_value_reaches_the_file_the_frame_it_changes(string what)
    {
        var (change, read) = PossessionChanges[what];
        // The life is shared by all the cases and is not disposed here. Changes made by one case
        // stay for the next, so each reads its own value before changing it.
        var game = played.Game;
        var m = game.Manager;
        // Saves whatever the previous case or the fixture left behind, so that the frame below has
        // just this change to write.
        game.Frame();
        game.Frame();
        object? before = read(m, Saved(game));

        object? expected = change(m);
        Assert.NotEqual(expected, before);
        LifeChanges.Mark();
        game.Frame();

        Assert.Equal(expected, read(m, Saved(game)));
        AssertFileHoldsTheLife(game, what);
    }

    /// <summary>
    /// A life that acts, models and sings, and has friends, jobs, a car, a house, items, a
    /// business with products, accounts and uploads, all through the screen's buttons; played
    /// once, the file checked at the end of every year.
    /// </summary>
    public sealed class PlayedLife : IDisposable
    {
        public TestGame Game { get; }
        /// <summary>
        /// Collected instead of asserted on the spot: an exception in the constructor would fail
        /// every test that uses the fixture, without showing which years went wrong.
        /// </summary>
        public List<string> Mismatches { get; } = [];
        /// <summary>
        /// The kinds of things held at the end of any year. A kind stays in the set even if the
        /// life loses it later.
        /// </summary>
        public HashSet<string> Seen { get; } = [];

        public PlayedLife()
        {
            const int seed = 9;
            Game = new TestGame(new SeededRandom(seed));
            Game.Frame();
            // The player's choices and the career choices draw from generators of their own, apart
            // from the game's. All three seeds come from the one constant, so the same life is
            // played each time.
            var play = new AutoPlayer(Game.Game, new SeededRandom(seed ^ 0x5EED)) { CareerChoices = new SeededRandom(seed ^ 0xCA7EE5) };
            var m = Game.Manager;
            // Ends after 70 years or at the player's death, whichever comes first.
            for (int year = 0; year < 70 && !Game.Player.dead; year++)
            {
                play.Year(2);
                // Gives the game a frame to save what the year's last action changed, before the
                // file is compared.
                Game.Frame();
                var fresh = new SaveDataScript(m);
                // The same comparison as in AssertFileHoldsTheLife, except that a difference is
                // recorded with its year and play goes on.
                if (!new SaveWriter().Encode(fresh).SequenceEqual(File.ReadAllBytes(Game.SavePath)))
                    Mismatches.Add($"year {year}: {RecordDifference.First(fresh, Saved(Game))}");
                if (m.relationships.relationships.Count > 2) Seen.Add("friends");
                if (m.cars.Owned.Count > 0) Seen.Add("cars");
                if (m.houses.Owned.Count > 0) Seen.Add("houses");
                if (m.assets.assets.Count > 0) Seen.Add("items");
                if (m.jobs.currentJobs.Count + m.jobs.previousJobs.Count > 0) Seen.Add("jobs");
                if (m.businesses.products.Count > 0) Seen.Add("products");
                if (m.socialMedia.videos.Count > 0) Seen.Add("uploads");
                if (m.music.songs.Count > 0) Seen.Add("songs");
                if (m.actor.currentJobs.Count + m.actor.previousJobs.Count > 0) Seen.Add("acting");
                if (m.modeling.previousJobs.Count > 0) Seen.Add("modeling");
            }
        }

        /// <summary>
        /// The test framework calls this once, after the last test of the class, so the shared game
        /// outlives the single cases.
        /// </summary>
        public void Dispose() => Game.Dispose();
    }
}
