/*
 * Follows a chosen option from the roll for its result to the effects, the messages and the
 * closing of the event. A typical test shows an event, clears the recorded rolls, queues answers
 * with dice.Then and presses a button with Choose. The first roll picks a ticket among the results
 * that are allowed; later rolls serve the result's types, such as a phrase, a fire or a loss. The
 * log, popup, balance and possessions then show what happened.
 */
using Quillmere.Events;
using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;
using static Quillmere.Tests.Events.EventFixture;

namespace Quillmere.Tests.Events;

/// <summary>
/// Showing an event can roll as well, to pick its person or house. That is why some tests queue a
/// roll before Show, and why Asked is cleared after it.
/// </summary>
public class EventResolutionTests
{
    /// <summary>
    /// Several chances add up to one result's tickets, where EventFixture.Result takes a single
    /// number.
    /// </summary>
    private static EventOptionResult Weighted(string message, params Chance[] chances) =>
        new() { resultMessage = message, exit = true, resultChance = [.. chances] };

    /// <summary>
    /// The values make 1 + 0 + (1 + 2) = 4 tickets, rolled as (0, 3). Ticket 0 is the first
    /// result's and 1 to 3 are the last one's; a result without tickets cannot come up. An unknown
    /// chance word such as "anything" still counts its value.
    /// </summary>
    [Theory]
    [InlineData(0, "one")]
    [InlineData(1, "three")]
    [InlineData(3, "three")]
    public void Tickets_weigh_one_none_and_three(int ticket, string outcome)
    {
        using var game = Game(out var dice);
        game.Show(Event(options: Option("Go",
            Weighted("one", new Chance { value = 1 }),
            Weighted("none", new Chance { value = 0 }),
            Weighted("three", new Chance { chance = "anything", value = 1 }, new Chance { value = 2 }))));
        dice.Asked.Clear();
        dice.Then(ticket);
        game.Choose(0);
        Assert.Equal([(0, 3)], dice.Asked);
        Assert.Equal(outcome, game.Log[^1]);
    }

    /// <summary>
    /// Looks of 6 are added to the chance's value, giving 6 or 16 tickets. The plain result's
    /// ticket comes first, so the highest roll is 6 or 16 and falls on the looks.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(10, 16)]
    public void Appearance_adds_the_players_looks_to_the_tickets(int value, int last)
    {
        using var game = Game(out var dice);
        game.Player.appearance = 6;
        game.Show(Event(options: Option("Smile",
            Weighted("plain", new Chance { value = 1 }),
            Weighted("looks", new Chance { chance = "<appearance>", value = value }))));
        dice.Asked.Clear();
        dice.Then(last);
        game.Choose(0);
        Assert.Equal([(0, last)], dice.Asked);
        Assert.Equal("looks", game.Log[^1]);
    }

    /// <summary>
    /// A result whose requirement fails gives no tickets. Without interest the "no" ticket stands
    /// alone as (0, 0); with it, 5 + 1 tickets give (0, 5), and roll 0 is "yes" because that is
    /// listed first.
    /// </summary>
    [Fact]
    public void An_interest_requirement_holds_back_a_result_until_the_person_is_interested()
    {
        using var game = Game(out var dice);
        var friend = game.Screen.Relationships.AddFriend();
        var gated = Weighted("yes", new Chance { value = 5 });
        gated.resultRequirement = [new Requirement { requirement = "<interested>" }];
        var e = Event("<friend>", options: Option("Ask", gated, Weighted("no", new Chance { value = 1 })));
        foreach (var interested in new[] { false, true })
        {
            friend.interested = interested;
            dice.Then(0);
            game.Show(e);
            dice.Asked.Clear();
            dice.Then(0);
            game.Choose(0);
            Assert.Equal([(0, interested ? 5 : 0)], dice.Asked);
            Assert.Equal(interested ? "yes" : "no", game.Log[^1]);
        }
    }

