namespace Quillmere.Pastimes;

/// <summary>A category page of the activities tab: the entry categories it lists and the age it opens at.</summary>
public sealed record ActivityPage(string Name, string Title, int FromAge, params string[] Categories);

public static class ActivityPages
{
    public const string Trips = "trips";
    public const string Activities = "activities";

    /// <summary>The nine pages in button order; the driving page lists the driving entries instead.</summary>
    public static readonly IReadOnlyList<ActivityPage> All =
    [
        new("mindAndBody", "Mind & Body", 6, "mind and body"),
        new("home", "Home", 6, "home"),
        new("leisure", "Leisure", 6, "leisure", Activities),
        new("lessons", "Lessons", 6, "lessons"),
        new("shopping", "Shopping", 6, "shopping"),
        new("trips", "Trips", 6, Trips),
        new("driving", "Driving", 17),
        new("internet", "Internet", 10, "internet"),
        new("nightlife", "Nightlife", 18, "nightlife"),
    ];

    /// <summary>The page that lists entries of a category, or none when no page does.</summary>
    public static ActivityPage? For(string category)
    {
        foreach (var page in All)
            if (Array.IndexOf(page.Categories, category) >= 0) return page;
        return null;
    }
}
