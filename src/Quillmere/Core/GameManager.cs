using System.Globalization;
using Quillmere.Careers;
using Quillmere.Events;
using Quillmere.Pastimes;
using Quillmere.People;
using Quillmere.Persistence;
using Quillmere.Possessions;

namespace Quillmere.Core;

/// <summary>
/// The centre of the game screen: the calendar, the event log, the yearly cycle, death,
/// adverts, and the question the confirmation box asks. The home page shows them.
/// </summary>
public sealed partial class GameManager
{
    public int dateYear;
    public DataScript data = null!;
    public PlayerScript player = null!;
    public RelationshipsScript relationships = null!;
    public EventsScript eventsScript = null!;
    /// <summary>The log page, which shows the lines of <see cref="eventList"/>.</summary>
    public ILogView logView = null!;
    public ActorScript actor = null!;
    public EducationScript education = null!;
    public HousesScript houses = null!;
    public CarsScript cars = null!;
    public JobsScript jobs = null!;
    public MusicScript music = null!;
    public ActivitiesScript activities = null!;
    public ModelingScript modeling = null!;
    public AssetsScript assets = null!;
    public DrivingScript drivingScript = null!;
    public SocialMedia socialMedia = null!;
    public BusinessesScript businesses = null!;
    /// <summary>The home page: the bars, the "Me" page, the confirmation box and the popups.</summary>
    public IHomeView home = null!;
    /// <summary>The question the confirmation box asks, and what a yes does.</summary>
    public string confirmationQuestion = "";
    public Action confirmationAction = () => { };
    /// <summary>The jobs' yearly salaries together, as the "Me" page last showed them.</summary>
    public double yearlySalaryTotal;
    public float time;
    public bool advertisementReady;
    public List<LogEntry> eventList = [];

    /// <summary>Services of the machine: the dice, the adverts, the save folder.</summary>
    public PlatformServices platform = null!;
    public SaveScript saveScript = null!;
    public SaveWarningScript? saveWarning;

    /// <summary>
    /// In the seconds passed to Refresh, so five minutes between adverts.
    /// </summary>
    public const float AdvertInterval = 300f;

    private IRandomSource Random => platform.Random;

    public void Event(string text) => AddLine(text, bold: false);

    public void EventBold(string text) => AddLine(text, bold: true);

    private void AddLine(string text, bool bold)
    {
        var line = new LogEntry { text = text, bold = bold };
        eventList.Add(line);
        LifeChanges.Mark();
        logView.Added(line);
    }

    public void ClearEvents()
    {
        eventList.Clear();
        LifeChanges.Mark();
        logView.Cleared();
    }

    /// <summary>Start of the game screen: the adverts, then the saved life or a new one.</summary>
    public void Start()
    {
        platform.Advertising.Initialize(platform.Build.AdvertisingGameId);
        // With newlife set, the save is still loaded and checked but not restored, so that an
        // unreadable one can be kept aside.
        StartFromSave(restore: !NewLifeSettings.newlife);
    }

    public void NewLife()
    {
        // A child carrying the last life on is handed it once; a later new life begins afresh.
        if (NewLifeSettings.heir is { } heir)
        {
            NewLifeSettings.heir = null;
            Quillmere.Story.CarryOn.Into(this, heir);
            return;
        }
        player.NewLife();
        dateYear = NewLifeSettings.customLife ? NewLifeSettings.birthYear : Random.Range(2000, 2020);
        Event(" ");
        EventBold(Header(dateYear, player.age));
        Event("You are " + player.firstName + " " + player.lastName + ", " + Articles.A(player.gender) + " born in " + player.country.country + ".");
        LogFamily();
        Story.NewLife(this);
    }

    /// <summary>The opening lines about the family the life is born into.</summary>
    private void LogFamily()
    {
        var mother = relationships.mother;
        var father = relationships.father;
        Event("Your mother's name is " + mother.firstName + " " + mother.lastName + " (" + mother.startAge + ")");
        if (relationships.noFather) Event("Your Father is not in your life");
        else Event("Your father's name is " + father.firstName + " " + father.lastName + " (" + father.startAge + ")");
        if (relationships.parentsMarried) Event("Your parents are married");
        if (relationships.parentsInRelationship) Event("Your parents are in a relationship");
        foreach (var person in relationships.relationships)
        {
            // The list can hold other kinds of relationship, so only siblings get a line here.
            if (person.relationshipType != "Sibling") continue;
            Event((DataScript.IsMale(person.gender) ? "You have an older brother called " : "You have an older sister called ")
                  + person.firstName + " " + person.lastName + " (" + person.startAge + ")");
        }
    }

    internal static string Header(int year, int age) =>
        year.ToString(CultureInfo.InvariantCulture) + " - " + age.ToString(CultureInfo.InvariantCulture) + " Years Old";

    /// <summary>The age-up button: one year of the life.</summary>
    public void Age()
    {
        if (advertisementReady) WatchAd();

        int draw = Random.Range(70, player.fitness + player.health + 99);
        if (draw < player.age)
        {
            Event("You have died from natural causes at " + player.age + " years old");
            player.dead = true;
            Dead();
            return;
        }

        dateYear++;
        Event(" ");
        EventBold(Header(dateYear, player.age + 1));

        Story.YearStarting(this);
        foreach (var subsystem in Subsystems.All) subsystem.Year?.Invoke(this);
        Story.YearEnded(this);
    }

    public void Dead()
    {
        player.dead = true;
        // The will is read before the life page closes, so its lines come before the offer of a new life.
        if (!restoring) Story.LifeEnded(this);
        home.LifeEnded();
        relationships.LifeEnded();
        // A dead life being restored offers its children once they are all back.
        if (!restoring) logView.LifeEnded();
    }

    /// <summary>Reloads the game screen between frames, for a life carried on.</summary>
    public Action reload = () => { };

    /// <summary>
    /// After a death: the life goes on as <paramref name="child"/>, one of the living children.
    /// The family file takes the life that ended, and the screen is made again for the child.
    /// </summary>
    public void CarryOnAs(Person child)
    {
        if (!Quillmere.Story.Succession.Candidates(this).Contains(child)) return;
        var handed = Quillmere.Story.Succession.For(this, child);
        Story.HandOn(this, child);
        NewLifeSettings.heir = handed;
        NewLifeSettings.newlife = true;
        NewLifeSettings.customLife = false;
        reload();
    }

    public void WatchAd()
    {
        // When no advert is ready the flag and timer are left alone, so the next age-up tries
        // again.
        if (!platform.Advertising.IsReady()) return;
        advertisementReady = false;
        time = 0;
        platform.Advertising.Show();
    }

    public void SaveGame() => saveScript.SaveData(this);

    /// <summary>Asks <paramref name="question"/> before <paramref name="confirmed"/> runs; "&lt;name&gt;" is the current partner.</summary>
    public void Confirm(string question, Action confirmed)
    {
        if (question.Contains("<name>", StringComparison.Ordinal) && relationships.currentRelationship is { } person)
            question = question.Replace("<name>", person.firstName + " " + person.lastName, StringComparison.Ordinal);
        confirmationQuestion = question;
        confirmationAction = confirmed;
        home.ConfirmationAsked();
    }

    public void UpdateYearlySalary()
    {
        double total = 0;
        foreach (var job in jobs.currentJobs) total += job.yearlySalaryTotal;
        yearlySalaryTotal = total;
        home.SalaryChanged();
    }

    /// <summary>Shows a one-off popup with a message.</summary>
    public void Notify(string message) => home.Notify(message);
}
