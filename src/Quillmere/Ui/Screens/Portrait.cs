using Quillmere.Core;
using Quillmere.People;

namespace Quillmere.Ui;

/// <summary>The nine image layers of one portrait, back to front, painted from a person's looks.</summary>
public readonly record struct Portrait(Image hairBack, Image ears, Image face, Image eyeliner, Image eyes, Image nose,
    Image mouth, Image eyebrows, Image hair)
{
    /// <summary>The nine layers in their order, back to front.</summary>
    public static Portrait From(Image[] l) => new(l[0], l[1], l[2], l[3], l[4], l[5], l[6], l[7], l[8]);

    public static Portrait Of(ProfileScript p) =>
        new(p.hairBackImage, p.earsImage, p.faceImage, p.eyelinerImage, p.eyesImage, p.noseImage, p.mouthImage, p.eyebrowsImage, p.hairImage);

    public Image[] Layers => [hairBack, ears, face, eyeliner, eyes, nose, mouth, eyebrows, hair];

    /// <summary>The nine layers; face, hair and the male/female pictures chosen beforehand.</summary>
    public void Paint(Skin? skin, HairColours? hairColour, Hair? hairStyle, string? facePicture, string? eyeColour, bool male)
    {
        var skinTint = skin?.skinColour ?? Colour.White;
        var hairTint = hairColour?.colour ?? Colour.Black;
        Set(face, facePicture, skinTint);
        Set(ears, male ? "ears.male" : "ears.female", skinTint);
        Set(nose, "nose", skinTint);
        Set(mouth, PersonLooks.Mouth[male ? 1 : 0], male ? skinTint : Colour.White);
        Set(eyes, PersonLooks.Eyes[PersonLooks.EyePosition(eyeColour)], Colour.White);
        Set(eyeliner, "eyeliner", Colour.Hex(0x2A2224));
        eyeliner.Enabled = !male;
        Set(eyebrows, PersonLooks.Eyebrows[male ? 1 : 0], hairTint);
        Set(hair, hairStyle?.hair, hairTint);
        Set(hairBack, hairStyle?.hairBack, hairTint);
    }

    /// <summary>A person's portrait, painted from their looks.</summary>
    public void Paint(Person r) => Paint(r.skin, r.hairColour, r.hair, r.face, r.eyes, r.IsMale);

    private static void Set(Image image, string? picture, Colour tint)
    {
        image.Picture = picture;
        image.Tint = tint;
        image.Enabled = picture is not null;
    }
}
