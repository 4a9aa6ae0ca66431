/*
 * Checks what the interaction buttons and the roster methods behind them do to a person, the
 * player, the log and the report panel. Tests build a game with scripted dice through
 * PeopleFixture, shape one person, then either press buttons by name after selecting that person
 * or set currentRelationship and call the roster directly. Queued draws decide the outcome, and
 * the ranges recorded in dice.Asked show which chances were taken. An action opens a report, and
 * its notificationButton is pressed before the next action in the longer paths.
 */
using Quillmere.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.People;

public class InteractionTests
{
    /// <summary>
    /// Gives the player the opposite gender to the partner, so a test that needs another pairing
    /// must overwrite game.Player.gender after this call. Both are 25, which keeps the age limits
    /// for adults out of the way unless a test changes them.
    /// </summary>
    private static Person Partner(TestGame game, string gender = "Female", string title = "Girlfriend")
    {
        game.Player.age = 25;
        game.Player.gender = gender == "Female" ? "Male" : "Female";
        var p = game.Roster().AddPartner();
        (p.gender, p.relationship, p.age) = (gender, title, 25);
        p.CallUpdate();
        return p;
    }

    /// <summary>
    /// With strength and attraction both at 100 the draw is asked for from 0 to 200: 199 still
    /// brings a yes, and 200 is the one draw that brings a refusal.
    /// </summary>
    [Theory]
    [InlineData(199, true)]
    [InlineData(200, false)]
    public void Full_strength_and_attraction_are_refused_only_on_the_top_draw(int draw, bool accepted)
    {
        using var game = PeopleFixture.Game(out var dice);
        var p = Partner(game, title: "Dating");
        (p.relationshipStrength, p.attraction, p.compatable) = (100, 100, true);
        game.Select(p);
        // Building the game and selecting the person may ask for draws too, so the record is
        // emptied here to make Asked[0] the first draw of the button press.
        dice.Asked.Clear();
        dice.Then(draw);
        game.Press("startRelationship");
        Assert.Equal((0, 200), dice.Asked[0]);
        Assert.Equal(accepted ? "Girlfriend" : "Dating", p.relationship);
        Assert.Equal(accepted ? $"You are now in a relationship with {p.FullName}" : $"{p.FullName} doesn't want to be in a relationship", game.Log[^1]);
        Assert.True(game.Roster().Page().notificationPanel.Shown);
        Assert.Equal("Relationship: " + p.relationshipStrength, game.Roster().notificationRelationshipText);
    }

    /// <summary>
    /// Strength and attraction are at their full 100, so the refusals can only come from compatable
    /// being false. AskOut(false) and StartDating leave the person on the roster, while
    /// StartRelationship(true) takes them off it and destroys their list entry.
    /// </summary>
    [Fact]
    public void Someone_incompatible_always_refuses_and_a_new_one_is_removed()
    {
        using var game = PeopleFixture.Game(out var dice);
        var p = Partner(game);
        (p.relationshipStrength, p.attraction, p.compatable) = (100, 100, false);
        game.Roster().currentRelationship = p;
        dice.Asked.Clear();
        game.Roster().AskOut(false);
        game.Roster().StartDating();
        Assert.Contains(p, game.Roster().relationships);
        game.Roster().StartRelationship(true);
        Assert.DoesNotContain(p, game.Roster().relationships);
        Assert.True(p.Entry().Destroyed);
        // The refusal is settled without the 0 to 200 draw, so no lucky number could turn it into
        // a yes.
        Assert.DoesNotContain((0, 200), dice.Asked);
    }

