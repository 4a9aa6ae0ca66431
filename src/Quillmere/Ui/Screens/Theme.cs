namespace Quillmere.Ui;

/// <summary>The game's colour scheme, shared by the screen builders and the renderer.</summary>
public static partial class Theme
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

    // Room, in canvas units.
    /// <summary>Between a page's edge and its cards, and between the cards.</summary>
    public const float PagePadding = 12;
    public const float CardGap = 12;
    /// <summary>Between the entries of a list.</summary>
    public const float ListGap = 8;
    /// <summary>Inside a card, left and right, and top and bottom.</summary>
    public const float CardInsetX = 18;
    public const float CardInsetY = 14;
    /// <summary>Between the lines and controls inside a card.</summary>
    public const float LineGap = 4;
    public const float ControlGap = 8;
    /// <summary>Between two controls side by side in a form.</summary>
    public const float FormGap = 14;
    /// <summary>Inside a list row.</summary>
    public const float RowInset = 10;
    /// <summary>Between the face and the lines of a row.</summary>
    public const float RowGap = 14;
    public const float LogLineGap = 2;
    /// <summary>Between the answers of a life event.</summary>
    public const float OptionGap = 10;
    /// <summary>Left and right inside the dark bars.</summary>
    public const float BarInset = 20;
    /// <summary>Inside the life's log.</summary>
    public const float LogInset = 14;
    /// <summary>A page's title sits this far in from the cards' edge.</summary>
    public const float PageTitleInset = 12;
    /// <summary>Inside a popup card, and between its message and its buttons.</summary>
    public const float PopupInset = 24;
    public const float PopupGap = 18;

    // Sizes of things.
    public const float ButtonHeight = 50;
    public const float BigButtonHeight = 56;
    public const float SmallButtonHeight = 40;
    public const float FieldHeight = 42;
    public const float BigFieldHeight = 48;
    /// <summary>The gear and close buttons on the dark bars.</summary>
    public const float BarButtonHeight = 48;
    /// <summary>The caption along the bottom of a tab in the bottom bar.</summary>
    public const float TabCaptionHeight = 20;
    public const float TabCaptionInset = 2;
    public const float DropdownWidth = 278;
    public const float HeaderButtonWidth = 52;
    public const float HeaderButtonHeight = 44;
    public const float BarHeight = 40;
    public const float SkillBarHeight = 38;
    public const float SliderHeight = 30;
    /// <summary>A bare bar with no caption.</summary>
    public const float TrackHeight = 20;
    public const float TabHeight = 42;
    public const float TabGap = 6;
    /// <summary>A button beside a title (online dating, profile).</summary>
    public const float WideButtonWidth = 186;
    public const float NarrowButtonWidth = 116;
    /// <summary>The caption before a bar in a row.</summary>
    public const float RowCaptionWidth = 116;
    public const float PortraitLarge = 140;
    /// <summary>The face in a people row.</summary>
    public const float PortraitRow = 78;
    /// <summary>A face at the top of a page about one person (the interaction page, a dating match).</summary>
    public const float PortraitCard = 112;
    public const float ItemRowHeight = 58;
    public const float ItemIconSize = 38;
    /// <summary>The picture over a life event's text.</summary>
    public const float EventPictureSize = 64;
    /// <summary>A category button on the activities tab, three to a row.</summary>
    public const float TileHeight = 76;
    public const float PopupWidth = 460;
    public const float EventWidth = 480;
    /// <summary>The between-years card's tip area.</summary>
    public const float TipHeight = 200;
    public const float PopupButtonWidth = 200;
    /// <summary>A popup's message area is never shorter than this, so one line sits in the middle of it.</summary>
    public const float PopupMessageHeight = 120;
    public const float CardRadius = 16;
    public const float RowRadius = 14;
    public const float ItemRadius = 12;

    // Type sizes.
    public const float BigTitleText = 28;
    public const float BarTitleText = 24;
    public const float TitleText = 22;
    public const float NameText = 20;
    public const float BodyText = 18;
    /// <summary>The person named at the top of their page; a life event.</summary>
    public const float PageNameText = 19;
    public const float EventText = 19;
    public const float LineText = 17;
    public const float SmallText = 16;
    public const float CaptionText = 15;
    public const float FieldCaptionText = 14;
    public const float PopupText = 20;
    public const float ButtonText = 20;
    public const float ListButtonText = 18;
    public const float SmallButtonText = 17;
    public const float TabText = 16;
    public const float LogText = 18;
    public const float LogHeaderText = 21;

    /// <summary>How much larger the "Large" text size draws every text.</summary>
    public const float LargeTextScale = 1.2f;

    public static float TextScale(Core.TextSize size) => size == Core.TextSize.Large ? LargeTextScale : 1;

    /// <summary>Stat bars go from red through amber to green.</summary>
    public static Colour BarFill(float fraction)
    {
        var low = Colour.Hex(0xD0574B);
        var mid = Colour.Hex(0xE3B341);
        var high = Colour.Hex(0x4FA66B);
        return fraction < 0.5f ? low.Lerp(mid, fraction * 2) : mid.Lerp(high, (fraction - 0.5f) * 2);
    }
}
