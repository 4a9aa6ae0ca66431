/*
 * Checks which event content loads and how broken content is refused. Ev, Said, Aged and Later
 * write small pieces of JSON, and Load wraps them in an in-memory setup file and one event file
 * before handing them to EventContent.Read. A refusal is a ContentException, and the tests pin its
 * File, its Entry (the event, option and result at fault) and a telling part of its message. The
 * second class tests the scan that finds the angle-bracket words in a text.
 */
using CsCheck;
using Quillmere.Core;
using Quillmere.Events.Content;

namespace Quillmere.Tests.Events;

public class EventContentCheckTests
{
    /// <summary>
    /// A result with one ticket and no requirement, so an option holding it has an outcome for any
    /// player.
    /// </summary>
    private const string Ok = "{ \"resultMessage\": \"Fine.\", \"resultChance\": [{ \"value\": 1 }] }";

    /// <summary>
    /// Writes one event for ages 1 to 9 with a single option, "Go". The pieces are pasted in as raw
    /// JSON: extra follows eventText and options follows the first option, so both must begin with
    /// a comma, while results fills the first option's list and needs none in front.
    /// </summary>
    private static string Ev(string name, string type = "", string text = "Hello.", string results = Ok, string extra = "", string options = "") =>
        $$"""
        { "eventName": "{{name}}", "minAge": 1, "maxAge": 9, "eventType": "{{type}}", "eventText": "{{text}}" {{extra}},
          "options": [ { "optionText": "Go", "results": [ {{results}} ] } {{options}} ] }
        """;

    /// <summary>
    /// The defaults are sound, so a test breaks one part and leaves the rest alone. The phrases
    /// text must end with a comma, because askOut follows it in the same object. Paths other than
    /// the two in the dictionary read as null.
    /// </summary>
    private static EventContent Load(string events, string askOut = Ok, string phrases = "\"attacked\": [\"a goose\"], \"murdered\": [\"a swan\"],")
    {
        var files = new Dictionary<string, string>
        {
            ["Events/setup.json"] = $$"""{ "files": ["a.json"], {{phrases}} "askOut": { "results": [ {{askOut}} ] } }""",
            ["Events/a.json"] = $$"""{ "events": [ {{events}} ] }""",
        };
        return EventContent.Read(p => files.GetValueOrDefault(p));
    }

    [Fact]
    public void Sound_content_loads_and_a_named_follow_up_leaves_the_pool()
    {
        // Event b is named by a's resultEvent, so it stays among all events but is not drawn by
        // itself. It also shows that an event may leave out its ages, type and text.
        var content = Load(Ev("a", results: "{ \"resultMessage\": \"On.\", \"resultChance\": [{ \"value\": 1 }], \"resultEvent\": \"b\" }")
                           + "," + """{ "eventName": "b", "options": [ { "optionText": "Go", "results": [ { "resultChance": [{ "value": 1 }] } ] } ] }""");
        Assert.Equal(["a", "b"], content.AllEvents.Select(e => e.Json.EventName));
        Assert.Equal(["a"], content.Pool.Select(e => e.Json.EventName));
    }

