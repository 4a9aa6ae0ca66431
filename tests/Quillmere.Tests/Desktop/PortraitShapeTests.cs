/*
 * Checks that the shipped portrait names give distinct drawings, by asking FaceShape and HairStyle
 * for each name in the game data and comparing the results.
 */
using Quillmere.Core;
using Quillmere.Desktop.Drawing;

namespace Quillmere.Tests.Desktop;

public class PortraitShapeTests
{
    private static readonly DataScript Data = GameContent.LoadShipped().Data;

    [Fact]
    public void Every_shipped_face_has_its_own_head_outline()
    {
        // The third dot-separated part of a face name picks the outline; a word found in both
        // lists counts once.
        var faces = Data.maleFaces.Concat(Data.femaleFaces).Select(f => f.Split('.')[2]).Distinct().ToList();
        var outlines = faces.Select(word =>
        {
            var shape = FaceShape.For("face.any." + word);
            // Forty samples from 0.2 to 0.824, rounded to thousandths, make a text to compare; one
            // differing sample is enough to tell two outlines apart.
            return string.Join(",", Enumerable.Range(0, 40).Select(i => shape.HalfAt(0.2f + i * 0.016f).ToString("F3")));
        }).ToList();
        Assert.Equal(faces.Count, outlines.Distinct().Count());
    }

    [Fact]
    public void Every_shipped_hair_picture_is_drawn_by_its_own_keywords_not_the_fallback()
    {
        foreach (var (gender, hairs) in new[] { ("male", Data.maleHair), ("female", Data.femaleHair) })
        {
            var fallback = HairStyle.For($"hair.{gender}.no-such-style");
            foreach (var hair in hairs)
            {
                Assert.NotEqual(fallback, HairStyle.For(hair.hair));
                // A style that ships a back picture must draw something behind the head.
                if (hair.hairBack is { } back) Assert.NotEqual(HairBack.None, HairStyle.For(back).Back);
            }
            // A little sharing is allowed: ten hairs need at least eight different styles.
            Assert.True(hairs.Select(h => HairStyle.For(h.hair)).Distinct().Count() >= hairs.Count - 2, $"{gender} styles look alike");
        }
    }
}
