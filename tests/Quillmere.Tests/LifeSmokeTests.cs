using Quillmere.Autoplay;
using System.Text.RegularExpressions;
using Quillmere.Core;
using Quillmere.People;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests;

public partial class LifeSmokeTests(ITestOutputHelper output)
{
    [GeneratedRegex(@"^(\d{4}) - (\d+) Years Old$")]
    private static partial Regex Header();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_seeded_life_with_random_interactions_runs_to_its_end(int seed)
    {
        using var game = new TestGame(new SeededRandom(seed));
        game.Frame();
        var p = game.Player;
        var panel = game.Screen.PlayerPanel;
        var r = game.Screen.Relationships;
        // A wedding may give the player another last name later on; the opening names the player as born.
        var born = $"{p.firstName} {p.lastName}";
        var play = new AutoPlayer(game.Game, new SeededRandom(seed + 100));
        for (int year = 0; year < 130 && !p.dead; year++)
        {
            play.Year(interactions: 3);
            // After each year's frames every stat is within its bar and the bar says so.
            foreach (var (value, bar, word) in new[]
                     {
                         (p.happieness, panel.happienessSlider, "Happiness: "), (p.appearance, panel.appearanceSlider, "Appearance: "),
                         (p.intelligence, panel.intelligenceSlider, "Intelligence: "), (p.fitness, panel.fitnessSlider, "Fitness: "),
                         (p.health, panel.healthSlider, "Health: "),
                     })
            {
                Assert.InRange(value, 0, 100);
                Assert.Equal($"{word}{value}%", bar.Label!.Text);
            }
            Assert.InRange(p.baseAppearance, 0, 100);
            Assert.All(r.relationships, x => Assert.InRange(x.relationshipStrength, 0, 100));
        }
        Assert.True(p.dead);
        var events = game.Manager.eventList;
        var log = game.Log;
        output.WriteLine($"age {p.age}, people {r.relationships.Count}, lines {log.Count}");
        foreach (var line in log.Where(l => !l.Contains("Years Old")).Take(400)) output.WriteLine(line);

        // The opening: a blank line, the year of birth at age 0, who the player is, then the family.
        Assert.Equal(" ", log[0]);
        Assert.Equal($"You are {born}, a {p.gender} born in {p.country.country}.", log[2]);
        Assert.Equal($"Your mother's name is {r.mother.FullName} ({r.mother.startAge})", log[3]);
        Assert.Equal(r.noFather ? "Your Father is not in your life" : $"Your father's name is {r.father.FullName} ({r.father.startAge})", log[4]);
        int next = 5;
        if (r.parentsMarried) Assert.Equal("Your parents are married", log[next++]);
        var older = r.relationships.Where(x => x.relationshipType == Person.Sibling && x.startAge > 0).ToList();
        foreach (var s in older)
            Assert.Equal($"You have an older {(s.IsMale ? "brother" : "sister")} called {s.FullName} ({s.startAge})", log[next++]);
        Assert.DoesNotContain(log.Skip(next), l => l.StartsWith("You have an older ", StringComparison.Ordinal));

        // One bold header a year, after a blank line, the year and the age each rising by one, from 0 to the age of death.
        var headers = events.Select((e, i) => (e, i)).Where(x => x.e.IsBold).ToList();
        Assert.Equal(p.age + 1, headers.Count);
        int firstYear = int.Parse(Header().Match(headers[0].e.text).Groups[1].Value);
        Assert.InRange(firstYear, 2000, 2020);
        for (int age = 0; age < headers.Count; age++)
        {
            var (e, i) = headers[age];
            Assert.Equal($"{firstYear + age} - {age} Years Old", e.text);
            Assert.Equal(" ", log[i - 1]);
        }
        Assert.Equal(p.age, game.Manager.dateYear - firstYear);

        // The death ends the log of years, after the last header: of natural causes at the age the header gave,
        // or now and then in a life event that kills.
        int natural = log.FindIndex(l => l.StartsWith("You have died from natural causes at ", StringComparison.Ordinal));
        if (natural >= 0)
        {
            Assert.Equal($"You have died from natural causes at {p.age} years old", log[natural]);
            Assert.True(natural > headers[^1].i);
            Assert.Single(log, l => l.StartsWith("You have died from natural causes", StringComparison.Ordinal));
        }
        else
        {
            var deadly = game.Screen.Events.allEvents.SelectMany(e => e.options).SelectMany(o => o.results)
                .Where(x => x.resultType.Contains("<death>", StringComparison.Ordinal) || x.resultType.Contains("<murdered>", StringComparison.Ordinal))
                .Select(x => x.resultMessage.Split('<')[0]).ToList();
            Assert.Contains(log.Skip(headers[^1].i + 1), l => deadly.Exists(d => l.StartsWith(d, StringComparison.Ordinal)));
        }

        Assert.Contains(log, l => l.StartsWith("You had a conversation with ", StringComparison.Ordinal)
                                  || l.StartsWith("You spent time with ", StringComparison.Ordinal)
                                  || l.StartsWith("You complimented ", StringComparison.Ordinal));
    }
}