    /// <summary>
    /// addOption and removeOption name options by position: 2 shows Speak in spite of its
    /// requirement and 1 hides Run. The empty message logs nothing. Buttons keep their places, so
    /// Choose(2) presses Speak, whose result exits, removes the buttons and opens the popup.
    /// </summary>
    [Fact]
    public void A_result_that_does_not_exit_hides_only_its_button_and_the_next_choice_is_of_the_same_event()
    {
        using var game = Game(out _);
        var e = Event(options:
        [
            Option("Think", new EventOptionResult { resultChance = [new Chance { value = 1 }], addOption = [2], removeOption = [1] }),
            Option("Run", Result("ran")),
            new EventOption { optionText = "Speak", optionRequirement = [new Requirement { requirement = "<activate>" }], results = [Result("spoke")] },
        ]);
        game.Show(e);
        Assert.Equal(["Think", "Run", "(Speak)"], game.Buttons());
        int lines = game.Log.Count;
        game.Choose(0);
        Assert.Equal(["(Think)", "(Run)", "Speak"], game.Buttons());
        Assert.Equal(lines, game.Log.Count);
        Assert.True(game.Events().open);
        game.Choose(2);
        Assert.Equal("spoke", game.Log[^1]);
        Assert.False(game.Events().open);
        Assert.Empty(game.Events().Page().optionsButtons);
        Assert.True(game.Screen.ActivitiesPage.notification2Panel.Shown);
        Assert.Equal("spoke", game.Screen.ActivitiesPage.notification2Text.Text);
    }

    /// <summary>
    /// The empty type and keepPerson leave the friend set here as the current person. In an outcome
    /// &lt;friend&gt; becomes the full name while &lt;name&gt; stays as written. &lt;house&gt; is
    /// read from currentHouse, which is set here without adding the house to the owned ones.
    /// </summary>
    [Fact]
    public void Messages_fill_the_person_house_and_gender_words_but_not_the_name()
    {
        using var game = Game(out _);
        var friend = game.Screen.Relationships.AddFriend();
        (friend.firstName, friend.lastName, friend.gender) = ("Ada", "Moss", "Female");
        game.Screen.Houses.currentHouse = Owned.House(game, 4, "Villa");
        game.Screen.Relationships.currentRelationship = friend;
        game.Show(Event("", options: Option("Go",
            Result("<friend> the <relationship> (<name>) said <he/she> liked <his/hers> <house> and <him/her>."))), keepPerson: true);
        game.Choose(0);
        Assert.Equal("Ada Moss the Friend (<name>) said she liked hers four-bedroom villa and her.", game.Log[^1]);
    }

    /// <summary>
    /// &lt;conversation&gt; acts without a message and writes its own line, whereas &lt;death&gt;
    /// does nothing when the message is empty. The talk leaves the event open, so the second option
    /// can still be pressed.
    /// </summary>
    [Fact]
    public void An_empty_message_keeps_the_exact_types_and_drops_the_others()
    {
        using var game = Game(out _);
        var friend = game.Screen.Relationships.AddFriend();
        game.Screen.Relationships.currentRelationship = friend;
        game.Show(Event("<friend>", options:
        [
            Option("Talk", Result(type: "<conversation>", exit: false)),
            Option("Fall", Result(type: "<death>")),
        ]), keepPerson: true);
        int lines = game.Log.Count;
        game.Choose(0);
        Assert.Equal(lines + 1, game.Log.Count);
        Assert.Equal("You had a conversation with " + friend.FullName, game.Log[^1]);
        game.Choose(1);
        Assert.False(game.Player.dead);
        Assert.Equal(lines + 1, game.Log.Count);
        Assert.False(game.Screen.ActivitiesPage.notification2Panel.Shown);
    }

    [Theory]
    [InlineData("<activity> ")]
    [InlineData("<conversation><find>")]
    public void Exact_types_act_only_as_the_whole_string(string type)
    {
        using var game = Game(out _);
        game.Screen.Relationships.currentRelationship = game.Screen.Relationships.AddFriend();
        var e = Event("<friend>", options: Option("Go", Result("done", type)));
        e.findMinValue = e.findMaxValue = 5;
        game.Show(e, keepPerson: true);
        long before = game.Player.bankBalance;
        game.Choose(0);
        Assert.Equal("done", game.Log[^1]);
        Assert.Equal(type.Contains("<find>") ? before + 5 : before, game.Player.bankBalance);
    }

