namespace Quillmere.Careers;

/// <summary>
/// What shows school: the rules say that the stage changed or that a choice is offered, and the
/// page that holds the stage button and the choice panels shows it.
/// </summary>
public interface IEducationPage
{
    /// <summary>The stage label, or whether its button can be pressed or is shown at all, changed.</summary>
    void StageChanged();

    /// <summary>School is over: college or an apprenticeship is offered.</summary>
    void OfferCollege();

    /// <summary>College is passed: university is offered.</summary>
    void OfferUniversity();

    /// <summary>An apprenticeship was taken: the offer after school closes if it is open.</summary>
    void CollegeDeclined();

    /// <summary>The choice after school is asked again: college or an apprenticeship.</summary>
    void ShowCollegeChoice();

    /// <summary>A university course was chosen, or the choice left as it was.</summary>
    void CourseChosen();

    /// <summary>A saved life's study hours came back: the study control holds them.</summary>
    void StudyRestored();
}
