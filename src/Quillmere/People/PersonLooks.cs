using Quillmere.Core;
using Quillmere.Ui;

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

    /// <summary>The nine layers of a portrait; face, hair and the male/female pictures chosen beforehand.</summary>
    public static void Paint(Portrait portrait, Skin? skin, HairColours? hairColour, Hair? hair, string? face, string? eyes, bool male)
    {
        var skinTint = skin?.skinColour ?? Colour.White;
        var hairTint = hairColour?.colour ?? Colour.Black;
        Set(portrait.face, face, skinTint);
        Set(portrait.ears, male ? "ears.male" : "ears.female", skinTint);
        Set(portrait.nose, "nose", skinTint);
        Set(portrait.mouth, Mouth[male ? 1 : 0], male ? skinTint : Colour.White);
        Set(portrait.eyes, Eyes[EyePosition(eyes)], Colour.White);
        Set(portrait.eyeliner, "eyeliner", Colour.Hex(0x2A2224));
        portrait.eyeliner.Enabled = !male;
        Set(portrait.eyebrows, Eyebrows[male ? 1 : 0], hairTint);
        Set(portrait.hair, hair?.hair, hairTint);
        Set(portrait.hairBack, hair?.hairBack, hairTint);
    }

    /// <summary>A person's portrait, painted from their looks.</summary>
    public static void Paint(Portrait portrait, RelationshipScript r) =>
        Paint(portrait, r.skin, r.hairColour, r.hair, r.face, r.eyes, r.IsMale);

    /// <summary>Eye pictures: blue, brown, and one for every other colour.</summary>
    public static readonly string[] Eyes = ["eyes.blue", "eyes.brown", "eyes.other"];
    /// <summary>Mouth and eyebrow pictures: female first, then male.</summary>
    public static readonly string[] Mouth = ["mouth.female", "mouth.male"];
    public static readonly string[] Eyebrows = ["eyebrows.female", "eyebrows.male"];

    public static int EyePosition(string? eyes) => eyes switch { "Blue" => 0, "Brown" => 1, _ => 2 };

    private static void Set(Image image, string? picture, Colour tint)
    {
        image.Picture = picture;
        image.Tint = tint;
        image.Enabled = picture is not null;
    }
}

/// <summary>The nine image layers of one portrait, back to front.</summary>
public readonly record struct Portrait(Image hairBack, Image ears, Image face, Image eyeliner, Image eyes, Image nose,
    Image mouth, Image eyebrows, Image hair)
{
    /// <summary>The nine layers in their order, back to front.</summary>
    public static Portrait From(Image[] l) => new(l[0], l[1], l[2], l[3], l[4], l[5], l[6], l[7], l[8]);

    public static Portrait Of(ProfileScript p) =>
        new(p.hairBackImage, p.earsImage, p.faceImage, p.eyelinerImage, p.eyesImage, p.noseImage, p.mouthImage, p.eyebrowsImage, p.hairImage);

    public Image[] Layers => [hairBack, ears, face, eyeliner, eyes, nose, mouth, eyebrows, hair];
}
