using Quillmere.Core;
using Quillmere.Pastimes;
using Quillmere.People;
using Quillmere.Possessions;
using static Quillmere.Events.EventWords;

namespace Quillmere.Events;

/// <summary>Draws life events, shows them with one button per option, and hands a pressed button to its event.</summary>
public sealed partial class EventsScript
{
    public List<LifeEvent> events = [];
    public List<LifeEvent> allEvents = [];
    public PlayerScript player = null!;
    public GameManager gameManager = null!;
    public ActivitiesScript activitiesScript = null!;
    public InteractionsScript interactionsScript = null!;
    public RelationshipsScript relationships = null!;
    /// <summary>The current event's text as it was shown.</summary>
    public string eventText = "";
    /// <summary>Whether the event panel is open: an event waits for an answer.</summary>
    public bool open;
    public LifeEvent? currentEvent;
    public bool currentEventActivity;
    public List<LifeEvent> eventsList = [];
    /// <summary>The current event's options as they are offered, in the event's order.</summary>
    public List<ShownOption> options = [];
    public IEventPanel panel = null!;
    /// <summary>The "ask out" interaction's authored outcomes.</summary>
    public InteractionOutcomes askOut = null!;
    public string[] attacked = [];
    public string[] murdered = [];

    /// <summary>The life's dice and the developers' log.</summary>
    public IRandomSource dice = null!;
    public IDiagnosticLog log = null!;

    internal readonly List<int> tickets = [];
    private readonly List<Person> candidates = [];
    private readonly List<int> activityIds = [];

    internal HousesScript houses => gameManager.houses;
    private AssetsScript assets => gameManager.assets;

    /// <summary>Draws an event that fits the player's age and life from the yearly pool or the current activity's, and shows it.</summary>
    public void Event(bool activityEvent)
    {
        eventsList.Clear();
        currentEventActivity = activityEvent;
        IReadOnlyList<LifeEvent> source = activityEvent ? activitiesScript.Current?.events ?? [] : events;
        foreach (var e in source)
            if (Drawable(e)) eventsList.Add(e);
        if (eventsList.Count == 0) return;
        currentEvent = eventsList[dice.Range(0, eventsList.Count - 1)];
        DoEvent(false);
    }

    /// <summary>Whether the player's age, people, possessions and work allow the event now.</summary>
    public bool Drawable(LifeEvent e)
    {
        if (player.age < e.minAge || player.age > e.maxAge) return false;
        var type = e.eventType;
        var roster = relationships;
        if (Holds(type, Parent) && (AsksForParent(e) ? !roster.relationships.Exists(p => ChosenParent(e, p)) : roster.noFather || roster.father.dead))
            return false;
        if (Holds(type, Friend) && !roster.relationships.Exists(p => p.relationshipType == Person.Friend)) return false;
        if (Holds(type, Partner) && !roster.relationships.Exists(p => p.relationshipType == Person.Partner)) return false;
        if (Holds(type, Interested) && !roster.relationships.Exists(IsInterestedKind)) return false;
        if (Holds(type, EventWords.Car) && assets.carsAssetts.Count == 0) return false;
        if (Holds(type, EventWords.House) && !assets.housesAssetts.Exists(h => HomeFits(e, h))) return false;
        // A trip or activity event needs an entry to invite the player to.
        if (Holds(type, Trip) && !HasActivity("trips")) return false;
        if (Holds(type, Activity) && !HasActivity("activities")) return false;
        foreach (var r in e.requirement)
        {
            if (Holds(r.requirement, InternetAccess) && !HasInternet()) return false;
            if (Holds(r.requirement, Job) && gameManager.jobs.currentJobs.Count == 0) return false;
            if (Holds(r.requirement, Retired) && !gameManager.jobs.retired) return false;
            if (Holds(r.requirement, Children) && !roster.relationships.Exists(p => p.relationshipType == Person.Child && !p.dead && p.age >= r.value))
                return false;
            if (HoldsAny(r.requirement, HomeWords) && !assets.housesAssetts.Exists(h => HomeFits(e, h))) return false;
            if (Holds(r.requirement, Renting) && assets.housesAssetts.Count > 0) return false;
            if (Holds(r.requirement, Fame) && !HasFame()) return false;
            if (Holds(r.requirement, Mother) && !Alive(roster.mother)) return false;
            if (Holds(r.requirement, Father) && !Alive(roster.father)) return false;
        }
        return true;
    }

