using Quillmere.Core;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

/// <summary>The popups open over the screen, as a player reads them.</summary>
public static class OverlayAccess
{
    /// <summary>The words of the newest open popup of that name, on either layer; null when none is open.</summary>
    public static string? Message(this OverlayStack overlays, string popup)
    {
        foreach (var small in (bool[])[false, true])
            if (overlays.Open(small).LastOrDefault(w => w.Name == popup)?.Find(popup + "Text") is Label text) return text.Text;
        return null;
    }

    /// <summary>The newest of the game's own messages ("You bought ...").</summary>
    public static string? HomeMessage(this GameManager manager) => manager.Home().overlays.Message("notification");

    /// <summary>The small popups and naming panels open, oldest first.</summary>
    public static IReadOnlyList<Widget> SmallPopups(this GameScreen screen) => screen.Overlays.Open(small: true);
}
