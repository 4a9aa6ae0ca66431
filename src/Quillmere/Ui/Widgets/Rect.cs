/*
 * Holds a position and size, and tests and clips against them with the right and bottom edges left
 * out.
 */
namespace Quillmere.Ui;

/// <summary>A rectangle on the 540 x 960 canvas (or relative to a parent).</summary>
public readonly record struct Rect(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public bool Contains(float px, float py) => px >= X && px < X + W && py >= Y && py < Y + H;
    public Rect Offset(float dx, float dy) => new(X + dx, Y + dy, W, H);

    public Rect Intersect(Rect o)
    {
        float x = Math.Max(X, o.X), y = Math.Max(Y, o.Y);
        float r = Math.Min(Right, o.Right), b = Math.Min(Bottom, o.Bottom);
        // Rectangles that miss each other give zero size, not negative: 0 to 10 against 20 to 30
        // gives W 0.
        return new Rect(x, y, Math.Max(0, r - x), Math.Max(0, b - y));
    }
}
