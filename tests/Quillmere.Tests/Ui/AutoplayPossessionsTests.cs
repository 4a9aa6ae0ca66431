/*
 * Plays one seeded life of up to seventy years, checks the auto player's journal for the purchase
 * and sale of both a house and a car, with borrowing and payments, then loads the save in a second
 * game and expects the same bytes.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Ui;

public class AutoplayPossessionsTests
{
    [Fact]
    public void A_seeded_life_of_seventy_years_buys_and_sells_a_car_and_a_house_pays_for_them_and_restores_identically()
    {
        using var game = new TestGame(new SeededRandom(5));
        game.Frame();
        // 5 ^ 0x5EED is 24296, so the player's choices are seeded apart from the game's dice,
        // which use 5.
        var play = new AutoPlayer(game.Game, new SeededRandom(5 ^ 0x5EED));
        for (int year = 0; year < 70 && !game.Player.dead; year++)
        {
            // A windfall at eighteen: the life has no work to earn with yet.
            if (game.Player.age == 18) game.Player.bankBalance += 400_000;
            play.Year(1);
        }
        var journal = play.Journal;
        // The word Bedroom in an entry tells a house from a car.
        Assert.Contains(journal, l => l.StartsWith("bought the ", StringComparison.Ordinal) && l.Contains(" Bedroom ", StringComparison.Ordinal));
        Assert.Contains(journal, l => l.StartsWith("sold the ", StringComparison.Ordinal) && l.Contains(" Bedroom ", StringComparison.Ordinal));
        Assert.Contains(journal, l => l.StartsWith("bought the ", StringComparison.Ordinal) && !l.Contains(" Bedroom ", StringComparison.Ordinal));
        Assert.Contains(journal, l => l.StartsWith("sold the ", StringComparison.Ordinal) && !l.Contains(" Bedroom ", StringComparison.Ordinal));
        Assert.Contains(journal, l => l.Contains(" on a mortgage: ", StringComparison.Ordinal) || l.Contains(" on finance: ", StringComparison.Ordinal));
        Assert.Contains(journal, l => l.StartsWith("paid ", StringComparison.Ordinal));

        game.Frame();
        byte[] saved = File.ReadAllBytes(game.SavePath);
        // Both games share one save path, so the bytes are read before this one starts. Seed 99
        // differs from the first game's, so a match cannot come from repeating its draws, and a
        // folder passed in is left for the first game to delete.
        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        again.Frame();
        Assert.Equal(saved, File.ReadAllBytes(again.SavePath));
        Assert.Equal(game.Screen.Houses.Owned.Count, again.Screen.Houses.Owned.Count);
        Assert.Equal(game.Screen.Cars.Owned.Count, again.Screen.Cars.Owned.Count);
    }
}
