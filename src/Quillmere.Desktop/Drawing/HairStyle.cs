namespace Quillmere.Desktop.Drawing;

public enum HairBack { None, Nape, Bob, Long, Afro, Ponytail, Pigtails, LowBun, TopBun }

/// <summary>
/// How a hair picture is shaped, picked by keywords in its id ("hair.female.long-waves",
/// "hairback.male.afro"). Lengths are in portrait units, angles in degrees from the crown.
/// </summary>
public sealed record HairStyle
{
    /// <summary>Thickness of hair over the scalp.</summary>
    public float Volume { get; init; } = 0.022f;
    /// <summary>Extra height at the front of the crown (a quiff), and where it sits.</summary>
    public float Lift { get; init; }
    public float LiftAt { get; init; } = -10;
    /// <summary>Volume kept at the sides, 1 all round, less for shaved sides.</summary>
    public float Sides { get; init; } = 1;
    /// <summary>Round bumps along the outline (curls) or points (spikes).</summary>
    public float Curls { get; init; }
    public float Spikes { get; init; }
    public int Count { get; init; } = 9;
    /// <summary>Where the hairline sits on the forehead, as a share of the head's height from its top.</summary>
    public float Hairline { get; init; } = 0.2f;
    /// <summary>A fringe swept down on one side, how deep and at what angle.</summary>
    public float Sweep { get; init; }
    public float SweepAt { get; init; } = -30;
    /// <summary>Curtains parted in the middle: how far the hairline drops away from the part.</summary>
    public float Curtain { get; init; }
    /// <summary>A ragged fringe edge.</summary>
    public float Ragged { get; init; }
    /// <summary>How far down the sides the front hair reaches.</summary>
    public float Reach { get; init; } = 100;
    /// <summary>Buzzed hair lets the scalp show through.</summary>
    public float Alpha { get; init; } = 1;
    /// <summary>A bare crown: no hair within this angle of the top of the head.</summary>
    public float Bald { get; init; }
    public bool TopKnot { get; init; }
    /// <summary>A baby's one curl on the crown.</summary>
    public bool Tuft { get; init; }
    public bool Strands { get; init; }

    public HairBack Back { get; init; }
    /// <summary>Where the back hair ends, as a height on the portrait.</summary>
    public float BackEnd { get; init; } = 0.9f;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, HairStyle> styles = new();

    /// <summary>The style a picture id names, worked out once per id.</summary>
    public static HairStyle For(string? picture)
    {
        return styles.GetOrAdd(picture ?? "", static p => Make(p));
    }

