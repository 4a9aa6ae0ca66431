using Quillmere.Core;
using Quillmere.Events;
using Quillmere.People;
using Quillmere.Possessions;

namespace Quillmere.Pastimes;

/// <summary>One-off and yearly activities; the yearly ones take weekly hours and are paid each year.</summary>
public sealed partial class ActivitiesScript
{
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public RelationshipsScript relationships = null!;
    public AssetsScript assets = null!;
    public EventsScript eventsScript = null!;
    /// <summary>The authored entries; an entry's index is its id.</summary>
    public ActivityScript[] activity = [];
    public int currentId;
    public int weeklyHours;
    public int fitnessCap;
    public bool requirement;
    public int usedAssetId;
    public IRandomSource dice = null!;
    /// <summary>Dice for which done-line is said; the game's own unless a test sets them.</summary>
    public IRandomSource? lineDice;
    private int linesDrawn;
    public IActivityPopups popups = null!;

    /// <summary>What the activity popup last said, and the stat it showed under what caption.</summary>
    public string popupText = "";
    public string statCaption = "";
    public int statValue;
    /// <summary>What the second popup last said: what came of an option.</summary>
    public string outcomeText = "";
    /// <summary>Life events that follow once the activity popup is closed, one for each activity that drew one.</summary>
    public int eventsAfterPopup;

    /// <summary>The entry being handled, none when the id names no entry.</summary>
    public ActivityScript? Current => currentId >= 0 && currentId < activity.Length ? activity[currentId] : null;

    public const string Happieness = "happieness";

