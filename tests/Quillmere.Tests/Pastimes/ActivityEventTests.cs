/*
 * Tests what can follow an activity: an event after its popup, or doing it together with another
 * person. Each test queues rolls on scripted dice, acts through a button or a direct call, and
 * then compares dice.Asked with the ranges it expects, so an extra roll fails as surely as a wrong
 * result. The event is attached when the entry is pressed and drawn when the popup closes, so the
 * rolls must be queued in that order. The last class starts from the other end, with an event from
 * the pool that leads to a trip.
 */
using Quillmere.Events;
using Quillmere.Tests.Support;
using static Quillmere.Tests.Pastimes.ActivityFixture;

namespace Quillmere.Tests.Pastimes;

public class ActivityEventTests
{
    /// <summary>
    /// The entry costs 20, so a bank of 40 leaves 20 after paying, just enough for another go,
    /// while 39 leaves 19 and no roll is made. A null draw means the dice must not be asked at all;
    /// when they are, only 0 out of 0 to 2 attaches an event.
    /// </summary>
    public static TheoryData<bool, string, long, int?, bool> Draws => new()
    {
        // events, item owned ("" = none needed, "-" = missing), bank, scripted draw, attached
        { true, "", 40, 0, true },
        { true, "", 40, 1, false },
        { true, "", 40, 2, false },
        { true, "", 39, null, false },
        { false, "", 100, null, false },
        { true, "-", 100, null, false },
        { true, "Skateboard", 40, 0, true },
    };

