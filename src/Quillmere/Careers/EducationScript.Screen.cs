namespace Quillmere.Careers;

public sealed partial class EducationScript
{
    public void FurtherEducationPanel() => page.OfferCollege();

    public void HigherEducationPanel() => page.OfferUniversity();

    /// <summary>An apprenticeship was taken: the choice after school is made.</summary>
    public void ApprenticeshipTaken() => page.CollegeDeclined();

    /// <summary>The stage label of a life just restored or begun.</summary>
    /// <summary>
    /// A life carried on at <paramref name="age"/>: in the school of that age with a class of its
    /// own age, or past school. The class is drawn on dice of the game's own, so carrying a life
    /// on takes nothing from the life's dice.
    /// </summary>
    public void StartAt(int age)
    {
        stage = age switch { >= 5 and <= 10 => EducationStage.Primary, >= 11 and <= 15 => EducationStage.Secondary, _ => EducationStage.None };
        weeklyHours = stage == EducationStage.None ? 0 : 30;
        stageOpen = age >= 5;
        page.StudyRestored();
        SetStageLabel();
        // Just past school, college is still to be chosen, as it is the year school ends.
        if (age is 16 or 17) StageLabel = Further;
        if (stage == EducationStage.None) return;
        var lifeDice = relationships.dice;
        relationships.dice = Core.OwnDice.For(player, "class", age);
        try
        {
            for (int i = 0; i < ClassSize; i++) relationships.AddClassmate();
        }
        finally
        {
            relationships.dice = lifeDice;
        }
    }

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
