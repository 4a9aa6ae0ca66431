/*
 * Tests the rules of a person's life through a running game: ageing and death, adult height,
 * inherited looks, years counted and the lines written to the log. Most tests set the fields a
 * rule depends on, call Age or one of the roster's Add methods, and read back the person, the log
 * or the widgets. Some script the dice to fix an outcome, while others let the game draw and check
 * what must hold for any draw.
 */
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.People;

public class PersonTests
{
    [Theory]
    [InlineData(70, false)]
    [InlineData(71, true)]
    public void People_die_of_old_age_only_from_seventy_one(int age, bool dies)
    {
        using var game = PeopleFixture.Game(out var dice);
        // With fitness and health at 0 the death draw has its lowest upper bound, 100. The start
        // age is below the age, so this is not a year of meeting, which would skip the draw.
        var mother = game.Roster().mother;
        (mother.age, mother.startAge, mother.fitness, mother.health) = (age, 20, 0, 0);
        dice.Asked.Clear();
        dice.Then(0, 70);   // strength drift, then the death draw
        mother.Age();
        // The lower bound of 70 is what protects the young. The draw of 70 spares someone of 70
        // and kills someone of 71, since the age has to be above it.
        Assert.Equal((70, 100), dice.Asked[1]);
        Assert.Equal(dies, mother.dead);
        if (dies)
        {
            var line = $"Your Mother, {mother.FullName}, has died from natural causes at {age} years old";
            Assert.Equal(line, game.Log[^1]);
            Assert.Equal(line, ((Quillmere.Ui.Label)game.Screen.SmallPopups()[^1].Find("notificationObjectText")!).Text);
            // A dead person keeps their entry, but it can no longer be pressed and the death text
            // takes the place of the strength slider.
            Assert.False(mother.Row().entryButton.Interactable);
            Assert.True(mother.Row().ButtonDeadText.ActiveSelf);
            Assert.False(mother.Row().ButtonRelationshipSlider.ActiveSelf);
        }
    }

    // The relationship the rules keep, and the word the death line names it by.
    [Theory]
    [InlineData("Dating", "Your Date, ")]
    [InlineData("Ex-Dating", "Your Ex, ")]
    [InlineData("Ex-Girlfriend", "Your Ex-Girlfriend, ")]
    [InlineData("Friend", "Your Friend, ")]
    public void A_death_line_names_the_relationship_as_a_sentence_would(string relationship, string opening)
    {
        using var game = PeopleFixture.Game(out _);
        var r = game.Roster();
        var p = r.AddFriend();
        (p.relationship, p.age) = (relationship, 74);
        // Called directly, so no draws are needed to bring the death about. Only the wording of
        // the line changes, Dating to Date and Ex-Dating to Ex, while the stored relationship
        // stays as it was.
        r.Dead(p);
        Assert.Equal(opening + p.FullName + ", has died from natural causes at 74 years old", game.Log[^1]);
        Assert.Equal(relationship, p.relationship);
    }

    [Fact]
    public void Grown_people_end_up_within_the_heights_of_their_sex()
    {
        for (int seed = 1; seed <= 25; seed++)
        {
            using var game = PeopleFixture.Game(out _, seed);
            var roster = game.Roster();
            // AddSibling grows a sibling to the template's start age, and 30 is past the last year
            // of growth.
            roster.template.startAge = 30;
            for (int i = 0; i < 4; i++)
            {
                var s = roster.AddSibling();
                Assert.Equal(30, s.age);
                // The limits are the sums of the lowest and highest draws. A man gets at least 18
                // + 8 + 5 + 3 + 12 x 2 + 2 = 60 and at most 21 + 10 + 7 + 4 + 12 x 3 + 2 = 80. A
                // woman gets at least 18 + 8 + 5 + 2 + 11 x 2 = 55 and at most 21 + 10 + 7 + 4 +
                // 11 x 3 = 75.
                if (s.IsMale) Assert.InRange(s.height, 60, 80);
                else Assert.InRange(s.height, 55, 75);
            }
            Assert.InRange(roster.mother.height, 55, 75);
        }
    }

    [Fact]
    public void Heights_read_as_feet_dot_inches_on_the_profile()
    {
        using var game = PeopleFixture.Game(out _);
        var mother = game.Roster().mother;
        // The figure after the dot is the inches left over, not a decimal fraction: 71 is 5 x 12 +
        // 11 and reads 5.11.
        foreach (var (inches, text) in new[] { (72, "Height: 6.0 Feet"), (71, "Height: 5.11 Feet"), (63, "Height: 5.3 Feet") })
        {
            mother.height = inches;
            mother.Profile();
            Assert.Equal(text, game.Screen.Profile.heightText.Text);
        }
        Assert.True(game.Screen.Profile.profilePanel.Shown);
        Assert.Equal("Mother", game.Screen.Profile.relationship.Text);
    }

