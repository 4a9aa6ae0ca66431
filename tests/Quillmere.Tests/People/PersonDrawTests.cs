/*
 * Makes and ages people with scripted dice, so that the order and bounds of the random draws are
 * tested as well as their results. Then queues the values to be drawn next, and Asked records the
 * bounds of the draws made. A typical test sets up the player, roster or person, clears Asked to
 * drop the draws of the setup, queues values in the order they will be asked for, acts, and
 * compares Asked and the person's fields. A script is positional: a draw added, dropped or moved
 * in the person code shifts the values after it, so script and expected bounds must change
 * together.
 */
using Quillmere.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.People;

/// <summary>The draws a person is made and aged with: their order, their bounds, and what each value gives.</summary>
public class PersonDrawTests
{
    /// <summary>The looks drawn for someone with no family in the life: the first skin, its first hair colour, the first eyes.</summary>
    private static (int, int)[] FreeLooks(Quillmere.Core.DataScript d) =>
        [(0, 1), (0, d.skinColours.Count - 1), (0, d.skinColours[0].hairColour.Count - 1), (0, d.eyeColours.Count - 1)];

    /// <summary>
    /// Answers the four draws of FreeLooks in the same order, so the two must stay the same length.
    /// A 0 picks the first item, which is within bounds for a list of any size but empty.
    /// </summary>
    private static readonly int[] FreeLooksScript = [1, 0, 0, 0];

    // sexuality draw, same gender as the player, sexuality, compatible
    [Theory]
    [InlineData(0, true, "Homosexual", true)]
    [InlineData(0, false, "Homosexual", false)]
    [InlineData(1, true, "Bisexual", true)]
    [InlineData(1, false, "Bisexual", true)]
    [InlineData(2, false, "Heterosexual", true)]
    [InlineData(2, true, "Heterosexual", false)]
    [InlineData(10, false, "Heterosexual", true)]
    public void A_friend_is_drawn_in_order_and_only_the_compatible_get_an_attraction(int s, bool same, string sexuality, bool compatible)
    {
        using var game = PeopleFixture.Game(out var dice);
        var d = game.Screen.Content.Data;
        var player = game.Player;
        player.gender = "Male";
        player.appearance = 50;
        var country = player.country;
        // The player was just made male, so a friend of the same gender is a male one.
        bool male = same;
        dice.Asked.Clear();
        // The first value settles the gender, 0 for male and 1 for female, and the next three pick
        // first name, face and last name. After the looks come the strength, 60, and the
        // sexuality: 0 gives Homosexual, 1 Bisexual, and 2 and 10 Heterosexual.
        dice.Then(male ? 0 : 1, 0, 0, 0).Then(FreeLooksScript).Then(60, s);
        // An incompatible friend has no attraction draw at all. Queued for one, the 19 would be
        // taken as the height and push each later value one draw along.
        if (compatible) dice.Then(19);
        dice.Then(18, 11, 12, 13, 14, 15, 0);
        var f = game.Roster().AddFriend();

        (int, int)[] expected =
        [
            (0, 1), (0, (male ? country.firstNamesM : country.firstNamesF).Count - 1), (0, d.FacesFor(f.gender).Count - 1),
            (0, country.lastNames.Count - 1), .. FreeLooks(d), (60, 100), (0, 10), .. (compatible ? new[] { (-20, 19) } : []),
            (18, 21), (0, 100), (0, 100), (0, 100), (0, 100), (0, 100), (0, d.HairFor(f.gender).Count - 1),
        ];
        // Comparing the whole list also catches a draw too many or too few, which the field checks
        // below could miss.
        Assert.Equal(expected, dice.Asked);
        Assert.Equal(male ? "Male" : "Female", f.gender);
        Assert.Equal((sexuality, compatible), (f.sexuality, f.compatable));
        // The attraction draw is added to the player's appearance: 50 + 19 = 69. Without a draw it
        // stays 0.
        Assert.Equal(compatible ? 69 : 0, f.attraction);
        Assert.Equal((60, 18), (f.relationshipStrength, f.height));
        Assert.Equal((11, 12, 13, 14, 15), (f.happieness, f.appearance, f.intelligence, f.fitness, f.health));
        Assert.Equal(("Friend", 0), (f.relationship, f.age));
    }

