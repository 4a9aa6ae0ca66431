using Quillmere.Ui;

namespace Quillmere.Core;

/// <summary>One line of the life's log (not a life event); exactly one of its labels is set, the bold one for headers.</summary>
public sealed class LogEntry
{
    public string text = "";
    public Label? textObject;
    public Label? textObjectBold;

    public bool IsBold => textObjectBold is not null;
}
