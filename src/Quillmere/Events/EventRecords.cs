namespace Quillmere.Events;

/// <summary>A condition word with its threshold.</summary>
public sealed class Requirement
{
    public string requirement = "";
    public int value;
}

/// <summary>A weight word with its number of tickets.</summary>
public sealed class Chance
{
    public string chance = "";
    public int value;
}

/// <summary>A money word with its amount.</summary>
public sealed class Affect
{
    public string affect = "";
    public int value;
}

/// <summary>One choice of an event; its button's label and visibility come from here.</summary>
public sealed class EventOption
{
    public string optionText = "";
    public List<Requirement> optionRequirement = [];
    public List<EventOptionResult> results = [];
}

/// <summary>One outcome of an option, drawn by weight.</summary>
public sealed class EventOptionResult
{
    public string resultMessage = "";
    public List<Requirement> resultRequirement = [];
    public List<Chance> resultChance = [];
    public string resultType = "";
    public LifeEvent? resultEvent;
    public bool exit;
    public List<Affect> resultAffect = [];
    public List<int> addOption = [];
    public List<int> removeOption = [];
}

/// <summary>One outcome of a scripted interaction.</summary>
public sealed class InteractionResult
{
    public string resultMessage = "";
    public List<Requirement> resultRequirement = [];
    public List<Chance> resultChance = [];
    public string resultType = "";
    public LifeEvent? resultEvent;
}
