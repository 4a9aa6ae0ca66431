/*
 * Checks which interaction buttons are offered for the selected person. Each test sets ages,
 * genders, titles and flags by hand, makes the person currentRelationship and calls
 * Interactions.CallUpdate, which refreshes the offered array and the buttons. Shown then reads the
 * names of the buttons that are switched on. A table covers the combinations of type, age,
 * compatibility and engagement, and the later tests single out the empty hint, two women, a spouse
 * and the wedding button of a parent.
 */
using Quillmere.People;

namespace Quillmere.Tests.People;

public class InteractionVisibilityTests
{
    /// <summary>
    /// The four buttons that come and go together in the table, from the age of 3 on both sides.
    /// Order inside the string doesn't matter, because both lists are sorted before they are
    /// compared.
    /// </summary>
    private const string Talk = "conversation compliment insult spendTime";

    // type, title, player age, person age, compatible, same gender, engaged, buttons shown
    public static TheoryData<string, string, int, int, bool, bool, bool, string> Rules => new()
    {
        { "Parent", "Mother", 2, 30, false, false, false, "" },
        { "Parent", "Mother", 3, 30, false, false, false, Talk },
        { "Sibling", "Brother", 2, 5, false, false, false, "" },
        { "Sibling", "Brother", 10, 2, false, false, true, "wedding" },
        { "Sibling", "Brother", 10, 12, false, false, false, Talk },
        { "Sibling", "Brother", 3, 3, false, false, false, Talk },
        { "Child", "Son", 40, 10, false, false, false, Talk },
        { "Friend", "Friend", 20, 20, false, false, false, Talk + " endFriendship" },
        { "Friend", "Friend", 12, 20, true, false, false, Talk + " endFriendship" },
        { "Friend", "Friend", 13, 12, true, false, false, Talk + " endFriendship" },
        // Sleeping together is for two adults: both 18 or older.
        { "Friend", "Friend", 13, 13, true, false, false, Talk + " flirt askOut endFriendship" },
        { "Friend", "Friend", 17, 18, true, false, false, Talk + " flirt askOut endFriendship" },
        { "Friend", "Friend", 18, 17, true, false, false, Talk + " flirt askOut endFriendship" },
        { "Friend", "Friend", 18, 18, true, false, false, Talk + " flirt askOut sex endFriendship" },
        { "Classmate", "Classmate", 14, 14, false, false, false, Talk + " becomeFriends" },
        { "Classmate", "Classmate", 12, 12, true, false, false, Talk + " becomeFriends" },
        { "Classmate", "Classmate", 12, 13, true, false, false, Talk + " becomeFriends" },
        { "Classmate", "Classmate", 13, 13, true, false, false, Talk + " flirt askOut startRelationship date becomeFriends" },
        { "Classmate", "Classmate", 17, 17, true, false, false, Talk + " flirt askOut startRelationship date becomeFriends" },
        { "Classmate", "Classmate", 17, 18, true, false, false, Talk + " flirt askOut startRelationship date becomeFriends" },
        { "Classmate", "Classmate", 18, 18, true, false, false, Talk + " flirt askOut startRelationship date sex becomeFriends" },
        { "Partner", "Girlfriend", 12, 12, true, false, false, Talk + " flirt breakUp date" },
        { "Partner", "Girlfriend", 13, 12, true, false, false, Talk + " flirt breakUp date" },
        { "Partner", "Girlfriend", 12, 13, true, false, false, Talk + " flirt breakUp date" },
        { "Partner", "Girlfriend", 13, 13, true, false, false, Talk + " flirt breakUp date" },
        { "Partner", "Girlfriend", 15, 15, true, false, false, Talk + " flirt breakUp date" },
        { "Partner", "Girlfriend", 15, 16, true, false, false, Talk + " flirt breakUp date" },
        { "Partner", "Girlfriend", 16, 15, true, false, false, Talk + " flirt breakUp date" },
        { "Partner", "Girlfriend", 16, 16, true, false, false, Talk + " flirt propose breakUp date" },
        { "Partner", "Girlfriend", 16, 17, true, false, false, Talk + " flirt propose breakUp date" },
        // She would carry the child: the baby button waits for both to be adults and stops after her fiftieth year.
        { "Partner", "Girlfriend", 17, 18, true, false, false, Talk + " flirt propose breakUp date" },
        { "Partner", "Girlfriend", 18, 17, true, false, false, Talk + " flirt propose breakUp date" },
        { "Partner", "Girlfriend", 18, 18, true, false, false, Talk + " flirt propose breakUp date sex baby" },
        { "Partner", "Girlfriend", 60, 50, true, false, false, Talk + " flirt propose breakUp date sex baby" },
        { "Partner", "Girlfriend", 40, 51, true, false, false, Talk + " flirt propose breakUp date sex" },
        { "Partner", "Boyfriend", 15, 15, true, true, false, Talk + " flirt breakUp date" },
        { "Partner", "Boyfriend", 18, 18, true, true, false, Talk + " flirt propose breakUp date sex" },
        { "Partner", "Dating", 16, 16, true, false, false, Talk + " flirt startRelationship propose breakUp date" },
        { "Partner", "Fiance", 30, 30, true, false, true, Talk + " flirt breakUp date sex baby wedding" },
        // Someone already broken up with has nothing left to break off.
        { "Partner", "Ex-Girlfriend", 30, 30, true, false, false, Talk + " flirt propose date sex baby" },
        { "Partner", "Ex-Dating", 30, 30, true, false, false, Talk + " flirt propose date sex baby" },
    };

