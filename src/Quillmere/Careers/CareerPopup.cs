using Quillmere.Ui;

namespace Quillmere.Careers;

/// <summary>The careers' message popup and the two audition buttons, shaped as the jobs screen's interview popup.</summary>
public sealed class CareerPopup
{
    public Panel notificationPanel = new("careerNotificationPanel");
    public Label notificationText = new("careerNotificationText");
    public Button attend = new("careerAttendButton", default, "Attend");
    public Button skip = new("careerSkipButton", default, "Skip");

    public void Show(string text)
    {
        notificationText.Text = text;
        notificationPanel.Show();
    }
}
