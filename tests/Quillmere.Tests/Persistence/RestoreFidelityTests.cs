using Quillmere.Autoplay;
using System.Reflection;
using CsCheck;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Persistence;

public class RestoreFidelityTests
{
    private static byte[] SavedBytes(TestGame game) => File.ReadAllBytes(game.SavePath);

    [Fact]
    public void A_restore_and_one_frame_write_the_very_bytes_that_were_saved()
    {
        Gen.Select(Gen.Int[1, 100_000], Gen.Int[0, 40], Gen.Int[-30, 30]).Sample((seed, years, fitnessChange) =>
        {
            using var game = new TestGame(new SeededRandom(seed));
            game.Frame();
            var play = new AutoPlayer(game.Game, new SeededRandom(seed ^ 0x5EED));
            for (int y = 0; y < years && !game.Player.dead; y++) play.Year(2);
            game.Frame();
            // Saved in the very frame fitness changed: the looks saved already follow it.
            game.Player.fitness = Math.Clamp(game.Player.fitness + fitnessChange, 0, 100);
            game.Frame();
            byte[] saved = SavedBytes(game);

            using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
            again.Frame();
            Assert.Equal(saved, SavedBytes(again));
        }, iter: 10, seed: "0N0XIzNsQ0O3");
    }

    // Counters a frame works out again from other values, or takes from a slider.
    private static readonly string[] DerivedPlayerCounters =
        ["appearance", "monthlyOutgoingsTotal", "workingHours", "freeHours", "freeHoursUsed", "sleepHours"];

    private static readonly string[] PersonCounters =
    [
        "startAge", "age", "money", "salary", "height", "relationshipStrength", "attraction", "happieness", "appearance",
        "intelligence", "fitness", "health", "yearsKnown", "yearsTogether", "yearsMarried", "wealth",
    ];

    // Stats a frame or the person's own update keep within 0 to 100.
    private static readonly string[] Bounded =
        ["happieness", "relationshipStrength", "attraction", "appearance", "intelligence", "fitness", "health"];

    private static readonly string[] PlayerBounded =
    [
        "happieness", "baseAppearance", "intelligence", "fitness", "health", "singing", "acting", "running", "strength",
        "fighting", "cooking", "art", "driving", "comedy", "charisma", "dancing",
    ];

    private static readonly string[] RosterCounters = ["childrenWanted", "totalChildren", "parentsRelationship"];

    /// <summary>The player's numeric fields that the save holds, by the save's own member names.</summary>
    private static IEnumerable<FieldInfo> PlayerCounters()
    {
        var saved = RecordAssert.Fields.Select(f => f.Name).ToHashSet();
        return typeof(PlayerScript).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => f.FieldType == typeof(int) || f.FieldType == typeof(long) || f.FieldType == typeof(float) || f.FieldType == typeof(double))
            .Where(f => saved.Contains(f.Name));
    }

    [Fact]
    public void Every_counter_of_the_player_the_people_and_the_family_comes_back_in_its_own_place()
    {
        using var game = new TestGame(new SeededRandom(12));
        game.Frame();
        var r = game.Screen.Relationships;
        while (r.relationships.Count < 5) r.AddFriend();

        // Every counter gets a value of its own: the stats and skills, which a frame keeps within
        // 0 to 100, from 1 up, every other counter from 101 up; so a restore that puts one
        // counter's value into another cannot go unseen.
        int small = 1, large = 101;
        int Next(bool bounded) => bounded ? small++ : large++;
        var player = PlayerCounters().Where(f => !DerivedPlayerCounters.Contains(f.Name)).ToList();
        var values = new List<(string What, Func<TestGame, double> Read, double Value)>();
        foreach (var field in player)
        {
            int v = Next(PlayerBounded.Contains(field.Name));
            field.SetValue(game.Player, Convert.ChangeType(v, field.FieldType));
            values.Add(("player's " + field.Name, g => Convert.ToDouble(field.GetValue(g.Player)), v));
        }
        foreach (var name in RosterCounters)
        {
            var field = typeof(RelationshipsScript).GetField(name)!;
            int v = Next(false);
            field.SetValue(r, v);
            values.Add(("roster's " + name, g => (int)field.GetValue(g.Screen.Relationships)!, v));
        }
        for (int j = 0; j < r.relationships.Count; j++)
            foreach (var name in PersonCounters)
            {
                var field = ValueMember.Named(typeof(Person), name);
                int v = Next(Bounded.Contains(name)), at = j;
                field.SetValue(r.relationships[j], v);
                values.Add(($"person {j}'s {name}", g => (int)field.GetValue(g.Screen.Relationships.relationships[at])!, v));
            }
        Assert.True(small <= 101, "the stats' values ran past 100");
        game.Frame();

        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        Assert.Equal(r.relationships.Count, again.Screen.Relationships.relationships.Count);
        foreach (var (what, read, value) in values)
            Assert.True(read(again) == value, $"{what}: {read(again)} instead of {value}");

        // The counters a frame works out come back as the frame before the save left them.
        foreach (var field in PlayerCounters().Where(f => DerivedPlayerCounters.Contains(f.Name)))
            Assert.True(Equals(field.GetValue(game.Player), field.GetValue(again.Player)), $"player's {field.Name}");
    }
}
