/*
 * Puts together the whole game in one pass and returns it as a GameScreen. Build first creates the
 * controllers and points them at one another, with GameManager as the hub, then builds the pages
 * in their own layer, then the bars and popups on the root, and last the links that need both
 * sides to exist. The steps depend on order: later builders take panels returned by earlier ones
 * or look widgets up by name. BuildFrame gathers the finished widgets for the layout, and Page is
 * the common recipe for a content page with its transitions.
 */
using Quillmere.Careers;
using Quillmere.Core;
using Quillmere.Events;
using Quillmere.Pastimes;
using Quillmere.People;
using Quillmere.Persistence;
using Quillmere.Possessions;

namespace Quillmere.Ui;

/// <summary>
/// Assembles a whole game screen: every controller, page and widget, and which button
/// runs which operation. Tests build one without a window and press its buttons.
/// </summary>
public static partial class GameScreenBuilder
{
    public const float TopBarHeight = 72;
    public const float ContentTop = TopBarHeight;
    public const float ContentBottom = 832;
    /// <summary>
    /// The content area lies between the bars: 832 - 72 = 760 high, starting at 72. Page and the
    /// side pane both take their rectangle from these constants.
    /// </summary>
    public const float ContentHeight = ContentBottom - ContentTop;

    /// <summary>
    /// The reload action is not run here; it is handed to the overlays and to the manager for later
    /// use. The caller gets a screen whose Detach undoes the subscription made on the platform.
    /// </summary>
    public static GameScreen Build(PlatformServices platform, GameContent content, Action reload)
    {
        var root = new Widget("root", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight)) { Background = Theme.Page };
        var data = content.Data;
        var random = platform.Random;

        // The controllers refer to each other in circles, so no order of creation could fill them
        // all at once. Each is created with what exists so far, and the remaining references are
        // assigned below, before any widget is built.
        var manager = new GameManager { data = data, platform = platform, achievements = content.Achievements };
        var player = new PlayerScript { data = data, random = random, gameManager = manager };
        var relationships = new RelationshipsScript
        {
            player = player,
            data = data,
            dice = random,
            gameManager = manager,
        };
        var events = new EventsScript();
        var jobs = new JobsScript { dice = random, diagnostics = platform.DiagnosticLog };
        var education = new EducationScript { dice = random };
        var activities = new ActivitiesScript { player = player, gameManager = manager, relationships = relationships, eventsScript = events, dice = random };
        var houses = new HousesScript();
        var assets = new AssetsScript();
        var save = new SaveScript { dataFolder = platform.DataFolder, log = platform.DiagnosticLog, earlyRead = platform.TakeEarlySave() };

        manager.player = player;
        // Must be set before the tabs are used below: manager.Home() casts manager.home to
        // HomePage, and the tab buttons are read through it.
        var homePage = new HomePage { manager = manager, player = player };
        manager.home = homePage;
        manager.relationships = relationships;
        manager.eventsScript = events;
        manager.jobs = jobs;
        manager.education = education;
        manager.activities = activities;
        manager.houses = houses;
        manager.assets = assets;
        var cars = new CarsScript();
        manager.cars = cars;
        manager.actor = new ActorScript();
        manager.modeling = new ModelingScript();
        manager.music = new MusicScript();
        manager.businesses = new BusinessesScript();
        var driving = new DrivingScript { player = player, activities = activities, gameManager = manager, dice = random };
        var lottery = new GamblingScript { activities = activities };
        activities.assets = assets;
        // What is instantiated here is joined to the events near the end of the method, so it has
        // to be made before that.
        activities.activity = content.Activities.Instantiate(activities);
        driving.drive = content.Activities.InstantiateDrives(driving);
        manager.drivingScript = driving;
        manager.socialMedia = new SocialMedia();
        manager.saveScript = save;
        WireCareers(manager, player, content);
        player.relationships = relationships;
        player.jobs = jobs;
        player.houses = houses;
        player.activities = activities;
        player.assets = assets;
        player.education = education;
        jobs.player = player;
        jobs.gameManager = manager;
        jobs.education = education;
        education.player = player;
        education.gameManager = manager;
        education.relationships = relationships;
        education.jobs = jobs;

