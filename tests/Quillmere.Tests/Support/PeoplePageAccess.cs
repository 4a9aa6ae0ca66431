using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class PeoplePageAccess
{
    /// <summary>The page that shows the roster: its lists, popups, report panel and the person's page.</summary>
    public static PeoplePage Page(this RelationshipsScript roster) => (PeoplePage)roster.page;
}
