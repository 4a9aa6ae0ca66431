namespace Quillmere.Careers;

/// <summary>School, college and university: hours at school and hours of study.</summary>
public sealed class EducationScript
{
    public int weeklyHours;
    public int studyingHours;

    public void Age() { }

    public void CaptureTo(Persistence.SaveDataScript s)
    {
        s.educationWeeklyHours = weeklyHours;
        s.studyingHours = studyingHours;
    }

    public void RestoreFrom(Persistence.SaveDataScript s)
    {
        weeklyHours = s.educationWeeklyHours;
        studyingHours = s.studyingHours;
    }
}
