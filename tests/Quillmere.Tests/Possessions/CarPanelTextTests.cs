/*
 * Opens the car details panel at the large text size and checks that its facts are neither cut
 * short nor pushed outside the card. The text size is set through the settings form first, then a
 * market car is given the model under test and opened through the page's own buttons.
 */
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

public class CarPanelTextTests
{
    [Theory]
    [InlineData("Ossel Halcyon", "Gearbox: 7 Speed Automatic")]
    [InlineData("Fennick Tallis R", "Gearbox: 7 Speed Dual-Clutch")]
    public void At_the_large_text_size_the_car_panel_keeps_every_fact_whole(string model, string gearbox)
    {
        using var game = new TestGame(new SeededRandom(3), ads: false);
        game.Frame();
        game.Press("settingsButton");
        game.Settle();
        game.Screen.SettingsForm.textSizeDropdown.Choose(1);
        Assert.Equal(TextSize.Large, game.Platform.Display.TextSize);
        game.Press("settingsCloseButton");
        game.Settle();

        game.Player.age = 20;
        // Fills the market, so that there is a first car to work on.
        game.Screen.Cars.Age();
        var car = game.Screen.Cars.carsForSale[0];
        // Replaces the drawn model by the one under test; Single fails if the name is missing or
        // repeated.
        car.model = game.Screen.Content.Cars.Single(m => m.CarName == model);
        game.Press("playerButton");
        game.Settle();
        game.Press("carsButton");
        game.Settle();
        Assert.True(((Button)game.Screen.MarketsPage.RowOf(car)!.row.Find("carButton")!).Click());
        game.Settle();
        var markets = game.Screen.MarketsPage;
        Assert.True(markets.carDetailsPanel.Shown);

        var large = new ScaledTextMeasure(ApproximateTextMeasure.Instance, Theme.TextScale(TextSize.Large));
        game.Game.Layout(large);
        Assert.Equal(gearbox, markets.gearboxText.Text);
        // The text may wrap, but its lines joined again must give every word.
        Assert.Equal(gearbox, string.Join(" ", markets.gearboxText.Lines(large)));
        foreach (var fact in game.Root.Find("carFacts")!.Descendants().OfType<Label>())
        {
            Assert.DoesNotContain(Ellipsis.Mark, string.Concat(fact.Lines(large)));
            // Inside the card, side by side with the other column.
            Assert.True(fact.WorldRect.Right <= markets.carDetailsPanel.Find("carDetailsPanelCard")!.WorldRect.Right, fact.Name);
        }
    }
}
