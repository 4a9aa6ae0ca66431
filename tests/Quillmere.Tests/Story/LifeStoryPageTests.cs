/*
 * Plays games through their on-screen buttons and checks what the life story page shows against
 * figures gathered independently. PlayedLife runs one long seeded life in its constructor, noting
 * net worth as it goes, and leaves the story page open. xUnit builds it once and hands it to
 * LifeStoryPageTests, so both long-life tests look at the same running game, while the two short
 * tests build and dispose their own. Label and Timeline turn the page's widgets back into plain
 * text for the assertions.
 */
using Quillmere.Autoplay;
using System.Globalization;
using Quillmere.Core;
using Quillmere.Story;
using Quillmere.Tests.Support;
using Quillmere.Ui;

namespace Quillmere.Tests.Story;

/// <summary>A long, busy life played through the real buttons, watched as each year is written, its story page open.</summary>
public sealed class PlayedLife : IDisposable
{
    /// <summary>
    /// Both generators are seeded, here and for the player below, so the same life is lived on each
    /// run.
    /// </summary>
    public TestGame Game { get; } = new(new SeededRandom(7), ads: false);
    /// <summary>The richest year as the rule has it: the bank and what the houses, cars and businesses would sell for.</summary>
    public (int Age, int Year, long Worth)? Richest { get; private set; }

    /// <summary>
    /// The order matters: the handler is attached before the first year is played, and the page is
    /// opened only after the last one, so the figures it shows are final.
    /// </summary>
    public PlayedLife()
    {
        var game = Game;
        game.Frame();
        var m = game.Manager;
        var worth = new SortedDictionary<int, (int Year, long Worth)>();
        // Several changes can come at one age; each overwrites the entry, so the last worth seen
        // at that age is the one kept.
        m.Story.Changed += () =>
        {
            long w = m.player.bankBalance;
            // A house counts for its value less the payments still owed: 12 a year for the years
            // left. With 10 years left at 500 a month, 60,000 comes off. The 12L keeps the product
            // in 64 bits.
            foreach (var h in m.houses.Owned) w += h.value - 12L * h.mortgageDuration * h.mortgagePayments;
            foreach (var c in m.cars.Owned) w += c.value;
            foreach (var b in m.businesses.businesses) w += b.value;
            worth[m.player.age] = (m.dateYear, w);
        };
        var play = new AutoPlayer(game.Game, new SeededRandom(107)) { CareerChoices = new SeededRandom(205) };
        // Ends at death or after 100 years, whichever comes first, so the code below has to handle
        // a player who is still alive.
        for (int year = 0; year < 100 && !game.Player.dead; year++) play.Year(interactions: 3);
        game.Settle();
        // Ages come in rising order and only a strictly greater worth replaces the best, so of two
        // equal years the earlier one wins.
        foreach (var (age, (y, w)) in worth)
            if (Richest is not { } best || w > best.Worth) Richest = (age, y, w);
        // A living player reaches the story through the player page; a dead one has a button of
        // its own for it.
        if (!game.Player.dead) game.Press("playerButton");
        game.Settle();
        game.Press(game.Player.dead ? "lifeStoryEndButton" : "lifeStoryButton");
        game.SettleLaidOut();
    }

    public void Dispose() => Game.Dispose();
}

public class LifeStoryPageTests(PlayedLife life) : IClassFixture<PlayedLife>
{
    /// <summary>
    /// A missing name or a widget that is not a Label throws here, which fails the test at the
    /// lookup.
    /// </summary>
    private static string Label(TestGame game, string name) => ((Label)game.Root.Find(name)!).Text;

    /// <summary>The timeline as the page shows it: each year's age and its lines.</summary>
    internal static List<(string Age, string[] Lines)> Timeline(TestGame game)
    {
        // A year's card holds its age label first and then a container with one label per line.
        // Other children of the list, and cards switched off, are passed over. MilestoneTests
        // reads the page through this too.
        var body = (ScrollList)game.Root.Find("lifeStoryList")!;
        var years = new List<(string, string[])>();
        foreach (var card in body.Children)
            if (card.Name == "timelineYear" && card.ActiveSelf)
                years.Add((((Label)card.Children[0]).Text, [.. card.Children[1].Children.Select(l => ((Label)l).Text)]));
        return years;
    }

    [Fact]
    public void The_page_opens_from_the_me_page_and_goes_back_to_it()
    {
        using var game = new TestGame(new ScriptedRandom(11));
        game.Frame();
        // A year can bring up an event, so it is closed before the next button is pressed.
        for (int i = 0; i < 3; i++)
        {
            game.Press("nextYearButton");
            game.Screen.Events.CloseEvent();
        }
        game.Press("playerButton");
        game.Settle();
        game.Press("lifeStoryButton");
        game.Settle();
        var page = game.Root.Find("lifeStoryPage");
        Assert.Same(page, game.Screen.PageInFront());
        Assert.Equal("3", Label(game, "lifeYearsLived"));
        Assert.Equal(game.Player.firstName + " " + game.Player.lastName, Label(game, "lifeStoryName"));
        // One point for each year turned, starting at age 1: the year of birth has none.
        Assert.Equal([1, 2, 3], ((LineChart)game.Root.Find("statsChart")!).X);
        Assert.Equal(5, ((LineChart)game.Root.Find("statsChart")!).Series.Count);
        // A year turned while it is open beside the log (a wide window) shows at once.
        game.Game.FitWindow(1920, 1080);
        game.Game.Layout(ApproximateTextMeasure.Instance);
        game.Press("nextYearButton");
        game.Screen.Events.CloseEvent();
        // The page was not reopened after the fourth year, so the new figure can only come from
        // the open page refreshing itself.
        Assert.Equal("4", Label(game, "lifeYearsLived"));
        game.Press("lifeStoryBack");
        game.Settle();
        Assert.Same(game.Root.Find("statsPage"), game.Screen.PageInFront());
    }