    /// <summary>A parent who is still in the life: alive, and for the father, one who stayed.</summary>
    private bool Alive(Person parent) =>
        !parent.dead && !(parent == relationships.father && relationships.noFather) && relationships.relationships.Contains(parent);

    private static bool AsksForParent(LifeEvent e) => Asks(e, Mother) || Asks(e, Father);

    /// <summary>
    /// A parent an event may speak to. One that asks for the mother or the father gets that one,
    /// living; any other keeps its old candidates, both parents, so its draws stay as they were.
    /// </summary>
    private bool ChosenParent(LifeEvent e, Person p)
    {
        if (p.relationshipType != Person.Parent) return false;
        if (!AsksForParent(e)) return true;
        if (!Alive(p)) return false;
        bool mother = Asks(e, Mother), father = Asks(e, Father);
        if (mother == father) return true;
        return mother ? p == relationships.mother : p == relationships.father;
    }

    private static bool Asks(LifeEvent e, string word) => e.requirement.Exists(r => Holds(r.requirement, word));

    /// <summary>An owned home has all the event asks of one: a garden, a garage, being a flat.</summary>
    private static bool HomeFits(LifeEvent e, House h)
    {
        foreach (var r in e.requirement)
        {
            if (Holds(r.requirement, Garden) && !h.garden) return false;
            if (Holds(r.requirement, Garage) && h.garageCars <= 0) return false;
            if (Holds(r.requirement, Flat) && !IsFlat(h)) return false;
        }
        return true;
    }

    internal static bool IsFlat(House h) => h.type is "Apartment" or "Penthouse";

    /// <summary>A stage, screen or music career, now or once.</summary>
    private bool HasFame()
    {
        var m = gameManager;
        return m.actor.actingCareer > 0 || m.actor.currentJobs.Count > 0 || m.actor.previousJobs.Count > 0
            || m.modeling.modelingCareer > 0 || m.modeling.previousJobs.Count > 0
            || m.music.musicCareer > 0 || m.music.songs.Count > 0;
    }

    private static bool IsInterestedKind(Person p) =>
        (p.relationshipType == Person.Friend || p.relationshipType == Person.Classmate) && p.attraction >= 70;

    private bool HasActivity(string category) => Array.Exists(activitiesScript.activity, a => a.category == category);

    private bool HasInternet() =>
        assets.assets.Exists(a => a.item is "Computer" or "Laptop" or "Phone" or "Tablet");

    /// <summary>Shows the current event: its person, its text, its buttons. With true the current person stays.</summary>
    public void DoEvent(bool currentRelationship) => Show(currentRelationship, logged: false);

    /// <summary>
    /// A result's follow-up opens on the message that led to it, for the same person. The message
    /// is already in the log, so the follow-up does not write it again.
    /// </summary>
    internal void FollowUp(LifeEvent next, string message)
    {
        next.eventText = message;
        currentEvent = next;
        Show(currentRelationship: true, logged: true);
    }

