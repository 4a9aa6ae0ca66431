namespace Quillmere.Ui;

/// <summary>
/// The value a label's text was last built from. Refreshes run every frame, but the text is
/// built again only when that value changed, or when something else wrote the label since.
/// </summary>
public struct LabelText<T>
{
    private Label? label;
    private string? text;
    private T shown;

    /// <summary>Writes <paramref name="format"/> of <paramref name="value"/> unless the label already shows it.</summary>
    public void Show(Label label, T value, Func<T, string> format)
    {
        if (ReferenceEquals(label, this.label) && text is not null && ReferenceEquals(label.Text, text)
            && EqualityComparer<T>.Default.Equals(value, shown))
            return;
        text = format(value);
        label.Text = text;
        this.label = label;
        shown = value;
    }
}