    [Theory, MemberData(nameof(Draws))]
    public void An_activity_event_may_follow_only_with_events_the_item_and_money_for_another_go(
        bool hasEvents, string item, long bank, int? draw, bool attached)
    {
        using var game = Game(out var dice, bank: bank);
        // A dash makes the entry need a skateboard that the player is never given.
        var entry = OneOff(price: 20, item: item == "-" ? "Skateboard" : item);
        // The event asks for age 200, so it counts when the entry is checked for events but cannot
        // be drawn for the player of twenty.
        if (hasEvents) entry.events.Add(new LifeEvent { eventName = "test", minAge = 200, maxAge = 200 });
        game.Use(entry);
        if (item == "Skateboard") game.Own(item);
        if (draw is { } d) dice.Then(d);
        game.Press(entry);
        Assert.Equal(draw is null ? [] : [(0, 2)], dice.Asked);
        var close = game.ActivitiesPage().notificationCloseButton;
        Assert.Equal(attached ? 1 : 0, game.Activities().eventsAfterPopup);

        Assert.True(close.Click());
        Assert.False(game.ActivitiesPage().notificationPanel.Shown);
        // Closing uses up the attached event even when none suits the player's age, so nothing is
        // left over for the next popup.
        Assert.Equal(0, game.Activities().eventsAfterPopup);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void Done_with_a_person_the_activity_lifts_both_and_the_bond_costs_nothing(int bond)
    {
        using var game = Game(out var dice, bank: 100);
        var entry = OneOff(price: 20, happieness: 6, type: "cooking");
        // The entry would train cooking, which lets the check below show that doing it with
        // somebody leaves the player's skill alone.
        entry.authored = entry.authored with { Cooking = 5 };
        game.Use(entry);
        var mother = game.Screen.Relationships.mother;
        (mother.happieness, mother.relationshipStrength) = (40, 60);
        game.Screen.Relationships.currentRelationship = mother;
        int cooking = game.Player.cooking;
        // The activity is found by currentId, and 0 is the only entry that Use put in the list.
        game.Activities().currentId = 0;
        dice.Then(bond);
        game.Activities().DoActivity(true);
        Assert.Equal([(5, 10)], dice.Asked);
        // The entry's 6 goes to both people, 50 to 56 and 40 to 46, while the bond grows by the
        // roll alone: 60 becomes 65 or 70.
        Assert.Equal((56, 46, 60 + bond), (game.Player.happieness, mother.happieness, mother.relationshipStrength));
        Assert.Equal(100, game.Player.bankBalance);
        Assert.Equal(cooking, game.Player.cooking);
        string text = "You had an outing with your Parent " + mother.firstName + " " + mother.lastName;
        Assert.Equal(text, game.Log[^1]);
        Assert.Equal(text, game.PopupText());
        Assert.Equal("Happiness: 56", game.StatText());
    }

    [Fact]
    public void Done_with_a_person_near_the_top_the_person_s_bars_stay_full_through_a_save()
    {
        using var game = Game(out var dice, bank: 100);
        game.Use(OneOff(happieness: 6));
        // Both values would pass the top: 97 + 6 is 103 and 95 + 10 is 105, and each must stop at
        // 100.
        var mother = game.Screen.Relationships.mother;
        (mother.happieness, mother.relationshipStrength) = (97, 95);
        game.Screen.Relationships.currentRelationship = mother;
        dice.Then(10);
        game.Activities().DoActivity(true);
        Assert.Equal((100, 100), (mother.happieness, mother.relationshipStrength));
        game.Frame();
        var saved = new Quillmere.Persistence.SaveDataScript(game.Manager);
        // The mother's values are read at index 0 of the saved lists, which shows that the capped
        // numbers are the ones written out.
        Assert.Equal((100, 100), (saved.rSHappieness[0], saved.rSRelationshipStrength[0]));
    }

    [Fact]
    public void Closing_the_popup_shows_the_event_after_the_entry_s_message_in_the_panel_and_the_log()
    {
        using var game = Game(out var dice, bank: 100);
        var entry = OneOff(price: 20);
        entry.authored = entry.authored with { EventMessage = "At the lanes," };
        // Its upper age is 19, one below the player's, so it must be dropped before the draw. If
        // it stayed, the draw would run from 0 to 1.
        var young = new LifeEvent { eventName = "young", minAge = 0, maxAge = 19, eventText = "a child waves." };
        var ev = new LifeEvent
        {
            eventName = "spill", minAge = 0, maxAge = 100, eventText = "someone spills a drink on you.",
            options = [new EventOption { optionText = "Laugh", results = [new EventOptionResult { resultMessage = "You laughed.", exit = true, resultChance = [new Chance { value = 1 }] }] }],
        };
        entry.events.AddRange([young, ev]);
        game.Use(entry);
        dice.Then(0);
        game.Press(entry);
        // The event waits while the popup is up; only closing the popup opens it.
        Assert.False(game.Screen.Events.open);
        dice.Then(0);
        Assert.True(game.ActivitiesPage().notificationCloseButton.Click());
        game.Frame();
        // Only the event for a twenty-year-old is drawable: one candidate, drawn from 0 to 0.
        Assert.Equal([(0, 2), (0, 0)], dice.Asked);
        Assert.True(game.Screen.Events.open);
        Assert.True(game.Screen.Events.currentEventActivity);
        Assert.Equal("At the lanes, someone spills a drink on you.", game.Screen.Events.eventText);
        Assert.Equal("At the lanes, someone spills a drink on you.", game.Log[^1]);
        // The outing's own line comes first and the event's line after it, so the log reads in the
        // order things happened.
        Assert.Equal("You had an outing", game.Log[^2]);
    }
}

/// <summary>
/// Covers an event from the yearly pool that draws a trip for its text and, once accepted, does
/// that same trip with the friend.
/// </summary>
public class PoolTripEventTests
{
    [Fact]
    public void A_friend_s_trip_invitation_names_the_trip_drawn_and_going_along_does_it_together()
    {
        using var game = Game(out var dice, age: 30, bank: 500);
        var roster = game.Screen.Relationships;
        var friend = roster.AddFriend();
        (friend.happieness, friend.relationshipStrength) = (40, 50);
        var a = game.Activities();
        var trips = a.activity.Where(e => e.category == "trips").ToList();
        // The trip's first done-line, drawn on the game's own dice and not the life's.
        var lineDice = new ScriptedRandom().Then(0);
        a.lineDice = lineDice;
        var events = game.Screen.Events;
        // The event is set directly, which skips the yearly draw and leaves only the event's own
        // rolls to script.
        events.currentEvent = events.allEvents.First(e => e.eventName == "pastime-friend-trip");
        // Setting up the friend may have used the dice, so the record is emptied before the rolls
        // that count.
        dice.Asked.Clear();
        // The 2 picks the third trip and the 0 the only friend, in the order the event asks for
        // them.
        dice.Then(2, 0);
        events.DoEvent(false);
        Assert.Equal([(0, trips.Count - 1), (0, 0)], dice.Asked);
        // The drawn trip is kept in currentId, which is how the option pressed later does the trip
        // named in the text.
        Assert.Equal(trips[2].id, a.currentId);
        Assert.Equal(friend.firstName + " " + friend.lastName + " has a spare place on " + trips[2].inviteMessage + " and asks if you want it.",
            events.eventText);

        dice.Asked.Clear();
        // The 0 answers a draw with a single outcome, and the 6 is the bond, rolled from 5 to 10
        // as for any activity done together.
        dice.Then(0, 6);
        Assert.True(events.Page().optionsButtons[0].Click());
        Assert.Equal([(0, 0), (5, 10)], dice.Asked);
        Assert.Equal([(0, trips[2].doneLines.Count - 1)], lineDice.Asked);
        string line = trips[2].messageY + " with your Friend " + friend.firstName + " " + friend.lastName;
        Assert.Equal(line, game.Log[^1]);
        Assert.Equal(line, game.PopupText());
        Assert.Equal((50 + trips[2].happieness, 40 + trips[2].happieness, 56), (game.Player.happieness, friend.happieness, friend.relationshipStrength));
        // The friend's invitation costs the player nothing, whatever the trip's price.
        Assert.Equal(500, game.Player.bankBalance);
    }
}