    /// <summary>
    /// The drawn amount is cut to a whole number before it is paid or shown: 249.9 pays 249 and
    /// reads "249.00".
    /// </summary>
    [Theory]
    [InlineData(100f, 250f, 100f, 100, "100.00")]
    [InlineData(100f, 250f, 249.9f, 249, "249.00")]
    [InlineData(99.9f, 99.9f, 99.9f, 99, "99.00")]
    [InlineData(1000f, 5000f, 1234.5f, 1234, "1,234.00")]
    public void Money_found_is_a_whole_amount_shown_with_two_decimals(float min, float max, float drawn, long gain, string shown)
    {
        using var game = Game(out var dice);
        var e = Event(options: Option("Look", new EventOptionResult
        {
            resultMessage = "You found <find> with <value> in it.",
            resultType = "<find><attacked>",
            exit = true,
            resultChance = [new Chance { value = 1 }],
            resultAffect = [new Affect { affect = "<+>", value = 7 }, new Affect { affect = "<->", value = 2 }],
        }));
        (e.find, e.findMinValue, e.findMaxValue) = ("a wallet", min, max);
        game.Events().attacked = ["a goose", "a swan"];
        game.Player.bankBalance = 10;
        game.Show(e);
        dice.Asked.Clear();
        dice.AskedReal.Clear();
        dice.Then(0).ThenReal(drawn);
        game.Choose(0);
        Assert.Equal([(min, max)], dice.AskedReal);
        Assert.Equal([(0, 0), (0, 1)], dice.Asked);
        // The effects apply beside the find, so the second case ends at 10 + 7 - 2 + 249 = 264.
        Assert.Equal(10 + 7 - 2 + gain, game.Player.bankBalance);
        Assert.Equal($"You found a wallet with {shown} in it.", game.Log[^1]);
    }

    [Fact]
    public void Money_effects_have_no_floor()
    {
        using var game = Game(out _);
        game.Player.bankBalance = 5;
        var r = new EventOptionResult { exit = true, resultChance = [new Chance { value = 1 }], resultAffect = [new Affect { affect = "<->", value = 80 }] };
        game.Show(Event(options: Option("Pay", r)));
        game.Choose(0);
        Assert.Equal(-75, game.Player.bankBalance);
    }

    /// <summary>
    /// phrase is the second roll, or -1 for a type that draws none. Murder picks from three
    /// phrases, (0, 2), and an attack from two, (0, 1), leaving the player alive.
    /// </summary>
    [Theory]
    [InlineData("<murdered>", "Done in by <murdered>.", 1, "Done in by the second.", true)]
    [InlineData("<attacked>", "Set upon by <attacked>.", 0, "Set upon by the first.", false)]
    [InlineData("<death>", "It was your time.", -1, "It was your time.", true)]
    public void Deaths_and_attacks_draw_their_phrase(string type, string message, int phrase, string logged, bool dies)
    {
        using var game = Game(out var dice);
        game.Events().murdered = ["the first", "the second", "the third"];
        game.Events().attacked = ["the first", "the second"];
        game.Show(Event(options: Option("Go", Result(message, type))));
        dice.Asked.Clear();
        dice.Then(0);
        if (phrase >= 0) dice.Then(phrase);
        game.Choose(0);
        Assert.Equal(phrase < 0 ? [(0, 0)] : [(0, 0), (0, type == "<murdered>" ? 2 : 1)], dice.Asked);
        // A death is told first, and the will read after it.
        int will = game.Log.FindLastIndex(l => l.StartsWith("Your estate came to ", StringComparison.Ordinal));
        // FindLastIndex gives -1 when no will was read, as is expected for a living player.
        Assert.Equal(dies, will > 0);
        Assert.Equal(logged, dies ? game.Log[will - 1] : game.Log[^1]);
        Assert.Equal(dies, game.Player.dead);
        Assert.Equal(!dies, game.Manager.Home().nextYearButton.Interactable);
    }

    /// <summary>
    /// Gives the player an item with a row in the shop page, so a test can find the row with RowOf
    /// and see whether it goes with the item.
    /// </summary>
    private static Item Own(TestGame game, string item)
    {
        var a = game.Screen.Assets.blank.Copy();
        (a.item, a.purchased) = (item, true);
        game.Screen.ShopPage.Added(a, technology: true);
        game.Screen.Assets.assets.Add(a);
        return a;
    }

