using Quillmere.Ui;

namespace Quillmere.Tests.Support;

public static class CareersPageAccess
{
    /// <summary>The page that lists the careers' contracts, jobs done and songs.</summary>
    public static CareersPage Careers(this TestGame game) => game.Screen.CareersPage;

    /// <summary>The row of an acting contract, a modeling job or a song.</summary>
    public static Widget Row(this TestGame game, object entry) =>
        game.Screen.CareersPage.RowOf(entry) ?? throw new InvalidOperationException("the entry has no row");

    /// <summary>The first line a career row shows: a contract's type and role, a job's kind, a song's name.</summary>
    public static string RowText(this TestGame game, object entry) => game.Row(entry).GetComponentInChildren<Label>()!.Text;
}
