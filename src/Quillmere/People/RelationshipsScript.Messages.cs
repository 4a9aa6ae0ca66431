using Quillmere.Ui;

namespace Quillmere.People;

public sealed partial class RelationshipsScript
{
    /// <summary>A small popup, for the parts of the game that tell the player something without a log line.</summary>
    public void Message(string text)
    {
        notificationObjectText.Text = text;
        Widget.Instantiate(notificationObject, popupsContent);
    }
}
