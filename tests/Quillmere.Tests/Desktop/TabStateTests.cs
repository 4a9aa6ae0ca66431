using Quillmere.Desktop.Drawing;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Desktop;

/// <summary>The lit tab of the bottom bar on the pages reached from it, pressed through as a player would.</summary>
public class TabStateTests
{
    private static readonly string[] BottomTabs = ["eventsLogButton", "workButton", "relationshipsButton", "activitiesButton", "playerButton"];

    public static TheoryData<string, string, string> Cases() => new()
    {
        { "workButton", "workPage", "workButton" },
        { "workButton findWorkButton", "jobListingsPage", "workButton" },
        { "workButton fullTimeJobsButton", "jobListingsPage", "workButton" },
        { "workButton partTimeJobsButton", "jobListingsPage", "workButton" },
        { "workButton freelanceJobsButton", "jobListingsPage", "workButton" },
        { "workButton apprenticeshipsButton", "jobListingsPage", "workButton" },
        { "workButton careersButton", "careersPage", "workButton" },
        { "workButton careersButton actingCareerButton", "actingPage", "workButton" },
        { "workButton careersButton modelingCareerButton", "modelingPage", "workButton" },
        { "workButton careersButton musicCareerButton", "musicPage", "workButton" },
        { "workButton careersButton musicCareerButton musicPageBack", "careersPage", "workButton" },
        { "workButton careersButton actingCareerButton actingPageBack modelingCareerButton", "modelingPage", "workButton" },
        // Two pages from its tab as well: social media, under the internet's activities.
        { "activitiesButton internetButton socialMediaButton", "socialMediaPage", "activitiesButton" },
    };

    /// <summary>
    /// Every frame on the way, the tab is lit both for a drawing that has seen every frame before
    /// and for a first drawing of the screen as it stands (a picture taken after the presses).
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Every_page_reached_from_a_tab_keeps_that_tab_lit(string presses, string page, string tab)
    {
        using var game = new TestGame(ads: false);
        // Old enough for every listing and every career.
        game.Player.age = 20;
        // The listings open as a year's turn would open them.
        game.Screen.Jobs.ButtonsCheck();
        game.Settle();
        var drawn = new TabState();
        foreach (var name in presses.Split(' '))
        {
            Assert.True(game.Button(name).Click(), name);
            for (int i = 0; i < 30; i++)
            {
                game.Frame(0.02f);
                Assert.Equal([tab], Lit(game, drawn));
                Assert.Equal([tab], Lit(game, new TabState()));
            }
        }
        Assert.Same(game.Root.Find(page), game.Screen.PageInFront());
        Assert.Equal([page], game.Screen.Pages.Concat(game.Screen.SubPages).Where(p => p.Shown).Select(p => p.Name));
    }

    [Fact]
    public void In_a_wide_window_the_tab_of_the_page_beside_the_log_stays_lit_through_a_year()
    {
        using var game = new TestGame(ads: false);
        game.Game.FitWindow(1920, 1080);
        game.Frame();
        game.Game.Layout(ApproximateTextMeasure.Instance);
        Assert.Equal(["playerButton"], Lit(game, new TabState()));
        game.Press("activitiesButton");
        game.SettleLaidOut();
        Assert.Equal(["activitiesButton"], Lit(game, new TabState()));
        game.Press("nextYearButton");
        game.Screen.Events.CloseEvent();
        game.SettleLaidOut();
        Assert.Equal(["logPage", "activitiesPage"], game.Screen.Pages.Where(p => p.Shown).Select(p => p.Name));
        Assert.Equal(["activitiesButton"], Lit(game, new TabState()));
    }

    private static string[] Lit(TestGame game, TabState tabs)
    {
        tabs.BeginFrame(game.Root);
        return [.. BottomTabs.Where(n => tabs.IsActive(game.Button(n)))];
    }
}
