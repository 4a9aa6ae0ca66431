/*
 * Sets up games for the activity tests and gives them short ways to press, open and read things. A
 * test calls Game for a player with known age, money and happiness, may swap the shipped entries
 * for its own with Use, and then acts through Press and Open so that clicks pass through real
 * buttons. The helpers keep no state of their own; they change the game handed to them.
 */
using Quillmere.Pastimes;
using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Pastimes;

/// <summary>A game with scripted dice whose activity list holds only the entries a test writes.</summary>
internal static class ActivityFixture
{
    /// <summary>
    /// The first frame comes before the values are set, so the opening of the life cannot overwrite
    /// them. The record of rolls is cleared last, so dice.Asked holds only what the test itself
    /// causes.
    /// </summary>
    public static TestGame Game(out ScriptedRandom dice, int age = 20, long bank = 1000, int seed = 3)
    {
        dice = new ScriptedRandom(seed);
        var game = new TestGame(dice);
        game.Frame();
        game.Player.age = age;
        game.Player.bankBalance = bank;
        game.Player.happieness = 50;
        // With no outgoings, a change in the balance comes from what the test does.
        game.Player.monthlyOutgoings = 0;
        dice.Asked.Clear();
        return game;
    }

    public static ActivitiesScript Activities(this TestGame game) => game.Screen.Activities;
    public static ActivitiesPage ActivitiesPage(this TestGame game) => game.Screen.ActivitiesPage;

    /// <summary>The entry's button on its page.</summary>
    public static Button EntryButton(this TestGame game, ActivityScript entry) => game.ActivitiesPage().EntryButton(entry)!;

    /// <summary>The caption written over the entry's button.</summary>
    public static Label EntryCaption(this TestGame game, ActivityScript entry) =>
        game.ActivitiesPage().entryRows.Single(r => r.entry == entry).label!;

    /// <summary>Replaces the authored entries with these, each with a button of its own.</summary>
    public static void Use(this TestGame game, params ActivityScript[] entries)
    {
        var a = game.Activities();
        var rows = game.ActivitiesPage().entryRows;
        // The rows and the activity list are replaced together, because EntryButton finds a button
        // through the rows while the game works on the list. Leaving either as it was would mix
        // shipped and test entries.
        rows.Clear();
        for (int i = 0; i < entries.Length; i++)
        {
            // Entries made by OneOff and Yearly belong to no list yet, so they need this link
            // before their button can call Selected.
            entries[i].activities = a;
            var button = new Button("test." + i, new Rect(0, 0, 100, 40), " ");
            button.OnClick.AddAuthored(entries[i].Selected);
            game.Root.Add(button);
            // The row has no label, so EntryCaption has nothing to return for entries placed this
            // way.
            rows.Add(new ActivitiesPage.EntryRow(entries[i], button, null));
        }
        a.activity = entries;
        game.Frame();
    }

    /// <summary>
    /// Naming an item also switches the requirement on, so a test cannot set one without the other.
    /// The price and the gain are small enough to work out by hand.
    /// </summary>
    public static ActivityScript OneOff(int price = 10, int happieness = 4, string type = "happieness", string item = "") => new()
    {
        authored = new ActivityRecord
        {
            Activity = "Test Outing",
            Price = price,
            Happieness = happieness,
            Type = type,
            Category = "activities",
            MessageY = "You had an outing",
            MessageN = "You cannot afford an outing",
            Requirement = item.Length > 0,
            RequiredItem = item,
        },
    };

    /// <summary>
    /// Each message has its own wording, so a log line shows which thing happened: a start, another
    /// year, a stop by choice, or an end for want of money or of the item.
    /// </summary>
    public static ActivityScript Yearly(int price = 100, int hours = 5, string name = "Book Club", string item = "") => new()
    {
        authored = new ActivityRecord
        {
            Activity = name,
            Price = price,
            Happieness = 3,
            Fitness = 2,
            YearlyActivity = true,
            YearlyActivityDuration = hours,
            Type = "fitness",
            Category = "mind and body",
            MessageY = "Another year of " + name,
            MessageN = "You cannot afford " + name,
            MessageA = "You stopped " + name,
            MessageB = "You started " + name,
            MessageC = name + " ended: you could not pay",
            MessageD = name + " ended: the item is gone",
            Requirement = item.Length > 0,
            RequiredItem = item,
        },
    };

    /// <summary>Presses the entry's button as a player would.</summary>
    public static void Press(this TestGame game, ActivityScript entry)
    {
        // A click that is not taken fails here with the entry's name, instead of later as a
        // puzzling difference in money or log.
        Assert.True(game.EntryButton(entry).Click(), entry.activity + " took no click");
        game.Frame();
    }

    /// <summary>An owned item given as a birthday present would be.</summary>
    public static Item Own(this TestGame game, string name)
    {
        var assets = game.Screen.Assets;
        // Gift hands over whatever currentAsset points at and adds it at the end of the owned
        // list, which is why the last element is returned. A name that is not on sale makes First
        // throw.
        assets.currentAsset = assets.items.First(i => i.item == name);
        assets.Gift();
        return assets.assets[^1];
    }

    /// <summary>Opens the activities tab, and the category page of that name when one is given.</summary>
    public static void Open(this TestGame game, string? page = null)
    {
        // Each press is followed by Settle, since the page's button can only be clicked once the
        // tab has opened. The page name is a prefix: "leisure" presses "leisureButton".
        game.Frame();
        game.Press("activitiesButton");
        game.Settle();
        if (page is null) return;
        game.Press(page + "Button");
        game.Settle();
    }

    /// <summary>The driving page's button for the entry.</summary>
    public static Button DriveButton(this TestGame game, DriveScript entry) => game.Screen.ActivitiesPage.DriveButton(entry);

    public static string PopupText(this TestGame game) => game.ActivitiesPage().notificationText.Text;
    public static string StatText(this TestGame game) => game.ActivitiesPage().notificationHappienessText.Text;
    public static float StatBar(this TestGame game) => game.ActivitiesPage().notificationSlider.Value;
}
