/*
 * Plays whole lives by themselves from fixed seeds and checks that none ends in a fault, first
 * over many short lives, then over one life and over a family of three. The fixed seeds let a
 * failing life be played again. The last test checks that the choices for a new life are kept per
 * thread.
 */
using Quillmere.Core;
using Quillmere.Soak;

namespace Quillmere.Tests.Soak;

public class SoakTests
{
    [Fact]
    public void Two_hundred_seeded_lives_play_their_first_years_without_a_fault()
    {
        var report = SoakRun.Run(lives: 200, seed: 1, yearLimit: 10, stop: TestContext.Current.CancellationToken);

        Assert.True(report.Clean, string.Join("\n", report.Faults.Select(f => $"seed {f.Seed}, year {f.Years}: {f.Fault}")));
        Assert.Equal(200, report.Lives);
        // Every life plays all ten years unless it ends sooner; one in four compares a restore at ten.
        Assert.InRange(report.Years, 200 * 9, 200 * 10);
        Assert.InRange(report.Restores, 40, 50);
    }

    [Fact]
    public void A_life_checked_after_its_years_shows_no_fault_and_a_broken_stat_is_named()
    {
        var outcome = SoakLife.Play(seed: 8, yearLimit: 10);
        Assert.Null(outcome.Fault);
        Assert.Equal(10, outcome.Years);
        Assert.Equal(1, outcome.Restores);

        // A game of its own, since Play hands back an outcome and not the game. It is checked
        // while sound first, so the fault found afterwards comes from the stat changed here.
        using var game = new Support.TestGame(new SeededRandom(8));
        game.Settle();
        var checks = new LifeChecks(game.Game);
        Assert.Null(checks.Fault());
        game.Player.happieness = 101;
        Assert.Equal("happiness is 101", checks.Fault());
    }

    [Fact]
    public void A_family_of_three_lives_is_carried_on_twice_with_every_inheritance_adding_up_and_each_new_life_restoring_as_it_began()
    {
        // Three generations mean two handovers, hence CarriedOn is 2.
        var outcome = SoakLife.Play(seed: 2, yearLimit: SoakRun.DefaultYears, generations: 3);
        Assert.True(outcome.Fault is null, outcome.Fault);
        Assert.Equal(2, outcome.CarriedOn);
        // Both lives carried on are compared as they begin, whatever the seed's tenth years do.
        Assert.True(outcome.Restores >= 2);
    }

    [Fact]
    public void The_choices_for_a_new_life_made_on_one_thread_are_not_seen_by_a_game_on_another()
    {
        NewLifeSettings.Reset();
        NewLifeSettings.customLife = true;
        NewLifeSettings.firstName = "Ada";
        // Both start as the opposite of what is expected, so the test fails if the other thread
        // never writes them.
        bool seenElsewhere = true;
        string? nameElsewhere = "";
        var other = new Thread(() => { seenElsewhere = NewLifeSettings.customLife; nameElsewhere = NewLifeSettings.firstName; });
        other.Start();
        other.Join();
        Assert.False(seenElsewhere);
        Assert.Null(nameElsewhere);
        Assert.True(NewLifeSettings.customLife);
        // The settings outlive the test on this thread, so they are cleared for whatever runs on
        // it next.
        NewLifeSettings.Reset();
    }
}
