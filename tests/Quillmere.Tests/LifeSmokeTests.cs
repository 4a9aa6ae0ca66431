using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests;

public class LifeSmokeTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_seeded_life_with_random_interactions_runs_to_its_end(int seed)
    {
        using var game = new TestGame(new SeededRandom(seed));
        game.Frame();
        var play = new Autoplay(game.Game, new SeededRandom(seed + 100));
        for (int year = 0; year < 130 && !game.Player.dead; year++) play.Year(interactions: 3);
        Assert.True(game.Player.dead);
        var log = game.Log;
        output.WriteLine($"age {game.Player.age}, people {game.Screen.Relationships.relationships.Count}, lines {log.Count}");
        foreach (var line in log.Where(l => !l.Contains("Years Old")).Take(400)) output.WriteLine(line);
        Assert.Contains(log, l => l.StartsWith("You had a conversation with ", StringComparison.Ordinal)
                                  || l.StartsWith("You spent time with ", StringComparison.Ordinal)
                                  || l.StartsWith("You complemented ", StringComparison.Ordinal));
        // A life ends by natural causes or, now and then, in a life event that kills.
        var deadly = game.Screen.Events.allEvents.SelectMany(e => e.options).SelectMany(o => o.results)
            .Where(r => r.resultType.Contains("<death>", StringComparison.Ordinal) || r.resultType.Contains("<murdered>", StringComparison.Ordinal))
            .Select(r => r.resultMessage.Split('<')[0]).ToList();
        Assert.Contains(game.Log, l => l.StartsWith("You have died from natural causes at ", StringComparison.Ordinal)
                                       || deadly.Exists(d => l.StartsWith(d, StringComparison.Ordinal)));
    }
}
