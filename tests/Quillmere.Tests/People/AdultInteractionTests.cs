using Quillmere.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.People;

/// <summary>What only adults are offered, and what is left to do with an ex, as the person's page shows it.</summary>
public class AdultInteractionTests
{
    private static Person Partner(TestGame game, string playerGender, int playerAge, int partnerAge)
    {
        (game.Player.gender, game.Player.age) = (playerGender, playerAge);
        var p = game.Roster().AddPartner();
        (p.firstName, p.lastName, p.age) = ("Robin", "Hale", partnerAge);
        (p.gender, p.relationship) = playerGender == "Male" ? ("Female", "Girlfriend") : ("Male", "Boyfriend");
        p.CallUpdate();
        return p;
    }

    // player's gender, player's age, partner's age, sex offered, baby offered (and a pregnancy drawn)
    [Theory]
    [InlineData("Male", 17, 18, false, false)]
    [InlineData("Male", 18, 17, false, false)]
    [InlineData("Male", 18, 18, true, true)]
    [InlineData("Female", 17, 30, false, false)]
    [InlineData("Female", 18, 30, true, true)]
    [InlineData("Male", 30, 50, true, true)]
    [InlineData("Male", 30, 51, true, false)]
    [InlineData("Female", 50, 30, true, true)]
    [InlineData("Female", 51, 30, true, false)]
    public void Sleeping_together_is_for_two_adults_and_a_pregnancy_for_a_woman_from_18_to_50(string gender, int playerAge,
        int partnerAge, bool sex, bool baby)
    {
        using var game = PeopleFixture.Game(out var dice);
        var p = Partner(game, gender, playerAge, partnerAge);
        game.Select(p);
        Assert.Equal((sex, baby), (game.Button("sex").ActiveSelf, game.Button("baby").ActiveSelf));
        if (!sex) return;

        dice.Asked.Clear();
        dice.Then(1, 1, 1, 0);
        game.Press("sex");
        Assert.Equal("You had sex with Robin Hale", game.Log[^1]);
        // Three gains, then the one in twenty-one chance of a child only for a woman of an age to carry one.
        Assert.Equal(baby ? [(1, 5), (1, 5), (1, 5), (0, 20)] : [(1, 5), (1, 5), (1, 5)], dice.Asked);
        game.Press("notificationButton");
        Assert.Equal(baby, gender == "Female" ? game.Player.pregnant : p.pregnant);
        Assert.Equal(baby ? (gender == "Female" ? "Robin Hale has got you pregnant" : "You have got Robin Hale pregnant")
            : "You had sex with Robin Hale", game.Log[^1]);
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(18, true)]
    public void A_friend_or_classmate_is_offered_sex_only_when_both_are_adults(int age, bool offered)
    {
        using var game = PeopleFixture.Game(out _);
        game.Player.age = age;
        var friend = game.Roster().AddFriend();
        var classmate = game.Roster().AddClassmate();
        foreach (var p in new[] { friend, classmate }) (p.age, p.compatable) = (18, true);
        game.Select(friend);
        Assert.Equal((true, offered), (game.Button("askOut").ActiveSelf, game.Button("sex").ActiveSelf));
        game.Press("relationshipsPanelBackButton");
        game.Select(classmate);
        Assert.Equal((true, offered), (game.Button("date").ActiveSelf, game.Button("sex").ActiveSelf));
    }

    [Fact]
    public void Someone_broken_up_with_stays_an_ex_and_is_not_offered_a_break_up_again()
    {
        using var game = PeopleFixture.Game(out _);
        var p = Partner(game, "Male", 25, 25);
        p.relationship = "Dating";
        p.CallUpdate();
        game.Select(p);
        game.Press("breakUp");
        game.Press("confirmationConfirmButton");
        Assert.Equal("Ex-Dating", p.relationship);
        Assert.Equal("You are no longer in a relationship with Robin Hale", game.Log[^1]);
        game.Press("notificationButton");
        Assert.False(game.Button("breakUp").ActiveSelf);

        // Chosen again from the list, the ex still has no break-up button, and a break-up that
        // reached them anyway changes nothing and says nothing.
        game.Press("relationshipsPanelBackButton");
        game.Select(p);
        Assert.False(game.Button("breakUp").ActiveSelf);
        Assert.Equal("Robin Hale (Ex-Dating)", game.Roster().bottomText);
        int lines = game.Log.Count;
        game.Roster().BreakUp();
        Assert.Equal(("Ex-Dating", lines), (p.relationship, game.Log.Count));
        Assert.Equal("Robin Hale (Ex-Dating)", p.buttonText);
    }
}
