using Quillmere.Pastimes;

namespace Quillmere.Ui;

/// <summary>
/// The activities tab and its pages: the driving rows and the lottery button, kept in step with
/// the rules every frame; a press calls the rules.
/// </summary>
public sealed partial class ActivitiesPage
{
    public ActivitiesScript activities = null!;
    public DrivingScript driving = null!;
    public GamblingScript lottery = null!;

    /// <summary>The lottery card's ticket button.</summary>
    public Button lotteryButton = null!;

    /// <summary>Every frame: the activities, then the drives, then the ticket.</summary>
    public void Refresh()
    {
        activities.Refresh();
        driving.Refresh();
        RefreshDrives();
        lotteryButton.Interactable = lottery.TicketOnSale;
    }
}
