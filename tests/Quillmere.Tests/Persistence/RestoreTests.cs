/*
 * Plays or builds lives by hand, lets the game save them, then starts a second game on the same
 * folder and compares it with the first. A comparison reads the file through a new SaveFile,
 * captures the running game again, or looks at the restored objects and their rows on the screen.
 * The record of the first game has to be taken before the second one runs, because both write the
 * same file. The last tests put a damaged save in the folder and check that it is set aside and a
 * new life begun.
 */
using Quillmere.Autoplay;
using CsCheck;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Persistence;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Persistence;

public class RestoreTests
{
    /// <summary>
    /// Reads through a new SaveFile, so the record can only come from the disk, and fails the test
    /// at once when the file is missing or refused.
    /// </summary>
    private static SaveDataScript Saved(string folder)
    {
        Assert.True(new SaveFile(folder).TryRead(out var record, out _));
        return record!;
    }

    /// <summary>Starts the game again on the same folder, as a player reopening it would.</summary>
    private static TestGame Reopen(TestGame before, int frames = 3)
    {
        // The seed differs from those the hand-built tests use, so a value rolled anew instead of
        // restored is likely to differ from the saved one.
        var game = new TestGame(new SeededRandom(99), folder: before.Folder);
        // A frame can work out values from what the frame before left, so several run before the
        // life is compared; a restore that drifts shows up here.
        for (int i = 0; i < frames; i++) game.Frame();
        return game;
    }

    [Fact]
    public void Lives_played_through_the_screens_come_back_exactly()
    {
        // Zero years gives a life that is never played on, and a long run may end early in death,
        // so newborn, grown and dead lives can all be drawn.
        Gen.Select(Gen.Int[1, 100_000], Gen.Int[0, 70], Gen.Int[0, 4]).Sample((seed, years, interactions) =>
        {
            using var game = new TestGame(new SeededRandom(seed));
            game.Frame();
            // The auto player gets a random stream of its own, derived from the seed, so its
            // choices do not follow the game's own rolls.
            var play = new AutoPlayer(game.Game, new SeededRandom(seed ^ 0x5EED));
            for (int y = 0; y < years && !game.Player.dead; y++) play.Year(interactions);
            // Two frames, because what the first works out from the last change is saved only by
            // the second.
            game.Frame();
            game.Frame();
            var before = Saved(game.Folder);
            // The file must already match the running game; otherwise a difference found after
            // reopening could come from a late save and not from the restore.
            RecordAssert.Equal(new SaveDataScript(game.Manager), before);

            using var again = Reopen(game);
            // The file alone could match by never being written again, so the next line also
            // captures the reopened game from memory.
            RecordAssert.Equal(before, Saved(again.Folder));
            RecordAssert.Equal(before, new SaveDataScript(again.Manager));
        }, iter: 12, seed: "0N0XIzNsQ0O2");
    }

    /// <summary>
    /// The player is the father in one case and the mother in the other, so both sides of each
    /// parent link are saved and restored.
    /// </summary>
    [Theory]
    [InlineData("Male")]
    [InlineData("Female")]
    public void Children_spouses_pregnancies_and_open_naming_panels_survive_by_the_players_gender(string gender)
    {
        using var game = new TestGame(new SeededRandom(4));
        game.Frame();
        var r = game.Screen.Relationships;
        var p = game.Player;
        p.gender = gender;
        p.age = 30;
        var data = game.Screen.Content.Data;
        // The gender was changed by hand after the look was chosen, so hair and face are taken
        // again from the lists for that gender.
        p.hair = data.HairFor(gender)[0];
        p.face = data.FacesFor(gender)[0];
        var spouse = r.AddPartner();
        spouse.gender = gender == "Male" ? "Female" : "Male";
        spouse.hair = data.HairFor(spouse.gender)[0];
        spouse.face = data.FacesFor(spouse.gender)[0];
        spouse.marriedToPlayer = true;
        spouse.relationship = gender == "Male" ? "Wife" : "Husband";
        var child = r.NewEntry(PeopleList.Children);
        (child.relationshipType, child.firstName, child.gender) = (Person.Child, "Pip", "Male");
        if (gender == "Male") (child.mother, child.father) = (spouse, p); else (child.father, child.mother) = (spouse, p);
        r.relationships.Add(child);
        child.NewLife();
        while (r.relationships.Count < 6) r.AddFriend();
        // Index 5 is not the spouse, who stands at index 2, so a restore that took the spouse for
        // the father of the unborn child would be caught.
        var father = r.relationships[5];
        if (gender == "Female")
        {
            p.pregnant = true;
            p.fatherOfChild = father;
        }
        // The mother is passed first and the father second, so the player changes places with the
        // spouse.
        if (gender == "Male") r.OpenNamingPanel(spouse, p); else r.OpenNamingPanel(p, spouse);
        game.Frame();
        var before = Saved(game.Folder);
        // A life that failed this check would be set aside on reopening, and the comparisons below
        // would then look at a new life.
        Assert.Null(SaveCheck.Problem(before, game.Manager));
        // The spouse stands third in the roster; the player's own side is written as 0.
        int c = r.relationships.IndexOf(child);
        // Pairs are (mother, father): a male player gives (2, 0), the spouse as mother, and a
        // female player gives (0, 2).
        var expected = gender == "Male" ? (2, 0) : (0, 2);
        Assert.Equal(expected, (before.rSMotherId[c], before.rSFatherId[c]));
        Assert.Equal(expected, (before.nameChildMother[0], before.nameChildFather[0]));

        using var again = Reopen(game);
        var r2 = again.Screen.Relationships;
        var child2 = r2.relationships.Single(x => x.relationshipType == Person.Child);
        var spouse2 = r2.relationships[2];
        Assert.Equal(spouse.FullName, spouse2.FullName);
        Assert.True(spouse2.marriedToPlayer);
        // Being in the roster is not enough: the child's row must also hang under the page's list
        // of children.
        Assert.Same(r2.Page().childrenContent, child2.Entry().Parent);
        var naming = r2.nameChildPanels.Single();
        if (gender == "Male")
        {
            // A parent can be a person or the player, hence the cast to object, which makes both
            // tuples the same type.
            Assert.Equal((spouse2, (object)again.Player), (child2.mother, child2.father));
            Assert.Equal((spouse2, (object)again.Player), (naming.mother, naming.father));
        }
        else
        {
            Assert.Equal((spouse2, (object)again.Player), (child2.father, child2.mother));
            Assert.Equal((spouse2, (object)again.Player), (naming.father, naming.mother));
            // The father must be the very object in the restored roster, not an equal copy that
            // would stop following that person.
            Assert.Same(r2.relationships[5], again.Player.fatherOfChild);
        }
        RecordAssert.Equal(before, new SaveDataScript(again.Manager));
    }