    /// <summary>
    /// Each row gives the events, the entry blamed and a part of the message. Faults in the JSON's
    /// shape, such as a repeated or unknown property, are blamed on "(file)"; the rest name the
    /// event and, where it applies, the option and result counted from 0. A result without "exit"
    /// ends the event, which is why the rows about carrying on set it to false. The row with 4
    /// tickets behind &lt;interested&gt; fails because a person who is not interested would have no
    /// outcome. The last event is led to only by itself, so nothing could ever start it.
    /// </summary>
    public static TheoryData<string, string, string> Broken => new()
    {
        { Ev("a", extra: ", \"minAge\": 3"), "(file)", "minAge" },
        { Ev("a").Replace("\"maxAge\": 9", "\"maxAge\": 0"), "event 'a'", "ages" },
        { Ev("a", extra: ", \"colour\": 3"), "(file)", "colour" },
        { Ev("a") + "," + Ev("a"), "event 'a'", "twice" },
        { Ev("a", type: "<frend>"), "event 'a'", "<frend>" },
        { Ev("a", text: "Hi <name>."), "event 'a'", "<name>" },
        { Ev("a", text: "Caf\u00e9 \u2014 hi."), "event 'a'", "U+2014" },
        { Ev("a", results: "{ \"resultMessage\": \"x\", \"resultChance\": [{ \"value\": 0 }] }"), "event 'a', option 0", "always has an outcome" },
        { Ev("a", results: "{ \"resultMessage\": \"x\", \"resultRequirement\": [{ \"requirement\": \"<interested>\" }], \"resultChance\": [{ \"value\": 4 }] }"), "event 'a', option 0", "always has an outcome" },
        { Ev("a", results: Ok + ", { \"resultChance\": [{ \"value\": 1 }], \"exit\": true, \"addOption\": [0] }"), "event 'a', option 0, result 1", "ends the event" },
        { Ev("a", results: "{ \"resultChance\": [{ \"value\": 1 }], \"exit\": false, \"addOption\": [4] }"), "event 'a', option 0, result 0", "no option 4" },
        { Ev("a", results: "{ \"resultMessage\": \"x\", \"resultChance\": [{ \"value\": 1 }], \"exit\": false, \"resultEvent\": \"b\" }") + ",{ \"eventName\": \"b\", \"options\": [ { \"optionText\": \"Go\", \"results\": [ " + Ok + " ] } ] }", "event 'a', option 0, result 0", "must end the event" },
        { Ev("a", results: "{ \"resultMessage\": \"x\", \"resultChance\": [{ \"value\": 1 }], \"resultEvent\": \"zzz\" }"), "event 'a', option 0, result 0", "'zzz'" },
        { Ev("a", results: "{ \"resultMessage\": \"Hot.\", \"resultChance\": [{ \"value\": 1 }], \"resultType\": \"<house fire>\" }"), "event 'a', option 0, result 0", "<house>" },
        { Ev("a", type: "<house>", results: "{ \"resultMessage\": \"Gone.\", \"resultChance\": [{ \"value\": 1 }], \"resultType\": \"<car stolen>\" }"), "event 'a', option 0, result 0", "<car>" },
        { Ev("a", results: "{ \"resultMessage\": \"<friend> waved.\", \"resultChance\": [{ \"value\": 1 }] }"), "event 'a', option 0, result 0", "<friend>" },
        { Ev("a", type: "<partner>", results: "{ \"resultMessage\": \"<he/she> waved.\", \"resultChance\": [{ \"value\": 1 }] }"), "event 'a', option 0, result 0", "<he/she>" },
        { Ev("a", type: "<friend>", results: "{ \"resultMessage\": \"<name> waved.\", \"resultChance\": [{ \"value\": 1 }] }"), "event 'a', option 0, result 0", "<name>" },
        { Ev("a", results: "{ \"resultChance\": [{ \"value\": 1 }], \"resultType\": \"<become friends>\" }"), "event 'a', option 0, result 0", "<meet>" },
        { Ev("a", type: "<meet>", results: "{ \"resultMessage\": \"x\", \"resultChance\": [{ \"value\": 1 }], \"resultType\": \"<ask out>\", \"exit\": false }"), "event 'a', option 0, result 0", "must end the event" },
        { Ev("a", results: "{ \"resultMessage\": \"x\", \"resultChance\": [{ \"value\": 1 }], \"resultType\": \"<conversation> \" }"), "event 'a', option 0, result 0", "whole resultType" },
        { Ev("a", results: "{ \"resultChance\": [{ \"value\": 1 }], \"resultType\": \"<death>\" }"), "event 'a', option 0, result 0", "without a resultMessage" },
        { Ev("a", results: "{ \"resultMessage\": \"x\", \"resultChance\": [{ \"value\": 1 }], \"resultType\": \"<death>\", \"exit\": false }"), "event 'a', option 0, result 0", "death ends" },
        { Ev("a", results: "{ \"resultMessage\": \"Found <value>.\", \"resultChance\": [{ \"value\": 1 }] }"), "event 'a', option 0, result 0", "<value>" },
        { Ev("a", results: "{ \"resultMessage\": \"x\", \"resultChance\": [{ \"value\": 1 }], \"resultAffect\": [{ \"affect\": \"plus\", \"value\": 5 }] }"), "event 'a', option 0, result 0", "resultAffect" },
        { Ev("a", options: ", { \"optionText\": \"Pay\", \"optionRequirement\": [{ \"requirement\": \"<rich>\" }], \"results\": [ " + Ok + " ] }"), "event 'a', option 1", "<rich>" },
        { Ev("a").Replace("\"results\"", "\"optionRequirement\": [{ \"requirement\": \"<activate>\" }], \"results\""), "event 'a'", "no button to press" },
        { Ev("a", extra: ", \"requirement\": [{ \"requirement\": \"<grandchildren>\" }]"), "event 'a'", "<grandchildren>" },
        { Ev("a", extra: ", \"requirement\": [{ \"requirement\": \"<children>\", \"value\": -1 }]"), "event 'a'", "never negative" },
        { Ev("a", type: "<house>", extra: ", \"requirement\": [{ \"requirement\": \"<renting>\" }]"), "event 'a'", "no home of its own" },
        { Ev("a", extra: ", \"requirement\": [{ \"requirement\": \"<garden>\" }, { \"requirement\": \"<renting>\" }]"), "event 'a'", "no home of its own" },
        { """{ "eventName": "lost", "options": [ { "optionText": "Go", "results": [ { "resultMessage": "x", "resultChance": [{ "value": 1 }], "resultEvent": "lost" } ] } ] }""", "event 'lost'", "leads to this" },
    };