    [Fact]
    public void The_romantic_path_runs_from_dating_to_marriage_and_a_break_up_keeps_the_marriage()
    {
        using var game = PeopleFixture.Game(out var dice);
        var p = Partner(game, gender: "Male", title: "Boyfriend");
        p.relationshipStrength = 80;
        var playerLast = game.Player.lastName;
        game.Select(p);
        dice.Then(0);     // proposal draw from 0 to 199: accepted
        game.Press("propose");
        Assert.Equal(("Fiance", true), (p.relationship, p.engagedToPlayer));
        Assert.Equal($"{p.FullName} accepted your proposal, you are now engaged", game.Log[^1]);
        // Closes the report of the proposal before the wedding button is pressed.
        game.Press("notificationButton");
        game.Press("wedding");
        Assert.Equal(("Husband", false, true), (p.relationship, p.engagedToPlayer, p.marriedToPlayer));
        // The husband's last name goes to the player here; the wife case below runs the other way.
        Assert.Equal(p.lastName, game.Player.lastName);
        // The two may have shared a last name from the start, and then the player's name can't
        // change. The condition leaves the old name out of the comparison in that case.
        Assert.NotEqual(playerLast == p.lastName ? "" : playerLast, game.Player.lastName);
        Assert.Equal($"You are now married to {p.FullName}", game.Log[^1]);
        game.Press("notificationButton");

        // Breaking up takes two steps: the button only asks the question, and the title changes
        // after confirmationConfirmButton.
        game.Press("breakUp");
        Assert.Equal($"Break up with {p.FullName}?", game.Manager.Home().confirmationText.Text);
        game.Press("confirmationConfirmButton");
        Assert.Equal("Ex-Husband", p.relationship);
        // Only the title and the strength show the break-up. The marriedToPlayer flag stays set,
        // and the propose button depends on it.
        Assert.True(p.marriedToPlayer);
        Assert.Equal(0, p.relationshipStrength);
        (p.fitness, p.health) = (100, 100);
        // Two calls of Age after the break-up must leave yearsMarried at 1, not 2, so the count
        // doesn't simply equal the number of calls.
        p.Age();
        p.Age();
        Assert.Equal(1, p.yearsMarried);
    }

    [Fact]
    public void A_wife_takes_the_players_last_name()
    {
        using var game = PeopleFixture.Game(out _);
        var p = Partner(game, title: "Fiancee");
        // Set by hand because the proposal is skipped and Wedding is called directly.
        p.engagedToPlayer = true;
        game.Roster().currentRelationship = p;
        game.Roster().Wedding();
        Assert.Equal(("Wife", game.Player.lastName), (p.relationship, p.lastName));
    }

    [Theory]
    [InlineData("Male", "Female", false, false, true)]    // a man and a woman can conceive
    [InlineData("Female", "Male", false, false, true)]
    [InlineData("Male", "Male", false, false, false)]     // same gender never
    [InlineData("Female", "Male", true, false, false)]    // already pregnant
    [InlineData("Male", "Female", false, true, false)]
    public void Sex_can_start_a_pregnancy_only_between_the_sexes_and_not_twice(string playerGender, string partnerGender,
        bool playerPregnant, bool partnerPregnant, bool draws)
    {
        using var game = PeopleFixture.Game(out var dice);
        var p = Partner(game, gender: partnerGender);
        // Replaces the gender chosen by Partner, which would otherwise turn the Male and Male row
        // into a mixed couple.
        game.Player.gender = playerGender;
        game.Player.pregnant = playerPregnant;
        p.pregnant = partnerPregnant;
        game.Roster().currentRelationship = p;
        dice.Asked.Clear();
        // The first three numbers answer the three draws from 1 to 5 that Sex makes in any case.
        // The last 0 answers the draw from 0 to 20 and starts a pregnancy, if that draw is made at
        // all.
        dice.Then(1, 1, 1, 0);
        game.Roster().Sex();
        Assert.Equal(draws, dice.Asked.Contains((0, 20)));
        Assert.Equal($"You had sex with {p.FullName}", game.Log[^1]);
        // Rows without a pregnancy draw end here, since there is no follow-up to check.
        if (!draws) return;

        // The follow-up waits on the report's button and runs once.
        game.Roster().Page().notificationButton.Click();
        // Whoever is female carries the child, so the flag and the wording of the log line depend
        // on the player's gender. The father is stored on the player only when she is the one
        // pregnant.
        if (playerGender == "Female")
        {
            Assert.True(game.Player.pregnant);
            Assert.Same(p, game.Player.fatherOfChild);
            Assert.Equal($"{p.FullName} has got you pregnant", game.Log[^1]);
        }
        else
        {
            Assert.True(p.pregnant);
            Assert.Equal($"You have got {p.FullName} pregnant", game.Log[^1]);
        }
        Assert.Equal(0, game.Roster().pregnanciesPending);
    }

