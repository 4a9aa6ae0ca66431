/*
 * Checks which events a life may draw, how a draw picks its event and its subject, and how text
 * and option buttons are filled in. Tests build a game through EventFixture, which empties the
 * event lists and scripts the dice, then ask Drawable, let Event draw, or call Show to make an
 * event current without drawing it. dice.Then queues rolls, and dice.Asked records the ranges
 * asked for with both ends included, so two candidates appear as (0, 1). Asked is cleared just
 * before the step under test because setting up may roll too.
 */
using Quillmere.Events;
using Quillmere.Pastimes;
using Quillmere.Possessions;
using Quillmere.Tests.Support;
using static Quillmere.Tests.Events.EventFixture;

namespace Quillmere.Tests.Events;

public class EventDrawingTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void An_event_is_drawn_from_its_youngest_to_its_oldest_age(int age, bool drawable)
    {
        using var game = Game(out _, age);
        Assert.Equal(drawable, game.Events().Drawable(Event(min: 12, max: 15)));
    }

    /// <summary>How a life is set up before a tag or requirement is tested.</summary>
    public static TheoryData<string, string, bool> Gates => new()
    {
        { "<parent>", "father alive", true },
        { "<parent>", "father dead", false },
        { "<parent>", "no father", false },
        { "<parent>", "mother dead", true },
        { "<friend>", "", false },
        { "<friend>", "friend", true },
        { "<partner>", "friend", false },
        { "<partner>", "partner", true },
        { "<interested>", "classmate 69", false },
        { "<interested>", "classmate 70", true },
        { "<interested>", "partner 90", false },
        { "<car>", "", false },
        { "<car>", "car", true },
        { "<house>", "", false },
        { "<house>", "house", true },
        { "<friend><house>", "friend", false },
        { "<friend><house>", "friend house", true },
        { "<trip>", "", false },
        { "<trip>", "trips", true },
        { "<activity>", "trips", false },
        { "<activity>", "activities", true },
        { "<meet>", "", true },
        { "req <internet access>", "", false },
        { "req <internet access>", "Laptop", true },
        { "req <internet access>", "Bat", false },
        { "req <job>", "", false },
        { "req <job>", "job", true },
    };

    /// <summary>
    /// The age range covers the fixture's age of 20, so the tag or requirement decides. The parent
    /// rows turn on the father: if he is dead or absent the event is refused, while a dead mother
    /// does not matter.
    /// </summary>
    [Theory, MemberData(nameof(Gates))]
    public void Tags_and_requirements_decide_whether_an_event_can_be_drawn(string tagOrRequirement, string life, bool drawable)
    {
        using var game = Game(out _);
        // A case starting with "req " becomes a requirement with those four characters cut off, so
        // "req <job>" tests "<job>".
        var e = tagOrRequirement.StartsWith("req ", StringComparison.Ordinal)
            ? new LifeEvent { maxAge = 100, requirement = [new Requirement { requirement = tagOrRequirement[4..] }] }
            : new LifeEvent { maxAge = 100, eventType = tagOrRequirement };
        Life(game, life);
        Assert.Equal(drawable, game.Events().Drawable(e));
    }

    /// <summary>
    /// Applies each word found in the description, so "friend house" adds both, and "father alive"
    /// changes nothing. Matching is by substring: a new case word that contains an existing one
    /// sets off both effects.
    /// </summary>
    internal static void Life(TestGame game, string life)
    {
        var roster = game.Screen.Relationships;
        var assets = game.Screen.Assets;
        if (life.Contains("father dead")) roster.father.dead = true;
        if (life.Contains("mother dead")) roster.mother.dead = true;
        if (life.Contains("no father")) roster.noFather = true;
        if (life.Contains("friend")) roster.AddFriend();
        // 90 is above the 70 at which a classmate counts as interested, so the "partner 90" case
        // shows that a partner is not taken for an admirer. The number in that text is not read.
        if (life.Contains("partner")) roster.AddPartner().attraction = 90;
        var classmate = System.Text.RegularExpressions.Regex.Match(life, @"classmate (\d+)");
        if (classmate.Success) roster.AddClassmate().attraction = int.Parse(classmate.Groups[1].Value);
        if (life.Contains("car")) assets.carsAssetts.Add(Owned.Car(game));
        if (life.Contains("house")) assets.housesAssetts.Add(Owned.House(game, 3, "Cottage", 80));
        // Only the entries the case names: none, unless it names trips or activities.
        game.Screen.Activities.activity = [];
        if (life.Contains("trips")) game.Screen.Activities.activity = [new ActivityScript { authored = new ActivityRecord { Category = "trips" } }];
        if (life.Contains("activities")) game.Screen.Activities.activity = [new ActivityScript { authored = new ActivityRecord { Category = "activities" } }];
        if (life.Contains("job")) game.Screen.Jobs.currentJobs.Add(new Quillmere.Careers.Job { listing = game.Screen.Jobs.jobs[0].listing });
        foreach (var item in new[] { "Laptop", "Bat" })
            if (life.Contains(item))
            {
                var owned = assets.blank.Copy();
                (owned.item, owned.purchased) = (item, true);
                // Laptop and Bat are both added as technology, so the item's name is what
                // separates them in the internet access cases.
                game.Screen.ShopPage.Added(owned, technology: true);
                assets.assets.Add(owned);
            }
    }

    /// <summary>
    /// At age 8 the event ending at 7 is left out, so the first roll is (0, 1) over the other two.
    /// Roll 0 takes the parent event, and a second (0, 1) chooses between the parents, where 0 is
    /// the mother. A parent is called by relationship alone, so &lt;name&gt; vanishes with its
    /// space.
    /// </summary>
    [Fact]
    public void A_draw_picks_among_the_drawable_events_then_a_candidate_and_fills_the_text()
    {
        using var game = Game(out var dice, age: 8);
        game.Add(Event(max: 7, text: "Too old for this."));
        game.Add(Event("<parent>", "Your <relationship> <name> (<age>) bakes.", 0, 10, Option("Help <him/her>", Result())));
        game.Add(Event(text: "Rain all week.", options: Option("Stay in", Result())));
        var mother = game.Screen.Relationships.mother;
        dice.Asked.Clear();
        dice.Then(0, 0);
        game.Events().Event(false);

        Assert.Equal([(0, 1), (0, 1)], dice.Asked);
        Assert.Same(mother, game.Screen.Relationships.currentRelationship);
        var text = $"Your {mother.relationship} ({mother.age}) bakes.";
        Assert.Equal(text, game.Events().eventText);
        Assert.Equal(text, game.Log[^1]);
        Assert.Equal(["Help her"], game.Buttons());
        Assert.True(game.Events().open);
        Assert.False(game.Events().currentEventActivity);
    }

    /// <summary>
    /// A dead mother still holds place 0 of two. For "&lt;friend&gt;&lt;interested&gt;" the friend
    /// is entered under both tags and the classmate under one, giving (0, 2). Roll 1 lands on the
    /// friend's second entry; without duplicates it would land on the classmate.
    /// </summary>
    [Fact]
    public void Both_parents_are_candidates_even_a_dead_one_and_a_person_listed_twice_counts_twice()
    {
        using var game = Game(out var dice);
        var roster = game.Screen.Relationships;
        roster.mother.dead = true;
        dice.Asked.Clear();
        dice.Then(0);
        game.Show(Event("<parent>", "Your <relationship> <name> calls.", options: Option("Answer", Result())));
        Assert.Equal([(0, 1)], dice.Asked);
        Assert.Same(roster.mother, roster.currentRelationship);
        Assert.Equal("Your " + roster.mother.relationship + " calls.", game.Events().eventText);
        game.Choose(0);

        var friend = roster.AddFriend();
        friend.attraction = 80;
        var classmate = roster.AddClassmate();
        classmate.attraction = 75;
        dice.Asked.Clear();
        dice.Then(1);
        game.Show(Event("<friend><interested>", "<name> waves.", options: Option("Wave back", Result())));
        Assert.Equal([(0, 2)], dice.Asked);
        Assert.Same(friend, roster.currentRelationship);
    }

    /// <summary>
    /// At 50 the one event, which ends at 40, is out of range, and the draw must stop before
    /// rolling because an empty list has no range.
    /// </summary>
    [Fact]
    public void No_drawable_event_shows_and_logs_nothing()
    {
        using var game = Game(out var dice, age: 50);
        game.Add(Event(max: 40));
        int lines = game.Log.Count;
        dice.Asked.Clear();
        game.Events().Event(false);
        Assert.Empty(dice.Asked);
        Assert.Equal(lines, game.Log.Count);
        Assert.False(game.Events().open);
    }

    /// <summary>
    /// &lt;meet&gt; adds a person at the end of the roster and makes them current, with the
    /// player's age as startAge. A &lt;partner&gt; event fills none of the person words and leaves
    /// the current person alone.
    /// </summary>
    [Fact]
    public void A_meeting_brings_a_new_friend_who_is_named_and_a_partner_event_names_nobody()
    {
        using var game = Game(out _);
        var roster = game.Screen.Relationships;
        var before = roster.relationships.Count;
        game.Show(Event("<meet>", "You meet <name>, a <relationship> aged <age>.", options: Option("Wave at <him/her>", Result())));
        var met = roster.relationships[^1];
        Assert.Equal(before + 1, roster.relationships.Count);
        Assert.Same(met, roster.currentRelationship);
        Assert.Equal(("Friend", "Friend", game.Player.age), (met.relationship, met.relationshipType, met.startAge));
        Assert.Equal($"You meet {met.FullName}, a Friend aged {met.age}.", game.Events().eventText);
        Assert.Equal("Wave at " + (met.IsMale ? "him" : "her"), game.Buttons()[0]);

        game.Choose(0);
        game.Show(Event("<partner>", "<name> and <relationship> at <age>.", options: Option("<his/hers>", Result())));
        Assert.Equal("<name> and <relationship> at <age>.", game.Events().eventText);
        Assert.Equal(["<his/hers>"], game.Buttons());
        Assert.Same(met, roster.currentRelationship);
    }

    /// <summary>
    /// Roll 1 takes the second of two houses and makes it currentHouse. Its text is the bedroom
    /// count in words and the type in lower case.
    /// </summary>
    [Fact]
    public void A_house_event_draws_an_owned_house_and_names_it()
    {
        using var game = Game(out var dice);
        var assets = game.Screen.Assets;
        assets.housesAssetts.Add(Owned.House(game, 2, "Flat"));
        assets.housesAssetts.Add(Owned.House(game, 3, "Cottage"));
        dice.Asked.Clear();
        dice.Then(1);
        game.Show(Event("<house>", "Your <house> creaks.", options: Option("Listen", Result())));
        Assert.Equal([(0, 1)], dice.Asked);
        Assert.Same(assets.housesAssetts[1], game.Screen.Houses.currentHouse);
        Assert.Equal("Your three-bedroom cottage creaks.", game.Events().eventText);
    }

    /// <summary>
    /// Event(true) takes its event from the activity at currentId, here the lesson, whose single
    /// event gives (0, 0). The &lt;trip&gt; tag then chooses between the two trips; roll 1 takes
    /// the second, at index 2 of the full list, and its InviteMessage replaces the tag.
    /// </summary>
    [Fact]
    public void An_activity_event_draws_from_the_activity_and_puts_its_message_first()
    {
        using var game = Game(out var dice);
        var follow = Event("<trip>", "<trip> Come along?", options: Option("Go", Result()));
        var acts = game.Screen.Activities;
        acts.activity =
        [
            new ActivityScript { authored = new ActivityRecord { Category = "trips", InviteMessage = "A weekend by the sea.", EventMessage = "Back home," }, events = [follow] },
            new ActivityScript { authored = new ActivityRecord { Category = "lessons", EventMessage = "After the lesson," } },
            new ActivityScript { authored = new ActivityRecord { Category = "trips", InviteMessage = "A night in the hills.", EventMessage = "On the bus," }, events = [follow] },
        ];
        acts.currentId = 1;
        acts.activity[1].events = [follow];
        // Linked to the game but kept out of the pool, so the event is reached through the
        // activity.
        game.Add(follow, pool: false);
        dice.Asked.Clear();
        dice.Then(0, 1);
        game.Events().Event(true);

        // The trip draw moved the current activity, so its message is the one in front.
        Assert.Equal([(0, 0), (0, 1)], dice.Asked);
        Assert.Equal(2, acts.currentId);
        Assert.True(game.Events().currentEventActivity);
        Assert.Equal("On the bus, A night in the hills. Come along?", game.Events().eventText);
        Assert.Equal("On the bus, A night in the hills. Come along?", game.Log[^1]);
    }

    /// <summary>
    /// Brackets mark an inactive button. &lt;activate&gt; holds a button back, but a balance
    /// requirement listed after it can show it again: Pay appears at 500 and not at 499. The
    /// unknown "&lt;sunny&gt;" also holds its button back. Inactive buttons keep their place, so
    /// positions match the options.
    /// </summary>
    [Theory]
    [InlineData(499, "(Pay)")]
    [InlineData(500, "Pay")]
    public void Option_buttons_follow_their_requirements_in_order(long balance, string pay)
    {
        using var game = Game(out _);
        game.Player.bankBalance = balance;
        var e = Event(options:
        [
            Option("Plain", Result()),
            new EventOption { optionText = "Later", optionRequirement = [new Requirement { requirement = "<activate>" }], results = [Result()] },
            new EventOption
            {
                optionText = "Pay",
                optionRequirement = [new Requirement { requirement = "<activate>" }, new Requirement { requirement = "<bank balance>", value = 500 }],
                results = [Result()],
            },
            new EventOption { optionText = "Odd", optionRequirement = [new Requirement { requirement = "<sunny>" }], results = [Result()] },
        ]);
        game.Show(e);
        Assert.Equal(["Plain", "(Later)", pay, "(Odd)"], game.Buttons());
    }
}
