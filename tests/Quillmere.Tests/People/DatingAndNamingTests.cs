/*
 * Exercises two ways a person enters the roster: an online dating candidate who is accepted, and a
 * newborn who is given a name. Each test builds a game from PeopleFixture and steers it through
 * dice, where Then queues the coming draws and Asked records the bounds requested. A search leaves
 * its candidate in newRelationship until Hookup or GoOut settles it, while Birth leaves an entry
 * in nameChildPanels until the name button is clicked. After a change of age or text the tests run
 * Frame before they read or click the button that depends on it.
 */
using Quillmere.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.People;

public class DatingAndNamingTests
{
    [Fact]
    public void Online_dating_opens_at_eighteen_and_draws_within_the_chosen_ages()
    {
        using var game = PeopleFixture.Game(out var dice);
        var d = game.Screen.OnlineDating;
        game.Player.age = 17;
        game.Frame();
        Assert.False(d.Page().onlineDatingButton.Interactable);
        game.Player.age = 18;
        game.Frame();
        Assert.True(d.Page().onlineDatingButton.Interactable);

        // The two sliders push each other so that the range does not invert: raising the minimum
        // to 40 above a maximum of 25 gives (40, 40), then lowering the maximum to 30 gives (30,
        // 30).
        d.Page().minAgeSlider.Value = 25;
        d.Page().maxAgeSlider.Value = 25;
        Assert.Equal((25, 25), (d.minAge, d.maxAge));
        d.Page().minAgeSlider.Value = 40;
        Assert.Equal((40, 40), (d.minAge, d.maxAge));
        d.Page().maxAgeSlider.Value = 30;
        Assert.Equal((30, 30), (d.minAge, d.maxAge));
        // With both limits at 30 the candidate can only be 30, so no draw has to be scripted here.
        d.Search();
        Assert.Equal(30, d.newRelationship!.age);

        d.Page().minAgeSlider.Value = 20;
        dice.Asked.Clear();
        d.Search();
        // The age is the first draw of a search. With limits of 20 and 30 it is asked from 20 to
        // 29, so the upper limit itself is not reached once the range is open.
        Assert.Equal((20, 29), dice.Asked[0]);
        Assert.Equal(0, d.newRelationship!.attraction);
        // The second search has replaced the first candidate's entry. The new one is displayed
        // among the partners but does not belong to relationships until the player acts on it.
        Assert.Single(game.Roster().Page().partnerContent.Children);
        Assert.DoesNotContain(d.newRelationship, game.Roster().relationships);
        Assert.StartsWith("Appearance: ", d.Page().text4.Text);
        Assert.EndsWith("/10", d.Page().text4.Text);
    }

    [Fact]
    public void A_hookup_joins_the_life_and_a_refused_date_disappears()
    {
        using var game = PeopleFixture.Game(out var dice);
        var d = game.Screen.OnlineDating;
        var r = game.Roster();
        game.Player.age = 30;
        d.Search();
        var c = d.newRelationship!;
        d.Hookup();
        Assert.Equal("Hookup", c.relationship);
        Assert.Contains(c, r.relationships);
        Assert.Same(c, r.currentRelationship);

        d.Search();
        var refused = d.newRelationship!;
        // Queued as the next draw GoOut makes, 200 is high enough for a refusal.
        dice.Then(200);
        d.GoOut();
        Assert.DoesNotContain(refused, r.relationships);
        Assert.True(refused.Entry().Destroyed);
        // The one entry left belongs to the hookup, so a refusal clears away its own candidate and
        // leaves the earlier partner alone.
        Assert.Single(r.Page().partnerContent.Children);
    }

    [Fact]
    public void Naming_a_baby_needs_a_name_and_gives_the_fathers_last_name()
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        game.Player.gender = "Female";
        game.Player.age = 28;
        var dad = r.AddPartner();
        dad.gender = "Male";
        game.Player.pregnant = true;
        game.Player.fatherOfChild = dad;
        dice.Then(0);     // the baby is a boy
        r.Birth();
        var naming = r.nameChildPanels[0];
        var panel = naming.Panel();
        game.Frame();
        Assert.Equal("It's a boy!", panel.nameChildText.Text);
        Assert.False(panel.nameChildButton.Interactable);
        ((Button)panel.Owner.Find("nameChildRandom")!).Click();
        Assert.Contains(panel.nameChildInput.Text, game.Player.country.firstNamesM);
        panel.nameChildInput.Text = "A";
        game.Frame();
        Assert.True(panel.nameChildButton.Interactable);
        // Two spaces are enough to enable the button, and the child's first name keeps them
        // exactly as typed.
        panel.nameChildInput.Text = "  ";
        game.Frame();
        Assert.True(panel.nameChildButton.Click());

