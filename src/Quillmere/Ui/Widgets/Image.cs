namespace Quillmere.Ui;

/// <summary>A picture by id, drawn tinted; a disabled image is not drawn.</summary>
public class Image : Widget
{
    public string? Picture { get; set; }
    public Colour Tint { get; set; } = Colour.White;
    public bool Enabled { get; set; } = true;

    public Image(string name = "", Rect bounds = default) : base(name, bounds) { }
}
