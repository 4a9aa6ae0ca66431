using Quillmere.Ui;

namespace Quillmere.Core;

/// <summary>One line of the event log; exactly one of its labels is set, the bold one for headers.</summary>
public sealed class Event
{
    public string text = "";
    public Label? textObject;
    public Label? textObjectBold;

    public bool IsBold => textObjectBold is not null;
}
