/*
 * Checks that businesses and their products survive a save, that broken positions in a save are
 * reported, and that capturing allocates nothing. Each test starts from Life, which plays two
 * businesses and four products into different states and then overwrites their counters with
 * distinct values. The restore test opens a second game on the same folder and compares member by
 * member, while the other tests work on a SaveDataScript record in memory.
 */
using Quillmere.Core;
using Quillmere.Persistence;
using Quillmere.Possessions;
using Quillmere.Tests.Support;

namespace Quillmere.Tests.Possessions;

public class BusinessSaveTests
{
    /// <summary>
    /// Picks members by type, so a new int or long on the class is stamped by Life without a change
    /// here.
    /// </summary>
    private static IEnumerable<ValueMember> Counters(Type type) =>
        ValueMember.Of(type).Where(f => f.Type == typeof(int) || f.Type == typeof(long));

    /// <summary>
    /// Adds flags and names to the counters. References such as the industry or the owning business
    /// fall outside these types, so the restore test checks them with Assert.Same.
    /// </summary>
    private static IEnumerable<ValueMember> Saved(Type type) =>
        ValueMember.Of(type)
            .Where(f => f.Type == typeof(int) || f.Type == typeof(long) || f.Type == typeof(bool) || f.Type == typeof(string));

    /// <summary>Two businesses with products in production, released and cancelled, and advertising bought.</summary>
    private static TestGame Life(out Business[] businesses, out BusinessProduct[] products)
    {
        var game = BusinessFixture.Adult();
        game.Player.intelligence = 60;
        var alder = game.Found("Alder Labs", 3, 2);
        var birch = game.Found("Birch Media", 5, 4);
        game.Open(alder);
        game.Invest(5_000_000);
        game.Employ(6);
        game.Frame();
        var one = game.Develop("Lanternfish", hours: 4, employees: 2, years: 3);
        var two = game.Develop("Quiet Hours", hours: 3, employees: 1, years: 1, kind: 1);
        // One year releases the one-year product and leaves the three-year one in production.
        game.Businesses().Age();
        game.Select(one);
        Assert.True(game.Button("socialMediaAdvertisingButton").Click());
        Assert.True(game.Button("televisionAdvertisingButton").Click());
        game.BusinessesPage().productPanel.Hide();

        game.Open(birch);
        game.Invest(3_000_000);
        game.Employ(4);
        var three = game.Develop("Paper Moon", hours: 2, employees: 1, years: 1);
        game.Select(three);
        game.Press("cancelProductButton");
        var four = game.Develop("Tidewater", hours: 5, employees: 3, years: 1);
        game.Select(four);
        Assert.True(game.Button("radioAdvertisingButton").Click());
        Assert.True(game.Button("magazineAdvertisingButton").Click());
        game.BusinessesPage().productPanel.Hide();
        // Confirms that all three states are present before the counters are overwritten, so the
        // restore covers each of them.
        Assert.True(two.released && one.production && three.cancelled && four.production);

        // Every counter distinct and not zero, so a value put in the wrong place shows; the hours among
        // them stay within a week.
        long next = 11;
        // The two ids are left out because they are positions in the content's lists, and a
        // stamped value would point at the wrong entry or at none. An int takes next itself, such
        // as 11, while a long takes it times 1,000,000,007, which at 11 is 11,000,000,077 and too
        // big for an int, so a narrowed value shows as well.
        foreach (var b in new[] { alder, birch })
            foreach (var f in Counters(typeof(Business)).Where(f => f.Name is not ("businessIndustryId" or "businessCategoryId")))
                f.SetValue(b, f.Type == typeof(int) ? (object)(int)next++ : next++ * 1_000_000_007L);
        foreach (var p in new[] { one, two, three, four })
            foreach (var f in Counters(typeof(BusinessProduct)))
                f.SetValue(p, f.Type == typeof(int) ? (object)(int)next++ : next++ * 1_000_000_007L);
        // Set after the stamping, which would otherwise replace it. It gives the restore test a
        // row with the singular "1 Year Remaining".
        one.productionYearsRemaining = 1;
        businesses = [alder, birch];
        products = [one, two, three, four];
        // Runs after the values are set, so the save that a second game opens from this folder
        // holds them.
        game.Frame();
        return game;
    }

