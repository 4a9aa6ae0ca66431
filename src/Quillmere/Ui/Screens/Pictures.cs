using Quillmere.Events;
using Quillmere.Possessions;
using static Quillmere.Events.EventWords;

namespace Quillmere.Ui;

/// <summary>
/// What picture a house, an item or a life event asks for, chosen from what it already holds (never
/// from the dice); the desktop paints it from the name.
/// </summary>
public static class Pictures
{
    /// <summary>A house by its type, its size from the bedrooms, and how worn it looks: "house/Castle/grand/poor".</summary>
    public static string House(House house) => House(house.type, house.bedrooms, house.condition);

    public static string House(string type, int bedrooms, int condition) =>
        "house/" + type + "/" + HouseSize(bedrooms) + "/" + Wear(condition);

    /// <summary>One or two bedrooms small, three or four medium, up to eight large, more grand.</summary>
    public static string HouseSize(int bedrooms) => bedrooms switch
    {
        <= 2 => "small",
        <= 4 => "medium",
        <= 8 => "large",
        _ => "grand",
    };

    /// <summary>70 and over looks kept, 35 to 69 a little tired, under 35 run down.</summary>
    public static string Wear(int condition) => condition switch
    {
        >= 70 => "good",
        >= 35 => "worn",
        _ => "poor",
    };

    /// <summary>An item's icon by its kind; a kind the shop has not sold before gets a shopping bag.</summary>
    public static string Item(string kind) => "item/" + kind switch
    {
        AssetsScript.Technology => "gadget",
        AssetsScript.Equipment => "ball",
        "Clothing" => "shirt",
        "Treat" => "cake",
        "Gift" => "gift",
        _ => "bag",
    };

    // Whole words of an event's name that tell what it is about, in the order they are looked for.
    private static readonly (string Word, string Theme)[] NameWords =
    [
        ("fame", "fame"), ("online", "online"), ("viral", "online"), ("blog", "online"),
        ("ask-out", "love"), ("crush", "love"), ("kiss", "love"), ("dating", "love"), ("anniversary", "love"),
        ("wedding", "love"), ("flame", "love"), ("love", "love"),
        ("burglary", "danger"), ("mugged", "danger"), ("dark", "danger"), ("scam", "danger"), ("stolen", "danger"),
        ("fight", "danger"), ("bully", "danger"), ("fire", "danger"), ("flood", "danger"),
        ("house", "home"), ("flat", "home"), ("neighbour", "home"), ("garden", "home"), ("allotment", "home"),
        ("car", "car"), ("driving", "car"), ("tyre", "car"), ("parking", "car"),
        ("job", "work"), ("work", "work"), ("boss", "work"), ("payslip", "work"), ("retirement", "work"),
        ("school", "school"), ("exam", "school"), ("homework", "school"), ("spelling", "school"), ("class", "school"),
        ("detention", "school"), ("library", "school"),
        ("dentist", "health"), ("doctor", "health"), ("hospital", "health"), ("sick", "health"), ("tooth", "health"),
        ("broken-arm", "health"), ("lump", "health"), ("pox", "health"), ("glasses", "health"), ("hearing", "health"),
        ("lottery", "money"), ("cash", "money"), ("bank", "money"), ("tax", "money"), ("inheritance", "money"),
        ("pension", "money"), ("wallet", "money"), ("coin", "money"), ("money", "money"), ("debt", "money"),
        ("baby", "family"), ("grandchild", "family"), ("grandma", "family"), ("parent", "family"), ("parents", "family"),
        ("sibling", "family"),
        ("friend", "friends"), ("party", "friends"), ("meet", "friends"),
        ("trip", "travel"), ("cruise", "travel"), ("abroad", "travel"), ("holiday", "travel"), ("bus", "travel"),
        ("city", "travel"),
        ("puppy", "pet"), ("dog", "pet"), ("pet", "pet"), ("goldfish", "pet"), ("bird", "pet"), ("ducks", "pet"), ("swan", "pet"),
        ("cot", "family"), ("rattle", "family"), ("pram", "family"), ("peekaboo", "family"), ("teething", "family"),
        ("toddler", "family"), ("nursery", "family"), ("steps", "family"), ("smile", "family"), ("hiccups", "family"),
        ("bed", "family"), ("bath", "family"), ("family", "family"), ("photos", "family"),
        ("acne", "health"), ("growth", "health"), ("lift", "health"), ("nap", "health"), ("gym", "health"),
        ("ladder", "home"), ("power", "home"), ("upstairs", "home"), ("sofa", "home"), ("keys", "home"),
        ("exams", "school"), ("reading", "school"), ("science", "school"), ("newspaper", "school"), ("sports", "school"),
        ("babysit", "work"), ("jobs", "work"),
        ("radio", "fun"), ("phone", "online"), ("tablet", "online"),
        ("run", "fun"), ("running", "fun"), ("swimming", "fun"), ("kite", "fun"), ("conkers", "fun"), ("skateboard", "fun"),
        ("scooter", "fun"), ("magic", "fun"), ("bike", "fun"), ("dance", "fun"), ("choir", "fun"), ("concert", "fun"),
        ("gig", "fun"), ("baking", "fun"), ("cooking", "fun"), ("hobby", "fun"), ("climbing", "fun"), ("fairground", "fun"),
        ("playground", "fun"), ("den", "fun"), ("snow", "fun"), ("museum", "fun"), ("poem", "fun"), ("toy", "fun"),
        ("fortune", "fun"), ("birthday", "fun"), ("hundred", "fun"), ("ice", "fun"), ("motorbike", "car"),
        ("charity", "money"), ("collection", "money"), ("sale", "money"), ("fuel", "money"), ("lemonade", "money"),
    ];

    /// <summary>
    /// A life event's theme, from its type's tags first (a house, a car, a partner...), then what it
    /// needs, then the words of its name; "event/life" when nothing tells.
    /// </summary>
    public static string Event(LifeEvent e) => "event/" + EventTheme(e.eventType, e.eventName, e.requirement);

    public static string EventTheme(string eventType, string eventName, IReadOnlyList<Requirement> requirement)
    {
        if (Holds(eventType, EventWords.House)) return "home";
        if (Holds(eventType, EventWords.Car)) return "car";
        if (Holds(eventType, Partner) || Holds(eventType, Interested)) return "love";
        if (Holds(eventType, Trip)) return "travel";
        if (Holds(eventType, Activity) || eventName.StartsWith("act-", StringComparison.Ordinal)) return "fun";
        foreach (var r in requirement)
        {
            if (Holds(r.requirement, InternetAccess)) return "online";
            if (Holds(r.requirement, Job)) return eventName.StartsWith("fame", StringComparison.Ordinal) ? "fame" : "work";
        }
        // Matched as whole words between the dashes, so "care-home" is not about a car.
        var name = "-" + eventName + "-";
        foreach (var (word, theme) in NameWords)
            if (name.Contains("-" + word + "-", StringComparison.Ordinal)) return theme;
        if (Holds(eventType, Parent)) return "family";
        if (Holds(eventType, Friend) || Holds(eventType, Meet)) return "friends";
        return "life";
    }

}