    [Fact]
    public void The_lowest_attraction_draw_takes_twenty_from_the_players_looks()
    {
        using var game = PeopleFixture.Game(out var dice);
        game.Player.gender = "Male";
        game.Player.appearance = 50;
        // A female friend (1) with sexuality draw 5 is heterosexual, so she is compatible with the
        // male player and the attraction draw is made. It gives 50 - 20 = 30. The draws after it
        // are left unscripted, because nothing here depends on them.
        dice.Then(1, 0, 0, 0).Then(FreeLooksScript).Then(60, 5, -20);
        var f = game.Roster().AddFriend();
        Assert.Equal(30, f.attraction);
    }

    [Fact]
    public void A_classmate_starts_at_the_players_age_with_any_strength()
    {
        using var game = PeopleFixture.Game(out var dice);
        game.Player.age = 9;
        dice.Asked.Clear();
        dice.Then(1, 0, 0, 0).Then(FreeLooksScript).Then(0);
        var c = game.Roster().AddClassmate();
        // Four draws for gender, names and face and four for the looks come first, so position 8
        // is the strength. A friend's is drawn from 60 to 100, a classmate's from 0.
        Assert.Equal((0, 100), dice.Asked[8]);
        Assert.Equal((0, 9, 9, true), (c.relationshipStrength, c.startAge, c.age, c.classmate));
    }

    // partner's gender the player's, sexuality draw, sexuality
    [Theory]
    [InlineData(true, 0, "Homosexual")]
    [InlineData(true, 1, "Bisexual")]
    [InlineData(false, 0, "Bisexual")]
    [InlineData(false, 1, "Heterosexual")]
    [InlineData(false, 10, "Heterosexual")]
    public void A_partner_is_always_compatible_and_draws_no_attraction(bool same, int s, string sexuality)
    {
        using var game = PeopleFixture.Game(out var dice);
        var d = game.Screen.Content.Data;
        var player = game.Player;
        player.gender = "Female";
        var country = player.country;
        var template = game.Roster().template;
        // A partner's gender is taken from the template instead of being drawn, so the script
        // below starts at the first name.
        template.gender = same ? "Female" : "Male";
        dice.Asked.Clear();
        // Here the sexuality is drawn before the strength, the reverse of a friend's order. Its
        // bounds depend on the pair: 0 to 1 for the same gender, where both outcomes are
        // compatible, and 0 to 10 otherwise, where 0 gives Bisexual and the other tested values
        // Heterosexual.
        dice.Then(0, 0, 0).Then(FreeLooksScript).Then(s, 60, 18, 0, 0, 0, 0, 0, 0);
        var p = game.Roster().AddPartner();
        (int, int)[] expected =
        [
            (0, (same ? country.firstNamesF : country.firstNamesM).Count - 1), (0, d.FacesFor(p.gender).Count - 1),
            (0, country.lastNames.Count - 1), .. FreeLooks(d), same ? (0, 1) : (0, 10), (60, 100),
            (18, 21), (0, 100), (0, 100), (0, 100), (0, 100), (0, 100), (0, d.HairFor(p.gender).Count - 1),
        ];
        Assert.Equal(expected, dice.Asked);
        Assert.Equal((sexuality, true, 0), (p.sexuality, p.compatable, p.attraction));
        Assert.Equal(("Partner", "Partner"), (p.relationship, p.relationshipType));
    }

    // age before the step, male, growth bounds (none: a fixed amount), inches grown
    public static TheoryData<int, bool, (int, int)?, int> Growth => new()
    {
        { 0, true, (8, 10), 10 }, { 0, false, (8, 10), 8 },
        { 1, true, (5, 7), 7 }, { 1, false, (5, 7), 5 },
        { 2, true, (3, 4), 3 }, { 2, false, (2, 4), 2 },
        { 3, false, (2, 3), 3 }, { 13, true, (2, 3), 2 }, { 13, false, (2, 3), 3 },
        { 14, true, (2, 3), 3 }, { 14, false, null, 0 },
        { 15, true, null, 1 }, { 15, false, null, 0 },
        { 16, true, null, 1 }, { 16, false, null, 0 },
        { 17, true, null, 0 }, { 17, false, null, 0 }, { 40, true, null, 0 },
    };