    /// <summary>
    /// The rolls show the working order: ticket, murder phrase, attack phrase, fire, number of
    /// losses, item lost. Condition 40 gives the fire (0, 39), and 30 becomes the new condition.
    /// Two items give (0, 1) for the number; roll 1 means one loss, and 0 then takes the Phone. The
    /// amount found is recorded apart in AskedReal, and 7.5 reads as 7.00.
    /// </summary>
    [Fact]
    public void Combined_types_act_in_their_fixed_order_whatever_order_they_are_written_in()
    {
        using var game = Game(out var dice);
        var house = Owned.House(game, 2, "Barn", 40);
        game.Screen.Assets.housesAssetts.Add(house);
        Own(game, "Phone");
        Own(game, "Bat");
        game.Events().murdered = ["m0", "m1", "m2"];
        game.Events().attacked = ["a0", "a1"];
        var e = Event("<house>", "Hm.", options: Option("Go",
            Result("<attacked>, <murdered>, <value>.", "<lost some><house fire><attacked><murdered><find>")));
        (e.findMinValue, e.findMaxValue) = (5, 9);
        dice.Then(0);
        game.Show(e);
        dice.Asked.Clear();
        dice.AskedReal.Clear();
        dice.Then(0, 2, 1, 30, 1, 0).ThenReal(7.5f);
        game.Choose(0);
        Assert.Equal([(5f, 9f)], dice.AskedReal);
        Assert.Equal([(0, 0), (0, 2), (0, 1), (0, 39), (0, 1), (0, 1)], dice.Asked);
        int will = game.Log.FindLastIndex(l => l.StartsWith("Your estate came to ", StringComparison.Ordinal));
        Assert.Equal("a1, m2, 7.00.", game.Log[will - 1]);
        Assert.Equal(30, house.condition);
        Assert.Equal(["Bat"], game.Screen.Assets.assets.Select(a => a.item));
        Assert.True(game.Player.dead);
    }

    /// <summary>
    /// The conversation logs its line while the result's types are applied, before the result's
    /// message is written.
    /// </summary>
    [Fact]
    public void A_roster_action_reports_before_the_results_own_message()
    {
        using var game = Game(out _);
        var friend = game.Screen.Relationships.AddFriend();
        game.Screen.Relationships.currentRelationship = friend;
        game.Show(Event("<friend>", options: Option("Talk", Result("And then <friend> left.", "<conversation>"))), keepPerson: true);
        game.Choose(0);
        Assert.Equal(["You had a conversation with " + friend.FullName, "And then " + friend.FullName + " left."], game.Log.TakeLast(2));
    }

    /// <summary>
    /// Four items give (0, 3) for the number lost, so at least one is kept. Roll 2 means two
    /// losses, each drawn from what is left: 3 takes the Drum, then 0 of (0, 2) takes the Phone.
    /// </summary>
    [Fact]
    public void Losing_some_draws_how_many_then_which_one_at_a_time()
    {
        using var game = Game(out var dice);
        var items = new[] { "Phone", "Bat", "Kite", "Drum" }.Select(n => Own(game, n)).ToList();
        var rows = items.Select(i => game.Screen.ShopPage.RowOf(i)!).ToList();
        game.Show(Event(options: Option("Go", Result("Burgled.", "<lost some>"))));
        dice.Asked.Clear();
        dice.Then(0, 2, 3, 0);
        game.Choose(0);
        Assert.Equal([(0, 0), (0, 3), (0, 3), (0, 2)], dice.Asked);
        Assert.Equal(["Bat", "Kite"], game.Screen.Assets.assets.Select(a => a.item));
        Assert.True(rows[3].row.Destroyed && rows[0].row.Destroyed);
    }

    /// <summary>
    /// Only the ticket is rolled, as nothing owned leaves no range for a number; the message is
    /// still logged.
    /// </summary>
    [Fact]
    public void Losing_some_with_nothing_owned_loses_nothing_and_draws_no_count()
    {
        using var game = Game(out var dice);
        game.Show(Event(options: Option("Go", Result("Burgled.", "<lost some>"))));
        dice.Asked.Clear();
        game.Choose(0);
        Assert.Equal([(0, 0)], dice.Asked);
        Assert.Equal("Burgled.", game.Log[^1]);
    }

