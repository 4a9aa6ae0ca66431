/*
 * Runs the game screen's per-frame work: Refresh steps the story, the advert timer and the stats
 * labels, and EndFrame lets the save and then its warning act. Each label is paired with a
 * LabelText field remembering what it was last built from, and gets its value together with a
 * function that formats it. The timer only raises a flag, which Age checks before a new year and
 * WatchAd clears.
 */
using System.Globalization;
using Quillmere.Ui;

namespace Quillmere.Core;

public sealed partial class GameManager
{
    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    /// <summary>Every frame: the advert timer and the stats panel.</summary>
    public void Refresh(float seconds)
    {
        Story.Frame(this);

        time += seconds;
        // The flag stays up, and time keeps growing, until WatchAd finds an advert ready and
        // resets both.
        if (time >= AdvertInterval) advertisementReady = true;

        bankShown.Show(bankBalance, player.bankBalance, static v => "Bank Balance: " + v.ToString("N2", Numbers));
        outgoingsShown.Show(monthlyOutgoings, player.monthlyOutgoingsTotal, static v => v.ToString("N2", Numbers));

        Skill(actingSlider, ref skillsShown[0], player.acting, "Acting: ");
        Skill(singingSlider, ref skillsShown[1], player.singing, "Singing: ");
        Skill(cookingSlider, ref skillsShown[2], player.cooking, "Cooking: ");
        Skill(drivingSlider, ref skillsShown[3], player.driving, "Driving: ");
        Skill(paintingSlider, ref skillsShown[4], player.art, "Painting: ");
        Skill(runningSlider, ref skillsShown[5], player.running, "Running: ");
        Skill(fightingSlider, ref skillsShown[6], player.fighting, "Fighting: ");
        Skill(strengthSlider, ref skillsShown[7], player.strength, "Stregnth: ");
        Skill(charismaSlider, ref skillsShown[8], player.charisma, "Charisma: ");
        Skill(comedySlider, ref skillsShown[9], player.comedy, "Comedy: ");
        Skill(dancingSlider, ref skillsShown[10], player.dancing, "Dancing: ");

        genderShown.Show(genderText, player.gender, static g => "Gender: " + g);
        hairShown.Show(hairText, player.hairColour?.hair ?? "", static h => "Hair: " + h);
        eyesShown.Show(eyesText, player.eyes, static e => "Eyes: " + e);
        nameShown.Show(nameText, (player.firstName, player.lastName), static n => n.firstName + " " + n.lastName);
        ageShown.Show(ageText, player.age, static a => "Age: " + a.ToString(Numbers) + " Years Old");
        // Above the limit HeightText returns null, so the label is left as it was; this check is
        // what makes the "!" hold.
        if (player.height <= TallestShownHeight) heightShown.Show(heightText, player.height, static h => HeightText(h)!);
    }

    /// <summary>The end of every frame, once everything in it is done: the save, and its warning.</summary>
    public void EndFrame()
    {
        saveScript.FrameEnded(this);
        saveWarning?.Refresh();
    }

    private const int TallestShownHeight = 107;

    // What each stats label was last built from; the panel is refreshed every frame.
    private LabelText<long> bankShown, outgoingsShown;
    /// <summary>
    /// One slot for each Skill call in Refresh, which passes it by ref so that what Show records
    /// stays in the array. Another skill needs a longer array.
    /// </summary>
    private readonly LabelText<(string prefix, int value)>[] skillsShown = new LabelText<(string, int)>[11];
    private LabelText<string?> genderShown, hairShown, eyesShown;
    private LabelText<(string? firstName, string? lastName)> nameShown;
    private LabelText<int> ageShown, heightShown;

    private static void Skill(Slider slider, ref LabelText<(string prefix, int value)> shown, int value, string prefix)
    {
        slider.Value = value;
        // The prefix is part of the remembered value because a static lambda cannot capture it.
        if (slider.Label is { } label) shown.Show(label, (prefix, value), static s => s.prefix + s.value.ToString(Numbers) + "%");
    }

    /// <summary>Feet and inches as the stats panel writes them; none above 107 inches.</summary>
    public static string? HeightText(int inches)
    {
        if (inches > TallestShownHeight) return null;
        int feet = inches / 12;
        // The digits after the point are whole inches, not a decimal fraction: 70 gives 5 feet and
        // 70 - 60 = 10, so "Height: 5.10 Feet".
        return "Height: " + feet.ToString(Numbers) + "." + (inches - 12 * feet).ToString(Numbers) + " Feet";
    }
}
