using Quillmere.Events;
using Quillmere.Possessions;

namespace Quillmere.Pastimes;

/// <summary>One authored activity: a one-off thing to do, or a yearly one that is started and stopped.</summary>
public sealed class ActivityScript
{
    public int price;
    public int happieness;
    public int fitness, driving, acting, singing, dancing, cooking, fighting, art, comedy, health;
    public bool yearlyActivity;
    public bool doingActivity;
    public int yearlyActivityDuration;
    public string activity = "";
    public string messageY = "";
    public string messageN = "";
    public string messageA = "";
    public string messageB = "";
    public string messageC = "";
    /// <summary>Log line when a running yearly entry ends because the item it uses is gone.</summary>
    public string messageD = "";
    public int age;
    public string type = "";
    public string category = "";
    public int id;
    public bool requirement;
    public string requiredItem = "";
    public ActivitiesScript activities = null!;
    public string eventMessage = "";
    public string inviteMessage = "";
    public List<EventScript> events = [];

    /// <summary>The owned item a running yearly entry wears, found when it was started.</summary>
    public AssetScript? usedAsset;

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