    // player's gender, player's age, partner's age, whether the one who would carry the child may
    [Theory]
    [InlineData("Female", 17, 30, false)]
    [InlineData("Female", 18, 30, true)]
    [InlineData("Female", 50, 70, true)]
    [InlineData("Female", 51, 30, false)]
    [InlineData("Male", 30, 17, false)]
    [InlineData("Male", 70, 18, true)]
    [InlineData("Male", 30, 50, true)]
    [InlineData("Male", 30, 51, false)]
    public void Only_a_woman_from_18_to_50_can_become_pregnant(string playerGender, int playerAge, int partnerAge, bool can)
    {
        // The limits apply to the one who would carry the child: a player of 50 with a man of 70
        // may, and at 51 she may not. A man of 70 with a woman of 18 also may, so his age has no
        // such upper limit.
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        var p = Partner(game, gender: playerGender == "Male" ? "Female" : "Male");
        game.Player.gender = playerGender;
        (game.Player.age, p.age) = (playerAge, partnerAge);
        r.currentRelationship = p;
        game.Screen.Interactions.CallUpdate();
        Assert.Equal(can, game.Shown().Contains("baby"));

        dice.Asked.Clear();
        dice.Then(1, 1, 1, 0);
        r.Sex();
        // The whole list is compared, in order: outside the ages the draw from 0 to 20 must be
        // missing, not merely lost.
        Assert.Equal(can ? [(1, 5), (1, 5), (1, 5), (0, 20)] : [(1, 5), (1, 5), (1, 5)], dice.Asked);
        // The pregnancy only waits at this point. The click on the report's button below turns it
        // into the pregnant flag, and does nothing of the kind when none is waiting.
        Assert.Equal(can ? 1 : 0, r.pregnanciesPending);
        r.Page().notificationButton.Click();
        Assert.Equal(can, playerGender == "Female" ? game.Player.pregnant : p.pregnant);

        // The baby button's own action makes no pregnancy outside those ages either.
        (game.Player.pregnant, p.pregnant) = (false, false);
        // Baby adds one log line when it succeeds and none when it is refused, so the count is
        // taken just before the call.
        int lines = game.Log.Count;
        r.Baby();
        Assert.Equal(can, playerGender == "Female" ? game.Player.pregnant : p.pregnant);
        Assert.Equal(can ? lines + 1 : lines, game.Log.Count);
    }

    [Fact]
    public void Trying_for_a_baby_while_pregnant_changes_nothing()
    {
        using var game = PeopleFixture.Game(out _);
        var p = Partner(game, gender: "Male");
        game.Player.pregnant = true;
        game.Roster().currentRelationship = p;
        int lines = game.Log.Count;
        game.Roster().Baby();
        // The refusal appears in the notification alone; the unchanged line count shows that it
        // isn't logged.
        Assert.Equal("You are already pregnant", game.Roster().notificationText);
        Assert.Equal(lines, game.Log.Count);
    }

    /// <summary>
    /// What ending a friendship does depends on where the friend came from: a former classmate goes
    /// back to the Classmate type and list, while someone added as a friend is removed from the
    /// roster.
    /// </summary>
    [Fact]
    public void Ending_a_friendship_with_a_former_classmate_puts_them_back_among_classmates()
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        game.Player.age = 14;
        var c = r.AddClassmate();
        c.relationshipStrength = 100;
        game.Select(c);
        dice.Then(0);
        game.Press("becomeFriends");
        Assert.Equal(("Friend", "Friend"), (c.relationship, c.relationshipType));
        game.Press("notificationButton");
        game.Press("endFriendship");
        game.Press("confirmationConfirmButton");
        Assert.Equal(("Classmate", "Classmate"), (c.relationship, c.relationshipType));
        // The list entry has to move along with the type, or the person would still be listed
        // under friends.
        Assert.Same(r.Page().classmatesContent, c.Entry().Parent);
        Assert.Contains(c, r.relationships);
        game.Settle();
        Assert.False(r.Page().relationshipsPanel.Shown);

        var friend = r.AddFriend();
        r.currentRelationship = friend;
        r.EndFriendship();
        Assert.DoesNotContain(friend, r.relationships);
    }

    [Fact]
    public void Conversations_with_a_parent_use_the_parents_title()
    {
        using var game = PeopleFixture.Game(out _);
        // Talking to a parent is offered from the age of 3, so the player must be older than a
        // baby for these buttons to show.
        game.Player.age = 5;
        game.Select(game.Roster().mother);
        game.Press("conversation");
        Assert.Equal("You had a conversation with your Mother", game.Log[^1]);
        game.Press("notificationButton");
        game.Press("compliment");
        Assert.Equal("You complimented your Mother", game.Log[^1]);
    }
}
