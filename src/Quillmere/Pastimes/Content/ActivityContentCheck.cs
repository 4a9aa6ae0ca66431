/*
 * Checks loaded content and throws a ContentException at the first fault, so one run reports one
 * problem. Run takes the entries one by one, then looks for the categories that must exist, then
 * checks the driving list. Events is a separate pass, as it also needs the event content to look
 * names up in. Both lean on Text, which refuses a missing, blank or undrawable string and returns
 * a good one unchanged. Later code, such as ActivityContent.Record, reads required fields on the
 * strength of these checks.
 */
using Quillmere.Core;
using Quillmere.Possessions;

namespace Quillmere.Pastimes.Content;

/// <summary>
/// Rejects, naming the file and the entry, every entry the rules could not run soundly: a stat word
/// the popup does not know, an item the shop does not sell as something to own, a category no page
/// shows, a yearly entry without its hours or lines, a driving list without its lesson and test.
/// </summary>
internal static class ActivityContentCheck
{
    /// <summary>The youngest a driving page entry can be used: the page opens at 17.</summary>
    public const int DrivingAge = 17;

    public static void Run(ActivityContent content, IReadOnlyList<ShopItem> shop)
    {
        // Shared by all entry files, so a name may not recur in another file either. The
        // comparison is ordinal: names differing only in case count as different.
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < content.Entries.Count; i++)
        {
            var (file, e) = content.Entries[i];
            // An entry without a name is shown by its index over all the files joined, not by its
            // place in its own file.
            string at = e.Activity is { } n ? $"activity '{n}'" : $"entry {i}";
            // Goes before the name is added to the set, because it refuses a null Activity.
            Entry(file, at, e, shop);
            if (!names.Add(e.Activity!)) throw new ContentException(file, at, "the name is used by another entry");
        }
        foreach (var needed in new[] { ActivityPages.Trips, ActivityPages.Activities })
            if (!HasCategory(content, needed))
                throw new ContentException(ActivityContent.SetupFile, needed, $"no entry has the category \"{needed}\", which trip and activity events draw from");
        Drives(content.Drives);
    }

    private static void Entry(string file, string at, ActivityJson e, IReadOnlyList<ShopItem> shop)
    {
        Text(file, at, "activity", e.Activity);
        var category = Text(file, at, "category", e.Category);
        var page = ActivityPages.For(category)
                   ?? throw new ContentException(file, at, $"the category \"{category}\" is not shown by any page; use one of {Words(ActivityPages.All.SelectMany(p => p.Categories))}");
        int age = e.Age ?? throw Missing(file, at, "age");
        // The opening age itself is allowed: for a page that opens at 16, 15 is refused and 16
        // passes.
        if (age < page.FromAge) throw new ContentException(file, at, $"\"age\" is {age}, but the {page.Title} page opens at {page.FromAge}");
        int price = e.Price ?? throw Missing(file, at, "price");
        if (price < 0) throw new ContentException(file, at, "\"price\" must be a whole number from 0 up");
        var type = Text(file, at, "type", e.Type);
        if (!ActivitiesScript.StatCaptions.ContainsKey(type))
            throw new ContentException(file, at, $"\"type\" \"{type}\" is not a stat the popup shows; use one of {Words(ActivitiesScript.StatCaptions.Keys)}");
        Text(file, at, "messageY", e.MessageY);
        // Starts with messageY because Record joins it with messagesY into one list; a further
        // line is refused whether it repeats the main line or an earlier further one.
        var lines = new HashSet<string>(StringComparer.Ordinal) { e.MessageY! };
        for (int i = 0; i < (e.MessagesY?.Count ?? 0); i++)
        {
            var line = Text(file, at, $"messagesY[{i}]", e.MessagesY![i]);
            if (!lines.Add(line)) throw new ContentException(file, at, $"\"messagesY[{i}]\" says again a line the entry has already");
        }
        Text(file, at, "messageN", e.MessageN);
        if (e.RequiredItem is { } item)
        {
            // The name must match exactly, and the first shop item that has it decides the type
            // tested next.
            var sold = shop.FirstOrDefault(s => s.Item == item)
                       ?? throw new ContentException(file, at, $"\"requiredItem\" \"{item}\" is not sold in the shop");
            if (sold.Type is not (AssetsScript.Technology or AssetsScript.Equipment))
                throw new ContentException(file, at, $"\"requiredItem\" \"{item}\" is a {sold.Type} item, which is never owned");
        }
        if (e.YearlyActivity)
        {
            // An absent key reads as 0, so leaving the hours out and writing 0 are refused alike.
            if (e.YearlyActivityDuration <= 0) throw new ContentException(file, at, "a yearly activity needs \"yearlyActivityDuration\", its weekly hours, above 0");
            Text(file, at, "messageA", e.MessageA);
            Text(file, at, "messageB", e.MessageB);
            Text(file, at, "messageC", e.MessageC);
            // For a yearly entry messageD goes with requiredItem: both are written or neither is.
            if (e.RequiredItem is not null) Text(file, at, "messageD", e.MessageD);
            else if (e.MessageD is not null) throw new ContentException(file, at, "\"messageD\" is only for a yearly activity that needs an item");
        }
        else
        {
            if (e.YearlyActivityDuration != 0) throw new ContentException(file, at, "\"yearlyActivityDuration\" is only for a yearly activity");
            // Tests for null rather than for blank text, so even an empty string under one of
            // these keys is refused on a one-off entry.
            foreach (var (key, value) in new[] { ("messageA", e.MessageA), ("messageB", e.MessageB), ("messageC", e.MessageC), ("messageD", e.MessageD) })
                if (value is not null) throw new ContentException(file, at, $"\"{key}\" is only for a yearly activity");
        }
        if (category is ActivityPages.Trips or ActivityPages.Activities) Text(file, at, "inviteMessage", e.InviteMessage);
        else if (e.InviteMessage is not null) throw new ContentException(file, at, "\"inviteMessage\" is only read for trips and activities");
        // Optional at this point, but a written one must be drawable. Events later demands it from
        // entries that name events.
        if (e.EventMessage is not null) Text(file, at, "eventMessage", e.EventMessage);
    }

    /// <summary>The events an entry names: drawn on their own, not moving the current activity, after a one-off entry.</summary>
    public static void Events(ActivityContent content, Quillmere.Events.Content.EventContent events)
    {
        // Keeps the first event of each name, the same choice LinkEvents makes, so the event
        // checked has the same place among its namesakes as the one linked.
        var byName = new Dictionary<string, Quillmere.Events.Content.AuthoredEvent>(StringComparer.Ordinal);
        foreach (var a in events.AllEvents) byName.TryAdd(a.Json.EventName, a);
        foreach (var (file, e) in content.Entries)
        {
            // An absent and an empty list both mean no events, and such an entry needs no
            // eventMessage.
            if (e.Events is not { Count: > 0 } names) continue;
            string at = $"activity '{e.Activity}'";
            if (e.YearlyActivity) throw new ContentException(file, at, "events follow only a one-off activity, never a yearly one");
            Text(file, at, "eventMessage", e.EventMessage);
            foreach (var name in names)
            {
                if (!byName.TryGetValue(name, out var ev)) throw new ContentException(file, at, $"the event '{name}' is not an event");
                if (ev.FollowUp) throw new ContentException(file, at, $"the event '{name}' is a follow-up, which only a result leads to");
                var type = ev.Json.EventType;
                // Looks for the word anywhere in the type, so a type that combines it with other
                // words is refused too.
                if (type.Contains(Quillmere.Events.EventWords.Trip, StringComparison.Ordinal) || type.Contains(Quillmere.Events.EventWords.Activity, StringComparison.Ordinal))
                    throw new ContentException(file, at, $"the event '{name}' draws another activity, so it cannot follow this one");
            }
        }
    }

    private static void Drives(IReadOnlyList<DriveJson> drives)
    {
        const string file = ActivityContent.DrivingFile;
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < drives.Count; i++)
        {
            var d = drives[i];
            string at = d.Activity is { } n ? $"drive '{n}'" : $"drive {i}";
            var name = Text(file, at, "activity", d.Activity);
            if (!names.Add(name)) throw new ContentException(file, at, "the name is used by another entry");
            int age = d.Age ?? throw Missing(file, at, "age");
            // 17 passes and 16 is refused.
            if (age < DrivingAge) throw new ContentException(file, at, $"\"age\" is {age}, but the Driving page opens at {DrivingAge}");
            int price = d.Price ?? throw Missing(file, at, "price");
            // A price of 0 is valid, and DriveScript.Caption shows it as "(Free)".
            if (price < 0) throw new ContentException(file, at, "\"price\" must be a whole number from 0 up");
            // The test has its own lines; lessons and drives say theirs.
            if (name == DriveScript.Test) continue;
            Text(file, at, "canAffordMessage", d.CanAffordMessage);
            Text(file, at, "cannotAffordMessage", d.CannotAffordMessage);
        }
        // Selected picks the test by its exact name and Drive exempts the lesson by its name from
        // needing a car, so a renamed entry would not do in place of either.
        foreach (var needed in new[] { DriveScript.Lesson, DriveScript.Test })
            if (!names.Contains(needed)) throw new ContentException(file, needed, "the driving page needs this entry, or no licence could be had");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write "?? throw
    /// Missing(...)" and get a non-null value from the same expression.
    /// </summary>
    private static ContentException Missing(string file, string at, string key) => new(file, at, $"the field \"{key}\" is missing");

    private static bool HasCategory(ActivityContent content, string category)
    {
        for (int i = 0; i < content.Entries.Count; i++)
            if (content.Entries[i].Json.Category == category) return true;
        return false;
    }

    private static string Words(IEnumerable<string> words) => string.Join(", ", words.Select(w => "\"" + w + "\""));

    /// <summary>A text that must be written, in characters the game's font can draw.</summary>
    private static string Text(string file, string at, string key, string? s)
    {
        // The order decides the message: null is reported as missing, white space alone as empty,
        // and only then are characters examined.
        if (s is null) throw Missing(file, at, key);
        if (s.Trim().Length == 0) throw new ContentException(file, at, $"\"{key}\" is empty");
        // Accepts U+0020 to U+017F: "é" (U+00E9) passes, while a line break (U+000A) and a curly
        // apostrophe (U+2019) are refused. The loop goes by UTF-16 units, so an emoji is reported
        // by its first surrogate, such as U+D83D.
        foreach (var ch in s)
            if (ch < ' ' || ch > '\u017F')
                throw new ContentException(file, at, $"\"{key}\" holds U+{(int)ch:X4}, which the game's font cannot draw");
        return s;
    }
}
