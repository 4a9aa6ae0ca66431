/*
 * Plays up to seventy years automatically from fixed seeds, then opens the same save folder in a
 * second game and compares the two.
 */
using Quillmere.Autoplay;
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

public class BusinessLifeTests
{
    [Fact]
    public void A_seventy_year_life_founds_a_business_whose_product_sells_and_the_life_restores_identically()
    {
        using var game = new TestGame(new SeededRandom(2));
        game.Frame();
        var play = new AutoPlayer(game.Game, new SeededRandom(2 ^ 0x5EED));
        // Stops early if the player dies, so the life may be shorter than seventy years.
        for (int y = 0; y < 70 && !game.Player.dead; y++) play.Year(2);
        game.Frame();
        var b = game.Screen.Businesses;
        Assert.NotEmpty(b.businesses);
        var sold = b.products.Where(p => p.released && p.sales > 0).ToList();
        Assert.NotEmpty(sold);
        // The cast makes the product a long, so large sales cannot overflow int.
        Assert.All(sold, p => Assert.Equal((long)p.price * p.sales, p.earnings));
        byte[] saved = File.ReadAllBytes(game.SavePath);

        // A different seed, so matching state has to come from the save and not from repeated
        // draws.
        using var again = new TestGame(new SeededRandom(99), folder: game.Folder);
        again.Frame();
        Assert.Equal(saved, File.ReadAllBytes(again.SavePath));
        Assert.Equal(b.products.Select(p => game.Row(p).productStatusText.Text), again.Screen.Businesses.products.Select(p => again.Row(p).productStatusText.Text));
        Assert.Equal(b.businesses.Select(x => game.Row(x).valueText.Text), again.Screen.Businesses.businesses.Select(x => again.Row(x).valueText.Text));
    }
}
