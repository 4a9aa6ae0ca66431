/*
 * Dresses the player's portrait images from skin, hair, eyes and sex. Apply works out the shared
 * tints once, then passes each layer through Set, which writes picture, tint and visibility
 * together. The face picture is chosen by the caller; the other pictures are picked here.
 */
using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.People;

/// <summary>Sets the nine layers of a portrait from a person's looks.</summary>
public static class Portrait
{
    public static readonly Colour Eyeliner = new(0.15f, 0.12f, 0.14f, 1f);
    public static readonly Colour Lips = Colour.Hex(0xB5525C);

    public static void Apply(PlayerScript player, string face)
    {
        // A player without a skin or hair colour yet is still drawn, with white and black as the
        // fallback tints.
        var skinTint = player.skin?.skinColour ?? Colour.White;
        var hairTint = player.hairColour?.colour ?? Colour.Black;
        bool male = player.IsMale;
        Set(player.faceImage, face, skinTint);
        Set(player.earsImage, male ? "ears.male" : "ears.female", skinTint);
        Set(player.noseImage, "nose", skinTint);
        Set(player.mouthImage, male ? "mouth.male" : "mouth.female", male ? skinTint : Lips);
        Set(player.eyesImage, EyePicture(player.eyes), Colour.White);
        Set(player.eyelinerImage, male ? "eyeliner.male" : "eyeliner.female", Eyeliner);
        Set(player.eyebrowsImage, male ? "eyebrows.male" : "eyebrows.female", hairTint);
        Set(player.hairImage, player.hair?.hair, hairTint);
        Set(player.hairBackImage, player.hair?.hairBack, hairTint);
    }

    /// <summary>Blue and brown eyes have their own picture; every other colour shares a third.</summary>
    public static string EyePicture(string? eyes) => eyes switch
    {
        "Blue" => "eyes.blue",
        "Brown" => "eyes.brown",
        _ => "eyes.other",
    };

    private static void Set(Image image, string? picture, Colour tint)
    {
        image.Picture = picture;
        image.Tint = tint;
        // A null picture switches the layer off, so a hairstyle with no hairBack, or no hairstyle
        // at all, leaves no stale image showing.
        image.Enabled = picture is not null;
    }
}