    private void Show(bool currentRelationship, bool logged)
    {
        if (currentEvent is not { } ev) return;
        if (options.Count > 0)
        {
            // An event left unanswered gives way, so option positions stay option numbers.
            log.Log($"Life event '{ev.eventName}' replaced an unanswered event.");
            options.Clear();
        }
        var roster = relationships;
        var type = ev.eventType;
        var text = ev.eventText;
        candidates.Clear();

        if (Holds(type, Meet))
        {
            var met = roster.AddFriend();
            roster.currentRelationship = met;
            candidates.Add(met);
        }
        if (Holds(type, Friend))
            foreach (var p in roster.relationships)
                if (p.relationshipType == Person.Friend) candidates.Add(p);
        if (Holds(type, Interested))
            foreach (var p in roster.relationships)
                if (IsInterestedKind(p)) candidates.Add(p);
        if (Holds(type, Parent))
        {
            foreach (var p in roster.relationships)
                if (ChosenParent(ev, p)) candidates.Add(p);
            text = Fill(text, " " + Name, "");
        }
        if (Holds(type, Trip)) text = Invite(text, "trips", Trip);
        if (Holds(type, Activity)) text = Invite(text, "activities", Activity);
        var homes = assets.housesAssetts;
        if (Asks(ev, Garden) || Asks(ev, Garage) || Asks(ev, Flat)) homes = homes.FindAll(h => HomeFits(ev, h));
        if (Holds(type, EventWords.House) && homes.Count > 0)
        {
            var house = homes[dice.Range(0, homes.Count - 1)];
            houses.currentHouse = house;
            text = Fill(text, EventWords.House, HouseWords(house));
        }
        if (candidates.Count > 0)
        {
            if (!currentRelationship) roster.currentRelationship = candidates[dice.Range(0, candidates.Count - 1)];
            if (roster.currentRelationship is { } person)
            {
                text = Fill(text, Name, person.firstName + " " + person.lastName);
                text = Fill(text, Relationship, person.relationshipWord);
                text = Fill(text, Age, person.age.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
        }

        bool namesPerson = HoldsAny(type, PersonTags);
        foreach (var option in ev.options)
        {
            bool used = option.optionRequirement.Count == 0;
            foreach (var r in option.optionRequirement)
            {
                if (Holds(r.requirement, Activate)) used = false;
                if (Holds(r.requirement, BankBalance)) used = player.bankBalance >= r.value;
            }
            var label = option.optionText;
            if (namesPerson && roster.currentRelationship is { } p)
            {
                label = Fill(label, Relationship, p.relationshipWord);
                label = Gendered(label, p.gender);
            }
            options.Add(new ShownOption(label, used));
        }

        if (currentEventActivity && activitiesScript.Current is { } entry) text = entry.eventMessage + " " + text;
        eventText = text;
        if (!logged) gameManager.Event(text);
        open = true;
        panel.Shown();
        CloseIfNothingLeft();
    }

    /// <summary>An activity entry of the category becomes current and its invitation goes into the text.</summary>
    private string Invite(string text, string category, string placeholder)
    {
        activityIds.Clear();
        var entries = activitiesScript.activity;
        for (int i = 0; i < entries.Length; i++)
            if (entries[i].category == category) activityIds.Add(i);
        if (activityIds.Count == 0) return text;
        activitiesScript.currentId = activityIds[dice.Range(0, activityIds.Count - 1)];
        return activitiesScript.Current is { } entry ? Fill(text, placeholder, entry.inviteMessage) : text;
    }

    internal static string HouseWords(House house) => house.InWords;

    /// <summary>The press of option <paramref name="k"/>, the option at that position.</summary>
    public void Option(int k)
    {
        if (currentEvent is not { } ev || k < 0 || k >= ev.options.Count || k >= options.Count)
        {
            log.Log($"An option button at {k} has no option in the current event; the event was closed.");
            CloseEvent();
            return;
        }
        ev.Option(k);
    }

    /// <summary>The event ends: the panel closes and every option button goes, the last first.</summary>
    internal void CloseEvent()
    {
        open = false;
        options.Clear();
        panel.Closed();
    }

    /// <summary>An open event with no button left to press would never close; it ends instead.</summary>
    internal void CloseIfNothingLeft()
    {
        if (!open) return;
        foreach (var o in options)
            if (o.used) return;
        log.Log($"Life event '{currentEvent?.eventName}' had no option left to choose; the event was closed.");
        CloseEvent();
    }

    internal void ShowOption(int k, bool shown)
    {
        if (k < 0 || k >= options.Count) return;
        options[k].used = shown;
        panel.OptionChanged(k);
    }

    internal string Phrase(string[] phrases) => phrases.Length == 0 ? "" : phrases[dice.Range(0, phrases.Length - 1)];

    /// <summary>The "ask out" interaction, run by a meeting event's result.</summary>
    internal void AskOut()
    {
        if (relationships.currentRelationship is null) return;
        askOut.Selected();
    }

    /// <summary>The car taken is the selected one when the player owns it, else the first owned; none without a car.</summary>
    internal void StealCar()
    {
        var owned = assets.carsAssetts;
        if (owned.Count == 0) return;
        var cars = gameManager.cars;
        var car = cars.currentCar is { } c && owned.Contains(c) ? c : owned[0];
        assets.LoseCar(car);
        if (cars.currentCar == car) cars.currentCar = null;
    }

    /// <summary>Some owned items go: how many is drawn, then which, one at a time. Nothing goes without items.</summary>
    internal void LoseSome()
    {
        var items = assets.assets;
        if (items.Count == 0) return;
        int count = dice.Range(0, items.Count - 1);
        for (int n = 0; n < count; n++)
        {
            int at = dice.Range(0, items.Count - 1);
            assets.LoseItem(at);
        }
    }

    internal void LoseAll()
    {
        var items = assets.assets;
        for (int i = items.Count - 1; i >= 0; i--) assets.LoseItem(i);
    }
}
