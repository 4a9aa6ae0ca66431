using Quillmere.Events;
using Quillmere.Possessions;
using Quillmere.Ui;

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

    /// <summary>The entry's button on its category page, and the caption written over it.</summary>
    public Button? button;
    public Label? label;

    /// <summary>The owned item a running yearly entry wears, found when it was started.</summary>
    public AssetScript? usedAsset;

    // The caption is rebuilt only when what it says changes.
    private bool? labelledRunning;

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

    /// <summary>Every frame: enabled from its age; the caption says what a press would do.</summary>
    public void Refresh(int playerAge)
    {
        if (button is null) return;
        button.Interactable = playerAge >= age;
        Grey(label, button.Interactable);
        bool running = yearlyActivity && doingActivity;
        if (labelledRunning == running) return;
        labelledRunning = running;
        if (label is not null) label.Text = Caption();
        else button.Text = Caption();
    }

    /// <summary>A caption written over a flat button greys with it.</summary>
    internal static void Grey(Label? caption, bool open)
    {
        if (caption is null) return;
        var colour = open ? Theme.Text : Theme.Disabled;
        if (caption.Colour != colour) caption.Colour = colour;
    }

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
