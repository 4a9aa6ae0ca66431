/*
 * Recomputes, frame by frame, the player figures that follow from other state, and writes the
 * panel from them. Refresh gathers hours and costs from houses, jobs, education and activities,
 * and passes the five percentage stats to Bar, which fills a slider and its label. Order matters:
 * appearance reads the fitness slider before Bar refills it, and the hours budget uses the sleep
 * hours taken from their slider at the end of the previous call. Age changes stats without holding
 * them in range; the clamps here do that.
 */
using System.Globalization;
using Quillmere.Ui;

namespace Quillmere.Core;

public sealed partial class PlayerScript
{
    public const int HoursInWeek = 168;
    public const int MostSleep = 16;

    private bool appearanceRestored;

    /// <summary>Every frame: the player panel, the hours budget and the stats kept in range.</summary>
    public void Refresh()
    {
        bankShown.Show(bankBalanceText, bankBalance, static b => b.ToString("N2", CultureInfo.InvariantCulture));
        playerShown.Show(playerText, (firstName, lastName, age),
            static p => RichText.Escape(p.firstName + " " + p.lastName) + " (" + p.age.ToString(CultureInfo.InvariantCulture) + ")");

        // The fitness bar still shows last frame's fitness here, so looks follow it a frame late.
        // Right after a restore the bar has shown nothing yet: the saved looks stand for that frame,
        // as they stood in the frame that saved them.
        if (appearanceRestored) appearanceRestored = false;
        else
        {
            // Fitness 50 is neutral, and each point away from it moves looks by one percent of the
            // base: base 60 with the bar at 70 gives 60 + 60 * 20 / 100 = 72, and with the bar at
            // 30 it gives 48.
            int f = (int)(fitnessSlider.Value - 50);
            appearance = Math.Clamp(baseAppearance + baseAppearance * f / 100, 0, 100);
        }

        Bar(happienessSlider, ref barsShown[0], happieness, "Happieness: ");
        Bar(appearanceSlider, ref barsShown[1], appearance, "Appearance: ");
        Bar(intelligenceSlider, ref barsShown[2], intelligence, "Intelligence: ");
        Bar(fitnessSlider, ref barsShown[3], fitness, "Fitness: ");
        Bar(healthSlider, ref barsShown[4], health, "Health: ");

        monthlyOutgoingsTotal = houses.monthlyMortgage + monthlyOutgoings;

        workingHours = additionalWorkingHours + jobs.weeklyHours + education.weeklyHours + education.studyingHours;
        int busy = workingHours + activities.weeklyHours;
        freeHours = HoursInWeek - 7 * sleepHours - busy;
        freeHoursUsed = activities.weeklyHours;

        // The hours left in the week if the player slept the slider's maximum every night. With 70
        // busy hours and a maximum of 16 it is 168 - 70 - 112 = -14, so the maximum falls by one a
        // frame until it is 14 and room is 0. It rises again only when 7 hours are spare, the
        // weekly price of one more hour a night, so it does not swing back and forth.
        int room = HoursInWeek - busy - 7 * (int)sleepHoursSlider.MaxValue;
        if (room < 0) sleepHoursSlider.MaxValue -= 1;
        else if (room >= 7) sleepHoursSlider.MaxValue = sleepHoursSlider.MaxValue < MostSleep ? sleepHoursSlider.MaxValue + 1 : MostSleep;
        sleepHours = (int)sleepHoursSlider.Value;

        happieness = Math.Clamp(happieness, 0, 100);
        baseAppearance = Math.Clamp(baseAppearance, 0, 100);
        intelligence = Math.Clamp(intelligence, 0, 100);
        fitness = Math.Clamp(fitness, 0, 100);
        health = Math.Clamp(health, 0, 100);
        singing = Math.Min(singing, 100);
        acting = Math.Min(acting, 100);
        running = Math.Min(running, 100);
        strength = Math.Min(strength, 100);
        fighting = Math.Min(fighting, 100);
        cooking = Math.Min(cooking, 100);
        art = Math.Min(art, 100);
        driving = Math.Min(driving, 100);
        comedy = Math.Min(comedy, 100);
        charisma = Math.Min(charisma, 100);
        dancing = Math.Min(dancing, 100);

        // Study hours are left out of this label, although workingHours counts them.
        workingShown.Show(workingHoursText, jobs.weeklyHours + additionalWorkingHours,
            static h => "Hours working per week: " + h.ToString(CultureInfo.InvariantCulture));
        sleepingShown.Show(sleepinggHoursText, sleepHours, static h => "Hours sleeping per night: " + h.ToString(CultureInfo.InvariantCulture));
        freeShown.Show(freeHoursText, freeHours, static h => "Hours free per week: " + h.ToString(CultureInfo.InvariantCulture));
    }

    // What each label of the player panel was last built from; the panel is refreshed every frame.
    private LabelText<long> bankShown;
    private LabelText<(string firstName, string lastName, int age)> playerShown;
    private readonly LabelText<(string prefix, int value)>[] barsShown = new LabelText<(string, int)>[5];
    private LabelText<int> workingShown, sleepingShown, freeShown;

    private static void Bar(Slider slider, ref LabelText<(string prefix, int value)> shown, int value, string prefix)
    {
        // The label prints the value read back from the slider, so text and bar agree.
        slider.Value = value;
        if (slider.Label is { } label)
            shown.Show(label, (prefix, (int)slider.Value), static s => s.prefix + s.value.ToString(CultureInfo.InvariantCulture) + "%");
    }
}
