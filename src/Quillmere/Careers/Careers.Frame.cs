namespace Quillmere.Core;

public sealed partial class GameManager
{
    /// <summary>The three careers' frame: scores brought back within bounds, buttons enabled by age.</summary>
    public void RefreshCareers()
    {
        actor.Refresh();
        modeling.Refresh();
        music.Refresh();
    }
}