    /// <summary>
    /// The younger of the two decides most limits in the rows above. A sibling of 2 offers no talk
    /// to a player of 10, friends of 13 and 12 can't flirt but 13 and 13 can, a proposal needs 16
    /// on both sides, and sex needs 18 on both sides. Partners keep flirt and date even at 12. The
    /// player is male in each row, so a baby also needs a female partner of at most 50: a player of
    /// 60 with a partner of 50 is offered one, a player of 40 with a partner of 51 is not.
    /// </summary>
    [Theory, MemberData(nameof(Rules))]
    public void The_buttons_shown_follow_type_age_compatibility_title_and_engagement(string type, string title, int playerAge,
        int personAge, bool compatible, bool sameGender, bool engaged, string shown)
    {
        using var game = PeopleFixture.Game(out _);
        var roster = game.Roster();
        // Only a parent row uses a real parent, the mother. The others start from an added friend
        // whose type and title are then overwritten, so the rules are tested on the fields and not
        // on how the person was made.
        var p = type == "Parent" ? roster.mother : roster.AddFriend();
        game.Player.age = playerAge;
        game.Player.gender = "Male";
        (p.relationshipType, p.relationship, p.age, p.compatable, p.engagedToPlayer) = (type, title, personAge, compatible, engaged);
        p.gender = sameGender ? "Male" : "Female";
        // An engaged person of any type shows the wedding button, whatever came before.
        Array.Fill(game.Screen.Interactions.offered, true);
        // The slots were filled with true so that a button missing afterwards was switched off by
        // the update and not just left off. The wedding slot of a parent is the exception, as the
        // update can leave it untouched, and a leftover true would show up as an extra button.
        if (type == "Parent") game.Screen.Interactions.offered[(int)Interaction.Wedding] = false;
        roster.currentRelationship = p;
        game.Screen.Interactions.CallUpdate();
        // A row with no buttons has an empty text, and dropping empty entries turns it into an
        // empty list instead of a list with one blank name.
        var expected = shown.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order();
        Assert.Equal(expected, game.Shown().Order());
    }

    /// <summary>
    /// The hint and the conversation button must swap at the age limit: at 2 only the hint is
    /// visible, at 3 only the button.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_parent_with_nothing_to_do_together_is_said_so_under_their_card(int age, bool hint)
    {
        // Goes through the real pages with button presses instead of setting currentRelationship,
        // because ActiveInHierarchy also depends on each enclosing panel being open.
        using var game = new Quillmere.Tests.Support.TestGame();
        game.Frame();
        // Set before the page is opened, so the buttons are worked out for this age.
        game.Player.age = age;
        game.Press("relationshipsButton");
        game.Settle();
        game.Press("personButton");
        game.Settle();
        var line = game.Root.Find("interactionButtonsEmpty")!;
        Assert.Equal(hint, line.ActiveInHierarchy);
        Assert.Equal(!hint, game.Button("conversation").ActiveInHierarchy);
        // The person's card stays visible in both cases; only the area of the buttons changes.
        Assert.True(game.Root.Find("interactionPersonCard")!.ActiveInHierarchy);
    }

    /// <summary>
    /// Both are 30, well inside the ages for having a child, and sex is offered, so the missing
    /// baby button comes down to gender alone.
    /// </summary>
    [Fact]
    public void Two_women_are_not_offered_a_baby()
    {
        using var game = PeopleFixture.Game(out _);
        var p = game.Roster().AddPartner();
        (game.Player.age, game.Player.gender) = (30, "Female");
        (p.age, p.gender, p.relationship) = (30, "Female", "Girlfriend");
        game.Roster().currentRelationship = p;
        game.Screen.Interactions.CallUpdate();
        Assert.Contains("sex", game.Shown());
        Assert.DoesNotContain("baby", game.Shown());
    }

    /// <summary>
    /// The title is already Ex-Wife, and a title of that kind doesn't block a proposal: the table
    /// offers one to an Ex-Girlfriend. What blocks it is marriedToPlayer, which a break-up leaves
    /// set.
    /// </summary>
    [Fact]
    public void A_spouse_is_not_proposed_to_again_even_after_a_break_up()
    {
        using var game = PeopleFixture.Game(out _);
        var p = game.Roster().AddPartner();
        game.Player.age = 30;
        (p.age, p.relationship, p.marriedToPlayer) = (30, "Ex-Wife", true);
        game.Roster().currentRelationship = p;
        game.Screen.Interactions.CallUpdate();
        Assert.DoesNotContain("propose", game.Shown());
        // Nothing but the flag changes between the two updates, so the return of the propose
        // button can have no other cause.
        p.marriedToPlayer = false;
        game.Screen.Interactions.CallUpdate();
        Assert.Contains("propose", game.Shown());
    }

    /// <summary>
    /// The update for a parent of a baby switches the talk buttons off but doesn't write the
    /// wedding slot. The player's age isn't set here, so the test relies on a new game starting
    /// below 3.
    /// </summary>
    [Fact]
    public void A_parent_while_the_player_is_a_baby_leaves_the_wedding_button_as_it_was()
    {
        using var game = PeopleFixture.Game(out _);
        var i = game.Screen.Interactions;
        // Set to true beforehand, since a slot left at false would look the same whether the
        // update skipped it or cleared it.
        i.offered[(int)Interaction.Wedding] = true;
        game.Roster().currentRelationship = game.Roster().mother;
        i.CallUpdate();
        Assert.Equal(["wedding"], game.Shown());
    }
}
