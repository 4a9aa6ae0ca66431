using Quillmere.Ui;
using Image = Quillmere.Ui.Image;

namespace Quillmere.Desktop.Drawing;

/// <summary>
/// Whose age a portrait on the game screen shows. The layers carry only pictures and tints, so
/// the portrait's frame (by the name the screen gives it) says whose face it is.
/// </summary>
public static class PortraitAges
{
    public static int? Of(GameScreen? screen, Image layer)
    {
        if (screen is null || layer.Parent is not { } frame) return null;
        return frame.Name switch
        {
            "playerPortrait" => screen.Player.age,
            "profilePortrait" or "interactionPortrait" => screen.Relationships.currentRelationship?.age,
            "candidatePortrait" => screen.OnlineDating.newRelationship?.age,
            "personPortrait" => RowOf(frame)?.person.age,
            _ => null,
        };
    }

    private static PersonRow? RowOf(Widget frame)
    {
        for (var w = frame.Parent; w is not null; w = w.Parent)
            if (w.GetComponent<PersonRow>() is { } row) return row;
        return null;
    }
}
