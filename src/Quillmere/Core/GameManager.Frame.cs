using System.Globalization;

namespace Quillmere.Core;

public sealed partial class GameManager
{
    private static readonly CultureInfo Numbers = CultureInfo.InvariantCulture;

    /// <summary>Every frame: the advert timer; the home page shows the stats panel after it.</summary>
    public void Advance(float seconds)
    {
        Story.Frame(this);

        time += seconds;
        if (time >= AdvertInterval) advertisementReady = true;
    }

    /// <summary>The subsystems' own frame steps, in the order they are registered.</summary>
    public void SubsystemFrameSteps()
    {
        foreach (var subsystem in Subsystems.All) subsystem.Frame?.Invoke(this);
    }

    /// <summary>The end of every frame, once everything in it is done: the save, and its warning.</summary>
    public void EndFrame()
    {
        saveScript.FrameEnded(this);
        saveWarning?.Refresh();
    }

    public const int TallestShownHeight = 107;

    /// <summary>Feet and inches as the stats panel writes them; none above 107 inches.</summary>
    public static string? HeightText(int inches)
    {
        if (inches > TallestShownHeight) return null;
        int feet = inches / 12;
        return "Height: " + feet.ToString(Numbers) + "." + (inches - 12 * feet).ToString(Numbers) + " Feet";
    }
}