    [Fact]
    public void A_dead_life_comes_back_dead_with_its_buttons_off()
    {
        // With the age set to 95, the scripted 70 makes the next year the last. No frame is run by
        // hand after the press, so the press itself must bring the death into the file.
        using var game = new TestGame(new ScriptedRandom(2));
        game.Frame();
        game.Player.age = 95;
        ((ScriptedRandom)game.Platform.Random).Then(70);
        game.Press("nextYearButton");
        using var again = Reopen(game);
        Assert.True(again.Player.dead);
        Assert.False(again.Manager.Home().nextYearButton.Interactable);
        Assert.False(again.Manager.Home().workButton.Interactable);
        Assert.True(again.Manager.Home().eventsLogButton.Interactable);
        Assert.Equal(game.Log, again.Log);
    }

    [Fact]
    public void Owned_items_and_a_missing_father_come_back()
    {
        using var game = new TestGame(new SeededRandom(8));
        game.Frame();
        game.Screen.Relationships.noFather = true;
        var laptop = game.Screen.Assets.items.First(i => i.item == "Laptop");
        game.Screen.Assets.currentAsset = laptop;
        // The same item is given twice and only the second is worn to 61, so the two can be told
        // apart only by their order and condition.
        game.Screen.Assets.Gift();
        game.Screen.Assets.Gift();
        game.Screen.Assets.assets[1].condition = 61;
        game.Frame();
        using var again = Reopen(game);
        var owned = again.Screen.Assets.assets;
        Assert.Equal(["Laptop", "Laptop"], owned.Select(a => a.item));
        Assert.Equal([100, 61], owned.Select(a => a.condition));
        Assert.Equal(2, again.Screen.ShopPage.assetsTechnology.Children.Count);
        // The father stays in the roster although he is missing; only his row is hidden.
        Assert.False(again.Screen.Relationships.father.Entry().ActiveSelf);
    }

    [Theory]
    [InlineData("not a save at all")]
    [InlineData("")]
    public void An_unreadable_save_is_kept_aside_and_a_new_life_begins(string contents)
    {
        using var first = new TestGame();
        first.Frame();
        using var game = new TestGame(folder: first.Folder);
        // Written after the first game's frame, since a later frame that saved would replace these
        // contents.
        File.WriteAllText(first.SavePath, contents);
        Check(first.Folder, contents);
    }

    [Fact]
    public void A_save_whose_positions_do_not_resolve_is_kept_aside_too()
    {
        using var game = new TestGame(new SeededRandom(5));
        game.Frame();
        var record = Saved(game.Folder);
        // The record is encoded properly and decodes without trouble, so it is the position check
        // that must refuse it, not the reader.
        record.rsSkinId[1] = 999;
        var writer = new SaveWriter();
        File.WriteAllBytes(game.SavePath, writer.Encode(record).ToArray());
        Check(game.Folder, null);
    }

    private static void Check(string folder, string? contents)
    {
        // Taken before the game starts, because starting it moves the file to another name.
        var bad = File.ReadAllBytes(Path.Combine(folder, "Quillmere.data"));
        using var game = new TestGame(new SeededRandom(6), folder: folder);
        game.Frame();
        var kept = Directory.GetFiles(folder, "Quillmere.data.unreadable-*");
        Assert.Single(kept);
        Assert.Equal(bad, File.ReadAllBytes(kept[0]));
        var popup = game.Manager.Home().popupContent.Children.Single();
        Assert.Contains("could not be read", ((Label)popup.Find("notificationText")!).Text);
        Assert.Contains(kept[0], ((Label)popup.Find("notificationText")!).Text);
        Assert.Equal(0, game.Player.age);
        // One frame is enough to put a readable save of the new life under the usual name.
        Assert.True(new SaveFile(folder).TryRead(out _, out _));
        // Null skips this: there the damaged file is a full save, whose length could equal the new
        // one's.
        if (contents is not null) Assert.NotEqual(contents.Length, new FileInfo(Path.Combine(folder, "Quillmere.data")).Length);
    }
}
