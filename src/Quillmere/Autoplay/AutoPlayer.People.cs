using Quillmere.Core;
using Quillmere.People;
using Quillmere.Ui;

namespace Quillmere.Autoplay;

public sealed partial class AutoPlayer
{
    /// <summary>
    /// Dice for making friends and dates, apart from the other choices so lives played without
    /// them stay as they were; none means no one is sought out.
    /// </summary>
    public IRandomSource? PeopleChoices { get; init; }

    /// <summary>The autoplay of a seeded life, with every screen it drives, as the headless runner and the soak play it.</summary>
    public static AutoPlayer ForSeed(QuillmereGame game, int seed) => new(game, new SeededRandom(seed ^ 0x5EED))
    {
        CareerChoices = new SeededRandom(seed ^ 0xCA7EE5),
        PeopleChoices = new SeededRandom(seed ^ 0xF12E4D),
        ShopChoices = new SeededRandom(seed ^ 0x5409),
        RetireChoices = new SeededRandom(seed ^ 0x2E71),
    };

    // Past this the classmate likes the player enough that asking to be friends is worth it.
    private const int FriendlyEnough = 50;

    /// <summary>
    /// Meets people as a player would: at school some time with a classmate who likes them and then
    /// the question of friendship; single adults now and then try online dating.
    /// </summary>
    private void MeetPeople()
    {
        if (PeopleChoices is not { } dice || Screen.Player.dead || !Screen.Home.relationshipsButton.Interactable || Screen.Events.open) return;
        if (Screen.Player.age >= 5) Befriend(dice);
        if (Screen.Player.age >= GameScreenBuilder.YoungestDate && !Screen.Relationships.relationships.Exists(IsDate) && dice.Range(1, 3) == 1)
            DateOnline(dice);
    }

    private static bool IsDate(Person p) => !p.dead && p.relationshipType == Person.Partner;

    private void Befriend(IRandomSource dice)
    {
        for (int tries = dice.Range(0, 2); tries > 0 && !Screen.Player.dead; tries--)
        {
            var classmates = Screen.Relationships.relationships
                .Where(p => !p.dead && p.relationship == Person.Classmate && PeoplePage.EntryOf(p).ActiveSelf).ToList();
            if (classmates.Count == 0) return;
            var person = classmates[dice.Range(0, classmates.Count - 1)];
            var i = Screen.PeoplePage.interactionButtons;
            WithPerson(person, () => Choose(i.spendTime));
            if (person.relationshipStrength >= FriendlyEnough || dice.Range(1, 4) == 1)
                WithPerson(person, () => Choose(i.becomeFriends));
        }
    }

    private void Choose(Button interaction)
    {
        if (!interaction.ActiveInHierarchy || !interaction.Interactable) return;
        interaction.Click();
        game.Frame(1f / 60);
    }

    /// <summary>A search near the player's own age for someone of the gender they like, asked out most times.</summary>
    private void DateOnline(IRandomSource dice)
    {
        var dating = Screen.OnlineDating;
        var p = Screen.Player;
        Screen.Home.relationshipsButton.Click();
        Settle();
        var page = Screen.PeoplePage.datingPage;
        if (!page.onlineDatingButton.Click()) return;
        Settle();
        bool same = p.sexuality == "Homosexual" || (p.sexuality == "Bisexual" && dice.Range(0, 1) == 0);
        bool wantsMale = (p.gender == "Male") == same;
        ((Dropdown)Screen.Root.Find("lookingForDropdown")!).Choose(wantsMale ? 0 : 1);
        const float span = GameScreenBuilder.OldestDate - GameScreenBuilder.YoungestDate;
        int youngest = Math.Max(GameScreenBuilder.YoungestDate, p.age - dice.Range(0, 8));
        int oldest = Math.Min(GameScreenBuilder.OldestDate, p.age + dice.Range(0, 8));
        page.maxAgeSlider.DragTo((oldest - GameScreenBuilder.YoungestDate) / span);
        page.minAgeSlider.DragTo((youngest - GameScreenBuilder.YoungestDate) / span);
        game.Frame(1f / 60);
        for (int searches = dice.Range(1, 3); searches > 0; searches--)
        {
            ((Button)Screen.Root.Find("datingSearch")!).Click();
            game.Frame(1f / 60);
            int answer = dice.Range(1, 10);
            if (answer <= 6)
            {
                ((Button)Screen.Root.Find(answer == 1 ? "datingHookup" : "datingGoOut")!).Click();
                AnswerOpenPanels();
                if (Screen.Relationships.relationships.Exists(IsDate)) break;
            }
        }
        ((Button)Screen.Root.Find("datingDoNothing")!).Click();
        game.Frame(1f / 60);
        Back();
        Screen.Home.eventsLogButton.Click();
        Settle();
    }
}
