/*
 * Checks the requirement words that tie an event to the state of the player's life, and that the
 * parent or house an event speaks of is narrowed to those that fit the word. The table test turns
 * a short phrase into a life through Set and asks Drawable about an event carrying one word. The
 * other tests show an event and read the ranges asked of the dice, which reveal how many
 * candidates were left to draw from.
 */
using Quillmere.Events;
using Quillmere.People;
using Quillmere.Tests.Support;
using static Quillmere.Tests.Events.EventFixture;

namespace Quillmere.Tests.Events;

/// <summary>The words an event asks of the life with: children, the home, fame, a particular parent.</summary>
public class LifeWordsTests
{
    /// <summary>
    /// Each row holds the word, its value, the phrase Set turns into a life, and the expected
    /// answer. For children the value is a minimum age that one living child must reach: with 25, a
    /// child of 24 fails, while children of 3 and 25 pass because one is enough.
    /// </summary>
    public static TheoryData<string, int, string, bool> Words => new()
    {
        { "<children>", 0, "", false },
        { "<children>", 0, "child 0", true },
        { "<children>", 0, "child 30 dead", false },
        { "<children>", 25, "child 24", false },
        { "<children>", 25, "child 25", true },
        { "<children>", 25, "child 3 child 25", true },
        { "<garden>", 0, "", false },
        { "<garden>", 0, "Cottage", false },
        { "<garden>", 0, "Cottage garden", true },
        { "<garage>", 0, "Detached", false },
        { "<garage>", 0, "Detached garage", true },
        { "<flat>", 0, "Cottage garden", false },
        { "<flat>", 0, "Apartment", true },
        { "<flat>", 0, "Penthouse", true },
        { "<renting>", 0, "", true },
        { "<renting>", 0, "Apartment", false },
        { "<fame>", 0, "", false },
        { "<fame>", 0, "acting", true },
        { "<fame>", 0, "modeling", true },
        { "<fame>", 0, "song", true },
        { "<mother>", 0, "", true },
        { "<mother>", 0, "mother dead", false },
        { "<mother>", 0, "father dead no father", true },
        { "<father>", 0, "", true },
        { "<father>", 0, "father dead", false },
        { "<father>", 0, "no father", false },
    };

    [Theory, MemberData(nameof(Words))]
    public void A_word_lets_the_event_be_drawn_only_while_the_life_has_what_it_names(string word, int value, string life, bool drawable)
    {
        using var game = Game(out _, age: 60);
        Set(game, life);
        // The player is 60 and the event's upper age is 100, so that limit does not rule it out
        // and the word decides.
        var e = new LifeEvent { maxAge = 100, requirement = [new Requirement { requirement = word, value = value }] };
        Assert.Equal(drawable, game.Events().Drawable(e));
    }

    /// <summary>
    /// Looks for fragments anywhere in the phrase, so they can be combined in any order and an
    /// empty phrase changes nothing. "Detached garage", for example, adds one detached house with
    /// room for one car and no garden.
    /// </summary>
    private static void Set(TestGame game, string life)
    {
        var roster = game.Screen.Relationships;
        if (life.Contains("mother dead")) roster.mother.dead = true;
        if (life.Contains("father dead")) roster.father.dead = true;
        if (life.Contains("no father")) roster.noFather = true;
        // Each "child N" adds its own child, so "child 3 child 25" gives two, aged 3 and 25.
        foreach (System.Text.RegularExpressions.Match m in System.Text.RegularExpressions.Regex.Matches(life, @"child (\d+)"))
        {
            var naming = roster.OpenNamingPanel(game.Player, null);
            naming.name = "Robin";
            naming.AddChild();
            // The child just added is expected at the end of the list, so its age and state must
            // be set before the next one is added.
            var child = roster.relationships[^1];
            child.age = int.Parse(m.Groups[1].Value);
            // The parent phrases also contain "dead", so they are ruled out before the word is
            // applied to a child.
            child.dead = life.Contains("dead") && !life.Contains("mother dead") && !life.Contains("father dead");
        }
        foreach (var type in new[] { "Cottage", "Detached", "Apartment", "Penthouse" })
            if (life.Contains(type))
            {
                var h = Owned.House(game, 2, type);
                (h.garden, h.garageCars) = (life.Contains("garden"), life.Contains("garage") ? 1 : 0);
                game.Screen.Assets.housesAssetts.Add(h);
            }
        // Each fame row sets just one of these three, and is expected to satisfy the word without
        // the others.
        var m2 = game.Manager;
        if (life.Contains("acting")) m2.actor.actingCareer = 5;
        if (life.Contains("modeling")) m2.modeling.modelingCareer = 3;
        if (life.Contains("song")) m2.music.songs.Add(new Quillmere.Careers.SongScript());
    }