    /// <summary>
    /// Takes one step of a year from each age in Growth. Where the bounds are null no growth draw
    /// may be made, and the inches are a fixed amount: 1 for a male at 15 and 16, otherwise 0.
    /// </summary>
    [Theory, MemberData(nameof(Growth))]
    public void A_person_drifts_may_die_then_grows_by_age_and_sex(int age, bool male, (int, int)? bounds, int grown)
    {
        using var game = PeopleFixture.Game(out var dice);
        var p = game.Roster().AddFriend();
        (p.age, p.startAge, p.gender, p.height, p.fitness, p.health, p.relationshipStrength) = (age, 0, male ? "Male" : "Female", 30, 40, 50, 50);
        (p.yearsKnown, p.yearsTogether, p.yearsMarried) = (3, 2, 1);
        // A newborn (met at 0) only grows in its first step.
        bool known = age > 0;
        dice.Asked.Clear();
        // The first value is the drift in strength, the second the death draw. A person dies when
        // their age is above the death draw, so 190 keeps even the forty-year-old alive.
        if (known) dice.Then(1, 190);
        if (bounds is { } b) dice.Then(grown);
        p.Age();
        // The upper bound of the death draw is 100 + fitness + health, here 100 + 40 + 50 = 190.
        // The growth draw comes last, after the person has survived the year.
        Assert.Equal([.. (known ? new[] { (-5, 1), (70, 190) } : []), .. (bounds is { } e ? new[] { e } : [])], dice.Asked);
        // The drift of 1 takes the strength from 50 to 51. Only the years known go up, because a
        // friend is neither a partner nor married to the player.
        Assert.Equal((30 + grown, age + 1, known ? 51 : 50), (p.height, p.age, p.relationshipStrength));
        Assert.Equal((known ? 4 : 3, 2, 1), (p.yearsKnown, p.yearsTogether, p.yearsMarried));
        Assert.False(p.dead);
    }

    [Fact]
    public void The_first_year_after_meeting_only_grows_and_married_years_count_for_spouses()
    {
        using var game = PeopleFixture.Game(out var dice);
        var p = game.Roster().AddPartner();
        (p.age, p.startAge, p.marriedToPlayer, p.relationship) = (20, 20, true, "Wife");
        dice.Asked.Clear();
        p.Age();
        // Age equals start age, which marks the year of meeting: no drift, no death draw and no
        // year counted. At 20 there is no growth draw either.
        Assert.Empty(dice.Asked);
        Assert.Equal((21, 0, 0), (p.age, p.yearsKnown, p.yearsMarried));
        (p.fitness, p.health) = (100, 100);
        // Fitness and health of 100 raise the upper bound of the death draw to 100 + 100 + 100 =
        // 300.
        dice.Then(-5, 300);
        p.Age();
        Assert.Equal([(-5, 1), (70, 300)], dice.Asked);
        // The year counts as married because marriedToPlayer is set, but not as together, because
        // the relationship reads Wife and not Partner.
        Assert.Equal((1, 0, 1), (p.yearsKnown, p.yearsTogether, p.yearsMarried));
    }

    [Fact]
    public void Someone_met_older_is_grown_to_that_age_with_growth_draws_only()
    {
        using var game = PeopleFixture.Game(out var dice);
        var p = game.Roster().AddFriend();
        (p.age, p.startAge, p.gender, p.height) = (0, 17, "Female", 21);
        dice.Asked.Clear();
        // One value for each age from 0 to 13: one each at 0, 1 and 2, then eleven from 3 to 13. A
        // single call to Age runs through them and stops at the start age, without drift, death
        // draws or years known.
        dice.Then(10, 7, 4, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3);
        p.Age();
        (int, int)[] expected = [(8, 10), (5, 7), (2, 4), .. Enumerable.Repeat((2, 3), 11)];
        Assert.Equal(expected, dice.Asked);
        // The tallest a girl can grow: 21 + 10 + 7 + 4 + 11 x 3, nothing from 14 on.
        Assert.Equal((75, 17, 0), (p.height, p.age, p.yearsKnown));
    }

    [Fact]
    public void A_boy_grown_to_his_start_age_adds_a_fixed_inch_at_fifteen_and_sixteen()
    {
        using var game = PeopleFixture.Game(out var dice);
        var p = game.Roster().AddFriend();
        (p.age, p.startAge, p.gender, p.height) = (0, 20, "Male", 18);
        dice.Asked.Clear();
        // Boys draw for one age more than girls, up to 14, so twelve values follow the first
        // three. The inches at 15 and 16 take nothing from the script.
        dice.Then(8, 5, 3, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2);
        p.Age();
        (int, int)[] expected = [(8, 10), (5, 7), (3, 4), .. Enumerable.Repeat((2, 3), 12)];
        Assert.Equal(expected, dice.Asked);
        // The shortest a man can grow: 18 + 8 + 5 + 3 + 12 x 2 + 1 + 1.
        Assert.Equal(60, p.height);
    }

