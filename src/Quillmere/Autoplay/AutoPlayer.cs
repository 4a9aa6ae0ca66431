using Quillmere.Core;
using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Autoplay;

/// <summary>
/// Plays a life the way a restless player would, through the real buttons: a year at a time,
/// with a few random interactions and activities in between. Used by the headless runner and by tests.
/// Its choices come from dice of its own, so the life's draws stay those of the seed.
/// </summary>
public sealed partial class AutoPlayer(QuillmereGame game, IRandomSource choices)
{
    private GameScreen Screen => game.Screen;

    private void Frame() => game.Frame(1f / 60);

    /// <summary>True one time in <paramref name="n"/>.</summary>
    private bool OneIn(int n) => choices.Range(1, n) == 1;

    private T Pick<T>(IReadOnlyList<T> list) => list[choices.Range(0, list.Count - 1)];

    public void Settle()
    {
        for (int i = 0; i < 40; i++) game.Frame(0.05f);
    }

    /// <summary>One year: whatever is open gets answered, work, a few interactions, friends and dates, the shop, the pastimes, possessions and businesses, then the age-up button.</summary>
    public void Year(int interactions)
    {
        AnswerOpenPanels();
        if (!Screen.Player.dead) Work();
        for (int i = 0; i < interactions && !Screen.Player.dead; i++)
        {
            Interact();
            AnswerOpenPanels();
        }
        if (!Screen.Player.dead) MeetPeople();
        if (!Screen.Player.dead) Shop();
        if (!Screen.Player.dead) Pastimes();
        Possessions();
        AnswerOpenPanels();
        if (!Screen.Player.dead) RunBusinesses();
        RunCareers();
        RunSocialMedia();
        long due = PaymentsDue();
        long bank = Screen.Player.bankBalance;
        Screen.Home.nextYearButton.Click();
        game.Frame(1f / 60);
        if (due > 0 && !Screen.Player.dead)
            Note($"paid {Money(due)} in mortgage and finance at {Screen.Player.age} (bank {Money(bank)} before the year)");
        AnswerOpenPanels();
    }

    /// <summary>Names babies, closes reports and popups, and answers a shown life event with a random option.</summary>
    public void AnswerOpenPanels()
    {
        Settle();
        var roster = Screen.Relationships;
        foreach (var naming in roster.nameChildPanels.ToArray())
        {
            var panel = (NamingPanel)naming.panel;
            ((Button)panel.Owner.Find("nameChildRandom")!).Click();
            game.Frame(1f / 60);
            panel.nameChildButton.Click();
        }
        if (Screen.Home.confirmationBox.Shown) Screen.Home.confirmationConfirmButton.Click();
        if (Screen.PeoplePage.notificationPanel.Shown) Screen.PeoplePage.notificationButton.Click();
        // Closing an activity's popup may open its event; a follow-up opens another at once.
        CloseActivityPopups();
        for (int i = 0; i < 10 && AnswerLifeEvent(); i++) CloseActivityPopups();
        CloseActivityPopups();
        foreach (var popup in Screen.Overlays.Open(small: true).ToArray())
            if (popup.Find("notificationObjectClose") is Button ok) ok.Click();
        foreach (var popup in Screen.Overlays.Open().ToArray())
            if ((popup.Find("notificationClose") ?? popup.Find("jobsNotificationClose")) is Button ok) ok.Click();
        if (Screen.Advert.Panel.Shown)
        {
            game.Frame(Interstitial.WaitSeconds + 0.1f);
            Screen.Advert.CloseButton.Click();
        }
        game.Frame(1f / 60);
    }

    /// <summary>A shown life event is answered with one of its visible options; false when none is shown.</summary>
    public bool AnswerLifeEvent()
    {
        var page = Screen.EventPage;
        if (!page.eventPanel.ActiveInHierarchy) return false;
        var options = page.optionsButtons.Where(b => b.ActiveInHierarchy && b.Interactable).ToList();
        if (options.Count == 0) return false;
        bool answered = options[choices.Range(0, options.Count - 1)].Click();
        game.Frame(1f / 60);
        return answered;
    }

    /// <summary>Picks a living person from their list and presses one of the interactions shown.</summary>
    private void Interact()
    {
        if (!Screen.Home.relationshipsButton.Interactable || Screen.Events.open) return;
        var people = Screen.Relationships.relationships.Where(p => !p.dead && PeoplePage.EntryOf(p).ActiveSelf).ToList();
        if (people.Count == 0) return;
        var person = people[choices.Range(0, people.Count - 1)];
        WithPerson(person, () =>
        {
            var buttons = Screen.PeoplePage.interactionButtons.All.Where(b => b.ActiveInHierarchy && b.Interactable).ToList();
            // Asking someone out is half the story of a life, so it is tried whenever it is offered.
            var askOut = Screen.PeoplePage.interactionButtons.askOut;
            if (buttons.Contains(askOut) && choices.Range(0, 1) == 0) askOut.Click();
            else if (buttons.Count > 0) buttons[choices.Range(0, buttons.Count - 1)].Click();
            game.Frame(1f / 60);
        });
    }

    /// <summary>Opens the person's page from their list, does what is asked there, answers what it opened and goes back.</summary>
    private void WithPerson(Person person, Action interact)
    {
        Screen.Home.relationshipsButton.Click();
        Settle();
        OpenListOf(person);
        if (!((PersonRow)person.row).entryButton.Click()) return;
        Settle();
        interact();
        AnswerOpenPanels();
        if (Screen.SubPages.Contains(Screen.PeoplePage.relationshipsPanel) && Screen.PeoplePage.relationshipsPanel.Shown)
            Screen.PeoplePage.relationshipsPanelBackButton.Click();
        Settle();
    }

    private void OpenListOf(Person person)
    {
        for (Widget? w = PeoplePage.EntryOf(person); w is not null; w = w.Parent)
        {
            string? tab = w.Name switch
            {
                "familyPanel" => "familyTab",
                "friendsPanel" => "friendsTab",
                "partnerPanel" => "partnersTab",
                "classmatesPanel" => "classmatesTab",
                _ => null,
            };
            if (tab is null) continue;
            ((Button)Screen.Root.Find(tab)!).Click();
            game.Frame(1f / 60);
            return;
        }
    }
}
