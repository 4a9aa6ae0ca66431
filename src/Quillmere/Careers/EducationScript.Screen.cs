namespace Quillmere.Careers;

public sealed partial class EducationScript
{
    public void FurtherEducationPanel() => page.OfferCollege();

    public void HigherEducationPanel() => page.OfferUniversity();

    /// <summary>An apprenticeship was taken: the choice after school is made.</summary>
    public void ApprenticeshipTaken() => page.CollegeDeclined();

    /// <summary>The stage label of a life just restored or begun.</summary>
    public void SetStageLabel()
    {
        if (player.furtherEducation) StageLabel = Higher;
        else if (player.age <= 17)
        {
            if (stage == EducationStage.Further) StageLabel = Further;
            else if (player.age <= 15)
            {
                if (stage == EducationStage.Secondary) StageLabel = Secondary;
                else if (player.age <= 10 && stage == EducationStage.Primary) StageLabel = Primary;
            }
        }
        if (player.age >= 18 && !player.furtherEducation) stageShown = false;
        page.StageChanged();
    }
}
