namespace Quillmere.Events;

/// <summary>The words in angle brackets that events are written with, matched literally.</summary>
public static class EventWords
{
    // Type tags.
    public const string Parent = "<parent>", Friend = "<friend>", Partner = "<partner>", Interested = "<interested>",
        Car = "<car>", House = "<house>", Meet = "<meet>", Trip = "<trip>", Activity = "<activity>";

    // Requirement words.
    public const string InternetAccess = "<internet access>", Job = "<job>", Retired = "<retired>", Activate = "<activate>", BankBalance = "<bank balance>";

    // What the life has now: a living child (its value the age the oldest must have reached), a
    // home with a garden or a garage, a flat, no home of one's own, a stage, screen or music
    // career, a living mother or father.
    public const string Children = "<children>", Garden = "<garden>", Garage = "<garage>", Flat = "<flat>", Renting = "<renting>",
        Fame = "<fame>", Mother = "<mother>", Father = "<father>";

    public static readonly string[] LifeWords = [Children, Garden, Garage, Flat, Renting, Fame, Mother, Father];

    /// <summary>The words that ask for something of the home.</summary>
    public static readonly string[] HomeWords = [Garden, Garage, Flat];

    // Chance and money words.
    public const string Appearance = "<appearance>", Plus = "<+>", Minus = "<->";

    // Result types matched by the whole string.
    public const string BecomeFriends = "<become friends>", DestroyRelationship = "<destroy relationship>", AskOut = "<ask out>",
        StartRelationship = "<start relationship>", StartDating = "<start dating>", Conversation = "<conversation>";

    // Result types matched anywhere in the string.
    public const string Find = "<find>", Death = "<death>", Murdered = "<murdered>", Attacked = "<attacked>",
        HouseFire = "<house fire>", CarStolen = "<car stolen>", LostSome = "<lost some>", LostAll = "<lost all>";

    // Placeholders.
    public const string Name = "<name>", Relationship = "<relationship>", Age = "<age>", Value = "<value>",
        HeShe = "<he/she>", HimHer = "<him/her>", HisHers = "<his/hers>";

    public static readonly string[] ExactTypes =
        [BecomeFriends, DestroyRelationship, AskOut, Activity, StartRelationship, StartDating, Conversation];

    public static readonly string[] ContainedTypes = [Find, Death, Murdered, Attacked, HouseFire, CarStolen, LostSome, LostAll];

    /// <summary>Types whose events offer a person, so option labels name them.</summary>
    public static readonly string[] PersonTags = [Meet, Friend, Parent, Interested];

    public static bool Holds(string field, string word) => field.Contains(word, StringComparison.Ordinal);

    public static bool HoldsAny(string field, string[] words)
    {
        foreach (var w in words)
            if (Holds(field, w)) return true;
        return false;
    }

    /// <summary>Every <paramref name="word"/> in the text becomes the value; an "a" or "an" just before it fits the value.</summary>
    public static string Fill(string text, string word, string value)
    {
        if (!text.Contains(word, StringComparison.Ordinal)) return text;
        var parts = text.Split(word);
        if (value.Length > 0)
            for (int i = 0; i < parts.Length - 1; i++) parts[i] = Core.Articles.Before(parts[i], value);
        return string.Join(value, parts);
    }

    /// <summary>The three gender words of a person.</summary>
    public static string Gendered(string text, string gender)
    {
        bool male = Core.DataScript.IsMale(gender);
        text = Fill(text, HeShe, male ? "he" : "she");
        text = Fill(text, HimHer, male ? "him" : "her");
        return Fill(text, HisHers, male ? "his" : "hers");
    }
}
