using Quillmere.Ui;

namespace Quillmere.Desktop.Drawing;

public enum LifeStage { Baby, Child, Teen, Adult, Old }

public enum Beard { None, Stubble, Full, Moustache }

/// <summary>
/// What a portrait shows of a person's sex and age: how their hair style is cut and greyed,
/// a beard, lines, the size of the head in its frame. The small choices that set one person
/// apart from another come from <see cref="Seed"/>, a hash of the looks they already hold, so
/// the same person is drawn the same way every frame and no dice are thrown.
/// </summary>
public readonly record struct PortraitLook(bool Male, int Age, uint Seed)
{
    /// <summary>Someone whose age the painter is not told is drawn as a grown-up.</summary>
    public const int UnknownAge = 30;

    public LifeStage Stage => Age switch
    {
        <= 2 => LifeStage.Baby,
        <= 12 => LifeStage.Child,
        <= 17 => LifeStage.Teen,
        <= 59 => LifeStage.Adult,
        _ => LifeStage.Old,
    };

    public bool Young => Stage is LifeStage.Baby or LifeStage.Child;

    /// <summary>A number in [0, 1) for one choice, the same for this person every time.</summary>
    public float Roll(int choice)
    {
        uint h = Seed ^ (uint)choice * 0x9E3779B9u;
        h ^= h >> 16;
        h *= 0x85EBCA6Bu;
        h ^= h >> 13;
        h *= 0xC2B2AE35u;
        h ^= h >> 16;
        return (h >> 8) / (float)(1 << 24);
    }

    /// <summary>How grey the hair is, 0 to 1: it starts between 42 and 56 and is all grey 22 years on.</summary>
    public float Grey
    {
        get
        {
            float onset = 42 + 14 * Roll(1);
            return Math.Clamp((Age - onset) / 22f, 0, 1);
        }
    }

    /// <summary>How deep the lines on the face are, 0 before 45, 1 from 80.</summary>
    public float Lines => Math.Clamp((Age - 45) / 35f, 0, 1);

    /// <summary>Grown men: some shave, some keep stubble, a full beard or a moustache.</summary>
    public Beard Beard
    {
        get
        {
            if (!Male || Age < 18) return Beard.None;
            float r = Roll(2);
            return r switch
            {
                < 0.45f => Beard.None,
                < 0.68f => Beard.Stubble,
                < 0.88f => Age < 21 ? Beard.Stubble : Beard.Full,
                _ => Beard.Moustache,
            };
        }
    }

    /// <summary>The head's size in its frame: a baby's and a child's are smaller.</summary>
    public float HeadScale => Stage switch
    {
        LifeStage.Baby => 0.86f,
        LifeStage.Child => 0.86f + 0.1f * (Age - 3) / 9f,
        LifeStage.Teen => 0.96f,
        _ => 1f,
    };

    /// <summary>How broad the shoulders are, as a share of the frame.</summary>
    public float Shoulders => Stage switch
    {
        LifeStage.Baby => 0.2f,
        LifeStage.Child => 0.25f,
        LifeStage.Teen => Male ? 0.32f : 0.28f,
        _ => Male ? 0.38f : 0.3f,
    };

    /// <summary>Shown as a child: big eyes set low on the face, a small plain mouth, no liner.</summary>
    public float EyeScale => Stage switch { LifeStage.Baby => 1.3f, LifeStage.Child => 1.15f, _ => 1f };

    /// <summary>Baby girls, and some little girls, wear a bow in their hair.</summary>
    public bool Bow => !Male && (Stage == LifeStage.Baby || Age <= 9 && Roll(7) < 0.5f);

    /// <summary>Reading glasses come with the years: a few of the young wear glasses, nearly half the old.</summary>
    public bool Glasses => !Young && Roll(9) < (Age >= 55 ? 0.45f : Age >= 18 ? 0.15f : 0.08f);

    /// <summary>Most women and teenage girls wear earrings.</summary>
    public bool Earrings => !Male && Age >= 13 && Roll(8) < 0.7f;

    /// <summary>The hair colour, greyed with age.</summary>
    public Colour HairTint(Colour hair)
    {
        float g = Grey;
        if (g <= 0) return hair;
        // Dark hair greys to a steel grey first, then everyone whitens.
        var grey = new Colour(0.74f, 0.74f, 0.76f, hair.a).Lerp(new Colour(0.93f, 0.93f, 0.94f, hair.a), Math.Max(0, g - 0.5f) * 2);
        return hair.Lerp(grey, g);
    }

    private static readonly Colour[] ChildClothes =
        [Colour.Hex(0xF2C14E), Colour.Hex(0x7EC4CF), Colour.Hex(0xE88D9A), Colour.Hex(0x9BCB7C), Colour.Hex(0xB79CE0)];
    private static readonly Colour[] MenClothes =
        [Colour.Hex(0x3A5A80), Colour.Hex(0x4F6D4A), Colour.Hex(0x6B4E3D), Colour.Hex(0x2F3A45), Colour.Hex(0x8A8F98), Colour.Hex(0x7A2E2E)];
    private static readonly Colour[] WomenClothes =
        [Colour.Hex(0xB04A6F), Colour.Hex(0x4C7FA8), Colour.Hex(0x7D5BA6), Colour.Hex(0x2F8F83), Colour.Hex(0xD08A3E), Colour.Hex(0x5B5F97)];

    /// <summary>The colour of what the person wears: a shirt, a baby's romper.</summary>
    public Colour Clothes
    {
        get
        {
            var palette = Young ? ChildClothes : Male ? MenClothes : WomenClothes;
            return palette[(int)(Roll(3) * palette.Length)];
        }
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(string?, PortraitLook), HairStyle> cuts = new();

    /// <summary>How the hair a person chose is drawn at their age, worked out once per person and age.</summary>
    public HairStyle Hair(string? picture)
    {
        // A long life meets a few hundred people at eighty ages each; a bound keeps an endless one small.
        if (cuts.Count > 8192) cuts.Clear();
        return cuts.GetOrAdd((picture, this), static key => key.Item2.Cut(key.Item1));
    }

    private HairStyle Cut(string? picture)
    {
        var style = HairStyle.For(picture);
        var parts = (picture ?? "").Split('.');
        var word = parts.Length > 2 ? parts[2] : "";
        bool Is(params string[] words) => words.Any(w => word.Contains(w, StringComparison.Ordinal));

        if (Stage == LifeStage.Baby)
            return Is("afro", "curl", "twist", "locs", "braid")
                ? new() { Volume = 0.01f, Curls = 0.005f, Count = 11, Hairline = 0.1f, Reach = 70, Alpha = 0.8f, Tuft = true }
                : new() { Volume = 0.006f, Hairline = 0.1f, Reach = 66, Alpha = 0.7f, Tuft = true };

        if (Male) style = MaleCut(style, word, Is);
        else style = FemaleCut(style, Is);

        // Hair thins from the crown and the temples of many older men.
        if (Male && Age >= 45)
        {
            float r = Roll(4);
            float years = Math.Clamp((Age - 45) / 25f, 0, 1);
            if (r < 0.35f * years) style = style with { Bald = 58, TopKnot = false, Lift = 0, Spikes = 0, Back = HairBack.None };
            else if (r < 0.7f) style = style with { Hairline = style.Hairline + 0.07f * years, Sweep = style.Sweep * 0.5f };
        }
        return style;
    }

    private HairStyle MaleCut(HairStyle style, string word, Func<string[], bool> Is)
    {
        bool longCut = style.Back is HairBack.Long or HairBack.Bob or HairBack.Ponytail or HairBack.Pigtails or HairBack.LowBun or HairBack.TopBun
                       || style.TopKnot || style.Curtain > 0 || style.Reach > 112 || style.BackEnd > 0.75f && style.Back == HairBack.Nape;
        if (!longCut) return style;
        // A few men keep their hair long; boys and old men rarely.
        float keep = Stage switch { LifeStage.Child => 0.08f, LifeStage.Teen or LifeStage.Old => 0.1f, _ => 0.2f };
        // Kept long, it is pushed back off the face rather than framing it.
        if (Roll(5) < keep) return style with { Curtain = Math.Min(style.Curtain, 0.02f), Reach = Math.Min(style.Reach, 112) };
        if (Is(["locs", "braid", "twist"])) return new() { Volume = 0.035f, Curls = 0.012f, Count = 15, Hairline = 0.17f, Strands = true };
        if (Is(["bun", "knot"])) return new() { Volume = 0.03f, Lift = 0.03f, Sides = 0.35f, Hairline = 0.16f, Sweep = 0.05f, SweepAt = -35 };
        if (Is(["shag", "mullet"])) return new() { Volume = 0.03f, Hairline = 0.23f, Ragged = 0.02f, Reach = 104, Back = HairBack.Nape, BackEnd = 0.7f };
        if (Is(["curl"])) return new() { Volume = 0.04f, Curls = 0.016f, Count = 11, Hairline = 0.2f };
        if (Is(["slick"])) return style with { BackEnd = 0.7f };
        return new() { Volume = 0.026f, Hairline = 0.18f, Sweep = 0.09f, SweepAt = -30 };
    }

    private HairStyle FemaleCut(HairStyle style, Func<string[], bool> Is)
    {
        switch (Stage)
        {
            case LifeStage.Child:
                // Girls' hair: shaved heads grow out, buns come down into tails.
                if (Is(["buzz", "pixie"])) return HairStyle.For("hair.female.bob");
                if (Is(["bun", "knot"]))
                    return Roll(6) < 0.5f ? HairStyle.For("hair.female.pigtails") : HairStyle.For("hair.female.ponytail");
                if (style.Back == HairBack.Long) return style with { BackEnd = Math.Min(style.BackEnd, 0.86f) };
                return style;
            case LifeStage.Old:
                // Many older women wear it shorter or up.
                if (style.Back is HairBack.Long or HairBack.Ponytail or HairBack.Pigtails)
                {
                    float r = Roll(6);
                    if (r < 0.45f) return new() { Volume = 0.034f, Curls = 0.01f, Count = 9, Hairline = 0.2f, Reach = 126, Back = HairBack.Bob, BackEnd = 0.74f };
                    if (r < 0.7f) return new() { Volume = 0.026f, Hairline = 0.17f, Curtain = 0.04f, Reach = 110, Back = HairBack.LowBun };
                }
                return style;
            default:
                return style;
        }
    }
}