        // Brings the settings button back out of the builders that receive it, for linking once
        // the settings page exists.
        var home = new HomeParts();
        // Pages come forward within their own layer, so they never cover the bars or the popups.
        var layer = root.Add(new Widget("pages", new Rect(0, 0, Layout.CanvasWidth, Layout.CanvasHeight)) { FillsParent = true });
        // One PlayerPanel is shared by the top bar, the log page and the stats page, so it is
        // created ahead of all three.
        var playerPanel = new PlayerPanel { player = player };
        BuildTopBar(root, manager, playerPanel, home);
        var logPage = BuildLogPage(layer, manager, playerPanel);
        var profile = BuildProfile(root, relationships);
        var hints = new EmptyListHints();
        var work = BuildWork(layer, manager, jobs, education, content, hints);
        var workPage = work.Tab;
        var people = BuildPeople(layer, manager, player, relationships, profile, content, hints);
        var peoplePage = people.Tab;
        var activityTab = BuildActivities(layer, activities, driving, lottery, content.Activities);
        var activitiesPage = activityTab.Tab;
        var statsPage = BuildStatsPage(layer, manager, playerPanel);
        // The shop, possession and business builders take the stats page, and the possession
        // builder takes the shop pages as well, so these calls cannot be freely reordered.
        var shopPages = BuildShopPages(layer, statsPage, manager, player, assets, content, hints);
        var markets = BuildPossessionPages(layer, statsPage, manager, player, assets, content, shopPages);
        // The list is looked up by its widget name; if "statsList" were renamed on the stats page,
        // null would be passed on here.
        LinkShopPages(statsPage.Find("statsList")!, statsPage, shopPages, markets, manager);
        var businessPages = BuildBusinesses(layer, statsPage, manager, content, hints);
        var careerPages = BuildCareers(layer, workPage, manager, hints);
        LinkBusinessPages(statsPage.Find("statsList")!, statsPage, businessPages, manager.businesses);
        // The internet page is fetched from the layer by name, so the builder that adds it must
        // have run by now.
        var internet = (Panel)layer.Find("internetPage")!;
        var social = BuildSocialMedia(layer, internet, manager, content, hints);
        LinkSocialMedia(internet, social);
        var lifeStory = BuildLifeStory(layer, manager, logPage, statsPage);
        // The order is a contract: BuildFrame takes entry 0 as the log and entry 4 as the stats
        // page, and the tab buttons are listed in the same order wherever they are gathered.
        Panel[] pages = [logPage, workPage, peoplePage, activitiesPage, statsPage];
        // SubPageBackButtons in the screen below follows this list entry for entry. A page added
        // here needs its back button at the same place there.
        Panel[] subPages = [shopPages.Shop, shopPages.Possessions, people.Interactions, people.Dating, markets.Houses, markets.Cars,
            businessPages.Businesses, businessPages.Business, work.Listings, lifeStory.Page, .. careerPages.Pages, .. activityTab.Pages, social.Accounts, social.Account];
        people.Page.workTab = workPage;
        relationships.eventsScript = events;
        // Leaves the log, entry 0, as the page the game opens on.
        foreach (var page in pages[1..]) page.Hide();
        // The bottom bar's lambda captures this variable, but the frame cannot be built until the
        // bars and popups exist. The lambda must therefore not be called before the assignment
        // further down, or it would read Wide from null.
        FrameLayout frame = null!;
        BuildBottomBar(root, manager, pages, subPages, home, () => !frame.Wide);
        // A person's profile stands over the pages: a tab leaves it as it leaves them, never keeps it over another page.
        var bar = manager.Home();
        foreach (var tab in (Button[])[bar.eventsLogButton, bar.workButton, bar.relationshipsButton, bar.activitiesButton, bar.playerButton])
            tab.OnClick.AddAuthored(profile.CloseProfile);
        var possessionPanels = BuildPossessionPanels(root, manager);
        BuildSaveWarning(root, manager, save);
        BuildWorkOverlays(root, jobs, work.Jobs, education, work.School);

