using Quillmere.Careers;
using Quillmere.Core;
using Quillmere.Events;
using Quillmere.Pastimes;
using Quillmere.People;
using Quillmere.Persistence;
using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>
/// One game screen: the widget tree and every controller on it. A reload throws the whole
/// object away and builds a new one.
/// </summary>
public sealed class GameScreen
{
    public required Widget Root { get; init; }
    /// <summary>The fixed frame for the window's shape: one page at a time, or the log beside the page.</summary>
    public required FrameLayout FrameLayout { get; init; }
    public required PlatformServices Platform { get; init; }
    public required GameContent Content { get; init; }
    public required GameManager Manager { get; init; }
    public required HomePage Home { get; init; }
    public required PlayerScript Player { get; init; }
    public required PlayerPanel PlayerPanel { get; init; }
    public required NavigationScript Navigation { get; init; }
    public required RelationshipsScript Relationships { get; init; }
    public required PeoplePage PeoplePage { get; init; }
    public required EventsScript Events { get; init; }
    public required EventPage EventPage { get; init; }
    public required LogPage Log { get; init; }
    public required JobsScript Jobs { get; init; }
    public required JobsPage JobsPage { get; init; }
    public required EducationPage EducationPage { get; init; }
    public required CareersPage CareersPage { get; init; }
    public required EducationScript Education { get; init; }
    public required ActivitiesScript Activities { get; init; }
    public required DrivingScript Driving { get; init; }
    public required GamblingScript Lottery { get; init; }
    public required ActivitiesPage ActivitiesPage { get; init; }
    public required SocialMediaPage SocialMediaPage { get; init; }
    public required HousesScript Houses { get; init; }
    public required CarsScript Cars { get; init; }
    public required MarketsPage MarketsPage { get; init; }
    public required ShopPage ShopPage { get; init; }
    /// <summary>Every popup, panel and dialog over the pages; Escape pops the top.</summary>
    public required OverlayStack Overlays { get; init; }
    /// <summary>The houses' and cars' panels over the pages, closed by Escape.</summary>
    public required Panel[] PossessionPanels { get; init; }
    public required AssetsScript Assets { get; init; }
    public required BusinessesScript Businesses { get; init; }
    public required ProfileScript Profile { get; init; }
    public required SaveScript Save { get; init; }
    public required Interstitial Advert { get; init; }
    public required OnlineDatingScript OnlineDating { get; init; }
    public required EmptyListHints Hints { get; init; }
    /// <summary>Lets go of the machine's services when the screen is thrown away.</summary>
    public required Action Detach { get; init; }
    public InteractionsScript Interactions => Relationships.interactionsScript;

    /// <summary>The pages the main buttons move between; the log page first.</summary>
    public required Panel[] Pages { get; init; }
    /// <summary>Pages reached from a main page, each with its back button.</summary>
    public required Panel[] SubPages { get; init; }
    public required Button[] SubPageBackButtons { get; init; }
    public required Panel SettingsPage { get; init; }
    public required Button SettingsCloseButton { get; init; }
    public required SettingsScript Settings { get; init; }
    public required SettingsForm SettingsForm { get; init; }

    /// <summary>Creation of the screen: restore the saved life or start a new one.</summary>
    public void Start() => Manager.Start();

    public void Frame(float seconds)
    {
        Settings.CarryToNewLife();
        SettingsForm.Refresh();
        Player.SettleWeekAndStats();
        PlayerPanel.Refresh();
        EducationPage.Refresh();
        ActivitiesPage.Refresh();
        Manager.Advance(seconds);
        Home.Refresh();
        PeoplePage.datingPage.Refresh();
        ShopPage.Refresh();
        PeoplePage.RefreshInteractionCard();
        MarketsPage.Refresh();
        Manager.SubsystemFrameSteps();
        CareersPage.Refresh();
        Hints.Refresh();
        PeoplePage.Refresh();
        Advert.Refresh(seconds);
        Advance(Root, seconds);
        Manager.EndFrame();
    }

    private static void Advance(Widget w, float seconds)
    {
        if (!w.ActiveSelf) return;
        if (w is Panel p) p.Advance(seconds);
        // List entries carry no transitions: a long log costs nothing here.
        if (w is ScrollList) return;
        // A hook may add, move or remove widgets; walking by position then only shifts which
        // sibling moves on this frame, and no copy of every child list is made sixty times a second.
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) Advance(children[i], seconds);
    }

    /// <summary>Escape: the top popup, box or panel gives way, else the page.</summary>
    public bool GoBack()
    {
        if (Overlays.Pop() is { } closed) return closed;
        // Back one page from the page last asked for, even while it is still sliding in.
        var asked = PageInFront();
        int sub = Array.IndexOf(SubPages, asked);
        if (sub >= 0) return SubPageBackButtons[sub].Click();
        if (asked == Pages[0]) return false;
        // Beside the docked log there is no Life tab: back goes to the Me page that rests there.
        if (FrameLayout.Wide) return asked != Pages[4] && Home.playerButton.Click();
        return Home.eventsLogButton.Click();
    }

    /// <summary>
    /// The page last asked for: the newest shown page that is not on its way out. The log docked
    /// beside the page only when nothing else is open.
    /// </summary>
    public Panel? PageInFront()
    {
        Panel? front = null;
        foreach (var page in Pages) front = Newer(front, page);
        foreach (var page in SubPages) front = Newer(front, page);
        return front ?? (Pages[0].Shown ? Pages[0] : null);
    }

    private static Panel? Newer(Panel? front, Panel page) =>
        page.Shown && !page.Leaving && !page.Docked && (front is null || page.OpenedOrder > front.OpenedOrder) ? page : front;

    /// <summary>The first button of that name in the screen, for tests and tools.</summary>
    public Button? FindButton(string name) => Root.Find(name) as Button;
}
