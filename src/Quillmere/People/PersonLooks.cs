using Quillmere.Core;

namespace Quillmere.People;

/// <summary>The draws that give a person their looks, alone or from two parents.</summary>
public static class PersonLooks
{
    /// <summary>A skin position for someone with no family in the life: one in two from the first two skins.</summary>
    public static int FreeSkinPosition(IRandomSource random, DataScript data) =>
        random.Range(0, 1) != 0 ? random.Range(0, data.skinColours.Count - 1) : random.Range(0, 1);

    /// <summary>A skin between the two parents' skins, both included.</summary>
    public static Skin SkinFromParents(IRandomSource random, DataScript data, Skin? fatherSkin, Skin? motherSkin)
    {
        int f = Math.Max(0, data.skinColours.IndexOf(fatherSkin!));
        int m = Math.Max(0, data.skinColours.IndexOf(motherSkin!));
        return data.skinColours[random.Range(Math.Min(f, m), Math.Max(f, m))];
    }

    public static string? EyesFromParents(IRandomSource random, string? fatherEyes, string? motherEyes) =>
        random.Range(0, 1) != 0 ? fatherEyes : motherEyes;

    /// <summary>
    /// A hair colour of the new skin matching a parent's by name; one both parents share is twice
    /// as likely. When neither parent's colour exists for this skin, any of its colours.
    /// </summary>
    public static HairColours HairFromParents(IRandomSource random, Skin skin, HairColours? fatherHair, HairColours? motherHair)
    {
        var candidates = new List<int>();
        for (int k = 0; k < skin.hairColour.Count; k++)
        {
            if (fatherHair is not null && fatherHair.hair == skin.hairColour[k].hair) candidates.Add(k);
            if (motherHair is not null && motherHair.hair == skin.hairColour[k].hair) candidates.Add(k);
        }
        if (candidates.Count == 0) return random.Pick(skin.hairColour);
        return skin.hairColour[candidates[random.Range(0, candidates.Count - 1)]];
    }

    /// <summary>Eye pictures: blue, brown, and one for every other colour.</summary>
    public static readonly string[] Eyes = ["eyes.blue", "eyes.brown", "eyes.other"];
    /// <summary>Mouth and eyebrow pictures: female first, then male.</summary>
    public static readonly string[] Mouth = ["mouth.female", "mouth.male"];
    public static readonly string[] Eyebrows = ["eyebrows.female", "eyebrows.male"];

    public static int EyePosition(string? eyes) => eyes switch { "Blue" => 0, "Brown" => 1, _ => 2 };
}