        BuildBusinessPopups(root, manager.businesses);
        careerPages.Lists.jobs = work.Jobs;
        BuildSocialMediaPopups(root, manager.socialMedia);
        var overlays = BuildOverlays(root, manager, relationships, content, platform, reload, events);
        manager.reload = reload;
        // The button and the settings page come from different builders, so they are joined here,
        // after both. The button must already carry a NavigationScript, or the next line fails on
        // null.
        var navigation = home.SettingsButton.GetComponent<NavigationScript>()!;
        navigation.openPage = overlays.SettingsPage;
        ((LogPage)manager.logView).newLifeEntry.Find("newLifeButton")!.GetComponent<NavigationScript>()!.openPage = overlays.SettingsPage;
        work.Jobs.overlays = overlays.Stack;
        work.School.tabs = [manager.Home().eventsLogButton, manager.Home().workButton, manager.Home().relationshipsButton, manager.Home().activitiesButton, manager.Home().playerButton];
        work.School.workTabButton = manager.Home().workButton;
        LinkEvents(events, manager, relationships, activities, platform, content);
        // Needs the activities instantiated earlier and the events object, so it stays after both
        // are in place.
        content.Activities.LinkEvents(activities.activity, events.allEvents);
        jobs.ButtonsCheck();

        // Stays an empty action unless the platform advertises locally, so Detach can be called
        // without a null check.
        Action detach = () => { };
        if (platform.Advertising is LocalAdvertising local)
        {
            local.AdvertShown += overlays.Advert.Open;
            // The platform comes from the caller and can outlive this screen. Without this removal
            // its event would keep the old advert panel reachable and go on opening it. The
            // removal works because delegates for the same method on the same object compare
            // equal.
            detach = () => local.AdvertShown -= overlays.Advert.Open;
        }

