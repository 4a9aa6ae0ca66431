/*
 * Plays two whole purchases, a house on a mortgage and a car on finance, by pressing buttons,
 * dragging sliders and typing into fields. Adult prepares a grown, wealthy life with nothing left
 * open over the pages. After each page or panel opens, Look settles the game, lays it out and
 * checks that the widget is visible and fits. Both tests end among the possessions, where the
 * bought thing's row must open its options.
 */
using Quillmere.Core;
using Quillmere.Possessions;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

/// <summary>The markets and panels as a player meets them: through the real buttons, laid out on the canvas.</summary>
public class PossessionsScreenTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;

    private static TestGame Adult()
    {
        var game = new TestGame(new SeededRandom(21), ads: false);
        game.Frame();
        // The years pass through the manager's own step, so they can bring popups and events; the
        // lines below clear these away before a test presses anything.
        for (int i = 0; i < 30; i++) game.Manager.Age();
        // ToList copies the children first, so that destroying popups cannot disturb the list
        // being walked.
        game.Screen.Relationships.popupsContent.Children.ToList().ForEach(p => p.Destroy());
        game.Screen.Events.CloseEvent();
        // The choice after school, shown at sixteen, left unanswered.
        game.Screen.Education.Page().furtherEducationPanel.Hide();
        // Set after the years have passed, so that they cannot change the sum the purchases draw
        // on.
        game.Player.bankBalance = 5_000_000;
        game.Frame();
        return game;
    }

    /// <summary>
    /// Only left and right edges are compared, with 0.01 of slack for rounding. Hidden widgets are
    /// passed over, and so are direct children of a ScrollList, though what lies inside those
    /// children is still held to its own parent.
    /// </summary>
    private static void InsideParents(Widget root)
    {
        foreach (var w in root.Descendants().Where(w => w.ActiveInHierarchy && w.Parent is { } p && p is not ScrollList))
            Assert.True(w.WorldRect.X >= w.Parent!.WorldRect.X - 0.01f && w.WorldRect.Right <= w.Parent.WorldRect.Right + 0.01f,
                $"{w} at {w.WorldRect} overruns {w.Parent} at {w.Parent.WorldRect}");
    }

    /// <summary>
    /// The order matters: the positions checked here are those of the layout made after settling.
    /// The vertical check holds only the shown widget to the canvas, not what it contains.
    /// </summary>
    private static void Look(TestGame game, Widget shown)
    {
        game.Settle();
        game.Game.Layout(M);
        Assert.True(shown.ActiveInHierarchy);
        InsideParents(shown);
        Assert.True(shown.WorldRect.Bottom <= Layout.CanvasHeight && shown.WorldRect.Y >= 0);
    }

    [Fact]
    public void A_house_bought_on_a_mortgage_through_the_buttons_shows_among_the_possessions()
    {
        using var game = Adult();
        var houses = game.Screen.Houses;
        var markets = game.Screen.MarketsPage;
        game.Press("playerButton");
        game.Settle();
        game.Press("housesButton");
        Look(game, game.Screen.SubPages[4]);
        var house = houses.houses[3];
        Assert.True(markets.RowOf(house)!.button.Click());
        Look(game, markets.houseDetailsPanel);
        game.Press("mortgageButton");
        Assert.False(markets.houseDetailsPanel.Shown);
        Look(game, markets.mortgagePanel);
        // DragTo takes a share of the track: 0.5 is the middle, and 0 the low end, here a term of
        // one year.
        markets.mortgageDeposit.DragTo(0.5f);
        markets.mortgageTerm.DragTo(0);
        // Dragged to the middle of 5% to 95%, over one year.
        float deposit = markets.mortgageDeposit.Value;
        Assert.Equal(MathF.Round((Finance.MinDeposit(house.value) + Finance.MaxDeposit(house.value)) / 2), deposit, 0);
        Assert.Equal("Mortgage Term: 1 Years", markets.mortgageTermText.Text);
        // No interest enters the sum. For a house worth 100,000 with 50,000 down, 50,000 / 12 =
        // 4,166.67, which rounds to 4,167 and is shown with two decimals.
        Assert.Equal($"Monthly Payments: {MathF.Round((house.value - deposit) / 12f):N2}", markets.mortgageMontheyPaymentsText.Text);
        // Back to the house, and forward again.
        game.Press("mortgageCancel");
        Assert.True(markets.houseDetailsPanel.Shown);
        game.Press("mortgageButton");
        game.Press("mortgagePurchase");
        Assert.Same(house, Assert.Single(houses.Owned));
        Assert.False(markets.mortgagePanel.Shown);

        // The mortgage panel is closed already, so this step back leaves the houses page.
        game.Screen.GoBack();
        game.Settle();
        game.Press("possessionsButton");
        Look(game, game.Screen.SubPages[1]);
        Assert.True(markets.RowOf(house)!.row.ActiveInHierarchy);
        Assert.Same(game.Screen.MarketsPage.assetsHouses, markets.RowOf(house)!.row.Parent);
        Assert.True(markets.RowOf(house)!.button.Click());
        Look(game, markets.houseOptionsPanel);
        // Escape closes the panel on top.
        Assert.True(game.Screen.GoBack());
        Assert.False(markets.houseOptionsPanel.Shown);
    }

    [Fact]
    public void A_car_found_through_the_filter_is_financed_through_the_buttons_and_its_options_open_from_the_possessions()
    {
        using var game = Adult();
        var cars = game.Screen.Cars;
        var markets = game.Screen.MarketsPage;
        game.Press("playerButton");
        game.Settle();
        game.Press("carsButton");
        Look(game, game.Screen.SubPages[5]);
        Assert.All(cars.carsForSale.Where(c => markets.RowOf(c)!.row.ActiveSelf), c => Assert.Matches("^(New|Used) ", markets.RowOf(c)!.nameText.Text));
        var wanted = cars.carsForSale[0];
        int body = Array.IndexOf(CarsScript.BodyTypes, wanted.bodyStyle);
        // Index 0, and the -1 for a body missing from the list, both leave the dropdown as it is.
        if (body > 0) ((Dropdown)game.Root.Find("bodyTypeDropdown")!).Choose(body);
        var min = (InputField)game.Root.Find("minPriceInput")!;
        min.Focus();
        // The lower bound is the car's own value, so its row stays only if the bound is inclusive.
        min.Type(wanted.value.ToString());
        Assert.True(markets.RowOf(wanted)!.row.ActiveSelf);
        Assert.All(cars.carsForSale.Where(c => markets.RowOf(c)!.row.ActiveSelf), c => Assert.True(c.value >= wanted.value));

        Assert.True(markets.RowOf(wanted)!.button.Click());
        Look(game, markets.carDetailsPanel);
        Assert.Equal(markets.RowOf(wanted)!.image.Tint, markets.carImage.Tint);
        Assert.Equal("car/" + wanted.bodyStyle, markets.carImage.Picture);
        game.Press("carFinanceButton");
        Look(game, markets.financePanel);
        markets.financeTerm.DragTo(1);
        game.Frame();
        Assert.Equal("Finance Term: 7 Years", markets.financeTermText.Text);
        game.Press("financePurchase");
        Assert.Same(wanted, Assert.Single(cars.Owned));
        Assert.Equal(7, wanted.financeDuration);

        game.Screen.GoBack();
        game.Settle();
        game.Press("possessionsButton");
        Look(game, game.Screen.SubPages[1]);
        Assert.Equal($"{wanted.year}  ·  Condition {wanted.condition}/100", markets.RowOf(wanted)!.detailText.Text);
        Assert.True(markets.RowOf(wanted)!.button.Click());
        Look(game, markets.carOptionsPanel);
        Assert.Equal(wanted.carName, markets.ownedCarNameText.Text);
    }
}
