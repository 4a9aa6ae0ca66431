/*
 * Checks the picture names chosen for houses, shop items and life events. Most tests read them
 * from the rows and panels of a running game, while the theme table and the shop's fallback ask
 * Pictures directly. House pictures follow type, size and condition, so they must change when a
 * house is renovated, and an open event must have its picture again when a second game starts from
 * the same folder. The last two tests check the relationship caption on a person's row.
 */
using Quillmere.Core;
using Quillmere.Events;
using Quillmere.Tests.Events;
using Quillmere.Tests.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

/// <summary>Which picture a house, a shop item and a life event ask for, read from the rows and panels a player sees.</summary>
public class PicturesTests
{
    /// <summary>
    /// The name is built as house, type, size, condition. The rows also mark the edges of
    /// condition: 34 is poor, 35 and 69 are worn, 70 is good. A "Manor" with 5 bedrooms at 34
    /// therefore gives "house/Manor/large/poor".
    /// </summary>
    public static TheoryData<string, int, int, string> Houses => new()
    {
        // A flat and a castle, and the size bands either side of their edges: 2|3, 4|5, 8|9 bedrooms.
        { "Apartment", 1, 80, "house/Apartment/small/good" },
        { "Apartment", 2, 70, "house/Apartment/small/good" },
        { "Castle", 25, 86, "house/Castle/grand/good" },
        { "Castle", 12, 10, "house/Castle/grand/poor" },
        { "Cottage", 3, 69, "house/Cottage/medium/worn" },
        { "Detached", 4, 35, "house/Detached/medium/worn" },
        { "Manor", 5, 34, "house/Manor/large/poor" },
        { "Semi-Detached", 8, 0, "house/Semi-Detached/large/poor" },
        { "Penthouse", 9, 100, "house/Penthouse/grand/good" },
        { "Tree House", 1, 1, "house/Tree House/small/poor" },
    };

    [Theory, MemberData(nameof(Houses))]
    public void A_house_row_is_drawn_from_its_type_bedrooms_and_condition(string type, int bedrooms, int condition, string picture)
    {
        using var f = new PossessionsFixture();
        var h = f.MarketHouse(10_000, condition, type, bedrooms);
        // The row in the list and the large image filled in by Selected are separate, and both
        // must come to the same name.
        Assert.Equal(picture, f.Markets.RowOf(h)!.image.Picture);
        h.Selected();
        Assert.Equal(picture, f.Markets.houseImage.Picture);
    }

    [Fact]
    public void A_run_down_house_looks_kept_again_once_renovated()
    {
        using var f = new PossessionsFixture();
        // Two bedrooms make it small and a condition of 20 makes it poor, which gives the name
        // expected below.
        var h = f.MarketHouse(3000, 20, "Bungalow", 2);
        h.Selected();
        f.Houses.Purchase();
        // Checked first, because a refused purchase would leave the house on the market and the
        // rest of the test would be about the wrong panel.
        Assert.True(h.purchased);
        // Looked up after the purchase and kept to the end, so the last check shows this same row
        // changing its picture.
        var row = f.Markets.RowOf(h)!;
        Assert.Equal("house/Bungalow/small/poor", row.image.Picture);
        h.Selected();
        Assert.Equal("house/Bungalow/small/poor", f.Markets.ownedHouseImage.Picture);
        Assert.True(f.Markets.renovateHouseButton.Click());
        Assert.Equal(100, h.condition);
        // The renovation has changed the condition to 100; the row's picture is read again only
        // after this refresh.
        f.Markets.Refresh();
        Assert.Equal("house/Bungalow/small/good", row.image.Picture);
    }

    [Theory]
    [InlineData("Laptop", "item/gadget")]
    [InlineData("Football", "item/ball")]
    [InlineData("Raincoat", "item/shirt")]
    [InlineData("Bubble Tea", "item/cake")]
    [InlineData("Teddy Bear", "item/gift")]
    public void A_shop_item_shows_the_icon_of_its_kind(string item, string icon)
    {
        using var game = ShopOpen();
        // Single fails if the shop has no such item or lists it twice, so the icon cannot be read
        // from the wrong row.
        var entry = game.Screen.Assets.items.Single(i => i.item == item);
        Assert.Equal(icon, game.Screen.ShopPage.RowOf(entry)!.icon.Picture);
    }

    [Theory]
    [InlineData("Laptop", "item/gadget")]
    [InlineData("Football", "item/ball")]
    public void A_bought_item_keeps_its_icon_among_the_owned_ones(string item, string icon)
    {
        using var game = ShopOpen();
        var shop = game.Screen.ShopPage;
        var entry = game.Screen.Assets.items.Single(i => i.item == item);
        // Exactly the price, with nothing to spare, must be enough to buy it.
        game.Player.bankBalance = entry.price;
        Assert.True(shop.RowOf(entry)!.button.Click());
        // The owned item is a separate entry from the one on sale, and RowOf has to find a row for
        // it as well.
        var owned = Assert.Single(game.Screen.Assets.assets);
        Assert.Equal(icon, shop.RowOf(owned)!.icon.Picture);
    }

    /// <summary>
    /// Reaches the shop as a player would, by way of the stats page, settling after each press so
    /// that the next button can be clicked. The caller owns the game and must dispose of it.
    /// </summary>
    private static TestGame ShopOpen()
    {
        var game = new TestGame(new SeededRandom(3));
        game.Frame();
        game.Press("playerButton");
        game.Settle();
        game.Press("shopButton");
        game.Settle();
        return game;
    }

    [Fact]
    public void A_kind_the_shop_never_sold_gets_the_bag()
    {
        // The argument is a kind, not an item's name; an unknown kind and an empty one both fall
        // back to the bag without failing.
        Assert.Equal("item/bag", Pictures.Item("Furniture"));
        Assert.Equal("item/bag", Pictures.Item(""));
    }