    /// <summary>
    /// The entry must match exactly, since it is what leads a writer to the mistake; the message
    /// needs only to contain the problem.
    /// </summary>
    [Theory, MemberData(nameof(Broken))]
    public void Broken_events_are_refused_naming_the_file_the_event_and_the_option(string events, string entry, string problem)
    {
        var e = Assert.Throws<ContentException>(() => Load(events));
        Assert.Equal("Events/a.json", e.File);
        Assert.Equal(entry, e.Entry);
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The event beside the table is sound, so the blame must fall on setup.json. The last row
    /// names "askOut" without a result number, because the fault is in the table as a whole: its
    /// only result has a requirement, which leaves some askers with no outcome.
    /// </summary>
    [Theory]
    [InlineData("{ \"resultMessage\": \"x\", \"resultChance\": [{ \"value\": 1 }], \"resultType\": \"<ask out>\" }", "askOut, result 0", "not a type")]
    [InlineData("{ \"resultMessage\": \"<friend>\", \"resultChance\": [{ \"value\": 1 }] }", "askOut, result 0", "<friend>")]
    [InlineData("{ \"resultMessage\": \"x\", \"resultRequirement\": [{ \"requirement\": \"<interested>\" }], \"resultChance\": [{ \"value\": 1 }] }", "askOut", "requirement")]
    public void A_broken_ask_out_table_is_refused(string result, string entry, string problem)
    {
        var e = Assert.Throws<ContentException>(() => Load(Ev("a"), askOut: result));
        Assert.Equal("Events/setup.json", e.File);
        Assert.Equal(entry, e.Entry);
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Works by replacing the exact age text that Ev writes. If that text changes there, nothing is
    /// replaced and the event quietly keeps ages 1 to 9, so the two must be changed together.
    /// </summary>
    private static string Aged(string ev, int min) => ev.Replace("\"minAge\": 1, \"maxAge\": 9", $"\"minAge\": {min}, \"maxAge\": 90");

    /// <summary>
    /// The follow-up's name is added only when one is given; without it the result simply ends the
    /// event.
    /// </summary>
    private static string Said(string message, string next = "") =>
        $$"""{ "resultMessage": "{{message}}", "resultChance": [{ "value": 1 }] {{(next.Length > 0 ? $", \"resultEvent\": \"{next}\"" : "")}} }""";

    /// <summary>
    /// It has no ages of its own, so the age it is judged at comes from whatever leads to it.
    /// </summary>
    private const string Later = """{ "eventName": "later", "options": [ { "optionText": "Stay the night", "results": [ { "resultMessage": "You slept together.", "resultChance": [{ "value": 1 }] } ] } ] }""";

    // events, youngest age, the entry refused ("" when it loads), the phrase named
    public static TheoryData<string, string, string> Adult => new()
    {
        { Aged(Ev("a", text: "They had sex."), 17), "event 'a'", "\"sex\"" },
        { Aged(Ev("a", text: "They had sex."), 18), "", "" },
        { Aged(Ev("a", results: Said("You made love.")), 17), "event 'a', option 0, result 0", "\"made love\"" },
        { Aged(Ev("a", results: Said("You made love.")), 18), "", "" },
        { Aged(Ev("a", options: ", { \"optionText\": \"Sleep with them\", \"results\": [ " + Ok + " ] }"), 12), "event 'a', option 1", "\"sleep with\"" },
        // A follow-up is read at the age of the youngest event that leads to it.
        { Aged(Ev("a", results: Said("Later.", "later")), 17) + "," + Later, "event 'later', option 0, result 0", "\"slept together\"" },
        { Aged(Ev("a", results: Said("Later.", "later")), 18) + "," + Later, "", "" },
        { Aged(Ev("a", results: Said("Later.", "later")), 30) + "," + Aged(Ev("b", results: Said("Later.", "later")), 16) + "," + Later,
            "event 'later', option 0, result 0", "\"slept together\"" },
        // Whole words only: a county, a sleepover and a lover of cake are for anyone.
        { Aged(Ev("a", text: "A trip to Essex for a sleepover, with a lover of cake."), 5), "", "" },
    };

    /// <summary>
    /// The limit is tried from both sides: the same words are refused at 17 and load at 18. With
    /// two events leading to "later", from ages 30 and 16, the younger counts and the follow-up is
    /// refused, although the older one alone would be fine.
    /// </summary>
    [Theory, MemberData(nameof(Adult))]
    public void An_event_that_speaks_of_sex_is_refused_where_a_player_under_18_could_read_it(string events, string entry, string phrase)
    {
        // An empty entry marks a row that must load, so there is no exception to look at.
        if (entry.Length == 0)
        {
            Assert.NotEmpty(Load(events).AllEvents);
            return;
        }
        var e = Assert.Throws<ContentException>(() => Load(events));
        Assert.Equal(("Events/a.json", entry), (e.File, e.Entry));
        Assert.Contains("speaks of sex (" + phrase + ")", e.Message, StringComparison.Ordinal);
        Assert.Contains("minAge of 18 or more", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The table has no minAge to raise, so its results are judged at a fixed age of 13.
    /// </summary>
    [Fact]
    public void The_ask_out_table_is_read_from_13_and_its_follow_ups_too()
    {
        var e = Assert.Throws<ContentException>(() => Load(Ev("a"), askOut: Said("You hooked up with <name>.")));
        Assert.Equal(("Events/setup.json", "askOut, result 0"), (e.File, e.Entry));
        Assert.Contains("speaks of sex (\"hooked up with\"), but a player of 13 can read it", e.Message, StringComparison.Ordinal);

        // Here the table's own words are harmless and the follow-up is at fault, so the blame
        // moves to the event file. Event a, from age 30, does not lead to "later" and so cannot
        // raise the age it is judged at.
        e = Assert.Throws<ContentException>(() => Load(Aged(Ev("a"), 30) + "," + Later, askOut: Said("<name> said yes.", "later")));
        Assert.Equal(("Events/a.json", "event 'later', option 0, result 0"), (e.File, e.Entry));
        Assert.Contains("a player of 13 can read it", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_murder_needs_its_phrases()
    {
        // The result is well formed and its word belongs to its type; the empty murdered list
        // alone is wrong, since there would be no phrase to draw for <murdered>.
        var e = Assert.Throws<ContentException>(() => Load(
            Ev("a", results: "{ \"resultMessage\": \"By <murdered>.\", \"resultChance\": [{ \"value\": 1 }], \"resultType\": \"<murdered>\" }"),
            phrases: "\"attacked\": [\"a goose\"], \"murdered\": [],"));
        Assert.Contains("murdered phrase list", e.Message, StringComparison.Ordinal);
    }
}

/// <summary>
/// Holds EventContentCheck.Words to chosen edge cases and to a regular expression. An opening
/// bracket is dropped when another follows before the closing one, so "&lt;a&lt;b&gt;" gives only
/// "&lt;b&gt;". An empty pair still counts as a word, while a bracket that is never closed gives
/// nothing.
/// </summary>
public class EventWordScanTests
{
    // The words are those of the pattern <[^<>]*>, matched left to right.
    [Theory]
    [InlineData("no words", new string[0])]
    [InlineData("Meet <name>, <age>.", new[] { "<name>", "<age>" })]
    [InlineData("<>", new[] { "<>" })]
    [InlineData("<a<b>", new[] { "<b>" })]
    [InlineData("a>b<c>d>", new[] { "<c>" })]
    [InlineData("<open", new string[0])]
    [InlineData("<<x>>", new[] { "<x>" })]
    public void Words_are_those_in_angle_brackets(string text, string[] words) =>
        Assert.Equal(words, EventContentCheck.Words(text));

    /// <summary>
    /// Compares the scan with the regular expression on 3000 random strings of up to 12 characters.
    /// With just four characters to choose from, nested, stray and unclosed brackets come up often;
    /// a wider alphabet would rarely produce them.
    /// </summary>
    [Fact]
    public void Words_match_the_pattern_on_any_text() =>
        Gen.String[Gen.Char["<>a "], 0, 12].Sample(text =>
            Assert.Equal(System.Text.RegularExpressions.Regex.Matches(text, "<[^<>]*>").Select(m => m.Value), EventContentCheck.Words(text)),
            iter: 3000);
}
