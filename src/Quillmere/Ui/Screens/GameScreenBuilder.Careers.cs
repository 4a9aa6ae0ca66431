/*
 * Sets up the acting, modeling and music careers and builds the pages that show them. WireCareers
 * gives the three career scripts their content, player and manager; its genre list has to be in
 * place before BuildCareers runs, because the music page copies it into a dropdown. BuildCareers
 * makes a hub page reached from the work page, with one page per career behind it, and a single
 * CareersPage object collects the widgets and row factories that the scripts reach through their
 * page field. Buttons call straight into the scripts, apart from the song release, which goes
 * through CareersPage.
 */
using Quillmere.Careers;
using Quillmere.Core;

namespace Quillmere.Ui;

public static partial class GameScreenBuilder
{
    /// <summary>The careers page and the three career pages, with the back buttons that leave them.</summary>
    private sealed record CareerPages(Panel[] Pages, Button[] Backs, CareersPage Lists);

    /// <summary>The acting, modeling and music careers: who they pay and whose dice they use.</summary>
    private static void WireCareers(GameManager manager, PlayerScript player, GameContent content)
    {
        // Both values are taken from the content as they are, with no copy made here, so the
        // modeling script works on the content's own objects.
        manager.modeling.kinds = content.Careers.Kinds;
        manager.modeling.child = content.Careers.Child;
        // A blank entry is put in front of the content's genres, so positions shift by one: the
        // content's first genre is at index 1, and index 0 means that none is chosen.
        // BuildMusicPage relies on that blank for its prompt.
        manager.music.genres = ["", .. content.Careers.Genres];
        (manager.actor.player, manager.actor.gameManager) = (player, manager);
        (manager.modeling.player, manager.modeling.gameManager) = (player, manager);
        (manager.music.player, manager.music.gameManager) = (player, manager);
    }

    /// <summary>One button on the work page opens the careers; each career has its page.</summary>
    private static CareerPages BuildCareers(Widget layer, Panel workPage, GameManager manager, EmptyListHints hints)
    {
        // This one object is filled in by the three page builders below, so it has to exist before
        // they run. The career scripts must already be set on the manager, as their references are
        // read here once.
        var lists = new CareersPage { actor = manager.actor, modeling = manager.modeling, music = manager.music };
        // One page, one popup and one pair of audition buttons for all three careers.
        manager.actor.page = manager.modeling.page = manager.music.page = lists;
        // The hub hangs off the work page, and the three career pages hang off the hub, so going
        // back from a career takes two steps to reach the work page.
        var (hub, hubBack) = SubPage(layer, "careersPage", "Careers", workPage);
        var hubBody = UiFactory.Body(hub, "careersBody");
        var (acting, actingBack) = SubPage(layer, "actingPage", "Acting", hub);
        var (modeling, modelingBack) = SubPage(layer, "modelingPage", "Modeling", hub);
        var (music, musicBack) = SubPage(layer, "musicPage", "Music", hub);

        var intro = UiFactory.Card(hubBody, "careersCard", Theme.ControlGap);
        UiFactory.Paragraph(intro, "careersBlurb", "Beside an ordinary job: films and series, modeling shoots, and songs of your own.",
            Theme.BodyText, Theme.MutedText);
        // These buttons close the hub as they open a career, so the two pages don't lie over each
        // other.
        lists.actingCareerButton = Open(intro, "actingCareerButton", "Acting", acting, hub);
        lists.modelingCareerButton = Open(intro, "modelingCareerButton", "Modeling", modeling, hub);
        lists.musicCareerButton = Open(intro, "musicCareerButton", "Music", music, hub);

        // The builders bind button clicks to methods of the script passed in, so replacing a
        // script on the manager afterwards would leave the buttons calling the old one.
        BuildActingPage(UiFactory.Body(acting, "actingBody"), manager.actor, lists, hints);
        BuildModelingPage(UiFactory.Body(modeling, "modelingBody"), manager.modeling, lists, hints);
        BuildMusicPage(UiFactory.Body(music, "musicBody"), manager.music, lists, hints);

        // The link card belongs among the work page's other cards. When the page has no child
        // called workBody, the card goes on the page itself, so the careers stay reachable.
        var workBody = workPage.Find("workBody") ?? workPage;
        var link = UiFactory.Card(workBody, "careersLinkCard", Theme.ControlGap);
        Open(link, "careersButton", "Acting, Modeling & Music", hub, workPage);
        // Pages and back buttons are listed in the same order, so Backs[i] leaves Pages[i]; index
        // 2, for example, is modeling in both. Keep the two lists in step when adding a career.
        return new CareerPages([hub, acting, modeling, music], [hubBack, actingBack, modelingBack, musicBack], lists);
    }

