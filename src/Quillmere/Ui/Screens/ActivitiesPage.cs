using Quillmere.Pastimes;

namespace Quillmere.Ui;

/// <summary>
/// The activities tab and its pages: the category buttons, each entry's row, the driving rows and
/// the lottery button, kept in step with the rules every frame; a press calls the rules.
/// </summary>
public sealed partial class ActivitiesPage
{
    public ActivitiesScript activities = null!;
    public DrivingScript driving = null!;
    public GamblingScript lottery = null!;

    public Button mindAndBodyButton = null!, homeButton = null!, leisureButton = null!, lessonsButton = null!,
        shoppingButton = null!, tripsButton = null!, drivingButton = null!, internetButton = null!, nightlifeButton = null!;
    /// <summary>The tab's line about the week's hours the running yearly entries take.</summary>
    public Label weeklyHoursText = null!;
    private int? hoursShown;

    /// <summary>The lottery card's ticket button.</summary>
    public Button lotteryButton = null!;

    /// <summary>Every frame: the activities, then the drives, then the ticket.</summary>
    public void Refresh()
    {
        activities.NumberEntries();
        int age = activities.player.age;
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
        RefreshEntries(age);
        int hours = activities.weeklyHours;
        if (hoursShown != hours)
        {
            hoursShown = hours;
            weeklyHoursText.Text = hours == 0 ? "No yearly activities are running."
                : hours == 1 ? "Your yearly activities take 1 hour a week."
                : "Your yearly activities take " + hours + " hours a week.";
        }
        driving.NumberEntries();
        RefreshDrives();
        lotteryButton.Interactable = lottery.TicketOnSale;
    }

    /// <summary>A caption written over a flat button greys with it.</summary>
    internal static void Grey(Label? caption, bool open)
    {
        if (caption is null) return;
        var colour = open ? Theme.Text : Theme.Disabled;
        if (caption.Colour != colour) caption.Colour = colour;
    }
}
