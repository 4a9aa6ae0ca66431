/*
 * Maps the JSON keys of the activity, driving and setup files to the properties of their authored
 * classes. Activity and Drive describe a single entry, and ActivityFile and DrivingFile wrap them
 * as the list under the file's one key. ActivityContent.Parse is handed one of the three file
 * kinds and gets the filled object back. Whether required values are present and in range is not
 * judged here but in ActivityContent.ReadFiles and ActivityContentCheck.
 */
using Quillmere.Core;
using Quillmere.Core.Json;
using static Quillmere.Core.Json.StrictJson;

namespace Quillmere.Pastimes.Content;

/// <summary>The activity files read strictly, left to <see cref="ContentJson"/> only when the strict reader gives up.</summary>
internal static class ActivityJsonReaders
{
    /// <summary>
    /// A key that is left out runs no setter, so the property keeps its default: Age stays null and
    /// can be reported as missing, while Fitness stays 0 and means no effect. A property added to
    /// ActivityJson needs its own line here, and one in ActivityContent.Record to reach the live
    /// entries.
    /// </summary>
    private static readonly StrictObject<ActivityJson> Activity = new StrictObject<ActivityJson>()
        .Add("activity", static (ref r, o) => o.Activity = TextOrNull(ref r))
        .Add("category", static (ref r, o) => o.Category = TextOrNull(ref r))
        .Add("age", static (ref r, o) => o.Age = IntOrNull(ref r))
        .Add("price", static (ref r, o) => o.Price = IntOrNull(ref r))
        .Add("type", static (ref r, o) => o.Type = TextOrNull(ref r))
        .Add("happieness", static (ref r, o) => o.Happieness = Int(ref r))
        .Add("fitness", static (ref r, o) => o.Fitness = Int(ref r))
        .Add("driving", static (ref r, o) => o.Driving = Int(ref r))
        .Add("acting", static (ref r, o) => o.Acting = Int(ref r))
        .Add("singing", static (ref r, o) => o.Singing = Int(ref r))
        .Add("dancing", static (ref r, o) => o.Dancing = Int(ref r))
        .Add("cooking", static (ref r, o) => o.Cooking = Int(ref r))
        .Add("fighting", static (ref r, o) => o.Fighting = Int(ref r))
        .Add("art", static (ref r, o) => o.Art = Int(ref r))
        .Add("comedy", static (ref r, o) => o.Comedy = Int(ref r))
        .Add("health", static (ref r, o) => o.Health = Int(ref r))
        .Add("yearlyActivity", static (ref r, o) => o.YearlyActivity = Bool(ref r))
        .Add("yearlyActivityDuration", static (ref r, o) => o.YearlyActivityDuration = Int(ref r))
        .Add("requiredItem", static (ref r, o) => o.RequiredItem = TextOrNull(ref r))
        .Add("messageY", static (ref r, o) => o.MessageY = TextOrNull(ref r))
        .Add("messagesY", static (ref r, o) => o.MessagesY = ListOrNull(ref r, Text))
        .Add("messageN", static (ref r, o) => o.MessageN = TextOrNull(ref r))
        .Add("messageA", static (ref r, o) => o.MessageA = TextOrNull(ref r))
        .Add("messageB", static (ref r, o) => o.MessageB = TextOrNull(ref r))
        .Add("messageC", static (ref r, o) => o.MessageC = TextOrNull(ref r))
        .Add("messageD", static (ref r, o) => o.MessageD = TextOrNull(ref r))
        .Add("eventMessage", static (ref r, o) => o.EventMessage = TextOrNull(ref r))
        .Add("inviteMessage", static (ref r, o) => o.InviteMessage = TextOrNull(ref r))
        // The names' list may be absent or null, but not a name in it.
        .Add("events", static (ref r, o) => o.Events = ListOrNull(ref r, Text));

    /// <summary>
    /// The list may hold null entries, which ReadFiles refuses by index. The ContentJson part is
    /// passed as a function, so it is not looked up while this field is being set.
    /// </summary>
    public static readonly JsonFileKind<ActivityFileJson> ActivityFile = ContentFileReaders.Kind(new StrictObject<ActivityFileJson>()
        .Add("activities", static (ref r, o) => o.Activities = Activity.ListOrNull(ref r)),
        static () => ContentJson.Default.ActivityFileJson);

    /// <summary>
    /// The two afford messages may be null because the driving test needs neither; the check
    /// demands them from the other drives.
    /// </summary>
    private static readonly StrictObject<DriveJson> Drive = new StrictObject<DriveJson>()
        .Add("activity", static (ref r, o) => o.Activity = TextOrNull(ref r))
        .Add("age", static (ref r, o) => o.Age = IntOrNull(ref r))
        .Add("price", static (ref r, o) => o.Price = IntOrNull(ref r))
        .Add("driving", static (ref r, o) => o.Driving = Int(ref r))
        .Add("happieness", static (ref r, o) => o.Happieness = Int(ref r))
        .Add("canAffordMessage", static (ref r, o) => o.CanAffordMessage = TextOrNull(ref r))
        .Add("cannotAffordMessage", static (ref r, o) => o.CannotAffordMessage = TextOrNull(ref r))
        .Add("drivingLicenceRequirement", static (ref r, o) => o.DrivingLicenceRequirement = Bool(ref r));

    /// <summary>
    /// Without the "drive" key the list stays null and ReadFiles refuses it; an empty list gets
    /// past that and fails in the check, for want of the lesson.
    /// </summary>
    public static readonly JsonFileKind<DrivingFileJson> DrivingFile = ContentFileReaders.Kind(new StrictObject<DrivingFileJson>()
        .Add("drive", static (ref r, o) => o.Drive = Drive.ListOrNull(ref r)),
        static () => ContentJson.Default.DrivingFileJson);

    /// <summary>
    /// File names are relative to ActivityContent.Folder, and their order sets the entries'
    /// numbering. The jackpots are nullable so that an absent number reaches the same test in
    /// ReadFiles as 0 does.
    /// </summary>
    public static readonly JsonFileKind<ActivitySetupJson> Setup = ContentFileReaders.Kind(new StrictObject<ActivitySetupJson>()
        .Add("files", static (ref r, o) => o.Files = ListOrNull(ref r, Text))
        .Add("availableJackpots", static (ref r, o) => o.AvailableJackpots = IntOrNull(ref r)),
        static () => ContentJson.Default.ActivitySetupJson);
}
