using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>The acting, modeling and music careers: who they pay and whose dice they use.</summary>
    private static void WireCareers(GameManager manager, PlayerScript player, GameContent content)
    {
        manager.modeling.kinds = content.Careers.Kinds;
        manager.modeling.child = content.Careers.Child;
        manager.music.genres = ["", .. content.Careers.Genres];
        (manager.actor.player, manager.actor.gameManager) = (player, manager);
        (manager.modeling.player, manager.modeling.gameManager) = (player, manager);
        (manager.music.player, manager.music.gameManager) = (player, manager);
        // One popup and one pair of audition buttons for all three careers.
        manager.modeling.jobs = manager.music.jobs = manager.actor.jobs;
    }
}
