/*
 * Passes the frame, save and load steps on to the actor, modeling and music careers, which all
 * write to and read from the same save object.
 */
namespace Quillmere.Core;

public sealed partial class GameManager
{
    /// <summary>The three careers' frame: scores brought back within bounds.</summary>
    public void RefreshCareers()
    {
        actor.Refresh();
        modeling.Refresh();
        music.Refresh();
    }

    public void CaptureCareers(Persistence.SaveDataScript s)
    {
        actor.CaptureTo(s);
        modeling.CaptureTo(s);
        music.CaptureTo(s);
    }

    public void RestoreCareers(Persistence.SaveDataScript s)
    {
        actor.RestoreFrom(s);
        modeling.RestoreFrom(s);
        music.RestoreFrom(s);
    }

    /// <summary>
    /// The first problem found is returned and later careers are not asked; null means none found
    /// one.
    /// </summary>
    public static string? CareersSaveProblem(Persistence.SaveDataScript s) =>
        Careers.ActorScript.SaveProblem(s) ?? Careers.ModelingScript.SaveProblem(s) ?? Careers.MusicScript.SaveProblem(s);
}