    [Fact]
    public void After_death_the_page_opens_beside_start_a_new_life_with_the_cause_last_on_the_timeline()
    {
        using var game = new TestGame(new ScriptedRandom(12));
        game.Frame();
        // Income for the first age-up. The fatal second one adds nothing, so the totals below are
        // still those of a single year.
        game.Player.yearlyTotal = 30000;
        game.Press("nextYearButton");
        game.Screen.Events.CloseEvent();
        // Past any draw of the old-age check (it tops out at fitness + health + 99, at most 299):
        // the next age-up ends the life.
        game.Player.age = 300;
        // The age jumps from 1 to 300, so the calendar moves by the same 299 and the birth year
        // stays put.
        game.Manager.dateYear += 299;
        game.Press("nextYearButton");
        Assert.True(game.Player.dead);
        game.Settle();
        game.Press("lifeStoryEndButton");
        game.Settle();
        Assert.Same(game.Root.Find("lifeStoryPage"), game.Screen.PageInFront());
        Assert.Equal("300", Label(game, "lifeYearsLived"));
        Assert.Equal("30,000", Label(game, "lifeMoneyEarned"));
        Assert.Equal("6,064", Label(game, "lifeMoneyTaxed"));
        Assert.Equal("You have died from natural causes at 300 years old", Timeline(game)[^1].Lines[^1]);
        game.Press("lifeStoryBack");
        game.Settle();
        // With the life over, going back leads to the first page, not to the stats page a living
        // player returns to.
        Assert.Same(game.Screen.Pages[0], game.Screen.PageInFront());
    }

    [Fact]
    public void A_long_lifes_closing_figures_are_those_the_life_lived()
    {
        var game = life.Game;
        var p = game.Player;
        // Confirms that the fixture's loop ran its course: a player stuck part way would make the
        // figures below those of an unfinished life.
        Assert.True(p.dead || p.age >= 99);
        Assert.Equal(p.age.ToString(CultureInfo.InvariantCulture), Label(game, "lifeYearsLived"));
        var (age, year, worth) = life.Richest!.Value;
        Assert.Equal("Age " + age + " (" + year + "): " + worth.ToString("N0", CultureInfo.InvariantCulture), Label(game, "lifeRichestYear"));
        // Each child's birth is told in the log.
        int births = game.Log.Count(l => l.EndsWith(" gave birth to your child", StringComparison.Ordinal) || l == "You gave birth to your child");
        // With no births the comparisons below would pass as 0 against 0 and prove nothing.
        Assert.True(births > 0, "no children in this life");
        Assert.Equal(births.ToString(CultureInfo.InvariantCulture), Label(game, "lifeChildren"));
        // The timeline tells the same births, each in the year it came.
        Assert.Equal(births, Timeline(game).Sum(y => y.Lines.Count(l => l.Contains("gave birth to your child", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_long_lifes_timeline_lays_out_only_the_years_in_view()
    {
        var game = life.Game;
        var body = (ScrollList)game.Root.Find("lifeStoryList")!;
        var cards = body.Children.Where(c => c.Name == "timelineYear").ToList();
        // The list must be long enough for the later check, that under half of it is laid out, to
        // mean something.
        Assert.True(cards.Count > 40, $"only {cards.Count} years on the timeline");

        foreach (float at in new[] { 0f, 0.6f, 1f })
        {
            body.ScrollOffset = at * body.MaxScroll;
            // The range shown is worked out during layout, so it has to run after the offset is
            // moved and before the range is read.
            game.Game.Layout(ApproximateTextMeasure.Instance);
            // Indexes are taken before filtering so they match FirstShown and EndShown. Cards
            // outside that range were not placed by this layout, so their rectangles are not
            // relied on.
            var inView = body.Children.Select((c, i) => (c, i))
                .Where(e => e.c.WorldRect.Bottom > body.WorldRect.Y && e.c.WorldRect.Y < body.WorldRect.Bottom
                            && e.i >= body.FirstShown && e.i < body.EndShown).Select(e => e.i).ToList();
            Assert.NotEmpty(inView);
            // What shows and a margin of 120 either side: never the whole life.
            Assert.InRange(body.EndShown - body.FirstShown, inView.Count, inView.Count + 12);
            Assert.True(body.EndShown - body.FirstShown < cards.Count / 2);
            // EndShown is exclusive: at the very bottom it equals the number of children, and at
            // the top FirstShown is 0.
            if (at == 1) Assert.Equal(body.Children.Count, body.EndShown);
            if (at == 0) Assert.Equal(0, body.FirstShown);
        }
    }
}
