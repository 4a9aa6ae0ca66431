using Quillmere.Core;

namespace Quillmere.Events.Content;

/// <summary>
/// Sex is for adults: no text of an event a player under 18 can reach, of a follow-up led to from
/// one, or of the ask-out table (whose button shows from 13) speaks of it.
/// </summary>
internal static class EventAdultCheck
{
    public const int AdultAge = 18;
    /// <summary>The youngest age at which the ask-out button shows.</summary>
    public const int AskOutAge = 13;

    // Matched as whole words, in any case; scanned by hand, as the check runs while the game starts.
    private static readonly string[] AdultPhrases =
    [
        "sex", "sexual", "sexually", "slept with", "sleep with", "sleeping with", "slept together", "sleep together",
        "sleeping together", "made love", "make love", "making love", "one-night stand", "condom", "condoms",
        "hooked up with", "hook up with", "in bed together", "lovers",
    ];

    /// <summary>The texts of the events from <paramref name="from"/> up to <paramref name="to"/>, in their order.</summary>
    internal static void Events(EventContent content, Dictionary<string, int> youngest, int from, int to)
    {
        for (int n = from; n < to; n++)
        {
            var a = content.AllEvents[n];
            var e = a.Json;
            if (!youngest.TryGetValue(e.EventName, out int age) || age >= AdultAge) continue;
            string at = $"event '{e.EventName}'";
            Text(a.File, at, "eventText", e.EventText, age);
            for (int k = 0; k < e.Options.Count; k++)
            {
                var o = e.Options[k];
                Text(a.File, $"{at}, option {k}", "optionText", o.OptionText, age);
                for (int i = 0; i < o.Results.Count; i++)
                    Text(a.File, $"{at}, option {k}, result {i}", "resultMessage", o.Results[i].ResultMessage, age);
            }
        }
    }

    /// <summary>The ask-out table, whose button shows from <see cref="AskOutAge"/>.</summary>
    internal static void AskOut(EventContent content)
    {
        var askOut = content.Setup.AskOut.Results;
        for (int i = 0; i < askOut.Count; i++)
            Text(EventContent.SetupFile, $"askOut, result {i}", "resultMessage", askOut[i].ResultMessage, AskOutAge);
    }

    /// <summary>The youngest age at which each event can be shown: its own for a drawn one, its callers' for a follow-up.</summary>
    internal static Dictionary<string, int> Youngest(EventContent content)
    {
        var youngest = new Dictionary<string, int>(StringComparer.Ordinal);
        var byName = new Dictionary<string, AuthoredEvent>(StringComparer.Ordinal);
        var queue = new Queue<string>();
        void Reach(string name, int age)
        {
            if (youngest.TryGetValue(name, out int known) && known <= age) return;
            youngest[name] = age;
            queue.Enqueue(name);
        }
        foreach (var a in content.AllEvents)
        {
            byName[a.Json.EventName] = a;
            if (!a.FollowUp) Reach(a.Json.EventName, a.Json.MinAge ?? 0);
        }
        foreach (var r in content.Setup.AskOut.Results)
            if (r.ResultEvent is { } n) Reach(n, AskOutAge);
        while (queue.Count > 0)
        {
            var name = queue.Dequeue();
            if (!byName.TryGetValue(name, out var a)) continue;
            int age = youngest[name];
            foreach (var o in a.Json.Options)
                foreach (var r in o.Results)
                    if (r.ResultEvent is { } n) Reach(n, age);
        }
        return youngest;
    }

    private static void Text(string file, string entry, string field, string text, int age)
    {
        if (AdultPhrase(text) is not { } phrase) return;
        throw new ContentException(file, entry,
            $"{field} speaks of sex (\"{phrase}\"), but a player of {age} can read it; such an event needs a minAge of {AdultAge} or more "
            + "and is led to only from events for adults");
    }

    /// <summary>The first phrase of <see cref="AdultPhrases"/> the text holds as whole words, or null.</summary>
    internal static string? AdultPhrase(string text)
    {
        foreach (var phrase in AdultPhrases)
        {
            for (int at = text.IndexOf(phrase, StringComparison.OrdinalIgnoreCase); at >= 0;
                 at = text.IndexOf(phrase, at + 1, StringComparison.OrdinalIgnoreCase))
            {
                int end = at + phrase.Length;
                bool starts = at == 0 || !char.IsLetter(text[at - 1]);
                bool ends = end == text.Length || !char.IsLetter(text[end]);
                if (starts && ends) return phrase;
            }
        }
        return null;
    }
}
