using Quillmere.Tests.Support;

namespace Quillmere.Tests;

public class LifeSmokeTests
{
    [Fact]
    public void A_seeded_life_runs_to_old_age_through_the_age_up_button()
    {
        using var game = new TestGame(new Quillmere.Core.SeededRandom(1));
        game.Frame();
        for (int year = 0; year < 120 && !game.Player.dead; year++) game.Press("nextYearButton");
        Assert.True(game.Player.dead);
        Assert.StartsWith("You have died from natural causes at ", game.Log[^1]);
    }
}
