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

internal static class CareerEntry
{
    /// <summary>Rebuilds the bar's caption only when the score moves.</summary>
    internal static void ShowScore(Slider? bar, ref int shown, int score, string caption)
    {
        if (bar is null || shown == score) return;
        shown = score;
        bar.Value = score;
        if (bar.Label is { } l) l.Text = caption + score.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
    /// <summary>A bare list entry with the one label the careers write; the screen gives its own templates.</summary>
    public static Widget Template(string name)
    {
        var w = new Widget(name);
        w.Add(new Label(name + "Text"));
        w.SetActive(false);
        return w;
    }
}
