/*
 * Pins down the arithmetic and messages of the interactions, from small talk to weddings and
 * break-ups. The helpers build a partner and level the starting values; a test then clears the
 * recorded draws, queues its answers and acts through a button or directly on the roster. Direct
 * calls need currentRelationship set by hand, or randomEventRelationship for the notification
 * options, since no person has been selected on the page. Afterwards the tests compare the bounds
 * asked, the changed values, the log and the notification. The draws must be queued in the order
 * the interaction asks for them, because each answer is used for a different value.
 */
using Quillmere.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.People;

/// <summary>
/// Each interaction asks for exactly its draws, with their bounds, and moves strength and
/// happiness by exactly what was drawn. Everyone starts at 50 so no clamp hides an amount.
/// </summary>
public class InteractionAmountTests
{
    /// <summary>
    /// Also turns the player into a man of 25, so a test that needs another gender or age has to
    /// set it after this call.
    /// </summary>
    private static Person Girlfriend(TestGame game)
    {
        game.Player.age = 25;
        game.Player.gender = "Male";
        var p = game.Roster().AddPartner();
        (p.gender, p.relationship, p.age, p.compatable) = ("Female", "Girlfriend", 25, true);
        p.CallUpdate();
        return p;
    }

    /// <summary>
    /// Call it after the person exists and before any value a test wants to differ, since it
    /// overwrites all four. Attraction is 30 so that strength plus attraction gives the acceptance
    /// limit of 80 used by the romance tests.
    /// </summary>
    private static void StartAt50(TestGame game, Person p)
    {
        (p.relationshipStrength, p.happieness, p.attraction) = (50, 50, 30);
        game.Player.happieness = 50;
    }

    // button, with a parent (else a girlfriend), draws given, bounds asked, strength, her happiness, player's happiness, log line
    public static TheoryData<string, bool, int[], (int, int)[], int, int, int, string> Small => new()
    {
        { "conversation", true, [5, 4, 3], [(1, 5), (1, 5), (1, 5)], 55, 54, 53, "You had a conversation with your Mother" },
        { "conversation", false, [1, 2, 5], [(1, 5), (1, 5), (1, 5)], 51, 52, 55, "You had a conversation with <name>" },
        { "compliment", true, [4, 3], [(1, 4), (1, 4)], 54, 53, 50, "You complimented your Mother" },
        { "compliment", false, [1, 4], [(1, 4), (1, 4)], 51, 54, 50, "You complimented <name>" },
        { "insult", true, [10, 9], [(1, 10), (1, 10)], 40, 41, 50, "You insulted your Mother" },
        { "insult", false, [1, 10], [(1, 10), (1, 10)], 49, 40, 50, "You insulted <name>" },
        { "flirt", false, [5, 1], [(1, 5), (1, 5)], 55, 51, 50, "You flirted with <name>" },
        { "spendTime", true, [5, 4, 2], [(1, 5), (1, 5), (1, 5)], 55, 54, 55, "You spent time with your Mother" },
        { "spendTime", false, [5, 4, 2], [(1, 5), (1, 5), (1, 5)], 55, 54, 52, "You spent time with <name>" },
        { "date", false, [10, 9, 3], [(3, 10), (3, 10), (3, 10)], 60, 59, 53, "You went on a date with <name>" },
        { "sex", false, [5, 4, 3, 1], [(1, 5), (1, 5), (1, 5), (0, 20)], 55, 54, 53, "You had sex with <name>" },
    };

