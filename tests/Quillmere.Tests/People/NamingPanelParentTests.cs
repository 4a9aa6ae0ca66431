/*
 * Checks that an unnamed baby whose other parent has left the roster keeps that parent empty when
 * the game is saved and opened again. The test gives birth with a friend, ends the friendship,
 * then opens two further games on the same folder, reading the save record along the way. In the
 * last game the baby is named, and the child must take its name and skin from the player.
 */
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Persistence;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.People;

public class NamingPanelParentTests
{
    private static SaveDataScript Saved(TestGame game)
    {
        Assert.True(new SaveFile(game.Folder).TryRead(out var record, out _));
        return record!;
    }

    /// <summary>
    /// Opens a second game on the same folder while the earlier one is still undisposed. The caller
    /// owns the result and disposes it. The three frames run before anything is read from it.
    /// </summary>
    private static TestGame Reopen(TestGame before)
    {
        var game = new TestGame(new SeededRandom(99), folder: before.Folder);
        for (int i = 0; i < 3; i++) game.Frame();
        return game;
    }

    [Theory]
    [InlineData("Male")]
    [InlineData("Female")]
    public void A_baby_whose_other_parent_has_left_keeps_no_parent_through_two_reopenings(string gender)
    {
        using var game = PeopleFixture.Game(out _);
        var r = game.Roster();
        var p = game.Player;
        p.gender = gender;
        p.age = 30;
        var data = game.Screen.Content.Data;
        p.hair = data.HairFor(gender)[0];
        p.face = data.FacesFor(gender)[0];
        // Three different last names, so the child's name at the end shows whose it is.
        p.lastName = "Player";
        r.mother.lastName = "Grandmother";

        // A friend is the other parent, and the friendship ends while the baby is still unnamed.
        var friend = r.AddFriend();
        friend.gender = gender == "Male" ? "Female" : "Male";
        friend.lastName = "Friend";
        friend.hair = data.HairFor(friend.gender)[0];
        friend.face = data.FacesFor(friend.gender)[0];
        if (gender == "Male") friend.pregnant = true;
        else (p.pregnant, p.fatherOfChild) = (true, friend);
        r.Birth();
        r.currentRelationship = friend;
        r.EndFriendship();
        Assert.DoesNotContain(friend, r.relationships);
        game.Frame();

        var first = Saved(game);
        // A parent who is no longer on the roster is saved as -1, while the player's side holds 0.
        Assert.Equal([-1], gender == "Male" ? first.nameChildMother : first.nameChildFather);
        Assert.Equal([0], gender == "Male" ? first.nameChildFather : first.nameChildMother);

        using var once = Reopen(game);
        var second = Saved(once);
        Assert.Equal([-1], gender == "Male" ? second.nameChildMother : second.nameChildFather);

        using var twice = Reopen(once);
        var r2 = twice.Roster();
        var naming = r2.nameChildPanels.Single();
        // The -1 must come back as null and not as some other person from the list.
        if (gender == "Male") Assert.Equal((null, (object)twice.Player), (naming.mother, naming.father));
        else Assert.Equal((null, (object)twice.Player), (naming.father, naming.mother));

        naming.Panel().nameChildInput.Text = "Wren";
        // A frame passes between typing the name and clicking, and the click must then be taken.
        twice.Frame();
        Assert.True(naming.Panel().nameChildButton.Click());
        var child = r2.relationships[^1];
        Assert.Equal(("Wren", "Player"), (child.firstName, child.lastName));
        Assert.Null(gender == "Male" ? child.mother : child.father);
        Assert.Same(twice.Player, gender == "Male" ? child.father : child.mother);
        Assert.Same(twice.Player.skin, child.skin);
    }
}