        // Comes after the bars, banner and pages, as BuildFrame finds several of them by name.
        // From here on the bottom bar's lambda has a frame to ask.
        frame = BuildFrame(root, layer, pages, subPages, profile.profilePanel, overlays.SettingsPage, manager);
        var screen = new GameScreen
        {
            FrameLayout = frame,
            Root = root,
            Platform = platform,
            Content = content,
            Manager = manager,
            Home = homePage,
            Player = player,
            PlayerPanel = playerPanel,
            Navigation = navigation,
            Relationships = relationships,
            PeoplePage = people.Page,
            Events = events,
            EventPage = overlays.EventPage,
            Log = (LogPage)manager.logView,
            Jobs = jobs,
            JobsPage = work.Jobs,
            EducationPage = work.School,
            CareersPage = careerPages.Lists,
            MarketsPage = markets.Page,
            ShopPage = shopPages.Page,
            Education = education,
            Activities = activities,
            Driving = driving,
            Lottery = lottery,
            ActivitiesPage = activityTab.Page,
            SocialMediaPage = social.Page,
            Houses = houses,
            Cars = cars,
            PossessionPanels = possessionPanels,
            Assets = assets,
            Businesses = manager.businesses,
            Profile = profile,
            Save = save,
            Advert = overlays.Advert,
            Pages = pages,
            SubPages = subPages,
            SubPageBackButtons = [shopPages.ShopBack, shopPages.PossessionsBack, people.InteractionsBack, people.DatingBack, markets.HousesBack,
                markets.CarsBack, businessPages.BusinessesBack, businessPages.BusinessBack, work.ListingsBack, lifeStory.Back,
                .. careerPages.Backs, .. activityTab.BackButtons, social.AccountsBack, social.AccountBack],
            OnlineDating = people.OnlineDating,
            Hints = hints,
            Detach = detach,
            SettingsPage = overlays.SettingsPage,
            SettingsCloseButton = overlays.SettingsClose,
            Settings = overlays.Settings,
            SettingsForm = overlays.SettingsForm,
            Overlays = overlays.Stack,
        };
        // Takes the assembled screen, so it can only follow the initialiser.
        StandOverlays(screen);
        return screen;
    }

    /// <summary>
    /// Collects the widgets that the layout arranges; apart from the side pane it creates no
    /// widget. Those found by name are not checked: a renamed widget would enter the FrameLayout as
    /// null and fail at its first use, away from here.
    /// </summary>
    private static FrameLayout BuildFrame(Widget root, Widget layer, Panel[] pages, Panel[] subPages, Panel profile, Panel settings,
        GameManager manager)
    {
        var home = manager.Home();
        // The third pane of a wide window; empty and hidden until the window is wide enough for it.
        var side = layer.Add(new Widget("sidePane", new Rect(0, ContentTop, Layout.CanvasWidth, ContentHeight))
        {
            Background = Theme.Page,
            Flow = Flow.Vertical,
            Padding = Theme.PagePadding,
            Spacing = Theme.CardGap,
        });
        side.SetActive(false);
        var bottomBar = root.Find("bottomBar")!;
        // The log page is kept apart from PagePane, which holds the other four pages, the
        // sub-pages and the profile, although the profile is built on the root and not in the page
        // layer. Bars is a card of the log page and About one of the stats page. LifeOver is a
        // lambda, so it reads the player's state at each call and not once at building time.
        return new FrameLayout
        {
            Root = root,
            Pages = layer,
            TopBar = root.Find("topBar")!,
            SettingsButton = home.settingsButton,
            BottomBar = bottomBar,
            AgeButton = home.nextYearButton,
            Tabs = [home.eventsLogButton, home.workButton, home.relationshipsButton, home.activitiesButton, home.playerButton],
            LogPage = pages[0],
            StatsPage = pages[4],
            PagePane = [.. pages[1..], .. subPages, profile],
            SettingsPage = settings,
            SaveBanner = root.Find("saveWarningBanner")!,
            Side = side,
            Bars = pages[0].Find("statsCard")!,
            About = pages[4].Find("aboutCard")!,
            LifeTab = home.eventsLogButton.GetComponent<NavigationScript>()!,
            LifeOver = () => manager.player.dead,
        };
    }

    /// <summary>
    /// Holds the settings button between the builder that makes it and Build, which reads it after
    /// the popups are built; it is null until then filled.
    /// </summary>
    private sealed class HomeParts
    {
        public Button SettingsButton = null!;
    }

    /// <summary>The row along the top of a page: a back button, a title, perhaps a button.</summary>
    private static Widget PageHeader(Widget page, string name) =>
        UiFactory.Row(page, name, Theme.ControlGap, new Insets(Theme.PagePadding, Theme.ControlGap, Theme.PagePadding, 0));

    /// <summary>A page of the content area that slides in and hides the pages it covers when it is in.</summary>
    private static Panel Page(Widget root, string name)
    {
        // OpenTransition refers by name to the "Open" transition added below, so the two strings
        // must stay the same.
        var page = root.Add(new Panel(name, new Rect(0, ContentTop, Layout.CanvasWidth, ContentHeight))
        {
            Background = Theme.Page,
            BlocksInput = true,
            OpenTransition = "Open",
            Flow = Flow.Vertical,
        });
        var hook = page.AddComponent(new AnimationEvent());
        // The covered pages are closed when the motion ends, not when it starts, so they remain
        // visible behind the page while it comes in.
        page.AddTransition("Open", Motion.PopIn, 0.2f).Ended.AddAuthored(hook.ClosePages);
        // The two sideways openings have no Ended handler, so unlike "Open" they do not close the
        // pages beneath.
        page.AddTransition("OpenRight", Motion.SlideInFromRight);
        page.AddTransition("OpenLeft", Motion.SlideInFromLeft);
        // The three closing motions call Close at their end; closing sooner would take the page
        // away before it had slid out.
        page.AddTransition("CloseLeft", Motion.SlideOutToLeft).Ended.AddAuthored(hook.Close);
        page.AddTransition("CloseRight", Motion.SlideOutToRight).Ended.AddAuthored(hook.Close);
        page.AddTransition("CloseDown", Motion.SlideOutDown).Ended.AddAuthored(hook.Close);
        return page;
    }
}