    /// <summary>The stat words an entry's popup may show, with the caption each is shown under.</summary>
    public static readonly IReadOnlyDictionary<string, string> StatCaptions = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Happieness] = "Happiness: ",
        ["driving"] = "Driving: ",
        ["singing"] = "Singing: ",
        ["acting"] = "Acting: ",
        ["cooking"] = "Cooking: ",
        ["dancing"] = "Dancing: ",
        ["art"] = "Art: ",
        ["comedy"] = "Comedy: ",
        ["fighting"] = "Fighting: ",
        ["fitness"] = "Fitness: ",
    };

    /// <summary>Every frame: an entry's place is its id.</summary>
    public void NumberEntries()
    {
        for (int i = 0; i < activity.Length; i++) activity[i].id = i;
    }

    /// <summary>A press on the current entry's button.</summary>
    internal void SelectedCurrent()
    {
        if (Current is not { } entry) return;
        if (entry.yearlyActivity)
        {
            if (player.bankBalance < entry.price)
            {
                Refuse(entry.messageN);
                return;
            }
            if (!entry.doingActivity && entry.requirement)
            {
                // A yearly entry that needs an item is started only with one in hand, and wears that one.
                EquipmentCheck(entry);
                if (!requirement)
                {
                    Refuse(EquipmentText(entry));
                    return;
                }
                entry.usedAsset = assets.assets[usedAssetId];
            }
            gameManager.Event(entry.doingActivity ? entry.messageA : entry.messageB);
            YearlyActivity();
            return;
        }
        Activity();
        if (entry.events.Count > 0 && requirement && player.bankBalance >= entry.price && dice.Range(0, 2) == 0)
            eventsAfterPopup++;
    }

    /// <summary>The current one-off entry once: its item, its price, then the activity itself.</summary>
    public void Activity()
    {
        if (Current is not { } entry) return;
        EquipmentCheck(entry);
        NumberEntries();
        if (entry.requirement && !requirement)
        {
            Refuse(EquipmentText(entry));
            return;
        }
        if (!entry.requirement) requirement = true;
        if (player.bankBalance >= entry.price) DoActivity(false);
        else Refuse(entry.messageN);
    }

    /// <summary>Looks through the owned items for the entry's item; the last one of that name wins.</summary>
    private void EquipmentCheck(ActivityScript entry)
    {
        requirement = false;
        var owned = assets.assets;
        for (int i = 0; i < owned.Count; i++)
        {
            if (owned[i].item != entry.requiredItem) continue;
            usedAssetId = i;
            requirement = true;
        }
    }

    private Item? CheckedItem => usedAssetId >= 0 && usedAssetId < assets.assets.Count ? assets.assets[usedAssetId] : null;

    private static string EquipmentText(ActivityScript entry) =>
        "You do not have the equipment to do this activity (" + entry.requiredItem + ")";

    /// <summary>The current entry applied: alone and paid for, or, from an event, with the current person.</summary>
    public void DoActivity(bool withRelationship)
    {
        if (Current is not { } entry) return;
        if (withRelationship)
        {
            WithPerson(entry);
            return;
        }
        // A one-off entry wears what its check just found; a yearly one the item it was started with.
        if (entry.requirement && (entry.yearlyActivity ? entry.usedAsset : CheckedItem) is { } item) item.condition -= 1;
        var p = player;
        p.happieness += entry.happieness;
        p.bankBalance -= entry.price;
        p.fitness += entry.fitness;
        p.driving += entry.driving;
        p.acting += entry.acting;
        p.singing += entry.singing;
        p.dancing += entry.dancing;
        p.cooking += entry.cooking;
        p.fighting += entry.fighting;
        p.comedy += entry.comedy;
        p.art += entry.art;
        p.health += entry.health;
        var line = DoneLine(entry);
        gameManager.Event(line);
        if (entry.yearlyActivity) return;
        p.SettleWeekAndStats();
        Popup(line);
        if (StatCaptions.TryGetValue(entry.type, out var caption)) ShowStat(caption, StatValue(entry.type));
    }

    /// <summary>One of the entry's done-lines, drawn on dice of the game's own so the life's draws stay as they were.</summary>
    internal string DoneLine(ActivityScript entry)
    {
        var lines = entry.doneLines;
        if (lines.Count == 1) return lines[0];
        return (lineDice ?? OwnDice.For(player, entry.activity, linesDrawn++)).Pick(lines);
    }

    private int StatValue(string type) => type switch
    {
        "driving" => player.driving,
        "singing" => player.singing,
        "acting" => player.acting,
        "cooking" => player.cooking,
        "dancing" => player.dancing,
        "art" => player.art,
        "comedy" => player.comedy,
        "fighting" => player.fighting,
        "fitness" => player.fitness,
        _ => player.happieness,
    };

    private void WithPerson(ActivityScript entry)
    {
        if (relationships.currentRelationship is not { } person) return;
        player.happieness += entry.happieness;
        person.happieness += entry.happieness;
        person.relationshipStrength += dice.Range(5, 10);
        // Kept within the person's bars at once, as after any interaction, so the saved life is the one restored.
        person.UpdateStats();
        player.SettleWeekAndStats();
        var text = DoneLine(entry) + " with your " + person.relationshipType + " " + person.firstName + " " + person.lastName;
        gameManager.Event(text);
        Popup(text);
        ShowStat(StatCaptions[Happieness], player.happieness);
    }

    /// <summary>Starts or stops the current yearly entry.</summary>
    public void YearlyActivity()
    {
        if (Current is not { } entry) return;
        if (entry.doingActivity)
        {
            Stop(entry);
            return;
        }
        entry.doingActivity = true;
        weeklyHours += entry.yearlyActivityDuration;
        player.monthlyOutgoings += entry.price / 12;
    }

    internal void Stop(ActivityScript entry)
    {
        entry.doingActivity = false;
        entry.usedAsset = null;
        weeklyHours -= entry.yearlyActivityDuration;
        player.monthlyOutgoings -= entry.price / 12;
    }

    /// <summary>The yearly step: every running entry is paid for and applied, then checked again.</summary>
    public void Age()
    {
        fitnessCap = 0;
        foreach (var entry in activity)
        {
            if (!entry.doingActivity) continue;
            if (entry.requirement && (entry.usedAsset is not { } item || !assets.assets.Contains(item)))
            {
                // The item it used was sold or lost; no other item is touched.
                Stop(entry);
                gameManager.Event(entry.messageD);
                continue;
            }
            entry.DoActivity();
            entry.Check();
        }
    }

    /// <summary>Looks over the running entries after the player's birthday.</summary>
    public void Check()
    {
        foreach (var entry in activity)
            if (entry.doingActivity) entry.Check();
    }

    /// <summary>The activity popup was closed: each activity that drew an event brings one on.</summary>
    public void PopupClosed()
    {
        int due = eventsAfterPopup;
        for (int i = 0; i < due; i++) CloseNotification();
    }

    /// <summary>One life event after the popup; none is left waiting for the next close.</summary>
    public void CloseNotification()
    {
        eventsAfterPopup = 0;
        eventsScript.Event(true);
    }

    /// <summary>Happiness falls by one and the popup says why.</summary>
    internal void Refuse(string text)
    {
        player.happieness -= 1;
        Popup(text);
        ShowStat(StatCaptions[Happieness], player.happieness);
    }

    internal void Popup(string text)
    {
        popupText = text;
        popups.Shown();
    }

    /// <summary>The popup shows a stat under its caption.</summary>
    internal void ShowStat(string caption, int value)
    {
        (statCaption, statValue) = (caption, value);
        popups.StatShown();
    }

    /// <summary>The second popup's message: what came of an option.</summary>
    public void OutcomeText(string message)
    {
        outcomeText = message;
        popups.OutcomeChanged();
    }

    /// <summary>Opens the second popup with its message.</summary>
    public void ShowOutcome() => popups.OutcomeShown();
}
