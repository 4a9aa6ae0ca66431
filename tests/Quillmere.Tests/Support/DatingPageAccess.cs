using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class DatingPageAccess
{
    /// <summary>The online-dating page: its sliders, the candidate's card and face.</summary>
    public static DatingPage Page(this OnlineDatingScript dating) => (DatingPage)dating.page;
}
