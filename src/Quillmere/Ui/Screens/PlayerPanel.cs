using System.Globalization;
using Quillmere.Core;

namespace Quillmere.Ui;

/// <summary>
/// The player's own lines on the screen: the name and bank in the top bar, the stat bars, the
/// week's hours with the sleep slider, and the portrait. The player keeps the values; this shows them.
/// </summary>
public sealed class PlayerPanel
{
    public PlayerScript player = null!;

    public Label bankBalanceText = null!;
    public Label playerText = null!;
    public Slider happienessSlider = null!, appearanceSlider = null!, intelligenceSlider = null!, fitnessSlider = null!, healthSlider = null!;
    public Label workingHoursText = null!, sleepinggHoursText = null!, freeHoursText = null!;
    public Slider sleepHoursSlider = null!;
    public Image hairBackImage = null!, earsImage = null!, faceImage = null!, eyelinerImage = null!, eyesImage = null!,
        noseImage = null!, mouthImage = null!, eyebrowsImage = null!, hairImage = null!;

    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    /// <summary>The sleep slider moved by the player: the week takes the night at the next frame.</summary>
    public void SleepMoved(float hours) => player.SetSleep((int)hours);

    /// <summary>Every frame, after the player's week is settled: every line from the player's values.</summary>
    public void Refresh()
    {
        var p = player;
        bankShown.Show(bankBalanceText, p.bankBalance, static b => b.ToString("N2", Numbers));
        playerShown.Show(playerText, (p.firstName, p.lastName, p.age),
            static n => RichText.Escape(n.firstName + " " + n.lastName) + " (" + n.age.ToString(Numbers) + ")");

        Bar(happienessSlider, ref barsShown[0], p.happieness, "Happiness: ");
        Bar(appearanceSlider, ref barsShown[1], p.appearance, "Appearance: ");
        Bar(intelligenceSlider, ref barsShown[2], p.intelligence, "Intelligence: ");
        Bar(fitnessSlider, ref barsShown[3], p.fitness, "Fitness: ");
        Bar(healthSlider, ref barsShown[4], p.health, "Health: ");

        sleepHoursSlider.MaxValue = p.sleepMaximum;
        sleepHoursSlider.Value = p.sleepChosen;

        workingShown.Show(workingHoursText, p.jobs.weeklyHours + p.additionalWorkingHours,
            static h => "Hours working per week: " + h.ToString(Numbers));
        sleepingShown.Show(sleepinggHoursText, p.sleepHours, static h => "Hours sleeping per night: " + h.ToString(Numbers));
        freeShown.Show(freeHoursText, p.freeHours, static h => "Hours free per week: " + h.ToString(Numbers));

        var looks = (p.skin, p.hairColour, p.hair, p.face, p.eyes, p.IsMale);
        if (looksShown != looks)
        {
            looksShown = looks;
            Portrait.Paint(p.skin, p.hairColour, p.hair, p.face, p.eyes, p.IsMale);
        }
    }

    public Portrait Portrait =>
        new(hairBackImage, earsImage, faceImage, eyelinerImage, eyesImage, noseImage, mouthImage, eyebrowsImage, hairImage);

    // What each line was last built from; the panel is refreshed every frame.
    private LabelText<long> bankShown;
    private LabelText<(string firstName, string lastName, int age)> playerShown;
    private readonly LabelText<(string prefix, int value)>[] barsShown = new LabelText<(string, int)>[5];
    private LabelText<int> workingShown, sleepingShown, freeShown;
    // Nothing painted yet: the portrait is painted in the first frame.
    private (Skin?, HairColours?, Hair?, string?, string?, bool)? looksShown;

    private static void Bar(Slider slider, ref LabelText<(string prefix, int value)> shown, int value, string prefix)
    {
        slider.Value = value;
        if (slider.Label is { } label)
            shown.Show(label, (prefix, (int)slider.Value), static s => s.prefix + s.value.ToString(Numbers) + "%");
    }
}
