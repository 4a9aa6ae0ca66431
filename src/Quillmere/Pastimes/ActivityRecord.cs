namespace Quillmere.Pastimes;

/// <summary>One activity entry as authored and checked: what every life's live entry reads.</summary>
public sealed record ActivityRecord
{
    /// <summary>An entry with nothing authored.</summary>
    public static readonly ActivityRecord Blank = new();

    public string Activity { get; init; } = "";
    public string Category { get; init; } = "";
    public int Age { get; init; }
    public int Price { get; init; }
    public string Type { get; init; } = "";
    public int Happieness { get; init; }
    public int Fitness { get; init; }
    public int Driving { get; init; }
    public int Acting { get; init; }
    public int Singing { get; init; }
    public int Dancing { get; init; }
    public int Cooking { get; init; }
    public int Fighting { get; init; }
    public int Art { get; init; }
    public int Comedy { get; init; }
    public int Health { get; init; }
    public bool YearlyActivity { get; init; }
    public int YearlyActivityDuration { get; init; }
    /// <summary>Whether the entry needs an owned item, and which.</summary>
    public bool Requirement { get; init; }
    public string RequiredItem { get; init; } = "";
    public string MessageY { get; init; } = "";
    /// <summary>Every line for when it is done, <see cref="MessageY"/> first; one is drawn each time.</summary>
    public IReadOnlyList<string> DoneLines { get; init; } = [];
    public string MessageN { get; init; } = "";
    public string MessageA { get; init; } = "";
    public string MessageB { get; init; } = "";
    public string MessageC { get; init; } = "";
    public string MessageD { get; init; } = "";
    public string EventMessage { get; init; } = "";
    public string InviteMessage { get; init; } = "";
}

/// <summary>One driving entry as authored and checked.</summary>
public sealed record DriveRecord
{
    public static readonly DriveRecord Blank = new();

    public string Activity { get; init; } = "";
    public int Age { get; init; }
    public int Price { get; init; }
    public int Driving { get; init; }
    public int Happieness { get; init; }
    public string CanAffordMessage { get; init; } = "";
    public string CannotAffordMessage { get; init; } = "";
    public bool DrivingLicenceRequirement { get; init; }
}