    private static HairStyle Make(string? picture)
    {
        var parts = (picture ?? "").Split('.');
        bool male = parts.Length > 1 && parts[1] == "male";
        var style = parts.Length > 2 ? parts[2] : "";
        bool Has(params string[] words) => words.Any(w => style.Contains(w, StringComparison.Ordinal));

        if (Has("buzz")) return new() { Volume = 0.008f, Hairline = 0.16f, Alpha = 0.78f };
        if (Has("crew")) return new() { Volume = 0.02f, Hairline = 0.17f, Sides = 0.5f };
        if (Has("undercut")) return new() { Volume = 0.03f, Lift = 0.03f, Sides = 0.2f, Sweep = 0.06f, SweepAt = -35 };
        if (Has("spik")) return new() { Volume = 0.018f, Spikes = 0.04f, Count = 9, Hairline = 0.18f };
        if (Has("slick")) return new() { Volume = 0.026f, Hairline = 0.13f, Back = HairBack.Nape, BackEnd = 0.7f };
        if (Has("quiff")) return new() { Volume = 0.026f, Lift = 0.05f, LiftAt = -22, Sides = 0.55f, Hairline = 0.16f, Sweep = 0.03f, SweepAt = -40 };
        if (Has("man-bun")) return new() { Volume = 0.02f, Hairline = 0.15f, Back = HairBack.TopBun };
        // Hair pulled back still covers the sides of the head down past the ears.
        if (Has("top-knot")) return new() { Volume = 0.02f, Hairline = 0.15f, Reach = 114, TopKnot = true };
        if (Has("afro")) return new() { Volume = 0.07f, Curls = 0.018f, Count = 13, Hairline = 0.15f, Reach = 108, Back = HairBack.Afro };
        if (Has("curl"))
            return male
                ? new() { Volume = 0.04f, Curls = 0.016f, Count = 11, Hairline = 0.2f }
                : new() { Volume = 0.045f, Curls = 0.015f, Count = 13, Hairline = 0.18f, Reach = 122, Back = HairBack.Long, BackEnd = 0.88f };
        if (Has("twist")) return new() { Volume = 0.035f, Curls = 0.012f, Count = 15, Hairline = 0.17f, Strands = true };
        if (Has("locs", "braid"))
            return new() { Volume = 0.03f, Hairline = 0.16f, Curtain = 0.06f, Reach = 120, Strands = true, Back = HairBack.Long, BackEnd = male ? 0.84f : 0.9f };
        if (Has("mullet")) return new() { Volume = 0.024f, Hairline = 0.22f, Sweep = 0.03f, Back = HairBack.Nape, BackEnd = 0.86f };
        if (Has("shag"))
            return male
                ? new() { Volume = 0.032f, Hairline = 0.24f, Ragged = 0.025f, Reach = 108, Back = HairBack.Nape, BackEnd = 0.72f }
                : new() { Volume = 0.03f, Hairline = 0.28f, Ragged = 0.02f, Reach = 118, Back = HairBack.Long, BackEnd = 0.86f };
        if (Has("pixie")) return new() { Volume = 0.022f, Hairline = 0.2f, Sweep = 0.12f, SweepAt = -25, Reach = 104 };
        if (Has("ponytail")) return new() { Volume = 0.02f, Hairline = 0.16f, Reach = 116, Back = HairBack.Ponytail };
        if (Has("pigtail")) return new() { Volume = 0.02f, Hairline = 0.18f, Curtain = 0.03f, Reach = 114, Back = HairBack.Pigtails };
        if (Has("low-bun", "bun")) return new() { Volume = 0.022f, Hairline = 0.16f, Curtain = 0.04f, Reach = 116, Back = HairBack.LowBun };
        if (Has("side")) return male
            ? new() { Volume = 0.026f, Hairline = 0.18f, Sweep = 0.09f, SweepAt = -30 }
            : new() { Volume = 0.028f, Hairline = 0.18f, Sweep = 0.16f, SweepAt = -28, Reach = 124, Back = HairBack.Long, BackEnd = 0.88f };
        if (Has("lob")) return new() { Volume = 0.028f, Hairline = 0.17f, Curtain = 0.05f, Reach = 128, Back = HairBack.Bob, BackEnd = 0.84f };
        if (Has("bob")) return new() { Volume = 0.03f, Hairline = 0.26f, Reach = 132, Back = HairBack.Bob, BackEnd = 0.78f };
        if (Has("bang", "fringe")) return new() { Volume = 0.028f, Hairline = 0.33f, Reach = 124, Back = HairBack.Long, BackEnd = 0.88f };
        if (Has("wave")) return new() { Volume = 0.03f, Curls = 0.008f, Count = 7, Hairline = 0.17f, Curtain = 0.05f, Reach = 124, Back = HairBack.Long, BackEnd = 0.9f };
        if (Has("long", "straight"))
            return new() { Volume = 0.024f, Hairline = 0.16f, Curtain = 0.06f, Reach = 122, Back = HairBack.Long, BackEnd = male ? 0.84f : 0.9f };
        if (Has("crop")) return new() { Volume = 0.02f, Hairline = 0.22f, Ragged = 0.008f };
        // Unknown styles: short for the male lists, long for the female ones.
        return male
            ? new() { Volume = 0.022f, Hairline = 0.2f }
            : new() { Volume = 0.026f, Hairline = 0.17f, Curtain = 0.05f, Reach = 122, Back = HairBack.Long, BackEnd = 0.88f };
    }
}