    [Fact]
    public void Losing_all_takes_every_item()
    {
        using var game = Game(out _);
        var items = new[] { "Phone", "Bat" }.Select(n => Own(game, n)).ToList();
        var rows = items.Select(i => game.Screen.ShopPage.RowOf(i)!).ToList();
        game.Show(Event(options: Option("Go", Result("Flood.", "<lost all>"))));
        game.Choose(0);
        Assert.Empty(game.Screen.Assets.assets);
        Assert.All(rows, r => Assert.True(r.row.Destroyed));
    }

    /// <summary>
    /// The new condition is rolled from 0 to one below the old, so 50 gives (0, 49) and 1 can only
    /// become 0. At 0 nothing is lower: no roll is made, the condition stays, and top is -1 to mark
    /// the case.
    /// </summary>
    [Theory]
    [InlineData(50, 49)]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void A_fire_lowers_the_house_condition_below_what_it_was(int condition, int top)
    {
        using var game = Game(out var dice);
        var house = Owned.House(game, 2, "Flat", condition);
        game.Screen.Assets.housesAssetts.Add(house);
        dice.Then(0);
        game.Show(Event("<house>", "Smoke!", options: Option("Run", Result("Your <house> burnt.", "<house fire>"))));
        dice.Asked.Clear();
        dice.Then(0);
        if (top >= 0) dice.Then(top);
        game.Choose(0);
        Assert.Equal(top < 0 ? [(0, 0)] : [(0, 0), (0, top)], dice.Asked);
        Assert.Equal(Math.Max(0, top), house.condition);
        Assert.Equal("Your two-bedroom flat burnt.", game.Log[^1]);
    }

    /// <summary>
    /// taken is the place of the car that goes. currentCar is taken if it is among the owned cars;
    /// otherwise the theft falls back to place 0. The other car must keep its row.
    /// </summary>
    [Theory]
    [InlineData("selected", 1)]
    [InlineData("not owned", 0)]
    [InlineData("none selected", 0)]
    public void A_stolen_car_is_the_selected_one_when_owned_else_the_first(string selection, int taken)
    {
        using var game = Game(out _);
        var owned = game.Screen.Assets.carsAssetts;
        var cars = new[] { Owned.Car(game, 0), Owned.Car(game, 1) };
        owned.AddRange(cars);
        var rows = cars.Select(c => game.Screen.MarketsPage.RowOf(c)!).ToList();
        game.Manager.cars.currentCar = selection switch { "selected" => cars[1], "not owned" => Owned.Car(game, 2), _ => null };
        game.Show(Event("<car>", options: Option("Look", Result("Gone.", "<car stolen>"))));
        game.Choose(0);
        Assert.Equal([cars[1 - taken]], owned);
        Assert.True(rows[taken].row.Destroyed);
        Assert.False(rows[1 - taken].row.Destroyed);
    }

    /// <summary>
    /// Show puts the event up although no car is owned, so the theft runs on an empty list.
    /// </summary>
    [Fact]
    public void A_stolen_car_with_no_car_takes_nothing()
    {
        using var game = Game(out _);
        game.Show(Event("<car>", options: Option("Look", Result("Gone.", "<car stolen>"))));
        game.Choose(0);
        Assert.Equal("Gone.", game.Log[^1]);
    }

