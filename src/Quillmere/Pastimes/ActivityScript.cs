using Quillmere.Events;
using Quillmere.Possessions;

namespace Quillmere.Pastimes;

/// <summary>One authored activity: a one-off thing to do, or a yearly one that is started and stopped.</summary>
public sealed class ActivityScript
{
    /// <summary>The authored entry this live one reads what it says from.</summary>
    public ActivityRecord authored = ActivityRecord.Blank;
    public int price => authored.Price;
    public int happieness => authored.Happieness;
    public int fitness => authored.Fitness;
    public int driving => authored.Driving;
    public int acting => authored.Acting;
    public int singing => authored.Singing;
    public int dancing => authored.Dancing;
    public int cooking => authored.Cooking;
    public int fighting => authored.Fighting;
    public int art => authored.Art;
    public int comedy => authored.Comedy;
    public int health => authored.Health;
    public bool yearlyActivity => authored.YearlyActivity;
    public bool doingActivity;
    public int yearlyActivityDuration => authored.YearlyActivityDuration;
    public string activity => authored.Activity;
    public string messageY => authored.MessageY;
    /// <summary>The lines it may say when done: <see cref="messageY"/> and the others written with it.</summary>
    public IReadOnlyList<string> doneLines => authored.DoneLines.Count > 0 ? authored.DoneLines : [authored.MessageY];
    public string messageN => authored.MessageN;
    public string messageA => authored.MessageA;
    public string messageB => authored.MessageB;
    public string messageC => authored.MessageC;
    /// <summary>Log line when a running yearly entry ends because the item it uses is gone.</summary>
    public string messageD => authored.MessageD;
    public int age => authored.Age;
    public string type => authored.Type;
    public string category => authored.Category;
    /// <summary>The entry's place in the list, which the save counts by.</summary>
    public int id;
    public bool requirement => authored.Requirement;
    public string requiredItem => authored.RequiredItem;
    public ActivitiesScript activities = null!;
    public string eventMessage => authored.EventMessage;
    public string inviteMessage => authored.InviteMessage;
    public List<LifeEvent> events = [];

    /// <summary>The owned item a running yearly entry wears, found when it was started.</summary>
    public Item? usedAsset;

    public const string Gym = "Gym";

    public void Selected()
    {
        activities.currentId = id;
        activities.SelectedCurrent();
    }

    /// <summary>The yearly step for this entry: it becomes current and is applied.</summary>
    public void DoActivity()
    {
        activities.currentId = id;
        activities.DoActivity(false);
    }

    /// <summary>A running entry that the bank balance no longer covers stops.</summary>
    public void Check()
    {
        if (activities.player.bankBalance >= price) return;
        activities.Stop(this);
        activities.gameManager.Event(messageC);
    }

    /// <summary>What a press would do, with the price.</summary>
    public string Caption()
    {
        if (!yearlyActivity) return activity + (price == 0 ? " (Free)" : " (" + price + ")");
        string verb = (doingActivity, activity == Gym) switch
        {
            (true, true) => "Stop going to the ",
            (true, false) => "Stop ",
            (false, true) => "Start going to the ",
            (false, false) => "Take ",
        };
        return verb + activity + " (" + price + " per year)";
    }
}
