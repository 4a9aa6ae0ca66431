namespace Quillmere.Pastimes;

/// <summary>
/// What shows how an activity went: the rules say what to tell, and the page that holds the two
/// popups shows it.
/// </summary>
public interface IActivityPopups
{
    /// <summary>The activity popup opens with <see cref="ActivitiesScript.popupText"/>.</summary>
    void Shown();

    /// <summary>The popup's bar and caption show <see cref="ActivitiesScript.statCaption"/> and <see cref="ActivitiesScript.statValue"/>.</summary>
    void StatShown();

    /// <summary>The second popup's message is now <see cref="ActivitiesScript.outcomeText"/>.</summary>
    void OutcomeChanged();

    /// <summary>The second popup opens.</summary>
    void OutcomeShown();
}