    [Fact]
    public void Businesses_and_products_restore_field_for_field()
    {
        using var game = Life(out var businesses, out var products);
        using var again = new TestGame(new SeededRandom(7), folder: game.Folder);
        again.Frame();
        var restored = again.Businesses();
        Assert.Equal(2, restored.businesses.Count);
        Assert.Equal(4, restored.products.Count);
        for (int i = 0; i < businesses.Length; i++)
        {
            foreach (var f in Saved(typeof(Business)))
                Assert.True(Equals(f.GetValue(businesses[i]), f.GetValue(restored.businesses[i])), $"business {i}: {f.Name}");
            // The saved ids must lead back to the second game's own content objects, not to copies
            // of them.
            Assert.Same(again.Screen.Content.Businesses.Industries[businesses[i].businessIndustryId], restored.businesses[i].businessIndustry);
            Assert.Same(restored.businesses[i].businessIndustry.businessTypes[businesses[i].businessCategoryId], restored.businesses[i].businessCategory);
            Assert.Equal("Value: " + businesses[i].value.ToString("N2", System.Globalization.CultureInfo.InvariantCulture), again.Row(restored.businesses[i]).valueText.Text);
            Assert.Equal(businesses[i].businessName, again.Row(restored.businesses[i]).businessNameText.Text);
        }
        // Guards the exclusion in Life: had the ids been stamped, the lookups above would no
        // longer test the chosen industry and category.
        Assert.Equal((3, 2, 5, 4), (businesses[0].businessIndustryId, businesses[0].businessCategoryId,
            businesses[1].businessIndustryId, businesses[1].businessCategoryId));
        // Index of the owning business for each product: the first two were developed under Alder
        // Labs, the last two under Birch Media.
        int[] owner = [0, 0, 1, 1];
        for (int i = 0; i < products.Length; i++)
        {
            var p = restored.products[i];
            foreach (var f in Saved(typeof(BusinessProduct)))
                Assert.True(Equals(f.GetValue(products[i]), f.GetValue(p)), $"product {i}: {f.Name}");
            Assert.Same(restored.businesses[owner[i]], p.business);
            Assert.Equal(products[i].productName, again.Row(p).productNameText.Text);
        }
        Assert.Equal(["Production (1 Year Remaining)", "Released", "Cancelled",
                $"Production ({products[3].productionYearsRemaining} Years Remaining)"],
            restored.products.Select(p => again.Row(p).productStatusText.Text));
        Assert.Equal(game.Player.additionalWorkingHours, again.Player.additionalWorkingHours);
        // The second game has run a frame of its own, so equal bytes mean that loading and saving
        // again changes nothing.
        Assert.Equal(File.ReadAllBytes(game.SavePath), File.ReadAllBytes(again.SavePath));
    }

    // A saved position that names nothing: the save is refused rather than half rebuilt.
    [Theory]
    [InlineData("industry", "business 1's industry")]
    [InlineData("category", "business 0's category")]
    [InlineData("product", "product 2's business")]
    [InlineData("length", "the products differ from their count")]
    public void A_save_whose_business_positions_do_not_resolve_is_refused(string broken, string problem)
    {
        using var game = Life(out _, out _);
        var save = new SaveDataScript(game.Manager);
        // The record must pass before it is damaged, so the problem reported later comes from the
        // one change below.
        Assert.Null(SaveCheck.Problem(save, game.Manager));
        switch (broken)
        {
            // Count is one past the last valid index, the smallest position that is too high.
            case "industry": save.businessIndustry[1] = game.Screen.Content.Businesses.Industries.Count; break;
            case "category": save.businessCategory[0] = -1; break;
            // With two businesses only 0 and 1 resolve, so 2 names nothing.
            case "product": save.productBusiness[2] = 2; break;
            // There are four products, so a count of 5 disagrees with the lists.
            default: save.productsCount = 5; break;
        }
        Assert.Equal(problem, SaveCheck.Problem(save, game.Manager));
    }

    [Fact]
    public void Capturing_the_businesses_each_frame_allocates_nothing_once_warm()
    {
        using var game = Life(out _, out _);
        var record = new SaveDataScript(game.Manager);
        // The first capture may allocate while its storage grows, so it runs before the
        // measurement starts.
        game.Businesses().CaptureTo(record);
        // Counts this thread's allocations only, so work on other threads cannot disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) game.Businesses().CaptureTo(record);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((2, 4), (record.businessesCount, record.productsCount));
    }
}
