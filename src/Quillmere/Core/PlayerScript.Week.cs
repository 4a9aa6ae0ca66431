namespace Quillmere.Core;

public sealed partial class PlayerScript
{
    public const int HoursInWeek = 168;
    public const int MostSleep = 16;
    /// <summary>The sleep range: a short night at least, and room to walk up to 16.</summary>
    public const int MinSleep = 3;
    public const int StartingSleepMaximum = 12;
    public const int FirstNight = 8;

    /// <summary>The longest night the week has room for; it moves a step a frame towards the room there is.</summary>
    public int sleepMaximum = StartingSleepMaximum;
    /// <summary>The night the player has chosen, within the range; the week takes it at the next frame.</summary>
    public int sleepChosen = MinSleep;

    private bool appearanceRestored;

    /// <summary>A night's sleep as the player chose it, within the range the week leaves.</summary>
    public void SetSleep(int hours) => sleepChosen = Math.Clamp(hours, MinSleep, sleepMaximum);

    /// <summary>
    /// Every frame, and at once after a doing that moves a stat: looks follow fitness, the week's
    /// hours are counted, the sleep range moves a step and the stats are kept in range.
    /// </summary>
    public void SettleWeekAndStats()
    {
        // Looks follow fitness as its bar shows it, 0 to 100. Right after a restore the saved looks
        // stand for that frame, as they stood in the frame that saved them: that frame worked them
        // out before it kept the base looks in range.
        if (appearanceRestored) appearanceRestored = false;
        else
        {
            int f = Math.Clamp(fitness, 0, 100) - 50;
            appearance = Math.Clamp(baseAppearance + baseAppearance * f / 100, 0, 100);
        }

        monthlyOutgoingsTotal = houses.monthlyMortgage + monthlyOutgoings;

        workingHours = additionalWorkingHours + jobs.weeklyHours + education.weeklyHours + education.studyingHours;
        int busy = workingHours + activities.weeklyHours;
        // The free hours still count the night the week had; a night chosen since is taken below.
        freeHours = HoursInWeek - 7 * sleepHours - busy;
        freeHoursUsed = activities.weeklyHours;

        int room = HoursInWeek - busy - 7 * sleepMaximum;
        if (room < 0) sleepMaximum = Math.Max(sleepMaximum - 1, MinSleep);
        else if (room >= 7) sleepMaximum = sleepMaximum < MostSleep ? sleepMaximum + 1 : MostSleep;
        sleepChosen = Math.Min(sleepChosen, sleepMaximum);
        sleepHours = sleepChosen;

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
    }
}
