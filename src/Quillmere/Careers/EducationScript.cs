namespace Quillmere.Careers;

/// <summary>School, college and university: hours at school and hours of study.</summary>
public sealed class EducationScript
{
    public int weeklyHours;
    public int studyingHours;

    public void Age() { }
}