    [Fact]
    public void A_parent_event_that_asks_for_the_mother_speaks_to_her_alone_even_with_no_father()
    {
        using var game = Game(out var dice);
        var roster = game.Screen.Relationships;
        roster.noFather = true;
        var e = Event("<parent>", "Your <relationship> <name> rings.", options: Option("Answer", Result()));
        e.requirement = [new Requirement { requirement = "<mother>" }];
        // Without the word the event waits for a father who is there.
        Assert.False(game.Events().Drawable(Event("<parent>", "Your <relationship> <name> rings.", options: Option("Answer", Result()))));
        Assert.True(game.Events().Drawable(e));
        // Clearing here leaves only the ranges asked while the event is shown, whatever the
        // earlier calls asked.
        dice.Asked.Clear();
        game.Show(e);
        // One candidate: the draw among them is 0 to 0.
        Assert.Equal([(0, 0)], dice.Asked);
        Assert.Same(roster.mother, roster.currentRelationship);
        // For a parent, the relationship and name placeholders together come out as the single
        // word "Mother".
        Assert.Equal("Your Mother rings.", game.Events().eventText);
    }

    [Fact]
    public void A_parent_event_that_asks_for_the_father_never_speaks_to_a_mother_who_has_died()
    {
        using var game = Game(out var dice);
        var roster = game.Screen.Relationships;
        // With the mother dead and the word asking for the father, one parent is left to draw
        // from.
        roster.mother.dead = true;
        var e = Event("<parent>", "Your <relationship> <name> waves.", options: Option("Wave back", Result()));
        e.requirement = [new Requirement { requirement = "<father>" }];
        dice.Asked.Clear();
        game.Show(e);
        Assert.Equal([(0, 0)], dice.Asked);
        Assert.Same(roster.father, roster.currentRelationship);
        Assert.Equal("Your Father waves.", game.Events().eventText);
    }

    [Fact]
    public void A_house_event_that_asks_for_a_garden_names_an_owned_home_with_one()
    {
        using var game = Game(out var dice);
        var owned = game.Screen.Assets.housesAssetts;
        var flat = Owned.House(game, 1, "Apartment");
        // The 3 comes back as "three-bedroom" in the expected text, so the wording also shows
        // which house was picked.
        var cottage = Owned.House(game, 3, "Cottage");
        (flat.garden, cottage.garden) = (false, true);
        owned.AddRange([flat, cottage, Owned.House(game, 2, "Penthouse")]);
        // The garden is set by hand on all three houses, so the outcome does not hang on what the
        // helper gives a new house.
        owned[2].garden = false;
        var e = Event("<house>", "The lawn of your <house> wants mowing.", options: Option("Mow it", Result()));
        e.requirement = [new Requirement { requirement = "<garden>" }];
        dice.Asked.Clear();
        game.Show(e);
        // Only the cottage has a garden: the house is drawn from one, not three.
        Assert.Equal([(0, 0)], dice.Asked);
        Assert.Same(cottage, game.Screen.Houses.currentHouse);
        Assert.Equal("The lawn of your three-bedroom cottage wants mowing.", game.Events().eventText);
    }
}
