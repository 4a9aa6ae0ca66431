using System.Text.Json.Serialization;

namespace Quillmere.Pastimes.Content;

// The authored form of the activity and driving entries, key for key. A key that must be
// written is nullable, so that the check can say which one is missing; a key the game does not
// know is refused, so a misspelt one never passes for an absent one.

[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ActivityJson
{
    public string? Activity { get; set; }
    public string? Category { get; set; }
    public int? Age { get; set; }
    public int? Price { get; set; }
    public string? Type { get; set; }
    public int Happieness { get; set; }
    public int Fitness { get; set; }
    public int Driving { get; set; }
    public int Acting { get; set; }
    public int Singing { get; set; }
    public int Dancing { get; set; }
    public int Cooking { get; set; }
    public int Fighting { get; set; }
    public int Art { get; set; }
    public int Comedy { get; set; }
    public int Health { get; set; }
    public bool YearlyActivity { get; set; }
    public int YearlyActivityDuration { get; set; }
    public string? RequiredItem { get; set; }
    public string? MessageY { get; set; }
    /// <summary>More lines for when it is done, drawn with <see cref="MessageY"/>.</summary>
    public List<string>? MessagesY { get; set; }
    public string? MessageN { get; set; }
    public string? MessageA { get; set; }
    public string? MessageB { get; set; }
    public string? MessageC { get; set; }
    public string? MessageD { get; set; }
    public string? EventMessage { get; set; }
    public string? InviteMessage { get; set; }
    /// <summary>The names of the life events that may follow the entry; they are written with the other events.</summary>
    public List<string>? Events { get; set; }
}

[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ActivityFileJson
{
    public List<ActivityJson?>? Activities { get; set; }
}

[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class DriveJson
{
    public string? Activity { get; set; }
    public int? Age { get; set; }
    public int? Price { get; set; }
    public int Driving { get; set; }
    public int Happieness { get; set; }
    public string? CanAffordMessage { get; set; }
    public string? CannotAffordMessage { get; set; }
    public bool DrivingLicenceRequirement { get; set; }
}

[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class DrivingFileJson
{
    public List<DriveJson?>? Drive { get; set; }
}

/// <summary>The order of the entry files, and the lottery's jackpots.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class ActivitySetupJson
{
    public List<string>? Files { get; set; }
    public int? AvailableJackpots { get; set; }
}
