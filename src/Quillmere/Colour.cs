namespace Quillmere;

/// <summary>An RGBA colour with channels from 0 to 1, as the reference data stores it; plain data the rules and the screen share.</summary>
public readonly record struct Colour(float r, float g, float b, float a = 1f)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    public static Colour Hex(uint rgb, float alpha = 1f) =>
        new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public Colour WithAlpha(float alpha) => new(r, g, b, alpha);

    public Colour Lerp(Colour to, float t) =>
        new(r + (to.r - r) * t, g + (to.g - g) * t, b + (to.b - b) * t, a + (to.a - a) * t);

    public Colour Multiply(Colour other) => new(r * other.r, g * other.g, b * other.b, a * other.a);
}
