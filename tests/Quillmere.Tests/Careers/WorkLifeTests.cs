/*
 * Plays whole lives with the automatic player and checks from the log and the job lists that
 * schooling, work and rewards took place. The finished life is then opened again from its folder
 * and must save to the same bytes. The game and the player's choices have separate seeded sources,
 * so each row repeats exactly.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

public class WorkLifeTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(11)]
    [InlineData(23)]
    public void A_seeded_life_of_sixty_years_goes_through_school_and_work_and_restores_identically(int seed)
    {
        using var game = new TestGame(new SeededRandom(seed));
        game.Frame();
        var play = new AutoPlayer(game.Game, new SeededRandom(seed ^ 0x5EED));
        // A death ends the loop early, so the age is checked afterwards.
        for (int year = 0; year < 60 && !game.Player.dead; year++) play.Year(Quillmere.Desktop.HeadlessRunner.InteractionsPerYear);
        game.Frame();
        var log = game.Log;
        var jobs = game.Screen.Jobs;
        string story = string.Join("\n", log.Where(l => l.StartsWith("You ", StringComparison.Ordinal) || l.Contains("Years Old")));
        Assert.True(game.Player.age >= 40, story);
        Assert.Contains("You have finished secondary school", log);
        Assert.True(log.Contains("You have decided to go to college") || log.Any(l => l.StartsWith("You got the", StringComparison.Ordinal) && l.Contains(" apprenticeship, earning ", StringComparison.Ordinal)), story);
        Assert.True(jobs.currentJobs.Count + jobs.previousJobs.Count >= 2, story);
        // At least two jobs whose raises or promotions are in the log.
        var rewarded = log.Where(l => l.StartsWith("You have been given a raise", StringComparison.Ordinal)).Select(l => l[(l.IndexOf(" working as a ", StringComparison.Ordinal) + 14)..])
            .Concat(log.Where(l => l.StartsWith("You have been promoted to ", StringComparison.Ordinal)).Select(l => l[26..l.IndexOf(", earning", StringComparison.Ordinal)]))
            .Distinct().Count();
        // Raises and promotions are reduced to job titles before counting, so a job with several
        // raises counts once.
        Assert.True(rewarded >= 2, story);

        byte[] saved = File.ReadAllBytes(game.SavePath);
        // The saved bytes are read before this game opens the same folder. Its seed differs from
        // the life's, so the restored state cannot depend on repeating the draws.
        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        again.Frame();
        Assert.Equal(saved, File.ReadAllBytes(again.SavePath));
    }
}
