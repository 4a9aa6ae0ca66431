/*
 * Drives one business and one product, both named at the length limit, through every business
 * screen and checks that nothing spills sideways. The single test founds, funds and ages the
 * business, then calls Layout after each change of screen, because both helpers read rectangles
 * that only a layout brings up to date. NoOverrun checks boxes against their parents, and Shown
 * checks the text inside a label.
 */
using Quillmere.Core;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Possessions;

/// <summary>The business pages and popups laid out with the longest names they take.</summary>
public class BusinessLayoutTests
{
    private static readonly ITextMeasure M = ApproximateTextMeasure.Instance;
    private const string LongName = "The Featherstonehaugh Wholesale Emporium";

    /// <summary>
    /// Returns the line as drawn. A caller that compares it with label.Text proves nothing was cut,
    /// while one that ignores it accepts a shortened name.
    /// </summary>
    private static string Shown(Label label)
    {
        var lines = label.Lines(M);
        Assert.Single(lines);
        Assert.True(M.Width(lines[0], label.FontSize, label.Bold) <= label.WorldRect.W + 0.01f, $"'{lines[0]}' is wider than {label}");
        return lines[0];
    }

    /// <summary>
    /// Only left and right edges are compared. Direct children of a ScrollList are skipped, as are
    /// inactive widgets.
    /// </summary>
    private static void NoOverrun(Widget root)
    {
        foreach (var w in root.Descendants().Where(w => w.ActiveInHierarchy && w.Parent is { } p && p is not ScrollList))
            Assert.True(w.WorldRect.X >= w.Parent!.WorldRect.X - 0.01f && w.WorldRect.Right <= w.Parent.WorldRect.Right + 0.01f,
                $"{w} at {w.WorldRect} overruns {w.Parent} at {w.Parent.WorldRect}");
    }

    [Fact]
    public void Long_names_and_large_amounts_keep_within_the_business_pages_and_popups()
    {
        // Fails if the limit moves away from the name's 40 characters, since the test would then
        // no longer cover the longest name.
        Assert.Equal(SettingsScript.NameLimit, LongName.Length);
        var dice = new ScriptedRandom();
        using var game = BusinessFixture.Adult(dice);
        var business = game.Found(LongName, 5, 4);
        game.Open(business);
        game.Invest(9_000_000_000_000);
        var product = game.Develop(LongName, hours: 1, employees: 0, years: 1);
        // Queued before Age, which runs the year that releases this one-year product.
        dice.ThenReal(1f, 99f, 2f);
        game.Businesses().Age();
        game.Select(product);
        game.Game.Layout(M);

        var page = game.Screen.SubPages.First(p => p.Name == "businessPage");
        NoOverrun(page);
        NoOverrun(game.BusinessesPage().productPanel);
        Assert.Equal(game.Row(product).productStatusText.Text, Shown(game.Row(product).productStatusText));
        Shown(game.Row(product).productNameText);
        Assert.Equal(game.BusinessesPage().businessValueText.Text, Shown(game.BusinessesPage().businessValueText));
        Assert.Equal(game.BusinessesPage().productEarningsText.Text, Shown(game.BusinessesPage().productEarningsText));
        foreach (var ad in new[] { game.BusinessesPage().socialMediaAdvertisingButton, game.BusinessesPage().televisionAdvertisingButton })
            Assert.Equal(ad.Text, Shown(ad.Label!));

        game.BusinessesPage().productPanel.Hide();
        game.Press("newProductPanelButton");
        // The panel has only now been shown, so its rectangles need a fresh layout.
        game.Game.Layout(M);
        NoOverrun(game.BusinessesPage().newProductPanel);
        Assert.Equal(game.BusinessesPage().newProductText.Text, Shown(game.BusinessesPage().newProductText));

        // The list of businesses: the name gives way, the value stays whole.
        game.BusinessesPage().newProductPanel.Hide();
        game.Press("businessPageBack");
        game.Settle();
        game.Game.Layout(M);
        NoOverrun(game.Screen.SubPages.First(p => p.Name == "businessesPage"));
        Assert.Equal(game.Row(business).valueText.Text, Shown(game.Row(business).valueText));
        Shown(game.Row(business).businessNameText);
    }
}
