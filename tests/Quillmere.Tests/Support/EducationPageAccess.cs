using Quillmere.Careers;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class EducationPageAccess
{
    /// <summary>The page that shows the stage button and the offers of college and university.</summary>
    public static EducationPage Page(this EducationScript education) => (EducationPage)education.page;
}