    /// <summary>
    /// The message is filled twice. First &lt;friend&gt; becomes the name, and that text is logged
    /// and stored as the follow-up's eventText. Showing the follow-up then fills &lt;name&gt; for
    /// the panel. The popup stays shut, as the panel carries the message.
    /// </summary>
    [Fact]
    public void A_follow_up_shows_the_message_as_its_text_and_logs_it_once()
    {
        using var game = Game(out _);
        var friend = game.Screen.Relationships.AddFriend();
        var next = game.Add(Event("<friend>", "", options: Option("Thank <him/her>", Result("Thanked."))), pool: false);
        var first = Result("<friend> hands you a letter from <name>.");
        first.resultEvent = next;
        game.Screen.Relationships.currentRelationship = friend;
        game.Show(Event("", options: Option("Open the door", first)), keepPerson: true);
        game.Choose(0);
        // The outcome leaves "<name>" as written; the follow-up, a friend event, fills it.
        var text = $"{friend.FullName} hands you a letter from {friend.FullName}.";
        // The log holds the outcome as written, once; the follow-up's fuller text is on the panel.
        Assert.Equal(["Something happens.", $"{friend.FullName} hands you a letter from <name>."], game.Log.TakeLast(2));
        Assert.Same(next, game.Events().currentEvent);
        Assert.Equal($"{friend.FullName} hands you a letter from <name>.", next.eventText);
        Assert.Equal(text, game.Events().eventText);
        Assert.Equal(["Thank " + (friend.IsMale ? "him" : "her")], game.Buttons());
        Assert.False(game.Screen.ActivitiesPage.notification2Panel.Shown);
        Assert.Same(friend, game.Screen.Relationships.currentRelationship);
    }

    /// <summary>
    /// &lt;meet&gt; adds the stranger as the event is shown, and &lt;destroy relationship&gt;
    /// removes them with their entry. The current person is read before the choice, which clears
    /// it.
    /// </summary>
    [Fact]
    public void A_met_stranger_sent_away_leaves_the_roster_as_it_was()
    {
        using var game = Game(out _);
        var roster = game.Screen.Relationships;
        // Copied, so that the comparison does not set the live list against itself.
        var before = roster.relationships.ToList();
        game.Show(Event("<meet>", "A stranger waves.", options: Option("Ignore them", Result("You walk on.", "<destroy relationship>"))));
        var met = roster.currentRelationship!;
        game.Choose(0);
        Assert.Equal(before, roster.relationships);
        Assert.True(met.Entry().Destroyed);
        Assert.Null(roster.currentRelationship);
    }

    /// <summary>
    /// The new friend is not interested, so the option's one result is barred and no tickets
    /// remain. The event closes without a roll or a log line, although Leave could still be
    /// pressed, and the reason goes to the diagnostic log.
    /// </summary>
    [Fact]
    public void An_option_with_nothing_to_draw_closes_the_event_and_tells_the_developers()
    {
        using var game = Game(out var dice);
        game.Screen.Relationships.currentRelationship = game.Screen.Relationships.AddFriend();
        var gated = Result("Only if keen.");
        gated.resultRequirement = [new Requirement { requirement = "<interested>" }];
        game.Show(Event("<friend>", options: [Option("Ask", gated), Option("Leave", Result("Bye."))]), keepPerson: true);
        dice.Asked.Clear();
        int lines = game.Log.Count;
        game.Choose(0);
        Assert.Empty(dice.Asked);
        Assert.Equal(lines, game.Log.Count);
        Assert.False(game.Events().open);
        Assert.Empty(game.Events().Page().optionsButtons);
        Assert.Contains(game.Diagnostics(), l => l.Contains("option 0 has no result", StringComparison.Ordinal));
    }

    /// <summary>
    /// The result does not exit but hides the one button there is. The event must then close by
    /// itself, or the player would face a panel that cannot be answered.
    /// </summary>
    [Fact]
    public void An_event_left_with_no_button_to_press_closes()
    {
        using var game = Game(out _);
        game.Show(Event(options: Option("Shrug", Result("Meh.", exit: false))));
        game.Choose(0);
        Assert.False(game.Events().open);
        Assert.Empty(game.Events().Page().optionsButtons);
        Assert.Single(game.Diagnostics());
    }

    /// <summary>
    /// A new event replaces the open one and its buttons. PressAgeUp returns false while an event
    /// is open and works again once a choice has closed it.
    /// </summary>
    [Fact]
    public void An_unanswered_event_gives_way_to_the_next_and_the_age_up_key_waits_for_an_answer()
    {
        using var game = Game(out _);
        game.Show(Event(options: [Option("A", Result("a")), Option("B", Result("b"))]));
        Assert.False(game.Game.PressAgeUp());
        game.Show(Event(options: Option("C", Result("c"))));
        Assert.Equal(["C"], game.Buttons());
        game.Choose(0);
        Assert.Equal("c", game.Log[^1]);
        Assert.True(game.Game.PressAgeUp());
    }
}