    /// <summary>
    /// The page to open and the page to close are stored in a NavigationScript on the button, and
    /// the click runs that script. Just the one page given as from is closed, so the caller must
    /// name the page that the button sits on.
    /// </summary>
    private static Button Open(Widget parent, string name, string text, Panel page, Panel from)
    {
        var button = UiFactory.Button(parent, name, text, ButtonStyle.Secondary);
        var nav = button.AddComponent(new NavigationScript { openPage = page, closePages = [from] });
        button.OnClick.AddAuthored(nav.Open);
        return button;
    }

    /// <summary>A card for an offer, hidden until a search makes one.</summary>
    private static Panel OfferCard(Widget parent, string name) =>
        parent.Add(new Panel(name)
        {
            Flow = Flow.Vertical,
            Spacing = Theme.LineGap,
            Padding = Insets.Symmetric(Theme.CardInsetX, Theme.CardInsetY),
            Background = Theme.Card,
            Border = Theme.CardBorder,
            CornerRadius = Theme.CardRadius,
        });

    /// <summary>A titled card over a list, with a line that stands in for the list while it is empty.</summary>
    private static Widget ListCard(Widget body, string name, string title, string empty, EmptyListHints hints, out Widget list)
    {
        // Names of the parts are derived from the card's name: songsCard gets songsCardTitle and
        // songsCardList. The list is handed out separately from the card because entries go into
        // the list, while the hint is registered with the card as its place.
        var card = UiFactory.Card(body, name, Theme.ControlGap);
        UiFactory.Text(card, name + "Title", title, Theme.BodyText, bold: true, colour: Theme.Secondary);
        list = UiFactory.Column(card, name + "List", Theme.ListGap);
        hints.Add(list, card, empty);
        return card;
    }

    /// <summary>A list entry showing one line.</summary>
    private static Widget LineEntry(string name)
    {
        // The label starts empty and is named after the entry, so actingJob holds actingJobText.
        // Changing the name passed in renames the label as well.
        var row = new Widget(name) { Flow = Flow.Vertical, Padding = Insets.Symmetric(Theme.RowInset, Theme.LineGap) };
        UiFactory.Text(row, name + "Text", "", Theme.LineText);
        return row;
    }

    /// <summary>A song: its name, and under it the genre with what it has earned.</summary>
    private static Widget SongEntry()
    {
        // Unlike LineEntry, the two labels have fixed names, so song rows share them and a label
        // has to be looked up within its own row.
        var row = new Widget("song")
        {
            Flow = Flow.Vertical,
            Spacing = Theme.LineGap / 2,
            Padding = Insets.Symmetric(Theme.RowInset, Theme.LineGap),
        };
        UiFactory.Text(row, "songText", "", Theme.LineText);
        UiFactory.Text(row, "songDetails", "", Theme.CaptionText, colour: Theme.MutedText);
        return row;
    }

    /// <summary>
    /// Fills the acting part of the shared CareersPage: the career bar, the offer card with its
    /// labels, the two lists and the row factory. Text labels are left empty here, as there is no
    /// offer yet to describe.
    /// </summary>
    private static void BuildActingPage(Widget body, ActorScript a, CareersPage lists, EmptyListHints hints)
    {
        var top = UiFactory.Card(body, "actingCard", Theme.ControlGap);
        lists.actingBar = UiFactory.Bar(top, "actingCareerBar", statBar: false, height: Theme.SkillBarHeight);
        UiFactory.Button(top, "findActingJobButton", "Look for acting work", ButtonStyle.Accent, a.FindActingJob);

        // OfferCard returns a visible panel; hiding it is up to the caller, which does so once the
        // labels and buttons are in.
        lists.actingJobPanel = OfferCard(body, "actingJobPanel");
        lists.jobRoleText = UiFactory.Text(lists.actingJobPanel, "jobRoleText", "", Theme.NameText, bold: true, colour: Theme.Header);
        lists.jobTypeText = UiFactory.Text(lists.actingJobPanel, "jobTypeText");
        lists.jobPayText = UiFactory.Text(lists.actingJobPanel, "jobPayText");
        lists.jobQuantity = UiFactory.Text(lists.actingJobPanel, "jobQuantity");
        lists.jobDurationText = UiFactory.Text(lists.actingJobPanel, "jobDurationText");
        lists.jobWeeklyHours = UiFactory.Text(lists.actingJobPanel, "jobWeeklyHours");
        var buttons = UiFactory.Row(lists.actingJobPanel, "actingJobButtons");
        // Both buttons fill the available width, so they share the row between them whatever their
        // captions.
        UiFactory.Button(buttons, "actingApplyButton", "Apply", ButtonStyle.Accent, a.ApplyForJob).Width = Size.Fill();
        UiFactory.Button(buttons, "actingDeclineButton", "Not for me", ButtonStyle.Secondary, a.DontApplyForJob).Width = Size.Fill();
        lists.actingJobPanel.Hide();

        // Running contracts and finished work have separate lists, each with its own hint, so one
        // can be empty while the other has entries.
        ListCard(body, "actingCurrentCard", "Contracts",
            "No contract yet. Look for acting work, apply and win the audition; films and series run for years.", hints,
            out lists.actingCurrentJobs);
        ListCard(body, "actingPreviousCard", "Past work", "Commercials you make and contracts you finish stay here.", hints,
            out lists.actingPreviousJobs);
        // A factory is stored and not a widget, because a row can sit in one place only; each call
        // makes a new one.
        lists.actingRow = () => LineEntry("actingJob");
    }

