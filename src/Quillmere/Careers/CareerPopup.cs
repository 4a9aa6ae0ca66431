using Quillmere.Ui;

namespace Quillmere.Careers;

/// <summary>The careers' message popup and the two audition buttons, shaped as the jobs screen's interview popup.</summary>
public sealed class CareerPopup
{
    public Panel notificationPanel = new("careerNotificationPanel");
    public Label notificationText = new("careerNotificationText");
    public Button attend = new("careerAttendButton", default, "Attend");
    public Button skip = new("careerSkipButton", default, "Skip");
    /// <summary>The jobs screen's popup, when the careers share it: it places a copy of its template.</summary>
    public Action<string>? popup;

    public void Show(string text)
    {
        notificationText.Text = text;
        if (popup is not null) popup(text);
        else notificationPanel.Show();
    }
}
