using Quillmere.Core;
using Quillmere.Events;
using Quillmere.People;
using Quillmere.Possessions;
using Quillmere.Ui;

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
    public Panel notificationPanel = null!;
    public Label notificationText = null!;
    public Slider notificationSlider = null!;
    public Label notificationHappienessText = null!;
    public Button notificationCloseButton = null!;
    public Panel notification2Panel = null!;
    public Label notification2Text = null!;
    public Button mindAndBodyButton = null!, homeButton = null!, leisureButton = null!, lessonsButton = null!,
        shoppingButton = null!, tripsButton = null!, drivingButton = null!, internetButton = null!, nightlifeButton = null!;

    public IRandomSource dice = null!;
    /// <summary>The tab's line about the week's hours the running yearly entries take.</summary>
    public Label? weeklyHoursText;
    private int? hoursShown;

    /// <summary>The entry being handled, none when the id names no entry.</summary>
    public ActivityScript? Current => currentId >= 0 && currentId < activity.Length ? activity[currentId] : null;

    public const string Happieness = "happieness";

    /// <summary>The stat words an entry's popup may show, with the caption each is shown under.</summary>
    public static readonly IReadOnlyDictionary<string, string> StatCaptions = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Happieness] = "Happieness: ",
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

    /// <summary>Every frame: ids, the category buttons by age, each entry's button and caption.</summary>
    public void Refresh()
    {
        for (int i = 0; i < activity.Length; i++) activity[i].id = i;
        int age = player.age;
        if (mindAndBodyButton is not null)
        {
            bool six = age > 5;
            mindAndBodyButton.Interactable = six;
            homeButton.Interactable = six;
            leisureButton.Interactable = six;
            lessonsButton.Interactable = six;
            shoppingButton.Interactable = six;
            tripsButton.Interactable = six;
            internetButton.Interactable = age > 9;
            drivingButton.Interactable = age > 16;
            nightlifeButton.Interactable = age > 17;
        }
        foreach (var entry in activity) entry.Refresh(age);
        if (weeklyHoursText is not null && hoursShown != weeklyHours)
        {
            hoursShown = weeklyHours;
            weeklyHoursText.Text = weeklyHours == 0 ? "No yearly activities are running."
                : weeklyHours == 1 ? "Your yearly activities take 1 hour a week."
                : "Your yearly activities take " + weeklyHours + " hours a week.";
        }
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
            notificationCloseButton.OnClick.AddListener(CloseNotification);
    }

    /// <summary>The current one-off entry once: its item, its price, then the activity itself.</summary>
    public void Activity()
    {
        if (Current is not { } entry) return;
        EquipmentCheck(entry);
        Refresh();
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

    private AssetScript? CheckedItem => usedAssetId >= 0 && usedAssetId < assets.assets.Count ? assets.assets[usedAssetId] : null;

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
        gameManager.Event(entry.messageY);
        if (entry.yearlyActivity) return;
        p.Refresh();
        Popup(entry.messageY);
        if (StatCaptions.TryGetValue(entry.type, out var caption)) ShowStat(caption, StatValue(entry.type));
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
        player.Refresh();
        var text = entry.messageY + " with your " + person.relationshipType + " " + person.firstName + " " + person.lastName;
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

    /// <summary>Run-time action of the popup's close button after an activity picked for an event.</summary>
    public void CloseNotification()
    {
        notificationCloseButton.OnClick.RemoveAllListeners();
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
        notificationText.Text = text;
        notificationPanel.Show();
    }

    /// <summary>The bar shows the stat; the caption reads the value as the bar holds it.</summary>
    internal void ShowStat(string caption, int value)
    {
        notificationSlider.Value = value;
        notificationHappienessText.Text = caption + ((int)notificationSlider.Value).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The second popup's message: what came of an option.</summary>
    public void OutcomeText(string message) => notification2Text.Text = message;

    /// <summary>Opens the second popup with its message.</summary>
    public void ShowOutcome() => notification2Panel.Show();
}