    /// <summary>
    /// Follows the acting page, but with a single list: modeling has no card for running contracts,
    /// just the jobs done.
    /// </summary>
    private static void BuildModelingPage(Widget body, ModelingScript m, CareersPage lists, EmptyListHints hints)
    {
        var top = UiFactory.Card(body, "modelingCard", Theme.ControlGap);
        lists.modelingBar = UiFactory.Bar(top, "modelingCareerBar", statBar: false, height: Theme.SkillBarHeight);
        UiFactory.Button(top, "findModelingJobButton", "Look for modeling work", ButtonStyle.Accent, m.FindModelingJob);

        lists.modelingJobPanel = OfferCard(body, "modelingJobPanel");
        lists.modelingJobTypeText = UiFactory.Text(lists.modelingJobPanel, "modelingJobTypeText", "", Theme.NameText, bold: true, colour: Theme.Header);
        // The look is a paragraph and not a plain text like its neighbours, so a longer
        // description has room to wrap.
        lists.modelingJobLookText = UiFactory.Paragraph(lists.modelingJobPanel, "modelingJobLookText", "", Theme.SmallText, Theme.MutedText);
        lists.modelingJobPayText = UiFactory.Text(lists.modelingJobPanel, "modelingJobPayText");
        lists.modelingJobHoursText = UiFactory.Text(lists.modelingJobPanel, "modelingJobHoursText");
        var buttons = UiFactory.Row(lists.modelingJobPanel, "modelingJobButtons");
        UiFactory.Button(buttons, "modelingApplyButton", "Apply", ButtonStyle.Accent, m.ApplyForJob).Width = Size.Fill();
        UiFactory.Button(buttons, "modelingDeclineButton", "Not for me", ButtonStyle.Secondary, m.DontApplyForJob).Width = Size.Fill();
        lists.modelingJobPanel.Hide();

        ListCard(body, "modelingPreviousCard", "Jobs done", "No shoot yet. Look for modeling work: the job goes to the best looks.",
            hints, out lists.modelingJobs);
        lists.modelingRow = () => LineEntry("modelingJob");
    }

    /// <summary>
    /// Expects m.genres to be filled already, since the dropdown takes its options once, here;
    /// genres added to the script later would not show up.
    /// </summary>
    private static void BuildMusicPage(Widget body, MusicScript m, CareersPage lists, EmptyListHints hints)
    {
        var top = UiFactory.Card(body, "musicCard", Theme.ControlGap);
        lists.musicBar = UiFactory.Bar(top, "musicCareerBar", statBar: false, height: Theme.SkillBarHeight);
        UiFactory.Button(top, "recordSongStartButton", "Write a song", ButtonStyle.Accent, m.RecordSong);

        lists.recordSongPanel = OfferCard(body, "recordSongPanel");
        UiFactory.Text(lists.recordSongPanel, "recordSongTitle", "Release a song", Theme.NameText, bold: true, colour: Theme.Header);
        lists.enterSongName = Field(lists.recordSongPanel, "enterSongName", "Name", "Name your song", InputContent.Standard, 40);
        var genre = Choice(lists.recordSongPanel, "songGenreDropdown", "Genre");
        // Options keep the order of m.genres, so an option's position is also the genre's index
        // there. The blank at index 0 is shown as a prompt, and the first real genre is option 1.
        genre.AddOptions(m.genres.Select(g => g.Length == 0 ? "Choose a genre" : g));
        genre.OnValueChanged.AddAuthored(m.SongGenre);
        lists.genreDropdown = genre;
        // Release is bound to the page and not to the music script, unlike the other buttons here:
        // the page holds the name field and the dropdown that make up the song.
        lists.recordSongButton = UiFactory.Button(lists.recordSongPanel, "recordSongButton", "Release", ButtonStyle.Accent, lists.Release);
        lists.recordSongPanel.Hide();

        ListCard(body, "songsCard", "Your songs", "No song yet. Write one, give it a name and a genre, and release it.", hints,
            out lists.songsContent);
        // The method itself is stored, so a new song row is built whenever the factory is called.
        lists.songRow = SongEntry;
    }
}