    [Theory, MemberData(nameof(Small))]
    public void Small_interactions_draw_their_bounds_and_add_what_was_drawn(string button, bool parent, int[] draws,
        (int, int)[] asked, int strength, int happiness, int playerHappiness, string line)
    {
        using var game = PeopleFixture.Game(out var dice);
        // The parent rows use the mother of the generated family, with the player as a child of
        // 10; the other rows need an adult girlfriend for the romantic buttons.
        var p = parent ? game.Roster().mother : Girlfriend(game);
        if (parent) game.Player.age = 10;
        game.Select(p);
        StartAt50(game, p);
        // Drops the draws made while the game, the person and the page were set up, so the
        // comparison below sees those of the button alone.
        dice.Asked.Clear();
        dice.Then(draws);
        game.Press(button);
        Assert.Equal(asked, dice.Asked);
        // Insults subtract their draws, so 10 and 9 leave 40 and 41, and compliments and flirting
        // leave the player's 50 untouched. The order of use can differ by person: for spendTime
        // the answers 5, 4, 2 bring the player to 55 with the mother but to 52 with a girlfriend.
        // In the sex row the fourth answer, 1, means no pregnancy; 0 would start one.
        Assert.Equal((strength, happiness, playerHappiness), (p.relationshipStrength, p.happieness, game.Player.happieness));
        var text = line.Replace("<name>", p.FullName);
        Assert.Equal(text, game.Log[^1]);
        var r = game.Roster();
        Assert.True(r.Page().notificationPanel.Shown);
        Assert.Equal(text, r.notificationText);
        // The notification shows the strength after the change, both as text and as the number in
        // notificationValue.
        Assert.Equal("Relationship: " + strength, r.notificationRelationshipText);
        Assert.Equal(strength, r.notificationValue);
    }