    /// <summary>
    /// The groups follow what decides the theme. Parts of a name can mislead: "dark-car-park" holds
    /// the word car but is about danger, and "care-home-tour" holds home but belongs to life.
    /// </summary>
    public static TheoryData<string, string> ShippedThemes => new()
    {
        // By the type's tag, whatever the name says.
        { "house-boiler", "event/home" },
        { "car-stolen", "event/car" },
        { "partner-snoring", "event/love" },
        { "pastime-friend-trip", "event/travel" },
        { "pastime-friend-activity", "event/fun" },
        { "act-bowling-next-lane", "event/fun" },
        // By what it needs.
        { "online-scam-prize", "event/online" },
        { "work-bonus", "event/work" },
        { "fame-charity-gala", "event/fame" },
        // By the words of its name.
        { "dark-car-park", "event/danger" },
        { "care-home-tour", "event/life" },
        { "lottery-scratchcard", "event/money" },
        { "dentist", "event/health" },
        { "first-kiss", "event/love" },
        { "school-exam-week", "event/school" },
        { "grandma-visit", "event/family" },
        { "first-steps", "event/family" },
        { "found-puppy", "event/pet" },
        // A romance with the dentist, a phone-in on the radio: the first word that tells wins.
        { "ask-out-dentist", "event/love" },
        { "radio-phone-in", "event/fun" },
        // By a person's tag when the name tells nothing, and the plain sun when nothing does.
        { "the-vase", "event/family" },
        { "memoir", "event/life" },
    };

    [Theory, MemberData(nameof(ShippedThemes))]
    public void A_shipped_event_has_the_theme_of_what_it_is_about(string name, string picture)
    {
        // The game is made only for its list of events; no frame is run and no event is opened.
        using var game = new TestGame(new SeededRandom(1));
        var e = game.Screen.Events.allEvents.Single(x => x.eventName == name);
        Assert.Equal(picture, Pictures.Event(e));
    }

    [Fact]
    public void The_event_panel_shows_each_events_picture_and_keeps_it_when_the_life_comes_back()
    {
        using var game = EventFixture.Game(out var dice, age: 30);
        // This event is given no type, so its theme comes from the words "lottery-scratchcard";
        // the second one below has the house type and a text that says nothing of a home.
        var money = game.Add(EventFixture.Event(text: "lottery-scratchcard", options: EventFixture.Option("Scratch it", EventFixture.Result("Nothing."))));
        var page = game.Events().Page();
        game.Show(money);
        Assert.Equal("event/money", page.eventImage.Picture);
        var home = game.Add(EventFixture.Event(EventWords.House, "A pipe drips.", options: EventFixture.Option("Mend it", EventFixture.Result("Dry."))));
        // Shown on the same page as the first, so the image must be replaced and not left at
        // "event/money".
        game.Show(home);
        Assert.Equal("event/home", page.eventImage.Picture);
    }

    [Fact]
    public void A_restored_open_event_shows_its_picture()
    {
        using var game = new TestGame(new SeededRandom(3));
        game.Frame();
        game.Player.age = 30;
        var events = game.Screen.Events;
        // The event is put in place by hand, so the test does not depend on the dice bringing this
        // one.
        events.currentEvent = events.allEvents.Single(e => e.eventName == "lottery-scratchcard");
        events.DoEvent(false);
        Assert.Equal("event/money", events.Page().eventImage.Picture);
        game.Frame();

        // A second game on the same folder takes up the life the first one left there. Its seed is
        // different, so the same event cannot come from equal dice.
        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        for (int i = 0; i < 3; i++) again.Frame();
        // Without this check, a picture could be right on a panel that was not open.
        Assert.True(again.Screen.Events.open);
        Assert.Equal("event/money", again.Screen.Events.Page().eventImage.Picture);
    }

    [Fact]
    public void A_people_row_shows_the_relationship_number_and_follows_it()
    {
        var dice = new ScriptedRandom(6);
        using var game = new TestGame(dice);
        game.Frame();
        game.Player.age = 10;
        var mother = game.Screen.Relationships.mother;
        mother.relationshipStrength = 61;
        // The strength was written straight to the field, so the row has to be told of it before
        // it is read.
        mother.UpdateStats();
        game.Press("relationshipsButton");
        game.Settle();
        var row = mother.Row();
        Assert.Equal(("Relationship: 61", 61f), (row.relationshipText.Text, row.relationshipSlider.Value));
        Assert.True(row.entryButton.Click());
        game.Frame();
        // A compliment: +3 to the strength, +2 to happiness.
        dice.Then(3, 2);
        game.Press("compliment");
        // 61 plus the scripted 3. The row read next belongs to the people list, not to the page
        // now open, and must follow all the same.
        Assert.Equal(64, mother.relationshipStrength);
        Assert.Equal(("Relationship: 64", 64f), (row.relationshipText.Text, row.relationshipSlider.Value));
    }

    /// <summary>
    /// The lowest and highest strengths are written out as they are; the caption is read right
    /// after UpdateStats, with no page opened and no frame between.
    /// </summary>
    [Theory]
    [InlineData(0, "Relationship: 0")]
    [InlineData(100, "Relationship: 100")]
    public void A_people_row_shows_the_ends_of_the_bar(int strength, string caption)
    {
        using var game = new TestGame(new SeededRandom(2));
        game.Frame();
        var father = game.Screen.Relationships.father;
        father.relationshipStrength = strength;
        father.UpdateStats();
        Assert.Equal(caption, father.Row().relationshipText.Text);
    }
}
