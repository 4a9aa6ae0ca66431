namespace Quillmere.Ui;

/// <summary>The game's colour scheme, shared by the screen builders and the renderer.</summary>
public static class Theme
{
    public static readonly Colour Backdrop = Colour.Hex(0x1B1F2E);
    public static readonly Colour Page = Colour.Hex(0xF4F1EA);
    public static readonly Colour Card = Colour.Hex(0xFFFFFF);
    public static readonly Colour CardBorder = Colour.Hex(0xE2DCCF);
    public static readonly Colour Header = Colour.Hex(0x2E3A59);
    public static readonly Colour HeaderText = Colour.Hex(0xF7F4EE);
    public static readonly Colour Text = Colour.Hex(0x2B2B33);
    public static readonly Colour MutedText = Colour.Hex(0x6E6A75);
    public static readonly Colour Accent = Colour.Hex(0x3F8F7A);
    public static readonly Colour AccentDark = Colour.Hex(0x2F6E5D);
    public static readonly Colour Secondary = Colour.Hex(0x5B6B9A);
    public static readonly Colour Warm = Colour.Hex(0xE0A14A);
    public static readonly Colour Danger = Colour.Hex(0xC0504D);
    public static readonly Colour Disabled = Colour.Hex(0xB9B5BD);
    public static readonly Colour DisabledText = Colour.Hex(0xEDEBEF);
    public static readonly Colour BarTrack = Colour.Hex(0xE6E1D6);
    public static readonly Colour Shade = new(0.08f, 0.09f, 0.14f, 0.55f);

    /// <summary>Stat bars go from red through amber to green.</summary>
    public static Colour BarFill(float fraction)
    {
        var low = Colour.Hex(0xD0574B);
        var mid = Colour.Hex(0xE3B341);
        var high = Colour.Hex(0x4FA66B);
        return fraction < 0.5f ? low.Lerp(mid, fraction * 2) : mid.Lerp(high, (fraction - 0.5f) * 2);
    }
}