        var child = r.relationships[^1];
        Assert.Equal(("  ", "Son", dad.lastName, 0), (child.firstName, child.relationship, child.lastName, child.age));
        Assert.InRange(child.height, 18, 21);
        Assert.Same(r.Page().childrenContent, child.Entry().Parent);
        Assert.Empty(r.nameChildPanels);
        Assert.True(panel.Owner.Destroyed);
    }

    // the baby's sex draw, the name typed, the line the log gains when the baby is welcomed
    [Theory]
    [InlineData(0, "Arlo", "You named your son Arlo")]
    [InlineData(1, "Ada", "You named your daughter Ada")]
    [InlineData(1, " Ida ", "You named your daughter Ida")]
    public void The_chosen_name_is_logged_once_the_baby_is_welcomed(int sex, string typed, string line)
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        (game.Player.gender, game.Player.age) = ("Female", 28);
        var dad = r.AddPartner();
        dad.gender = "Male";
        (game.Player.pregnant, game.Player.fatherOfChild) = (true, dad);
        dice.Then(sex);
        r.Birth();
        var panel = r.nameChildPanels[0].Panel();
        panel.nameChildInput.Text = typed;
        game.Frame();
        Assert.DoesNotContain(game.Log, l => l.StartsWith("You named ", StringComparison.Ordinal));
        Assert.True(panel.nameChildButton.Click());
        // The log line drops the outer spaces of what was typed, so " Ida " is announced as "Ida".
        Assert.Equal(line, game.Log[^1]);
        Assert.Single(game.Log, l => l.StartsWith("You named ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_male_players_daughter_takes_his_last_name_and_a_drawn_girls_name()
    {
        using var game = PeopleFixture.Game(out var dice);
        var r = game.Roster();
        var p = game.Player;
        (p.gender, p.age, p.lastName) = ("Male", 30, "Dad");
        var mum = r.AddPartner();
        (mum.gender, mum.lastName, mum.pregnant) = ("Female", "Mum", true);
        // Creating the partner may have asked for draws of its own; clearing here leaves just
        // those of Birth, which is a single one for the baby's sex.
        dice.Asked.Clear();
        dice.Then(1);     // a girl
        r.Birth();
        Assert.Equal([(0, 1)], dice.Asked);
        Assert.Equal(mum.firstName + " Mum gave birth to your child", game.Log[^1]);
        var naming = r.nameChildPanels.Single();
        var panel = naming.Panel();
        Assert.Equal(("It's a girl!", "Female"), (panel.nameChildText.Text, naming.gender));
        // A parent slot can hold a Person or the player, hence the cast to object, which lets both
        // tuples compare as one type.
        Assert.Equal((mum, (object)p), (naming.mother, naming.father));
        Assert.False(mum.pregnant);

        var girls = p.country.firstNamesF;
        dice.Asked.Clear();
        // The name draw is an index into the country's girls' names with the last index included,
        // so 2 picks girls[2].
        dice.Then(2);
        ((Button)panel.Owner.Find("nameChildRandom")!).Click();
        Assert.Equal([(0, girls.Count - 1)], dice.Asked);
        Assert.Equal(girls[2], panel.nameChildInput.Text);
        game.Frame();
        Assert.True(panel.nameChildButton.Click());
        var child = r.relationships[^1];
        Assert.Equal((girls[2], "Dad", "Daughter", 100), (child.firstName, child.lastName, child.relationship, child.relationshipStrength));
        Assert.Equal((mum, (object)p), (child.mother, child.father));
    }

    // the eyes draw, whose eyes the baby gets
    [Theory]
    [InlineData(1, "Blue")]
    [InlineData(0, "Green")]
    public void A_female_players_baby_takes_looks_from_its_father_and_her(int eyesDraw, string eyes)
    {
        using var game = PeopleFixture.Game(out var dice);
        var d = game.Screen.Content.Data;
        var r = game.Roster();
        var p = game.Player;
        (p.gender, p.age, p.eyes, p.skin) = ("Female", 30, "Green", d.skinColours[1]);
        var dad = r.AddPartner();
        (dad.gender, dad.eyes, dad.skin, dad.lastName) = ("Male", "Blue", d.skinColours[3], "Dad");
        (p.pregnant, p.fatherOfChild) = (true, dad);
        dice.Then(0);     // a boy
        r.Birth();
        var naming = r.nameChildPanels.Single();
        Assert.Equal((dad, (object)p), (naming.father, naming.mother));
        naming.Panel().nameChildInput.Text = "Kit";
        game.Frame();
        dice.Asked.Clear();
        // Face, skin and eyes are drawn in this order. The parents' skins sit at indexes 1 and 3,
        // so the skin draw runs from 1 to 3 and 2 picks the shade between them. An eyes draw of 1
        // copies the father's Blue, 0 the mother's Green.
        dice.Then(0, 2, eyesDraw);
        Assert.True(naming.Panel().nameChildButton.Click());
        var child = r.relationships[^1];
        Assert.Equal([(0, d.maleFaces.Count - 1), (1, 3), (0, 1)], dice.Asked.Take(3));
        Assert.Equal(("Son", "Dad", eyes), (child.relationship, child.lastName, child.eyes));
        Assert.Same(d.skinColours[2], child.skin);
        Assert.Equal((dad, (object)p), (child.father, child.mother));
    }
}

