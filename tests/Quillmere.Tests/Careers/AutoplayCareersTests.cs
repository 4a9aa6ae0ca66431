/*
 * Plays a seeded life of up to sixty years with the auto player, then checks that acting, modeling
 * and music each left traces in the event log and the career lists. A closing frame runs before
 * the save is read. A second game opened on the same folder must then write the same bytes and
 * hold the same counts.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Careers;

public class AutoplayCareersTests
{
    [Fact]
    public void A_seeded_life_of_sixty_years_acts_models_and_sings_and_restores_identically()
    {
        const int seed = 8;
        using var game = new TestGame(new SeededRandom(seed));
        game.Frame();
        // The auto player and its career choices draw from their own generators, both derived from
        // the one seed, so their draws do not shift the game's and the run repeats.
        var play = new AutoPlayer(game.Game, new SeededRandom(seed ^ 0x5EED)) { CareerChoices = new SeededRandom(seed ^ 0xCA7EE5) };
        for (int year = 0; year < 60 && !game.Player.dead; year++) play.Year(1);
        var log = game.Manager.eventList.Select(e => e.text).ToList();
        Assert.Contains(log, l => l.StartsWith("Your ", StringComparison.Ordinal) && l.Contains(" role in a ", StringComparison.Ordinal) && l.EndsWith("/100", StringComparison.Ordinal));
        Assert.Contains(log, l => l.StartsWith("You are now getting paid ", StringComparison.Ordinal));
        Assert.Contains(log, l => l.StartsWith("You got the ", StringComparison.Ordinal) && l.Contains(" job, you were paid ", StringComparison.Ordinal));
        Assert.Contains(log, l => l.StartsWith("You have released a ", StringComparison.Ordinal));
        Assert.Contains(log, l => l.Contains(" song, ", StringComparison.Ordinal) && l.Contains(", has earned ", StringComparison.Ordinal));
        var m = game.Manager;
        Assert.NotEmpty(m.actor.previousJobs);
        Assert.NotEmpty(m.modeling.previousJobs);
        Assert.Contains(m.music.songs, s => s.songSales > 0);

        game.Frame();
        byte[] saved = File.ReadAllBytes(game.SavePath);
        // Seed 99 differs from 8, so a match has to come from the saved state and not from a
        // repeated sequence of draws.
        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        again.Frame();
        Assert.Equal(saved, File.ReadAllBytes(again.SavePath));
        Assert.Equal((m.actor.currentJobs.Count, m.actor.previousJobs.Count, m.modeling.previousJobs.Count, m.music.songs.Count),
            (again.Manager.actor.currentJobs.Count, again.Manager.actor.previousJobs.Count, again.Manager.modeling.previousJobs.Count,
                again.Manager.music.songs.Count));
    }
}