    [Fact]
    public void Parents_of_one_skin_give_their_children_that_skin()
    {
        using var game = PeopleFixture.Game(out _);
        var roster = game.Roster();
        var skin = game.Screen.Content.Data.skinColours[4];
        roster.mother.skin = skin;
        roster.father.skin = skin;
        // The skin is drawn between the positions of the parents' skins, so equal positions leave
        // one choice. Ten siblings are made because the dice are not scripted.
        for (int i = 0; i < 10; i++) Assert.Same(skin, roster.AddSibling().skin);
    }

    [Fact]
    public void Hair_colour_follows_the_parents_by_name_and_a_shared_colour_counts_twice()
    {
        var dice = new Support.ScriptedRandom();
        var data = Quillmere.Core.GameContent.LoadShipped().Data;
        var skin = data.skinColours[0];
        var a = skin.hairColour[1];
        var b = skin.hairColour[2];
        // Both parents' colours belong to this skin, so the draw is between two candidates and 1
        // picks the second.
        dice.Then(1);
        Assert.Same(b, PersonLooks.HairFromParents(dice, skin, a, b));
        Assert.Equal((0, 1), dice.Asked[^1]);
        // The shared colour fills both places, so position 1 gives it too.
        dice.Then(1);
        Assert.Same(a, PersonLooks.HairFromParents(dice, skin, a, a));
        // A colour this skin does not have cannot be passed on. With no candidate left, the draw
        // falls back to all the skin's own colours.
        var foreign = new HairColours { hair = "Violet" };
        dice.Then(3);
        Assert.Same(skin.hairColour[3], PersonLooks.HairFromParents(dice, skin, foreign, foreign));
        Assert.Equal((0, skin.hairColour.Count - 1), dice.Asked[^1]);
    }

    [Fact]
    public void Strength_stays_within_bounds_after_a_drift()
    {
        using var game = PeopleFixture.Game(out var dice);
        var mother = game.Roster().mother;
        (mother.relationshipStrength, mother.fitness, mother.health, mother.age, mother.startAge) = (3, 100, 100, 40, 20);
        dice.Then(-5);
        mother.Age();
        Assert.Equal(0, mother.relationshipStrength);
    }

    [Fact]
    public void Years_together_count_only_under_the_title_partner()
    {
        using var game = PeopleFixture.Game(out _);
        var roster = game.Roster();
        var p = roster.AddPartner();
        (p.fitness, p.health) = (100, 100);
        // The first call is the year of meeting and counts nothing, so two calls give one year
        // together.
        p.Age();
        p.Age();
        Assert.Equal(1, p.yearsTogether);
        p.relationship = "Girlfriend";
        p.Age();
        Assert.Equal(1, p.yearsTogether);
        Assert.Equal(2, p.yearsKnown);
    }

    [Fact]
    public void A_classmate_is_the_players_age()
    {
        using var game = PeopleFixture.Game(out _);
        game.Player.age = 9;
        var c = game.Roster().AddClassmate();
        Assert.Equal((9, 9, true), (c.startAge, c.age, c.classmate));
        Assert.Equal("Classmate", c.relationship);
    }

    [Fact]
    public void A_younger_sibling_is_announced_and_an_older_one_is_not()
    {
        using var game = PeopleFixture.Game(out _);
        var roster = game.Roster();
        game.Player.age = 4;
        var template = roster.template;
        // The template is read when AddSibling runs, so its start age has to be set before each
        // call. At 7 the sibling is older than the player of 4, and at 0 younger.
        template.startAge = 7;
        var older = roster.AddSibling();
        Assert.DoesNotContain(game.Log, l => l.Contains(older.firstName + " " + older.lastName) && l.StartsWith("You have a new"));
        template.startAge = 0;
        var baby = roster.AddSibling();
        var line = (baby.IsMale ? "You have a new younger brother called " : "You have a new younger sister called ") + baby.FullName;
        Assert.Equal(line, game.Log[^1]);
        Assert.Equal(baby.IsMale ? "Brother" : "Sister", baby.relationship);
        Assert.Equal(game.Player.lastName, baby.lastName);
    }
}
