using Quillmere.Persistence;

namespace Quillmere.Careers;

public sealed partial class EducationScript
{
    public void CaptureTo(SaveDataScript s)
    {
        s.educationPrimaryEducation = primaryEducation;
        s.educationSecondaryEducation = secondaryEducation;
        s.educationFurtherEducation = furtherEducation;
        s.educationHigherEducation = higherEducation;
        s.currentCourse = currentCourse;
        s.courseDuration = courseDuration;
        s.courseRemainingDuration = courseRemainingDuration;
        s.educationWeeklyHours = weeklyHours;
        s.studyingHours = studyingHours;
        s.furtherEducationDuration = furtherEducationDuration;
    }

    public void RestoreFrom(SaveDataScript s)
    {
        // The game sets at most one of the four; should a save hold more, the later stage wins.
        stage = s.educationHigherEducation ? EducationStage.Higher
            : s.educationFurtherEducation ? EducationStage.Further
            : s.educationSecondaryEducation ? EducationStage.Secondary
            : s.educationPrimaryEducation ? EducationStage.Primary
            : EducationStage.None;
        currentCourse = s.currentCourse;
        courseDuration = s.courseDuration;
        courseRemainingDuration = s.courseRemainingDuration;
        weeklyHours = s.educationWeeklyHours;
        studyingHours = s.studyingHours;
        page.StudyRestored();
        furtherEducationDuration = s.furtherEducationDuration;
        // School starts at five; a life restored after that finds its stage button ready.
        stageOpen = player.age >= 5;
        SetStageLabel();
    }
}
