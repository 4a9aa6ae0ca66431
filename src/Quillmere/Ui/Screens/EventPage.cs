using Quillmere.Events;

namespace Quillmere.Ui;

/// <summary>
/// The life-event panel over the log: the current event's text and one button per option, made
/// from what the rules hold whenever an event is shown, and a press sent back as its option.
/// </summary>
public sealed class EventPage : IEventPanel
{
    public EventsScript events = null!;
    public Panel eventPanel = null!;
    public Label eventText = null!;
    /// <summary>A small picture of what the event is about.</summary>
    public Image eventImage = null!;
    public Widget optionsButtonContent = null!;
    /// <summary>Makes an option's button with its label.</summary>
    public Func<string, Button> optionsButton = null!;
    public readonly List<Button> optionsButtons = [];

    public void Shown()
    {
        RemoveButtons();
        foreach (var option in events.options)
        {
            var button = optionsButtonContent.Add(optionsButton(option.text));
            button.OnClick.AddAuthored(() => Press(button));
            optionsButtons.Add(button);
            button.SetActive(option.used);
        }
        eventText.Text = events.eventText;
        eventImage.Picture = events.currentEvent is { } e ? Pictures.Event(e) : null;
        eventPanel.Show();
    }

    public void Closed()
    {
        eventPanel.Hide();
        RemoveButtons();
    }

    public void OptionChanged(int k)
    {
        if (k < optionsButtons.Count) optionsButtons[k].SetActive(events.options[k].used);
    }

    /// <summary>The click of an option button: the option at the button's position.</summary>
    public void Press(Button button) => events.Option(optionsButtons.IndexOf(button));

    private void RemoveButtons()
    {
        for (int i = optionsButtons.Count - 1; i >= 0; i--)
        {
            optionsButtons[i].Destroy();
            optionsButtons.RemoveAt(i);
        }
    }
}