    // The three romance steps share one acceptance: a draw from 0 to 200 below strength + attraction (here 80).
    [Theory]
    [InlineData("relationship", 79, true)]
    [InlineData("relationship", 80, false)]
    [InlineData("dating", 79, true)]
    [InlineData("dating", 80, false)]
    public void Romance_is_accepted_below_strength_and_attraction(string step, int draw, bool accepted)
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        game.Player.age = 20;
        var c = r.AddClassmate();
        (c.age, c.compatable, c.gender) = (20, true, "Female");
        StartAt50(game, c);
        // StartDating and StartRelationship act on currentRelationship, which selecting a person
        // on the page would normally fill.
        r.currentRelationship = c;
        dice.Asked.Clear();
        string name = c.FullName;
        if (accepted)
        {
            // After the acceptance draw come the gains for strength, the other person's happiness
            // and the player's: 50 + 30 = 80, 50 + 29 = 79 and 50 + 10 = 60.
            dice.Then(draw, 30, 29, 10);
            if (step == "dating") r.StartDating(); else r.StartRelationship(true);
            Assert.Equal([(0, 200), (5, 30), (5, 30), (10, 30)], dice.Asked);
            Assert.Equal((80, 79, 60), (c.relationshipStrength, c.happieness, game.Player.happieness));
            var title = step == "dating" ? "Dating" : "Girlfriend";
            // Acceptance changes the title and the type together and moves the entry into the
            // partner section of the page; all three must agree.
            Assert.Equal((title, "Partner"), (c.relationship, c.relationshipType));
            Assert.Same(r.Page().partnerContent, c.Entry().Parent);
            var text = step == "dating" ? "You are now dating " + name : "You are now in a relationship with " + name;
            Assert.Equal(text, game.Log[^1]);
            Assert.Equal(text, r.notificationText);
            Assert.Equal("Relationship: 80", r.notificationRelationshipText);
            Assert.Equal($"{name} ({title})", r.bottomText);
        }
        else
        {
            // A refusal asks for two losses instead of three gains. The first is the player's
            // happiness, 50 - 30 = 20, the second the strength, 50 - 9 = 41; the other person's
            // happiness stays at 50.
            dice.Then(draw, 30, 9);
            if (step == "dating") r.StartDating(); else r.StartRelationship(true);
            Assert.Equal([(0, 200), (5, 30), (0, 9)], dice.Asked);
            Assert.Equal((41, 50, 20), (c.relationshipStrength, c.happieness, game.Player.happieness));
            var text = step == "dating" ? name + " doesn't want to continue dating" : name + " doesn't want to be in a relationship";
            Assert.Equal(text, game.Log[^1]);
            Assert.Equal(text, r.notificationText);
            Assert.Equal("Relationship: 41", r.notificationRelationshipText);
            // Dating never removes anyone; a refused new relationship does.
            Assert.Equal(step == "dating", r.relationships.Contains(c));
            Assert.Equal("Classmate", c.relationship);
        }
    }

    [Theory]
    [InlineData(79, true)]
    [InlineData(80, false)]
    public void Asking_out_is_accepted_below_strength_and_attraction(int draw, bool accepted)
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        game.Player.age = 20;
        var f = r.AddFriend();
        (f.age, f.compatable) = (20, true);
        StartAt50(game, f);
        r.currentRelationship = f;
        dice.Asked.Clear();
        if (accepted)
        {
            // The gains are applied in the same order as for the other romance steps, giving 80,
            // 79 and 60.
            dice.Then(draw, 30, 29, 10);
            r.AskOut(true);
            Assert.Equal([(0, 200), (5, 30), (5, 30), (10, 30)], dice.Asked);
            Assert.Equal((80, 79, 60), (f.relationshipStrength, f.happieness, game.Player.happieness));
            Assert.Equal("You asked out " + f.FullName, game.Log[^1]);
            // An accepted invitation is just logged: no notification opens and the friend keeps
            // both title and type, so becoming a partner is left to a later step.
            Assert.False(r.Page().notificationPanel.Shown);
            Assert.Equal(("Friend", "Friend"), (f.relationship, f.relationshipType));
        }
        else
        {
            // The player loses 5 happiness and ends at 45. The strength draw is still asked for
            // but answers 0, so strength stays at 50, and the friend remains in the roster.
            dice.Then(draw, 5, 0);
            r.AskOut(false);
            Assert.Equal([(0, 200), (5, 30), (0, 9)], dice.Asked);
            Assert.Equal((50, 50, 45), (f.relationshipStrength, f.happieness, game.Player.happieness));
            var text = "You asked out " + f.FullName + ", you were rejected";
            Assert.Equal(text, game.Log[^1]);
            Assert.Equal(text, r.notificationText);
            Assert.Equal("Relationship: 50", r.notificationRelationshipText);
            Assert.Contains(f, r.relationships);
        }
    }

    [Theory]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void Friendship_is_accepted_below_the_strength(int draw, bool accepted)
    {
        // Attraction plays no part here: the limit is the strength of 50 alone, against a draw
        // from 0 to 100, so 49 is accepted and 50 is not.
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        game.Player.age = 12;
        var c = r.AddClassmate();
        StartAt50(game, c);
        r.currentRelationship = c;
        dice.Asked.Clear();
        string name = c.FullName;
        if (accepted)
        {
            // The player's gain is asked from 5 here, not from 10 as in romance, and the lowest
            // answer, 5, gives 55.
            dice.Then(draw, 30, 29, 5);
            r.BecomeFriends(true);
            Assert.Equal([(0, 100), (5, 30), (5, 30), (5, 30)], dice.Asked);
            Assert.Equal((80, 79, 55), (c.relationshipStrength, c.happieness, game.Player.happieness));
            Assert.Equal(("Friend", "Friend"), (c.relationship, c.relationshipType));
            Assert.Equal("You are now friends with " + name, game.Log[^1]);
            Assert.Equal("You are now friends with " + name, r.notificationText);
            Assert.Equal("Relationship: 80", r.notificationRelationshipText);
            Assert.Equal(name + " (Friend)", r.bottomText);
        }
        else
        {
            // Both losses use the bounds 5 to 30, and strength comes first, the reverse of a
            // romantic refusal: 50 - 30 = 20, then the player's happiness 50 - 6 = 44.
            dice.Then(draw, 30, 6);
            r.BecomeFriends(true);
            Assert.Equal([(0, 100), (5, 30), (5, 30)], dice.Asked);
            Assert.Equal((20, 50, 44), (c.relationshipStrength, c.happieness, game.Player.happieness));
            Assert.Equal(name + " did not want to become friends", game.Log[^1]);
            Assert.Equal(name + " did not want to become friends", r.notificationText);
            // This refusal reports the player's happiness, not the strength, because the classmate
            // is removed from the roster and has no relationship left to show.
            Assert.Equal("Happiness: 44", r.notificationRelationshipText);
            Assert.Equal(44, r.notificationValue);
            Assert.DoesNotContain(c, r.relationships);
        }
    }

    // After two years as "Partner" the draw runs from 0 to 399 and accepts below 40 x 3.
    [Theory]
    [InlineData(119, true)]
    [InlineData(120, false)]
    public void A_proposal_is_accepted_below_strength_times_the_years_plus_one(int draw, bool accepted)
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        var p = Girlfriend(game);
        // Runs before strength is lowered to 40, since it would otherwise set it back to 50. The
        // limit is then 40 x (2 + 1) = 120.
        StartAt50(game, p);
        (p.relationshipStrength, p.yearsTogether) = (40, 2);
        r.currentRelationship = p;
        dice.Asked.Clear();
        dice.Then(draw, 20, 21, 37);
        r.Propose();
        // The same four draws are asked whether the answer is yes or no; the outcome decides only
        // if the last three are added or subtracted.
        Assert.Equal([(0, 399), (20, 50), (20, 100), (20, 100)], dice.Asked);
        string text;
        if (accepted)
        {
            Assert.Equal((60, 71, 87), (p.relationshipStrength, p.happieness, game.Player.happieness));
            Assert.Equal(("Fiancee", true), (p.relationship, p.engagedToPlayer));
            text = p.FullName + " accepted your proposal, you are now engaged";
            Assert.Equal(p.FullName + " (Fiancee)", r.bottomText);
        }
        else
        {
            // Subtracting 20, 21 and 37 gives 40 - 20 = 20, 50 - 21 = 29 and 50 - 37 = 13. The
            // partner stays a girlfriend and is not removed.
            Assert.Equal((20, 29, 13), (p.relationshipStrength, p.happieness, game.Player.happieness));
            Assert.Equal(("Girlfriend", false), (p.relationship, p.engagedToPlayer));
            text = p.FullName + " rejected your proposal";
        }
        Assert.Equal(text, game.Log[^1]);
        Assert.Equal(text, r.notificationText);
        Assert.Equal("Relationship: " + p.relationshipStrength, r.notificationRelationshipText);
    }

    [Theory]
    [InlineData("Female", "Wife")]
    [InlineData("Male", "Husband")]
    public void A_wedding_draws_its_boosts_and_moves_the_name_to_the_wife(string gender, string title)
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        var p = Girlfriend(game);
        // Girlfriend has made the player male, so the gender is set again here to be the opposite
        // of the partner's in both rows.
        game.Player.gender = gender == "Female" ? "Male" : "Female";
        (p.gender, p.relationship, p.engagedToPlayer, p.lastName, game.Player.lastName) = (gender, "Engaged", true, "Theirs", "Mine");
        StartAt50(game, p);
        r.currentRelationship = p;
        dice.Asked.Clear();
        // There is no acceptance draw, as the engagement has settled that. The three boosts give
        // 50 + 20 = 70, 50 + 21 = 71 and 50 + 37 = 87.
        dice.Then(20, 21, 37);
        r.Wedding();
        Assert.Equal([(20, 50), (20, 100), (20, 100)], dice.Asked);
        Assert.Equal((70, 71, 87), (p.relationshipStrength, p.happieness, game.Player.happieness));
        Assert.Equal((title, false, true), (p.relationship, p.engagedToPlayer, p.marriedToPlayer));
        // The husband's last name wins: a wife of the player becomes "Mine", while a female player
        // takes "Theirs". Both then share it, and the messages below use the partner's name as it
        // is after the change.
        var last = gender == "Female" ? "Mine" : "Theirs";
        Assert.Equal((last, last), (p.lastName, game.Player.lastName));
        Assert.Equal("You are now married to " + p.FullName, game.Log[^1]);
        Assert.Equal("You are now married to " + p.FullName, r.notificationText);
        Assert.Equal($"{p.FullName} ({title})", r.bottomText);
    }

    [Fact]
    public void Breaking_up_and_ending_a_friendship_take_all_strength_and_a_draw_of_happiness()
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        var p = Girlfriend(game);
        StartAt50(game, p);
        // A full 100 shows that the break-up takes the whole strength and not a fixed part of it.
        p.relationshipStrength = 100;
        r.currentRelationship = p;
        dice.Asked.Clear();
        dice.Then(21);
        r.BreakUp();
        Assert.Equal([(0, 100)], dice.Asked);
        // The one draw lowers the partner's happiness, 50 - 21 = 29, and the player's own
        // happiness does not move.
        Assert.Equal((0, 29, 50), (p.relationshipStrength, p.happieness, game.Player.happieness));
        // The title gains the "Ex-" prefix while the type stays "Partner", so code that looks at
        // the type still counts an ex among the partners.
        Assert.Equal(("Ex-Girlfriend", "Partner"), (p.relationship, p.relationshipType));
        Assert.Equal("You are no longer in a relationship with " + p.FullName, game.Log[^1]);
        Assert.Equal("Relationship: 0", r.notificationRelationshipText);

        var c = r.AddClassmate();
        (c.relationship, c.relationshipType) = ("Friend", "Friend");
        StartAt50(game, c);
        c.relationshipStrength = 100;
        r.currentRelationship = c;
        dice.Asked.Clear();
        // The highest answer exceeds the 50 available, so happiness stops at 0 instead of reaching
        // -50.
        dice.Then(100);
        r.EndFriendship();
        Assert.Equal([(0, 100)], dice.Asked);
        Assert.Equal((0, 0), (c.relationshipStrength, c.happieness));
        Assert.Equal("You are no longer friends with " + c.FullName, game.Log[^1]);
        Assert.Equal("You are no longer friends with " + c.FullName, r.notificationText);
    }

    [Fact]
    public void The_accepting_option_of_a_notification_needs_no_draw_and_makes_a_partner()
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        game.Player.age = 20;
        var f = r.AddFriend();
        (f.gender, f.compatable) = ("Male", false);
        StartAt50(game, f);
        // The notification options act on randomEventRelationship, so currentRelationship is not
        // set here.
        r.randomEventRelationship = f;
        dice.Asked.Clear();
        dice.Then(5, 6, 30);
        r.Option3();
        // No draw from 0 to 200 comes first, and the friend becomes a partner even with compatable
        // false. The gains 5, 6 and 30 lead to 55, 56 and 80.
        Assert.Equal([(5, 30), (5, 30), (10, 30)], dice.Asked);
        Assert.Equal((55, 56, 80), (f.relationshipStrength, f.happieness, game.Player.happieness));
        Assert.Equal(("Boyfriend", "Partner"), (f.relationship, f.relationshipType));
        Assert.Same(r.Page().partnerContent, f.Entry().Parent);
        Assert.Equal("You are now in a relationship with " + f.FullName, game.Log[^1]);

        r.Option1();
        Assert.Equal("You ignored " + f.FullName, game.Log[^1]);
        Assert.Equal("You ignored " + f.FullName, r.notificationText);
        r.Option2();
        Assert.Equal("You rejected " + f.FullName, game.Log[^1]);
        // Asked was not cleared after Option3, so an unchanged list proves that ignoring and
        // rejecting made no draw.
        Assert.Equal([(5, 30), (5, 30), (10, 30)], dice.Asked);
    }
}
