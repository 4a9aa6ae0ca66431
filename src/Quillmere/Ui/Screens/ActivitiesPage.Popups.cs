using System.Globalization;
using Quillmere.Pastimes;

namespace Quillmere.Ui;

/// <summary>The popup that tells how an activity went, with the stat it moved, and the second popup of an option's outcome.</summary>
public sealed partial class ActivitiesPage : IActivityPopups
{
    public Panel notificationPanel = null!;
    public Label notificationText = null!;
    public Slider notificationSlider = null!;
    public Label notificationHappienessText = null!;
    public Button notificationCloseButton = null!;
    public Panel notification2Panel = null!;
    public Label notification2Text = null!;

    public void Shown()
    {
        notificationText.Text = activities.popupText;
        notificationPanel.Show();
    }

    /// <summary>The bar shows the stat; the caption reads the value as the bar holds it.</summary>
    public void StatShown()
    {
        notificationSlider.Value = activities.statValue;
        notificationHappienessText.Text = activities.statCaption + ((int)notificationSlider.Value).ToString(CultureInfo.InvariantCulture);
    }

    public void OutcomeChanged() => notification2Text.Text = activities.outcomeText;

    public void OutcomeShown() => notification2Panel.Show();
}