    [Fact]
    public void A_younger_sibling_takes_skin_eyes_and_hair_from_the_parents_and_the_players_last_name()
    {
        using var game = PeopleFixture.Game(out var dice);
        var d = game.Screen.Content.Data;
        var r = game.Roster();
        var player = game.Player;
        (player.gender, player.age, player.appearance) = ("Male", 0, 40);
        // Lies between the parents' skins at positions 2 and 4, so the draw of 3 picks it. Both
        // parents' hair colours are taken from this skin so that both can be passed on with it.
        var skin = d.skinColours[3];
        (r.father.skin, r.father.eyes, r.father.hairColour) = (d.skinColours[4], "Blue", skin.hairColour[0]);
        (r.mother.skin, r.mother.eyes, r.mother.hairColour) = (d.skinColours[2], "Brown", skin.hairColour[1]);
        // A start age of 0 leaves the height as drawn; an older sibling would be grown up to their
        // age first.
        r.template.startAge = 0;
        dice.Asked.Clear();
        // skin, eyes (the father's), hair (the mother's), a girl, her name and face, strength, sexuality, attraction, height, stats, hair
        dice.Then(3, 1, 1, 1, 0, 0, 100, 5, -20, 20, 1, 2, 3, 4, 5, 0);
        var s = r.AddSibling();
        (int, int)[] expected =
        [
            (2, 4), (0, 1), (0, 1), (0, 1), (0, player.country.firstNamesF.Count - 1), (0, d.femaleFaces.Count - 1),
            (60, 100), (0, 10), (-20, 19), (18, 21), (0, 100), (0, 100), (0, 100), (0, 100), (0, 100), (0, d.femaleHair.Count - 1),
        ];
        Assert.Equal(expected, dice.Asked);
        // The skin is the very object held by the game data, not a copy.
        Assert.Same(skin, s.skin);
        Assert.Equal("Blue", s.eyes);
        Assert.Same(skin.hairColour[1], s.hairColour);
        // The strength is the 100 drawn, and the attraction is the player's appearance with the
        // draw added, 40 - 20 = 20. The last name is the player's, which is why no draw for one
        // was expected.
        Assert.Equal(("Female", "Sister", player.lastName, 100, 20, 20), (s.gender, s.relationship, s.lastName, s.relationshipStrength, s.attraction, s.height));
        Assert.Equal((r.father, r.mother), (s.father, s.mother));
        // Born the year the player is 0 still counts as born during the player's life.
        Assert.Equal("You have a new younger sister called " + s.FullName, game.Log[^1]);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void A_sibling_is_announced_when_born_at_or_after_the_players_age(int startAge, bool announced)
    {
        using var game = PeopleFixture.Game(out _);
        var r = game.Roster();
        game.Player.age = 5;
        r.template.startAge = startAge;
        // Counted after the game has logged its own opening lines, so the difference is down to
        // AddSibling alone.
        int lines = game.Log.Count;
        var s = r.AddSibling();
        Assert.Equal(announced ? lines + 1 : lines, game.Log.Count);
        Assert.Equal(announced, game.Log[^1].EndsWith(" called " + s.FullName, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_value_of_a_person_is_kept_from_0_to_100()
    {
        using var game = PeopleFixture.Game(out _);
        var p = game.Roster().AddFriend();
        (p.relationshipStrength, p.attraction, p.happieness, p.appearance, p.intelligence, p.fitness, p.health) = (101, 101, 101, 101, 101, 101, 101);
        // Setting a field does not limit it. UpdateStats brings the values back into range, 101 to
        // 100 and -1 to 0, and then shows them on the person's entry.
        p.UpdateStats();
        Assert.Equal((100, 100, 100, 100, 100, 100, 100), (p.relationshipStrength, p.attraction, p.happieness, p.appearance, p.intelligence, p.fitness, p.health));
        (p.relationshipStrength, p.attraction, p.happieness, p.appearance, p.intelligence, p.fitness, p.health) = (-1, -1, -1, -1, -1, -1, -1);
        p.UpdateStats();
        Assert.Equal((0, 0, 0, 0, 0, 0, 0), (p.relationshipStrength, p.attraction, p.happieness, p.appearance, p.intelligence, p.fitness, p.health));
        Assert.Equal(0, p.Row().relationshipSlider.Value);
        Assert.Equal(p.FullName + " (Friend)", p.buttonText);
        Assert.Equal("Relationship: 0", p.Row().relationshipText.Text);
    }
}

