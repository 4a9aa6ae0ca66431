/*
 * Applies one change at a time to a life that has already been encoded, and compares the reused
 * writer's bytes with those of a new writer. The first test does this on a bare record, taking
 * each change from a table by name. The second does it through a running game, where changes have
 * to pass from the live objects to the file as frames run, and reads the file back after each one.
 */
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Persistence;

/// <summary>
/// A writer reuses its buffer from one encoding to the next: a change in any one member after
/// an encoding is encoded as a new writer would, and reaches the file.
/// </summary>
public class UnchangedSaveTests
{
    /// <summary>
    /// Hands out only the names, which show up readably in test results; the test looks the
    /// delegates up by name. Being a method, it runs after the static table below has been filled.
    /// </summary>
    public static TheoryData<string> Changes() => [.. RecordChanges.Keys];

    /// <summary>
    /// Each entry holds the change, a way to read the changed value back, and the value expected.
    /// Expected values are boxed, so a literal must have the member's own type: 410_000L for a long
    /// array, as a boxed int does not equal a boxed long.
    /// </summary>
    private static readonly Dictionary<string, (Action<SaveDataScript> change, Func<SaveDataScript, object?> read, object? expected)> RecordChanges = new()
    {
        ["an int member"] = (s => s.dateYear = 2019, s => s.dateYear, 2019),
        ["a string member"] = (s => s.firstName = "Adela", s => s.firstName, "Adela"),
        ["a string in a string array"] = (s => s.eventList[3] = "Your brother was born.", s => s.eventList[3], "Your brother was born."),
        ["a missing string in a string array"] = (s => s.rSHair[2] = "Curly", s => s.rSHair[2], "Curly"),
        ["a person's counter"] = (s => s.rSAge[1] = 34, s => s.rSAge[1], 34),
        ["a flag in a bool array"] = (s => s.eventListBold[0] = true, s => s.eventListBold[0], true),
        ["a longer log"] = (s =>
        {
            // The lines and their bold flags each grow by one, so the two arrays stay in step.
            s.eventList = [.. s.eventList, "You learned to walk."];
            s.eventListBold = [.. s.eventListBold, false];
        }, s => s.eventList[^1], "You learned to walk."),
        ["a new long array"] = (s => s.priceHouse = [250_000L, 410_000L], s => s.priceHouse[1], 410_000L),
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_an_encoding_is_encoded_as_a_new_writer_would(string what)
    {
        var (change, read, expected) = RecordChanges[what];
        var life = SampleLives.Young();
        var writer = new SaveWriter();
        // The copy matters: the writer's buffer is reused, so without ToArray these bytes could
        // change under the test at the next encoding.
        byte[] first = writer.Encode(life).ToArray();
        Assert.Equal(first, writer.Encode(life).ToArray());

        change(life);
        byte[] changed = writer.Encode(life).ToArray();

        // Guards the table itself: a change to a value the sample life already had would prove
        // nothing.
        Assert.NotEqual(first, changed);
        Assert.Equal(new SaveWriter().Encode(life).ToArray(), changed);
        Assert.Equal(expected, read(SaveReader.Read(changed)!));
        // Encoding once more without a change checks that the writer's state is still right after
        // it has taken the change in.
        Assert.Equal(changed, writer.Encode(life).ToArray());
    }

    [Fact]
    public void Changes_in_a_played_life_reach_the_file_after_unchanged_frames()
    {
        using var game = new TestGame(new SeededRandom(3));
        // Saves and then leaves the life alone for a few frames, so the change below arrives when
        // the writer has an earlier encoding to reuse.
        for (int i = 0; i < 4; i++) game.Frame();
        var person = game.Screen.Relationships.relationships[1];

        // Each change stands for the action that would make it.
        person.money = 48_213;
        // The test sets the field directly, so it has to mark the change itself. The event further
        // down is given no mark here and must reach the file through Event alone.
        LifeChanges.Mark();
        game.Frame();
        game.Frame();
        Assert.Equal(48_213, Saved(game).rSMoney[1]);

        game.Manager.Event("You found a coin.");
        game.Frame();
        game.Frame();
        var saved = Saved(game);
        Assert.Equal("You found a coin.", saved.eventList[^1]);
        // The earlier change must still be there once a later one has been written.
        Assert.Equal(48_213, saved.rSMoney[1]);

        game.Player.happieness = 17;
        LifeChanges.Mark();
        game.Frame();
        Assert.Equal(17, Saved(game).happieness);
        // Compares the whole file with a new writer's encoding of the current game, so stale bytes
        // in a member not checked above would also fail.
        Assert.Equal(new SaveWriter().Encode(new SaveDataScript(game.Manager)).ToArray(), File.ReadAllBytes(game.SavePath));
    }

    /// <summary>
    /// Opens the game's folder with a new SaveFile each time, so the result comes from disk.
    /// </summary>
    private static SaveDataScript Saved(TestGame game)
    {
        Assert.True(new SaveFile(game.Folder).TryRead(out var record, out _));
        return record!;
    }
}
