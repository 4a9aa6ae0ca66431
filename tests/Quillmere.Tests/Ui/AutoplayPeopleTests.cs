/*
 * Plays years through AutoPlayer and checks the choices it makes about classmates, dating and the
 * shop. Three sources of chance are kept apart: the game's seed, the auto player's seed, and a
 * ScriptedRandom put in PeopleChoices or ShopChoices. The script fixes the choices under test, and
 * its Asked list holds the bounds of each draw in order, so adding, dropping or reordering such a
 * draw breaks these tests. The last test scripts nothing and judges a long seeded life by its log
 * and possessions.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class AutoplayPeopleTests
{
    /// <summary>
    /// Keeps the roster's order, which matters because a drawn index of 0 has to mean the first
    /// person in this list.
    /// </summary>
    private static List<Person> Classmates(TestGame game) =>
        game.Screen.Relationships.relationships.Where(p => p.relationship == Person.Classmate).ToList();

    [Theory]
    // A classmate who likes the player is asked at once; another only on a one in four.
    [InlineData(60, new int[0], true)]
    [InlineData(20, new[] { 1 }, true)]
    [InlineData(20, new[] { 2 }, false)]
    public void A_schoolchild_spends_time_with_a_classmate_and_asks_a_liked_one_to_be_friends(int strength, int[] askDraw, bool asks)
    {
        using var game = new TestGame(new SeededRandom(3));
        game.Frame();
        // Growing up uses a separate auto player, so its draws stay out of dice.Asked.
        var growUp = new AutoPlayer(game.Game, new SeededRandom(30));
        while (game.Player.age < 6) growUp.Year(0);
        var classmates = Classmates(game);
        var friend = classmates[0];
        friend.relationshipStrength = strength;
        // The second value, 0, picks classmates[0], the friend whose strength was just set;
        // askDraw answers the 1 to 4 roll that is made below a strength of 50.
        var dice = new ScriptedRandom().Then([1, 0, .. askDraw]);
        new AutoPlayer(game.Game, new SeededRandom(31)) { PeopleChoices = dice }.Year(0);

        List<(int, int)> bounds = [(0, 2), (0, classmates.Count - 1)];
        if (strength < 50) bounds.Add((1, 4));
        Assert.Equal(bounds, dice.Asked);
        Assert.Contains("You spent time with " + friend.FullName, game.Log);
        // The classmate may accept or refuse, so either line proves that the question was put.
        bool asked = game.Log.Contains("You are now friends with " + friend.FullName)
                     || game.Log.Contains(friend.FullName + " did not want to become friends");
        Assert.Equal(asks, asked);
    }

    [Theory]
    [InlineData("Male", "Heterosexual", new int[0], "Female")]
    [InlineData("Female", "Heterosexual", new int[0], "Male")]
    [InlineData("Male", "Homosexual", new int[0], "Male")]
    [InlineData("Female", "Bisexual", new[] { 0 }, "Female")]
    [InlineData("Female", "Bisexual", new[] { 1 }, "Male")]
    public void A_single_adult_searches_online_near_their_age_for_whom_they_like_and_asks_the_match_out(string gender, string sexuality,
        int[] sideDraw, string sought)
    {
        using var game = new TestGame(new SeededRandom(4));
        game.Frame();
        game.Player.age = 30;
        game.Player.gender = gender;
        game.Player.sexuality = sexuality;
        // No classmates to befriend; dating this year; ages from 30 - 3 to 30 + 5; one search; asked out.
        var dice = new ScriptedRandom().Then([0, 1, .. sideDraw, 3, 5, 1, 2]);
        new AutoPlayer(game.Game, new SeededRandom(41)) { PeopleChoices = dice }.Year(0);

        List<(int, int)> bounds = [(0, 2), (1, 3)];
        if (sexuality == "Bisexual") bounds.Add((0, 1));
        // The two 0 to 8 draws set how far below and above the player's age to look, 1 to 3 is the
        // number of searches, and 1 to 10 settles the asking out.
        bounds.AddRange([(0, 8), (0, 8), (1, 3), (1, 10)]);
        Assert.Equal(bounds, dice.Asked);
        var dating = game.Screen.OnlineDating;
        // 30 - 3 and 30 + 5 still stand after the year, so the range was worked out before the
        // age-up.
        Assert.Equal((sought, 27, 35), (dating.lookingFor, dating.minAge, dating.maxAge));
        string line = game.Log.Single(l => l.StartsWith("You are now in a relationship with ", StringComparison.Ordinal)
                                           || l.EndsWith(" doesn't want to be in a relationship", StringComparison.Ordinal));
        var partners = game.Screen.Relationships.relationships.Where(p => p.relationshipType == Person.Partner).ToList();
        if (line.StartsWith("You are now", StringComparison.Ordinal))
        {
            var match = Assert.Single(partners);
            Assert.Equal(sought, match.gender);
            // The match was 27 to 34 at the search, and a year older after the age-up.
            Assert.InRange(match.age, 28, 35);
        }
        else Assert.Empty(partners);
    }

    [Fact]
    public void A_player_with_money_buys_from_the_shop_what_an_activity_needs()
    {
        using var game = new TestGame(new SeededRandom(6));
        game.Frame();
        // Past the birthday presents, so what is owned after the year is what was bought.
        game.Player.age = 18;
        game.Player.bankBalance = 10_000_000;
        // Twenty-two different items are asked for by the activities, and none is owned yet.
        var dice = new ScriptedRandom().Then(1, 21);
        new AutoPlayer(game.Game, new SeededRandom(61)) { ShopChoices = dice }.Year(0);

        // A 1 on the first roll leads to a purchase; 21 is the last index of the 22 items, as
        // upper bounds are inclusive.
        Assert.Equal([(1, 4), (0, 21)], dice.Asked);
        var bought = Assert.Single(game.Screen.Assets.assets);
        Assert.Contains(game.Screen.Activities.activity, e => e.requirement && e.requiredItem == bought.item);
    }

    [Fact]
    public void Three_years_in_four_the_shop_is_left_alone()
    {
        using var game = new TestGame(new SeededRandom(6));
        game.Frame();
        // Past the birthday presents, so what is owned after the year is what was bought.
        game.Player.age = 18;
        game.Player.bankBalance = 10_000_000;
        // A 2 on the same 1 to 4 roll ends the matter: no item index is drawn after it.
        var dice = new ScriptedRandom().Then(2);
        new AutoPlayer(game.Game, new SeededRandom(61)) { ShopChoices = dice }.Year(0);

        Assert.Equal([(1, 4)], dice.Asked);
        Assert.Empty(game.Screen.Assets.assets);
    }

    [Fact]
    public void A_seeded_life_played_as_the_headless_runner_plays_it_makes_friends_dates_shops_and_works_a_career()
    {
        // The assertions below rest on what this seed happens to produce, so a change to the
        // number or order of draws can alter the life and fail the test.
        const int seed = 3;
        using var game = new TestGame(new SeededRandom(seed));
        game.Frame();
        var play = AutoPlayer.ForSeed(game.Game, seed);
        for (int year = 0; year < 50 && !game.Player.dead; year++) play.Year(3);
        var log = game.Log;
        Assert.Contains(log, l => l.StartsWith("You are now friends with ", StringComparison.Ordinal));
        Assert.Contains(log, l => l.StartsWith("You are now in a relationship with ", StringComparison.Ordinal));
        Assert.NotEmpty(game.Screen.Assets.assets);
        var m = game.Manager;
        // One past acting or modeling job, or one song, is enough.
        Assert.True(m.actor.previousJobs.Count + m.modeling.previousJobs.Count + m.music.songs.Count > 0);
    }
}
