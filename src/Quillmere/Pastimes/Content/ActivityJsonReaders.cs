using Quillmere.Core;
using Quillmere.Core.Json;
using static Quillmere.Core.Json.StrictJson;

namespace Quillmere.Pastimes.Content;

/// <summary>The activity files read strictly, left to <see cref="ContentJson"/> only when the strict reader gives up.</summary>
internal static class ActivityJsonReaders
{
    private static readonly StrictObject<ActivityJson> Activity = new StrictObject<ActivityJson>()
        .Add("activity", TextOrNull, (o, v) => o.Activity = v)
        .Add("category", TextOrNull, (o, v) => o.Category = v)
        .Add("age", IntOrNull, (o, v) => o.Age = v)
        .Add("price", IntOrNull, (o, v) => o.Price = v)
        .Add("type", TextOrNull, (o, v) => o.Type = v)
        .Add("happieness", Int, (o, v) => o.Happieness = v)
        .Add("fitness", Int, (o, v) => o.Fitness = v)
        .Add("driving", Int, (o, v) => o.Driving = v)
        .Add("acting", Int, (o, v) => o.Acting = v)
        .Add("singing", Int, (o, v) => o.Singing = v)
        .Add("dancing", Int, (o, v) => o.Dancing = v)
        .Add("cooking", Int, (o, v) => o.Cooking = v)
        .Add("fighting", Int, (o, v) => o.Fighting = v)
        .Add("art", Int, (o, v) => o.Art = v)
        .Add("comedy", Int, (o, v) => o.Comedy = v)
        .Add("health", Int, (o, v) => o.Health = v)
        .Add("yearlyActivity", Bool, (o, v) => o.YearlyActivity = v)
        .Add("yearlyActivityDuration", Int, (o, v) => o.YearlyActivityDuration = v)
        .Add("requiredItem", TextOrNull, (o, v) => o.RequiredItem = v)
        .Add("messageY", TextOrNull, (o, v) => o.MessageY = v)
        .Add("messageN", TextOrNull, (o, v) => o.MessageN = v)
        .Add("messageA", TextOrNull, (o, v) => o.MessageA = v)
        .Add("messageB", TextOrNull, (o, v) => o.MessageB = v)
        .Add("messageC", TextOrNull, (o, v) => o.MessageC = v)
        .Add("messageD", TextOrNull, (o, v) => o.MessageD = v)
        .Add("eventMessage", TextOrNull, (o, v) => o.EventMessage = v)
        .Add("inviteMessage", TextOrNull, (o, v) => o.InviteMessage = v)
        // The names' list may be absent or null, but not a name in it.
        .Add("events", ListOrNull(Text), (o, v) => o.Events = v);

    public static readonly JsonFileKind<ActivityFileJson> ActivityFile = ContentFileReaders.Kind(new StrictObject<ActivityFileJson>()
        .Add("activities", ListOrNull(Activity.OrNull), (o, v) => o.Activities = v),
        static () => ContentJson.Default.ActivityFileJson);

    private static readonly StrictObject<DriveJson> Drive = new StrictObject<DriveJson>()
        .Add("activity", TextOrNull, (o, v) => o.Activity = v)
        .Add("age", IntOrNull, (o, v) => o.Age = v)
        .Add("price", IntOrNull, (o, v) => o.Price = v)
        .Add("driving", Int, (o, v) => o.Driving = v)
        .Add("happieness", Int, (o, v) => o.Happieness = v)
        .Add("canAffordMessage", TextOrNull, (o, v) => o.CanAffordMessage = v)
        .Add("cannotAffordMessage", TextOrNull, (o, v) => o.CannotAffordMessage = v)
        .Add("drivingLicenceRequirement", Bool, (o, v) => o.DrivingLicenceRequirement = v);

    public static readonly JsonFileKind<DrivingFileJson> DrivingFile = ContentFileReaders.Kind(new StrictObject<DrivingFileJson>()
        .Add("drive", ListOrNull(Drive.OrNull), (o, v) => o.Drive = v),
        static () => ContentJson.Default.DrivingFileJson);

    public static readonly JsonFileKind<ActivitySetupJson> Setup = ContentFileReaders.Kind(new StrictObject<ActivitySetupJson>()
        .Add("files", ListOrNull(Text), (o, v) => o.Files = v)
        .Add("availableJackpots", IntOrNull, (o, v) => o.AvailableJackpots = v),
        static () => ContentJson.Default.ActivitySetupJson);
}
