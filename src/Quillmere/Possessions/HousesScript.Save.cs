/*
 * Saves and rebuilds the houses as parallel arrays, where one index means the same house in each
 * array. The market fills indexes 0 to housesCount - 1 and the owned houses follow, so CaptureTo
 * and RestoreFrom must split at the same point. RestoreFrom reads the arrays without checking
 * them; SaveProblem holds the tests of counts and lengths that it depends on.
 */
using Quillmere.Persistence;
using static Quillmere.Persistence.SaveArrays;

namespace Quillmere.Possessions;

public sealed partial class HousesScript
{
    /// <summary>The market first, then the owned houses.</summary>
    public void CaptureTo(SaveDataScript s)
    {
        s.housesCount = houses.Count;
        s.monthlyMortgage = monthlyMortgage;
        int n = houses.Count + Owned.Count;
        // The arrays are fitted to the combined count before the loop writes indexes 0 to n - 1.
        Fit(ref s.purchasedHouse, n); Fit(ref s.mortgageDurationHouse, n); Fit(ref s.mortgagePaymentsHouse, n);
        Fit(ref s.mortgageHouse, n); Fit(ref s.priceHouse, n); Fit(ref s.valueHouse, n); Fit(ref s.typeHouse, n);
        Fit(ref s.bedroomsHouse, n); Fit(ref s.bathroomsHouse, n); Fit(ref s.gardenHouse, n); Fit(ref s.garageCarsHouse, n);
        Fit(ref s.drivewayCarsHouse, n); Fit(ref s.conditionHouse, n);
        for (int i = 0; i < n; i++)
        {
            // With 15 houses for sale and 2 owned, index 14 is the last for sale and index 16 is
            // Owned[1].
            var h = i < houses.Count ? houses[i] : Owned[i - houses.Count];
            (s.purchasedHouse[i], s.mortgageDurationHouse[i], s.mortgagePaymentsHouse[i], s.mortgageHouse[i]) =
                (h.purchased, h.mortgageDuration, h.mortgagePayments, h.mortgage);
            (s.priceHouse[i], s.valueHouse[i], s.typeHouse[i], s.bedroomsHouse[i], s.bathroomsHouse[i]) =
                (h.price, h.value, h.type, h.bedrooms, h.bathrooms);
            (s.gardenHouse[i], s.garageCarsHouse[i], s.drivewayCarsHouse[i], s.conditionHouse[i]) =
                (h.garden, h.garageCars, h.drivewayCars, h.condition);
        }
    }

    /// <summary>
    /// Adds to both lists without clearing them, so they should be empty beforehand or the houses
    /// there stay alongside the restored ones.
    /// </summary>
    public void RestoreFrom(SaveDataScript s)
    {
        monthlyMortgage = s.monthlyMortgage;
        int n = s.housesCount + s.housesAssettsCount;
        for (int i = 0; i < n; i++)
        {
            bool market = i < s.housesCount;
            // NewHouse has the page make the row first; the fields are then filled in.
            var h = NewHouse(market);
            (market ? houses : Owned).Add(h);
            (h.purchased, h.mortgageDuration, h.mortgagePayments, h.mortgage) =
                (s.purchasedHouse[i], s.mortgageDurationHouse[i], s.mortgagePaymentsHouse[i], s.mortgageHouse[i]);
            (h.price, h.value, h.type, h.bedrooms, h.bathrooms) =
                (s.priceHouse[i], s.valueHouse[i], s.typeHouse[i] ?? "", s.bedroomsHouse[i], s.bathroomsHouse[i]);
            (h.garden, h.garageCars, h.drivewayCars, h.condition) =
                (s.gardenHouse[i], s.garageCarsHouse[i], s.drivewayCarsHouse[i], s.conditionHouse[i]);
            // Comes after the fields are set, because the row shows the name and figures.
            page.Written(h);
        }
        page.HousesOpen(player.age > 17);
    }

    /// <summary>What is wrong with the saved houses, or none.</summary>
    public static string? SaveProblem(SaveDataScript s)
    {
        // Negative counts are refused first, since 20 and -5 would add up to a believable 15.
        if (s.housesCount < 0 || s.housesAssettsCount < 0) return "the houses' counts";
        // Added as long because two counts of 2,000,000,000 would wrap to -294,967,296 as int and
        // slip under the limit.
        if ((long)s.housesCount + s.housesAssettsCount > SaveCheck.MostHouses) return "more houses than a life can hold";
        int n = s.housesCount + s.housesAssettsCount;
        // The shared base type Array lets lists of different element types go through one loop.
        // Lengths must match exactly, so a longer list is refused too.
        foreach (var a in new Array[] { s.purchasedHouse, s.mortgageDurationHouse, s.mortgagePaymentsHouse, s.mortgageHouse, s.priceHouse,
                     s.valueHouse, s.typeHouse, s.bedroomsHouse, s.bathroomsHouse, s.gardenHouse, s.garageCarsHouse, s.drivewayCarsHouse,
                     s.conditionHouse })
            if (a.Length != n) return "the houses' lists differ from their count";
        return null;
    }
}
